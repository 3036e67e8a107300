/*
 * Describes the kinds of generated rival as tables of element ids, one entry of All for each kind.
 * An entry names only what differs from the property defaults, and the last two entries are copies
 * of Trooper with some tables replaced. Static initializers run in textual order, so the shared
 * arrays and Trooper must stay above All, or its entries would take nulls from them. The ids index
 * the element arrays of outfit, where 0 shows nothing for most garments.
 */
namespace Ostrana.Game;

/// <summary>
/// The parts from which one kind of generated rival is drawn. A value that is listed twice is twice as likely, and a null
/// table stands for any element of that part.
/// </summary>
internal sealed record OutfitType
{
    /// <summary>What every rival of a tower's first fight is.</summary>
    public const int Opening = 8;

    /// <summary>
    /// Skins 0 and 1 hold four of the fourteen places each, and 2, 3, 4, 7, 8 and 9 one each.
    /// </summary>
    private static readonly int[] PlainSkins = [0, 1, 2, 0, 1, 0, 1, 0, 1, 3, 4, 7, 8, 9];
    /// <summary>
    /// Without 0, which would leave the rival unshod, and without 10.
    /// </summary>
    private static readonly int[] MostShoes = [1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 14];
    /// <summary>
    /// The default beards less 6 and 7.
    /// </summary>
    private static readonly int[] TidyBeards = [0, 1, 3, 4, 5, 8, 9, 10, 11];
    /// <summary>
    /// A table with the single value 0 means that the part stays off, whereas null would allow any
    /// element.
    /// </summary>
    private static readonly int[] Nothing = [0];

    /// <summary>
    /// Sets no glasses, jackets or shirts, so a copy that does not name them draws from all
    /// elements. The copies share these arrays, and a change here reaches both.
    /// </summary>
    private static readonly OutfitType Trooper = new()
    {
        Helmets = [4, 7, 8, 9, 11, 17, 18, 19, 20],
        Belts = [1, 3, 7, 8, 9, 11, 12, 13],
        Trousers = [1, 2, 5, 7, 12, 13],
        Shoes = [2, 3, 4, 6, 7, 8, 11, 12, 13, 14],
        Skins = PlainSkins,
        Beards = [0, 1, 3, 4, 6, 7, 8, 10, 11],
        LowestMode = 1,
        SmallestSize = 3,
    };

    /// <summary>
    /// The position in the list is the kind's number, counted from 0, so inserting or reordering
    /// entries changes what Opening points to: 8 is the first copy of Trooper.
    /// </summary>
    public static IReadOnlyList<OutfitType> All { get; } =
    [
        new(),
        new()
        {
            Helmets = [4, 5, 7, 8, 9, 10, 11, 17, 18, 19, 20, 21],
            Glasses = [2, 3, 4, 7, 9, 10],
            Jackets = [1, 2, 3, 4, 9, 10, 11, 12, 14, 16, 20, 24, 26],
            Belts = [1, 2, 3, 7, 8, 9, 11],
            Trousers = [1, 2, 3, 4, 5, 7, 12, 13],
            FemaleTrousers = [1, 2, 3, 4, 5, 7, 12, 13, 15],
            LowestMode = 1,
        },
        new()
        {
            Helmets = [2, 5, 6, 12, 13],
            Glasses = [0, 0, 0, 9],
            Jackets = [5, 7, 8, 12, 14, 15, 16, 17, 24, 20],
            Belts = [1, 2, 3, 8, 9, 10, 11, 13],
            Trousers = [1, 2, 3, 4, 5, 6, 7, 8, 9, 12, 13],
            FemaleTrousers = [1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 15],
            Shoes = MostShoes,
            Skins = PlainSkins,
            Accessories = Nothing,
        },
        new()
        {
            Helmets = [3, 4, 7, 8, 9, 14, 21],
            Glasses = [2, 3, 4, 7],
            Jackets = [6, 9, 10, 13, 18, 22, 23, 25],
            Belts = [1, 4, 5, 7, 13],
            Trousers = [1, 2, 3, 4, 5, 6, 7, 9, 13, 14],
            FemaleTrousers = [1, 2, 3, 4, 5, 6, 7, 9, 11, 13, 14, 15],
            Accessories = [0, 1, 3, 4, 5, 6, 7, 8, 9, 0],
            LowestMode = 1,
        },
        new()
        {
            Helmets = [5, 16, 20, 22],
            Glasses = [0, 0, 0, 9, 2, 3, 10],
            Jackets = [1, 2, 3, 12, 14, 20],
            Belts = [1, 2, 3],
            Trousers = [1, 2, 3, 4, 5, 6, 7, 9, 12, 13],
            FemaleTrousers = [1, 2, 3, 4, 5, 6, 7, 9, 12, 13, 15],
            Shoes = MostShoes,
            Accessories = Nothing,
            LowestMode = 3,
            ModeLimit = 3,
        },
        new()
        {
            Helmets = [1, 14, 6, 0, 0, 0],
            Glasses = [1, 2, 3, 4, 5, 7, 8],
            Jackets = [5, 8, 15, 16, 24],
            Belts = [1, 6, 8, 9, 7],
            Trousers = [2, 4, 5, 6, 7, 8, 12],
            FemaleTrousers = [2, 4, 5, 6, 11, 7, 8, 12, 15],
            Shoes = [1, 2, 3, 4, 5, 6, 7, 8, 11, 12, 13, 14],
            Skins = [0, 1, 0, 1, 4],
            Faces = [0, 2, 4],
            Beards = TidyBeards,
            Accessories = Nothing,
        },
        new()
        {
            Helmets = [7, 8, 16, 18, 19, 20, 23],
            Glasses = [7, 9, 0, 0],
            Jackets = [3, 9, 10, 20, 23],
            Belts = [1, 3, 7, 8, 9, 11],
            Trousers = [2, 5, 7, 12],
            Shoes = MostShoes,
            Skins = [3, 4, 5, 6, 8, 10, 11, 8],
            LowestMode = 1,
            SmallestSize = 3,
        },
        new()
        {
            Helmets = [3, 7, 9, 11, 17, 18, 21],
            Glasses = [7, 9, 0, 0, 10],
            Jackets = [9, 10, 11, 18, 19, 20, 23, 25, 26],
            Belts = [1, 4, 5, 7, 11, 12, 13],
            Trousers = [1, 5, 7, 12, 13],
            Shoes = [2, 3, 4, 5, 6, 7, 8, 10, 11, 12, 13, 14],
            Skins = PlainSkins,
            Beards = TidyBeards,
            LowestMode = 1,
        },
        Trooper with { Glasses = [2, 3, 7, 9, 0, 10], Jackets = [3, 4, 5, 9, 10, 11, 12, 16, 18, 19, 20, 23, 24, 26] },
        Trooper with { Glasses = [2, 3, 7, 9, 0], Shirts = [0, 12, 15], Jackets = Nothing, Accessories = Nothing },
    ];

    /// <summary>
    /// A 0 in the list is a bare head: [1, 14, 6, 0, 0, 0] gives one in three draws of six places,
    /// or half.
    /// </summary>
    public int[]? Helmets { get; init; }

    /// <summary>
    /// Repeated zeros make glasses rare: [0, 0, 0, 9] leaves them off three times in four.
    /// </summary>
    public int[]? Glasses { get; init; }

    public int[]? Shirts { get; init; }

    /// <summary>
    /// The last kind uses Nothing here, so its shirt is always the outermost top.
    /// </summary>
    public int[]? Jackets { get; init; }

    public int[]? Belts { get; init; }

    /// <summary>
    /// Each FemaleTrousers table repeats the entry's own list and adds 15, and in some entries 11
    /// as well, so a change to one list usually belongs in both.
    /// </summary>
    public int[]? Trousers { get; init; }

    /// <summary>Null where women draw from <see cref="Trousers"/> too.</summary>
    public int[]? FemaleTrousers { get; init; }

    public int[]? Shoes { get; init; }

    public int[] Skins { get; init; } = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    public int[] Faces { get; init; } = [0, 1, 2, 3, 4];

    public int[] Beards { get; init; } = [0, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    /// <summary>
    /// Zeros fill eight of the sixteen places, so half of the draws give no accessory and each
    /// other id listed comes up once in sixteen.
    /// </summary>
    public int[] Accessories { get; init; } = [0, 1, 3, 4, 5, 6, 7, 8, 9, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>Values that outlast the rival: a type that sets none leaves those of the one before.</summary>
    public int? LowestMode { get; init; }

    /// <summary>
    /// One entry sets this, to 3 and together with a LowestMode of 3; after it the limit stays, as
    /// no other entry replaces it.
    /// </summary>
    public int? ModeLimit { get; init; }

    /// <summary>
    /// Counted like the sizes of outfit, from 0, so 3 is the fourth step, with 0.32 in MainScales.
    /// </summary>
    public int? SmallestSize { get; init; }
}
