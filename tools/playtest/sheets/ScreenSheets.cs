/*
 * Walks through the menus in each language and photographs every stop. One new game goes from the
 * language choice through the main menu to Road, which leads on to a fight's presentation; a
 * second, built with every mode open, shows the full menu and its panels. State that play would
 * have set is written straight into the app object before the scene that reads it is opened. The
 * modes' and the creator's sheets follow into the same folder.
 */
namespace Ostrana.Playtesting;

/// <summary>Every menu screen in English and in Spanish, each also as a full-size picture.</summary>
internal static class ScreenSheets
{
    private const int Width = 640, Height = 360;

    private static readonly (int Id, string Code)[] Languages = [(Language.English, "en"), (Language.Spanish, "es")];

    public static void Write(string folder)
    {
        using var sheet = new ContactSheet(Path.Combine(folder, "screens"), 2, 12, Width, Height);
        foreach (var (language, code) in Languages)
        {
            // The block disposes this game before the second one is made, so the two never run
            // side by side.
            using (var game = new Playtest())
            {
                game.Wait(1);
                Take(game, sheet, folder, $"{code} language choice");
                // Comes after the first picture, which needs the language still unchosen, and
                // before the main scene opens, so that the menu is built in that language.
                Choose(game, language);
                game.Open(SceneNames.MainScene);
                game.Wait(1);
                Take(game, sheet, folder, $"{code} main menu");
                game.Click("credits");
                game.Wait(0.6f);
                Take(game, sheet, folder, $"{code} credits");
                game.Click("back");
                game.Click("controls");
                game.Wait(0.8f);
                Take(game, sheet, folder, $"{code} controls");
                game.Click("save");
                Road(game, sheet, folder, code);
            }

            using var finished = Playtest.Of(scene => MainScene.Build(scene, everyMode: true));
            // Choose needs a running game, so the menu has already been built once by now; the
            // scene is opened again to show it in the chosen language.
            Choose(finished, language);
            finished.Open("test");
            finished.Wait(1);
            Take(finished, sheet, folder, $"{code} main menu with every mode");
            // Single throws unless the scene holds exactly one of these.
            var menu = finished.World.Scenes.All<cargarEscenna>().Single();
            foreach (var (panel, name) in new[] { (menu.panelAlertTuto, "tutorial offer"), (menu.panelnewFunctions, "news"), (menu.selectDificultPanel, "difficulty"), (menu.objeto, "survival") })
            {
                // Survival's panel is opened as its difficulty button opens it, which fills in the best score.
                if (panel == menu.objeto) menu.abrirPanelSurvival();
                else panel!.Active = true;
                finished.Wait(0.6f);
                Take(finished, sheet, folder, $"{code} {name}");
                // Closed again before the next panel opens, or the pictures would show one over
                // another.
                panel!.Active = false;
            }
        }

        ModeSheets.Write(folder);
        CreatorSheets.Write(folder);
    }

    /// <summary>The road to a fight: the fighter choice and its shop, the towers, and the presentation of the fight.</summary>
    private static void Road(Playtest game, ContactSheet sheet, string folder, string code)
    {
        // These flags are set before the fighter choice opens. The tag battle stays on for that
        // screen and the shop, and is switched off before the towers.
        var app = Instance<estadoApp>.Required;
        (app.tutorial, app.newFunctions, app.idModoDeJuego, app.tagBattle) = (true, true, GameMode.Tower, true);
        game.Open(SceneNames.CharacterSelect);
        game.Wait(1);
        game.Click("Brasa");
        game.Wait(0.8f);
        Take(game, sheet, folder, $"{code} fighter choice");
        game.Click("shop");
        game.Wait(0.6f);
        Take(game, sheet, folder, $"{code} shop");
        // The picture wanted is the refusal, so this purchase has to fail with what the game holds
        // at this point.
        game.Click("buyZafira");
        game.Click("yes");
        game.Wait(0.4f);
        Take(game, sheet, folder, $"{code} purchase refused");
        app.tagBattle = false;
        game.Open(SceneNames.Arcade);
        game.Wait(1);
        Take(game, sheet, folder, $"{code} rival kind");
        game.Click("rosterRivals");
        game.Click("normalTower");
        game.Wait(0.5f);
        Take(game, sheet, folder, $"{code} flight choice");
        game.Click("flightOn");
        game.Wait(0.5f);
        Take(game, sheet, folder, $"{code} towers");
        (app.levelToLoad, app.idCharacter, arcadeMode.arcade.idEnemie) = (SceneNames.BversusFightScene, 2, 14);
        // The fight scene, fighter 2 and rival 14 are written first because no tower was played to
        // set them.
        game.Open(SceneNames.Loading);
        game.Wait(1.5f);
        Take(game, sheet, folder, $"{code} presentation");
    }

    /// <summary>
    /// Sets the language without a click and marks it as chosen. It takes effect on screens opened
    /// afterwards, so callers open a scene next.
    /// </summary>
    private static void Choose(Playtest game, int language)
    {
        var app = Instance<estadoApp>.Required;
        (app.idioma, app.idiomaSelect) = (language, true);
    }

    /// <summary>
    /// Saves a full-size picture and adds the same screen to the sheet. Spaces in the caption
    /// become hyphens, as in en-main-menu.png, so two equal captions would share one file.
    /// </summary>
    private static void Take(Playtest game, ContactSheet sheet, string folder, string caption)
    {
        var file = Path.Combine(folder, $"{caption.Replace(' ', '-')}.png");
        game.Shot(file);
        Console.WriteLine(file);
        sheet.Add(caption, game.Capture());
    }
}
