/*
 * Plays a short bot fight on systems that get in the way of saving, then saves through the running
 * game's estadoApp. One test checks that a failed save becomes a logged warning, the other that
 * saved numbers survive a restart under another culture. Both change something outside the game, a
 * temp path or the culture, and undo it in a finally block.
 */
using System.Globalization;

namespace Ostrana.Tests;

/// <summary>Systems that are not kind to a game: a save folder that can't be written, and cultures that format otherwise.</summary>
public class HostileSystemTests
{
    [Fact]
    public void A_save_folder_that_cannot_be_written_still_gives_the_menu_and_a_fight()
    {
        // Root may write anywhere, so the folder is made impossible instead: a file stands where it should be.
        var blocked = Path.GetTempFileName();
        try
        {
            // A folder cannot exist below a plain file, so saving fails here whatever rights the
            // user has.
            using var game = Playtest.FirstFightOfARun(new PlaytestOptions { DataFolder = Path.Combine(blocked, "saves") });
            game.Bot(3);
            estadoApp.estApp.points += 10;
            estadoApp.estApp.Guardar();
            Preferences.Current.Flush();
            game.Frames();
            Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Could not save"));
        }
        finally
        {
            File.Delete(blocked);
        }
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("es-ES")]
    [InlineData("ar-SA")]
    public void Under_any_system_culture_a_fight_plays_and_its_saves_read_back_the_same(string culture)
    {
        // The culture belongs to the thread and not to the game, so without putting it back later
        // tests could run under it.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        var folder = Directory.CreateTempSubdirectory("ostrana-culture-").FullName;
        try
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (new CultureInfo(culture), new CultureInfo(culture));
            using var game = Playtest.FirstFightOfARun(new PlaytestOptions { DataFolder = folder });
            game.Bot(5);
            var app = estadoApp.estApp;
            (app.points, app.estadoSalud) = (4321, 0.75f);
            // Under es-ES 0.75 would print as "0,75", which a culture-bound reader elsewhere could
            // misread.
            app.Guardar();
            app.GuardarVida();
            game.Restart();
            // The static is read again because the local app was taken before the restart.
            Assert.Equal((4321, 0.75f), (estadoApp.estApp.points, estadoApp.estApp.estadoSalud));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
            Directory.Delete(folder, recursive: true);
        }
    }
}
