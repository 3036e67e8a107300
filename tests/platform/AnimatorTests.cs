/*
 * Tests how an Animator plays clips on a small node tree: fades, triggers, layers, events, and
 * what an interrupted clip puts back. The constructor places a figure with an arm and a
 * switched-off box in a World and runs one frame, so a test starts in idle with cleared notes. It
 * then sets triggers or floats, moves time on with Run, and reads the arm's position and what the
 * Probe components recorded. The clips and Boxer are static and shared, so a test that needs
 * another setup makes a changed copy.
 */
namespace Ostrana.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Clip Idle = new("idle", 1, tracks => tracks.Position("arm", (0, Vector3.Zero))) { Loops = true };
    private static readonly Clip Hurt = new("hurt", 0.2f);
    private static readonly Clip Raised = new("raised", 1, tracks => tracks.Position("arm", (0, Vector3.UnitY)));

    /// <summary>
    /// The tracks reach the arm, the box and, by the empty path, the figure itself, whose Probe
    /// gets Glow and the two notes. The box is on from 0.1 to 0.4 of the clip's 0.5 seconds.
    /// </summary>
    private static readonly Clip Punch = new("punch", 0.5f, tracks => tracks
        .Position("arm", (0, Vector3.UnitX))
        .Set<Probe>("arm/box", nameof(Probe.Power), 7)
        .Show("arm/box", from: 0.1f, to: 0.4f)
        .Tween<Probe>("", nameof(Probe.Glow), (0, 0), (0.5f, 1, Ease.Linear))
        .Call(0.25f, nameof(Probe.Note), "swing")
        .Call(0.5f, nameof(Probe.Note), "done"));

    /// <summary>
    /// An attack needs both the trigger and tired below 1, pain cuts in from any state without a
    /// fade, and punch and hurt go back to idle when they end. The extra layer plays Raised while
    /// idle is current.
    /// </summary>
    private static readonly Controller Boxer = new(states =>
    {
        var (idle, punch, hurt) = (states.State(Idle), states.State(Punch), states.State(Hurt));
        states.Any.To(hurt, When.Trigger("pain")).Fade(0);
        idle.To(punch, When.Trigger("attack"), When.Below("tired", 1)).Fade(0.1f);
        punch.Then(idle).Fade(0);
        hurt.Then(idle);
        states.FollowingLayer((idle, Raised));
    });

    private readonly World world = new(new WorldOptions());
    private readonly Node figure = new("figure");
    private readonly Animator animator;
    private readonly Probe owner, box;

    public AnimatorTests()
    {
        // An entry in the log fails the test, so a problem that the world only reports can't pass
        // unseen.
        world.Log.Written += entry => Assert.Fail(entry.Message);
        animator = figure.Add(new Animator { Controller = Boxer });
        owner = figure.Add<Probe>();
        box = figure.Child("arm").Adopt(new Node("box") { Active = false }).Add<Probe>();
        world.Scenes.Add(figure);
        Run(1);
        owner.Notes.Clear();
    }

    private Node Arm => figure.Find("arm")!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void AClipIsCurrentAtOnceFadesInAndRunsItsTracksToTheEnd()
    {
        animator.SetTrigger("attack");
        Run(1);
        Assert.Equal("punch", animator.ClipName);
        Assert.InRange(Arm.LocalPosition.X, 0.1f, 0.9f);
        Run(15);
        Assert.Equal((1, true), (Arm.LocalPosition.X, box.IsRunning));
        Assert.Equal(0.5f, owner.Glow, 0.01f);
        Run(15);
        Assert.Equal("idle", animator.ClipName);
        Assert.Equal(["swing", "done"], owner.Notes);
        // Power reads 7 in both notes, so it is set before the box comes on and put back only
        // after the box goes off.
        Assert.Equal(["on with 7", "off with 7"], box.Notes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterruptedClipLeavesNothingBehind(bool byDeactivating)
    {
        animator.SetTrigger("attack");
        // Stops inside the punch with the box on, just before "swing" is due at 0.25 seconds, so
        // there is something to undo and an event to withhold.
        Run(15);
        if (byDeactivating) figure.Active = false;
        else animator.SetTrigger("pain");
        Run(1);
        Assert.Equal((false, false, 0, 0f), (box.Node.Active, box.IsRunning, box.Power, owner.Glow));
        Assert.DoesNotContain("swing", owner.Notes);
        Assert.Equal(byDeactivating ? "idle" : "hurt", animator.ClipName);
    }

    [Fact]
    public void ABoxThatTheRulesSwitchOffStaysOff()
    {
        animator.Play("punch");
        Run(10);
        // The clip is inside the box's 0.1 to 0.4 window here. A track that switched the box on
        // again in each frame would undo this.
        box.Node.Active = false;
        Run(3);
        Assert.False(box.Node.Active);
    }

    [Theory]
    [InlineData(false, "punch")]
    [InlineData(true, "idle")]
    public void ATriggerWaitsForItsTransitionUnlessTheControllerDropsIt(bool drops, string clip)
    {
        animator.Controller = Boxer with { DropsUnusedTriggers = drops };
        // A value of 1 is not below 1, so the attack is held back. Lowering it later lets a kept
        // trigger through to punch, while a dropped one leaves idle playing.
        animator.SetFloat("tired", 1);
        animator.SetTrigger("attack");
        Run(5);
        animator.SetFloat("tired", 0);
        Run(1);
        Assert.Equal(clip, animator.ClipName);
    }

    [Fact]
    public void AFollowingLayerMixesInOnlyOverItsStates()
    {
        // Raised puts the arm at 1 and idle at 0, so a weight of 0.25 gives 0.25. Punch has no
        // entry in the layer, so the arm then follows punch alone.
        animator.SetLayerWeight(1, 0.25f);
        Run(1);
        Assert.Equal(("idle", new Vector3(0, 0.25f, 0)), (animator.ClipName, Arm.LocalPosition));
        animator.Play("punch");
        Run(1);
        Assert.Equal(Vector3.UnitX, Arm.LocalPosition);
    }

    [Fact]
    public void RebindingFindsASwappedBodyAndChecksReportWhatItLacks()
    {
        Assert.Empty(animator.Problems());
        // The path "arm" now leads to the new node, which Rebind has to find. That node has no
        // box, so punch's "arm/box" is reported as missing.
        Arm.Name = "old arm";
        figure.Child("arm");
        animator.Controller = Boxer.Replacing("idle", Raised);
        animator.Rebind();
        animator.Advance(0);
        Assert.Equal(Vector3.UnitY, Arm.LocalPosition);
        Assert.Contains("clip \"punch\" finds no \"arm/box\"", animator.Problems());
    }

    [Fact]
    public void ALoopRaisesItsEventsOnceALapAndAllocatesNothing()
    {
        var laps = 0;
        var spin = new Clip("spin", 0.5f, tracks => tracks.Angles("arm", (0, Vector3.Zero), (0.5f, new Vector3(0, 360, 0))).Call(0, _ => laps++))
        {
            Loops = true,
        };
        animator.Controller = Controller.Playing(spin);
        // Gets one-time work done before allocations are counted. The first lap starts here and is
        // part of the four.
        Run(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 90; frame++) animator.Advance(Time.RealDelta);
        Assert.Equal((0, 4), (GC.GetAllocatedBytesForCurrentThread() - before, laps));
    }

    [Fact]
    public void AClipCanBeSampledOnATemplate()
    {
        var copy = figure.Copy();
        Punch.Sample(copy, 0.3f);
        Assert.Equal((Vector3.UnitX, true), (copy.Find("arm")!.LocalPosition, copy.Find("arm/box")!.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAnimatorThatBindsAllAtStartPreparesNothingWhenItFirstEntersAClip(bool bindsAll)
    {
        // Fresh clips: a clip's tracks are made the first time that any animator binds it.
        var stand = new Clip("stand", 1, tracks => tracks.Position("arm", (0, Vector3.Zero))) { Loops = true };
        var swing = new Clip("swing", 0.5f, tracks => tracks.Position("arm", (0, Vector3.UnitX), (0.5f, Vector3.UnitY)).Show("arm/box", from: 0.1f, to: 0.4f));
        var fighter = figure.Copy();
        var playing = fighter.Require<Animator>();
        (playing.BindsAllAtStart, playing.Controller) = (bindsAll, new Controller(states => states.State(stand).To(states.State(swing), When.Trigger("go"))));
        world.Scenes.Add(fighter);
        Run(3);

        playing.SetTrigger("go");
        // Measures just the frame that enters swing. The case without early binding must cost over
        // 1000 bytes, which proves that the measurement sees the work.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("swing", playing.ClipName);
        Assert.True(bindsAll ? spent < 200 : spent > 1000, $"{spent} bytes");
    }

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++) world.RunFrame();
    }

    private sealed class Probe : Component
    {
        public int Power { get; set; }

        public float Glow { get; set; }

        public List<string> Notes { get; } = [];

        public void Note(string text) => Notes.Add(text);

        protected override void OnEnable() => Note($"on with {Power}");

        protected override void OnDisable() => Note($"off with {Power}");
    }
}
