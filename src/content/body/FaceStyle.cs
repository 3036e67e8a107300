using SkiaSharp;

namespace Ostrana.Content;

/// <summary>A pair of eyebrows. Lengths are thousandths of a model unit; a positive slant lowers the inner ends.</summary>
public sealed record Brows(float Weight = 9, float Slant = 12, float Arch = 5, float Length = 66);

/// <summary>How a fighter carries its face when it squares up and when it wins.</summary>
public enum Bearing
{
    /// <summary>A steady look, and a quiet smile in victory.</summary>
    Calm,

    /// <summary>A cocky grin with teeth, and a laugh in victory.</summary>
    Grin,

    /// <summary>Wide and bright, and in victory eyes screwed up with joy over an open smile.</summary>
    Beam,

    /// <summary>Brows down and mouth set, and a shout in victory.</summary>
    Scowl,

    /// <summary>One corner of the mouth and one brow raised.</summary>
    Smirk,

    /// <summary>Lids lowered, and eyes closed in victory.</summary>
    Serene,

    /// <summary>Teeth bared, and a roar in victory.</summary>
    Snarl,
}

/// <summary>What tells one face from another. Lengths are thousandths of a model unit.</summary>
public sealed record FaceStyle
{
    /// <summary>Earnest, narrow-eyed, grinning, stern and sleepy.</summary>
    public static IReadOnlyList<FaceStyle> Men { get; } =
    [
        new() { NoseLength = 22, Chin = 0.5f },
        new() { EyeHeight = 22, EyeWidth = 1.16f, Tilt = 12, Round = 0.55f, Iris = Color.Hex(0x3d8fc4), Smile = 1, Smirk = 6, NoseLength = 42, NoseWidth = 6, Cheeks = 0.8f, Brows = new(7, 16, 3, 74), Bearing = Bearing.Smirk },
        new() { EyeHeight = 46, EyeWidth = 0.84f, Tilt = 3, Round = 1.25f, Iris = Color.Hex(0x4f9e4a), Smile = 8, Teeth = true, NoseWidth = 7, MouthWidth = 1.2f, Freckles = true, Brows = new(9, 7, 8, 56), Bearing = Bearing.Grin },
        new() { EyeHeight = 24, EyeWidth = 1.04f, Tilt = 6, IrisSize = 0.72f, Lid = 0.3f, Iris = Color.Hex(0x6b4630), Smile = -5, Age = 1, NoseLength = 30, NoseWidth = 14, MouthWidth = 0.85f, Chin = 1, Brows = new(15, 15, 2, 78), Bearing = Bearing.Scowl },
        new() { EyeHeight = 30, EyeWidth = 0.94f, Tilt = -6, Lid = 0.55f, Round = 1.1f, Iris = Color.Hex(0x8a5cc7), Smile = 0, NoseLength = 12, NoseWidth = 10, MouthWidth = 0.75f, Brows = new(6, -4, 5, 60), Bearing = Bearing.Serene },
    ];

    /// <summary>Bright, feline, cheerful, cold and gentle.</summary>
    public static IReadOnlyList<FaceStyle> Women { get; } =
    [
        new() { EyeHeight = 46, Lashes = true, Iris = Color.Hex(0x2f9c8c), NoseWidth = 5, Brows = new(5, 9, 7) },
        new() { EyeHeight = 30, EyeWidth = 1.16f, Tilt = 16, Round = 0.6f, Kohl = true, Lashes = true, Iris = Color.Hex(0xd99a26), Smirk = 5, Lips = Color.Hex(0xb8404e), NoseLength = 26, NoseWidth = 5, Brows = new(5, 15, 6, 74), Bearing = Bearing.Smirk },
        new() { EyeHeight = 56, EyeWidth = 0.84f, Tilt = 2, Round = 1.25f, Lashes = true, Iris = Color.Hex(0xa3592b), Smile = 9, Teeth = true, Blush = true, Freckles = true, NoseWidth = 6, MouthWidth = 1.15f, Brows = new(5, 4, 9, 54), Bearing = Bearing.Beam },
        new() { EyeHeight = 28, EyeWidth = 1.08f, Tilt = 9, Lid = 0.35f, Round = 0.8f, Lashes = true, Iris = Color.Hex(0x5f86d9), Smile = -2, Lips = Color.Hex(0x7d3558), NoseLength = 34, NoseWidth = 6, Cheeks = 0.6f, MouthWidth = 0.85f, Brows = new(4, 13, 4, 72), Bearing = Bearing.Calm },
        new() { EyeHeight = 46, EyeWidth = 0.92f, Tilt = -5, Lid = 0.2f, Round = 1.15f, Lashes = true, Iris = Color.Hex(0x9a62c9), Smile = 4, Blush = true, NoseLength = 12, NoseWidth = 8, MouthWidth = 0.8f, Brows = new(4, -3, 8, 58), Bearing = Bearing.Serene },
    ];

    /// <summary>How the face looks on the versus screen and in victory.</summary>
    public Bearing Bearing { get; init; }

    public float EyeHeight { get; init; } = 36;

    /// <summary>How far the eye reaches towards the temple, as a share of the usual width.</summary>
    public float EyeWidth { get; init; } = 1;

    /// <summary>How far up the side of the nose its shadow runs; none for a small nose seen by its tip alone.</summary>
    public float NoseLength { get; init; }

    /// <summary>Half the width of the nose's tip.</summary>
    public float NoseWidth { get; init; } = 8;

    /// <summary>How much higher the outer corner of the eye is than the inner.</summary>
    public float Tilt { get; init; } = 8;

    /// <summary>How far the upper lid hangs over the eye, from 0 (wide open) to 1 (half shut): heavy, hooded or sleepy eyes.</summary>
    public float Lid { get; init; }

    /// <summary>How full the curve of the lower lid is, against the usual: below 1 an almond, above it a round eye.</summary>
    public float Round { get; init; } = 1;

    /// <summary>A heavy line under the eye, drawn out at the temple.</summary>
    public bool Kohl { get; init; }

    /// <summary>Pupils drawn to upright slits, as a cat's.</summary>
    public bool Slit { get; init; }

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

    /// <summary>The width of the mouth against the usual.</summary>
    public float MouthWidth { get; init; } = 1;

    public Color? Lips { get; init; }

    public bool Blush { get; init; }

    /// <summary>The lines of age or of a hard life: 1 round the eyes and mouth, 2 on the brow and at the temples too.</summary>
    public float Age { get; init; }

    /// <summary>The shade under the cheekbones, from 0 for a soft face to 1 for a gaunt one.</summary>
    public float Cheeks { get; init; }

    /// <summary>The shade of a firm chin below the lip, from 0 to 1; above 0.8 it is cleft.</summary>
    public float Chin { get; init; }

    public bool Freckles { get; init; }

    /// <summary>Scars and paint, drawn beneath the features. The origin lies between the eyes and y runs down.</summary>
    public Action<SKCanvas>? Marks { get; init; }
}
