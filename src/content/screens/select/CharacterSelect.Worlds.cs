namespace Ostrana.Content;

// The story's world and stage choice, which follows the fighter choice in the stage mode; the animator's "enemieSelect"
// shows the worlds and its "stageSelect" the seven entries of the chosen world. While either shows, the portraits are put
// away, so that neither a click nor the arrows can choose a fighter in the middle of choosing a stage, and the focus
// starts on the first world or the first entry.
public static partial class CharacterSelect
{
    private const int Entries = 7;

    private static readonly Phrase[] Worlds =
    [
        ("Harbour city", "Ciudad puerto"), ("Jungle ruins", "Ruinas de la selva"), ("Frozen peaks", "Picos helados"), ("The last tower", "La última torre"),
    ];

    private static void WorldChoice(Node root, multipleButton select)
    {
        var worlds = root.Group("worlds").Hidden();
        var buttons = new Node[Worlds.Length];
        var bosses = new Node[Worlds.Length];
        for (var world = 0; world < Worlds.Length; world++)
        {
            var chosen = world;
            var (button, face) = worlds.Tile($"world{world.ToText()}", (-380 + (world * 260), 40, 240, 180), () => select.seleccionBoss(chosen));
            // The plate is the button's own image, which the rules turn black while the world is locked.
            button.Node.Add(new Image { Sprite = Plates.Panel(240, 180, Theme.Amber), Size = new Vector2(240, 180) });
            face.Text(Worlds[world], (0, -60, 220, 40), 24, Theme.Display);
            // Each world shows the lord who waits at its end; the fourth, which has none, keeps the last tower's boss.
            var lord = Bosses.Of(world)?.Id ?? estadoApp.TowerBosses[world];
            bosses[world] = face.Image("boss", Cast.All[lord].Portrait, (0, 20, 110, 110)).Node;
            buttons[world] = button.Node;
        }

        // The story has three worlds; the fourth button stays for the rules that count four, but there is no world behind it.
        buttons[^1].Active = false;
        worlds.Add(new FocusWhenShown { Target = buttons[0].Require<Button>() });
        select.btnsJefasos = buttons;
        select.imgsBosses = bosses;
        select.nombreStages = [Stages.Name(0, 0), Stages.Name(1, 0), Stages.Name(2, 0)];
        var stages = StageChoice(root, select);
        select.animator = root.Add(new Animator { Controller = ChoiceShown(worlds, stages) });
    }

    /// <summary>The seven entries of a world: six stages and, last, the world's boss. Each button is a stage button of its own.</summary>
    private static Node StageChoice(Node root, multipleButton select)
    {
        var stages = root.Group("stages").Hidden();
        // Two rows at the left, four stages over two and the boss, clear of the confirm panel at the right.
        var first = default(Button);
        for (var entry = 0; entry < Entries; entry++)
        {
            var boss = entry == Entries - 1;
            var (button, face) = stages.Tile($"stage{entry.ToText()}", (-540 + (entry % 4 * 170), 90 - (entry / 4 * 170), 150, 150), null);
            button.Node.Add(new Image { Sprite = Plates.Panel(150, 150, boss ? Theme.Red : Theme.Amber), Size = new Vector2(150, 150) });
            face.Text(boss ? ("Boss", "Jefe") : ((entry + 1).ToText(), (entry + 1).ToText()), (0, 4, 120, 70), boss ? 34 : 56, Theme.Display);
            var padlock = face.Icon(Icons.Lock, 44, -44, 40, Theme.Red).Node;
            padlock.Active = false;
            var scenes = boss ? [SceneNames.BossFightingStage, SceneNames.BossFightingStage, SceneNames.BossFightingStage]
                : new[] { Stages.Name(0, entry), Stages.Name(1, entry), Stages.Name(2, entry) };
            var choice = button.Node.Add(new multipleButton
            {
                botonSelectScennary = true,
                idNumeroBoton = entry,
                nombreStages = scenes,
                candado = padlock,
                objeto2 = select.objeto2,
                sonidoBoton = select.sonidoBoton,
                sonido2 = Sounds.Denied,
            });
            button.Node.Add(new AudioSource { Clip = Sounds.Confirm });
            button.Clicked = choice.seleccionStages;
            first ??= button;
        }

        stages.Add(new FocusWhenShown { Target = first! });
        return stages;
    }

    /// <summary>The fighters, then the worlds while "enemieSelect" is on, then a world's stages while "stageSelect" is on too.</summary>
    private static Controller ChoiceShown(Node worlds, Node stages)
    {
        var (worldsPath, stagesPath) = (worlds.Name, stages.Name);
        var fighters = new Clip("fighters", 0.1f, tracks => tracks.Hide(worldsPath).Hide(stagesPath).Show(PortraitsName)) { Loops = true };
        var shown = new Clip("worlds", 0.1f, tracks => tracks.Show(worldsPath).Hide(stagesPath).Hide(PortraitsName)) { Loops = true };
        var entries = new Clip("stages", 0.1f, tracks => tracks.Hide(worldsPath).Show(stagesPath).Hide(PortraitsName)) { Loops = true };
        return new Controller(states =>
        {
            var (off, on, deeper) = (states.State(fighters), states.State(shown), states.State(entries));
            off.To(on, When.On(Params.EnemieSelect));
            on.To(off, When.Off(Params.EnemieSelect));
            on.To(deeper, When.On(Params.StageSelect));
            deeper.To(on, When.Off(Params.StageSelect));
        });
    }
}
