namespace Ostrana.Content;

/// <summary>
/// A clip of a flat figure, written as poses at times in frames, and made for each kind of figure from its rig. The
/// hips are set so that the lower foot stays on the floor unless the pose is in the air.
/// </summary>
public sealed class CutMove(string name, bool loops = false)
{
    private const float Fps = 60;

    private readonly List<(int Frame, CutPose Pose, Ease Ease)> keys = [];
    private readonly List<(Hit Hit, int From, int To, Vector3 At)> blows = [];
    private readonly List<(int Frame, Action<Node> Action)> calls = [];

    public string Name => name;

    public int Frames => keys.Count == 0 ? 0 : keys[^1].Frame;

    public float Seconds => Frames / Fps;

    public IReadOnlyList<(Hit Hit, int From, int To, Vector3 At)> Blows => blows;

    public CutMove Key(int frame, CutPose pose, Ease ease = Ease.Smooth)
    {
        keys.Add((frame, pose, ease));
        return this;
    }

    /// <summary>Holds the last pose for some frames, shaking a little, as a blow gathers.</summary>
    public CutMove Tremble(int frames, float degrees = 1.2f)
    {
        var (from, pose, _) = keys[^1];
        for (var step = 3; step <= frames; step += 3) Key(from + step, pose.Trembled(step % 6 == 0 ? -degrees : degrees), Ease.Linear);
        return Key(from + frames, pose, Ease.Linear);
    }

    /// <summary>Has the box live from one frame to another, standing at <paramref name="at"/> in its owner's space.</summary>
    public CutMove Live(Hit hit, int from, int to, Vector3 at)
    {
        blows.Add((hit, from, to, at));
        return this;
    }

    public CutMove Call(int frame, Action<Node> action)
    {
        calls.Add((frame, action));
        return this;
    }

    public CutMove Sound(int frame, AudioClip clip, float volume = 0.4f) => Call(frame, owner => clip.PlayOnce(volume));

    public Clip For(CutRig rig) => new(name, Math.Max(Seconds, 1 / Fps), tracks => Write(tracks, rig)) { Loops = loops };

    private void Write(Tracks tracks, CutRig rig)
    {
        Roll(tracks, rig.Body, pose => pose.Fall);
        tracks.Position(rig.Body, [.. keys.Select(key => new Keyframe<Vector3>(key.Frame / Fps, Hips(rig, key.Pose), key.Ease))]);
        Roll(tracks, rig.Trunk, pose => -pose.Lean);
        Roll(tracks, rig.Head, pose => -pose.Head);
        Roll(tracks, rig.FrontArm, pose => pose.Front + pose.Lean - rig.ArmTurn);
        Roll(tracks, rig.BackArm, pose => pose.Back + pose.Lean - rig.ArmTurn);
        Roll(tracks, rig.FrontElbow, pose => pose.FrontElbow);
        Roll(tracks, rig.BackElbow, pose => pose.BackElbow);
        Roll(tracks, rig.FrontLeg, pose => pose.FrontLeg);
        Roll(tracks, rig.BackLeg, pose => pose.BackLeg);
        Roll(tracks, rig.FrontKnee, pose => -pose.FrontKnee);
        Roll(tracks, rig.BackKnee, pose => -pose.BackKnee);
        foreach (var (hit, from, to, at) in blows)
        {
            tracks.Show(hit.Box, from / Fps, to / Fps);
            tracks.Position(hit.Box, (0, at));
        }

        foreach (var (frame, action) in calls) tracks.Call(frame / Fps, action);
    }

    /// <summary>Hips are planted by the feet on the floor, whatever the legs do, unless the pose leaves the ground or falls.</summary>
    private static Vector3 Hips(CutRig rig, CutPose pose)
    {
        var drop = pose.Airborne || pose.Fall != 0 ? 0 : rig.LegLength - rig.HipHeight(pose);
        return new Vector3(pose.Ahead, pose.Rise - drop, 0) / DollSheet.PixelsPerUnit;
    }

    /// <summary>The arms of a pose that leaves them at NaN keep their rest, so that the track is left out.</summary>
    private void Roll(Tracks tracks, string? path, Func<CutPose, float> angle)
    {
        if (path is null || keys.Any(key => float.IsNaN(angle(key.Pose)))) return;
        tracks.Angles(path, [.. keys.Select(key => new Keyframe<Vector3>(key.Frame / Fps, new Vector3(0, 0, angle(key.Pose)), key.Ease))]);
    }
}
