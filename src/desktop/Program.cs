/*
 * Starts the game from the command line: Main reads the options, and Play opens the window if
 * there is a display and returns the exit code.
 */
using System.CommandLine;

namespace Ostrana.Desktop;

internal static class Program
{
    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; the default option would
    /// return an empty string, leaving a path relative to the working directory.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ostrana");

    private static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder of the saves and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder,
        };
        var developer = new Option<bool>("--dev")
        {
            Description = "Turns on the console, the free camera, the frame-rate button and every development key",
        };
        var command = new RootCommand("Ostrana, a martial-arts fighting game. F11 switches to the full screen.") { data, developer };
        command.SetAction(given => Play(given.GetRequiredValue(data), given.GetValue(developer)));
        // Invoke also answers help and parsing errors, in which case Play does not run.
        return command.Parse(args).Invoke();
    }

    private static int Play(string dataFolder, bool developer)
    {
        if (!Machine.HasDisplay())
        {
            Console.Error.WriteLine("Ostrana needs a display. On a machine without one, run it under xvfb-run.");
            return 1;
        }

        using var game = new GameWindow(new WorldOptions { DataFolder = dataFolder, Developer = developer, Seed = Random.Shared.NextInt64() });
        game.Run();
        return 0;
    }
}
