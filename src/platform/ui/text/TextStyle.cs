using SkiaSharp;

namespace Ostrana.Platform;

public enum TextAlign
{
    Left = -1,
    Center = 0,
    Right = 1,
}

/// <summary>How letters are drawn. Lengths are fractions of the font size.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    public bool Bold { get; init; }

    /// <summary>How far letters lean to the right, for each unit of height.</summary>
    public float Shear { get; init; }

    /// <summary>Extra weight around each letter.</summary>
    public float Heft { get; init; }

    public float Outline { get; init; }

    /// <summary>How far below the letters a second outline lies.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The fill at the top of a capital.</summary>
    public Color Top { get; init; } = Color.White;

    /// <summary>The fill at the baseline.</summary>
    public Color Bottom { get; init; } = Color.White;

    public float LineHeight { get; init; } = 1.22f;

    /// <summary>The least share of its size to which text shrinks to fit its box.</summary>
    public float ShrinksTo { get; init; } = 0.65f;

    internal float Margin => Outline + Heft + Drop + Shear + 0.15f;

    public SKFont Font(float size) => new(Bold ? Fonts.Bold : Fonts.Medium, size, skewX: -Shear)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    /// <summary>Paints one line on a canvas, <paramref name="at"/> being on its baseline.</summary>
    public void Paint(SKCanvas canvas, string text, Vector2 at, float size, TextAlign align = TextAlign.Center)
    {
        using var font = Font(size);
        at.X -= font.MeasureText(text) * ((int)align + 1) / 2;
        PaintOutline(canvas, font, text, at);
        PaintFill(canvas, font, text, at, Color.White);
    }

    internal void PaintOutline(SKCanvas canvas, SKFont font, string text, Vector2 at)
    {
        if (Outline == 0 && Drop == 0) return;
        using var ink = Pen((Outline + Heft) * font.Size);
        ink.Color = OutlineColor;
        if (Drop > 0) canvas.DrawText(text, at.X + (Drop * font.Size / 2), at.Y + (Drop * font.Size), font, ink);
        canvas.DrawText(text, at.X, at.Y, font, ink);
    }

    internal void PaintFill(SKCanvas canvas, SKFont font, string text, Vector2 at, Color tint)
    {
        using var fill = Pen(Heft * font.Size);
        using var shades = SKShader.CreateLinearGradient(
            new SKPoint(0, at.Y - (font.Size * TextBlock.CapHeight)), new SKPoint(0, at.Y), [(SKColor)(Top * tint), Bottom * tint], SKShaderTileMode.Clamp);
        fill.Shader = shades;
        canvas.DrawText(text, at.X, at.Y, font, fill);
    }

    private static SKPaint Pen(float spread) => new()
    {
        IsAntialias = true,
        Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        StrokeWidth = spread * 2,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
