namespace Ostrana.Playtesting;

/// <summary>
/// Player 1's side of a fight, played with keys alone: it walks in and chains blows, guards when the rival swings or
/// fires, charges ki when it is safe, spends it on blasts and beams, and mashes in clashes and beam duels.
/// </summary>
internal sealed class FightBot(long seed)
{
    /// <summary>Close enough along x for a blow to land.</summary>
    private const float Reach = 0.8f;
    private const float DepthSlack = 0.25f;
    private const float HeightSlack = 0.7f;

    /// <summary>Far enough that charging ki is safe.</summary>
    private const float SafeGap = 3f;

    private readonly Random chance = new(unchecked((int)seed ^ (int)(seed >> 32)));
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> before = [];
    private Plan plan;
    private int planFrames;
    private int frame;

    private enum Plan
    {
        Fight,
        Guard,
        Charge,
    }

    /// <summary>How many times each key has gone down.</summary>
    public Dictionary<Key, int> Presses { get; } = [];

    /// <summary>The keys to hold down in the coming frame.</summary>
    public IReadOnlySet<Key> Decide(FightView view)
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

    private void Choose(FightView view)
    {
        frame++;
        held.Clear();
        if (view.AsksForMashing)
        {
            if (frame % 2 == 0) held.Add(Key.S);
            plan = Plan.Fight;
            return;
        }

        if (view.Me.salud.muerto) return;

        // A blow stopped on the shield jolts the fighter too; a player keeps the guard up through the rest of the string.
        if (view.Me.salud.golpeado)
        {
            if (plan == Plan.Guard && view.Me.bloqueando && !ShieldBroken(view.Me)) held.Add(Key.X);
            return;
        }

        if (planFrames > 0) planFrames--;
        else plan = Plan.Fight;

        var gap = view.Gap;
        var distance = Math.Abs(gap);
        var me = view.Me;

        if (view.RivalFires && distance > 2)
        {
            if (view.Ki >= me.kiForKame && !me.kamehaming2) Tap(Key.Q);
            else Start(Plan.Guard, 0.8f);
        }
        else if (view.RivalStrikes && !me.CombosActive() && plan != Plan.Guard && chance.NextDouble() < 0.5)
        {
            Start(Plan.Guard, 0.3f + (float)chance.NextDouble() * 0.4f);
        }

        if (plan == Plan.Guard && !ShieldBroken(me))
        {
            held.Add(Key.X);
            return;
        }

        if (plan == Plan.Charge)
        {
            if ((distance < SafeGap - 1 && !view.RivalDown) || view.Ki >= me.maxKi || view.RivalFires) plan = Plan.Fight;
            else
            {
                held.Add(Key.E);
                return;
            }
        }

        // Out of reach, or with the rival reeling, there is time to load and spend ki.
        var breather = distance > SafeGap || ((view.RivalDown || view.Rival.salud.golpeado) && distance > Reach * 2) || (distance > 2 && !view.RivalStrikes);
        if (breather && !view.RivalFires)
        {
            if (view.Ki >= me.kiForKame && chance.NextDouble() < 0.05) Tap(Key.Q);
            else if (view.Ki >= me.ki4poder && chance.NextDouble() < 0.04) Tap(Key.W);
            else if (view.Ki < me.maxKi && chance.NextDouble() < 0.1)
            {
                Start(Plan.Charge, 0.6f + (float)chance.NextDouble());
                held.Add(Key.E);
                return;
            }
        }

        // Blows only land at the rival's height: come down from a hover, or jump at a rival above.
        var rise = view.Rise;
        if (rise < -HeightSlack && !me.body.UseGravity) Tap(Key.A);
        else if (rise > HeightSlack && distance < Reach * 2 && me.ensuelo) Tap(Key.A);

        if (Math.Abs(view.Depth) > DepthSlack) held.Add(view.Depth > 0 ? Key.Up : Key.Down);
        if (distance > Reach) held.Add(gap > 0 ? Key.Right : Key.Left);
        else if (frame % 4 == 0) held.Add(Key.S);
    }

    private static bool ShieldBroken(warrior me) => me.salud.Shield is not { } shield || shield.escudoRoto;

    private void Start(Plan next, float seconds) => (plan, planFrames) = (next, Playtest.FramesIn(seconds));

    // A press counts once: a key held down from the frame before presses nothing.
    private void Tap(Key key)
    {
        if (frame % 2 == 0) held.Add(key);
    }
}
