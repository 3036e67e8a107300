namespace Ostrana.Platform;

/// <summary>Looks along its node's +z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => throw new NotImplementedException();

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

    /// <summary>x and y run from 0 to 1 across the picture from its bottom left corner; z is the distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 point) => throw new NotImplementedException();

    public Vector3 ViewportToWorld(Vector3 point) => throw new NotImplementedException();
}

/// <summary>What a camera on the same node shows behind everything.</summary>
public sealed class Sky : Component
{
    public Material? Material { get; set; }
}

/// <summary>What the world has to draw.</summary>
public sealed class GraphicsState;
