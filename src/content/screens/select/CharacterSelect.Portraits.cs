/*
 * Builds the two-row grid of fighter portraits and hands its images and padlocks to the
 * `multipleButton` that runs the selection. Pictures come from a cache shared by every build of
 * the screen, so a fighter keeps one picture and one name. Images, padlocks and tiles are first
 * gathered by roster id, then dealt out again in the order of the two name tables, so reordering a
 * table also reorders the arrays given to `select`. The glow and the partner caption are separate
 * pieces that are made hidden.
 */
namespace Ostrana.Content;

// The portrait grid, whose pictures carry the names by which the shop knows its fighters.
public static partial class CharacterSelect
{
    private const float TileSize = 92, TileGap = 8;

    private const string PortraitsName = "portraits";

    /// <summary>The shop's portraits in their order (`retratosToLock`), by roster id, with their pictures' names.</summary>
    private static readonly (int Fighter, string Picture)[] ShopPortraits =
    [
        (20, "mimiPort"), (16, "blakumaPort"), (14, "napPort"), (15, "shavoPort"), (19, "coolPort"), (21, "flaPort"),
        (3, "lazPort"), (4, "tronkoPort"), (5, "brokoPort"), (9, "noramlVePort"),
    ];

    /// <summary>The fighters that only the towers unlock (`retratosToUnlock`), with their pictures' names.</summary>
    private static readonly (int Fighter, string Picture)[] TowerPortraits =
    [
        (10, "refriIlus_torzo"), (11, "celuPort"), (17, "bubusPort"), (18, "jijiPort"),
    ];

    /// <summary>
    /// Keyed by roster id and static, so the pictures outlive the screen and a later visit gets the
    /// same objects back.
    /// </summary>
    private static readonly Dictionary<int, Picture> Named = [];

    /// <summary>A fighter's portrait, named as the shop's rules know it.</summary>
    private static Picture PortraitOf(int fighter)
    {
        // Lookup and insertion share one lock; otherwise two threads could each make a picture for
        // the same fighter.
        lock (Named)
        {
            if (Named.TryGetValue(fighter, out var known)) return known;
            // A fighter in neither table yields a default tuple whose `Picture` is null, and the
            // name falls back to the roster name plus "Port". Fighter 20 is listed, so it becomes
            // "mimiPort".
            var name = ShopPortraits.Concat(TowerPortraits).FirstOrDefault(entry => entry.Fighter == fighter).Picture ?? $"{Cast.All[fighter].Name}Port";
            var member = Cast.All[fighter];
            return Named[fighter] = new ModelPicture(256, 256, () => Photoshoot.Portrait(member.Build)) { Name = name };
        }
    }

    private static void Portraits(Node root, multipleButton select)
    {
        var grid = root.Group(PortraitsName, 0, -246).SlidesIn(0, -80, 0.1f);
        grid.Image("band", Plates.Veil, (0, 0, 1240, (2 * TileSize) + 40), Theme.Ink.WithAlpha(0.75f));
        // These three arrays are indexed by roster id, which lets the tables below pick from them
        // by `Fighter`.
        var images = new Image[PersonajeId.RosterCount];
        var padlocks = new Node[PersonajeId.RosterCount];
        var tiles = new Control[PersonajeId.RosterCount];
        for (var fighter = 0; fighter < PersonajeId.RosterCount; fighter++)
        {
            // Eleven to a row, at a pitch of 100, the second row shifted right by 24. Fighter 13
            // gets row 1, column 2, so x = -300 + 24 = -276 and y = 50 - 100 = -50.
            var (row, column) = (fighter / 11, fighter % 11);
            var x = (column - 5) * (TileSize + TileGap) + (row * 24);
            // A `for` variable is shared by all closures of the loop, so the click handler needs
            // its own copy.
            var chosen = fighter;
            var picture = PortraitOf(fighter);
            (tiles[fighter], var face) = grid.Tile(Cast.All[fighter].Name, (x, 50 - (row * (TileSize + TileGap)), TileSize, TileSize), () =>
            {
                var app = estadoApp.estApp;
                // Worked out before `characterSelect` runs, so the click is compared with the
                // choice that stood until now. A created fighter in use never counts as a repeat,
                // and `idTagWar` 1 compares with the partner's id.
                var again = !app.personajeCreatedTest && (select.idTagWar == 1 ? app.idChar2 : app.idCharacter) == chosen;
                select.characterSelect(chosen);
                select.cargarChar(picture);

                // Enter on the fighter already chosen moves on to the way forward, as a chosen world or stage does.
                if (again && select.objeto2?.GetInChildren<FocusWhenShown>() is { IsRunning: true } way) way.Node.World?.Ui.SetFocus(way.Target);
            });
            face.Image("frame", Plates.Flat(TileSize, TileSize), (0, 0, TileSize, TileSize), Theme.Steel);
            // Six units smaller than the tile, which leaves the frame showing three units wide on
            // each side.
            images[fighter] = face.Image("portrait", picture, (0, 0, TileSize - 6, TileSize - 6));
            padlocks[fighter] = face.Group("padlock").Hidden();
            padlocks[fighter].Icon(Icons.Lock, 0, 0, 40, Theme.Amber);
        }

        grid.Add(new PartnerFocus { Select = select, Tiles = tiles, Padlocks = padlocks });
        // Position here is the place in `ShopPortraits`, not the roster id: entry 0 is fighter 20.
        // The padlocks on the next line follow the same order, so one index means one fighter in
        // both.
        select.retratosToLock = [.. ShopPortraits.Select(entry => images[entry.Fighter])];
        select.fighterPadlocks = [.. ShopPortraits.Select(entry => padlocks[entry.Fighter])];
        (select.n18, select.trunku, select.brokoly) = (images[3], images[4], images[5]);
        (select.padlock, select.padlock2, select.padlock3) = (padlocks[3], padlocks[4], padlocks[5]);
        // Follows `TowerPortraits` in the same way: entry 0 is fighter 10, and `padlocks` matches
        // it.
        select.retratosToUnlock = [.. TowerPortraits.Select(entry => images[entry.Fighter])];
        select.padlocks = [.. TowerPortraits.Select(entry => padlocks[entry.Fighter])];
    }

    /// <summary>The glow that a chosen world or stage button would take; this screen's next button puts it out.</summary>
    private const float GlowReach = 28;

    /// <summary>
    /// The image is 120 across over a tile of 92, so the halo reaches 14 units past each edge.
    /// </summary>
    private static Node Glow(Node root) => root.Image("resplandor", Plates.Halo(TileSize, TileSize), (0, 0, TileSize + GlowReach, TileSize + GlowReach)).Node.Hidden();

    private static Node PartnerCaption(Node root, multipleButton select)
    {
        var caption = root.Group("tagCaption", -360, 230).Hidden();
        caption.Image("band", Plates.Flat(420, 44), (0, 0, 420, 44), Theme.Ink.WithAlpha(0.8f));
        caption.Icon(Icons.Crowd, -180, 0, 30, Theme.Cyan);
        var text = caption.Text(("Tag battle: you, then a partner", "En pareja: tú, luego un compañero"), (20, 0, 360, 36), 22, Theme.Strong, TextAlign.Left);
        caption.Add(new TagStepCaption { Text = text, Select = select });
        return caption;
    }
}
