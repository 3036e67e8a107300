/*
 * Plays small scenes frame by frame and checks how bodies, colliders, triggers, layers and rays
 * behave. A typical test builds its nodes with Floor and Body, runs Frames, then compares
 * positions and velocities and the text that Probe.Taken returns. Expected numbers rest on a frame
 * of 1/60 second at a time scale of 1, so 60 frames make one second. Taken clears what it returns,
 * so the order of the reads within a test matters.
 */
namespace Ostrana.Tests;

public sealed class PhysicsTests : PhysicsFixture
{
    /// <summary>
    /// The arm is at x = 2 halfway through the clip and back at 0 at its end, so 30 frames bring it
    /// to its far point and 60 bring it home.
    /// </summary>
    private static readonly Clip Swing = new("swing", 1, tracks => tracks.Position("arm",
        (0, Vector3.Zero, Ease.Linear), (0.5f, new Vector3(2, 0, 0), Ease.Linear), (1, Vector3.Zero, Ease.Linear)));

    [Fact]
    public void A_falling_body_lands_on_a_static_floor_and_rests()
    {
        Floor();
        var crate = Body("crate", new Vector3(0, 3, 0), new BoxCollider());
        var probe = crate.Require<Probe>();
        // Two seconds leave time for both the fall and the rest. At earth gravity the 2.5 units
        // down to y = 0.5 take about 43 frames, and the remaining 77 or so give the stays, which
        // is why their count is held between 60 and 120.
        Frames(120);
        Assert.Equal(0.5f, crate.Y, 0.02f);
        Assert.Equal(0, crate.Require<RigidBody>().Velocity.Length(), 0.05f);
        // A lone entry also proves that the crate did not bounce off and land again, since that
        // would add a part and a second hit.
        Assert.Equal("hit floor", probe.Taken());
        Assert.InRange(probe.Stays, 60, 120);
        var landing = Assert.Single(probe.Hits);
        // The normal points from the floor towards the crate. The crate falls with a negative Y,
        // so a positive relative velocity is that of the floor as seen from the crate.
        Assert.True(landing.Normal.Y > 0.99f, $"normal {landing.Normal}");
        Assert.True(landing.RelativeVelocity.Y > 5, $"relative velocity {landing.RelativeVelocity}");
        Assert.Equal(0, landing.Point.Y, 0.05f);
    }

    [Fact]
    public void Contacts_are_told_after_the_step_callbacks_and_before_the_frame_callbacks()
    {
        Floor();
        // At 0.49 the unit box starts 0.01 deep in the floor, so the contact exists from the first
        // step and the hit must show up in the first frame.
        var log = Body("crate", new Vector3(0, 0.49f, 0), new BoxCollider()).Add(new PhaseLog());
        Frames(3);
        // The hit stands in the first frame alone, because a contact that lasts is not entered
        // again.
        Assert.Equal("step, hit, frame, step, frame, step, frame", string.Join(", ", log.Phases));
    }

    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(1, 1.2f)]
    public void A_bouncy_ball_bounces_back_up(float bounce, float highest)
    {
        var floor = Floor();
        floor.Require<BoxCollider>().Bounce = bounce;
        var ball = Body("ball", new Vector3(0, 2.5f, 0), new SphereCollider { Bounce = bounce });
        // The ball has 2 units to fall before its radius of 0.5 meets the floor, about 38 frames.
        // Skipping 50 keeps the starting height of 2.5 out of the peak measured below.
        Frames(50);
        var peak = float.NegativeInfinity;
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            peak = Math.Max(peak, ball.Y);
        }

        // With no bounce the ball must stay near its resting height of 0.5, so under 0.6; with
        // full bounce it must rise past 1.2.
        Assert.True(bounce > 0 ? peak > highest : peak < highest, $"the ball rose to {peak}");
    }

    [Fact]
    public void A_trigger_on_an_animated_bone_reaches_both_sides_on_the_collider_and_on_the_body_objects()
    {
        var fighter = Body("fighter", Vector3.Zero, new CapsuleCollider(), body: new RigidBody { UseGravity = false });
        fighter.Add(new Animator { Controller = Controller.Playing(Swing) });
        // The fist has no body of its own and hangs from the animated arm, so its contacts belong
        // to the fighter's body. That is why both the fist's probe and the fighter's are expected
        // to hear them.
        var fist = fighter.Child("arm").Adopt(new Node("fist")).With(new SphereCollider { Radius = 0.25f, IsTrigger = true }, new Probe());
        var dummy = Body("dummy", new Vector3(2.5f, 0, 0), new BoxCollider(), body: new RigidBody { UseGravity = false, IsKinematic = true });
        var asleep = dummy.Require<Probe>();
        // Contacts must reach a component even while it is switched off, as the reads of this
        // probe below require.
        asleep.Enabled = false;

        // The arm is now at x = 2, so the fist reaches 2.25 and overlaps the dummy, whose near
        // face is at 2.5 - 0.5 = 2.
        Frames(30);
        Assert.Equal("enter dummy", fist.Require<Probe>().Taken());
        Assert.Equal("enter dummy", fighter.Require<Probe>().Taken());
        Assert.Equal("enter fist", asleep.Taken());

        Frames(30);
        Assert.Equal("exit dummy", fist.Require<Probe>().Taken());
        Assert.Equal("exit dummy", fighter.Require<Probe>().Taken());
        Assert.Equal("exit fist", asleep.Taken());
        // A trigger reports without pushing, so the fighter has not been moved by the strike.
        Assert.Equal(0, fighter.X, 1e-4f);
    }

    public static TheoryData<bool, bool> Meetings => new()
    {
        { false, true },
        { false, false },
        { true, true },
        { true, false },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void Layers_that_do_not_meet_neither_collide_nor_trigger(bool trigger, bool meet)
    {
        // Set before the nodes exist, so the pair is judged by this rule from the first contact.
        // The floor is on layer 8 and the ball on layer 9.
        Physics.SetLayersMeet(8, 9, meet);
        var floor = Floor(layer: 8);
        floor.Require<BoxCollider>().IsTrigger = trigger;
        floor.Add(new Probe());
        var ball = Body("ball", new Vector3(0, 2, 0), new SphereCollider(), layer: 9);
        Frames(90);

        // A ball is held up only by a solid floor on a layer that it meets. In the three other
        // cases it falls through and is well below 0 after 90 frames.
        var stopped = meet && !trigger;
        Assert.Equal(stopped, ball.Y > 0);
        // A ball that falls through a trigger also leaves it, which adds an exit, so only the
        // first entry is compared.
        Assert.Equal(trigger && meet ? "enter floor" : stopped ? "hit floor" : "", ball.Require<Probe>().Taken().Split(", ")[0]);
        Assert.Equal(trigger && meet ? "enter ball" : stopped ? "hit ball" : "", floor.Require<Probe>().Taken().Split(", ")[0]);
    }

    [Fact]
    public void Layers_can_be_parted_while_bodies_touch_and_a_body_that_changes_layer_is_judged_afresh()
    {
        var floor = Floor(layer: 8);
        var ball = Body("ball", new Vector3(0, 0.5f, 0), new SphereCollider(), layer: 9);
        Frames(30);
        Assert.Equal(0.5f, ball.Y, 0.02f);

        // The ball is resting on the floor at this moment, so the change must also end a contact
        // that already holds.
        Physics.SetLayersMeet(8, 9, false);
        Frames(30);
        Assert.True(ball.Y < 0, $"the ball rests at {ball.Y}");

        // Layers 8 and 9 meet again while the floor moves to layer 10, which is parted from the
        // ball's layer 9. The ball falls only if the pair is judged by the floor's new layer;
        // judged by the old one it would rest.
        Physics.SetLayersMeet(8, 9, true);
        floor.Layer = 10;
        ball.Position = new Vector3(0, 0.6f, 0);
        // Clears the speed gained in the earlier fall, so that the second drop starts from rest
        // just above the floor.
        ball.Require<RigidBody>().Velocity = Vector3.Zero;
        Physics.SetLayersMeet(9, 10, false);
        Frames(30);
        Assert.True(ball.Y < 0, $"the ball rests at {ball.Y}");
    }

    [Fact]
    public void A_body_resting_on_the_floor_finds_it_just_below_its_feet()
    {
        Floor(layer: 8);
        // The centre is one unit up, which puts the capsule's lowest point at the node's own
        // position. The rotation locks keep it upright, so the node's height is the height of its
        // feet.
        var fighter = Body("fighter", new Vector3(0, 0.2f, 0), new CapsuleCollider { Center = Vector3.UnitY }, body: new RigidBody { Locks = Locks.Rotation });
        Frames(60);
        Assert.Equal(0, fighter.Y, 0.02f);
        // The ray starts at the feet, about level with the floor's top, and the mask 1 << 8 limits
        // it to the floor's layer. The ray after it starts inside the fighter's own capsule and
        // finds nothing, so that capsule is passed over.
        Assert.Equal("floor", Physics.Raycast(fighter.Position, -Vector3.UnitY, 0.35f, 1 << 8)?.Collider.Name);
        Assert.Null(Physics.Raycast(fighter.Position + Vector3.UnitY, Vector3.UnitY, 5));
    }

    /// <summary>
    /// Rows hold origin, direction, reach, layer mask, expected name and expected distance. The
    /// near box has its face at 4 - 0.5 = 3.5 and the far one at 5.5, while the box around the
    /// origin ends at x = 1. From 3.52 the ray is 0.02 inside the near box and still finds it at 0,
    /// but from 3.7 it is too deep and finds the far one at 5.5 - 3.7 = 1.8. A direction three
    /// units long gives the same distance as a unit one.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, int, string?, float> Rays => new()
    {
        { Vector3.Zero, Vector3.UnitX, 10, PhysicsWorld.AllLayers, "near", 3.5f },
        { Vector3.Zero, Vector3.UnitX * 3, 10, PhysicsWorld.AllLayers, "near", 3.5f },
        { Vector3.Zero, Vector3.UnitX, 10, ~(1 << 3), "far", 5.5f },
        { Vector3.Zero, Vector3.UnitX, 3.4f, PhysicsWorld.AllLayers, null, 0 },
        { Vector3.Zero, -Vector3.UnitX, 10, PhysicsWorld.AllLayers, null, 0 },
        { Vector3.Zero, Vector3.Zero, 10, PhysicsWorld.AllLayers, null, 0 },
        { new Vector3(3.52f, 0, 0), Vector3.UnitX, 10, PhysicsWorld.AllLayers, "near", 0 },
        { new Vector3(3.52f, 0, 0), -Vector3.UnitX, 10, PhysicsWorld.AllLayers, "around", 2.52f },
        { new Vector3(3.7f, 0, 0), Vector3.UnitX, 10, PhysicsWorld.AllLayers, "far", 1.8f },
        { new Vector3(3.9f, 0, 0), Vector3.UnitX, 10, PhysicsWorld.AllLayers, "far", 1.6f },
        { new Vector3(3.48f, 0, 0), -Vector3.UnitX, 10, PhysicsWorld.AllLayers, "around", 2.48f },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_finds_the_nearest_solid_on_its_layers_past_triggers_and_the_shape_it_starts_in(
        Vector3 origin, Vector3 direction, float distance, int mask, string? expected, float at)
    {
        World.Scenes.Add(new Node("around").With(new BoxCollider { Size = new Vector3(2, 2, 2) }));
        // This trigger spans x from 1.5 to 2.5, on the way to the near box, so a ray that stopped
        // at triggers would report it.
        World.Scenes.Add(new Node("zone") { Position = new Vector3(2, 0, 0) }.With(new BoxCollider { IsTrigger = true }));
        World.Scenes.Add(new Node("near") { Position = new Vector3(4, 0, 0), Layer = 3 }.With(new BoxCollider()));
        World.Scenes.Add(new Node("far") { Position = new Vector3(6, 0, 0) }.With(new BoxCollider()));

        var hit = Physics.Raycast(origin, direction, distance, mask);

        Assert.Equal(expected, hit?.Collider.Name);
        // Rows that expect no hit end here, before the direction is normalised, which a zero
        // direction could not survive.
        if (hit is not { } found) return;
        var along = Vector3.Normalize(direction);
        Assert.Equal(at, found.Distance, 2e-3f);
        Assert.Equal(origin + (along * at), found.Point, (a, b) => Vector3.Distance(a, b) < 2e-3f);
        Assert.Equal(-along, found.Normal, (a, b) => Vector3.Distance(a, b) < 1e-3f);
    }

    /// <summary>
    /// The body has mass 2 and the push is 6. A force gives 6 / 2 / 60 = 0.05 after the step and an
    /// acceleration 6 / 60 = 0.1, while an impulse gives 6 / 2 = 3 and a velocity change 6, both at
    /// once. The row with scale 0.25 expects the same 0.05 as full speed, since the push counts
    /// over an unscaled step.
    /// </summary>
    public static TheoryData<ForceKind, float, float, float> Pushes => new()
    {
        { ForceKind.Force, 1, 0, 6f / 2 / 60 },
        { ForceKind.Force, 0.25f, 0, 6f / 2 / 60 },
        { ForceKind.Acceleration, 1, 0, 6f / 60 },
        { ForceKind.Impulse, 1, 3, 3 },
        { ForceKind.VelocityChange, 1, 6, 6 },
        { ForceKind.VelocityChange, 0, 6, 6 },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_push_acts_as_over_one_unscaled_step_or_at_once(ForceKind kind, float scale, float atOnce, float afterStep)
    {
        var body = Body("crate", Vector3.Zero, new BoxCollider(), body: new RigidBody { Mass = 2, UseGravity = false }).Require<RigidBody>();
        Frames();
        Time.Scale = scale;
        body.AddForce(new Vector3(6, 0, 0), kind);
        // Read before another frame runs, which separates the kinds that act at once from those
        // that wait for the step.
        Assert.Equal(atOnce, body.Velocity.X, 1e-5f);
        Frames();
        // At scale 0 no step runs, so the velocity stays what it was right after the push.
        Assert.Equal(scale > 0 ? afterStep : atOnce, body.Velocity.X, 1e-4f);
        Assert.Equal(0, body.Velocity.Y);
    }

    [Fact]
    public void Drag_takes_its_share_of_speed_each_second()
    {
        var body = Body("crate", Vector3.Zero, new BoxCollider(), body: new RigidBody { UseGravity = false, Drag = 1, Velocity = Vector3.UnitX }).Require<RigidBody>();
        Frames(60);
        // Each step divides the speed by 1 + 1/60, which leaves about 0.371 after a second. A
        // smooth decay would leave 0.368, and the tolerance of 0.001 is tight enough to tell the
        // two apart.
        Assert.Equal(MathF.Pow(1 / (1 + (1f / 60)), 60), body.Velocity.X, 1e-3f);
    }

    public static TheoryData<Locks> LockSets => new() { Locks.None, Locks.PositionX | Locks.RotationY, Locks.PositionZ | Locks.Rotation, Locks.All };

    [Theory]
    [MemberData(nameof(LockSets))]
    public void Locked_axes_neither_move_nor_turn(Locks locks)
    {
        var crate = Body("crate", new Vector3(1, 1, 1), new BoxCollider(), body: new RigidBody { UseGravity = false, Locks = locks });
        var body = crate.Require<RigidBody>();
        body.Velocity = Vector3.One;
        body.AngularVelocity = Vector3.One;
        Frames(30);

        var moved = crate.Position - Vector3.One;
        var turned = Rotations.ToAngles(crate.Rotation);
        // Compared with exactly zero and in both directions: a locked axis may not drift at all,
        // and a free one must have moved.
        Assert.Equal(locks.HasFlag(Locks.PositionX), moved.X == 0);
        Assert.Equal(locks.HasFlag(Locks.PositionY), moved.Y == 0);
        Assert.Equal(locks.HasFlag(Locks.PositionZ), moved.Z == 0);
        Assert.Equal(locks.HasFlag(Locks.PositionX), body.Velocity.X == 0);
        // The rotation stays at identity only if all three turning axes are locked; with one or
        // none locked the crate must have turned.
        Assert.Equal((locks & Locks.Rotation) == Locks.Rotation, crate.Rotation == Quaternion.Identity);
        if (locks.HasFlag(Locks.RotationY)) Assert.Equal(0, body.AngularVelocity.Y);
        Assert.True(locks.HasFlag(Locks.RotationY) || body.AngularVelocity.Y != 0, $"turned {turned}");
    }

    [Fact]
    public void A_body_that_may_only_slide_in_its_plane_rests_on_the_floor_with_its_yaw_exact()
    {
        // A default capsule reaches one unit below its centre, so at 0.5 it starts sunk into the
        // floor. Pushing it out must not disturb the locked axes.
        var crate = Body("crate", new Vector3(0, 0.5f, 0), new CapsuleCollider(), body: new RigidBody { Locks = Locks.Rotation | Locks.PositionZ });
        Floor();
        crate.Angles = new Vector3(0, 180, 0);
        crate.Require<RigidBody>().Velocity = new Vector3(2, 0, 1);
        Frames(60);
        // No tolerance is given: a yaw of 180 must survive the contact with the floor unchanged,
        // and the sideways speed of 1 must not move the crate along Z.
        Assert.Equal(Rotations.Yaw(180), crate.Rotation);
        Assert.Equal(0, crate.Z);
    }

    /// <summary>
    /// The body moves at 1 unit a second, so a frame covers scale / 60: 1/60 at full speed, 1/120
    /// at half, nothing at 0.
    /// </summary>
    public static TheoryData<float, float> Speeds => new() { { 1, 1f / 60 }, { 0.5f, 1f / 120 }, { 0, 0 } };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void The_step_takes_the_scaled_length_of_the_frame_and_stops_while_paused(float scale, float perFrame)
    {
        var crate = Body("crate", Vector3.Zero, new BoxCollider(), body: new RigidBody { UseGravity = false, Velocity = Vector3.UnitX });
        var steps = crate.Add(new StepCounter());
        Frames();
        (Time.Scale, steps.Count) = (scale, 0);
        var before = crate.X;
        for (var frame = 1; frame <= 30; frame++)
        {
            Frames();
            Assert.Equal(before + (frame * perFrame), crate.X, 1e-4f);
        }

        // Slow motion shortens the step and does not skip any, so half speed still gives 30 steps.
        // Only a scale of 0 gives none.
        Assert.Equal(scale > 0 ? 30 : 0, steps.Count);
        Time.Scale = 1;
        // Holding the world must stop the crate even though the time scale is back at 1.
        World.Held = true;
        Frames(10);
        Assert.Equal(before + (30 * perFrame), crate.X, 1e-4f);
    }

    [Fact]
    public void A_collider_switched_off_and_on_enters_again_and_one_that_leaves_says_so_at_once()
    {
        Floor();
        // The zone spans y from 0.5 to 2.5 and the ball at 0.49 reaches up to 0.99, so they
        // overlap from the start.
        var zone = World.Scenes.Add(new Node("zone") { Position = new Vector3(0, 1.5f, 0) }.With(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 2, 4) }, new Probe()));
        var ball = Body("ball", new Vector3(0, 0.49f, 0), new SphereCollider());
        var (heard, trigger) = (ball.Require<Probe>(), zone.Require<BoxCollider>());
        Frames(2);
        Assert.Equal("hit floor, enter zone", heard.Taken());

        // No frame runs between the switch and the read: leaving is told during the assignment,
        // while entering again waits for the next frame.
        trigger.Enabled = false;
        Assert.Equal("exit zone", heard.Taken());
        trigger.Enabled = true;
        Frames();
        Assert.Equal("enter zone", heard.Taken());

        zone.Active = false;
        Assert.Equal("exit zone", heard.Taken());
        zone.Active = true;
        Frames();
        Assert.Equal("enter zone", heard.Taken());

        zone.Destroy();
        Frames();
        Assert.Equal("exit zone", heard.Taken());
        // The zone's probe was not read until now, so it holds all three visits, and it can still
        // be asked after its node is destroyed.
        Assert.Equal("enter ball, exit ball, enter ball, exit ball, enter ball, exit ball", zone.Require<Probe>().Taken());
    }

    [Fact]
    public void A_collider_that_turns_trigger_stops_blocking_and_reports_instead()
    {
        Floor();
        var ball = Body("ball", new Vector3(0, 0.49f, 0), new SphereCollider());
        Frames(5);
        Assert.Equal("hit floor", ball.Require<Probe>().Taken());

        ball.Require<SphereCollider>().IsTrigger = true;
        Frames();
        // The solid contact ends before the trigger contact begins, both within one frame.
        Assert.Equal("part floor, enter floor", ball.Require<Probe>().Taken());
        // A second of free fall covers nearly 5 units, enough to clear the floor's thickness of 1
        // and so to hear the exit.
        Frames(60);
        Assert.True(ball.Y < -1, $"the ball rests at {ball.Y}");
        Assert.Equal("exit floor", ball.Require<Probe>().Taken());
    }

    [Fact]
    public void A_trigger_reports_static_colliders_and_other_triggers_in_the_order_they_came()
    {
        // None of the three nodes has a body, so these contacts arise between bare colliders. The
        // rock is added before the mist, and the zone must hear of them in that order.
        var zone = World.Scenes.Add(new Node("zone").With(new SphereCollider { IsTrigger = true, Radius = 2 }, new Probe()));
        World.Scenes.Add(new Node("rock") { Position = new Vector3(1, 0, 0) }.With(new BoxCollider()));
        World.Scenes.Add(new Node("mist") { Position = new Vector3(-1, 0, 0) }.With(new BoxCollider { IsTrigger = true }, new Probe()));
        Frames();
        Assert.Equal("enter rock, enter mist", zone.Require<Probe>().Taken());
        Assert.Equal("enter zone", World.Scenes.Find("mist")!.Require<Probe>().Taken());
    }

    [Fact]
    public void Writing_a_position_moves_the_body_and_a_moving_collider_without_one_carries_what_rests_on_it()
    {
        var floor = Floor();
        var crate = Body("crate", new Vector3(0, 0.5f, 0), new BoxCollider());
        Frames(10);
        // The written position must win over the one the simulation held, or the crate would be
        // back near x = 0 after the next frame.
        crate.Position = new Vector3(3, 0.5f, 2);
        Frames();
        Assert.Equal(new Vector3(3, 0.5f, 2), crate.Position, (a, b) => Vector3.Distance(a, b) < 0.01f);

        for (var frame = 0; frame < 60; frame++)
        {
            // Sixty lifts of 0.01 raise the floor by 0.6, and the crate must follow from 0.5 to
            // 1.1 although the floor has no body.
            floor.Y += 0.01f;
            Frames();
        }

        Assert.Equal(1.1f, crate.Y, 0.03f);
    }

    [Fact]
    public void A_mirrored_collider_blocks_on_its_mirrored_side()
    {
        // Scale -1 on X turns the collider's centre from 2 to -2, so the ledge lies under the ball
        // at -2 and nothing lies under the one at 2.
        World.Scenes.Add(new Node("ledge") { LocalScale = new Vector3(-1, 1, 1) }.With(new BoxCollider { Center = new Vector3(2, 0, 0) }));
        var (kept, missed) = (Body("kept", new Vector3(-2, 2, 0), new SphereCollider()), Body("missed", new Vector3(2, 2, 0), new SphereCollider()));
        // The ray starts at 1.2, below the waiting ball whose lowest point is 1.5, so the ledge is
        // the first thing in its way.
        Assert.Equal("ledge", Physics.Raycast(new Vector3(-2, 1.2f, 0), -Vector3.UnitY, 10)?.Collider.Name);
        Frames(90);
        Assert.Equal(1, kept.Y, 0.02f);
        Assert.True(missed.Y < -1, $"missed rests at {missed.Y}");
    }

    [Fact]
    public void A_mirrored_body_strikes_with_its_mirrored_hand()
    {
        var fighter = Body("fighter", Vector3.Zero, new CapsuleCollider(), body: new RigidBody { UseGravity = false });
        fighter.LocalScale = new Vector3(-1, 1, 1);
        // The hand's local x of 1.5 becomes -1.5 under the mirrored parent, where the front box
        // stands. The hand has no probe, so the contact is read from the fighter, whose body it
        // belongs to.
        fighter.Child("hand", new Vector3(1.5f, 0, 0)).With(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        Body("front", new Vector3(-1.5f, 0, 0), new BoxCollider { Size = new Vector3(0.2f, 0.2f, 0.2f) }, body: new RigidBody { UseGravity = false });
        Body("back", new Vector3(1.5f, 0, 0), new BoxCollider { Size = new Vector3(0.2f, 0.2f, 0.2f) }, body: new RigidBody { UseGravity = false });
        Frames();
        Assert.Equal("enter front", fighter.Require<Probe>().Taken());
    }

    [Fact]
    public void A_kinematic_body_pushes_and_is_not_pushed()
    {
        var wall = Body("wall", Vector3.Zero, new BoxCollider(), body: new RigidBody { IsKinematic = true });
        var crate = Body("crate", new Vector3(1.2f, 0, 0), new BoxCollider(), body: new RigidBody { UseGravity = false });
        for (var frame = 0; frame < 30; frame++)
        {
            // Thirty moves of 0.05 bring the wall to 1.5. The boxes are 1 wide, so the crate's
            // centre must end near 2.5 or beyond, and the 0.2 gap closes after four moves.
            wall.X += 0.05f;
            Frames();
        }

        Assert.Equal(1.5f, wall.X, 1e-4f);
        Assert.True(crate.X > 2.4f, $"the crate stays at {crate.X}");
        // A single entry means that the contact held through the push; a break would have added a
        // part.
        Assert.Equal("hit crate", wall.Require<Probe>().Taken());
    }

    [Fact]
    public void The_same_scene_plays_the_same_way()
    {
        // Colliders far away change how the engine files its pairs, and so the order in which it meets contacts.
        string Play(int faraway)
        {
            using var world = new World(new WorldOptions());
            for (var i = 0; i < faraway; i++) world.Scenes.Add(new Node($"faraway{i}") { Position = new Vector3(100 + (i * 3), 0, 0) }.With(new SphereCollider()));
            world.Scenes.Add(new Node("floor") { Position = new Vector3(0, -0.5f, 0) }.With(new BoxCollider { Size = new Vector3(20, 1, 20) }));
            List<Node> pile = [];
            for (var i = 0; i < 30; i++)
            {
                // The remainders and the growing angles set the crates crooked and off centre, so
                // they tumble into many contacts. The last one starts at 1 + 29 * 0.6 = 18.4 and
                // has three seconds to come down.
                var node = new Node($"crate{i}") { Position = new Vector3(i % 3 * 0.4f, 1 + (i * 0.6f), i % 2 * 0.3f), Angles = new Vector3(i * 7, i * 13, 0) };
                pile.Add(world.Scenes.Add(node.With(new RigidBody(), i % 2 == 0 ? new BoxCollider() : new CapsuleCollider { Radius = 0.3f, Height = 1 })));
            }

            for (var frame = 0; frame < 180; frame++) world.RunFrame();
            return string.Join("\n", pile.Select(node => $"{node.Position.X:R} {node.Position.Y:R} {node.Position.Z:R} {node.Rotation}"));
        }

        var first = Play(faraway: 0);
        // Fills and runs the fixture's own world between two plays, so that state carried over
        // from another world would show as a difference.
        for (var i = 0; i < 37; i++) World.Scenes.Add(new Node($"spare{i}").With(new SphereCollider()));
        Frames();
        Assert.Equal(first, Play(faraway: 0));
        Assert.All(new[] { 1, 2, 5, 11 }, faraway => Assert.Equal(first, Play(faraway)));
        // Play has built and disposed worlds of its own, so the fixture's world is made current
        // again before Dispose ends it.
        World.MakeCurrent();
    }

    /// <summary>
    /// One list takes the entries of all three callbacks, so its order is the order in which they
    /// were called.
    /// </summary>
    private sealed class PhaseLog : Component
    {
        public List<string> Phases { get; } = [];

        protected override void OnStep() => Phases.Add("step");

        protected override void OnFrame() => Phases.Add("frame");

        protected override void OnCollisionEnter(Collision collision) => Phases.Add("hit");
    }

    private sealed class StepCounter : Component
    {
        public int Count { get; set; }

        protected override void OnStep() => Count++;
    }
}
