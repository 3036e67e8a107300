/*
 * Opens the tower fight and checks how the rival in the second slot is coloured, on the body and
 * in the HUD. One test gives both sides id 2 and follows the match through defeat and continue;
 * the other uses ids 2 and 3 as the ordinary case. The static game state must be set before the
 * scene opens, and Colors reduces a fighter to the set of its vertex colours for comparison.
 */
namespace Ostrana.Tests;

public class MirrorMatchTests
{
    [Fact]
    public void A_rival_who_is_player_ones_own_fighter_wears_another_colouring_on_the_body_and_the_HUD_and_after_a_defeat_the_camera_frames_it_until_a_continue()
    {
        using var game = new Playtest();
        var (app, run) = (estadoApp.estApp, arcadeMode.arcade);
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.vidas) = (true, true, true, 1);
        (app.idModoDeJuego, app.idCharacter, run.idEnemie, run.torreSeleccionada) = (GameMode.Tower, 2, 2, true);
        game.Open(SceneNames.BversusFightScene);
        game.Wait(1.5f);

        var player = warrior.Twarrior.Node;
        var rival = camara.cama.cammScript.f2!;
        Assert.NotSame(player, rival);
        // Colours come from mesh vertices, so a tint applied elsewhere would not count as another
        // colouring.
        var (own, others) = (Colors(player), Colors(rival));
        Assert.True(others.Except(own).Count() >= 3, $"the rival adds {others.Except(own).Count()} colours to player 1's {own.Count}");
        var faces = estadoJuego.estJuego.mainImgsP;
        Assert.Same(Cast.All[2].Portrait, faces[0].Sprite);
        Assert.Same(Cast.All[2].MirrorPortrait, faces[1].Sprite);

        warrior.Twarrior.salud.restarSalud(1000);
        game.Until(() => healthBar.healthB.winLoseScreen.Active, 10);
        Assert.Equal(victoryOrLoose.Lost, healthBar.healthB.winLoseScreen.Require<victoryOrLoose>().idResultado);
        game.Wait(5);
        Assert.Same(rival, camara.cama.target);
        // The camera may stand up to 1.5 left of the rival but only 0.5 right of it: with the
        // rival at 4, from 2.5 to 4.5.
        Assert.InRange(Camera.Main!.Node.X - rival.X, -1.5f, 0.5f);
        Assert.True(Camera.Main.Node.Z > -5, $"the camera stays back at {Camera.Main.Node.Z}");

        game.Press(victoryOrLoose.ContinueButtonName);
        game.Wait(1.6f);
        Assert.False(healthBar.healthB.winLoseScreen.ActiveInScene);
        Assert.Same(warrior.Twarrior.Node, camara.cama.target);
        // The continue has to revive the same node, since a rebuilt fighter would fail here.
        Assert.Same(player, warrior.Twarrior.Node);
    }

    [Fact]
    public void Fighters_of_different_ids_keep_their_own_colours()
    {
        using var game = new Playtest();
        var (app, run) = (estadoApp.estApp, arcadeMode.arcade);
        (app.idiomaSelect, app.tutorial, app.newFunctions) = (true, true, true);
        (app.idModoDeJuego, app.idCharacter, run.idEnemie, run.torreSeleccionada) = (GameMode.Tower, 2, 3, true);
        game.Open(SceneNames.BversusFightScene);
        game.Wait(1.5f);

        var template = FighterTemplates.Build(3);
        // The sets are compared by content, so vertex order and repeated colours do not matter.
        Assert.Equal(Colors(template), Colors(camara.cama.cammScript.f2!));
        Assert.Same(Cast.All[3].Portrait, estadoJuego.estJuego.mainImgsP[1].Sprite);
    }

    private static HashSet<Color> Colors(Node fighter) =>
        [.. fighter.GetAllInChildren<SkinnedMeshRenderer>().SelectMany(skin => skin.Mesh!.Data.Vertices.Select(vertex => vertex.Color))];
}
