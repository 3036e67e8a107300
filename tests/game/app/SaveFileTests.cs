namespace Ostrana.Tests;

public class SaveFileTests
{
    [Fact]
    public void A_first_run_keeps_the_scene_values_but_points_health_and_the_layout_flag()
    {
        using var saved = new SavedGame(app => (app.points, app.estadoSalud, app.FileControlSet, app.ls2, app.idioma) = (50, 0.7f, true, true, 1));
        var app = saved.App;
        Assert.Equal((0, 0f, false, true, 1), (app.points, app.estadoSalud, app.FileControlSet, app.ls2, app.idioma));
        Assert.Empty(Directory.GetFiles(saved.Folder, "*.dat"));
    }

    [Fact]
    public void Stage_unlocks_and_a_language_choice_outlive_a_restart()
    {
        using var saved = new SavedGame();
        saved.App.lm4 = saved.App.boss2 = true;
        saved.App.GuardarStages();
        saved.App.ChooseLanguage(Language.Spanish);

        saved.Restart();

        var app = saved.App;
        Assert.Equal((true, true, false), (app.lm4, app.boss2, app.lm5));
        Assert.Equal((true, Language.Spanish, Language.Spanish), (app.idiomaSelect, app.idioma, app.idiomacargado));
    }

    [Fact]
    public void Loading_follows_the_rules_of_each_group()
    {
        using var saved = new SavedGame(app => app.hardMode = app.idiomaSelect = true);
        var app = saved.App;
        (app.puntuacionMaxima, app.puntuacionMaximaHard, app.idioma) = (-40, 0, 1);
        app.Guardar();
        Assert.Equal((0, 0), (ReadSaved(saved, SaveGroup.Main).maxScore, ReadSaved(saved, SaveGroup.Main).maxScoreHard));
        File.WriteAllBytes(saved.PathOf(SaveGroup.Characters), SaveFiles.Format.Write(new dataToSaveGame { idioma = false, idiomaId = 1 }));
        File.WriteAllBytes(saved.PathOf(SaveGroup.Illustrations), SaveFiles.Format.Write(new dataToSaveGame { hardmode = false, kuma = true }));
        File.WriteAllBytes(saved.PathOf(SaveGroup.Controls), SaveFiles.Format.Write(new dataToSaveGame { btnsSize = 2 }));

        saved.Restart();

        app = saved.App;
        Assert.Equal((true, 1, 1), (app.idiomaSelect, app.idioma, app.idiomacargado));
        Assert.Equal((true, true), (app.hardMode, app.kuma));
        Assert.Equal((true, 2f), (app.FileControlSet, app.btnsSize));
    }

    [Fact]
    public void A_saver_rewrites_its_own_file_alone()
    {
        using var saved = new SavedGame(SaveFormatTests.Filled);
        SaveFormatTests.SaveAll(saved.App);
        var before = Enum.GetValues<SaveGroup>().ToDictionary(group => group, group => File.ReadAllBytes(saved.PathOf(group)));

        saved.App.brokoChar = !saved.App.brokoChar;
        saved.App.agregarPuntos(-5000);

        foreach (var (group, bytes) in before.Where(entry => entry.Key != SaveGroup.Main)) Assert.Equal(bytes, File.ReadAllBytes(saved.PathOf(group)));
        var main = ReadSaved(saved, SaveGroup.Main);
        Assert.Equal(saved.App.points, main.points);
        Assert.True(saved.App.points < 0);
        Assert.False(main.tronkoF || main.brokoF);
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_save_into_a_folder_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        using var saved = new SavedGame();
        saved.App.agregarPuntos(300);

        ReadOnlyFolder.Run(saved.Folder, saved.Game.World, () => saved.App.agregarPuntos(200));
        saved.Game.Wait(1);

        Assert.Equal(500, saved.App.points);
        Assert.Contains(saved.Game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("Could not save datas.dat", StringComparison.Ordinal));
        Assert.Equal(["datas.dat"], Directory.GetFiles(saved.Folder).Select(Path.GetFileName));
        saved.Restart();
        Assert.Equal(300, saved.App.points);
    }

    private static dataToSaveGame ReadSaved(SavedGame saved, SaveGroup group) => SaveFiles.Format.Read(File.ReadAllBytes(saved.PathOf(group)));
}
