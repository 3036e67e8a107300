namespace Ostrana.Platform;

/// <summary>A rectangle on a canvas, placed, turned and scaled by its node.</summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; } = new(100);

    /// <summary>The point of the rectangle that lies on the node: (0, 0) is its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The rectangle's centre on the screen.</summary>
    public Vector2 ScreenCenter => ToScreen(Vector2.Zero);

    /// <summary>From a point measured from the rectangle's centre to the screen.</summary>
    public Vector2 ToScreen(Vector2 point) => Node.ToWorld(new Vector3(point + CenterOffset, 0)).AsVector2();

    public Vector2 FromScreen(Vector2 point) => Node.ToLocal(new Vector3(point, Node.Z)).AsVector2() - CenterOffset;

    public bool Contains(Vector2 screenPoint) =>
        Node.Scale is { X: not 0, Y: not 0 } && Vector2.LessThanOrEqualAll(Vector2.Abs(FromScreen(screenPoint)), Size / 2);

    private Vector2 CenterOffset => (new Vector2(0.5f) - Pivot) * Size;
}

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the controls beneath it are out of reach, for the pointer and for keys. A dialog's backdrop blocks.</summary>
    public bool Blocks { get; set; }

    internal abstract void Draw(List<UiQuad> quads, Color color);

    /// <summary>A quad of four points of the picture, which is stretched over a box about <paramref name="center"/>.</summary>
    private protected UiQuad Quad(Picture? picture, Vector2 center, Vector2 box, ReadOnlySpan<Vector2> uvs, Color color)
    {
        var scale = Vector2.Abs(Node.Scale.AsVector2()) * (picture is null ? Vector2.One : box / picture.Size);
        return new UiQuad(picture, Corner(uvs[0]), Corner(uvs[1]), Corner(uvs[2]), Corner(uvs[3]), color, Math.Max(scale.X, scale.Y));

        UiCorner Corner(Vector2 uv) => new(ToScreen(center + (new Vector2(uv.X - 0.5f, 0.5f - uv.Y) * box)), uv);
    }

    private protected UiQuad Quad(Picture? picture, Vector2 center, Vector2 box, Vector2 uvMin, Vector2 uvMax, Color color) =>
        Quad(picture, center, box, [uvMin, new(uvMin.X, uvMax.Y), uvMax, new(uvMax.X, uvMin.Y)], color);
}
