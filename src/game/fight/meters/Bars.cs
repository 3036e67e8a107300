namespace Ostrana.Game;

/// <summary>A bar of the HUD shows a fraction as its width.</summary>
public static class Bars
{
    public static void Show(Node bar, float fraction) =>
        bar.LocalScale = bar.LocalScale with { X = float.IsNaN(fraction) ? 0 : Numbers.Clamp01(fraction) };
}
