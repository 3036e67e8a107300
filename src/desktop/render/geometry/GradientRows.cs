using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrana.Desktop;

/// <summary>
/// A picture each of whose rows is one colour, as a fade from top to bottom is: the colours at the few heights between
/// which the others lie on straight lines. Drawn as plain quads that blend their corners' colours, it needs no texels.
/// </summary>
internal sealed class GradientRows
{
    /// <summary>How far, in steps of a byte, a colour worked out between two heights may lie from the picture's own.</summary>
    private const float Tolerance = 1.25f / 255;

    private GradientRows(float[] heights, Vector4[] colors) => (Heights, Colors) = (heights, colors);

    /// <summary>From 0 at the picture's top to 1 at its bottom, rising.</summary>
    public float[] Heights { get; }

    /// <summary>Unpremultiplied, at each of <see cref="Heights"/>.</summary>
    public Vector4[] Colors { get; }

    /// <summary>Null unless every row is one colour.</summary>
    public static GradientRows? Of(SKBitmap bitmap)
    {
        if (bitmap.BytesPerPixel != 4 || bitmap.Height < 1 || bitmap.Width < 1) return null;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.GetPixelSpan();
        var rows = new Vector4[height];
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * bitmap.RowBytes, width * 4));
            foreach (var pixel in row)
            {
                if (pixel != row[0]) return null;
            }

            var color = bitmap.GetPixel(0, y);
            rows[y] = new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;
        }

        // Texels are sampled at their middles, and the picture's edge rows reach its edges.
        var (heights, colors) = (new List<float> { 0 }, new List<Vector4> { rows[0] });
        for (var start = 0; start < height - 1;)
        {
            var end = start + 1;
            while (end + 1 < height && IsStraight(rows, start, end + 1)) end++;
            heights.Add((end + 0.5f) / height);
            colors.Add(rows[end]);
            start = end;
        }

        heights[0] = 0.5f / height;
        heights.Insert(0, 0);
        colors.Insert(0, rows[0]);
        heights.Add(1);
        colors.Add(rows[^1]);
        return new GradientRows([.. heights], [.. colors]);
    }

    /// <summary>The colour at a height, as the plain quads blend it.</summary>
    public Vector4 At(float height)
    {
        var k = 1;
        while (k < Heights.Length - 1 && Heights[k] < height) k++;
        var (from, to) = (Heights[k - 1], Heights[k]);
        var share = to > from ? Math.Clamp((height - from) / (to - from), 0, 1) : 0;
        return Vector4.Lerp(Colors[k - 1], Colors[k], share);
    }

    /// <summary>Whether each row between two lies where blending the two rows' corners puts it, as it shows premultiplied.</summary>
    private static bool IsStraight(Vector4[] rows, int start, int end)
    {
        for (var y = start + 1; y < end; y++)
        {
            var blended = Vector4.Lerp(rows[start], rows[end], (y - start) / (float)(end - start));
            var (shown, own) = (Premultiplied(blended), Premultiplied(rows[y]));
            var gap = Vector4.Abs(shown - own);
            if (MathF.Max(MathF.Max(gap.X, gap.Y), MathF.Max(gap.Z, gap.W)) > Tolerance) return false;
        }

        return true;
    }

    private static Vector4 Premultiplied(Vector4 color) => new(color.X * color.W, color.Y * color.W, color.Z * color.W, color.W);
}
