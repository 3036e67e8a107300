namespace Ostrana.Game;

// The ways out of a menu: the tutorial gates, the mode's scene, the retry after a result and the language choice.
public sealed partial class cargarEscenna
{
    private const float ClickSeconds = 0.287f;

    public void cargarEscena(string cargar)
    {
        Time.Scale = App.scalaTiempo;

        // The gates stop the change only where their panel can be shown: a fight's pause or results have none, and
        // stopping there would leave the player stuck on the panel with the fight running again behind it.
        if (App.tutorial && !App.newFunctions && panelnewFunctions is not null)
        {
            Click();
            panelnewFunctions.Active = true;
            return;
        }

        if (!App.tutorial && cargar != SceneNames.CharacterCreate && panelAlertTuto is not null)
        {
            App.tagBattle = false;
            Click();
            panelAlertTuto.Active = true;
            return;
        }

        if (App.idModoDeJuego == GameMode.Stages) KeepStageRun();
        if (noListo) return;
        sonidoOff?.Stop();
        Click();
        sceneName = (App.idModoDeJuego, cargar) switch
        {
            (GameMode.Survival, SceneNames.Arcade) => SceneNames.CharacterSelect,
            (GameMode.Tournament, SceneNames.Arcade) => SceneNames.TournamentChampionchip,
            _ => cargar,
        };
        App.cargarInstersticial();
        After(ClickSeconds, cargarTrue);
    }

    public void cargarTrue()
    {
        if (Instance<estadoJuego>.Current is not { showCongratulations: true }) World.Scenes.Open(sceneName);
        else OpenEnding();
    }

    public void cargarEscs()
    {
        Time.Scale = App.scalaTiempo;
        if (!noListo) App.LoadLevel(loadScene);
    }

    /// <summary>The next survival fight.</summary>
    public void cargarTournament() => App.LoadLevel(SceneNames.BversusFightScene);

    /// <summary>Goes on after a result: the next fight of the mode, or its ending.</summary>
    public void recargarEscena()
    {
        Time.Scale = App.scalaTiempo;
        var ending = Instance<estadoJuego>.Current is { showCongratulations: true };
        switch (App.idModoDeJuego)
        {
            case GameMode.Tower when ending:
                if (Instance<arcadeMode>.Current is { torreSeleccionada: true }) LogTowerWon();
                World.Scenes.Open(SceneNames.ArcadeScene);
                break;
            case GameMode.Tower:
                arcadeParametros();
                World.Scenes.Open(SceneNames.Arcade);
                break;
            case GameMode.Survival when !noListo:
                App.cargarInstersticial();
                After(0.5f, cargarTournament);
                break;
            case GameMode.Stages when !noListo:
                World.Scenes.Open(ending ? SceneNames.CongratulationsScreen : SceneNames.Loading);
                break;
        }
    }

    public void cargarTuto(int id)
    {
        switch (id)
        {
            case 0:
                (App.idModoDeJuego, App.tagBattle, App.tutoVs, App.tutorial, App.newFunctions) = (GameMode.Tower, false, true, true, true);
                App.randomEnemyCretor = false; // the lessons' rival is the roster's fighter 1, whatever a tower left chosen
                App.idCharacter = 0;
                arcadeMode.arcade.idEnemie = 1;
                App.LoadLevel(SceneNames.TutorialVs);
                break;
            case 1:
                (App.newFunctions, App.tutorial) = (true, true);
                App.GuardarCharacters();
                panelAlertTuto?.Active = false;
                break;
            case 2:
                App.newFunctions = true;
                App.GuardarCharacters();
                panelnewFunctions?.Active = false;
                break;
        }
    }

    /// <summary>The first choice of a language, after which the main menu opens.</summary>
    public void idiomaSelect(int id)
    {
        if (id is Language.English or Language.Spanish) App.idioma = id;
        App.idiomaSelect = true;
        App.SaveLanguage();
        World.Scenes.Open(SceneNames.MainScene);
    }

    public void idiomaselectButtons(int id)
    {
        if (id is Language.English or Language.Spanish) App.idioma = id;
        App.SaveLanguage();
        World.Scenes.Open(SceneNames.MainScene);
    }

    /// <summary>Carries player 1's health and meter to the next stage, and holds the fighter so it stops acting.</summary>
    private static void KeepStageRun()
    {
        if (Instance<healthBar>.Current is { } hud)
        {
            (App.estadoSalud, App.estadoTransBar) = (hud.saludDisminuir, hud.transDisminuir);
            Instance<warrior>.Current?.salud.muerto = true;
        }

        App.GuardarVida();
    }

    private void OpenEnding()
    {
        if (Instance<arcadeMode>.Current is not { torreSeleccionada: true })
        {
            World.Scenes.Open(SceneNames.CongratulationsScreen);
            return;
        }

        LogTowerWon();
        World.Scenes.Open(SceneNames.ArcadeScene);
    }

    private static void LogTowerWon() => Log.Info($"felicitaciones el personaje {App.idCharacter.ToText()} ha ganado el modo arcade");
}
