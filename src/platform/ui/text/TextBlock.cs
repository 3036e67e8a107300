/*
 * Lays text out once, in the constructor: Markup strips the tags, then BreakLines runs at smaller
 * and smaller font sizes until the lines fit or the style's limit is reached. Paint draws from the
 * lines, colours and font size that this leaves behind.
 */
using SkiaSharp;

namespace Ostrana.Platform;

public readonly record struct TextRequest(string Text, float FontSize, TextStyle Style, Vector2 Box, TextAlign Align, bool Markup);

/// <summary>Text broken into lines that fit a box, and the picture of them.</summary>
public sealed class TextBlock
{
    internal const float CapHeight = 0.73f;
    private const float ShrinkStep = 0.95f;

    private readonly string text;
    private readonly Color[] colors;
    private readonly List<Line> lines = [];
    private readonly float fontSize;

    public TextBlock(TextRequest request)
    {
        Request = request;
        (text, colors) = Markup.Read(request.Text, request.Markup);
        for (fontSize = request.FontSize; ; fontSize *= ShrinkStep)
        {
            BreakLines();
            Size = new Vector2(lines.Max(line => line.Width), fontSize * (1 + ((lines.Count - 1) * Style.LineHeight)));
            // Stops before a step would reach the limit: from 100 with ShrinksTo at 0.65, the
            // ninth step would give 63.0, so 66.3 is the last size tried, even if the text still
            // overflows.
            if (Fits || fontSize * ShrinkStep <= request.FontSize * Style.ShrinksTo) break;
        }

        Picture = new PaintedPicture(MathF.Ceiling(Size.X + (2 * Margin)), MathF.Ceiling(Size.Y + (2 * Margin)), Paint);
    }

    public TextRequest Request { get; }

    /// <summary>The room that the letters take. The picture has a margin around it for outlines.</summary>
    public Vector2 Size { get; }

    public PaintedPicture Picture { get; }

    public bool Fits => Vector2.LessThanOrEqualAll(Size, Request.Box + new Vector2(0.5f));

    private TextStyle Style => Request.Style;

    private float Margin => fontSize * Style.Margin;

    private void BreakLines()
    {
        using var font = Style.Font(fontSize);
        lines.Clear();
        // The bound includes text.Length so that empty text, or text ending in a line break, still
        // adds an empty line; lines.Max would throw on an empty list.
        for (var start = 0; start <= text.Length;)
        {
            // A line's first word is taken whatever its width, so one wider than the box overflows
            // and makes the constructor shrink the font.
            var end = WordEnd(start);
            while (end < text.Length && text[end] == ' ' && Width(start, WordEnd(end + 1)) <= Request.Box.X) end = WordEnd(end + 1);
            lines.Add(new Line(start, end, Width(start, end)));
            start = end + 1;
        }

        float Width(int from, int to) => font.MeasureText(text.AsSpan(from..to));

        int WordEnd(int from) => text.AsSpan(from).IndexOfAny(' ', '\n') is >= 0 and var length ? from + length : text.Length;
    }

    private void Paint(SKCanvas canvas)
    {
        using var font = Style.Font(fontSize);
        // All outlines go down before any fill, so a lower line's outline cannot cover the letters
        // above it.
        for (var row = 0; row < lines.Count; row++) Style.PaintOutline(canvas, font, text[lines[row].Start..lines[row].End], Origin(row));
        for (var row = 0; row < lines.Count; row++)
        {
            var at = Origin(row);
            for (int start = lines[row].Start, end; start < lines[row].End; start = end)
            {
                // Each run of one colour is drawn by itself, and its measured width moves the next
                // run along.
                for (end = start; end < lines[row].End && colors[end] == colors[start];) end++;
                Style.PaintFill(canvas, font, text[start..end], at, colors[start]);
                at.X += font.MeasureText(text.AsSpan(start..end));
            }
        }
    }

    /// <summary>Where a line's baseline starts. Capitals sit in the middle of their line, leaning ones too.</summary>
    private Vector2 Origin(int row) => ((Picture.Size - Size) / 2) + new Vector2(
        ((Size.X - lines[row].Width) * ((int)Request.Align + 1) / 2) - (fontSize * Style.Shear * CapHeight / 2),
        fontSize * (((1 + CapHeight) / 2) + (row * Style.LineHeight)));

    /// <summary>
    /// Holds offsets rather than a string, because Paint uses the same indices to look up colors.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);
}
