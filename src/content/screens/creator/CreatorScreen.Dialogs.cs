/*
 * Builds six dialogs and hands their panels and labels to the two objects that drive them. Presses
 * about the slots go to caharacterCreatePanel, presses about items to characterCreateManager, and
 * both reach the dialogs again through the fields assigned at the end of Dialogs. Those fields are
 * set only after the dialogs are built, so Dialogs has to run before either object opens a
 * question. The label arrays carry no names, only positions, so their order is part of the
 * agreement with the code that fills them.
 */
namespace Ostrana.Content;

// The questions of the slots and the shop: the sex of a new fighter, edit or delete, buying a slot or an item, and the answer.
public static partial class CreatorScreen
{
    /// <summary>
    /// The handlers are bound here but run on a press, by which time the assignments at the bottom
    /// have been made.
    /// </summary>
    private static void Dialogs(Node screen, characterCreateManager creator, caharacterCreatePanel slots)
    {
        var (sexes, sexBody) = screen.Dialog("newFighter", ("A new fighter", "Un luchador nuevo"), 720, 360);
        sexBody.Text(("Who steps onto the podium?", "¿Quién sube al podio?"), (0, 40, 640, 44), 28);
        sexBody.Button("man", ("Man", "Hombre"), (-150, -70, 260, 70), () => slots.asignarGenero(FighterRecord.Male), Tone.Main, Icons.Person);
        // Two answers of equal weight: the focus starts on the first, as it does in every other question.
        sexBody.Button("woman", ("Woman", "Mujer"), (150, -70, 260, 70), () => slots.asignarGenero(FighterRecord.Female), Tone.Main, Icons.Person).FirstFocus = false;
        // Leaving this question is handled on the spot: the dialog closes itself first, then the
        // creator brings the slots back, so that the player is not left without a panel.
        sexBody.BackButton(() =>
        {
            sexes.Active = false;
            creator.activarPanelCasillas();
        }, -290, 134);

        var (edit, editBody) = screen.Dialog("editOrDelete", ("Your fighter", "Tu luchador"), 720, 380);
        // Both labels start empty and get their text through txtEditarEliminar, since the slot is
        // known only when one is picked.
        var title = editBody.Value("slotTitle", "", (0, 80, 620, 40), 30, Theme.Display, tint: Theme.Muted);
        var name = editBody.Value("slotName", "", (0, 28, 620, 50), 40, Theme.Gold);
        editBody.Button("edit", ("Edit", "Editar"), (-150, -80, 260, 64), slots.asignarPersonajeToEdit, Tone.Main, Icons.Edit);
        editBody.Button("delete", ("Delete", "Borrar"), (150, -80, 260, 64), slots.mostrarPanelVerificadorBorar, Tone.Danger, Icons.Trash);
        // The number tells the ways out apart: 0 is sent from this question, 1 from Keep in the
        // delete question.
        editBody.BackButton(() => slots.cerrarPanels(0), -290, 144);

        var (confirm, confirmBody) = screen.Dialog("confirmDelete", ("Delete this fighter?", "¿Borrar este luchador?"), 720, 340);
        confirmBody.Text(("Slot", "Casilla"), (-40, 40, 200, 44), 30, align: TextAlign.Right);
        var number = confirmBody.Value("slotNumber", "", (130, 40, 110, 44), 36, Theme.Gold, TextAlign.Left);
        confirmBody.Button("yesDelete", ("Delete", "Borrar"), (-150, -70, 260, 64), slots.borrarPersonajeArray, Tone.Danger, Icons.Trash);
        confirmBody.Button("keep", ("Keep", "Conservar"), (150, -70, 260, 64), () => slots.cerrarPanels(1), Tone.Main, Icons.Close);

        var (buySlot, buySlotBody) = screen.Dialog("buySlotPanel", ("Buy a slot", "Comprar una casilla"), 720, 380);
        buySlotBody.Text(("Slot", "Casilla"), (-60, 70, 200, 44), 30, align: TextAlign.Right);
        var slotNumber = buySlotBody.Value("slotNumber", "", (110, 70, 110, 44), 36, Theme.Gold, TextAlign.Left);
        // The price label is dropped because a slot costs the same SlotPrice each time; only the
        // points label has to change later.
        var (_, points) = Price(buySlotBody, caharacterCreatePanel.SlotPrice.ToText(), 14);
        buySlotBody.Button("buySlot", ("Buy", "Comprar"), (-150, -110, 260, 64), slots.desbloquearCasillaId, Tone.Main, Icons.Coin);
        buySlotBody.Button("cancelSlot", ("Cancel", "Cancelar"), (150, -110, 260, 64), slots.DeactPanelUnlock, icon: Icons.Close);

        var (buyItem, buyItemBody) = screen.Dialog("buyItemPanel", ("Unlock this item", "Desbloquear este objeto"), 720, 440);
        // The picture is empty until an item's tile is pressed, which passes the creator its price
        // and picture before the item itself is tried.
        creator.itemImg = buyItemBody.Image("item", null, (-220, 20, 150, 150));
        (creator.precio, creator.Points) = Price(buyItemBody, "0", 20);
        buyItemBody.Button("buyItem", ("Buy", "Comprar"), (-150, -140, 260, 64), creator.comprarItem, Tone.Main, Icons.Coin);
        buyItemBody.Button("closeItem", ("Cancel", "Cancelar"), (150, -140, 260, 64), creator.desactivarPanelUnlock, icon: Icons.Close);

        var (receipt, receiptBody) = screen.Dialog("receipt", ("Shop", "Tienda"), 680, 320);
        // Bought comes first and refused second, and both texts lie on the same spot, so showing
        // the two together would print one over the other.
        creator.textosEstadoCompras =
        [
            receiptBody.Text(("Bought! Pick it again to wear it.", "¡Comprado! Elígelo otra vez para ponértelo."), (0, 30, 600, 80), 28, tint: Theme.Green).Node,
            receiptBody.Text(("Not enough points.", "No tienes puntos suficientes."), (0, 30, 600, 80), 28, tint: Theme.Red).Node,
        ];
        receiptBody.Button("ok", ("OK", "OK"), (0, -90, 240, 64), () => creator.activarPanelUnlock(characterCreateManager.CloseReceipt), Tone.Main, Icons.Check);

        (slots.panelGenero, slots.panelEditDelete, slots.panelVerifcarBorrar, slots.panelCaseUnlock) = (sexes, edit, confirm, buySlot);
        (creator.panelDebloquador, creator.panelAlert) = (buyItem, receipt);
        // The points are at 0 and the slot's number at 1.
        slots.textosUnlock = [points, slotNumber];
        // The middle label belongs to the delete question, the outer two to the edit question, so
        // one pass over the array serves both dialogs.
        slots.txtEditarEliminar = [title, number, name];
    }

    /// <summary>The price of what is on offer, and the player's points.</summary>
    private static (Label Price, Label Points) Price(Node body, string price, float y)
    {
        // The points stand 50 below the price: with y at 20 the rows fall at 20 and -30.
        body.Text(("Price", "Precio"), (20, y, 190, 40), 26, align: TextAlign.Right, tint: Theme.Muted);
        body.Icon(Icons.Coin, 140, y, 30, Theme.Amber);
        var shown = body.Value("shownPrice", price, (230, y, 140, 40), 32, Theme.Gold, TextAlign.Left);
        body.Text(("Your points", "Tus puntos"), (20, y - 50, 190, 40), 26, align: TextAlign.Right, tint: Theme.Muted);
        body.Icon(Icons.Coin, 140, y - 50, 30, Theme.Amber);
        return (shown, body.Value("points", "0", (230, y - 50, 140, 40), 32, Theme.Gold, TextAlign.Left));
    }
}
