namespace Ostrana.Content;

/// <summary>
/// Hair sculpted in locks, in head space. A place on the scalp is given by degrees round from the brow towards the left ear,
/// degrees up from the level of the eyes, and a lift off the skull.
/// </summary>
public static class Hair
{
    private static readonly Vector3 Centre = new(-0.008f, 0.14f, 0);
    private static readonly Vector3 Radii = new(0.162f, 0.162f, 0.144f);

    public static Vector3 Scalp(float round, float up, float lift = 0)
    {
        var (rise, level) = float.SinCosPi(up / 180);
        return Centre + (((Shapes.Heading(round) * level) with { Y = rise }) * (Radii + new Vector3(lift)));
    }

    /// <summary>Away from the middle of the head: the way that a lock's flat side looks.</summary>
    public static Vector3 Outward(Vector3 point) => point - (Centre with { Y = Math.Min(point.Y + 0.05f, Centre.Y) });

    /// <summary>The hair that lies on the skull, down to a hairline at these heights in degrees.</summary>
    public static Shape Cap(float brow = 30, float temple = 0, float nape = -48, float lift = 0.012f) => Shapes.Surface(20, 6, (u, v) =>
    {
        var back = 180 - Math.Abs((360 * u) - 180);
        var hairline = back switch
        {
            < 40 => brow,
            < 60 => float.Lerp(brow, temple, 0.3f),
            < 80 => temple - 22,
            < 100 => temple - 4,
            _ => float.Lerp(temple, nape, Numbers.Progress(85, 135, back)),
        };
        return Scalp(360 * u, float.Lerp(hairline, 90, v), v == 0 ? 0.002f : lift);
    });

    /// <summary>A lock through places on and off the scalp.</summary>
    public static Shape Lock(float width, params (float Round, float Up, float Lift)[] places) =>
        Lock(width, new Spline([.. places.Select(place => Scalp(place.Round, place.Up, place.Lift))]));

    /// <summary>
    /// A lock that swells from its root and tapers to a rounded tip. Its cross-section is a six-sided oval, so that no flat side
    /// catches the light, and it has a ring for every few centimetres, crowded where it bends and towards the tip, where it
    /// narrows fastest.
    /// </summary>
    public static Shape Lock(float width, Spline path)
    {
        var (rings, length) = Rings(path);
        var steps = Math.Clamp((int)float.Ceiling(length / RingSpacing), 4, 8);
        return Shapes.Sweep(path, t => new Vector2(width, width * 0.6f) * LockTaper(t), 6, steps, Outward, rings).Ink(0.8f);
    }

    /// <summary>
    /// Where the rings of a lock stand along its path, as a share of the way for each even share of the rings: each piece of the
    /// path draws rings for its length, for how far it turns and for nearness to the tip. Also the length of the path.
    /// </summary>
    private static (Func<float, float> Rings, float Length) Rings(Spline path)
    {
        const int Pieces = 24;
        var (drawn, length) = (new float[Pieces + 1], 0f);
        for (var i = 0; i < Pieces; i++)
        {
            var (from, to) = ((float)i / Pieces, (i + 1f) / Pieces);
            var piece = Vector3.Distance(path.At(from), path.At(to));
            var turn = float.Acos(Math.Clamp(Vector3.Dot(path.Direction(from), path.Direction(to)), -1, 1));
            length += piece;
            drawn[i + 1] = drawn[i] + (piece * (1 + (turn * 12) + (2 * Numbers.Progress(0.7f, 1, to))));
        }

        return (share =>
        {
            var wanted = share * drawn[Pieces];
            var i = Math.Clamp(Array.FindIndex(drawn, sum => sum >= wanted) - 1, 0, Pieces - 1);
            var within = drawn[i + 1] > drawn[i] ? (wanted - drawn[i]) / (drawn[i + 1] - drawn[i]) : 0;
            return Math.Clamp((i + within) / Pieces, 0, 1);
        }, length);
    }

    private const float RingSpacing = 0.07f;

    /// <summary>
    /// The half width of a lock, from root to tip: it swells, tapers, and closes over its last sixth in a round end instead of
    /// coming to a needle's point.
    /// </summary>
    private static float LockTaper(float t)
    {
        const float Cap = 0.15f;
        var swell = (0.6f + (1.5f * Math.Min(t, 0.45f)) + (0.5f * float.SinPi(t))) * 0.56f;
        var taper = float.Pow(1 - Math.Min(t, 1 - Cap), 0.65f);
        var round = t < 1 - Cap ? 1 : float.Sqrt(Math.Max(0, 1 - float.Pow((t - 1 + Cap) / Cap, 2)));
        return swell * taper * round;
    }

    /// <summary>A lock that leaves the scalp and sweeps off by <paramref name="reach"/>.</summary>
    public static Shape Tuft(float round, float up, Vector3 reach, float width = 0.1f, float lift = 0.035f)
    {
        var (root, outward) = (Scalp(round, up, -0.012f), Scalp(round, up, 1) - Scalp(round, up));
        return Lock(width, new Spline(root, root + (outward * (lift + 0.012f)) + (reach * 0.4f), root + (outward * lift) + reach));
    }

    /// <summary>A lock that lies over the skull from the crown and then hangs to the height <paramref name="tipY"/>.</summary>
    public static Shape Fall(float round, float tipY, float width = 0.1f, float flick = 0)
    {
        var side = Scalp(round, 5, 0.028f);
        var tip = (side + (Shapes.Heading(round) * flick)) with { Y = tipY };
        return Lock(width, new Spline(Scalp(round, 72, 0.005f), Scalp(round, 40, 0.028f), side, tip));
    }

    /// <summary>A lock of beard that grows from the jaw and hangs <paramref name="length"/> below the chin, its tip drawn towards the middle.</summary>
    public static Shape Whisker(float round, float length, float width = 0.08f, float lift = 0.04f)
    {
        var (jaw, chin) = (Scalp(round, -38, lift * 0.4f), Scalp(round * 0.8f, -78, lift * 1.5f));
        var tip = Scalp(round * 0.5f, -84, lift * 1.2f) + new Vector3(0.02f, -length, 0);
        return Lock(width, new Spline(jaw, Scalp(round * 0.92f, -60, lift), chin - new Vector3(0, length * 0.4f, 0), tip));
    }

    /// <summary>
    /// A beard over the jaw: below a line that runs from the ear down to the corner of the mouth, raised by <paramref name="rise"/>,
    /// clear of the lips, with the chin drawn down by <paramref name="chin"/> and whatever lies in <paramref name="cut"/> left bare.
    /// It stands <paramref name="depth"/> off the skin, more at the chin than on the cheeks, and tapers down to it at its edges, so
    /// the beard is a mass with a jaw line of its own.
    /// </summary>
    public static Shape Beard(Anatomy body, float depth, float rise, float chin = 0.02f, Region? cut = null)
    {
        var mass = body.HeadShell(0.003f, -0.065f, 0.12f)
            .Keep(Region.Ahead(-0.04f) & Region.Where(point => point.Y + (0.75f * point.X) - 0.03f - rise))
            .Cut(Region.Oval(new(0.15f, 0.004f, 0), new(0.05f, 0.02f, 0.05f)) | (cut ?? Region.Above(1)))
            .Bend(point => point with { Y = point.Y - (chin * Numbers.Progress(0.0f, -0.06f, point.Y) * Numbers.Progress(0.0f, 0.1f, point.X)) })
            .Swell(point => depth * (0.55f + (0.9f * Numbers.Progress(0.02f, -0.08f, point.Y))), 0.022f)
            .Lined(thickness: 0.003f);
        return cut is null ? mass + BeardHem(depth, chin) : mass;
    }

    /// <summary>
    /// Locks that grow along the jaw under a full beard and end below it in tapering tips, longest at the chin, so that the beard
    /// ends in a ragged edge with a mass of its own instead of a flat sheet cut round the jaw. They are short, so each is a plain
    /// four-sided lock of few rings, to keep the beard within a dressed figure's budget.
    /// </summary>
    private static Shape BeardHem(float depth, float chin) => Shape.Spread(7, -1, 1, across =>
    {
        // Each grows from inside the mass along the jaw, so that no root shows on the cheek, and neighbours differ in length.
        var length = ((depth * 2) + (chin * 0.6f) + 0.006f) * (1 - (0.45f * across * across)) * (1 + (0.3f * float.Sin((across * 7.3f) + 1)));
        var root = new Vector3(0.1f - (0.09f * across * across), -0.04f + (0.035f * across * across), 0.11f * across);
        var middle = root + new Vector3(0.02f + depth, -length * 0.45f, 0.01f * across);
        var tip = new Vector3(root.X + 0.025f, root.Y - length, root.Z * 0.85f);
        var width = 0.035f + (depth * 1.2f);
        return Shapes.Lock(new Spline(root, middle, tip), width, width * 0.6f, Outward, steps: 3).Ink(0.8f).Paint(Color.White.Darker(0.12f));
    });

    public static Shape Moustache(float width) => Lock(width, new Spline(new(0.16f, 0.035f, 0.004f), new(0.155f, 0.03f, 0.035f), new(0.13f, 0f, 0.07f))).Paired();

    /// <summary>A moustache whose ends run down past the corners of the mouth into the beard below.</summary>
    public static Shape Joined(float width) =>
        Lock(width, new Spline(new(0.16f, 0.035f, 0.004f), new(0.155f, 0.03f, 0.035f), new(0.138f, 0.004f, 0.066f), new(0.124f, -0.03f, 0.074f))).Paired();

    /// <summary>
    /// Locks that fall over the brow, fanned between two angles and swept to one side by <paramref name="sweep"/> degrees. Their
    /// tips stand <paramref name="lift"/> off the scalp: enough to lie over the forehead, not to sink into it.
    /// </summary>
    public static Shape Fringe(int count, float from, float to, float tips = 4, float sweep = 0, float lift = 0.018f) => Shape.Spread(count, from, to, round =>
        Lock(0.085f, (round * 0.6f, 68, 0), (round * 0.9f, 42, 0.03f + ((lift - 0.018f) * 0.5f)), (round + sweep, tips + (5 * float.Sin(round)), lift)));

    /// <summary>A plait along a path, in the space that the path is in.</summary>
    public static Shape Braid(Spline path, int knots, float radius) => Shapes.Strung(path, knots, i =>
    {
        var (size, lean) = (radius * (1 - (0.35f * i / knots)), i % 2 == 0 ? 1 : -1);
        var length = Vector3.Distance(path.At((float)i / knots), path.At((i + 1f) / knots));
        return Shapes.Oval(size, length * 0.95f, size, 6).Turn(lean * 20, 0, lean * 14).Move(lean * size * 0.2f, 0, lean * size * 0.25f);
    });

    /// <summary>
    /// The hair pressed down under a hat: above the brim nothing stands more than <paramref name="lift"/> off the scalp, while
    /// what hangs below the brim keeps its shape.
    /// </summary>
    public static Shape Cropped(this Shape hair, float lift = 0.022f, float brim = 0.1f) => hair.Bend(point =>
    {
        var offset = point - Centre;
        var (reach, most) = ((offset / Radii).Length(), 1 + (lift / Radii.X));
        var pressed = reach > most ? Centre + (offset * (most / reach)) : point;
        return Vector3.Lerp(point, pressed, Numbers.Progress(brim - 0.06f, brim, point.Y));
    });

    /// <summary>
    /// Hanging locks, in head space, that swing from the head on a chain through the places of <paramref name="chain"/>; they
    /// do not swing into the head.
    /// </summary>
    public static Drape Swinging(Anatomy body, Color color, Spline chain, Shape locks, float stiffness = 0.45f)
    {
        var toMesh = body.HeadPlacement * body.Bind(Bone.Head);
        var inward = (Centre - chain.Points[0]) with { Y = 0 };
        var links = new Spline([.. chain.Points.Select(point => Vector3.Transform(body.Reshaped(point), toMesh))]);
        return new Drape(Bone.Head, links, _ => body.Reshaped(locks.Dyed(color)).Transform(toMesh), stiffness) { Wearer = Vector3.TransformNormal(inward, toMesh).Unit(), Cone = 55 };
    }

    /// <summary>Falls spread between two angles that swing as one lock, from where they leave the skull to their tips.</summary>
    public static Drape SwingingFalls(Anatomy body, Color color, int count, float from, float to, Func<float, Shape> fall, float stiffness = 0.45f)
    {
        var middle = (from + to) / 2;
        var (top, tip) = (Scalp(middle, 8, 0.03f), fall(middle).Vertices.MinBy(vertex => vertex.Position.Y).Position);
        return Swinging(body, color, Straight(top, tip), Shape.Spread(count, from, to, fall), stiffness);
    }

    /// <summary>A chain of three links from one place to another.</summary>
    public static Spline Straight(Vector3 top, Vector3 tip) => new(top, Vector3.Lerp(top, tip, 0.34f), Vector3.Lerp(top, tip, 0.67f), tip);

    /// <summary>
    /// Colours hair: deeper underneath and lighter where the sky catches it. Its locks are lit as one mass, each normal drawn
    /// towards the way out from the middle of the head, so that light and shade run across the whole head of hair instead of
    /// breaking on every lock.
    /// </summary>
    public static Shape Dyed(this Shape hair, Color color) => hair.Each(vertex => vertex with { Normal = Massed(vertex) }).Each(vertex =>
    {
        var sheen = Numbers.Progress(0.15f, 0.26f, Vector3.Distance(vertex.Position, Centre)) * Numbers.Progress(-0.3f, 0.6f, vertex.Normal.Y);
        return vertex with { Color = Color.Lerp(color.Darker(0.2f), color.Lighter(0.16f), sheen) };
    });

    private static Vector3 Massed(Vertex vertex)
    {
        var outward = Outward(vertex.Position).Unit();
        var normal = ((vertex.Normal * 0.55f) + (outward * 0.45f)).Unit();
        return normal == Vector3.Zero ? outward : normal;
    }
}
