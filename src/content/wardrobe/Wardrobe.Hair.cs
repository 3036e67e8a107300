namespace Ostrana.Content;

using static Content.Hair;

public static partial class Wardrobe
{
    /// <summary>Where the braid hangs, in head space.</summary>
    private static readonly Spline Braided = Path((-0.16f, 0.08f, 0), (-0.2f, -0.05f, 0), (-0.2f, -0.25f, 0), (-0.17f, -0.45f, 0));

    /// <summary>How far the tips of a fringe stand off the scalp, so that they lie over the forehead instead of sinking into it.</summary>
    private const float Over = 0.04f;

    /// <summary>How high, in degrees up the scalp, the tips of a full fringe end: above the brows, so that the eyes show from every side.</summary>
    private const float AboveBrows = 15;

    /// <summary>Eyebrows, worn over the faces, which have none of their own. Null is none.</summary>
    public static IReadOnlyList<Brows?> Brows { get; } =
        [null, new(), new(18, 3, 0, 80), new(5, 4, 15, 64), new(12, 30, 2, 68), new(15, -6, 4, 30)];

    /// <summary>Hair styles in head space. Under a hat each is pressed down to its short variant.</summary>
    public static IReadOnlyList<Item> Hair { get; } =
    [
        Item.None,
        Style("crop", Cap(36, 2, -40, 0.026f), Fringe(5, -40, 40, 34, 8, Over), Shape.Spread(6, -110, 110, round => Tuft(round, 55, new(-0.03f, 0.025f, 0), 0.12f, 0.012f))),
        Style("swept back", Cap(), Shape.Spread(5, -60, 60, round => Tuft(round, 30, new(-0.16f, 0.12f, round * 0.0008f), 0.1f, 0.04f)),
            Shape.Spread(5, -80, 80, round => Tuft(round, 60, new(-0.24f, 0.06f, 0), 0.12f, 0.05f)),
            Shape.Spread(4, 125, 235, round => Tuft(round, 20, new(-0.14f, -0.05f, 0), 0.11f, 0.02f))),
        Style("spikes", Cap(), Shape.Spread(11, -150, 150, round => Tuft(round, 48 + (12 * float.CosPi(round / 45)), (Scalp(round, 50, 1) * 0.1f) + new Vector3(-0.02f, 0.06f, 0), 0.12f, 0.03f)),
            Shape.Spread(5, -60, 60, round => Tuft(round, 78, new(-0.02f, 0.13f, round * 0.001f), 0.11f, 0.03f))),
        Style("long", [Cap(), Fringe(7, -50, 50, AboveBrows, 8, Over)], Falls(5, 66, 112, LongFall), Falls(9, 120, 240, LongFall), Falls(5, 248, 294, LongFall)),
        Style("ponytail", [Cap(40, 8, -30), Fringe(4, -30, 30, 30, -12), Shapes.Ball(0.035f, 6).Scale(1, 0.7f, 1).Move(Scalp(180, 42, 0.075f)).Paint(Shade)],
            body => Swinging(body, Dye, Straight(Scalp(180, 40, 0.08f), Scalp(180, -100, 0.16f)),
                Lock(0.13f, (180, 55, 0.02f), (180, 40, 0.08f), (180, 0, 0.1f), (180, -60, 0.16f), (180, -100, 0.16f)))),
        Style("mohawk", Cap(30, -10, -44, 0.009f), Shape.Spread(7, 20, 160, up => Tuft(0, up > 90 ? 180 - up : up, new(-0.05f, 0.14f, 0), 0.09f, 0.01f).Turn(0, up > 90 ? 180 : 0, 0))),
        Style("bob", [Cap(), Fringe(9, -55, 55, AboveBrows, 0, Over)], Falls(5, 72, 112.6f, BobFall), Falls(9, 129.4f, 230.6f, BobFall), Falls(5, 247.4f, 288, BobFall)),
        Style("twin buns", Cap(38, 6, -34), Fringe(5, -35, 35, 24, 8),
            Shape.Of(Shapes.Ball(0.07f, 8).Move(Scalp(135, 48, 0.05f)), Shapes.Ball(0.07f, 8).Move(Scalp(225, 48, 0.05f))).Ink(0.8f)),
        Style("braid", [Cap(36, 4, -40), Fringe(3, -25, 25, 28, 14)],
            body => Swinging(body, Dye, Braided, Braid(Braided, 9, 0.05f))),
        Style("mop", Cap(), Shape.Many(16, i => Tuft((i * 67) % 360, 20 + (i * 37 % 55), Scalp((i * 67) % 360, 40, 1) * 0.12f + new Vector3(0, 0.02f, 0), 0.12f, 0.035f))),
        Style("undercut", Cap(26, -14, -46, 0.009f), Shape.Spread(6, -50, 50, round => Tuft(round * 0.8f, 68, new(0.08f, 0.06f, 0.16f), 0.13f, 0.05f)),
            Shape.Spread(3, 60, 100, round => Tuft(round, 55, new(0.02f, -0.02f, 0.06f), 0.1f, 0.02f))),
        Style("top knot", Cap(32, 0, -44, 0.008f), Shapes.Ball(0.06f, 8).Scale(1, 1.3f, 1).Move(Scalp(180, 70, 0.06f)).Ink(0.8f),
            Tuft(180, 75, new(-0.08f, 0.05f, 0), 0.05f, 0.08f)),
        Style("curls", Cap(), Shape.Many(22, i => Shapes.Ball(0.068f, 7).Move(Scalp((i * 49) % 360, 8 + ((i * 37) % 82), 0.045f))).Cut(Region.Ahead(0.1f) & Region.Below(0.2f)).Ink(0.7f)),
        Style("mane", [Cap(), Fringe(5, -40, 40, 20, 14), Shape.Spread(7, -80, 80, round => Tuft(round, 55, new(-0.16f, 0.09f, round * 0.0012f), 0.15f, 0.06f)),
            Shape.Spread(5, 120, 240, round => Tuft(round, 50, new(-0.2f, 0.02f, 0), 0.13f, 0.05f))],
            Falls(3, 78, 117, ManeFall), Falls(4, 140, 220, ManeFall), Falls(3, 243, 282, ManeFall)),
        Style("twin tails", [Cap(36, 4, -36), Fringe(7, -50, 50, 12, 0), Shapes.Ball(0.032f, 6).Move(Scalp(112, 24, 0.05f)).Paint(Shade).Paired()],
            TwinTail(1), TwinTail(-1)),
    ];

    /// <summary>Beards in head space: the chin at y = −0.06, the mouth near (0.138, 0.005).</summary>
    public static IReadOnlyList<Item> Beards { get; } =
    [
        Item.None,
        Whiskers("short beard", t => Beard(t.Body, 0.012f, 0.045f)),
        Whiskers("moustache", _ => Moustache(0.045f)),
        Whiskers("goatee", _ => Moustache(0.035f) + Shapes.Oval(0.03f, 0.045f, 0.045f, 8).Turn(0, 0, -20).Move(0.115f, -0.05f, 0)),
        Whiskers("full", t => Beard(t.Body, 0.03f, 0.06f, chin: 0.05f) + Joined(0.05f)),
        Whiskers("chin strap", t => Beard(t.Body, 0.014f, 0.04f, cut: Region.Where(point => point.Y + (0.75f * point.X) - 0.045f) & Region.Ahead(0.04f))),
        Whiskers("long", t => Beard(t.Body, 0.026f, 0.05f, chin: 0.04f) + Joined(0.05f)
            + Lock(0.15f, new Spline(new(0.1f, -0.04f, 0), new(0.13f, -0.13f, 0), new(0.1f, -0.28f, 0)))),
        Whiskers("handlebar", _ => Both(Lock(0.05f, new Spline(new(0.16f, 0.03f, 0.006f), new(0.155f, 0.016f, 0.04f), new(0.137f, 0.02f, 0.07f), new(0.12f, 0.048f, 0.085f))))),
        Whiskers("sideburns", t => Beard(t.Body, 0.016f, 0.1f, cut: Region.Ahead(0.06f) | Region.Below(0.01f))),
        Whiskers("braided", t => Beard(t.Body, 0.018f, 0.03f) + Joined(0.04f) + Braid(Path((0.11f, -0.06f, 0), (0.13f, -0.14f, 0), (0.12f, -0.26f, 0)), 5, 0.03f)),
        Whiskers("mutton chops", t => Beard(t.Body, 0.024f, 0.09f, cut: Region.Ahead(0.085f) & Region.Below(0.0f)) + Joined(0.045f)),
        Whiskers("spade", t => Beard(t.Body, 0.034f, 0.05f, chin: 0.09f).Bend(point => point with { X = point.X + (0.02f * Numbers.Progress(-0.06f, -0.13f, point.Y)) }) + Joined(0.05f)),
    ];

    private static Item Style(string name, params Shape[] locks) => new(name, _ => Shape.Of(locks).Dyed(Dye));

    /// <summary>A style whose hanging locks swing from the head, each group on its own chain.</summary>
    private static Item Style(string name, Shape[] locks, params Func<Anatomy, Drape>[] hanging) => new(name, _ => Shape.Of(locks).Dyed(Dye))
    {
        Drapes = tailor => [.. hanging.Select(swing => swing(tailor.Body))],
    };

    private static Shape LongFall(float round) => Strand(round, -0.3f - (0.05f * float.Abs(float.CosPi(round / 180))), 0.14f, 0.02f);

    private static Shape BobFall(float round) => Strand(round, -0.02f + (0.03f * float.Abs(float.CosPi(round / 180))), 0.16f, -0.02f, ragged: 0.014f);

    private static Shape ManeFall(float round) => Strand(round, -0.28f, 0.15f, 0.08f);

    /// <summary>
    /// A long lock that lies over the skull from the crown, leaves it at the side and falls in a gentle S to a fine tip at
    /// <paramref name="tipY"/>, flicked out by <paramref name="flick"/>. Neighbours differ a little in length, breadth and sway
    /// by where they grow, so that a head of them ends in a ragged hem of tapering tips instead of a straight cut.
    /// </summary>
    private static Shape Strand(float round, float tipY, float width, float flick, float ragged = 0.05f)
    {
        var (grain, twist) = (float.Sin(round * 0.71f), float.Cos(round * 1.37f));
        var heading = Shapes.Heading(round);
        var around = new Vector3(-heading.Z, 0, heading.X);
        var (side, low) = (Scalp(round, 4, 0.03f), tipY + (ragged * grain));
        var middle = (side + (heading * 0.012f) + (around * 0.014f * twist)) with { Y = float.Lerp(side.Y, low, 0.5f) };
        var tip = (side + (heading * flick) - (around * 0.012f * twist)) with { Y = low };
        return Lock(width * (1 + (0.15f * twist)), new Spline(Scalp(round, 72, 0.005f), Scalp(round, 40, 0.028f), side, middle, tip));
    }

    private static Func<Anatomy, Drape> Falls(int count, float from, float to, Func<float, Shape> fall) =>
        body => SwingingFalls(body, Dye, count, from, to, fall);

    private static Func<Anatomy, Drape> TwinTail(float side)
    {
        Vector3 Side(Vector3 point) => point with { Z = point.Z * side };
        var path = new Spline(Side(Scalp(112, 24, 0.01f)), Side(new(-0.1f, 0.12f, 0.21f)), Side(new(-0.12f, -0.03f, 0.27f)), Side(new(-0.11f, -0.3f, 0.25f)));
        // Two locks twisted about each other, so that the tail stays round from every side instead of showing a flat edge.
        Spline Strand(float turn, float spread) => new([.. path.Points.Select((point, i) => point + Side(new Vector3(
            spread * i * float.CosPi((turn + (i * 50)) / 180), 0, spread * i * float.SinPi((turn + (i * 50)) / 180))))]);
        var locks = Lock(0.1f, Strand(0, 0.01f)) + Lock(0.085f, Strand(160, 0.012f)).Paint(Shade);
        return body => Swinging(body, Dye, new Spline([.. path.Points.Skip(1)]), locks, 0.5f);
    }

    private static Item Whiskers(string name, Func<Tailor, Shape> model) => OnHead(name, tailor => model(tailor).Ink(0.7f).Dyed(Dye));

    private static Shape Both(params Shape[] pieces) => Shape.Of(pieces).Paired();
}
