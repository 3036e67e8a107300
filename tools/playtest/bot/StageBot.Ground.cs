namespace Ostrana.Playtesting;

// How the stage bot minds the ground as it walks on: it jumps a gap when there is somewhere to land within a jump and waits
// at the edge while there is not yet (a platform on its way), jumps onto what stands in its way, goes back to take a run at the
// spring before a wall too high to jump, and strikes what is neither.
internal sealed partial class StageBot
{
    /// <summary>The fighter's origin stands this high above his feet.</summary>
    private const float Feet = 0.61f;

    /// <summary>How far along x a running jump carries the fighter, and how far above his feet it may land.</summary>
    private const float JumpReach = 2.2f, JumpRise = 0.6f;

    /// <summary>Nearer the end of his ground than this, he looks for where to go on.</summary>
    private const float EdgeGap = 0.6f;

    /// <summary>The ground is looked up this often, and between looks what was found is read where it now stands.</summary>
    private const int GroundEvery = 60;

    private readonly List<BoxCollider> grounds = [];
    private int sinceGround = GroundEvery;
    private float lastX = float.MinValue;
    private int stuckFrames;

    /// <summary>How long he has waited at an edge. A platform on its way comes within a few seconds; past that, what lies
    /// ahead is ground that the boxes do not tell of (one turned, or beyond the line), and he goes on.</summary>
    private int edgeFrames;

    private const int LongestWait = 240;

    /// <summary>How far back he looks for a spring, and how far past it he walks to take it at a run.</summary>
    private const float SpringSearch = 8, RunUp = 1;

    /// <summary>Where he walks back to before he takes a spring, or null while he walks on.</summary>
    private float? runUpTo;

    /// <summary>Bends what <see cref="Choose"/> would do, where walking on to the right would take the fighter over an edge or into a wall.</summary>
    private void MindTheGround(StageView view)
    {
        if (!held.Contains(Key.Right)) return;
        var me = view.Me;
        if (++sinceGround >= GroundEvery) LookUpGround();
        var (x, feet) = (me.Node.X, me.Node.Y - Feet);
        if (runUpTo is { } mark)
        {
            if (x > mark && me.ensuelo)
            {
                held.Remove(Key.Right);
                held.Add(Key.Left);
                return;
            }

            runUpTo = null;
        }

        float? edge = null;
        bool ahead = false, landing = false, wall = false;
        var wallTop = float.MinValue;
        foreach (var box in grounds)
        {
            if (!box.IsRunning) continue;
            var (from, to, top) = Extent(box);
            if (from <= x + 0.1f && to >= x - 0.1f && top <= feet + 0.25f) edge = Math.Max(edge ?? to, to);
            if (from <= x + EdgeGap && to >= x + EdgeGap && top <= feet + 0.25f && top > feet - 3) ahead = true;
            if (from < x + JumpReach && to > x + 0.7f && top < feet + JumpRise && top > feet - 1) landing = true;
            if (from > x && from < x + EdgeGap && top > feet + 0.25f) (wall, wallTop) = (true, Math.Max(wallTop, top));
        }

        if (me.ensuelo && edge is { } end && !ahead && end - x < EdgeGap && edgeFrames < LongestWait)
        {
            if (landing) held.Add(Key.A);
            else
            {
                held.Remove(Key.Right);
                edgeFrames++;
            }

            return;
        }

        if (edgeFrames >= LongestWait) held.Add(Key.A);
        if (Math.Abs(x - lastX) > 0.5f) edgeFrames = 0;

        // Held up, with no headway over half a second: a wall of something to stand on is jumped, anything else struck in bursts.
        if (frame % 30 == 0)
        {
            stuckFrames = Math.Abs(x - lastX) < 0.15f ? stuckFrames + 30 : 0;
            lastX = x;
        }

        if (stuckFrames == 0) return;
        if (wall && wallTop > feet + JumpRise && SpringBehind(x) is { } spring) runUpTo = spring - RunUp;
        else if (wall) held.Add(Key.A);
        else if (frame % 90 < 45 && frame % 6 < 3) held.Add(Key.S);
    }

    /// <summary>Where the nearest spring plate on the fighters' line lies behind the fighter, if one is near.</summary>
    private static float? SpringBehind(float x)
    {
        float? nearest = null;
        foreach (var pad in World.Current.Scenes.All<hideShowThings>())
        {
            if (pad is not { IsRunning: true, idAction: hideShowThings.JumpPad or hideShowThings.JumpPadLiftsCamera }) continue;
            var at = pad.Node.X;
            if (at < x && at > x - SpringSearch && MathF.Abs(pad.Node.Z - 0.7f) < 0.6f && (nearest is null || at > nearest)) nearest = at;
        }

        return nearest;
    }

    /// <summary>What can be stood on along the fighters' line: the solid boxes of the ground.</summary>
    private void LookUpGround()
    {
        sinceGround = 0;
        grounds.Clear();
        foreach (var box in World.Current.Scenes.All<BoxCollider>())
        {
            if (!box.IsTrigger && box.Node.Tag == Tags.Suelo && MathF.Abs(box.Node.Z + box.Center.Z - 0.7f) < 1.6f) grounds.Add(box);
        }
    }

    private static (float From, float To, float Top) Extent(BoxCollider box)
    {
        var centre = box.Node.Position + box.Center;
        return (centre.X - (box.Size.X / 2), centre.X + (box.Size.X / 2), centre.Y + (box.Size.Y / 2));
    }
}
