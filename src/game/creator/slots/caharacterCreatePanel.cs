namespace Ostrana.Game;

/// <summary>The twenty slots of created fighters, four to a page: for editing them in the creator, or for choosing one to fight.</summary>
public sealed partial class caharacterCreatePanel : Component
{
    public const int Boxes = 4;
    public const int Pages = FighterRecord.Slots / Boxes;
    public const int FreeSlots = 6;

    // The arguments of cambiarFila.
    public const int PreviousPage = 0;
    public const int NextPage = 1;
    public const int SamePage = 2;

    /// <summary>The panel is in the character-select scene, not in the creator.</summary>
    public bool panelCharcterSelectScene;

    /// <summary>The boxes' male and female models.</summary>
    [AtLeast(Boxes)] public Node[] cuerposMostrar = [], cuerpoMostrarGirl = [];

    /// <summary>The outfits of those models; in the character-select scene also of the large model and of a tag team's first pick.</summary>
    [AtLeast(Boxes)] public outfit[] editWarriorsCasillas = [], editGirlsCasillas = [];

    [AtLeast(Boxes)] public Label[] textosNums = [], txtNombres = [];
    [AtLeast(Boxes)] public Node[] padLockCases = [];

    /// <summary>The buttons for the previous and the next page.</summary>
    [AtLeast(2)] public Node[] btnsAtrasAdelante = [];

    /// <summary>Curtains, which open anew on every page.</summary>
    public Node[] TelonesObjs = [];

    public Label paginadoTxt = null!;
    public int idFila;

    /// <summary>Copies of the parts and the colours of the slot that was tapped last.</summary>
    public int[] arregloVerificador = [], arregloColores = [];

    public static caharacterCreatePanel chrCreatePanel => Instance<caharacterCreatePanel>.Required;

    private static estadoApp App => estadoApp.estApp;

    public static bool verificarCasillasBloqueadas(int slot) => slot >= FreeSlots && !ItemLock.IsBought(App.casesLocks, slot);

    public void cargarWarriorsCasillas()
    {
        for (var box = 0; box < Boxes; box++)
        {
            var slot = SlotOf(box);
            var parts = FighterRecord.Repaired(App.SlotParts(slot));
            if (parts is []) desactivarCuerposCasillasMW(box);
            else asignarCuerpoCasillaManOrGiel(parts[Entry.Sex], box, slot);
            txtNombres[box].Text = parts is [] ? Language.Pick("no data", "sin datos") : FighterRecord.CleanName(App.nameCharsEidt[slot]);
        }
    }

    public void recargarCasillas() => cargarWarriorsCasillas();

    public void asignarCuerpoCasillaManOrGiel(int sex, int box, int slot)
    {
        var female = sex == FighterRecord.Female;
        (cuerposMostrar[box].Active, cuerpoMostrarGirl[box].Active) = (!female, female);
        Outfits(sex)[box].cargarWarriorSegunCasilla(slot, SizeRule.SlotBox);
    }

    public void desactivarCuerposCasillasMW(int box) => cuerposMostrar[box].Active = cuerpoMostrarGirl[box].Active = false;

    public void sconderCascos()
    {
        foreach (var model in editWarriorsCasillas.Take(Boxes).Concat(editGirlsCasillas.Take(Boxes))) model.esconderCascos();
    }

    public void changeFilaAct()
    {
        cargarWarriorsCasillas();
        for (var box = 0; box < Boxes; box++)
        {
            textosNums[box].Text = (SlotOf(box) + 1).ToText();
            padLockCases[box].Active = verificarCasillasBloqueadas(SlotOf(box));
        }

        paginadoTxt.Text = $"pag: {(idFila + 1).ToText()}";
        (btnsAtrasAdelante[0].Active, btnsAtrasAdelante[1].Active) = (idFila > 0, idFila < Pages - 1);
    }

    public void cambiarFila(int dir)
    {
        idFila = Math.Clamp(idFila + dir switch { PreviousPage => -1, NextPage => 1, _ => 0 }, 0, Pages - 1);
        foreach (var curtain in TelonesObjs)
        {
            curtain.Active = false;
            curtain.Active = true;
        }

        sconderCascos();
        HideBoxModels();
        After(0.01f, changeFilaAct);
    }

    public void asignarArray(int slot)
    {
        if (slot is < 0 or >= FighterRecord.Slots) return;
        arregloVerificador = FighterRecord.Repaired(App.SlotParts(slot));
        arregloColores = [.. App.SlotColours(slot)];
    }

    public void cerrarMainPanel() => Node.Active = false;

    protected override void OnCreate() => Instance<caharacterCreatePanel>.Current = this;

    protected override void OnStart() => ShowPoints();

    protected override void OnEnable() => changeFilaAct();

    protected override void OnDisable()
    {
        Cancel(changeFilaAct);
        HideBoxModels();
    }

    private int SlotOf(int box) => (Boxes * idFila) + box;

    private outfit[] Outfits(int sex) => sex == FighterRecord.Female ? editGirlsCasillas : editWarriorsCasillas;

    private void HideBoxModels()
    {
        for (var box = 0; box < Boxes; box++) desactivarCuerposCasillasMW(box);
    }
}
