/*
 * Builds the panel where a fighter's own moves are picked: a page of rows, and behind each row a
 * catalogue of numbered buttons. One table, CatalogueLooks, drives the loop in OwnStyle, which
 * makes the row, its label, the catalogue's panel and its highlight, and stores them at the
 * indices characterCreateManager expects. A row's press opens its catalogue through
 * accionObjsFightingStyles, and a move's press goes through Pick to the creator. PreviewedName
 * then reads the move back from the model at the end of each frame, so the name follows the model
 * and not the button.
 */
namespace Ostrana.Content;

// The own style: a row for each catalogue of moves, and the catalogues, whose picks the model plays at once.
public static partial class CreatorScreen
{
    /// <summary>
    /// A button is 64 wide and 56 high and the step is 72 both ways, which leaves 8 between columns
    /// and 16 between rows.
    /// </summary>
    private const float MoveButton = 64;

    /// <summary>Each catalogue: its name, its caption, the row's action that opens it, how many moves and how many to a row and a page.</summary>
    private static readonly (string Name, Phrase Caption, int Count, int PerRow, int PerPage)[] CatalogueLooks =
    [
        ("combo", ("Combo", "Combo"), FighterRecord.Combos, 6, Catalogue.CombosOnAPage),
        ("beam", ("Beam", "Rayo"), FighterRecord.Beams, 6, FighterRecord.Beams),
        ("superSpecial", ("Super special", "Superespecial"), FighterRecord.SuperSpecials, 8, FighterRecord.SuperSpecials),
        ("stance", ("Stance", "Guardia"), FighterRecord.Stances, 7, FighterRecord.Stances),
        ("kiPose", ("Ki pose", "Pose de ki"), FighterRecord.KiPoses, 6, FighterRecord.KiPoses),
        ("specialMove", ("Special moves", "Movimientos especiales"), FighterRecord.SpecialMoves, 8, Catalogue.MovesOnAPage),
    ];

    /// <summary>
    /// Fills the creator's arrays by the indices that characterCreateManager and Catalogue define,
    /// and returns what the caller needs to mark moves: highlights, buttons and the super specials'
    /// cards.
    /// </summary>
    private static Catalogues OwnStyle(Node host, characterCreateManager creator)
    {
        var panel = host.Group("ownStyle").Hidden();
        Backing(panel, PanelWidth, PanelHeight);
        panel.Panel("plate", (0, 0, PanelWidth, PanelHeight), Theme.Amber).Blocks = true;
        // Four places are taken by the nodes below and six by the catalogues' panels, which leaves
        // five for the "locked" markers, as many as there are portraits.
        var objects = new Node[15];
        objects[characterCreateManager.OwnStylePanel] = panel;
        var home = panel.Group("home");
        objects[characterCreateManager.HolderHome] = home;
        // Home and aside stay empty and only mark two positions, one at the panel's centre and one
        // 1400 below it.
        objects[characterCreateManager.HolderAside] = panel.Group("aside", 0, -1400);
        var holder = objects[characterCreateManager.Holder] = panel.Group("rows");
        holder.Text(("Your own style", "Tu propio estilo"), (0, 212, 600, 44), 32, Theme.Gold);

        var labels = new Label[Catalogue.Count];
        var highlights = new Node[Catalogue.Count];
        var buttons = new Node[CatalogueLooks.Length][];
        var portraits = new Image[5];
        Node[] superSpecials = [];
        for (var look = 0; look < CatalogueLooks.Length; look++)
        {
            var (name, caption, count, perRow, perPage) = CatalogueLooks[look];
            // Stance and ki pose are named outright; for the other rows the row's number is also
            // the catalogue's number. Moving a line of CatalogueLooks therefore needs a change
            // here too, or a row would open and fill the wrong catalogue.
            var catalogue = look == 3 ? Catalogue.Stance : look == 4 ? Catalogue.KiPose : look;
            var parts = characterCreateManager.CatalogueParts[catalogue];
            // The six rows run from 150 down to -160.
            var y = 150 - (look * 62);
            holder.Button($"{name}Row", caption, (-130, y, 340, 54), () => creator.accionObjsFightingStyles(parts.Open));
            if (catalogue == Catalogue.SpecialMove)
            {
                // The special moves take three labels in one row, at x 120, 190 and 260, stored
                // one after another from Catalogue.SpecialMove on.
                for (var move = 0; move < 3; move++) labels[Catalogue.SpecialMove + move] = holder.Value($"move{(move + 1).ToText()}", "", (120 + (move * 70), y, 64, 40), 28, Theme.Display, tint: Theme.Amber);
            }
            else
            {
                labels[catalogue] = holder.Value($"{name}Label", "", (170, y, 160, 40), 28, Theme.Display, TextAlign.Left, Theme.Amber);
            }

            var page = panel.Group($"{name}Catalogue").Hidden();
            // The super specials open over the rows, which must not show through.
            page.Image("backing", Plates.Flat(PanelWidth - 6, PanelHeight - 6), (0, 0, PanelWidth - 6, PanelHeight - 6), Theme.Ground);
            page.Panel("plate", (0, 0, PanelWidth, PanelHeight), Theme.Cyan).Blocks = true;
            page.Text(caption, (0, 212, 600, 44), 32, Theme.Ice);
            page.BackButton(() => creator.accionObjsFightingStyles(parts.Close), -260, 212);
            objects[parts.Panel] = page;
            buttons[catalogue] = MoveButtons(page, creator, catalogue, name, count, perRow, perPage);
            // Not every catalogue needs a marker; where there is none, no object or portrait is
            // stored for it.
            if (parts.Marker is { } marker) (objects[marker], portraits[parts.Portrait]) = Marker(page);
            // The three labels were made above, in the same turn of the loop, so the array already
            // holds them here.
            if (catalogue == Catalogue.SpecialMove) SpecialSlots(page, creator, labels);
            // The super specials get cards in place of a name line, so PreviewedName has no case
            // for them.
            if (catalogue == Catalogue.SuperSpecial) superSpecials = SuperSpecialCards(page, creator);
            else page.Add(new PreviewedName { Creator = creator, Catalogue = catalogue, Label = page.Value("moveName", "", (0, -30, 420, 40), 28, Theme.Gold) });
            // The highlight starts on the catalogue's first move, so a catalogue must have at
            // least one.
            highlights[catalogue] = Highlight(buttons[catalogue][0]);
        }

        // The loop above made the first special move's highlight; the second and third are added
        // here, and all three start on the same button.
        for (var move = 1; move < 3; move++) highlights[Catalogue.SpecialMove + move] = Highlight(buttons[Catalogue.SpecialMove][0]);
        holder.Button("notice", ("How?", "¿Cómo?"), (-200, -222, 160, 44), () => creator.alertasExpandibles(characterCreateManager.OpenNotice), icon: Icons.Info);
        holder.Button("styleDone", ("Done", "Listo"), (160, -222, 220, 48), () => creator.accionObjsFightingStyles(characterCreateManager.HideOwnStyle), Tone.Main, Icons.Check);
        (creator.fightingStyleObjs, creator.moveEditTxts, creator.warriorChainToUnlock) = (objects, labels, portraits);
        return new Catalogues(highlights, buttons, superSpecials);
    }

    /// <summary>The catalogue's numbered buttons, on pages of <paramref name="perPage"/> with arrows between them.</summary>
    private static Node[] MoveButtons(Node page, characterCreateManager creator, int catalogue, string name, int count, int perRow, int perPage)
    {
        // The division rounds up: 20 moves at 18 to a page give 37 / 18, which is 2 pages. ToArray
        // makes the groups once; a lazy sequence would create new ones each time it was read.
        var pages = Enumerable.Range(0, (count + perPage - 1) / perPage).Select(index => page.Group($"page{index.ToText()}").Hidden()).ToArray();
        pages[0].Active = true;
        var buttons = new Node[count];
        for (var id = 0; id < count; id++)
        {
            // With 18 to a page and 6 to a row, id 20 is place 2 on page 1, so column 2 of row 0.
            // Its button reads 21, because players count from one while the creator receives the
            // id from zero.
            var (onPage, at) = (id / perPage, id % perPage);
            var (column, row) = (at % perRow, at / perRow);
            var chosen = id;
            var (button, face) = pages[onPage].Tile($"{name}{(id + 1).ToText()}", ((column - ((perRow - 1) / 2f)) * (MoveButton + 8), 140 - (row * (MoveButton + 8)), MoveButton, MoveButton - 8),
                () => Pick(creator, catalogue, chosen));
            face.Image("plate", Plates.Button(MoveButton, MoveButton - 8, Theme.Steel), (0, 0, MoveButton, MoveButton - 8));
            face.Value("number", (id + 1).ToText(), (0, 2, MoveButton - 16, 40), 28, Theme.Display);
            buttons[id] = button.Node;
        }

        // Arrows are made only when there is something to turn to. The one leading back starts
        // hidden, as the first page is showing.
        if (pages.Length > 1)
        {
            Node[] arrows =
            [
                page.Group("previousPlace", -260, 140 - (2.6f * (MoveButton + 8))).Hidden(),
                page.Group("nextPlace", 260, 140 - (2.6f * (MoveButton + 8))),
            ];
            // The creator has one pair of fields for the special moves and one for the combos. Any
            // other catalogue that grew past one page would land in the combos' pair and replace
            // their pages.
            var special = catalogue == Catalogue.SpecialMove;
            arrows[0].IconButton($"{name}Previous", Icons.Back, (0, 0, 70, 50), () => Turn(creator, special, 1));
            arrows[1].IconButton($"{name}Next", Icons.Next, (0, 0, 70, 50), () => Turn(creator, special, 0));
            if (special) (creator.btnerasSpecialMovs, creator.btnsLeftRight) = (pages, arrows);
            else (creator.btnerasComboMovs, creator.btnsLeftRightCombo) = (pages, arrows);
        }

        return buttons;
    }

    /// <summary>
    /// The way is 1 for the previous page and 0 for the next, the reverse of the arrows' own
    /// indices.
    /// </summary>
    private static void Turn(characterCreateManager creator, bool special, int way)
    {
        if (special) creator.changePageSMovs(way);
        else creator.changePageSCombs(way);
    }

    /// <summary>
    /// Only the id is passed on. For a special move this does not say which of the three it is for,
    /// so that must be known to the creator already.
    /// </summary>
    private static void Pick(characterCreateManager creator, int catalogue, int id)
    {
        switch (catalogue)
        {
            case Catalogue.Combo: creator.asignarComboId(id); break;
            case Catalogue.Beam: creator.asignarBigPowerId(id); break;
            case Catalogue.SuperSpecial: creator.asignarSuperSpecialId(id); break;
            case Catalogue.Stance: creator.asignarStandId(id); break;
            case Catalogue.KiPose: creator.asignarKiId(id); break;
            // Catalogue.SpecialMove ends up here, and so would any number without a case of its
            // own.
            default: creator.asignarSM1Id(id); break;
        }
    }

    /// <summary>What shows while a locked move is picked: whose unlock opens it.</summary>
    private static (Node Marker, Image Portrait) Marker(Node page)
    {
        // The marker is a child of the catalogue's panel, so it goes out of sight when the
        // catalogue closes.
        var marker = page.Group("locked", 0, -200).Hidden();
        marker.Image("band", Plates.Flat(600, 70), (0, 0, 600, 70), Theme.Red.WithAlpha(0.85f));
        marker.Icon(Icons.Lock, -270, 0, 34);
        marker.Text(("Locked: unlock this fighter to take it", "Bloqueado: desbloquea a este luchador"), (55, 0, 470, 56), 22, Theme.Strong, TextAlign.Left);
        // The first fighter's portrait only fills the frame; the image is handed to the creator in
        // warriorChainToUnlock so that the right owner can be shown.
        var portrait = marker.Image("owner", Cast.All[0].Portrait, (-210, 0, 62, 62));
        return (marker, portrait);
    }

    /// <summary>
    /// The halo is centred on the button and reaches past it by HaloReach on each side. As the
    /// button's child it disappears with the page the button is on.
    /// </summary>
    private static Node Highlight(Node button) =>
        button.Image("resplandor", Plates.Halo(MoveButton, MoveButton - 8), (0, 0, MoveButton + (2 * Plates.HaloReach), MoveButton - 8 + (2 * Plates.HaloReach)), Theme.Amber).Node;
}

/// <summary>Names the move of its catalogue that the model shows now, picked or only previewed.</summary>
public sealed class PreviewedName : Component
{
    public characterCreateManager Creator { get; set; } = null!;

    /// <summary>
    /// Within this class the property hides the type of the same name, which is why the cases below
    /// are written Game.Catalogue.
    /// </summary>
    public int Catalogue { get; set; }

    public Label Label { get; set; } = null!;

    /// <summary>
    /// Runs each frame, so a preview is named without anyone having to report it.
    /// </summary>
    protected override void OnFrameEnd()
    {
        // Without a model there is nothing to name, and the label keeps its last text.
        if (Creator.modelAnimScript is not { } shown) return;
        // The last case stands for the special moves, so a component given any other catalogue
        // would show a special move's name.
        var name = Catalogue switch
        {
            Game.Catalogue.Combo => ComboCatalogue.NameOf(shown.idCombo),
            Game.Catalogue.Beam => BeamCatalogue.NameOf(shown.idKameha),
            Game.Catalogue.Stance => StanceCatalogue.NameOf(shown.idStand),
            Game.Catalogue.KiPose => KiPoseCatalogue.NameOf(shown.idKi),
            _ => SpecialCatalogue.NameOf(shown.idSM),
        };
        Label.Text = Language.Pick(name.English, name.Spanish);
    }
}
