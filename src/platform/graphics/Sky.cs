namespace Ostrana.Platform;

/// <summary>
/// What a camera on the same node shows behind everything. The material's picture goes twice round the horizon, with its
/// middle straight ahead along +z, and reaches from <see cref="Top"/> degrees above the horizon to <see cref="Bottom"/>.
/// </summary>
public sealed class Sky : Component
{
    public const float Top = 60;
    public const float Bottom = -30;

    public Material? Material { get; set; }
}
