namespace Ostrana.Content;

/// <summary>The animations of the fight's screens.</summary>
internal static class FightClips
{
    private const float ReadyLength = 1.5f;
    private const float FightLength = 0.8f;
    private const float PointsShown = 1.6f;

    /// <summary>The set-up shows the chosen arena a fifth of a second after the fight opens: until then there is nothing to see.</summary>
    private const float CurtainShut = 0.25f, CurtainOpen = 0.5f;

    /// <summary>The combo count pops in, and once it has turned to points it shines, then leaves.</summary>
    public static Controller ComboCount { get; } = new(states =>
    {
        var counting = states.State(new Clip("combo count", 0.14f, tracks => tracks.Size("", (0, 1.5f), (0.14f, 1, Ease.Snap))));
        var points = states.State(new Clip("combo points", PointsShown, tracks => tracks
            .Size("", (0, 1), (0.1f, 1.25f), (0.3f, 1))
            .Tint<Label>("", (0, Theme.Amber), (0.3f, Color.White), (PointsShown, Color.White.WithAlpha(0)))
            .Call(PointsShown, node =>
            {
                node.Require<Animator>().SetBool(Params.Puntos, false);
                node.Parent!.Active = false;
            })));
        counting.To(points, When.On(Params.Puntos)).Fade(0);
    });

    /// <summary>"Ready", then "fight!", whose end lets the fighters go. The battle start's events are its method names.</summary>
    public static Controller BattleStart { get; } = new(states =>
    {
        var ready = states.State(new Clip("ready", ReadyLength + 0.2f, tracks => tracks
            .Show("ready", 0.15f, ReadyLength)
            .Size("ready", (0.15f, 2.4f), (0.35f, 1, Ease.Snap), (1.2f, 1.08f), (ReadyLength, 0.7f))
            .Tint<Label>("ready/text", (0.15f, Color.White.WithAlpha(0)), (0.3f, Color.White), (1.25f, Color.White), (ReadyLength, Color.White.WithAlpha(0)))
            .Call(0.2f, _ => Announcer.Ready.PlayOnce())
            .Call(ReadyLength + 0.2f, nameof(beginBattle.Go))));
        var fight = states.State(new Clip("fight", FightLength + 1, tracks => tracks
            .Show("fight", 0, FightLength + 1)
            .Size("fight", (0, 3), (0.18f, 1, Ease.Snap), (FightLength, 1.15f))
            .Call(0, _ => Announcer.Fight.PlayOnce())
            .Call(FightLength, nameof(beginBattle.activarWarriors))));
        ready.To(fight, When.Trigger(Params.Go)).Fade(0);
    });

    /// <summary>The curtain stays shut while the arena comes up, then opens and leaves.</summary>
    public static Controller Curtain { get; } = new(states => states.State(new Clip("curtain", CurtainOpen, tracks => tracks
        .Tint<Image>("", (0, Theme.Ink), (CurtainShut, Theme.Ink), (CurtainOpen, Theme.Ink.WithAlpha(0)))
        .Call(CurtainOpen, node => node.Active = false))));

    /// <summary>The beam or attack button swells and calls to be mashed.</summary>
    public static Controller Mash { get; } = new(states => states.State(new Clip("mash", 0.36f, tracks => tracks
        .Show("mash")
        .Size("mash", (0, 1), (0.12f, 1.3f), (0.36f, 1)))
    { Loops = true }));

    /// <summary>The points line throbs after a bonus.</summary>
    public static Controller PointsThrob { get; } = new(states => states.State(new Clip("points throb", 0.5f, tracks => tracks
        .Size("", (0, 1), (0.25f, 1.15f), (0.5f, 1)))
    { Loops = true }));
}
