/*
 * Drives the game by keys alone, one decision per pass. Bot loops for the time given: Decide picks
 * the keys wanted from whichever view is present, Press sends only the changes, and Frames lets
 * the game run on. The bots are kept between calls, and botKeys records what is held down.
 */
namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
    private static readonly HashSet<Key> NoKeys = [];
    private readonly HashSet<Key> botKeys = [];
    private FightBot? bot;
    private StageBot? stageBot;
    private BossBot? bossBot;

    /// <summary>How many times the bot has pressed each key.</summary>
    public IReadOnlyDictionary<Key, int> BotPresses => bot?.Presses ?? stageBot?.Presses ?? bossBot?.Presses ?? [];

    /// <summary>Plays with keys alone for the time, or until a results panel opens or <paramref name="until"/> holds.</summary>
    public void Bot(float seconds, Func<bool>? until = null)
    {
        // Made before the loop because Decide uses it without a null check.
        bot ??= new FightBot(options.Seed);
        try
        {
            for (var left = FramesIn(seconds); left > 0; left--)
            {
                if (FightView.Ended || BossView.Ended || until?.Invoke() == true) break;
                Press(Decide());
                Frames();
            }
        }
        finally
        {
            // Runs on an exception too, so no key stays down after the call.
            Press(NoKeys);
        }
    }

    /// <summary>
    /// The first view present wins: fight, boss, then stage; with none, the empty set releases
    /// everything.
    /// </summary>
    private IReadOnlySet<Key> Decide()
    {
        if (FightView.Now() is { } fight) return bot!.Decide(fight);
        if (BossView.Now() is { } boss) return (bossBot ??= new BossBot(options.Seed)).Decide(boss);
        return StageView.Now() is { } stage ? (stageBot ??= new StageBot(options.Seed)).Decide(stage) : NoKeys;
    }

    /// <summary>
    /// With Right and A held and Right and S wanted, A goes up, S goes down and Right stays down
    /// without a new press.
    /// </summary>
    private void Press(IReadOnlySet<Key> keys)
    {
        foreach (var key in botKeys)
        {
            if (!keys.Contains(key)) Up(key);
        }

        foreach (var key in keys)
        {
            if (!botKeys.Contains(key)) Down(key);
        }

        botKeys.Clear();
        botKeys.UnionWith(keys);
    }
}
