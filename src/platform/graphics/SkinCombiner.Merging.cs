/*
 * Folds skinned renderers that look alike into one target renderer. Rebuild groups the found
 * renderers by Look and calls Combine for each group, which pools their bones into one list, gets
 * a merged mesh and marks the members it took. Merged meshes are kept in made under a Combination,
 * so a set of parts seen before needs no new mesh.
 */
namespace Ostrana.Platform;

public sealed partial class SkinCombiner
{
    /// <summary>Takes the members whose bones fit in one list, and draws them with <paramref name="target"/>.</summary>
    private bool Combine(Look look, List<SkinnedMeshRenderer> members, SkinnedMeshRenderer target)
    {
        // A bone is shared only where its bind pose matches too; the same node with another bind
        // pose gets its own slot.
        var (bones, binds, places) = (new List<Node>(), new List<Matrix4x4>(), new Dictionary<(Node, Matrix4x4), int>());
        var taken = new List<(SkinnedMeshRenderer Skin, byte[] Bones)>();
        foreach (var skin in members)
        {
            // Counted before anything is added, so a skipped member leaves no bones behind. With
            // 250 held, a member bringing 10 is passed over, yet a later one bringing 6 still
            // fits.
            var fresh = skin.Bones.Select((bone, i) => (bone, skin.BindPoses[i])).Distinct().Count(place => !places.ContainsKey(place));
            if (places.Count + fresh > MostBones) continue;
            var map = new byte[skin.Bones.Length];
            for (var i = 0; i < map.Length; i++)
            {
                var place = (skin.Bones[i], skin.BindPoses[i]);
                if (!places.TryGetValue(place, out var index))
                {
                    places[place] = index = bones.Count;
                    bones.Add(skin.Bones[i]);
                    binds.Add(skin.BindPoses[i]);
                }

                // At most 255, since the list never exceeds MostBones.
                map[i] = (byte)index;
            }

            taken.Add((skin, map));
        }

        // Nothing has been changed yet, so the members go on drawing themselves and Rebuild
        // switches the target's node off.
        if (taken.Count < 2) return false;
        var combination = new Combination([.. taken.Select(part => part.Skin.Mesh!)], [.. taken.Select(part => part.Skin.Material.Color)], [.. taken.SelectMany(part => part.Bones)]);
        if (!made.TryGetValue(combination, out var mesh))
        {
            if (made.Count >= KeptMeshes) made.Clear();
            // The mesh is built on first use, so colours and maps are gathered now, not read from
            // the renderers later.
            made[combination] = mesh = MeshCombiner.CombineSkinned([.. taken.Select(part => (part.Skin.Mesh!, part.Skin.Material.Color, part.Bones))]);
        }

        (target.Mesh, target.Material, target.Color, target.Overlay, target.TextureOffset) = (mesh, look.Material, look.Color, look.Overlay, look.TextureOffset);
        (target.SortingLayer, target.SortingOrder) = (members[0].SortingLayer, look.SortingOrder);
        (target.Bones, target.BindPoses) = ([.. bones], [.. binds]);
        foreach (var (skin, _) in taken)
        {
            skin.CombinedBy = this;
            folded.Add(skin);
        }

        return true;
    }

    /// <summary>What meshes must share to be drawn as one: the material's colour goes into the vertices.</summary>
    private readonly record struct Look(Material Material, Color Color, Color Overlay, Vector2 TextureOffset, int SortingRank, int SortingOrder)
    {
        /// <summary>
        /// Red and blue at alpha 1 both become white and group together; alpha stays because
        /// CombineSkinned leaves it out of the vertices.
        /// </summary>
        public static Look Of(SkinnedMeshRenderer skin) => new(
            skin.Material with { Color = Color.White.WithAlpha(skin.Material.Color.A) }, skin.Color, skin.Overlay, skin.TextureOffset, skin.SortingRank, skin.SortingOrder);
    }

    /// <summary>The meshes, their colours and where their bones land, which decide the merged mesh.</summary>
    private sealed class Combination(Mesh[] meshes, Color[] colors, byte[] bones) : IEquatable<Combination>
    {
        /// <summary>
        /// Covers only the number of bone indices; Equals compares their values.
        /// </summary>
        private readonly int hash = meshes.Aggregate(colors.Aggregate(bones.Length, (hash, color) => HashCode.Combine(hash, color)), HashCode.Combine);

        private Mesh[] Meshes => meshes;

        private Color[] Colors => colors;

        private byte[] Bones => bones;

        public bool Equals(Combination? other) =>
            other is not null && meshes.SequenceEqual(other.Meshes) && colors.SequenceEqual(other.Colors) && bones.AsSpan().SequenceEqual(other.Bones);

        public override bool Equals(object? obj) => Equals(obj as Combination);

        public override int GetHashCode() => hash;
    }
}
