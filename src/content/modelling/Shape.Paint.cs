namespace Ostrana.Content;

public sealed partial class Shape
{
    public Shape Paint(Color color) => Each(vertex => vertex with { Color = color });

    /// <summary>Paints by position; the colours blend across each triangle.</summary>
    public Shape Paint(Func<Vector3, Color> color) => Each(vertex => vertex with { Color = color(vertex.Position) });

    /// <summary>Paints a region with a crisp edge, splitting the triangles that it crosses.</summary>
    public Shape Paint(Color color, Region region) => Within(region, inside => inside.Paint(color));

    /// <summary>Blends to another colour between two heights.</summary>
    public Shape Fade(Color color, float fromY, float toY) =>
        Each(vertex => vertex with { Color = Color.Lerp(vertex.Color, color, Numbers.Progress(fromY, toY, vertex.Position.Y)) });

    /// <summary>
    /// The shine of polished metal or lacquer, painted as a cel highlight is, in the bands of <see cref="Shades.Highlights"/>:
    /// corners that face the sky over the viewer's side are drawn towards white, whatever the material's colour, and those in
    /// <paramref name="gleam"/> furthest, with a crisp edge. Each corner is lit once from its own colour, so that a second
    /// colouring can find the shades again.
    /// </summary>
    public Shape Burnished(Region? gleam = null)
    {
        var (inside, outside) = gleam?.Split(this) ?? (Empty, this);
        return inside.Each(vertex => Shone(vertex, Shades.Gleam)) + outside.Each(vertex =>
        {
            var facing = Vector3.Dot(vertex.Normal, Sky);
            return Shone(vertex, facing > 0.88f ? Shades.Shine : facing > 0.7f ? Shades.Sheen : 0);
        });
    }

    /// <summary>Where a rounded surface, seen from <paramref name="centre"/>, faces the sky most squarely: the gleam on a dome, a ball.</summary>
    public static Region Crown(Vector3 centre, float spread = 0.9f) => Region.Where(point => spread - Vector3.Dot(Vector3.Normalize(point - centre), Sky));

    /// <summary>
    /// A streak up an upright form, such as a breastplate or a greave, <paramref name="halfWidth"/> degrees to each side of
    /// <paramref name="angle"/> degrees round from the front (+x) towards +z about the upright through <paramref name="axis"/>.
    /// </summary>
    public static Region Streak(Vector3 axis, float angle, float halfWidth = 6) =>
        Region.Where(point => Math.Abs(float.RadiansToDegrees(float.Atan2(point.Z - axis.Z, point.X - axis.X)) - angle) - halfWidth);

    private static Vertex Shone(Vertex vertex, float amount) =>
        amount == 0 ? vertex : vertex with { Color = vertex.Color.Lighter(amount), Tint = vertex.Tint * (1 - amount) };

    private static readonly Vector3 Sky = Vector3.Normalize(new Vector3(0.55f, 1, 0));

    public Shape Darker(float amount) => Each(vertex => vertex with { Color = vertex.Color.Darker(amount) });

    /// <summary>Paints a colour that the material's own does not change: a golden buckle on a jacket of any colour.</summary>
    public Shape Fixed(Color color) => Each(vertex => vertex with { Color = color, Tint = 0 });

    public Shape Glow(float amount = 1) => Each(vertex => vertex with { Glow = amount });

    /// <summary>Scales the outline; 0 for what lies flat on another surface.</summary>
    public Shape Ink(float amount) => Each(vertex => vertex with { Ink = amount });

    /// <summary>Lays a texture on by position.</summary>
    public Shape Map(Func<Vector3, Vector2> uv) => Each(vertex => vertex with { Uv = uv(vertex.Position) });

    /// <summary>Lays a tiling texture on each face from the axis that it faces most, one tile to <paramref name="size"/> units.</summary>
    public Shape Tiled(float size) => Each(vertex =>
    {
        var (facing, at) = (Vector3.Abs(vertex.Normal), vertex.Position / size);
        var level = facing.Y >= facing.X && facing.Y >= facing.Z;
        return vertex with { Uv = level ? new Vector2(at.X, -at.Z) : new Vector2(facing.X > facing.Z ? at.Z : at.X, -at.Y) };
    });

    /// <summary>Changes only what lies in a region.</summary>
    public Shape Within(Region region, Func<Shape, Shape> change)
    {
        var (inside, outside) = region.Split(this);
        return change(inside) + outside;
    }

    public Shape Keep(Region region) => region.Split(this).Inside;

    public Shape Cut(Region region) => region.Split(this).Outside;
}
