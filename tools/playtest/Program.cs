/*
 * Offers the playtest tools as subcommands of one command line program. Main builds the commands
 * and hands them the arguments; each factory declares its options and gives Doing the work to run
 * once they are parsed. Doing turns the outcome into an exit code, so the work itself reports
 * failure by throwing. The games are played by Playtest, Script, Soak, Bench and Balance, which
 * receive plain values and, but for Playtest, know nothing of the screen beyond the writer they
 * are given.
 */
using System.CommandLine;

namespace Ostrana.Playtesting;

internal static class Program
{
    /// <summary>
    /// One option object serves several commands, and each reads it from its own parse result;
    /// without --seed the value is 1.
    /// </summary>
    private static readonly Option<long> Seed = new("--seed") { Description = "Seeds all chance", DefaultValueFactory = _ => 1 };

    private static int Main(string[] args) =>
        new RootCommand("Plays, looks at and measures Ostrana from a script.") { Run(), Check(), Sheet(), SoakCommand(), BenchCommand(), BalanceCommand() }.Parse(args).Invoke();

    private static Command Run()
    {
        var file = new Argument<string>("file") { Description = "One step to a line; - reads standard input" };
        var data = new Option<string>("--data") { Description = "The save folder (default: a new temporary one)" };
        var now = new Option<DateTime?>("--now") { Description = "The local time at launch, such as 2026-12-26T18:30" };
        var developer = new Option<bool>("--dev") { Description = "Turns on the developer aids" };
        return Doing(new Command("run", "Starts the game and takes the steps of a script") { file, data, Seed, now, developer }, given =>
        {
            // A lone hyphen reads steps from standard input, and any other value is opened as a
            // file. The script is opened before the game starts, so a wrong path fails without
            // launching it.
            using var lines = given.GetRequiredValue(file) is var path and not "-" ? File.OpenText(path) : Console.In;
            using var game = new Playtest(new PlaytestOptions
            {
                DataFolder = given.GetValue(data),
                Seed = given.GetValue(Seed),
                Now = given.GetValue(now) ?? DateTime.Now,
                Developer = given.GetValue(developer),
            });
            new Script(game, Console.Out).Run(lines);
        });
    }

    private static Command Check() => Doing(new Command("check", "Builds every scene and template and reports what is wired wrong"), _ =>
    {
        var problems = SceneCheck.Run();
        problems.ForEach(Console.WriteLine);
        // The problems are already printed by now; throwing is what makes the command exit with 1.
        if (problems.Count > 0) throw new PlaytestFailure($"{problems.Count} problems.");
        Console.WriteLine("Every scene is wired well.");
    });

    private static Command Sheet()
    {
        // The parser refuses any kind that is not a key of Sheets.Kinds, so the lookup below finds
        // its entry.
        var kind = new Argument<string>("kind").AcceptOnlyFromAmong([.. Sheets.Kinds.Keys]);
        var folder = new Argument<string>("dir");
        return Doing(new Command("sheet", "Writes labelled contact sheets as PNGs") { kind, folder },
            given => Sheets.Kinds[given.GetRequiredValue(kind)](given.GetRequiredValue(folder)));
    }

    private static Command SoakCommand()
    {
        var minutes = new Option<float>("--minutes") { Description = "Game minutes to play", DefaultValueFactory = _ => 10 };
        return Doing(new Command("soak", "Plays for a long time, the bot mixed with random keys and clicks, across all modes") { minutes, Seed },
            given => new Soak(given.GetValue(Seed)).Run(given.GetValue(minutes), Console.Out));
    }

    private static Command BenchCommand() => Doing(new Command("bench", "Measures the game and prints name: value lines") { Seed },
        given => Bench.Run(Console.Out, given.GetValue(Seed)));

    private static Command BalanceCommand()
    {
        var fighters = new Option<int[]>("--fighter") { Description = "A roster fighter for the bot (default: all)", AllowMultipleArgumentsPerToken = true };
        var rivals = new Option<int[]>("--rival") { Description = "A roster fighter for the rival (default: all)", AllowMultipleArgumentsPerToken = true };
        // With --seed 5 and --seeds 3, each pairing is fought with seeds 5, 6 and 7 at both
        // stages, six fights in all.
        var seeds = new Option<int>("--seeds") { Description = "Fights a pairing at each stage, from --seed on", DefaultValueFactory = _ => 2 };
        // A missing or empty list means the whole roster, from 0 to RosterCount - 1. The time
        // grows with the product of both lists, so --fighter 2 --rival 5 with the default two
        // seeds plays only four fights.
        int[] Roster(int[]? given) => given is [_, ..] ? given : [.. Enumerable.Range(0, PersonajeId.RosterCount)];
        return Doing(new Command("balance", "Plays the roster against itself, at the first fight of a run and at its peak, and counts the wins") { fighters, rivals, seeds, Seed },
            given => Balance.Run(Console.Out, Roster(given.GetValue(fighters)), Roster(given.GetValue(rivals)), given.GetValue(seeds), given.GetValue(Seed)));
    }

    /// <summary>A command exits 0 on success and 1 on failure, with the reason on the last line.</summary>
    private static Command Doing(Command command, Action<ParseResult> work)
    {
        command.SetAction(given =>
        {
            try
            {
                work(given);
                return 0;
            }
            catch (Exception failure)
            {
                // A PlaytestFailure explains itself, so only its inner exception, if it has one,
                // goes to standard error. Any other exception is written there whole, with its
                // stack trace.
                if ((failure is PlaytestFailure ? failure.InnerException : failure) is { } cause) Console.Error.WriteLine(cause);
                // Line breaks become spaces, so that the whole reason fits on that one last line
                // of standard output.
                Console.WriteLine(failure.Message.ReplaceLineEndings(" "));
                return 1;
            }
        });
        return command;
    }
}
