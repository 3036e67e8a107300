/*
 * Plays single situations in real fights: hovering, a rival overhead, a ki blast, a light attack,
 * a beam duel and a worn shield. Each test starts a seeded fight, waits for the rival's state
 * machine to come on and turns it off, so that only the test decides what happens. It then sets
 * places and ki directly, presses keys and watches clips, meters or pooled objects for a limited
 * time. Aloft does this preparation for the tests in flight.
 */
namespace Ostrana.Tests;

// Whole fights with the real fighters; heavy, so they run with the bot's.
[Collection(nameof(BotTests))]
public class WholeFightTests
{
    private static warrior Me => warrior.Twarrior;

    private static warrior Rival => player2Manipulator.player2.warior;

    [Fact]
    public void A_hovering_fighter_charges_throws_a_blast_and_guards_as_it_would_on_the_ground()
    {
        using var game = Aloft(seed: 3);
        Rival.Node.X = Me.Node.X + 6;
        // Half the ki leaves room to charge and still pays for the blast that follows.
        Me.kiAcumulacion = Me.maxKi / 2;

        game.Down(Key.E);
        game.Wait(0.4f);
        Assert.Equal(Clips.KiCharge, Me.ClipName);
        game.Up(Key.E);
        game.Wait(0.5f);
        Assert.Equal(Clips.Fly, Me.ClipName);

        // Read after the charge, so that the comparison below sees only what the blast cost.
        var ki = Me.kiAcumulacion;
        game.Tap(Key.W);
        Assert.True(game.Within(0.5f, () => Me.poderes.Items.Any(blast => blast.Active)), "no blast left the hand");
        Assert.True(Me.kiAcumulacion < ki);
        game.Wait(0.8f);

        game.Down(Key.X);
        game.Wait(0.3f);
        Assert.Equal(Clips.Shield, Me.ClipName);
        game.Up(Key.X);
    }

    [Fact]
    public void A_flying_rival_right_above_player_one_comes_down_to_it_instead_of_hovering_out_of_reach()
    {
        using var game = Aloft(seed: 5);
        var mind = (player2IA)player2StateMAchine.player2Machine.iaScript;
        Rival.Hover();
        // The rival starts 2.5 above and 0.3 to the side, and must come within 0.7 of player 1's
        // height in 3 s.
        Rival.Node.Position = Me.Node.Position + new Vector3(0.3f, 2.5f, 0);
        // Aloft turned the machine off; here both it and the mind must run for the rival to move
        // by itself.
        player2StateMAchine.player2Machine.Enabled = mind.Enabled = true;
        // The fields below are set after this call, so that nothing it does can replace them.
        mind.terminar();
        (mind.test, mind.idActualAction) = (true, 0);

        Assert.True(game.Within(3, () => Math.Abs(Rival.Node.Y - Me.Node.Y) < 0.7f), "the rival stayed above, out of reach");
    }

    [Fact]
    public void A_ki_blast_put_away_takes_back_its_fighters_energy_colour_for_the_next_throw()
    {
        using var game = Playtest.FirstFightOfARun(seed: 2);
        game.Until(() => player2StateMAchine.player2Machine.Enabled, 10);
        player2StateMAchine.player2Machine.Enabled = false;
        Me.kiAcumulacion = Me.maxKi;
        // The expected colour comes from the roster entry of the chosen character, not from a
        // blast, which may have changed its own.
        var energy = Cast.All[estadoApp.estApp.idCharacter].Energy;

        game.Tap(Key.W);
        Assert.True(game.Within(0.5f, () => Me.poderes.Items.Any(blast => blast.Active)), "no blast left the hand");
        // Blasts stay in the list when they are put away and only turn inactive, so the colours
        // can still be read afterwards.
        Assert.True(game.Within(4, () => Me.poderes.Items.All(blast => !blast.Active)), "the blast was never put away");
        Assert.All(Me.poderes.Items, blast => Assert.Equal(energy, blast.Require<ParticleSystem>().StartColor));
    }

    [Fact]
    public void A_light_attack_shows_on_the_frame_after_its_press()
    {
        using var game = Playtest.FirstFightOfARun(seed: 6);
        game.Until(() => player2StateMAchine.player2Machine.Enabled, 10);
        player2StateMAchine.player2Machine.Enabled = false;
        // Four units keep the rival away from the blow, so that what moves the body is the attack
        // itself.
        Rival.Node.X = Me.Node.X + 4;
        game.Wait(0.5f);
        var body = Me.Node.Tree().ToList();
        // The largest distance that any one node has moved since the snapshot. Nodes and positions
        // are matched by index, so the list of nodes is built once and kept.
        float Moved(Vector3[] from) => body.Select((node, index) => Vector3.Distance(node.Position, from[index])).Max();

        var still = body.Select(node => node.Position).ToArray();
        game.Frames();
        var breathing = Moved(still);

        // A new snapshot, so that the breathing just measured is not counted as part of the blow.
        still = [.. body.Select(node => node.Position)];
        game.Down(Key.S);
        game.Frames(2);
        game.Up(Key.S);
        Assert.Equal(Clips.Combo, Me.ClipName);
        // The blow must move some node by more than five times the breathing and by more than
        // 0.03: breathing of 0.002 asks for 0.03, breathing of 0.01 for 0.05.
        Assert.True(Moved(still) > Math.Max(0.03f, breathing * 5), $"a blow moved the body {Moved(still)}, breathing {breathing}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_beam_duel_sends_the_winners_beam_into_the_loser(bool mash)
    {
        using var game = Playtest.FirstFightOfARun(seed: 3);
        game.Until(() => player2StateMAchine.player2Machine.Enabled, 10);
        player2StateMAchine.player2Machine.Enabled = false;
        (Me.Node.X, Rival.Node.X, Me.kiAcumulacion, Rival.kiAcumulacion) = (-2, 2, Me.maxKi, Rival.maxKi);
        game.Wait(0.6f);
        game.Down(Key.Q);
        for (var frame = 0; frame < 3; frame++)
        {
            // With its machine off nothing else asks the rival for a beam, so the request is set
            // again before each frame while player 1 holds its own key.
            Rival.btnKame = true;
            game.Frames();
        }

        game.Up(Key.Q);
        Assert.True(game.Within(4, () => Me.clashPower), "the beams never met");
        // Sixty taps should win the duel for player 1, and none should lose it.
        for (var press = 0; press < (mash ? 60 : 0); press++) game.Tap(Key.S);

        var (hud, rivalMeters) = (healthBar.healthB, player2Manipulator.player2);
        Assert.True(game.Within(12, () => hud.saludDisminuir < 100 || rivalMeters.saludDisminuir < 100), "neither fighter was struck");
        // Together these two demand that exactly one fighter is hurt: the rival after mashing,
        // player 1 otherwise.
        Assert.Equal(mash, rivalMeters.saludDisminuir < 100);
        Assert.Equal(!mash, hud.saludDisminuir < 100);
    }

    [Fact]
    public void A_shield_held_too_long_breaks_and_comes_back_three_seconds_later()
    {
        using var game = Playtest.FirstFightOfARun(seed: 8);
        game.Until(() => player2StateMAchine.player2Machine.Enabled, 10);
        player2StateMAchine.player2Machine.Enabled = false;
        var shield = estadoJuego.estJuego.shieldP1;

        game.Down(Key.X);
        game.Wait(1.5f);
        Assert.True(Me.bloqueando);
        Assert.False(shield.escudoRoto);
        // The key is still down, so the shield has now been held for 3.5 s in all: whole at 1.5 s,
        // broken by the end.
        game.Wait(2);
        game.Up(Key.X);
        Assert.True(shield.escudoRoto, "the shield never wore down");
        game.Wait(3.2f);
        Assert.False(shield.escudoRoto, "the shield never came back");
    }

    /// <summary>A flight fight with player 1 hovering still and the rival's mind switched off.</summary>
    private static Playtest Aloft(long seed)
    {
        // Not disposed here: the game passes to the caller, whose using ends it.
        var game = Playtest.FirstFightOfARun(seed, flight: true);
        game.Until(() => player2StateMAchine.player2Machine.Enabled, 10);
        player2StateMAchine.player2Machine.Enabled = false;
        Me.Hover();
        Me.Node.Y += 2;
        game.Wait(0.5f);
        return game;
    }
}
