namespace Ostrana.Content;

/// <summary>The main menu panel: the title, a slanted column of modes, the language switch and the way out.</summary>
public static class MainMenu
{
    private const float ColumnX = -392;
    private const float ButtonWidth = 380;
    private const float TallestButton = 52;

    /// <summary>The room between the title and the hints that the column of buttons may fill.</summary>
    private const float ColumnTop = 116;
    private const float ColumnBottom = -290;

    public static Node Build(Node screen, cargarEscenna menu, IEnumerable<ModeButton> modes)
    {
        var panel = screen.Group("MainPanel");
        panel.Image("shade", Plates.Veil, (-330, 0, 860, 720), Theme.Ink.WithAlpha(0.55f)).Node.SlidesIn(-200, 0);
        Title(panel);

        var shown = modes.ToList();
        var rows = shown.Count + 2;
        var spacing = Math.Min(TallestButton + 8, (ColumnTop - ColumnBottom) / (rows - 1));
        var height = spacing - 8;
        var top = Math.Min(ColumnTop, ColumnBottom + 40 + ((rows - 1) * spacing));
        var column = panel.Group("modes");
        for (var row = 0; row < rows; row++)
        {
            var (x, y) = (ColumnX - (row * spacing * Theme.Slant * 0.5f), top - (row * spacing));
            var place = column.Group($"row{row}", x, y).SlidesIn(-160, 0, 0.08f + (row * 0.045f));
            if (row < shown.Count)
            {
                var mode = shown[row];
                place.Button(mode.Name, mode.Caption, (0, 0, ButtonWidth, height), () => mode.Press(menu), row == 0 ? Tone.Main : Tone.Plain, mode.Icon);
            }
            else if (row == shown.Count)
            {
                place.Button("credits", ("Credits", "Créditos"), (0, 0, ButtonWidth, height), () => menu.abrirCerrarCredits(0), shown.Count == 0 ? Tone.Main : Tone.Plain, Icons.Info);
            }
            else
            {
                var quit = place.Button("quit", ("Quit", "Salir"), (0, 0, ButtonWidth, height), menu.cerrarGame, Tone.Danger, Icons.Power);
                (quit.Key, quit.Sound) = (Key.Escape, Sounds.Back);
                place.KeyCap(Key.Escape, (ButtonWidth / 2) - 46, 0);
            }
        }

        LanguageSwitch(panel, menu);
        Hints(panel);
        return panel;
    }

    private static void Title(Node panel)
    {
        var title = panel.Group("title", -350, 250).SlidesIn(0, 60, 0.05f);
        title.Image("flare", Plates.Veil, (10, -54, 520, 4), Theme.Amber);
        title.Value("name", "OSTRANA", (0, 6, 560, 120), 104, Theme.Gold);
        title.Text(("Climb the towers. Beat them all.", "Sube las torres. Véncelos a todos."), (6, -82, 540, 34), 24, Theme.Ice);
    }

    /// <summary>The two languages, with the marker that the menu moves onto the current one.</summary>
    private static void LanguageSwitch(Node panel, cargarEscenna menu)
    {
        var corner = panel.Group("languages", 470, 318).SlidesIn(0, 80, 0.2f);
        corner.Icon(Icons.Globe, -196, 0, 34);
        var english = corner.Button("english", ("English", "English"), (-96, 0, 150, 44), () => menu.idiomaselectButtons(Language.English));
        var spanish = corner.Button("spanish", ("Español", "Español"), (62, 0, 150, 44), () => menu.idiomaselectButtons(Language.Spanish));
        var marker = english.Node.Image("marker", Plates.Flat(120, 6), (0, -29, 120, 6), Theme.Amber).Node.Hidden();
        menu.idiomaCosas = [english.Node, spanish.Node, marker];
    }

    private static void Hints(Node panel)
    {
        var band = panel.Group("hints", 0, -334).SlidesIn(0, -40, 0.3f);
        band.Image("band", null, (0, 0, 1280, 52), Theme.Ink.WithAlpha(0.8f));
        band.KeyCap(Key.Up, 206, 0);
        band.KeyCap(Key.Down, 232, 0);
        band.Text(("Move", "Mover"), (300, 0, 90, 30), 20, Theme.Strong, TextAlign.Left);
        band.KeyCap(Key.Enter, 376, 0);
        band.Text(("Choose", "Elegir"), (450, 0, 90, 30), 20, Theme.Strong, TextAlign.Left);
        band.KeyCap(Key.Escape, 518, 0);
        band.Text(("Back", "Volver"), (580, 0, 80, 30), 20, Theme.Strong, TextAlign.Left);
    }
}
