/*
 * Runs the horde mode in a small scene and steps time by its 7.5 second tick, to check which
 * enemies come into play and when. Each test calls Stage, which builds the scene around one
 * tournament component, then reads that component through its static tour, so Stage has to come
 * first.
 */
namespace Ostrana.Tests;

public class HordeTests
{
    private static tournament Horde => tournament.tour!;

    [Fact]
    public void The_horde_ticks_slowly_at_first_then_faster_once_more_than_ten_have_fallen()
    {
        using var game = Stage(hard: false, out var templates);
        // The two waits add up to 7.5 seconds and so bracket the first tick: nothing is out at
        // 7.4.
        game.Wait(7.4f);
        Assert.Equal(0, InPlay());
        game.Wait(0.1f);
        Assert.InRange(InPlay(), 1, 4);
        Assert.Equal(5, Horde.secondEnemiesList.Items.Count);
        Assert.All(Horde.firstEnemiesList.Items, enemy => Assert.Contains(enemy.Name, templates));

        game.Wait(7.5f);
        // Eleven is the lowest count above ten. The label follows at once, but idCrear stays 0
        // until the next tick.
        Horde.Defeated = 11;
        Assert.Equal("enemies: 11", Horde.contadorEnemigos.Text);
        Assert.Equal(0, Horde.idCrear);
        game.Wait(7.5f);
        Assert.Equal((1, 5f), (Horde.idCrear, Horde.tiempo));
        Assert.All(Horde.firstEnemiesList.Items.Where(enemy => enemy.Active), enemy =>
        {
            Assert.Contains(enemy.X, Horde.distancia);
            Assert.Equal(6, enemy.Y);
            Assert.InRange(enemy.Z, 0.76f - 1.5f, 0.76f + 1.5f);
        });
    }

    [Fact]
    public void On_hard_a_tier_whose_enemies_are_all_out_makes_no_more()
    {
        using var game = Stage(hard: true, out _);
        Horde.Defeated = 30;
        for (var tick = 0; tick < 8; tick++) game.Wait(7.5f);

        Assert.Equal(2, Horde.idCrear);
        // The hard templates are two grunts and one champion, and after eight ticks the lists
        // still hold one enemy for each.
        Assert.Equal(2, Horde.firstEnemiesList.Items.Count);
        Assert.Single(Horde.thirdEnemiesList.Items);
    }

    private static int InPlay() => Horde.firstEnemiesList.Items.Count(enemy => enemy.Active);

    private static Playtest Stage(bool hard, out string[] names)
    {
        string[] made = ["grunt a(Clone)", "grunt b(Clone)"];
        names = made;
        return Playtest.Of(scene =>
        {
            ChallengeFixture.AddApp(scene, app => app.dificultHardMode = hard ? Difficulty.Hard : Difficulty.Normal);
            // Tier("grunt", 2) gives "grunt a" and "grunt b", templates outside the scene; the
            // copies in play carry "(Clone)" after the name.
            Node[] Tier(string name, int count) => [.. Enumerable.Range(0, count).Select(k => new Node($"{name} {(char)('a' + k)}"))];
            var counter = scene.Add("counter").Add<Label>();
            scene.Add("horde").Add(new tournament
            {
                contadorEnemigos = counter,
                distancia = [2, 9],
                enemigos = Tier("grunt", 2),
                enemigosDos = Tier("brute", 2),
                enemigosTres = Tier("champion", 1),
                enemigosHard = Tier("grunt", 2),
                enemigosDosHard = Tier("brute", 1),
                enemigosTresHard = Tier("champion", 1),
            });
        });
    }
}
