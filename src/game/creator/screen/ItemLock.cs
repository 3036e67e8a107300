namespace Ostrana.Game;

/// <summary>Where the application state records that an item of the wardrobe was bought.</summary>
/// <param name="Part">The <see cref="Entry"/> of the item's part.</param>
/// <param name="Index">The item's place in the lock list of that part and family.</param>
public readonly record struct ItemLock(int Part, int Family, int Index)
{
    public const int FirstSet = 0;
    public const int SecondSet = 1;
    public const int Special = 2;

    /// <summary>The locked item ids of each part, in the order of their lock lists.</summary>
    private static readonly Dictionary<int, (int[] First, int[] Second)> Sets = new()
    {
        [Entry.Helmet] = ([3, 7, 8, 9, 10, 11, 16], Ids(17, 23)),
        [Entry.Glasses] = ([6, 7], []),
        [Entry.Shirt] = (Ids(4, 12), Ids(13, 18)),
        [Entry.Jacket] = (Ids(4, 17), Ids(18, 26)),
        [Entry.Gloves] = (Ids(4, 9), [10, 11, 13]),
        [Entry.Belt] = (Ids(4, 6), Ids(7, 13)),
        [Entry.Trousers] = (Ids(5, 11), [12, 13]),
        [Entry.Shoes] = (Ids(4, 8), Ids(10, 13)),
        [Entry.Accessory] = (Ids(2, 9), []),
    };

    private static readonly (int Part, int Id)[] SpecialClothes =
        [(Entry.Glasses, 10), (Entry.Gloves, 14), (Entry.Shoes, 14), (Entry.Trousers, 14), (Entry.Trousers, 15)];

    /// <summary>Null for an item that is free.</summary>
    public static ItemLock? Of(int part, int id)
    {
        if (!Sets.TryGetValue(part, out var set)) return null;
        int[] places = [Array.IndexOf(set.First, id), Array.IndexOf(set.Second, id), Array.IndexOf(SpecialClothes, (part, id))];
        var family = Array.FindIndex(places, place => place >= 0);
        return family < 0 ? null : new ItemLock(part, family, places[family]);
    }

    /// <summary>Whether a lock list, which an old save may lack or hold too short, says that an entry was bought.</summary>
    public static bool IsBought(int[]? list, int index) => list?.ElementAtOrDefault(index) == 1;

    public static void Buy(ref int[] list, int index)
    {
        if (list is null || list.Length <= index) Array.Resize(ref list, index + 1);
        list[index] = 1;
    }

    public bool IsOpen(estadoApp app) => IsBought(List(app), Index);

    /// <summary>Records the purchase and saves its file.</summary>
    public void Open(estadoApp app)
    {
        if (Family != Special && !Sets.ContainsKey(Part)) return;
        Buy(ref List(app), Index);
        if (Family == FirstSet) app.GuardaEstadoRopas();
        else app.GuardaEstadoRopas2();
    }

    private static int[] Ids(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    private ref int[] List(estadoApp app)
    {
        if (Family == Special) return ref app.specialClothes;
        var first = Family == FirstSet;
        switch (Part)
        {
            case Entry.Helmet: return ref first ? ref app.cascosBloqueados : ref app.cascosBloqueados2;
            case Entry.Glasses: return ref first ? ref app.lentesBloqueados : ref app.lentesBloqueados2;
            case Entry.Shirt: return ref first ? ref app.polersLocks : ref app.polersLocks2;
            case Entry.Jacket: return ref first ? ref app.jacketLocks : ref app.jacketLocks2;
            case Entry.Gloves: return ref first ? ref app.guantsLocks : ref app.guantsLocks2;
            case Entry.Belt: return ref first ? ref app.correasLocks : ref app.correasLocks2;
            case Entry.Trousers: return ref first ? ref app.PantsLocks : ref app.PantsLocks2;
            case Entry.Shoes: return ref first ? ref app.ShoesLocks : ref app.ShoesLocks2;
            default: return ref app.accesLocks;
        }
    }
}
