/*
 * Checks what is stored, when, and which value wins when the game loads. Most tests change a
 * SavedGame's state, call the game's own savers, restart on the same folder and compare; some read
 * or write single records to see one file apart from the loading rules. The language tests instead
 * open the main menu twice on one folder. After a restart the app object has to be fetched again.
 */
namespace Ostrana.Tests;

public class SaveFileTests
{
    [Fact]
    public void A_first_run_keeps_the_scene_values_but_points_health_and_the_layout_flag()
    {
        using var saved = new SavedGame(app => (app.points, app.estadoSalud, app.FileControlSet, app.ls2, app.idioma) = (50, 0.7f, true, true, 1));
        var app = saved.App;
        // With no file to load, points, health and FileControlSet fall back to 0, 0 and false,
        // while ls2 and idioma keep what the scene gave them.
        Assert.Equal((0, 0f, false, true, 1), (app.points, app.estadoSalud, app.FileControlSet, app.ls2, app.idioma));
        Assert.Empty(Directory.GetFiles(saved.Folder, "*.dat"));
    }

    [Fact]
    public void Stage_unlocks_outlive_a_restart()
    {
        using var saved = new SavedGame();
        saved.App.lm4 = saved.App.boss2 = true;
        saved.App.GuardarStages();

        saved.Restart();

        // lm5 was not unlocked, so its false shows that the flags come back one by one and not all
        // together.
        Assert.Equal((true, true, false), (saved.App.lm4, saved.App.boss2, saved.App.lm5));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_language_chosen_in_the_menu_outlives_a_restart(bool first)
    {
        var folder = Directory.CreateTempSubdirectory("ostrana-language-").FullName;
        using (var world = MainMenu(folder))
        {
            var menu = world.Scenes.All<cargarEscenna>()[0];
            if (first) menu.idiomaSelect(Language.Spanish);
            else menu.idiomaselectButtons(Language.Spanish);
            world.RunFrame();
        }

        using (var world = MainMenu(folder))
        {
            var app = estadoApp.estApp;
            // Both ways store the language, but only the first-run choice sets idiomaSelect, hence
            // the comparison with first.
            Assert.Equal((first, Language.Spanish, Language.Spanish, true), (app.idiomaSelect, app.idioma, app.idiomacargado, app.idiomaSelected));
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Builds a new world on the folder, so a second call acts as the next start of the game.
    /// </summary>
    private static World MainMenu(string folder)
    {
        var world = new World(new WorldOptions
        {
            DataFolder = folder,
            Scenes = new Dictionary<string, Action<Scene>>
            {
                [SceneNames.MainScene] = scene =>
                {
                    ShellFixture.AddApp(scene);
                    scene.Add("menu").Add(new cargarEscenna());
                },
            },
        });
        // Attached before the scene opens, so a fault during its start fails the test too.
        world.Log.Written += entry => Assert.NotEqual(LogLevel.Fault, entry.Level);
        world.Scenes.Open(SceneNames.MainScene);
        world.RunFrame();
        return world;
    }

    [Fact]
    public void Loading_follows_the_rules_of_each_group()
    {
        using var saved = new SavedGame(app => app.hardMode = app.idiomaSelect = true);
        var app = saved.App;
        (app.puntuacionMaxima, app.puntuacionMaximaHard, app.idioma) = (-40, 0, 1);
        app.Guardar();
        // A best score of -40 is written as 0.
        Assert.Equal((0, 0), (ReadSaved(saved, SaveGroup.Main).maxScore, ReadSaved(saved, SaveGroup.Main).maxScoreHard));
        // These records are written by hand with most members left at their defaults, so that the
        // loader's handling of each group shows.
        File.WriteAllBytes(saved.PathOf(SaveGroup.Characters), SaveFiles.Format.Write(new dataToSaveGame { idioma = false, idiomaId = 1 }));
        File.WriteAllBytes(saved.PathOf(SaveGroup.Illustrations), SaveFiles.Format.Write(new dataToSaveGame { hardmode = false, kuma = true }));
        File.WriteAllBytes(saved.PathOf(SaveGroup.Controls), SaveFiles.Format.Write(new dataToSaveGame { btnsSize = 2 }));

        saved.Restart();

        app = saved.App;
        // The false flags in the files do not clear idiomaSelect and hardMode, which stay true,
        // while the language number is taken over.
        Assert.Equal((true, 1, 1), (app.idiomaSelect, app.idioma, app.idiomacargado));
        Assert.Equal((true, true), (app.hardMode, app.kuma));
        // FileControlSet turns true although the record sets only a button size.
        Assert.Equal((true, 2f), (app.FileControlSet, app.btnsSize));
    }

    [Fact]
    public void A_saver_rewrites_its_own_file_alone()
    {
        using var saved = new SavedGame(SaveFormatTests.Filled);
        SaveFormatTests.SaveAll(saved.App);
        var before = Enum.GetValues<SaveGroup>().ToDictionary(group => group, group => File.ReadAllBytes(saved.PathOf(group)));

        // A change that belongs to another group and is not saved here. If the saver of the points
        // wrote more than its own file, the comparison below would show it.
        saved.App.brokoChar = !saved.App.brokoChar;
        saved.App.agregarPuntos(-5000);

        foreach (var (group, bytes) in before.Where(entry => entry.Key != SaveGroup.Main)) Assert.Equal(bytes, File.ReadAllBytes(saved.PathOf(group)));
        var main = ReadSaved(saved, SaveGroup.Main);
        Assert.Equal(saved.App.points, main.points);
        // Points may drop below zero and are stored that way.
        Assert.True(saved.App.points < 0);
        Assert.False(main.tronkoF || main.brokoF);
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_save_into_a_folder_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        using var saved = new SavedGame();
        saved.App.agregarPuntos(300);

        // The second gain happens while the folder is read-only, so it reaches memory but not the
        // disk.
        ReadOnlyFolder.Run(saved.Folder, saved.Game.World, () => saved.App.agregarPuntos(200));
        saved.Game.Wait(1);

        Assert.Equal(500, saved.App.points);
        Assert.Contains(saved.Game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("Could not save datas.dat", StringComparison.Ordinal));
        // The failed save must leave no half-written extra file behind.
        Assert.Equal(["datas.dat"], Directory.GetFiles(saved.Folder).Select(Path.GetFileName));
        saved.Restart();
        // The last good save still counts: 300 from before, not the 500 held in memory.
        Assert.Equal(300, saved.App.points);
    }

    /// <summary>
    /// Reads the record straight from disk, past the rules that apply when the game loads it.
    /// </summary>
    private static dataToSaveGame ReadSaved(SavedGame saved, SaveGroup group) => SaveFiles.Format.Read(File.ReadAllBytes(saved.PathOf(group)));
}
