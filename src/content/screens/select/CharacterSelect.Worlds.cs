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
            var plate = Marked(button, face, 240, 180, Theme.Amber);
            var name = face.Text(Worlds[world], (0, -60, 220, 40), 24, Theme.Display);
            // Each world shows the lord who waits at its end; the fourth, which has none, keeps the last tower's boss.
            var lord = Bosses.Of(world)?.Id ?? estadoApp.TowerBosses[world];
            bosses[world] = face.Image("boss", Cast.All[lord].Portrait, (0, 20, 110, 110)).Node;
            var padlock = face.Icon(Icons.Lock, 94, 64, 36, Theme.Red).Node;
            button.Node.Add(new ChoiceTileLook { Plate = plate, Caption = name, Padlock = padlock });
            buttons[world] = button.Node;
        }

        // The story has three worlds; the fourth button stays for the rules that count four, but there is no world behind it.
        buttons[^1].Active = false;
        worlds.Add(new FocusWhenShown { Target = buttons[0].Require<Button>() });
        // The glow that marks the chosen world, made for a portrait, is stretched over the world's tile.
        (select.scaleX, select.scaleY) = (GlowOver(240), GlowOver(180));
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
            var plate = Marked(button, face, 150, 150, boss ? Theme.Red : Theme.Amber);
            var caption = face.Text(boss ? ("Boss", "Jefe") : ((entry + 1).ToText(), (entry + 1).ToText()), (0, 4, 120, 70), boss ? 34 : 56, Theme.Display);
            var padlock = face.Icon(Icons.Lock, 44, -44, 40, Theme.Red).Node;
            padlock.Active = false;
            var cleared = face.Icon(Icons.Check, 44, 44, 34, Theme.Green).Node;
            button.Node.Add(new ChoiceTileLook { Plate = plate, Caption = caption, Padlock = padlock, Cleared = cleared, Entry = entry });
            var scenes = boss ? [SceneNames.BossFightingStage, SceneNames.BossFightingStage, SceneNames.BossFightingStage]
                : new[] { Stages.Name(0, entry), Stages.Name(1, entry), Stages.Name(2, entry) };
            var choice = button.Node.Add(new multipleButton
            {
                botonSelectScennary = true,
                idNumeroBoton = entry,
                nombreStages = scenes,
                candado = padlock,
                scaleX = GlowOver(150),
                scaleY = GlowOver(150),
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

    /// <summary>
    /// The rules read a tile as locked while the button's own image is black, so that image is kept clear and only marks;
    /// what shows is the plate under the tile's face, which <see cref="ChoiceTileLook"/> dims while the mark says locked.
    /// </summary>
    private static Image Marked(Button button, Node face, float width, float height, Color edge)
    {
        button.Node.Add(new Image { Sprite = Clear, Size = new Vector2(width, height) });
        var plate = face.Image("plate", Plates.Panel(width, height, edge), (0, 0, width, height));
        return plate;
    }

    /// <summary>How far the chosen glow is stretched to frame a tile of this size.</summary>
    private static float GlowOver(float size) => (size + GlowReach) / (TileSize + GlowReach);

    private static readonly Picture Clear = new PaintedPicture(4, 4, canvas => canvas.Clear(SkiaSharp.SKColors.Transparent));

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

/// <summary>
/// A world or stage tile as the menus draw one: its plate and caption dimmed, with a padlock, while the rules mark it locked;
/// a stage tile also shows a tick once its stage has been won (the next entry, or after the boss the next world, is open).
/// </summary>
public sealed class ChoiceTileLook : Component
{
    private static readonly Color Dim = Color.Hex(0x5a567e);

    public Image Plate = null!;
    public Label Caption = null!;
    public Node Padlock = null!;
    public Node? Cleared;

    /// <summary>The stage tile's entry, 0 to 6; the last is the world's boss.</summary>
    public int Entry;

    protected override void OnFrameEnd()
    {
        var locked = Node.Get<Image>()?.Color == Color.Black;
        Plate.Color = locked ? Dim : Color.White;
        Caption.Color = locked ? Dim : Color.White;
        Padlock.Active = locked;
        if (Cleared is null) return;
        var (app, world) = (estadoApp.estApp, estadoApp.estApp.mundoSeleccionado);
        Cleared.Active = !locked && (Entry < 6 ? app.IsStageOpen(world, Entry + 1) : app.IsWorldOpen(world + 1));
    }
}
