namespace Ostrana.Game;

/// <summary>The rewarded ad: an extra life, a continue or extra points for watching it through.</summary>
public sealed class videoReward : Component
{
    // skeleton
    public int idContinuar, id;
    public Button? btnMostrar, btnContinuar;
    public Label? txtBoton, texto, textoContinuar;
    public bool permitirCargarVideo;
    public Image? rewardImg;
    public desactivarImgsBotones? scriptHideImgBotonContinuar;

    public static videoReward rewarVideo => Instance<videoReward>.Required;

    public bool videoCargado() => false;

    public void cargarVideos() { }

    public void mostrarVideos() { }

    public void continuarVideoVida() { }

    public void ComenzarCarga() { }

    public void ShowRewardedAd() { }
}
