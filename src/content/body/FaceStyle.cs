using SkiaSharp;

namespace Ostrana.Content;

/// <summary>A pair of eyebrows. Lengths are thousandths of a model unit; a positive slant lowers the inner ends.</summary>
public sealed record Brows(float Weight = 9, float Slant = 12, float Arch = 5, float Length = 66);

/// <summary>What tells one face from another. Lengths are thousandths of a model unit.</summary>
public sealed record FaceStyle
{
    /// <summary>Earnest, narrow-eyed, grinning, stern and sleepy.</summary>
    public static IReadOnlyList<FaceStyle> Men { get; } =
    [
        new() { NoseLength = 22 },
        new() { EyeHeight = 25, EyeWidth = 1.12f, Tilt = 11, Iris = Color.Hex(0x3d8fc4), Smile = 1, Smirk = 6, NoseLength = 42, NoseWidth = 6, Brows = new(7, 16, 3, 74) },
        new() { EyeHeight = 44, EyeWidth = 0.86f, Tilt = 3, Iris = Color.Hex(0x4f9e4a), Smile = 8, Teeth = true, NoseWidth = 7, Brows = new(9, 7, 8, 56) },
        new() { EyeHeight = 24, EyeWidth = 1.04f, Tilt = 6, IrisSize = 0.72f, Iris = Color.Hex(0x6b4630), Smile = -5, Lined = true, NoseLength = 30, NoseWidth = 14, Brows = new(15, 15, 2, 78) },
        new() { EyeHeight = 27, EyeWidth = 0.94f, Tilt = -3, Iris = Color.Hex(0x8a5cc7), Smile = 0, NoseLength = 12, NoseWidth = 10, Brows = new(6, 2, 5, 60) },
    ];

    /// <summary>Bright, feline, cheerful, cold and gentle.</summary>
    public static IReadOnlyList<FaceStyle> Women { get; } =
    [
        new() { EyeHeight = 46, Lashes = true, Iris = Color.Hex(0x2f9c8c), NoseWidth = 5, Brows = new(5, 9, 7) },
        new() { EyeHeight = 34, EyeWidth = 1.12f, Tilt = 14, Lashes = true, Iris = Color.Hex(0xd99a26), Smirk = 5, Lips = Color.Hex(0xb8404e), NoseLength = 26, NoseWidth = 5, Brows = new(5, 15, 6, 74) },
        new() { EyeHeight = 54, EyeWidth = 0.86f, Tilt = 2, Lashes = true, Iris = Color.Hex(0xa3592b), Smile = 9, Teeth = true, Blush = true, NoseWidth = 6, Brows = new(5, 4, 9, 54) },
        new() { EyeHeight = 30, EyeWidth = 1.06f, Tilt = 9, Lashes = true, Iris = Color.Hex(0x5f86d9), Smile = -2, Lips = Color.Hex(0x7d3558), NoseLength = 34, NoseWidth = 6, Brows = new(4, 13, 4, 72) },
        new() { EyeHeight = 44, EyeWidth = 0.92f, Tilt = -2, Lashes = true, Iris = Color.Hex(0x9a62c9), Smile = 4, Blush = true, NoseLength = 12, NoseWidth = 8, Brows = new(4, 0, 8, 58) },
    ];

    public float EyeHeight { get; init; } = 36;

    /// <summary>How far the eye reaches towards the temple, as a share of the usual width.</summary>
    public float EyeWidth { get; init; } = 1;

    /// <summary>How far up the side of the nose its shadow runs; none for a small nose seen by its tip alone.</summary>
    public float NoseLength { get; init; }

    /// <summary>Half the width of the nose's tip.</summary>
    public float NoseWidth { get; init; } = 8;

    /// <summary>How much higher the outer corner of the eye is than the inner.</summary>
    public float Tilt { get; init; } = 8;

    public Color Iris { get; init; } = Color.Hex(0xb5702a);

    public float IrisSize { get; init; } = 1;

    /// <summary>The eyes shine in the colour of the iris.</summary>
    public bool Burning { get; init; }

    public bool Lashes { get; init; }

    /// <summary>Null for a face that wears its brows separately.</summary>
    public Brows? Brows { get; init; } = new();

    public Color BrowColor { get; init; } = Color.Hex(0x33202a);

    /// <summary>How far the corners of the mouth rise; negative for a frown.</summary>
    public float Smile { get; init; } = 3;

    /// <summary>How much higher one corner of the mouth is than the other.</summary>
    public float Smirk { get; init; }

    public bool Teeth { get; init; }

    public Color? Lips { get; init; }

    public bool Blush { get; init; }

    /// <summary>The lines of age or of a hard life.</summary>
    public bool Lined { get; init; }

    /// <summary>Scars and paint, drawn beneath the features. The origin lies between the eyes and y runs down.</summary>
    public Action<SKCanvas>? Marks { get; init; }
}
