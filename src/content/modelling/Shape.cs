namespace Ostrana.Content;

/// <summary>
/// Triangles being modelled. A shape never changes: every operation gives a new one, so shapes can be reused freely.
/// <see cref="Shapes"/> makes them and <c>+</c> combines them.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] indices)
{
    public static Shape Empty { get; } = new([], []);

    public IReadOnlyList<Vertex> Vertices => vertices;

    public int Triangles => indices.Length / 3;

    public MeshData Data => new(vertices, indices);

    /// <summary>A mesh that is modelled when it is first drawn.</summary>
    public static Mesh Mesh(Func<Shape> model) => new(() => model().Data);

    public static Shape operator +(Shape a, Shape b) => Of(a, b);

    public static Shape Of(params IEnumerable<Shape> shapes)
    {
        var parts = shapes.Select(shape => shape.Data).ToList();
        var allVertices = new Vertex[parts.Sum(part => part.Vertices.Length)];
        var allIndices = new int[parts.Sum(part => part.Indices.Length)];
        var (first, next) = (0, 0);
        foreach (var part in parts)
        {
            part.Vertices.CopyTo(allVertices, first);
            foreach (var index in part.Indices) allIndices[next++] = first + index;
            first += part.Vertices.Length;
        }

        return new Shape(allVertices, allIndices);
    }

    /// <summary>The shapes made for 0 to <paramref name="count"/> − 1, combined.</summary>
    public static Shape Many(int count, Func<int, Shape> model) => Of(Enumerable.Range(0, count).Select(model));

    /// <summary>The shapes made for <paramref name="count"/> values spread evenly from one end to the other, combined.</summary>
    public static Shape Spread(int count, float from, float to, Func<float, Shape> model) =>
        Many(count, i => model(float.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f))));

    public Shape Each(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change.Invoke), indices);

    public Shape Move(Vector3 offset) => Each(vertex => vertex with { Position = vertex.Position + offset });

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    /// <summary>Turns by degrees about z, then x, then y, as a node does.</summary>
    public Shape Turn(float x, float y, float z) => Transform(Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(x, y, z)));

    /// <summary>Turns the shape's +y to point along <paramref name="direction"/>.</summary>
    public Shape Aim(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction).Unit();
        var angle = float.Acos(Math.Clamp(direction.Unit().Y, -1, 1));
        return Transform(Matrix4x4.CreateFromAxisAngle(axis == Vector3.Zero ? Vector3.UnitX : axis, angle));
    }

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var moved = Each(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, normals).Unit(),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>The reflection across z = 0, bound to the bones of the other side.</summary>
    public Shape Mirrored() => Scale(1, 1, -1).Each(vertex => vertex with { Skin = Weights.Opposite(vertex.Skin) });

    /// <summary>The shape and its reflection across z = 0.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turn(0, 360f * i / count, 0));

    public Shape Repeat(int count, Vector3 step) => Many(count, i => Move(step * i));

    /// <summary>Moves every vertex anywhere, and finds the normals afresh.</summary>
    public Shape Bend(Func<Vector3, Vector3> place) => Each(vertex => vertex with { Position = place(vertex.Position) }).Smoothed();

    /// <summary>
    /// Moves every vertex by a smooth change of space, and turns each normal with the surface around it, so that hard edges
    /// and normals shaped on purpose stay as they were made.
    /// </summary>
    public Shape Warp(Func<Vector3, Vector3> place) => Each(vertex =>
    {
        const float Step = 0.002f;
        var (at, normal) = (vertex.Position, vertex.Normal);
        var across = Vector3.Cross(normal, Math.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit();
        var along = Vector3.Cross(normal, across);
        var moved = place(at);
        var turned = Vector3.Cross(place(at + (across * Step)) - moved, place(at + (along * Step)) - moved).Unit();
        return vertex with { Position = moved, Normal = normal == Vector3.Zero || turned == Vector3.Zero ? normal : turned };
    });

    public Shape Inflate(float distance) => Each(vertex => vertex with { Position = vertex.Position + (vertex.Normal * distance) });

    /// <summary>Binds every vertex to bones, by where it lies.</summary>
    public Shape Skin(Func<Vector3, SkinWeights> weigh) => Each(vertex => vertex with { Skin = weigh(vertex.Position) });

    private Shape Rewound()
    {
        var reversed = (int[])indices.Clone();
        Array.Reverse(reversed);
        return new Shape(vertices, reversed);
    }
}
