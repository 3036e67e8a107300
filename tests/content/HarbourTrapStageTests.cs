/*
 * Plays the rooftops, the highway and the building site from start to goal, and tries out their
 * checkpoints, ride, turret, springs and cradle one at a time. Opened prepares the app's flags,
 * loads a stage and returns once the fighter is free to move. After that the bot plays with a time
 * limit and a stop condition, or a test sets the fighter down at the spot it cares about. Outcomes
 * are read from static instances such as healthBar, checkPoint and estadoApp, which belong to the
 * game opened last.
 */
namespace Ostrana.Tests;

// The harbour city's three stages of traps, played with keys by the stage bot.
public class HarbourTrapStageTests
{
    /// <summary>
    /// Each scene with the x of its goal, taken from the stage's own data so that a moved goal
    /// moves the test.
    /// </summary>
    public static TheoryData<string, float> Courses => new()
    {
        { Rooftops.Plan.Scene, Rooftops.Goal },
        { Highway.Plan.Scene, Highway.Goal },
        { BuildingSite.Plan.Scene, BuildingSite.Goal },
    };

    /// <summary>Whether the entry after each stage is open: the night market, the building site, the plaza.</summary>
    private static bool NextIsOpen(string scene) => scene == Rooftops.Plan.Scene ? estadoApp.estApp.ls3 : scene == Highway.Plan.Scene ? estadoApp.estApp.ls5 : estadoApp.estApp.ls6;

    /// <summary>Each stage, a checkpoint, and a place past it to fall from: into a gap between roofs, or through the road.</summary>
    public static TheoryData<string, float, float> Falls => new()
    {
        { Rooftops.Plan.Scene, Rooftops.Checkpoints[1].X, 47 },
        { Highway.Plan.Scene, Highway.Checkpoints[2].X, Highway.Checkpoints[2].X + 3 },
        { BuildingSite.Plan.Scene, BuildingSite.Checkpoints[2].X, BuildingSite.Checkpoints[2].X + 3 },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void A_fighter_who_walks_on_and_jumps_or_strikes_what_bars_the_way_reaches_the_goal_in_time_and_opens_the_next_entry(string scene, float goal)
    {
        using var game = Opened(scene);
        Assert.Empty(SceneCheck.Problems(game.World));
        // Without this, an entry that was open from the start would make the last check
        // meaningless.
        Assert.False(NextIsOpen(scene));
        // The limit is 40 seconds longer than the stage's clock, which leaves room for time gained
        // on the way.
        game.Bot(StageFrame.ClockSeconds + 40);
        Assert.True(healthBar.healthB.winLoseScreen.ActiveInScene, $"stopped at x {warrior.Twarrior.Node.X}");
        // The end screen alone does not prove a win; place, clock and health together do, and each
        // has its own message.
        Assert.True(warrior.Twarrior.Node.X > goal - 1, $"ended at x {warrior.Twarrior.Node.X} with health {healthBar.healthB.saludDisminuir}");
        Assert.True(healthBar.healthB.playTime > 0, "the clock ran out");
        Assert.True(healthBar.healthB.saludDisminuir > 0, "the traps beat the fighter");
        // The entry is read only after three more seconds, not at the moment the end screen shows.
        game.Wait(3);
        Assert.True(NextIsOpen(scene), "the win did not open the next entry");
    }

    [Theory]
    [MemberData(nameof(Falls))]
    public void A_fall_after_a_checkpoint_brings_the_fighter_back_to_it_on_firm_ground_with_the_camera_on_him(string scene, float checkpoint, float fallFrom)
    {
        using var game = Opened(scene);
        var player = warrior.Twarrior;
        // The checkpoint must be on record before the fall, or the fighter would come back
        // somewhere else.
        game.Bot(200, until: () => checkPoint.check.posiX >= checkpoint);

        // Five units under the floor stands in for a finished fall, so the test does not depend on
        // how the gap is entered.
        player.Node.Position = new Vector3(fallFrom, StagePlace.Floor - 5, 0.7f);
        game.Until(() => player.Node.Y > StagePlace.Floor, 10);
        // Being above the floor only shows that he is back; this pause lets him land and the
        // camera catch up before both are checked.
        game.Wait(1.5f);
        Assert.True(MathF.Abs(checkpoint - player.Node.X) < 0.6f, $"it came back at x {player.Node.X}, not {checkpoint}; the record says {checkPoint.check.posiX}, the clock {healthBar.healthB.playTime}");
        Assert.True(player.ensuelo, "it is not standing on the ground");
        Assert.False(player.salud.muerto);
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);
    }

    [Fact]
    public void The_ride_holds_the_fighter_on_the_truck_until_the_crash_throws_him_clear_and_gives_him_back_his_controls()
    {
        using var game = Opened(Highway.Plan.Scene);
        var player = warrior.Twarrior;

        // The clock's reading before and after the last frame, to see what that frame gave.
        var (before, after) = (0f, healthBar.healthB.playTime);
        // The clock runs down, so a rise of 29 or more within one frame can only be time that was
        // given. A reading of 50 followed by 80 would pass.
        game.FrameRan += () => (before, after) = (after, healthBar.healthB.playTime);
        // During the ride the muerto flag marks a fighter who is held, not beaten. Stopping on the
        // frame that sets it leaves that frame's gift of time in the two readings.
        game.Bot(30, until: () => player.salud.muerto);
        Assert.True(after - before >= 29, $"the ride gave no time: {before} then {after}");
        Assert.Equal(Highway.TruckAt, player.Node.X, 1f);
        // Five seconds on, he must still be held and still be at the truck, so a short freeze
        // would not pass.
        game.Wait(5);
        Assert.True(player.salud.muerto, "the ride let go of the fighter before the crash");
        Assert.Equal(Highway.TruckAt, player.Node.X, 1f);

        // The wait ends on the frame that releases him, which must also be the frame that adds the
        // crash's time.
        game.Until(() => !player.salud.muerto, 40);
        Assert.True(after - before >= 29, "the crash gave no time");
        game.Wait(2);
        Assert.True(player.ensuelo);
        Assert.True(player.Node.X > Highway.TruckAt + 2, "the crash did not throw the fighter clear");
        game.Hold(Key.Right, 1);
        Assert.True(player.Node.X > Highway.TruckAt + 4, "the controls did not come back after the crash");
        // Exceptions that the game logged and survived would otherwise go unnoticed.
        Assert.DoesNotContain(game.Log, entry => entry.Exception is not null);
    }

    [Fact]
    public void A_turret_lights_its_lamp_as_it_spots_the_fighter_and_only_fires_after()
    {
        using var game = Opened(Rooftops.Plan.Scene);
        var turret = game.World.Scenes.Find("turret")!;
        var lamp = turret.Find("head")!.Find("warning lamp")!;
        // Shots are told apart by being active in the scene, so idle ones in the list do not count
        // as fired.
        var shots = Instance<poolObjectEnemies>.Required.basicPowerList;
        Assert.False(lamp.ActiveInScene);

        // Three units to the left of the turret puts the fighter in its sight at once, without the
        // walk there.
        warrior.Twarrior.Node.Position = new Vector3(turret.X - 3, StagePlace.Floor + 0.5f, 0.7f);
        // After 0.15 seconds the lamp is lit and nothing has been fired; by 0.75 seconds in all a
        // shot must be out.
        game.Wait(0.15f);
        Assert.True(lamp.ActiveInScene, "the lamp did not light");
        Assert.DoesNotContain(shots, shot => shot.ActiveInScene);
        game.Wait(0.6f);
        Assert.Contains(shots, shot => shot.ActiveInScene);
    }

    [Fact]
    public void Every_wall_of_containers_on_the_building_site_has_a_spring_before_it_and_no_checkpoint_between_them()
    {
        using var game = Opened(BuildingSite.Plan.Scene);
        var springs = game.World.Scenes.All<hideShowThings>().Where(pad => pad.idAction == hideShowThings.JumpPad).Select(pad => pad.Node.X).ToList();
        var walls = game.World.Scenes.All<BoxCollider>().Where(box => box.Node.Name == "containers").Select(box => box.Node.X).ToList();
        // With no walls found, the loop would check nothing and still pass.
        Assert.NotEmpty(walls);
        foreach (var wall in walls)
        {
            // Takes the nearest spring to the left: for springs at 3, 9 and 20 and a wall at 12 it
            // is 9, a distance of 3. With none there, float.MinValue makes the distance huge and
            // the check fails.
            var spring = springs.Where(x => x < wall).DefaultIfEmpty(float.MinValue).Max();
            Assert.True(wall - spring < 3.5f, $"the wall at x {wall} has no spring close before it");
            // A checkpoint in that stretch would bring a fallen fighter back with the spring
            // already behind him.
            Assert.DoesNotContain(BuildingSite.Checkpoints, checkpoint => checkpoint.X > spring && checkpoint.X < wall);
        }
    }

    /// <summary>
    /// Both starts are 1.7 short of their wall, beyond the spring, so walking on cannot succeed.
    /// </summary>
    [Theory]
    [InlineData(10.3f, 12)]
    [InlineData(224.3f, 226)]
    public void A_fighter_who_stands_past_the_spring_before_a_wall_goes_back_to_it_and_springs_over(float from, float wall)
    {
        using var game = Opened(BuildingSite.Plan.Scene);
        var player = warrior.Twarrior;
        player.Node.Position = new Vector3(from, StagePlace.Floor + 0.7f, 0.7f);
        game.Wait(1);
        // Standing on the ground is part of the condition, so a jump that merely passes over the
        // mark does not end the run.
        game.Bot(15, until: () => player.Node.X > wall + 1.5f && player.ensuelo);
        Assert.True(player.Node.X > wall + 1.5f, $"it stayed at x {player.Node.X}");
    }

    [Fact]
    public void A_fighter_who_reaches_the_widest_gap_as_its_cradle_leaves_waits_for_it_to_come_back_and_rides_it_across()
    {
        using var game = Opened(Rooftops.Plan.Scene);
        var player = warrior.Twarrior;
        var cradle = game.World.Scenes.All<actionTraps>().Single(trap => trap.Node.Name == "cradle" && trap.horizontal);
        // The edges of the gap around the cradle: the end of the last roof before it and the start
        // of the first roof after it. This relies on Roofs running from left to right.
        var (near, far) = (Rooftops.Roofs.Last(roof => roof.To < cradle.Node.X).To, Rooftops.Roofs.First(roof => roof.From > cradle.Node.X).From);
        // It comes to the edge just as the cradle moves out of a jump's reach, and has the whole of its round trip to wait.
        game.Until(() => !cradle.listo && cradle.Node.X > near + 3.3f, 20);
        player.Node.Position = new Vector3(near - 0.7f, StagePlace.Floor + 0.62f, 0.7f);
        // Tracked because a fall ends in a return to a checkpoint, from where the bot could still
        // get across and hide it.
        var lowest = float.MaxValue;
        game.FrameRan += () => lowest = Math.Min(lowest, player.Node.Y);
        game.Bot(20, until: () => player.Node.X > far + 1 && player.ensuelo);
        Assert.True(player.Node.X > far + 1, $"it stayed at x {player.Node.X}");
        Assert.True(lowest > StagePlace.Floor, $"it fell into the gap, down to y {lowest}");
    }

    /// <summary>
    /// Creates the game first, since the flags are set on its estadoApp, and sets them before the
    /// scene opens. Tests get the game only when the fighter's muerto flag is down, so they can
    /// place or steer him straight away.
    /// </summary>
    private static Playtest Opened(string scene)
    {
        var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, 0);
        game.Open(scene);
        game.Until(() => !warrior.Twarrior.salud.muerto, 10);
        return game;
    }
}
