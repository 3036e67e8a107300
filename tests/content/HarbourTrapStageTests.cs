namespace Ostrana.Tests;

// The harbour city's three stages of traps, played with keys by a walker who looks where he is going.
public class HarbourTrapStageTests
{
    public static TheoryData<string, float, float> Courses => new()
    {
        { Highway.Plan.Scene, Highway.Goal, Highway.Checkpoints[2].X },
        { BuildingSite.Plan.Scene, BuildingSite.Goal, BuildingSite.Checkpoints[2].X },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void A_fall_after_a_checkpoint_brings_the_fighter_back_to_it_on_firm_ground_with_the_camera_on_him(string scene, float _, float checkpoint)
    {
        using var game = Opened(scene);
        var player = warrior.Twarrior;
        var walker = new Walker(game);
        game.Until(() => walker.Step() || checkPoint.check.posiX >= checkpoint, 200);
        walker.Stop();

        player.Node.Position = new Vector3(player.Node.X + 3, StagePlace.Floor - 5, 0.7f);
        game.Until(() => player.Node.Y > StagePlace.Floor, 10);
        game.Wait(1.5f);
        Assert.Equal(checkpoint, player.Node.X, 0.6f);
        Assert.True(player.ensuelo, "it is not standing on the ground");
        Assert.False(player.salud.muerto);
        Assert.Equal(player.Node.X, Camera.Main!.Node.X, 3f);
    }

    [Fact]
    public void A_turret_lights_its_lamp_as_it_spots_the_fighter_and_only_fires_after()
    {
        using var game = Opened(Rooftops.Plan.Scene);
        var turret = game.World.Scenes.Find("turret")!;
        var lamp = turret.Find("head")!.Find("warning lamp")!;
        var shots = Instance<poolObjectEnemies>.Required.basicPowerList;
        Assert.False(lamp.ActiveInScene);

        warrior.Twarrior.Node.Position = new Vector3(turret.X - 3, StagePlace.Floor + 0.5f, 0.7f);
        game.Wait(0.15f);
        Assert.True(lamp.ActiveInScene, "the lamp did not light");
        Assert.DoesNotContain(shots, shot => shot.ActiveInScene);
        game.Wait(0.6f);
        Assert.Contains(shots, shot => shot.ActiveInScene);
    }

    private static Playtest Opened(string scene)
    {
        var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, 0);
        game.Open(scene);
        game.Until(() => !warrior.Twarrior.salud.muerto, 10);
        return game;
    }

    /// <summary>
    /// Holds right; at the end of what he stands on he jumps when there is somewhere to land within a jump, and waits when
    /// there is not yet; held up by something in the way, he jumps and then strikes. He reads the ground, never changes it.
    /// </summary>
    private sealed class Walker(Playtest game)
    {
        private const float Feet = 0.61f, Reach = 2.2f, Rise = 1.3f;
        private float lastX = float.MinValue;
        private int stuck, frame;

        /// <summary>Plays one frame; never done by itself.</summary>
        public bool Step()
        {
            frame++;
            var me = warrior.Twarrior;
            var (x, feet) = (me.Node.X, me.Node.Y - Feet);
            game.Up(Key.A);
            game.Up(Key.S);
            var grounds = Grounds();
            var under = grounds.Where(g => g.From <= x + 0.1f && g.To >= x - 0.1f && g.Top <= feet + 0.25f).Select(g => (float?)g.To).Max();
            var ahead = grounds.Any(g => g.From <= x + 0.6f && g.To >= x + 0.6f && g.Top <= feet + 0.25f && g.Top > feet - 3);
            game.Down(Key.Right);
            if (me.ensuelo && under is { } edge && !ahead && edge - x < 0.6f)
            {
                var landing = grounds.Any(g => g.From < x + Reach && g.To > x + 0.7f && g.Top < feet + Rise && g.Top > feet - 2.5f);
                if (landing) game.Down(Key.A);
                else game.Up(Key.Right);
                game.Frames();
                return false;
            }

            stuck = MathF.Abs(x - lastX) < 0.01f && me.ensuelo ? stuck + 1 : 0;
            lastX = x;
            if (stuck > 20) game.Down((stuck / 40) % 2 == 0 ? Key.A : (frame % 6 < 3 ? Key.S : Key.Right));
            game.Frames();
            return false;
        }

        public void Stop()
        {
            foreach (var key in new[] { Key.Right, Key.A, Key.S }) game.Up(key);
        }

        private static List<(float From, float To, float Top)> Grounds() =>
        [
            .. World.Current.Scenes.All<BoxCollider>()
                .Where(box => !box.IsTrigger && box.IsRunning && box.Node.Tag == Tags.Suelo && MathF.Abs(box.Node.Z + box.Center.Z - 0.7f) < 1.6f)
                .Select(box => (box.Node.X + box.Center.X - (box.Size.X / 2), box.Node.X + box.Center.X + (box.Size.X / 2), box.Node.Y + box.Center.Y + (box.Size.Y / 2))),
        ];
    }
}
