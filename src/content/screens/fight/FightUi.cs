namespace Ostrana.Content;

/// <summary>Pieces that the fight's screens share: texts that follow the player's language, and buttons whose captions do.</summary>
internal static class FightUi
{
    /// <summary>A label that shows its Spanish text in Spanish.</summary>
    public static Label Say(this Node parent, Phrase text, Area area, float size, TextStyle? style = null, TextAlign align = default, Color? tint = null)
    {
        var label = parent.Text(text, area, size, style, align, tint);
        Translate(label, text);
        return label;
    }

    /// <summary>A button whose caption follows the player's language.</summary>
    public static Button Choice(this Node parent, string name, Phrase caption, Area area, Action? clicked, Tone tone = default, Picture? icon = null)
    {
        var button = parent.Button(name, caption, area, clicked, tone, icon);
        if (button.Node.GetAllInChildren<Label>().Find(label => label.Node.Get<Untranslated>() is null) is { } shown) Translate(shown, caption);
        return button;
    }

    /// <summary>A picture in the cut-cornered frame that every portrait of the fight sits in. It shows a figure until it is given a face.</summary>
    public static Image Portrait(this Node parent, string name, float x, float y, float size, Color ring)
    {
        var frame = parent.Image(name, Plates.Panel(size, size, ring), (x, y, size, size));
        var face = frame.Node.Image("face", Icons.Person, (0, 0, size - 12, size - 12));
        face.KeepsAspect = true;
        frame.Node.Image("edge", Plates.Halo(size - 28, size - 28), (0, 0, size, size), ring.WithAlpha(0.5f));
        return face;
    }

    /// <summary>A dialog whose title follows the player's language.</summary>
    public static (Node Root, Node Body) Window(this Node parent, string name, Phrase title, float width, float height)
    {
        var (root, body) = parent.Dialog(name, title, width, height);
        Translate(body.Find("text")!.Require<Label>(), title);
        return (root, body);
    }

    private static void Translate(Label label, Phrase text)
    {
        if (label.Node.Get<idioma>() is null) label.Node.Add(new idioma { spanish = text.Spanish });
    }
}

/// <summary>Symbols that only the fight's screens use.</summary>
internal static class FightIcons
{
    public static Picture Speaker { get; } = Icons.Icon("M2 9h4.5L13 3.5v17L6.5 15H2z", "M16.5 8.5q2.5 3.5 0 7M19.5 5.5q5 6.5 0 13", 2.2f);
}
