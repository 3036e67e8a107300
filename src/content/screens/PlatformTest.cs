/*
 * Build assembles the set, then the block, the ball and the canvas, and the physics runs the rest.
 * Target returns the block's Impact with only its sparks attached; Screen then gives it the
 * readout and the pause overlay, so both steps must finish before the first frame. From there
 * Impact reacts to the trigger, and its hit, pause and slow motion handlers all write the global
 * Time.Scale, which is why they check one another's state.
 */
namespace Ostrana.Content;

/// <summary>
/// A developer's scene that works the platform at once: a ball falls, its clip arms a hit box on a child, the hit box strikes
/// a block, which throws sparks and slows time; Esc pauses. No menu leads here: scripts open it by name.
/// </summary>
public static class PlatformTest
{
    public const string Name = "platformTest";

    private static readonly Material Solid = new() { Outline = 1.5f };

    private static readonly Material Spark = new() { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false };

    public static void Build(Scene scene)
    {
        var set = scene.Add("set");
        set.Add(new Lighting { Fog = Color.Hex(0x2a1d63).WithAlpha(0.5f), FogStart = 8, FogEnd = 40 });
        var eye = set.Child("camera", new Vector3(0, 1.1f, -5.5f));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 40, Background = Color.Hex(0x2a1d63) });
        eye.Add(new Sky { Material = new Material { Texture = MenuBackdrop.DuskSky } });

        var ground = set.Child("ground", new Vector3(0, -0.5f, 0));
        ground.Add(new BoxCollider { Size = new Vector3(12, 0.5f, 6) });
        ground.Add(new MeshRenderer { Mesh = Shape.Mesh(() => Shapes.Box(12, 0.5f, 6, bevel: 0.05f).Paint(Theme.Steel)), Material = Solid });

        var target = Target(set);
        Faller(set);
        Screen(scene, target);
    }

    /// <summary>
    /// The block is kinematic, so the falling ball cannot push it. It spans 0.35 either way from y
    /// 0.05, which puts its top at 0.4 and sinks its foot 0.05 into the ground, whose top is at
    /// -0.25.
    /// </summary>
    private static Impact Target(Node set)
    {
        var block = set.Child("target", new Vector3(0, 0.05f, 0));
        block.Add(new RigidBody { IsKinematic = true });
        block.Add(new BoxCollider { Size = new Vector3(0.7f) });
        block.Add(new MeshRenderer { Mesh = Shape.Mesh(() => Shapes.Box(0.7f, 0.7f, 0.7f, bevel: 0.06f).Paint(Theme.Amber)), Material = Solid });
        // With PlayOnEnable and Looping off, the burst of 60 waits for Impact to call Play. The
        // with expression copies Spark, so the dot texture does not reach the trail, which uses
        // the shared material.
        var sparks = block.Child("sparks", new Vector3(0, 0.35f, 0)).Add(new ParticleSystem
        {
            Material = Spark with { Texture = MenuBackdrop.SoftDot },
            StartColor = Theme.Cyan,
            PlayOnEnable = false,
            Looping = false,
            Burst = 60,
            Shape = EmitterShape.Shell,
            Extent = new Vector3(0.1f),
            Speed = (2, 5),
            Gravity = new Vector3(0, -6, 0),
            Lifetime = (0.4f, 0.9f),
            Size = (0.05f, 0.12f),
            Stretch = 0.06f,
            Facing = ParticleFacing.Motion,
            SizeOverLife = new LifeCurve(1, 0.6f, 0),
            WorldSpace = true,
        });
        return block.Add(new Impact { Sparks = sparks });
    }

    private static void Faller(Node set)
    {
        var ball = set.Child("faller", new Vector3(0, 2.4f, 0));
        ball.Add(new RigidBody { Mass = 2 });
        ball.Add(new SphereCollider { Radius = 0.3f });
        // The mesh and trail hang on a child so that the clip can spin them without turning the
        // body or the hit box.
        var look = ball.Child("look");
        look.Add(new MeshRenderer { Mesh = Shape.Mesh(() => Shapes.Ball(0.3f, 14).Paint(Theme.Cyan)), Material = Solid });
        look.Child("trail").Add(new Trail
        {
            Lifetime = 0.45f,
            StartWidth = 0.5f,
            Colors = Gradient.Between(Theme.Cyan.WithAlpha(0.8f), Theme.Cyan.WithAlpha(0)),
            Material = Spark,
        });
        // Reaches 0.45 below the ball's centre against the ball's own 0.3, so it overlaps the
        // block from a centre height of 0.85, before the ball touches at 0.7.
        ball.Child("hitbox").Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.9f) });
        // Tracks find their nodes by child name, so renaming "hitbox" or "look" breaks them. The
        // hit box is armed 0.3 seconds in, and -720 degrees makes two full turns over the 1.2
        // seconds.
        var dive = new Clip("dive", 1.2f, tracks => tracks
            .Enable<BoxCollider>("hitbox", from: 0.3f)
            .Angles("look", (0, Vector3.Zero), (1.2f, new Vector3(0, 0, -720))))
        { Loops = false };
        ball.Add(new Animator { Controller = Controller.Playing(dive) });
    }

    private static void Screen(Scene scene, Impact target)
    {
        var screen = scene.Canvas("canvas");
        screen.Text(("Platform test", "Prueba de la plataforma"), (-440, 318, 380, 44), 32, Theme.Gold, TextAlign.Left);
        target.Readout = screen.Value("readout", "", (-440, 276, 380, 30), 20, Theme.Strong, TextAlign.Left);
        var paused = screen.Group("paused");
        paused.Image("dim", null, Ui.WholeScreen, Theme.Ink.WithAlpha(0.4f));
        paused.Text(("Paused", "Pausa"), (0, 40, 600, 90), 80, Theme.Ice);
        // The overlay's Active flag is also the pause state that Impact reads, so it has to start
        // hidden.
        target.Paused = paused.Hidden();
        var pause = screen.Button("pause", ("Pause", "Pausa"), (520, 318, 200, 48), target.TogglePause, icon: Icons.Pause);
        pause.Key = Key.Escape;
    }
}

/// <summary>The test block: it counts the hits that it takes, throws sparks and slows time at each, and holds the pause.</summary>
public sealed class Impact : Component
{
    public const float SlowScale = 0.25f;

    /// <summary>In game time, so a quarter of the speed holds four times as long.</summary>
    public const float SlowSeconds = 0.4f;

    public ParticleSystem Sparks = null!;
    public Label Readout = null!;
    public Node Paused = null!;

    public int Hits { get; private set; }

    /// <summary>
    /// The node path of the collider that struck last, or null before the first hit.
    /// </summary>
    public string? LastHitBy { get; private set; }

    public void TogglePause()
    {
        Paused.Active = !Paused.Active;
        // Resuming must not cut slow motion short. If a hit's timer is still pending the scale
        // returns to 0.25, otherwise to 1; with no hits yet, the timer is not even looked up.
        Time.Scale = Paused.Active ? 0 : Hits > 0 && IsPending(EndSlowMotion) ? SlowScale : 1;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Hits++;
        LastHitBy = other.Node.Path;
        Sparks.Play();
        Time.Scale = SlowScale;
        // The delay runs in game time: 0.4 seconds at a scale of 0.25 last 1.6 real seconds.
        After(SlowSeconds, EndSlowMotion);
    }

    protected override void OnFrame() => Readout.Text = $"hits {Hits}   time ×{Time.Scale.ToText("0.00")}";

    /// <summary>
    /// Leaves the scale alone during a pause, since writing 1 would set the game running behind the
    /// overlay.
    /// </summary>
    private void EndSlowMotion()
    {
        if (!Paused.Active) Time.Scale = 1;
    }
}
