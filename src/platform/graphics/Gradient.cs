namespace Ostrana.Platform;

/// <summary>Colours blended along 0 to 1. The keys are given in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    public static Gradient Between(Color start, Color end) => new((0, start), (1, end));

    public Color At(float t)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].At) return Color.Lerp(keys[i - 1].Color, keys[i].Color, Numbers.Progress(keys[i - 1].At, keys[i].At, t));
        }

        return keys[^1].Color;
    }
}
