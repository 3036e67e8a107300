namespace Ostrana.Playtesting;

/// <summary>
/// Player 1's side of a fight, played with keys alone: it walks in and chains blows, guards when the rival swings or
/// fires, charges ki when it is safe, spends it on blasts and beams, strikes with its fighter's special moves where each one
/// reaches, transforms or looses its super special once the meter is full, and mashes in clashes and beam duels.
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

    /// <summary>The direction held with the special-move key to pick the move; none for the first.</summary>
    private Key specialWay;

    private enum Plan
    {
        Fight,
        Guard,
        Charge,

        /// <summary>A frame to let go of the walk, one with the special-move key down, and one to let go of it.</summary>
        Special,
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
        else if (view.RivalStrikes && !me.CombosActive() && plan != Plan.Guard && chance.NextDouble() < 0.3)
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

        if (plan == Plan.Special)
        {
            if (planFrames == 1) held.Add(Key.D);
            if (planFrames >= 1 && specialWay != Key.None) held.Add(specialWay);
            return;
        }

        if (view.TransformLit && !view.RivalStrikes && MayAct(view) && chance.NextDouble() < 0.05)
        {
            held.Add(Key.F);
            return;
        }

        // On the way in, a move that travels may open from further off than a blow, where the rival is not guarding.
        if (Math.Abs(view.Gap) > Reach * 2 && !view.RivalStrikes && !view.Rival.bloqueando && MayAct(view) && PickSpecial(view, 0.02) is { } opener)
        {
            StartSpecial(opener);
            return;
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
        else if (frame % 4 == 0)
        {
            // A chain that has left the rival reeling ends in a special move.
            if (view.Rival.salud.golpeado && !me.CombosActive() && MayAct(view) && PickSpecial(view, 0.5) is { } way) StartSpecial(way);
            else held.Add(Key.S);
        }
    }

    private void StartSpecial(Key way)
    {
        (plan, planFrames, specialWay) = (Plan.Special, 2, way);
        held.Clear();
        if (way != Key.None) held.Add(way);
    }

    /// <summary>On the ground, free, with the rival standing and not firing.</summary>
    private static bool MayAct(FightView view) =>
        view.Me.ensuelo && !view.Me.specialMoving() && !view.Me.CombosActive() && !view.RivalFires && !view.RivalDown;

    /// <summary>
    /// With this chance, a special move that reaches the rival from here, level with it. Returns the direction to hold with the
    /// key, or null for none.
    /// </summary>
    private Key? PickSpecial(FightView view, double odds)
    {
        var distance = Math.Abs(view.Gap);
        if (Math.Abs(view.Rise) > HeightSlack || Math.Abs(view.Depth) > DepthSlack || chance.NextDouble() >= odds) return null;
        var me = view.Me;
        var toward = view.Gap > 0 ? Key.Right : Key.Left;
        (Key Way, int Move)[] moves = [(Key.None, me.idSMov1), (toward, me.idSMov2), (Key.Up, me.idSMov3)];
        var reaching = moves.Where(move => distance <= SpecialCatalogue.Of(move.Move).Reach).ToArray();
        return reaching.Length == 0 ? null : reaching[chance.Next(reaching.Length)].Way;
    }

    private static bool ShieldBroken(warrior me) => me.salud.Shield is not { } shield || shield.escudoRoto;

    private void Start(Plan next, float seconds) => (plan, planFrames) = (next, Playtest.FramesIn(seconds));

    // A press counts once: a key held down from the frame before presses nothing.
    private void Tap(Key key)
    {
        if (frame % 2 == 0) held.Add(key);
    }
}
