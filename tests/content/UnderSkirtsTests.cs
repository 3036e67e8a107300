namespace Ostrana.Tests;

/// <summary>Trousers under long skirts: the cut that they show, and that it lies inside the skirts over them.</summary>
[Collection(nameof(WardrobeTests))]
public class UnderSkirtsTests
{
    [Theory]
    [InlineData(FighterRecord.Male, 26, 0, 15)]
    [InlineData(FighterRecord.Female, 16, 0, 9)]
    [InlineData(FighterRecord.Male, 5, 0, 3)]
    [InlineData(FighterRecord.Female, 0, 11, 9)]
    [InlineData(FighterRecord.Male, 0, 11, 3)]
    public void Trousers_under_long_skirts_show_a_cut_that_lies_inside_them_and_their_own_cut_once_the_skirts_are_off(int sex, int jacket, int shirt, int trousers)
    {
        using var game = Playtest.Of(_ => { });
        var model = WardrobeFixture.Model(game, sex);
        var (parts, colours) = WardrobeFixture.Full(1);
        (parts[Entry.Jacket], parts[Entry.Shirt], parts[Entry.Trousers]) = (jacket, shirt, trousers);
        model.Look.Dress(parts, colours);
        game.Frames();
        var element = model.Look.pantalones[trousers];
        Assert.Equal(["bajo faldones"], Shown(element));

        var skirts = Radii(model.Look.WornPiece(jacket != 0 ? Entry.Jacket : Entry.Shirt)!.Node);
        var within = Radii(element.Find("bajo faldones")!);
        var outside = within.Where(band => skirts.TryGetValue(band.Key, out var skirt) && band.Value > skirt).Select(band => band.Key).ToList();
        Assert.True(outside.Count == 0, $"the trousers stand outside the skirts at {string.Join(", ", outside)}");

        parts[jacket != 0 ? Entry.Jacket : Entry.Shirt] = 1;
        model.Look.Dress(parts, colours);
        game.Frames();
        Assert.Equal(["normal"], Shown(element));
    }

    private static string[] Shown(Node element) => [.. element.Children.Where(cut => cut.Active).Select(cut => cut.Name)];

    /// <summary>How far the mesh reaches from the middle of the hips, at the most, by bands of height and of angle round them, between the hips and the shins.</summary>
    private static Dictionary<(int Height, int Angle), float> Radii(Node worn)
    {
        var bands = new Dictionary<(int, int), float>();
        foreach (var vertex in worn.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!.Mesh!.Data.Vertices)
        {
            var (point, angle) = (vertex.Position, float.Atan2(vertex.Position.Z, vertex.Position.X) * 180 / float.Pi);
            // Below the hips, and clear of the front opening and the hanging sleeves.
            if (point.Y is < 0.6f or > 1.05f || Math.Abs(angle) < 30) continue;
            var band = ((int)(point.Y / 0.06f), (int)MathF.Floor(angle / 20));
            var reach = float.Sqrt((point.X * point.X) + (point.Z * point.Z));
            bands[band] = Math.Max(bands.GetValueOrDefault(band), reach);
        }

        return bands;
    }
}
