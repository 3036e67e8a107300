/*
 * Checks that saved data survives an interrupted write and an unreadable file. Each test starts a
 * Playtest, whose DataFolder receives what DataFile and Preferences write, then inspects or
 * damages those files directly and reads again through the same classes.
 */
namespace Ostrana.Tests;

public class DataFileTests
{
    [Fact]
    public void A_save_replaces_the_file_in_one_step_so_a_kill_leaves_the_old_or_the_new_one_whole()
    {
        using var game = Playtest.Of(_ => { });
        var file = new DataFile("progress.dat");
        byte[] old = [.. Enumerable.Repeat((byte)1, 5000)], fresh = [.. Enumerable.Repeat((byte)2, 3000)];
        file.Write(old);

        // The old file is never written over: a reader that holds it sees it whole after the new one is in place.
        using (var held = new FileStream(file.Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            // The open handle shares deletion; without that, Windows would refuse to replace the
            // file while it is held.
            Assert.True(file.Write(fresh));
            Assert.Equal(old, ReadAll(held));
        }

        Assert.Equal(fresh, file.Read(bytes => bytes));

        // A kill before the swap leaves part of the next file beside the last one, which stays the one read.
        File.WriteAllBytes($"{file.Path}.{int.MaxValue}.tmp", old[..100]);
        File.WriteAllBytes($"{file.Path}.tmp", old[..100]);
        Assert.Equal(fresh, file.Read(bytes => bytes));
        // This write must succeed with both leftovers in place and also clear them away, since the
        // listing below admits progress.dat alone.
        Assert.True(file.Write(old));
        Assert.Equal(old, file.Read(bytes => bytes));
        Assert.Equal(["progress.dat"], Directory.GetFiles(game.DataFolder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"SavedPlayTime\": 12")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    [InlineData("{\"LastChallengeDate\": \"\\udc00\"}")]
    public void Preferences_outlive_a_restart_and_a_broken_file_gives_the_defaults(string broken)
    {
        using var game = Playtest.Of(_ => { });
        Preferences.Current.Set("LastChallengeDate", "2026-06-15");
        Preferences.Current.Set("SavedPlayTime", 540);
        Preferences.Current.Flush();
        game.Restart();
        // Reading a text entry as a number gives 0, and an absent text gives null; neither throws.
        Assert.Equal(("2026-06-15", 540, 0, null), (Preferences.Current.GetText("LastChallengeDate"), Preferences.Current.GetNumber("SavedPlayTime"),
            Preferences.Current.GetNumber("LastChallengeDate"), Preferences.Current.GetText("SavedChallenges")));

        var path = Path.Combine(game.DataFolder, "preferences.json");
        // The cases fail differently: empty, cut off, an array or null in place of an object, and
        // a lone low surrogate, which is well-formed JSON but not valid text.
        File.WriteAllText(path, broken);
        game.Restart();

        Assert.Equal((null, 0), (Preferences.Current.GetText("LastChallengeDate"), Preferences.Current.GetNumber("SavedPlayTime")));
        Assert.Equal(broken, File.ReadAllText($"{path}.damaged"));
    }

    private static byte[] ReadAll(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
