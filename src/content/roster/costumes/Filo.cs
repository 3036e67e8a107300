namespace Ostrana.Content;

/// <summary>The duellist: a grey long coat, a broad hat and a sabre held low.</summary>
internal sealed class Filo : FighterCostume
{
    private static readonly Color Skin = Complexion.Fair, Raven = Hex(0x241c24), Linen = Hex(0xeeeae0), Boots = Hex(0x1e1a1e), Brass = Hex(0xd8b45a);

    public override (int Own, int Mirror)[] Colors => [(0x7d828f, 0x3f5c49), (0x7a2838, 0x2a3f7a)];

    // A long, narrow head: high cheekbones, a long straight nose and a narrow chin.
    public override Physique Physique => Physique.Male.Lean with
    {
        Shoulders = 0.95f,
        Legs = 0.95f,
        Jaw = 0.1f,
        HeadShape = new() { Breadth = 0.9f, Depth = 1.06f, Length = 0.042f, Chin = 0.62f, Jut = 0.008f, Cheekbones = 0.014f, Hollows = 0.014f, Nose = 1.4f, NoseWidth = 0.8f, Hook = 0.2f, Ears = 0.92f },
    };

    protected override FaceStyle Features => new()
    {
        // Aloof: long hooded eyes, thin brows arched high, a long straight nose and a mouth that barely smiles.
        EyeHeight = 24,
        EyeWidth = 1.14f,
        Tilt = 10,
        Lid = 0.4f,
        Round = 0.6f,
        Iris = Hex(0x7d8799),
        Brows = new(6, 10, 9, 78),
        BrowColor = Raven,
        NoseLength = 46,
        NoseWidth = 6,
        Cheeks = 0.7f,
        MouthWidth = 0.85f,
        Smile = 0,
        Smirk = 5,
        Bearing = Bearing.Smirk,
        Marks = canvas => canvas.Mark("M-60 60 L-58 70 L-50 90 L-52 72Z", Hex(0xc98a7a)),
    };

    protected override Drape[] Drapes => Awake
        ? [Blade(), .. Skirts(), new(Bone.Chest, Path((-0.06f, 1.84f, -0.12f), (-0.17f, 1.62f, -0.2f), (-0.23f, 1.34f, -0.24f), (-0.27f, 1.06f, -0.26f), (-0.3f, 0.76f, -0.27f)), Cape, 0.3f)]
        : [Blade(), .. Skirts()];

    // The coat's skirts hang as panels of cloth, each lifted by its own thigh and falling from the knee.
    private Drape[] Skirts() => Body.CoatSkirts(0.34f, panel => panel.Paint(Main).Lined() + Trim(panel.Piping(0.012f), Main.Darker(Shades.Dark)), 13, 0.1f);

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Locks(Raven, Hair.Cap(brow: 40, lift: 0.006f), Both(Hair.Fall(75, -0.02f, 0.09f, 0.02f), Hair.Fall(110, -0.04f, 0.1f)).Cropped(0.006f, 0.19f)), Hat()),
        Body.Torso(Anatomy.Waist, 1.9f).Paint(Skin).Paint(Linen, Region.Below(1.84f)),
        Waistcoat(),
        Coat(),
        Both(Body.Sleeve(0.64f, flare: 0.03f).Paint(Main), Trim(Body.ArmBand(0.61f, 0.11f, 0.05f), Main.Darker(Shades.Soft)), Body.Hand(0.004f).Paint(Boots)),
        Body.UnderSkirts(Body.CreasedTrousers(Hex(0x2c2a33), 0.3f, Fit.Easy)),
        Both(Body.SoledBoot(Boots, Boots.Lighter(0.2f), 0.6f), Trim(Body.LegBand(0.62f, 0.07f, 0.04f), Boots.Lighter(0.1f))),
        Body.BuckledBelt(Boots, Brass, Anatomy.Waist - 0.03f, 0.05f),
    ];

    /// <summary>The sabre in the right fist, which turns in it to keep clear of him wherever a clip does not aim it.</summary>
    private Drape Blade()
    {
        var sabre = Body.On(Bone.LeftHand, Sabre()).Mirrored();
        var grip = Vector3.Transform(new Vector3(0.09f, -0.125f, -0.035f), Body.Bind(Bone.LeftHand)) * new Vector3(1, 1, -1);
        var tip = sabre.Vertices.MaxBy(vertex => Vector3.DistanceSquared(vertex.Position, grip)).Position;
        return HeldBlade.In(Bone.RightHand, grip, tip, () => sabre, Physique.Shoulders);
    }

    // Roused, a duellist's cape hangs from his right shoulder, dark without and wine within, edged with light.
    private Shape Cape(Spline spine)
    {
        var cloth = Drape.Cloak(spine, 0.34f, 0.6f, 4, 0.06f, rows: 6);
        return cloth.Paint(Main.Darker(Shades.Deep)).Lined(Second, 0.01f) + Lit(cloth.Piping(0.01f));
    }

    private Shape Hat() => Headgear.Hat(0.15f, 0.13f, 9).Paint(Main.Darker(Shades.Deep)) + Headgear.HatBand(0.016f, 0.046f, 0.13f, 9).Paint(Second) + WhenAwake(Plume);

    // Roused, three long plumes of light rise from the hat band on his right and sweep back over the brim, fanning apart.
    private Shape Plume() => Shape.Spread(3, -1, 1, fan =>
    {
        var (rise, length) = (fan * 0.08f, 1 - (Math.Abs(fan) * 0.2f) - (fan * 0.06f));
        var path = Path((0.02f, 0.26f, -0.17f), (-0.1f, 0.4f + rise, -0.21f), (-0.28f * length, 0.48f + (rise * 1.6f), -0.23f - (fan * 0.03f)),
            (-0.46f * length, 0.44f + (rise * 2.2f), -0.22f - (fan * 0.06f)), (-0.6f * length, 0.32f + (rise * 2.6f), -0.2f - (fan * 0.08f)));
        return Lit(Shapes.Sweep(path, t => new Vector2(0.01f + (0.05f * float.Pow(float.SinPi(Math.Min(t * 1.15f, 1)), 0.7f)), 0.012f), 6, 10));
    });

    private Shape Waistcoat()
    {
        var vest = Body.Torso(Anatomy.Waist - 0.06f, 1.8f, Fit.Easy).Paint(Second).Paint(Linen, Region.Ahead() & Region.Vee(1.45f, 0.12f));
        return vest + Body.StandingCollar(0.06f, 0.01f, 50, 0.022f).Paint(Linen).Lined();
    }

    private Shape Coat()
    {
        var cloth = Body.CoatTop().Cut(Region.Ahead(0.02f) & Region.Vee(1.02f, 0.12f));
        return cloth.Paint(Main) + Trim(cloth.Piping(0.012f), Main.Darker(Shades.Dark))
            + Body.StandingCollar(0.13f, 0.06f, 40, 0.05f).Paint(Main.Darker(Shades.Soft)).Lined(Second);
    }

    // Modelled in the left hand's space: the grip runs through the curled fingers and the blade leaves by the thumb. A bow
    // from the guard round the knuckles to the pommel ties the blade to the fist from every side.
    private Shape Sabre()
    {
        var grip = Shapes.Cylinder(0.018f, 0.17f, 6).Turn(0, 0, -90).Move(-0.08f, -0.125f, -0.035f).Paint(Boots) + Shapes.Ball(0.024f, 6).Move(-0.1f, -0.125f, -0.035f).Paint(Brass);
        var bow = Shapes.Tube(Path((0.085f, -0.125f, -0.035f), (0.05f, -0.2f, -0.03f), (-0.04f, -0.21f, -0.03f), (-0.1f, -0.14f, -0.035f)), 0.008f, sides: 4, steps: 6);
        var guard = Shapes.Hoop(0.055f, 0.01f, 10, 4).Turn(0, 0, 90).Scale(1, 1, 0.6f).Move(0.085f, -0.125f, -0.035f) + bow;
        guard = guard.Paint(Brass);
        var length = Awake ? 1.0f : 0.84f;
        var blade = Shapes.BevelledPlate(0.018f, 0.008f, (0, 0.022f), (length * 0.6f, 0.042f), (length, 0.07f), (length * 0.95f, 0.03f), (length * 0.6f, -0.008f), (0, -0.022f));
        // The cutting edge catches the light along its whole length, so the blade reads even where it points at the camera.
        var edge = Shapes.BevelledPlate(0.012f, 0.004f, (0.04f, -0.024f), (length * 0.6f, -0.012f), (length * 0.95f, 0.028f), (length * 0.6f, -0.002f), (0.04f, -0.014f));
        var steel = Awake ? Lit(blade) : blade.Paint(Hex(0xc9d2de));
        var shine = edge.Paint(Awake ? Energy : Hex(0xffffff)).Glow(Awake ? 1 : 0.6f);
        return grip + guard + (steel + shine).Turn(0, 52, 0).Turn(0, 0, -50).Move(0.09f, -0.125f, -0.035f);
    }
}
