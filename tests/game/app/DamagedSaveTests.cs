/*
 * Checks that a bad save file costs the player no more than its own group. The first test
 * overwrites the created fighters' file with damaged bytes, restarts, and expects the file set
 * aside under another name, that group back at its defaults and the other groups untouched. The
 * second writes well-formed records with unusable values and expects them repaired while loading.
 * Valid, OneMember and the small Stream writer make the bytes, either through the real format or
 * by hand where it could not write such a record.
 */
namespace Ostrana.Tests;

public class DamagedSaveTests
{
    private const int IntList = 7, StringList = 6, Int32 = 8, TwoBillion = 2_000_000_000;

    /// <summary>
    /// Some entries are broken bytes, others are well formed but hold the wrong record or member
    /// type. Those with two billion of something are only a few bytes long, so a reader that
    /// reserved room by the stated count would run out of memory before noticing that the data
    /// ends.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged() => new()
    {
        { "empty", [] },
        { "cut in half", Valid()[..(Valid().Length / 2)] },
        { "without its last byte", Valid()[..^1] },
        { "noise", [.. Enumerable.Range(0, 900).Select(i => (byte)(i * 7919 % 251))] },
        { "text", "{\"points\": 12}"u8.ToArray() },
        { "another record", SavedGame.Formatted(new Other()) },
        { "a member of another type", SavedGame.Formatted(new Mistyped.dataToSaveGame()) },
        { "a list of two billion numbers", OneMember("testyChar", IntList, Int32, write => write.Ref(3).Begin(15, 3, TwoBillion).Byte(Int32)) },
        { "two billion empty names", OneMember("nameCharsEidt", StringList, null, write => write.Ref(3).Begin(17, 3, TwoBillion).Begin(14, TwoBillion)) },
        { "two billion members", new Stream().Begin(0, 1, -1, 1, 0).Begin(12, 2).Text("Game").Begin(5, 1).Text("dataToSaveGame").Int(TwoBillion).Bytes },
        { "a name two gigabytes long", OneMember("nameCharsEidt", StringList, null, write => write.Ref(3).Begin(17, 3, 1).Begin(6, 4).Byte(0xFF).Byte(0xFF).Byte(0xFF).Byte(0xFF).Byte(0x07)) },
        { "a reference to nothing", OneMember("testyChar", IntList, Int32, write => write.Ref(99)) },
        { "a record with megabytes after it", [.. Valid(), .. new byte[3 << 20]] },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_kept_aside_and_only_its_group_starts_from_the_defaults(string what, byte[] content)
    {
        // The name set here belongs to the scene, so it is the default that must come back once
        // the file is refused.
        using var saved = new SavedGame(app => app.nameCharsEidt[3] = "scene");
        // Points are kept in another group's file, so they show whether the damage spreads.
        saved.App.points = 1234;
        saved.App.Guardar();
        var path = saved.PathOf(SaveGroup.CreatedFighters);
        File.WriteAllBytes(path, content);

        saved.Restart();
        saved.Game.Wait(1);

        // The copy must hold the same bytes, so nothing of the player's data is lost by setting it
        // aside.
        Assert.Equal(content, File.ReadAllBytes($"{path}.damaged"));
        Assert.False(File.Exists(path), what);
        Assert.Contains(saved.Game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("dataCreateWar5tTry.dat.damaged"));
        Assert.Equal(1234, saved.App.points);
        Assert.Equal("scene", saved.App.nameCharsEidt[3]);
        Assert.Empty(saved.App.testyChar);

        // Saving writes a new file for the group. The restart then has to read it without trouble,
        // so there is still just one file set aside.
        saved.App.GuardarCreatedWarrior(0);
        saved.Restart();
        Assert.Equal("scene", saved.App.nameCharsEidt[3]);
        Assert.Single(Directory.GetFiles(saved.Folder, "*.damaged"));
    }

    [Fact]
    public void Loaded_values_that_would_break_play_later_are_repaired()
    {
        // These scene values are what the NaN and the infinity below must fall back to. Their
        // neighbours in the same records, 3 and 2, are usable and must be kept.
        using var saved = new SavedGame(app => (app.estadoSalud, app.btnsSize) = (0.5f, 1.5f));
        var life = new dataToSaveGame { estadoSalud = float.NaN, vecesToRate = 3 };
        var controls = new dataToSaveGame { btnsSize = float.PositiveInfinity, stickSize = 2 };
        var fighters = new dataToSaveGame { nameCharsEidt = ["ana", null], testyChar = [1, 2, 3], colrsPerEdit1 = [] };
        var colours = new dataToSaveGame { KiPowersColorEstado = [1, 1] };
        var outfits = new dataToSaveGame { cascosBloqueados = [2] };
        // No champion has this id, so it must become None while the points beside it stay.
        var main = new dataToSaveGame { idChampionWarrior = 4321, points = 9 };
        foreach (var (group, record) in new[] { (SaveGroup.Main, main), (SaveGroup.Life, life), (SaveGroup.Controls, controls), (SaveGroup.CreatedFighters, fighters), (SaveGroup.EnergyColours, colours), (SaveGroup.Outfits, outfits) })
        {
            File.WriteAllBytes(saved.PathOf(group), SavedGame.Formatted(record));
        }

        saved.Restart();

        var app = saved.App;
        Assert.Equal((0.5f, 3, 1.5f, 2f), (app.estadoSalud, app.vecesToRate, app.btnsSize, app.stickSize));
        Assert.Equal((CampeonId.None, 9), (app.idChampionWarrior, app.points));
        // The missing name becomes an empty one, and the list of two is filled up to SlotCount.
        Assert.Equal(["ana", .. Enumerable.Repeat("", estadoApp.SlotCount - 1)], app.nameCharsEidt);
        // The three stored numbers must grow to more than 27, and the colour list, stored empty,
        // to at least the same length.
        Assert.True(app.testyChar.Length > 27 && app.colrsPerEdit1.Length >= app.testyChar.Length);
        Assert.Equal([1, 1, .. new int[estadoApp.SlotCount - 2]], app.KiPowersColorEstado);
        Assert.Equal(estadoApp.LockListLength, app.cascosBloqueados.Length);
        Assert.Equal(estadoApp.LockListLength, app.lentesBloqueados.Length);
        // Repaired files count as readable, so none is set aside.
        Assert.Empty(Directory.GetFiles(saved.Folder, "*.damaged"));
    }

    private static byte[] Valid()
    {
        var record = new dataToSaveGame { nameCharsEidt = ["ana", "kim"], testyChar = [.. Enumerable.Range(0, 40)] };
        return SaveFiles.Format.Write(record);
    }

    /// <summary>A stream whose record has one member, and whatever follows it.</summary>
    private static byte[] OneMember(string name, byte kind, byte? primitive, Action<Stream> rest)
    {
        // Writes the record's opening by hand: the class name, a member count of 1, then the
        // member's name and kind. The primitive byte is written only for kinds that need it, and
        // rest adds the value, which is where the damage goes.
        var stream = new Stream();
        stream.Begin(0, 1, -1, 1, 0).Begin(12, 2).Text("Game").Begin(5, 1).Text("dataToSaveGame").Int(1).Text(name).Byte(kind);
        if (primitive is { } type) stream.Byte(type);
        stream.Int(2);
        rest(stream);
        return stream.Byte(11).Bytes;
    }

    [Serializable]
    private sealed class Other
    {
        public int points = 5;
    }

    /// <summary>
    /// The nesting lets a second class carry the simple name of the real record. Its testyChar
    /// holds strings where the real one holds numbers.
    /// </summary>
    private static class Mistyped
    {
        [Serializable]
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The name is the point.")]
        public sealed class dataToSaveGame
        {
            public string[] testyChar = ["a"];
        }
    }

    private sealed class Stream
    {
        private readonly MemoryStream bytes = new();
        private readonly BinaryWriter writer;

        public Stream() => writer = new BinaryWriter(bytes);

        public byte[] Bytes => bytes.ToArray();

        /// <summary>
        /// The first number is written as one byte and the others as four bytes each, lowest first,
        /// so Begin(9, 3) gives 09 03 00 00 00. At least one number is needed.
        /// </summary>
        public Stream Begin(params ReadOnlySpan<int> numbers)
        {
            writer.Write((byte)numbers[0]);
            foreach (var number in numbers[1..]) writer.Write(number);
            return this;
        }

        public Stream Ref(int id) => Begin(9, id);

        public Stream Int(int value)
        {
            writer.Write(value);
            return this;
        }

        public Stream Byte(byte value)
        {
            writer.Write(value);
            return this;
        }

        /// <summary>
        /// BinaryWriter puts the length in front of the text, so "Game" becomes a 4 and four
        /// letters.
        /// </summary>
        public Stream Text(string text)
        {
            writer.Write(text);
            return this;
        }
    }
}
