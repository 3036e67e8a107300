namespace Ostrana.Playtesting;

public sealed partial class Soak
{
    private const float WorldLimit = 5000;
    private static readonly int StuckFrames = Playtest.FramesIn(30);
    private static readonly int NudgeFrames = Playtest.FramesIn(10);
    private static readonly int SlowedFrames = Playtest.FramesIn(20);
    private static readonly int CheckEvery = Playtest.FramesIn(0.5f);

    private int stillFor;
    private int slowedFor;
    private int nowhereFor;
    private (string Clip, Vector3 Place, string Scene) lastSeen;

    /// <summary>Runs after each frame of the game.</summary>
    private void Watch()
    {
        frames++;
        WatchTheClock();
        WatchTheFighter();
        if (frames % CheckEvery != 0) return;
        WatchTheWayOn();
        WatchEveryFigure();
    }

    /// <summary>Slow motion is a moment; left on, it is a fault. A stop (pause, menus) is not slow motion.</summary>
    private void WatchTheClock()
    {
        var scale = Time.Scale;
        slowedFor = scale is > 0 and < 1 ? slowedFor + 1 : 0;
        if (slowedFor > SlowedFrames) throw new PlaytestFailure($"Time has been slowed to {scale} for {SlowedFrames / Time.FramesPerSecond} s.");
    }

    /// <summary>A living fighter in a running fight must answer: its clip or its place changes while keys are pressed.</summary>
    private void WatchTheFighter()
    {
        // A dialog over the fight (a lesson, a pause) holds the fighter on purpose: its button is the way on.
        if (FightView.Now() is not { } fight || FightView.Ended || Time.Scale == 0 || fight.Me.salud.muerto || Offered().Count > 0)
        {
            stillFor = 0;
            return;
        }

        var seen = (fight.Me.ClipName, Vector3.Round(fight.Me.Node.Position * 100), SceneName);
        stillFor = seen == lastSeen ? stillFor + 1 : 0;
        lastSeen = seen;
        if (stillFor > StuckFrames) throw new PlaytestFailure($"The player's fighter has stood in \"{seen.ClipName}\" for 30 s and cannot act.");
    }

    /// <summary>Every screen leads on: a button, a fight, or a scene on its way.</summary>
    private void WatchTheWayOn()
    {
        var stuck = game.World.Ui.Available().Count == 0 && FightView.Now() is null && !game.World.Scenes.IsOpening;
        nowhereFor = stuck ? nowhereFor + CheckEvery : 0;
        if (nowhereFor > StuckFrames) throw new PlaytestFailure("This screen has had no button, no fight and no way on for 30 s.");
    }

    private void WatchEveryFigure()
    {
        foreach (var root in game.World.Scenes.Roots)
        {
            if (!root.Active) continue;
            foreach (var node in root.Tree(includeInactive: false))
            {
                var place = node.Position;
                if (!float.IsFinite(place.X) || !float.IsFinite(place.Y) || !float.IsFinite(place.Z))
                    throw new PlaytestFailure($"{node.Path} stands at {place}, which is not a place.");
                if (node.Get<warrior>() is not null && place.Length() > WorldLimit)
                    throw new PlaytestFailure($"{node.Path} has left the world: {place}.");
            }
        }
    }
}
