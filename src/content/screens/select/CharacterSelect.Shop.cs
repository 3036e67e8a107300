/*
 * Builds the shop's dialog, its ten offer cards, two quick offers and the question that comes
 * before a purchase. An offer's index in `Offers` is its shop code, and that code ties together
 * the card, the price and the call that names the fighter. Every buy button goes through `Ask`,
 * which sets the fighter and price on `select` and then moves it on with `buy(2)`; the answers
 * call `buy(4)` for yes and `buy(3)` for no or OK. The button nodes are handed to `select` in
 * fixed orders.
 */
namespace Ostrana.Content;

// The shop: ten fighters for points, priced so that the points of the first tower climbed (some 4800) buy the cheapest.
public static partial class CharacterSelect
{
    /// <summary>The offers by shop code (`CompraPersonajeId`): the fighter and its price in points.</summary>
    private static readonly (int Fighter, int Price)[] Offers =
    [
        (3, 4500), (4, 5500), (5, 11000), (20, 6500), (16, 9000), (14, 7000), (9, 14500), (15, 8000), (19, 10000), (21, 12500),
    ];

    private static void Shop(Node screen, multipleButton select)
    {
        var open = screen.Group("shopPlace", 500, 230).SlidesIn(100, 0, 0.2f);
        open.Button("shop", ("Shop", "Tienda"), (0, 0, 200, 56), () => select.buy(0), icon: Icons.Coin);

        var (panel, body) = screen.Dialog("panelBuy", ("Fighter shop", "Tienda de luchadores"), 1180, 640);
        body.Icon(Icons.Coin, 380, 272, 34, Theme.Amber);
        select.puntos = body.Value("points", "0", (480, 272, 160, 44), 34, Theme.Gold, TextAlign.Left);
        body.BackButton(() => select.buy(1), -520, 272);

        var featured = body.Group("featured", 0, 196);
        featured.Text(("Today's offers", "Ofertas de hoy"), (-390, 0, 300, 36), 24, Theme.Strong, TextAlign.Left, Theme.Muted);
        var buttons = new Node[Offers.Length];
        var second = new Node[2];
        for (var code = 0; code < Offers.Length; code++)
        {
            // Five cards to a row. Code 7 gets column 2, row 1, and so stands at x = -464 + 464 =
            // 0, y = 40 - 230 = -190.
            var (column, row) = (code % 5, code / 5);
            buttons[code] = Offer(body, select, code, new Vector2(-464 + (column * 232), 40 - (row * 230)));
            // Codes 0 and 1 appear a second time as quick offers, at x = -60 and 270.
            if (code < 2) second[code] = QuickBuy(featured, select, code, -60 + (code * 330));
        }

        select.panelBuy = panel;
        // Rearranged from shop code to the order of `ShopPortraits`: code 3 is fighter 20, code 4
        // is fighter 16, and so on to code 6, fighter 9. One index thus means the same fighter
        // here, in `retratosToLock` and in `fighterPadlocks`; a change to either table must be
        // carried into this line.
        select.btnsToBuyChars = [buttons[3], buttons[4], buttons[5], buttons[7], buttons[8], buttons[9], buttons[0], buttons[1], buttons[2], buttons[6]];
        // Made after the shop's dialog, so that the question lies over it.
        var (yes, no, ok) = Alert(screen, select);
        // A mixed list told apart by position: the three answers, then code 0's card and quick
        // button, code 1's pair, and code 2's card alone.
        select.btnsDisitions = [yes, no, ok, buttons[0], second[0], buttons[1], second[1], buttons[2]];
    }

    /// <summary>A card of the shop: the fighter, its price, and its buy button, which goes once the fighter is owned.</summary>
    private static Node Offer(Node body, multipleButton select, int code, Vector2 at)
    {
        var (fighter, price) = Offers[code];
        var card = body.Group($"offer{code.ToText()}", at.X, at.Y);
        card.Image("plate", Plates.Panel(216, 214, Theme.Steel), (0, 0, 216, 214));
        card.Image("portrait", Cast.All[fighter].Portrait, (0, 38, 128, 128));
        card.Value("name", Cast.All[fighter].Name, (0, -44, 200, 32), 26, Theme.Display);
        // Lies exactly where the buy button goes and is added before it, so the button covers it
        // until the button's group is hidden.
        card.Text(("Owned", "Tuyo"), (0, -82, 180, 40), 24, Theme.Strong, tint: Theme.Green);
        var buy = card.Group("buy", 0, -82);
        // The caption takes one text per language, and a price reads the same in both.
        buy.Button($"buy{Cast.All[fighter].Name}", (price.ToText(), price.ToText()), (0, 0, 180, 46), () => Ask(select, code), Tone.Main, Icons.Coin);
        return buy;
    }

    /// <summary>
    /// Returns the group round the button, so a quick offer can be hidden whole, like a card's buy
    /// button. It asks the same question through the same code.
    /// </summary>
    private static Node QuickBuy(Node featured, multipleButton select, int code, float x)
    {
        var (fighter, price) = Offers[code];
        var place = featured.Group($"quick{code.ToText()}", x, 0);
        var caption = $"{Cast.All[fighter].Name} · {price.ToText()}";
        place.Button($"quick{Cast.All[fighter].Name}", (caption, caption), (0, 0, 300, 48), () => Ask(select, code), icon: Icons.Star);
        return place;
    }

    /// <summary>
    /// The fighter and the price are both set from the one code before `buy(2)` moves on, so the
    /// two cannot come from different offers.
    /// </summary>
    private static void Ask(multipleButton select, int code)
    {
        select.identifyCharacterUnlock(code);
        select.asigarPrecio(Offers[code].Price);
        select.buy(2);
    }

    /// <summary>The shop's question and its answer.</summary>
    private static (Node Yes, Node No, Node Ok) Alert(Node screen, multipleButton select)
    {
        var (alert, body) = screen.Dialog("alert", ("Fighter shop", "Tienda de luchadores"), 720, 360);
        select.alertTexto = body.Value("question", "", (0, 30, 640, 150), 28, Theme.Body);
        var yes = body.Group("yesPlace", -140, -110);
        yes.Button("yes", ("Buy", "Comprar"), (0, 0, 240, 64), () => select.buy(4), Tone.Main, Icons.Check);
        var no = body.Group("noPlace", 140, -110);
        no.Button("no", ("Cancel", "Cancelar"), (0, 0, 240, 64), () => select.buy(3), icon: Icons.Close);
        // Starts hidden in the middle, between yes and no, and leaves by the same `buy(3)` as no.
        var ok = body.Group("okPlace", 0, -110).Hidden();
        ok.Button("ok", ("OK", "OK"), (0, 0, 220, 64), () => select.buy(3), Tone.Main, Icons.Check);
        select.alert = alert;
        return (yes, no, ok);
    }
}
