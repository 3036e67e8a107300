namespace Ostrana.Playtesting;

/// <summary>
/// The roster from the front, the side and the back, with each face and all of them side by side, the transformed look and the
/// mirror colouring, a line-up at true size, and each fighter's poses: breathing in its stance, squaring up on the versus screen, its victory and its portrait.
/// </summary>
internal static class FighterSheets
{
    private const int Width = 330, Height = 480;
    private const int LineUpWidth = Width * 2 / 3, LineUpHeight = Height * 2 / 3;

    public static void Write(string folder)
    {
        using var figures = new ContactSheet(Path.Combine(folder, "fighters"), 6, 2, Width, Height);
        using var faces = new ContactSheet(Path.Combine(folder, "faces"), 6, 3, Width, Width);
        // An ordinary fighter stands about 200 pixels tall in the line-up, the height at which each must be told by its outline.
        using var lineUp = new ContactSheet(Path.Combine(folder, "line-up"), 11, 2, LineUpWidth, LineUpHeight);
        using var poses = new ContactSheet(Path.Combine(folder, "poses"), 8, 2, Width, Height);
        using var kicks = new ContactSheet(Path.Combine(folder, "kicks"), 8, 2, Width, Height);
        using var closeUps = new ContactSheet(Path.Combine(folder, "close-ups"), 11, 6, CloseUp, CloseUp);
        foreach (var mood in (ReadOnlySpan<Expression>)[Expression.Calm, Expression.Ready, Expression.Triumph])
        {
            foreach (var member in Cast.All) closeUps.Add($"{member.Name}: {mood}", Face(member, mood));
        }

        foreach (var member in Cast.All)
        {
            figures.Add($"{member.Id} {member.Name}", Whole(member.Build, Photoshoot.ThreeQuarters));
            figures.Add("front", Whole(member.Build, 90));
            figures.Add("side", Whole(member.Build, 0));
            figures.Add("back", Whole(member.Build, -60));
            figures.Add("transformed", Whole(owner => member.Build(owner).Awakened(), Photoshoot.ThreeQuarters));
            figures.Add("mirror", Whole(owner => member.BuildMirrored(owner), Photoshoot.ThreeQuarters));
            poses.Add($"{member.Id} {member.Name}: breathing", Posed(member, VictoryPoses.Stance(member.Id), 0.5f));
            poses.Add("versus", Posed(member, VictoryPoses.Ready(member.Id), 0));
            poses.Add("victory", Posed(member, VictoryPoses.Victory(member.Id), VictoryPoses.Peak));
            poses.Add("portrait", Playtest.Display.Photograph(Photoshoot.Portrait(member.Build), Width, Width));
            foreach (var (kick, name) in DeepKicks) kicks.Add($"{member.Name}: {name}", Kicked(member, kick));
            lineUp.Add(member.Name, Playtest.Display.Photograph(Photoshoot.AtScale(member.Build, Cast.All.Max(other => other.Size)), LineUpWidth, LineUpHeight));
            foreach (var mood in Enum.GetValues<Expression>())
            {
                var portrait = Photoshoot.Portrait(member.Build);
                portrait.GetInChildren<Face>()!.Expression = mood;
                faces.Add($"{member.Name}: {mood}", Playtest.Display.Photograph(portrait, Width, Width));
            }
        }
    }

    private const int CloseUp = 200;

    /// <summary>The head alone, near enough to tell one face from another.</summary>
    private static SkiaSharp.SKBitmap Face(CastMember member, Expression mood)
    {
        var figure = Photoshoot.Posed(member.Build, Photoshoot.ThreeQuarters);
        figure.Face.Expression = mood;
        var set = Photoshoot.Framed(figure, figure[Bone.Head].ToWorld(new Vector3(0, 0.15f, 0)), 0.5f * figure.Body.Scale.Y);
        return Playtest.Display.Photograph(set, CloseUp, CloseUp);
    }

    /// <summary>The deepest kicks, where coats and skirts are drawn furthest from the legs.</summary>
    private static readonly (Pose Pose, string Name)[] DeepKicks =
        [(Kicks.SideKick, "side kick"), (Kicks.HighKick, "high kick"), (Kicks.SkyKick, "rising kick"), (Kicks.Roundhouse, "roundhouse")];

    /// <summary>The fighter held in a pose, framed whole.</summary>
    private static SkiaSharp.SKBitmap Kicked(CastMember member, Pose pose)
    {
        var figure = Photoshoot.Posed(member.Build, Photoshoot.ThreeQuarters);
        pose.ApplyTo(figure);
        Photoshoot.Settle(figure);
        return Playtest.Display.Photograph(Photoshoot.Fitted(figure, (float)Width / Height), Width, Height);
    }

    /// <summary>The fighter <paramref name="seconds"/> into a clip, framed whole, whatever its reach.</summary>
    private static SkiaSharp.SKBitmap Posed(CastMember member, Clip clip, float seconds)
    {
        var figure = Photoshoot.Posed(member.Build, Photoshoot.ThreeQuarters);
        clip.Sample(figure.Owner, seconds);
        Photoshoot.Settle(figure);
        return Playtest.Display.Photograph(Photoshoot.Fitted(figure, (float)Width / Height), Width, Height);
    }

    /// <summary>The fighter standing ready, framed whole from what it shows, however tall or broad.</summary>
    private static SkiaSharp.SKBitmap Whole(Func<Node, CastModel> build, float yaw) =>
        Playtest.Display.Photograph(Photoshoot.Fitted(Photoshoot.Posed(build, yaw), (float)Width / Height), Width, Height);
}
