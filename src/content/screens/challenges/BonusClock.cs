namespace Ostrana.Content;

/// <summary>The ten minutes in which every won fight pays extra, counting down in a corner of every screen.</summary>
public static class BonusClock
{
    /// <summary>Clear of the menu's language switch and of the rival's meters in a fight.</summary>
    public static readonly Vector2 At = new(506, 232);

    /// <summary>Where a screen that needs that corner has room for the clock instead.</summary>
    public static readonly IReadOnlyDictionary<string, Vector2> Elsewhere = new Dictionary<string, Vector2>
    {
        [SceneNames.TournamentChampionchip] = new(506, -262),
    };

    /// <summary>Returns the clock's text, which the challenges show and hide.</summary>
    public static Label Build(Node layer)
    {
        var place = layer.Group("bonusClock", At.X, At.Y);
        var plate = place.Group("plate").Hidden();
        plate.Image("band", Plates.Flat(250, 60), (0, 0, 250, 60), Theme.Ink.WithAlpha(0.82f));
        plate.Image("edge", Plates.Flat(250, 4), (0, -28, 250, 4), Theme.Amber);
        plate.Icon(Icons.Clock, -96, 0, 32, Theme.Amber);
        plate.Value("bonus", $"+{dailyChallengeManager.BonusPoints.ToText()}", (-46, 0, 64, 30), 20, Theme.Strong, tint: Theme.Amber);
        var time = place.Value("cronometro", "10:00", (52, 0, 130, 50), 36, Theme.Gold);
        time.Node.Active = false;
        time.Node.Add(new Animator { Controller = Blink, Enabled = false });
        place.Add(new ShownWith { Shown = plate, Leaders = [time.Node] });
        place.Add(new BonusClockPlace());
        return time;
    }

    /// <summary>The last minute flashes red.</summary>
    private static Controller Blink { get; } = Controller.Playing(new Clip("bonus blink", 0.8f, tracks => tracks
        .Tint<Label>("", (0, Color.White), (0.4f, Theme.Red), (0.8f, Color.White)))
    { Loops = true });
}

/// <summary>Puts the bonus clock where the open screen has room for it.</summary>
public sealed class BonusClockPlace : Component
{
    protected override void OnFrameEnd()
    {
        var at = BonusClock.Elsewhere.GetValueOrDefault(World.Scenes.ActiveName, BonusClock.At);
        Node.LocalPosition = new Vector3(at, 0);
    }
}

/// <summary>Shows one object exactly while others are all shown.</summary>
public sealed class ShownWith : Component
{
    public Node Shown = null!;

    [AtLeast(1)]
    public Node[] Leaders = [];

    protected override void OnFrameEnd() => Shown.Active = Array.TrueForAll(Leaders, leader => leader.Active);
}
