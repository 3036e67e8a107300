namespace Ostrana.Platform;

public enum Shading
{
    /// <summary>Bands of light with tinted shadows and a rim.</summary>
    Cel,

    /// <summary>The surface's own colour.</summary>
    Flat,
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface looks. A material never changes: give a renderer another, made with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    public Color Color { get; init; } = Color.White;

    public Picture? Texture { get; init; }

    public Vector2 TextureOffset { get; init; }

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    /// <summary>The ink line's width in pixels of a 720-line screen; 0 for none.</summary>
    public float Outline { get; init; }

    public bool DoubleSided { get; init; }

    public bool Fogged { get; init; } = true;
}
