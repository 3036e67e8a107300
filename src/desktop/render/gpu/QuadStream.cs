using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>A corner in clip space. What <paramref name="Detail"/> means is the shader's affair.</summary>
internal readonly record struct StreamCorner(Vector4 Position, Vector3 Detail, uint Color);

/// <summary>
/// Draws quads that are made anew each frame. Each draw writes after the one before, round a buffer that holds a frame's
/// worth: writing over corners that a draw still waiting for the renderer reads would make it finish that draw first.
/// </summary>
internal sealed class QuadStream : IDisposable
{
    /// <summary>As many as 16-bit indices reach.</summary>
    private const int MostQuads = (Gl.MostVertices + 1) / 4;

    private readonly uint array = Gl.NewVertexArray();
    private readonly uint vertices;
    private readonly uint indices;
    private int next;
    private (int First, int Count) last;

    public QuadStream()
    {
        vertices = Gl.NewVertices<StreamCorner>(new StreamCorner[MostQuads * 4], changing: true);
        Gl.Floats<StreamCorner>(0, count: 4, offset: 0);
        Gl.Floats<StreamCorner>(1, count: 3, offset: 16);
        Gl.Bytes<StreamCorner>(2, count: 4, offset: 28);
        int[] quad = [0, 1, 2, 0, 2, 3];
        indices = Gl.NewIndices([.. Enumerable.Range(0, MostQuads * 6).Select(i => (ushort)((i / 6 * 4) + quad[i % 6]))], changing: false);
    }

    public void Draw(ReadOnlySpan<StreamCorner> corners)
    {
        Rlgl.EnableVertexArray(array);
        while (!corners.IsEmpty)
        {
            var quads = Math.Min(corners.Length / 4, MostQuads);
            if (next + quads > MostQuads) next = 0;
            Gl.WriteVertices(vertices, corners[..(quads * 4)], firstIndex: next * 4);
            Gl.DrawTriangles(quads * 6, firstIndex: next * 6);
            last = (next, quads);
            next += quads;
            corners = corners[(quads * 4)..];
        }
    }

    /// <summary>Draws the corners from <paramref name="first"/> on again, of those that the last <see cref="Draw"/> was given.</summary>
    public void DrawAgain(ReadOnlySpan<StreamCorner> corners, int first)
    {
        if (corners.Length / 4 != last.Count)
        {
            Draw(corners[first..]);
            return;
        }

        Rlgl.EnableVertexArray(array);
        Gl.DrawTriangles((corners.Length - first) / 4 * 6, firstIndex: (last.First + (first / 4)) * 6);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
    }
}
