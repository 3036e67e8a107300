using System.Globalization;
using static Ostrana.Playtesting.Figures;

namespace Ostrana.Playtesting;

/// <summary>
/// The versus figures with the heaviest super special on screen. Each super special is loosed once, undrawn, by a fighter
/// facing a rival that stands still, and weighed by what there is to draw on the frames that show it: the triangles of every
/// mesh, after-image and quad in sight (a quad is two). The heaviest is the one whose median frame holds the most. The bot
/// then fights, drawn, with a roster fighter that looses it against one that looses it too, or else the next heaviest; whenever
/// neither fighter's super special is on screen, one side's meter is filled, each side in turn, and both are healed. The
/// frames that show a super special are the ones timed.
/// </summary>
internal static class SuperBench
{
    private const float FightSeconds = 45;

    /// <summary>Longer than any super special stays on screen: the last of its orbs is put out within this.</summary>
    private const float Longest = 20;

    public static IEnumerable<(string Name, string Value)> Run(long seed)
    {
        var weights = Weigh(seed);
        var heaviest = Enumerable.Range(0, weights.Length).OrderByDescending(id => weights[id]).ToList();
        var (player, rival) = Fighters(heaviest);
        yield return ("versus.super", SuperCatalogue.NameOf(heaviest[0]).English);
        yield return ("versus.super.triangles", weights[heaviest[0]].ToString("0", CultureInfo.InvariantCulture));
        var times = Drawn(player, rival, seed);
        yield return ("versus.super.frame_ms", Ms(Percentile(times, 0.5)));
        yield return ("versus.super.frame_p99_ms", Ms(Percentile(times, 0.99)));
    }

    /// <summary>Whether the fighter's super special shows: the burst and the attack, a second beam, or shots still out.</summary>
    public static bool OnScreen(warrior fighter) =>
        fighter.transformation || fighter.kamehaming2 || fighter.warSpecialPowerScript is { ShotsOut: true };

    /// <summary>The median triangles in sight on the frames that show each super special, by id.</summary>
    private static double[] Weigh(long seed)
    {
        using var game = Playtest.Versus(0, 1, seed);
        var (owner, still) = (warrior.Twarrior, player2Manipulator.player2.warior);
        var meters = player2Manipulator.player2;
        still.idMovement = InputSource.Flags;
        game.FrameRan += () => (meters.stateMachine.Enabled, meters.p2Script.Enabled, meters.painScript.Enabled) = (false, false, false);
        var weights = new double[SuperCatalogue.Count];
        List<QuadCorner> corners = [];
        for (var id = 0; id < weights.Length; id++)
        {
            var picks = MovesRoster.All[0] with { Super = id, Transformation = TransformationKind.Attack };
            FighterMoves.Apply(owner, picks, owner.shadowColor);
            owner.MakePools();
            owner.warSpecialPowerScript?.objectsAmount();
            owner.animator.Rebind();
            (owner.idTipoTransformation, owner.idMantenerTrans) = (1, 0);
            foreach (var side in new SideMeters[] { healthBar.healthB, meters }) (side.saludDisminuir, side.saludDisminuir2) = (side.salud, side.salud);
            var loosed = game.Within(10, () =>
            {
                owner.Transformar();
                return owner.transformation;
            });
            if (!loosed) throw new PlaytestFailure($"The super special {id} was not loosed.");
            List<double> frames = [];
            var ended = game.Within(Longest, () =>
            {
                frames.Add(InSight(game.World, corners));
                return !OnScreen(owner);
            });
            if (!ended) throw new PlaytestFailure($"The super special {id} stayed on screen for {Longest} s.");
            weights[id] = Percentile(frames, 0.5);
        }

        return weights;
    }

    /// <summary>
    /// A roster fighter that looses the heaviest super special in a fight, and a rival that looses it too, or else the
    /// heaviest that another looses. A fighter whose meter buys a transformation and no attack never looses its own.
    /// </summary>
    private static (int Player, int Rival) Fighters(List<int> heaviest)
    {
        var loosing = Enumerable.Range(0, MovesRoster.All.Count).Where(one => MovesRoster.All[one].Transformation != TransformationKind.Ordinary).ToList();
        var ranked = loosing.OrderBy(one => heaviest.IndexOf(MovesRoster.All[one].Super)).ToList();
        return (ranked[0], ranked[1]);
    }

    private static List<double> Drawn(int player, int rival, long seed)
    {
        var run = new DrawnRun(Playtest.Display);
        using var game = Playtest.Versus(new PlaytestOptions { Seed = seed, PrepareScene = run.Prepare }, player, rival, watch: run.Watch);
        var (us, them) = (warrior.Twarrior, player2Manipulator.player2.warior);
        var sides = new SideMeters[] { healthBar.healthB, player2Manipulator.player2 };
        var turn = 0;
        game.FrameRan += () =>
        {
            if (OnScreen(us) || OnScreen(them) || sides.Any(side => side.idTrans == 1)) return;
            foreach (var side in sides) (side.saludDisminuir, side.saludDisminuir2) = (side.salud, side.salud);
            var filling = sides[turn];
            for (var i = 0; i < 1000 && filling.idTrans != 1; i++) filling.llenarTrans();
            turn = 1 - turn;
        };
        run.Only = () => OnScreen(us) || OnScreen(them);
        run.Fighting = true;
        game.Bot(FightSeconds);
        return run.FightFrames;
    }

    /// <summary>The triangles that the camera may see this frame; a quad is two.</summary>
    private static double InSight(World world, List<QuadCorner> corners)
    {
        if (world.Graphics.TopCamera is not { } camera) return 0;
        var view = Viewpoint.Of(camera.Node, Time.Now);
        var triangles = 0;
        foreach (var renderer in world.Graphics.Renderers)
        {
            if (renderer.CombinedBy is not null) continue;
            switch (renderer)
            {
                case MeshRenderer { Mesh: { } mesh }:
                    triangles += mesh.Data.Indices.Length / 3;
                    break;
                case Afterimage image:
                    foreach (var piece in image.Pieces) triangles += piece.Mesh.Data.Indices.Length / 3;
                    break;
                case QuadRenderer quads:
                    corners.Clear();
                    quads.AddQuads(corners, view);
                    triangles += corners.Count / 2;
                    break;
            }
        }

        return triangles;
    }
}
