namespace Ostrana.Content;

// What lies over the poses: the captions and names, the rival's picture, the flight choice and the rate prompt.
public static partial class LoadingScreen
{
    private static (Node Presentation, Label Title, Image Rival) Presentation(Node screen)
    {
        var presentation = screen.Group("presentation").Hidden();
        presentation.Add(new Animator { Controller = Controller.Playing(new Clip("still", 1) { Loops = true }) });
        var band = presentation.Group("band", 0, 300).SlidesIn(0, 60);
        var strip = band.Image("band", Plates.Veil, (0, 0, 1280, 90), Theme.Ink.WithAlpha(0.7f)).Node;
        var title = band.Value("title", "", (0, 0, 600, 60), 48, Theme.Blood);
        band.Add(new BandFollowsTitle { Band = strip, Title = title });
        presentation.Value("vs", "VS", (0, 130, 300, 180), 150, Theme.Gold).Node.SlidesIn(0, 0, 0.2f);

        // The rival's card, framed in the rival's red, in the corner above its pose.
        var card = presentation.Group("rivalCard", 548, 236).SlidesIn(80, 0, 0.25f);
        card.Panel("frame", (0, 0, 148, 148), Theme.Red);
        var rival = card.Image("rivalPicture", null, (0, 0, 128, 128));
        rival.Node.Add(new RivalPicture());
        presentation.Group("names").Add(new PosingNames
        {
            Player = presentation.Value("player", "", (-400, -250, 400, 60), 48, Theme.Ice),
            Rival = presentation.Value("rival", "", (400, -250, 400, 60), 48, Theme.Blood),
        });
        return (presentation, title, rival);
    }

    private static Node[] Captions(Node presentation)
    {
        var versus = presentation.Group("versusCaption", 0, -310);
        versus.Text(("Get ready!", "¡Prepárate!"), (0, 0, 600, 50), 36, Theme.Gold);
        var survival = presentation.Group("survivalCaption", 0, -310).Hidden();
        survival.Text(("Survival: how long can you last?", "Supervivencia: ¿cuánto aguantarás?"), (0, 0, 800, 50), 36, Theme.Blood);
        return [versus, survival];
    }

    private static Node FlightPanel(Node screen)
    {
        // A low strip in the top corner: above the raised fist of the player's pose and the head of a tag partner.
        var panel = screen.Group("panelFlight", -445, 304).Hidden().SlidesIn(-120, 0, 0.4f);
        panel.Image("plate", Plates.Panel(360, 100, Theme.Cyan), (0, 0, 360, 100));
        panel.Text(("Flight in this fight", "Vuelo en este combate"), (0, 28, 320, 28), 19, Theme.Strong);
        var fly = new flyMode { loadingScenne = true };
        var allow = panel.Group("allowPlace", -84, -10);
        allow.Button("allowFlight", ("Fly", "Volar"), (0, 0, 150, 44), () => fly.flySelect(0), icon: Icons.Wing);
        var deny = panel.Group("denyPlace", 84, -10);
        deny.Button("denyFlight", ("Ground", "Suelo"), (0, 0, 150, 44), () => fly.flySelect(1), icon: Icons.Person);
        var allowed = panel.Group("allowedMark", -84, -40);
        allowed.Image("bar", Plates.Flat(120, 5), (0, 0, 120, 5), Theme.Amber);
        var denied = panel.Group("deniedMark", 84, -40);
        denied.Image("bar", Plates.Flat(120, 5), (0, 0, 120, 5), Theme.Amber);
        fly.objs = [allow, deny, allowed, denied];
        panel.Add(fly);
        return panel;
    }

    private static (Node Prompt, Node Veil) RatePrompt(Node screen)
    {
        var veil = screen.Image("veil", Plates.Veil, (0, 0, 1280, 720), Theme.Ink.WithAlpha(0.25f)).Node;
        var (prompt, body) = screen.Dialog("windoeToRate", ("Enjoying Ostrana?", "¿Te gusta Ostrana?"), 760, 340);
        body.Text(("A rating helps other fighters find the game.", "Una valoración ayuda a otros luchadores a encontrar el juego."), (0, 40, 660, 70), 24, Theme.Body);
        body.Button("rateNow", ("Rate it", "Valorar"), (-150, -90, 260, 64), null, Tone.Main, Icons.Star);
        body.Button("rateLater", ("Later", "Más tarde"), (150, -90, 240, 64), null, icon: Icons.Clock);
        return (prompt, veil);
    }
}

/// <summary>
/// Shows the rival's portrait beside the title: the generated rivals' icon for a stranger, and for survival's next rival,
/// who is drawn only once the fight has opened.
/// </summary>
public sealed class RivalPicture : Component
{
    protected override void OnEnable()
    {
        var rival = PosingNames.KnownRival;
        Node.Require<Image>().Sprite = rival is >= 0 and < PersonajeId.RosterCount ? Cast.All[rival].Portrait : instanciarObjects.extraWarriors.randomIcon;
    }
}

/// <summary>Names the two sides under their poses.</summary>
public sealed class PosingNames : Component
{
    public Label Player = null!, Rival = null!;

    // Each frame, as the rival's partner is drawn only once the poses are being made.
    protected override void OnFrameEnd()
    {
        var (app, run) = (estadoApp.estApp, arcadeMode.arcade);
        var first = CreatedFighter.ChosenName() ?? Name(app.idCharacter);
        var partner = app.tagBattle ? CreatedFighter.ChosenName(partner: true) ?? Name(app.idChar2) : null;
        Player.Text = partner is null ? first : $"{first} & {partner}";
        Rival.Text = app.tagBattle ? $"{Name(run.idEnemie)} & {Name(run.idEnemie2)}" : Name(KnownRival);
    }

    /// <summary>The rival who waits, or none in survival, where the fight draws its next rival only once it has opened.</summary>
    public static int KnownRival => estadoApp.estApp.idModoDeJuego == GameMode.Survival ? -1 : arcadeMode.arcade.idEnemie;

    private static string Name(int fighter) => fighter is >= 0 and < PersonajeId.RosterCount ? Cast.All[fighter].Name.ToUpperInvariant() : "???";
}
