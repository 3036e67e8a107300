namespace Ostrana.Content;

/// <summary>A point light that rises while its particles play and dies down once they stop, so that nothing pops.</summary>
public sealed class EnergyLight : Component
{
    private const float Rise = 12, Fall = 5;

    public PointLight Light = null!;
    public ParticleSystem? Source;
    public float Peak = 1;

    /// <summary>With no source, the light of a flash: full at once, gone after this long; 0 shines steadily.</summary>
    public float Seconds;

    [NotCopied]
    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Light.Intensity = Source is null ? Peak : 0;
    }

    protected override void OnFrameEnd()
    {
        if (Source is null)
        {
            age += Time.Delta;
            if (Seconds > 0) Light.Intensity = Peak * float.Pow(1 - Numbers.Clamp01(age / Seconds), 2);
            return;
        }

        var goal = Source.IsPlaying ? Peak : 0;
        var rate = goal > Light.Intensity ? Rise : Fall;
        Light.Intensity += (goal - Light.Intensity) * Numbers.Clamp01(rate * Time.Delta);
    }
}

/// <summary>Grows its node and fades its renderers over a short life each time it is shown: flashes, shock rings, echoes.</summary>
public sealed class Swell : Component
{
    public float Seconds = 0.3f;
    public float From = 0.6f, To = 1.4f;

    [NotCopied]
    private float age;
    private Vector3 rest = Vector3.One;
    [NotCopied]
    private List<(Renderer Renderer, float Alpha)> faded = [];

    protected override void OnCreate()
    {
        rest = Node.LocalScale;
        faded = [.. Node.GetAllInChildren<Renderer>(includeInactive: true).Select(renderer => (renderer, renderer.Color.A))];
    }

    protected override void OnEnable()
    {
        age = 0;
        Apply();
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Apply();
    }

    private void Apply()
    {
        var t = Numbers.Clamp01(age / Seconds);
        var eased = 1 - ((1 - t) * (1 - t));
        Node.LocalScale = rest * Numbers.Lerp(From, To, eased);
        foreach (var (renderer, alpha) in faded) renderer.Color = renderer.Color.WithAlpha(alpha * (1 - t));
    }
}

/// <summary>A see-through copy of the fighter as it stood, which fades and then puts itself away.</summary>
public sealed class FadingCopy : Component, IAfterImage
{
    public Afterimage Image = null!;
    public float Seconds = 0.35f;

    public void Freeze(Node fighter, Color color)
    {
        Image.Freeze(fighter.Find(NodeNames.Figure) ?? fighter);
        (Image.Lifetime, Image.Color) = (Seconds, color.WithAlpha(0.8f));
        this.Restart(Seconds, PutAway);
    }

    private void PutAway() => Node.Active = false;
}

/// <summary>
/// Flares where a ki blast is put out: the moment its box goes off while it still shows. It comes after the blast's own
/// component, whose launch plays every system below the blast, and takes the burst back.
/// </summary>
public sealed class ImpactFlash : Component
{
    public BoxCollider Box = null!;
    public ParticleSystem Burst = null!;

    [NotCopied]
    private bool armed;

    protected override void OnEnable()
    {
        armed = true;
        Burst.Stop();
        Burst.Clear();
    }

    protected override void OnFrameEnd()
    {
        if (!armed || Box.Enabled) return;
        armed = false;
        Burst.Play();
    }
}

/// <summary>Stands its node upright whenever it is shown, however the one who showed it turned it: dust lies on the floor.</summary>
public sealed class Upright : Component
{
    protected override void OnEnable() => Node.Rotation = Quaternion.Identity;
}
