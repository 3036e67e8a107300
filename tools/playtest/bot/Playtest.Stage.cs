namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Launches the game and opens a stage of the story with the first fighter, as the world and stage choice does.</summary>
    /// <param name="watch">Is given the game as soon as it has launched.</param>
    /// <param name="prepare">Makes the menus' choices, such as the difficulty, before the stage opens.</param>
    public static Playtest Stage(string scene, long seed = 1, PlaytestOptions? options = null, Action<Playtest>? watch = null, Action<estadoApp>? prepare = null) =>
        Launched((options ?? new PlaytestOptions()) with { Seed = seed }, GameMode.Stages, watch: watch, open: (game, app) =>
        {
            app.idCharacter = 0;
            prepare?.Invoke(app);
            game.LeaveChallengeBoard();
            game.World.Scenes.OpenAsync(scene);
            game.UntilScene(scene);
            game.Until(() => StageView.Now() is not null, 5);
        });

    /// <summary>
    /// For a test that starts at the first camera stop: breaks the prop that stands before it, as a beam would, and walks
    /// there; the camera then holds for the first wave.
    /// </summary>
    public void WalkToTheFirstStop()
    {
        World.Scenes.All<danhoCosas>().MinBy(prop => prop.Node.X)?.saludr(5000);
        Hold(Key.Right, 6);
    }

    /// <summary>The enemies that still stand in the stage, for a report of where a run got stuck.</summary>
    public string StandingEnemies() => StageView.Now() is { } view
        ? $"player in {view.Me.ClipName}, flying {view.Me.volando}, on the ground {view.Me.ensuelo}, hurt {view.Me.salud.golpeado}, gravity {view.Me.body.UseGravity}, speed {view.Me.body.Velocity}; " + string.Join("; ", view.Enemies.ToList().Select(enemy => $"{enemy.Node.Path} at {enemy.Node.Position} in {enemy.Node.Get<EnemyMachine>()?.actualState} (ground {enemy.Node.Get<EnemyMachine>()?.enSuelo}, lying {enemy.Node.Get<Avatido>()?.avatido}, thrown {enemy.Node.Get<Avatido>()?.activado}, beaten {enemy.Node.Get<Avatido>()?.muerto}, health {enemy.salud}, pain {enemy.pain} {enemy.bigHit}), player at {view.Me.Node.Position}"))
        : "no stage";
}
