/*
 * Checks how far a Cloth lets a chain of nodes swing, and where the chain rests against its cone,
 * its wearer, the floor and a limb. The constructor builds a hanging chain in a World, and some
 * tests hang a chain of their own on the same holder. Cloth poses the links at once through
 * Settle, or step by step as the world runs frames, and several tests check both. The helpers at
 * the end turn the links' positions into the angles and depths that are compared.
 */
namespace Ostrana.Tests;

/// <summary>A chain of three links hanging from a holder that dashes and spins as fast as a fighter's specials.</summary>
public sealed class ClothTests : IDisposable
{
    private static readonly Vector3 Span = new(0, -0.3f, 0);

    private readonly World world = new(new WorldOptions());
    private readonly Node holder = new("holder");
    private readonly Node[] links;

    public ClothTests()
    {
        world.Log.Written += entry => Assert.Fail(entry.Message);
        var parent = holder.Child("anchor");
        // The lambda moves parent on as it goes, so each link becomes the child of the one before.
        // The first sits on the anchor and the next two 0.3 lower each; with the tip the chain is
        // 0.9 long.
        links = [.. Enumerable.Range(0, 3).Select(i => parent = parent.Child($"link {i}", i == 0 ? Vector3.Zero : Span))];
        world.Scenes.Add(holder);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(70, 0.2f)]
    [InlineData(40, 0.9f)]
    [InlineData(90, 0)]
    public void No_link_swings_further_from_the_way_it_was_modelled_than_its_cone_in_a_dash_and_a_spin(float cone, float stiffness)
    {
        holder.Add(new Cloth { Links = links, Tip = Span, Stiffness = stiffness, Cone = cone });
        var widest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            // A dash one way, a spin, and a dash back: what flings a cape or a braid over the head.
            holder.Position += new Vector3(frame < 40 ? 0.5f : frame > 80 ? -0.5f : 0, frame % 20 < 10 ? 0.2f : -0.2f, 0);
            if (frame is >= 40 and <= 80) holder.Rotate(new Vector3(0, 35, 20));
            world.RunFrame();
            widest = Math.Max(widest, links.Select((link, i) => Swing(link, i)).Max());
        }

        // The lower bound makes sure that the moves really flung the chain; without it, a cloth
        // that never moved would pass.
        Assert.InRange(widest, 15, cone + 0.5f);
    }

    [Fact]
    public void Without_a_cone_the_same_moves_fling_the_chain_further_than_any_cone_allows()
    {
        // Two directions are never more than 180 degrees apart, so this cone limits nothing.
        holder.Add(new Cloth { Links = links, Tip = Span, Cone = 180 });
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            holder.Position += new Vector3(frame < 20 ? 0.5f : -0.5f, 0, 0);
            holder.Rotate(new Vector3(0, 35, 20));
            world.RunFrame();
            widest = Math.Max(widest, links.Select((link, i) => Swing(link, i)).Max());
        }

        Assert.True(widest > 90, $"the chain swung only {widest} degrees");
    }

    /// <summary>
    /// Weight turns the rest pose from the modelled way, 0 degrees, towards straight down, which is
    /// 180 degrees for a chain standing up. Half weight gives 90; full weight would give 180 but
    /// stops at the cone, 170 or 70.
    /// </summary>
    [Theory]
    [InlineData(0, 170, 0)]
    [InlineData(1, 170, 170)]
    [InlineData(1, 70, 70)]
    [InlineData(0.5f, 170, 90)]
    public void A_chain_modelled_standing_up_rests_as_far_down_as_its_weight_and_cone_let_it_both_settled_and_swinging(float weight, float cone, float degrees)
    {
        var parent = holder.Child("raised");
        Node[] raised = [.. Enumerable.Range(0, 3).Select(i => parent = parent.Child($"link {i}", i == 0 ? Vector3.Zero : -Span))];
        var cloth = new Cloth { Links = raised, Tip = -Span, Weight = weight, Cone = cone, Flutter = 0 };
        holder.Add(cloth);

        cloth.Settle();
        Assert.All(raised, (link, i) => Assert.InRange(Swing(raised, link, i, -Span), degrees - 1, degrees + 1));

        // Swinging, it comes to rest there, or a little lower where gravity still pulls on it, but never past its cone.
        for (var frame = 0; frame < 240; frame++) world.RunFrame();
        // Weight 0.5 with cone 170 allows 87 to 115.5 degrees; weight 1 with cone 70 allows 67 to
        // 70.5, because the cone caps the allowance for gravity.
        Assert.All(raised, (link, i) => Assert.InRange(Swing(raised, link, i, -Span), degrees - 3, Math.Min(cone, degrees + 25) + 0.5f));
    }

    [Fact]
    public void A_chain_modelled_streaming_away_from_its_wearer_hangs_straight_down_at_full_weight_but_never_into_the_wearer()
    {
        var parent = holder.Child("streaming");
        // Points down and away from the wearer, who is on the +X side, so hanging straight down is
        // a turn of 45 degrees towards the wearer.
        var back = new Vector3(-0.2f, -0.2f, 0);
        Node[] streaming = [.. Enumerable.Range(0, 3).Select(i => parent = parent.Child($"link {i}", i == 0 ? Vector3.Zero : back))];
        var cloth = new Cloth { Links = streaming, Tip = back, Weight = 1, Cone = 170, Flutter = 0, Wearer = Vector3.UnitX };
        holder.Add(cloth);

        cloth.Settle();
        Assert.All(streaming, (link, i) => Assert.InRange(Down(streaming, link, i, back), 0, 1));

        // Swinging after a dash away from the wearer's side, no link turns past straight down towards the wearer.
        for (var frame = 0; frame < 240; frame++)
        {
            holder.LocalPosition = new Vector3(frame < 20 ? -0.05f * frame : -1, 0, 0);
            world.RunFrame();
            // A unit direction with X 0.05 leans about 3 degrees past straight down, the limit
            // allowed here.
            Assert.All(streaming, (link, i) => Assert.True(Way(streaming, link, i, back).X < 0.05f, $"link {i} swung into the wearer"));
        }
    }

    [Fact]
    public void A_chain_hung_low_over_the_floor_lies_along_it_settled_and_swinging_through_a_dash_and_a_drop()
    {
        // The floor is 0.5 below an anchor that carries 0.9 of chain, so the chain can't hang
        // straight and has to bend sideways.
        var ground = holder.Child("ground", new Vector3(0, -0.5f, 0));
        var cloth = new Cloth { Links = links, Tip = Span, Weight = 1, Flutter = 0, Ground = ground };
        holder.Add(cloth);

        cloth.Settle();
        Assert.All(Ends(), end => Assert.True(end.Y >= ground.Position.Y, $"a link ends {ground.Position.Y - end.Y:0.000} below the floor at rest"));
        Assert.True(Ends()[^1].X is > 0.3f or < -0.3f, "the chain did not lie along the floor");

        for (var frame = 0; frame < 120; frame++)
        {
            // Run one way, drop onto the floor with the anchor nearly touching it, and run back.
            holder.Position += new Vector3(frame < 40 ? 0.3f : frame > 80 ? -0.3f : 0, frame is >= 40 and < 50 ? -0.04f : 0, 0);
            // Set after the holder has moved, because the ground is its child and moves along with
            // it. From frame 40 the floor is 0.1 below the holder.
            ground.Position = ground.Position with { Y = frame < 40 ? -0.5f : holder.Position.Y - 0.1f };
            world.RunFrame();
            Assert.All(Ends(), end => Assert.True(end.Y >= ground.Position.Y - 1e-4f, $"at frame {frame} a link ends {ground.Position.Y - end.Y:0.000} below the floor"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chain_over_a_limb_raised_through_it_lies_along_the_limb_and_falls_from_its_end_settled_and_swinging(bool over)
    {
        // A thigh that hangs behind the chain and kicks forward and up through where the chain hangs.
        const float Radius = 0.08f;
        var limb = holder.Child("limb", new Vector3(-0.1f, -0.1f, 0));
        // The limb moves in both cases, but the cloth is told of it in the first alone. The second
        // is the control: it shows that the limb would otherwise cut through the chain.
        var cloth = new Cloth { Links = links, Tip = Span, Flutter = 0, Limbs = over ? [new Support(limb, Vector3.Zero, new Vector3(0, -0.5f, 0), Radius, Vector3.UnitX)] : [] };
        holder.Add(cloth);

        var deepest = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            // Turns the limb 4.5 degrees a frame, so it reaches 90 at frame 20, which is when
            // measuring starts.
            limb.LocalRotation = Rotations.FromAngles(0, 0, Math.Min(frame, 20) * 4.5f);
            if (frame == 0) cloth.Settle();
            world.RunFrame();
            if (frame >= 20) deepest = Math.Max(deepest, Inside(limb, Radius));
        }

        limb.LocalRotation = Rotations.FromAngles(0, 0, 90);
        cloth.Settle();
        var settled = Inside(limb, Radius);
        if (!over)
        {
            Assert.True(settled > 0.05f, "the limb passed through no chain: the case shows nothing");
            return;
        }

        Assert.True(settled < 0.01f && deepest < 0.03f, $"the chain lies {settled:0.000} inside the limb settled and up to {deepest:0.000} swinging");
        Assert.True(Way(links, links[^1], links.Length - 1, Span).Y < -0.9f, "the chain does not fall from the end of the limb");
    }

    /// <summary>How deep inside the limb, at the most, any stretch of the chain runs alongside it.</summary>
    private float Inside(Node limb, float radius)
    {
        var (from, to) = (limb.Position, limb.ToWorld(new Vector3(0, -0.5f, 0)));
        var deepest = 0f;
        Vector3[] joints = [.. links.Select(link => link.Position), Ends()[^1]];
        for (var i = 0; i + 1 < joints.Length; i++)
        {
            for (var t = 0f; t <= 1; t += 0.1f)
            {
                var point = Vector3.Lerp(joints[i], joints[i + 1], t);
                // Projects the point onto the limb's axis as a fraction, 0 at its joint and 1 at
                // its far end. Points beyond either end are skipped, as they are not alongside the
                // limb. With radius 0.08, a point 0.05 from the axis is 0.03 deep.
                var along = Vector3.Dot(point - from, Vector3.Normalize(to - from)) / Vector3.Distance(from, to);
                if (along is < 0 or > 1) continue;
                deepest = Math.Max(deepest, radius - Vector3.Distance(point, Vector3.Lerp(from, to, along)));
            }
        }

        return deepest;
    }

    /// <summary>
    /// A link ends where the next begins. The last has no next link, so its end is Span carried
    /// into world space.
    /// </summary>
    private Vector3[] Ends() => [.. links.Select((link, i) => i + 1 < links.Length ? links[i + 1].Position : link.ToWorld(Span))];

    private static Vector3 Way(Node[] chain, Node link, int i, Vector3 span) =>
        Vector3.Normalize((i + 1 < chain.Length ? chain[i + 1].Position : link.ToWorld(span)) - link.Position);

    /// <summary>
    /// The cosine of the angle from straight down is minus Y. The clamp keeps a value rounded just
    /// past 1 from making Acos return NaN.
    /// </summary>
    private static float Down(Node[] chain, Node link, int i, Vector3 span) =>
        float.Acos(Math.Clamp(-Way(chain, link, i, span).Y, -1, 1)) * 180 / float.Pi;

    private float Swing(Node link, int i) => Swing(links, link, i, Span);

    /// <summary>How far, in degrees, a link points from the way that it was modelled on the holder.</summary>
    private float Swing(Node[] chain, Node link, int i, Vector3 span)
    {
        var end = i + 1 < chain.Length ? chain[i + 1].Position : link.ToWorld(span);
        // The modelled way is turned with the holder, so the holder's own spin doesn't count as
        // swing; TransformNormal leaves out its position.
        var rest = Vector3.TransformNormal(span, holder.Matrix);
        var cos = Vector3.Dot(Vector3.Normalize(end - link.Position), Vector3.Normalize(rest));
        return float.Acos(Math.Clamp(cos, -1, 1)) * 180 / float.Pi;
    }
}
