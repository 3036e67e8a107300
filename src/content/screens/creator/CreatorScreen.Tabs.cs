/*
 * Builds the tab row of the editor, the panels it opens and the two rows of colours. Tabs first
 * makes all buttons and empty panels, then has Body, Faces and SectionsOf fill them, and gives the
 * nodes to the creator, whose methods answer the presses. The index of a tab is also that of its
 * panel, and the colour rows lie outside the panels so that several can use them. ChosenMark reads
 * the creator's current parts at the end of a frame and puts a bar under the matching button.
 */
namespace Ostrana.Content;

// The main buttons and their panels: the body, the face, the head and the clothes, each with pictures of what it holds.
public static partial class CreatorScreen
{
    private const float TabsY = 262, TileSize = 84, TileGap = 6;

    /// <summary>
    /// The order matters: Tabs fills panel 0 as the body, 1 as the face, 2 and 3 from Sections, and
    /// treats 4 as the fighter. Moving an entry means changing those numbers too.
    /// </summary>
    private static readonly (string Name, Phrase Caption, Picture Icon)[] MainTabs =
    [
        ("body", ("Body", "Cuerpo"), Icons.Person), ("face", ("Face", "Cara"), Icons.Star), ("head", ("Head", "Cabeza"), Icons.Crown),
        ("clothes", ("Clothes", "Ropa"), Icons.Shield), ("fighter", ("Fighter", "Luchador"), Icons.Attack),
    ];

    /// <summary>The sections of the head and of the clothes, by the part that each edits.</summary>
    private static readonly (int Part, string Name, Phrase Caption)[][] Sections =
    [
        [(Entry.Hair, "hair", ("Hair", "Pelo")), (Entry.Eyebrows, "brows", ("Brows", "Cejas")), (Entry.Beard, "beard", ("Beard", "Barba")),
         (Entry.Helmet, "hats", ("Hats", "Gorros")), (Entry.Glasses, "glasses", ("Glasses", "Gafas"))],
        [(Entry.Shirt, "shirts", ("Shirts", "Camisas")), (Entry.Jacket, "jackets", ("Jackets", "Chaquetas")), (Entry.Gloves, "gloves", ("Gloves", "Guantes")),
         (Entry.Belt, "belts", ("Belts", "Cinturones")), (Entry.Trousers, "trousers", ("Trousers", "Pantalones")), (Entry.Shoes, "shoes", ("Shoes", "Zapatos")),
         (Entry.Accessory, "extras", ("Extras", "Extras"))],
    ];

    private static void Tabs(Node editing, characterCreateManager creator)
    {
        var tabs = editing.Group("tabs", PanelX, TabsY).SlidesIn(0, 40);
        // Five tabs get (660 - 20) / 5 = 128 each; with gaps of 4 the row is 656 wide and fits the
        // panel.
        var width = (PanelWidth - 20) / MainTabs.Length;
        var buttons = new Node[MainTabs.Length];
        // Tells which section a panel shows now. Only the head and the clothes have one; the other
        // tabs keep null and skip that step when pressed.
        var sectionShown = new Func<int>?[MainTabs.Length];
        var panels = new Node[MainTabs.Length];
        for (var tab = 0; tab < MainTabs.Length; tab++)
        {
            var (name, caption, icon) = MainTabs[tab];
            var chosen = tab;
            // Centres the row on its group: tab 0 lies at -2 * 132 = -264, tab 2 at 0 and tab 4 at
            // 264.
            var x = (tab - ((MainTabs.Length - 1) / 2f)) * (width + 4);
            buttons[tab] = tabs.Button(name, caption, (x, 0, width, 52), () =>
            {
                creator.alertasExpandibles(chosen == 4 ? characterCreateManager.OpenFighterPanel : characterCreateManager.CloseAllPanels);
                // The section and the colour row are set after this call, so that they have the
                // last word over what it shows.
                creator.activarPaneles(chosen);

                // Opening a panel opens the section that it shows, so that the palette colours what the player sees.
                if (sectionShown[chosen] is { } section) creator.asignarSeccion(section());

                // The fighter's sheet takes no colour from the palettes.
                if (chosen == 4) creator.panelsColrs[1].Active = false;
            }).Node;
            // The panels lie on one another, so they start hidden and the body's is switched on
            // below.
            panels[tab] = editing.Group($"{name} panel", PanelX, PanelY).SlidesIn(60, 0).Hidden();
            if (tab < 4) panels[tab].Panel("plate", (0, 0, PanelWidth, PanelHeight), Theme.Steel);
        }

        var glow = Plates.Halo(width, 52);
        creator.resplandorMainBtns = tabs.Image("chosenTab", glow, (0, 0, glow.Width, glow.Height), Theme.Amber).Node.Hidden();
        (creator.paneles, creator.mainBtns) = (panels, buttons);
        panels[0].Active = true;
        Body(panels[0], creator);
        Faces(panels[1], creator);
        // Filled only after the buttons exist, which works because a press reads the array at that
        // moment.
        for (var group = 0; group < Sections.Length; group++) sectionShown[2 + group] = SectionsOf(panels[2 + group], creator, Sections[group]);
        // The order is fixed: 0 is the skin row and 1 the row for clothes, which the fighter's tab
        // hides by that index. Both lie at the same place.
        creator.panelsColrs = [Swatches(editing, "skinColours", Palette.Skins, creator.cambiarColorPiel), Swatches(editing, "colours", Palette.Clothes, creator.asignarColor)];
    }

    private static void Body(Node panel, characterCreateManager creator)
    {
        panel.Text(("Build", "Complexión"), (0, 200, 600, 40), 30, Theme.Display, tint: Theme.Muted);
        // The Spanish words agree with "complexión", so that they fit a woman as well as a man.
        Phrase[] builds = [("Lean", "Delgada"), ("Brawny", "Fornida"), ("Athletic", "Atlética")];
        var buildButtons = new Node[builds.Length];
        for (var type = 0; type < builds.Length; type++)
        {
            var chosen = type;
            // The index in the array is the value that cambiarCuerpos receives, and ChosenMark
            // looks the button up by the stored body type, so the two must keep the same
            // numbering.
            buildButtons[type] = panel.Button($"build{type.ToText()}", builds[type], ((type - 1) * 205, 140, 195, 60), () => creator.cambiarCuerpos(chosen)).Node;
        }

        // The buttons are 60 high, so a bar 36 below the middle lies 6 under their lower edge.
        ChosenMark.Under(panel, "chosenBuild", creator, Entry.BodyType, buildButtons, 150, -36);

        panel.Text(("Size", "Tamaño"), (0, 60, 600, 40), 30, Theme.Display, tint: Theme.Muted);
        string[] sizes = ["XS", "S", "M", "L", "XL"];
        var sizeButtons = new Node[sizes.Length];
        for (var size = 0; size < sizes.Length; size++)
        {
            var chosen = size;
            sizeButtons[size] = panel.Button($"size{sizes[size]}", (sizes[size], sizes[size]), ((size - 2) * 120, 0, 110, 60), () => creator.tamanhoCuerpos(chosen)).Node;
        }

        ChosenMark.Under(panel, "chosenSize", creator, Entry.Size, sizeButtons, 80, -36);

        // Only the heading belongs to this panel; the squares are the shared skin row, whose first
        // line lies 100 below it.
        panel.Text(("Skin", "Piel"), (0, -80, 600, 40), 30, Theme.Display, tint: Theme.Muted);
    }

    private static void Faces(Node panel, characterCreateManager creator)
    {
        panel.Text(("Face", "Cara"), (0, 200, 600, 40), 30, Theme.Display, tint: Theme.Muted);
        var portraits = new Image[FaceStyle.Men.Count];
        var tiles = new Node[portraits.Length];
        for (var face = 0; face < portraits.Length; face++)
        {
            var chosen = face;
            // Face index 2 lies in the middle, so the row is centred for five faces; another count
            // would need another offset.
            var (button, tile) = panel.Tile($"face{(face + 1).ToText()}", ((face - 2) * 124, 90, 116, 116), () => creator.cambiarCaras(chosen));
            tile.Image("frame", Plates.Flat(116, 116), (0, 0, 116, 116), Theme.Steel);
            portraits[face] = tile.Image("picture", ItemPictures.Of(FighterRecord.Male, Entry.Face, face), (0, 0, 108, 108));
            tiles[face] = button.Node;
        }

        ChosenMark.Under(panel, "chosenFace", creator, Entry.Face, tiles, 100, -66);

        creator.btnPortraits = portraits;
        // One woman's picture for each tile, in the same order as the men's that the tiles start
        // with, so a face index means the same tile for both.
        creator.girlFacePortraits = [.. Enumerable.Range(0, portraits.Length).Select(face => ItemPictures.Of(FighterRecord.Female, Entry.Face, face))];
        panel.Text(("Skin", "Piel"), (0, -80, 600, 40), 30, Theme.Display, tint: Theme.Muted);
    }

    /// <summary>A row of coloured squares below the panels; each press gives its index to the rule.</summary>
    private static Node Swatches(Node editing, string name, IReadOnlyList<Color> colours, Action<int> pick)
    {
        var row = editing.Group(name, PanelX, PanelY - 180).Hidden();
        // Finds the fewest lines of at most 15, then shares the colours evenly among them: 32
        // colours need 3 lines, and 32 / 3 rounded up gives 11, 11 and 10 instead of 15, 15 and 2.
        var perRow = (int)Math.Ceiling(colours.Count / Math.Ceiling(colours.Count / 15f));
        // Keeps the line inside the panel. At the present width even 15 squares could take 620 /
        // 15, over 41, so 40 is the size that counts.
        var size = Math.Min(40, (PanelWidth - 40) / perRow);
        for (var i = 0; i < colours.Count; i++)
        {
            var (column, line) = (i % perRow, i / perRow);
            var chosen = i;
            var (_, face) = row.Tile($"{name}{i.ToText()}", ((column - ((perRow - 1) / 2f)) * size, -line * size, size - 4, size - 4), () => pick(chosen));
            face.Image("edge", Plates.Flat(size - 4, size - 4), (0, 0, size - 4, size - 4), Theme.Ink);
            // The square is 6 smaller than the dark one beneath, which leaves a border of 3 on
            // each side.
            face.Image("colour", Plates.Flat(size - 10, size - 10), (0, 0, size - 10, size - 10), colours[i]);
        }

        return row;
    }
}

/// <summary>An amber bar under the button of the part that the fighter on the podium has now, so that the choice shows.</summary>
public sealed class ChosenMark : Component
{
    public characterCreateManager Creator = null!;
    /// <summary>
    /// The index into the creator's idPartesOutfit. Inside this class the plain name means this
    /// field.
    /// </summary>
    public int Entry;
    /// <summary>
    /// Indexed by the part's id, so button 2 must be the one that sets id 2.
    /// </summary>
    public Node[] Buttons = [];

    /// <summary>How far below a button's middle the bar lies.</summary>
    public float Below;

    public static void Under(Node panel, string name, characterCreateManager creator, int entry, Node[] buttons, float width, float below)
    {
        // The mark hangs from the same panel as the buttons, so that their local positions can be
        // used for it directly.
        var mark = panel.Group(name).With(new ChosenMark { Creator = creator, Entry = entry, Buttons = buttons, Below = below });
        mark.Image("bar", Plates.Flat(width, 5), (0, 0, width, 5), Theme.Amber);
    }

    /// <summary>
    /// Reads the record anew at each frame's end, so the bar follows a change from any source, such
    /// as another fighter being loaded, with no call needed.
    /// </summary>
    protected override void OnFrameEnd()
    {
        // With no parts yet, or too few to hold this entry, the id becomes -1 and the bar hides.
        var id = Creator.idPartesOutfit is { } parts && Entry < parts.Length ? parts[Entry] : -1;
        var shown = id >= 0 && id < Buttons.Length;
        // Switches the bar and not the node itself, since that node carries this component, which
        // has to run to show the bar again.
        foreach (var child in Node.Children) child.Active = shown;
        // For the third build, at (205, 140) with Below at -36, the bar goes to (205, 104).
        if (shown) Node.LocalPosition = Buttons[id].LocalPosition + new Vector3(0, Below, 0);
    }
}
