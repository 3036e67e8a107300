namespace Ostrana.Platform;

/// <summary>
/// What a clip does. Times are seconds, and paths lead down from the animator's node ("" is that node itself).
/// Whatever a track changes goes back to how it was when the clip is left.
/// </summary>
public sealed class Tracks
{
    private const float Forever = float.PositiveInfinity;

    internal List<(Target Target, Curve Curve)> Blended { get; } = [];

    internal List<(Target Target, object? Value)> Settings { get; } = [];

    internal List<SwitchTrack> Switches { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    public Tracks Position(string path, params Keyframe<Vector3>[] keys) =>
        Blend(new Target(path, Aspect.Position), Curves.Through(keys, Vector.AsVector4));

    /// <summary>Pitch, yaw and roll in degrees; they may run past 360 for full turns.</summary>
    public Tracks Angles(string path, params Keyframe<Vector3>[] keys)
    {
        var angles = Curves.Through(keys, Vector.AsVector4);
        return Blend(new Target(path, Aspect.Rotation), seconds => Rotations.FromAngles(angles(seconds).AsVector3()).AsVector4());
    }

    public Tracks Scale(string path, params Keyframe<Vector3>[] keys) =>
        Blend(new Target(path, Aspect.Scale), Curves.Through(keys, Vector.AsVector4));

    /// <summary>The same scale on every axis.</summary>
    public Tracks Size(string path, params Keyframe<float>[] keys) =>
        Blend(new Target(path, Aspect.Scale), Curves.Through(keys, Vector4.Create));

    /// <summary>A position for every frame.</summary>
    public Tracks Baked(string path, IEnumerable<Vector3> positions) =>
        Blend(new Target(path, Aspect.Position), Curves.Baked([.. positions.Select(Vector.AsVector4)]));

    /// <summary>A rotation for every frame.</summary>
    public Tracks Baked(string path, IEnumerable<Quaternion> rotations)
    {
        Vector4[] frames = [.. rotations.Select(Vector.AsVector4)];
        for (var i = 1; i < frames.Length; i++)
        {
            if (Vector4.Dot(frames[i - 1], frames[i]) < 0) frames[i] = -frames[i];
        }

        return Blend(new Target(path, Aspect.Rotation), Curves.Baked(frames));
    }

    /// <summary>Drives the <c>Color</c> of a component: a renderer, an image, a label.</summary>
    public Tracks Tint<T>(string path, params Keyframe<Color>[] keys) where T : Component =>
        Blend(new Target(path, Aspect.Colour, typeof(T), nameof(Renderer.Color)), Curves.Through(keys, color => color.ToVector()));

    /// <summary>Drives a float field or property of a component.</summary>
    public Tracks Tween<T>(string path, string member, params Keyframe<float>[] keys) where T : Component =>
        Blend(new Target(path, Aspect.Number, typeof(T), member), Curves.Through(keys, Vector4.Create));

    /// <summary>Holds a field or property at a value for the whole clip. It is set before anything is switched on.</summary>
    public Tracks Set<T>(string path, string member, object? value) where T : Component
    {
        Settings.Add((new Target(path, Aspect.Setting, typeof(T), member), value));
        return this;
    }

    /// <summary>Has an object active for that stretch and inactive for the rest of the clip. Call again for more stretches.</summary>
    public Tracks Show(string path, float from = 0, float to = Forever) => Switch(new Target(path, Aspect.Active), from, to);

    public Tracks Hide(string path) => Show(path, 0, 0);

    /// <summary>As <see cref="Show"/>, for a component or collider.</summary>
    public Tracks Enable<T>(string path, float from = 0, float to = Forever) where T : Component =>
        Switch(new Target(path, Aspect.Enabled, typeof(T)), from, to);

    /// <summary>Calls the method of that name on the components of the animator's node.</summary>
    public Tracks Call(float at, string method, object? argument = null) => Schedule(new ClipEvent(at, method, argument, null));

    /// <summary>Runs an action on the animator's node.</summary>
    public Tracks Call(float at, Action<Node> action) => Schedule(new ClipEvent(at, null, null, action));

    private Tracks Blend(Target target, Curve curve)
    {
        Blended.Add((target, curve));
        return this;
    }

    private Tracks Switch(Target target, float from, float to)
    {
        var track = Switches.Find(other => other.Target == target);
        if (track is null) Switches.Add(track = new SwitchTrack(target));
        track.Stretches.Add((from, to));
        return this;
    }

    private Tracks Schedule(ClipEvent added)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= added.Time) + 1, added);
        return this;
    }
}

internal sealed record SwitchTrack(Target Target)
{
    public List<(float From, float To)> Stretches { get; } = [];

    public bool IsOn(float seconds)
    {
        var now = seconds + Clock.Tolerance;
        foreach (var (from, to) in Stretches)
        {
            if (now >= from && now < to) return true;
        }

        return false;
    }
}

internal sealed record ClipEvent(float Time, string? Method, object? Argument, Action<Node>? Action)
{
    public void Raise(Node node)
    {
        if (Method is null) Action!(node);
        else node.Send(Method, Argument);
    }

    public bool IsReceivedBy(Node node) =>
        Method is null || node.Components.Any(component => NamedMethods.Exists(component.GetType(), Method, Argument?.GetType()));
}
