/*
 * Checks the main menu's rules for changing mode and scene, and the labels that follow the chosen
 * language. The menu tests build a bare menu with two closed panels, call its button methods
 * directly, and read the result from the shared app state or from which panel opened. State set by
 * one choice, such as a tag battle or generated rivals, must be cleared by the next.
 */
namespace Ostrana.Tests;

public class MenuTests
{
    /// <summary>
    /// Found through the app's own world, so it is valid only after the test has built its scene.
    /// </summary>
    private static cargarEscenna Menu => ShellFixture.App.Node.World!.Scenes.All<cargarEscenna>()[0];

    [Fact]
    public void Before_the_tutorial_only_the_creator_opens_and_every_other_way_asks_for_the_tutorial()
    {
        using var game = ShellFixture.Scene(Menus);
        var app = ShellFixture.App;
        (app.tagBattle, app.timesToStop) = (true, 4);

        Menu.cargarEscena(SceneNames.Arcade);
        Assert.True(Menu.panelAlertTuto!.Active);
        // The refused choice still clears the tag battle, and the next line shows that it adds
        // nothing to the interstitial count.
        Assert.False(app.tagBattle);
        Assert.Equal(0, app.timesToShowIns);

        // Character creation is let through before the tutorial, and this one counts as a scene
        // change.
        Menu.cargarEscena(SceneNames.CharacterCreate);
        Assert.Equal(1, app.timesToShowIns);
    }

    [Fact]
    public void A_tag_battle_chosen_and_left_does_not_follow_the_player_into_another_mode()
    {
        using var game = ShellFixture.Scene(Menus);
        var app = ShellFixture.App;
        Menu.modoDejuego(GameMode.Tower);
        Menu.activarTagBattle();
        Assert.True(app.tagBattle);

        Menu.modoDejuego(GameMode.Survival);
        Assert.Equal((GameMode.Survival, false), (app.idModoDeJuego, app.tagBattle));
    }

    [Fact]
    public void Generated_rivals_chosen_for_a_tower_that_was_left_do_not_follow_into_another_mode()
    {
        using var game = ShellFixture.Scene(Menus);
        var app = ShellFixture.App;
        app.randomEnemyCretor = true;
        Menu.modoDejuego(GameMode.Survival);
        Assert.False(app.randomEnemyCretor);
    }

    [Fact]
    public void Until_a_language_is_chosen_the_menu_shows_the_choice()
    {
        using var game = ShellFixture.Scene(Menus);
        Assert.True(Menu.idiomaPanel!.Active);
    }

    /// <summary>
    /// Choosing a language brings the caption from 30 down to 24 unless keepSize is set. Language
    /// 5, for which the label has no text here, leaves both words and size as they were.
    /// </summary>
    [Theory]
    [InlineData(0, false, "character select", 24)]
    [InlineData(0, true, "character select", 30)]
    [InlineData(1, false, "seleccionar personaje", 24)]
    [InlineData(5, false, "character select", 30)]
    public void A_label_shows_its_language_and_the_select_caption_its_size(int language, bool keepSize, string shown, float size)
    {
        Label label = null!;
        using var game = ShellFixture.Scene(scene =>
        {
            // The language node is added before the caption, whose idioma component has to find
            // the language already set.
            scene.Add("settings").Add(new languageSetter(language));
            var node = scene.Add("caption");
            label = node.Add(new Label { Text = "character select", FontSize = 30 });
            node.Add(new idioma { spanish = "seleccionar personaje", mantenerSize = keepSize });
        });
        Assert.Equal((shown, size), (label.Text, label.FontSize));
    }

    private static void Menus(Scene scene)
    {
        var root = scene.Add("menu");
        var hidden = ShellFixture.Nodes(root, "panel", 2);
        // Both panels start closed, so an active one was opened by the menu.
        foreach (var node in hidden) node.Active = false;
        root.Add(new cargarEscenna { panelAlertTuto = hidden[0], idiomaPanel = hidden[1] });
    }

    /// <summary>Sets the language before the labels start, as a saved choice would.</summary>
    private sealed class languageSetter(int language) : Component
    {
        protected override void OnCreate() => estadoApp.estApp.idioma = language;
    }
}
