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

        if (string.IsNullOrWhiteSpace(translation.spanish) && translation.objeto is null)
            yield return $"the label \"{Shown(english)}\" has no Spanish";
        if (!Fits(label, english, label.FontSize)) yield return $"\"{Shown(english)}\" does not fit its box";
        var spanishSize = translation.cambiarSize ? translation.size : label.FontSize;
        if (translation.spanish != "" && !Fits(label, translation.spanish, spanishSize))
            yield return $"\"{Shown(translation.spanish)}\" does not fit its box";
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
