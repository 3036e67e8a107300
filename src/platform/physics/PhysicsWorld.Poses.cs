using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Ostrana.Platform;

// Before the solve the nodes say where things are; after it the bodies do.
public sealed partial class PhysicsWorld
{
    /// <summary>A kinematic thing that moves further than this in one step jumps there rather than sweeping others along.</summary>
    private const float JumpDistance = 1;

    /// <summary>A body that moves further than this in one step is swept, so that it cannot pass through thin things.</summary>
    private const float SweepDistance = 0.1f;

    private void PushPoses(float seconds)
    {
        var fall = Gravity * seconds;
        foreach (var link in links) PushBody(link, seconds, fall);
        foreach (var shape in colliders) PlaceShape(shape, seconds);
    }

    /// <param name="fall">What gravity adds to a velocity over the step: given here, so that it spares locked axes.</param>
    private static void PushBody(BodyLink link, float seconds, Vector3 fall)
    {
        var (body, twin, node) = (link.Component, link.Twin, link.Node);
        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (twin.MotionType != motion) twin.MotionType = motion;
        var allowed = body.IsKinematic ? MotionAxes.All : BodyLink.AllowedTurns(body.Locks);
        if (twin.AllowedMotion != allowed) twin.AllowedMotion = allowed;
        if (twin.AffectedByGravity) twin.AffectedByGravity = false;
        if (link.MassChanged || link.AppliedMass != body.EffectiveMass)
        {
            SetMass(twin, body.EffectiveMass);
            (link.MassChanged, link.AppliedMass) = (false, body.EffectiveMass);
        }

        var (position, rotation) = (node.Position, node.Rotation);
        if (body.IsKinematic)
        {
            Drive(twin, position, rotation, seconds);
            link.VelocityBefore = twin.Velocity.ToNumerics();
            return;
        }

        if (position != link.WrittenPosition || rotation != link.WrittenRotation)
        {
            twin.Position = position.ToJitter();
            twin.Orientation = Quaternion.Normalize(rotation).ToJitter();
            (link.WrittenPosition, link.WrittenRotation) = (position, rotation);
        }

        var drag = 1 / (1 + (Math.Max(body.Drag, 0) * seconds));
        var velocity = ((body.Velocity + body.PendingVelocity) * drag) + (body.UseGravity ? fall : Vector3.Zero);
        twin.Velocity = body.Unlocked(velocity).ToJitter();

        // Sweeping costs as much as the rest of the step together, and only a body that crosses its own size needs it.
        var fast = velocity.Length() * seconds > SweepDistance;
        if (twin.EnableCcd != fast) twin.EnableCcd = fast;
        link.PositionBefore = twin.Position.ToNumerics();
        twin.AngularVelocity = body.UnlockedTurn(body.AngularVelocity).ToJitter();
        body.PendingVelocity = Vector3.Zero;
        link.VelocityBefore = twin.Velocity.ToNumerics();
    }

    /// <summary>The engine spreads the mass over the shapes; one too thin to turn gets a plain spread.</summary>
    private static void SetMass(JBody twin, float mass)
    {
        try
        {
            twin.SetMassInertia(mass);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            twin.SetMassInertia(JSymmetricMatrix.Identity, mass, setAsInverse: false);
        }
    }

    /// <summary>Puts a shape where its node is: against its body, or by moving its own twin there.</summary>
    private static void PlaceShape(ColliderShape shape, float seconds)
    {
        if (shape is not { Shape: { } engineShape, Host: { } host }) return;
        var center = shape.Collider.Center;
        if (shape.Owner is { } owner)
        {
            var (offset, relative, size) = Conversions.Place(Conversions.ToBody(shape.Node, owner.Node), center);
            shape.Collider.Resize(engineShape.OriginalShape, size);
            var (translation, transformation) = (offset.ToJitter(), relative.ToJitterMatrix());
            if (!engineShape.Translation.Equals(translation)) engineShape.Translation = translation;
            if (!engineShape.Transformation.Equals(transformation)) engineShape.Transformation = transformation;
            return;
        }

        var (point, turn, lengths) = Conversions.Place(shape.Node.Matrix, center);
        shape.Collider.Resize(engineShape.OriginalShape, lengths);
        var (position, orientation) = (point.ToJitter(), turn.ToJitter());
        if (host.MotionType == MotionType.Static)
        {
            if (host.Position.Equals(position) && host.Orientation.Equals(orientation)) return;

            // A collider of no body that moves becomes kinematic, so that it pushes what it meets.
            host.MotionType = MotionType.Kinematic;
        }

        Drive(host, point, turn, seconds);
    }

    /// <summary>Gives a kinematic twin the velocities that bring it to the node's pose by the end of the step.</summary>
    private static void Drive(JBody twin, Vector3 position, Quaternion rotation, float seconds)
    {
        var from = twin.Position.ToNumerics();
        if (Vector3.Distance(from, position) > JumpDistance)
        {
            twin.Position = position.ToJitter();
            twin.Orientation = Quaternion.Normalize(rotation).ToJitter();
            (twin.Velocity, twin.AngularVelocity) = (JVector.Zero, JVector.Zero);
            return;
        }

        twin.Velocity = ((position - from) / seconds).ToJitter();
        var turn = Quaternion.Normalize(rotation) * Quaternion.Conjugate(twin.Orientation.ToNumerics());
        if (turn.W < 0) turn = -turn;
        var half = MathF.Acos(Math.Min(turn.W, 1));
        var sine = MathF.Sin(half);
        var axis = sine > 1e-6f ? new Vector3(turn.X, turn.Y, turn.Z) / sine : Vector3.Zero;
        twin.AngularVelocity = (axis * (2 * half / seconds)).ToJitter();
    }
}
