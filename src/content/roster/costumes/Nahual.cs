namespace Ostrana.Content;

/// <summary>The dancer in a jaguar pelt, worn as a hood with ears and a cape with a tail. Roused, she swells into the beast.</summary>
internal sealed class Nahual : FighterCostume
{
    private static readonly Color Skin = Complexion.Brown, Raven = Hex(0x1a1214), Spot = Hex(0x2a1a12), Gold = Hex(0xe0b040), Pale = Hex(0xf2e2c0);

    public override (int Own, int Mirror)[] Colors => [(0xe0982a, 0xc8ccd6), (0x7a2a3a, 0x2a4a7a)];

    public override Physique Physique => Awake
        ? Physique.Woman with { Chest = 1.6f, Arms = 2.05f, Waist = 1.3f, Legs = 1.55f, Hands = 1.7f, Jaw = 1, Head = 0.96f }
        : Physique.Woman.Lean with { Shoulders = Physique.Woman.Shoulders };

    // Spots on a lattice, each nudged off it so that no rows show; the swollen beast's are bigger.
    private Region Rosettes => Region.Where(point => Cell(point).Length() - 0.42f);

    private Vector3 Cell(Vector3 point)
    {
        var cell = (point * (Awake ? 6 : 8)) + new Vector3(float.Sin(point.Y * 23) * 0.25f, 0, float.Sin(point.X * 19) * 0.25f);
        return cell - Vector3.Round(cell);
    }

    private Color Flesh => Awake ? BlackHide : Skin;

    // The black jaguar that she swells into.
    private static Color BlackHide => Spot.Lighter(0.2f);

    protected override FaceStyle Features => new()
    {
        // A cat's eyes: slanting, lined, with slit pupils; the pelt's marks run back from them across her cheeks.
        EyeHeight = 36,
        EyeWidth = 1.14f,
        Tilt = 18,
        Round = 0.75f,
        Kohl = true,
        Slit = true,
        Lashes = true,
        Iris = Hex(0xd9a020),
        Brows = new(6, 18, 4, 66),
        BrowColor = Raven,
        NoseLength = 20,
        NoseWidth = 7,
        Teeth = Awake,
        Smile = Awake ? -4 : 2,
        Bearing = Bearing.Snarl,
        Marks = canvas => canvas.MarkBoth("M20 18 L70 30 L66 36 L18 24Z M24 36 L60 50 L56 55 L22 42Z", Spot),
    };

    protected override Drape[] Drapes =>
    [
        // Carried low and well out behind, its tip curling up, as a cat's is: it never hangs down beside her legs. Limp enough to
        // trail and whip behind her kicks and turns, with room to swing well round.
        new(Bone.Hips, Path((-0.2f, 1.1f, 0), (-0.34f, 1.07f, 0), (-0.49f, 1.02f, 0.01f), (-0.63f, 0.98f, 0.03f), (-0.77f, 0.99f, 0.05f), (-0.89f, 1.05f, 0.07f), (-0.97f, 1.15f, 0.09f)), Tail, 0.15f) { Cone = 110, Weight = 0.1f },
        new(Bone.Chest, Path((-0.15f, 1.78f, 0), (-0.22f, 1.5f, 0), (-0.27f, 1.2f, 0), (-0.3f, 0.95f, 0)), Cape),
        .. Skirts(),
    ];

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Flesh), Locks(Raven, Hair.Fringe(4, -35, 35, 6, -10)), PeltHood(), WhenAwake(Muzzle)),
        Awake ? Pelt(Body.Torso(Anatomy.Hip, 1.9f)) : Body.Torso(Anatomy.Hip, 1.9f).Paint(Skin).Paint(Second, Region.Between(1.48f, 1.62f)),
        Lined(Body.Mantle(1.6f, 0.06f, rags: 0.06f)),
        Both(Awake ? Pelt(Body.Arm()) : Body.Arm().Paint(Skin), Body.Hand().Paint(Flesh), Trim(Body.ArmBand(0.2f, 0.04f, 0.02f), Gold), Trim(Body.ArmBand(0.66f, 0.05f, 0.015f), Gold)),
        // Roused, hooked claws of light spring from her knuckles.
        Both(WhenAwake(() => Body.On(Bone.LeftHand, Lit(Shape.Spread(3, -0.032f, 0.032f, z => Shapes.Horn(Path((0.05f, -0.1f, z), (0.13f, -0.11f, z * 1.3f), (0.19f, -0.17f, z * 1.5f)), 0.016f, 5, 4)))))),
        Skirt(),
        Both(Body.Leg(0.1f, 0.8f).Paint(Flesh), Body.Foot().Paint(Flesh), Trim(Body.LegBand(0.16f, 0.04f, 0.02f), Gold), WhenAwake(ToeClaws)),
    ];

    // The beast's snout over the mouth and nose, with its dark nose and the fangs below it.
    private Shape Muzzle()
    {
        var snout = Shapes.Oval(0.075f, 0.05f, 0.075f, 10).Move(0.155f, 0.0f, 0).Paint(Pale) + Shapes.Oval(0.022f, 0.016f, 0.03f, 6).Move(0.222f, 0.02f, 0).Paint(Spot);
        var fangs = Both(Shapes.Cone(0.011f, 0.05f, 5).Turn(0, 0, 180).Move(0.2f, -0.035f, 0.03f)).Paint(Pale);
        return snout.Ink(0.8f) + fangs;
    }

    private Shape ToeClaws() => Body.On(Bone.LeftFoot, Shape.Spread(3, -0.03f, 0.03f, z => Shapes.Cone(0.01f, 0.04f, 4).Turn(0, 0, -80).Move(0.15f, -0.06f, z)).Paint(Pale));

    // Roused, the hide goes black and its rosettes burn with her fire; the hood's ears and brow are too small to carry any.
    private Shape Pelt(Shape skin, bool spotted = true) => Awake
        ? skin.Paint(BlackHide) + (spotted ? Burning(skin) : Shape.Empty)
        : skin.Paint(Main.Darker(Shades.Soft)).Within(Rosettes, spots => spots.Paint(Spot));

    /// <summary>
    /// The beast's rosettes, laid over its hide: round rings of light broken in three, scattered over the surface no closer than
    /// a hand's breadth, each turned its own way and a little larger or smaller than the next.
    /// </summary>
    private Shape Burning(Shape skin)
    {
        const float Spacing = 0.15f;
        var spots = new List<Vector3>();
        foreach (var vertex in skin.Vertices.OrderBy(vertex => Scatter(vertex.Position)))
        {
            if (spots.TrueForAll(spot => Vector3.DistanceSquared(spot, vertex.Position) > Spacing * Spacing)) spots.Add(vertex.Position);
        }

        return Lit(Shape.Many(spots.Count, i =>
        {
            var (turn, size) = (Scatter(spots[i] * 3) * 360, 0.04f + (0.014f * Scatter(spots[i] * 7)));
            return skin.Pin(Rosette(size).Turn(turn, 0, 0).Move(0.007f, 0, 0), spots[i].X, spots[i].Y, spots[i].Z);
        })).Ink(0);
    }

    /// <summary>A ring broken into three arcs, lying flat and facing +x.</summary>
    private static Shape Rosette(float radius) => Shape.Many(3, arc => Shapes.Grid(3, 1, (column, row) =>
    {
        var (sin, cos) = float.SinCosPi(((arc * 120) + 12 + (column * 32)) / 180f);
        return new Vector3(0, sin, cos) * radius * (row == 0 ? 1 : 0.56f);
    }));

    /// <summary>A number between 0 and 1 that jumps about from place to place, but is always the same for one place.</summary>
    private static float Scatter(Vector3 point)
    {
        var wave = float.Sin(Vector3.Dot(point, new Vector3(12.9898f, 78.233f, 37.719f))) * 43758.547f;
        return wave - float.Floor(wave);
    }

    // The jaguar's own head, worn as a hood: its ears on top, its muzzle over the brow.
    private Shape PeltHood()
    {
        var ears = Both(Shapes.Cone(0.05f, Awake ? 0.12f : 0.09f, 6).Scale(0.5f, 1, 1).Turn(-25, 0, -10).Move(Hair.Scalp(95, 62, 0.03f)));
        var brow = Shapes.Oval(0.11f, 0.045f, 0.13f, 10).Move(0.1f, 0.25f, 0);
        var fangs = Both(Shapes.Cone(0.012f, 0.05f, 5).Turn(0, 0, 180).Move(0.19f, 0.23f, 0.06f)).Paint(Pale);
        return Pelt(Body.Hood(0.035f, 0.02f)) + Pelt(ears + brow, spotted: !Awake) + fangs;
    }

    private Shape Skirt() => Body.Trousers(0.88f, Fit.Tight).Paint(Second.Darker(Shades.Dark)) + Body.Belt(Anatomy.Hip + 0.06f, 0.06f, 0.04f).Paint(Gold);

    // Slit at the front and at both hips, the skirt hangs in panels of cloth: each side panel is lifted by its own thigh and falls
    // from the knee, and the back, slit down the middle, swings behind the legs.
    private Drape[] Skirts() =>
    [
        Body.Panel(0.35f, 0.15f, 24, 126, Hem, 0.04f), Body.Panel(0.35f, 0.15f, 234, 336, Hem, 0.04f),
        Body.Panel(0.36f, 0.16f, 118, 182, Hem, 0.05f), Body.Panel(0.36f, 0.16f, 178, 242, Hem, 0.05f),
    ];

    private Shape Hem(Shape panel) => panel.Paint(Second).Paint(Gold, Region.Below(0.42f)).Lined();

    private Shape Tail(Spline spine) => Pelt(Shapes.Sweep(spine, t => new Vector2(0.055f * (1 - (0.4f * t)) * (Awake ? 1.3f : 1)), 8, 10)).Paint(Spot, Region.Beyond(spine.At(0.88f), spine.Direction(0.88f)));

    private Shape Cape(Spline spine) => Lined(Drape.Cloak(spine, 0.4f, 0.62f, 5, 0.04f, rows: 5, perFold: 3, rags: 0.09f));

    // Spotted outside and dark within: the lining is made before the spots, which would only double its triangles.
    private Shape Lined(Shape sheet) => Pelt(sheet) + sheet.Lining(Main.Darker(Shades.Dark));
}
