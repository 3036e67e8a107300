namespace Ostrana.Desktop;

/// <summary>Draws the screen's widgets over the scene, each picture at a resolution that is sharp where it lands.</summary>
internal sealed class UiPainter(GpuAssets assets, QuadPainter painter)
{
    private const float LeastZoom = 0.25f;

    private readonly List<UiQuad> quads = [];

    /// <summary>Collects the widgets and asks for their pictures.</summary>
    public void Gather(UiState ui, float pixelScale)
    {
        quads.Clear();
        ui.Collect(quads);
        foreach (var quad in quads)
        {
            if (quad.Picture is { } picture) assets.Want(Key(picture, quad.Zoom, pixelScale));
        }
    }

    public void Draw(float pixelScale)
    {
        foreach (var quad in quads)
        {
            var texture = quad.Picture is { } picture ? assets.Find(Key(picture, quad.Zoom, pixelScale)) : null;
            if (quad.Color.A <= 0 || (texture is null && quad.Picture is not null)) continue;
            var placed = texture is null ? quad : Snapped(quad, texture.Size / pixelScale, pixelScale);
            var color = Gl.Pack(quad.Color.ToVector());
            painter.Draw(texture?.Id ?? 0, Corner(placed.A, color), Corner(placed.B, color), Corner(placed.C, color), Corner(placed.D, color));
        }

        painter.Flush();
    }

    /// <summary>Zooms go up in steps, so that a widget that swells is not painted anew in every frame.</summary>
    private static TextureKey Key(Picture picture, float zoom, float pixelScale)
    {
        if (picture is PaintedPicture { Smooth: true }) return new TextureKey(picture, pixelScale, InScene: false);
        var stepsPerDoubling = picture is ModelPicture ? 1 : 2;
        var step = MathF.Ceiling((MathF.Log2(Math.Max(zoom, LeastZoom)) * stepsPerDoubling) - 0.1f);
        return new TextureKey(picture, pixelScale * float.Exp2(step / stepsPerDoubling), InScene: false);
    }

    /// <summary>A whole, upright picture at its own size is moved onto the pixel grid, where filtering cannot blur it.</summary>
    private static UiQuad Snapped(in UiQuad quad, Vector2 size, float pixelScale)
    {
        var reach = (quad.C.Uv - quad.A.Uv) * size * new Vector2(1, -1);
        var error = Vector2.Abs(quad.C.Position - quad.A.Position - reach) * pixelScale;
        if (Vector2.Abs(quad.C.Uv - quad.A.Uv) != Vector2.One || error.X > 1 || error.Y > 1) return quad;

        var anchor = quad.A;
        var origin = (Vector2.Round((anchor.Position + (Screen.Size / 2)) * pixelScale) / pixelScale) - (Screen.Size / 2);
        return quad with { A = Place(quad.A), B = Place(quad.B), C = Place(quad.C), D = Place(quad.D) };

        UiCorner Place(UiCorner corner) => corner with { Position = origin + ((corner.Uv - anchor.Uv) * size * new Vector2(1, -1)) };
    }

    private static StreamCorner Corner(UiCorner corner, uint color) =>
        new(new Vector4(corner.Position / (Screen.Size / 2), 0, 1), new Vector3(corner.Uv, 1), color);
}
