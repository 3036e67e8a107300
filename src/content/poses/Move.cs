namespace Ostrana.Content;

/// <summary>
/// Writes a figure's clip from start to end. Times are frames, each step begins where the last one ended, and events fall at
/// the point reached so far.
/// </summary>
public sealed partial class Move(string name, Pose start)
{
    private readonly List<(int From, int To, Func<float, Pose> Pose)> stretches = [];
    private readonly List<Action<Tracks>> extras = [];
    private Expression expression;
    private Clip? clip;
    private bool loops;

    public Move(string name) : this(name, Poses.Guard) { }

    /// <summary>The length so far.</summary>
    public int Frames { get; private set; }

    /// <summary>The pose reached so far.</summary>
    public Pose Last { get; private set; } = start;

    /// <summary>The finished clip, baked when it is first played. Keep it in a static field.</summary>
    public Clip Clip => clip ??= new Clip(name, Seconds(Frames), Bake) { Loops = loops };

    public static implicit operator Clip(Move move) => move.Clip;

    /// <summary>A loop whose pose is a function of the phase, from 0 to 1.</summary>
    public static Move Cycle(string name, int frames, Func<float, Pose> pose) => new Move(name, pose(0)).During(frames, pose).Looping();

    public static float Seconds(int frames) => frames * Time.RealDelta;

    public Move To(Pose pose, int frames, Ease ease = Ease.Smooth)
    {
        var from = Last;
        During(frames, t => from.Towards(pose, ease.At(t)));
        Last = pose;
        return this;
    }

    /// <summary>Follows a function of the share of these frames that has passed.</summary>
    public Move During(int frames, Func<float, Pose> pose)
    {
        stretches.Add((Frames, Frames + frames, pose));
        Frames += frames;
        Last = pose(1);
        return this;
    }

    /// <summary>Keeps the pose, sinking into it a little.</summary>
    public Move Hold(int frames) => To(Last.Shifted(0.012f, -0.015f), frames, Ease.Out);

    /// <summary>Keeps the pose, shaking with the strain.</summary>
    public Move Tremble(int frames, float strength = 1)
    {
        var pose = Last;
        return During(frames, t => pose.Trembling(t * frames, strength * Math.Min(float.SinPi(t) * 4, 1)));
    }

    /// <summary>Forgets whole turns, so that the next spin or flip counts from where the figure faces.</summary>
    public Move Unwind()
    {
        Last = Last with { Spin = MathF.IEEERemainder(Last.Spin, 360), Flip = MathF.IEEERemainder(Last.Flip, 360) };
        return this;
    }

    public Move Repeat(int times, Func<Move, Move> steps)
    {
        for (var i = 0; i < times; i++) steps(this);
        return this;
    }

    /// <summary>Comes back to the guard.</summary>
    public Move Recover(int frames) => To(Poses.Guard, frames);

    public Move Looping()
    {
        loops = true;
        return this;
    }

    /// <summary>The face worn throughout. A move that strikes shows effort unless told otherwise.</summary>
    public Move Feeling(Expression face)
    {
        expression = face;
        return this;
    }

    /// <summary>Calls a method of the owner's components at this point.</summary>
    public Move Call(string method, object? argument = null) => Here((tracks, now) => tracks.Call(now, method, argument));

    public Move Call(Action<Node> action) => Here((tracks, now) => tracks.Call(now, action));

    /// <summary>Adds tracks of any other kind.</summary>
    public Move With(Action<Tracks> more)
    {
        extras.Add(more);
        return this;
    }

    /// <summary>Adds tracks that need to know this point, in seconds.</summary>
    public Move Here(Action<Tracks, float> more)
    {
        var now = Seconds(Frames);
        return With(tracks => more(tracks, now));
    }

    /// <summary>The pose at a frame, before the trunk is given its lead.</summary>
    private Pose PoseAt(float frame)
    {
        if (loops) frame %= Frames;
        foreach (var (from, to, pose) in stretches)
        {
            if (frame < to) return pose((frame - from) / (to - from));
        }

        return Last;
    }
}
