/*
 * Records a tapped slot as the first or second fighter of the match, depending on idTagWar, and
 * shows it on a large model. The choice passes through asignarArray, whose arregloVerificador then
 * supplies the stored parts, the style and the sex. The slot is also kept in idTag1Seleccionado,
 * from which the tag-team methods dress the first pick's model.
 */
namespace Ostrana.Game;

// In the character-select scene: choosing a created fighter, and showing it large.
public sealed partial class caharacterCreatePanel
{
    /// <summary>
    /// The large models follow the four boxes in both outfit arrays, at 4 and 5, so those arrays
    /// need six entries in this scene.
    /// </summary>
    private const int LargeModel = Boxes;
    private const int FirstPickModel = Boxes + 1;

    /// <summary>The large male and female models of the chosen fighter.</summary>
    public Node? characterCreadoObj, characterGirlCreadoObj;

    /// <summary>Those that go on showing the first pick of a tag team.</summary>
    public Node? characterCreadoObj2, characterGirlCreadoObj2;

    /// <summary>The slot that was chosen last.</summary>
    public int idTag1Seleccionado;

    /// <summary>
    /// True only while the second member is being picked and the first was a created fighter from
    /// this same slot.
    /// </summary>
    public static bool sameCreatedWarriors(int slot) => App.personajeCreatedTest && multipleButton.mlButon.idTagWar == 1 && slot == App.player1Edit[0];

    public void seleccionarWarriorCreado(int box)
    {
        var (slot, buttons) = (SlotOf(box), multipleButton.mlButon);
        if (App.SlotParts(slot) is [] || sameCreatedWarriors(slot))
        {
            buttons.sonido2Repro();
            return;
        }

        // Has to come first, as everything below reads the arregloVerificador it fills.
        asignarArray(slot);
        if (buttons.idTagWar == 1) (App.player1Edit[1], App.personajeCreatedTest2, App.warrior2EditSelected) = (slot, true, arregloVerificador);
        else (App.player1Edit[0], App.personajeCreatedTest, App.warrior1EditSelected) = (slot, true, arregloVerificador);

        cerrarMainPanel();
        buttons.verificarGuerreroCaompeon();
        buttons.seleccionCreatedWar(arregloVerificador[Entry.Style]);
        idTag1Seleccionado = slot;
        ShowLarge(arregloVerificador[Entry.Sex], model => model.cargarWarriorSegunCasilla(slot, SizeRule.Selection));
    }

    public void activarGuerreroTag1() => ShowFirstPick(editWarriorsCasillas, characterCreadoObj2);

    public void activarGuerreroGirlTag1() => ShowFirstPick(editGirlsCasillas, characterGirlCreadoObj2);

    protected override void OnFrame()
    {
        if (!panelCharcterSelectScene || !Input.DeveloperPressed(Key.R)) return;
        App.randomEnemieGen();
        // The pattern also rejects null and arrays too short to hold the sex.
        if (App.enemie1EditSelected is { Length: > Entry.Sex } rival) ShowLarge(rival[Entry.Sex], model => model.cargarEnemieRandom(SizeRule.None, 0));
    }

    private void ShowFirstPick(outfit[] outfits, Node? model)
    {
        // Reads the slot chosen last, so it shows the first pick only until another choice
        // overwrites it.
        outfits[FirstPickModel].cargarWarriorSegunCasilla(idTag1Seleccionado, SizeRule.Selection);
        model?.Active = true;
    }

    private void ShowLarge(int sex, Action<outfit> dress)
    {
        // Both are hidden first, so a change of sex leaves no earlier model on show.
        characterCreadoObj?.Active = false;
        characterGirlCreadoObj?.Active = false;
        dress(Outfits(sex)[LargeModel]);
        (sex == FighterRecord.Female ? characterGirlCreadoObj : characterCreadoObj)?.Active = true;
    }
}
