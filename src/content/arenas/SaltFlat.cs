/*
 * Sets up a salt-flat arena at dusk: its light and fog, its painted sky and the scenery nodes
 * standing in it. Pieces yields those nodes one by one, taking ground, skylines and dust from
 * Scenery's helpers and the larger props from the private builders below. A builder models its
 * prop round a local origin at floor level and leaves placing it to the position passed in.
 * Nothing is animated here; the wheel turns through the component that Scenery.Turning adds.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>A white salt flat at dusk: a low sun, far mesas, a rock arch, old fence posts and a windpump that turns.</summary>
internal sealed class SaltFlat : Arena
{
    private static readonly Color Rock = Color.Hex(0x9a5b4a), Wood = Color.Hex(0x5a3d2e), Rust = Color.Hex(0x8c4b32);

    public override string Name => "salt flat";

    public override string NombreEs => "salar";

    /// <summary>
    /// Fog has the same value as the horizon colour in PaintSky, so distant mesas fade into the sky
    /// behind them; change both together.
    /// </summary>
    protected override Lighting Light => new()
    {
        ToSun = new Vector3(0.2f, 0.22f, 0.95f),
        Sun = new Color(1, 0.8f, 0.62f),
        Shade = Color.Hex(0xa696c8),
        Rim = new Color(1, 0.7f, 0.5f, 0.8f),
        Fog = Color.Hex(0xffb070),
        FogStart = 20,
        FogEnd = 300,
    };

    protected override void PaintSky(SKCanvas canvas)
    {
        // The gradient fills the whole canvas, so it must be painted first; the later calls layer
        // over it in order.
        Scenery.SkyGradient(canvas, new SKColor(0x1e, 0x1a, 0x4a), new SKColor(0x5a, 0x3e, 0x86), new SKColor(0xff, 0xb0, 0x70), new SKColor(0xe8, 0x9c, 0x86));
        SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x7a, 0x4a, 200), 260);
        SkyPictures.Disc(canvas, -10, 7, 40, new SKColor(0xff, 0xe6, 0xb0), new SKColor(0xff, 0x9a, 0x5a, 170), 260);
        SkyPictures.Clouds(canvas, 21, 12, 5, 22, new SKColor(0xff, 0x9e, 0xa0), new SKColor(0x6a, 0x4a, 0x88), 0.5f);
        SkyPictures.Stars(canvas, 3, 90, new SKColor(0xff, 0xf0, 0xe0));
    }

    protected override IEnumerable<Node> Pieces()
    {
        yield return Scenery.Ground("crust", 300, -12, 500, FloorPictures.Salt("salt crust", new SKColor(0xfa, 0xf0, 0xe8), new SKColor(0xd4, 0xb4, 0xae), 6), 2.4f);
        yield return Scenery.Ridge("far mesas", 230, 420, -8, Mesas(), Color.Hex(0x6c4d7e), Color.Hex(0xb57a86));
        // Samples the same skyline from −1.3 to 2.1, so its steps don't line up with the far ones;
        // tops of 14 to 16 shrink to 7.7 to 8.8.
        yield return Scenery.Ridge("near mesas", 140, 260, -6, x => Mesas()(x * 1.7f + 0.4f) * 0.55f, Color.Hex(0x80506a), Color.Hex(0xc2858a));
        yield return Arch(new Vector3(-16, Floor, 38));
        yield return Scenery.Piece("boulders", Shape.Many(7, i => Shapes.Oval(1.4f + (i % 3 * 0.5f), 0.9f + (i % 2 * 0.5f), 1.2f, 8).Move((i * 6.5f) - 22, 0.3f, 30 + (i % 3 * 9))).Paint(Rock.Darker(0.1f)), Scenery.Middle, new Vector3(0, Floor, 0));
        foreach (var (x, z, lean) in new[] { (-12f, 10f, 4f), (-9.3f, 11.5f, -3f), (-6.6f, 13f, 6f), (8f, 16f, -5f), (10.6f, 17f, 3f) }) yield return Post(new Vector3(x, Floor, z), lean);
        var pump = Windpump(new Vector3(15, Floor, 26));
        yield return pump;
        yield return Scenery.Weather("dust", new Vector3(0, 1.2f, 6), new Vector3(24, 1.2f, 10), new ParticleSystem
        {
            Rate = 14,
            Lifetime = (4, 7),
            Drift = new Vector3(1.2f, 0.05f, 0),
            Flutter = 0.2f,
            Size = (0.04f, 0.12f),
            StartColor = Color.Hex(0xffd9c0, 0.5f),
        });
    }

    /// <summary>Flat-topped mesas with sheer sides: a stepped skyline rather than peaks.</summary>
    private static Func<float, float> Mesas()
    {
        var rough = Scenery.Range(0, 1, 12, 2.4f);
        return x =>
        {
            var step = float.Sin(x * 5.3f) + (0.6f * float.Sin((x * 11.9f) + 1));
            // The sines only choose a level: a top of 14 to 16 or a gap of 2 to 5. With nothing in
            // between, a cliff is one ridge column wide.
            return step > 0.5f ? 14 + (rough(x) * 2) : 2 + (rough(x) * 3);
        };
    }

    private static Node Arch(Vector3 at)
    {
        var path = new Spline([new(-5, 0, 0), new(-4.6f, 6, 0.3f), new(-2, 10.5f, 0), new(2, 10.8f, -0.3f), new(4.8f, 6.5f, 0), new(5.4f, 0, 0.2f)]);
        var arch = Shapes.Sweep(path, t => new Vector2(1.8f - (float.Sin(t * float.Pi) * 0.8f), 1.6f), 7, 12);
        // Colour depends on height alone, so the strata run level through both legs, repeating
        // about every 3.7 units.
        var bands = arch.Paint(point => Color.Lerp(Rock, Color.Hex(0xc98a6a), 0.5f + (0.5f * float.Sin(point.Y * 1.7f))));
        return Scenery.Piece("arch", bands, Scenery.Middle, at);
    }

    private static Node Post(Vector3 at, float lean)
    {
        // Lifted by half its height before turning, so the post leans about its foot and not its
        // middle.
        var post = Shapes.Box(0.18f, 1.7f, 0.18f, 0.02f).Move(0, 0.85f, 0).Turn(0, 0, lean).Paint(Wood);
        return Scenery.Piece("fence post", post, Scenery.Near, at);
    }

    private static Node Windpump(Vector3 at)
    {
        // i % 2 picks the side in x and the whole-number i / 2 the side in z, giving four corner
        // feet that meet at height 9.
        var legs = Shape.Many(4, i => Shapes.Tube(new Spline([new((i % 2 * 2.4f) - 1.2f, 0, (i / 2 * 2.4f) - 1.2f), new(0, 9, 0)]), 0.08f, sides: 5)).Paint(Rust);
        var rungs = Shape.Many(4, i => Shapes.Box(2.2f - (i * 0.45f), 0.06f, 0.06f).Move(0, 1.5f + (i * 2), -1.2f + (i * 0.27f))).Paint(Rust);
        var tower = Scenery.Piece("windpump", legs + rungs + Shapes.Box(0.4f, 0.5f, 0.8f).Move(0, 9.1f, 0.3f).Paint(Rust.Darker(0.2f)), Scenery.Middle, at);
        var blades = Shape.Many(12, i => Shapes.Box(0.28f, 1.8f, 0.03f).Move(0, 1.3f, 0).Turn(0, 0, i * 30)).Paint(Color.Hex(0xc9b9a0))
            + Shapes.Hoop(1.6f, 0.05f, 16, 4).Turn(90, 0, 0).Paint(Rust) + Shapes.Box(0.1f, 0.1f, 2.4f).Move(0, 0, 1.3f).Paint(Rust);
        // A node of its own, modelled round the hub, so that turning it spins the blades in place
        // while the tower stands still.
        var wheel = Scenery.Piece("wheel", blades, Scenery.Middle with { DoubleSided = true }, new Vector3(0, 9.2f, -0.45f));
        tower.Adopt(Scenery.Turning(wheel, Vector3.UnitZ, 70));
        return tower;
    }
}
