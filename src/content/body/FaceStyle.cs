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
        new(),
        new() { EyeHeight = 25, Tilt = 11, Iris = Color.Hex(0x3d8fc4), Smile = 1, Smirk = 6, Brows = new(7, 16, 3) },
        new() { EyeHeight = 44, Tilt = 3, Iris = Color.Hex(0x4f9e4a), Smile = 8, Teeth = true, Brows = new(9, 7, 8) },
        new() { EyeHeight = 24, Tilt = 6, IrisSize = 0.72f, Iris = Color.Hex(0x6b4630), Smile = -5, Lined = true, Brows = new(15, 15, 2) },
        new() { EyeHeight = 27, Tilt = -3, Iris = Color.Hex(0x8a5cc7), Smile = 0, Brows = new(6, 2, 5) },
    ];

    /// <summary>Bright, feline, cheerful, cold and gentle.</summary>
    public static IReadOnlyList<FaceStyle> Women { get; } =
    [
        new() { EyeHeight = 46, Lashes = true, Iris = Color.Hex(0x2f9c8c), Brows = new(5, 9, 7) },
        new() { EyeHeight = 34, Tilt = 14, Lashes = true, Iris = Color.Hex(0xd99a26), Smirk = 5, Lips = Color.Hex(0xb8404e), Brows = new(5, 15, 6) },
        new() { EyeHeight = 54, Tilt = 2, Lashes = true, Iris = Color.Hex(0xa3592b), Smile = 9, Teeth = true, Blush = true, Brows = new(5, 4, 9) },
        new() { EyeHeight = 30, Tilt = 9, Lashes = true, Iris = Color.Hex(0x5f86d9), Smile = -2, Lips = Color.Hex(0x7d3558), Brows = new(4, 13, 4) },
        new() { EyeHeight = 44, Tilt = -2, Lashes = true, Iris = Color.Hex(0x9a62c9), Smile = 4, Blush = true, Brows = new(4, 0, 8) },
    ];

    public float EyeHeight { get; init; } = 36;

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
