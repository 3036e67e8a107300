/*
 * Draws an ad as ordinary interface nodes, so it needs nothing but the game's own pictures and
 * phrases. Once installed as the display of the local ads, it is handed either a full-screen ad
 * with a node to fill, or a banner view. A card gets random content and an AdCountdown that keeps
 * its bottom line current. A banner gets a strip of its own with a BannerPlacement that moves or
 * hides it, and the strip is remembered by its view until Hide destroys it.
 */
namespace Ostrana.Content;

/// <summary>
/// Paints the ads as the game's own cards: a mode of the game, a fighting tip, or a fighter's art. A banner is a slim strip
/// that keeps clear of every button; a full-screen card says that any click or key closes it.
/// </summary>
public sealed class AdCards : IAdDisplay
{
    /// <summary>How tall a banner strip is: panels that stay up while one shows keep clear of it.</summary>
    public const float BannerHeight = 64;

    private const float BannerWidth = 560;

    private static readonly Phrase[] Tips =
    [
        ("Tap a direction twice to dash.", "Pulsa dos veces una dirección para hacer un dash."),
        ("Hold E to charge ki, then Q for a beam.", "Mantén E para cargar ki y luego Q para un rayo."),
        ("X raises a shield; it wears and grows back.", "X levanta un escudo; se gasta y vuelve a crecer."),
        ("In a tag battle, T brings your partner in.", "En una batalla en pareja, T hace entrar a tu compañero."),
        ("Up with C teleports behind the rival.", "Arriba con C te teletransporta detrás del rival."),
    ];

    /// <summary>
    /// Shared by the full-screen cards and the banners. The order must match ModeIcons, which is
    /// read with the same index.
    /// </summary>
    private static readonly Phrase[] Modes =
    [
        ("Climb four towers and free their bosses.", "Sube cuatro torres y libera a sus jefes."),
        ("Survival: how many rivals can you beat?", "Supervivencia: ¿a cuántos rivales vencerás?"),
        ("Tag battle: two fighters, one team.", "Batalla en pareja: dos luchadores, un equipo."),
    ];

    /// <summary>Each mode's sign, as its button on the main menu shows it.</summary>
    private static readonly Picture[] ModeIcons = [Icons.Tower, Icons.Skull, Icons.Crowd];

    /// <summary>
    /// The strip made for each banner view, so that Hide can find the node to destroy.
    /// </summary>
    private readonly Dictionary<BannerView, Node> banners = [];

    /// <summary>
    /// A display that is already set stays in place, so calling this again changes nothing.
    /// </summary>
    public static void Install() => LocalAds.Shared.Display ??= new AdCards();

    /// <summary>
    /// Only fills the node it is given; closing the card is not handled here.
    /// </summary>
    public void Show(FullScreenAd ad, Node card)
    {
        // Falls back to English when no app state exists yet. The language is read once, so the
        // card keeps it while it shows.
        var language = Instance<estadoApp>.Current?.idioma ?? Language.English;
        // 0 makes a fighting tip, 1 a game mode and 2 a fighter's art.
        var kind = Dice.Looks.Range(0, 3);
        var plate = card.Group("card");
        plate.Image("plate", Plates.Panel(900, 480, Theme.Amber), (0, 0, 900, 480));
        plate.Value("sponsor", language == Language.Spanish ? "ANUNCIO · OSTRANA" : "ADVERT · OSTRANA", (0, 200, 800, 36), 24, Theme.Strong, tint: Theme.Muted);
        if (kind == 2)
        {
            var member = Cast.All[Dice.Looks.Range(0, Cast.All.Count)];
            plate.Image("art", member.FullFigure, (-230, -20, 260, 364));
            plate.Value("name", member.Name.ToUpperInvariant(), (150, 60, 460, 80), 64, Theme.Gold);
            plate.Value("line", language == Language.Spanish ? "Desbloquéalo en las torres o en la tienda." : "Unlock them in the towers or the shop.",
                (150, -30, 460, 90), 26, Theme.Body);
        }
        else
        {
            var (title, lines) = kind == 0 ? ((Phrase)("Fighting tip", "Consejo de lucha"), Tips) : (("Now playing", "Ya disponible"), Modes);
            var line = Dice.Looks.Range(0, lines.Length);
            plate.Icon(kind == 0 ? Icons.Book : ModeIcons[line], 0, 110, 70);
            plate.Value("title", title.In(language), (0, 40, 800, 60), 48, Theme.Gold);
            plate.Value("line", lines[line].In(language), (0, -50, 780, 100), 32, Theme.Body);
        }

        // Starts empty because AdCountdown writes the text at the end of each frame.
        var note = plate.Value("close", "", (0, -200, 820, 36), 24, Theme.Strong, tint: Theme.Ice.Top);
        plate.Add(new AdCountdown { Ad = ad, Note = note, Language = language });
    }

    public void Show(BannerView banner)
    {
        // Persistent, as the banner belongs to its view and not to one scene; it stays until Hide
        // is called.
        var strip = World.Current.Scenes.Add(new Node("banner") { Persistent = true });
        strip.Add(new Canvas { Order = 500 });
        var body = strip.Group("strip");
        body.Image("plate", Plates.Panel(BannerWidth, BannerHeight, Theme.Cyan), (0, 0, BannerWidth, BannerHeight));
        body.Icon(Icons.Trophy, -236, 0, 36, Theme.Amber);
        var language = Instance<estadoApp>.Current?.idioma ?? Language.English;
        body.Value("line", Dice.Looks.Pick(Modes).In(language), (24, 0, 470, 44), 22, Theme.Strong);
        // Sits on the outer node and moves the inner group. Hiding the group therefore leaves this
        // component running, and it can show the banner again once a place is free.
        strip.Add(new BannerPlacement { Strip = body, Wanted = banner.Place, Size = new Vector2(BannerWidth, BannerHeight) });
        banners[banner] = strip;
    }

    public void Hide(BannerView banner)
    {
        // A view without a strip is ignored, so hiding twice does no harm.
        if (banners.Remove(banner, out var strip)) strip.Destroy();
    }
}
