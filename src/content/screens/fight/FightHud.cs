/*
 * Builds the fight's display and returns a record of the parts that change during play, so that a
 * caller can drive them without looking them up by name. Meters, clock, lives and defeated count
 * hang from the top band; combo, notice, arrow, boss bars and banner hang from the root, and the
 * last four start inactive. Once built, FadesWith ties the combo plate to its text at the end of a
 * frame.
 */
namespace Ostrana.Content;

/// <summary>The fight's heads-up display: both sides' meters, the clock, the combo count, the lives and the notices.</summary>
internal sealed record FightHud(Node Root, SideHud Player, SideHud Rival, Label Clock, Node ComboPanel, Label ComboText, Label Lives,
    Node Notice, Label Defeated, Node GoArrow, Node BossBar, Node BossBar2, Node Banner)
{
    public static FightHud Build(Scene scene, bool tagBattle, int startSeconds)
    {
        var root = scene.Canvas("hud", order: 1);
        var top = root.Group("top band");
        top.Image("shade", Shade, (0, 290, 1280, 140));
        var player = SideHud.Build(top, side: 0, tagBattle);
        var rival = SideHud.Build(top, side: 1, tagBattle);
        var clock = ClockLabel(top, startSeconds);

        var combo = root.Group("combo", -420, 150);
        var comboPlate = combo.Image("plate", Plates.Panel(250, 56, Theme.Amber), (0, 0, 250, 56));
        var comboText = combo.Value("count", "combo:2", (6, 1, 226, 48), 36, Theme.Gold);
        // The controller's closing event switches off this node's parent, so the count must stay
        // directly under the combo group for the plate to leave with it.
        comboText.Node.Add(new Animator { Controller = FightClips.ComboCount });
        combo.Add(new FadesWith { Plate = comboPlate, Text = comboText });

        var lives = top.Group("lives", -510, 258);
        lives.Icon(Icons.Heart, -18, 0, 24, Theme.Red);
        var livesText = lives.Value("count", ": 3", (30, 0, 70, 28), 22, Theme.Strong, TextAlign.Left);

        var notice = root.Group("notice", 0, 168).SlidesIn(0, 30);
        notice.Image("band", Plates.Panel(460, 58, Theme.Amber), (0, 0, 460, 58));
        notice.Value("text", "", (0, 1, 420, 48), 30, Theme.Gold);
        notice.Add(new deshabilitador { idAction = deshabilitador.HidesLater, tiempo = 1.8f });
        notice.Active = false;

        var defeated = top.Say(("enemies: 0", "enemigos: 0"), (408, 258, 200, 28), 22, Theme.Strong, TextAlign.Right);
        var arrow = root.Group("go arrow", 560, 0).With(new Throb { Amount = 0.12f });
        arrow.Icon(Icons.Next, 0, 0, 84, Theme.Amber);
        arrow.Active = false;

        var bosses = root.Group("boss bars", 0, -300);
        // Both bars stay unseen until this group is active, and the record hands out the bars but
        // not the group.
        bosses.Active = false;
        var boss = bosses.Bar("boss", (0, 0, 700, 18), Theme.Red).Node;
        var boss2 = bosses.Bar("boss 2", (0, -26, 700, 12), Theme.Red).Node;

        var banner = root.Group("banner", 0, -336).With(new bannerAds { idTipoBanner = 2 });
        banner.Active = false;
        // Arguments go by position and many are plain Nodes, so two swapped ones would still
        // compile.
        return new FightHud(root, player, rival, clock, combo, comboText, livesText, notice, defeated, arrow, boss, boss2, banner);
    }

    /// <summary>The text that the clock shows at first, before its first second has passed.</summary>
    public static string ClockText(int seconds) => $"time: {healthBar.ClockText(seconds / 60 % 60, seconds % 60)}";

    /// <summary>Darkens the top of the picture a little, so that the bars read over a bright sky.</summary>
    private static Picture Shade { get; } = new PaintedPicture(8, 140, canvas =>
    {
        using var all = new SkiaSharp.SKPath();
        all.AddRect(SkiaSharp.SKRect.Create(0, 0, 8, 140));
        canvas.FillDown(all, Theme.Ink.WithAlpha(0.6f), Theme.Ink.WithAlpha(0.25f), Theme.Ink.WithAlpha(0));
    })
    { Smooth = true };

    private static Label ClockLabel(Node top, int startSeconds)
    {
        var clock = top.Group("clock", 0, 314);
        clock.Image("plate", Plates.Panel(196, 62, Theme.Amber), (0, 0, 196, 62));
        // 125 seconds splits into 125 / 60 % 60 = 2 minutes and 125 % 60 = 5 seconds; minutes wrap
        // to 0 at 3600.
        return clock.Value("time", ClockText(startSeconds), (4, 1, 176, 50), 30, Theme.Gold);
    }
}

/// <summary>Fades a plate with the text on it, so that a text that fades out leaves no empty plate behind.</summary>
public sealed class FadesWith : Component
{
    /// <summary>
    /// Set both fields when adding the component, as OnFrameEnd reads them without a null check.
    /// </summary>
    public Image Plate = null!;
    public Label Text = null!;

    /// <summary>
    /// Copies the alpha alone: the plate keeps its hue, but its own alpha is overwritten.
    /// </summary>
    protected override void OnFrameEnd() => Plate.Color = Plate.Color.WithAlpha(Text.Color.A);
}
