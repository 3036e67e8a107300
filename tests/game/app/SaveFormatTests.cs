/*
 * Holds the game's own save writer and reader to the binary formatter's format, byte for byte.
 * SavedGame.Formatted gives the reference bytes and SaveFiles.Format is the code under test.
 * Filled and SaveAll prepare a state with telling values and write all its groups; other save
 * tests use them too. The cases lean on what the format treats specially: repeated objects, runs
 * of nulls, empty arrays and letters outside ASCII.
 */
namespace Ostrana.Tests;

public class SaveFormatTests
{
    [Fact]
    public void Each_file_is_byte_for_byte_what_the_binary_formatter_writes_and_holds_only_its_group()
    {
        using var saved = new SavedGame(Filled);
        SaveAll(saved.App);
        foreach (var group in Enum.GetValues<SaveGroup>())
        {
            var bytes = File.ReadAllBytes(saved.PathOf(group));
            Assert.True(SavedGame.Formatted(SaveFiles.RecordOf(saved.App, group)).AsSpan().SequenceEqual(bytes), $"{group} differs");

            var record = SaveFiles.Format.Read(bytes);
            foreach (var (member, _, _) in SavedGame.Members.Where(entry => entry.Group != group))
            {
                // Arrays are compared by reference here, so a filled array from another group
                // cannot pass for a default.
                Assert.True(Equals(member.GetValue(record), member.GetValue(new dataToSaveGame())), $"{member.Name} in {group}");
            }
        }
    }

    public static TheoryData<string?[]> Names()
    {
        // The run of 300 nulls goes past 255, the most that the format's one-byte null count can
        // hold, so it needs the longer record.
        string?[][] cases =
        [
            [.. Enumerable.Repeat("", estadoApp.SlotCount)],
            RepeatsAndNulls(),
            [null, "solo", .. new string?[300], "tail", null],
            [.. new string?[estadoApp.SlotCount]],
        ];
        var data = new TheoryData<string?[]>();
        foreach (var names in cases) data.Add(names);
        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Names_with_repeats_and_runs_of_nulls_are_written_as_the_formatter_writes_them(string?[] names)
    {
        using var saved = new SavedGame();
        var record = new dataToSaveGame { nameCharsEidt = names, testyChar = [1, 2], charEdit2 = [], colrsEdit2 = [] };
        // Three members share one array, which the format writes once and then refers to by id.
        record.colrsPerEdit1 = record.charEdit3 = record.testyChar;
        Assert.Equal(SavedGame.Formatted(record), SaveFiles.Format.Write(record));
    }

    [Theory]
    [InlineData(SavedGame.GameLibrary)]
    [InlineData("Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")]
    [InlineData("Some.Other.Library, Version=3.1.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089")]
    public void Files_that_the_formatter_wrote_load_whatever_library_they_name(string library)
    {
        using var source = new SavedGame(Filled);
        using var saved = new SavedGame();
        foreach (var group in Enum.GetValues<SaveGroup>())
        {
            // The bytes come from the formatter and not from the game's writer, so this tests the
            // reader alone.
            File.WriteAllBytes(saved.PathOf(group), SavedGame.Formatted(SaveFiles.RecordOf(source.App, group), library));
        }

        saved.Restart();

        foreach (var (_, _, state) in SavedGame.Members)
        {
            Assert.Equal(Expected(state.GetValue(source.App)), state.GetValue(saved.App));
        }

        // Equal contents would not be enough: two slots that shared one array before saving must
        // share one after loading.
        Assert.Same(saved.App.testyChar, saved.App.charEdit5);
        Assert.Empty(Directory.GetFiles(saved.Folder, "*.damaged"));
    }

    /// <summary>Gives every saved field a value of its own, so that a member that lands in the wrong place shows.</summary>
    internal static void Filled(estadoApp app)
    {
        var next = 1;
        foreach (var (_, _, state) in SavedGame.Members)
        {
            // Raised before use, so the first member gets 2: as an int 74, as a float 2.25, as a
            // list the 32 numbers from 2 to 33.
            next++;
            // A saved field of a new type, or one that is null, throws here instead of going
            // untested.
            state.SetValue(app, state.GetValue(app) switch
            {
                int => next * 37,
                float => next + 0.25f,
                bool => next % 3 != 0,
                string[] => RepeatsAndNulls(),
                int[] => Enumerable.Range(next, 30 + (next % 5)).ToArray(),
                var other => throw new InvalidOperationException($"{state.Name} holds a {other?.GetType()}"),
            });
        }

        // Two slots that share one record, and two neighbours that do.
        app.charEdit5 = app.testyChar;
        app.colrsEdit9 = app.charEdit9;
        app.specialClothes = [];
        app.idChampionWarrior = CampeonId.FirstSlot + 5;
    }

    /// <summary>
    /// Goes through the game's own savers, so a new save group needs its saver added here or the
    /// tests that read each group's file will not find it.
    /// </summary>
    internal static void SaveAll(estadoApp app)
    {
        app.Guardar();
        app.GuardarVida();
        app.GuardarCharacters();
        app.GuardarStages();
        app.GuardarCreatedWarrior(0);
        app.GuardarIlustraciones();
        app.GuardarControlSet();
        app.GuardarTowerTime();
        app.GuardaEstadoRopas();
        app.GuardaEstadoRopas2();
        app.GuardarEnergyColors();
    }

    /// <summary>A missing name comes back as an empty one.</summary>
    private static object? Expected(object? value) => value is string?[] names ? Array.ConvertAll(names, name => name ?? "") : value;

    private static string?[] RepeatsAndNulls()
    {
        // One object for each name, used several times, because the formatter writes a repeated
        // object as a reference. Nulls come singly, in a pair and in a run of three, as the format
        // records one null and several differently.
        var ana = new string("ana".AsSpan());
        var kim = new string("kim".AsSpan());
        return [ana, ana, "", kim, null, ana, null, null, null, "", kim, kim, "Ñandú", "", null, ana, "x", "", null, null];
    }
}
