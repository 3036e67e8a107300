namespace Ostrana.Content;

public static partial class Wardrobe
{
    public static readonly Color LightBladeColor = Color.Hex(0xff5ad8);

    /// <summary>The sabre, the blade of light, the left and the right claw, and the long sword, held in hand space along +x.</summary>
    public static IReadOnlyList<Item> Weapons { get; } =
    [
        Held("sabre", Bone.RightHand, Angled(Hilt(Tailor.Gold) + Blade(0.84f, 0.03f, 0.07f).Fixed(Tailor.Steel).Burnished(Shape.Streak(new(0.4f, -Skeleton.PalmLength, 0), 90, 30)))),
        Held("light blade", Bone.RightHand, Angled(Hilt(Tailor.Steel) + Beam(0.86f, 0.036f))),
        Held("left claw", Bone.LeftHand, Claws()),
        Held("right claw", Bone.RightHand, Claws()),
        Held("long sword", Bone.RightHand, Angled(Hilt(Tailor.Steel, 0.2f) + Blade(0.95f, 0.045f, 0).Fixed(Tailor.Steel)
            + Shapes.Box(0.03f, 0.2f, 0.04f, 0.01f).Move(0.07f, -Skeleton.PalmLength, 0).Fixed(Tailor.Gold))),
    ];

    /// <summary>Sparks about the blade of light, hidden when the blade is drawn quietly.</summary>
    public static Item Sparks { get; } = Held("sparks", Bone.RightHand, Angled(Shape.Many(6, i => Shapes.Plate(0.004f, Shapes.Star(4, 0.024f, 0.006f)).Turn(i * 25, i * 50, 0)
        .Move(0.16f + (i * 0.12f), -Skeleton.PalmLength + (0.075f * (i % 2 == 0 ? 1 : -1)), 0.03f * float.Cos(i * 3f)))).Fixed(LightBladeColor.Lighter(0.4f)).Glow());

    /// <summary>The head of the swollen form: horns, brows of bone and burning eyes, over the fighter's own head.</summary>
    public static Item DemonHead { get; } = OnHead("demon head", t => t.Skull(0.05f, -0.09f).Fixed(Color.Hex(0x5a2038))
        + Shapes.Horn(Path((0.02f, 0.22f, 0.1f), (-0.02f, 0.34f, 0.2f), (-0.12f, 0.44f, 0.22f), (-0.2f, 0.42f, 0.16f)), 0.05f, 8, 7).Paired().Fixed(Tailor.Bone)
        + Tailor.Facing(Shapes.Plate(0.01f, (-0.035f, 0.01f), (0.03f, 0.02f), (0.02f, -0.012f)), 0.185f, 0.12f, 0.055f).Paired().Fixed(Color.Hex(0xffd23a)).Glow()
        + Shape.Many(5, i => Shapes.Cone(0.014f, 0.04f, 5).Turn(0, 0, 180).Move(0.19f, -0.005f, -0.04f + (i * 0.02f))).Fixed(Tailor.Bone));

    /// <summary>The tournament champion's belt, which the selection screen shows on the champion.</summary>
    public static Item ChampionBelt { get; } = Wear("champion's belt", t => t.Band(0.1f).Fixed(Color.Hex(0x8e1f36))
        + Tailor.Metal(t.Band(0.1f).Pin(Shapes.BevelledPlate(0.025f, 0.01f, Shapes.Star(10, 0.13f, 0.11f)).Turn(0, 90, 0), 0.5f, Anatomy.Waist, 0))
        + Both(Tailor.Metal(t.Band(0.1f).Pin(Shapes.BevelledPlate(0.02f, 0.008f, (-0.06f, -0.04f), (0.06f, -0.04f), (0.06f, 0.04f), (-0.06f, 0.04f)).Turn(0, 90, 0), 0.3f, Anatomy.Waist, 0.35f)))
        + t.Band(0.1f).Pin(Shapes.BevelledPlate(0.012f, 0.005f, Shapes.Star(5, 0.05f, 0.022f)).Turn(0, 90, 0).Move(0.015f, 0, 0), 0.5f, Anatomy.Waist, 0).Fixed(Color.Hex(0xd8303a)).Glow(0.2f));

    private static Item Held(string name, Bone hand, Shape weapon) =>
        new(name, t => t.Body.On(Bone.LeftHand, weapon) is var held && hand == Bone.RightHand ? held.Mirrored() : held);

    /// <summary>
    /// A sword as a hand holds it: the grip lies across the palm on the slant, so the blade leaves the fist tipped away from the
    /// line of the arm and out past the back of the hand, clear of the belt and the thigh when the arm hangs.
    /// </summary>
    private static Shape Angled(Shape sword) => sword.Move(0, Skeleton.PalmLength, 0).Turn(0, -70, 0).Turn(0, 0, -20).Move(0, -Skeleton.PalmLength, 0);

    private static Shape Hilt(Color guard, float length = 0.11f) =>
        Shapes.Cylinder(0.018f, length + 0.1f, 6).Turn(0, 0, -90).Move(-0.09f, -Skeleton.PalmLength, 0).Fixed(Tailor.Leather)
        + Shapes.Box(0.02f, 0.13f, 0.05f, 0.006f).Move(length * 0.3f + 0.02f, -Skeleton.PalmLength, 0).Fixed(guard)
        + Shapes.Ball(0.026f, 6).Move(-0.1f, -Skeleton.PalmLength, 0).Fixed(guard);

    /// <summary>A blade along +x from the guard, ridged down its middle, with a curve of <paramref name="sweep"/> towards its back.</summary>
    private static Shape Blade(float length, float width, float sweep) => Shapes.Edge(
        new Spline(new Vector3(0.04f, 0, 0), new Vector3(0.04f + (length * 0.5f), -sweep * 0.25f, 0), new Vector3(0.04f + length, -sweep, 0)),
        width, 0.011f, Vector3.UnitZ, t => float.Pow(Math.Min(1, (1 - t) * 5), 0.7f) * (1 - (0.2f * t)), 8).Move(0, -Skeleton.PalmLength, 0);

    /// <summary>A blade of light: white-hot down its ridge, deepening to the light's colour at its edges, thicker than steel.</summary>
    private static Shape Beam(float length, float width) => Blade(length, width, 0).Scale(1, 1, 1.8f)
        .Paint(point => Color.Lerp(Color.White, LightBladeColor, Math.Min(1, Math.Abs(point.Y + Skeleton.PalmLength) / (width * 0.6f))))
        .Each(vertex => vertex with { Tint = 0 }).Glow(0.85f);

    private static Shape Claws() => Shape.Spread(3, -0.035f, 0.035f, z => Shapes.Horn(Path((0.03f, -0.12f, z), (0.16f, -0.13f, z * 1.2f), (0.3f, -0.1f, z * 1.4f)), 0.012f, 5, 5))
        .Fixed(Tailor.Steel) + Shapes.Box(0.08f, 0.04f, 0.1f, 0.01f).Move(0.02f, -0.07f, 0).Fixed(Tailor.Leather);
}
