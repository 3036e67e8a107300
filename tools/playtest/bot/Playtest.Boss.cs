namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Opens a world's boss fight for a fighter, as the stage mode does, and waits until the battle start lets the player act.</summary>
    public static Playtest BossFight(int world, int fighter = 0, long seed = 1) =>
        Launched(new PlaytestOptions { Seed = seed }, GameMode.Stages, open: (game, app) =>
        {
            (app.mundoSeleccionado, app.idCharacter) = (world, fighter);
            game.LeaveChallengeBoard();
            game.Open(SceneNames.BossFightingStage);
            game.Until(() => BossView.Now() is { Me.salud.muerto: false }, 10);
        });
}
