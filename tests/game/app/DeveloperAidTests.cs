/*
 * Exercises the frame rate tester and the free camera in small scenes played through Playtest.
 * Each test builds its scene, sends button calls, held keys or a drag, lets game time pass, and
 * then compares what the world holds. The tester's effect is seen from outside: a listening
 * component on the enemy node logs each hide and show notice with the game time at which it
 * arrived.
 */
namespace Ostrana.Tests;

public class DeveloperAidTests
{
    [Fact]
    public void Each_frame_rate_test_hides_the_enemies_parts_and_shows_them_again_five_seconds_later()
    {
        var button = new Node("test button");
        var tester = new vsyncDeMierda { btntest = button };
        var enemy = new PartsWatcher();
        using var game = Playtest.Of(scene =>
        {
            scene.Add(button);
            scene.Add("tester").Add(tester);
            scene.Add("enemy").Add(enemy);
        });

        tester.detenerVsync();
        game.Wait(1);
        tester.detenerVsync();
        game.Wait(4);
        // Each press runs its own five seconds: the one at 0 shows at 5 and the one at 1 shows at
        // 6, so a second press neither cancels nor delays the first.
        Assert.Equal(["hide at 0", "hide at 1", "show at 5"], enemy.Seen);
        Assert.False(button.Active);
        game.Wait(1);
        Assert.Equal("show at 6", enemy.Seen[^1]);

        // Called at 6, so its show comes 2.5 seconds later, at 8.5.
        tester.detenerVsyncBacKupds();
        game.Wait(2.5f);
        Assert.Equal((0, "show at 8.5"), (game.World.Graphics.VSyncCount, enemy.Seen[^1]));
    }

    [Theory]
    [InlineData(true, new[] { Key.W }, 0, 1)]
    [InlineData(true, new[] { Key.W, Key.S }, 0, 0)]
    [InlineData(true, new[] { Key.D, Key.W, Key.A }, 0, 1)]
    [InlineData(true, new[] { Key.D }, 1, 0)]
    [InlineData(false, new[] { Key.W, Key.D }, 0, 0)]
    public void The_free_camera_moves_with_keys_only_for_developers(bool developer, Key[] keys, float right, float forward)
    {
        using var game = new Playtest(new PlaytestOptions
        {
            Developer = developer,
            OnlyScene = scene => scene.Add("camera").With(new Camera(), new CameraController()),
        });
        var camera = game.World.Scenes.Find("camera")!;

        foreach (var key in keys) game.Down(key);
        game.Wait(1);
        foreach (var key in keys) game.Up(key);
        // The position is read three seconds after the release, so movement that follows the
        // release counts in the 7.5 units too.
        game.Wait(3);

        Assert.Equal(0, Vector3.Distance(new Vector3(right, 0, forward) * 7.5f, camera.Position), 0.01f);
    }

    [Fact]
    public void Dragging_turns_the_free_camera_right_and_down()
    {
        using var game = new Playtest(new PlaytestOptions
        {
            Developer = true,
            OnlyScene = scene => scene.Add("camera").With(new Camera(), new CameraController()),
        });
        var camera = game.World.Scenes.Find("camera")!;

        game.Drag(Vector2.Zero, new Vector2(12, -4));
        game.Wait(3);

        // 9 degrees to the right, then 3 down.
        var (right, down) = (float.DegreesToRadians(9), float.DegreesToRadians(3));
        // The drag of (12, -4) turns 0.75 degrees per unit. From (0, 0, 1) the view ends near
        // (0.156, -0.052, 0.986).
        var expected = new Vector3(MathF.Sin(right), -MathF.Cos(right) * MathF.Sin(down), MathF.Cos(right) * MathF.Cos(down));
        Assert.Equal(0, Vector3.Distance(expected, camera.Forward), 0.002f);
    }

    private sealed class PartsWatcher : Component
    {
        public List<string> Seen { get; } = [];

        public void esconderRenders() => Seen.Add($"hide at {Time.Now.ToText("0.#")}");

        public void mostrarRenders() => Seen.Add($"show at {Time.Now.ToText("0.#")}");

        protected override void OnCreate()
        {
            // Only the object and the notice are handed over, no delegate, so the two public
            // method names must stay in step with the notices.
            NotificationCenter.AddObserver(this, Notices.EsconderRenders);
            NotificationCenter.AddObserver(this, Notices.MostrarRenders);
        }
    }
}
