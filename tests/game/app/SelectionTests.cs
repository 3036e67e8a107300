/*
 * Drives the fighter selection screen through multipleButton and reads the outcome from the shared
 * estadoApp and from the screen's nodes. Screen builds the principal button with its models,
 * portraits, worlds and title panel, and the tests reach it through the static Main. The steps
 * within a test build on one another, because selections and the way back are kept in that shared
 * state between calls.
 */
namespace Ostrana.Tests;

public class SelectionTests
{
    private static multipleButton Main => multipleButton.mlButon;

    [Fact]
    public void The_stage_mode_walks_from_fighter_to_world_to_stage_and_back_one_step_a_press()
    {
        multipleButton stage = null!;
        using var game = ShellFixture.Scene(scene =>
        {
            // The stage button gets a node and an Image of its own, since its lock is checked by
            // that picture's colour, while Main remains the principal button.
            var root = Screen(scene);
            var button = root.Child("stage 2");
            button.Add<Image>();
            stage = button.Add(new multipleButton { botonSelectScennary = true, idNumeroBoton = 1, nombreStages = ["stage1-2", "stage2-2", "stage3-2"] });
        });
        var app = ShellFixture.App;
        Assert.Equal(Color.Black, stage.Node.Get<Image>()!.Color);
        Assert.Equal(Color.Black, Main.btnsJefasos[1].Get<Image>()!.Color);

        Main.cambiarEvento("");
        Assert.Equal((0, 1), (app.estadoSeleccion, Main.estadoVolver));
        // World 1 is still black, that is locked, so the press leaves estadoSeleccion at 0; world
        // 0 is open and moves it to 1.
        Main.seleccionBoss(1);
        Assert.Equal(0, app.estadoSeleccion);
        Main.seleccionBoss(0);
        Assert.Equal((1, 0), (app.estadoSeleccion, app.mundoSeleccionado));
        Main.cambiarEvento("");
        Assert.Equal(2, Main.estadoVolver);

        stage.seleccionStages();
        Assert.Equal(1, app.estadoSeleccion);
        app.ls2 = true;
        // Switching the node off and on runs the button's enabling code again, now with ls2 set;
        // the same press was refused before.
        stage.Node.Active = false;
        stage.Node.Active = true;
        stage.seleccionStages();
        // World 0 was chosen above, and the level is the first of the button's three names.
        Assert.Equal((2, "stage1-2"), (app.estadoSeleccion, app.levelToLoad));

        Main.eventosVolver();
        Assert.Equal((1, 1), (app.estadoSeleccion, Main.estadoVolver));
        Main.eventosVolver();
        Assert.Equal((0, 0), (app.estadoSeleccion, Main.estadoVolver));
    }

    [Fact]
    public void The_partner_cannot_be_the_main_roster_fighter_but_may_share_a_created_ones_id()
    {
        using var game = ShellFixture.Scene(scene => Screen(scene));
        var app = ShellFixture.App;
        (app.idCharacter, app.idChar2) = (2, 0);
        // With idTagWar at 1 the picks below are meant for the partner, idChar2.
        Main.idTagWar = 1;

        Main.characterSelect(2);
        Assert.Equal(0, app.idChar2);

        // The ids are still equal (2 and 2), but the main fighter now counts as a created one, so
        // the same pick goes through.
        app.personajeCreatedTest = true;
        Main.characterSelect(2);
        Assert.Equal(2, app.idChar2);
        Assert.True(Main.fightersModels[2].Active);
        Assert.Equal(-3, Main.fightersModels[2].X);
    }

    [Fact]
    public void The_champion_is_offered_the_title_and_wears_it_by_choice()
    {
        using var game = ShellFixture.Scene(scene => Screen(scene));
        var app = ShellFixture.App;
        app.idChampionWarrior = 7;

        Main.characterSelect(7);
        Assert.True(Main.panelChampion!.Active);
        Main.activarChampionTitle(1);
        Assert.True(app.useChampionTitle && Main.championBelt!.Active);
        Assert.False(Main.panelChampion.Active);

        // Picking a fighter other than champion 7 must take away both the offer and the belt left
        // on by the choice above.
        Main.characterSelect(8);
        Assert.False(Main.panelChampion.Active || Main.championBelt.Active);
    }

    private static Node Screen(Scene scene)
    {
        var root = scene.Add("select");
        var hidden = ShellFixture.Nodes(root, "panel", 2);
        // Both start hidden, so the checks that they are active cannot pass on the state the scene
        // began with.
        foreach (var node in hidden) node.Active = false;
        root.Add(new multipleButton
        {
            principal = true,
            sonidoBoton = root.Add<AudioSource>(),
            resplandores = ShellFixture.Nodes(root, "glow", 1),
            specialLights = ShellFixture.Nodes(root, "light", 3),
            fightersModels = ShellFixture.Nodes(root, "model", PersonajeId.RosterCount),
            btnsJefasos = [.. ShellFixture.Images(root, "world", 4).Select(image => image.Node)],
            imgsBosses = [.. ShellFixture.Images(root, "boss", 4).Select(image => image.Node)],
            retratosToLock = ShellFixture.Images(root, "portrait", 10),
            fighterPadlocks = ShellFixture.Nodes(root, "padlock", 10),
            panelChampion = hidden[0],
            championBelt = hidden[1],
        });
        return root;
    }
}
