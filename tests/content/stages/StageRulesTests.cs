/*
 * Plays whole stages, the horde and the stage tutorial to check the rules that join them:
 * unlocking, continuing, waves, counting, bosses and the health carried onward. A test opens its
 * scene with a fixed seed, brings the fighter to the moment in question by bot, by walking or by
 * direct damage, and then reads the result. Director and Results are the two views shared by the
 * tests, and the rest comes from the game's static instances. Waiting matters throughout, because
 * effects such as an unlock or a revival are checked only after game time has run.
 */
namespace Ostrana.Tests;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters here
/// because the tests set and read state through static members.
/// </summary>
[Collection(nameof(StagePlayTests))]
public class StageRulesTests
{
    private static scennariosToDo Director => scennariosToDo.scenario;

    /// <summary>
    /// Looked up again on each use, so it follows whichever health bar is current after a restart
    /// or a change of scene.
    /// </summary>
    private static victoryOrLoose Results => healthBar.healthB.winLoseScreen.Require<victoryOrLoose>();

    [Fact]
    public void A_won_stage_unlocks_the_next_entry_of_its_world_and_the_unlock_survives_a_restart()
    {
        using var game = Playtest.Stage("stage2-1", seed: 1);
        Assert.False(estadoApp.estApp.ln2);
        game.Bot(StageFrame.ClockSeconds);
        Assert.Equal(victoryOrLoose.Won, Results.idResultado);
        game.Wait(1);
        Assert.True(estadoApp.estApp.ln2);
        // The entry after the next must stay closed, so a win that opened the whole world would
        // fail here.
        Assert.False(estadoApp.estApp.ln3);

        game.Restart();
        game.Wait(1);
        Assert.True(estadoApp.estApp.ln2);
    }

    [Fact]
    public void A_knocked_out_fighter_who_continues_comes_back_at_the_last_camera_stop_with_a_life_less()
    {
        using var game = Playtest.Stage("stage1-1", seed: 2);
        estadoApp.estApp.vidas = 2;
        game.Wait(2);
        game.WalkToTheFirstStop();
        game.Until(() => camara.cama.idPositionTarget == camara.Hold, 5);
        // Read before the blow, since it is the place that the revival is measured against below.
        var stop = checkPoint.check.posiX;
        // A blow far beyond the fighter's health, so that he falls whatever he has lost on the
        // way.
        warrior.Twarrior.salud.restarSalud(1000);
        game.Until(() => healthBar.healthB.winLoseScreen.Active, 10);
        Assert.Equal(victoryOrLoose.Lost, Results.idResultado);
        game.Wait(6);

        game.Press(victoryOrLoose.ContinueButtonName);
        game.Wait(3);
        Assert.Equal(1, estadoApp.estApp.vidas);
        Assert.False(warrior.Twarrior.salud.muerto);
        // The fighter may stand up to half a unit from the stop, which leaves room for him to
        // settle after the revival.
        Assert.Equal(stop, warrior.Twarrior.Node.X, 0.5f);
        Assert.True(healthBar.healthB.saludDisminuir > 99);
    }

    [Fact]
    public void Waves_that_cannot_come_in_full_still_free_the_camera()
    {
        using var game = Playtest.Stage("stage1-1", seed: 1);
        // No enemy waits, and none has a place to come in: every wave comes in empty.
        foreach (var waiting in Director.firstEnemigos) waiting.Active = false;
        (Director.firstEnemigos, Director.distancia) = ([], []);

        game.Wait(2);
        game.WalkToTheFirstStop();
        // The director has to get through its steps with nothing to defeat; a wave that waited for
        // a first kill would leave it short of step 4 and the message would name the step.
        Assert.True(game.Within(20, () => Director.idToDo == 4), $"the director waits at step {Director.idToDo}");
        game.Wait(3.5f);
        Assert.Equal(camara.Follow, camara.cama.idPositionTarget);
        Assert.True(healthBar.healthB.goArrow.Active);
    }

    [Fact]
    public void An_enemy_thrown_out_of_the_world_is_counted_as_defeated()
    {
        using var game = Playtest.Stage("stage1-1", seed: 1);
        game.Wait(2);
        game.WalkToTheFirstStop();
        // The enemies must first be alive, otherwise the death checked below could be a flag that
        // was set before the fall.
        game.Until(() => Director.firstEnemigos.All(enemy => !enemy.Require<saludMalotes>().muerto), 5);
        var lost = Director.firstEnemigos[0];
        lost.Position = lost.Position with { Y = -100 };
        game.Wait(0.5f);
        Assert.True(lost.Require<saludMalotes>().muerto);
        // Exactly one: the fall has to count without any blow from the fighter, and it may not
        // count again on later frames.
        Assert.Equal(1, Director.enemigosDerrotados);
    }

    [Fact]
    public void A_medium_boss_runs_one_state_at_a_time_and_once_beaten_stays_down()
    {
        using var game = Playtest.Stage("stage1-1", seed: 1);
        // The boss waits switched off, so the search has to include inactive nodes; Single also
        // fails if the stage holds more than one.
        var boss = game.World.Scenes.All<saludMediumBosses>(includeInactive: true).Single();
        Assert.False(boss.Node.Active);
        var machine = boss.machine;
        Component[] states = [machine.enemieFollow!, machine.ataques!, machine.Avatido, machine.comboSpecial!, machine.alejar!];
        boss.Node.Position = warrior.Twarrior.Node.Position + new Vector3(2, 0.3f, 0);
        boss.Enter();
        // Keeps the highest number of states seen running in any frame from here on. The later
        // check for exactly 1 therefore fails both when two states overlap for a single frame and
        // when none ever ran.
        var most = 0;
        game.FrameRan += () => most = Math.Max(most, states.Count(state => state.IsRunning));

        // Knocked down in the middle of a retreat: the retreat's pending choice must not start the follow state as well.
        game.Wait(1);
        machine.activarEstado(machine.alejar);
        game.Wait(0.5f);
        machine.activarEstado(machine.Avatido);
        game.Wait(4);
        Assert.Equal(1, most);

        boss.restarSalud(1000);
        game.Wait(8);
        Assert.True(boss.muerto);
        Assert.Same(machine.Avatido, machine.actualState);
        // Asks outright for the follow state after the defeat; the machine has to refuse it and
        // stay in Avatido.
        machine.activarEstado(machine.enemieFollow);
        game.Wait(1);
        Assert.Same(machine.Avatido, machine.actualState);
        Assert.False(machine.enemieFollow!.IsRunning);
    }

    [Fact]
    public void A_hundred_seconds_into_the_medium_boss_its_arena_closes_round_the_last_stop()
    {
        using var game = Playtest.Stage("stage1-1", seed: 1);
        var boss = game.World.Scenes.All<saludMediumBosses>(includeInactive: true).Single();
        // A minute passes before the boss enters, and the limits are still wide afterwards, so the
        // closing is counted from his entry and not from the start of the stage.
        game.Wait(60);
        Assert.Equal((-2f, 118f), (limites.Limits.minX, limites.Limits.maxX));

        boss.Enter();
        // One second over the hundred, after which the limits shrink from 120 units wide (-2 to
        // 118) to 10.9 (103.4 to 114.3).
        game.Wait(101);
        Assert.Equal((103.4f, 114.3f), (limites.Limits.minX, limites.Limits.maxX));
        Assert.InRange(Stages.All[0].Stops[^1], 103.4f, 114.3f);
    }

    [Theory]
    [InlineData(Difficulty.Normal)]
    [InlineData(Difficulty.Hard)]
    public void The_horde_counts_every_enemy_defeated_in_it_into_its_results(int difficulty)
    {
        using var game = Playtest.Stage(SceneNames.Horde, seed: 4, prepare: app => app.dificultHardMode = difficulty);
        // Confirms that the difficulty set in prepare reached the tournament, as otherwise both
        // cases could play the same horde.
        Assert.Equal(difficulty, tournament.tour!.idDificul);
        game.Bot(60);
        Assert.True(game.Within(400, () => healthBar.healthB.winLoseScreen.Active), "the horde never ended");
        // Taken once the result screen is up; the screen's points and the counter's text must both
        // agree with this one number.
        var defeated = tournament.tour.Defeated;
        Assert.True(defeated > 3, $"only {defeated} fell");
        Assert.Equal(victoryOrLoose.Survived, Results.idResultado);
        Assert.Equal(defeated, Results.puntosSurvival);
        Assert.Equal($"enemies: {defeated}", tournament.tour.contadorEnemigos.Text);
    }

    [Fact]
    public void The_bot_takes_the_stage_tutorial_to_its_end_with_keys_alone_and_it_leads_back_to_the_menu()
    {
        using var game = Playtest.Stage(SceneNames.StageTutorial, seed: 1);
        var lesson = tutorial.tuto!;
        game.Bot(90);
        Assert.True(game.Within(10, () => game.Scene == SceneNames.MainScene), $"the tutorial stopped at lesson {lesson.veces}");
        // Exact counts, so an enemy counted twice fails just as one left out does.
        Assert.Equal((3, 1), (lesson.EnemigosDerrotados, lesson.idkameActivated));
        Assert.True(lesson.poderesConectados >= 4);
    }

    [Fact]
    public void The_next_stage_starts_with_the_health_and_the_lives_that_the_won_one_left()
    {
        // Three lives less one continue leaves the two that are expected at the win and again in
        // the next stage.
        using var game = Playtest.Stage("stage1-1", seed: 3, prepare: app => app.vidas = 3);
        game.Wait(2);
        game.WalkToTheFirstStop();
        warrior.Twarrior.salud.restarSalud(1000);
        game.Until(() => healthBar.healthB.winLoseScreen.Active, 10);
        game.Wait(6);
        game.Press(victoryOrLoose.ContinueButtonName);
        game.Wait(3);
        // Struck after the revival, so that the health to be carried over differs from a full bar.
        warrior.Twarrior.salud.restarSalud(30);

        game.Bot(StageFrame.ClockSeconds);
        Assert.Equal(victoryOrLoose.Won, Results.idResultado);
        var left = healthBar.healthB.saludDisminuir;
        // At most full health less the 30 just taken, and at least 1: with a full bar of 100 the
        // win must leave between 1 and 70.
        Assert.InRange(left, 1, healthBar.healthB.salud - 30);
        Assert.Equal((left, 2), (estadoApp.estApp.estadoSalud, estadoApp.estApp.vidas));

        // Opens the next stage directly instead of through the result screen, so what arrives
        // there can only come from the state kept in estadoApp.
        game.World.Scenes.OpenAsync("stage1-3");
        game.UntilScene("stage1-3");
        game.Wait(1);
        // Carried over as one blow, which costs the fighter's extra and its quarter point as every blow does.
        Assert.Equal(left - warrior.Twarrior.salud.danhoExtra - 0.25f, healthBar.healthB.saludDisminuir, 0.01f);
        Assert.Equal(": 2", healthBar.healthB.vidasTxt.Text);
    }
}
