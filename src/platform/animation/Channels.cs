namespace Ostrana.Platform;

/// <summary>One animated thing in one tree. It notes the value at rest when a clip takes it over, and gives that back afterwards.</summary>
internal abstract class Channel
{
    /// <summary>Whether a clip has offered a value since the last time it was applied.</summary>
    public bool Offered { get; set; }

    public bool IsDriven { get; private set; }

    public void Take()
    {
        IsDriven = true;
        NoteRest();
    }

    public void Release()
    {
        IsDriven = Offered = false;
        Restore();
    }

    protected abstract void NoteRest();

    protected abstract void Restore();
}

/// <summary>A pose, number or colour: layers mix in it, and it fades from where it was to a new clip.</summary>
internal sealed class BlendChannel(Target target, object owner) : Channel
{
    private readonly Aspect aspect = target.Aspect;
    private readonly Node? node = owner as Node;
    private readonly Accessor<float>? number = target.Aspect == Aspect.Number ? Accessor<float>.For(target) : null;
    private readonly Accessor<Color>? colour = target.Aspect == Aspect.Colour ? Accessor<Color>.For(target) : null;
    private Vector4 rest, wanted, shown, fadeFrom;
    private float fadeLeft, fadeLength;

    public bool IsFading => fadeLeft > 0;

    public void BeginFade(float seconds) => (fadeFrom, fadeLeft, fadeLength) = (shown, seconds, seconds);

    public void Offer(Vector4 value, float weight)
    {
        wanted = weight >= 1 ? value : Mix(Offered ? wanted : rest, value, weight);
        Offered = true;
    }

    public void Apply(float seconds)
    {
        shown = Offered ? wanted : rest;
        fadeLeft -= seconds;
        if (IsFading) shown = Mix(fadeFrom, shown, Ease.Out.At(1 - (fadeLeft / fadeLength)));
        Write(shown);
    }

    protected override void NoteRest()
    {
        fadeLeft = 0;
        rest = shown = aspect switch
        {
            Aspect.Position => node!.LocalPosition.AsVector4(),
            Aspect.Rotation => node!.LocalRotation.AsVector4(),
            Aspect.Scale => node!.LocalScale.AsVector4(),
            Aspect.Number => new Vector4(number!.Get(owner)),
            _ => colour!.Get(owner).ToVector(),
        };
    }

    protected override void Restore() => Write(rest);

    private Vector4 Mix(Vector4 from, Vector4 to, float t) =>
        aspect == Aspect.Rotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4() : Vector4.Lerp(from, to, t);

    private void Write(Vector4 value)
    {
        switch (aspect)
        {
            case Aspect.Position: node!.LocalPosition = value.AsVector3(); break;
            case Aspect.Rotation: node!.LocalRotation = Quaternion.Normalize(value.AsQuaternion()); break;
            case Aspect.Scale: node!.LocalScale = value.AsVector3(); break;
            case Aspect.Number: number!.Set(owner, value.X); break;
            default: colour!.Set(owner, new Color(value.X, value.Y, value.Z, value.W)); break;
        }
    }
}

/// <summary>A value that does not blend. It is written only when the clip changes it, so the rules may overrule it in between.</summary>
internal sealed class StepChannel<T>(Func<T> read, Action<T> write) : Channel
{
    private T rest = default!, wanted = default!, written = default!;

    public void Offer(T value) => (wanted, Offered) = (value, true);

    public void Apply()
    {
        if (EqualityComparer<T>.Default.Equals(wanted, written)) return;
        written = wanted;
        write(wanted);
    }

    protected override void NoteRest() => rest = written = read();

    protected override void Restore() => write(rest);
}
