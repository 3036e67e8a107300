namespace Ostrana.Game;

/// <summary>
/// The layout of a created fighter's record: indices into its parts array. Its colours array runs parallel, with a palette
/// index for each wearable part and the skin at <see cref="Skin"/>.
/// </summary>
public static class Entry
{
    public const int Face = 0;
    public const int Hair = 1;
    public const int Eyebrows = 2;
    public const int Beard = 3;
    public const int Helmet = 4;
    public const int Glasses = 5;
    public const int Shirt = 6;
    public const int Jacket = 7;
    public const int Gloves = 8;
    public const int Belt = 9;
    public const int Trousers = 10;
    public const int Shoes = 11;
    public const int BodyType = 12;
    public const int Skin = 12;
    public const int Size = 13;
    public const int Style = 14;
    public const int Sex = 15;
    public const int KiColor = 16;
    public const int BasicPowerColor = 17;
    public const int BigPowerColor = 18;
    public const int Combo = 19;
    public const int Beam = 20;
    public const int SuperSpecial = 21;
    public const int KiPose = 22;
    public const int Stance = 23;
    public const int Move1 = 24;
    public const int Move2 = 25;
    public const int Move3 = 26;
    public const int Accessory = 27;

    /// <summary>The parts that take a colour from the palette, in the order in which they are put on.</summary>
    public static IReadOnlyList<int> Wearables { get; } =
        [Hair, Eyebrows, Beard, Helmet, Glasses, Shirt, Jacket, Gloves, Belt, Trousers, Shoes, Accessory];
}
