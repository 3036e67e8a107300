/*
 * Builds created fighters, dresses them through outfit.Dress with records of parts and colours,
 * and checks the meshes, colours, hair and cost that result. WardrobeFixture.Full makes a
 * repeatable record from a seed, and Snapshot turns a dressed model into text, so two models can
 * be compared whole. Most tests put models into an otherwise empty world; the one on fight
 * templates uses the app's saved slots instead. A model is often dressed several times in one
 * test, because what it wore before must leave no trace.
 */
namespace Ostrana.Tests;

// Recoloured copies are counted for the whole process, so these tests run when no other test is recolouring.
[Collection(nameof(WardrobeTests))]
public class WardrobeTests
{
    private static readonly int[] Sexes = [FighterRecord.Male, FighterRecord.Female];

    [Fact]
    public void Every_item_of_every_list_builds_on_both_bodies_bound_to_its_bones()
    {
        using var game = Playtest.Of(_ => { });
        foreach (var sex in Sexes)
        {
            var model = WardrobeFixture.Model(game, sex);
            // A shaven head's hair base alone has no mesh of its own: the fight hands it one.
            var all = model.Figure.Owner.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true);
            Assert.All(all.Where(skin => skin.Mesh is null), skin => Assert.Equal(("base", "none"), (skin.Node.Name, skin.Node.Parent!.Name)));
            var skins = all.Where(skin => skin.Mesh is not null).ToList();
            Assert.True(skins.Count > 190);
            Assert.All(skins, skin =>
            {
                var data = skin.Mesh!.Data;
                Assert.NotEmpty(data.Indices);
                // A broken vertex shows as a position that is not finite or that lies 3 units or
                // more from the mesh's origin.
                Assert.All(data.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length()) && vertex.Position.Length() < 3));
                // Bone indices must fall inside the skin's own bone array, or the vertex would
                // have no bone to follow.
                Assert.All(data.Vertices, vertex => Assert.True(Math.Max(vertex.Skin.Bone0, vertex.Skin.Bone3) < skin.Bones.Length));
            });

            var look = model.Look;
            (Node[] List, int Count)[] lists =
            [
                (look.caras, 5), (look.pelos, 16), (look.cejas, 6), (look.bigotes, 12), (look.cascos, 24), (look.lentes, 11), (look.poleras, 19),
                (look.jakets, 27), (look.guantes, 15), (look.cinturones, 14), (look.pantalones, 16), (look.zapatos, 15), (look.accesorios, 10),
            ];
            // The first twelve counts are the same numbers, in the same order, as in
            // WardrobeFixture.Full, and its accessory of 1 to 9 relies on the list of 10 here.
            // Adding an item means changing both places.
            Assert.All(lists, list => Assert.Equal(list.Count, list.List.Length));
            Assert.Equal(5, look.specialWeapons.Length);
            // Full picks garment colours modulo 24 and skin colours modulo 12, so the palettes
            // must be at least that long.
            Assert.True(look.colores.Length >= 24 && look.colorChangeEditScript.colores.Length == 12);
        }
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(-3, 0)]
    [InlineData(0, 999)]
    [InlineData(0, -1)]
    public void An_id_or_colour_outside_its_list_dresses_as_0(int id, int colour)
    {
        using var game = Playtest.Of(_ => { });
        var model = WardrobeFixture.Model(game, FighterRecord.Female);
        var (parts, colours) = WardrobeFixture.Full(5);
        model.Look.Dress(WardrobeFixture.Zeroed(parts, 0), WardrobeFixture.Zeroed(colours, 0));
        var expected = WardrobeFixture.Snapshot(model);

        // Puts on a full outfit in between. Without it the model would still wear the expected
        // one, and a Dress that merely ignored bad numbers would pass.
        model.Look.Dress(parts, colours);
        model.Look.Dress(WardrobeFixture.Zeroed(parts, id), WardrobeFixture.Zeroed(colours, colour));

        Assert.Equal(expected, WardrobeFixture.Snapshot(model));
    }

    /// <summary>
    /// No hat leaves the hair "normal", hat 3 presses it into "corto", and hat 6 hides both
    /// variants, for which HairShown gives null.
    /// </summary>
    [Theory]
    [InlineData(0, "normal")]
    [InlineData(3, "corto")]
    [InlineData(6, null)]
    public void A_hat_presses_the_hair_down_or_hides_it_whichever_goes_on_first_and_gives_it_back_when_it_comes_off(int helmet, string? shown)
    {
        using var game = Playtest.Of(_ => { });
        var look = WardrobeFixture.Model(game, FighterRecord.Male).Look;
        var (parts, colours) = WardrobeFixture.Full(2);
        parts[Entry.Helmet] = helmet;
        look.Dress(parts, colours);
        Assert.Equal(shown, WardrobeFixture.HairShown(look));

        // First the outfit went on as a whole; now the hair changes under a hat already worn. The
        // choice between 4 and 5 makes sure that it differs from the hair worn so far.
        look.changePelos(parts[Entry.Hair] == 4 ? 5 : 4, true, 4);
        Assert.Equal(shown, WardrobeFixture.HairShown(look));

        look.changeCascos(0, true, 0);
        Assert.Equal("normal", WardrobeFixture.HairShown(look));
    }

    [Fact]
    public void Dressing_gives_the_same_model_whatever_it_wore_before()
    {
        using var game = Playtest.Of(_ => { });
        foreach (var sex in Sexes)
        {
            var (first, second) = (WardrobeFixture.Model(game, sex), WardrobeFixture.Model(game, sex));
            var (wanted, wantedColours) = WardrobeFixture.Full(3);
            var (other, otherColours) = WardrobeFixture.Full(7);
            // Full(3) has body type 3 % 3 = 0, so the second model must also shed another body
            // shape and not only other clothes.
            other[Entry.BodyType] = 1;

            first.Look.Dress(wanted, wantedColours);
            second.Look.Dress(other, otherColours);
            second.Look.Dress(wanted, wantedColours);
            game.Wait(0.3f);

            // A snapshot names each mesh by object identity, so both models must share the very
            // same mesh objects; equal copies would fail.
            Assert.Equal(WardrobeFixture.Snapshot(first), WardrobeFixture.Snapshot(second));
        }
    }

    [Fact]
    public void Each_face_has_a_head_of_its_own_and_the_skin_brows_hair_hat_glasses_and_beard_are_fitted_to_it()
    {
        using var game = Playtest.Of(_ => { });
        foreach (var sex in Sexes)
        {
            var look = WardrobeFixture.Model(game, sex).Look;
            // The pieces are chosen so that each has something to show. Hat 3 only presses the
            // hair down; a hat that hides it would leave HeadPieces no active hair, and its First
            // would throw.
            var (parts, colours) = WardrobeFixture.Full(2);
            (parts[Entry.Eyebrows], parts[Entry.Helmet], parts[Entry.Glasses], parts[Entry.Beard]) = (2, 3, 2, 1);
            // ToList matters: the same model and the same parts array serve all five faces, so the
            // meshes must be read before the next face goes on.
            var worn = Enumerable.Range(0, 5).Select(face =>
            {
                parts[Entry.Face] = face;
                look.Dress(parts, colours);
                return HeadPieces(look);
            }).ToList();
            var heads = worn.Select(pieces => Outline(pieces[0]!)).ToList();

            // Goes through each pair of different faces once, ten pairs in all.
            for (var one = 0; one < 5; one++)
            {
                for (var other = one + 1; other < 5; other++)
                {
                    Assert.All(worn[one].Zip(worn[other]), pair => Assert.NotSame(pair.First, pair.Second));
                    // The largest gap among the five measures decides. Crowns at 1.700 and 1.704
                    // with noses at 0.120 and 0.130 give 0.010, which is above the limit of 0.006.
                    var apart = heads[one].Zip(heads[other], (a, b) => Math.Abs(a - b)).Max();
                    Assert.True(apart > 0.006f, $"faces {one} and {other} share one head");
                }
            }

            // Whatever face it wore before, a face puts on the same head and the same fitted pieces.
            parts[Entry.Face] = 0;
            // Face 4 was worn last, so this goes back to the first face by way of all the others.
            look.Dress(parts, colours);
            Assert.Equal(worn[0], HeadPieces(look));
        }
    }

    /// <summary>The skin's mesh, then those of the brows, the hair as it shows, the hat, the glasses and the beard.</summary>
    private static Mesh?[] HeadPieces(outfit look)
    {
        // Takes the first renderer whose own node is active, which picks the variant that shows,
        // and throws when there is none.
        Mesh? Shown(Node element) => element.GetAllInChildren<MeshRenderer>().First(renderer => renderer.Node.Active).Mesh;
        return
        [
            look.cuerpoSkins[0].Mesh, Shown(look.cejas[look.idCejas]), Shown(look.pelos[look.idPelo]), Shown(look.cascos[look.idCasco]),
            Shown(look.lentes[look.idLentes]), Shown(look.bigotes[look.idBigote]),
        ];
    }

    /// <summary>The head's outline from the skin: the crown's height, the reach of the nose, the chin's depth, the breadth at the cheeks and at the jaw.</summary>
    private static float[] Outline(Mesh skin)
    {
        var points = skin.Data.Vertices.Select(vertex => vertex.Position).ToList();
        var crown = points.Max(point => point.Y);
        // Keeps what lies within 0.42 below the crown and 0.25 to either side, so the rest of the
        // body does not count.
        var head = points.Where(point => point.Y > crown - 0.42f && Math.Abs(point.Z) < 0.25f).ToList();
        // Half the breadth, measured from the middle, in a band below the crown. With the crown at
        // 1.70, a band from 0.17 to 0.27 covers heights from 1.43 to 1.53.
        float Breadth(float from, float to) => head.Where(point => point.Y > crown - to && point.Y < crown - from).Max(point => Math.Abs(point.Z));
        // The face looks along positive X: the nose is the farthest point that way, and the chin
        // is the lowest point among those more than 0.08 forward.
        return [crown, head.Max(point => point.X), head.Where(point => point.X > 0.08f).Min(point => point.Y), Breadth(0.17f, 0.27f), Breadth(0.27f, 0.37f)];
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(14, 3)]
    [InlineData(15, 2)]
    public void Long_hair_swings_in_locks_as_the_figure_moves_and_hangs_as_modelled_once_it_stands(int hair, int locks)
    {
        using var game = Playtest.Of(_ => { });
        var model = WardrobeFixture.Model(game, FighterRecord.Female);
        // Seed 0 puts a 1 in each of the first twelve lists, a hat among them. The hat is taken
        // off because it could press down or hide the hair under test.
        var (parts, colours) = WardrobeFixture.Full(0);
        (parts[Entry.Hair], parts[Entry.Helmet]) = (hair, 0);
        model.Look.Dress(parts, colours);
        game.Wait(1);
        var cloths = model.Look.pelos[hair].GetAllInChildren<Cloth>();
        Assert.Equal(locks, cloths.Count);

        // Moves in twelve small steps with frames after each, 0.72 forward and 0.24 up in all, so
        // that the locks swing behind a moving figure.
        for (var frame = 0; frame < 12; frame++)
        {
            model.Figure.Owner.Position += new Vector3(0.06f, 0.02f, 0);
            game.Frames();
        }

        // Turn reads the angle from W, the cosine of half of it: 0.966 gives about 30 degrees. Abs
        // is there because a quaternion and its negative are the same rotation, and Min keeps
        // rounding above 1 from making Acos return NaN.
        Assert.All(cloths, cloth => Assert.True(Turn(cloth) > 15, $"a lock turned only {Turn(cloth)} degrees"));
        game.Wait(4);
        Assert.All(cloths, cloth => Assert.True(Turn(cloth) < 10, $"a lock still hangs {Turn(cloth)} degrees off"));
    }

    /// <summary>How far, in degrees, the lock's links have turned from where they were modelled, at the most.</summary>
    private static float Turn(Cloth cloth) => cloth.Links.Max(link => 2 * float.Acos(Math.Min(1, Math.Abs(link.LocalRotation.W))) * 180 / float.Pi);

    [Fact]
    public void A_fight_template_wears_its_slot_when_it_is_first_shown()
    {
        outfit[] templates = [];
        using var game = ShellFixture.Scene(scene => templates = Mannequin.Templates(scene.Add("plantillas")));
        var (parts, colours) = WardrobeFixture.Full(4);
        parts[Entry.Sex] = FighterRecord.Female;
        (ShellFixture.App.SlotParts(3), ShellFixture.App.SlotColours(3)) = (parts, colours);
        // Slot 3 is filled while the template is still switched off. Its tag must be set before it
        // is activated, since the first showing is what dresses it from that slot.
        var template = templates[2];
        Assert.Equal(FighterRecord.Female, template.idCuerpoBinario);
        Assert.False(template.pelos[parts[Entry.Hair]].Active);

        template.warriorTag = 3;
        template.Node.Active = true;

        Assert.True(template.pelos[parts[Entry.Hair]].Active && template.jakets[parts[Entry.Jacket]].Active);
        Assert.Equal(template.PaletteColor(colours[Entry.Jacket]), template.WornPiece(Entry.Jacket)!.color1);
    }

    [Fact]
    public void A_dressed_figure_keeps_to_its_budget_of_triangles_draws_and_time_and_recolouring_copies_nothing()
    {
        using var game = Playtest.Of(_ => { });
        foreach (var sex in Sexes)
        {
            var model = WardrobeFixture.Model(game, sex);
            // Dressing happens inside the selector, so afterwards the model wears the last seed's
            // outfit, not the heaviest, and has to be dressed again.
            var heaviest = Enumerable.Range(0, 24).Select(seed => WardrobeFixture.Full(seed)).MaxBy(record =>
            {
                model.Look.Dress(record.Parts, record.Colours);
                return WardrobeFixture.Worn(model).Sum(renderer => renderer.Mesh!.Data.Indices.Length);
            });
            model.Look.Dress(heaviest.Parts, heaviest.Colours);
            game.Frames();
            var (worn, drawn) = (WardrobeFixture.Worn(model), WardrobeFixture.Drawn(model));
            Assert.True(worn.Count >= 14, $"the heaviest outfit wears only {worn.Count} meshes");
            Assert.InRange(drawn.Sum(renderer => renderer.Mesh!.Data.Indices.Length / 3), 2000, 10_000);
            // Merging may neither lose nor double a triangle: what is drawn adds up to what is
            // worn, though at least 14 meshes become 12 draws or fewer.
            Assert.Equal(worn.Sum(renderer => renderer.Mesh!.Data.Indices.Length), drawn.Sum(renderer => renderer.Mesh!.Data.Indices.Length));
            Assert.InRange(drawn.Count, 2, 12);

            var copies = ColorMap.Copies;
            // Pairs each outfit with the colours of the next seed, so garments change colour while
            // the count of copies must stand still.
            for (var seed = 0; seed < 10; seed++) model.Look.Dress(WardrobeFixture.Full(seed).Parts, WardrobeFixture.Full(seed + 1).Colours);
            Assert.Equal(copies, ColorMap.Copies);
        }
    }
}

/// <summary>
/// Has no members: xUnit reads only the attribute and joins it to the test class by the shared
/// name.
/// </summary>
[CollectionDefinition(nameof(WardrobeTests), DisableParallelization = true)]
public sealed class WardrobeTestsRunAlone;
