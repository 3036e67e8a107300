namespace Ostrana.Content;

/// <summary>The pause button at the top of the fight, and the panel that it opens.</summary>
internal sealed record PausePanel(pauseMenu Menu, Node Panel, Button ExtraLife, Label ExtraLifeText, Label ExtraLifeNews)
{
    /// <summary>Above the lessons of both tutorials, which would otherwise lie over the paused panel.</summary>
    public const int Order = TutorialOverlay.Order + 5;

    private const float Width = 560;
    private const float Height = 420;

    public static PausePanel Build(Node canvas, Node controls, Func<healthBar> hud)
    {
        var menu = new pauseMenu { controls = controls };
        // Under the controls, so that it goes with them when the results come up.
        var button = controls.Group("pause", 0, 258).With(menu);
        button.Add(new Button { Key = Key.Escape, Size = new Vector2(92, 44), Focusable = false, Clicked = menu.Pause, Sound = Sounds.Click });
        button.Image("plate", Plates.Button(92, 44, Theme.Steel.WithAlpha(0.8f)), (0, 0, 92, 44));
        button.Icon(Icons.Pause, -18, 1, 22);
        button.KeyCap(Key.Escape, 20, 1, 22);

        var (root, body) = canvas.Window("pause panel", FightWords.Paused, Width, Height);
        root.Add(new Canvas { Order = Order });
        var loader = root.With(new cargarEscenna { loadScene = SceneNames.CharacterSelect });
        var resume = body.Choice("resume", FightWords.Resume, (0, 96, 330, 62), menu.Pause, Tone.Main, Icons.Play);
        resume.Key = Key.Escape;
        resume.Node.KeyCap(Key.Escape, 128, 2);

        var sound = body.Choice("sound", FightWords.Sound, (-88, 22, 154, 54), menu.volume, icon: FightIcons.Speaker);
        menu.imgVolum = sound.Node.FindDeep("icon")!.Require<Image>();
        var extra = body.Choice("extra life", FightWords.ExtraLife, (88, 22, 154, 54), () => hud().mostrarVideos(), icon: Icons.Heart);
        var news = body.Value("news", "", (0, -20, Width - 80, 26), 18, Theme.Strong, tint: Theme.Muted);

        var select = CharacterSelect(body, loader, out var caption);
        (menu.btnCharacterSlct, menu.textoOscurecer) = (select, caption);
        body.Choice("menu", FightWords.Menu, (0, -136, 330, 54), () => loader.Require<cargarEscenna>().cargarEscena(SceneNames.MainScene), icon: Icons.Home);
        menu.pausePanel = root;
        return new PausePanel(menu, root, extra, extra.Node.FindDeep("text")!.Require<Label>(), news);
    }

    /// <summary>A button whose own image is its plate, so that it can be shown black where the way is closed.</summary>
    private static Node CharacterSelect(Node body, Node loader, out Label caption)
    {
        var (button, face) = body.Tile("character select", (0, -70, 330, 54), () => loader.Require<cargarEscenna>().cargarEscena(SceneNames.CharacterSelect));
        button.Node.Add(new Image { Sprite = Plates.Button(330, 54, Theme.Steel), Size = new Vector2(330, 54) });
        face.Icon(Icons.Person, -118, 2, 30);
        caption = face.Say(FightWords.Select, (22, 2, 236, 44), 24, Theme.Display, TextAlign.Left);
        return button.Node;
    }
}
