namespace Ostrana.Content;

// The sections of a panel, and the pictures of their items, with the padlocks and prices of what must be bought.
public static partial class CreatorScreen
{
    private const int Columns = 7;
    private const float ItemStep = 78, ItemSize = 72, FirstRow = 110;

    /// <summary>More sections than this take two rows of tabs.</summary>
    private const int TabsInARow = 5;

    /// <summary>Builds the panel's sections; returns the part of the one shown, which a palette colours.</summary>
    private static Func<int> SectionsOf(Node panel, characterCreateManager creator, (int Part, string Name, Phrase Caption)[] sections)
    {
        var shown = sections[0].Part;
        var perRow = sections.Length > TabsInARow ? (sections.Length + 1) / 2 : sections.Length;
        var width = (PanelWidth - 30) / perRow;
        var grids = new Node[sections.Length];
        for (var section = 0; section < sections.Length; section++)
        {
            var (part, name, caption) = sections[section];
            var chosen = section;
            var (column, row) = (section % perRow, section / perRow);
            var inRow = Math.Min(perRow, sections.Length - (row * perRow));
            panel.Button(name, caption, ((column - ((inRow - 1) / 2f)) * width, 218 - (row * 44), width - 6, 40), () =>
            {
                for (var other = 0; other < grids.Length; other++) grids[other].Active = other == chosen;
                shown = part;
                creator.asignarSeccion(part);
            });
            grids[section] = Items(panel.Group($"{name} items"), creator, part, name);
            grids[section].Active = section == 0;
        }

        return () => shown;
    }

    /// <summary>One picture for each item of the part, on the male or the female model as the fighter is.</summary>
    private static Node Items(Node grid, characterCreateManager creator, int part, string name)
    {
        var count = part == Entry.Eyebrows ? Wardrobe.Brows.Count : Wardrobe.Of(part, FighterRecord.Male).Count;
        for (var id = 0; id < count; id++)
        {
            var (column, row) = (id % Columns, id / Columns);
            var chosen = id;
            var price = PriceOf(ItemLock.Of(part, id));
            var man = ItemPictures.Of(FighterRecord.Male, part, id);
            var woman = ItemPictures.Of(FighterRecord.Female, part, id);
            var (_, tile) = grid.Tile($"{name}{id.ToText()}", ((column - 3) * ItemStep, FirstRow - (row * ItemStep), ItemSize, ItemSize), () =>
            {
                if (ItemLock.Of(part, chosen) is { } item)
                {
                    creator.precioItem(price);
                    creator.imagenItem(IsWoman(creator) ? woman : man);
                    creator.idUnlochItems(item.Index);
                }

                creator.ChangePart(part, chosen);
            });
            tile.Image("frame", Plates.Flat(ItemSize, ItemSize), (0, 0, ItemSize, ItemSize), Theme.Steel);
            var picture = tile.Image("picture", man, (0, 0, ItemSize - 6, ItemSize - 6));
            tile.Add(new SexPicture { Creator = creator, Image = picture, Man = man, Woman = woman });
            if (id == 0 && part != Entry.Eyebrows) tile.Icon(Icons.Close, 0, 0, 30, Theme.Muted.WithAlpha(0.7f));
            if (ItemLock.Of(part, id) is { } locked) creator.Padlocks.Add((locked, Padlock(tile, price)));
        }

        return grid;
    }

    private static bool IsWoman(characterCreateManager creator) => creator.idPartesOutfit[Entry.Sex] == FighterRecord.Female;

    /// <summary>What an item costs: the first set little, the second more, the special clothes most.</summary>
    private static int PriceOf(ItemLock? item) => item switch
    {
        null => 0,
        { Family: ItemLock.FirstSet } => 300 + (50 * item.Value.Index),
        { Family: ItemLock.SecondSet } => 900 + (100 * item.Value.Index),
        _ => 2500,
    };

    private static Node Padlock(Node tile, int price)
    {
        var padlock = tile.Group("padlock");
        padlock.Image("veil", Plates.Flat(ItemSize - 6, ItemSize - 6), (0, 0, ItemSize - 6, ItemSize - 6), Theme.Ink.WithAlpha(0.45f));
        padlock.Icon(Icons.Lock, 0, 8, 30, Theme.Amber);
        padlock.Value("price", price.ToText(), (0, -26, ItemSize - 8, 22), 18, Theme.Strong, tint: Theme.Amber);
        return padlock;
    }
}

/// <summary>Shows an item's picture on the body of the fighter being made.</summary>
public sealed class SexPicture : Component
{
    public characterCreateManager Creator { get; set; } = null!;

    public Image Image { get; set; } = null!;

    public Picture Man { get; set; } = null!;

    public Picture Woman { get; set; } = null!;

    protected override void OnEnable() => Image.Sprite = Creator.idPartesOutfit[Entry.Sex] == FighterRecord.Female ? Woman : Man;
}
