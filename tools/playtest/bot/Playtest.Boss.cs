namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Opens a world's boss fight for a fighter, as the stage mode does, and waits until the battle start lets the player act.</summary>
    public static Playtest BossFight(int world, int fighter = 0, long seed = 1)
    {
        var game = new Playtest(new PlaytestOptions { Seed = seed });
        try
        {
            game.Press("English");
            game.Wait(0.5f);
            var app = estadoApp.estApp;
            (app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado, app.idCharacter) = (true, true, GameMode.Stages, world, fighter);
            game.LeaveChallengeBoard();
            game.Open(SceneNames.BossFightingStage);
            game.Until(() => BossView.Now() is { Me.salud.muerto: false }, 10);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
