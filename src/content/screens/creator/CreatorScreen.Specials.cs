/*
 * Holds the words and symbols of the super specials, and builds their cards and the controls for
 * the three special moves. A super special's id is its index in the table, in the cards and in
 * SuperCatalogue, and Podium takes the descriptions in both languages from the same table.
 * SpecialSlots makes the buttons that choose which move is edited, and hands the creator the key
 * pieces that show how that move is done.
 */
namespace Ostrana.Content;

// The three special moves and how each is done, and the super specials with their pictures and words.
public static partial class CreatorScreen
{
    /// <summary>What each super special does, by id, and the symbol on its card; the names are the catalogue's.</summary>
    private static readonly (Phrase Description, Picture Icon)[] SuperSpecials =
    [
        (("A last great wave of ki from both hands.", "Una última gran onda de ki con ambas manos."), Icons.Beam),
        (("Orbs rain down on the rival from above.", "Una lluvia de orbes cae sobre el rival."), Icons.Blast),
        (("A wave that races along the ground.", "Una onda que corre a ras del suelo."), Icons.Dash),
        (("A charge that carries the rival away.", "Una carga que se lleva al rival."), Icons.Attack),
        (("A roar that sends a wave through the earth.", "Un rugido que lanza una onda por la tierra."), Icons.Shield),
        (("A barrage of orbs that chase the rival.", "Una andanada de orbes que persiguen al rival."), Icons.Ki),
        (("Two suns of ki, released at once.", "Dos soles de ki lanzados a la vez."), Icons.Star),
        (("A whirl of ki on the spot.", "Un remolino de ki en el sitio."), Icons.Retry),
        (("One orb that clings to its target and bursts.", "Un orbe que se pega a su blanco y estalla."), Icons.Heart),
        (("A dive from above, open to a counter.", "Una picada desde lo alto, expuesta al contraataque."), Icons.Wing),
        (("The body awakens to a stronger form.", "El cuerpo despierta a una forma más fuerte."), Icons.Transform),
        (("A radiant form that shines with power.", "Una forma radiante que brilla de poder."), Icons.Power),
        (("A dark form that eclipses the light.", "Una forma oscura que eclipsa la luz."), Icons.Transform),
        (("The body swells into a horned beast.", "El cuerpo se hincha hasta ser una bestia con cuernos."), Icons.Skull),
        (("A volley of meteors falls on the rival.", "Una descarga de meteoros cae sobre el rival."), Icons.Blast),
        (("A blade of light drawn from a halo.", "Una hoja de luz sacada de un halo."), Icons.Spear),
    ];

    /// <summary>
    /// Returns one hidden card for each entry of the table, with the id as index, and gives the
    /// creator the label for the description.
    /// </summary>
    private static Node[] SuperSpecialCards(Node page, characterCreateManager creator)
    {
        var cards = new Node[SuperSpecials.Length];
        for (var id = 0; id < cards.Length; id++)
        {
            // The name and the symbol come from two tables joined only by id. An entry added or
            // moved in one needs the same change in the other, or cards show the wrong symbol.
            var (name, icon) = (SuperCatalogue.NameOf(id), SuperSpecials[id].Icon);
            // All cards lie on the same spot, so showing one means hiding the one before it.
            var card = page.Group($"card{id.ToText()}", 0, -70).Hidden();
            card.Image("band", Plates.Flat(560, 64), (0, 0, 560, 64), Theme.Ink.WithAlpha(0.8f));
            card.Icon(icon, -240, 0, 44, Theme.Cyan);
            card.Text(name, (20, 0, 440, 48), 32, Theme.Gold, TextAlign.Left);
            cards[id] = card;
        }

        // One label serves all the cards and starts empty; it lies 60 below their middle.
        creator.txtFinalAbility = page.Value("description", "", (0, -130, 580, 44), 24, Theme.Body);
        return cards;
    }

    /// <summary>The three moves that the catalogue's buttons set, and the keys that do the one being chosen.</summary>
    private static void SpecialSlots(Node page, characterCreateManager creator, Label[] labels)
    {
        for (var move = 0; move < 3; move++)
        {
            // The press needs its own copy: the lambda would otherwise share the loop variable,
            // which is 3 once the loop ends, and every button would choose move 3.
            var chosen = move;
            page.Button($"slotMove{(move + 1).ToText()}", ($"Move {move + 1}", $"Movimiento {move + 1}"), ((move - 1) * 200, -104, 190, 48), () =>
            {
                // The section, 0 to 2, is set first, so that the page change runs with the new
                // move already chosen. Adding to Entry.Move1 relies on the three moves having
                // consecutive entry numbers.
                creator.asignarIdSeccionSpecialMoves(chosen);
                creator.changePageSMovs(Entry.Move1 + chosen);
            });
        }

        // The pieces of the hint, as the rules show them: D alone; a side arrow and D; up or down and D.
        var hint = page.Group("hint", 0, -156);
        // The order is a contract with the creator, which gets these by index: 0 is the lone D, 1
        // to 5 are left, right, slash, plus and D, 6 and 7 are up and down, and 8 is the band.
        // Left and up share one place, as do right and down, so the two pairs must not show
        // together.
        Node[] pieces =
        [
            hint.KeyCap(Key.D, 0, 0, 34),
            hint.KeyCap(Key.Left, -130, 0, 34), hint.KeyCap(Key.Right, -80, 0, 34),
            hint.Value("or", "/", (-40, 0, 30, 34), 26, Theme.Display).Node, hint.Value("plus", "+", (20, 0, 30, 34), 30, Theme.Display).Node,
            hint.KeyCap(Key.D, 70, 0, 34),
            hint.KeyCap(Key.Up, -130, 0, 34), hint.KeyCap(Key.Down, -80, 0, 34),
            hint.Image("band", Plates.Flat(300, 44), (-30, 0, 300, 44), Theme.Ink.WithAlpha(0.5f)).Node,
        ];
        creator.comandosSMvs = pieces;
        // Leaves only the lone D visible, which is the hint for the first move.
        foreach (var piece in pieces.Skip(1)) piece.Active = false;
    }
}
