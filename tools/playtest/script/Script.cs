/*
 * Reads a script line by line and turns each line into one action on the game. Run hands each line
 * to Step, which splits it into words and chooses the action by their pattern; paths are resolved
 * by Place, and values are read, shown and compared by Values. The first failure ends the script,
 * thrown again with the line's number and text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrana.Playtesting;

/// <summary>Takes the steps of a script, one to a line.</summary>
public sealed partial class Script(Playtest game, TextWriter output)
{
    private const float UntilSeconds = 60;

    public void Run(TextReader lines)
    {
        for (var number = 1; lines.ReadLine() is { } line; number++)
        {
            try
            {
                Step(line);
            }
            catch (Exception failure)
            {
                // The new message already repeats a PlaytestFailure's, so only its inner cause is
                // kept; any other exception becomes the cause itself, with its stack trace.
                var cause = failure is PlaytestFailure ? failure.InnerException : failure;
                throw new PlaytestFailure($"line {number}: {line.Trim()}: {failure.Message}", cause);
            }
        }
    }

    public void Step(string line)
    {
        // Words keep their quotes here, so a # inside quoted text does not start a comment, nor
        // does one in the middle of a word. A blank or comment line leaves no words.
        string[] words = [.. Word().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#')];
        switch (words)
        {
            case []: break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["key", var key]: game.Hold(KeyNamed(key)); break;
            case ["key", var key, var seconds]: game.Hold(KeyNamed(key), Number(seconds)); break;
            case ["down", var key]: game.Down(KeyNamed(key)); break;
            case ["up", var key]: game.Up(KeyNamed(key)); break;
            case ["click", _, ..]: game.Click(Text(words)); break;
            case ["type", _, ..]: game.Type(Text(words)); break;
            case ["buttons"]: game.Buttons().ForEach(output.WriteLine); break;
            case ["bot", var seconds]: game.Bot(Number(seconds)); break;
            case ["scene", _]: game.Open(Text(words)); break;
            case ["set", var path, var value]: Set(path, value); break;
            case ["call", var path, .. var arguments]: Place.Call(path, arguments); break;
            case ["print", var path]: output.WriteLine(Describe(path)); break;
            // Shares its test with until, but allows zero seconds.
            case ["expect", var path, var comparison, var value]: Await(path, comparison, value, 0); break;
            case ["until", var path, var comparison, var value]: Await(path, comparison, value, UntilSeconds); break;
            case ["until", var path, var comparison, var value, var seconds]: Await(path, comparison, value, Number(seconds)); break;
            case ["shot", _, ..]: game.Shot(Text(words)); break;
            default: throw new PlaytestFailure("There is no such step.");
        }

        // Checked after the action, inside Run's try, so a fault in the game is reported against
        // the line that has just run.
        game.ThrowIfFaulted();
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Unquoted words are joined by single spaces, while quoted text keeps its own spacing.
    /// </summary>
    private static string Text(string[] words) => Values.Unquote(string.Join(' ', words[1..]));

    /// <summary>
    /// The key 1 is looked up as D1, since Enum.TryParse would take a bare 1 for a member's numeric
    /// value.
    /// </summary>
    private static Key KeyNamed(string name) => Enum.TryParse(char.IsAsciiDigit(name[0]) ? $"D{name}" : name, ignoreCase: true, out Key key)
        ? key
        : throw new PlaytestFailure($"There is no key {name}.");

    private static string Describe(string path) => $"{path} = {Values.Show(Place.Of(path).Value)}";

    private static void Set(string path, string value)
    {
        var place = Place.Of(path);
        var write = place.Write ?? throw new PlaytestFailure($"{path} is absent or cannot be written.");
        write(Values.Parse(value, place.Type));
    }

    /// <summary>
    /// The quoted form is tried first, so that text with spaces stays one word.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();

    /// <summary>
    /// The path is resolved anew at each test, so objects created during the wait are found; on
    /// failure it is read once more for the message.
    /// </summary>
    private void Await(string path, string comparison, string value, float seconds)
    {
        if (!game.Within(seconds, () => Values.Holds(Place.Of(path).Value, comparison, value))) throw new PlaytestFailure(Describe(path));
    }
}
