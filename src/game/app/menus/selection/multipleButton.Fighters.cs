namespace Ostrana.Game;

// The fighter and partner choice, the preview models and the champion's title.
public sealed partial class multipleButton
{
    private const float PartnerX = -3;

    /// <summary>A roster portrait was touched. A locked one does nothing here: its own button opens the shop.</summary>
    public void characterSelect(int idCharacter)
    {
        if (idTagWar == 1 && idCharacter == App.idCharacter && !App.personajeCreatedTest) Denied();
        else if (!IsLocked(idCharacter)) Choose(idCharacter);

        if (caharcterCreatePanelScript is { } browser) HideCreatedPreviews(browser);
    }

    /// <summary>A created fighter was chosen in the browser, which has already stored its slot.</summary>
    public void seleccionCreatedWar(int idWarCreado)
    {
        if (idTagWar == 1) App.idChar2 = idWarCreado;
        else if (idTagWar == 0) App.idCharacter = idWarCreado;
        objeto2?.Active = true;
        Confirm();
        Restart(objeto);
        activarModels(0, true);
    }

    public void btnWarriorCreados(int id)
    {
        if (id is 0 or 1) PanlCharCreate?.Active = id == 0;
    }

    public void activarModels(int id, bool characterCreado)
    {
        if (idTagWar == 1) specialLights[2].X = PartnerX;
        specialLights[0].Active = specialLights[1].Active = true;
        Restart(specialLights[2]);
        if (idTagWar is 0 or 1)
        {
            var kept = idTagWar == 1 && !App.personajeCreatedTest ? App.idCharacter : -1;
            for (var model = 0; model < fightersModels.Length; model++)
            {
                if (model != kept) fightersModels[model].Active = false;
            }
        }

        if (idTagWar == 1)
        {
            if (!characterCreado) fightersModels[id].X = PartnerX;
            foreach (var light in specialLights2) light.Active = true;
        }

        if (!characterCreado) fightersModels[id].Active = true;
    }

    /// <summary>Offers the champion's title when the chosen main fighter holds it.</summary>
    public void verificarGuerreroCaompeon()
    {
        if (panelChampion is null) return;
        panelChampion.Active = false;
        championBelt?.Active = false;
        if (idTagWar == 0 && App.PlayerIsChampion) activarChampionPanel();
    }

    public void activarChampionPanel()
    {
        panelChampion?.Active = true;
        App.useChampionTitle = false;
    }

    /// <summary>1 wears the title, 0 leaves it.</summary>
    public void activarChampionTitle(int id)
    {
        if (id is 0 or 1)
        {
            App.useChampionTitle = id == 1;
            championBelt?.Active = id == 1;
        }

        panelChampion?.Active = false;
    }

    private static void HideCreatedPreviews(caharacterCreatePanel browser)
    {
        browser.characterCreadoObj?.Active = false;
        browser.characterGirlCreadoObj?.Active = false;
    }

    private void Choose(int fighter)
    {
        if (idTagWar == 1) (App.idChar2, App.personajeCreatedTest2) = (fighter, false);
        else if (idTagWar == 0) (App.idCharacter, App.personajeCreatedTest) = (fighter, false);
        activarModels(fighter, false);
        objeto2?.Active = true;
        verificarGuerreroCaompeon();
    }

    /// <summary>Shop fighters are locked while their portrait has the lock colour, tower bosses while their flag is down.</summary>
    private bool IsLocked(int fighter) => fighter switch
    {
        3 or 4 or 5 => HasLockColour(fighter + 3),
        9 => HasLockColour(9),
        14 => HasLockColour(2),
        15 => HasLockColour(3),
        16 => HasLockColour(1),
        19 => HasLockColour(4),
        20 => HasLockColour(0),
        21 => HasLockColour(5),
        10 or 11 or 17 or 18 => !App.Owns(fighter),
        _ => false,
    };

    private bool HasLockColour(int portrait) => retratosToLock[portrait].Color == lockColor;
}
