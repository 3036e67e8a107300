/*
 * Shows the held ad and pays for it. ShowRewardedAd hands Rewarded to the ad as its callback, and
 * idContinuar picks the payment; Loaded has hooked Opened, Closed and FailedToOpen to the same ad.
 * Opened drops the ready flag, and the other two request the next ad.
 */
namespace Ostrana.Game;

// Showing the ad, paying for it, and what its events do.
public sealed partial class videoReward
{
    private const int PointsRewardLights = 1;

    public void mostrarVideos() => ShowRewardedAd();

    public void ShowRewardedAd()
    {
        if (rewardedAd is { CanShow: true } ad)
        {
            veces = 0;
            ad.Show(Rewarded);
            return;
        }

        // No load is requested here; the player only gets the message and a greyed button.
        texto?.Text = "tipo, tu anuncio no se ha cargado aun";
        btnMostrar?.Interactable = false;
        textoColor(Color.Black);
    }

    private void Rewarded()
    {
        switch (idContinuar)
        {
            case ExtraLife:
                Instance<healthBar>.Current?.aumentarVidas();
                break;
            case Continue:
                Instance<victoryOrLoose>.Current?.revivirPersonaje();
                // Back to the default, so a later ad grants an extra life unless idContinuar is
                // set again.
                idContinuar = ExtraLife;
                break;
            case ExtraPoints:
                desactivarBtnXtraPuntos();
                idContinuar = ExtraLife;
                break;
        }

        btnMostrar?.Interactable = false;
        textoColor(Color.Black);
        AdService.ResumeGame();
    }

    /// <summary>Greys the extra-points button and pays the points.</summary>
    public void desactivarBtnXtraPuntos()
    {
        if (btnContinuar is not null && textoContinuar is not null && rewardImg is not null)
        {
            btnContinuar.Interactable = false;
            textoContinuar.Color = rewardImg.Color = Color.Grey;
        }

        var results = Instance<victoryOrLoose>.Current;
        results?.xtraLights(PointsRewardLights);
        results?.aumentarPuntos();
    }

    private void Opened()
    {
        desactivarBotones();
        // With the flag down, cargarVideos asks for a new ad instead of lighting the buttons for
        // this spent one.
        videoListoToShow = false;
        World.Audio.Paused = false;
    }

    private void Closed()
    {
        videoListoToShow = false;
        LoadRewardedAd();
        AdService.ResumeGame();
    }

    private void FailedToOpen(string error)
    {
        Log.Warning($"Rewarded ad failed to open full screen content with error : {error}");
        videoListoToShow = false;
        // LoadRewardedAd destroys the ad that failed before it asks for another.
        LoadRewardedAd();
    }
}
