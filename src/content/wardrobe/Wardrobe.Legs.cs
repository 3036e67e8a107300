/*
 * Builds the catalogue of leg wear and footwear as two lists of items, each pairing a name with a
 * function that takes a Tailor and returns the finished Shape. Filling the lists builds no
 * geometry; that work runs when an item's function is called. Trousers go through Legs, which also
 * records how far down they cover, while skirts go through Skirt, which sets a flag instead.
 * Details such as pockets, plates and laces are modelled for the left side, at positive z, and
 * handed to Both or Paired for the pair.
 */
namespace Ostrana.Content;

using static Anatomy;

public static partial class Wardrobe
{
    /// <summary>Trousers, shorts and skirts. Both models wear briefs when they wear nothing else.</summary>
    public static IReadOnlyList<Item> Trousers { get; } =
    [
        Legs("briefs", 1.0f, t => Finished(t.Body.Torso(Crotch, Hip + 0.02f, Tailor.Under)) + t.Body.Leg(1.04f, 1.18f, Tailor.Under).Paired()),
        Legs("jeans", 0.12f, t => Finished(t.Creased(0.12f, bore: 0.06f)) + Both(Pocket(t, 0.012f, 0.09f, 1.12f, 135).Fixed(Tailor.Leather))),
        Legs("cargo pants", 0.13f, t => Finished(t.Creased(0.13f, bore: 0.08f, folds: 0.012f, cuffed: true)) + Both(LegPocket(t, 0.8f))),
        Legs("wide pants", 0.12f, t => Finished(t.Creased(0.12f, bore: 0.1f, flare: 0.03f, folds: 0.02f))),
        Legs("shorts", 0.74f, t => Finished(t.Pants(0.74f, bore: 0.075f, flare: 0.01f))),
        Legs("joggers", 0.13f, t => Finished(t.Creased(0.13f, bore: 0.07f, folds: 0.014f, cuffed: true))
            + Ribs(t.Body.LegBand(0.16f, 0.06f, Tailor.Trousers + 0.006f).Paired()) + Cords().Move(0, -0.52f, 0)),
        Legs("three-quarter pants", 0.4f, t => Finished(t.Pants(0.4f, bore: 0.075f, cuffed: true))
            + t.Body.LegBand(0.42f, 0.05f, Tailor.Trousers + 0.01f).Paint(Shade).Paired()),
        Legs("baggy pants", 0.12f, t => Finished(t.Creased(0.12f, bore: 0.1f, folds: 0.03f, cuffed: true))),
        Legs("tights", 0.12f, t => Finished(t.Pants(0.12f, gap: Tailor.Trousers - 0.006f)).Paint(Shade, Region.Left(0.16f) | Region.Right(-0.16f))),
        Legs("billowing pants", 0.15f, t => Finished(t.Pants(0.15f, bore: 0.1f, flare: 0.06f, folds: 0.02f, cuffed: true))
            + t.Body.LegBand(0.17f, 0.05f, Tailor.Trousers + 0.01f).Paint(Shade).Paired()),
        Legs("cycling shorts", 0.78f, t => Finished(t.Pants(0.78f, gap: Tailor.Trousers - 0.008f)).Paint(Shade, Region.Left(0.17f) | Region.Right(-0.17f))),
        Skirt("pleated skirt", t => t.Skirt(0.78f, 0.08f, gap: Tailor.Trousers + 0.004f) + Ribs(t.Band(0.05f, Waist, Tailor.Trousers + 0.008f))),
        Legs("armoured pants", 0.12f, t => Finished(t.Pants(0.12f, bore: 0.06f))
            + Both(Lame(t, 0.9f, 1.07f), Lame(t, 0.76f, 0.93f), Tailor.Iron(t.Body.On(Bone.LeftShin, Shapes.Oval(0.035f, 0.06f, 0.065f, 8).Move(0.07f, 0.005f, 0))))),
        Legs("track pants", 0.12f, t => Finished(t.Creased(0.12f, bore: 0.07f, cuffed: true)).Within(Region.Left(0.2f) | Region.Right(-0.2f), side => side.Fixed(Tailor.Bone))),
        Legs("flame pants", 0.12f, t => Finished(t.Pants(0.12f, bore: 0.09f, flare: 0.04f)).Within(Flames(0.62f, 0.34f), flame => flame.Fixed(Ember).Glow(0.25f).Paint(point => Color.Lerp(Ember, Tailor.Gold, Numbers.Progress(0.42f, 0.2f, point.Y))))),
        Skirt("long wrap skirt", t => t.Skirt(0.2f, 0.16f, gap: Tailor.Trousers + 0.004f, points: 0.03f)
            + t.Band(0.09f, Waist, Tailor.Trousers + 0.01f).Paint(Shade)),
    ];

    /// <summary>Shoes and boots. With none, or with sandals, the bare feet show.</summary>
    public static IReadOnlyList<Item> Shoes { get; } =
    [
        Item.None,
        Wear("sandals", t => Both(Shapes.Box(0.31f, 0.026f, 0.125f).Move(0.078f, 0.009f, 0.11f).Skin(_ => Weights.Of(Bone.LeftFoot)).Fixed(Tailor.Leather),
            t.Body.LegBand(0.12f, 0.025f, 0.012f), t.Body.Shoe(0.008f).Keep(Region.Between(0.022f, 0.09f) & Region.Ahead(0.1f) & Region.Behind(0.145f)))),
        Wear("trainers", t => t.Shoe(Tailor.Bone) + Both(t.Body.Shoe(0.02f).Keep(Region.Between(0.06f, 0.09f) & Region.Behind(0.12f)).Fixed(Tailor.Bone))),
        Wear("ankle boots", t => t.Boot(0.22f, Tailor.Ink, bore: 0.07f, cuff: true)),
        Wear("tall boots", t => t.Boot(0.52f, Tailor.Ink) + t.Body.LegBand(0.5f, 0.05f, 0.05f).Paint(Shade).Paired()),
        Wear("slippers", t => Both(Mule(t.Body.Shoe(0.012f)).Paint(Dye).Paint(Tailor.Ink, Region.Below(0.012f)), Mule(t.Body.Shoe(0.012f)).Lip(0.012f).Paint(Tailor.Bone))),
        Wear("combat boots", t => t.Boot(0.32f, Tailor.Ink, bore: 0.08f, cuff: true, laces: 4)),
        Wear("high-tops", t => t.Boot(0.2f, Tailor.Bone, bore: 0.07f, heel: false, laces: 2).Paint(Shade, Region.Between(0.11f, 0.16f))),
        Wear("greaves", t => t.Boot(0.24f, Tailor.Ink, bore: 0.07f)
            + Tailor.Iron(t.Body.Leg(0.22f, 0.6f, new Fit(0.05f, 0.07f)).Keep(Region.Ahead(0.03f)).Smoothed()).Burnished(Shape.Streak(new(0, 0, 0.11f), 20, 7)).Paired()),
        Wear("moccasins", t => Both(t.Body.Shoe(0.01f).Cut(Region.Above(0.11f)), t.Body.Shoe(0.016f).Keep(Region.Above(0.05f) & Region.Ahead(0.07f) & Region.Left(0.065f) & Region.Right(0.155f)).Paint(Shade),
            t.Body.Shoe(0.016f).Keep(Region.Above(0.05f) & Region.Ahead(0.07f) & Region.Left(0.065f) & Region.Right(0.155f)).Lip(0.006f).Paint(Deep),
            Shapes.Tube(Path((0.04f, 0.1f, 0.16f), (0.06f, 0.06f, 0.175f), (0.05f, 0.02f, 0.17f)), 0.006f, sides: 4).Skin(_ => Weights.Of(Bone.LeftFoot)).Paint(Deep))),
        Wear("riding boots", t => t.Boot(0.48f, Tailor.Leather, flare: 0.03f).Bend(point => point with { X = point.X + (0.03f * Numbers.Progress(0.15f, 0.25f, point.X)) })),
        Wear("heeled boots", t => t.Boot(0.44f, Tailor.Ink, heel: false) + Both(t.Body.On(Bone.LeftFoot, Shapes.Box(0.05f, 0.08f, 0.05f)).Move(-0.05f, -0.02f, 0.11f).Fixed(Tailor.Ink))),
        Wear("wedges", t => Both(t.Body.Shoe(0.016f).Paint(Dye).Within(Region.Where(point => point.Y - 0.09f + (0.07f * Numbers.Progress(-0.04f, 0.16f, point.X))), wedge => wedge.Fixed(Tailor.Leather))
            .Within(Region.Below(0.012f), sole => sole.Fixed(Tailor.Ink)), t.Body.LegBand(0.13f, 0.022f, 0.016f).Paint(Shade))),
        Wear("platform trainers", t => t.Shoe(Tailor.Bone, sole: 0.06f, gap: 0.02f) + Laces(t.Body, 0.08f, 0.12f)),
        Wear("winged boots", t => t.Boot(0.36f, Tailor.Gold) + Both(t.Body.On(Bone.LeftShin, Shape.Spread(3, 0, 2, i => Shapes.Lock(Path((0, 0, 0), (-0.08f, 0.04f, 0.02f), (-0.2f, 0.08f + (i * 0.03f), 0.03f)), 0.06f, 0.01f).Move(-0.03f, -0.3f - (i * 0.04f), 0.07f))).Fixed(Tailor.Bone).Glow(0.3f))),
    ];

    /// <summary>
    /// The hem is given twice, here for the coverage and again inside the model function, and
    /// nothing ties the two together. Change both at once: shorts, for example, state 0.74 in each
    /// place. Briefs declare 1.0 although their leg pieces start at 1.04.
    /// </summary>
    private static Item Legs(string name, float hem, Func<Tailor, Shape> model) => new(name, model) { Legs = Tailor.Covers(hem) };

    /// <summary>A skirt, which hides none of the legs; worn under longer skirts, each of its halves still goes with its own leg.</summary>
    private static Item Skirt(string name, Func<Tailor, Shape> model) => new(name, model) { Skirted = true };

    /// <summary>
    /// The stretch of leg serves as the surface the box is pinned to, and it reaches past the box
    /// at both ends. For y = 0.8 it runs from 0.7 to 0.9, while the 0.12 tall box fills 0.74 to
    /// 0.86. The quarter turn comes before pinning and swaps the box's x and z sizes.
    /// </summary>
    private static Shape LegPocket(Tailor t, float y) => t.Body.Leg(y - 0.1f, y
        + 0.1f, Tailor.Trousers).Pin(Shapes.Box(0.02f, 0.12f, 0.11f, 0.006f).Paint(Shade).Turn(0, 90, 0), 0, y, 0.22f);

    /// <summary>
    /// The flame pants read this inside their model function, not while the list is being filled.
    /// Static initialisers run in textual order, so building a model from an initialiser higher up
    /// would still find the default colour here.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xe0582a);

    /// <summary>Tongues of flame licking up both legs from the hem, their tips up to <paramref name="reach"/>.</summary>
    private static Region Flames(float reach, float length, float phase = 0) => Region.Where(point =>
    {
        // Angle round the leg's own axis, which stands at 0.11 to either side of the middle.
        // Taking the absolute z folds both legs onto one: 0 is the outer side, a quarter turn the
        // front, and plus or minus half a turn the inner side.
        var round = float.Atan2(point.X, float.Abs(point.Z) - 0.11f);
        // Peaks at 1 where the sine is zero, which gives four tongues round each leg. Cubing
        // narrows them: a sine of 0.5 leaves only 0.125. The 0.6 shifts the left leg's tongues so
        // that the legs don't mirror each other. Whole-number multiples of the angle keep the
        // pattern unbroken where it wraps on the inner side.
        var tongue = float.Pow(1 - float.Abs(float.Sin((2f * round) + phase + (point.Z > 0 ? 0.6f : 0))), 3);
        // Negative values are inside, so the flame fills everything below the computed height.
        // With reach 0.62 and length 0.34 the valleys lie at 0.28 and the tips at 0.62, give or
        // take the 0.03 flicker, which fades out in the valleys. Flicker size times frequency is
        // 0.9; above 1 the edge could fold over itself in height and leave loose islands of flame.
        return point.Y - (reach - length + (length * tongue) + (0.03f * float.Sin((point.Y * 30) + (round * 3)) * tongue));
    });

    /// <summary>A curved plate over the front of the thigh between two heights, with a dark rolled edge.</summary>
    private static Shape Lame(Tailor t, float low, float high)
    {
        // Trimming the leg tube to its front part leaves an open plate. The armoured pants stack
        // two of these, 0.76 to 0.93 and 0.9 to 1.07, so they overlap by 0.03 and no gap shows
        // between them.
        var plate = t.Body.Leg(low, high, new Fit(Tailor.Jacket, 0.015f)).Keep(Region.Ahead(-0.03f));
        // The rim is taken from the trimmed plate, so it follows the plate's outline and not that
        // of the full tube.
        return Tailor.Iron(plate) + plate.Lip(0.007f).Fixed(Tailor.Steel.Darker(0.35f));
    }

    /// <summary>A shoe cut low and open behind the heel.</summary>
    private static Shape Mule(Shape shoe) => shoe.Cut(Region.Above(0.075f) | (Region.Above(0.03f) & Region.Behind(0.0f)));

    /// <summary>
    /// Three bars spaced evenly from low to high, both ends included: 0.08 to 0.12 gives 0.08, 0.10
    /// and 0.12. They are pinned from well ahead of the left foot's centre line to a shoe surface
    /// at 0.03, which keeps them outside the platform trainers' upper at 0.02.
    /// </summary>
    private static Shape Laces(Anatomy body, float low, float high) =>
        Both(Shape.Spread(3, low, high, y => body.Shoe(0.03f).Pin(Shapes.Box(0.006f, 0.01f, 0.06f), 0.3f, y, 0.11f))).Fixed(Tailor.Bone);
}
