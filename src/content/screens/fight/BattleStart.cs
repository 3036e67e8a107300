namespace Ostrana.Content;

/// <summary>"Ready… fight!" over the held fighters; the animation's last event lets them go.</summary>
internal static class BattleStart
{
    public static beginBattle Build(Node canvas)
    {
        var node = canvas.Group("battle start", 0, 40);
        var ready = node.Group("ready").Hidden();
        ready.Image("streak", Streak, (0, 0, 1280, 150), Theme.Ink.WithAlpha(0.7f));
        ready.Say(FightWords.Ready, (0, 0, 700, 130), 110, Theme.Ice);
        var fight = node.Group("fight").Hidden();
        fight.Say(FightWords.Fight, (0, 0, 900, 170), 150, Theme.Gold);
        var animator = node.Add(new Animator { Controller = FightClips.BattleStart });
        return node.Add(new beginBattle { anim = animator });
    }

    /// <summary>Covers the whole screen as the fight opens, over everything else on the HUD, until the arena is up.</summary>
    public static void Curtain(Node canvas) =>
        canvas.Image("curtain", null, Ui.WholeScreen, Theme.Ink).Node.Add(new Animator { Controller = FightClips.Curtain });

    /// <summary>A band that is solid in the middle and fades at both ends.</summary>
    private static Picture Streak { get; } = new PaintedPicture(256, 8, canvas =>
    {
        using var all = new SkiaSharp.SKPath();
        all.AddRect(SkiaSharp.SKRect.Create(0, 0, 256, 8));
        canvas.FillAcross(all, [.. new[] { 0, 0.7f, 1, 1, 0.7f, 0 }.Select(Color.White.WithAlpha)]);
    })
    { Smooth = true };
}
