/*
 * Each test opens a boss fight with a fixed seed, forces fields of the boss, its flight, its
 * special or the pack into a chosen state, lets the game run and checks where things settle. Boss
 * finds the fighter through the static state machine, so it needs a fight already open. Carried
 * and ActiveShots supply the staged grab and the set of shots in play.
 */
namespace Ostrana.Tests;

// The boss fight scene, run as the stage mode opens it, with the boss's rules steered into the moments that matter.
public class BossFightTests
{
    public enum SpecialEnd
    {
        TimeLimit,
        NewDraw,
        BossDies,
    }

    [Theory]
    [InlineData(SpecialEnd.TimeLimit)]
    [InlineData(SpecialEnd.NewDraw)]
    [InlineData(SpecialEnd.BossDies)]
    public void However_a_special_ends_the_player_it_carried_and_floored_is_set_upright_and_gets_up(SpecialEnd end)
    {
        using var game = Playtest.BossFight(world: 1, seed: 5);
        var (boss, player) = (Boss(), warrior.Twarrior);
        var special = boss.specialAtack;
        game.Wait(1);
        Carried(boss, player);
        game.Wait(0.5f);
        // Proves that the special really turned the player over; without it, the upright angles
        // checked at the end could pass with nothing having happened.
        Assert.NotEqual(0, player.Node.Angles.Z);

        switch (end)
        {
            // Only this case leaves the special to end by itself; the other two cut it off from
            // outside.
            case SpecialEnd.TimeLimit: game.Wait(20); break;
            case SpecialEnd.NewDraw: special.Enabled = false; break;
            case SpecialEnd.BossDies: boss.morir(); break;
        }

        // Waits for the same two flags that Carried sets, so the player has to leave both the
        // floored and the struck state.
        var up = game.Within(120, () => !player.animator.GetBool(Params.Avatido) && !player.salud.golpeado);
        Assert.True(up, $"{player.ensuelo} {player.body.UseGravity} {player.Node.Position} {player.animator.GetBool(Params.Avatido)} {player.salud.golpeado} {player.animator.ClipName}");
        Assert.False(special.Enabled);
        Assert.Equal((0, 0), (player.Node.Angles.X, player.Node.Angles.Z));
        Assert.False(player.salud.muerto);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void After_a_big_attack_from_its_retreat_the_boss_goes_after_the_player_again(int bigAttack)
    {
        using var game = Playtest.BossFight(world: 0, seed: 5);
        var boss = Boss();
        var machine = boss.machine;
        var retreat = (alejarBoss)machine.alejar!;
        // With a single entry in the list, a pick from it can only give this case's attack. It is
        // set before the retreat is activated.
        retreat.probabilidadesAlejar = [bigAttack];
        boss.bossfly.Enabled = false;
        machine.activarEstado(retreat);

        Assert.True(game.Within(12, () => !retreat.Enabled), "it stayed in its retreat");
        Assert.Same(machine.Pursuit, machine.actualState);
        Assert.True(machine.actualState!.Enabled);
    }

    [Fact]
    public void A_boss_that_is_already_aloft_when_its_ladder_allows_specials_starts_their_timer_without_landing_first()
    {
        using var game = Playtest.BossFight(world: 0, seed: 5);
        var boss = Boss();
        // The boss must already be flying when its health drops, since that is the situation under
        // test.
        game.Until(() => boss.bossfly.Enabled, 10);
        (boss.idActivarAtaques, boss.salud) = (2, boss.condi4 + 0.5f);
        // Health starts half a point above condi4, so a loss of 1 carries it across that
        // threshold.
        boss.restarSalud(1);

        Assert.Equal(bossFly.Specials, boss.bossfly.idTurnos);
        Assert.True(boss.bossfly.IsPending(boss.bossfly.activarSpecialAtack), "nothing will make it break off while it stays aloft");
    }

    [Fact]
    public void With_both_of_the_pack_s_salvos_wanted_the_up_and_down_one_plays_and_fires_then_both_are_cleared()
    {
        using var game = Playtest.BossFight(world: 2, seed: 5);
        game.Wait(1);
        var pack = game.World.Scenes.All<mochila>().Single();
        // Lets any salvo already under way finish, so that the flags and shots seen afterwards
        // come from this request.
        game.Until(() => !pack.uping && !pack.giring, 10);
        var fired = 0;
        // Taken before the handler is attached, so shots already in the air are not counted.
        var live = ActiveShots(game);
        game.FrameRan += () =>
        {
            var now = ActiveShots(game);
            // Counts shots active now but not a frame ago: one that stays active counts once, and
            // one that is switched off and on again counts twice.
            fired += now.Except(live).Count();
            live = now;
        };
        (pack.shotsMiniShots, pack.miniShotsGirar) = (true, true);
        game.Frames();

        Assert.Equal((true, false), (pack.uping, pack.giring));
        Assert.True(pack.Node.Require<Animator>().GetBool(Params.UpDown));
        game.Wait(pack.upDownc.Length + 0.1f);
        // The turning salvo's request is cleared too, although it never played: it is dropped, not
        // queued.
        Assert.False(pack.shotsMiniShots || pack.miniShotsGirar || pack.uping || pack.giring);
        Assert.Equal(2, fired);
    }

    /// <summary>
    /// Fighter ids run on from the worlds, 9 + world, and only world 2 has a pack. Single also
    /// fails the test if the arena node holds more than one place, or none.
    /// </summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 10)]
    [InlineData(2, 11)]
    public void Each_world_fights_its_own_boss_in_its_own_place_and_the_scene_is_wired(int world, int id)
    {
        using var game = Playtest.BossFight(world, seed: 5);
        var boss = Boss();
        Assert.Equal(Cast.All[id].Name, boss.Node.Name);
        Assert.Equal(Bosses.All[world].Arena.Name, game.World.Scenes.Find("arena")!.Children.Single().Name);
        Assert.Equal(boss.salud, healthBar.healthB.MaxBossSalud);
        Assert.Equal(world == 2, game.World.Scenes.All<mochila>().Any());
        Assert.Empty(VersusSceneFixture.Unwired(game));
    }

    private static saludBoss Boss() => stateMachineBoss.bossMachine.Node.Require<saludBoss>();

    /// <summary>A landed strike whose grab holds the player up high, turned over, and floored.</summary>
    private static void Carried(saludBoss boss, warrior player)
    {
        var special = boss.specialAtack;
        boss.bossfly.Enabled = false;
        // One possibility only, so the draw cannot choose a different special.
        special.posibilidadesDeAtaques = [bossSpecialAtacks.Armour + 1];
        special.Enabled = true;
        // The node and the special's own height are set together so that they agree from the
        // start.
        boss.Node.Y = special.positionY = 1.4f;
        (special.asestado, special.activarAgarreAtack, special.idSpecialAtaques) = (true, true, GrabStep.Hold);
        player.animator.SetBool(Params.Avatido, true);
        player.salud.golpeado = true;
    }

    private static HashSet<basicEnemiePoder> ActiveShots(Playtest game) => [.. game.World.Scenes.All<basicEnemiePoder>().Where(shot => shot.Node.ActiveInScene)];
}
