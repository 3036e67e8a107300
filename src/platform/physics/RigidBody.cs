namespace Ostrana.Platform;

public enum ForceKind
{
    /// <summary>Acts as over one unscaled step, divided by mass.</summary>
    Force,

    /// <summary>Acts as over one unscaled step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Changes the velocity at once, divided by mass.</summary>
    Impulse,

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    VelocityChange,
}

[Flags]
public enum Locks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>Lets physics move a node. The colliders on it and below it are its shape.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A body of no mass would take any push infinitely; it weighs this much instead.</summary>
    internal const float LeastMass = 1e-4f;

    /// <summary>Read back after each solve.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    public float Drag { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved only by writing its position; pushes others and is not pushed.</summary>
    public bool IsKinematic { get; set; }

    public Locks Locks { get; set; }

    internal float EffectiveMass => float.IsFinite(Mass) ? Math.Max(Mass, LeastMass) : LeastMass;

    /// <summary>Forces wait for the next step, which they act over.</summary>
    [NotCopied]
    internal Vector3 PendingVelocity;

    [NotCopied]
    internal BodyLink? Link;

    /// <summary>Pushes the body along the world's axes.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        switch (kind)
        {
            case ForceKind.Force:
                PendingVelocity += force / EffectiveMass * Time.RealDelta;
                break;
            case ForceKind.Acceleration:
                PendingVelocity += force * Time.RealDelta;
                break;
            case ForceKind.Impulse:
                Velocity += Unlocked(force / EffectiveMass);
                break;
            case ForceKind.VelocityChange:
                Velocity += Unlocked(force);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>The part of a velocity that the position locks let through.</summary>
    internal Vector3 Unlocked(Vector3 velocity) => new(
        (Locks & Locks.PositionX) != 0 ? 0 : velocity.X,
        (Locks & Locks.PositionY) != 0 ? 0 : velocity.Y,
        (Locks & Locks.PositionZ) != 0 ? 0 : velocity.Z);

    internal Vector3 UnlockedTurn(Vector3 angular) => new(
        (Locks & Locks.RotationX) != 0 ? 0 : angular.X,
        (Locks & Locks.RotationY) != 0 ? 0 : angular.Y,
        (Locks & Locks.RotationZ) != 0 ? 0 : angular.Z);

    protected internal override void OnEnable() => Node.World?.Physics.Add(this);

    protected internal override void OnDisable() => Node.World?.Physics.Remove(this);

    protected internal override void OnReparented() => Node.World?.Physics.Restructure();
}
