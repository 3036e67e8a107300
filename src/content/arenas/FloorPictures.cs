/*
 * Paints square tiles, one recipe for each kind of floor. A recipe hands its paint action to Tile,
 * which fixes the size and marks the picture as repeating, and the action lays its colours from
 * back to front. The seeded recipes take their scatter from a RandomSource in a set order, so one
 * draw more or less shifts the ones that follow it. Shade, Speckle, Cracks and Wrap hold the work
 * that recipes share.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>Paints the tiles that floors repeat: stone, salt, concrete, moss, glass and basalt.</summary>
internal static class FloorPictures
{
    /// <summary>
    /// The side of a tile in canvas units. The recipes' fixed steps of 128 and 256 divide it
    /// evenly, which makes their joints meet when the tile repeats, so it can't change without
    /// them.
    /// </summary>
    private const float Size = 512;

    /// <summary>Flagstones in running bond, each of its own shade, with worn edges; <paramref name="contrast"/> scales how much they differ.</summary>
    public static PaintedPicture Flagstones(string name, SKColor stone, SKColor mortar, int seed, float contrast = 1) => Tile(name, canvas =>
    {
        canvas.Clear(mortar);
        var random = new RandomSource(seed);
        using var paint = new SKPaint { IsAntialias = true };
        // Four rows of 128 fill the tile. Odd rows shift by half a stone, so they need column -1
        // for the half stone at the left edge: it spans -59 to 59, and column 3 spans 453 to 571,
        // the same place one tile on. In even rows column -1 falls outside the tile but still
        // takes its random draws.
        for (var row = 0; row < 4; row++)
        {
            var offset = row % 2 * 64f;
            for (var column = -1; column < 4; column++)
            {
                // A margin of 5 on each side of a 118 stone leaves 10 of mortar between
                // neighbours.
                var rect = SKRect.Create(offset + (column * 128) + 5, (row * 128) + 5, 118, 118);
                paint.Color = Shade(stone, random.Range(-0.09f, 0.07f) * contrast);
                canvas.DrawRoundRect(rect, 10, 10, paint);
                // A pale strip inside the upper edge makes the stone look raised. Its alpha must
                // fit a byte, which holds for a contrast from 0 to about 3.6.
                paint.Color = Shade(stone, 0.1f).WithAlpha((byte)(70 * contrast));
                canvas.DrawRoundRect(SKRect.Create(rect.Left + 6, rect.Top + 5, rect.Width - 16, 10), 5, 5, paint);
                Speckle(canvas, random, rect, Shade(stone, -0.2f), 14);
            }
        }
    });

    /// <summary>A white crust of salt cracked into rough polygons.</summary>
    public static PaintedPicture Salt(string name, SKColor crust, SKColor crack, int seed) => Tile(name, canvas =>
    {
        canvas.Clear(crust);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = crack, StrokeCap = SKStrokeCap.Round };
        using var ridge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = SKColors.White.WithAlpha(150) };
        // Cracks hands over ownership of its paths, so each is disposed here once drawn. Offset
        // moves the path itself, which is why the dark crack is drawn first and the light ridge,
        // up and to the right of it, second.
        foreach (var path in Cracks(seed, 4))
        {
            canvas.DrawPath(path, line);
            path.Offset(2, -3);
            canvas.DrawPath(path, ridge);
            path.Dispose();
        }
    });

    /// <summary>A network of cracks that meets itself across the tile's edges: the borders of rough polygons.</summary>
    private static List<SKPath> Cracks(int seed, int cells)
    {
        var random = new RandomSource(seed);
        var points = new SKPoint[cells + 1, cells + 1];
        for (var i = 0; i <= cells; i++)
        {
            for (var j = 0; j <= cells; j++)
            {
                // Corners on the tile's border stay on the grid, so a crack that ends at one edge
                // goes on at the same height at the opposite one. Inner corners move by up to 0.27
                // of a cell. With 4 cells that is 34.56 of 128, so two neighbours stay at least
                // 58.88 apart along their row or column and can't swap places.
                var wobble = i % cells == 0 || j % cells == 0 ? 0 : Size / cells * 0.27f;
                points[i, j] = new SKPoint((i * Size / cells) + random.Range(-wobble, wobble), (j * Size / cells) + random.Range(-wobble, wobble));
            }
        }

        List<SKPath> paths = [];
        for (var i = 0; i <= cells; i++)
        {
            for (var j = 0; j <= cells; j++)
            {
                // Each corner is joined only to the next one along i and along j, so no border is
                // listed twice: 4 cells give 40 paths and 3 cells give 24.
                if (i < cells) paths.Add(Crack(points[i, j], points[i + 1, j]));
                if (j < cells) paths.Add(Crack(points[i, j], points[i, j + 1]));
            }
        }

        return paths;

        SKPath Crack(SKPoint a, SKPoint b)
        {
            // The middle is a control point that the curve bends towards without reaching. With 4
            // cells it strays by up to 10.24 on each axis, and the crack itself by half of that.
            var bend = Size / cells * 0.08f;
            var middle = new SKPoint(((a.X + b.X) / 2) + random.Range(-bend, bend), ((a.Y + b.Y) / 2) + random.Range(-bend, bend));
            var path = new SKPath();
            path.MoveTo(a);
            path.QuadTo(middle, b);
            return path;
        }
    }

    /// <summary>Roof concrete in slabs, with dark puddles that catch the neon.</summary>
    public static PaintedPicture Concrete(string name, SKColor slab, SKColor seam, SKColor puddle, int seed) => Tile(name, canvas =>
    {
        canvas.Clear(slab);
        var random = new RandomSource(seed);
        using var paint = new SKPaint { IsAntialias = true };
        Speckle(canvas, random, SKRect.Create(0, 0, Size, Size), Shade(slab, -0.12f), 160);
        for (var i = 0; i < 3; i++)
        {
            paint.Color = puddle;
            var (x, y) = (random.Range(60, 450), random.Range(60, 450));
            canvas.DrawOval(x, y, random.Range(40, 90), random.Range(18, 34), paint);
            paint.Color = SKColors.White.WithAlpha(40);
            canvas.DrawOval(x - 10, y - 6, 20, 4, paint);
        }

        paint.Color = seam;
        // Seams lie centred on 0, 256 and 512. Half of each outer seam falls off the tile, and the
        // 3 units left at either edge join into a full 6 when it repeats. They come last so that
        // they run across the puddles.
        for (var k = 0; k <= 2; k++)
        {
            canvas.DrawRect(0, k * 256 - 3, Size, 6, paint);
            canvas.DrawRect(k * 256 - 3, 0, 6, Size, paint);
        }
    });

    /// <summary>Old paving half swallowed by moss and mud, dark with rain; <paramref name="contrast"/> scales how much the stones differ.</summary>
    public static PaintedPicture MossyStone(string name, SKColor stone, SKColor moss, SKColor mud, int seed, float contrast = 1) => Tile(name, canvas =>
    {
        canvas.Clear(mud);
        var random = new RandomSource(seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 14; i++)
        {
            paint.Color = Shade(stone, random.Range(-0.12f, 0.06f) * contrast);
            var rect = SKRect.Create(random.Range(-40, 470), random.Range(-40, 470), random.Range(90, 150), random.Range(70, 120));
            canvas.DrawRoundRect(rect, 18, 18, paint);
            // The copies are drawn before the next stone is begun, so stones overlap in the same
            // order on both sides of an edge.
            Wrap(rect, r => canvas.DrawRoundRect(r, 18, 18, paint));
        }

        for (var i = 0; i < 18; i++)
        {
            // The alpha must fit a byte, which holds for a contrast from 0 to 1.7; a contrast of
            // 0.6 gives about 90, so a low contrast also thins the moss.
            paint.Color = Shade(moss, random.Range(-0.15f, 0.1f) * contrast).WithAlpha((byte)(150 * contrast));
            canvas.DrawCircle(random.Range(0, Size), random.Range(0, Size), random.Range(8, 30), paint);
        }
    });

    /// <summary>Panes of pale glass in a bright frame, with streaks of light.</summary>
    public static PaintedPicture Glass(string name, SKColor pane, SKColor frame) => Tile(name, canvas =>
    {
        canvas.Clear(frame);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 2; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                // A margin of 8 round each 240 pane leaves a frame of 16 between panes, and two
                // margins make the same 16 across the tile's edge.
                var rect = SKRect.Create((i * 256) + 8, (j * 256) + 8, 240, 240);
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom),
                    [Shade(pane, 0.18f), pane, Shade(pane, -0.1f)], SKShaderTileMode.Clamp);
                canvas.DrawRoundRect(rect, 6, 6, paint);
                // A shader takes the place of the paint's colour, so it must go before the white
                // streaks can show.
                paint.Shader = null;
                paint.Color = SKColors.White.WithAlpha(70);
                canvas.DrawRect(rect.Left + 30, rect.Top + 20, 10, 200, paint);
                canvas.DrawRect(rect.Left + 50, rect.Top + 20, 4, 200, paint);
            }
        }
    });

    /// <summary>Black basalt split into plates whose cracks glow from beneath.</summary>
    public static PaintedPicture Basalt(string name, SKColor rock, SKColor glow, int seed) => Tile(name, canvas =>
    {
        canvas.Clear(rock);
        // Speckle has a RandomSource of its own, so a change to the number of dots leaves the
        // cracks where they are.
        Speckle(canvas, new RandomSource(seed), SKRect.Create(0, 0, Size, Size), Shade(rock, 0.12f), 160);
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round, Color = glow.WithAlpha(60) };
        using var hot = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round, Color = glow };
        using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0xff, 0xe8, 0xa0) };
        using var closed = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Shade(rock, -0.15f) };
        // The 24 paths of a 3-cell network give 8 closed seams (1, 4 and so on up to 22) and 16
        // open ones. An open seam is drawn from its widest stroke to its narrowest, as the halo
        // would otherwise cover the bright core.
        foreach (var (index, path) in Cracks(seed, 3).Index())
        {
            // Not every seam is open: the closed ones are only a dark line between plates.
            if (index % 3 == 1)
            {
                canvas.DrawPath(path, closed);
            }
            else
            {
                canvas.DrawPath(path, halo);
                canvas.DrawPath(path, hot);
                canvas.DrawPath(path, core);
            }

            path.Dispose();
        }
    });

    /// <summary>
    /// Recipes get their picture through here, so size and repetition are set in one place.
    /// </summary>
    private static PaintedPicture Tile(string name, Action<SKCanvas> paint) => new(Size, Size, paint) { Name = name, Repeats = true };

    /// <summary>
    /// Adds the same share of 255 to red, green and blue and keeps alpha. The clamp comes before
    /// the cast so that a channel can't wrap round: 132 moved by -0.12 gives 101, and 240 moved by
    /// 0.1 stops at 255.
    /// </summary>
    private static SKColor Shade(SKColor color, float amount)
    {
        static byte Move(byte channel, float by) => (byte)Math.Clamp(channel + (by * 255), 0, 255);
        return new SKColor(Move(color.Red, amount), Move(color.Green, amount), Move(color.Blue, amount), color.Alpha);
    }

    /// <summary>
    /// Scatters small dots whose alpha is set to 90 whatever the colour brings. Centres stay inside
    /// the rectangle, but a dot can reach 2.6 past its edge. Each dot takes three draws from the
    /// caller's random source, so the count affects what the caller draws next.
    /// </summary>
    private static void Speckle(SKCanvas canvas, RandomSource random, SKRect within, SKColor color, int count)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.WithAlpha(90) };
        for (var i = 0; i < count; i++) canvas.DrawCircle(random.Range(within.Left, within.Right), random.Range(within.Top, within.Bottom), random.Range(0.8f, 2.6f), paint);
    }

    /// <summary>Draws a shape again across the opposite edges, so that the tile repeats without a seam.</summary>
    private static void Wrap(SKRect rect, Action<SKRect> draw)
    {
        // Nine offsets less the middle one, which the caller has drawn already, make eight copies.
        // A stone at 470 that is 100 wide gets a copy at -42, which fills in the part cut off at
        // the right edge.
        foreach (var dx in new[] { -Size, 0, Size })
        {
            foreach (var dy in new[] { -Size, 0, Size })
            {
                if (dx != 0 || dy != 0) draw(SKRect.Create(rect.Left + dx, rect.Top + dy, rect.Width, rect.Height));
            }
        }
    }
}
