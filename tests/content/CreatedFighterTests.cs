/*
 * Checks how the numbers of a fighter record become a fighter, and how the rival generator fills
 * such records. The first class builds records by hand and follows them through CreatedFighters
 * into moves, clips, size and a fight. The second calls agragarRandomEnemie, whose argument
 * selects the record and colours that it fills, and reads the result back from the app before the
 * next draw. Both work on static game state such as estadoApp.estApp, which the tests reach only
 * after a game has been started.
 */
namespace Ostrana.Tests;

/// <summary>
/// Sharing a collection keeps xUnit from running these tests in parallel with the others in it,
/// which matters because the fights are reached through statics such as warrior.Twarrior.
/// </summary>
[Collection(nameof(CatalogueFightTests))]
public sealed class CreatedFighterTests
{
    /// <summary>
    /// Entries without a parameter stay 0. The three moves are taken only from an array of exactly
    /// three; null or any other length leaves them at 0, 0, 0.
    /// </summary>
    private static int[] Record(int combo = 0, int beam = 0, int super = 0, int ki = 0, int stance = 0, int[]? moves = null, int size = 2, int style = 999)
    {
        var record = new int[FighterRecord.Length];
        (record[Entry.Combo], record[Entry.Beam], record[Entry.SuperSpecial], record[Entry.KiPose], record[Entry.Stance]) = (combo, beam, super, ki, stance);
        (record[Entry.Move1], record[Entry.Move2], record[Entry.Move3]) = moves is [var a, var b, var c] ? (a, b, c) : (0, 0, 0);
        (record[Entry.Size], record[Entry.Style]) = (size, style);
        return record;
    }

    /// <summary>
    /// The expected text lists combo, beam, super, the three specials, ki pose and stance, in that
    /// order. A roster style can come from either side: the fourth row passes 4 beside a record
    /// that says 999, and the last passes 999 beside a record that says 9.
    /// </summary>
    public static TheoryData<int[], int, string> Picks => new()
    {
        { Record(combo: 13, moves: [22, 24, 49]), 999, "13 0 0 22 24 49 0 0" },
        { Record(combo: 14, beam: 11, super: 15, ki: 11, stance: 12, moves: [66, 0, 1]), 999, "14 11 15 66 0 1 11 12" },
        // No special moves picked: 2, 3 and 1. Out of range: the first of the catalogue.
        { Record(combo: 99, beam: -4, moves: [0, 0, 0]), 999, "0 0 0 2 3 1 0 0" },
        // A roster style's moves are that fighter's, whatever the record's own picks.
        { Record(combo: 13, moves: [22, 24, 49]), 4, "12 10 3 31 53 56 3 4" },
        { Record(style: 9), 999, "2 1 5 43 47 55 8 7" },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void A_record_fights_with_its_own_picks_inside_the_catalogues_or_with_its_roster_styles_moves(int[] record, int style, string expected)
    {
        var picks = CreatedFighters.PicksOf(record, style);
        Assert.Equal(expected, string.Join(' ', [picks.Combo, picks.Beam, picks.Super, .. picks.Specials, picks.KiPose, picks.Stance]));
    }

    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(2, 1)]
    [InlineData(4, 1.2f)]
    public void A_created_fighter_is_as_big_as_its_record_says_and_plays_the_clips_its_rules_name(int size, float scale)
    {
        // Size moves the scale by 0.1 a step around size 2: size 0 gives 0.8, 2 gives 1 and 4
        // gives 1.2, each multiplied by RootScale.
        var template = CreatedFighters.Build(Record(combo: 13, beam: 4, super: 8, moves: [22, 24, 49], size: size));
        Assert.Equal(FighterTemplates.RootScale * scale, template.LocalScale.X, 3);
        var fighter = template.Require<warrior>();
        var clips = template.Require<Animator>().Controller!.Clips.Select(clip => clip.Name).ToHashSet();
        // Except leaves the names that no clip carries, so an empty result means that the
        // controller can play them all. Special move 22 needs the clip sm22, and so on.
        Assert.Empty(new[] { fighter.hit1, fighter.hit2, fighter.hit3, fighter.sHit, fighter.superPower, "sm22", "sm24", "sm49" }.Except(clips));
        Assert.Equal((Clips.ComboClaw, 22), (fighter.hit1, fighter.idSMov1));
    }

    [Fact]
    public void In_a_fight_a_created_player_and_a_generated_rival_take_their_records_moves_and_faces_and_the_claws_hurt()
    {
        // The two fighters get different combos and moves, so a mix-up of their records would show
        // in the checks below: combo 13 must give the player ComboClaw, and combo 12 must give the
        // rival tCombo.
        using var game = CatalogueFight.Versus(PersonajeId.Created, PersonajeId.Created, seed: 4, app =>
        {
            (app.personajeCreatedTest, app.randomEnemyCretor) = (true, true);
            (app.warrior1EditSelected, app.enemie1EditSelected) = (Record(combo: 13, moves: [22, 24, 49]), Record(combo: 12, moves: [31, 53, 56]));
        });
        var (player, rival) = (warrior.Twarrior, player2Manipulator.player2.warior);
        var registry = instanciarObjects.extraWarriors;
        Assert.Equal([registry.createdWarriorIcon, registry.randomIcon], estadoJuego.estJuego.mainImgsP.Select(image => image.Sprite));
        // If both icons were the same sprite, the check above would pass even with the two images
        // swapped.
        Assert.NotSame(registry.randomIcon, registry.createdWarriorIcon);
        Assert.Equal((Clips.ComboClaw, "tCombo"), (player.hit1, rival.hit1));
        Assert.Equal((22, 31), (player.idSMov1, rival.idSMov1));
        // Taken before the bot plays, to compare with afterwards. A fight that has already reached
        // its win or lose screen passes too, whatever the value is by then.
        var before = player2Manipulator.player2.saludDisminuir;
        game.Bot(20);
        Assert.True(player2Manipulator.player2.saludDisminuir < before || healthBar.healthB.winLoseScreen.Active);
    }
}

[Collection(nameof(CatalogueFightTests))]
public sealed class GeneratedRivalTests
{
    [Fact]
    public void Two_hundred_generated_rivals_each_dress_in_a_dozen_draws_near_the_triangle_budget_and_get_moves_that_their_fighter_can_play_and_a_few_of_them_fight()
    {
        using var game = CatalogueFight.Versus(0, 1, seed: 9);
        var app = estadoApp.estApp;
        Assert.NotNull(app.randomEnemyScript);
        // The position in this array is the value of the record's Sex entry, because the loop
        // below uses that entry as the index.
        var models = new[] { WardrobeFixture.Model(game, FighterRecord.Male), WardrobeFixture.Model(game, FighterRecord.Female) };
        List<int[]> records = [];
        List<int> triangles = [];
        for (var rival = 0; rival < 200; rival++)
        {
            // Even rivals are drawn with 0 and read from the first rival's record and colours, odd
            // ones with 1 and read from the second's. The two choices must stay in step, or a
            // stale record would be tested.
            app.randomEnemyScript.agragarRandomEnemie(rival % 2);
            var (record, colours) = rival % 2 == 0 ? (app.enemie1EditSelected, app.coloresEnemie1) : (app.enemie2EditSelected, app.coloresEnemie2);
            // Stored as a copy, so that the records compared at the end stay as they were drawn
            // even if an array is filled again.
            records.Add([.. record]);
            var model = models[record[Entry.Sex]];
            model.Look.Dress(record, colours);
            // The same two models are dressed again and again, so the frames run before the
            // renderers are counted, to show this rival and not the one before.
            game.Frames();
            var drawn = WardrobeFixture.Drawn(model);
            // Three indices make one triangle.
            triangles.Add(drawn.Sum(renderer => renderer.Mesh!.Data.Indices.Length / 3));
            Assert.True(triangles[^1] > 2000 && drawn.Count is >= 2 and <= 12, $"{triangles[^1]} triangles in {drawn.Count} draws: {string.Join(',', record[..FighterRecord.Length])}");
            var fighter = CreatedFighters.Build(record, record[Entry.Style]).Require<warrior>();
            var clips = fighter.Node.Require<Animator>().Controller!.Clips.Select(clip => clip.Name).ToHashSet();
            // The specials are held as numbers, so ClipOf turns them into clip names before they
            // join the names of the hits and the super.
            string[] named = [fighter.hit1, fighter.hit2, fighter.hit3, fighter.sHit, fighter.superPower,
                .. new[] { fighter.idSMov1, fighter.idSMov2, fighter.idSMov3 }.Select(SpecialCatalogue.ClipOf)];
            Assert.Empty(named.Except(clips));
        }

        // Stages show fifteen at once: a crowd of them stays near the budget of a dressed figure.
        Assert.True(triangles.Average() < 8500, $"{triangles.Average():F0} triangles on average, {triangles.Max()} at most");

        // Rivals that nobody made are not all alike.
        Assert.True(records.Select(record => record[Entry.Combo]).Distinct().Count() > 5);
        // Compares whole records, so two rivals count as alike only when all their entries match;
        // more than 150 of the 200 must differ.
        Assert.True(records.Select(record => string.Join(',', record)).Distinct().Count() > 150);
    }

    [Fact]
    public void Generated_rivals_keep_the_rules_of_their_outfit_types_and_of_a_towers_first_fight()
    {
        using var game = CatalogueFight.Versus(0, 1, seed: 7);
        var (app, arcade) = (estadoApp.estApp, arcadeMode.arcade);
        var generator = app.randomEnemyScript!;
        // The stances allowed to a female rival in trousers 11; other trousers leave the stance
        // free.
        int[] poseGirls = [3, 4, 5, 6, 9, 10, 12];

        // A tower's first fight: both rivals are troopers with nothing in their hands, and from then on every rival is tall.
        arcade.times = 0;
        generator.agragarRandomEnemie(0);
        generator.agragarRandomEnemie(1);
        foreach (var rival in new[] { app.enemie1EditSelected, app.enemie2EditSelected })
            Assert.Equal((0, 3, FighterRecord.OwnStyle), (rival[Entry.Accessory], rival[Entry.Size], rival[Entry.Style]));
        // Holds the outfit type of the latest draw, so this speaks for the second rival.
        Assert.Equal(8, generator.idTipoTrajeRandom);

        arcade.times = 1;
        var (types, sharedTwo) = (new HashSet<int>(), 0);
        // Six hundred draws give rare outfit types room to turn up, as the count after the loop
        // wants exactly ten different ones.
        for (var draw = 0; draw < 600; draw++)
        {
            var partner = draw % 2;
            generator.agragarRandomEnemie(partner);
            var (parts, colours) = partner == 0 ? (app.enemie1EditSelected, app.coloresEnemie1) : (app.enemie2EditSelected, app.coloresEnemie2);
            var type = generator.idTipoTrajeRandom;
            types.Add(type);
            Assert.Equal(3, parts[Entry.Size]);
            Assert.Equal(parts[Entry.BodyType], colours[Entry.Skin]);
            // The highest combo depends on the side: 14 for the first rival, 11 for the second.
            Assert.InRange(parts[Entry.Combo], 0, partner == 0 ? 14 : 11);
            Assert.Equal((0, 0, 0), (parts[Entry.KiColor], parts[Entry.BasicPowerColor], parts[Entry.BigPowerColor]));
            if (parts[Entry.Sex] == FighterRecord.Female)
            {
                Assert.Equal(0, parts[Entry.Beard]);
                if (parts[Entry.Trousers] == 11) Assert.Contains(parts[Entry.Stance], poseGirls);
            }

            // For outfit type 9 the jacket entry must be 0 and the shirt one of 0, 12 and 15.
            if (type == 9) Assert.Equal((true, 0), (parts[Entry.Shirt] is 0 or 12 or 15, parts[Entry.Jacket]));
            // Jacket and shoes both in colour 2 is allowed but not required of a single rival; it
            // has to happen at least once in the whole run.
            if (colours[Entry.Jacket] == 2 && colours[Entry.Shoes] == 2) sharedTwo++;
        }

        Assert.Equal(10, types.Count);
        Assert.True(sharedTwo > 0);
    }

    [Fact]
    public void Generated_rivals_wear_one_key_hue_with_one_set_of_accents_natural_looking_brows_and_a_top_apart_from_the_trousers()
    {
        using var game = CatalogueFight.Versus(0, 1, seed: 3);
        var (app, palette) = (estadoApp.estApp, Palette.Clothes);
        // With times at 0 the generator would draw the troopers of a tower's first fight, not
        // varied outfits.
        arcadeMode.arcade.times = 1;
        // The colours of all these entries are judged, whether or not the rival wears a garment
        // there.
        int[] clothes = [Entry.Helmet, Entry.Glasses, Entry.Shirt, Entry.Jacket, Entry.Gloves, Entry.Belt, Entry.Trousers, Entry.Shoes, Entry.Accessory];
        static float Light(Color colour) => (0.299f * colour.R) + (0.587f * colour.G) + (0.114f * colour.B);
        // The shorter way round the colour wheel, from 0 to 180. Hues 350 and 10 differ by 340;
        // 340 - 180 is 160, and 180 - 160 gives 20.
        static float Apart(float a, float b) => 180 - Math.Abs((Math.Abs(a - b) % 360) - 180);
        var tops = new HashSet<int>();
        for (var rival = 0; rival < 300; rival++)
        {
            app.randomEnemyScript!.agragarRandomEnemie(0);
            var (parts, colours) = (app.enemie1EditSelected, app.coloresEnemie1);

            // Three clearly coloured garments, each far round the wheel from both others, are a clash.
            float[] hues = [.. clothes.Select(part => Hsv.Of(palette[colours[part]])).Where(hsv => hsv is { Saturation: > 0.3f, Value: > 0.3f }).Select(hsv => hsv.Hue * 360).Distinct()];
            // Hues 0, 120 and 240 fail, as all three pairs are 120 apart; 0, 80 and 150 pass, as
            // the last pair is only 70 apart. Triples that repeat a hue are harmless, since a hue
            // is 0 from itself.
            foreach (var (a, b, c) in from a in hues from b in hues from c in hues select (a, b, c))
                Assert.False(Apart(a, b) > 75 && Apart(b, c) > 75 && Apart(a, c) > 75, $"rival {rival} wears hues {a:F0}, {b:F0} and {c:F0}");

            // What covers the chest is one suit with the trousers or stands clearly lighter or darker.
            var top = colours[parts[Entry.Jacket] != 0 ? Entry.Jacket : Entry.Shirt];
            var bottom = colours[Entry.Trousers];
            // A jacket hides the shirt, so the shirt's colour counts only when the jacket entry is
            // 0. Equal palette numbers pass as one suit; otherwise the lightness must differ by at
            // least 0.2.
            Assert.True(top == bottom || Math.Abs(Light(palette[top]) - Light(palette[bottom])) >= 0.2f, $"rival {rival}: top {top}, trousers {bottom}");
            Assert.Equal((colours[Entry.Hair], colours[Entry.Hair]), (colours[Entry.Eyebrows], colours[Entry.Beard]));
            Assert.InRange(colours[Entry.Skin], 0, Palette.Skins.Count - 1);
            tops.Add(top);
        }

        // Not one safe costume over and over: most of the palette turns up on somebody's chest.
        Assert.True(tops.Count > palette.Count * 2 / 3, $"only {tops.Count} colours of top");
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void A_generated_rival_dresses_and_fights_the_bot_without_a_fault(long seed)
    {
        using var game = CatalogueFight.Versus(0, PersonajeId.Created, seed, app =>
        {
            // The record is drawn here, in the set-up callback, so the fight has a generated rival
            // to build.
            app.randomEnemyCretor = true;
            app.randomEnemyScript!.agragarRandomEnemie(0);
        });
        var rival = player2Manipulator.player2.warior;
        Assert.Equal(1, rival.idTipoCreate);
        game.Bot(30);
        // Works out the combo afresh from the stored record and compares it after the bot's fight,
        // so the rival must have been built from that record and have kept its combo.
        Assert.Equal(CreatedFighters.PicksOf(estadoApp.estApp.enemie1EditSelected, FighterRecord.OwnStyle).Combo, rival.idComboStyle);
    }
}
