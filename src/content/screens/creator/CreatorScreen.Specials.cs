namespace Ostrana.Content;

// The three special moves and how each is done, and the super specials with their pictures and words.
public static partial class CreatorScreen
{
    /// <summary>Each super special by id: its name, what it does, and the symbol on its card.</summary>
    private static readonly (Phrase Name, Phrase Description, Picture Icon)[] SuperSpecials =
    [
        (("Meteor fist", "Puño meteoro"), ("A dive that ends in one crushing blow.", "Una caída que acaba en un golpe demoledor."), Icons.Attack),
        (("Storm volley", "Ráfaga tormenta"), ("A hail of ki shots from both hands.", "Una lluvia de disparos de ki con ambas manos."), Icons.Blast),
        (("Earth breaker", "Rompetierras"), ("Feet planted, the ground splits ahead.", "Con los pies firmes, el suelo se parte."), Icons.Shield),
        (("Comet rush", "Carga cometa"), ("A charge that carries the rival away.", "Una carga que se lleva al rival."), Icons.Dash),
        (("Pillar of light", "Pilar de luz"), ("A column of ki rises under the rival.", "Una columna de ki surge bajo el rival."), Icons.Power),
        (("Twin dragons", "Dragones gemelos"), ("Two great orbs that chase the rival.", "Dos grandes esferas que persiguen al rival."), Icons.Ki),
        (("Sky hammer", "Martillo celeste"), ("A leap and a blow from above.", "Un salto y un golpe desde lo alto."), Icons.Jump),
        (("Hover barrage", "Andanada flotante"), ("Held in the air, a storm of blows.", "Suspendido en el aire, una tormenta de golpes."), Icons.Wing),
        (("Homing star", "Estrella guiada"), ("One bright star that follows its target.", "Una estrella brillante que sigue a su blanco."), Icons.Star),
        (("Thunder drop", "Caída del trueno"), ("From high above, a rain of lightning.", "Desde lo alto, una lluvia de rayos."), Icons.Beam),
        (("Iron form", "Forma de hierro"), ("The body hardens and grows for a while.", "El cuerpo se endurece y crece un tiempo."), Icons.Transform),
        (("Blaze form", "Forma ardiente"), ("A burning form that hits harder.", "Una forma en llamas que golpea más fuerte."), Icons.Transform),
        (("Storm form", "Forma tormenta"), ("A crackling form, quick as lightning.", "Una forma chispeante, rápida como el rayo."), Icons.Transform),
        (("Beast form", "Forma bestia"), ("The body swells into a horned beast.", "El cuerpo se hincha hasta ser una bestia con cuernos."), Icons.Skull),
        (("Nova", "Nova"), ("A sphere of ki that bursts around the body.", "Una esfera de ki que estalla alrededor del cuerpo."), Icons.Heart),
        (("Blade of light", "Hoja de luz"), ("A sword of light drawn for one great cut.", "Una espada de luz para un gran tajo."), Icons.Spear),
    ];

    private static IEnumerable<(Phrase Name, Phrase Description)> SuperSpecialWords => SuperSpecials.Select(entry => (entry.Name, entry.Description));

    private static Node[] SuperSpecialCards(Node page, characterCreateManager creator)
    {
        var cards = new Node[SuperSpecials.Length];
        for (var id = 0; id < cards.Length; id++)
        {
            var (name, _, icon) = SuperSpecials[id];
            var card = page.Group($"card{id.ToText()}", 0, -70).Hidden();
            card.Image("band", Plates.Flat(560, 64), (0, 0, 560, 64), Theme.Ink.WithAlpha(0.8f));
            card.Icon(icon, -240, 0, 44, Theme.Cyan);
            card.Text(name, (20, 0, 440, 48), 32, Theme.Gold, TextAlign.Left);
            cards[id] = card;
        }

        creator.txtFinalAbility = page.Value("description", "", (0, -130, 580, 44), 24, Theme.Body);
        return cards;
    }

    /// <summary>The three moves that the catalogue's buttons set, and the keys that do the one being chosen.</summary>
    private static void SpecialSlots(Node page, characterCreateManager creator, Label[] labels)
    {
        for (var move = 0; move < 3; move++)
        {
            var chosen = move;
            page.Button($"slotMove{(move + 1).ToText()}", ($"Move {move + 1}", $"Movimiento {move + 1}"), ((move - 1) * 200, -104, 190, 48), () =>
            {
                creator.asignarIdSeccionSpecialMoves(chosen);
                creator.changePageSMovs(Entry.Move1 + chosen);
            });
        }

        // The pieces of the hint, as the rules show them: D alone; a side arrow and D; up or down and D.
        var hint = page.Group("hint", 0, -156);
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
        foreach (var piece in pieces.Skip(1)) piece.Active = false;
    }
}
