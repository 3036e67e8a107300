using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>A corner in clip space. What <paramref name="Detail"/> means is the shader's affair.</summary>
internal readonly record struct StreamCorner(Vector4 Position, Vector3 Detail, uint Color);

/// <summary>Draws quads that are made anew each frame.</summary>
internal sealed class QuadStream : IDisposable
{
    private const int MostQuads = 4096;

    private readonly uint array = Gl.NewVertexArray();
    private readonly uint vertices;
    private readonly uint indices;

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
            var count = Math.Min(corners.Length, MostQuads * 4);
            Gl.WriteVertices(vertices, corners[..count]);
            Gl.DrawTriangles(count / 4 * 6);
            corners = corners[count..];
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
    }
}
