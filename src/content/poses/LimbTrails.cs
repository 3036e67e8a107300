/*
 * Draws a fading streak behind a striking limb by dragging a trail emitter along with its bone.
 * Move.Swish calls Swing from a clip event, and Swing passes each bone to Follow, which books a
 * slot in swings. Slot i drives Trails[i]: Follow writes the bone, tip and seconds left, and
 * OnFrameEnd counts them down and moves the emitter.
 */
namespace Ostrana.Content;

/// <summary>On a figure's owner: draws a streak behind each limb that a move swings.</summary>
public sealed class LimbTrails : Component
{
    private const int Streaks = 3;
    private const float LimbWidth = 0.15f, BladeWidth = 0.34f;

    private static readonly Material Streak = new() { Shading = Shading.Flat, Blend = Blend.Additive, DoubleSided = true, Fogged = false };
    /// <summary>
    /// Looked up by (int)bone, so Skeleton.Bones must run in the order of the enum.
    /// </summary>
    private static readonly string[] BonePaths = [.. Skeleton.Bones.Select(bone => bone.Path())];

    [AtLeast(Streaks)]
    public Trail[] Trails = [];

    private readonly (Node? Bone, Vector3 Tip, float Left)[] swings = new (Node?, Vector3, float)[Streaks];
    private int next;

    public static LimbTrails AddTo(Node owner, Color color) =>
        owner.Add(new LimbTrails { Trails = [.. Enumerable.Range(0, Streaks).Select(_ => owner.Child("streak").Add(NewTrail(color)))] });

    public void Swing(Limb limb, float seconds)
    {
        switch (limb)
        {
            case Limb.Hands:
                Follow(Bone.LeftFingers, seconds);
                Follow(Bone.RightFingers, seconds);
                break;
            case Limb.Feet:
                Follow(Bone.LeftFoot, seconds);
                Follow(Bone.RightFoot, seconds);
                break;
            case Limb.Blade:
                Follow(Bone.RightHand, seconds, new Vector3(0.75f, -Skeleton.PalmLength, 0), BladeWidth);
                break;
            default:
                Follow(BoneOf(limb), seconds);
                break;
        }
    }

    protected override void OnFrameEnd()
    {
        for (var i = 0; i < Streaks; i++)
        {
            ref var swing = ref swings[i];
            swing.Left -= Time.Delta;
            // Left runs on below zero, so a spent slot stays dark until Follow fills it again.
            Trails[i].Emitting = swing.Left > 0;
            if (swing is { Left: > 0, Bone: { } bone }) Trails[i].Node.Position = bone.ToWorld(swing.Tip);
        }
    }

    private static Trail NewTrail(Color color) => new()
    {
        Material = Streak,
        Color = color,
        Lifetime = 0.11f,
        Emitting = false,
        Colors = Gradient.Between(Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0)),
    };

    /// <summary>
    /// Swing deals with Hands, Feet and Blade itself; Body falls through to the chest.
    /// </summary>
    private static Bone BoneOf(Limb limb) => limb switch
    {
        Limb.LeftHand => Bone.LeftFingers,
        Limb.RightHand => Bone.RightFingers,
        Limb.LeftFoot => Bone.LeftFoot,
        Limb.RightFoot => Bone.RightFoot,
        Limb.LeftElbow => Bone.LeftForearm,
        Limb.RightElbow => Bone.RightForearm,
        Limb.LeftKnee => Bone.LeftShin,
        Limb.RightKnee => Bone.RightShin,
        Limb.Head => Bone.Head,
        _ => Bone.Chest,
    };

    private void Follow(Bone bone, float seconds, Vector3 tip = default, float width = LimbWidth)
    {
        var node = Node.Find(BonePaths[(int)bone]);
        // A limb swung again at the same tip while its streak still runs keeps its slot, so the
        // line goes on unbroken with its time renewed.
        var slot = 0;
        while (slot < Streaks && !(swings[slot].Left > 0 && swings[slot].Bone == node && swings[slot].Tip == tip)) slot++;
        if (slot == Streaks)
        {
            // Slots are taken in turn, live or not: 1, 2, 0, then 1 again. Clearing keeps the old
            // limb's streak from joining the new one's.
            slot = next = (next + 1) % Streaks;
            Trails[slot].Clear();
        }

        Trails[slot].StartWidth = width;
        swings[slot] = (node, tip, seconds);
    }
}
