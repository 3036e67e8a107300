/*
 * Splits text at its colour tags and walks the pieces in order: a tag changes the current colour,
 * other pieces are appended with that colour repeated per character, so text and colours share
 * indices.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrana.Platform;

/// <summary>Reads colour tags: &lt;color=red&gt; or &lt;color=#ffaa00&gt;, up to &lt;/color&gt;.</summary>
internal static partial class Markup
{
    /// <summary>The text without its tags, and the colour of each of its characters.</summary>
    public static (string Text, Color[] Colors) Read(string text, bool obeyTags)
    {
        var plain = "";
        List<Color> colors = [];
        var color = Color.White;
        foreach (var piece in obeyTags ? Tag().Split(text) : [text])
        {
            if (obeyTags && Tag().IsMatch(piece))
            {
                // A closing tag has no '=', so IndexOf gives −1, the slice starts at 0 and Named
                // falls through to white, even inside an outer colour.
                color = Named(piece[(piece.IndexOf('=') + 1)..^1]);
                continue;
            }

            plain += piece;
            colors.AddRange(Enumerable.Repeat(color, piece.Length));
        }

        return (plain, [.. colors]);
    }

    private static Color Named(string name) => name switch
    {
        "red" => Color.Hex(0xff5252),
        "yellow" => Color.Hex(0xffe14d),
        "green" => Color.Hex(0x6be675),
        ['#', .. var digits] => Color.Hex(int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture)),
        _ => Color.White,
    };

    /// <summary>
    /// The outer group makes Split keep the tags as pieces; the inner one must not capture, or
    /// colour names would come out as text.
    /// </summary>
    [GeneratedRegex("(<color=(?:[a-z]+|#[0-9a-fA-F]{6})>|</color>)")]
    private static partial Regex Tag();
}
