namespace Ostrana.Tests;

/// <summary>In a fight, a live hit box rides on the end that strikes, on bodies built taller and shorter than the ordinary one.</summary>
public sealed class BoxOnLimbTests
{
    /// <summary>The ends that strike, as points in a bone's space: fingers, balls of the feet, elbows, knees and the crown.</summary>
    private static readonly (Bone Bone, Vector3 Point)[] Ends =
    [
        (Bone.LeftFingers, default), (Bone.RightFingers, default), (Bone.LeftForearm, default), (Bone.RightForearm, default),
        (Bone.LeftShin, default), (Bone.RightShin, default), (Bone.Head, new Vector3(0.05f, 0.15f, 0)),
        (Bone.LeftFoot, new Vector3(0.16f, -Skeleton.AnkleHeight, 0)), (Bone.RightFoot, new Vector3(0.16f, -Skeleton.AnkleHeight, 0)),
    ];

    // Garza, the tallest, and Grillo, the smallest; each with the opener, the rising blow and the low one.
    public static TheoryData<int, float> Blows => new() { { 6, 0 }, { 6, 1 }, { 6, -1 }, { 13, 0 }, { 13, 1 }, { 13, -1 } };

    [Theory]
    [MemberData(nameof(Blows))]
    public void A_live_box_sits_on_the_striking_end_of_a_big_or_small_body_and_keeps_its_reach(int id, float vertical)
    {
        using var stage = new FighterStage(id);
        var figure = stage.Root.FindDeep(Figure.BodyName)!;
        stage.Animator.SetFloat(Params.Vertical, vertical);
        stage.Press(Params.Combo);
        var clip = stage.Clip;
        var (frames, wrong) = (0, new List<string>());
        for (var frame = 0; frame < 60 && stage.Clip == clip; frame++, stage.Game.Frames())
        {
            foreach (var hit in Boxes.All)
            {
                if (stage.Root.Find(hit.Box) is not { ActiveInScene: true } box) continue;
                frames++;
                var (at, size) = (box.LocalPosition, box.Require<BoxCollider>().Size);
                var (width, off) = (size.X, size.Y / 4);
                var end = Ends.Select(end => stage.Root.ToLocal(figure.FindDeep(end.Bone.ToString())!.ToWorld(end.Point)))
                    .MinBy(end => Vector2.Distance(new Vector2(end.X, end.Y), new Vector2(at.X, at.Y)));
                // At the end's height; never ahead of it but where the blow's reach holds it ahead of a short limb.
                var ahead = end.X > 0 ? Math.Max(end.X, hit.Reach - (width / 2)) : end.X;
                if (Math.Abs(at.Y - end.Y) > off || at.X > ahead + off)
                    wrong.Add($"{clip} {frame}: {hit.Box} at {at.X:0.00}, {at.Y:0.00}, the nearest end at {end.X:0.00}, {end.Y:0.00}");
                if (at.X > 0 && at.X + (width / 2) < hit.Reach - 0.001f) wrong.Add($"{clip} {frame}: {hit.Box} falls short of its reach");
            }
        }

        Assert.True(frames > 0, $"{clip} has no live box");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Every entry of every catalogue and the blows of the basic styles, as each plays on the ordinary body.</summary>
    private static IEnumerable<Move> EveryBlow()
    {
        foreach (var id in new[] { 0, 1, 2, 5 })
        {
            var set = MoveSets.For(id);
            foreach (var move in new[] { set.Jab, set.Second, set.Third, set.Finisher, set.Low, set.Rising, set.Air, set.DashBlow, set.Clash }) yield return move;
        }

        for (var id = 0; id < ComboCatalogue.Count; id++)
        {
            var (first, second, third, ender) = ComboCatalogue.Of(id);
            foreach (var move in new[] { first, second, third, ender }) yield return move;
        }

        for (var id = 0; id < SpecialCatalogue.Count; id++)
        {
            var special = SpecialCatalogue.Of(id);
            yield return special.Clip;
            if (special.Follow is { } follow) yield return follow;
        }

        for (var id = 0; id < SuperCatalogue.Count; id++) yield return SuperCatalogue.Of(id);
    }

    [Fact]
    public void No_live_box_floats_clear_of_every_limb_where_the_reach_holds_it_ahead()
    {
        // Half the narrowest box: a blow whose limb is held back from the box (fists overhead, hands still raised) is off.
        const float Clear = 0.1f;
        Limb[] ends = [.. Enum.GetValues<Limb>().Where(limb => limb is not (Limb.Hands or Limb.Feet or Limb.Body))];
        var owner = FighterTemplates.Build(0);
        var wrong = new List<string>();
        foreach (var move in EveryBlow().Distinct())
        {
            foreach (var (hit, from, to) in move.Blows)
            {
                for (var frame = from; frame < to; frame++)
                {
                    move.Clip.Sample(owner, Move.Seconds(frame));
                    if (owner.Find(hit.Box) is not { Active: true } box) continue;
                    var (at, joints) = (box.LocalPosition, move.JointsAt(frame));
                    var gap = ends.Min(end =>
                    {
                        var point = joints.FromOwner(end);
                        var (x, y) = (Math.Max(Math.Abs(point.X - at.X) - (hit.Size.X / 2), 0), Math.Max(Math.Abs(point.Y - at.Y) - (hit.Size.Y / 2), 0));
                        return MathF.Sqrt((x * x) + (y * y));
                    });
                    if (gap > Clear) wrong.Add($"{move.Clip.Name} {frame}: {hit.Box} {gap:0.00} clear of the nearest limb");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Distinct()));
    }
}
