/*
 * Dresses a model in one long garment, turns its leg bones into a front and then a side kick, and
 * compares the triangle edges of the worn mesh with their lengths before the kick. Posed works out
 * where the skinned vertices lie from the renderer's bone matrices, and Stretch reduces two such
 * sets of positions to the worst ratio. The positions at rest must be taken before any bone is
 * turned, because both kicks are measured against them.
 */
namespace Ostrana.Tests;

/// <summary>Long skirts and coat tails in the deepest kicks: the cloth may part, but no stretch of it may be drawn out far.</summary>
[Collection(nameof(WardrobeTests))]
public class KickStretchTests
{
    [Theory]
    [InlineData(FighterRecord.Female, Entry.Trousers, 15)]
    [InlineData(FighterRecord.Male, Entry.Trousers, 11)]
    [InlineData(FighterRecord.Male, Entry.Jacket, 5)]
    [InlineData(FighterRecord.Female, Entry.Jacket, 17)]
    [InlineData(FighterRecord.Male, Entry.Jacket, 26)]
    public void A_long_hem_in_a_deep_front_or_side_kick_is_stretched_to_no_more_than_three_and_a_half_times_its_length(int sex, int part, int item)
    {
        using var game = Playtest.Of(_ => { });
        var model = WardrobeFixture.Model(game, sex);
        var (parts, colours) = WardrobeFixture.Full(0);
        parts[part] = item;
        model.Look.Dress(parts, colours);
        game.Frames();
        var worn = model.Look.WornPiece(part)!.Node.GetInChildren<SkinnedMeshRenderer>()!;
        var rest = Posed(worn);

        foreach (var front in new[] { true, false })
        {
            // Each pass sets both thighs and both shins, so the side kick replaces the front kick
            // instead of adding to it.
            var figure = model.Figure;
            (figure[Bone.LeftThigh].LocalRotation, figure[Bone.LeftShin].LocalRotation) = front
                ? (Rotations.FromAngles(0, 0, 105), Rotations.FromAngles(0, 0, -8))
                : (Rotations.FromAngles(-95, 0, 10), Rotations.FromAngles(0, 0, -5));
            (figure[Bone.RightThigh].LocalRotation, figure[Bone.RightShin].LocalRotation) = (Rotations.FromAngles(0, 0, -20), Rotations.FromAngles(0, 0, -35));
            var stretch = Stretch(worn.Mesh!.Data.Indices, rest, Posed(worn));
            Assert.True(stretch < 3.5f, $"{(front ? "front" : "side")} kick: an edge is drawn out {stretch:0.0} times");
        }
    }

    /// <summary>Where the bones put each vertex now.</summary>
    internal static Vector3[] Posed(SkinnedMeshRenderer skin)
    {
        var matrices = new List<Matrix4x4>();
        skin.AddPose(matrices);
        return [.. skin.Mesh!.Data.Vertices.Select(vertex =>
        {
            // Each of four bones moves the vertex by its own matrix, and the results are added by
            // weight: 0.75 and 0.25 put it a quarter of the way from the first bone's place to the
            // second's. The sum is not divided by the total, so the weights have to add up to one.
            var (bones, weights) = (vertex.Skin, vertex.Skin.Weights);
            var place = (Vector3.Transform(vertex.Position, matrices[bones.Bone0]) * weights.X) + (Vector3.Transform(vertex.Position, matrices[bones.Bone1]) * weights.Y);
            return place + (Vector3.Transform(vertex.Position, matrices[bones.Bone2]) * weights.Z) + (Vector3.Transform(vertex.Position, matrices[bones.Bone3]) * weights.W);
        })];
    }

    /// <summary>The most that any edge of a triangle has grown, against its length at rest.</summary>
    private static float Stretch(int[] indices, Vector3[] rest, Vector3[] posed)
    {
        var most = 0f;
        for (var corner = 0; corner < indices.Length; corner++)
        {
            // The edge from a triangle's last corner leads back to its first: corners 3, 4 and 5
            // give 3-4, 4-5 and 5-3.
            var (a, b) = (indices[corner], indices[corner % 3 == 2 ? corner - 2 : corner + 1]);
            var before = Vector3.Distance(rest[a], rest[b]);
            // Edges with almost no length at rest are skipped, since dividing by them would give
            // huge or undefined ratios.
            if (before > 1e-4f) most = Math.Max(most, Vector3.Distance(posed[a], posed[b]) / before);
        }

        return most;
    }
}
