/*
 * Damages files at random with CsCheck and checks that the game still starts with usable data.
 * Mutation yields functions that flip, truncate, insert or cut bytes, and each test applies them
 * to good bytes kept in memory. The first test breaks one save file at a time, the second the
 * preferences and settings, and the third all the saves with the preferences before a fight. They
 * run on one thread because the running game's state is shared.
 */
using System.Text;
using CsCheck;

namespace Ostrana.Tests;

/// <summary>Saves, preferences and settings changed at random: whatever a disk or an editor did to them, the game plays on.</summary>
public class MutatedFileTests
{
    /// <summary>A change to a file as a broken disk, a cut download or a hand edit would make it.</summary>
    private static readonly Gen<Func<byte[], byte[]>> Mutation = Gen.OneOf(
        Gen.Select(Gen.Int[1, 8], Gen.Int, Gen.Byte, (count, at, value) => (Func<byte[], byte[]>)(bytes => Flipped(bytes, count, at, value))),
        Gen.Int.Select(at => (Func<byte[], byte[]>)(bytes => bytes[..Within(bytes, at)])),
        Gen.Select(Gen.Int, Gen.Byte.Array[1, 40], (at, added) => (Func<byte[], byte[]>)(bytes => [.. bytes[..Within(bytes, at)], .. added, .. bytes[Within(bytes, at)..]])),
        Gen.Select(Gen.Int, Gen.Int[1, 64], (at, length) => (Func<byte[], byte[]>)(bytes => Cut(bytes, at, length))));

    [Fact]
    public void Every_mutated_save_file_loads_into_a_usable_state()
    {
        // The name holds letters outside ASCII, so mutations can also hit characters of more than
        // one byte.
        using var saved = new SavedGame(app => (app.points, app.nameCharsEidt[2]) = (777, "Ñandú"));
        SaveEverything(saved.App);
        var originals = Enum.GetValues<SaveGroup>().ToDictionary(group => group, group => File.ReadAllBytes(saved.PathOf(group)));
        // A fresh state is the yardstick for list lengths and for which members may be null.
        var standard = new estadoApp();
        var setAside = 0;

        // The order matters: break one file, restart so that it is loaded, check, then put the
        // good bytes back so that the next try starts with a single broken file.
        Gen.Select(Gen.Enum<SaveGroup>(), Mutation).Sample((group, mutate) =>
        {
            File.WriteAllBytes(saved.PathOf(group), mutate(originals[group]));
            saved.Restart();
            saved.Game.Frames(2);
            AssertUsable(saved.App, standard);
            File.WriteAllBytes(saved.PathOf(group), originals[group]);
            foreach (var aside in Directory.GetFiles(saved.Folder, "*.damaged"))
            {
                // Removed after each try, or the same file would be counted again on the next one.
                File.Delete(aside);
                setAside++;
            }
        }, iter: 1500, threads: 1, seed: "0N0XIzNsQ0O2");

        // Most changes break the format and are set aside; the rest were read and repaired above.
        Assert.InRange(setAside, 300, 1499);
    }

    [Fact]
    public void Mutated_preferences_and_settings_give_defaults_or_what_they_still_say()
    {
        using var saved = new SavedGame();
        var preferences = Path.Combine(saved.Folder, "preferences.json");
        // The challenges value is JSON inside a JSON string, so a mutation may break either level.
        var good = "{\"language\":\"es\",\"challenges\":\"{\\\"day\\\":3}\",\"bonus\":12}"u8.ToArray();
        var settings = Path.Combine(saved.Folder, "settings.json");
        var shipped = File.ReadAllBytes(GameSettings.ShippedPath);

        Gen.Select(Mutation, Mutation).Sample((mutatePreferences, mutateSettings) =>
        {
            File.WriteAllBytes(preferences, mutatePreferences(good));
            File.WriteAllBytes(settings, mutateSettings(shipped));
            saved.Restart();
            var read = new Preferences();
            // The values do not matter here, only that reading them does not throw.
            _ = (read.GetText("language"), read.GetText("challenges"), read.GetNumber("bonus"));
            read.Set("bonus", 13);
            read.Flush();
            // A second instance reads 13 back, so a broken file does not stop later changes from
            // being stored.
            Assert.Equal(13, new Preferences().GetNumber("bonus"));

            var given = SettingsFile.Read<GameSettings>(settings);
            // However broken the settings are, each set of links must still offer one.
            Assert.All(new[] { given.Store, given.Facebook, given.Instagram, given.Twitter }, links => Assert.NotNull(links.Best()));
            Assert.NotNull(given.GalleryTitleSpanish);
        }, iter: 1500, threads: 1, seed: "0N0XIzNsQ0O2");
    }

    [Fact]
    public void With_every_file_mutated_at_once_the_game_reaches_the_menu_and_a_fight()
    {
        // Collected outside the sampling so that the finally block also deletes the folders of a
        // failed run.
        var folders = new List<string>();
        try
        {
            byte[][] originals;
            string[] names;
            // Only the bytes and file names leave this block; each try below writes them into a
            // folder of its own.
            using (var saved = new SavedGame(app => app.points = 5000))
            {
                SaveEverything(saved.App);
                originals = [.. Enum.GetValues<SaveGroup>().Select(group => File.ReadAllBytes(saved.PathOf(group)))];
                names = [.. Enum.GetValues<SaveGroup>().Select(SavedGame.FileOf)];
            }

            Gen.Select(Mutation.Array[originals.Length], Gen.Int).Sample((mutations, seed) =>
            {
                var folder = Directory.CreateTempSubdirectory("ostrana-mutated-").FullName;
                folders.Add(folder);
                foreach (var group in Enum.GetValues<SaveGroup>())
                {
                    // The group's number indexes all three arrays, so SaveGroup must count up from
                    // 0 without gaps.
                    File.WriteAllBytes(Path.Combine(folder, names[(int)group]), mutations[(int)group](originals[(int)group]));
                }

                // Decoding replaces invalid bytes with U+FFFD, so this file is valid UTF-8 even
                // when its JSON is broken.
                File.WriteAllText(Path.Combine(folder, "preferences.json"), Encoding.UTF8.GetString(mutations[0]("{\"bonus\":3}"u8.ToArray())));
                using var game = Playtest.FirstFightOfARun(new PlaytestOptions { DataFolder = folder, Seed = seed });
                game.Bot(3);
            }, iter: 12, threads: 1, seed: "0N0XIzNsQ0O2");
        }
        finally
        {
            folders.ForEach(folder => Directory.Delete(folder, recursive: true));
        }
    }

    private static void SaveEverything(estadoApp app)
    {
        foreach (var group in Enum.GetValues<SaveGroup>()) SaveFiles.Save(app, group);
    }

    /// <summary>Every list is at least as long as a fresh state's and every number is a number.</summary>
    private static void AssertUsable(estadoApp app, estadoApp standard)
    {
        foreach (var (_, _, state) in SavedGame.Members)
        {
            // Longer lists pass, shorter ones fail. Null fails only where the fresh state has a
            // value, and whole numbers and flags are not checked.
            switch (state.GetValue(app), state.GetValue(standard))
            {
                case (int[] list, int[] full): Assert.True(list.Length >= full.Length, state.Name); break;
                case (string[] names, string[] full): Assert.True(names.Length >= full.Length && names.All(name => name is not null), state.Name); break;
                case (float number, _): Assert.True(float.IsFinite(number), state.Name); break;
                case (null, not null): Assert.Fail($"{state.Name} is null"); break;
            }
        }
    }

    /// <summary>
    /// Turns any number into a position from 0 to the length itself, so inserting at the end is
    /// possible. The unsigned cast keeps negatives in range: with 4 bytes, 7 gives 2 and -1 gives
    /// 0.
    /// </summary>
    private static int Within(byte[] bytes, int at) => bytes.Length == 0 ? 0 : (int)((uint)at % (uint)(bytes.Length + 1));

    private static byte[] Flipped(byte[] bytes, int count, int at, byte value)
    {
        // A copy, because the originals are written back after the try.
        var copy = (byte[])bytes.Clone();
        // Value | 1 is not zero, so each hit changes its byte. In 100 bytes, a start of 5 hits 5,
        // then 24. An empty file has nothing to hit.
        for (var i = 0; i < count && copy.Length > 0; i++) copy[(int)((uint)(at + (i * 7919)) % (uint)copy.Length)] ^= (byte)(value | 1);
        return copy;
    }

    private static byte[] Cut(byte[] bytes, int at, int length)
    {
        var start = Within(bytes, at);
        // A cut that runs past the end stops there: 64 bytes from position 8 of 10 leave the first
        // 8.
        return [.. bytes[..start], .. bytes[Math.Min(bytes.Length, start + length)..]];
    }
}
