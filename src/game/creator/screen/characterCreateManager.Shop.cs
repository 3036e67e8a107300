using System.Globalization;

namespace Ostrana.Game;

// Buying clothes with points.
public sealed partial class characterCreateManager
{
    // The arguments of activarPanelUnlock.
    public const int OpenOffer = 0;
    public const int CloseOffer = 1;
    public const int OpenReceipt = 3;
    public const int CloseReceipt = 4;

    /// <summary>The offer of an item, and the answer to a purchase.</summary>
    public Node panelDebloquador = null!, panelAlert = null!;

    /// <summary>The message of a purchase, and that of too few points.</summary>
    [AtLeast(2)] public Node[] textosEstadoCompras = [];

    public Label Points = null!, precio = null!;
    public Image itemImg = null!;

    /// <summary>The family and the index of the <see cref="ItemLock"/> on offer.</summary>
    public int idDesbloqueador, idToUnlock;

    /// <summary>The padlock on each locked item's button.</summary>
    public List<(ItemLock Lock, Node Padlock)> Padlocks { get; } = [];

    public void verificarPadlocks()
    {
        foreach (var (item, padlock) in Padlocks)
        {
            if (item.IsOpen(App)) padlock.Active = false;
        }
    }

    public void activarPanelUnlock(int id)
    {
        if (id == OpenOffer) Points.Text = App.points.ToText();
        if (id is OpenOffer or CloseOffer) panelDebloquador.Active = id == OpenOffer;
        if (id is OpenReceipt or CloseReceipt) panelAlert.Active = id == OpenReceipt;
    }

    public void desactivarPanelUnlock() => activarPanelUnlock(CloseOffer);

    public void precioItem(int price) => precio.Text = price.ToText();

    public void imagenItem(Picture picture) => itemImg.Sprite = picture;

    public void idUnlochItems(int entry) => idToUnlock = entry;

    public void comprarItem()
    {
        if (!TryPay(int.Parse(precio.Text, CultureInfo.InvariantCulture))) return;
        desactivarPanelUnlock();
        Points.Text = App.points.ToText();
        new ItemLock(idSeccion, idDesbloqueador, idToUnlock).Open(App);
        App.Guardar();
        verificarPadlocks();
    }

    /// <summary>Takes the points if there are enough, and tells the player either way.</summary>
    internal bool TryPay(int price)
    {
        var enough = App.points >= price;
        if (enough) App.points -= price;
        ShowOnly(textosEstadoCompras, enough ? 0 : 1);
        activarPanelUnlock(OpenReceipt);
        return enough;
    }
}
