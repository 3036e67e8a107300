namespace Ostrana.Content;

// The chosen fighter's place on the roof: its lights, the flash of a choice, the name plate and the champion's title.
public static partial class CharacterSelect
{
    /// <summary>Where the rules place the confirm panel after a world is chosen.</summary>
    private static readonly Vector2 ConfirmHolder = new(6.9f, 1.06f);

    private static readonly Material Glowing = new() { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false, Texture = MenuBackdrop.SoftDot };

    /// <summary>A ring of light under the chosen fighter, rising motes, and a burst that restarts with each choice.</summary>
    private static Node[] Lights(Node set)
    {
        var ring = set.Child("ring light", new Vector3(MainX, MenuSet.RoofTop + 0.02f, Depth));
        ring.Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 28, Material = Glowing with { Color = Theme.Amber.WithAlpha(0.5f) } });
        ring.LocalRotation = Rotations.FromAngles(90, 0, 0);
        var motes = set.Child("motes", new Vector3(MainX, MenuSet.RoofTop, Depth));
        motes.Add(Sparks(Theme.Amber, rate: 26, rise: 1.1f));
        var burst = set.Child("burst", new Vector3(MainX, MenuSet.RoofTop + 0.8f, Depth));
        burst.Add(Sparks(Theme.Cyan, rate: 0, rise: 0.4f, burst: 60));
        foreach (var light in (Node[])[ring, motes, burst]) light.Active = false;
        return [ring, motes, burst];
    }

    private static Node PartnerRing(Node set)
    {
        var ring = set.Child("partner light", new Vector3(-3, MenuSet.RoofTop + 0.02f, Depth));
        ring.Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 28, Material = Glowing with { Color = Theme.Cyan.WithAlpha(0.5f) } });
        ring.LocalRotation = Rotations.FromAngles(90, 0, 0);
        ring.Active = false;
        return ring;
    }

    private static Node Flash(Node set)
    {
        var flash = set.Child("choice flash", new Vector3(MainX, MenuSet.RoofTop + 1, Depth - 0.3f));
        flash.Add(Sparks(Color.White, rate: 0, rise: 0.2f, burst: 40));
        flash.Active = false;
        return flash;
    }

    /// <param name="burst">A single burst of that many in place of a steady flow.</param>
    private static ParticleSystem Sparks(Color color, float rate, float rise, int burst = 0) => new()
    {
        Material = Glowing,
        StartColor = color.WithAlpha(0.85f),
        Rate = burst > 0 ? 0 : rate,
        Burst = burst,
        Looping = burst == 0,
        Shape = EmitterShape.Ring,
        Extent = new Vector3(0.45f),
        Lifetime = (0.6f, 1.2f),
        Drift = new Vector3(0, rise, 0),
        Size = (0.03f, 0.08f),
        SizeOverLife = new LifeCurve(0.4f, 1, 0),
    };

    /// <summary>
    /// The chosen fighter's name, and the way on. The rules put the panel back at their own place for it whenever a world is
    /// chosen, so it hangs from a holder that already stands there, and keeps its place at the right, clear of the worlds.
    /// </summary>
    private static Node Confirm(Node root, multipleButton select)
    {
        var holder = root.Group("confirm", ConfirmHolder.X, ConfirmHolder.Y);
        var plate = holder.Group("plate", 470 - ConfirmHolder.X, 60 - ConfirmHolder.Y).SlidesIn(120, 0);
        plate.Image("band", Plates.Flat(330, 84), (0, 40, 330, 84), Theme.Ink.WithAlpha(0.78f));
        plate.Image("edge", Plates.Flat(330, 4), (0, -1, 330, 4), Theme.Amber);
        var name = plate.Value("name", "", (0, 52, 300, 50), 44, Theme.Gold);
        plate.Text(("ready to fight", "listo para luchar"), (0, 16, 300, 28), 20, Theme.Strong, tint: Theme.Muted);
        var next = plate.Button("next", ("Next", "Siguiente"), (30, -50, 260, 64), () => select.cambiarEvento(""), Tone.Main, Icons.Next);
        plate.Add(new ChosenName { Name = name, Select = select });
        plate.Add(new FocusWhenShown { Target = next });
        return holder.Hidden();
    }

    private static void Champion(Node root, multipleButton select)
    {
        var belt = root.Group("championBelt", 470, 170).Hidden();
        belt.Image("band", Plates.Flat(250, 44), (0, 0, 250, 44), Theme.Amber);
        belt.Icon(Icons.Crown, -96, 0, 30, Theme.Ink);
        belt.Text(("Champion", "Campeón"), (20, 0, 180, 36), 26, Theme.Stamped);
        select.championBelt = belt;

        var (panel, body) = root.Dialog("panelChampion", ("The champion's title", "El título de campeón"), 720, 330);
        body.Text(("This fighter won the tournament. Wear the title into the fight?", "Este luchador ganó el torneo. ¿Llevas el título al combate?"),
            (0, 40, 620, 80), 24, Theme.Body);
        body.Button("wearTitle", ("Wear it", "Llevarlo"), (-150, -90, 260, 64), () => select.activarChampionTitle(1), Tone.Main, Icons.Crown);
        body.Button("leaveTitle", ("Not now", "Ahora no"), (150, -90, 240, 64), () => select.activarChampionTitle(0), icon: Icons.Close);
        select.panelChampion = panel;
    }
}

/// <summary>Shows the name of the fighter being chosen: the partner's once the partner is being picked.</summary>
public sealed class ChosenName : Component
{
    public Label Name = null!;
    public multipleButton Select = null!;

    protected override void OnFrameEnd()
    {
        var app = estadoApp.estApp;
        var fighter = Select.idTagWar == 1 ? app.idChar2 : app.idCharacter;
        Name.Text = CreatedFighter.ChosenName(Select.idTagWar == 1) ?? (fighter is >= 0 and < PersonajeId.RosterCount ? Cast.All[fighter].Name.ToUpperInvariant() : "");
    }
}

/// <summary>Puts the focus on its button whenever its node is shown, so that Enter goes on at once.</summary>
public sealed class FocusWhenShown : Component
{
    public Control Target = null!;

    protected override void OnEnable() => World.Ui.SetFocus(Target);
}

/// <summary>Turns the screen's title to the partner's choice while the partner is being picked.</summary>
public sealed class PartnerTitle : Component
{
    private int shown;

    public multipleButton Select = null!;

    public Phrase Partner { get; set; }

    /// <summary>The header while the worlds show, and while a world's stages do.</summary>
    public Phrase Worlds { get; set; }

    public Phrase Stages { get; set; }

    protected override void OnFrameEnd()
    {
        var animator = Select.animator;
        var wanted = animator?.GetBool(Params.StageSelect) == true ? 3 : animator?.GetBool(Params.EnemieSelect) == true ? 2 : Select.idTagWar == 1 ? 1 : 0;
        if (wanted == shown) return;
        shown = wanted;
        var own = Node.Require<idioma>();
        var phrase = wanted switch { 1 => Partner, 2 => Worlds, 3 => Stages, _ => (own.english, own.spanish) };
        Node.Require<Label>().Text = estadoApp.estApp.idioma == 1 ? phrase.Spanish : phrase.English;
    }
}

/// <summary>Picks the fighter of the last visit as the screen opens, so that it stands on the roof and Enter goes on with it.</summary>
public sealed class LastFighterStands : Component
{
    public multipleButton Select = null!;

    protected override void OnStart()
    {
        var app = estadoApp.estApp;
        if (!app.personajeCreatedTest && Select.idTagWar == 0 && app.idCharacter is >= 0 and < PersonajeId.RosterCount) Select.characterSelect(app.idCharacter);
    }
}

/// <summary>Tells where a tag battle's choice stands: the main fighter first, then the partner, then the team is set.</summary>
public sealed class TagStepCaption : Component
{
    private static readonly Phrase[] Steps =
    [
        ("Tag battle: you, then a partner", "En pareja: tú, luego un compañero"),
        ("Tag battle: now your partner", "En pareja: ahora tu compañero"),
        ("Tag battle: your team is set", "En pareja: equipo listo"),
    ];

    public Label Text = null!;
    public multipleButton Select = null!;

    protected override void OnFrameEnd()
    {
        var animator = Select.animator;
        var step = animator?.GetBool(Params.StageSelect) == true || animator?.GetBool(Params.EnemieSelect) == true ? 2 : Select.idTagWar == 1 ? 1 : 0;
        Text.Node.Get<idioma>()?.Enabled = false;
        Text.Text = estadoApp.estApp.idioma == 1 ? Steps[step].Spanish : Steps[step].English;
    }
}

/// <summary>When the partner's choice begins, the focus moves off the main fighter, whom a partner cannot be, to the next free fighter.</summary>
public sealed class PartnerFocus : Component
{
    /// <summary>The focus settles on the grid a few frames after the step begins.</summary>
    private const int SettlingFrames = 30;

    private int step, frames;

    public multipleButton Select = null!;
    public Control[] Tiles = [];
    public Node[] Padlocks = [];

    protected override void OnFrameEnd()
    {
        if (Select.idTagWar != step) (step, frames) = (Select.idTagWar, 0);
        if (step != 1 || ++frames > SettlingFrames) return;
        var main = estadoApp.estApp.personajeCreatedTest ? -1 : estadoApp.estApp.idCharacter;
        if (main is < 0 or >= PersonajeId.RosterCount || World.Ui.Focus != Tiles[main]) return;
        var free = Enumerable.Range(1, Tiles.Length - 1).Select(offset => (main + offset) % Tiles.Length).FirstOrDefault(id => !Padlocks[id].Active, -1);
        if (free >= 0) World.Ui.SetFocus(Tiles[free]);
    }
}
