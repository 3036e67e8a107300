namespace Ostrana.Content;

/// <summary>The huge one of the volcano: skin of basalt split by glowing cracks, lumps of rock on the shoulders, a charred loincloth.</summary>
internal sealed class Volcan : FighterCostume
{
    private static readonly Color Basalt = Hex(0x565055), Ash = Hex(0x6a6264), Char = Hex(0x383032), Magma = Hex(0xff7a1a);

    public override (int Own, int Mirror)[] Colors => [(0x565055, 0x5e6a7a), (0x7a2a1a, 0x2a3a5a)];

    public override Physique Physique => Physique.Male.Bulked(1.5f) with { Jaw = 1, Head = 0.88f, Legs = 1.45f, Belly = 0.03f };

    protected override FaceStyle Features => FaceStyle.Men[3] with { Iris = Magma, Burning = true, BrowColor = Char, Smile = -6, Lined = false };

    // A net of cracks where two wavering bands cross the body.
    private Region Cracks
    {
        get
        {
            var width = Awake ? 0.24f : 0.15f;
            return Region.Where(point => Math.Abs(float.Sin((point.X * 10) + (float.Sin(point.Y * 8) * 2) + (point.Z * 9))) - width)
                | Region.Where(point => Math.Abs(float.Sin((point.Y * 10) + (float.Sin(point.Z * 7) * 2) - (point.X * 8))) - width);
        }
    }

    protected override Shape[] Pieces() =>
    [
        OnHead(Stone(Body.Head()), Crest()),
        Stone(Body.Torso(Anatomy.Waist)),
        Both(Stone(Body.Arm()), Stone(Body.Hand()), Rocks(Bone.LeftUpperArm, 0.06f, 4), Rocks(Bone.LeftForearm, -0.2f, 2)),
        Body.Trousers(0.8f, new Fit(Fit.Easy, Bore: 0.13f, Folds: 0.02f)).Paint(Char),
        Body.Skirt(0.7f, 0.06f, -50, 50, points: 0.1f).Paint(Second).Paint(Second.Darker(Shades.Dark), Region.Below(0.78f)).Lined(Char),
        Body.Belt(Anatomy.Waist, 0.1f, 0.04f).Paint(Ash) + Body.Belt(Anatomy.Waist, 0.04f, 0.05f).Paint(Char),
        Both(Stone(Body.Leg(0.1f, 0.82f)), Stone(Body.Foot())),
    ];

    private Shape Stone(Shape skin) => skin.Paint(Main).Within(Cracks, cracks => cracks.Paint(Magma).Glow(0.9f));

    private Shape Rocks(Bone bone, float at, int count) => Body.On(bone, Shape.Many(count, i =>
        Shapes.Oval(0.07f - (i * 0.008f), 0.06f, 0.05f, 5).Faceted().Turn(i * 37, i * 61, i * 23).Move(0.03f * ((i % 3) - 1), at - (i * 0.05f), 0.1f)).Paint(Ash));

    private Shape Crest() => Trim(Shape.Spread(Awake ? 5 : 3, -0.08f, 0.08f, z => Shapes.Cone(0.05f, Awake ? 0.2f : 0.1f, 5).Faceted().Turn(-z * 200, 0, 20).Move(-0.04f, 0.27f, z)), Ash);
}
