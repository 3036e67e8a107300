/*
 * Converts between the words of a script and typed values, in the invariant culture. Parse makes a
 * value for a given type, Show writes one out, and Holds compares a value with a word by way of
 * its shown form.
 */
using System.Collections;
using System.Globalization;

namespace Ostrana.Playtesting;

/// <summary>Values as scripts write them: numbers (enums too), true, false, null and "quoted text".</summary>
internal static class Values
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Unquote(string word) => word is ['"', .. var inside, '"'] ? inside : word;

    public static object? Parse(string word, Type type)
    {
        // Only the bare word means null; in quotes it is ordinary text.
        if (word == "null") return null;
        // Convert.ChangeType cannot make a nullable type, so int? is treated as int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type.IsEnum ? Enum.Parse(type, word) : Convert.ChangeType(Unquote(word), type, Invariant);
    }

    /// <summary>
    /// The order matters: a string is also a sequence, and an enum is also formattable.
    /// </summary>
    public static string Show(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => $"\"{text.ReplaceLineEndings("\\n")}\"",
        Enum kind => kind.ToString("D"),
        IFormattable number => number.ToString(null, Invariant),
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Show))}]",
        _ => value.ToString() ?? "",
    };

    /// <summary>
    /// When Order gives null, != holds and the other comparisons do not.
    /// </summary>
    public static bool Holds(object? value, string comparison, string word)
    {
        var order = Order(value, word);
        return comparison switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            _ => throw new PlaytestFailure($"{comparison} is not one of == != < <= > >=."),
        };
    }

    /// <summary>Null when the two differ and neither is the greater.</summary>
    private static int? Order(object? value, string word)
    {
        // Text is never compared as a number, so "5" < 10 does not hold.
        if (value is string text) return word != "null" && Show(text) == $"\"{Unquote(word)}\"" ? 0 : null;
        var shown = Show(value);
        // CompareTo would rank NaN below other numbers, so it is left unordered.
        if (double.TryParse(shown, Invariant, out var left) && double.TryParse(word, Invariant, out var right))
            return double.IsNaN(left) ? null : left.CompareTo(right);
        return shown == word ? 0 : null;
    }
}
