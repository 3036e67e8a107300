namespace Ostrana.Content;

/// <summary>
/// The tournament's bracket screen: sixteen fighters over the temple court, the player among them. The bracket
/// object comes first and stays through the fights; the portraits come before the screen, whose start draws a round.
/// </summary>
public static class TournamentScene
{
    public static void Build(Scene scene)
    {
        scene.Add("bracket").Add(new tournamentMode
        {
            firework = BracketSet.Firework(),
            portTraitPos = new Vector3[tournamentMode.Slots],
            colorInicial = BracketBoard.Drawn,
            nuevoColor = BracketBoard.Crowned,
        });

        var chosen = Instance<estadoApp>.Current?.idCharacter ?? 0;
        var fighter = chosen is >= 0 and < PersonajeId.RosterCount ? chosen : 0;
        var set = BracketSet.Build(scene, fighter);
        var board = BracketBoard.Build(set.Camera, BracketSet.FieldOfView);
        var controller = BracketScreen.Build(scene, board, set.Standing, fighter);
        var (champion, homeward) = (controller.victoryObjs[0], controller.victoryObjs[3]);
        set.Camera.Add(new ChampionPose { Champion = champion, Belt = set.Belt });
        set.Camera.Add(new ShownWith { Shown = set.Belt, Leaders = [champion, homeward] });
        set.Camera.Add(new ShownWith { Shown = controller.Node.Find("belt")!, Leaders = [champion, homeward] });
    }
}
