namespace Ostrana.Content;

/// <summary>The first run's question, asked in both languages at once since neither is known yet.</summary>
public static class LanguageChoice
{
    public static Node Build(Node screen, cargarEscenna menu)
    {
        var panel = screen.Group("idiomaPanel");
        var dim = panel.Image("dim", null, Ui.WholeScreen, Theme.Ink.WithAlpha(0.38f));
        dim.Blocks = true;
        dim.Node.SlidesIn(0, 0);
        panel.Image("veil", Plates.Veil, Ui.WholeScreen, Theme.Ink.WithAlpha(0.85f)).Node.SlidesIn(0, 0);

        var plate = panel.Group("plate", -330, -44).SlidesIn(-160, 0, 0.05f);
        plate.Image("plate", Plates.Panel(600, 452, Theme.Amber), (0, 0, 600, 452));
        plate.Icon(Icons.Globe, 0, 170, 46);
        plate.Value("english", "Choose your language", (0, 116, 540, 54), 44, Theme.Gold);
        plate.Value("spanish", "Elige tu idioma", (0, 70, 540, 40), 30, Theme.Ice);

        var english = plate.Group("choiceEnglish", 0, -22).SlidesIn(-60, 0, 0.18f);
        english.Button("english", ("English", "English"), (0, 0, 430, 80), () => menu.idiomaSelect(Language.English), Tone.Main);
        var spanish = plate.Group("choiceSpanish", 0, -122).SlidesIn(-60, 0, 0.25f);
        spanish.Button("spanish", ("Español", "Español"), (0, 0, 430, 80), () => menu.idiomaSelect(Language.Spanish), Tone.Main)
            .FirstFocus = false;

        plate.KeyCap(Key.Up, -40, -196);
        plate.KeyCap(Key.Down, -14, -196);
        plate.KeyCap(Key.Enter, 40, -196);

        // Shown by the menu's start when the language is not known yet. Shown from the first, its veil would take a click
        // or a key that comes while the menu opens, as the menu works them before it starts.
        return panel.Hidden();
    }
}
