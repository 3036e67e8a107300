/*
 * Plays stage2-1 up to the camera's first hold, then sets the clinger beside the fighter and
 * enables its leap by hand. The beaten count, the fighter's health and the clinger's layer are
 * read before the leap, and the later checks measure against them. The grab must count as a defeat
 * at once, while the harm comes later with the burst.
 */
namespace Ostrana.Tests;

[Collection(nameof(StagePlayTests))]
public class ClingerTests
{
    [Fact]
    public void The_clinging_creature_leaps_on_the_fighter_holds_on_counts_as_beaten_and_bursts_on_him()
    {
        using var game = Playtest.Stage("stage2-1", seed: 4);
        game.Wait(2);
        game.WalkToTheFirstStop();
        game.Until(() => camara.cama.idPositionTarget == camara.Hold, 5);
        var player = warrior.Twarrior.Node;
        var clinger = scennariosToDo.scenario.firstEnemigos.Single(enemy => enemy.Name.StartsWith(EnemyKinds.Clinger.Name, StringComparison.Ordinal));
        var layer = clinger.Layer;
        var beaten = scennariosToDo.scenario.enemigosDerrotados;
        var health = healthBar.healthB.saludDisminuir;

        // It springs from a little way ahead of the fighter, as it does out of its retreat.
        clinger.Position = player.Position + new Vector3(1.2f, 0.1f, 0);
        var leap = clinger.Require<saibaiSpecialTechnique>();
        leap.Enabled = true;
        game.Until(() => leap.listo, 2);
        Assert.Same(player, clinger.Parent);
        Assert.Equal(beaten + 1, scennariosToDo.scenario.enemigosDerrotados);
        Assert.True(clinger.Require<saludMalotes>().muerto);

        // It rides along wherever the fighter goes, until its fuse burns down.
        game.Hold(Key.Left, 1);
        // The two positions must match exactly, since the clinger became the fighter's child when
        // it landed.
        Assert.Equal(player.Position, clinger.Position);
        game.Wait(2.5f);
        Assert.False(clinger.Active);
        Assert.True(healthBar.healthB.saludDisminuir < health, "the burst did not hurt the fighter");
        Assert.Equal(layer, clinger.Layer);
        // The burst must not add a second defeat to the one counted at the grab.
        Assert.Equal(beaten + 1, scennariosToDo.scenario.enemigosDerrotados);
    }
}
