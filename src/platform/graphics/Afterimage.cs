namespace Ostrana.Platform;

/// <summary>A frozen, tinted copy of a posed model. It stays where the model stood, wherever its own node goes.</summary>
public sealed class Afterimage : Renderer
{
    private static readonly Material Glass = new() { Shading = Shading.Ghost, Blend = Blend.Luminous };

    private readonly List<Piece> pieces = [];
    private readonly List<Matrix4x4> pose = [];
    private float age;

    public Afterimage() => Material = Glass;

    /// <summary>The seconds over which a copy fades by itself; with 0 it is left to <see cref="Renderer.Color"/>.</summary>
    public float Lifetime { get; set; }

    public float Opacity => Lifetime > 0 ? 1 - Numbers.Clamp01(age / Lifetime) : 1;

    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>The matrices of all the pieces.</summary>
    public IReadOnlyList<Matrix4x4> Pose => pose;

    /// <summary>Copies the solid meshes that <paramref name="model"/> shows now.</summary>
    public void Freeze(Node model)
    {
        pieces.Clear();
        pose.Clear();
        age = 0;
        Collect(model);
    }

    protected internal override void OnSettled() => age += Time.Delta;

    private void Collect(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not MeshRenderer { Enabled: true, CombinedBy: null, Material.Blend: Blend.Opaque, Mesh: { } mesh } shown) continue;
            var first = pose.Count;
            shown.AddPose(pose);
            pieces.Add(new Piece(mesh, first, pose.Count - first));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) Collect(node.Children[i]);
        }
    }

    /// <summary>One mesh of the copy, and its stretch of <see cref="Pose"/>.</summary>
    public readonly record struct Piece(Mesh Mesh, int FirstMatrix, int MatrixCount);
}
