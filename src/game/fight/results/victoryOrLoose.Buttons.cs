/*
 * Locks and opens the result screen's buttons and ties two of them to reward ads. desactivarBtns
 * locks them; when the count is over activarBoton opens all but the continue button, then shows
 * the extra points if PrepareCount has set btnXtraPuntos, or offers the continue if not. A
 * continue is paid with a life, or with an ad when none is left. The ads go through one shared
 * videoReward, where idContinuar holds what the ad is for, so it must be set before the ad is
 * shown.
 */
namespace Ostrana.Game;

// The buttons stay locked until the count is over; then the continue or the extra points are offered.
public sealed partial class victoryOrLoose
{
    public const string ContinueButtonName = "btnContinueReward";

    /// <summary>
    /// These values go into videoReward.idContinuar. healthBar writes the 0 for its own button as a
    /// plain number, so the two must stay in step.
    /// </summary>
    private const int ExtraLifeReward = 0;
    private const int ContinueReward = 1;
    private const int PointsReward = 2;
    private const int ExtraPoints = 2500;

    /// <summary>Every button but the extra points. The third starts over, and is hidden where that makes no sense.</summary>
    [AtLeast(3)] public Node[] btnsImgTxts = [];

    /// <summary>The extra-points button, the holders of its label and its picture, and two lights for a ready ad.</summary>
    [AtLeast(5)] public Node[] btnXtraPoints = [];

    public bool btnXtraPuntos;

    private static dailyChallenge.ChallengeType FightChallenge =>
        App.tagBattle ? dailyChallenge.ChallengeType.defeatTeams : dailyChallenge.ChallengeType.DefeatEnemies;

    private Node Retry => btnsImgTxts[2];

    public void activarBtns()
    {
        txtVidas.Text = $"{Figure(App.vidas)} |";
        (imagenes[0].Active, imagenes[1].Active) = (App.vidas <= 0, App.vidas > 0);
    }

    public void desactivarBtns()
    {
        foreach (var button in btnsImgTxts) Unlock(button, false);
    }

    public void activarBoton()
    {
        // The continue button stays locked here, since btnRewardContinuarJuego first has to find a
        // life or an ad for it.
        foreach (var button in btnsImgTxts.Where(button => button.Name != ContinueButtonName)) Unlock(button, true);
        Node.Require<cargarEscenna>().noListo = false;
        if (btnXtraPuntos) btnXtraPoints[0].Active = true;
        else btnRewardContinuarJuego();
        if (victory) ShowChallenges();
    }

    public void btnRewardContinuarJuego()
    {
        // First throws when no button bears this name, so the scene must hold one.
        var button = btnsImgTxts.First(button => button.Name == ContinueButtonName);
        if (App.vidas > 0)
        {
            Unlock(button, true);
            return;
        }

        var reward = Offer(ContinueReward, button, label: button);
        reward.scriptHideImgBotonContinuar = button.Get<desactivarImgsBotones>();
        if (reward.videoCargado()) reward.continuarVideoVida();
        else reward.cargarVideos();
    }

    public void btnRewardgetXtraPoints()
    {
        // PrepareCount calls this as the count begins, so that the ad can load meanwhile; the
        // button itself is switched on in activarBoton.
        xtraLights(1);
        var reward = Offer(PointsReward, btnXtraPoints[0], label: btnXtraPoints[1]);
        reward.rewardImg = btnXtraPoints[2].GetInChildren<Image>();
        reward.cargarVideos();
    }

    public void videoXtraPoints()
    {
        videoReward.rewarVideo.idContinuar = PointsReward;
        videoReward.rewarVideo.ShowRewardedAd();
    }

    /// <summary>0 switches the lights on and 1 off.</summary>
    public void xtraLights(int id)
    {
        if (id is 0 or 1) btnXtraPoints[3].Active = btnXtraPoints[4].Active = id == 0;
    }

    public void aumentarPuntos() => xtraPuntosObtenidos();

    public void xtraPuntosObtenidos()
    {
        // puntos itself stays unchanged: with 1200 the label reads :1200+2500, and a second later
        // xtraPuntosListos shows :3700.
        txtPuntos.Text = $"{Figure(puntos)}+{ExtraPoints.ToText()}";
        App.agregarPuntos(ExtraPoints);
        After(1, xtraPuntosListos);
        if (App.vidas > 0) return;
        foreach (var part in btnXtraPoints) part.Active = false;
    }

    public void xtraPuntosListos()
    {
        (txtPuntos.Text, txtPuntos.Color) = (Figure(puntos + ExtraPoints), Red);
        // Takes effect only because the text has just been made red, which activarANim checks.
        activarANim();
        segundoSound.PlayOnce(0.6f);
    }

    private static videoReward Offer(int purpose, Node button, Node label)
    {
        var reward = videoReward.rewarVideo;
        (reward.idContinuar, reward.btnContinuar, reward.textoContinuar) = (purpose, button.Get<Button>(), label.GetInChildren<Label>());
        return reward;
    }

    private static void Unlock(Node button, bool open)
    {
        var tint = open ? Color.White : Color.Grey;
        button.Get<desactivarImgsBotones>()?.Enabled = open;
        button.Require<Button>().Interactable = open;
        button.GetInChildren<Image>()?.Color = tint;
        button.GetInChildren<Label>()?.Color = tint;
    }

    private static void ShowChallenges()
    {
        var challenges = dailyChallengeManager.Instance;
        // Adds 0, as MuerteSurvival has already counted each rival when it fell.
        if (App.idModoDeJuego == GameMode.Survival) challenges.AdvanceChallengeByTypeVista(dailyChallenge.ChallengeType.defeatSurvivalEnemies, 0);
        if (App.idModoDeJuego != GameMode.Tower) return;
        challenges.AdvanceChallengeByTypeVista(FightChallenge, 1);
        if (Fight.finalBoss) challenges.AdvanceChallengeByTypeVista(dailyChallenge.ChallengeType.DefeatBoss, 0);
    }
}
