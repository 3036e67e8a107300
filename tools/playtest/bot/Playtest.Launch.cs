namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
    /// <summary>
    /// Launches the game, answers the language question in English, lets it settle for <paramref name="settle"/> seconds and
    /// marks the tutorials and news as seen with <paramref name="mode"/> (a <see cref="GameMode"/>) chosen; <paramref name="open"/> then takes it on to
    /// the scene wanted. A launch that fails on the way is closed again.
    /// </summary>
    /// <param name="watch">Is given the game as soon as it has launched.</param>
    private static Playtest Launched(PlaytestOptions options, int mode, Action<Playtest, estadoApp> open, Action<Playtest>? watch = null, float settle = 0.5f)
    {
        var game = new Playtest(options);
        watch?.Invoke(game);
        try
        {
            game.Press("English");
            game.Wait(settle);
            var app = estadoApp.estApp;
            (app.tutorial, app.newFunctions, app.idModoDeJuego) = (true, true, mode);
            open(game, app);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
