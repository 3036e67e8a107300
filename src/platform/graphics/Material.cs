namespace Ostrana.Platform;

public enum Shading
{
    /// <summary>Bands of light with tinted shadows and a rim.</summary>
    Cel,

    /// <summary>The surface's own colour.</summary>
    Flat,

    /// <summary>Sun and shade without bands or a rim: for scenery, and cheaper than <see cref="Cel"/>.</summary>
    Matte,

    /// <summary>Brightness is heat: mid grey in the texture and vertices shows the material's colour, and white stays white.</summary>
    Energy,

    /// <summary>Faint where it faces the camera and bright along its edges: shields and after-images.</summary>
    Ghost,

    /// <summary>Not a surface: the painterly filter of <see cref="Camera.Filter"/>.</summary>
    Kuwahara,
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,

    /// <summary>Adds light and hides most of what is behind, so that it keeps its colour against a bright sky.</summary>
    Luminous,
}

/// <summary>How a surface looks. A material never changes: give a renderer another, made with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    public Color Color { get; init; } = Color.White;

    public Picture? Texture { get; init; }

    public Vector2 TextureOffset { get; init; }

    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>How far the texture's offset moves in a second.</summary>
    public Vector2 Scroll { get; init; }

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    /// <summary>The ink line's width in pixels of a 720-line screen; 0 for none.</summary>
    public float Outline { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>A see-through surface with this set shows through whatever stands in front of it.</summary>
    public bool OnTop { get; init; }

    public bool Fogged { get; init; } = true;
}
