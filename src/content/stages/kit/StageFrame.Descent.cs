/*
 * Fills the gap that AddGround leaves between the upper floor, which ends at the descent's Top,
 * and the sunken one, which starts at its Foot. AddStair lays one solid step at a time while
 * gathering their looks into a single piece, then hands its node to DrawPit, which hangs the
 * walls, paving, columns, fires and altar on it. Only the steps get colliders here; the pit is
 * scenery, placed in stage coordinates.
 */
namespace Ostrana.Content;

// The way down into a sunken last arena: a stair of stone cut into the side of a pit, whose walls rise round the fight.
public static partial class StageFrame
{
    /// <summary>The pit's back wall stands behind the walkable ground.</summary>
    private const float PitBack = 3.4f;

    /// <summary>
    /// PitStone and Jade also colour the ambush's idol, and PitStone its brazier and rubble, so a
    /// change here shows there too.
    /// </summary>
    private static readonly Color PitStone = Color.Hex(0x7a7868), WallStone = Color.Hex(0xc0a47e), PitMoss = Color.Hex(0x3e5a36), Jade = Color.Hex(0x6affb0);

    private static void AddStair(Scene scene, StageDescent descent, float to)
    {
        var stair = scene.Add("stair");
        var (steps, drop) = (descent.Steps, StagePlace.Floor - descent.Floor);
        var (rise, run) = (drop / steps, (descent.Foot - descent.Top) / steps);
        var look = Shape.Empty;
        for (var i = 0; i < steps; i++)
        {
            // The first tread is already one rise down and the last lies level with the sunken
            // floor: a drop of 3 in 6 steps puts them 0.5 to 3 below the upper floor.
            var top = StagePlace.Floor - ((i + 1) * rise);
            // The extra 1 sinks each collider as deep as the lower floor's own box; the drawn step
            // leaves it out and ends at the floor.
            var height = top - descent.Floor + 1;
            var x = descent.Top + ((i + 0.5f) * run);
            var step = stair.Child("step", new Vector3(x, top - (height / 2), 0.7f));
            (step.Tag, step.Layer) = (Tags.Suelo, Game.Layers.Ground);
            step.Add(new BoxCollider { Size = new Vector3(run, height, 8) });
            // Each drawn step is 0.02 longer than its run, so that neighbours overlap and show no
            // gap.
            look += Shapes.Box(run + 0.02f, height - 1, WalkDepth + 1.2f, 0.03f).Move(x, top - ((height - 1) / 2), 0.7f)
                .Paint(i % 2 == 0 ? PitStone.Lighter(0.1f) : PitStone.Lighter(0.03f)).Paint(PitMoss, Region.Below(top - 0.9f));
        }

        stair.Adopt(Scenery.Piece("stair stones", look, Scenery.Middle));
        DrawPit(stair, descent, to);
    }

    /// <summary>
    /// The pit about the sunken floor: the cut face under the stair's top, a back wall with jade glyphs and columns, and the
    /// end wall; the camera's side stays open.
    /// </summary>
    private static void DrawPit(Node stair, StageDescent descent, float to)
    {
        var (low, high) = (descent.Floor - 1, StagePlace.Floor);
        var (from, height) = (descent.Top - 2, high - low);
        // Half the wall's 0.6 thickness is added to its depth, so its front face lies exactly at
        // PitBack.
        var back = Shapes.Box(to - from + 4, height, 0.6f, 0.05f).Move((from + to) / 2, low + (height / 2), PitBack + 0.3f)
            .Paint(WallStone).Paint(PitMoss.Lighter(0.1f), Region.Below(low + 1.6f));
        var reliefs = Shape.Empty;
        for (var x = descent.Foot + 5; x < to - 1; x += 6)
        {
            reliefs += Shapes.Box(2.6f, 3.2f, 0.2f, 0.05f).Move(x, descent.Floor + 2.6f, PitBack - 0.05f).Paint(WallStone.Lighter(0.12f))
                + Shapes.Box(1.8f, 0.3f, 0.3f, 0.04f).Move(x, descent.Floor + 3.6f, PitBack - 0.15f).Paint(WallStone.Darker(0.2f))
                + Shapes.Box(0.5f, 1.4f, 0.3f, 0.04f).Move(x, descent.Floor + 2.2f, PitBack - 0.15f).Paint(WallStone.Darker(0.2f));
        }

        back += reliefs;
        // Both cross walls reach from z = -1.4 to the back wall's rear, whatever PitBack is, and
        // their inner faces meet Top and the ground's end.
        var face = Shapes.Box(1.2f, height, PitBack + 2, 0.05f).Move(descent.Top - 0.6f, low + (height / 2), (PitBack / 2) - 0.4f).Paint(PitStone.Darker(0.25f));
        var end = Shapes.Box(1.2f, height, PitBack + 2, 0.05f).Move(to + 0.6f, low + (height / 2), (PitBack / 2) - 0.4f).Paint(PitStone.Darker(0.25f));
        // The count rounds down, so the highest ledge stays under the rim: a height of 13 gives
        // three, at 3.5, 7.5 and 11.5, and one under 4 gives none.
        var ledges = Shape.Many((int)(height / 4), i => Shapes.Box(to - from + 4, 0.35f, 0.5f, 0.04f).Move((from + to) / 2, low + 3.5f + (i * 4), PitBack - 0.1f)).Paint(PitStone.Darker(0.3f));
        stair.Adopt(Scenery.Piece("pit walls", back + face + end + ledges, Scenery.Middle));

        // The sanctum's paving, from in front of the camera to the back wall.
        var paving = FloorPictures.Flagstones("sanctum paving", new SkiaSharp.SKColor(0xb0, 0x9a, 0x78), new SkiaSharp.SKColor(0x4a, 0x5a, 0x3a), 24);
        var floor = Scenery.Ground("sanctum floor", ((to - descent.Foot) / 2) + 1, -8, PitBack, paving, 1.6f);
        floor.LocalPosition = new Vector3((descent.Foot + to) / 2, descent.Floor, 0);
        stair.Adopt(floor);

        var columns = Shape.Empty;
        var glyphs = Shape.Empty;
        for (var x = descent.Foot + 2; x < to - 1; x += 6)
        {
            columns += Shapes.Cylinder(0.45f, 5.5f, 12).Move(x, descent.Floor, PitBack - 0.7f).Paint(PitStone.Lighter(0.05f)).Paint(PitMoss, Region.Below(descent.Floor + 0.8f))
                + Shapes.Box(1.3f, 0.4f, 1.3f, 0.05f).Move(x, descent.Floor + 5.7f, PitBack - 0.7f).Paint(PitStone.Darker(0.1f));
            // Three past the column is where the relief loop, starting at Foot + 5, sets its
            // panels; keep both loops in step. The glyphs' faces stand 0.005 in front of the dark
            // bars, which would otherwise hide them.
            glyphs += Shape.Many(3, i => Shapes.Box(0.7f - (i % 2 * 0.3f), 0.14f, 0.05f).Move(x + 3, descent.Floor + 1.6f + (i * 0.6f), PitBack - 0.28f));
            if (x + 3 < to - 1) stair.Adopt(Brazier(new Vector3(x + 1.2f, descent.Floor, PitBack - 0.9f)));
        }

        stair.Adopt(Altar(new Vector3(to - 3, descent.Floor, PitBack - 1.2f)));

        stair.Adopt(Scenery.Piece("sanctum columns", columns, Scenery.Middle));
        stair.Adopt(Scenery.Piece("sanctum glyphs", glyphs.Paint(Jade), Scenery.Lamp));
    }

    /// <summary>The altar at the sanctum's end: a stepped block of stone under a jade idol, with a fire on either side.</summary>
    private static Node Altar(Vector3 at)
    {
        // Three steps of 0.7 reach 2.1, which is where the idol's body begins (centre 3, half its
        // height 0.9).
        var steps = Shape.Many(3, i => Shapes.Box(4.4f - (i * 1.1f), 0.7f, 1.8f - (i * 0.3f), 0.05f).Move(0, 0.35f + (i * 0.7f), 0).Paint(i % 2 == 0 ? WallStone : WallStone.Darker(0.12f)));
        var idol = Shapes.Box(1.2f, 1.8f, 0.8f, 0.08f).Move(0, 3, 0.1f).Paint(PitStone.Lighter(0.1f)) + Shapes.Box(1.6f, 0.4f, 1, 0.05f).Move(0, 4.1f, 0.1f).Paint(PitStone);
        var altar = Scenery.Piece("altar", steps + idol, Scenery.Middle, at);
        altar.Adopt(Scenery.Piece("idol's eyes", Shape.Many(2, i => Shapes.Box(0.3f, 0.16f, 0.08f).Move((i * 0.6f) - 0.3f, 3.4f, -0.32f)).Paint(Jade), Scenery.Lamp));
        foreach (var side in new[] { -1, 1 }) altar.Adopt(Brazier(new Vector3(side * 2.6f, 0, -0.2f)));
        return altar;
    }
}
