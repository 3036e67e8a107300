namespace Ostrana.Platform;

/// <summary>Something that is drawn in the 3D scene while it runs.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the material's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>See-through things are drawn by sorting layer, then by order, then from far to near.</summary>
    public string SortingLayer { get; set; } = "Default";

    public int SortingOrder { get; set; }
}

public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
}

/// <summary>Draws a mesh bent by bones. Only the bones place it; its own node's pose does not.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public Node[] Bones { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's at rest.</summary>
    public IReadOnlyList<Matrix4x4> BindPoses { get; set; } = [];
}

/// <summary>Draws a picture flat in its node's xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? Sprite { get; set; }

    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The point of the picture that lies on the node: (0, 0) is its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }
}

/// <summary>A ribbon through the places where its node has lately been.</summary>
public sealed class Trail : Renderer
{
    /// <summary>Seconds that a point of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public bool Emitting { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors { get; set; } = Gradient.Between(Color.White, Color.White.WithAlpha(0));

    public void Clear() => throw new NotImplementedException();
}

/// <summary>Emits and draws particles. Playing, stopping and clearing also reach the systems below it unless told not to.</summary>
public sealed class ParticleSystem : Renderer
{
    public Color StartColor { get; set; } = Color.White;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>While false a playing system adds no particles.</summary>
    public bool Emitting { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public void Play(bool withChildren = true) => throw new NotImplementedException();

    /// <summary>Stops emitting; the particles that there are live out their time.</summary>
    public void Stop(bool withChildren = true) => throw new NotImplementedException();

    public void Clear(bool withChildren = true) => throw new NotImplementedException();
}
