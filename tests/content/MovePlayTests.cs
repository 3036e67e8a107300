/*
 * Checks that moves strike on time, at the right place, and give way to the right clip. Some tests
 * drive the animator of a staged fighter 0 through parameters, step the game, then read the
 * current clip and live boxes. Others skip the game and sample a move's clip onto a fighter
 * template, or read joint positions from the move frame by frame. Sampling leaves the template in
 * the sampled pose, so a box must be read right after the frame it belongs to.
 */
namespace Ostrana.Tests;

public sealed class MovePlayTests : IDisposable
{
    /// <summary>
    /// Measured between the fighters' origins: a blow need only touch the body's near side, so it
    /// must reach 0.95 - 0.18 = 0.77.
    /// </summary>
    private const float PunchDistance = 0.95f;

    /// <summary>The body's capsule, in a fight's units.</summary>
    private const float BodyRadius = 0.18f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so parameters set in one case
    /// do not leak into the next.
    /// </summary>
    private readonly FighterStage stage = new(0);

    public void Dispose() => stage.Dispose();

    public static TheoryData<int> Fighters => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Light_blows_connect_four_to_seven_frames_after_the_press_and_enders_ten_to_sixteen_at_a_punchs_distance(int id)
    {
        var set = MoveSets.For(id);
        var template = FighterTemplates.Build(id);
        foreach (var (move, earliest, latest) in new[]
        {
            (set.Jab, 4, 7), (set.Second, 4, 7), (set.Third, 4, 7), (set.Finisher, 10, 16), (set.Low, 10, 16), (set.Rising, 10, 16),
        })
        {
            // The range takes in frame 0 and the closing frame, so a move of 20 frames is sampled
            // 21 times.
            var live = Enumerable.Range(0, move.Frames + 1).Where(frame => LiveAt(template, move, frame)).ToList();
            // A move with no live frame gives -1, which lies below both windows and fails here
            // instead of throwing.
            Assert.InRange(live.FirstOrDefault(-1), earliest, latest);
            // Only live frames are passed to Reach, which needs an active box to measure. One of
            // them reaching far enough is sufficient.
            Assert.True(live.Any(frame => Reach(template, move, frame) >= PunchDistance - BodyRadius), $"{move.Clip.Name} falls short");
            Assert.False(LiveAt(template, move, move.Frames), $"{move.Clip.Name} ends with a live box");
        }
    }

    [Fact]
    public void Four_presses_each_during_the_step_before_play_the_whole_chain_and_its_blows_land_in_time()
    {
        stage.Press(Params.Combo);
        Assert.Equal(Clips.Combo, stage.Clip);
        // Counting starts at 1 because the clip is already playing when Press returns. If the box
        // goes live after three more steps, the count is 4, the earliest that passes.
        var frames = 1;
        for (; !stage.LiveBoxes.Any(); frames++) stage.Game.Frames();
        Assert.InRange(frames, 4, 7);
        Assert.Equal([NodeNames.LightBox], stage.LiveBoxes);

        (string Pressed, string Next)[] steps =
            [(Params.Combo2, Clips.Combo2), (Params.Combo3, Clips.Combo3), (Params.Spunch, Clips.StrongPunch)];
        foreach (var (pressed, next) in steps)
        {
            // The flag for the next step is set while the current clip still plays, and Leave is
            // given that current clip. With Combo playing and Combo2 set, leaving Combo must land
            // in Combo2 and not in the stance.
            stage.Animator.SetBool(pressed, true);
            stage.Leave(stage.Clip);
            Assert.Equal(next, stage.Clip);
        }

        stage.Leave(Clips.StrongPunch);
        Assert.Equal(Clips.Stand, stage.Clip);
    }

    /// <summary>
    /// The zero row is the control: with no direction held, the same press gives the plain jab. The
    /// last column is the number of frames to step before looking for the box, 5 for the jab and 13
    /// for the enders, chosen inside their strike windows of 4 to 7 and 10 to 16.
    /// </summary>
    [Theory]
    [InlineData(-1, Clips.BigStrongHit, NodeNames.SlamBox, 13)]
    [InlineData(1, Clips.Upercut, NodeNames.UppercutBox, 13)]
    [InlineData(0, Clips.Combo, NodeNames.LightBox, 5)]
    public void Holding_down_or_up_while_attacking_strikes_an_ender(float vertical, string clip, string box, int strikes)
    {
        // The direction goes in before the press, because the press picks the clip from it.
        stage.Animator.SetFloat(Params.Vertical, vertical);
        stage.Press(Params.Combo);
        Assert.Equal(clip, stage.Clip);
        stage.Game.Frames(strikes);
        Assert.Contains(box, stage.LiveBoxes);
    }

    [Theory]
    [InlineData(Params.Pain, Clips.Pain)]
    [InlineData(Params.Lanzado, Clips.Lanzado)]
    [InlineData(Params.Kameha, Clips.KuSuperAtack)]
    public void An_attack_cut_short_leaves_no_live_box(string trigger, string clip)
    {
        stage.Press(Params.Combo);
        stage.Game.Frames(5);
        // Proves that a box was live before the cut; without this the final check could pass on a
        // blow that had not yet struck.
        Assert.NotEmpty(stage.LiveBoxes);
        stage.Animator.SetTrigger(trigger);
        stage.Game.Frames();
        Assert.Equal(clip, stage.Clip);
        Assert.Empty(stage.LiveBoxes);
    }

    /// <summary>
    /// The first column is a small script: parts separated by a comma and a space, each either
    /// "trigger" or "bool" with a parameter name, or a lone word for a field set on the fighter
    /// itself.
    /// </summary>
    public static TheoryData<string, string> WhatTheRulesSet => new()
    {
        { "trigger dash", Clips.Dash }, { "trigger dash, bool dashPunch", Clips.VeStrongHit }, { "bool ki", Clips.KiCharge },
        { "bool poderM", Clips.Poder }, { "trigger kameha", Clips.KuSuperAtack }, { "bool choqueDePoder", Clips.ManternerKameHa },
        { "trigger specialTransform", Clips.SpecialTransform }, { "trigger combination", Clips.Combination }, { "bool up", Clips.Flyup },
        { "bool down", Clips.FlyDown }, { "bool victory", Clips.Victory }, { "trigger girar", Clips.GirarPain },
        { "trigger azotado", Clips.VePainLanzado }, { "trigger pain2", Clips.Pain2 }, { "shield", Clips.Shield },
        { "transformation", Clips.Transform }, { "teleporting", Clips.Teleport }, { "bool spear", Clips.Spear },
    };

    [Theory]
    [MemberData(nameof(WhatTheRulesSet))]
    public void Each_state_of_the_fighter_plays_its_clip(string state, string clip)
    {
        // Parts are applied in order with two frames after each. For "trigger dash, bool
        // dashPunch" the dash is therefore under way before dashPunch is set, which is what turns
        // it into VeStrongHit.
        foreach (var part in state.Split(", "))
        {
            // A word with no case here changes nothing, so a new kind of state needs its own case.
            switch (part.Split(' '))
            {
                case ["trigger", var name]:
                    stage.Animator.SetTrigger(name);
                    break;
                case ["bool", var name]:
                    stage.Animator.SetBool(name, true);
                    break;
                case ["shield"]:
                    stage.Fighter.bloqueando = true;
                    break;
                case ["transformation"]:
                    stage.Fighter.transformation = true;
                    break;
                case ["teleporting"]:
                    stage.Fighter.teleporting = true;
                    break;
            }

            stage.Game.Frames(2);
        }

        Assert.Equal(clip, stage.Clip);
    }

    [Fact]
    public void A_knocked_down_fighter_lies_until_it_is_let_up_and_stays_down_when_knocked_out()
    {
        stage.Animator.SetBool(Params.Avatido, true);
        stage.Animator.SetTrigger(Params.Lanzado);
        // Off the ground, the thrown clip must hold: half a second later it is still playing.
        // Setting Suelo again is what lets it pass to the lying clip.
        stage.Animator.SetBool(Params.Suelo, false);
        stage.Game.Wait(0.5f);
        Assert.Equal(Clips.Lanzado, stage.Clip);

        stage.Animator.SetBool(Params.Suelo, true);
        stage.Leave(Clips.Lanzado);
        Assert.Equal(Clips.KumaAbatido, stage.Clip);
        // Dead is set while the fighter already lies, so this covers the passage from lying to
        // knocked out, with Avatido still true.
        stage.Animator.SetBool(Params.Dead, true);
        stage.Game.Wait(2);
        Assert.Equal(Clips.KnockOut, stage.Clip);

        // Both flags are cleared before the step, and the fighter then gets up from the knock-out
        // clip and not straight into the stance.
        stage.Animator.SetBool(Params.Dead, false);
        stage.Animator.SetBool(Params.Avatido, false);
        stage.Game.Frames();
        Assert.Equal(Clips.GetUp, stage.Clip);
        stage.Leave(Clips.GetUp);
        Assert.Equal(Clips.Stand, stage.Clip);
    }

    [Theory]
    [InlineData(3, Clips.Sm3)]
    [InlineData(41, Clips.Sm41)]
    [InlineData(2, Clips.Sm2)]
    public void A_special_move_plays_by_its_id_and_runs_the_fighters_special_motion(int id, string clip)
    {
        // The id must be in place before the trigger, which starts whichever move the id names: 41
        // plays Sm41.
        stage.Animator.SetInt(Params.IdSpecialMov, id);
        stage.Animator.SetTrigger(Params.SM);
        stage.Game.Frames();
        Assert.Equal(clip, stage.Clip);
        Assert.True(stage.Fighter.smScript!.Enabled && stage.Fighter.specialMove);
    }

    [Fact]
    public void The_special_motion_ends_with_the_move()
    {
        stage.Animator.SetInt(Params.IdSpecialMov, 3);
        stage.Animator.SetTrigger(Params.SM);
        stage.Game.Frames();
        stage.Leave(Clips.Sm3);
        Assert.Equal(Clips.Stand, stage.Clip);
        // Both must be off: either one left on would keep the special motion going after its clip.
        Assert.False(stage.Fighter.smScript!.Enabled || stage.Fighter.specialMove);
        Assert.Equal(DashState.Idle, stage.Fighter.docombo.nume);
    }

    [Fact]
    public void A_special_move_that_ends_in_the_air_hands_over_to_the_fall_and_not_to_the_stance()
    {
        stage.Animator.SetInt(Params.IdSpecialMov, 2);
        stage.Animator.SetTrigger(Params.SM);
        stage.Game.Frames();
        Assert.Equal(Clips.Sm2, stage.Clip);
        // The ground flag is cleared only once the move is playing, so it can affect nothing but
        // the way the move ends.
        stage.Animator.SetBool(Params.Suelo, false);
        stage.Leave(Clips.Sm2);
        Assert.Equal(Clips.Fall, stage.Clip);
    }

    [Fact]
    public void A_special_move_whose_blow_lands_goes_on_with_its_follow_up()
    {
        stage.Animator.SetInt(Params.IdSpecialMov, 41);
        stage.Animator.SetTrigger(Params.SM);
        stage.Game.Frames(3);
        // The hit is reported three frames in, while Sm41 still plays. The follow-up belongs to
        // the same special move, hence specialMove must stay true.
        stage.Animator.SetTrigger(Params.SmHit);
        stage.Game.Frames();
        Assert.Equal(Clips.HitOf(Clips.Sm41), stage.Clip);
        Assert.True(stage.Fighter.specialMove);
    }

    [Fact]
    public void The_fighter_walks_runs_backs_off_jumps_falls_lands_and_flies_as_its_state_shows()
    {
        var (body, animator, fighter) = (stage.Fighter.body, stage.Animator, stage.Fighter);
        // With no rotation the fighter faces along positive X, so the sign of the velocity tells
        // advance from retreat: 2.4 walks and -2.4 backs off.
        stage.Root.Rotation = Quaternion.Identity;
        (Action Change, string Clip)[] story =
        [
            (() => { animator.SetFloat(Params.Walk, 5); body.Velocity = new Vector3(2.4f, 0, 0); }, Clips.Walk),
            (() => body.Velocity = new Vector3(-2.4f, 0, 0), Clips.BackWalk),
            (() => body.Velocity = new Vector3(4.5f, 0, 0), Clips.Run),
            (() => { animator.SetFloat(Params.Walk, 0); body.Velocity = Vector3.Zero; }, Clips.Stand),
            (() => { animator.SetBool(Params.Suelo, false); body.Velocity = new Vector3(0, 2, 0); }, Clips.VeJump),
            (() => body.Velocity = new Vector3(0, -2, 0), Clips.Fall),
            (() => animator.SetBool(Params.Suelo, true), Clips.Land),
            (() => (fighter.volando, body.UseGravity) = (true, false), Clips.Fly),
            (() => (fighter.volando, body.UseGravity) = (false, true), Clips.Stand),
        ];
        // The steps run in order and build on one another. Run, for example, relies on the Walk
        // value of 5 set in the first step, so reordering or removing a step changes what later
        // ones test.
        Assert.All(story, step =>
        {
            step.Change();
            stage.Game.Frames(2);
            Assert.Equal(step.Clip, stage.Clip);
        });
    }

    public static TheoryData<int> ComboStyleIds => [.. Enumerable.Range(0, ComboCatalogue.Count)];

    /// <summary>The ends of the body that a blow can land with.</summary>
    private static readonly Limb[] Ends =
    [
        Limb.LeftHand, Limb.RightHand, Limb.LeftFoot, Limb.RightFoot, Limb.LeftKnee, Limb.RightKnee, Limb.LeftElbow, Limb.RightElbow,
        Limb.Head,
    ];

    [Theory]
    [MemberData(nameof(ComboStyleIds))]
    public void A_combo_blows_live_box_rides_ahead_on_the_end_that_strikes(int style)
    {
        var template = FighterTemplates.Build(0);
        var (first, second, third, ender) = ComboCatalogue.Of(style);
        // Misplaced boxes are gathered and asserted once at the end, so a single run reports all
        // four moves of the style.
        var wrong = new List<string>();
        // The blade counts as a striking end only in the two sword styles.
        Limb[] ends = style is ComboStyles.Sabre or ComboStyles.LongSword ? [.. Ends, Limb.Blade] : Ends;
        foreach (var move in new[] { first, second, third, ender })
        {
            // From the snap to the last frame of the hold, where the blow is at its fullest.
            var (hit, from, to) = move.Blows[^1];
            // The window's end is exclusive, so to - 1 is its last frame. A blow live from 5 to 8
            // compares frames 2 and 7; one live from 2 is clamped to start at frame 0.
            var (snap, full) = (move.JointsAt(Math.Max(from - 3, 0)), move.JointsAt(to - 1));
            move.Clip.Sample(template, Move.Seconds(to - 1));
            var box = template.Find(hit.Box)!.LocalPosition;
            // The end that strikes is the one that the snap flings farthest; a hand held back barely moves, and a foot that
            // steps ends on the floor.
            float Travel(Limb end) => Vector3.Distance(full.FromOwner(end), snap.FromOwner(end));
            // A foot takes part only when it is above twice the ankle height at the blow's
            // fullest, which leaves kicks in and steps out.
            var striking = ends.Where(end => end is not (Limb.LeftFoot or Limb.RightFoot) || full.Position(end).Y > Skeleton.AnkleHeight * 2)
                .MaxBy(Travel);
            var end = full.FromOwner(striking);
            // The box must lie in front of the fighter and within 0.1 of the striking end's
            // height. With a fist at 1.20, a box at 1.28 passes and one at 1.35 fails. How far
            // ahead it lies is not compared with the limb.
            if (box.X <= 0 || Math.Abs(box.Y - end.Y) > 0.1f)
                wrong.Add($"{move.Clip.Name}: box at {box.X:0.00}, {box.Y:0.00}, the {striking} at {end.X:0.00}, {end.Y:0.00}");
        }

        Assert.Empty(wrong);
    }

    public static TheoryData<int> KiPoses => [.. Enumerable.Range(0, KiPoseCatalogue.Count)];

    [Theory]
    [MemberData(nameof(KiPoses))]
    public void A_fighter_gathering_ki_sinks_surges_and_shakes_on_every_frame_and_comes_round_to_where_it_began(int pose)
    {
        var move = KiPoseCatalogue.Of(pose);
        // One pose more than the frame count, so that the last entry is the closing pose to
        // compare with the first.
        var frames = Enumerable.Range(0, move.Frames + 1).Select(move.JointsAt).ToList();
        Assert.All(new[] { Limb.Head, Limb.LeftHand, Limb.RightHand }, end =>
        {
            var at = frames.Select(joints => joints.FromOwner(end)).ToList();
            // Sway is measured from the first frame, relative to the fighter, while the second
            // check compares only the two ends of the loop.
            var sway = at.Max(point => Vector3.Distance(point, at[0]));
            Assert.True(sway > 0.02f, $"the {end} moves {sway:0.000}");
            Assert.True(Vector3.Distance(at[0], at[^1]) < 0.002f, $"the {end} jumps at the loop");
        });

        // The charge sinks and surges, measured in the skeleton's units, in which the hips stand a little over one above the floor.
        float Travel(Bone bone) => frames.Max(a => frames.Max(b => Vector3.Distance(a.Position(bone), b.Position(bone))));
        // Travel takes the widest gap between any two frames, so a loop that returns to its start
        // does not read as zero. Hips moving between 1.05 and 0.95 give 0.10 and pass. The lower
        // bounds reject a pose that is too still, the upper ones a pose that is too wild.
        Assert.InRange(Travel(Bone.Hips), 0.07f, 0.25f);
        Assert.InRange(Travel(Bone.Head), 0.2f, 0.4f);
        // The larger of the two hands counts, so a pose may keep one hand quiet.
        Assert.InRange(Math.Max(Travel(Bone.LeftHand), Travel(Bone.RightHand)), 0.25f, 0.6f);

        // It shakes throughout, and the loop closes.
        Assert.All(frames.Skip(1).Zip(frames), pair => Assert.True(Vector3.Distance(pair.First.Position(Bone.Head), pair.Second.Position(Bone.Head)) > 0.002f));
        Assert.True(Vector3.Distance(frames[^1].Position(Bone.Head), frames[0].Position(Bone.Head)) < 1e-3f);
    }

    /// <summary>How far ahead of its fighter's origin the front of a live box reaches, in a fight's units.</summary>
    private static float Reach(Node template, Move move, int frame)
    {
        move.Clip.Sample(template, Move.Seconds(frame));
        // The front is the box's centre plus half its length, scaled to the fight: centre 1 and
        // length 0.5 give 1.25 times RootScale. With several active boxes the farthest counts;
        // with none, Max throws, so call this only for a live frame.
        return Boxes.All.Select(hit => template.Find(hit.Box)!).Where(box => box.Active)
            .Max(box => (box.LocalPosition.X + (box.Require<BoxCollider>().Size.X / 2)) * FighterTemplates.RootScale);
    }

    private static bool LiveAt(Node template, Move move, int frame)
    {
        // Poses the template as a side effect, which is why Reach samples again for itself.
        move.Clip.Sample(template, Move.Seconds(frame));
        return Boxes.All.Any(hit => template.Find(hit.Box)!.Active);
    }
}
