namespace Ostrana.Platform;

/// <summary>The screen as layouts see it, whatever the window's size: the origin is its centre and y runs up.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point), Size / 2);
}
