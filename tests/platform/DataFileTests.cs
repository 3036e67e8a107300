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
            Assert.True(file.Write(fresh));
            Assert.Equal(old, ReadAll(held));
        }

        Assert.Equal(fresh, file.Read(bytes => bytes));

        // A kill before the swap leaves part of the next file beside the last one, which stays the one read.
        File.WriteAllBytes($"{file.Path}.tmp", old[..100]);
        Assert.Equal(fresh, file.Read(bytes => bytes));
        Assert.True(file.Write(old));
        Assert.Equal(old, file.Read(bytes => bytes));
        Assert.Equal(["progress.dat"], Directory.GetFiles(game.DataFolder).Select(Path.GetFileName));
    }

    private static byte[] ReadAll(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
