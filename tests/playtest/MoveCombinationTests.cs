/*
 * Throws each ordered pair of the Moves table, a move followed by itself included, at a rival
 * whose state machine is off: 14 moves make 196 pairs in each mode. The pairs of a mode share one
 * game, so SetUp restores meters, clock and places before each. The second move comes 0.1 s after
 * the first, and ControlReturns then tells whether both fighters are free again. Pairs that fail
 * are gathered by name and reported together at the end.
 */
namespace Ostrana.Tests;

// Every pair of moves, thrown one after the other at a rival in reach; heavy, so it runs with the bot's fights.
[Collection(nameof(BotTests))]
public class MoveCombinationTests
{
    /// <summary>Longer than any move, transformation included, takes to give control back.</summary>
    private const float Recovery = 8;

    private static readonly (string Name, Action<Playtest> Throw)[] Moves =
    [
        ("jab", game => game.Tap(Key.S)),
        ("chain", game => Chain(game, null)),
        ("low chain", game => Chain(game, Key.Down)),
        ("rising chain", game => Chain(game, Key.Up)),
        ("special move", game => game.Tap(Key.D)),
        ("spear rush", game => game.Tap(Key.C)),
        ("teleport", game => With(game, Key.Up, Key.C)),
        ("dash", game => game.Tap(Key.R)),
        ("ki blast", game => game.Tap(Key.W)),
        ("beam", game => game.Tap(Key.Q)),
        ("shield", game => game.Hold(Key.X, 0.8f)),
        ("ki charge", game => game.Hold(Key.E, 0.8f)),
        ("jump and strike", game =>
        {
            game.Tap(Key.A);
            game.Wait(0.15f);
            game.Tap(Key.S);
        }),
        ("transformation", game =>
        {
            // SetUp leaves this meter alone, so the move fills it by hand before it presses the
            // key.
            var meters = healthBar.healthB;
            (meters.transDisminuir, meters.idTrans) = (meters.trans, 0);
            meters.llenarTrans();
            game.Tap(Key.F);
        }),
    ];

    private static warrior Me => warrior.Twarrior;

    private static warrior Rival => player2Manipulator.player2.warior;

    public static TheoryData<bool> Modes => [false, true];

    [Theory]
    [MemberData(nameof(Modes))]
    public void No_pair_of_moves_leaves_either_fighter_unable_to_act(bool flight)
    {
        using var game = Playtest.FirstFightOfARun(seed: 4, flight);
        // The machine is awaited before it is turned off, since the start of the fight could
        // otherwise turn it on again. From then on the rival takes no decisions that could disturb
        // a pair.
        game.Until(() => player2StateMAchine.player2Machine.Enabled, 10);
        player2StateMAchine.player2Machine.Enabled = false;
        var stuck = new List<string>();
        foreach (var first in Moves)
        {
            foreach (var second in Moves)
            {
                SetUp(game);
                first.Throw(game);
                game.Wait(0.1f);
                second.Throw(game);
                if (!ControlReturns(game, out var who)) stuck.Add($"{first.Name}, then {second.Name}: {who}");
            }
        }

        Assert.Empty(stuck);
    }

    /// <summary>
    /// Taps five blows 0.1 s apart. A direction, if given, is held from before the first blow until
    /// after the last, so that each tap is read together with it; null gives the plain chain.
    /// </summary>
    private static void Chain(Playtest game, Key? toward)
    {
        if (toward is { } held) game.Down(held);
        for (var blow = 0; blow < 5; blow++)
        {
            game.Tap(Key.S);
            game.Wait(0.1f);
        }

        if (toward is { } release) game.Up(release);
    }

    private static void With(Playtest game, Key held, Key pressed)
    {
        game.Down(held);
        game.Tap(pressed);
        game.Up(held);
    }

    /// <summary>Fresh meters and a full clock, the fighters face to face in reach, and time at its normal pace.</summary>
    private static void SetUp(Playtest game)
    {
        var (hud, rivalMeters) = (healthBar.healthB, player2Manipulator.player2);
        (hud.saludDisminuir, rivalMeters.saludDisminuir, hud.playTime) = (100, 100, 120);
        Me.kiAcumulacion = rivalMeters.warior.kiAcumulacion = Me.maxKi;
        // Player 1 must be placed first, because the rival copies its position and changes only X.
        // They end 0.8 apart, at the same height and depth.
        Me.Node.Position = Me.Node.Position with { X = -2 };
        Rival.Node.Position = Me.Node.Position with { X = -1.2f };
        game.Frames(2);
    }

    /// <summary>Player 1 can walk again, and the rival has come out of whatever it was thrown into.</summary>
    private static bool ControlReturns(Playtest game, out string who)
    {
        who = "";
        // A finished fight is reported at once, as nobody could walk in it and both waits below
        // would run to their limit.
        if (healthBar.healthB.winLoseScreen.Active || player2Manipulator.player2.winLoseScreen.Active)
        {
            who = "the fight ended";
            return false;
        }

        // Both waits run even if the first fails, so that the report can name both fighters. Each
        // has its own limit of 8 s, the rival's first.
        var rivalFree = game.Within(Recovery, () => !Rival.salud.golpeado && !Rival.salud.IsDown && !Rival.specialMoving() && !Rival.choque);
        var meFree = game.Within(Recovery, () => Walks(game));
        who = (meFree, rivalFree) switch { (false, false) => "both", (false, _) => "player 1", (_, false) => "the rival", _ => "" };
        return meFree && rivalFree;
    }

    /// <summary>
    /// Tries a real step: Left is held for a quarter of a second and the fighter must end more than
    /// 0.1 from where it stood. It runs the game itself and may be called many times by Within, so
    /// it lets go of the key before it answers.
    /// </summary>
    private static bool Walks(Playtest game)
    {
        var from = Me.Node.Position;
        game.Down(Key.Left);
        game.Wait(0.25f);
        game.Up(Key.Left);
        game.Frames();
        return Vector3.Distance(from, Me.Node.Position) > 0.1f;
    }
}
