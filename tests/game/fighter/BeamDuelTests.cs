namespace Ostrana.Tests;

// A boss fight: player 1 stands at x 0 and the boss at x 6, and the boss's beam meets player 1's.
public class BeamDuelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(+1)]
    public void The_presses_against_the_threshold_decide_which_way_the_beams_are_pushed(int pressesAgainstThreshold)
    {
        using var game = new Ring();
        var (head, playersHead) = Duel(game);
        head.Node.ShowAt(new Vector3(3, 0.5f, 0));
        playersHead.Node.ShowAt(new Vector3(1, 0.5f, 0));
        game.Frames();
        Assert.InRange(head.timesToDefeat, 30, 39);

        PowerBlastTests.Touch(head, Tags.Kame);
        Assert.Equal((true, true), (head.colisionP, estadoJuego.estJuego.colision));
        Assert.True(stateMachineBoss.bossMachine.luchaPoderes);
        Assert.Equal(head.timesToDefeat, playersHead.timesToDefeat);

        var presses = head.timesToDefeat + pressesAgainstThreshold;
        for (var press = 0; press < presses; press++) game.Tap(Key.S);
        Assert.Equal(presses, head.times);
        Assert.True(playersHead.colisionP, "player 1's head has met the boss's and holds it");
        game.Wait(8.2f - (presses * 2 / 60f));

        Assert.True(head.conclusion);
        var towardsBoss = head.rigido.Velocity.X > 0;
        Assert.Equal(pressesAgainstThreshold >= 0, towardsBoss);
    }

    [Fact]
    public void Presses_before_the_duel_do_not_count_and_a_fade_ends_it()
    {
        using var game = new Ring();
        var (head, _) = Duel(game);
        head.Node.ShowAt(new Vector3(3, 0.5f, 0));
        game.Frames();
        game.Tap(Key.S);
        PowerBlastTests.Touch(head, Tags.Kame);
        game.Tap(Key.S);
        Assert.Equal(1, head.times);

        NotificationCenter.PostNotification(head, Notices.DestroySuperPowers);
        Assert.False(estadoJuego.estJuego.colision);
        game.Wait(2.1f);
        Assert.Equal((false, 0, false), (head.Node.Active, head.times, head.colisionP));
    }

    /// <summary>
    /// The heads meet for real once they fly, so player 1's side of the duel runs too: it needs the fight hub and
    /// player 1's fighter that the ring brings. The ring's rival stands clear of the beams.
    /// </summary>
    private static (poder BossHead, poder PlayersHead) Duel(Ring ring)
    {
        ring.Rival.Node.X = 12;
        var boss = ring.Keep(new Node("boss") { Position = new Vector3(6, 0, 0), Active = false });
        Instance<stateMachineBoss>.Current = boss.Add<stateMachineBoss>();
        return (Head("boss beam", Tags.BadBigPower, bossFlag: true), Head("beam", Tags.Kame, bossFlag: false));
    }

    private static poder Head(string name, string tag, bool bossFlag)
    {
        var node = World.Current.Scenes.Add(new Node(name) { Tag = tag, Active = false });
        node.Add<RigidBody>().UseGravity = false;
        node.Add<SphereCollider>().IsTrigger = true;
        var trail = node.Child("trail");
        trail.Add<Trail>();
        return node.Add(new poder
        {
            kame = true,
            boss = bossFlag,
            idRotacionY = 0,
            cola = trail,
            velWithTarget = 60,
            namepoderEnemigo = bossFlag ? Tags.Kame : Tags.BadBigPower,
        });
    }
}
