namespace Ostrana.Content;

/// <summary>One way into play from the main menu: its button, and what pressing it does with the menu.</summary>
/// <param name="Name">The button's object name, which scripts click.</param>
/// <param name="Needs">The scenes that the mode opens, none of which may be missing once it is on.</param>
public sealed record ModeButton(string Name, Phrase Caption, Picture Icon, Action<cargarEscenna> Press, params string[] Needs);

/// <summary>The main menu's mode buttons, and which of them the game can play yet.</summary>
public static class ModeButtons
{
    public static IReadOnlyList<ModeButton> All { get; } =
    [
        new("story", ("Story", "Historia"), Icons.Map, menu => Mode(menu, GameMode.Stages, SceneNames.CharacterSelect), StoryScenes()),
        new("arcade", ("Arcade towers", "Torres arcade"), Icons.Tower, Towers,
            SceneNames.CharacterSelect, SceneNames.Arcade, SceneNames.Loading, SceneNames.BversusFightScene, SceneNames.ArcadeScene),
        new("survival", ("Survival", "Supervivencia"), Icons.Skull, menu => menu.abrirObjeto(), SceneNames.CharacterSelect),
        new("tournament", ("Tournament", "Torneo"), Icons.Trophy, menu => Mode(menu, GameMode.Tournament, SceneNames.CharacterSelect),
            SceneNames.CharacterSelect, SceneNames.TournamentChampionchip, SceneNames.Loading, SceneNames.BversusFightScene),
        new("tagBattle", ("Tag battle", "Batalla en pareja"), Icons.Crowd, TagBattle, SceneNames.CharacterSelect),
        new("horde", ("Horde", "Horda"), Icons.Shield, Horde, SceneNames.Horde),
        new("create", ("Create a fighter", "Crear luchador"), Icons.Edit, menu => menu.cargarEscena(SceneNames.CharacterCreate), SceneNames.CharacterCreate),
        new("challenges", ("Daily challenges", "Desafíos diarios"), Icons.Calendar, menu => menu.openChallengePanel()),
        new("tutorial", ("Tutorial", "Tutorial"), Icons.Book, menu => menu.cargarTuto(0), SceneNames.Loading, SceneNames.TutorialVs),
        new("stageTutorial", ("Stage tutorial", "Tutorial de fases"), Icons.Map, StageTutorial, SceneNames.Loading, SceneNames.StageTutorial),
        new("gallery", ("Gallery", "Galería"), Icons.Frame, menu => menu.cargarEscena(SceneNames.CongratulationsScreen), SceneNames.CongratulationsScreen),
    ];

    /// <summary>
    /// The modes that can be played to their end. A mode's button stays hidden until its name is added here, and
    /// `./playtest check` then makes sure that every scene it needs exists.
    /// </summary>
    public static IReadOnlySet<string> Playable { get; } = new HashSet<string>
    {
        "story", "arcade", "challenges", "tagBattle", "survival", "tournament", "tutorial", "create", "horde", "stageTutorial", "gallery",
    };

    public static IEnumerable<ModeButton> Shown(bool everyMode) => All.Where(mode => everyMode || Playable.Contains(mode.Name));

    /// <summary>
    /// Presses the mode's button. A tower run left from the pause panel is over once another way into play is taken,
    /// or its clock, its greyed character choice and its rival's tuning would follow the player into that mode.
    /// </summary>
    public static void Choose(ModeButton mode, cargarEscenna menu)
    {
        if (Instance<arcadeMode>.Current is { torreSeleccionada: true }) menu.arcadeParametros();
        Instance<estadoApp>.Current?.lastMode = mode.Name;
        mode.Press(menu);
    }

    /// <summary>The choice, every stage of the three worlds, the bosses' fight and the story's end.</summary>
    private static string[] StoryScenes() =>
    [
        SceneNames.CharacterSelect, SceneNames.Loading,
        .. Enumerable.Range(0, 3).SelectMany(world => Enumerable.Range(0, 6).Select(entry => Stages.Name(world, entry))),
        SceneNames.BossFightingStage, SceneNames.CongratulationsScreen,
    ];

    private static void Mode(cargarEscenna menu, int mode, string scene)
    {
        menu.modoDejuego(mode);
        menu.cargarEscena(scene);
    }

    /// <summary>Every climb starts from freshly dealt towers.</summary>
    private static void Towers(cargarEscenna menu)
    {
        menu.arcadeParametros();
        Mode(menu, GameMode.Tower, SceneNames.CharacterSelect);
    }

    private static void TagBattle(cargarEscenna menu)
    {
        menu.arcadeParametros();
        menu.modoDejuego(GameMode.Tower);
        menu.activarTagBattle();
        menu.cargarEscena(SceneNames.CharacterSelect);
    }

    private static void StageTutorial(cargarEscenna menu)
    {
        menu.modoDejuego(GameMode.Stages);
        menu.loadScene = SceneNames.StageTutorial;
        menu.cargarEscs();
    }

    private static void Horde(cargarEscenna menu)
    {
        menu.modoDejuego(GameMode.Stages);
        menu.loadScene = SceneNames.Horde;
        menu.cargarEscs();
    }
}
