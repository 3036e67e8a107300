namespace Ostrana.Game;

/// <summary>The time left until local midnight, when a new set of challenges comes, with a check per completed one.</summary>
public sealed class dailyCountdown : Component
{
    private const float CheckDelay = 0.3f;

    /// <summary>Hours and minutes.</summary>
    public Label countdownText = null!;
    public Label segundos = null!;

    /// <summary>The check marks of cards 0, 1 and 2.</summary>
    [AtLeast(3)]
    public Node[] checks = [];

    public void revisarChecks()
    {
        if (Instance<dailyChallengeManager>.Current is { } manager) manager.verificarREtosCompletados(checks[0], checks[1], checks[2]);
    }

    /// <summary>The hours and minutes, and the seconds, left until the midnight after <paramref name="now"/>.</summary>
    public static (string HoursMinutes, string Seconds) Left(DateTime now)
    {
        var left = now.Date.AddDays(1) - now;
        return ($"{left.Hours.ToText("00")}:{left.Minutes.ToText("00")}", $":{left.Seconds.ToText("00")}");
    }

    protected override void OnStart() => After(CheckDelay, revisarChecks);

    protected override void OnFrame() => (countdownText.Text, segundos.Text) = Left(Time.Local);
}
