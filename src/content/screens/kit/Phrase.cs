namespace Ostrana.Content;

/// <summary>A text for the player, in both languages.</summary>
public readonly record struct Phrase(string English, string Spanish)
{
    public static implicit operator Phrase((string English, string Spanish) both) => new(both.English, both.Spanish);

    /// <param name="language">0 for English, 1 for Spanish.</param>
    public string In(int language) => language == 1 ? Spanish : English;
}

/// <summary>Marks a label that needs no translation: a number, a name, or a text that a rule writes in the right language.</summary>
public sealed class Untranslated : Component;
