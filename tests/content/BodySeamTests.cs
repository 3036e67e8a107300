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

    [Theory]
    [InlineData(FighterRecord.Male, "wrap coat", 0.52f)]
    [InlineData(FighterRecord.Female, "wrap coat", 0.52f)]
    [InlineData(FighterRecord.Male, "robe", 0.56f)]
    [InlineData(FighterRecord.Female, "robe", 0.56f)]
    public void A_wide_sleeve_shows_cloth_inside_it_where_one_looks_into_its_cuff(int sex, string name, float hem)
    {
        var tailor = new Tailor(sex == FighterRecord.Female ? Physique.Woman : Physique.Male);
        var item = Wardrobe.Jackets.Concat(Wardrobe.Shirts).First(item => item.Name == name);
        var shape = item.Model(tailor);
        Matrix4x4.Invert(tailor.Body.Bind(Bone.LeftUpperArm), out var toArm);
        var (points, indices) = (shape.Vertices.Select(vertex => Vector3.Transform(vertex.Position, toArm)).ToArray(), shape.Data.Indices);
        var (inward, outward) = (0, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            var middle = (a + b + c) / 3;
            var across = middle with { Y = 0 };
            // Down the forearm, short of the cuff's own edge, and well wide of the arm: the sleeve, not the arm or the shirt beneath it.
            if (-middle.Y < Anatomy.Elbow + 0.05f || -middle.Y > hem - 0.04f || across.Length() < 0.1f) continue;
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), across) < 0) inward++;
            else outward++;
        }

        Assert.True(outward > 0, $"no sleeve of the {name} stands wide of the forearm: the case shows nothing");
        Assert.True(inward >= outward / 2, $"the {name}'s sleeve has {outward} faces looking out and only {inward} looking in");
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
