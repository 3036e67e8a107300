namespace Ostrana.Tests;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_comes_up_in_its_order_and_a_frame_runs_its_phases_in_theirs()
    {
        using var game = Playtest.Of(scene =>
        {
            scene.Add("a").Add(NewProbe());
            scene.Add("b").Add(NewProbe()).Enabled = false;
            scene.Add("c").Hidden().Add(NewProbe());
        });
        Assert.Equal("a create, a enable, b create, a start, a step, a frame, a end", Taken());
    }

    [Fact]
    public void A_copy_is_alive_when_the_call_returns_and_points_into_itself()
    {
        using var game = Playtest.Of(_ => { });
        var template = new Node("orb");
        template.Add(NewProbe()).Target = template.Child("tail");

        var copy = template.Spawn();

        Assert.Equal("orb(Clone) create, orb(Clone) enable", Taken());
        Assert.Same(copy.Children[0], copy.Require<Probe>().Target);
    }

    [Fact]
    public void Switching_off_is_at_once_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var game = Running(out var probe);
        Instance<Probe>.Current = probe;
        probe.Node.Active = false;
        probe.Node.Active = true;
        probe.Node.Destroy();
        Assert.Equal("a disable, a enable", Taken());
        Assert.NotNull(Instance<Probe>.Current);

        game.Frames();

        Assert.Equal("a step, a frame, a end, a disable, a destroy", Taken());
        Assert.Null(Instance<Probe>.Current);
    }

    [Fact]
    public void Delayed_calls_run_in_scaled_time_outlive_deactivation_and_stop_only_when_cancelled()
    {
        using var game = Running(out var probe);
        probe.After(0.5f, probe.Count);
        probe.After(0.5f, probe.Count);
        probe.Node.Active = false;
        Time.Scale = 0.5f;
        game.Frames(59);
        Assert.Equal(0, probe.Counted);
        game.Frames();
        Assert.Equal(2, probe.Counted);

        probe.After(0.1f, probe.Count);
        probe.Cancel(probe.Count);
        game.Wait(1);
        Assert.Equal(2, probe.Counted);
    }

    [Fact]
    public void A_routine_resumes_once_a_frame_survives_disabling_and_ends_with_deactivation()
    {
        using var game = Running(out var probe);
        probe.StartRoutine(probe.CountForever());
        probe.Enabled = false;
        game.Frames(3);
        Assert.Equal(4, probe.Counted);

        probe.Node.Active = false;
        probe.Node.Active = true;
        game.Frames(3);
        Assert.Equal(4, probe.Counted);
    }

    [Fact]
    public void A_pause_stops_the_physics_step_and_not_the_frame()
    {
        using var game = Running(out _);
        Time.Scale = 0;
        game.Frames();
        Assert.Equal("a frame, a end", Taken());
    }

    [Fact]
    public void A_fault_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var game = Running(out var probe);
        probe.After(0, () => throw new InvalidOperationException("broken"));
        Assert.Equal("Probe on a: broken", Assert.Throws<PlaytestFailure>(() => game.Frames()).Message);
        Assert.EndsWith("a end", Taken(), StringComparison.Ordinal);
    }

    [Fact]
    public void Taps_between_two_frames_each_reach_one_physics_step()
    {
        using var game = Running(out var probe);
        for (var tap = 0; tap < 3; tap++)
        {
            game.Down(Key.S);
            game.Up(Key.S);
        }

        game.Frames(10);
        Assert.Equal(3, probe.Counted);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(180, 1)]
    public void Both_facings_read_back_exactly_and_reparenting_keeps_the_pose(float yaw, float quaternionY)
    {
        var node = new Node { Angles = new Vector3(0, yaw, 0), Position = new Vector3(1, 2, 3) };
        Assert.Equal((yaw, quaternionY), (node.Angles.Y, node.Rotation.Y));

        node.SetParent(new Node { Position = Vector3.One, Angles = new Vector3(0, 180, 0), LocalScale = new Vector3(-2, 2, 2) });
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 3), node.Position), 1e-5);
        Assert.Equal(yaw, node.Angles.Y);
    }

    private Probe NewProbe() => new() { Log = calls.Add };

    private Playtest Running(out Probe probe)
    {
        var made = probe = NewProbe();
        var game = Playtest.Of(scene => scene.Add("a").Add(made));
        calls.Clear();
        return game;
    }

    private string Taken()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe : Component
    {
        public Action<string>? Log { get; set; }

        public Node? Target { get; set; }

        public int Counted { get; private set; }

        public void Count() => Counted++;

        public IEnumerable<Wait> CountForever()
        {
            while (true)
            {
                Count();
                yield return Wait.Seconds(0.001f);
            }
        }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnStep()
        {
            Note("step");
            if (Input.Pressed(Key.S)) Count();
        }

        protected override void OnFrame() => Note("frame");

        protected override void OnFrameEnd() => Note("end");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => Log?.Invoke($"{Node.Name} {call}");
    }
}
