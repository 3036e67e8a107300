namespace Ostrana.Desktop;

/// <summary>All that is settled about one picture before anything is drawn in it.</summary>
/// <param name="PixelScale">The target's pixels to each of a 720-line screen's.</param>
internal readonly record struct Shot(Camera Camera, Lighting Lighting, Target Target, float PixelScale, float Time)
{
    public Viewpoint View { get; } = Viewpoint.Of(Camera.Node, Time);

    public Matrix4x4 Projection { get; } = Camera.Projection((float)Target.Width / Target.Height);

    public Matrix4x4 WorldToClip { get; } = Matrix4x4.CreateTranslation(-Camera.Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Camera.Node.Rotation))
        * Camera.Projection((float)Target.Width / Target.Height);

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - View.Position, View.Forward);

    /// <summary>How much fog lies before something that far away.</summary>
    public float FogAt(float distance) => Numbers.Progress(Lighting.FogStart, Lighting.FogEnd, distance) * Lighting.Fog.A;

    /// <summary>The same point of the picture, at the depth of something that much nearer.</summary>
    public Vector4 Nearer(Vector4 clip, float distance)
    {
        if (Camera.Orthographic) return clip with { Z = clip.Z - (distance * Projection.M33) };
        if (clip.W <= Camera.Near) return clip;
        var depth = Math.Max(clip.W - distance, Camera.Near * 1.01f);
        return clip with { Z = (Projection.M33 + (Projection.M43 / depth)) * clip.W };
    }

    /// <summary>The texture's scale in x and y, and its offset at this moment in z and w.</summary>
    public Vector4 Tiling(Material material, Vector2 extraOffset)
    {
        var scrolled = material.Scroll * Time;
        var offset = material.TextureOffset + extraOffset + scrolled - Vector2.Truncate(scrolled);
        return new Vector4(material.Tiling, offset.X, offset.Y);
    }
}

internal static class Blends
{
    /// <summary>How much of what lies behind a fully visible surface is hidden by it.</summary>
    public static float Cover(this Blend blend) => blend switch
    {
        Blend.Additive => 0,
        Blend.Luminous => 0.8f,
        _ => 1,
    };
}
