using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ostrana.Platform;

public sealed partial class PhysicsWorld
{
    /// <summary>How far within a face a ray may start and still hit it: well over the centimetre that resting bodies sink.</summary>
    private const float RaySkin = 0.05f;

    /// <summary>
    /// The nearest solid collider on the masked layers. One that the ray starts inside is not hit, unless the start lies a
    /// hair within the face that the ray enters by: a body resting on a floor sinks into it by that much, and a ray from
    /// its feet must still find the floor.
    /// </summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float distance, int layerMask = AllLayers)
    {
        if (engine.IsDisposed || !(distance > 0) || direction.LengthSquared() is not (> 0 and < float.PositiveInfinity)
            || !float.IsFinite(distance + origin.X + origin.Y + origin.Z))
        {
            return null;
        }

        Settle();
        var along = Vector3.Normalize(direction);
        (rayOrigin, rayBack, rayMask) = (origin, origin - (along * RaySkin), layerMask);
        if (!engine.DynamicTree.RayCast(rayBack.ToJitter(), along.ToJitter(), distance + RaySkin, rayFilter, rayCheck, out var proxy, out var normal, out var lambda)
            || proxy is not RigidBodyShape hit || !byShape.TryGetValue(hit.ShapeId, out var shape))
        {
            return null;
        }

        var reach = Math.Max(lambda - RaySkin, 0);
        return new RayHit(shape.Collider, origin + (along * reach), normal.ToNumerics(), reach);
    }

    /// <summary>The ray is cast from a little behind its start: shapes that hold that point are ones it starts inside.</summary>
    private bool AcceptsRay(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape candidate && byShape.TryGetValue(candidate.ShapeId, out var shape)
        && !shape.IsTrigger && (rayMask & (1 << shape.Layer)) != 0 && !Holds(candidate, rayBack);

    /// <summary>Something met behind the start counts only if the start lies in it.</summary>
    private bool AcceptsRayHit(DynamicTree.RayCastResult result) =>
        result.Lambda >= RaySkin || (result.Entity is RigidBodyShape shape && Holds(shape, rayOrigin));

    private static bool Holds(RigidBodyShape shape, Vector3 point)
    {
        var host = shape.RigidBody;
        var turn = JMatrix.CreateFromQuaternion(host.Orientation);
        var position = host.Position;
        var at = point.ToJitter();
        return NarrowPhase.PointTest(in shape, in turn, in position, in at);
    }
}
