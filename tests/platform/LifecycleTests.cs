/*
 * Runs small scenes frame by frame and compares what happened with an expected order or count. A
 * Probe notes its lifecycle calls in the shared list as "node call", and Taken joins and empties
 * that list, so an assertion sees what came since the last reading. Running hands back a game with
 * one Probe on node "a" whose first frame is already over and forgotten. The Brawler fighters
 * serve the replay test, where whole games are turned into text and compared.
 */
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
        // No frame is asked for here, yet the list reaches "a end": Playtest.Of has already run
        // the first one. The disabled probe on b is created but neither enabled nor started, and
        // the hidden c gets no call.
        Assert.Equal("a create, a enable, b create, a start, a step, a frame, a animate, a end", Taken());
    }

    [Fact]
    public void A_copy_is_alive_when_the_call_returns_and_points_into_itself()
    {
        using var game = Playtest.Of(_ => { });
        var template = new Node("orb");
        template.Add(NewProbe()).Target = template.Child("tail");

        var copy = template.Spawn();

        // The template was never put in a scene, so it logs nothing itself. The copy can log
        // because the Log delegate was carried over, and both calls are there before another frame
        // runs.
        Assert.Equal("orb(Clone) create, orb(Clone) enable", Taken());
        // A reference to a node inside the template must become one to the matching node inside
        // the copy, or the copy would steer the template's child.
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
        // Destroy has left no trace yet, while both switches of Active were logged inside their
        // setters.
        Assert.Equal("a disable, a enable", Taken());
        Assert.NotNull(Instance<Probe>.Current);

        game.Frames();

        // Although Destroy came before the frame, the node still passes through all its phases and
        // is disabled and destroyed after "end". Code that runs later in the same frame can
        // therefore still meet it.
        Assert.Equal("a step, a frame, a animate, a end, a disable, a destroy", Taken());
        // The test never clears this slot; it reads null because its component was destroyed.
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
        // At half speed, 0.5 s of game time takes 60 frames of a sixtieth of a second: 59 frames
        // make about 0.492 s, so the next one brings both calls due. The node is inactive all the
        // while.
        game.Frames(59);
        Assert.Equal(0, probe.Counted);
        game.Frames();
        Assert.Equal(2, probe.Counted);

        probe.After(0.1f, probe.Count);
        // Each mention of probe.Count makes a new delegate, so Cancel has to match by target and
        // method rather than by reference.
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
        // StartRoutine runs the routine up to its first wait, which counts 1, and three frames add
        // one each. The wait of 0.001 s is shorter than a frame, yet it never yields more than one
        // resumption per frame.
        Assert.Equal(4, probe.Counted);

        probe.Node.Active = false;
        probe.Node.Active = true;
        game.Frames(3);
        // Switching the node back on does not revive the routine, so the count stays at 4.
        Assert.Equal(4, probe.Counted);
    }

    [Fact]
    public void A_pause_stops_the_physics_step_and_not_the_frame()
    {
        using var game = Running(out _);
        Time.Scale = 0;
        game.Frames();
        Assert.Equal("a frame, a animate, a end", Taken());
    }

    [Fact]
    public void A_fault_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var game = Running(out var probe);
        probe.After(0, () => throw new InvalidOperationException("broken"));
        Assert.Equal("Probe on a: broken", Assert.Throws<PlaytestFailure>(() => game.Frames()).Message);
        // Delayed calls come before animation, so a closing "a end" proves that the rest of the
        // frame ran before Frames threw.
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
        // Probe asks Input.Pressed once a step and gets yes or no, so one step adds at most 1.
        // Three counts thus need three steps that each saw a press, though all the taps came
        // before the first of them.
        Assert.Equal(3, probe.Counted);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(180, 1)]
    public void Both_facings_read_back_exactly_and_reparenting_keeps_the_pose(float yaw, float quaternionY)
    {
        var node = new Node { Angles = new Vector3(0, yaw, 0), Position = new Vector3(1, 2, 3) };
        // The comparison has no tolerance: a yaw of 180 must come back as 180, not as a value
        // rounded next to it.
        Assert.Equal((yaw, quaternionY), (node.Angles.Y, node.Rotation.Y));

        // The parent is moved, turned, doubled and mirrored along X, so the local values have to
        // change for the world pose to stay. Rounding is allowed in the position below, but not in
        // the yaw.
        node.SetParent(new Node { Position = Vector3.One, Angles = new Vector3(0, 180, 0), LocalScale = new Vector3(-2, 2, 2) });
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 3), node.Position), 1e-5);
        Assert.Equal(yaw, node.Angles.Y);
    }

    [Fact]
    public void A_point_read_in_a_nodes_space_follows_every_move_of_the_node_and_of_those_above_it()
    {
        var top = new Node { Position = new Vector3(3, 0, 0) };
        var middle = new Node { LocalPosition = new Vector3(0, 1, 0) };
        var node = new Node { LocalPosition = new Vector3(0, 0, 2) };
        middle.SetParent(top, keepWorldPose: false);
        node.SetParent(middle, keepWorldPose: false);
        var other = new Node { Position = new Vector3(-5, 0, 0), Angles = new Vector3(0, 90, 0) };
        var point = new Vector3(1, 2, 3);
        Action[] moves =
        [
            () => node.LocalPosition += Vector3.UnitX,
            () => middle.Angles = new Vector3(0, 180, 0),
            () => top.LocalScale = new Vector3(2, -1, 1),
            () => top.Position = new Vector3(0, 4, 0),
            () => node.SetParent(other),
            () => other.LocalScale = Vector3.Zero,
            () => other.LocalScale = Vector3.One,
        ];

        // Reading once before the first move matters: anything the node might keep from this read
        // is then in place, and a stale value would show after a move. The moves touch the node
        // itself, its parent, its grandparent and the link between them.
        Assert.Equal(Expected(), node.ToLocal(point));
        foreach (var move in moves)
        {
            move();
            Assert.Equal(Expected(), node.ToLocal(point));
        }

        // The move to a scale of zero leaves a matrix without an inverse, so Invert returns false
        // and the zero vector is expected. The move after it checks that the node recovers from
        // that.
        Vector3 Expected() => Matrix4x4.Invert(node.Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;
    }

    [Fact]
    public void Delayed_calls_and_routines_run_after_the_frame_callbacks_and_before_animation()
    {
        using var game = Running(out var probe);
        probe.After(0, () => calls.Add("a delayed call"));
        probe.StartRoutine(Steps(Wait.EndOfFrame, "an end-of-frame routine"));
        probe.StartRoutine(Steps(Wait.NextFrame, "a routine"));
        // Destroying the node before the frame puts disable and destroy into the list too, which
        // shows that the end-of-frame routine still gets its turn ahead of them.
        probe.Node.Destroy();
        game.Frames();
        // A delay of 0 does not mean at once: the call waits for its place in the next frame. Both
        // routines stopped at their first Wait inside StartRoutine and log their text on resuming.
        Assert.Equal("a step, a frame, a delayed call, a routine, a animate, a end, an end-of-frame routine, a disable, a destroy", Taken());
    }

    [Fact]
    public void Switching_a_parent_off_disables_its_whole_subtree_at_once_and_a_component_starts_only_once()
    {
        Node? parent = null;
        using var game = Playtest.Of(scene =>
        {
            parent = scene.Add("parent");
            new Node("child").With(NewProbe()).SetParent(parent);
            new Node("grandchild").With(NewProbe()).SetParent(parent.Children[0]);
        });
        game.Frames();
        var grandchild = parent!.Children[0].Children[0];
        calls.Clear();
        // The check runs inside the child's own disable call. By then the grandchild already reads
        // as inactive, although its own disable call is still to come.
        parent.Children[0].Require<Probe>().OnDisabled = () => calls.Add($"grandchild active: {grandchild.ActiveInScene}");

        parent.Active = false;
        Assert.Equal("child disable, grandchild active: False, grandchild disable", Taken());

        parent.Active = true;
        game.Frames();
        // Create and start are missing because they happened before the list was cleared and are
        // not repeated. Each phase visits both probes, the child first, before the next phase
        // begins.
        Assert.Equal("child enable, grandchild enable, child step, grandchild step, child frame, grandchild frame, child animate, grandchild animate, child end, grandchild end", Taken());
    }

    [Fact]
    public void A_delayed_call_outlives_disabling_and_ends_with_its_object()
    {
        using var game = Running(out var probe);
        probe.After(0.5f, probe.Count);
        probe.Enabled = false;
        game.Wait(0.5f);
        Assert.Equal(1, probe.Counted);

        probe.After(0.5f, probe.Count);
        probe.Node.Destroy();
        game.Wait(1);
        Assert.Equal(1, probe.Counted);
    }

    [Fact]
    public void A_copy_takes_the_values_its_original_has_now_and_scene_objects_can_be_copied()
    {
        using var game = Running(out var probe);
        var template = new Node("orb") { Active = false };
        var inside = template.Add(NewProbe());
        inside.Target = template;
        inside.Count();
        probe.Count();
        probe.Count();

        var fromTemplate = template.Spawn();
        var fromScene = probe.Node.Spawn();

        // The template is inactive, and so is its copy, which is why the log below holds no create
        // or enable for it.
        Assert.Equal(("orb(Clone)", 1, false), (fromTemplate.Name, fromTemplate.Require<Probe>().Counted, fromTemplate.Active));
        Assert.Same(fromTemplate, fromTemplate.Require<Probe>().Target);
        // The count of 2 was reached after the probe had been set up and started, so a copy takes
        // the present state and not the one the scene was built with.
        Assert.Equal(("a(Clone)", 2, true), (fromScene.Name, fromScene.Require<Probe>().Counted, fromScene.ActiveInScene));
        Assert.Equal("a(Clone) create, a(Clone) enable", Taken());
    }

    [Fact]
    public void Worlds_side_by_side_keep_their_own_static_instances()
    {
        using var first = Running(out var one);
        Instance<Probe>.Current = one;
        using var second = Running(out var two);
        Instance<Probe>.Current = two;

        first.World.MakeCurrent();
        Assert.Same(one, Instance<Probe>.Current);
        Probe? elsewhere = null;
        // The current world belongs to a thread: making the second one current over there must
        // leave this thread on the first, which the last assertion checks.
        var thread = new Thread(() =>
        {
            second.World.MakeCurrent();
            elsewhere = Instance<Probe>.Current;
        });
        thread.Start();
        thread.Join();
        Assert.Same(two, elsewhere);
        Assert.Same(one, Instance<Probe>.Current);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void A_tap_inside_one_picture_counts_once_even_at_twenty_pictures_a_second(float scale)
    {
        using var game = Running(out var probe);
        Time.Scale = scale;
        var held = 0;
        game.FrameRan += () => held += Input.Held(Key.S) ? 1 : 0;

        // The host hands over the keys once a picture, then runs the three frames that the picture took.
        for (var picture = 0; picture < 20; picture++)
        {
            // Every second picture brings a tap, so 20 pictures, or 60 frames, hold ten.
            if (picture % 2 == 0)
            {
                game.Down(Key.S);
                game.Up(Key.S);
            }

            game.Frames(3);
        }

        // Down and up both arrive before a frame runs, so the key is already released by then. It
        // must still read as held in exactly one frame and as pressed in exactly one step per tap,
        // at full and at quarter speed.
        Assert.Equal((10, 10), (probe.Counted, held));
    }

    [Fact]
    public void The_same_seed_and_script_give_the_same_game_and_the_looks_never_move_the_rules()
    {
        var (rules, looks) = Played(seed: 7, sparks: 1);
        Assert.Equal((rules, looks), Played(seed: 7, sparks: 1));
        // Five sparks draw five times as often from Dice.Looks as one does. If those draws shared
        // a sequence with Dice.Range, the fighters' positions and scores would shift.
        Assert.Equal(rules, Played(seed: 7, sparks: 5).Rules);
        // Guards against a trace that ignores the seed, which would pass the comparisons above for
        // the wrong reason.
        Assert.NotEqual(rules, Played(seed: 8, sparks: 1).Rules);
        // The bar directly after b9 means that each recorded frame held one physics step, with the
        // fighters in the order they were added.
        Assert.All(rules.Split('\n'), line => Assert.StartsWith("b0 b1 b2 b3 b4 b5 b6 b7 b8 b9 |", line, StringComparison.Ordinal));
    }

    /// <summary>A few fighters that draw chance in every phase, played from a script of taps and holds; one line a frame.</summary>
    private static (string Rules, string Looks) Played(long seed, int sparks)
    {
        var trace = new List<string>();
        var looks = new List<string>();
        var order = new List<int>();
        var fighters = new List<Brawler>();
        using var game = new Playtest(new PlaytestOptions
        {
            Seed = seed,
            OnlyScene = scene =>
            {
                // Names whose hashes fall in another order than the scene's.
                foreach (var name in new[] { "zeta", "alpha", "kilo", "bravo", "yankee", "echo", "mike", "delta", "golf", "oscar" })
                {
                    // The id is the count before the fighter joins the list, so ids follow the
                    // order of adding, 0 to 9.
                    fighters.Add(new Brawler(fighters.Count, sparks, order));
                    scene.Add(name).Add(fighters[^1]);
                }
            },
        });
        // Steps noted before the handler below is attached would otherwise run into the first line
        // of the trace.
        order.Clear();
        game.FrameRan += () =>
        {
            trace.Add($"{string.Join(" ", order.Select(id => $"b{id.ToText()}"))} | {string.Join(" ", fighters.Select(fighter => fighter.Summary))}");
            looks.Add(string.Join(" ", fighters.Select(fighter => fighter.Glitter.ToText("0.000"))));
            order.Clear();
        };

        for (var step = 0; step < 40; step++)
        {
            // Left goes down before the frames of steps 0, 3, 6 and comes up after those of steps
            // 1, 4, 7, so it is held for four frames out of six.
            if (step % 3 == 0) game.Down(Key.Left);
            if (step % 5 == 0) game.Hold(Key.S);
            game.Frames(2);
            if (step % 3 == 1) game.Up(Key.Left);
        }

        return (string.Join('\n', trace), string.Join('\n', looks));
    }

    /// <summary>
    /// Turns a list into a routine: a Wait is yielded, and anything else must be a string, which is
    /// logged when the routine gets that far. Nothing runs until the routine is first advanced.
    /// </summary>
    private IEnumerable<Wait> Steps(params object[] steps)
    {
        foreach (var step in steps)
        {
            if (step is Wait wait) yield return wait;
            else calls.Add((string)step);
        }
    }

    private Probe NewProbe() => new() { Log = calls.Add };

    private Playtest Running(out Probe probe)
    {
        // A lambda cannot capture an out parameter, hence the second variable for the same probe.
        var made = probe = NewProbe();
        var game = Playtest.Of(scene => scene.Add("a").Add(made));
        // Drops the calls of the first frame, so tests begin with an empty list and a probe that
        // has started.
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

        public Action? OnDisabled { get; set; }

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

        protected override void OnAnimate() => Note("animate");

        protected override void OnFrameEnd() => Note("end");

        protected override void OnDisable()
        {
            // Noted before the callback, so whatever OnDisabled logs comes after this probe's own
            // "disable".
            Note("disable");
            OnDisabled?.Invoke();
        }

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The name is read at the time of the call, which is how a copy logs as "a(Clone)" with
        /// the same delegate.
        /// </summary>
        private void Note(string call) => Log?.Invoke($"{Node.Name} {call}");
    }

    /// <summary>
    /// Draws chance from a physics step, a repeated call and a routine, so a change in the order of
    /// any of them shows up in the trace.
    /// </summary>
    private sealed class Brawler(int id, int sparks, List<int> order) : Component
    {
        private float x;
        private int score;
        /// <summary>
        /// Left out of Summary on purpose of the comparison: it comes from Dice.Looks and may
        /// differ while the rules stay equal.
        /// </summary>
        public float Glitter { get; private set; }

        public string Summary => $"{x.ToText("0.000")}/{score.ToText()}";

        protected override void OnStart()
        {
            Every(0.1f, 0.25f, Wander);
            StartRoutine(Sparkle());
        }

        protected override void OnStep()
        {
            order.Add(id);
            if (Input.Pressed(Key.S)) score += Dice.Range(1, 10);
            if (Input.Held(Key.Left)) x -= Dice.Range(0.5f, 1.5f) * Time.Delta;
        }

        private void Wander() => x += Dice.Range(-1f, 1f);

        private IEnumerable<Wait> Sparkle()
        {
            while (true)
            {
                for (var spark = 0; spark < sparks; spark++) Glitter = Dice.Looks.Next();
                yield return Wait.Seconds(0.1f);
            }
        }
    }
}
