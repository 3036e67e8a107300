namespace Ostrana.Platform;

/// <summary>A corner of a quad: its place on the <see cref="Screen"/>, and in the picture, whose top left corner is (0, 0).</summary>
public readonly record struct UiCorner(Vector2 Position, Vector2 Uv);

/// <summary>One piece of the screen to draw. Its corners may run either way round; with no picture it is plain colour.</summary>
/// <param name="Zoom">Screen units to each of the picture's own, from which the host picks a resolution that is sharp.</param>
public readonly record struct UiQuad(Picture? Picture, UiCorner A, UiCorner B, UiCorner C, UiCorner D, Color Color, float Zoom);
