/*
 * Turns the steps of a move into clip tracks: Bake solves the joints once per frame, then keys
 * bones, carried nodes and hit boxes from them. It reads the lists that the other methods fill, so
 * the steps must be complete before it runs.
 */
namespace Ostrana.Content;

public sealed partial class Move
{
    /// <summary>Frames by which the trunk runs ahead of the limbs, so that hips and shoulders lead.</summary>
    private const float TrunkLead = 0.8f;

    private static readonly string[] BonePaths = [.. Skeleton.Bones.Select(bone => bone.Path())];

    private void Bake(Tracks tracks)
    {
        // Both ends are sampled, so 20 frames give 21 sets of joints.
        Joints[] frames = [.. Enumerable.Range(0, Frames + 1).Select(frame => WithLead(frame).Solve())];
        tracks.Baked(BonePaths[(int)Bone.Hips], frames.Select(joints => joints.Position(Bone.Hips)));
        foreach (var bone in Skeleton.Bones) tracks.Baked(BonePaths[(int)bone], frames.Select(joints => joints.LocalRotation(bone)));
        tracks.Set<Face>(BonePaths[(int)Bone.Head], nameof(Face.Expression), expression);

        foreach (var node in carried.GroupBy(entry => entry.Path))
        {
            // With entries until 12 and 20, frame 12 is the first's and 13 the second's; after 20
            // the last entry keeps the node.
            Carried CarrierAt(int frame) => node.FirstOrDefault(entry => frame <= entry.Until) ?? node.Last();
            tracks.Baked(node.Key, frames.Select((joints, frame) => CarrierAt(frame).Place(joints)));
        }

        foreach (var hit in blows.Select(blow => blow.Hit).DistinctBy(hit => hit.Box))
            tracks.Set<BoxCollider>(hit.Box, nameof(BoxCollider.Size), hit.Size);
        foreach (var (hit, from, to) in blows) tracks.Show(hit.Box, Seconds(from), Seconds(to));
        foreach (var extra in extras) extra(tracks);
    }

    /// <summary>Where the figure's joints stand at a frame, as the clip plays them.</summary>
    public Joints JointsAt(int frame) => WithLead(frame).Solve();

    private Pose WithLead(int frame)
    {
        // Frame 10 takes its pelvis and chest from 10.8. Past the end PoseAt gives the last pose,
        // or wraps round in a loop.
        var ahead = PoseAt(frame + TrunkLead);
        return PoseAt(frame) with { PelvisHeld = ahead.PelvisHeld, ChestHeld = ahead.ChestHeld };
    }
}
