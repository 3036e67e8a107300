/*
 * Mirrors the ad's state in two sets of widgets: the show button with its label, and the results
 * screen's button with its text and picture. Loaded and cargarVideos light them once an ad is
 * ready, and LoadRewardedAd and Opened grey them through desactivarBotones. Other screens hand the
 * widgets over, so a null one is skipped.
 */
namespace Ostrana.Game;

// The buttons that offer the ad: greyed while none is ready, white once one is.
public sealed partial class videoReward
{
    private const int LightsOn = 0;

    /// <summary>Lights the results screen's reward button for a ready ad.</summary>
    public void continuarVideoVida()
    {
        switch (idContinuar)
        {
            case ExtraPoints:
                if (btnContinuar is not null && textoContinuar is not null && rewardImg is not null)
                {
                    btnContinuar.Interactable = true;
                    textoContinuar.Color = Color.White;
                }

                // Outside the check above, so the picture whitens even when the button or its text
                // is missing.
                rewardImg?.Color = Color.White;
                Instance<victoryOrLoose>.Current?.xtraLights(LightsOn);
                xtraLightAdignada = true;
                break;
            case Continue when btnContinuar is not null && textoContinuar is not null && scriptHideImgBotonContinuar is not null:
                btnContinuar.Interactable = true;
                textoContinuar.Color = Color.White;
                scriptHideImgBotonContinuar.Enabled = true;
                break;
        }
    }

    public void confirmarWhiteColor()
    {
        // A label that is already white ends the method before the button is touched.
        if (txtBoton is null || txtBoton.Color == Color.White) return;
        txtBoton.Color = Color.White;
        btnMostrar?.Interactable = true;
    }

    public void textoColor(Color color)
    {
        if (id == 1) txtBoton?.Color = color;
    }

    private void desactivarBotones()
    {
        if (btnMostrar is not null)
        {
            btnMostrar.Interactable = false;
            textoColor(Color.Black);
        }

        // All three must be present: without rewardImg the results button keeps its state.
        if (btnContinuar is null || textoContinuar is null || rewardImg is null) return;
        btnContinuar.Interactable = false;
        textoContinuar.Color = rewardImg.Color = Color.Grey;
    }
}
