namespace Ostrana.Content;

/// <summary>
/// Cuts the wardrobe for one body. Garments are worn in layers, each a little further off the skin than the one beneath, and
/// every layer takes the weights of the skin under it, so that none comes through another however the body bends.
/// </summary>
public sealed class Tailor(Physique physique)
{
    /// <summary>How far each layer stands off the skin.</summary>
    public const float Under = 0.007f, Shirt = 0.017f, Trousers = 0.028f, Jacket = 0.043f, Belt = 0.054f, Glove = 0.009f;

    /// <summary>Where a hat sits over the skull: clear of hair that is pressed down beneath it.</summary>
    public const float Hat = 0.05f;

    /// <summary>The colour that the player picks, a darker tone of it and a deep one.</summary>
    public static readonly Color Dye = Color.White, Shade = new(0.72f, 0.72f, 0.72f), Deep = new(0.48f, 0.48f, 0.48f);

    public static readonly Color Gold = Color.Hex(0xe2b640), Steel = Color.Hex(0xb8c2cc), Leather = Color.Hex(0x5a3522),
        Ink = Color.Hex(0x221d2a), Bone = Color.Hex(0xf0e6cf), Glass = Color.Hex(0x2b3a52);

    public Anatomy Body { get; } = new(physique);

    public bool Female => Body.Physique.Female;

    /// <summary>A top down to <paramref name="hem"/> with sleeves to <paramref name="sleeve"/> (0 for none), closed at <paramref name="neck"/>.</summary>
    public Shape Top(float hem, float sleeve, float gap = Shirt, float neck = 1.79f, Fit? arms = null)
    {
        var trunk = Body.Torso(hem, neck, gap);
        if (sleeve <= 0) return trunk.Cut(Body.Armholes);
        // A wide sleeve shows its inside at the cuff: it is lined in the darker tone, where it would be hollow.
        var fit = arms ?? new Fit(gap);
        var sleeves = Body.Arm(Anatomy.ShoulderCap, sleeve, fit);
        return trunk + (fit.Bore >= 0.1f || fit.Flare >= 0.04f ? sleeves.Lined(Shade) : sleeves).Paired();
    }

    /// <summary>A V cut from the neck down to <paramref name="tip"/> at the front.</summary>
    public static Region VNeck(float tip, float spread = 0.1f) => Region.Ahead() & Region.Vee(tip, spread);

    /// <summary>The front left open, <paramref name="width"/> each way of the middle.</summary>
    public static Region Open(float width) => Region.Ahead(0.03f) & Region.Middle(width);

    /// <summary>A seat and two legs down to <paramref name="hem"/>.</summary>
    public Shape Pants(float hem, float gap = Trousers, float bore = 0, float flare = 0, float folds = 0, bool cuffed = false) =>
        Body.Torso(Anatomy.Crotch, Anatomy.Waist + 0.03f, gap) + Body.Leg(hem, 1.18f, new Fit(gap, bore, flare, folds, cuffed)).Paired();

    /// <summary>Trousers as <see cref="Pants"/>, with the creases that cloth makes at the hip and behind the knee.</summary>
    public Shape Creased(float hem, float gap = Trousers, float bore = 0, float flare = 0, float folds = 0, bool cuffed = false) =>
        Body.CreasedTrousers(Dye, hem, new Fit(gap, bore, flare, folds, cuffed));

    /// <summary>How much of the legs trousers down to <paramref name="hem"/> hide.</summary>
    public static int Covers(float hem) => hem <= 0.16f ? outfitObj.HidesLegs : hem <= BareBody.ThighsFrom ? outfitObj.HidesUpperLegs : 0;

    /// <summary>A shoe whose sole, below <paramref name="sole"/>, keeps a fixed colour.</summary>
    public Shape Shoe(Color soleColor, float sole = 0.03f, float gap = 0.014f) =>
        Body.Shoe(gap).Paint(Dye).Within(Region.Below(sole), under => under.Fixed(soleColor)).Paired();

    /// <summary>
    /// A boot with a shaft up to <paramref name="top"/>, wide enough for trousers to go inside. Its sole stands out round the
    /// forefoot and, with a <paramref name="heel"/>, a block heel stands under the back of the foot with the arch bare between;
    /// a <paramref name="cuff"/> turns down over the top of the shaft, and <paramref name="laces"/> cross its front up from the instep.
    /// </summary>
    public Shape Boot(float top, Color soleColor, float bore = 0.094f, float flare = 0, bool heel = true, bool cuff = false, int laces = 0)
    {
        var shaft = Body.Leg(0.11f, top, new Fit(0.042f, bore, flare));
        var (upper, welt) = (Body.Shoe(0.03f), Body.Shoe(0.04f));
        var sole = welt.Keep(Region.Below(0.022f) & (heel ? Region.Ahead(0.045f) : Region.Ahead(-1))).Fixed(soleColor);
        var block = heel ? welt.Keep(Region.Below(0.036f) & Region.Behind(-0.02f)).Fixed(soleColor.Darker(0.2f)) : Shape.Empty;
        var turned = cuff ? shaft.Keep(Region.Above(top - 0.055f)).Inflate(0.011f).Paint(Shade) : Shape.Empty;
        var front = upper + shaft;
        var crossed = laces > 0
            ? Shape.Spread(laces, 0.1f, Math.Min(top - 0.06f, 0.1f + (0.045f * laces)), y => front.Pin(Lacing, 0.16f, y, LegZ)).Fixed(Bone).Ink(0)
            : Shape.Empty;
        return (upper.Paint(Dye).Within(Region.Below(0.03f), under => under.Fixed(soleColor)) + shaft.Paint(Dye) + sole + block + turned + crossed).Paired();
    }

    private const float LegZ = 0.11f;

    /// <summary>A cross of lace, standing a little off whatever it is pinned to, too fine for an ink line of its own.</summary>
    private static readonly Shape Lacing = (Shapes.Box(0.008f, 0.011f, 0.06f).Turn(30, 0, 0) + Shapes.Box(0.008f, 0.011f, 0.06f).Turn(-30, 0, 0)).Move(0.004f, 0, 0);

    /// <summary>
    /// Cloth that hangs from the waist, its hem in the darker tone. Each half of its front is lifted by the thigh on its side, so that a kick parts it like
    /// a slit instead of folding the whole hem up between the legs.
    /// </summary>
    public Shape Skirt(float hem, float flare, float from = 0, float to = 360, float gap = Fit.Outer, float points = 0)
    {
        // A whole skirt is made as two halves, each lifted by its own thigh, so that a kick parts them down the front; the left
        // wraps over the right there, so that they close while the legs stand.
        var halves = from <= 0 && to >= 360
            ? Hung(Body.Skirt(hem, flare, -24, 180, gap + 0.005f, points), side: 1) + Hung(Body.Skirt(hem, flare, 180, 360, gap, points), side: -1)
            : Hung(Body.Skirt(hem, flare, from, to, gap, points), side: 0);
        return halves.Paint(Shade, Region.Below(hem + points + 0.03f));
    }

    /// <summary>
    /// The sides and back of long skirts, as <see cref="Skirt"/> cuts them, whose front over the thighs <see cref="SkirtFront"/> hangs as cloth.
    /// </summary>
    public Shape SkirtBehind(float hem, float flare, float from = 0, float to = 360, float gap = Fit.Outer, float points = 0) =>
        Hung(Body.Skirt(hem, flare, Math.Max(from, Anatomy.PanelSides - Anatomy.PanelOverlap), Math.Min(to, 360 - Anatomy.PanelSides + Anatomy.PanelOverlap), gap, points), side: 0).Paint(Shade, Region.Below(hem + points + 0.03f));

    /// <summary>
    /// The front of long skirts in two panels that hang as cloth, each lifted by the thigh on its side in a kick and falling from the
    /// knee, where cloth bound to the leg would ride up it as a board. A skirt closed in front has its left panel wrapped over the right.
    /// </summary>
    public Drape[] SkirtFront(float hem, float flare, float from = 0, float to = 360, float gap = Fit.Outer, float points = 0)
    {
        Shape Finish(Shape panel) => panel.Paint(Shade, Region.Below(hem + points + 0.03f)).Lined(Shade);
        var closed = from <= 0 && to >= 360;
        return
        [
            Body.Panel(hem, flare, closed ? -20 : from, Anatomy.PanelSides, Finish, gap + (closed ? 0.011f : 0.006f), points),
            Body.Panel(hem, flare, 360 - Anatomy.PanelSides, closed ? 360 : to, Finish, gap + 0.006f, points),
        ];
    }

    /// <summary>
    /// Trousers as worn under long skirts: drawn in to lie inside them, and over the thighs bound to the legs as the skirts are,
    /// so that the two move as one where the skirts cover them and the trousers cannot come through however the legs kick. A skirt
    /// that is <paramref name="hung"/> already goes with the legs as skirts do, each half with its own: it keeps that, so that the
    /// half that wraps over the other is not torn between the two legs.
    /// </summary>
    public Shape UnderSkirts(Shape trousers, bool hung = false) => trousers.Each(vertex => vertex with
    {
        Position = Body.WithinSkirts(vertex.Position),
        Skin = hung ? vertex.Skin : Weights.Mix(vertex.Skin, Hanging(vertex.Position, side: 0), Anatomy.UnderSkirtsFrom(vertex.Position)),
    });

    /// <summary>A band round both arms, by its distance from the shoulder.</summary>
    public Shape Cuffs(float at, float height, float gap) => Body.ArmBand(at, height, gap).Paired();

    /// <summary>A band of cloth or leather round the waist, at the belt's layer.</summary>
    public Shape Band(float height = 0.07f, float y = Anatomy.Waist, float gap = Belt) => Body.Belt(y, height, gap);

    /// <summary>Pieces in head space, fixed to the head.</summary>
    public Shape OnHead(params Shape[] pieces) => Body.OnHead(Shape.Of(pieces));

    /// <summary>A shell over the skull between two heights of head space, cut as a cap, a hood or a helmet is.</summary>
    public Shape Skull(float gap, float from, float to = 0.298f) => Body.HeadShell(gap, from, to);

    /// <summary>A brim or a band round the head in head space: its radius, its height, and how far it tips forward.</summary>
    public static Shape Brim(float radius, float y, float width, float tip = 0, float thickness = 0.012f) =>
        Shapes.Lathe(20, (radius - width, 0), (radius, -thickness * 0.3f), (radius, thickness * 0.3f), (radius - width, thickness))
            .Scale(1, 1, 0.92f).Turn(0, 0, -tip).Move(-0.01f, y, 0);

    /// <summary>A plate in the xy plane turned to face forward, set at a point of head space: a lens, a badge.</summary>
    public static Shape Facing(Shape plate, float x, float y, float z, float yaw = 0) => plate.Turn(0, -90 + yaw, 0).Move(x, y, z);

    private static Shape Hung(Shape skirt, int side) => skirt.Each(vertex => vertex with
    {
        Skin = Weights.Mix(vertex.Skin, Hanging(vertex.Position, side), Numbers.Progress(1.16f, 1.04f, vertex.Position.Y)),
    });

    /// <param name="side">1 for the left half, −1 for the right, 0 to take the side from where the point lies.</param>
    private static SkinWeights Hanging(Vector3 point, int side)
    {
        // The front of each half goes with its own thigh alone, so that a kicking leg lifts it rather than come out through it;
        // lower down at the back each half goes more with both legs than with its own, so that a long hem opens no tear to the foot.
        var across = side == 0 ? point.Z : side;
        var own = Weights.Ease(Weights.Of(Content.Bone.RightThigh), Weights.Of(Content.Bone.LeftThigh), -0.03f, 0.03f, across);
        var both = Weights.Mix(Weights.Of(Content.Bone.RightThigh), Weights.Of(Content.Bone.LeftThigh), 0.5f);
        var ahead = point.X / Math.Max(1e-4f, float.Sqrt((point.X * point.X) + (point.Z * point.Z)));
        var thigh = Weights.Mix(own, both, 0.6f * Numbers.Progress(0.95f, 0.45f, point.Y) * Numbers.Progress(0.6f, -0.6f, ahead));
        var follow = 0.9f * Numbers.Progress(-0.9f, 0.6f, ahead) * Numbers.Progress(1.12f, 0.9f, point.Y);
        return Weights.Mix(Weights.Of(Content.Bone.Hips), thigh, follow);
    }

    /// <summary>Down, tipped forward by <paramref name="tilt"/> degrees: the side of a plane that a hat's rim cuts away.</summary>
    public static Vector3 Down(float tilt) => new(float.SinPi(tilt / 180), -float.CosPi(tilt / 180), 0);

    public static Shape Metal(Shape piece) => piece.Fixed(Gold);

    public static Shape Iron(Shape piece) => piece.Fixed(Steel);
}
