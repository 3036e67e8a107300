namespace Ostrana.Platform;

/// <summary>The world's bodies and colliders.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public const int AllLayers = ~0;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Says whether two layers touch at all, as solids or as triggers. At first all do.</summary>
    public void SetLayersMeet(int first, int second, bool meet) => throw new NotImplementedException();

    /// <summary>The nearest solid collider on the masked layers. One that the ray starts inside is not hit.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float distance, int layerMask = AllLayers) => throw new NotImplementedException();

    public void Dispose() { }

    internal void Step(float seconds) { }
}
