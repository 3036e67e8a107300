using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Ostrana.Platform;

/// <summary>A body component's twin in the engine, and the pose that physics last gave its node.</summary>
internal sealed class BodyLink(RigidBody component, JBody twin)
{
    public RigidBody Component { get; } = component;

    public JBody Twin { get; } = twin;

    public List<ColliderShape> Shapes { get; } = [];

    public bool MassChanged { get; set; } = true;

    /// <summary>The node's pose as it read after physics last wrote it; any other pose was written by the game.</summary>
    public Vector3 WrittenPosition { get; set; }

    public Quaternion WrittenRotation { get; set; }

    public float AppliedMass { get; set; }

    /// <summary>The velocity that the last step began with.</summary>
    public Vector3 VelocityBefore { get; set; }

    public Node Node => Component.Node;

    /// <summary>Where the twin stood when the last step began.</summary>
    public Vector3 PositionBefore { get; set; }

    /// <summary>
    /// The engine locks turns. Positions are held by the step itself, since a contact whose every direction is locked
    /// would leave the engine's solver dividing by zero.
    /// </summary>
    public static MotionAxes AllowedTurns(Locks locks)
    {
        var allowed = MotionAxes.All;
        if ((locks & Locks.RotationX) != 0) allowed &= ~MotionAxes.AngularX;
        if ((locks & Locks.RotationY) != 0) allowed &= ~MotionAxes.AngularY;
        if ((locks & Locks.RotationZ) != 0) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }
}
