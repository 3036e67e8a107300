using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// The painted parts of one kind of flat figure, laid out on a single texture so that a whole figure is drawn as one
/// run of quads in a fixed order, back to front, however it stands to the camera.
/// </summary>
public sealed class DollSheet
{
    /// <summary>Painted pixels to a unit of the figure's own space: a figure stands 480 pixels, 0.67 units, tall.</summary>
    public const float PixelsPerUnit = 720;

    private const int Width = 1024;
    private const int Gap = 6;

    private readonly List<DollPiece> pieces = [];
    private float shelfX = Gap, shelfY = Gap, shelfHeight;

    public DollSheet(string name) =>
        Picture = new PaintedPicture(Width, Width, canvas =>
        {
            foreach (var piece in pieces)
            {
                canvas.Save();
                canvas.ClipRect(piece.Area);
                canvas.Translate(piece.Area.Left + piece.Joint.X, piece.Area.Top + piece.Joint.Y);
                piece.Paint(canvas);
                canvas.Restore();
            }
        })
        { Name = name };

    public PaintedPicture Picture { get; }

    /// <summary>Adds a part, painted about its joint at (0, 0), reaching <paramref name="bounds"/> (left, top, right, bottom) from it.</summary>
    public DollPiece Add(string name, SKRect bounds, Action<SKCanvas> paint)
    {
        var (w, h) = (bounds.Width, bounds.Height);
        if (shelfX + w + Gap > Width) (shelfX, shelfY, shelfHeight) = (Gap, shelfY + shelfHeight + Gap, 0);
        var area = SKRect.Create(shelfX, shelfY, w, h);
        if (area.Bottom > Width) throw new InvalidOperationException($"The parts of {Picture.Name} do not fit on one sheet.");
        (shelfX, shelfHeight) = (shelfX + w + Gap, Math.Max(shelfHeight, h));
        var piece = new DollPiece(this, area, new Vector2(-bounds.Left, -bounds.Top), paint) { Name = name };
        pieces.Add(piece);
        return piece;
    }
}

/// <summary>One part of a <see cref="DollSheet"/>; its name is the one that the looks' rules know it by.</summary>
public sealed class DollPiece(DollSheet sheet, SKRect area, Vector2 joint, Action<SKCanvas> paint) : Picture(area.Width, area.Height)
{
    public DollSheet Sheet => sheet;

    /// <summary>Where it lies on the sheet, in pixels.</summary>
    public SKRect Area => area;

    /// <summary>The point that lies on its node, from the part's top left corner.</summary>
    public Vector2 Joint => joint;

    internal Action<SKCanvas> Paint => paint;
}

/// <summary>A part of a flat figure. It keeps its picture and colour for the rules, and its figure's renderer draws it.</summary>
public sealed class DollPart : SpriteRenderer
{
    public override Picture? Picture => null;

    public override void AddQuads(List<QuadCorner> corners, in Viewpoint view) { }
}

/// <summary>Draws the parts of a flat figure from its sheet, in the order given, each on its own node.</summary>
public sealed class DollRenderer : QuadRenderer
{
    public DollSheet Sheet { get; init; } = null!;

    /// <summary>Back to front.</summary>
    public DollPart[] Parts { get; set; } = [];

    public override Picture? Picture => Sheet.Picture;

    public override void AddQuads(List<QuadCorner> corners, in Viewpoint view)
    {
        var size = Sheet.Picture.Width;
        foreach (var part in Parts)
        {
            if (!part.Enabled || !Shown(part.Node) || part.Sprite is not DollPiece piece || part.Color.A <= 0) continue;
            var matrix = part.Node.Matrix;
            var right = matrix.X.AsVector3() * (piece.Width / DollSheet.PixelsPerUnit);
            var up = matrix.Y.AsVector3() * (piece.Height / DollSheet.PixelsPerUnit);
            var (jx, jy) = (piece.Joint.X / piece.Width, 1 - (piece.Joint.Y / piece.Height));
            var center = matrix.Translation + (right * (0.5f - jx)) + (up * (0.5f - jy));
            var (left, top, across, down) = (piece.Area.Left / size, piece.Area.Top / size, piece.Area.Right / size, piece.Area.Bottom / size);
            var (r, u) = (right / 2, up / 2);
            corners.Add(new QuadCorner(center - r + u, new Vector2(left, top), part.Color));
            corners.Add(new QuadCorner(center + r + u, new Vector2(across, top), part.Color));
            corners.Add(new QuadCorner(center + r - u, new Vector2(across, down), part.Color));
            corners.Add(new QuadCorner(center - r - u, new Vector2(left, down), part.Color));
        }
    }

    /// <summary>Whether the part's node and those between it and the figure are switched on.</summary>
    private bool Shown(Node node)
    {
        for (var at = node; at is not null && at != Node; at = at.Parent)
        {
            if (!at.Active) return false;
        }

        return true;
    }
}
