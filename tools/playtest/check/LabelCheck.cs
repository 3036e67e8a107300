using System.Reflection;

namespace Ostrana.Playtesting;

/// <summary>Whether a label speaks both languages and has room for each.</summary>
public static class LabelCheck
{
    public static IEnumerable<string> Problems(Label label)
    {
        var translation = label.Node.Get<idioma>();
        var english = translation is { english: not "" } ? translation.english : label.Text;
        if (string.IsNullOrWhiteSpace(english) && translation is null) yield break;
        if (translation is null)
        {
            if (label.Node.Get<Untranslated>() is null) yield return $"the label \"{Shown(english)}\" has no Spanish";
            if (!Fits(label, english, label.FontSize)) yield return $"\"{Shown(english)}\" does not fit its box";
            yield break;
        }

        var spanish = SpanishOf(translation);
        if (string.IsNullOrWhiteSpace(spanish) && translation.objeto is null) yield return $"the label \"{Shown(english)}\" has no Spanish";
        if (!Fits(label, english, label.FontSize)) yield return $"\"{Shown(english)}\" does not fit its box";
        var spanishSize = translation.cambiarSize ? translation.size : label.FontSize;
        if (spanish != "" && !Fits(label, spanish, spanishSize)) yield return $"\"{Shown(spanish)}\" does not fit its box";
    }

    /// <summary>What the label shows in Spanish: its own translation, or the fixed news text that replaces it.</summary>
    private static string SpanishOf(idioma translation)
    {
        if (!translation.textException || translation.idTExtoException is not (0 or 1)) return translation.spanish;
        var news = (string[])typeof(idioma).GetField("SpanishNews", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        return news[translation.idTExtoException];
    }

    /// <summary>Tries the text in a copy of the label, so that the scene's own is left as it is.</summary>
    private static bool Fits(Label label, string text, float size) => new Label
    {
        Text = text,
        FontSize = size,
        Size = label.Size,
        Style = label.Style,
        Align = label.Align,
        Markup = label.Markup,
    }.Fits;

    private static string Shown(string text) => text.ReplaceLineEndings(" ");
}
