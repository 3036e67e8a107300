namespace Ostrana.Playtesting;

// Ground with gaps, in the stages of traps: at the end of what the fighter stands on, the bot jumps where there is
// somewhere to land within a jump, and waits where there is not yet (a platform on its way); held up where it walks, it
// jumps, and then strikes at what holds it. It reads the ground, never changes it.
internal sealed partial class StageBot
{
    /// <summary>From the fighter's origin down to its soles.</summary>
    private const float Feet = 0.61f;

    /// <summary>How far along and how high a running jump carries the fighter, with some room to spare.</summary>
    private const float LeapReach = 2.2f, LeapRise = 0.8f, LeapDrop = 2.5f;

    /// <summary>How near the end of its ground the fighter takes off.</summary>
    private const float TakeOff = 0.6f;

    /// <summary>How far below the feet a landing counts as level.</summary>
    private const float LevelDrop = 0.6f;

    /// <summary>How long the fighter may stand in place while walking before it tries a jump.</summary>
    private const int StuckFrames = 20;

    /// <summary>How long the fighter may hang still in mid-air before the bot lets go.</summary>
    private const int HangingFrames = 10;

    /// <summary>How long the bot waits at an edge for a level landing before it takes a lower one.</summary>
    private const int PatienceFrames = 300;

    private static readonly List<BoxCollider> Ground = [];
    private static World? groundOf;
    private static int sinceGroundLookup;

    private float lastX = float.MinValue, lastY;
    private int stuck, waited, hanging;

    /// <summary>Decides at an edge or where the walk is held up; false where walking and fighting will do.</summary>
    private bool Leap(StageView view)
    {
        // The stages of waves are flat, and their camera stops hold the fighter on purpose.
        if (Instance<scennariosToDo>.Current is not null) return false;
        var me = view.Me;
        LookUpGround();
        var (x, feet) = (me.Node.X, me.Node.Y - Feet);

        // Pressed against the side of something in mid-air, a fighter hangs there: letting go and stepping back frees him.
        hanging = !me.ensuelo && MathF.Abs(x - lastX) < 0.005f && MathF.Abs(me.Node.Y - lastY) < 0.005f ? hanging + 1 : 0;
        lastY = me.Node.Y;
        if (hanging > HangingFrames)
        {
            (hanging, step, stepFrames) = (0, Key.Left, Playtest.FramesIn(0.4f));
            return true;
        }

        if (me.ensuelo && AtAnEdge(x, feet))
        {
            // A platform that rides low is a long drop and a moving mark: the bot waits for it to come level, a while.
            var drop = ++waited > PatienceFrames ? LeapDrop : LevelDrop;
            if (Stands(x + (LeapReach / 2), LeapReach / 2, feet, drop)) held.UnionWith([Key.Right, Key.A]);
            return true;
        }

        waited = 0;
        var walking = before.Contains(Key.Right) || before.Contains(Key.Left);
        stuck = MathF.Abs(x - lastX) < 0.01f && me.ensuelo && walking ? stuck + 1 : 0;
        lastX = x;
        if (stuck <= StuckFrames) return false;

        // Held up on open ground: a jump clears what is low, and blows break what is not.
        held.Add(Key.Right);
        if (frame % 4 == 0) held.Add(stuck / 60 % 2 == 0 ? Key.S : Key.A);
        return true;
    }

    /// <summary>Near the right end of the ground under the feet, with no ground a step ahead.</summary>
    private static bool AtAnEdge(float x, float feet)
    {
        float? edge = null;
        var ahead = false;
        foreach (var box in Ground)
        {
            if (!box.IsRunning) continue;
            var (from, to, top) = Extent(box);
            if (top > feet + 0.25f) continue;
            if (from <= x + 0.1f && to >= x - 0.1f) edge = Math.Max(edge ?? to, to);
            if (from <= x + TakeOff && to >= x + TakeOff && top > feet - 3) ahead = true;
        }

        return edge is { } end && !ahead && end - x < TakeOff;
    }

    /// <summary>Whether some ground within a jump lies around that x, no higher than a jump and not far below.</summary>
    private static bool Stands(float x, float halfWidth, float feet, float drop)
    {
        foreach (var box in Ground)
        {
            if (!box.IsRunning) continue;
            var (from, to, top) = Extent(box);
            if (from < x + halfWidth && to > x - halfWidth + 0.7f && top < feet + LeapRise && top > feet - drop) return true;
        }

        return false;
    }

    private static (float From, float To, float Top) Extent(BoxCollider box)
    {
        var centre = box.Node.Position + box.Center;
        return (centre.X - (box.Size.X / 2), centre.X + (box.Size.X / 2), centre.Y + (box.Size.Y / 2));
    }

    /// <summary>The solid ground along the fighters' line; moving platforms move, so only the list is kept, not where they are.</summary>
    private static void LookUpGround()
    {
        if (groundOf == World.Current && ++sinceGroundLookup < 60) return;
        (groundOf, sinceGroundLookup) = (World.Current, 0);
        Ground.Clear();
        foreach (var box in World.Current.Scenes.All<BoxCollider>())
        {
            if (!box.IsTrigger && box.Node.Tag == Tags.Suelo && MathF.Abs(box.Node.Z + box.Center.Z - 0.7f) < 1.6f) Ground.Add(box);
        }
    }
}
