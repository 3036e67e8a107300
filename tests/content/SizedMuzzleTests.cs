namespace Ostrana.Tests;

/// <summary>A beam and a blast leave from the hands of a fighter of any size, as the clips carry the muzzles on them.</summary>
public class SizedMuzzleTests
{
    /// <summary>Nilo is of the ordinary size, Garza the tallest and Grillo the shortest.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(13)]
    public void The_muzzles_stay_on_the_hands_through_the_beam_and_the_blast(int id)
    {
        using var stage = new FighterStage(id);
        Assert.Equal(id == 6 ? 1.48f : id == 13 ? 0.82f : 1, Cast.All[id].Size, 2);
        var fighter = stage.Fighter;
        Node Bone(Bone bone) => stage.Root.Find(bone.Path())!;
        var (left, right) = (Bone(Content.Bone.LeftFingers), Bone(Content.Bone.RightFingers));
        var (worst, set) = (new List<string>(), MoveSets.For(id));
        foreach (var (trigger, clip, muzzle, hand) in new[]
        {
            (Params.Kameha, set.Beam.Clip.Name, fighter.podPosition, (Func<Vector3>)(() => Between(left.Position, right.Position, fighter.podPosition.Position))),
            (Params.PoderM, set.Blast.Clip.Name, fighter.basicPodPosition, null),
        })
        {
            stage.Animator.SetTrigger(trigger);
            if (trigger == Params.PoderM) stage.Animator.SetBool(trigger, true);
            stage.Game.Frames(2);
            Assert.Equal(clip, stage.Clip);
            for (var frame = 0; frame < 20 && stage.Clip == clip; frame++, stage.Game.Frames())
            {
                // The muzzle is carried a little ahead of the hands, and on the line of the fight: only its height and reach count.
                var hands = hand?.Invoke() ?? (Vector3.Distance(left.Position, muzzle.Position) < Vector3.Distance(right.Position, muzzle.Position) ? left.Position : right.Position);
                var off = (muzzle.Position - hands) with { Z = 0 };
                var ahead = 0.1f * Math.Abs(stage.Root.Scale.X) * Cast.All[id].Size;
                if (off.Length() > ahead + 0.06f) worst.Add($"{clip} at {frame}: {off.Length():0.00} from the hands");
            }

            stage.Animator.SetBool(Params.PoderM, false);
            stage.Leave(clip);
        }

        Assert.True(worst.Count == 0, string.Join("; ", worst.Take(3)));
    }

    /// <summary>
    /// Every beam leaves from the hand that points it: from the hand flung out ahead while the other falls back, or from between
    /// the palms where both push out together; and it does so at the moment it is let go, which is when the fight sets it down.
    /// </summary>
    [Fact]
    public void Every_beam_leaves_from_the_hand_that_points_it()
    {
        var faults = new List<string>();
        foreach (var beam in Enumerable.Range(0, BeamCatalogue.Count).Where(beam => BeamCatalogue.KindOf(beam).Launch == BeamLaunch.Beam))
        {
            var (owner, clip) = (new Node("owner"), BeamCatalogue.Of(beam).Clip);
            var figure = Cast.All[0].Build(owner).Figure;
            var muzzle = Boxes.AddMuzzle(figure, Boxes.Muzzle, Vector3.Zero);
            foreach (var frame in new[] { BeamCatalogue.ReleaseFrame, BeamCatalogue.ReleaseFrame + 20 })
            {
                clip.Sample(owner, Move.Seconds(frame));

                // Seen from the side, along the line of the fight.
                Vector3 Flat(Node node) => node.Position with { Z = 0 };
                var (left, right, chest) = (Flat(figure[Content.Bone.LeftFingers]), Flat(figure[Content.Bone.RightFingers]), Flat(figure[Content.Bone.Chest]));
                var (reachLeft, reachRight) = (Vector3.Distance(left, chest), Vector3.Distance(right, chest));
                var pointing = Math.Abs(reachLeft - reachRight) < 0.1f ? (left + right) / 2 : reachLeft > reachRight ? left : right;

                // The muzzle is carried a little ahead of the hand.
                var off = Vector3.Distance(Flat(muzzle), pointing);
                if (off > 0.16f) faults.Add($"{clip.Name} at {frame} leaves {off:0.00} from the hand that points it");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>The point nearest <paramref name="point"/> on the line from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static Vector3 Between(Vector3 from, Vector3 to, Vector3 point)
    {
        var way = to - from;
        return way == Vector3.Zero ? from : from + (way * Math.Clamp(Vector3.Dot(point - from, way) / way.LengthSquared(), 0, 1));
    }
}
