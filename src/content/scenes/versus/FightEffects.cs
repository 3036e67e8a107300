namespace Ostrana.Content;

/// <summary>The small effects that the fight's hub and pools hand out, and the backdrop of a knock-out.</summary>
internal static partial class FightEffects
{
    private static readonly Material Glow = new() { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false };

    /// <summary>A burst of light that plays once when shown and then puts itself away.</summary>
    public static Node Spark(string name, Color color, float size = 3)
    {
        var spark = new Node(name) { Active = false };
        var flash = spark.Child("flash");
        flash.Add(new SpriteRenderer { Sprite = Burst, Material = Glow, Color = color, FacesCamera = true, PixelsPerUnit = Burst.Width / size });
        spark.Add(new Animator
        {
            Controller = Once(0.22f, tracks => tracks
            .Size("flash", (0, 0.3f), (0.05f, 1.15f, Ease.Snap), (0.22f, 0.7f))
            .Angles("flash", (0, Vector3.Zero), (0.22f, new Vector3(0, 0, 40)))
            .Tint<SpriteRenderer>("flash", (0, Color.White), (0.06f, color), (0.22f, color.WithAlpha(0))))
        });
        return spark;
    }

    /// <summary>The burst where a beam strikes a fighter; the fighter's health puts it at the beam's head, and it goes out by itself.</summary>
    public static Node BeamImpact()
    {
        var burst = Effects.HitSpark(HitWeight.Big, Color.White);
        burst.Add(new rebotar { idRebote = rebotar.Burst });
        return burst;
    }

    /// <summary>A ring of light where a fighter vanishes or arrives.</summary>
    public static Node Flash(string name)
    {
        var ring = new Node(name) { Active = false };
        var body = ring.Child("ring");
        body.Add(new SpriteRenderer { Sprite = Ring, Material = Glow, Color = Theme.Cyan, FacesCamera = true, PixelsPerUnit = Ring.Width / 1.6f });
        ring.Add(new explotions());
        ring.Add(new Animator
        {
            Controller = Once(0.3f, tracks => tracks
            .Scale("ring", (0, new Vector3(0.2f, 1.4f, 1)), (0.08f, new Vector3(1.2f, 0.9f, 1), Ease.Snap), (0.3f, new Vector3(1.6f, 0.1f, 1)))
            .Tint<SpriteRenderer>("ring", (0, Color.White), (0.3f, Color.White.WithAlpha(0))))
        });
        return ring;
    }

    /// <summary>The puff of a heavy blow or a fall, shown in the scene and put away once it has spread.</summary>
    public static Node Smoke(string name)
    {
        var smoke = new Node(name) { Active = false };
        var puff = smoke.Child("puff");
        puff.Add(new ParticleSystem
        {
            Looping = false,
            Burst = 14,
            Duration = 0.2f,
            Lifetime = (0.5f, 0.9f),
            Speed = (0.6f, 1.6f),
            Drag = 2.5f,
            Shape = EmitterShape.Ball,
            Extent = new Vector3(0.25f),
            Size = (0.35f, 0.7f),
            Spin = (-60, 60),
            StartColor = Color.Hex(0xe8dccb, 0.7f),
            SizeOverLife = new LifeCurve(0.5f, 1, 1.4f),
            Material = new Material { Texture = Puff, Blend = Blend.Alpha },
        });
        smoke.Add(new Animator { Controller = Once(1, _ => { }) });
        return smoke;
    }

    /// <summary>Dust that swirls under a fighter charging ki, while it plays.</summary>
    public static ParticleSystem KiDust(Node parent, string name, Color color)
    {
        var node = parent.Child(name);
        return node.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Rate = 26,
            Lifetime = (0.5f, 0.8f),
            Speed = (1.2f, 2.4f),
            Drag = 2,
            Gravity = new Vector3(0, 0.8f, 0),
            Shape = EmitterShape.Ring,
            Extent = new Vector3(0.4f, 0, 0.3f),
            Size = (0.18f, 0.4f),
            Spin = (-90, 90),
            // Dust of the floor with a hint of the side's colour: a pure colour on the floor read as a stain.
            StartColor = Color.Lerp(color, Effects.DustColor, 0.6f).WithAlpha(0.6f),
            SizeOverLife = new LifeCurve(0.5f, 1, 1.4f),
            Material = EffectKit.Dust,
            Variants = 4,
        });
    }

    /// <summary>A champion's belt: a band of gold and a buckle.</summary>
    public static Node Belt(Node parent)
    {
        var belt = parent.Child("belt");
        belt.Add(new SpriteRenderer { Sprite = BeltPicture, PixelsPerUnit = BeltPicture.Width / 0.5f });
        belt.Active = false;
        return belt;
    }

    /// <summary>
    /// The backdrop that takes the arena's place at a knock-out: rays in the winner's light behind the fighters, and
    /// "k.o." in front. Its animator, switched on by the knock-out, sets it turning and lets it fade.
    /// </summary>
    public static Node KnockOutBackdrop(Node camera)
    {
        var backdrop = camera.Child("knock-out backdrop", new Vector3(0, 0, 60));
        backdrop.Active = false;
        var rays = backdrop.Child("rays");
        var cover = rays.Add(new KnockOutRays());
        backdrop.Add(new HidesSky { Cover = cover });
        var words = backdrop.Child("words", new Vector3(0, 6, -40));
        words.Add(new Text3D { Text = "K.O.", Style = Theme.Blood, Height = 2.2f });
        backdrop.Add(new Animator
        {
            Enabled = false,
            Controller = Once(2.8f, tracks => tracks
                .Angles("rays", (0, Vector3.Zero), (2.8f, new Vector3(0, 0, 35)))
                .Size("words", (0, 1), (0.2f, 1.3f), (2.2f, 1.1f))
                .Tint<KnockOutRays>("rays", (0, Color.White), (0.8f, Color.White), (2.8f, Color.White.WithAlpha(0)))
                .Tint<Text3D>("words", (0, Color.White), (2.2f, Color.White), (2.8f, Color.White.WithAlpha(0)))
                .Call(2.8f, node => node.Active = false)),
        });
        return backdrop;
    }

    /// <summary>A bubble of light that stands in front of a fighter while its shield is up.</summary>
    public static Node ShieldBubble(Node parent, Color color)
    {
        var body = parent.Child("body");
        body.Add(new SpriteRenderer { Sprite = Bubble, Material = Glow, Color = color.WithAlpha(0.6f), FacesCamera = true, PixelsPerUnit = Bubble.Width / 1.3f });
        body.Active = false;
        return body;
    }

    /// <summary>A clip that plays once; shown again, its object plays it afresh.</summary>
    private static Controller Once(float seconds, Action<Tracks> write) => Controller.Playing(new Clip("play", seconds, tracks =>
    {
        write(tracks);
        tracks.Call(seconds, node => node.Active = false);
    }));
}

/// <summary>
/// Leaves out the sky of the camera that holds it while <see cref="Cover"/>, which fills the view, is opaque: the renderer
/// would paint every pixel of the sky only to paint over it.
/// </summary>
internal sealed class HidesSky : Component
{
    public Renderer Cover = null!;

    private Sky? sky;
    private bool wasShown;

    protected override void OnEnable()
    {
        sky = Node.Parent?.Get<Sky>();
        wasShown = sky?.Enabled ?? false;
        Hide();
    }

    protected override void OnFrameEnd() => Hide();

    protected override void OnDisable()
    {
        sky?.Enabled = wasShown;
        sky = null;
    }

    private void Hide() => sky?.Enabled = wasShown && !(Cover.Enabled && Cover.Color.A * Cover.Material.Color.A >= 1);
}
