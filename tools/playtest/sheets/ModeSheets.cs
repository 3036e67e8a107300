/*
 * Photographs the tournament, the day's challenges and the versus tutorial, once for each
 * language. Each of the three starts a game of its own through OnTheMenu, drives it by clicks,
 * scene changes and direct writes to the game's state, and disposes it before the next begins.
 * Waits between the steps let a screen settle before Take saves it as a file and adds it to the
 * shared sheet.
 */
namespace Ostrana.Playtesting;

/// <summary>The screens of the modes in English and in Spanish: the tournament's bracket, the day's challenges and the versus tutorial's panels.</summary>
internal static class ModeSheets
{
    private const int Width = 640, Height = 360;

    /// <summary>
    /// The code begins each caption and so each file name, which keeps one language's pictures from
    /// overwriting the other's.
    /// </summary>
    private static readonly (int Id, string Code)[] Languages = [(Language.English, "en"), (Language.Spanish, "es")];

    public static void Write(string folder)
    {
        using var sheet = new ContactSheet(Path.Combine(folder, "modes"), 3, 6, Width, Height);
        foreach (var (language, code) in Languages)
        {
            Bracket(sheet, folder, language, code);
            Challenges(sheet, folder, language, code);
            Tutorial(sheet, folder, language, code);
        }
    }

    /// <summary>
    /// Four won fights carry the bracket through: two lead to the semi-final picture and two more
    /// to the champion.
    /// </summary>
    private static void Bracket(ContactSheet sheet, string folder, int language, string code)
    {
        using var game = OnTheMenu(language);
        game.Open(SceneNames.TournamentChampionchip);
        game.Wait(2.5f);
        Take(game, sheet, folder, $"{code} bracket");
        for (var round = 1; round <= 2; round++) Return(game);
        game.Wait(5);
        Take(game, sheet, folder, $"{code} bracket semi-final");
        Return(game);
        Return(game);
        // Waits for the victory object itself, for up to ten seconds, since the last win does not
        // show it at once.
        game.Until(() => tournamentActionBtn.tournamentAction.victoryObjs[0].Active, seconds: 10);
        game.Wait(1.6f);
        Take(game, sheet, folder, $"{code} champion");
        game.Press("collect", withinSeconds: 30);
        game.Wait(2);
        Take(game, sheet, folder, $"{code} champion's belt");
    }

    private static void Challenges(ContactSheet sheet, string folder, int language, string code)
    {
        using var game = OnTheMenu(language);
        var manager = dailyChallengeManager.Instance;

        // A first run draws the day's set before the language is chosen; a later day draws it in the player's language.
        manager.InitializePossibleChallenges();
        // The set is drawn after OnTheMenu has chosen the language, and before the cards are
        // filled from it.
        manager.GenerateNewDailyChallenges();
        manager.ShowChallengesOnUI();
        game.Click("challenges");
        game.Wait(1.5f);
        Take(game, sheet, folder, $"{code} challenges");
        // Each of the first two challenges is advanced by its whole target in one call, so that
        // the first card has a reward to claim below.
        foreach (var challenge in manager.activeChallenges.Take(2)) manager.AdvanceChallengeByType(challenge.challengeType, challenge.targetAmount);
        game.Wait(1.6f);
        manager.challengeCards[0].ClaimReward();
        game.Wait(1);
        Take(game, sheet, folder, $"{code} challenge reward");
        game.Click("closeReward");
        game.Wait(0.5f);
        Take(game, sheet, folder, $"{code} challenge claimed");
    }

    private static void Tutorial(ContactSheet sheet, string folder, int language, string code)
    {
        using var game = OnTheMenu(language);
        game.World.Scenes.All<cargarEscenna>().Single().cargarTuto(0);
        game.UntilScene(SceneNames.TutorialVs);
        game.Wait(3.2f);
        Take(game, sheet, folder, $"{code} tutorial welcome");
        // The two ids are written before acciones runs on them, which reaches this lesson without
        // playing through the steps before it.
        var tutorial = tutorialVs.tuto!;
        (tutorial.idAccionBtn, tutorial.idAction) = (11, 5);
        tutorial.acciones();
        game.Wait(3.2f);
        Take(game, sheet, folder, $"{code} tutorial lesson");
        tutorial.accionesBtn();
        // The count is written by hand instead of earned by play: 1 shows the exercise under way,
        // 3 shows it cleared.
        tutorial.timesToPass = 1;
        game.Wait(1);
        Take(game, sheet, folder, $"{code} tutorial exercise");
        tutorial.timesToPass = 3;
        game.Wait(0.6f);
        Take(game, sheet, folder, $"{code} tutorial cleared");
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. Any language but Spanish clicks the
    /// English button.
    /// </summary>
    private static Playtest OnTheMenu(int language)
    {
        var game = new Playtest();
        game.Click(language == Language.Spanish ? "spanish" : "english");
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Comes back to the bracket as if from a won fight. The win is marked before the scene opens,
    /// so that the bracket finds it there, and four seconds are left for it to play out.
    /// </summary>
    private static void Return(Playtest game)
    {
        tournamentMode.tournm.peleaGanada = true;
        game.Open(SceneNames.TournamentChampionchip);
        game.Wait(4);
    }

    /// <summary>
    /// The caption also names the file, without its apostrophes: "en champion's belt" becomes
    /// en-champions-belt.png. It must therefore be unique in the folder, which ScreenSheets writes
    /// to as well.
    /// </summary>
    private static void Take(Playtest game, ContactSheet sheet, string folder, string caption)
    {
        var file = Path.Combine(folder, $"{caption.Replace(' ', '-').Replace("'", "", StringComparison.Ordinal)}.png");
        game.Shot(file);
        Console.WriteLine(file);
        sheet.Add(caption, game.Capture());
    }
}
