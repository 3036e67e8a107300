namespace Ostrana.Content;

/// <summary>
/// Mirrors a figure in depth while its owner faces left, so that its chest stays towards the camera. It goes on the owner, beside
/// the animator. Fighters need none: their own rules mirror them.
/// </summary>
public sealed class FacesCamera : Component
{
    private Node? body;

    protected override void OnFrameEnd()
    {
        body ??= Node.Find(Figure.BodyName);
        if (body is null) return;
        var scale = body.LocalScale;
        var facing = Node.Right.X * Node.Scale.X * Node.Scale.Z;
        if (facing * scale.Z < 0) body.LocalScale = scale with { Z = -scale.Z };
    }
}
