using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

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
    private readonly DynamicTree.RayCastFilterPost rayCheck;
    private long order;
    private bool restructure;
    private Vector3 rayOrigin, rayBack;
    private int rayMask;

    public PhysicsWorld()
    {
        // Bodies never sleep, so that a resting body keeps reporting its contacts and wakes for any write.
        engine.AllowDeactivation = false;

        // The engine files its pairs by a hash that each process seeds anew, and by default solves contacts in the order
        // it met them: two runs of one game would drift apart wherever a body meets several things in one step.
        engine.SolveMode = SolveMode.Deterministic;
        engine.BroadPhaseFilter = new LayerFilter(this);
        (rayFilter, rayCheck) = (AcceptsRay, AcceptsRayHit);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Says whether two layers touch at all, as solids or as triggers. At first all do.</summary>
    public void SetLayersMeet(int first, int second, bool meet)
    {
        if ((uint)first >= 32) throw new ArgumentOutOfRangeException(nameof(first), first, "Layers run from 0 to 31.");
        if ((uint)second >= 32) throw new ArgumentOutOfRangeException(nameof(second), second, "Layers run from 0 to 31.");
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

    public void Dispose()
    {
        if (!engine.IsDisposed) engine.Dispose();
    }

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

    /// <summary>Keeps apart the pairs that must not touch as solids: triggers, and layers that don't meet.</summary>
    private sealed class LayerFilter(PhysicsWorld physics) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is RigidBodyShape a && proxyB is RigidBodyShape b && a.RigidBody != b.RigidBody
            && physics.byShape.TryGetValue(a.ShapeId, out var first) && physics.byShape.TryGetValue(b.ShapeId, out var second)
            && !first.IsTrigger && !second.IsTrigger && physics.Meet(first.Layer, second.Layer);
    }
}
