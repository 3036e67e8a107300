using System.Diagnostics;

namespace Ostrana.Playtesting;

/// <summary>
/// How long a pick of the creator takes to show, drawn: from the press until the frame that shows it, at the game's pace of
/// 60 frames a second, where a frame that takes longer holds the next one back. Each item is picked for the first time.
/// </summary>
internal static class CreatorPicks
{
    private const double FrameMs = 1000.0 / 60;

    /// <summary>
    /// What to press, and in which frame after the press the rules show it: the skin follows 0.15 s later, and a beam 0.1 s
    /// later; a ki pose shows its aura at once.
    /// </summary>
    private static readonly (string[] Before, string Pick, int Frames)[] Picks =
    [
        ([], "build1", 1), ([], "sizeXL", 1), ([], "skinColours5", 10), (["face"], "face3", 1),
        (["head", "hair"], "hair9", 1), (["colours12"], "colours20", 1), (["hats"], "hats5", 1),
        (["clothes", "shirts"], "shirts3", 1), (["jackets"], "jackets2", 1), (["trousers"], "trousers3", 1),
        (["shoes"], "shoes3", 1), (["extras"], "extras1", 1), (["colours6"], "colours9", 1),
        (["fighter", "ownStyle", "comboRow"], "combo6", 1), (["back", "beamRow"], "beam3", 7),
        (["back", "stanceRow"], "stance5", 1), (["back", "kiPoseRow"], "kiPose2", 1),
    ];

    /// <summary>The slowest pick, in milliseconds.</summary>
    public static double Slowest(long seed)
    {
        var display = Playtest.Display;
        using var game = new Playtest(new PlaytestOptions { Seed = seed, PrepareScene = display.Prepare });
        while (game.Scene == "") Drawn(game, 1);
        (estadoApp.estApp.idiomaSelect, estadoApp.estApp.tutorial) = (true, true);
        game.Open(SceneNames.CharacterCreate);
        while (game.Scene != SceneNames.CharacterCreate) Drawn(game, 1);
        Drawn(game, 60);
        game.Click("box1");
        game.Click("man");
        Drawn(game, 60);

        var slowest = 0.0;
        foreach (var (before, pick, frames) in Picks)
        {
            foreach (var press in before) game.Click(press);
            Drawn(game, 2);
            var start = Stopwatch.GetTimestamp();
            game.Click(pick);
            var shown = Math.Max(FrameMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds + Draw(display, game));
            for (var frame = 1; frame < frames; frame++) shown += Math.Max(FrameMs, Drawn(game, 1));
            slowest = Math.Max(slowest, shown);
        }

        return slowest;
    }

    /// <summary>Runs and draws frames; returns how long the last took.</summary>
    private static double Drawn(Playtest game, int frames)
    {
        var took = 0.0;
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Frames();
            took = Stopwatch.GetElapsedTime(start).TotalMilliseconds + Draw(Playtest.Display, game);
        }

        return took;
    }

    private static double Draw(Display display, Playtest game)
    {
        var start = Stopwatch.GetTimestamp();
        display.Draw(game.World);
        display.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
