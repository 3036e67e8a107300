namespace Ostrana.Content;

/// <summary>
/// Everything that a created fighter can wear, list by list, with id 0 first. Each line says what the item is over the
/// modelling kit; hair, beards and headgear are modelled in head space.
/// </summary>
public static partial class Wardrobe
{
    private static readonly Color Dye = Tailor.Dye, Shade = Tailor.Shade, Deep = Tailor.Deep;

    /// <summary>The list that a record's part indexes, by its <see cref="Entry"/>.</summary>
    public static IReadOnlyList<Item> Of(int part, int sex) => part switch
    {
        Entry.Hair => Hair,
        Entry.Beard => Beards,
        Entry.Helmet => Helmets,
        Entry.Glasses => Glasses,
        Entry.Shirt => sex == FighterRecord.Female ? WomensShirts : Shirts,
        Entry.Jacket => Jackets,
        Entry.Gloves => Gloves,
        Entry.Belt => Belts,
        Entry.Trousers => Trousers,
        Entry.Shoes => Shoes,
        Entry.Accessory => Accessories,
        _ => throw new ArgumentOutOfRangeException(nameof(part)),
    };

    private static Item Wear(string name, Func<Tailor, Shape> model) => new(name, model);

    /// <summary>Headgear, modelled in head space; <paramref name="hair"/> says what becomes of the hair beneath it.</summary>
    private static Item Hat(string name, int hair, Func<Tailor, Shape> model) => new(name, tailor => tailor.OnHead(model(tailor))) { Hat = hair };

    private static Item OnHead(string name, Func<Tailor, Shape> model) => new(name, tailor => tailor.OnHead(model(tailor)));

    private static Spline Path(params (float X, float Y, float Z)[] points) => Spline.Through(points);
}
