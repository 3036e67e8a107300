namespace Ostrana.Game;

// In the creator: making, editing and deleting fighters, and buying slots.
public sealed partial class caharacterCreatePanel
{
    public const int SlotPrice = 1000;

    private const float EditingCameraHeight = 0.88f;

    public characterCreateManager? charCreatManagScript;

    /// <summary>The sex choice, the creator's main buttons, the offer of a slot, edit or delete, and the confirmation of a delete.</summary>
    public Node? panelGenero, mainBtnPanel, panelCaseUnlock, panelEditDelete, panelVerifcarBorrar;

    /// <summary>What the creator shows for a man and for a woman.</summary>
    public Node[] tipoPersonajes = [];

    /// <summary>On the offer: the player's points and the slot's number.</summary>
    public Label[] textosUnlock = [];

    /// <summary>The title of edit or delete, the number on the confirmation, and the fighter's name.</summary>
    public Label[] txtEditarEliminar = [];

    /// <summary>By roster id.</summary>
    public Picture[] fightinStyleImgs = [];

    /// <summary>The slot on offer.</summary>
    public int idCasillaActual;

    private characterCreateManager Creator => charCreatManagScript ?? throw new InvalidOperationException($"{this} serves no creator.");

    public void asignarCasillaWarrior(int box)
    {
        var slot = SlotOf(box);
        Creator.asignarPublicStatic();
        if (verificarCasillasBloqueadas(slot))
        {
            idCasillaActual = slot;
            activarPanelUnlock(slot + 1);
            return;
        }

        asignarArray(slot);
        App.player1Edit[0] = slot;
        if (arregloVerificador is [])
        {
            cerrarMainPanel();
            panelGenero?.Active = true;
            return;
        }

        txtEditarEliminar[0].Text = Language.Pick("character: ", "personaje: ") + (slot + 1).ToText();
        txtEditarEliminar[2].Text = FighterRecord.CleanName(App.nameCharsEidt[slot]);
        panelEditDelete?.Active = true;
    }

    public void asignarPersonajeToEdit()
    {
        Creator.asignarPersonajeExistente(arregloVerificador, arregloColores);
        cerrarMainPanel();
        panelEditDelete?.Active = false;
        BeginEditing(arregloVerificador[Entry.Sex]);
    }

    public void asignarGenero(int sex)
    {
        panelGenero?.Active = false;
        Creator.idPartesOutfit[Entry.Sex] = sex;
        BeginEditing(sex);
    }

    public void mostrarPanelVerificadorBorar()
    {
        txtEditarEliminar[1].Text = (App.player1Edit[0] + 1).ToText();
        panelVerifcarBorrar?.Active = true;
    }

    /// <summary>0 closes edit or delete, and 1 the confirmation.</summary>
    public void cerrarPanels(int id)
    {
        if (id == 0) panelEditDelete?.Active = false;
        if (id == 1) panelVerifcarBorrar?.Active = false;
    }

    public void borrarPersonajeArray()
    {
        var slot = App.player1Edit[0];
        if (slot is >= 0 and < FighterRecord.Slots)
        {
            App.nameCharsEidt[slot] = "";
            App.SlotParts(slot) = App.SlotColours(slot) = [];
        }

        cerrarPanels(0);
        cerrarPanels(1);
        cambiarFila(SamePage);
        App.GuardarCreatedWarrior(slot);
    }

    public void activarPanelUnlock(int number)
    {
        ShowPoints();
        textosUnlock[1].Text = number.ToText();
        panelCaseUnlock?.Active = true;
    }

    public void DeactPanelUnlock() => panelCaseUnlock?.Active = false;

    public void desbloquearCasillaId()
    {
        if (!Creator.TryPay(SlotPrice)) return;
        ItemLock.Buy(ref App.casesLocks, idCasillaActual);
        ShowPoints();
        DeactPanelUnlock();
        cambiarFila(SamePage);
        App.GuardaEstadoRopas();
        App.Guardar();
    }

    public void cargarFightingStyleImg(Image image, int id) => image.Sprite = fightinStyleImgs[id];

    private void ShowPoints() => textosUnlock.FirstOrDefault()?.Text = App.points.ToText();

    private void BeginEditing(int sex)
    {
        mainBtnPanel?.Active = true;
        tipoPersonajes[sex].Active = true;
        if (sex == FighterRecord.Female) Creator.cambiarCarasPortraitsBtns();
        Creator.activarObjsIniciales();
        Camera.Main?.Node.Y = EditingCameraHeight;
    }
}
