namespace Ostrana.Game;

// The fighter shop: ten fighters bought with points, and the portraits that show what is still locked.
public sealed partial class multipleButton
{
    public Node? panelBuy, alert;
    public Label? alertTexto, puntos;

    /// <summary>The box's yes, no and OK buttons, then the buy buttons of fighters 3 (two), 4 (two) and 5.</summary>
    public Node[] btnsDisitions = [];

    /// <summary>The buy buttons of the fighters behind portraits 0 to 5 and 9.</summary>
    public Node[] btnsToBuyChars = [];
    public Image? n18, trunku, brokoly;
    public Node? padlock, padlock2, padlock3;

    /// <summary>The portraits of the fighters sold in the shop; 6 to 8 are those of fighters 3 to 5.</summary>
    public Image[] retratosToLock = [];
    public Node[] fighterPadlocks = [];

    /// <summary>The portraits and padlocks of the four tower bosses, whom only progress unlocks.</summary>
    public Image[] retratosToUnlock = [];
    public Node[] padlocks = [];

    /// <summary>The shop code of the fighter on offer, 0 to 9, and its price.</summary>
    public int characterToUnlock, precio;

    /// <summary>A portrait was touched: a locked shop fighter opens the shop, a locked tower boss is refused.</summary>
    public void cargarChar(Picture spriter)
    {
        if (idAction != 0) return;
        if (ShopPortraits.TryGetValue(spriter.Name, out var portrait) && HasLockColour(portrait))
        {
            Confirm();
            buy(0);
        }
        else if (ProgressPortraits.TryGetValue(spriter.Name, out var boss) && !App.Owns(boss))
        {
            Denied();
        }
        else
        {
            Confirm();
            Restart(objeto);
        }
    }

    public void identifyCharacterUnlock(int idUnlocker) => characterToUnlock = idUnlocker;

    public void asigarPrecio(int prec)
    {
        precio = prec;
        buyText("");
    }

    /// <summary>Asks whether to buy at the price; the argument is not used.</summary>
    public void buyText(string texto) => Say($"alert! \n \ndo you want to buy this character for {precio.ToText()} points?.",
        $"alerta! \n \n quieres desbloquear este personaje por {precio.ToText()} pts?.");

    /// <summary>0 opens the shop, 1 closes it, 2 and 5 ask, 3 closes the question, 4 buys.</summary>
    public void buy(int id)
    {
        switch (id)
        {
            case 0:
                panelBuy?.Active = true;
                estadoPersonajesUnlocks();
                puntos?.Text = App.points.ToText();
                break;
            case 1:
                panelBuy?.Active = false;
                break;
            case 2 or 5:
                alert?.Active = true;
                AskingButtons(true);
                break;
            case 3:
                alert?.Active = false;
                break;
            case 4:
                Purchase();
                break;
        }
    }

    public void estadoPersonajesUnlocks()
    {
        foreach (var offer in Offers.Where(offer => offer.Flag(App)))
        {
            foreach (var button in offer.Buttons(this)) button.Active = false;
        }
    }

    /// <summary>The price is taken whole, and only when the points reach it.</summary>
    private void Purchase()
    {
        if (characterToUnlock is < 0 or >= 10) return;
        if (App.points < precio)
        {
            sonido2?.PlayOnce();
            Say("alert! \n \n insufficient points...", "alerta! \n \n puntos insuficientes...");
            AskingButtons(false);
            return;
        }

        var offer = Offers[characterToUnlock];
        offer.Flag(App) = true;
        offer.Portrait(this)?.Color = Color.White;
        offer.Padlock(this)?.Active = false;
        App.GuardarCharacters();
        Say("alert! \n \n character unlocked!", "alerta! \n \n personaje desbloqueado!");
        AskingButtons(false);
        estadoPersonajesUnlocks();
        App.points -= precio;
        puntos?.Text = App.points.ToText();
        App.Guardar();
    }

    /// <summary>The yes and no buttons while asking; the OK button once answered.</summary>
    private void AskingButtons(bool asking)
    {
        btnsDisitions[0].Active = btnsDisitions[1].Active = asking;
        btnsDisitions[2].Active = !asking;
    }

    private void Say(string english, string spanish)
    {
        if (alertTexto is not null) alertTexto.Text = Language.Pick(english, spanish, otherwise: alertTexto.Text);
    }
}
