namespace Ostrana.Content;

/// <summary>The colours from which a created fighter's hair, clothes and skin are picked. Records keep indices into these.</summary>
public static class Palette
{
    /// <summary>Whites, darks and greys first, then round the wheel, then the metals and the hair colours.</summary>
    public static IReadOnlyList<Color> Clothes { get; } = Colors(
        0xf2efe8, 0x26242e, 0xd8303a, 0x2c3a6e, 0x2f6fd6, 0x58b6ea, 0x169c94, 0x2f9a4c, 0x6f7a34, 0x9ad43c,
        0xf2cf3a, 0xf29a2a, 0xe85f26, 0x6b3f2a, 0xc79a66, 0x8e1f36, 0xf07aa8, 0xc23a9a, 0x6a3ab8, 0xb09ae0,
        0x8a8f9a, 0x474b56, 0xefe0bc, 0xd6a73c, 0xb9c2cc, 0x5a2230, 0x8fe0c0, 0x3b2a6a, 0x3a2418, 0xe8c27a);

    /// <summary>From the palest to the deepest, with warm and olive tones between.</summary>
    public static IReadOnlyList<Color> Skins { get; } = Colors(
        0xf7c9a4, 0xfbdcc8, 0xe8ad7e, 0xcc8a58, 0xd9a873, 0xa96a45, 0x7f4e36, 0xf2b89c, 0x8e5a3c, 0xe3b888, 0x5e3a2a, 0x4a2e22);

    private static Color[] Colors(params int[] rgb) => Array.ConvertAll(rgb, value => Color.Hex(value));
}
