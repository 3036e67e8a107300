/*
 * Builds the credits dialog from a bilingual table of roles and names, one row for each entry, and
 * returns its root, which the main scene hands to the menu script that opens and closes it.
 */
namespace Ostrana.Content;

/// <summary>Who made the game and what it was made with.</summary>
public static class Credits
{
    private static readonly (Phrase Role, Phrase Names)[] Lines =
    [
        (("Game, fighters, music and sound", "Juego, luchadores, música y sonido"), ("The Ostrana team", "El equipo de Ostrana")),
        (("Window, drawing and sound output", "Ventana, dibujo y salida de sonido"), ("Raylib and Raylib-cs", "Raylib y Raylib-cs")),
        (("Physics", "Física"), ("Jitter2", "Jitter2")),
        (("Painting", "Pintura"), ("SkiaSharp", "SkiaSharp")),
        (("Sound synthesis", "Síntesis de sonido"), ("NWaves", "NWaves")),
        (("Type", "Tipografía"), ("Inter, under the SIL Open Font License", "Inter, con la licencia SIL Open Font")),
        (("Announcer voice", "Voz del locutor"), ("eSpeak NG", "eSpeak NG")),
    ];

    public static Node Build(Node screen, cargarEscenna menu)
    {
        var (root, body) = screen.Dialog("PanelCredits", ("Credits", "Créditos"), 860, 560);
        for (var i = 0; i < Lines.Length; i++)
        {
            // Rows step down by 52 from 170, so the seventh stands at -142, clear of the thanks at
            // -214; an eighth would land at -194 and overlap them.
            var y = 170 - (i * 52);
            body.Text(Lines[i].Role, (-205, y, 380, 40), 21, Theme.Strong, TextAlign.Right, Theme.Muted);
            body.Text(Lines[i].Names, (205, y, 390, 40), 23, Theme.Display, TextAlign.Left);
        }

        body.Text(("Thank you for playing!", "¡Gracias por jugar!"), (0, -214, 700, 40), 28, Theme.Ice);
        // The menu script takes 1 to close the panel; the main menu's button passes 0 to open it.
        body.BackButton(() => menu.abrirCerrarCredits(1), -350, 236);
        return root;
    }
}
