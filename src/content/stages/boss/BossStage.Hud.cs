namespace Ostrana.Content;

// The HUD: player 1's meters at the left, the boss's portrait and health at the right, the controls, pause and results.
public static partial class BossStage
{
    /// <summary>The boss's victory banner swells in, and hands over to the results when it has been read.</summary>
    private static readonly Controller Victory = Controller.Playing(new Clip("boss victory", 2.6f, tracks => tracks
        .Scale("", (0, new Vector3(0.6f)), (0.25f, new Vector3(1.08f), Ease.Out), (0.4f, Vector3.One))
        .Call(2.5f, _ => Instance<healthBar>.Current?.enableScree())));

    private static victoryOrLoose AddHud(Scene scene, estadoJuego hub, BossKind kind)
    {
        var hud = FightHud.Build(scene, tagBattle: false, Seconds);
        var controls = TouchControls.Build(hud.Root);
        var meters = new healthBar();
        BattleStart.Build(hud.Root);
        var pause = PausePanel.Build(hud.Root, controls.Root, () => meters);
        var results = ResultsPanel.Build(hud.Root, controls.Root);

        // A retry fights the boss again; a win opens the next world (the second world's set-up names the third itself)
        // and leads back to the choice of world and stage, or after the last boss to the story's end.
        results.Node.Require<cargarEscenna>().loadScene = SceneNames.BossFightingStage;
        StageFrame.LeadOn(results, kind.World == 0 ? victoryOrLoose.UnlocksSecondWorld : 0);
        var victory = hud.Root.Group("victory").Hidden();
        victory.Say(FightWords.Victory, (0, 80, 900, 160), 130, Theme.Gold);
        victory.Add(new Animator { Controller = Victory });

        // The boss has no ki or transformation to show: its side is its portrait and its health.
        hud.Rival.Face.Sprite = Cast.All[kind.Id].Portrait;
        hud.Rival.Ki.Active = hud.Rival.Trans.Active = hud.Defeated.Node.Active = false;
        (meters.salud, meters.playTime, meters.colorOn, meters.colorOff) = (VersusFight.FullHealth, Seconds, TouchControls.Lit, TouchControls.Dimmed);
        (meters.BtnsTransform, meters.baseStick, meters.goArrow, meters.checkPoint, meters.banner) = (controls.Pads, controls.Stick, hud.GoArrow, hud.Notice, hud.Banner);
        (meters.botonVidas, meters.txtBtnReward, meters.txtAcontesimientos) = (pause.ExtraLife, pause.ExtraLifeText, pause.ExtraLifeNews);
        (meters.comboPnl, meters.comboPanel, meters.vidasTxt, meters.cronometro) = (hud.ComboPanel, hud.ComboText, hud.Lives, hud.Clock);
        (meters.bossHealth, meters.bossHealth2, meters.winLoseScreen) = (hud.Rival.Health, hud.BossBar2, results.Node);
        (meters.btnTransformation, meters.trandBtnImg, meters.kameButon, meters.atackBtn) = (controls.Transform, controls.TransformImage, controls.Beam, controls.Attack);
        (meters.poderImg, meters.kameImg, meters.spearBtnImg, meters.shieldBtn) = (controls.Blast, controls.BeamImage, controls.Spear, controls.Shield);
        controls.Transform.Clicked = meters.activarVaceadoTrans;
        (meters.health, meters.ki, meters.transBar, meters.winLoseScreen) = (hud.Player.Health, hud.Player.Ki, hud.Player.Trans, results.Node);
        (meters.healthTagBar, meters.kiTagBar, meters.tagBarra, meters.tagPanelImgs) = (hud.Player.HealthTag, hud.Player.KiTag, hud.Player.TagGauge, hud.Player.TagPanel);
        hud.Root.Add(meters);

        (hub.victoryScreen, hub.tagBtn) = (victory, controls.Tag);
        (hub.mainImgsP, hub.secondImgPorts) = ([hud.Player.Face, hud.Rival.Face], [hud.Player.PartnerFace, hud.Rival.PartnerFace]);
        return results;
    }
}
