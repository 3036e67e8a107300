namespace Ostrana.Content;

/// <summary>A box that a move switches on and carries on the striking limb. Lengths are in the space of the figure's owner.</summary>
/// <param name="Box">The path of an inactive node with a <see cref="BoxCollider"/>.</param>
/// <param name="Size">Given to the collider while the move plays.</param>
/// <param name="Reach">A blow struck forwards reaches at least this far, however short the limb.</param>
public sealed record Hit(string Box, Vector3 Size, float Reach = 0)
{
    /// <summary>Adds the inactive node and its trigger.</summary>
    public Node AddTo(Node owner) => owner.Adopt(new Node(Box) { Active = false }.With(new BoxCollider { IsTrigger = true, Size = Size }));

    /// <summary>The same box, that many times as long and as high.</summary>
    public Hit Grown(float length, float height) => this with { Size = Size * new Vector3(length, height, 1) };

    internal Vector3 CenterOn(Vector3 limb) => new(limb.X > 0 ? Math.Max(limb.X, Reach - (Size.X / 2)) : limb.X, limb.Y, 0);
}
