namespace Ostrana.Tests;

/// <summary>Gathering ki is a living charge in every ki pose: the body sinks and surges, the head is thrown back, the hands pulse, and it all shakes.</summary>
public class KiChargeTests
{
    public static TheoryData<int> KiPoses => [.. Enumerable.Range(0, KiPoseCatalogue.Count)];

    [Theory]
    [MemberData(nameof(KiPoses))]
    public void The_charge_sinks_and_surges_and_no_frame_stands_still(int id)
    {
        var move = KiPoseCatalogue.Of(id);
        var frames = Enumerable.Range(0, move.Frames + 1).Select(move.JointsAt).ToArray();
        float Travel(Bone bone) => frames.Max(a => frames.Max(b => Vector3.Distance(a.Position(bone), b.Position(bone))));

        // Measured in the skeleton's units, in which the hips stand a little over one above the floor.
        Assert.InRange(Travel(Bone.Hips), 0.07f, 0.25f);
        Assert.InRange(Travel(Bone.Head), 0.2f, 0.4f);
        Assert.InRange(Math.Max(Travel(Bone.LeftHand), Travel(Bone.RightHand)), 0.25f, 0.6f);
        // It shakes throughout, and the loop closes.
        Assert.All(frames.Skip(1).Zip(frames), pair => Assert.True(Vector3.Distance(pair.First.Position(Bone.Head), pair.Second.Position(Bone.Head)) > 0.002f));
        Assert.True(Vector3.Distance(frames[^1].Position(Bone.Head), frames[0].Position(Bone.Head)) < 1e-3f);
    }
}
