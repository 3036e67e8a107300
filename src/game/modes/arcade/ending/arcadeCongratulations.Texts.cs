/*
 * Fills the ending panel's title and message from the counter veces, the language and the tower
 * index in mundoSeleccionado. changeMusic calls WritePanel first; finalButton raises veces before
 * calling it again with the panel hidden, so the same labels then carry the unlock news.
 */
namespace Ostrana.Game;

// The panel's words: which tower was climbed and what that makes the winner, or the news of a new fighter.
public sealed partial class arcadeCongratulations
{
    private const int TowerMessage = 0, UnlockMessage = 1;

    private void WritePanel()
    {
        txtTittle?.Text = "congratulations";
        var english = App.idioma == Language.English;
        switch (veces)
        {
            case UnlockMessage:
                txtTittle?.Text = english ? "congratulations" : "felicitaciones";
                txtMain?.Text = english ? "\n\nYou have unlocked a new character!" : "\n\nhas desbloquedo un nuevo personaje!";
                break;
            case TowerMessage:
                var (level, rank) = TowerWords(App.mundoSeleccionado, english);
                txtTittle?.Text = english ? "congratulations" : "felicitaciones";
                // Spanish puts the rank of world 3 after the noun, "guerrero legendario", and the
                // others before it, "buen guerrero", hence two Spanish sentences.
                txtMain?.Text = english ? $"You have finished the {level} tower. You are a \n''{rank} warrior''"
                    : App.mundoSeleccionado == 3 ? $"has superado la torre de nivel {level}. eres un \n''guerrero {rank}''."
                    : $"has superado la torre de nivel {level}. eres un \n''{rank} guerrero''";
                break;
        }
    }

    /// <summary>
    /// Languages other than English get the Spanish words, and a world outside 0 to 3 gives two
    /// empty strings.
    /// </summary>
    private (string Level, string Rank) TowerWords(int world, bool english) => (world, english) switch
    {
        (0, true) => ("easy", "good"),
        (0, false) => (easyWord, "buen"),
        (1, _) => ("normal", english ? "true" : "verdadero"),
        (2, true) => ("hard", "super"),
        (2, false) => (hardWord, "super"),
        (3, true) => (" very hard", "legendary"),
        (3, false) => ("muy difícil", "legendario"),
        _ => ("", ""),
    };
}
