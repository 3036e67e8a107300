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
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    public float Drag { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved only by writing its position; pushes others and is not pushed.</summary>
    public bool IsKinematic { get; set; }

    public Locks Locks { get; set; }

    /// <summary>Pushes the body along the world's axes.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) => throw new NotImplementedException();
}
