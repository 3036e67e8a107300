using Raylib_cs;

namespace Ostrana.Desktop;

/// <summary>A mesh on the graphics card, in parts that 16-bit indices can reach.</summary>
internal sealed class GpuMesh(PreparedMesh prepared) : IDisposable
{
    private GpuMesh? lighter;

    public Part[] Parts { get; } = [.. prepared.Parts.Select(part => new Part(part))];

    public PreparedMesh Prepared => prepared;

    /// <summary>The lightest form made so far that strays no more than <paramref name="astray"/> of the mesh's size from it.</summary>
    public GpuMesh Within(float astray)
    {
        var form = this;
        while (form.Lighter() is { } next && next.Prepared.Astray <= astray) form = next;
        return form;
    }

    public void Dispose()
    {
        foreach (var part in Parts) part.Dispose();
        lighter?.Dispose();
    }

    private GpuMesh? Lighter() => lighter ??= prepared.Lighter is { } form ? new GpuMesh(form) : null;

    internal sealed class Part : IDisposable
    {
        private readonly uint array = Gl.NewVertexArray();
        private readonly uint shape;
        private readonly uint paint;
        private readonly uint indices;
        private bool bent;

        public Part(MeshPart source)
        {
            Source = source;
            shape = Gl.NewVertices<ShapeVertex>(source.Shape, changing: source.Skin.Length > 0);
            Gl.Floats<ShapeVertex>(0, count: 3, offset: 0);
            Gl.Floats<ShapeVertex>(1, count: 3, offset: 16);
            paint = Gl.NewVertices<PaintVertex>(source.Paint, changing: false);
            Gl.Floats<PaintVertex>(2, count: 2, offset: 0);
            Gl.Bytes<PaintVertex>(3, count: 4, offset: 8);
            Gl.Bytes<PaintVertex>(4, count: 4, offset: 12);
            indices = Gl.NewIndices(source.Indices, changing: true);
        }

        public MeshPart Source { get; }

        /// <summary>Draws the given triangles, with the vertices at rest or where <paramref name="posed"/> has them.</summary>
        public void Draw(ReadOnlySpan<ushort> triangles, ReadOnlySpan<ShapeVertex> posed)
        {
            Rlgl.EnableVertexArray(array);
            if (bent || !posed.IsEmpty) Gl.WriteVertices(shape, posed.IsEmpty ? Source.Shape : posed);
            bent = !posed.IsEmpty;
            Gl.WriteIndices(indices, triangles);
            Gl.DrawTriangles(triangles.Length);
        }

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(array);
            foreach (var buffer in (ReadOnlySpan<uint>)[shape, paint, indices]) Rlgl.UnloadVertexBuffer(buffer);
        }
    }
}
