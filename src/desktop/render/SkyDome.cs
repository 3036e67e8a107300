namespace Ostrana.Desktop;

/// <summary>The sphere round the camera that a <see cref="Sky"/> is drawn on.</summary>
internal static class SkyDome
{
    private const int Columns = 48;
    private const int Rows = 24;
    private const float JustInsideFar = 0.999999f;

    /// <summary>Keeps a repeating picture's top and bottom rows from blending into each other.</summary>
    private const float Margin = 0.004f;

    public static Mesh Mesh { get; } = new(Build);

    /// <summary>Turns with the camera but does not move with it, and lies behind everything else.</summary>
    public static Matrix4x4 ToClip(in Shot shot)
    {
        var zoom = 1 / float.TanPi(shot.Camera.FieldOfView / 360);
        var projection = new Matrix4x4 { M11 = zoom * shot.Target.Height / shot.Target.Width, M22 = zoom, M33 = JustInsideFar, M34 = 1 };
        return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(shot.Camera.Node.Rotation)) * projection;
    }

    private static MeshData Build()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var (elevation, bearing) = (90 - (180f * row / Rows), (360f * column / Columns) - 180);
                var direction = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-elevation, bearing, 0));
                var v = Math.Clamp((Sky.Top - elevation) / (Sky.Top - Sky.Bottom), Margin, 1 - Margin);
                var (here, below) = (vertices.Count, vertices.Count + Columns + 1);
                vertices.Add(new Vertex(direction, -direction) { Uv = new Vector2((bearing / 180) + 0.5f, v) });
                if (row < Rows && column < Columns) indices.AddRange(here, here + 1, below + 1, here, below + 1, below);
            }
        }

        return new MeshData([.. vertices], [.. indices]);
    }
}
