namespace Ostrana.Playtesting;

/// <summary>
/// Player 1's side of a stage, played with keys alone: it walks on to the right, and where enemies stand it faces the
/// nearest and chains blows (they come to the fighter's depth themselves, and up and down would take him into the air), guarding now and then, and keeps away from a boss that is gathering its big power.
/// </summary>
internal sealed class StageBot(long seed)
{
    private const float Reach = 1;

    /// <summary>Nearer than this, an enemy stands inside the fighter's blows, and the bot steps out to face it again.</summary>
    private const float TooClose = 0.4f;

    /// <summary>Enemies farther than this along x are left until the walk brings them near.</summary>
    private const float Notice = 4.5f;

    /// <summary>How far to keep from a boss that charges.</summary>
    private const float SafeGap = 3.5f;

    private readonly Random chance = new(unchecked((int)seed ^ (int)(seed >> 32)));
    private readonly HashSet<Key> held = [];
    private int guardFrames;
    private int stepFrames;
    private Key step;
    private int frame;

    public Dictionary<Key, int> Presses { get; } = [];

    public IReadOnlySet<Key> Decide(StageView view)
    {
        var before = held.ToHashSet();
        Choose(view);
        foreach (var key in held)
        {
            if (!before.Contains(key)) Presses[key] = Presses.GetValueOrDefault(key) + 1;
        }

        return held;
    }

    /// <summary>Whether the camera's wall stands right behind the fighter on that side.</summary>
    private static bool AtTheEdge(StageView view, int side) => Camera.Main is { } camera && (view.Me.Node.X - camera.Node.X) * side > 2.2f;

    private void Choose(StageView view)
    {
        frame++;
        held.Clear();
        var me = view.Me;
        if (me.salud.muerto || me.salud.golpeado) return;
        if (guardFrames > 0)
        {
            guardFrames--;
            held.Add(Key.X);
            return;
        }

        if (stepFrames > 0)
        {
            stepFrames--;
            held.Add(step);
            return;
        }

        if (view.Nearest(Notice) is not { } enemy)
        {
            held.Add(Key.Right);
            return;
        }

        var gap = enemy.Node.X - me.Node.X;
        if (view.Charging(enemy))
        {
            if (Math.Abs(gap) < SafeGap) held.Add(gap > 0 ? Key.Left : Key.Right);
            return;
        }

        var swinging = enemy.Node.Get<Ataques>() is { IsRunning: true } && Math.Abs(gap) < Reach * 1.5f;
        if (swinging && chance.NextDouble() < 0.02)
        {
            guardFrames = Playtest.FramesIn(0.4f);
            return;
        }

        // Bodies pass through each other, so the way out is towards the middle of the picture, through the enemy if need be.
        if (Math.Abs(gap) < TooClose)
        {
            var away = gap > 0 ? -1 : 1;
            if (AtTheEdge(view, away)) away = -away;
            (step, stepFrames) = (away < 0 ? Key.Left : Key.Right, Playtest.FramesIn(0.3f));
            return;
        }

        if (Math.Abs(gap) > Reach) held.Add(gap > 0 ? Key.Right : Key.Left);
        else if (me.Node.IsTurned() != gap < 0) held.Add(gap > 0 ? Key.Right : Key.Left);
        else if (frame % 4 == 0) held.Add(Key.S);
    }
}
