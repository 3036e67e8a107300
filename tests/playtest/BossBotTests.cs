namespace Ostrana.Tests;

// Whole boss fights, played by the bot with keys alone from the fight's start to its results.
[Collection(nameof(BotTests))]
public class BossBotTests
{
    /// <summary>Longer than any boss fight should take.</summary>
    private const float Limit = 400;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_bot_beats_each_world_s_boss_and_sees_every_phase_on_the_way(int world)
    {
        using var game = Playtest.BossFight(world, seed: 3);
        var boss = stateMachineBoss.bossMachine.Node.Require<saludBoss>();
        var seen = new Seen();
        game.FrameRan += () => seen.Look(boss);
        game.Bot(Limit);

        Assert.True(boss.muerto, $"the boss has {boss.salud} health left at phase {boss.idActivarAtaques}, the player {healthBar.healthB.saludDisminuir}, after {seen.Frames / 60} s; hurt by {string.Join(", ", seen.Hurt.Select(p => $"{p.Key} {p.Value}"))}");
        Assert.True(healthBar.healthB.saludDisminuir > 0, "the player fell with the boss");
        Assert.Equal(6, boss.idActivarAtaques);
        Assert.True(seen.Flight && seen.Volley && seen.Beam, $"flight {seen.Flight}, volley {seen.Volley}, beam {seen.Beam}");
        Assert.True(seen.Specials.Count >= 1, $"specials seen: {string.Join(", ", seen.Specials)} in {seen.Frames / 60} s");
        game.Until(() => healthBar.healthB.winLoseScreen.ActiveInScene, 10);
    }

    [Fact]
    public void With_a_sabre_the_bot_keeps_to_where_its_blade_lands_and_hurts_the_last_boss_in_every_round()
    {
        // Dínamo closes in until it all but touches: there Filo's blade passes beyond its body and only a step back lands it.
        using var game = Playtest.BossFight(world: 2, fighter: 4, seed: 1);
        var boss = stateMachineBoss.bossMachine.Node.Require<saludBoss>();
        for (var round = 1; ; round++)
        {
            var before = boss.salud;
            game.Bot(Limit);
            Assert.True(boss.salud < before, $"round {round} left the boss at {before} health");
            if (boss.muerto) break;
            Assert.True(round < 4, $"the boss still has {boss.salud} health after {round} rounds");
            game.Choose(victoryOrLoose.ContinueButtonName, 20);
            game.PastCardsWithKeys(() => !healthBar.healthB.winLoseScreen.ActiveInScene && warrior.Twarrior is { salud.muerto: false }, 30);
        }
    }

    /// <summary>What the boss has shown so far.</summary>
    private sealed class Seen
    {
        public bool Flight, Volley, Beam;
        public int Frames;

        public HashSet<int> Specials { get; } = [];

        public Dictionary<string, float> Hurt { get; } = [];

        private float health = 100;

        /// <summary>What the boss is doing, to tell in a failure what hurt the player.</summary>
        private static string Doing(saludBoss boss) => boss.specialAtack.Enabled
            ? $"special {boss.specialAtack.idSpecialAtacks}{(boss.specialAtack.asestado ? " after a strike" : "")}"
            : boss.bossfly.disparando ? "volley" : boss.machine.actualState?.GetType().Name ?? "";

        public void Look(saludBoss boss)
        {
            Frames++;
            var now = healthBar.healthB.saludDisminuir;
            if (now < health) Hurt[Doing(boss)] = Hurt.GetValueOrDefault(Doing(boss)) + health - now;
            health = now;
            var machine = boss.machine;
            Flight |= machine.volar.Enabled;
            Volley |= boss.bossfly.basiPoder.Active;
            Beam |= machine.superAtack.Enabled;
            if (boss.specialAtack.Enabled) Specials.Add(boss.specialAtack.idSpecialAtacks);
        }
    }
}
