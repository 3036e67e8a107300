namespace Ostrana.Content;

public sealed partial class Move
{
    private const int TrailLingers = 5;

    private readonly List<Carried> carried = [];
    private readonly List<(Hit Hit, int From, int To)> blows = [];

    /// <summary>The stretches of frames in which a hit box is live.</summary>
    public IReadOnlyList<(Hit Hit, int From, int To)> Blows => blows;

    /// <summary>Snaps to the pose and holds it, with the box live from the last frame of the snap.</summary>
    public Move Strike(Pose pose, Limb limb, Hit hit, int snap = 3, int hold = 4) =>
        Swish(limb, snap + hold).Live(limb, hit, hold + 1, after: snap - 1).To(pose, snap, Ease.Out).Hold(hold);

    /// <summary>Swings to the pose at an even speed with the box live all the way but the last frame.</summary>
    public Move Sweep(Pose pose, Limb limb, Hit hit, int frames, Ease ease = Ease.Linear) =>
        Swish(limb, frames).Live(limb, hit, frames - 1).To(pose, frames, ease);

    /// <summary>Has the box live on the limb for the coming frames, without moving on.</summary>
    public Move Live(Limb limb, Hit hit, int frames, int after = 0)
    {
        var from = Frames + after;
        blows.Add((hit, from, from + frames));
        carried.Add(new Carried(hit.Box, from + frames, joints => hit.CenterOn(joints.FromOwner(limb))));
        if (expression == Expression.Calm) expression = Expression.Effort;
        return this;
    }

    /// <summary>Has the limb cut the air for the coming frames, if the owner has a <see cref="LimbTrails"/>.</summary>
    public Move Swish(Limb limb, int frames) => Call(owner => owner.Get<LimbTrails>()?.Swing(limb, Seconds(frames + TrailLingers)));

    /// <summary>
    /// Keeps a child of the figure's body, such as a muzzle, on a limb for the whole move, <paramref name="ahead"/> of it in the
    /// owner's units. Held in the body's space, it grows with a body built taller or shorter than the ordinary one.
    /// </summary>
    public Move Carry(string name, Limb limb, float ahead = 0)
    {
        carried.Add(new Carried($"{Figure.BodyName}/{name}", int.MaxValue, joints => joints.Position(limb) with { Z = 0 } + new Vector3(ahead / Skeleton.Scale, 0, 0)));
        return this;
    }

    /// <summary>A node that follows the body until that frame, after which its next entry takes it over.</summary>
    private sealed record Carried(string Path, int Until, Func<Joints, Vector3> Place);
}
