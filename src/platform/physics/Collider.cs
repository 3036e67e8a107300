namespace Ostrana.Platform;

/// <summary>A shape that blocks bodies or, as a trigger, reports them. It belongs to the nearest body above it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    public Vector3 Center { get; set; }

    public float Friction { get; set; } = 0.6f;

    public float Bounce { get; set; }

    public RigidBody? Body => Node.GetInParents<RigidBody>();

    public string Tag => Node.Tag;

    public string Name => Node.Name;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
}

/// <summary>A capsule along its node's y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;
}

/// <summary>A solid contact, as one side sees it. The normal points away from the other side.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other side's body's object, or its collider's when it has no body.</summary>
    public Node Node => Other.Body?.Node ?? Other.Node;

    public string Tag => Node.Tag;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
