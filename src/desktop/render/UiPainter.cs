namespace Ostrana.Desktop;

/// <summary>Draws the screen's widgets over the scene, each picture at a resolution that is sharp where it lands.</summary>
internal sealed class UiPainter(GpuAssets assets, QuadPainter painter)
{
    private const float LeastZoom = 0.25f;

    /// <summary>
    /// Past twice its size a widget is swelling through a moment, as a title that slams in does: it shows its picture of
    /// twice the size, enlarged, rather than one painted four times over for a fifth of a second.
    /// </summary>
    private const float MostZoom = 2;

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
            if (texture is not null && !Trimmed(ref placed, texture.Inked)) continue;
            if (texture?.Rows is { } rows && DrawnPlain(placed, rows, quad.Color)) continue;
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
        var step = MathF.Ceiling((MathF.Log2(Math.Clamp(zoom, LeastZoom, MostZoom)) * stepsPerDoubling) - 0.1f);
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

    /// <summary>
    /// Shrinks a quad that shows an upright stretch of its picture, and whose corners make a parallelogram, to the part of
    /// it where the picture is not clear. False when nothing of it would show.
    /// </summary>
    internal static bool Trimmed(ref UiQuad quad, InkedBounds inked)
    {
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        var (least, most) = (Vector2.Min(Vector2.Min(a.Uv, b.Uv), Vector2.Min(c.Uv, d.Uv)), Vector2.Max(Vector2.Max(a.Uv, b.Uv), Vector2.Max(c.Uv, d.Uv)));
        if (least.X < 0 || least.Y < 0 || most.X > 1 || most.Y > 1) return true;
        if (inked.Least.X <= least.X && inked.Least.Y <= least.Y && inked.Most.X >= most.X && inked.Most.Y >= most.Y) return true;
        if (!IsUprightRectangle(a.Uv, b.Uv, c.Uv, d.Uv) || Vector2.Distance(a.Position + c.Position, b.Position + d.Position) > 1e-3f) return true;

        var (from, to) = (Vector2.Max(least, inked.Least), Vector2.Min(most, inked.Most));
        if (from.X >= to.X || from.Y >= to.Y) return false;

        // Within a parallelogram the place is an affine function of the picture's coordinates.
        var (alongB, alongD) = (b.Uv - a.Uv, d.Uv - a.Uv);
        var determinant = (alongB.X * alongD.Y) - (alongB.Y * alongD.X);
        if (MathF.Abs(determinant) < 1e-12f) return true;
        var (toB, toD) = (b.Position - a.Position, d.Position - a.Position);
        quad = quad with { A = Moved(a), B = Moved(b), C = Moved(c), D = Moved(d) };
        return true;

        UiCorner Moved(UiCorner corner)
        {
            var uv = Vector2.Clamp(corner.Uv, from, to);
            var offset = uv - a.Uv;
            var s = ((offset.X * alongD.Y) - (offset.Y * alongD.X)) / determinant;
            var t = ((alongB.X * offset.Y) - (alongB.Y * offset.X)) / determinant;
            return new UiCorner(a.Position + (toB * s) + (toD * t), uv);
        }
    }

    /// <summary>
    /// Draws a picture whose rows are each one colour as bands of plain colour, one from each of its heights to the next.
    /// False, drawing nothing, unless the quad shows an upright stretch of it on a parallelogram.
    /// </summary>
    private bool DrawnPlain(in UiQuad quad, GradientRows rows, Color tint)
    {
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        if (!IsUprightRectangle(a.Uv, b.Uv, c.Uv, d.Uv) || Vector2.Distance(a.Position + c.Position, b.Position + d.Position) > 1e-3f) return false;
        var (alongB, alongD) = (b.Uv - a.Uv, d.Uv - a.Uv);
        var determinant = (alongB.X * alongD.Y) - (alongB.Y * alongD.X);
        if (MathF.Abs(determinant) < 1e-12f) return false;
        var (toB, toD) = (b.Position - a.Position, d.Position - a.Position);
        var (least, most) = (Vector2.Min(a.Uv, c.Uv), Vector2.Max(a.Uv, c.Uv));
        var tinted = tint.ToVector();
        var top = least.Y;
        for (var k = 1; k < rows.Heights.Length && top < most.Y; k++)
        {
            var bottom = MathF.Min(rows.Heights[k], most.Y);
            if (bottom <= top) continue;
            var (upper, lower) = (Gl.Pack(rows.At(top) * tinted), Gl.Pack(rows.At(bottom) * tinted));
            painter.Draw(0, Plain(new Vector2(least.X, top), upper), Plain(new Vector2(most.X, top), upper), Plain(new Vector2(most.X, bottom), lower), Plain(new Vector2(least.X, bottom), lower));
            top = bottom;
        }

        return true;

        // Within a parallelogram the place is an affine function of the picture's coordinates.
        StreamCorner Plain(Vector2 uv, uint color)
        {
            var offset = uv - a.Uv;
            var s = ((offset.X * alongD.Y) - (offset.Y * alongD.X)) / determinant;
            var t = ((alongB.X * offset.Y) - (alongB.Y * offset.X)) / determinant;
            return Corner(new UiCorner(a.Position + (toB * s) + (toD * t), uv), color);
        }
    }

    /// <summary>Each corner shares one coordinate with the corner before it and the other with the one after.</summary>
    private static bool IsUprightRectangle(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y) || (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X);

    private static StreamCorner Corner(UiCorner corner, uint color) =>
        new(new Vector4(corner.Position / (Screen.Size / 2), 0, 1), new Vector3(corner.Uv, 1), color);
}
