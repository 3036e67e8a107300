/*
 * Tests when a combo hit box can strike, for a box shown by an animation track and for one that
 * pulses on its own timer. The constructor builds a small rival whose animator has a stand state
 * and an uppercut state, and hangs both boxes under it, switched off. One test drives the
 * animator's triggers; the other switches the pulsing box on and samples its collider every frame.
 */
namespace Ostrana.Tests;

public sealed class ComboBoxTests : IDisposable
{
    /// <summary>
    /// The track shows the box only from 0.1 to 0.3 seconds, so 3 frames in (0.05 s) it is off and
    /// 9 frames in (0.15 s) it is live.
    /// </summary>
    private static readonly Clip Uppercut = new(Clips.Upercut, 0.5f, tracks => tracks.Show(NodeNames.UppercutBox, from: 0.1f, to: 0.3f));

    private readonly Playtest game;
    private readonly comboCollider box, pulsing;

    public ComboBoxTests()
    {
        var controller = new Controller(states =>
        {
            var (stand, uppercut) = (states.State(FighterRing.Stand), states.State(Uppercut));
            stand.To(uppercut, When.Trigger("strike")).Fade(0);
            states.Any.To(stand, When.Trigger("pain")).Fade(0);
            uppercut.Then(stand).Fade(0);
        });
        game = Playtest.Of(scene =>
        {
            var node = scene.Add("rival");
            node.Position = new Vector3(3, 0, 0.7f);
            node.Add(new RigidBody());
            node.Add(new CapsuleCollider());
            node.Add(new Animator { Controller = controller });
            node.Adopt(MakeBox(NodeNames.UppercutBox, comboCollider.Opener, active: false));
            node.Adopt(MakeBox(NodeNames.SpearBox, comboCollider.Pulsing, active: false));
        });
        // Both boxes start inactive, so the search must include inactive nodes to find them.
        box = game.World.Scenes.All<comboCollider>(includeInactive: true).First(found => found.Node.Name == NodeNames.UppercutBox);
        pulsing = game.World.Scenes.All<comboCollider>(includeInactive: true).First(found => found.Node.Name == NodeNames.SpearBox);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_box_is_live_only_in_the_frames_of_its_blow_and_goes_off_when_the_blow_is_cut_short()
    {
        var (animator, collider) = (box.Node.Parent!.Require<Animator>(), box.Node.Require<BoxCollider>());
        animator.SetTrigger("strike");
        game.Frames(3);
        Assert.False(collider.IsRunning);
        game.Frames(6);
        Assert.True(collider.IsRunning);

        // The blow is cut at about 0.15 s, before the track would hide the box at 0.3, so leaving
        // the state must itself switch it off.
        animator.SetTrigger("pain");
        game.Frames();
        Assert.False(box.Node.Active || collider.Enabled);
    }

    [Fact]
    public void A_pulsing_box_is_live_in_its_six_windows_and_starts_afresh_when_switched_on_again()
    {
        pulsing.Node.Active = true;
        var live = new List<bool>();
        for (var frame = 1; frame <= Playtest.FramesIn(2.1f); frame++)
        {
            game.Frames();
            live.Add(pulsing.caja!.Enabled);
        }

        // Frame 1 sits at index 0, hence the minus one. The samples at 0.1 and 0.4 share the first
        // window, which is why seven live samples cover six windows.
        bool LiveAt(float seconds) => live[Playtest.FramesIn(seconds) - 1];
        Assert.All(new[] { 0.1f, 0.4f, 0.65f, 0.95f, 1.25f, 1.55f, 1.9f }, at => Assert.True(LiveAt(at), $"off at {at}"));
        Assert.All(new[] { 0.5f, 0.8f, 1.1f, 1.4f, 1.7f, 2.05f }, at => Assert.False(LiveAt(at), $"live at {at}"));
        Assert.Equal(6, pulsing.times);

        pulsing.Node.Active = false;
        pulsing.Node.Active = true;
        // Reactivation resets the count, and half a second later only the first window has closed.
        Assert.Equal(0, pulsing.times);
        game.Wait(0.5f);
        Assert.Equal(1, pulsing.times);
    }

    private static Node MakeBox(string name, int variant, bool active)
    {
        var node = new Node(name) { Active = active, Tag = Tags.Combo };
        node.Add(new BoxCollider { IsTrigger = true });
        node.Add(new comboCollider { idAction = variant });
        return node;
    }
}
