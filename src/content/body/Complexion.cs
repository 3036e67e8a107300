/*
 * Holds six ready-made skin tones, running from light to dark, each built once from a
 * red-green-blue number and shared by whoever reads it.
 */
namespace Ostrana.Content;

/// <summary>Skin colours.</summary>
public static class Complexion
{
    public static Color Pale { get; } = Color.Hex(0xfbdcc8);

    public static Color Fair { get; } = Color.Hex(0xf7c9a4);

    public static Color Tan { get; } = Color.Hex(0xe8ad7e);

    public static Color Bronze { get; } = Color.Hex(0xcc8a58);

    public static Color Brown { get; } = Color.Hex(0xa96a45);

    public static Color Dark { get; } = Color.Hex(0x7f4e36);
}
