using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Ostrana.Platform;

// Nodes and the engine's bodies take turns: before the solve the nodes say where things are, after it the bodies do.
public sealed partial class PhysicsWorld
{
    /// <summary>A kinematic thing that moves further than this in one step jumps there rather than sweeping others along.</summary>
    private const float JumpDistance = 1;

    /// <summary>Rotations closer than this to what physics wrote are left alone, so that yaws such as 180 stay exact.</summary>
    private const float TurnTolerance = 1e-6f;

    /// <summary>Hangs each running collider on the body above it, or on a twin of its own when there is none.</summary>
    private void Settle()
    {
        if (!restructure && !AnyChangedHome()) return;
        restructure = false;
        foreach (var shape in colliders)
        {
            var owner = OwnerOf(shape.Node);
            if (shape.Fits(owner)) continue;
            Forget(shape);
            shape.Attach(engine, owner);
            byShape[shape.Shape!.ShapeId] = shape;
        }
    }

    /// <summary>A layer or trigger switch changed since the shape was added: it must be added afresh.</summary>
    private bool AnyChangedHome()
    {
        foreach (var shape in colliders)
        {
            if (shape.Layer != shape.Node.Layer || shape.IsTrigger != shape.Collider.IsTrigger) return true;
        }

        return false;
    }

    private static BodyLink? OwnerOf(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is RigidBody { Link: { } link }) return link;
            }
        }

        return null;
    }

    private void PushPoses(float seconds)
    {
        foreach (var link in links) PushBody(link, seconds);
        foreach (var shape in colliders) PlaceShape(shape, seconds);
    }

    private static void PushBody(BodyLink link, float seconds)
    {
        var (body, twin, node) = (link.Component, link.Twin, link.Node);
        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (twin.MotionType != motion) twin.MotionType = motion;
        var allowed = body.IsKinematic ? MotionAxes.All : BodyLink.Allowed(body.Locks);
        if (twin.AllowedMotion != allowed) twin.AllowedMotion = allowed;
        twin.AffectedByGravity = body.UseGravity;
        twin.EnableCcd = !body.IsKinematic;
        if (link.MassChanged || link.AppliedMass != body.EffectiveMass)
        {
            twin.SetMassInertia(body.EffectiveMass);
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
        twin.Velocity = (body.Unlocked(body.Velocity + body.PendingVelocity) * drag).ToJitter();
        twin.AngularVelocity = body.UnlockedTurn(body.AngularVelocity).ToJitter();
        body.PendingVelocity = Vector3.Zero;
        link.VelocityBefore = twin.Velocity.ToNumerics();
    }

    /// <summary>Puts a shape where its node is: against its body, or by moving its own twin there.</summary>
    private static void PlaceShape(ColliderShape shape, float seconds)
    {
        if (shape is not { Shape: { } engineShape, Host: { } host }) return;
        var (point, turn, lengths) = Conversions.Place(shape.Node, shape.Collider.Center);
        shape.Collider.Resize(engineShape.OriginalShape, lengths);
        if (shape.Owner is { } owner)
        {
            var bodyTurn = Quaternion.Conjugate(Quaternion.Normalize(owner.Node.Rotation));
            var offset = Vector3.Transform(point - owner.Node.Position, bodyTurn).ToJitter();
            var relative = JMatrix.CreateFromQuaternion((bodyTurn * turn).ToJitter());
            if (!engineShape.Translation.Equals(offset)) engineShape.Translation = offset;
            if (!engineShape.Transformation.Equals(relative)) engineShape.Transformation = relative;
            return;
        }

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

    /// <summary>Writes the solved poses and velocities of dynamic bodies back to their nodes and components.</summary>
    private void PullPoses()
    {
        foreach (var link in links)
        {
            var (body, twin, node) = (link.Component, link.Twin, link.Node);
            if (body.IsKinematic || twin.MotionType != MotionType.Dynamic) continue;
            (body.Velocity, body.AngularVelocity) = (twin.Velocity.ToNumerics(), twin.AngularVelocity.ToNumerics());
            var position = twin.Position.ToNumerics();
            if (position != link.WrittenPosition)
            {
                node.Position = position;
                link.WrittenPosition = node.Position;
            }

            var rotation = twin.Orientation.ToNumerics();
            if (Differs(rotation, link.WrittenRotation))
            {
                node.Rotation = rotation;
                link.WrittenRotation = node.Rotation;
            }
        }
    }

    private static bool Differs(Quaternion a, Quaternion b)
    {
        var gap = Vector4.Abs(new Vector4(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W));
        return Math.Max(Math.Max(gap.X, gap.Y), Math.Max(gap.Z, gap.W)) > TurnTolerance;
    }
}
