namespace Ostrana.Tests;

/// <summary>Between them the stages of traps put every way of moving and every reaction of the trap component to use.</summary>
[Collection(nameof(StagePlayTests))]
public class TrapUseTests
{
    private static readonly string[] TrapStages =
    [
        Rooftops.Plan.Scene, Highway.Plan.Scene, BuildingSite.Plan.Scene, TempleGate.Plan.Scene, GreatStair.Plan.Scene, Well.Plan.Scene,
        IceBridges.Plan.Scene, CableLift.Plan.Scene, Forge.Plan.Scene,
    ];

    /// <summary>Everything a trap can do: each movement pattern, each reaction to a touch, to a rest on it and to a trigger.</summary>
    private static readonly string[] Everything =
    [
        .. Enumerable.Range(TrapMotion.Shake, TrapMotion.Lift).Select(Moves),
        "falls when trodden", "drops and rolls as a great ball", "bounces", "carries", "crashes",
        "grounds its rider", "grounds and aims the camera", "grounds its rider and starts",
        "drops rocks", "shoots", "flies and shoots", "attacks", "removes itself",
    ];

    [Fact]
    public void Every_movement_pattern_and_reaction_of_the_traps_is_put_to_use_in_some_stage_of_traps()
    {
        var usedBy = new Dictionary<string, List<string>>();
        foreach (var stage in TrapStages)
        {
            using var game = new Playtest();
            game.Open(stage);
            foreach (var use in game.World.Scenes.All<actionTraps>(includeInactive: true).SelectMany(Uses).Distinct())
                (usedBy.TryGetValue(use, out var stages) ? stages : usedBy[use] = []).Add(stage);
        }

        Assert.True(Everything.All(usedBy.ContainsKey), $"used by no stage of traps: {string.Join(", ", Everything.Where(use => !usedBy.ContainsKey(use)))}");
    }

    [Fact]
    public void A_trap_is_counted_for_what_it_will_do_not_only_for_how_it_starts()
    {
        var sinking = new actionTraps { idAction = TrapMotion.Sink, valor = TrapMotion.LiftFast, idColision = TrapContact.None };
        var plank = new actionTraps { idColision = TrapContact.Falls };
        var ball = new actionTraps { bigBola = true, idColision = TrapContact.Falls };
        var rocks = new actionTraps { rocas = true, idColision = TrapContact.Falls };
        var carrier = new actionTraps { idColision = TrapContact.Carries, idCollisionStay = TrapStay.GroundsRiderAndStarts };

        Assert.Equal([Moves(TrapMotion.Sink), Moves(TrapMotion.LiftFast)], Uses(sinking));
        Assert.Equal(["falls when trodden", Moves(TrapMotion.Shake), Moves(TrapMotion.Drop)], Uses(plank));
        Assert.Equal(["drops and rolls as a great ball", Moves(TrapMotion.Roll)], Uses(ball));
        Assert.Equal(["drops rocks"], Uses(rocks));

        // The rest of a rider counts only on a trap that carries him as its own.
        Assert.Equal(["carries"], Uses(carrier));
        carrier.auto = true;
        Assert.Equal(["carries", "grounds its rider and starts"], Uses(carrier));
    }

    private static string Moves(int pattern) => $"moves by pattern {pattern.ToText()}";

    /// <summary>What a trap does or comes to do, as it is set in its stage.</summary>
    private static IEnumerable<string> Uses(actionTraps trap)
    {
        if (trap.idAction is > TrapMotion.None and <= TrapMotion.Lift) yield return Moves(trap.idAction);
        if (trap.idAction == TrapMotion.Sink && trap.valor is > TrapMotion.None and <= TrapMotion.Lift) yield return Moves(trap.valor);

        switch (trap.idColision)
        {
            case TrapContact.Falls when trap.bigBola:
                yield return "drops and rolls as a great ball";
                yield return Moves(TrapMotion.Roll);
                break;
            case TrapContact.Falls when !trap.rocas:
                yield return "falls when trodden";
                yield return Moves(TrapMotion.Shake);
                yield return Moves(TrapMotion.Drop);
                break;
            case TrapContact.Bounces: yield return "bounces"; break;
            case TrapContact.Carries: yield return "carries"; break;
            case TrapContact.Crashes: yield return "crashes"; break;
        }

        switch (trap.idCollisionStay)
        {
            case TrapStay.GroundsRider when trap.auto: yield return "grounds its rider"; break;
            case TrapStay.GroundsAndAimsCamera: yield return "grounds and aims the camera"; break;
            case TrapStay.GroundsRiderAndStarts when trap.auto: yield return "grounds its rider and starts"; break;
        }

        if (trap.rocas) yield return "drops rocks";
        if (trap.enemigo) yield return "shoots";
        if (trap.flyBot) yield return "flies and shoots";
        if (trap.ataquer) yield return "attacks";
        if (trap.desactivable) yield return "removes itself";
    }
}
