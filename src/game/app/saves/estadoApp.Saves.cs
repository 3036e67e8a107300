/*
 * Moves the application state between memory and its save groups: each saver writes one group
 * through SaveFiles, and each loader reads one back into the same object. OnCreate runs LoadAll,
 * which calls the loaders in turn, for the instance that is kept. Some loaders then adjust the
 * result: a failed load resets points or health to 0, an unknown champion id is dropped, and
 * created fighters go through RepairRecord.
 */
namespace Ostrana.Game;

// Files are read once, when the state is created; whoever changes a group then calls its saver.
public sealed partial class estadoApp
{
    /// <summary>
    /// A record with fewer entries than this grows to 28, so that index 27, Entry.Accessory,
    /// exists.
    /// </summary>
    private const int ShortestRecord = 27;
    private const int StyleEntry = 14;
    private const int SexEntry = 15;

    public void Guardar() => SaveFiles.Save(this, SaveGroup.Main);

    public void GuardarVida() => SaveFiles.Save(this, SaveGroup.Life);

    public void GuardarCharacters() => SaveFiles.Save(this, SaveGroup.Characters);

    public void GuardarStages() => SaveFiles.Save(this, SaveGroup.Stages);

    /// <summary>Writes all twenty slots, whichever one changed.</summary>
    public void GuardarCreatedWarrior(int idPos) => SaveFiles.Save(this, SaveGroup.CreatedFighters);

    public void GuardarIlustraciones() => SaveFiles.Save(this, SaveGroup.Illustrations);

    public void GuardarControlSet()
    {
        FileControlSet = true;
        SaveFiles.Save(this, SaveGroup.Controls);
    }

    public void GuardarTowerTime() => SaveFiles.Save(this, SaveGroup.TowerTimes);

    public void GuardaEstadoRopas() => SaveFiles.Save(this, SaveGroup.Outfits);

    public void GuardaEstadoRopas2() => SaveFiles.Save(this, SaveGroup.Outfits2);

    public void GuardarEnergyColors() => SaveFiles.Save(this, SaveGroup.EnergyColours);

    public void Cargar()
    {
        if (!SaveFiles.Load(this, SaveGroup.Main)) points = 0;

        // The champion indexes portraits and slots, so a value that names neither would fail where it is shown.
        var slot = idChampionWarrior - CampeonId.FirstSlot;
        // Ids 0 to 21 and 100 to 119 stay: 105 gives slot 5 and is kept, while 50 gives slot -50
        // and becomes 999.
        if (idChampionWarrior is < 0 or >= PersonajeId.RosterCount && slot is < 0 or >= SlotCount) idChampionWarrior = CampeonId.None;
    }

    public void CargarVida()
    {
        if (!SaveFiles.Load(this, SaveGroup.Life)) estadoSalud = 0;
    }

    public void CargarCharacters()
    {
        var chosen = idiomaSelect;
        if (SaveFiles.Load(this, SaveGroup.Characters)) idiomacargado = idioma;
        // The load may write false here; OR with the earlier value keeps a choice already made.
        idiomaSelect |= chosen;
        Instance<arcadeMode>.Current?.agregarPersonajesDesbloqueados();
    }

    public void CargarStages() => SaveFiles.Load(this, SaveGroup.Stages);

    public void CargarCharactersCreated()
    {
        if (!SaveFiles.Load(this, SaveGroup.CreatedFighters)) return;
        // Passed by ref because Array.Resize makes a new array, which has to land in the slot's
        // own field.
        for (var slot = 0; slot < SlotCount; slot++) RepairRecord(ref SlotParts(slot), ref SlotColours(slot));
    }

    public void CargarIlustraciones()
    {
        var unlocked = hardMode;
        SaveFiles.Load(this, SaveGroup.Illustrations);
        // As with the language flag, loading can turn hard mode on but never off.
        hardMode |= unlocked;
    }

    public void CargarControlSet() => FileControlSet = SaveFiles.Load(this, SaveGroup.Controls);

    public void CargarTowerTime() => SaveFiles.Load(this, SaveGroup.TowerTimes);

    public void CargarEstadoRopas() => SaveFiles.Load(this, SaveGroup.Outfits);

    public void CargarEstadoRopas2() => SaveFiles.Load(this, SaveGroup.Outfits2);

    public void CargarEnergyColors() => SaveFiles.Load(this, SaveGroup.EnergyColours);

    private static void RepairRecord(ref int[] parts, ref int[] colours)
    {
        // An empty array marks an unused slot, and lengthening it would turn the slot into a
        // fighter.
        if (parts.Length == 0) return;
        if (parts.Length < ShortestRecord) Array.Resize(ref parts, ShortestRecord + 1);
        // Runs after the parts have grown, because the colours are read by the same indices.
        if (colours.Length < parts.Length) Array.Resize(ref colours, parts.Length);
        // 999 fails this test too and is just written again; 22 or -1 becomes 999.
        if (parts[StyleEntry] is < 0 or >= PersonajeId.RosterCount) parts[StyleEntry] = PersonajeId.Created;
        parts[SexEntry] = Math.Clamp(parts[SexEntry], 0, 1);
    }

    private void LoadAll()
    {
        Cargar();
        CargarVida();
        CargarCharacters();
        CargarStages();
        CargarCharactersCreated();
        CargarIlustraciones();
        CargarControlSet();
        CargarTowerTime();
        CargarEstadoRopas();
        CargarEstadoRopas2();
        CargarEnergyColors();
    }
}
