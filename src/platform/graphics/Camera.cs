namespace Ostrana.Platform;

/// <summary>Looks along its node's +z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float ScreenAspect = Screen.Width / Screen.Height;

    /// <summary>The running camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => World.Graphics.MainCamera ?? FindMainWhileSceneOpens();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 500;

    /// <summary>Of several running cameras, the one with the greatest depth is shown.</summary>
    public int Depth { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The finished picture is drawn through this material, whose shading is <see cref="Shading.Kuwahara"/>.</summary>
    public Material? Filter { get; set; }

    /// <summary>x and y run from 0 to 1 across the picture from its bottom left corner; z is the distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var half = HalfSizeAt(local.Z == 0 ? float.Epsilon : local.Z);
        return new Vector3((local.AsVector2() / half / 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() - new Vector2(0.5f)) * 2 * HalfSizeAt(point.Z);
        return Node.Position + Vector3.Transform(new Vector3(across, point.Z), Node.Rotation);
    }

    /// <summary>From the camera's space to clip space, whose depth runs from −1 to 1.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var zoom = 1 / HalfSizeAt(1).Y;
        var range = Far - Near;
        var matrix = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
        return Orthographic
            ? matrix with { M33 = 2 / range, M43 = -(Far + Near) / range, M44 = 1 }
            : matrix with { M33 = (Far + Near) / range, M43 = -2 * Far * Near / range, M34 = 1 };
    }

    protected internal override void OnEnable() => World.Graphics.Cameras.Add(this);

    protected internal override void OnDisable() => World.Graphics.Cameras.Remove(this);

    /// <summary>Objects that a scene lists before its camera may ask for it while they are created.</summary>
    private static Camera? FindMainWhileSceneOpens() =>
        World.Scenes.All<Camera>().Find(static camera => camera.Enabled && camera.Node.Tag == MainTag);

    private Vector2 HalfSizeAt(float distance) =>
        new Vector2(ScreenAspect, 1) * (Orthographic ? OrthographicSize : distance * float.TanPi(FieldOfView / 360));
}
