namespace Ostrana.Game;

// The bonus countdown: ten minutes in which every won result pays extra.
public sealed partial class dailyChallengeManager
{
    public const int BonusSeconds = 600;

    /// <summary>What each won result pays on top while the bonus runs.</summary>
    public const int BonusPoints = 650;
    private const int BlinkFrom = 60;

    public void iniciarCronometro(int seconds)
    {
        playTime = seconds;
        cronometro.Node.Active = true;
        StartRoutine(PlayTimer());
    }

    /// <summary>"mm:ss" of the seconds left, the minutes always after a 0.</summary>
    public static string BonusText(int seconds)
    {
        var minutes = (seconds / 60) - (seconds / 3600 * 60);
        var rest = seconds % 60;
        return rest >= 10 ? $"0{minutes.ToText()}:{rest.ToText()}" : $"0{minutes.ToText()}:0{rest.ToText()}";
    }

    private IEnumerable<Wait> PlayTimer()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            playTime--;
            cronometro.Text = BonusText(playTime);
            if (playTime == BlinkFrom && cronometro.Node.Get<Animator>() is { } blink) blink.Enabled = true;
            if (playTime >= 0) continue;
            cronometro.Text = "time end!";
            cronometro.Node.Active = false;
            yield break;
        }
    }
}
