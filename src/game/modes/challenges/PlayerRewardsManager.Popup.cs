/*
 * Animates the reward text as one routine, which Pop starts after stopping the previous one, so
 * two never drive the same label. AnimarTextoOld scales the text in, recolours it every frame
 * until the label stops running, then waits, fades it out and hides it.
 */
namespace Ostrana.Game;

// The popup pops, bounces, glows through warm colours while it is shown, and fades once its panel has closed.
public sealed partial class PlayerRewardsManager
{
    /// <summary>
    /// Repeats BonusPoints (650) and BonusSeconds (600 s) of dailyChallengeManager as plain text,
    /// so it has to be changed along with them.
    /// </summary>
    public const string BonusCaption = "+650 pts. per battle x 10 min.";
    public const float BonusSize = 38;
    public const float PointsSize = 48;

    private const float FadeWait = 1.2f;
    private const float FadeSeconds = 1.2f;

    private static readonly Color[] Palette =
        [new(1, 0.85f, 0), new(1, 0.5f, 0), new(1, 0.3f, 0.3f), new(1, 1, 1), new(1, 0.6f, 0.3f)];

    private Node Text => textoRecompensa.Node;

    private IEnumerable<Wait> AnimarTextoOld()
    {
        textoRecompensa.Color = Palette[0];
        // Scaled to nothing before it is activated, so the text does not flash at its former size.
        Text.LocalScale = Vector3.Zero;
        Text.Active = panelRecompensa.Active = true;
        foreach (var wait in ScaleTo(1.4f, 0.25f)) yield return wait;
        foreach (var wait in ScaleTo(0.95f, 0.08f)) yield return wait;
        foreach (var wait in ScaleTo(1, 0.08f)) yield return wait;

        for (var t = 0f; textoRecompensa.IsRunning;)
        {
            t += Time.Delta;
            textoRecompensa.Color = Glow(t).WithAlpha(textoRecompensa.Color.A);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(FadeWait);
        var faded = textoRecompensa.Color;
        for (var t = 0f; t < FadeSeconds;)
        {
            t += Time.Delta;
            textoRecompensa.Color = faded.WithAlpha(Numbers.Lerp(1, 0, t / FadeSeconds));
            yield return Wait.NextFrame;
        }

        Text.Active = false;
    }

    /// <summary>The colour at t seconds: through the palette in 2 s and back in 2 s.</summary>
    private static Color Glow(float t)
    {
        var last = Palette.Length - 1;
        // Five colours give four steps at two per second. At t = 0.75, p is 1.5, halfway between
        // colours 1 and 2; at t = 3, 6 folds back to 2.
        var p = PingPong(2 * t, last);
        var a = (int)p;
        // At the turning point p is 4, and a + 1 would run past the palette.
        var b = Math.Min(a + 1, last);
        return Color.Lerp(Palette[a], Palette[b], p - a);
    }

    private static float PingPong(float value, float length)
    {
        var cycle = value % (2 * length);
        return cycle <= length ? cycle : (2 * length) - cycle;
    }

    /// <summary>
    /// Starts from the present scale, so successive calls join without a jump.
    /// </summary>
    private IEnumerable<Wait> ScaleTo(float target, float seconds)
    {
        var from = Text.LocalScale.X;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            Text.LocalScale = new Vector3(Numbers.Lerp(from, target, elapsed / seconds));
            yield return Wait.NextFrame;
        }
    }
}
