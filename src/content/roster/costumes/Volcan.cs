namespace Ostrana.Content;

/// <summary>The huge one of the volcano: skin of basalt split by glowing cracks, lumps of rock on the shoulders, a charred loincloth.</summary>
internal sealed class Volcan : FighterCostume
{
    private static readonly Color Basalt = Hex(0x565055), Ash = Hex(0x6a6264), Char = Hex(0x383032), Magma = Hex(0xff8a24), Ember = Hex(0xb8300c);

    public override (int Own, int Mirror)[] Colors => [(0x565055, 0x5e6a7a), (0x7a2a1a, 0x2a3a5a)];

    public override Physique Physique => Physique.Male.Bulked(1.5f) with { Jaw = 1, Head = 0.88f, Legs = 1.45f, Belly = 0.03f };

    protected override FaceStyle Features => new()
    {
        // Burning eyes under massive brows, a wide flat nose and a mouth set hard.
        EyeHeight = 22,
        Tilt = 6,
        Lid = 0.3f,
        Iris = Magma,
        Burning = true,
        Brows = new(20, 26, -2, 58),
        BrowColor = Ember,
        NoseLength = 30,
        NoseWidth = 16,
        MouthWidth = 1.15f,
        Smile = -7,
        Cheeks = 0.6f,
        Chin = 1,
        Bearing = Bearing.Scowl,
        // The cracks of his skin glow across his face too.
        Marks = canvas => canvas.MarkBoth("M96 -20 L112 6 L104 30 L118 58 L113 60 L99 32 L106 7 L91 -18Z M60 62 L74 80 L70 100 L66 100 L69 81 L57 65Z", Magma),
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Stone(Body.Head(), Vector3.UnitY, 5, 0.15f, 4), Crest()),
        Stone(Body.Torso(Anatomy.Waist), new Vector3(0.2f, 1, 0.3f), 8, 0.48f, 2),
        Sides(side => Stone(Body.Arm(), Down(Bone.LeftUpperArm), 6, 0.34f, 3 + side) + Stone(Body.Hand(), Down(Bone.LeftHand), 1, 0.06f, 5 + side)),
        Both(Rocks(Bone.LeftUpperArm, 0.06f, 4), Rocks(Bone.LeftForearm, -0.2f, 2)),
        Crags(),
        Body.Trousers(0.8f, new Fit(Fit.Easy, Bore: 0.13f, Folds: 0.02f)).Paint(Char),
        Body.Skirt(0.7f, 0.06f, -50, 50, points: 0.1f).Paint(Second).Paint(Second.Darker(Shades.Dark), Region.Below(0.78f)).Lined(Char),
        Body.Belt(Anatomy.Waist, 0.1f, 0.04f).Paint(Ash) + Body.Belt(Anatomy.Waist, 0.04f, 0.05f).Paint(Char),
        Sides(side => Stone(Body.Leg(0.1f, 0.82f), Vector3.UnitY, 5, 0.3f, 7 + side) + Stone(Body.Foot(), Vector3.UnitX, 1, 0.08f, 9 + side)),
    ];

    /// <summary>The left side's piece, and the right's made with other cracks, so that the two sides do not mirror each other.</summary>
    private static Shape Sides(Func<int, Shape> left) => left(0) + left(10).Mirrored();

    private Vector3 Down(Bone bone) => Vector3.TransformNormal(-Vector3.UnitY, Body.Bind(bone));

    /// <summary>
    /// Rock skin split by cracks that glow from within: a seam of embers edged by a darker glow. Roused, the cracks are more, wider
    /// and longer, as if the rock were splitting open.
    /// </summary>
    private Shape Stone(Shape skin, Vector3 along, int count, float length, int seed)
    {
        var cracks = skin.Cracks(Awake ? count + (count / 2) + 1 : count, along, length * (Awake ? 1.3f : 1), Awake ? 0.03f : 0.02f, seed);
        var seams = cracks.Select(crack => skin.Line(crack.Path, crack.Width * 2.2f, 5).Paint(Ember).Glow(0.5f)
            + skin.Line(crack.Path, crack.Width, 5).Inflate(0.0015f).Paint(Magma.Lighter(Awake ? 0.3f : 0.1f)).Glow());
        return skin.Paint(Main) + Shape.Of(seams);
    }

    private Shape Rocks(Bone bone, float at, int count) => Body.On(bone, Shape.Many(count, i =>
        Shapes.Oval(0.07f - (i * 0.008f), 0.06f, 0.05f, 5).Faceted().Turn(i * 37, i * 61, i * 23).Move(0.03f * ((i % 3) - 1), at - (i * 0.05f), 0.1f)).Paint(Ash));

    // Columns of basalt stand out of the shoulders and the upper back, leaning outward as a crater's rim does, each broken off on
    // the slant over a glowing core: his outline is a ridge of crags. Roused, they grow and their cores blaze.
    private Shape Crags()
    {
        (float Back, float Across, float Height, float Lean)[] columns =
            [(0.0f, 0.2f, 0.32f, 26), (-0.06f, 0.27f, 0.46f, 38), (-0.11f, 0.15f, 0.38f, 14), (0.03f, 0.31f, 0.22f, 56), (-0.15f, 0.25f, 0.28f, 34), (-0.17f, 0.07f, 0.2f, 8)];
        var grow = Awake ? 1.3f : 1;
        Shape Column(int i, int seed)
        {
            var (back, across, height, lean) = columns[i];
            var (radius, top, slope) = (0.05f + (0.01f * (i % 3)), height * grow * (1 + (0.15f * ((seed + i) % 2))), 0.5f + (0.3f * ((i + seed) % 3)));
            Shape Broken(Shape piece) => piece.Each(vertex => vertex.Position.Y > top * 0.5f ? vertex with { Position = vertex.Position + new Vector3(0, slope * vertex.Position.X, 0) } : vertex);
            var prism = Broken(Shapes.Lathe(6, (0, -0.06f), (radius, -0.06f), (radius, top), (0, top))).Faceted();
            var core = Broken(Shapes.Lathe(6, (radius * 0.6f, top), (0, top + 0.004f))).Faceted();
            return (prism.Paint(Ash) + (Awake ? Lit(core) : core.Paint(Magma).Glow(0.8f))).Turn(-lean, (i * 47) + seed, 0).Move(back, 0.24f, across);
        }

        return Body.On(Bone.Chest, Shape.Many(columns.Length, i => Column(i, 0)) + Shape.Many(columns.Length - 1, i => Column(i, 1)).Mirrored());
    }

    private Shape Crest() => Trim(Shape.Spread(Awake ? 5 : 3, -0.08f, 0.08f, z => Shapes.Cone(0.05f, Awake ? 0.2f : 0.1f, 5).Faceted().Turn(-z * 200, 0, 20).Move(-0.04f, 0.27f, z)), Ash);
}
