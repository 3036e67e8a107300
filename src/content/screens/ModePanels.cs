/*
 * Build makes four dialogs under one screen and stores their roots, along with survival's labels,
 * in fields of the cargarEscenna that it is given. The buttons call back into that same menu: the
 * tutorial's offer and the news end in cargarTuto, while a difficulty choice leads on to the
 * survival panel, whose start button sets the mode and opens the scene. BestScoreShown sits on the
 * survival dialog's root and asks the menu for the score whenever it is enabled.
 */
namespace Ostrana.Content;

/// <summary>The dialogs that the mode buttons open: the tutorial's offer, the news, and survival's difficulty and start.</summary>
public static class ModePanels
{
    /// <summary>The English beside the fixed Spanish news of the special moves.</summary>
    private const string SpecialMovesNews =
        "-New Special Moves-\n Every fighter can now perform 3 different special moves. Use the new special move button to " +
        "trigger them. Which move comes out depends on the direction that you hold (neutral, left or down, for example).";

    public static void Build(Node screen, cargarEscenna menu)
    {
        menu.panelAlertTuto = TutorialOffer(screen, menu);
        menu.panelnewFunctions = News(screen, menu);
        menu.selectDificultPanel = Difficulty(screen, menu);
        menu.objeto = Survival(screen, menu);
    }

    /// <summary>
    /// The two answers differ in the number given to cargarTuto: 0 to take the tutorial, 1 through
    /// Skip, which then also resumes the chosen mode. Going back makes neither call and only hides
    /// the dialog.
    /// </summary>
    private static Node TutorialOffer(Node screen, cargarEscenna menu)
    {
        var (root, body) = screen.Dialog("panelAlertTuto", ("Learn the basics first?", "¿Aprendes lo básico primero?"), 880, 380);
        body.Text(("A short fight teaches you the controls. You can also skip it.", "Un combate corto te enseña los controles. También puedes saltarlo."),
            (0, 40, 700, 90), 24, Theme.Body);
        body.Button("takeTutorial", ("Take the tutorial", "Hacer el tutorial"), (-150, -90, 340, 64), () => menu.cargarTuto(0), Tone.Main, Icons.Book);
        body.Button("skipTutorial", ("Skip", "Saltar"), (200, -90, 220, 64), () => Skip(screen, menu), icon: Icons.Next);
        body.BackButton(() => root.Active = false, -370, 150);
        return root;
    }

    private static Node News(Node screen, cargarEscenna menu)
    {
        var (root, body) = screen.Dialog("panelnewFunctions", ("What's new", "Novedades"), 820, 440);
        // The phrase holds text for English only, so the label's idioma is flagged as an exception
        // and given the id 1 for its text.
        var news = body.Text((SpecialMovesNews, ""), (0, 30, 700, 220), 22, Theme.Body).Node.Require<idioma>();
        (news.textException, news.idTExtoException) = (true, 1);
        body.Button("gotIt", ("Got it", "Entendido"), (0, -160, 260, 64), () => menu.cargarTuto(2), Tone.Main, Icons.Check);
        return root;
    }

    private static Node Difficulty(Node screen, cargarEscenna menu)
    {
        var (root, body) = screen.Dialog("selectDificultPanel", ("Difficulty", "Dificultad"), 700, 270);
        body.Button("normal", ("Normal", "Normal"), (-150, -30, 260, 80), () => Choose(menu, Game.Difficulty.Normal), Tone.Main, Icons.Person);
        body.Button("hard", ("Hard", "Difícil"), (150, -30, 260, 80), () => Choose(menu, Game.Difficulty.Hard), Tone.Danger, Icons.Skull);
        body.BackButton(() => root.Active = false, -270, 95);
        return root;
    }

    private static Node Survival(Node screen, cargarEscenna menu)
    {
        var (root, body) = screen.Dialog("survivalPanel", ("Survival", "Supervivencia"), 700, 420);
        body.Text(("One rival after another, until you fall.", "Un rival tras otro, hasta que caigas."), (0, 94, 600, 40), 24, Theme.Body);
        // Starts empty and hidden; nothing in this builder shows it again, so that is left to the
        // menu, which holds both the label and the hard mode's wording.
        menu.txrDificultMode = body.Value("difficulty", "", (0, 44, 400, 40), 26, Theme.Blood);
        menu.txrDificultMode.Node.Active = false;
        menu.textoModoDificil = "modo difícil";
        body.Text(("Best score", "Mejor puntuación"), (0, -6, 400, 34), 22, Theme.Strong, tint: Theme.Muted);
        menu.maxScore = body.Value("best", "", (0, -50, 400, 54), 44, Theme.Gold);
        // Added after maxScore is assigned, so the label is in place before the component can be
        // enabled and ask the menu to load the score.
        root.Add(new BestScoreShown { Menu = menu });
        body.Button("startSurvival", ("Start", "Empezar"), (0, -140, 280, 64), () => Start(menu), Tone.Main, Icons.Play);
        // Closes through the menu's own method, where the other dialogs' back buttons only hide
        // their root.
        body.BackButton(menu.cerrarObjeto, -270, 170);
        return root;
    }

    /// <summary>Declines the tutorial and goes on into the mode whose button offered it.</summary>
    private static void Skip(Node screen, cargarEscenna menu)
    {
        menu.cargarTuto(1);
        // With no ChosenRoad under the screen, the skip ends with the call above.
        screen.GetInChildren<ChosenRoad>()?.GoOn();
    }

    /// <summary>
    /// Sets the difficulty before the survival panel opens, so the panel comes up with the choice
    /// already made.
    /// </summary>
    private static void Choose(cargarEscenna menu, int difficulty)
    {
        menu.dificultadDejuego(difficulty);
        menu.abrirPanelSurvival();
    }

    /// <summary>
    /// The mode has to be set before the scene is requested, so that it is in force when the scene
    /// loads.
    /// </summary>
    private static void Start(cargarEscenna menu)
    {
        menu.modoDejuego(GameMode.Survival);
        menu.cargarEscena(SceneNames.Arcade);
    }
}

/// <summary>Writes the best survival score each time its panel is shown, however the panel came to be opened.</summary>
public sealed class BestScoreShown : Component
{
    public cargarEscenna Menu = null!;

    protected override void OnEnable() => Menu.cargarMaxScore();
}
