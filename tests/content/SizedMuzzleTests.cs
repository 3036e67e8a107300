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
            (Params.Kameha, set.Beam.Clip.Name, fighter.podPosition, (Func<Vector3>)(() => (left.Position + right.Position) / 2)),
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
}
