using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Ostrana.Platform;

// Nodes and the engine's bodies take turns: before the solve the nodes say where things are, after it the bodies do.
public sealed partial class PhysicsWorld
{
    /// <summary>A kinematic thing that moves further than this in one step jumps there rather than sweeping others along.</summary>
    private const float JumpDistance = 1;

    /// <summary>A body that moves further than this in one step is swept, so that it cannot pass through thin things.</summary>
    private const float SweepDistance = 0.1f;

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

    /// <summary>Writes the solved poses and velocities of dynamic bodies back to their nodes and components.</summary>
    private void PullPoses()
    {
        foreach (var link in links)
        {
            var (body, twin, node) = (link.Component, link.Twin, link.Node);
            if (body.IsKinematic || twin.MotionType != MotionType.Dynamic) continue;
            var position = twin.Position.ToNumerics();
            if (body.Locks.HasFlag(Locks.PositionX) || body.Locks.HasFlag(Locks.PositionY) || body.Locks.HasFlag(Locks.PositionZ))
            {
                // Only a contact moves a locked axis; putting it back discards the engine's contacts, so only then.
                var held = body.Unlocked(position) + (link.PositionBefore - body.Unlocked(link.PositionBefore));
                if (held != position)
                {
                    twin.Position = held.ToJitter();
                    position = held;
                }

                twin.Velocity = body.Unlocked(twin.Velocity.ToNumerics()).ToJitter();
            }

            (body.Velocity, body.AngularVelocity) = (twin.Velocity.ToNumerics(), twin.AngularVelocity.ToNumerics());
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
