/*
 * Lays out the sheet on which a fighter's name, energy colours and fighting style are set,
 * together with the panels that open over it. The sheet, the energy chooser, the roster's styles
 * and the notice share one host node, and the creator opens and closes them through its alertas
 * array, while the own style is built by OwnStyle under the same host. A press on an energy row
 * first tells the creator which row is meant, and the chooser then sends only a colour's id.
 * Fighter returns the catalogues that OwnStyle builds, for its caller to use.
 */
namespace Ostrana.Content;

// The fighter panel: the name, the three energy colours, and the choice between a roster fighter's style and one's own.
public static partial class CreatorScreen
{
    /// <summary>
    /// The rows run parallel to characterCreateManager.EnergyTitles: the same index gives the
    /// caption here and the title sent to the creator, so the two must keep one order.
    /// </summary>
    private static readonly Phrase[] EnergyRows = [("Ki energy", "Energía ki"), ("Basic power", "Poder básico"), ("Big power", "Gran poder")];

    /// <summary>
    /// Builds the children in the order in which they are to cover one another, with the sheet
    /// first and the notice last.
    /// </summary>
    private static Catalogues Fighter(Node editing, characterCreateManager creator)
    {
        var host = editing.Group("fighterPanels", PanelX, PanelY);
        var sheet = host.Group("fighterSheet").Hidden();
        sheet.Panel("plate", (0, 0, PanelWidth, PanelHeight), Theme.Amber);
        sheet.Text(("Name", "Nombre"), (-230, 200, 160, 44), 30, Theme.Display, TextAlign.Left);
        creator.nombreWarrior = sheet.Field("name", (60, 200, 400, 52), FighterRecord.NameLimit);

        sheet.Text(("Energy colours", "Colores de energía"), (0, 140, 600, 40), 28, Theme.Display, tint: Theme.Muted);
        var chooser = EnergyChooser(host, creator);
        // The squares and the "none" texts share the row's index, so entry 1 of each belongs to
        // the basic power.
        var squares = new Image[3];
        var none = new Node[3];
        for (var row = 0; row < 3; row++)
        {
            // The loop has a single row variable, which is 3 once it ends; without this copy a
            // press would look for squares[3], past the end of the array.
            var chosen = row;
            // The tile gets no action yet, because its action needs the square that is made a few
            // lines below; it is set on the button once the face is complete. The rows stand at
            // 86, 26 and -34.
            var (_, face) = sheet.Tile(characterCreateManager.EnergyTitles[row].Replace(' ', '_'), (0, 86 - (row * 60), 560, 52), null);
            face.Image("plate", Plates.Button(560, 52, Theme.Steel), (0, 0, 560, 52));
            face.Text(EnergyRows[row], (-90, 2, 340, 40), 26, Theme.Display, TextAlign.Left);
            squares[row] = face.Image("square", Plates.Flat(44, 36), (190, 2, 44, 36), Theme.Ink);
            none[row] = face.Text(("none", "ninguno"), (110, 2, 100, 36), 22, Theme.Strong, TextAlign.Right).Node;
            face.Parent!.Get<Button>()!.Clicked = () =>
            {
                // The title and the square must be set before the chooser opens, since a colour
                // picked there arrives without its row.
                creator.asignarTituloColorEnergy(characterCreateManager.EnergyTitles[chosen]);
                creator.asignarMainCuadroColorAsig(squares[chosen]);
                creator.alertasExpandibles(characterCreateManager.OpenEnergyColors);
            };
        }

        (creator.cuadrosEnergyColors, creator.colorTexts) = (squares, none);
        sheet.Text(("Fighting style", "Estilo de lucha"), (0, -110, 600, 40), 28, Theme.Display, tint: Theme.Muted);
        // The own style opens through fightingStyleObjs and the roster's styles through alertas.
        // Both arrays are filled further down, which is early enough because they are needed only
        // on a press.
        var own = sheet.Button("ownStyle", ("Own style", "Estilo propio"), (-180, -166, 250, 56), () => creator.accionObjsFightingStyles(characterCreateManager.TakeOwnStyle)).Node;
        var roster = sheet.Button("rosterStyle", ("A fighter's style", "Estilo de luchador"), (100, -166, 250, 56), () => creator.alertasExpandibles(characterCreateManager.OpenRosterStyles)).Node;
        var mark = sheet.Image("styleMark", Plates.Flat(230, 6), (0, -203, 230, 6), Theme.Amber).Node.Hidden();
        // The order is the own button, the roster button, then the mark that goes with them.
        creator.btnsYresplandor = [own, roster, mark];
        // The chosen style's picture stands inside the sheet's edge, beside its button.
        sheet.Image("styleFrame", Plates.Flat(58, 58), (268, -166, 58, 58), Theme.Steel);
        // The attack icon holds the place until a roster tile passes its fighter's portrait to
        // AsigFightingStyleImg.
        creator.fightingStyleImg = sheet.Image("stylePortrait", Icons.Attack, (268, -166, 52, 52));

        var styles = RosterStyles(host, creator);
        var catalogues = OwnStyle(host, creator);

        // The notice is asked for from the own style, and opens over it.
        var notice = host.Group("notice").Hidden();
        // The backing goes in before the plate, so that it lies behind it.
        Backing(notice, 560, 260);
        notice.Panel("plate", (0, 0, 560, 260), Theme.Cyan).Blocks = true;
        notice.Text(("Special moves: D, a side arrow with D, or up or down with D.", "Movimientos especiales: D, una flecha lateral con D, o arriba o abajo con D."),
            (0, 30, 500, 140), 26);
        notice.Button("gotIt", ("OK", "OK"), (0, -80, 200, 56), () => creator.alertasExpandibles(characterCreateManager.CloseNotice), Tone.Main);
        // These positions are what alertasExpandibles has to work with: 0 the sheet, 1 the notice,
        // 2 the roster's styles, 3 the energy chooser.
        creator.alertas = [sheet, notice, styles, chooser];
        return catalogues;
    }

    /// <summary>
    /// One chooser serves all three energy rows, so its title starts with the first energy's and is
    /// kept in colorKiTxt to be changed.
    /// </summary>
    private static Node EnergyChooser(Node host, characterCreateManager creator)
    {
        var chooser = host.Group("energyChooser").Hidden();
        Backing(chooser, 600, 260);
        chooser.Panel("plate", (0, 0, 600, 260), Theme.Cyan).Blocks = true;
        creator.colorKiTxt = chooser.Value("title", characterCreateManager.EnergyTitle(0), (0, 90, 500, 44), 32, Theme.Ice);
        for (var id = 0; id < FighterRecord.EnergyColors; id++)
        {
            var chosen = id;
            // Subtracting 3.5 centres a row of eight: id 0 lands at -231 and id 7 at 231. Another
            // number of colours would need another middle.
            var (_, face) = chooser.Tile($"energy{id.ToText()}", ((id - 3.5f) * 66, 10, 58, 58), () => creator.asignarColorEnergies(chosen));
            face.Image("edge", Plates.Flat(58, 58), (0, 0, 58, 58), Theme.Ink);
            // The colours are read while the screen is built, so colorKiEnergys must already hold
            // an entry for each id.
            face.Image("colour", Plates.Flat(50, 50), (0, 0, 50, 50), creator.colorKiEnergys[id]);
            if (id == 0) face.Icon(Icons.Close, 0, 0, 30, Theme.Ink);
        }

        chooser.BackButton(() => creator.alertasExpandibles(characterCreateManager.CloseEnergyColors), -230, -90);
        return chooser;
    }

    /// <summary>The roster's fighters, the first nine of which the shop must sell before their style can be taken.</summary>
    private static Node RosterStyles(Node host, characterCreateManager creator)
    {
        var styles = host.Group("rosterStyles").Hidden();
        Backing(styles, PanelWidth, PanelHeight);
        styles.Panel("plate", (0, 0, PanelWidth, PanelHeight), Theme.Amber).Blocks = true;
        styles.Text(("Fight like…", "Lucha como…"), (0, 210, 600, 44), 32, Theme.Gold);
        // The styles that are sold come first and the rest of the roster follows in id order;
        // Except keeps a sold fighter from appearing twice.
        var order = MoveLocks.Styles.Concat(Enumerable.Range(0, PersonajeId.RosterCount).Except(MoveLocks.Styles)).ToArray();
        var buttons = new Button[order.Length];
        var padlocks = new Node[order.Length];
        for (var place = 0; place < order.Length; place++)
        {
            // Six tiles go to a row: place 7 is column 1 of row 1, at x -150 and y 30. The place
            // is only a position, while the fighter's id is what the press sends.
            var (fighter, column, row) = (order[place], place % 6, place / 6);
            var member = Cast.All[fighter];
            var (button, face) = styles.Tile($"style{member.Name}", ((column - 2.5f) * 100, 130 - (row * 100), 92, 92), () =>
            {
                creator.asignarFightingStyle(fighter);
                creator.AsigFightingStyleImg(member.Portrait);
            });
            face.Image("frame", Plates.Flat(92, 92), (0, 0, 92, 92), Theme.Steel);
            face.Image("portrait", member.Portrait, (0, 0, 86, 86));
            // Each tile gets a hidden padlock, even one that is not for sale, so that buttons and
            // padlocks match index for index.
            padlocks[place] = face.Group("padlock").Hidden();
            padlocks[place].Icon(Icons.Lock, 0, 0, 40, Theme.Amber);
            buttons[place] = button;
        }

        // This closes the panel directly, without going through alertasExpandibles as the
        // chooser's back button does.
        styles.BackButton(() => styles.Active = false, -260, 210);
        (creator.btnsFightingStyles, creator.FSPadlocks) = (buttons, padlocks);
        return styles;
    }

    /// <summary>What opens over the fighter panel hides it: its name, colours and styles must not show through.</summary>
    private static void Backing(Node panel, float width, float height) =>
        panel.Image("backing", Plates.Flat(width - 6, height - 6), (0, 0, width - 6, height - 6), Theme.Ground);
}
