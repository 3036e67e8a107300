namespace Ostrana.Content;

/// <summary>
/// On a roster fighter built taller or shorter than the ordinary figure. The clips carry the hit boxes on the limbs of the
/// ordinary body; this raises or lowers each live box with the limb of the body as built, grown from the floor as the body is,
/// draws a short body's box in with its limb, and keeps every box at the blow's reach.
/// </summary>
public sealed class SizedBoxes : Component
{
    /// <summary>Height against an ordinary fighter's, as the figure was built.</summary>
    public float size = 1;

    private const float Held = 0.0005f;

    private readonly List<(Hit Hit, Node Box, BoxCollider Collider)> boxes = [];
    private readonly Dictionary<Node, Vector3> placed = [];

    /// <summary>Moves the live boxes under a figure of that size, once a clip has set them for the ordinary body.</summary>
    public static void Place(Node owner, float size)
    {
        foreach (var hit in Boxes.All)
        {
            if (owner.Find(hit.Box) is { Active: true } box && box.Get<BoxCollider>() is { } collider)
                box.LocalPosition = Sized(hit, collider, box.LocalPosition, size);
        }
    }

    protected override void OnStart()
    {
        foreach (var hit in Boxes.All)
        {
            if (Node.Find(hit.Box) is { } box && box.Get<BoxCollider>() is { } collider) boxes.Add((hit, box, collider));
        }
    }

    protected override void OnFrameEnd()
    {
        if (size == 1) return;
        foreach (var (hit, box, collider) in boxes)
        {
            // A box that no clip has moved since this frame's last placing keeps its place.
            if (!box.Active || (placed.TryGetValue(box, out var last) && last == box.LocalPosition)) continue;
            box.LocalPosition = Sized(hit, collider, box.LocalPosition, size);
            placed[box] = box.LocalPosition;
        }
    }

    private static Vector3 Sized(Hit hit, BoxCollider collider, Vector3 ordinary, float size)
    {
        var floor = new Vector3(0, Skeleton.HipHeight * Skeleton.Scale, 0);
        var grown = ((ordinary + floor) * size) - floor;
        if (ordinary.X <= 0) return grown with { Z = ordinary.Z };

        // A box that the reach holds ahead of a short limb stays where the reach holds it. A longer body's box reaches no
        // further than the ordinary one: lunges stop at a set distance, and the fight's reach is the rules'.
        var least = hit.Reach - (collider.Size.X / 2);
        return grown with { X = ordinary.X <= least + Held ? least : Math.Clamp(grown.X, least, Math.Max(ordinary.X, least)), Z = ordinary.Z };
    }
}
