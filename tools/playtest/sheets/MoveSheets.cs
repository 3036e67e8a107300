namespace Ostrana.Playtesting;

/// <summary>A film strip of every clip of each style, one clip a row, with the hit boxes that are live in each frame.</summary>
internal static class MoveSheets
{
    private const int Width = 220, Height = 220, Strip = 8;

    private static readonly Material LiveBox =
        new() { Color = new Color(1, 0.15f, 0.1f, 0.45f), Shading = Shading.Flat, Blend = Blend.Alpha, Fogged = false };

    public static void Write(string folder)
    {
        foreach (var (id, set) in new[] { (0, Karate.Set), (1, OpenPalm.Set), (2, Boxing.Set) })
        {
            using var sheet = new ContactSheet(Path.Combine(folder, $"moves-{set.Style.Replace(' ', '-')}"), Strip, 6, Width, Height);
            foreach (var clip in FighterController.For(set).Clips) Film(sheet, Cast.All[id], clip);
        }
    }

    private static void Film(ContactSheet sheet, CastMember member, Clip clip)
    {
        var frames = (int)MathF.Round(clip.Length * Time.FramesPerSecond);
        var shown = Enumerable.Range(0, Strip).Select(cell => (int)MathF.Round(frames * cell / (float)(Strip - 1))).ToList();
        if (LiveFrames(member, clip, frames).FirstOrDefault(-1) is var first and >= 0 && !shown.Contains(first))
            shown[Enumerable.Range(1, Strip - 2).MinBy(cell => Math.Abs(shown[cell] - first))] = first;

        foreach (var frame in shown.Order())
        {
            var (set, owner) = Studio(member);
            clip.Sample(owner, Move.Seconds(frame));
            var live = Boxes.All.Where(hit => owner.Find(hit.Box)!.Active).Select(hit => hit.Box);
            var caption = frame == 0 ? $"{clip.Name} ({frames})" : $"{frame}{(live.Any() ? " " + string.Join(",", live) : "")}";
            sheet.Add(caption, Playtest.Display.Photograph(set, Width, Height));
        }
    }

    /// <summary>The frames in which some hit box is live.</summary>
    private static IEnumerable<int> LiveFrames(CastMember member, Clip clip, int frames)
    {
        var (_, owner) = Studio(member);
        for (var frame = 0; frame <= frames; frame++)
        {
            clip.Sample(owner, Move.Seconds(frame));
            if (Boxes.All.Any(hit => owner.Find(hit.Box)!.Active)) yield return frame;
        }
    }

    /// <summary>A figure with its boxes made visible, under a camera that sees it from where a fight's camera would.</summary>
    private static (Node Set, Node Owner) Studio(CastMember member)
    {
        var owner = new Node("studio").Child("model");
        var figure = member.Build(owner).Figure;
        foreach (var hit in Boxes.All)
        {
            var box = hit.AddTo(owner);
            var shape = Shape.Mesh(() => Shapes.Box(hit.Size.X, hit.Size.Y, hit.Size.Z));
            box.Child("shown").Add(new MeshRenderer { Mesh = shape, Material = LiveBox });
        }

        owner.Child(Boxes.Muzzle);
        owner.Child(Boxes.BlastMuzzle);
        return (Photoshoot.Framed(figure, new Vector3(0.1f, 0.04f, 0), 0.95f), owner);
    }
}
