using SkiaSharp;

namespace Ostrana.Content;

/// <summary>The pictures of the versus tutorial's panels: each lesson's button with its key, and the earn-a-life notice.</summary>
public static class LessonPictures
{
    private const float Size = 96;

    /// <summary>The lessons' buttons, by the number that the lessons give them: jump, attack, special, ki, blast, beam, spear.</summary>
    public static IReadOnlyList<(Picture Icon, Key Key)> Buttons { get; } =
    [
        (Icons.Jump, Key.A), (Icons.Attack, Key.S), (Icons.Special, Key.D), (Icons.Ki, Key.E), (Icons.Blast, Key.W), (Icons.Beam, Key.Q), (Icons.Spear, Key.C),
    ];

    public static Picture[] All { get; } = [.. Buttons.Select(button => Button(button.Icon, button.Key))];

    /// <summary>A pad as the fight shows it: a disc with the symbol, and its key in the corner.</summary>
    public static Picture Button(Picture icon, Key key) => new PaintedPicture(Size, Size, canvas =>
    {
        using var disc = new SKPath();
        disc.AddCircle(44, 44, 40);
        canvas.Stroke(disc, Theme.Ink, 6);
        canvas.FillDown(disc, Theme.Steel.WithAlpha(0.95f), Theme.Panel.WithAlpha(0.95f));
        canvas.Stroke(disc, Theme.Cyan, 3);
        using (var symbol = ((PaintedPicture)icon).Rasterize(2))
        {
            canvas.DrawBitmap(symbol, SKRect.Create(18, 16, 52, 52), new SKPaint { IsAntialias = true });
        }

        using var cap = new SKPath();
        cap.AddRoundRect(SKRect.Create(60, 62, 32, 30), 5, 5);
        canvas.Stroke(cap, Theme.Ink, 4);
        canvas.FillDown(cap, Color.White, Theme.Muted);
        using var font = new SKFont(Fonts.Bold, 21);
        using var ink = new SKPaint { IsAntialias = true, Color = Theme.Ink };
        canvas.DrawText(key.ToString(), 76, 84, SKTextAlign.Center, font, ink);
    });

    /// <summary>The notice of the button that gives a life for watching an advertisement, in one language.</summary>
    public static Picture EarnLife(Phrase caption, int language) => new PaintedPicture(300, 84, canvas =>
    {
        using var plate = Plates.Shape(new SKRect(3, 3, 297, 81), 78);
        canvas.Stroke(plate, Theme.Ink, 6);
        canvas.FillDown(plate, Theme.Red.Lighter(0.2f), Theme.Red, Theme.Red.Darker(0.3f));
        using (var heart = ((PaintedPicture)Icons.Heart).Rasterize(2))
        {
            canvas.DrawBitmap(heart, SKRect.Create(24, 16, 52, 52), new SKPaint { IsAntialias = true });
        }

        using var font = new SKFont(Fonts.Bold, 26);
        using var white = new SKPaint { IsAntialias = true, Color = Color.White };
        canvas.DrawText(caption.In(language), 186, 52, SKTextAlign.Center, font, white);
    });
}
