/*
 * Drives the character creator as a player does, by clicks, keys and typed text, and then checks
 * what the app has stored in the slot. Most tests start from OnCreator, which fills the app's
 * points and slots before it opens the scene, and many end by saving or leaving and waiting for
 * the main scene. Boxes are numbered from 1 on screen and slots from 0 in the app, so box1 is slot
 * 0. Other tests look at the picture itself, or count meshes, textures and recoloured copies to
 * catch a leak.
 */
using SkiaSharp;

namespace Ostrana.Tests;

// Recoloured copies are counted for the whole process, so these tests run apart from the others that recolour.
[Collection(nameof(WardrobeTests))]
public class CreatorTests
{
    /// <summary>
    /// Looked up on each use, like Creator below, so a test that restarts the game or opens the
    /// scene again does not hold on to an earlier object.
    /// </summary>
    private static estadoApp App => estadoApp.estApp;

    private static characterCreateManager Creator => characterCreateManager.createrManager!;

    [Fact]
    public void The_fighters_in_the_slot_boxes_turn_to_the_camera_as_the_one_on_the_podium_does_not_in_profile()
    {
        using var game = OnCreator(points: 0);
        var boxes = game.World.Scenes.All<caharacterCreatePanel>(includeInactive: true).Single();
        var podium = game.World.Scenes.Find("dressingRoom")!.Find("woman")!;
        // The podium figure's own forward axis turned into world space; it serves as the
        // reference, so no camera angle is written into the test.
        var front = Vector3.Transform(Vector3.UnitZ, podium.Rotation);
        // Both vectors have length 1, so the dot product is the cosine of the angle between them:
        // above 0.9 allows about 25 degrees, while a figure in profile would give about 0.
        Assert.All(boxes.cuerposMostrar.Concat(boxes.cuerpoMostrarGirl), owner =>
            Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, owner.Rotation), front) > 0.9f, owner.Path));
    }

    /// <summary>Down the gaps between the slot boxes, from under the header to the podium's glow, the room shades without a hard line.</summary>
    [Fact]
    public void The_wall_of_the_dressing_room_meets_its_floor_without_a_seam()
    {
        using var game = OnCreator(points: 0);
        game.Wait(1);
        using var frame = game.Capture();
        static float Light(SKColor colour) => (0.3f * colour.Red) + (0.59f * colour.Green) + (0.11f * colour.Blue);
        var (worst, at) = (0f, "");
        foreach (var x in new[] { 20, 640, 935, 1250 })
        {
            // Each pixel is compared with the one two rows below, so a gentle gradient adds up to
            // little and a hard edge stands out. The last row read is 471.
            for (var y = 84; y < 470; y++)
            {
                // The weights add up to 1, so lightness runs from 0 to 255 and the limit of 24 is
                // a little under a tenth of that range.
                var step = MathF.Abs(Light(frame.GetPixel(x, y + 2)) - Light(frame.GetPixel(x, y)));
                if (step > worst) (worst, at) = (step, $"({x}, {y})");
            }
        }

        Assert.True(worst < 24, $"the light jumps by {worst:0} at {at}");
    }

    [Fact]
    public void A_bar_under_the_build_size_and_face_shows_which_the_fighter_on_the_podium_has()
    {
        using var game = OnCreator(points: 300);
        game.Click("box1");
        game.Click("woman");
        game.Click("build2");
        game.Click("sizeXS");
        game.Wait(0.3f);
        Assert.Equal(Under("build2"), Mark("chosenBuild"));
        Assert.Equal(Under("sizeXS"), Mark("chosenSize"));

        // The build changes and the face section is opened in between, so the last check shows
        // that the mark follows the new choice and is still right when the body section comes
        // back.
        game.Click("build0");
        game.Click("face");
        game.Click("face4");
        game.Wait(0.3f);
        Assert.Equal(Under("face4"), Mark("chosenFace"));
        game.Click("body");
        game.Wait(0.3f);
        Assert.Equal(Under("build0"), Mark("chosenBuild"));

        // Marks and buttons are compared by their horizontal centre only. Single makes a missing
        // or doubled name fail at once.
        float Mark(string name) => game.World.Scenes.All<ChosenMark>().Single(mark => mark.Node.Name == name).Node.GetInChildren<Image>()!.ScreenCenter.X;
        float Under(string name) => game.World.Scenes.All<Button>().Single(button => button.Node.Name == name).ScreenCenter.X;
    }

    [Fact]
    public void A_woman_is_made_with_a_bought_jacket_named_in_spanish_saved_and_still_there_after_a_restart()
    {
        using var game = OnCreator(points: 300);
        game.Click("box1");
        game.Click("woman");
        game.Click("face");
        game.Click("face4");
        game.Click("clothes");
        game.Click("jackets");
        game.Click("jackets4");
        Assert.True(game.CanClick("buyItem"));
        game.Click("buyItem");
        // The test starts with 300 points, so a balance of 0 means that the jacket cost all of
        // them.
        Assert.Equal(0, App.points);
        game.Click("ok");
        // The jacket is picked again once it is bought, and only then coloured, so that the colour
        // goes to the jacket entry.
        game.Click("jackets4");
        game.Click("colours4");
        game.Click("fighter");
        game.Click("name");
        game.Type("Lúa Ñandú <b>¡Ya!</b>");
        game.Click("save");
        game.UntilScene(SceneNames.MainScene);

        // The checks below read what the restarted game has loaded, not what the creator left in
        // memory.
        game.Restart();
        var parts = App.SlotParts(0);
        // Button numbers and stored values do not always agree: face4 is stored as 3, while
        // jackets4 and colours4 are both stored as 4.
        Assert.Equal((FighterRecord.Female, 3, 4, 4), (parts[Entry.Sex], parts[Entry.Face], parts[Entry.Jacket], App.SlotColours(0)[Entry.Jacket]));
        // The typed name is cut after 14 characters: "Lúa" 3, a space, "Ñandú" 5, a space, "<b>" 3
        // and "¡" 1. The tag counts as plain letters.
        Assert.Equal("Lúa Ñandú <b>¡", App.nameCharsEidt[0]);
        Assert.True(ItemLock.Of(Entry.Jacket, 4)!.Value.IsOpen(App));
        // No energy colour was picked on the way, so the slot's mark for it stays 0.
        Assert.Equal(0, App.KiPowersColorEstado[0]);

        game.Open(SceneNames.CharacterCreate);
        game.Wait(0.5f);
        var name = game.World.Scenes.All<Label>().Single(label => label.Node.Name == "name" && label.Text == App.nameCharsEidt[0]);
        // With markup on, the label would take the "<b>" in the name for a tag instead of showing
        // it.
        Assert.False(name.Markup);
    }

    [Fact]
    public void The_two_scripted_visits_make_keep_edit_fight_with_and_delete_created_fighters_on_one_save()
    {
        var data = Directory.CreateTempSubdirectory("creator").FullName;
        try
        {
            // The second visit goes on from the save that the first one left. Each game is
            // disposed at the end of its round, before the next one opens the same folder and
            // before the folder is deleted.
            foreach (var visit in new[] { "creator-first-visit.txt", "creator-second-visit.txt" })
            {
                using var game = new Playtest(new PlaytestOptions { DataFolder = data });
                using var lines = File.OpenText(Path.Combine(Repository, "tools", "playtest", "scripts", visit));
                new Script(game, TextWriter.Null).Run(lines);
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void Keys_alone_make_a_fighter_and_esc_closes_a_chooser_before_it_leaves_the_creator()
    {
        using var game = OnCreator(points: 0);
        game.Tap(Key.Enter);
        // Moves the choice from the man to the woman, which the check after the next key confirms.
        game.Tap(Key.Right);
        game.Tap(Key.Enter);
        Assert.Equal(FighterRecord.Female, Creator.idPartesOutfit[Entry.Sex]);

        game.Tap(Key.Down);
        game.Tap(Key.Enter);
        game.Tap(Key.Down);
        game.Tap(Key.Down);
        game.Tap(Key.Enter);
        Assert.True(Creator.alertas[3].Active);
        game.Tap(Key.Escape);
        Assert.False(Creator.alertas[3].Active);
        // The first Escape may only close the chooser. Without this check, one key press that did
        // both would go unnoticed.
        Assert.Equal(SceneNames.CharacterCreate, game.Scene);
        game.Tap(Key.Escape);
        game.UntilScene(SceneNames.MainScene);
    }

    [Fact]
    public void The_notice_of_the_own_style_opens_over_it_and_its_ok_closes_it()
    {
        using var game = OnCreator(points: 0);
        game.Click("box1");
        game.Click("man");
        game.Click("fighter");
        game.Click("ownStyle");
        game.Click("notice");
        Assert.True(Creator.alertas[1].Active);
        game.Click("gotIt");
        Assert.False(Creator.alertas[1].Active);
        // The notice lies over the own style's panel, so closing it must leave that panel open.
        Assert.True(Creator.fightingStyleObjs[characterCreateManager.OwnStylePanel].Active);
    }

    [Fact]
    public void Saving_an_edited_fighter_keeps_its_name_unopened_and_takes_its_energy_colour()
    {
        using var game = OnCreator(points: 0, (0, Stored(FighterRecord.Male), "Tizón"));
        game.Click("box1");
        game.Click("edit");
        game.Click("body");
        game.Click("build1");
        game.Click("save");
        game.UntilScene(SceneNames.MainScene);
        // Neither the name nor an energy was opened in this visit, so the old name stays and the
        // energy mark is 0. The second visit picks energy5, which stores colour 5 and turns the
        // mark to 1.
        Assert.Equal(("Tizón", 1, 0), (App.nameCharsEidt[0], App.SlotParts(0)[Entry.BodyType], App.KiPowersColorEstado[0]));

        game.Open(SceneNames.CharacterCreate);
        game.Wait(0.5f);
        game.Click("box1");
        game.Click("edit");
        game.Click("fighter");
        game.Click("basic_power");
        game.Click("energy5");
        game.Click("save");
        game.UntilScene(SceneNames.MainScene);
        Assert.Equal(("Tizón", 5, 1), (App.nameCharsEidt[0], App.SlotParts(0)[Entry.BasicPowerColor], App.KiPowersColorEstado[0]));
    }

    [Fact]
    public void Leaving_without_saving_changes_nothing_in_the_slot()
    {
        var stored = Stored(FighterRecord.Female);
        // The slot gets a clone. If it held the same array as stored, an edit made in place would
        // change both and the comparison at the end could not see it; the colours are cloned for
        // the same reason.
        using var game = OnCreator(points: 0, (2, (int[])stored.Clone(), "Brisa"));
        // Set to a known value, so that the energy picked below would show if it reached the slot.
        App.KiPowersColorEstado[2] = 0;
        var colours = (int[])App.SlotColours(2).Clone();
        game.Click("box3");
        game.Click("edit");
        game.Click("head");
        game.Click("hair5");
        game.Click("colours9");
        game.Click("fighter");
        game.Click("name");
        game.Type("Otro");
        game.Click("ki_energy");
        game.Click("energy3");
        game.Click("back");
        game.UntilScene(SceneNames.MainScene);

        Assert.Equal(stored, App.SlotParts(2));
        Assert.Equal(colours, App.SlotColours(2));
        Assert.Equal(("Brisa", 0), (App.nameCharsEidt[2], App.KiPowersColorEstado[2]));
    }

    [Fact]
    public void A_locked_special_move_is_played_on_the_model_but_not_taken_and_a_free_one_is()
    {
        using var game = OnCreator(points: 0);
        App.blakumaF = false;
        game.Click("box1");
        game.Click("man");
        game.Click("fighter");
        game.Click("ownStyle");
        game.Click("specialMoveRow");
        game.Click("slotMove2");
        // Move 40 lies two pages on from where the list opens, and the same two steps are taken
        // back before move 6.
        game.Click("specialMoveNext");
        game.Click("specialMoveNext");
        game.Click("specialMove40");
        game.Wait(0.2f);

        var preview = Creator.modelAnimScript!;
        // Buttons count from 1 and moves from 0, so specialMove40 previews 39. The record keeps 3,
        // the second move of a fighter who has picked none. The free move 6 gives 5 in both
        // places.
        Assert.Equal((39, 3), (preview.idSM, Creator.idPartesOutfit[Entry.Move2]));
        Assert.True(Creator.fightingStyleObjs[14].Active);

        game.Click("specialMovePrevious");
        game.Click("specialMovePrevious");
        game.Click("specialMove6");
        Assert.Equal((5, 5), (preview.idSM, Creator.idPartesOutfit[Entry.Move2]));
        Assert.False(Creator.fightingStyleObjs[14].Active);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(999, false)]
    public void Exactly_the_price_buys_a_slot_and_one_point_less_does_not(int points, bool bought)
    {
        using var game = OnCreator(points);
        game.Click("nextPage");
        game.Wait(0.1f);
        game.Click("box3");
        game.Click("buySlot");
        // The third box of the second page is slot 6, so a page holds four slots: 4 + 2. The
        // padlocks belong to the boxes on show, which is why the same slot is padlock 2 below.
        Assert.Equal(bought, ItemLock.IsBought(App.casesLocks, 6));
        Assert.Equal(bought ? 0 : points, App.points);
        game.Click("ok");
        game.Wait(0.1f);
        Assert.Equal(!bought, game.World.Scenes.All<caharacterCreatePanel>().Single().padLockCases[2].Active);
    }

    [Theory]
    [InlineData(new[] { 3, 1 })]
    [InlineData(new[] { 1, 2, 1, 0, 0, 0, 1, 2, 0, 0, 1, 1, 0, 2, 50, 7, 0, 0, 0, 99, -4, 30, 0, 40, 99, 0, 0 })]
    [InlineData(new[] { 40, 99, 99, 99, 99, 99, 99, 99, 99, 99, 99, 99, 9, 9, -1, -1, 9, 9, 9, -1, 99, 99, 99, 99, -5, 99, 70, 99 })]
    public void A_damaged_record_shows_in_its_box_and_opens_repaired(int[] stored)
    {
        // OnCreator gives the slot a colour array as long as the record, so the record of two
        // numbers also comes with only two colours.
        using var game = OnCreator(points: 0, (1, stored, "Roto"));
        game.Click("box2");
        game.Click("edit");
        game.Wait(0.3f);

        var parts = Creator.idPartesOutfit;
        Assert.True(parts.Length >= FighterRecord.Length);
        Assert.InRange(parts[Entry.Sex], 0, 1);
        // After the repair the style is either the own style or the number of a roster fighter; a
        // stored value such as 99 or -5 must not come through.
        Assert.True(parts[Entry.Style] is FighterRecord.OwnStyle or (>= 0 and < PersonajeId.RosterCount));
        Assert.All(new[] { Entry.Move1, Entry.Move2, Entry.Move3 }, entry => Assert.InRange(parts[entry], 0, FighterRecord.SpecialMoves - 1));
        Assert.InRange(parts[Entry.Combo], 0, FighterRecord.Combos - 1);
        // The repaired record has to survive saving as well as opening.
        game.Click("save");
        game.UntilScene(SceneNames.MainScene);
    }

    [Fact]
    public void A_name_is_cut_at_its_limit_may_be_empty_and_shows_as_it_was_typed()
    {
        using var game = OnCreator(points: 0, (0, Stored(FighterRecord.Male), "Antes"));
        game.Click("box1");
        game.Click("edit");
        game.Click("fighter");
        game.Click("name");
        // "Antes" has five letters, so the last three presses fall on an empty field and must do
        // no harm.
        game.Tap(Enumerable.Repeat(Key.Backspace, 8).ToArray());
        game.Click("save");
        game.UntilScene(SceneNames.MainScene);
        Assert.Equal("", App.nameCharsEidt[0]);

        // Text that looks like a tag is kept whole, 40 letters are cut to the limit, and a line
        // break is dropped, not turned into a space.
        Assert.Equal("<color=red>Ñu", FighterRecord.CleanName("<color=red>Ñu"));
        Assert.Equal(FighterRecord.NameLimit, FighterRecord.CleanName(new string('á', 40)).Length);
        Assert.Equal("ab", FighterRecord.CleanName("a\nb"));
    }

    [Fact]
    public void A_thousand_picks_leave_as_many_meshes_textures_and_recoloured_copies_as_the_first_few()
    {
        using var game = OnCreator(points: 0);
        game.Click("box1");
        game.Click("man");
        // The first picks fill whatever is made once and then kept. Only growth after that, over a
        // thousand further picks, counts as a leak.
        Pick(40);
        var before = Live(game);
        Pick(1000);
        Assert.Equal(before, Live(game));

        void Pick(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var part = Entry.Wearables[i % Entry.Wearables.Count];
                // asignarColor is given no part, so the section has to be chosen before it.
                Creator.asignarSeccion(part);
                // Runs through the garments 1, 2 and 3 and never picks 0.
                Creator.ChangePart(part, 1 + (i % 3));
                Creator.asignarColor(i % Palette.Clothes.Count);
                Creator.cambiarCuerpos(i % FighterRecord.BodyTypes);
                Creator.tamanhoCuerpos(i % FighterRecord.Sizes);
                Creator.cambiarColorPiel(i % Palette.Skins.Count);
                game.Frames();
            }
        }
    }

    /// <summary>The meshes and textures that the scene's renderers hold, and the recoloured copies made in the whole run.</summary>
    private static (int Meshes, int Textures, int Copies) Live(Playtest game)
    {
        // Inactive renderers count too, so hidden garments that pile up would be seen. Distinct
        // counts a mesh or texture once however many renderers share it.
        var renderers = game.World.Scenes.All<Renderer>(includeInactive: true).ToList();
        var meshes = renderers.Select(renderer => (renderer as MeshRenderer)?.Mesh).OfType<Mesh>().Distinct().Count();
        var textures = renderers.Select(renderer => renderer.Material.Texture).OfType<Picture>().Distinct().Count();
        return (meshes, textures, ColorMap.Copies);
    }

    private static string Repository
    {
        get
        {
            // Climbs from the test's output folder to the one that holds the solution file, so the
            // tests must run from somewhere below it.
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Ostrana.slnx"))) folder = folder.Parent!;
            return folder.FullName;
        }
    }

    /// <summary>A stored record of the own style in a few garments.</summary>
    private static int[] Stored(int sex)
    {
        // Entries not set here stay 0.
        var parts = new int[FighterRecord.Length];
        (parts[Entry.Face], parts[Entry.Hair], parts[Entry.Shirt], parts[Entry.Trousers]) = (1, 3, 2, 2);
        (parts[Entry.Sex], parts[Entry.Size], parts[Entry.Style]) = (sex, FighterRecord.NormalSize, FighterRecord.OwnStyle);
        return parts;
    }

    /// <summary>
    /// The slot holds the caller's own array, not a copy, so a test that compares afterwards must
    /// pass a clone. The slots are filled before the scene opens, so that its boxes can show them.
    /// </summary>
    private static Playtest OnCreator(int points, params (int Slot, int[] Parts, string Name)[] stored)
    {
        var game = new Playtest();
        (App.idiomaSelect, App.tutorial, App.newFunctions, App.points) = (true, true, true, points);
        foreach (var (slot, parts, name) in stored)
        {
            (App.SlotParts(slot), App.SlotColours(slot), App.nameCharsEidt[slot]) = (parts, new int[parts.Length], name);
        }

        game.Open(SceneNames.CharacterCreate);
        game.Wait(0.5f);
        return game;
    }
}
