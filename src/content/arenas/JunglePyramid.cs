/*
 * Describes an arena of mossy stone in a rainy jungle. Arena adopts what Pieces yields, from the
 * ground and far ridges to the trees, mist and rain, and paints the sky through PaintSky. Pyramid,
 * Tree and Stela build their shapes from the ground up at the origin and are then set down at
 * Floor.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>A stepped pyramid in the jungle under rain: giant trees, hanging vines, drifting mist and a court of mossy stone.</summary>
internal sealed class JunglePyramid : Arena
{
    private static readonly Color Stone = Color.Hex(0x8a8f78), Moss = Color.Hex(0x4f7a3e), Bark = Color.Hex(0x4d3b2e), Leaf = Color.Hex(0x2f6a3a);

    public override string Name => "jungle pyramid";

    public override string NombreEs => "pirámide de la selva";

    protected override Lighting Light => new()
    {
        ToSun = new Vector3(-0.2f, 0.9f, -0.3f),
        Sun = Color.Hex(0xe0ecdc),
        Shade = Color.Hex(0x7c96a0),
        Rim = new Color(0.8f, 1, 0.85f, 0.5f),
        Fog = Color.Hex(0xb0c4bc),
        FogStart = 8,
        FogEnd = 160,
    };

    protected override void PaintSky(SKCanvas canvas)
    {
        // The gradient fills the canvas and would hide clouds painted before it.
        Scenery.SkyGradient(canvas, new SKColor(0x3a, 0x48, 0x50), new SKColor(0x6a, 0x7e, 0x80), new SKColor(0xb0, 0xc4, 0xbc), new SKColor(0x7a, 0x90, 0x88));
        SkyPictures.Clouds(canvas, 31, 22, 4, 40, new SKColor(0x9a, 0xaa, 0xac), new SKColor(0x5a, 0x68, 0x70), 1.1f);
    }

    protected override IEnumerable<Node> Pieces()
    {
        // The lower contrast evens out the stones and also thins the moss, as MossyStone scales
        // both by it.
        yield return Scenery.Ground("court", 160, -12, 300, FloorPictures.MossyStone("jungle paving", new SKColor(0x84, 0x88, 0x72), new SKColor(0x6a, 0x7e, 0x58), new SKColor(0x6c, 0x6a, 0x56), 2, contrast: 0.6f), 3.6f);
        yield return Scenery.Ridge("far hills", 130, 300, -6, Scenery.Range(20, 46, 2, 1.7f), Color.Hex(0x52706a), Color.Hex(0x8aa49c));
        yield return Scenery.Ridge("canopy", 90, 170, -4, Scenery.Range(12, 22, 5, 4), Color.Hex(0x365a44), Color.Hex(0x5a7a66));
        yield return Pyramid(new Vector3(4, Floor, 46));
        // A tree's x is also its seed. The five differ, so the trees do too, but moving a tree
        // sideways to another whole number also changes its shape.
        foreach (var (x, z, height) in new[] { (-14f, 16f, 17f), (-24f, 30f, 22f), (16f, 18f, 19f), (26f, 34f, 24f), (-8f, 34f, 15f) }) yield return Tree(new Vector3(x, Floor, z), height, (int)x);
        foreach (var x in new[] { -9f, 9f }) yield return Stela(new Vector3(x, Floor, 7.5f));
        // Clouds and CloudBand share -20, 2 and 1.4 and have to change together.
        yield return Scenery.Drifting("mist", SkyPictures.Of("jungle mist", canvas => SkyPictures.Clouds(canvas, 9, 10, -20, 2, new SKColor(0xd0, 0xdc, 0xd8, 150), new SKColor(0xa8, 0xb8, 0xb4, 90), 1.4f)), 36, 120, -4, 14, 0.01f, band: SkyPictures.CloudBand(-20, 2, 1.4f));
        // Mostly behind the fighters' lane, so that it does not veil them.
        yield return Scenery.Weather("rain", new Vector3(0, 7, 9), new Vector3(22, 1, 7), new ParticleSystem
        {
            Rate = 200,
            Lifetime = 0.9f,
            Speed = 0,
            Drift = new Vector3(-1.2f, -11, 0),
            Size = (0.02f, 0.03f),
            Stretch = 10,
            Facing = ParticleFacing.Motion,
            StartColor = Color.Hex(0xd8ecf0, 0.28f),
        });
    }

    private static Node Pyramid(Vector3 at)
    {
        // Seven tiers, each 2.6 tall and 3.6 narrower than the one beneath: the sides go from 30
        // down to 8.4, and the top lies at 18.2. The slight change of shade between neighbours
        // keeps the steps apart to the eye.
        var tiers = Shape.Many(7, i =>
        {
            var side = 30 - (i * 3.6f);
            return Shapes.Box(side, 2.6f, side, 0.1f).Move(0, 1.3f + (i * 2.6f), 0).Paint(i % 2 == 0 ? Stone : Stone.Darker(0.08f));
        });
        var stair = Shapes.Grid(1, 18, (i, j) => new Vector3((i - 0.5f) * 5, j * 1.02f, -15 + (j * 0.96f))).Paint(Stone.Lighter(0.08f));
        // The shrine's base is at 18.15, sunk 0.05 into the top tier so that no gap shows. The
        // dark doorway stands 0.2 out from its front wall; a change to the tiers means moving
        // both.
        var shrine = Shapes.Box(6, 4.5f, 5, 0.08f).Move(0, 20.4f, 0).Paint(Stone.Darker(0.05f)) + Shapes.Box(2, 2.8f, 0.3f).Move(0, 19.6f, -2.55f).Paint(Color.Hex(0x1f2420));
        // Remainders scatter the moss without a random source: i = 5 gives 26.5 % 22 - 11 = -6.5
        // across, 13.6 up and -6 in depth.
        var moss = Shape.Many(9, i => Shapes.Oval(2.4f, 0.7f, 1.4f, 8).Move(((i * 5.3f) % 22) - 11, 2.6f + (i * 2.2f % 14), -13 + (i * 1.4f))).Paint(Moss);
        return Scenery.Piece("pyramid", tiers + stair + shrine + moss, Scenery.Middle, at);
    }

    /// <summary>A buttressed trunk under three tiers of leaf masses, with vines that sway.</summary>
    private static Node Tree(Vector3 at, float height, int seed)
    {
        // Draws are taken in the order in which the crown's chain asks for them, so a new one
        // changes the leaf masses after it.
        var random = new RandomSource(seed + 100);
        var trunk = Shapes.Tube(new Spline([new(0, 0, 0), new(0.4f, height * 0.4f, 0.2f), new(-0.3f, height, 0)]), 1.1f, 0.5f, 8, 6).Paint(Bark);
        // Roots start 2.4 out and 0.2 under the ground, which hides their open ends, and climb to
        // 2.2 on the trunk's axis.
        var roots = Shape.Many(4, i => Shapes.Tube(new Spline([Shapes.Heading(i * 90) * 2.4f + new Vector3(0, -0.2f, 0), new(0, 2.2f, 0)]), 0.45f, 0.2f, 5, 3)).Paint(Bark.Darker(0.1f));
        var crown = Shape.Many(9, i => Shapes.Oval(random.Range(3.5f, 5.5f), random.Range(1.8f, 2.6f), random.Range(3.5f, 5), 9)
            .Move(random.Range(-4, 4), height + random.Range(-2, 2.5f), random.Range(-3, 3))
            .Paint(Leaf.Lighter(random.Range(0, 0.15f))));
        var tree = Scenery.Piece("tree", trunk + roots + crown, Scenery.Middle, at);
        foreach (var side in new[] { -1f, 1f })
        {
            // A vine is modelled downwards from its origin, so that it sways from the point where
            // it hangs. On a tree of 17 it starts at 15.5 and ends about 6.15 above the ground.
            var vine = Shapes.Tube(new Spline([new(0, 0, 0), new(0.2f, -height * 0.25f, 0.1f), new(0, -height * 0.55f, 0)]), 0.07f, 0.04f, 4, 5).Paint(Moss);
            var hanging = Scenery.Piece("vine", vine, Scenery.Middle, new Vector3(side * 2.6f, height - 1.5f, -1.5f));
            // The two sides get 32 and 48, so that the vines don't sway together.
            tree.Adopt(Scenery.Turning(hanging, Vector3.UnitZ, 40 + (side * 8), swing: 3));
        }

        return tree;
    }

    private static Node Stela(Vector3 at)
    {
        var slab = Shapes.Box(1.1f, 2.6f, 0.5f, 0.06f).Move(0, 1.3f, 0).Paint(Stone.Darker(0.1f));
        // The slab's front is at z = -0.25. The carvings reach from -0.23 to -0.31, so they are
        // rooted in the stone and stand 0.06 proud of it.
        var face = Shapes.Box(0.7f, 0.7f, 0.08f).Move(0, 1.9f, -0.27f).Paint(Stone.Lighter(0.15f)) + Shapes.Box(0.5f, 0.12f, 0.08f).Move(0, 1.2f, -0.27f).Paint(Stone.Lighter(0.15f));
        return Scenery.Piece("stela", slab + face + Shapes.Oval(0.7f, 0.3f, 0.4f, 8).Move(0.2f, 2.6f, 0).Paint(Moss), Scenery.Near, at);
    }
}
