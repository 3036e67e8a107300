namespace Ostrana.Content;

/// <summary>The assassin: a black hood and tailcoat, a silver ring standing at his back, and a blade of light on the right wrist.</summary>
internal sealed class Eclipse : FighterCostume
{
    private static readonly Color Skin = Complexion.Pale, Silver = Hex(0xd8dce6), Night = Hex(0x383344);

    public override (int Own, int Mirror)[] Colors => [(0x3c3749, 0xe8e4ec), (0x6a6e7a, 0x3a2a4a)];

    // Gaunt: a narrow skull, sharp cheekbones over hollow cheeks, a long face and a narrow chin, with a jaw still under it.
    public override Physique Physique => Physique.Male.Lean with
    {
        Jaw = 0.26f,
        HeadShape = new() { Breadth = 0.93f, Depth = 1.08f, Length = 0.012f, Chin = 0.86f, Jut = 0.004f, Cheekbones = 0.016f, Hollows = 0.01f, Brow = 0.008f, Nose = 1.2f, NoseWidth = 0.8f, Hook = 0.3f, Ears = 0.9f, EarPoints = 0.3f },
    };

    protected override FaceStyle Features => new()
    {
        // Cold: narrow hooded eyes, brows that cut down towards the nose, hollow cheeks and a thin mouth.
        EyeHeight = 22,
        EyeWidth = 1.16f,
        Tilt = 13,
        Lid = 0.45f,
        Round = 0.55f,
        Kohl = true,
        IrisSize = 0.78f,
        Iris = Hex(0xd040b0),
        Brows = new(6, 20, 2, 70),
        BrowColor = Night,
        NoseLength = 40,
        NoseWidth = 6,
        Cheeks = 0.8f,
        MouthWidth = 0.8f,
        Smile = -2,
        Bearing = Bearing.Calm,
        Marks = canvas => canvas.MarkBoth("M40 40 L44 80 L48 40Z", Hex(0x7a2a6a)),
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Locks(Silver, Hair.Lock(0.11f, (-30, 70, 0), (-10, 42, 0.035f), (22, 8, 0.03f)), Hair.Lock(0.09f, (20, 66, 0), (34, 40, 0.03f), (50, 12, 0.02f)), Hair.Lock(0.08f, (-50, 60, 0), (-56, 34, 0.03f), (-52, 4, 0.02f))), Body.Hood(0.038f, 0.2f).Paint(Main).Paint(Second.Darker(Shades.Deep), Region.Below(0.04f))),
        Body.Mantle(1.6f, 0.05f, points: 0.05f).Paint(Main).Lined(Night),
        Body.Torso(Anatomy.Waist - 0.06f, 1.85f, Fit.Tight).Paint(Main).Paint(Second, Region.Ahead(0.1f) & Region.Vee(1.0f, 0.1f)),
        Both(Body.Arm(fit: Fit.Tight).Paint(Main), Body.Hand(0.004f).Paint(Night), Body.ArmBand(0.58f, 0.12f, 0.026f).Paint(Second)),
        Body.CreasedTrousers(Night, 0.3f, Fit.Easy),
        Both(Body.LegWraps(Second, 0.4f), Body.Shoe(0.01f).Paint(Night)),
        Body.Sash(Second, angle: 50, length: 0.36f, height: 0.06f) + Body.Belt(1.4f, 0.05f, 0.03f).Paint(Silver),
        Body.On(Bone.LeftForearm, Blade()).Mirrored(),
        Ring(),
    ];

    // Modelled along the left forearm: the blade springs from the back of the wrist and runs up past the elbow, edge outward, so
    // that a fist raised in guard keeps it clear of the face and a fist at the waist keeps it clear of the body.
    private Shape Blade()
    {
        var length = Awake ? 0.6f : 0.5f;
        // Ridged, broadening from the mount to a long point and bellying outward, the edge of a knife rather than a rod.
        var edge = Shapes.Edge(Path((0, -0.3f, 0.07f), (0, -0.3f + (length * 0.5f), 0.1f), (0, -0.22f + length, 0.09f)), Awake ? 0.05f : 0.04f, 0.013f, Vector3.UnitX,
            t => Math.Min(1, 0.45f + (t * 1.2f)) * float.Pow(Math.Min(1, (1 - t) * 3.5f), 0.8f), 8);
        var mount = Shapes.Box(0.05f, 0.14f, 0.07f, 0.01f).Move(0, -0.2f, 0.045f).Paint(Silver);
        return mount + Lit(edge);
    }

    // The tailcoat's two tails, cut on the slant to a point at the back of the calf, hang as cloth: each is lifted by the back of
    // its thigh and falls from the knee, and swings behind the legs as she turns and kicks, where tails bound to the legs rode up
    // with them as boards.
    protected override Drape[] Drapes => Tails();

    private Drape[] Tails() => [Body.Panel(0.42f, 0.08f, 108, 176, Slanted), Body.Panel(0.42f, 0.08f, 184, 252, Slanted)];

    private Shape Slanted(Shape tail) => tail.Each(vertex =>
    {
        var (z, y) = (Math.Abs(vertex.Position.Z), vertex.Position.Y);
        var slant = Numbers.Progress(0.2f, 0.02f, z);
        return vertex with { Position = vertex.Position with { Y = y - (0.2f * slant * Numbers.Progress(0.95f, 0.42f, y)) } };
    }).Paint(Main).Lined(Night);

    private Shape Ring()
    {
        // One broad ring high behind the head, its lowest point above the shoulder blades, so that arms swung back pass under it
        // and a twisting waist never meets it; roused, a thin twin circles it.
        var ring = Headgear.Ring(0.31f, 0.026f, 32) + (Awake ? Headgear.Ring(0.38f, 0.009f, 32) : Shape.Empty);
        var stays = Both(Shapes.Tube(Path((-0.12f, 0.24f, 0.06f), (-0.24f, 0.3f, 0.14f), (-0.31f, 0.36f, 0.215f)), 0.011f, sides: 4, steps: 3));
        return Body.On(Bone.Chest, Trim(ring.Move(-0.31f, 0.58f, 0), Silver) + stays.Paint(Silver));
    }
}
