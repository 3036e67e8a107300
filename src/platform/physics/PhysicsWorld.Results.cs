using Jitter2.Dynamics;

namespace Ostrana.Platform;

public sealed partial class PhysicsWorld
{
    /// <summary>Rotations closer than this to what physics wrote are left alone, so that yaws such as 180 stay exact.</summary>
    private const float TurnTolerance = 1e-6f;

    /// <summary>Writes the solved poses and velocities of dynamic bodies back to their nodes and components.</summary>
    private void PullPoses()
    {
        foreach (var link in links)
        {
            var (body, twin, node) = (link.Component, link.Twin, link.Node);
            if (body.IsKinematic || twin.MotionType != MotionType.Dynamic) continue;
            var position = twin.Position.ToNumerics();
            if ((body.Locks & Locks.Position) != 0)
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
