/*
 * Builds the buttons that pick a tower and the three dialogs that ask about the climb. Buttons and
 * answers call the same arcadeFunctions, which also holds the dialogs: Build assigns them to it
 * once Panels has returned. The tower buttons hang under the title, while the dialogs hang under
 * the screen and reach one another through their back buttons.
 */
namespace Ostrana.Content;

// The choices before a climb: the kind of rival, the difficulty and flight; then a button under each tower.
public static partial class TowerSelect
{
    /// <summary>
    /// One name for each entry of TowerX, in the same order: a tower added there needs a name here,
    /// or TowerButtons reads past the end.
    /// </summary>
    private static readonly Phrase[] Names =
    [
        ("Easy", "Fácil"), ("Normal", "Normal"), ("Hard", "Difícil"), ("Legend", "Leyenda"),
    ];

    /// <summary>The buttons stand with the title, and go with it once a tower is picked.</summary>
    private static Button[] TowerButtons(Node title, arcadeFunctions functions, Node[] towers)
    {
        var row = title.Group("towerButtons", 0, -500).SlidesIn(0, -60, 0.1f);
        var buttons = new Button[TowerX.Length];
        for (var tower = 0; tower < TowerX.Length; tower++)
        {
            // Copies made anew on each pass, for the click handler to keep. The loop's own
            // variable is shared by all the handlers and ends at TowerX.Length, which is no tower.
            var (chosen, x) = (tower, TowerX[tower]);
            var fights = TowerRun.Lengths[tower];
            // Turns the camera's units into the canvas's, half the screen's height being
            // OverviewSize units. On a screen 1100 high that is 50 to a unit, so the tower at
            // -10.5 gets its button at -525. This matches the opening view only, before the camera
            // moves.
            var place = row.Group($"tower{tower.ToText()}Place", x * (Screen.Height / 2 / OverviewSize), 0);
            buttons[tower] = place.Button($"tower{tower.ToText()}", Names[tower], (0, 0, 214, 58), () =>
            {
                functions.asignarTorre(chosen);
                // The player climbs 1.9 left of the column's middle, as far as the rivals'
                // portraits stand to its right: at -12.4 for the tower at -10.5.
                functions.asignarPositionPlayer1(x - 1.9f);
                functions.seleccionarTorre(towers[chosen]);
            }, tower == 0 ? Tone.Main : Tone.Plain, Icons.Tower);
            place.Text(($"{fights.ToText()} rivals + boss", $"{fights.ToText()} rivales + jefe"), (0, -48, 214, 30), 20, Theme.Strong, tint: Theme.Muted);
        }

        return buttons;
    }

    /// <summary>In the two lower questions, where the line that explains them and their two answers stand: clear of the title and its way back.</summary>
    private const float AsideY = 34, ChoicesY = -62;

    /// <summary>
    /// Returned in the order of the questions but built in another: difficulty comes last because
    /// its answers hand the flight dialog to Difficulty.
    /// </summary>
    private static (Node Kind, Node Difficulty, Node Flight) Panels(Node screen, arcadeFunctions functions)
    {
        var (kind, kindBody) = screen.Dialog("tipoEnemigoPanel", ("Who do you face?", "¿A quién te enfrentas?"), 820, 330);
        kindBody.Text(("The cast you know, or strangers with looks of their own.", "El elenco que conoces, o desconocidos con su propio aspecto."),
            (0, 62, 720, 34), 22, Theme.Body, tint: Theme.Muted);
        kindBody.Button("rosterRivals", ("Known fighters", "Conocidos"), (-190, -40, 360, 80), () => functions.seleccionTipoEnemigo(1), Tone.Main, Icons.Person);
        kindBody.Button("randomRivals", ("Strangers", "Desconocidos"), (190, -40, 320, 80), () => functions.seleccionTipoEnemigo(0), icon: Icons.Crowd);
        kindBody.BackButton(() => World.Current.Scenes.Open(SceneNames.CharacterSelect), -350, 115);
        kind.Active = true;

        var (flight, flightBody) = screen.Dialog("volarPanel", ("May fighters fly?", "¿Se puede volar?"), 720, 300);
        // Here 0 means flying and 1 means the ground, so the number is not a yes or no to the
        // question.
        flightBody.Button("flightOn", ("Fly", "Volar"), (-150, ChoicesY, 260, 80), () => functions.seleccionModoVolar(0), Tone.Main, Icons.Wing);
        flightBody.Button("flightOff", ("Ground only", "Sin volar"), (160, ChoicesY, 330, 80), () => functions.seleccionModoVolar(1), icon: Icons.Person);
        flightBody.Text(("Flying fights use the whole sky; on the ground, jumps only.", "En el aire se lucha en todo el cielo; en el suelo, solo saltos."),
            (0, AsideY, 640, 34), 21, Theme.Body, tint: Theme.Muted);

        var (difficulty, difficultyBody) = screen.Dialog("dificultad", ("Difficulty", "Dificultad"), 720, 300);
        difficultyBody.Button("normalTower", ("Normal", "Normal"), (-150, ChoicesY, 260, 80), () => Difficulty(functions, Game.Difficulty.Normal, flight), Tone.Main, Icons.Person);
        difficultyBody.Text(("On hard, each rival strikes faster than the last, and combos score more.", "En difícil, cada rival ataca más rápido que el anterior y los combos valen más."),
            (0, AsideY, 660, 34), 21, Theme.Body, tint: Theme.Muted);
        difficultyBody.Button("hardTower", ("Hard", "Difícil"), (150, ChoicesY, 260, 80), () => Difficulty(functions, Game.Difficulty.Hard, flight), Tone.Danger, Icons.Skull);

        // Each question goes back one step to the one before it.
        difficultyBody.BackButton(() => Swap(difficulty, kind), -300, 100);
        // Added down here because it needs the difficulty dialog, which is built after the flight
        // one.
        flightBody.BackButton(() => Swap(flight, difficulty), -300, 100);
        return (kind, difficulty, flight);
    }

    private static void Swap(Node shown, Node back) => (shown.Active, back.Active) = (false, true);

    /// <summary>The difficulty allows flight; the flight question then asks whether to keep it.</summary>
    private static void Difficulty(arcadeFunctions functions, int difficulty, Node flight)
    {
        functions.seleccionDificultad(difficulty);
        flight.Active = true;
    }
}
