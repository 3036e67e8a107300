using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ostrana.Platform;

/// <summary>The world's bodies and colliders.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const int AllLayers = ~0;

    private readonly Jitter2.World engine = new();
    private readonly List<BodyLink> links = [];
    private readonly List<ColliderShape> colliders = [];
    private readonly Dictionary<ulong, ColliderShape> byShape = [];
    private readonly int[] meets = Enumerable.Repeat(AllLayers, 32).ToArray();
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private long order;
    private bool restructure;
    private Vector3 rayOrigin;
    private int rayMask;

    public PhysicsWorld()
    {
        // Bodies never sleep, so that a resting body keeps reporting its contacts and wakes for any write.
        engine.AllowDeactivation = false;
        engine.BroadPhaseFilter = new LayerFilter(this);
        rayFilter = AcceptsRay;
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

    /// <summary>The nearest solid collider on the masked layers. One that the ray starts inside is not hit.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float distance, int layerMask = AllLayers)
    {
        if (!(distance > 0) || direction.LengthSquared() is not (> 0 and < float.PositiveInfinity)) return null;
        Settle();
        var along = Vector3.Normalize(direction);
        (rayOrigin, rayMask) = (origin, layerMask);
        if (!engine.DynamicTree.RayCast(origin.ToJitter(), along.ToJitter(), distance, rayFilter, null, out var proxy, out var normal, out var lambda)
            || proxy is not RigidBodyShape hit || !byShape.TryGetValue(hit.ShapeId, out var shape))
        {
            return null;
        }

        return new RayHit(shape.Collider, origin + (along * lambda), normal.ToNumerics(), lambda);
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

    private bool AcceptsRay(IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape candidate || !byShape.TryGetValue(candidate.ShapeId, out var shape)) return false;
        if (shape.IsTrigger || (rayMask & (1 << shape.Layer)) == 0) return false;
        var host = candidate.RigidBody;
        var turn = JMatrix.CreateFromQuaternion(host.Orientation);
        var position = host.Position;
        var origin = rayOrigin.ToJitter();
        return !NarrowPhase.PointTest(in candidate, in turn, in position, in origin);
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
