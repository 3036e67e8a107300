namespace Ostrana.Playtesting;

/// <summary>
/// A film strip of every entry of each move catalogue, one clip a row, with the hit boxes that are live in each frame, worn by a
/// fighter who fights with it; and every clip of the first three fighters' sets.
/// </summary>
internal static class MoveSheets
{
    private const int Width = 220, Height = 220, Strip = 8;

    private static readonly Material LiveBox =
        new() { Color = new Color(1, 0.15f, 0.1f, 0.45f), Shading = Shading.Flat, Blend = Blend.Alpha, Fogged = false };

    public static void Write(string folder)
    {
        foreach (var (id, style) in new[] { (0, "karate"), (1, "open-palm"), (2, "boxing") })
        {
            using var sheet = new ContactSheet(Path.Combine(folder, $"moves-{style}"), Strip, 6, Width, Height);
            foreach (var clip in FighterController.For(MoveSets.For(id)).Clips) Film(sheet, Cast.All[id], clip);
        }

        foreach (var (name, entries) in Catalogues())
        {
            using var sheet = new ContactSheet(Path.Combine(folder, $"moves-{name}"), Strip, 6, Width, Height);
            foreach (var (fighter, clip) in entries) Film(sheet, Cast.All[fighter], clip);
        }
    }

    /// <summary>Each catalogue's clips, each with the first roster fighter who fights with it, or the first fighter.</summary>
    private static IEnumerable<(string Name, IEnumerable<(int Fighter, Clip Clip)> Entries)> Catalogues()
    {
        int Owner(Func<MovePicks, bool> uses) => Enumerable.Range(0, MovesRoster.All.Count).FirstOrDefault(id => uses(MovesRoster.All[id]));
        yield return ("combos", Enumerable.Range(0, ComboCatalogue.Count).SelectMany(id => ComboCatalogue.Of(id) is var (a, b, c, d)
            ? new[] { a, b, c, d }.Select(move => (Owner(picks => picks.Combo == id), move.Clip)) : []).DistinctBy(entry => entry.Clip.Name));
        yield return ("specials", Enumerable.Range(0, SpecialCatalogue.Count).SelectMany(id => SpecialCatalogue.Of(id) is var move
            ? new[] { move.Clip, move.Follow }.OfType<Move>().Select(clip => (Owner(picks => picks.Specials.Contains(id)), clip.Clip)) : []));
        yield return ("beams", Enumerable.Range(0, BeamCatalogue.Count).Select(id => (Owner(picks => picks.Beam == id), BeamCatalogue.Of(id).Clip))
            .DistinctBy(entry => entry.Clip.Name));
        yield return ("supers", Enumerable.Range(0, SuperCatalogue.Count).Select(id => (Owner(picks => picks.Super == id), SuperCatalogue.Of(id).Clip)));
        yield return ("poses", Enumerable.Range(0, KiPoseCatalogue.Count).Select(id => (Owner(picks => picks.KiPose == id), KiPoseCatalogue.Of(id).Clip))
            .Concat(Enumerable.Range(0, StanceCatalogue.Count).Select(id => (Owner(picks => picks.Stance == id), StanceCatalogue.Of(id).Clip))));
    }

    private static void Film(ContactSheet sheet, CastMember member, Clip clip)
    {
        var frames = (int)MathF.Round(clip.Length * Time.FramesPerSecond);
        var shown = Enumerable.Range(0, Strip).Select(cell => (int)MathF.Round(frames * cell / (float)(Strip - 1))).ToList();
        if (LiveFrames(member, clip, frames).FirstOrDefault(-1) is var first and >= 0 && !shown.Contains(first))
            shown[Enumerable.Range(1, Strip - 2).MinBy(cell => Math.Abs(shown[cell] - first))] = first;

        foreach (var frame in shown.Order())
        {
            var (set, owner, figure) = Studio(member);
            clip.Sample(owner, Move.Seconds(frame));
            SizedBoxes.Place(owner, member.Size);
            Photoshoot.Settle(figure);
            var live = Boxes.All.Where(hit => owner.Find(hit.Box)!.Active).Select(hit => hit.Box);
            var caption = frame == 0 ? $"{clip.Name} ({frames})" : $"{frame}{(live.Any() ? " " + string.Join(",", live) : "")}";
            sheet.Add(caption, Playtest.Display.Photograph(set, Width, Height));
        }
    }

    /// <summary>The frames in which some hit box is live.</summary>
    private static IEnumerable<int> LiveFrames(CastMember member, Clip clip, int frames)
    {
        var (_, owner, _) = Studio(member);
        for (var frame = 0; frame <= frames; frame++)
        {
            clip.Sample(owner, Move.Seconds(frame));
            if (Boxes.All.Any(hit => owner.Find(hit.Box)!.Active)) yield return frame;
        }
    }

    /// <summary>A figure with its boxes made visible, under a camera that sees it from where a fight's camera would.</summary>
    private static (Node Set, Node Owner, Figure Figure) Studio(CastMember member)
    {
        var owner = new Node("studio").Child("model");
        var figure = member.Build(owner).Figure;
        foreach (var hit in Boxes.All)
        {
            var box = hit.AddTo(owner);
            var shape = Shape.Mesh(() => Shapes.Box(hit.Size.X, hit.Size.Y, hit.Size.Z));
            box.Child("shown").Add(new MeshRenderer { Mesh = shape, Material = LiveBox });
        }

        Boxes.AddMuzzle(figure, Boxes.Muzzle, Vector3.Zero);
        Boxes.AddMuzzle(figure, Boxes.BlastMuzzle, Vector3.Zero);
        return (Photoshoot.Framed(figure, new Vector3(0.1f, 0.04f, 0), 0.95f), owner, figure);
    }
}
