/*
 * Plays whole fights through Playtest and judges each by the result that victoryOrLoose holds on
 * the results screen. The bot's fights run through game.Bot, while the idle one only lets the
 * clock run down. The fighters, meters and results are reached through static members, so a test
 * reads them after its Playtest has started a fight and before it is disposed. PlayFirstFight
 * turns a fight into a Fight record, which SameFight compares with that of a second run.
 */
namespace Ostrana.Tests;

// Whole fights are heavy, and run alone so that they do not slow the tests that time the platform.
[CollectionDefinition(nameof(BotTests), DisableParallelization = true)]
[Collection(nameof(BotTests))]
public class BotTests
{
    /// <summary>The fight's two minutes and the time that a tower run adds to them.</summary>
    private const float Clock = 160;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bot_beats_the_first_rival_of_a_run_within_the_clock_with_keys_alone_and_the_same_seed_plays_the_same_fight(bool flight)
    {
        var first = PlayFirstFight(seed: 7, flight);
        Assert.Equal(victoryOrLoose.Won, first.Result);
        Assert.True(first.PlayerHealth > 0);
        // A key that was never pressed has no entry, and GetValueOrDefault reads it as 0, so the
        // assertion fails with its own message instead of a missing key error.
        Assert.All((Key[])[Key.S, Key.X, Key.E], key => Assert.True(first.Presses.GetValueOrDefault(key) > 0, $"it never pressed {key}"));

        // On the ground the first rival falls before the bot has gathered enough ki to spend.
        if (flight) Assert.True(first.Presses.GetValueOrDefault(Key.W) + first.Presses.GetValueOrDefault(Key.Q) > 0, "it never spent its ki");

        // The first game is already disposed when the second starts. The comparer is needed
        // because a record compares its Dictionary by reference, and two runs never share one.
        Assert.Equal(first, PlayFirstFight(seed: 7, flight), new SameFight());
    }

    [Fact]
    public void A_player_who_does_nothing_loses_to_the_first_rival()
    {
        using var game = Playtest.FirstFightOfARun(seed: 7);
        var rival = player2Manipulator.player2;
        Assert.True(game.Within(Clock, () => healthBar.healthB.winLoseScreen.Active));
        Assert.Equal(victoryOrLoose.Lost, Results.idResultado);
        Assert.True(rival.saludDisminuir > 0);
    }

    [Fact]
    public void The_bot_wins_most_fights_against_the_rival_at_the_peak_of_a_run_but_not_all()
    {
        var (specials, transformations) = (0, 0);
        // ToList plays the ten fights here, once; a lazy sequence would play them again at each
        // enumeration. Odd seeds fight on the ground and even ones in flight, five of each.
        var results = Enumerable.Range(1, 10).Select(seed =>
        {
            using var game = Playtest.PeakFightOfARun(seed, flight: seed % 2 == 0);
            var me = warrior.Twarrior;
            var (moving, transforming) = (false, false);
            game.FrameRan += () =>
            {
                // Counts starts, not frames: a state that reads false, true, true, false, true
                // over five frames adds 2. The remembered values must therefore change only after
                // both comparisons.
                if (me.specialMoving() && !moving) specials++;
                if (me.transformation && !transforming) transformations++;
                (moving, transforming) = (me.specialMoving(), me.transformation);
            };
            game.Bot(Clock);
            return Results.idResultado;
        }).ToList();
        var won = results.Count(result => result == victoryOrLoose.Won);
        // Both bounds are included, so ten wins fail the test just as four do. A fight without a
        // result counts as not won.
        Assert.InRange(won, 5, 9);

        // It plays its fighter's whole kit, with keys: special moves, and the transformation once the meter is full.
        Assert.True(specials >= 5 && transformations >= 2, $"{specials} special moves and {transformations} transformations in ten fights");
    }

    private static victoryOrLoose Results => healthBar.healthB.winLoseScreen.Require<victoryOrLoose>();

    private static Fight PlayFirstFight(long seed, bool flight)
    {
        using var game = Playtest.FirstFightOfARun(seed, flight);
        var rival = player2Manipulator.player2;
        game.Bot(Clock);
        Assert.True(healthBar.healthB.winLoseScreen.Active, "no result within the clock");
        // Health, clock and presses are taken before the extra second below, and the presses are
        // copied into a dictionary of the record's own.
        var fight = new Fight(Results.idResultado, healthBar.healthB.saludDisminuir, rival.saludDisminuir,
            healthBar.healthB.playTime, new Dictionary<Key, int>(game.BotPresses));
        game.Wait(1);
        Assert.Equal(fight.Result == victoryOrLoose.Won ? Clips.Victory : Clips.KnockOut, warrior.Twarrior.ClipName);
        return fight;
    }

    private sealed record Fight(int Result, float PlayerHealth, float RivalHealth, int ClockLeft, Dictionary<Key, int> Presses);

    private sealed class SameFight : IEqualityComparer<Fight>
    {
        /// <summary>
        /// Health is compared exactly, so the slightest drift between two runs fails. Presses are
        /// sorted by key first, because a Dictionary promises no order.
        /// </summary>
        public bool Equals(Fight? x, Fight? y) => x is not null && y is not null
            && (x.Result, x.PlayerHealth, x.RivalHealth, x.ClockLeft) == (y.Result, y.PlayerHealth, y.RivalHealth, y.ClockLeft)
            && x.Presses.OrderBy(p => p.Key).SequenceEqual(y.Presses.OrderBy(p => p.Key));

        /// <summary>
        /// Equal fights have equal results, so they also hash alike, as IEqualityComparer requires.
        /// </summary>
        public int GetHashCode(Fight obj) => obj.Result;
    }
}
