namespace Ostrana.Content;

// Coats, hoods, gauntlets and plates: the garments that change a body's outline.
public sealed partial class Anatomy
{
    /// <summary>
    /// A coat from the collar to <paramref name="hem"/>, its skirts parted at the front by <paramref name="opening"/> degrees each way.
    /// Skirts open at the front are vented at the back too, so that each side goes with its own leg in a kick.
    /// </summary>
    public Shape Coat(float hem, float opening = 14, float flare = 0.06f, float gap = Fit.Outer, float points = 0) =>
        Torso(Waist - 0.06f, 1.79f, new Fit(gap)) + Skirt(hem, flare, opening, 360 - opening, gap + 0.004f, points, parted: opening > 0).Lined();

    /// <summary>The body of a coat as <see cref="Coat"/> cuts it, down to the waist, for skirts that <see cref="CoatSkirts"/> hangs as cloth.</summary>
    public Shape CoatTop(float gap = Fit.Outer) => Torso(Waist - 0.06f, 1.79f, new Fit(gap));

    /// <summary>
    /// A coat's skirts as four <see cref="Panel"/>s of cloth, painted by <paramref name="finish"/>: two in front parted by
    /// <paramref name="opening"/> degrees each way, which the thighs lift in a kick and which fall from the knees, and two behind,
    /// vented down the back, running on a little under the front ones so that no seam opens as they swing.
    /// </summary>
    public Drape[] CoatSkirts(float hem, Func<Shape, Shape> finish, float opening = 14, float flare = 0.06f, float gap = Fit.Outer, float points = 0) =>
    [
        Panel(hem, flare, opening, PanelSides, finish, gap + 0.012f, points),
        Panel(hem, flare, 360 - PanelSides, 360 - opening, finish, gap + 0.012f, points),
        Panel(hem, flare, PanelSides - PanelOverlap, 178, finish, gap + 0.004f, points),
        Panel(hem, flare, 182, 360 - PanelSides + PanelOverlap, finish, gap + 0.004f, points),
    ];

    /// <summary>Where, in degrees from the front, the front panels of long skirts end at the sides, and how far the cloth behind runs on beneath them.</summary>
    public const float PanelSides = 70, PanelOverlap = 26;

    /// <summary>A sleeve from the shoulder to <paramref name="hem"/>, which widens towards its end.</summary>
    public Shape Sleeve(float hem = Wrist - 0.03f, float gap = Fit.Outer, float flare = 0.02f, float folds = 0.01f) =>
        Arm(to: hem, fit: new Fit(gap, Flare: flare, Folds: folds));

    /// <summary>
    /// A hood over the head, in head space, open for the face; <paramref name="peak"/> draws its crown back to a point.
    /// Wear it with a cowl such as <see cref="Mantle"/> over the shoulders.
    /// </summary>
    public Shape Hood(float gap = 0.035f, float peak = 0.06f) => HeadShell(gap, -0.075f)
        .Bend(point => point + (new Vector3(-1, 0.35f, 0) * peak * Numbers.Progress(0.12f, 0.3f, point.Y) * Numbers.Progress(0.1f, -0.14f, point.X)))
        .Cut(Region.Ahead(0.045f) & Region.Below(0.245f))
        .Lined();

    /// <summary>A hood worn down: cloth bunched on the nape and falling over the shoulder blades.</summary>
    public Shape HoodDown(float size = 1)
    {
        var nape = TrunkPoint(1.78f, 180, 0.1f);
        var bag = Shapes.Lathe(12, (0, -0.16f), (0.08f, -0.12f), (0.13f, -0.02f), (0.12f, 0.05f), (0.06f, 0.08f), (0, 0.07f)).Scale(0.7f, 1, 1.25f);
        return OnTrunk((bag.Scale(size) + Shapes.Hoop(0.12f, 0.035f, 14, 5).Scale(1.1f, 1, 1.2f).Turn(0, 0, 25).Move(0.1f, 0.04f, 0)).Move(nape));
    }

    /// <summary>A wide guard over the forearm and the hand, its cuff <paramref name="flare"/> wider than the arm.</summary>
    public Shape Gauntlet(float from = 0.4f, float gap = 0.03f, float flare = 0.05f) =>
        Arm(from, Wrist + 0.03f, new Fit(gap)) + Band(arm, LimbSides, -from - 0.02f, 0.06f, gap + flare, ArmWeights).Transform(Bind(Bone.LeftUpperArm))
        + Hand(gap * 0.6f);

    /// <summary>The trunk's shell between two heights, cut into a front and a back plate: a breastplate, a cuirass. Rounded, unrimmed.</summary>
    public Shape Cuirass(float from = Waist, float to = 1.77f, float gap = 0.04f) =>
        Torso(from, to, new Fit(gap)).Cut(Armholes).Smoothed();

    /// <summary>A greave over the front of the shin and the knee, open behind the calf. Rounded, unrimmed; tie it on with <see cref="GreaveStraps"/>.</summary>
    public Shape Greave(float gap = 0.035f) => Leg(0.2f, Knee + 0.07f, new Fit(gap)).Keep(Region.Ahead(-0.02f)).Smoothed();

    /// <summary>Straps round the calf at some heights, under a <see cref="Greave"/> that stands <paramref name="gap"/> off the leg: what holds it on.</summary>
    public Shape GreaveStraps(float gap, params float[] heights) => Shape.Of(heights.Select(y => LegBand(y, 0.035f, gap * 0.6f)));

    /// <summary>A plate of armour with its edges rolled over, so that each edge catches the light as a bevel does.</summary>
    public static Shape Rolled(Shape plate, float rim = 0.009f) => plate + plate.Piping(rim);

    /// <summary>A piece modelled facing +x, hung from a belt at some angle round the trunk: a pouch, a tool, a lantern, a scabbard.</summary>
    public Shape Hung(Shape piece, float angle, float y = Waist, float gap = 0.05f)
    {
        var at = TrunkPoint(y, angle, gap);
        return Belt(y, 0.06f, gap).Pin(piece, at.X, at.Y, at.Z);
    }
}
