namespace Ostrana.Platform;

/// <summary>Draws a mesh where its node is.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Laid over the lit surface by its alpha: a white flash, a black silhouette.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    /// <summary>Appends the matrices that place the mesh in the world: one, or one for each bone.</summary>
    public virtual void AddPose(List<Matrix4x4> pose) => pose.Add(Node.Matrix);
}

/// <summary>Draws a mesh bent by bones. Only the bones place it; its own node's pose does not.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public Node[] Bones { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's at rest.</summary>
    public IReadOnlyList<Matrix4x4> BindPoses { get; set; } = [];

    public override void AddPose(List<Matrix4x4> pose)
    {
        if (Bones.Length == 0) base.AddPose(pose);
        for (var i = 0; i < Bones.Length; i++) pose.Add(BindPoses[i] * Bones[i].Matrix);
    }
}
