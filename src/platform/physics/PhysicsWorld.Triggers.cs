/*
 * Finds what overlaps each trigger after the solve, since the layer filter keeps triggers out of
 * the solver's own pairs. Each overlap goes to Seen, which stamps the pair for this step; Report
 * then ends pairs left without the stamp.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Ostrana.Platform;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Scratch list, refilled for each trigger.
    /// </summary>
    private readonly List<IDynamicTreeProxy> nearby = [];

    /// <summary>Triggers report what overlaps them: bodies, static colliders and other triggers, on layers that meet.</summary>
    private void FindTriggerOverlaps()
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger || trigger is not { Shape: { } shape, Host: { } host }) continue;
            var box = shape.WorldBoundingBox;
            nearby.Clear();
            // Compares bounding boxes only, so Overlap must still test the true shapes.
            engine.DynamicTree.Query(nearby, in box);
            foreach (var proxy in nearby)
            {
                if (proxy is not RigidBodyShape candidate || !byShape.TryGetValue(candidate.ShapeId, out var other)) continue;
                // Shapes on one host never report each other.
                if (other == trigger || other.Host == host || !Meet(trigger.Layer, other.Layer)) continue;

                // Two triggers find each other twice: the older one reports the pair.
                if (other.IsTrigger && other.Order < trigger.Order) continue;
                // Trigger callbacks get only the other collider, so point and normal stay default.
                if (Overlap(shape, candidate)) Seen(trigger, other, trigger: true, default, default);
            }
        }
    }

    private static bool Overlap(TransformedShape shape, RigidBodyShape candidate)
    {
        var (a, b) = (shape.RigidBody, candidate.RigidBody);
        var (turnA, turnB, atA, atB) = (a.Orientation, b.Orientation, a.Position, b.Position);
        return NarrowPhase.Overlap(in shape, in candidate, in turnA, in turnB, in atA, in atB);
    }
}
