/*
 * Walks through the character creator by pressing its controls by name, once in each language, and
 * takes pictures on the way. Each round has its own Playtest: it follows Visit, saves the fighter,
 * then opens the creator again for the dialogs of a filled slot and a slot on sale, and ends in
 * the character select. Each press needs the page that the presses before it have opened, so their
 * order matters. Take writes every picture both as a file of its own and as a cell of the shared
 * sheet.
 */
namespace Ostrana.Playtesting;

/// <summary>The character creator's pages and the created fighters' browser, in English and in Spanish.</summary>
internal static class CreatorSheets
{
    private const int Width = 640, Height = 360;

    private static readonly (int Id, string Code)[] Languages = [(Language.English, "en"), (Language.Spanish, "es")];

    /// <summary>The pages in the order of a visit: what to press before each picture, and the picture's caption.</summary>
    private static readonly (string[] Presses, string Caption)[] Visit =
    [
        ([], "slots"), (["box1"], "new fighter"), (["woman"], "body"), (["face", "face2"], "face"),
        (["head", "hair", "hair7", "colours12"], "hair"), (["clothes", "jackets", "jackets2", "colours6"], "jackets"),
        (["jackets9"], "item on sale"), (["buyItem"], "too few points"), (["ok", "closeItem", "fighter", "name"], "fighter"),
        (["ki_energy"], "energy colours"), (["energy4", "rosterStyle"], "fighting styles"), (["back", "ownStyle"], "own style"),
        (["comboRow", "combo3"], "combos"), (["combo2"], "combo taken"), (["back", "specialMoveRow", "slotMove2", "specialMove7"], "special moves"),
        (["back", "superSpecialRow", "superSpecial7"], "super specials"),
    ];

    public static void Write(string folder)
    {
        // A round takes 21 pictures, 16 from Visit and 5 after it, so the 42 fill one page of 36
        // and put 6 on a second.
        using var sheet = new ContactSheet(Path.Combine(folder, "creator"), 3, 12, Width, Height);
        foreach (var (language, code) in Languages)
        {
            using var game = new Playtest();
            var app = Instance<estadoApp>.Required;
            (app.idioma, app.idiomaSelect, app.tutorial, app.newFunctions, app.points) = (language, true, true, true, 400);
            game.Open(SceneNames.CharacterCreate);
            game.Wait(1);
            foreach (var (presses, caption) in Visit)
            {
                foreach (var press in presses) game.Click(press);
                // The captions also choose the wait: renaming one of these two in Visit would
                // change its delay to 1.2 seconds.
                game.Wait(caption is "combos" or "special moves" ? 0.5f : 1.2f);
                Take(game, sheet, folder, $"{code} creator {caption}");
            }

            game.Click("back");
            game.Click("styleDone");
            game.Click("name");
            game.Type(code == "en" ? "Marga" : "Begoña");
            game.Click("save");
            game.UntilScene(SceneNames.MainScene);
            // Slot one now holds the saved fighter, so box1 leads to edit or delete instead of a
            // new fighter.
            game.Open(SceneNames.CharacterCreate);
            game.Wait(1);
            game.Click("box1");
            game.Wait(0.4f);
            Take(game, sheet, folder, $"{code} creator edit or delete");
            game.Click("delete");
            game.Wait(0.4f);
            Take(game, sheet, folder, $"{code} creator delete");
            // Declines the deletion, because created1 below needs the fighter.
            game.Click("keep");
            game.Click("back");
            game.Click("nextPage");
            game.Wait(0.6f);
            game.Click("box3");
            game.Wait(0.4f);
            Take(game, sheet, folder, $"{code} creator slot on sale");

            (app.idModoDeJuego, app.tagBattle) = (GameMode.Tower, false);
            game.Open(SceneNames.CharacterSelect);
            game.Wait(1);
            game.Click("created");
            game.Wait(1.2f);
            Take(game, sheet, folder, $"{code} created fighters");
            game.Click("created1");
            game.Wait(1);
            Take(game, sheet, folder, $"{code} created fighter chosen");
        }
    }

    /// <summary>
    /// The sheet disposes the bitmap it is given, so the file and the cell are taken separately.
    /// "en creator item on sale" becomes en-creator-item-on-sale.png, and the language code keeps
    /// the two rounds from overwriting each other.
    /// </summary>
    private static void Take(Playtest game, ContactSheet sheet, string folder, string caption)
    {
        var file = Path.Combine(folder, $"{caption.Replace(' ', '-')}.png");
        game.Shot(file);
        Console.WriteLine(file);
        sheet.Add(caption, game.Capture());
    }
}
