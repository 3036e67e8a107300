namespace Ostrana.Tests;

/// <summary>Shells over the body leave no opening that a raised leg or arm could stretch into a gap through it.</summary>
public class BodySeamTests
{
    public static TheoryData<string, float> Trunks => new()
    {
        { "man", 0 }, { "woman", 0 }, { "round man", 0 }, { "man", Tailor.Trousers }, { "woman", Tailor.Jacket },
    };

    [Theory]
    [MemberData(nameof(Trunks))]
    public void A_trunk_cut_from_the_crotch_is_closed_at_its_foot(string build, float gap)
    {
        var physique = build switch { "woman" => Physique.Woman, "round man" => Physique.Male with { Belly = 0.2f }, _ => Physique.Male };
        var trunk = new Anatomy(physique).Torso(Anatomy.Crotch, Anatomy.Waist, new Fit(gap));
        var lowest = Open(trunk).Min(point => point.Y);
        Assert.True(lowest > Anatomy.Waist - 0.05f, $"an edge of the trunk lies open at {lowest:0.000}, below the waist");
    }

    /// <summary>The corners of the edges that only one triangle has, corners in the same place counted as one.</summary>
    internal static IEnumerable<Vector3> Open(Shape shape)
    {
        var (vertices, indices) = (shape.Vertices, shape.Data.Indices);
        var places = new Dictionary<Vector3, int>();
        int Place(int index) => places.TryGetValue(vertices[index].Position, out var place) ? place : places[vertices[index].Position] = places.Count;
        var edges = Enumerable.Range(0, indices.Length).Select(i => (From: Place(indices[i]), To: Place(indices[i - (i % 3) + ((i + 1) % 3)]))).ToList();
        var all = edges.ToHashSet();
        var points = places.ToDictionary(place => place.Value, place => place.Key);
        return edges.Where(edge => !all.Contains((edge.To, edge.From))).Select(edge => points[edge.From]);
    }
}
