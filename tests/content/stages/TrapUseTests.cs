namespace Ostrana.Tests;

/// <summary>
/// Between them the stages put every way of moving and every reaction of the trap component to use, and every staged piece
/// that nothing else calls on.
/// </summary>
[Collection(nameof(StagePlayTests))]
public class TrapUseTests
{
    private static readonly string[] TrapStages =
    [
        Rooftops.Plan.Scene, Highway.Plan.Scene, BuildingSite.Plan.Scene, TempleGate.Plan.Scene, GreatStair.Plan.Scene, Well.Plan.Scene,
        IceBridges.Plan.Scene, CableLift.Plan.Scene, Forge.Plan.Scene,
    ];

    /// <summary>What a stage can stage besides its traps' ways of moving and reactions.</summary>
    private static readonly string[] Staged =
    [
        "runs off as a crowd and goes", "sweeps the road clear", "lights and puts out its fire", "takes its ends about the camera",
        "takes its ends from markers", "shatters when struck", "shakes the camera with a sound",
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
    public void Every_movement_pattern_and_reaction_of_the_traps_is_put_to_use_in_some_stage_of_traps_and_every_staged_piece_in_some_stage()
    {
        var usedBy = new Dictionary<string, List<string>>();
        foreach (var stage in TrapStages.Concat(Stages.All.Select(plan => plan.Scene)))
        {
            using var game = new Playtest();
            game.Open(stage);
            var scenes = game.World.Scenes;
            var uses = scenes.All<actionTraps>(includeInactive: true).SelectMany(trap => TrapStages.Contains(stage) ? Uses(trap) : [])
                .Concat(scenes.All<actionTraps>(includeInactive: true).SelectMany(trap => Staging(trap, scenes)))
                .Concat(scenes.All<specialObjects>(includeInactive: true).Where(thing => thing.polvo is not null).Select(_ => "shatters when struck"))
                .Concat(scenes.All<shakeAndSound>(includeInactive: true).Where(thing => thing.audio.Clip is not null).Select(_ => "shakes the camera with a sound"));
            foreach (var use in uses.Distinct()) (usedBy.TryGetValue(use, out var stages) ? stages : usedBy[use] = []).Add(stage);
        }

        Assert.True(Everything.Concat(Staged).All(usedBy.ContainsKey),
            $"used by no stage: {string.Join(", ", Everything.Concat(Staged).Where(use => !usedBy.ContainsKey(use)))}");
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

    /// <summary>
    /// What a trap's flags stage, counted only where it can happen: a sweeper with road to clear, a fire combo with its flames,
    /// ends from markers with two of them.
    /// </summary>
    private static IEnumerable<string> Staging(actionTraps trap, Scenes scenes)
    {
        if (trap.people) yield return "runs off as a crowd and goes";
        if (trap.undetector && scenes.All<Collider>(includeInactive: true).Any(road => road.Node.Name == "carretera to hide")) yield return "sweeps the road clear";
        if (trap.idFireCombo == 1 && trap.Node.GetAllInChildren<ParticleSystem>().Any(flame => flame.Node.Name is "parti1" or "parti2")) yield return "lights and puts out its fire";
        if (trap.asignarTopesConCamaraPOs) yield return "takes its ends about the camera";
        if (trap.idAsignarTopesMedianteObjs == 1 && trap.obstaculos.Length >= 2) yield return "takes its ends from markers";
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
