namespace Ostrana.Content;

/// <summary>The colours and type of every screen.</summary>
public static class Theme
{
    public static Color Ink { get; } = Color.Hex(0x0a081c);

    public static Color Ground { get; } = Color.Hex(0x16133a);

    public static Color Panel { get; } = Color.Hex(0x241f5c);

    public static Color Steel { get; } = Color.Hex(0x4b44a8);

    public static Color Muted { get; } = Color.Hex(0xb4b0e4);

    /// <summary>The main action, and points.</summary>
    public static Color Amber { get; } = Color.Hex(0xffb224);

    /// <summary>Ki, and the focus.</summary>
    public static Color Cyan { get; } = Color.Hex(0x35dcff);

    /// <summary>Danger.</summary>
    public static Color Red { get; } = Color.Hex(0xf5384f);

    public static Color Green { get; } = Color.Hex(0x58dd78);

    /// <summary>How far panels lean, for each unit of height.</summary>
    public const float Slant = 0.22f;

    /// <summary>Running text.</summary>
    public static TextStyle Body { get; } = new() { LineHeight = 1.3f };

    /// <summary>Small text that must read over anything.</summary>
    public static TextStyle Strong { get; } = new() { Bold = true, Outline = 0.1f, OutlineColor = Ink };

    /// <summary>Buttons and headings.</summary>
    public static TextStyle Display { get; } = Strong with { Shear = 0.2f, Heft = 0.012f, Drop = 0.05f, LineHeight = 1.1f };

    /// <summary>Titles and announcements.</summary>
    public static TextStyle Gold { get; } = Shout(Color.Hex(0xfff6c4), Color.Hex(0xff9a14));

    public static TextStyle Ice { get; } = Shout(Color.White, Cyan);

    public static TextStyle Blood { get; } = Shout(Color.Hex(0xffc9b8), Red);

    /// <summary>Dark letters, for a light plate.</summary>
    public static TextStyle Stamped { get; } = Display with { Outline = 0, Drop = 0, Top = Ink, Bottom = Color.Hex(0x3a1500) };

    private static TextStyle Shout(Color top, Color bottom) =>
        Display with { Heft = 0.028f, Outline = 0.075f, Drop = 0.07f, Top = top, Bottom = bottom };
}
