namespace Ostrana.Platform;

/// <summary>Where particles are born, within <see cref="ParticleSystem.Extent"/> of the node, and which way is outwards.</summary>
public enum EmitterShape
{
    Ball,

    /// <summary>The surface of the ball.</summary>
    Shell,

    /// <summary>A circle in the node's xz plane.</summary>
    Ring,

    /// <summary>A circle in the node's xy plane.</summary>
    Wheel,
    Box,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera with the picture's top pointing the way that the particle moves.</summary>
    Motion,

    /// <summary>Lies flat in the node's xz plane.</summary>
    Ground,

    /// <summary>Stands across the node's x axis, turned a little so that it does not vanish from the side.</summary>
    Hoop,
}

// Lengths are in the node's own units, and times in seconds.
public sealed partial class ParticleSystem
{
    public Color StartColor { get; set; } = Color.White;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>While false a playing system adds no particles.</summary>
    public bool Emitting { get; set; } = true;

    public bool Looping { get; set; } = true;

    /// <summary>Starts as though it had long been playing.</summary>
    public bool Prewarm { get; set; }

    public float Delay { get; set; }

    public float Duration { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each <see cref="Duration"/>.</summary>
    public int Burst { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Particles stay behind when the node moves.</summary>
    public bool WorldSpace { get; set; }

    public EmitterShape Shape { get; set; }

    /// <summary>The shape's half size along each axis.</summary>
    public Vector3 Extent { get; set; }

    public Between Lifetime { get; set; } = 1;

    /// <summary>Outwards from the shape's middle; below 0, inwards.</summary>
    public Between Speed { get; set; }

    /// <summary>Added to every particle's first velocity.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>An acceleration.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>How fast particles wander from side to side, as leaves and embers do.</summary>
    public float Flutter { get; set; }

    /// <summary>The width of a particle.</summary>
    public Between Size { get; set; } = 0.1f;

    /// <summary>Its height against its width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Adds to its height the way that it covers in this time.</summary>
    public float Stretch { get; set; }

    /// <summary>In degrees.</summary>
    public Between Roll { get; set; }

    /// <summary>In degrees a second.</summary>
    public Between Spin { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>How many pictures stand side by side in the texture. Each particle shows one, by chance.</summary>
    public int Variants { get; set; } = 1;

    public LifeCurve SizeOverLife { get; set; } = LifeCurve.Steady;

    public Gradient? ColorOverLife { get; set; }
}
