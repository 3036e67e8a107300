/*
 * Starts the playtest tool as a separate process, feeds it commands that save a rising number, and
 * kills it at varied moments. The folder is then opened by a game inside the test process, which
 * loads the files as a normal start would. Because the numbers only rise from one run to the next,
 * a lower number after a kill means that an earlier save was lost. A second test lets two such
 * processes save to one folder at once.
 */
using System.Diagnostics;

namespace Ostrana.Tests;

/// <summary>The game killed again and again while it saves: every file is always the old one or the new one, whole.</summary>
public class KilledWhileSavingTests
{
    /// <summary>
    /// The path names the release output, so a release build of the tool must stand there whichever
    /// configuration the tests run in.
    /// </summary>
    private static string PlaytestTool => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Ostrana.Playtest", "release", "Ostrana.Playtest.dll"));

    [Fact]
    public void A_kill_in_the_middle_of_saving_loses_no_file_and_no_earlier_save()
    {
        var folder = Directory.CreateTempSubdirectory("ostrana-killed-").FullName;
        try
        {
            var lastSeen = 0;
            for (var kill = 0; kill < 12; kill++)
            {
                // The delays spread from 900 to 1599 ms to hit different moments: kill 1 waits
                // 1037 ms, kill 5 waits 1585, and kill 6 wraps round to 1022.
                SaveUntilKilled(folder, startingAt: lastSeen + 1, killAfter: TimeSpan.FromMilliseconds(900 + (kill * 137 % 700)));
                var points = PointsIn(folder);
                // Equal is allowed, since a kill may come before the first new save.
                Assert.True(points >= lastSeen, $"after kill {kill} the save went back from {lastSeen} to {points}");
                lastSeen = points;
            }

            Assert.True(lastSeen > 0, "nothing was ever saved");
            // PointsIn has loaded the folder after each kill, so a file that could not be read
            // would have been set aside by now.
            Assert.Empty(Directory.GetFiles(folder, "*.damaged"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Two_copies_saving_to_one_folder_leave_it_whole()
    {
        var folder = Directory.CreateTempSubdirectory("ostrana-two-").FullName;
        try
        {
            // Either process may write last, so only a positive number is expected, not a certain
            // one.
            Parallel.Invoke(
                () => SaveUntilKilled(folder, startingAt: 1, killAfter: TimeSpan.FromSeconds(3)),
                () => SaveUntilKilled(folder, startingAt: 1_000_000, killAfter: TimeSpan.FromSeconds(3)));

            Assert.True(PointsIn(folder) > 0);
            Assert.Empty(Directory.GetFiles(folder, "*.damaged"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs the game on the folder, saving a rising count in a loop, and kills it without warning.</summary>
    private static void SaveUntilKilled(string folder, int startingAt, TimeSpan killAfter)
    {
        var start = new ProcessStartInfo("dotnet", [PlaytestTool, "run", "-", "--data", folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        // The output is read and dropped. Unread, it could fill the pipe and block the game, which
        // would then stop saving.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        // Writing has its own task because WriteLine blocks on a full pipe, and the kill must
        // still come on time.
        var writer = Task.Run(() =>
        {
            try
            {
                for (var count = startingAt; !game.HasExited; count++)
                {
                    game.StandardInput.WriteLine($"set estadoApp.estApp.points {count}");
                    game.StandardInput.WriteLine("call estadoApp.estApp.Guardar");
                    game.StandardInput.WriteLine("call estadoApp.estApp.GuardarCreatedWarrior 0");
                }
            }
            catch (IOException)
            {
                // The pipe closes when the game is killed.
            }
        });
        Thread.Sleep(killAfter);
        game.Kill(entireProcessTree: true);
        // Kill does not wait for the end, so without this the folder could be read while the
        // process still lives.
        game.WaitForExit();
        // Rethrows whatever stopped the writer other than the closed pipe.
        writer.Wait();
    }

    /// <summary>Launches on the folder and reads what the saves hold, as the next start of the game would.</summary>
    private static int PointsIn(string folder)
    {
        using var saved = new Playtest(new PlaytestOptions { DataFolder = folder });
        return estadoApp.estApp.points;
    }
}
