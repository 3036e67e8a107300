using Jitter2.Collision.Shapes;

namespace Ostrana.Platform;

/// <summary>A shape that blocks bodies or, as a trigger, reports them. It belongs to the nearest body above it.</summary>
public abstract class Collider : Component
{
    /// <summary>Shapes never shrink to nothing: the engine cannot hold an empty one.</summary>
    private protected const float Smallest = 1e-3f;

    public bool IsTrigger { get; set; }

    public Vector3 Center { get; set; }

    public float Friction { get; set; } = 0.6f;

    public float Bounce { get; set; }

    public RigidBody? Body => Node.GetInParents<RigidBody>();

    public string Tag => Node.Tag;

    public string Name => Node.Name;

    /// <summary>The shape in the physics world while the collider runs.</summary>
    [NotCopied]
    internal ColliderShape? Shape;

    /// <summary>The engine's shape at the size that the node's scale gives, about its own centre.</summary>
    internal abstract RigidBodyShape MakeShape(Vector3 scale);

    /// <summary>Brings the engine's shape to the size that the node's scale gives.</summary>
    internal abstract void Resize(RigidBodyShape shape, Vector3 scale);

    protected internal override void OnEnable() => Node.World?.Physics.Add(this);

    protected internal override void OnDisable() => Node.World?.Physics.Remove(this);

    protected internal override void OnReparented() => Node.World?.Physics.Restructure();

    private protected static float AtLeastSmallest(float size) => float.IsFinite(size) ? Math.Max(size, Smallest) : Smallest;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RigidBodyShape MakeShape(Vector3 scale) => new BoxShape(Extent(scale).ToJitter());

    internal override void Resize(RigidBodyShape shape, Vector3 scale)
    {
        var box = (BoxShape)shape;
        var size = Extent(scale).ToJitter();
        if (!box.Size.Equals(size)) box.Size = size;
    }

    private Vector3 Extent(Vector3 scale)
    {
        var size = Vector3.Abs(Size * scale);
        return new Vector3(AtLeastSmallest(size.X), AtLeastSmallest(size.Y), AtLeastSmallest(size.Z));
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override RigidBodyShape MakeShape(Vector3 scale) => new SphereShape(Scaled(scale));

    internal override void Resize(RigidBodyShape shape, Vector3 scale)
    {
        var sphere = (SphereShape)shape;
        var radius = Scaled(scale);
        if (sphere.Radius != radius) sphere.Radius = radius;
    }

    private float Scaled(Vector3 scale) => AtLeastSmallest(Math.Abs(Radius) * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its node's y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    internal override RigidBodyShape MakeShape(Vector3 scale)
    {
        var (radius, length) = Scaled(scale);
        return new CapsuleShape(radius, length);
    }

    internal override void Resize(RigidBodyShape shape, Vector3 scale)
    {
        var capsule = (CapsuleShape)shape;
        var (radius, length) = Scaled(scale);
        if (capsule.Radius != radius) capsule.Radius = radius;
        if (capsule.Length != length) capsule.Length = length;
    }

    /// <summary>The caps take the wider of the cross scales; the straight part is what the height leaves of them.</summary>
    private (float Radius, float Length) Scaled(Vector3 scale)
    {
        var radius = AtLeastSmallest(Math.Abs(Radius) * Math.Max(scale.X, scale.Z));
        var height = Math.Abs(Height) * scale.Y;
        return (radius, float.IsFinite(height) ? Math.Max(height - (2 * radius), 0) : 0);
    }
}

/// <summary>A solid contact, as one side sees it. The normal points away from the other side.</summary>
/// <param name="RelativeVelocity">The other side's velocity less this side's.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other side's body's object, or its collider's when it has no body.</summary>
    public Node Node => Other.Body?.Node ?? Other.Node;

    public string Tag => Node.Tag;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
