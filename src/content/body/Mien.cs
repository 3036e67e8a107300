namespace Ostrana.Content;

/// <summary>How the eyes are held.</summary>
public enum EyeState
{
    Open,

    /// <summary>Screwed shut in pain.</summary>
    Squeezed,

    /// <summary>Closed in peace, the lashes curving down.</summary>
    Closed,

    /// <summary>Closed by a smile that pushes the cheeks up, the lashes curving up.</summary>
    Smiling,
}

/// <summary>The shape of the mouth.</summary>
public enum MouthShape
{
    Closed,

    /// <summary>Open a little over the upper teeth.</summary>
    Smile,

    /// <summary>Wide, over both rows of teeth.</summary>
    Grin,

    /// <summary>Open wide with joy.</summary>
    Laugh,

    /// <summary>Open wide and tall, the corners dragged down.</summary>
    Shout,

    /// <summary>Teeth clenched in a level snarl.</summary>
    Gritted,

    /// <summary>Teeth clenched, the corners dragged down.</summary>
    Grimace,
}

/// <summary>
/// How a face is held in one expression: how far the eyes open and glare, where the brows sit, and the mouth. Strain looks
/// alike on every face; squaring up and winning follow the face's <see cref="Bearing"/>.
/// </summary>
public sealed record Mien(EyeState Eyes, float Open, float Glare, float Iris, float Slant, float Rise, float Near, float Raise, MouthShape Mouth, float Smile, float Smirk)
{
    public static Mien Of(FaceStyle style, Expression mood)
    {
        var slant = style.Brows?.Slant ?? 12;
        var (rest, glare) = (style.Teeth ? MouthShape.Smile : MouthShape.Closed, style.Tilt / 48);
        var (frown, smirk) = (Math.Max(slant, 8), Math.Max(style.Smirk, 5));
        return (mood, style.Bearing) switch
        {
            (Expression.Effort, _) => new(EyeState.Open, 0.8f, 0.42f, 0.74f, frown + 18, 8, 13, 0, MouthShape.Gritted, 0, 0),
            (Expression.Pain, _) => new(EyeState.Squeezed, 0, 0, 1, -26, 24, 13, 0, MouthShape.Grimace, 0, 0),

            (Expression.Ready, Bearing.Grin) => new(EyeState.Open, 0.9f, 0.25f, 0.9f, slant, 22, 19, 5, MouthShape.Grin, 6, smirk),
            (Expression.Ready, Bearing.Beam) => new(EyeState.Open, 1.06f, 0, 1, slant - 6, 27, 20, 0, MouthShape.Smile, 8, 0),
            (Expression.Ready, Bearing.Scowl) => new(EyeState.Open, 0.74f, 0.5f, 0.82f, frown + 12, 11, 15, 0, MouthShape.Closed, -8, 0),
            (Expression.Ready, Bearing.Smirk) => new(EyeState.Open, 0.8f, 0.32f, 0.9f, slant + 5, 18, 18, 10, MouthShape.Closed, 2, smirk + 6),
            (Expression.Ready, Bearing.Serene) => new(EyeState.Open, 0.58f, 0, 1, slant - 3, 22, 20, 0, MouthShape.Closed, 3, 0),
            (Expression.Ready, Bearing.Snarl) => new(EyeState.Open, 0.84f, 0.5f, 0.78f, frown + 14, 10, 14, 0, MouthShape.Gritted, 0, 0),
            (Expression.Ready, _) => new(EyeState.Open, 0.88f, glare + 0.24f, 0.88f, slant + 8, 15, 18, 0, MouthShape.Closed, Math.Min(style.Smile, 1), style.Smirk),

            (Expression.Triumph, Bearing.Grin) => new(EyeState.Open, 0.82f, 0.1f, 0.9f, slant - 4, 26, 20, 6, MouthShape.Laugh, 0, smirk),
            (Expression.Triumph, Bearing.Beam) => new(EyeState.Smiling, 0, 0, 1, slant - 8, 30, 20, 0, MouthShape.Laugh, 0, 0),
            (Expression.Triumph, Bearing.Scowl or Bearing.Snarl) => new(EyeState.Open, 0.86f, 0.55f, 0.74f, frown + 20, 6, 13, 0, MouthShape.Shout, 0, 0),
            (Expression.Triumph, Bearing.Smirk) => new(EyeState.Open, 0.7f, 0.2f, 0.9f, slant + 2, 20, 19, 12, MouthShape.Grin, 4, smirk + 8),
            (Expression.Triumph, Bearing.Serene) => new(EyeState.Closed, 0, 0, 1, slant - 4, 24, 20, 0, MouthShape.Closed, 8, 0),
            (Expression.Triumph, _) => new(EyeState.Open, 0.9f, 0, 1, slant - 3, 25, 20, 0, style.Teeth ? MouthShape.Smile : MouthShape.Closed, Math.Max(style.Smile, 0) + 8, style.Smirk + 3),

            _ => new(EyeState.Open, 1, glare, 1, slant, 21, 20, 0, rest, style.Smile, style.Smirk),
        };
    }
}
