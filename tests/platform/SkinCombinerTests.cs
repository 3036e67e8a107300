/*
 * Checks that a SkinCombiner draws several skinned parts of one figure as a single mesh, and gives
 * them back when they can no longer be joined. The test builds three one-triangle parts with Part,
 * runs a frame, and reads through Drawn which renderers are left to draw. It then changes the
 * parts and runs a frame before each new look, since the combiner reacts during the frame.
 */
namespace Ostrana.Tests;

public class SkinCombinerTests
{
    private static readonly Material Ink = new() { Outline = 2 };

    [Fact]
    public void Skins_of_one_material_are_drawn_as_one_in_their_own_colours_until_one_changes_or_leaves()
    {
        SkinnedMeshRenderer[] parts = [];
        Node[] bones = [];
        using var game = Playtest.Of(scene =>
        {
            var figure = scene.Add("figure");
            figure.Add<SkinCombiner>();
            bones = [figure.Child("hips"), figure.Child("hand"), figure.Child("scarf link")];
            parts =
            [
                Part(figure, "shirt", Color.Hex(0xff0000), bones[..2], tint: 1),
                Part(figure, "buckle", Color.Hex(0x00ff00), bones[..2], tint: 0),
                Part(figure, "scarf", Color.Hex(0x0000ff), [bones[0], bones[2]], tint: 1),
            ];
        });
        game.Frames();

        var merged = Drawn(game).Single();
        Assert.All(parts, part => Assert.NotNull(part.CombinedBy));
        // The parts share the hips, and the merged list names each bone once, in the order in
        // which the parts first use them.
        Assert.Equal([bones[0], bones[1], bones[2]], merged.Bones);
        var data = merged.Mesh!.Data;
        Assert.Equal(parts.Sum(part => part.Mesh!.Data.Indices.Length), data.Indices.Length);
        // Each chunk of three is one part. Where the tint is 1 the material's colour moves into
        // the vertices; the buckle has tint 0 and stays white.
        Assert.Equal([Color.Hex(0xff0000), Color.White, Color.Hex(0x0000ff)], data.Vertices.Chunk(3).Select(corner => corner[0].Color));
        // The scarf's last corner used bone 1 of its own list, which is the scarf link, so it must
        // become 2 in the merged list.
        Assert.Equal([0, 0, 1, 0, 0, 1, 0, 0, 2], data.Vertices.Select(vertex => (int)vertex.Skin.Bone0));
        Assert.Equal(Color.White, merged.Material.Color);

        // The overlay sets the buckle apart and the scarf is switched off, so the shirt has no
        // partner left and nothing is merged.
        parts[1].Overlay = Color.White;
        parts[2].Enabled = false;
        game.Frames();
        Assert.Equal(["shirt", "buckle"], Drawn(game).Select(renderer => renderer.Node.Name));
        Assert.All(parts, part => Assert.Null(part.CombinedBy));

        parts[1].Overlay = Color.Clear;
        game.Frames();
        // The scarf is still off, so the new mesh holds two triangles.
        Assert.Equal(2, Drawn(game).Single().Mesh!.Data.Indices.Length / 3);
    }

    /// <summary>One triangle bound to the first of its bones, and the last corner to the last.</summary>
    private static SkinnedMeshRenderer Part(Node figure, string name, Color color, Node[] bones, float tint)
    {
        // Needs at least one bone, as the index is the length less one. The whole weight lies on
        // the first slot.
        var last = new SkinWeights((byte)(bones.Length - 1), 0, 0, 0, Vector4.UnitX);
        var first = new SkinWeights(0, 0, 0, 0, Vector4.UnitX);
        Vertex Corner(float x, SkinWeights skin) => new(new Vector3(x, 0, 0), Vector3.UnitZ) { Tint = tint, Skin = skin };
        var mesh = new Mesh(() => new MeshData([Corner(0, first), Corner(1, first), Corner(2, last)], [0, 1, 2]));
        return figure.Child(name).Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Material = Ink with { Color = color },
            Bones = bones,
            BindPoses = [.. bones.Select(_ => Matrix4x4.Identity)],
        });
    }

    /// <summary>
    /// Leaves out the parts that a merged mesh stands in for, as their CombinedBy is set.
    /// </summary>
    private static List<SkinnedMeshRenderer> Drawn(Playtest game) =>
        [.. game.World.Graphics.Renderers.OfType<SkinnedMeshRenderer>().Where(renderer => renderer.CombinedBy is null)];
}
