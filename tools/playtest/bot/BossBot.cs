namespace Ostrana.Playtesting;

/// <summary>
/// Player 1's side of a boss fight, played with keys alone: it closes in to where its own blows land, steps back when the
/// boss presses so close that they would pass beyond it, and chains blows at the boss's height, hammers
/// its armour, answers its beam with a beam when it can and guards when it cannot, keeps off while the boss is down or
/// out of reach, charges ki in the lulls, and mashes in the mash and beam duels.
/// </summary>
internal sealed class BossBot(long seed)
{
    private const float Reach = 0.85f;
    private const float DepthSlack = 0.2f;
    private const float HeightSlack = 0.45f;

    private readonly Random chance = new(unchecked((int)seed ^ (int)(seed >> 32)) + 7);
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> before = [];
    private int frame;
    private int chargeFrames;
    private int guardFrames;
    private int armourFrames;
    private readonly BlowSpan span = new();

    public Dictionary<Key, int> Presses { get; } = [];

    public IReadOnlySet<Key> Decide(BossView view)
    {
        before.Clear();
        before.UnionWith(held);
        Choose(view);
        foreach (var key in held)
        {
            if (!before.Contains(key)) Presses[key] = Presses.GetValueOrDefault(key) + 1;
        }

        return held;
    }

    private void Choose(BossView view)
    {
        frame++;
        held.Clear();
        if (view.AsksForMashing)
        {
            if (frame % 2 == 0) held.Add(Key.S);
            return;
        }

        var me = view.Me;
        span.Watch(me);
        if (me.salud.muerto || me.salud.golpeado) return;
        var distance = Math.Abs(view.Gap);
        armourFrames = view.Armoured ? armourFrames + 1 : 0;

        // Armour that has not broken in time bursts: step out of its reach before it does.
        if (armourFrames > Playtest.FramesIn(7.5f))
        {
            if (distance < 4) held.Add(view.Gap > 0 ? Key.Left : Key.Right);
            return;
        }

        if (view.Fires)
        {
            if (view.Ki >= me.kiForKame && !me.kamehaming2) Tap(Key.Q);
            else if (!me.kamehaming2) held.Add(Key.X);
            return;
        }

        if (guardFrames > 0 || (view.Striking && distance < 1.6f && !me.CombosActive() && chance.NextDouble() < 0.08))
        {
            guardFrames = guardFrames > 0 ? guardFrames - 1 : Playtest.FramesIn(0.3f + (float)chance.NextDouble() * 0.4f);
            if (!ShieldBroken(me))
            {
                held.Add(Key.X);
                return;
            }
        }

        if (chargeFrames > 0 && !view.InSpecial && distance > 2)
        {
            chargeFrames--;
            held.Add(Key.E);
            return;
        }

        if (view.Untouchable && !view.InSpecial)
        {
            if (view.Ki < me.maxKi && distance > 1.5f && chance.NextDouble() < 0.05) chargeFrames = Playtest.FramesIn(0.8f);
            return;
        }

        if (!view.Armoured && distance > 3 && view.Ki >= me.kiForKame && Math.Abs(view.Rise) < 0.6f && chance.NextDouble() < 0.03) Tap(Key.Q);
        else if (view.Volleys && !ShieldBroken(me)) held.Add(Key.X);
        if (held.Count > 0) return;
        if (view.Rise > HeightSlack && distance < Reach * 2.5f && me.ensuelo) Tap(Key.A);
        else if (view.Rise < -HeightSlack && !me.body.UseGravity) Tap(Key.A);
        if (Math.Abs(view.Depth) > DepthSlack) held.Add(view.Depth > 0 ? Key.Up : Key.Down);
        var (nearest, farthest) = span.Gaps(view.BodyRadius, Reach);
        if (distance > farthest) held.Add(view.Gap > 0 ? Key.Right : Key.Left);
        else if (distance < nearest && !me.CombosActive() && me.ensuelo && !view.InSpecial) held.Add(view.Gap > 0 ? Key.Left : Key.Right);
        else if (frame % 4 == 0) held.Add(Key.S);
    }

    private static bool ShieldBroken(warrior me) => me.salud.Shield is not { } shield || shield.escudoRoto;

    private void Tap(Key key)
    {
        if (frame % 2 == 0) held.Add(key);
    }
}
