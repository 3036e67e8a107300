namespace Ostrana.Platform;

/// <summary>Draws a picture flat in its node's xy plane.</summary>
public class SpriteRenderer : QuadRenderer
{
    public Picture? Sprite { get; set; }

    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The point of the picture that lies on the node: (0, 0) is its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }

    /// <summary>Turns the picture to the camera, however the node is turned or mirrored.</summary>
    public bool FacesCamera { get; set; }

    public override Picture? Picture => Sprite;

    public override void AddQuads(List<QuadCorner> corners, in Viewpoint view)
    {
        if (Picture is not { } picture) return;
        var matrix = Node.Matrix;
        var (right, up) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
        if (FacesCamera) (right, up) = (view.Right * right.Length(), view.Up * up.Length());
        right *= (FlipX ? -picture.Width : picture.Width) / PixelsPerUnit;
        up *= picture.Height / PixelsPerUnit;
        var center = matrix.Translation + (right * (0.5f - Pivot.X)) + (up * (0.5f - Pivot.Y));
        AddQuad(corners, center, right / 2, up / 2, Color.White);
    }
}
