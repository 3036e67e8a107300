using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ostrana.Platform;

/// <summary>The world's bodies and colliders.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const int AllLayers = ~0;

    /// <summary>How far within a face a ray may start and still hit it: well over the centimetre that resting bodies sink.</summary>
    private const float RaySkin = 0.05f;

    private readonly Jitter2.World engine = new();
    private readonly List<BodyLink> links = [];
    private readonly List<ColliderShape> colliders = [];
    private readonly Dictionary<ulong, ColliderShape> byShape = [];
    private readonly int[] meets = Enumerable.Repeat(AllLayers, 32).ToArray();
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.RayCastFilterPost rayCheck;
    private long order;
    private bool restructure;
    private Vector3 rayOrigin, rayBack;
    private int rayMask;

    public PhysicsWorld()
    {
        // Bodies never sleep, so that a resting body keeps reporting its contacts and wakes for any write.
        engine.AllowDeactivation = false;
        engine.BroadPhaseFilter = new LayerFilter(this);
        (rayFilter, rayCheck) = (AcceptsRay, AcceptsRayHit);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Says whether two layers touch at all, as solids or as triggers. At first all do.</summary>
    public void SetLayersMeet(int first, int second, bool meet)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual((uint)first < 32, true, nameof(first));
        ArgumentOutOfRangeException.ThrowIfNotEqual((uint)second < 32, true, nameof(second));
        if (Meet(first, second) == meet) return;
        if (meet) (meets[first], meets[second]) = (meets[first] | (1 << second), meets[second] | (1 << first));
        else (meets[first], meets[second]) = (meets[first] & ~(1 << second), meets[second] & ~(1 << first));

        // The engine keeps the pairs that it has already found: shapes on either layer must be found afresh.
        foreach (var shape in colliders)
        {
            if (shape.Layer == first || shape.Layer == second) shape.Stale = true;
        }

        restructure = true;
    }

    /// <summary>
    /// The nearest solid collider on the masked layers. One that the ray starts inside is not hit, unless the start lies a
    /// hair within the face that the ray enters by: a body resting on a floor sinks into it by that much, and a ray from
    /// its feet must still find the floor.
    /// </summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float distance, int layerMask = AllLayers)
    {
        if (!(distance > 0) || direction.LengthSquared() is not (> 0 and < float.PositiveInfinity) || !float.IsFinite(distance + origin.X + origin.Y + origin.Z))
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

    public void Dispose()
    {
        if (!engine.IsDisposed) engine.Dispose();
    }

    internal void Add(Collider collider)
    {
        if (collider.Shape is not null) return;
        var shape = new ColliderShape(collider, ++order);
        collider.Shape = shape;
        colliders.Add(shape);
        restructure = true;
    }

    /// <summary>Ends the collider's contacts at once, so that both sides hear of it while it still stands.</summary>
    internal void Remove(Collider collider)
    {
        if (collider.Shape is not { } shape) return;
        collider.Shape = null;
        colliders.Remove(shape);
        EndContacts(shape);
        Forget(shape);
    }

    internal void Add(RigidBody body)
    {
        if (body.Link is not null) return;
        var twin = engine.CreateRigidBody();

        // Drag is the component's; the engine would take its own share of speed every step.
        twin.Damping = (0, 0);
        var link = new BodyLink(body, twin) { WrittenPosition = body.Node.Position, WrittenRotation = body.Node.Rotation };
        twin.Position = link.WrittenPosition.ToJitter();
        twin.Orientation = link.WrittenRotation.ToJitter();
        body.Link = link;
        links.Add(link);
        restructure = true;
    }

    internal void Remove(RigidBody body)
    {
        if (body.Link is not { } link) return;
        body.Link = null;
        links.Remove(link);
        foreach (var shape in link.Shapes.ToArray()) Forget(shape);
        engine.Remove(link.Twin);
        restructure = true;
    }

    /// <summary>Something moved in the tree: colliders find their bodies again before physics next looks.</summary>
    internal void Restructure() => restructure = true;

    /// <summary>Steps step callbacks' results through the solve, then tells both sides of every contact.</summary>
    internal void Step(float seconds)
    {
        if (!(seconds > 0) || engine.IsDisposed) return;
        Settle();
        PushPoses(seconds);
        MixSurfaces();
        engine.Step(seconds, multiThread: false);
        PullPoses();
        Report();
    }

    internal bool Meet(int first, int second) => (meets[first & 31] & (1 << (second & 31))) != 0;

    private void Forget(ColliderShape shape)
    {
        if (shape.Shape is { } engineShape) byShape.Remove(engineShape.ShapeId);
        shape.Detach(engine);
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

    /// <summary>Keeps apart the pairs that must not touch as solids: triggers, and layers that don't meet.</summary>
    private sealed class LayerFilter(PhysicsWorld physics) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is RigidBodyShape a && proxyB is RigidBodyShape b && a.RigidBody != b.RigidBody
            && physics.byShape.TryGetValue(a.ShapeId, out var first) && physics.byShape.TryGetValue(b.ShapeId, out var second)
            && !first.IsTrigger && !second.IsTrigger && physics.Meet(first.Layer, second.Layer);
    }
}
