using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>A corner in clip space. What <paramref name="Detail"/> means is the shader's affair.</summary>
internal readonly record struct StreamCorner(Vector4 Position, Vector3 Detail, uint Color);

/// <summary>
/// Draws quads or triangles that are made anew each frame. Each draw writes after the one before, round a buffer that holds
/// a frame's worth: writing over corners that a draw still waiting for the renderer reads would make it finish that draw first.
/// </summary>
internal sealed class QuadStream : IDisposable
{
    /// <summary>As many as 16-bit indices reach.</summary>
    private const int MostCorners = Gl.MostVertices + 1;

    private readonly uint array = Gl.NewVertexArray();
    private readonly uint vertices;
    private readonly uint indices;

    /// <summary>The first corner that the next draw may write.</summary>
    private int next;
    private (int FirstCorner, int Corners) last;

    public QuadStream()
    {
        vertices = Gl.NewVertices<StreamCorner>(new StreamCorner[MostCorners], changing: true);
        Gl.Floats<StreamCorner>(0, count: 4, offset: 0);
        Gl.Floats<StreamCorner>(1, count: 3, offset: 16);
        Gl.Bytes<StreamCorner>(2, count: 4, offset: 28);
        int[] quad = [0, 1, 2, 0, 2, 3];
        indices = Gl.NewIndices([.. Enumerable.Range(0, MostCorners / 4 * 6).Select(i => (ushort)((i / 6 * 4) + quad[i % 6]))], changing: false);
    }

    /// <summary>Draws quads, four corners each, round their edge.</summary>
    public void Draw(ReadOnlySpan<StreamCorner> corners) => Draw(corners, Shape.Quad);

    /// <summary>Draws triangles, three corners each.</summary>
    public void DrawTriangles(ReadOnlySpan<StreamCorner> corners) => Draw(corners, Shape.Triangle);

    /// <summary>Draws the corners from <paramref name="first"/> on again, of those that the last draw of triangles was given.</summary>
    public void DrawTrianglesAgain(ReadOnlySpan<StreamCorner> corners, int first)
    {
        if (corners.Length != last.Corners)
        {
            DrawTriangles(corners[first..]);
            return;
        }

        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(last.FirstCorner + first, corners.Length - first);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
    }

    private void Draw(ReadOnlySpan<StreamCorner> corners, Shape shape)
    {
        var size = shape == Shape.Quad ? 4 : 3;
        Rlgl.EnableVertexArray(array);
        while (!corners.IsEmpty)
        {
            var count = Math.Min(corners.Length / size, MostCorners / size) * size;
            if (count == 0) return;
            // Quads start on a multiple of four, where the fixed indices begin one.
            next = (next + 3) / 4 * 4;
            if (next + count > MostCorners) next = 0;
            Gl.WriteVertices(vertices, corners[..count], firstIndex: next);
            if (shape == Shape.Quad) Gl.DrawTriangles(count / 4 * 6, firstIndex: next / 4 * 6);
            else Rlgl.DrawVertexArray(next, count);
            last = (next, count);
            next += count;
            corners = corners[count..];
        }
    }

    private enum Shape
    {
        Quad,
        Triangle,
    }
}
