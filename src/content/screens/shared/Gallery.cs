namespace Ostrana.Content;

/// <summary>The illustrations that fighters earn at the top of a tower: each one photographed at the peak of its victory pose.</summary>
public static class Gallery
{
    /// <summary>The fighters 0 to 11 who have one.</summary>
    public const int Count = 12;

    private static readonly Dictionary<int, Picture> Made = [];

    public static Picture Illustration(int id)
    {
        lock (Made)
        {
            if (Made.TryGetValue(id, out var known)) return known;
            var member = Cast.All[id];
            return Made[id] = new ModelPicture(300, 420, () => Stage(member)) { Name = $"{member.Name} illustration" };
        }
    }

    private static Node Stage(CastMember member)
    {
        var figure = Photoshoot.Posed(member.Build, 38);
        VictoryPoses.Victory(member.Id).Sample(figure.Owner, VictoryPoses.Peak);
        var set = Photoshoot.Framed(figure, figure.Body.ToWorld(new Vector3(0, 1.15f, 0)), 2.9f * figure.Body.Scale.Y);
        set.Add(new Lighting
        {
            ToSun = new Vector3(-0.6f, 0.7f, -0.4f),
            Sun = Color.Hex(0xfff0d8),
            Shade = member.Energy.Darker(0.55f),
            Rim = member.Energy.WithAlpha(0.9f),
        });
        set.GetInChildren<Camera>()?.Background = member.Energy.Darker(0.78f);
        return set;
    }
}
