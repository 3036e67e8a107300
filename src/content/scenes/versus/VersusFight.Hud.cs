/*
 * Builds the fight's HUD and joins its widgets to the objects that drive them. AddHud sets up the
 * panels under one root, hands their parts to player 1's meters and the hub, and uses Fill to give
 * each side its own bars. The hub and the rival's meters must exist beforehand; the results it
 * returns go on to the camera's set-up.
 */
namespace Ostrana.Content;

// The HUD with its controls, the start of the fight, the pause and the results, wired to the meters of both sides.
public static partial class VersusFight
{
    internal sealed record Screens(healthBar Meters, victoryOrLoose Results);

    internal static Screens AddHud(Scene scene, estadoJuego hub, player2Manipulator rival, bool tagBattle, int baseSeconds = BaseSeconds)
    {
        // With the default 80 the HUD is built for 120 seconds, or 140 in a tag battle; playTime
        // below takes the bare 80.
        var startSeconds = baseSeconds + (tagBattle ? 60 : 40);
        var hud = FightHud.Build(scene, tagBattle, startSeconds);
        var controls = TouchControls.Build(hud.Root);
        var meters = new healthBar();
        BattleStart.Build(hud.Root);
        // The panel gets a function that returns the meters, whose fields are still unset here;
        // they in turn take the panel's extra-life widgets below.
        var pause = PausePanel.Build(hud.Root, controls.Root, () => meters);
        var results = ResultsPanel.Build(hud.Root, controls.Root);
        var victory = hud.Root.Group("victory").Hidden();
        victory.Say(FightWords.Victory, (0, 80, 900, 160), 130, Theme.Gold);
        BattleStart.Curtain(hud.Root);

        (meters.salud, meters.playTime, meters.colorOn, meters.colorOff) = (FullHealth, baseSeconds, TouchControls.Lit, TouchControls.Dimmed);
        (meters.BtnsTransform, meters.baseStick, meters.goArrow, meters.checkPoint, meters.banner) = (controls.Pads, controls.Stick, hud.GoArrow, hud.Notice, hud.Banner);
        (meters.comboPnl, meters.comboPanel, meters.vidasTxt, meters.cronometro) = (hud.ComboPanel, hud.ComboText, hud.Lives, hud.Clock);
        (meters.botonVidas, meters.txtBtnReward, meters.txtAcontesimientos) = (pause.ExtraLife, pause.ExtraLifeText, pause.ExtraLifeNews);
        (meters.bossHealth, meters.bossHealth2, meters.winLoseScreen) = (hud.BossBar, hud.BossBar2, results.Node);
        (meters.btnTransformation, meters.trandBtnImg, meters.kameButon, meters.atackBtn) = (controls.Transform, controls.TransformImage, controls.Beam, controls.Attack);
        (meters.poderImg, meters.kameImg, meters.spearBtnImg, meters.shieldBtn) = (controls.Blast, controls.BeamImage, controls.Spear, controls.Shield);
        // Bound to this very instance, so the button acts on player 1's meters.
        controls.Transform.Clicked = meters.activarVaceadoTrans;
        Fill(meters, hud.Player, results.Node);
        Fill(rival, hud.Rival, results.Node);
        rival.contadorEnemies = hud.Defeated;
        // Joins the scene only once its fields and bars are set, so nothing it reads on coming up
        // is missing.
        hud.Root.Add(meters);

        (hub.victoryScreen, hub.tagBtn) = (victory, controls.Tag);
        (hub.mainImgsP, hub.secondImgPorts) = ([hud.Player.Face, hud.Rival.Face], [hud.Player.PartnerFace, hud.Rival.PartnerFace]);
        return new Screens(meters, results);
    }

    /// <summary>One meter type serves both sides.</summary>
    private static void Fill(SideMeters meters, SideHud bars, Node results)
    {
        (meters.health, meters.ki, meters.transBar, meters.winLoseScreen) = (bars.Health, bars.Ki, bars.Trans, results);
        (meters.healthTagBar, meters.kiTagBar, meters.tagBarra, meters.tagPanelImgs) = (bars.HealthTag, bars.KiTag, bars.TagGauge, bars.TagPanel);
    }
}
