namespace Ostrana.Platform;

/// <summary>Draws unlit, see-through quads that are laid out afresh for each picture. An opaque material counts as alpha.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Hides and is hidden as though it stood this much nearer to the camera.</summary>
    public float DepthBias { get; set; }

    public virtual Picture? Picture => Material.Texture;

    /// <summary>Appends four corners for each quad, in the world. It must change nothing: not every frame is drawn.</summary>
    public abstract void AddQuads(List<QuadCorner> corners, in Viewpoint view);

    /// <summary>Appends the quad that reaches <paramref name="right"/> and <paramref name="up"/> each way from its centre.</summary>
    protected static void AddQuad(
        List<QuadCorner> corners, Vector3 center, Vector3 right, Vector3 up, Color color, float left = 0, float width = 1)
    {
        corners.Add(new QuadCorner(center - right + up, new Vector2(left, 0), color));
        corners.Add(new QuadCorner(center + right + up, new Vector2(left + width, 0), color));
        corners.Add(new QuadCorner(center + right - up, new Vector2(left + width, 1), color));
        corners.Add(new QuadCorner(center - right - up, new Vector2(left, 1), color));
    }
}

public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Where a picture is taken from, and when.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward, float Time)
{
    public static Viewpoint Of(Node eye, float time) => new(eye.Position, eye.Right, eye.Up, eye.Forward, time);

    /// <summary>The unit vector that crosses <paramref name="along"/> at right angles, as seen from here.</summary>
    public Vector3 Across(Vector3 point, Vector3 along) => Vector3.Cross(point - Position, along).Unit();
}
