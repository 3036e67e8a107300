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

    /// <summary>The six stages of each world, in the order in which they are played.</summary>
    private static readonly Phrase[][] StageNames =
    [
        [("Docks", "Los muelles"), ("Rooftops", "Las azoteas"), ("Night market", "Mercado nocturno"), ("Highway", "La autopista"), ("Building site", "La obra"), ("Plaza", "La plaza")],
        [("River trail", "Senda del río"), ("Temple gate", "Puerta del templo"), ("Great stair", "La gran escalera"), ("Sunken court", "Patio hundido"), ("The well", "El pozo"), ("Altar", "El altar")],
        [("Foothills", "Las faldas"), ("Ice bridges", "Puentes de hielo"), ("Mine", "La mina"), ("Cable lift", "El teleférico"), ("Forge", "La forja"), ("Summit", "La cumbre")],
    ];

    /// <summary>The worlds and the stages take the screen's left, clear of the confirm panel and the fighter at the right.</summary>
    private const float WorldWidth = 250, WorldHeight = 480, WorldGap = 22, WorldsLeft = -615, WorldsY = -70;

    private const float StageWidth = 190, StageHeight = 230, StageGap = 14, StagesTop = 180;

    private static void WorldChoice(Node root, multipleButton select)
    {
        var worlds = root.Group("worlds").Hidden();
        var buttons = new Node[Worlds.Length];
        var bosses = new Node[Worlds.Length];
        for (var world = 0; world < Worlds.Length; world++)
        {
            var chosen = world;
            var x = WorldsLeft + (WorldWidth / 2) + (world * (WorldWidth + WorldGap));
            var (button, face) = worlds.Tile($"world{world.ToText()}", (x, WorldsY, WorldWidth, WorldHeight), () => select.seleccionBoss(chosen));
            var plate = Marked(button, face, WorldWidth, WorldHeight, Theme.Amber);
            var number = face.Text(($"World {(world + 1).ToText()}", $"Mundo {(world + 1).ToText()}"), (0, 206, 210, 30), 20, Theme.Strong, tint: Theme.Muted);
            var name = face.Text(Worlds[world], (0, 172, 226, 40), 26, Theme.Display);
            face.Image("rule", Plates.Flat(WorldWidth - 50, 4), (0, 146, WorldWidth - 50, 4), Theme.Amber.WithAlpha(0.7f));
            // Each world shows the lord who waits at its end; the fourth, which has none, keeps the last tower's boss.
            var lord = Bosses.Of(world)?.Id ?? estadoApp.TowerBosses[world];
            bosses[world] = face.Image("boss", Cast.All[lord].Portrait, (0, 36, 200, 200)).Node;
            var lordName = face.Value("lord", Cast.All[lord].Name.ToUpperInvariant(), (0, -88, 220, 40), 30, Theme.Gold);
            var title = face.Text(("awaits at the end", "espera al final"), (0, -118, 220, 26), 18, Theme.Strong, tint: Theme.Muted);
            var pips = Pips(face, -168);
            var padlock = face.Icon(Icons.Lock, 94, 206, 36, Theme.Red).Node;
            button.Node.Add(new ChoiceTileLook { Plate = plate, Caption = name, Padlock = padlock, Also = [number, lordName, title] });
            button.Node.Add(new WorldProgress { Shown = world, Pips = pips });
            buttons[world] = button.Node;
        }

        // The story has three worlds; the fourth button stays for the rules that count four, but there is no world behind it.
        buttons[^1].Active = false;
        worlds.Add(new FocusWhenShown { Target = buttons[0].Require<Button>() });
        // The glow that marks the chosen world, made for a portrait, is stretched over the world's tile.
        (select.scaleX, select.scaleY) = (GlowOver(WorldWidth), GlowOver(WorldHeight));
        select.btnsJefasos = buttons;
        select.imgsBosses = bosses;
        select.nombreStages = [Stages.Name(0, 0), Stages.Name(1, 0), Stages.Name(2, 0)];
        var stages = StageChoice(root, select);
        select.animator = root.Add(new Animator { Controller = ChoiceShown(worlds, stages) });
    }

    /// <summary>A row of seven marks under a world: its six stages and its boss, lit as they are won.</summary>
    private static Image[] Pips(Node face, float y)
    {
        var pips = new Image[Entries];
        for (var entry = 0; entry < Entries; entry++)
        {
            var size = entry == Entries - 1 ? 22f : 16f;
            pips[entry] = face.Image($"pip{entry.ToText()}", entry == Entries - 1 ? BigDot : Dot, ((entry - 3) * 27, y, size, size));
        }

        return pips;
    }

    /// <summary>
    /// The seven entries of a world: six stages over two rows and, last and wider, the world's boss. Each button is a stage
    /// button of its own; its name and its boss follow the world chosen.
    /// </summary>
    private static Node StageChoice(Node root, multipleButton select)
    {
        var stages = root.Group("stages").Hidden();
        var first = default(Button);
        for (var entry = 0; entry < Entries; entry++)
        {
            var boss = entry == Entries - 1;
            var (column, row) = (entry % 4, entry / 4);
            var width = boss ? (2 * StageWidth) + StageGap : StageWidth;
            var x = WorldsLeft + (column * (StageWidth + StageGap)) + (width / 2);
            var y = StagesTop - (StageHeight / 2) - (row * (StageHeight + 20));
            var (button, face) = stages.Tile($"stage{entry.ToText()}", (x, y, width, StageHeight), null);
            var plate = Marked(button, face, width, StageHeight, boss ? Theme.Red : Theme.Amber);
            Label caption, name;
            Image? portrait = null;
            if (boss)
            {
                portrait = face.Image("boss", Cast.All[Bosses.All[0].Id].Portrait, (-96, 0, 180, 180));
                caption = face.Text(("Boss", "Jefe"), (90, 40, 190, 60), 44, Theme.Display);
                name = face.Value("name", "", (90, -20, 190, 40), 28, Theme.Gold);
            }
            else
            {
                caption = face.Value("number", (entry + 1).ToText(), (0, 40, 120, 90), 72, Theme.Display);
                name = face.Value("name", "", (0, -60, StageWidth - 24, 56), 21, Theme.Strong);
            }

            var padlock = face.Icon(Icons.Lock, (width / 2) - 28, (StageHeight / 2) - 28, 36, Theme.Red).Node;
            padlock.Active = false;
            var cleared = face.Icon(Icons.Check, -(width / 2) + 28, (StageHeight / 2) - 28, 32, Theme.Green).Node;
            button.Node.Add(new ChoiceTileLook { Plate = plate, Caption = caption, Padlock = padlock, Cleared = cleared, Entry = entry, Also = [name], Picture = portrait });
            button.Node.Add(new StageTileName { Entry = entry, Name = name, Portrait = portrait });
            var scenes = boss ? [SceneNames.BossFightingStage, SceneNames.BossFightingStage, SceneNames.BossFightingStage]
                : new[] { Stages.Name(0, entry), Stages.Name(1, entry), Stages.Name(2, entry) };
            var choice = button.Node.Add(new multipleButton
            {
                botonSelectScennary = true,
                idNumeroBoton = entry,
                nombreStages = scenes,
                candado = padlock,
                scaleX = GlowOver(width),
                scaleY = GlowOver(StageHeight),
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

    /// <summary>What a stage tile names in the world chosen: the stage, or the world's lord on the last tile.</summary>
    internal static Phrase StageName(int world, int entry) =>
        world is < 0 or > 2 ? ("", "")
        : entry < Entries - 1 ? StageNames[world][entry]
        : (Cast.All[Bosses.All[world].Id].Name, Cast.All[Bosses.All[world].Id].Name);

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

    private static readonly Picture Dot = Round(16), BigDot = Round(22);

    /// <summary>A white dot with a dark rim, to be tinted.</summary>
    private static Picture Round(int size) => new PaintedPicture(size, size, canvas =>
    {
        using var rim = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(10, 8, 28), IsAntialias = true };
        using var fill = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
        canvas.DrawCircle(size / 2f, size / 2f, size / 2f, rim);
        canvas.DrawCircle(size / 2f, size / 2f, (size / 2f) - 2.5f, fill);
    });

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

    /// <summary>The tile's other labels, dimmed with its caption.</summary>
    public Label[] Also = [];

    /// <summary>A picture on the tile, greyed with it.</summary>
    public Image? Picture;

    /// <summary>The stage tile's entry, 0 to 6; the last is the world's boss.</summary>
    public int Entry;

    protected override void OnFrameEnd()
    {
        var locked = Node.Get<Image>()?.Color == Color.Black;
        Plate.Color = locked ? Dim : Color.White;
        Caption.Color = locked ? Dim : Color.White;
        foreach (var label in Also) label.Color = locked ? Dim : Color.White;
        Picture?.Color = locked ? Dim : Color.White;
        Padlock.Active = locked;
        if (Cleared is null) return;
        var (app, world) = (estadoApp.estApp, estadoApp.estApp.mundoSeleccionado);
        Cleared.Active = !locked && (Entry < 6 ? app.IsStageOpen(world, Entry + 1) : app.IsWorldOpen(world + 1));
    }
}

/// <summary>Names a stage tile's stage, or its boss, in the world chosen and the player's language.</summary>
public sealed class StageTileName : Component
{
    public int Entry;
    public Label Name = null!;

    /// <summary>The boss tile's picture of the world's lord.</summary>
    public Image? Portrait;

    protected override void OnFrameEnd()
    {
        var world = estadoApp.estApp.mundoSeleccionado;
        var name = CharacterSelect.StageName(world, Entry);
        Name.Text = Language.Pick(name.English, name.Spanish);
        if (Portrait is not null && world is >= 0 and <= 2) Portrait.Sprite = Cast.All[Bosses.All[world].Id].Portrait;
    }
}

/// <summary>Lights a world's marks: green for each stage won, amber for the one that waits, dark for those still shut.</summary>
public sealed class WorldProgress : Component
{
    private static readonly Color Shut = Color.Hex(0x3a3670);

    public int Shown;
    public Image[] Pips = [];

    protected override void OnFrameEnd()
    {
        var app = estadoApp.estApp;
        for (var entry = 0; entry < Pips.Length; entry++)
        {
            var won = entry < Pips.Length - 1 ? app.IsStageOpen(Shown, entry + 1) : app.IsWorldOpen(Shown + 1);
            Pips[entry].Color = won ? Theme.Green : app.IsStageOpen(Shown, entry) && app.IsWorldOpen(Shown) ? Theme.Amber : Shut;
        }
    }
}
