namespace Ostrana.Playtesting;

/// <summary>
/// A film strip of every entry of each move catalogue, one clip a row, with the hit boxes that are live in each frame, worn by a
/// fighter who fights with it; and every clip of the first three fighters' sets. The camera stands three-quarters to the
/// fighter's front, so that a blow of the far arm or leg shows as well as one of the near. The beams' strips are twice as
/// wide, and from the release on each shows its beam at full length.
/// </summary>
internal static class MoveSheets
{
    private const int Width = 220, Height = 220, Strip = 8;

    /// <summary>How far the fighter is turned towards the camera from a fight's profile.</summary>
    private const float Turn = 40;

    /// <summary>Where a wide picture's middle stands before the fighter, and how far short of its right edge a beam's head stops.</summary>
    private const float WideShift = 0.55f, HeadRoom = 0.55f;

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

        using var beams = new ContactSheet(Path.Combine(folder, "moves-beams"), Strip / 2, 6, 2 * Width, Height);
        foreach (var id in Enumerable.Range(0, BeamCatalogue.Count).DistinctBy(id => BeamCatalogue.Of(id).Clip.Name))
            Film(beams, Cast.All[Owner(picks => picks.Beam == id)], BeamCatalogue.Of(id).Clip, id);
    }

    private static int Owner(Func<MovePicks, bool> uses) => Enumerable.Range(0, MovesRoster.All.Count).FirstOrDefault(id => uses(MovesRoster.All[id]));

    /// <summary>Each catalogue's clips, each with the first roster fighter who fights with it, or the first fighter.</summary>
    private static IEnumerable<(string Name, IEnumerable<(int Fighter, Clip Clip)> Entries)> Catalogues()
    {
        yield return ("combos", Enumerable.Range(0, ComboCatalogue.Count).SelectMany(id => ComboCatalogue.Of(id) is var (a, b, c, d)
            ? new[] { a, b, c, d }.Select(move => (Owner(picks => picks.Combo == id), move.Clip)) : []).DistinctBy(entry => entry.Clip.Name));
        yield return ("specials", Enumerable.Range(0, SpecialCatalogue.Count).SelectMany(id => SpecialCatalogue.Of(id) is var move
            ? new[] { move.Clip, move.Follow }.OfType<Move>().Select(clip => (Owner(picks => picks.Specials.Contains(id)), clip.Clip)) : []));
        yield return ("supers", Enumerable.Range(0, SuperCatalogue.Count).Select(id => (Owner(picks => picks.Super == id), SuperCatalogue.Of(id).Clip)));
        yield return ("poses", Enumerable.Range(0, KiPoseCatalogue.Count).Select(id => (Owner(picks => picks.KiPose == id), KiPoseCatalogue.Of(id).Clip))
            .Concat(Enumerable.Range(0, StanceCatalogue.Count).Select(id => (Owner(picks => picks.Stance == id), StanceCatalogue.Of(id).Clip))));
    }

    /// <param name="beam">The beam whose clip this is, which flies out from its release until the fighter recovers.</param>
    private static void Film(ContactSheet sheet, CastMember member, Clip clip, int beam = -1)
    {
        var frames = (int)MathF.Round(clip.Length * Time.FramesPerSecond);
        var shown = Enumerable.Range(0, Strip).Select(cell => (int)MathF.Round(frames * cell / (float)(Strip - 1))).ToList();
        if (LiveFrames(member, clip, frames).FirstOrDefault(-1) is var first and >= 0 && !shown.Contains(first))
            shown[Enumerable.Range(1, Strip - 2).MinBy(cell => Math.Abs(shown[cell] - first))] = first;

        foreach (var frame in shown.Order())
        {
            var flying = beam >= 0 && frame > BeamCatalogue.ReleaseFrame && frame < frames - BeamCatalogue.RecoveryFrames;
            if (flying)
            {
                sheet.Add($"{frame} beam", Fired(member, clip, frame, beam));
                continue;
            }

            var (set, owner, figure) = Studio(member, wide: beam >= 0);
            clip.Sample(owner, Move.Seconds(frame));
            SizedBoxes.Place(owner, member.Size);
            Photoshoot.Settle(figure);
            var live = Boxes.All.Where(hit => owner.Find(hit.Box)!.Active).Select(hit => hit.Box);
            var caption = frame == 0 ? $"{clip.Name} ({frames})" : $"{frame}{(live.Any() ? " " + string.Join(",", live) : "")}";
            sheet.Add(caption, Playtest.Display.Photograph(set, beam >= 0 ? 2 * Width : Width, Height));
        }
    }

    /// <summary>
    /// The fighter held in a frame of the beam's clip, in a world where the beam that the clip releases has flown from the
    /// hands as far as the picture shows: the core, the sheath, the head and the flare as a fight draws them.
    /// </summary>
    private static SkiaSharp.SKBitmap Fired(CastMember member, Clip clip, int frame, int beam)
    {
        Node set = null!, owner = null!;
        Figure figure = null!;
        using var game = Playtest.Of(scene => (set, owner, figure) = Studio(member, wide: true, scene.Add("studio")));
        clip.Sample(owner, Move.Seconds(frame));
        Photoshoot.Settle(figure);
        var muzzle = owner.FindDeep(Boxes.Muzzle)!;
        var template = BeamCatalogue.Template(beam, member.Energy);
        var fired = template.Spawn(muzzle.Position, Quaternion.Identity, set);
        fired.Active = true;
        EffectSheets.Carry(fired);
        var head = fired.Get<poder>()?.hijo ?? fired;
        var reach = ((0.1f + WideShift) * FightScale) + FrameHeight(member) - (HeadRoom * MathF.Max(1, template.LocalScale.X));
        for (var step = 0; step < 240 && head.Position.X < reach; step++)
        {
            clip.Sample(owner, Move.Seconds(frame));
            game.Frames();
        }

        // A beam's head leaves its fighter's tree as it flies: it is brought back into the picture where it is.
        if (!head.IsWithin(set)) head.SetParent(set);
        return Playtest.Display.Photograph(set, 2 * Width, Height);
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

    /// <summary>
    /// A figure with its boxes made visible, at a fight's size and turned three-quarters to a camera that frames it; a wide
    /// picture keeps it at the left, with room before it for what it fires.
    /// </summary>
    private static (Node Set, Node Owner, Figure Figure) Studio(CastMember member, bool wide = false, Node? studio = null)
    {
        var owner = (studio ?? new Node("studio")).Child("model");
        owner.LocalRotation = Rotations.Yaw(Turn);
        owner.LocalScale = new Vector3(FightScale);
        var figure = member.Build(owner).Figure;
        foreach (var hit in Boxes.All)
        {
            var box = hit.AddTo(owner);
            var shape = Shape.Mesh(() => Shapes.Box(hit.Size.X, hit.Size.Y, hit.Size.Z));
            box.Child("shown").Add(new MeshRenderer { Mesh = shape, Material = LiveBox });
        }

        Boxes.AddMuzzle(figure, Boxes.Muzzle, Vector3.Zero);
        Boxes.AddMuzzle(figure, Boxes.BlastMuzzle, Vector3.Zero);
        var height = FrameHeight(member);
        var centre = new Vector3(0.1f + (wide ? WideShift : 0), 0.04f, 0) * FightScale;
        // A tall fighter's feet stay where an ordinary one's are, and the picture grows upwards to the head.
        centre.Y += (height - (0.95f * FightScale)) / 2;
        return (Photoshoot.Framed(figure, centre, height), owner, figure);
    }

    private const float FightScale = 1.8f;

    /// <summary>How tall a picture is: taller for a tall fighter, so that a crest or a raised leg stays in it.</summary>
    private static float FrameHeight(CastMember member) => 0.95f * FightScale * (1 + (0.6f * MathF.Max(0, member.Size - 1)));
}
