/*
 * Takes the loading screen from OnStart to the next scene. OnStart either stops at ShowRatePrompt,
 * where the load waits for opcionesRate, or calls Present, which arranges the load for the fight
 * scenes. cargar applies the interstitial rule and cargar2 skips it; both end in cargarTrue, whose
 * routine opens App.levelToLoad. The vs flag tells OnStart whether Present has taken charge of the
 * load.
 */
namespace Ostrana.Game;

// The rate prompt, the presentation's timing and the load of the next scene.
public sealed partial class loadingScript
{
    /// <summary>The rate prompt's buttons: 0 rates now, 1 later; either way the load goes on.</summary>
    public void opcionesRate(int id)
    {
        if (id is not (0 or 1)) return;
        // Either answer stores idRate 1 with rate2 true, a pair for which RateIsDue returns false.
        if (id == 0) rateScript?.Node.Send("RateUs");
        (App.idRate, App.rate2) = (1, true);
        cargar();
    }

    /// <summary>Applies the interstitial rule, then loads.</summary>
    public void cargar()
    {
        if (App.tipoInstertitial == InterstitialRule.AtOnce) App.cargarInstersticialLoading();
        else if (App.tipoInstertitial == InterstitialRule.Counted) App.cargarInstersticial();
        After(0.5f, cargarTrue);
    }

    /// <summary>Loads without the interstitial.</summary>
    public void cargar2() => cargarTrue();

    public void cargarTrue()
    {
        loadingText.Active = true;
        StartRoutine(cargarSegundoPlano());
    }

    private void ShowRatePrompt()
    {
        CancelAll();
        presentacion.Get<Animator>()?.Speed = 0;
        ImageToDisable.Active = false;
        windoeToRate.Active = true;
        Log.Info("activar Rate");
    }

    private void Present()
    {
        // Any other scene matches no case and leaves vs false, so OnStart calls cargar at once.
        switch (App.levelToLoad)
        {
            case SceneNames.BossFightingStage:
                StartPresentation();
                After(timeToLoad, cargar);
                cloneBattleTittle.Text = "Boss Fight";
                break;
            case SceneNames.BversusFightScene:
                if (App.idModoDeJuego == GameMode.Tower && arcadeMode.arcade.idEnemie is 10 or 11) cloneBattleTittle.Text = "Boss Fight";
                MirrorOwnRival();
                StartPresentation();
                // Only 0 and 1 start a load below, so probabilidadesAd must hold no other value.
                var drawn = arcadeMode.arcade.idPruebaAd = Dice.Pick(probabilidadesAd);
                if (drawn == WithoutAd) After(timeToLoad, cargar2);
                else if (drawn == 0) After(timeToLoad, cargar);
                break;
            case SceneNames.BversusFightSceneOnline:
                foreach (var label in namePlayers) label.Active = true;
                MirrorOwnRival();
                StartPresentation();
                // An online fight loads at once, without the timeToLoad wait or the interstitial.
                cargar2();
                break;
        }
    }

    private void StartPresentation()
    {
        Node.Get<AudioSource>()?.Play();
        loadingText.Active = false;
        // Without this, OnStart would stop animaro and start a second load.
        vs = true;
        presentacion.Active = true;
    }

    /// <summary>A fighter who meets itself sees its rival in the mirror colours.</summary>
    private void MirrorOwnRival()
    {
        var run = arcadeMode.arcade;
        if (!App.randomEnemyCretor && App.idCharacter == run.idEnemie && App.idModoDeJuego != GameMode.Survival)
            sprite2?.Color = run.player2MirrowColor.Color;
    }

    private IEnumerable<Wait> cargarSegundoPlano()
    {
        // Finishes the fade in one step: an alphaV of 0.3 becomes 1.3, which also ends the loop in
        // aclararLights.
        if (ligh1.Color.A < 1) SetLights(alphaV += 1);
        var load = World.Scenes.OpenAsync(App.levelToLoad);
        // Keeps the scene from opening until the loop below has seen it ready.
        load.MayOpen = false;
        while (!load.IsReady) yield return Wait.NextFrame;
        Log.Info("Loading complete");
        load.MayOpen = true;
    }

    private void SetLights(float alpha)
    {
        ligh1.Color = ligh1.Color.WithAlpha(alpha);
        light2.Color = light2.Color.WithAlpha(alpha);
    }
}
