namespace Ostrana.Playtesting;

/// <summary>
/// Player 1's side of a stage, played with keys alone: it walks on to the right, and where enemies stand it faces the
/// nearest and chains blows (they come to the fighter's depth themselves, and up and down would take him into the air), guarding now and then, and keeps away from a boss that is gathering its big power.
/// </summary>
internal sealed partial class StageBot(long seed)
{
    private const float Reach = 1;

    /// <summary>Nearer than this, an enemy stands inside the fighter's blows, and the bot steps out to face it again.</summary>
    private const float TooClose = 0.4f;

    /// <summary>Enemies farther than this along x are left until the walk brings them near.</summary>
    private const float Notice = 4.5f;

    /// <summary>Nearer than this along x, a prop's near side is within the fighter's blows.</summary>
    private const float PropReach = 1.3f;

    /// <summary>Nearer the camera than this, the fighter has left the fighters' line at z = 0.7.</summary>
    private const float OffTheLine = 0.65f;

    /// <summary>How far to keep from a boss that charges.</summary>
    private const float SafeGap = 3.5f;

    private readonly Random chance = new(unchecked((int)seed ^ (int)(seed >> 32)));
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> before = [];
    private int guardFrames;
    private int stepFrames;
    private Key step;
    private int frame;

    public Dictionary<Key, int> Presses { get; } = [];

    public IReadOnlySet<Key> Decide(StageView view)
    {
        before.Clear();
        before.UnionWith(held);
        Choose(view);
        MindTheGround(view);
        foreach (var key in held)
        {
            if (!before.Contains(key)) Presses[key] = Presses.GetValueOrDefault(key) + 1;
        }

        return held;
    }

    /// <summary>
    /// Does what the stage tutorial's lesson asks: closes its panel, charges ki, fires blasts at the target and a beam at the
    /// wall. Returns false where walking and fighting will do.
    /// </summary>
    private bool FollowLesson(tutorial lesson, warrior me)
    {
        if (lesson.boton.ActiveInScene)
        {
            if (frame % 2 == 0) held.Add(Key.Enter);
            return true;
        }

        switch (lesson.veces)
        {
            case 4 or 6 when !lesson.kameActivated:
                held.Add(Key.E);
                return true;
            case 5:
                return Fire(Key.W, World.Current.Scenes.Find("target"), me);
            case 7 when lesson.murallaFalsa.ActiveInScene:
                return Fire(Key.Q, lesson.murallaFalsa, me);
        }

        return false;
    }

    /// <summary>Walks up to a few steps short of the mark, faces it and fires.</summary>
    private bool Fire(Key power, Node? mark, warrior me)
    {
        if (mark is null) return false;
        var gap = mark.X - me.Node.X;
        if (gap > 4) held.Add(Key.Right);
        else if (gap < 2) held.Add(Key.Left);
        else if (me.Node.IsTurned()) held.Add(Key.Right);
        else if (frame % 20 == 0) held.Add(power);
        return true;
    }

    /// <summary>Walks on to the right, and breaks with blows what stands in the way.</summary>
    private void BreakOrWalkOn(StageView view)
    {
        var me = view.Me;
        if (view.PropAhead(PropReach) is null) held.Add(Key.Right);
        else if (me.Node.IsTurned()) held.Add(Key.Right);
        else if (frame % 4 == 0) held.Add(Key.S);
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

        if (Instance<tutorial>.Current is { } lesson && FollowLesson(lesson, me)) return;
        if (SteerFall(me)) return;
        if (view.Nearest(Notice) is not { } enemy)
        {
            BreakOrWalkOn(view);

            // Wind carries the fighter off the line of the way, towards the near edge: he walks back into the picture.
            if (me.Node.Z < OffTheLine) held.Add(Key.Up);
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
