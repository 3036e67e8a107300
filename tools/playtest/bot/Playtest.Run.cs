namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Starts a tower run as a player does, in English and on the ground unless <paramref name="flight"/>, and waits for the first fight to begin.</summary>
    public static Playtest FirstFightOfARun(long seed = 1, bool flight = false) => FirstFightOfARun(new PlaytestOptions { Seed = seed }, flight: flight);

    /// <summary>As <see cref="FirstFightOfARun(long, bool)"/>, on the hard tower, with the rival as quick and as tough as a run makes it at its peak.</summary>
    public static Playtest PeakFightOfARun(long seed = 1, bool flight = false) =>
        FirstFightOfARun(new PlaytestOptions { Seed = seed }, flight: flight, peak: true);

    /// <inheritdoc cref="FirstFightOfARun(long, bool)"/>
    /// <param name="watch">Is given the game as soon as it has launched.</param>
    public static Playtest FirstFightOfARun(PlaytestOptions options, Action<Playtest>? watch = null, bool flight = false, bool peak = false) =>
        Launched(options, GameMode.Tower, watch: watch, open: (game, _) =>
        {
            game.LeaveChallengeBoard();
            game.World.Scenes.OpenAsync(SceneNames.Arcade);
            game.UntilScene(SceneNames.Arcade);
            game.Wait(0.5f);
            game.Click("rosterRivals");
            game.Click(peak ? "hardTower" : "normalTower");
            game.Click(flight ? "flightOn" : "flightOff");
            game.Click("tower1");
            // The loading screen asks again, and its answer is the one that holds for the fight; when it asks for a rating
            // instead, the choice made in the tower menu holds.
            game.UntilScene(SceneNames.Loading, 30);
            if (peak) arcadeMode.arcade.terminarMin = 0;
            var answer = flight ? "allowFlight" : "denyFlight";
            game.Until(() => game.CanClick(answer) || game.CanClick("rateLater"), 10);
            game.Click(game.CanClick(answer) ? answer : "rateLater");
            game.UntilScene(SceneNames.BversusFightScene, 30);
            game.Until(() => FightView.Now() is not null, 5);
        });

    /// <summary>
    /// A versus fight of these two as the menus start it, with no clock and on the ground, once both fighters stand. The rival
    /// is as quick and as tough as at the first fight of a run, unless <paramref name="choices"/> changes that.
    /// </summary>
    /// <remarks>It settles long enough after the launch for the wardrobe of generated rivals to be hung up.</remarks>
    public static Playtest Versus(int player, int rival, long seed, Action<estadoApp>? choices = null) =>
        Versus(new PlaytestOptions { Seed = seed }, player, rival, choices);

    /// <inheritdoc cref="Versus(int, int, long, Action{estadoApp}?)"/>
    /// <param name="watch">Is given the game as soon as it has launched.</param>
    public static Playtest Versus(PlaytestOptions options, int player, int rival, Action<estadoApp>? choices = null, Action<Playtest>? watch = null) =>
        Launched(options, GameMode.NoClock, watch: watch, settle: 1.2f, open: (game, app) =>
        {
            (app.idCharacter, app.volar) = (player, false);
            arcadeMode.arcade.idEnemie = rival;
            choices?.Invoke(app);
            game.World.Scenes.OpenAsync(SceneNames.BversusFightScene);
            game.UntilScene(SceneNames.BversusFightScene);
            game.Until(() => Instance<player2Manipulator>.Current?.warior is { } them && warrior.Twarrior is { } us
                && !us.salud.muerto && !them.salud.muerto, 15);
        });

    // The main menu does not yet leave its board of daily challenges running, and a result reads it.
    internal void LeaveChallengeBoard()
    {
        if (Instance<dailyChallengeManager>.Current is not null) return;
        var board = World.Scenes.Add(new Node("challenges"));
        var clock = board.Child("bonus clock").Add<Label>();
        clock.Node.Active = false;
        board.Add(new dailyChallengeManager { desafiosObj = board.Child("panel"), cronometro = clock });
        Frames();
    }
}
