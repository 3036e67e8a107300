/*
 * Two values steer both buttons: the shared App.estadoSeleccion (0 fighter, 1 world, 2 stage)
 * tells next what to confirm, and this instance's estadoVolver tells back how far to go. Next
 * raises estadoVolver but leaves raising estadoSeleccion to the world and stage buttons, which do
 * so when a choice is accepted. Hiding objeto2 after a step takes the confirm panel away until the
 * next choice shows it again.
 */
namespace Ostrana.Game;

// The next and back buttons, which walk the selection from the fighter to the world and the stage, or out of the scene.
public sealed partial class multipleButton
{
    private const float ClickSeconds = 0.287f;

    /// <summary>The next button; its argument is not used.</summary>
    public void cambiarEvento(string estadoAnim)
    {
        resplandores[0].Active = false;
        sonidoBoton?.Clip = sonido1;
        if (idAction != 0) return;
        // These checks run one after another, not as else branches, so a step that raised
        // estadoSeleccion here would also trigger the following step in the same press.
        if (App.estadoSeleccion == 0) NextFromFighter();

        if (App.estadoSeleccion == 1)
        {
            Confirm();
            animator?.SetBool(Params.StageSelect, true);
            HidePanels();
            estadoVolver = 2;
        }

        if (App.estadoSeleccion == 2)
        {
            Confirm();
            HidePanels();
            // App is shared beyond this screen, so without the reset the 2 would be carried along
            // after leaving it.
            App.estadoSeleccion = 0;
            World.Scenes.Open(SceneNames.Loading);
        }
    }

    /// <summary>The back button goes back one step.</summary>
    public void eventosVolver()
    {
        resplandores[0].Active = false;
        sonidoBoton?.Clip = sonido1;
        switch (estadoVolver)
        {
            case 0:
                Confirm();
                // The scene changes only after 0.287 seconds, which leaves the click started by
                // Confirm time to sound.
                After(ClickSeconds, cargarTrue);
                break;
            case 1:
                objeto2?.Position = ConfirmPanelPlace;
                Confirm();
                animator?.SetBool(Params.EnemieSelect, false);
                (estadoVolver, App.estadoSeleccion) = (0, 0);
                objeto2?.Active = false;
                break;
            case 2:
                Confirm();
                // Both values drop to 1 together; with the panel hidden, a world has to be touched
                // again before going on.
                animator?.SetBool(Params.StageSelect, false);
                (estadoVolver, App.estadoSeleccion) = (1, 1);
                objeto2?.Active = false;
                break;
        }
    }

    public void cargarTrue() => World.Scenes.Open(SceneNames.MainScene);

    private void NextFromFighter()
    {
        Confirm();
        switch (App.idModoDeJuego)
        {
            case GameMode.Stages:
                animator?.SetBool(Params.EnemieSelect, true);
                HidePanels();
                estadoVolver = 1;
                break;
            case GameMode.Survival:
                App.LoadLevel(SceneNames.BversusFightScene);
                break;
            // In a tag battle the first press finds idTagWar at 0, fails this guard and reaches
            // ToPartnerChoice, which sets it to 1; the second press passes the guard and opens the
            // arcade scene.
            case GameMode.Tower when !App.tagBattle || idTagWar != 0:
                App.levelToLoad = SceneNames.Arcade;
                World.Scenes.Open(SceneNames.Arcade);
                break;
            case GameMode.Tower:
                ToPartnerChoice();
                break;
            case GameMode.Tournament:
                App.levelToLoad = SceneNames.TournamentChampionchip;
                World.Scenes.Open(SceneNames.TournamentChampionchip);
                break;
        }
    }

    /// <summary>In an arcade tag battle the first next asks for the partner.</summary>
    private void ToPartnerChoice()
    {
        idTagWar = 1;
        var browser = Instance<caharacterCreatePanel>.Current;
        // With a created fighter but no browser in the scene, neither branch runs and only the
        // steps below take effect.
        if (App.personajeCreatedTest && browser is not null)
        {
            if (browser.arregloVerificador[Entry.Sex] != FighterRecord.Male) browser.activarGuerreroGirlTag1();
            else browser.activarGuerreroTag1();
            HideCreatedPreviews(browser);
        }
        else if (!App.personajeCreatedTest)
        {
            App.warrior1EditSelected = [];
        }

        browser?.characterCreadoObj?.X = PartnerX;
        browser?.characterGirlCreadoObj?.X = PartnerX;
        objeto2?.Active = false;
    }

    private void HidePanels()
    {
        objeto?.Active = false;
        objeto2?.Active = false;
    }
}
