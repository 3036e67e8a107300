/*
 * Renders the wardrobe as labelled contact sheets, for looking over by eye. Write opens one game
 * and four reusable studios, then goes through the item lists and hands the same studios to the
 * sheets for bodies, extras and rivals; kicks and face close-ups open studios of their own. An
 * outfit is an int array indexed by Entry, built by Record and varied by With. Shoot dresses a
 * studio's model in it, runs the game and takes the picture. Because models are reused, whatever
 * is switched on outside the outfit must be switched off again before the next sheet.
 */
namespace Ostrana.Playtesting;

/// <summary>Every item of every list worn on both bodies, and the bodies in each type, size and skin.</summary>
internal static class WardrobeSheets
{
    /// <summary>
    /// Width by Height is the cell of a full-length picture and Head the side of a square portrait.
    /// Shoot picks between them by its portrait flag, so that flag must agree with the size given
    /// to the sheet.
    /// </summary>
    private const int Width = 250, Height = 360, Head = 220;

    /// <summary>A plain outfit for an item to be seen against: shirt, jeans, trainers and hair.</summary>
    private static readonly int[] Base = Record(Entry.Hair, 2, Entry.Eyebrows, 1, Entry.Shirt, 1, Entry.Trousers, 1, Entry.Shoes, 2);

    /// <summary>
    /// Portrait decides which pair of studios shows the list and the cell size of its sheet.
    /// </summary>
    private static readonly (int Part, string Name, bool Portrait)[] Lists =
    [
        (Entry.Hair, "hair", true), (Entry.Eyebrows, "eyebrows", true), (Entry.Beard, "beards", true), (Entry.Helmet, "helmets", true),
        (Entry.Glasses, "glasses", true), (Entry.Shirt, "shirts", false), (Entry.Jacket, "jackets", false), (Entry.Gloves, "gloves", false),
        (Entry.Belt, "belts", false), (Entry.Trousers, "trousers", false), (Entry.Shoes, "shoes", false), (Entry.Accessory, "accessories", false),
    ];

    public static void Write(string folder)
    {
        using var game = Playtest.Of(_ => { });
        // The order is a contract: full-length male and female, then portrait male and female.
        // Other methods index it by sex, adding 2 for portraits, and Extras takes the first two.
        var models = new[] { Open(game, FighterRecord.Male, false), Open(game, FighterRecord.Female, false), Open(game, FighterRecord.Male, true), Open(game, FighterRecord.Female, true) };
        foreach (var (part, name, portrait) in Lists)
        {
            var (male, female) = portrait ? (models[2], models[3]) : (models[0], models[1]);
            using var sheet = portrait ? new ContactSheet(Path.Combine(folder, name), 8, 4, Head, Head) : new ContactSheet(Path.Combine(folder, name), 8, 2, Width, Height);
            // The male list sets the count for both bodies, and the same ids then index the female
            // list, so that list must be at least as long. Eyebrows are counted from
            // Wardrobe.Brows instead.
            var count = part == Entry.Eyebrows ? Wardrobe.Brows.Count : Wardrobe.Of(part, FighterRecord.Male).Count;
            for (var id = 0; id < count; id++)
            {
                var record = Dressed(part, id);
                sheet.Add($"{id} {NameOf(part, id, FighterRecord.Male)}", Shoot(game, male, record, portrait));
                sheet.Add($"{id} {NameOf(part, id, FighterRecord.Female)}", Shoot(game, female, record, portrait));
            }
        }

        Bodies(game, folder, models);
        Kicks(game, folder);
        Extras(game, folder, models);
        Rivals(game, folder, models);
    }

    /// <summary>
    /// Every garment with long skirts over the loosest trousers and skirts, in a deep front kick and a side kick, on every body
    /// type of both bodies: nothing may come through.
    /// </summary>
    private static void Kicks(Playtest game, string folder)
    {
        int[][] garments =
        [
            .. new[] { 5, 7, 15, 16, 17, 22, 26 }.Select(jacket => Record(Entry.Hair, 4, Entry.Shirt, 3, Entry.Jacket, jacket, Entry.Belt, 1, Entry.Shoes, 4)),
            Record(Entry.Hair, 9, Entry.Shirt, 11, Entry.Shoes, 5),
        ];
        // Indexed by body type: type 0 wears 9, type 1 wears 15 and type 2 wears 3. A further body
        // type needs an entry here, or the loop below runs off the end.
        int[] trousers = [9, 15, 3];
        using var sheet = new ContactSheet(Path.Combine(folder, "kicks"), 8, 3, Width, Height);
        foreach (var kick in new[] { Kick.Front, Kick.Side })
        {
            // The pose is set once, when a studio opens, so each kick needs a fresh pair.
            var studios = new[] { Open(game, FighterRecord.Male, false, kick), Open(game, FighterRecord.Female, false, kick) };
            foreach (var garment in garments)
            {
                for (var type = 0; type < FighterRecord.BodyTypes; type++)
                {
                    var outfit = With(garment, (Entry.BodyType, type), (Entry.Trousers, trousers[type]));
                    // The last garment sets no jacket, so its slot holds 0; when that entry is
                    // named "none" the picture is labelled "tunic".
                    var name = Wardrobe.Jackets[garment[Entry.Jacket]].Name is var coat && coat != "none" ? coat : "tunic";
                    foreach (var studio in studios) sheet.Add($"{kick}, {name}, type {type}", Shoot(game, studio, outfit, portrait: false));
                }
            }
        }
    }

    /// <summary>The special weapons, the swollen form's head and the champion's belt.</summary>
    private static void Extras(Playtest game, string folder, Studio[] models)
    {
        using var sheet = new ContactSheet(Path.Combine(folder, "extras"), 8, 1, Width, Height);
        var plain = Record(Entry.Hair, 2, Entry.Eyebrows, 1, Entry.Shirt, 5, Entry.Belt, 2, Entry.Trousers, 3, Entry.Shoes, 5);
        foreach (var studio in models.Take(2))
        {
            var look = studio.Model.Look;
            foreach (var (weapon, name) in new[] { (outfit.Sabre, "sabre"), (outfit.LightBlade, "light blade"), (outfit.Claws, "claws"), (outfit.LongSword, "long sword") })
            {
                // Puts away the previous weapon first, so that one picture does not show two.
                Array.ForEach(look.specialWeapons, held => held.Active = false);
                look.activarSpecialWeapon(weapon);
                sheet.Add(name, Shoot(game, studio, plain, portrait: false));
            }

            // Clears the last weapon too, both for the next picture and because Rivals photographs
            // these same models afterwards.
            Array.ForEach(look.specialWeapons, held => held.Active = false);
            look.cabezaDeamon.Active = studio.Model.ChampionBelt.Active = true;
            // The outfit's own belt, 2, is taken off so that the champion's belt is seen alone.
            sheet.Add("demon head, champion's belt", Shoot(game, studio, With(plain, (Entry.Belt, 0)), portrait: false));
            look.cabezaDeamon.Active = studio.Model.ChampionBelt.Active = false;
        }
    }

    /// <summary>Rivals that nobody made, drawn as the generator draws them: each outfit type must hang together.</summary>
    private static void Rivals(Playtest game, string folder, Studio[] models)
    {
        var app = new Node("app");
        // The generator's results are read back below through estadoApp.estApp, so this node is
        // set up before the first draw.
        app.Add(new estadoApp { interstitailScript = app.Add<Interstitial>(), reprod = app.Add<AudioSource>(), outfitEnemieToScipt = models[0].Set });
        app.Add<arcadeMode>().times = 1;
        var generator = app.Add<randomEnemies>();
        game.World.Scenes.Add(app);
        game.Frames();

        using var sheet = new ContactSheet(Path.Combine(folder, "rivals"), 8, 5, Width, Height);
        for (var rival = 0; rival < 40; rival++)
        {
            generator.agragarRandomEnemie(0);
            // Read after the draw, since each draw supplies the parts and colours for one picture.
            var (parts, colours) = (estadoApp.estApp.enemie1EditSelected, estadoApp.estApp.coloresEnemie1);
            // The drawn sex selects the full-length studio, 0 or 1. Both arrays are cut to the
            // record length and joined, which makes Shoot use the generator's colours rather than
            // derive its own.
            sheet.Add($"type {generator.idTipoTrajeRandom}", Shoot(game, models[parts[Entry.Sex]], [.. parts[..FighterRecord.Length], .. colours[..FighterRecord.Length]], portrait: false));
        }
    }

    /// <summary>Faces, body types, sizes and skins.</summary>
    private static void Bodies(Playtest game, string folder, Studio[] models)
    {
        using var faces = new ContactSheet(Path.Combine(folder, "faces"), 10, 1, Head, Head);
        for (var sex = 0; sex < 2; sex++)
        {
            for (var face = 0; face < 5; face++) faces.Add($"face {face}", Shoot(game, models[2 + sex], With(Base, (Entry.Face, face)), portrait: true));
        }

        // Near enough to tell the faces apart, in each expression that does not strain them.
        using var closeUps = new ContactSheet(Path.Combine(folder, "face-close-ups"), 10, 3, Head, Head);
        // Separate studios keep the changed expressions off the models that the other sheets
        // share.
        var near = new[] { Open(game, FighterRecord.Male, portrait: true, closeUp: true), Open(game, FighterRecord.Female, portrait: true, closeUp: true) };
        foreach (var mood in (ReadOnlySpan<Expression>)[Expression.Calm, Expression.Ready, Expression.Triumph])
        {
            for (var sex = 0; sex < 2; sex++)
            {
                for (var face = 0; face < 5; face++)
                {
                    // Done by hand rather than through Shoot, because the expression has to be set
                    // between dressing and running the game. Two bodies with five faces give ten
                    // pictures for each mood.
                    near[sex].Model.Look.Dress(With(Base, (Entry.Face, face)), Colours(Base));
                    near[sex].Model.Figure.Face.Expression = mood;
                    game.Frames();
                    closeUps.Add($"face {face}: {mood}", Playtest.Display.Photograph(near[sex].Set, Head, Head));
                }
            }
        }

        using var bodies = new ContactSheet(Path.Combine(folder, "bodies"), 6, 1, Width, Height);
        for (var sex = 0; sex < 2; sex++)
        {
            for (var type = 0; type < FighterRecord.BodyTypes; type++)
                bodies.Add($"type {type}", Shoot(game, models[sex], With(Record(Entry.Trousers, 4, Entry.Hair, 3, Entry.Eyebrows, 1), (Entry.BodyType, type)), portrait: false));
        }

        using var palette = new ContactSheet(Path.Combine(folder, "palette"), 10, 3, Head, Head);
        for (var colour = 0; colour < Palette.Clothes.Count; colour++)
        {
            var record = With(Base, (Entry.Shirt, 4));
            var colours = Colours(record);
            // Replaces the derived shirt colour, so the shirt alone steps through the palette.
            colours[Entry.Shirt] = colour;
            // Even colours go on the male portrait and odd ones on the female: colour 7 uses
            // models[3].
            palette.Add($"colour {colour}", Shoot(game, models[2 + (colour % 2)], [.. record, .. colours], portrait: true));
        }

        using var skins = new ContactSheet(Path.Combine(folder, "skins"), 12, 2, Head, Head);
        for (var sex = 0; sex < 2; sex++)
        {
            for (var skin = 0; skin < Palette.Skins.Count; skin++) skins.Add($"skin {skin}", Shoot(game, models[2 + sex], Skinned(skin), portrait: true));
        }
    }

    /// <summary>
    /// Returns parts followed by colours, twice the record length, since a skin is a colour and a
    /// plain record would get the fixed one from Colours.
    /// </summary>
    private static int[] Skinned(int skin)
    {
        var record = With(Base, (Entry.Shirt, 2));
        var colours = Colours(record);
        colours[Entry.Skin] = skin;
        return [.. record, .. colours];
    }

    /// <summary>
    /// Accepts either a plain record or one with its colours appended. The model stays dressed
    /// afterwards, until the next call replaces the outfit.
    /// </summary>
    private static SkiaSharp.SKBitmap Shoot(Playtest game, Studio studio, int[] record, bool portrait)
    {
        // Length alone tells the two forms apart: anything longer than one record is split there,
        // and otherwise Colours derives the second half.
        var (parts, colours) = record.Length > FighterRecord.Length ? (record[..FighterRecord.Length], record[FighterRecord.Length..]) : (record, Colours(record));
        studio.Model.Look.Dress(parts, colours);
        game.Frames();
        return Playtest.Display.Photograph(studio.Set, portrait ? Head : Width, portrait ? Head : Height);
    }

    private static Studio Open(Playtest game, int sex, bool portrait, Kick kick = Kick.None, bool closeUp = false)
    {
        // Filled in by the callback, which must have run by the time Posed returns; the
        // null-forgiving return below relies on that.
        CreatedModel? model = null;
        var figure = Photoshoot.Posed(
            owner =>
            {
                model = Mannequin.Build(owner, sex);
                return new CastModel(model.Figure, model.Figure.Upper, model.Figure.Lower);
            },
            Photoshoot.ThreeQuarters);
        // Posed before framing, because the aim point is taken from the figure's bones and body as
        // they then stand.
        Pose(figure, kick);
        // A close-up takes precedence over a portrait. Offsets are converted from the bone's or
        // body's own space, and the last argument is multiplied by the body's vertical scale, so
        // framing follows the figure's size.
        var set = closeUp ? Photoshoot.Framed(figure, figure[Bone.Head].ToWorld(new Vector3(0, 0.15f, 0)), 0.5f * figure.Body.Scale.Y)
            : portrait
            ? Photoshoot.Framed(figure, figure[Bone.Head].ToWorld(new Vector3(0, 0.17f, 0)), 0.82f * figure.Body.Scale.Y)
            : Photoshoot.Framed(figure, figure.Body.ToWorld(new Vector3(0, 1.16f, 0)), 2.6f * figure.Body.Scale.Y);
        game.World.Scenes.Add(set);
        return new Studio(set, model!);
    }

    /// <summary>
    /// The item replaces whatever the base wears in that slot. A jacket also swaps the base's shirt
    /// 1 for shirt 3.
    /// </summary>
    private static int[] Dressed(int part, int id) => part == Entry.Eyebrows || part == Entry.Hair || part == Entry.Shirt ? With(Base, (part, id)) :
        part == Entry.Jacket ? With(Base, (part, id), (Entry.Shirt, 3)) : With(Base, (part, id));

    /// <summary>Each item in a colour of its own, so that a sheet also shows the palette.</summary>
    private static int[] Colours(int[] parts)
    {
        var colours = new int[FighterRecord.Length];
        // Neighbouring ids of one part land 7 palette places apart, wrapping at the end. The
        // assignments below come after this loop so that they win over it.
        foreach (var part in Entry.Wearables) colours[part] = (parts[part] * 7 + part * 3 + 2) % Palette.Clothes.Count;
        // Brows and beard follow the hair id: hair 3 gives 28, hair 4 gives 12, and the base's
        // hair 2 gives 1.
        colours[Entry.Hair] = colours[Entry.Eyebrows] = colours[Entry.Beard] = parts[Entry.Hair] % 3 == 0 ? 28 : parts[Entry.Hair] % 3 == 1 ? 12 : 1;
        // Under a jacket the shirt takes colour 0; without one it keeps the derived colour.
        colours[Entry.Shirt] = parts[Entry.Jacket] != 0 ? 0 : colours[Entry.Shirt];
        colours[Entry.Trousers] = parts[Entry.Trousers] == 1 ? 3 : colours[Entry.Trousers];
        colours[Entry.Skin] = 2;
        return colours;
    }

    private static string NameOf(int part, int id, int sex) => part == Entry.Eyebrows ? (id == 0 ? "none" : "brows") : Wardrobe.Of(part, sex)[id].Name;

    /// <summary>
    /// Takes part and id in turn, so the count must be even or the last read fails. Slots not named
    /// stay 0, apart from style and size, which the pairs may still override.
    /// </summary>
    private static int[] Record(params int[] pairs)
    {
        var record = new int[FighterRecord.Length];
        record[Entry.Style] = FighterRecord.OwnStyle;
        record[Entry.Size] = FighterRecord.NormalSize;
        for (var i = 0; i < pairs.Length; i += 2) record[pairs[i]] = pairs[i + 1];
        return record;
    }

    private static int[] With(int[] record, params (int Part, int Id)[] changes)
    {
        // Works on a copy, because Base and the garment records are reused for many pictures.
        var changed = (int[])record.Clone();
        foreach (var (part, id) in changes) changed[part] = id;
        return changed;
    }

    /// <summary>
    /// The left leg kicks, and only its two rotations depend on the kind of kick; the right leg and
    /// the arms are the same for both. None keeps the pose the figure was opened with.
    /// </summary>
    private static void Pose(Figure figure, Kick kick)
    {
        if (kick == Kick.None) return;
        (figure[Bone.LeftThigh].LocalRotation, figure[Bone.LeftShin].LocalRotation) = kick == Kick.Front
            ? (Rotations.FromAngles(0, 0, 105), Rotations.FromAngles(0, 0, -8))
            : (Rotations.FromAngles(-95, 0, 10), Rotations.FromAngles(0, 0, -5));
        figure[Bone.RightThigh].LocalRotation = Rotations.FromAngles(0, 0, -20);
        figure[Bone.RightShin].LocalRotation = Rotations.FromAngles(0, 0, -35);
        figure[Bone.LeftUpperArm].LocalRotation = Rotations.FromAngles(-30, 0, 60);
        figure[Bone.RightUpperArm].LocalRotation = Rotations.FromAngles(30, 0, 40);
    }

    private enum Kick
    {
        None,
        Front,
        Side,
    }

    /// <summary>
    /// Set is what gets photographed, and Model is what gets dressed inside it.
    /// </summary>
    private sealed record Studio(Node Set, CreatedModel Model);
}
