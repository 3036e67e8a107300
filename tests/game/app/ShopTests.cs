/*
 * Follows the purchase of a locked fighter on the selection screen, and checks the wording of the
 * offer and which portraits open the shop. Offer names the fighter by code, sets the price and
 * calls buy(2); buy(4) then settles the deal against the points in estadoApp. Screen builds the
 * button, the shop panel and the portraits with their padlocks, and the tests reach the button
 * through the static Shop.
 */
namespace Ostrana.Tests;

public class ShopTests
{
    /// <summary>
    /// The same fighter has two numbers: 3 is the id that characterSelect takes, and 0 is the code
    /// that identifyCharacterUnlock takes. They are not interchangeable.
    /// </summary>
    private const int Zafira = 3;
    private const int ZafiraCode = 0;
    private const int Price = 1000;

    private static multipleButton Shop => multipleButton.mlButon;

    [Fact]
    public void A_purchase_is_refused_below_the_price_and_made_with_exactly_enough()
    {
        using var game = ShellFixture.Scene(Screen);
        var app = ShellFixture.App;
        Assert.Equal(Color.Black, Shop.n18!.Color);
        Assert.True(Shop.padlock!.Active);
        // A locked fighter cannot be picked, so idCharacter must not become 3; the same call
        // succeeds after the purchase.
        Shop.characterSelect(Zafira);
        Assert.NotEqual(Zafira, app.idCharacter);

        // 999 is one point short: the purchase must change neither the flag nor the balance.
        app.points = Price - 1;
        Offer();
        Shop.buy(4);
        Assert.False(app.numero18lazul);
        Assert.Equal(Price - 1, app.points);
        Assert.Equal("alert! \n \n insufficient points...", Shop.alertTexto!.Text);
        Assert.True(Shop.btnsDisitions[2].Active);

        // 1000 against a price of 1000 is enough and leaves 0, so the comparison must let equality
        // through.
        app.points = Price;
        Offer();
        Shop.buy(4);
        Assert.True(app.numero18lazul);
        Assert.Equal(0, app.points);
        Assert.Equal("0", Shop.puntos!.Text);
        Assert.Equal(Color.White, Shop.n18.Color);
        Assert.False(Shop.padlock.Active);
        Assert.False(Shop.btnsDisitions[3].Active || Shop.btnsDisitions[4].Active);
        Shop.characterSelect(Zafira);
        Assert.Equal(Zafira, app.idCharacter);

        // The test makes no save call, so the flag and the balance come back only if the purchase
        // stored them. Both are looked up anew, as app was fetched before the restart.
        game.Restart();
        Assert.True(ShellFixture.App.numero18lazul);
        Assert.Equal(0, ShellFixture.App.points);
        Assert.Equal(Color.White, Shop.n18!.Color);
    }

    [Fact]
    public void The_question_names_the_price_in_the_players_language()
    {
        using var game = ShellFixture.Scene(Screen);
        // The language is set first, because the text is composed when the price is assigned.
        ShellFixture.App.idioma = Language.Spanish;
        Shop.asigarPrecio(2500);
        Assert.Equal("alerta! \n \n quieres desbloquear este personaje por 2500 pts?.", Shop.alertTexto!.Text);
    }

    [Fact]
    public void Touching_a_portrait_opens_the_shop_only_for_a_fighter_on_sale()
    {
        using var game = ShellFixture.Scene(Screen);
        // The picture's name decides: bubusPort leaves the panel closed and mimiPort opens it. Its
        // content plays no part, so nothing is painted.
        Shop.cargarChar(new PaintedPicture(1, 1, _ => { }) { Name = "bubusPort" });
        Assert.False(Shop.panelBuy!.Active);
        Shop.cargarChar(new PaintedPicture(1, 1, _ => { }) { Name = "mimiPort" });
        Assert.True(Shop.panelBuy.Active);
    }

    private static void Offer()
    {
        Shop.identifyCharacterUnlock(ZafiraCode);
        Shop.asigarPrecio(Price);
        Shop.buy(2);
    }

    private static void Screen(Scene scene)
    {
        var root = scene.Add("select");
        var panel = root.Child("shop");
        panel.Active = false;
        var models = root.Child("models");
        // The seventh portrait also serves as n18, so both fields show the same colour.
        var portraits = ShellFixture.Images(root, "portrait", 10);
        root.Add(new multipleButton
        {
            principal = true,
            sonidoBoton = root.Add<AudioSource>(),
            resplandores = ShellFixture.Nodes(root, "glow", 1),
            specialLights = ShellFixture.Nodes(root, "light", 3),
            fightersModels = ShellFixture.Nodes(models, "model", PersonajeId.RosterCount),
            btnsJefasos = ShellFixture.Nodes(root, "world", 4),
            imgsBosses = ShellFixture.Nodes(root, "boss", 4),
            panelBuy = panel,
            alert = panel.Child("alert"),
            alertTexto = panel.Child("question").Add<Label>(),
            puntos = panel.Child("points").Add<Label>(),
            btnsDisitions = ShellFixture.Nodes(panel, "decision", 8),
            btnsToBuyChars = ShellFixture.Nodes(panel, "buy", 10),
            n18 = portraits[6],
            padlock = root.Child("padlock"),
            retratosToLock = portraits,
            fighterPadlocks = ShellFixture.Nodes(root, "portrait padlock", 10),
            retratosToUnlock = ShellFixture.Images(root, "boss portrait", 4),
            padlocks = ShellFixture.Nodes(root, "boss padlock", 4),
        });
        // The shared word finds the single padlock as well as the portrait and boss ones. Hidden
        // here, they can be seen in a test only if the button's own code shows them.
        foreach (var hidden in root.Tree().Where(node => node.Name.Contains("padlock"))) hidden.Active = false;
    }
}
