namespace Ostrana.Content;

/// <summary>The main menu panel: the title, a slanted column of modes, the language switch and the way out.</summary>
public static class MainMenu
{
    /// <summary>
    /// Where the way out and the credits always stand, whatever modes there are, and where the question that the way out asks
    /// has its answer that quits: scripts outside the game click them there.
    /// </summary>
    public static readonly Vector2 CreditsAt = new(-502, -262), QuitAt = new(-250, -262), QuitSureAt = new(-150, -35);

    private const float ColumnX = -392;
    private const float ColumnWidth = 400;
    private const float Gap = 12;
    private const float PairedColumnX = -320;
    private const float PairedColumnWidth = 580;

    /// <summary>The room between the title and the way out that the modes may fill.</summary>
    private const float ModesTop = 140;
    private const float ModesBottom = -222;

    /// <remarks>Buttons slide in from no farther than keeps their middles on the screen, where a script can click them at once.</remarks>
    public static Node Build(Node screen, cargarEscenna menu, IEnumerable<ModeButton> modes)
    {
        var panel = screen.Group("MainPanel");
        panel.Image("shade", Plates.Veil, (-330, 0, 860, 720), Theme.Ink.WithAlpha(0.6f)).Node.SlidesIn(-200, 0);
        Title(panel);
        Modes(panel.Group("modes"), menu, [.. modes]);

        var way = panel.Group("system");
        var credits = way.Group("creditsPlace", CreditsAt.X, CreditsAt.Y).SlidesIn(-100, 0, 0.3f);
        credits.Button("credits", ("Credits", "Créditos"), (0, 0, 240, 50), () => menu.abrirCerrarCredits(0), icon: Icons.Info);
        var quitting = way.Group("quitPlace", QuitAt.X, QuitAt.Y).SlidesIn(-100, 0, 0.34f);
        var question = QuitQuestion(screen, menu);
        var quit = quitting.Button("quit", ("Quit", "Salir"), (0, 0, 240, 50), () => question.Active = true, Tone.Danger, Icons.Power);
        (quit.Key, quit.Sound) = (Key.Escape, Sounds.Back);
        quitting.KeyCap(Key.Escape, 78, 0);

        LanguageSwitch(panel, menu);
        NamePlate(panel);
        Hints(panel, quit);
        return panel;
    }

    /// <summary>The way out asks first, so that a press of Esc too many on the menu does not end the game; Esc again stays.</summary>
    private static Node QuitQuestion(Node screen, cargarEscenna menu)
    {
        var (root, body) = screen.Dialog("quitPanel", ("Leave the game?", "¿Salir del juego?"), 700, 250);
        var sure = body.Button("quitSure", ("Quit", "Salir"), (QuitSureAt.X, QuitSureAt.Y, 240, 64), menu.cerrarGame, Tone.Danger, Icons.Power);
        sure.Sound = Sounds.Back;
        body.Button("stay", ("Keep playing", "Seguir jugando"), (150, -35, 280, 64), () => root.Active = false, Tone.Main, Icons.Play);
        body.BackButton(() => root.Active = false, -270, 81);
        return root;
    }

    /// <summary>Who stands on the roof.</summary>
    private static void NamePlate(Node panel)
    {
        var plate = panel.Group("fighter", 486, -150).SlidesIn(120, 0, 0.4f);
        plate.Image("band", Plates.Flat(250, 70), (0, 0, 250, 70), Theme.Ink.WithAlpha(0.72f));
        plate.Image("edge", Plates.Flat(250, 4), (0, -33, 250, 4), Theme.Cyan);
        plate.Value("name", "NILO", (-20, 10, 190, 40), 36, Theme.Ice, TextAlign.Left);
        plate.Text(("Harbour courier · Karate", "Mensajero del puerto · Kárate"), (0, -16, 226, 24), 16, Theme.Strong, TextAlign.Left, Theme.Muted);
    }

    /// <summary>A column of wide buttons while they fit, lower if need be, else the first one wide and the rest two by two beneath it, where their captions need the icons' room.</summary>
    private static void Modes(Node column, cargarEscenna menu, List<ModeButton> modes)
    {
        // Half-width buttons stay lower, so that their longer captions keep a size that fits them.
        const float tallest = 56, tallestPaired = 52, lowest = 40;
        var paired = (((ModesTop - ModesBottom + Gap) / Math.Max(modes.Count, 1)) - Gap) < lowest;
        var rows = paired ? 1 + (modes.Count / 2) : modes.Count;
        var road = column.Add(new ChosenRoad());

        // Two by two, the column takes more of the screen's left half, so that each caption keeps its size.
        var (columnX, columnWidth) = paired ? (PairedColumnX, PairedColumnWidth) : (ColumnX, ColumnWidth);
        var height = Math.Min(paired ? tallestPaired : tallest, ((ModesTop - ModesBottom + Gap) / Math.Max(rows, 1)) - Gap);
        for (var i = 0; i < modes.Count; i++)
        {
            var (row, side) = !paired || i == 0 ? (i, -1) : (1 + ((i - 1) / 2), (i - 1) % 2);
            var width = side < 0 ? columnWidth : (columnWidth - Gap) / 2;
            var y = ModesTop - (height / 2) - (row * (height + Gap));
            var x = columnX - ((ModesTop - y) * Theme.Slant * 0.4f) + (side < 0 ? 0 : (side - 0.5f) * (width + Gap));
            var mode = modes[i];
            var button = column.Group($"{mode.Name}Place", x, y).SlidesIn(-100, 0, 0.08f + (i * 0.035f))
                .Button(mode.Name, mode.Caption, (0, 0, width, height), () => road.Press(() => ModeButtons.Choose(mode, menu)), i == 0 ? Tone.Main : Tone.Plain, mode.Icon);

            // Back from a mode, the focus stands on that mode again, not on the first.
            var last = Instance<estadoApp>.Current?.lastMode;
            if (!string.IsNullOrEmpty(last) && modes.Any(other => other.Name == last)) button.FirstFocus = mode.Name == last;
        }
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
        var corner = panel.Group("languages", 470, 318).SlidesIn(0, 30, 0.2f);
        corner.Icon(Icons.Globe, -196, 0, 34);
        var english = corner.Button("english", ("English", "English"), (-96, 0, 150, 44), () => menu.idiomaselectButtons(Language.English));
        var spanish = corner.Button("spanish", ("Español", "Español"), (62, 0, 150, 44), () => menu.idiomaselectButtons(Language.Spanish));
        var marker = corner.Group("marker", -96, 0).Hidden();
        marker.Image("bar", Plates.Flat(120, 6), (0, -29, 120, 6), Theme.Amber);
        menu.idiomaCosas = [english.Node, spanish.Node, marker];
    }

    private static void Hints(Node panel, Button quit)
    {
        var band = panel.Group("hints", 0, -334).SlidesIn(0, -40, 0.3f);
        band.Image("band", null, (0, 0, 1280, 52), Theme.Ink.WithAlpha(0.8f));
        band.KeyCap(Key.Up, 206, 0);
        band.KeyCap(Key.Down, 232, 0);
        band.Text(("Move", "Mover"), (300, 0, 90, 30), 20, Theme.Strong, TextAlign.Left);
        band.KeyCap(Key.Enter, 376, 0);
        band.Text(("Choose", "Elegir"), (450, 0, 90, 30), 20, Theme.Strong, TextAlign.Left);
        band.KeyCap(Key.Escape, 518, 0);
        var esc = band.Text(("Back", "Volver"), (580, 0, 80, 30), 20, Theme.Strong, TextAlign.Left);
        esc.Node.Add(new EscapeHint { Quit = quit, Label = esc });
    }
}

/// <summary>The mode button pressed last, so that skipping the tutorial's offer goes on where the player was going.</summary>
public sealed class ChosenRoad : Component
{
    private Action? last;

    public void Press(Action press)
    {
        last = press;
        press();
    }

    /// <summary>Presses the last mode again, once.</summary>
    public void GoOn()
    {
        var press = last;
        last = null;
        press?.Invoke();
    }
}

/// <summary>Names what Esc does on the menu: it quits while the way out can be pressed, and goes back from a dialog.</summary>
public sealed class EscapeHint : Component
{
    public Button Quit = null!;
    public Label Label = null!;

    protected override void OnFrameEnd()
    {
        var quits = World.Ui.Available().Contains(Quit);
        Label.Text = Language.Pick(quits ? "Quit" : "Back", quits ? "Salir" : "Volver");
    }
}
