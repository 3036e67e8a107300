namespace Ostrana.Content;

/// <summary>
/// The tournament's bracket screen: sixteen fighters over the temple court, the player among them. The bracket
/// object comes first and stays through the fights; the portraits come before the screen, whose start draws a round.
/// </summary>
public static class TournamentScene
{
    public static void Build(Scene scene)
    {
        if (Instance<arcadeMode>.Current is null) ArcadeFallback(scene);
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
        var controller = BracketScreen.Build(scene, board, fighter);
        set.Camera.Add(new ChampionCheer { Figure = set.Figure, Champion = controller.victoryObjs[0] });
        var (champion, homeward) = (controller.victoryObjs[0], controller.victoryObjs[3]);
        set.Camera.Add(new ShownWith { Shown = set.Belt, Leaders = [champion, homeward] });
        set.Camera.Add(new ShownWith { Shown = controller.Node.Find("belt")!, Leaders = [champion, homeward] });
    }

    /// <summary>
    /// The arcade run that the bracket draws its fighters from, for a bracket opened before any run was kept. The
    /// first run kept wins, so one that the menus keep takes its place.
    /// </summary>
    private static void ArcadeFallback(Scene scene)
    {
        var run = scene.Add("arcade").With(new AudioSource());
        run.Add(new arcadeMode
        {
            mainTorreToRandom = [1, 2, 3, 4, 6, 7, 8, 12, 13, 17, 18],
            torre1 = [1, 2, 3, 4],
            torre2 = [6, 7, 8, 12, 13],
            torre3 = [2, 4, 7, 13, 17, 18],
            torre4 = [1, 3, 6, 8, 12, 17, 18],
            retratos = [.. Cast.All.Select(member => member.Portrait)],
            player2MirrowColor = Material.Default,
            defaultmaterial = Material.Default,
            sonidosBig = [Sounds.BigHit, Sounds.StrongHit],
        });
    }
}
