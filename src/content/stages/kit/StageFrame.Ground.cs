namespace Ostrana.Content;

// What the fighters and the enemies stand and walk on, and the walls that keep the fight in view.
public static partial class StageFrame
{
    /// <summary>The depth of walkable ground about the fighters' line at z = 0.7.</summary>
    private const float WalkDepth = 2.4f;

    /// <summary>Regions of walkable ground are cut this long, so that an agent finds its way along seams that join them.</summary>
    private const float RegionLength = 30;

    /// <summary>
    /// The walls stand this far either side of the camera. It shows 3.8 either side at the fighters' depth; a
    /// fighter stopped by a wall stands whole on the screen, his running foot short of its edge.
    /// </summary>
    private const float WallReach = 3.3f;

    private static void AddGround(Scene scene, StagePlan plan, Node camera)
    {
        if (plan.Hills is { } hills) scene.Add(hills.Build(plan.Start)).Require<InfiniteTerrain>().PlayerObject = camera;

        var (from, to) = (plan.Start - 12, plan.Length + 12);
        if (plan.Descent is not { } descent)
        {
            AddFloor(scene, from, to, StagePlace.Floor);
            return;
        }

        AddFloor(scene, from, descent.Top, StagePlace.Floor);
        AddFloor(scene, descent.Foot, to, descent.Floor);
        AddStair(scene, descent, to);
    }

    private static void AddFloor(Scene scene, float from, float to, float height)
    {
        var floor = scene.Add("floor", new Vector3((from + to) / 2, height - 0.5f, 0.7f));
        (floor.Tag, floor.Layer) = (Tags.Suelo, Game.Layers.Ground);
        floor.Add(new BoxCollider { Size = new Vector3(to - from, 1, 8) });

        var walkable = scene.Add("walkable ground");
        for (var x = from; x < to; x += RegionLength)
        {
            var length = Math.Min(RegionLength, to - x);
            walkable.Child("region", new Vector3(x + (length / 2), height, 0.7f)).Add(new NavRegion { Size = new Vector2(length, WalkDepth) });
        }
    }

    /// <summary>
    /// The camera's walls: they keep the fighter in the picture while the camera holds at a stop. Enemies come in inside them.
    /// </summary>
    private static void AddWalls(Node camera)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var wall = camera.Child(side < 0 ? "left wall" : "right wall", new Vector3(side * WallReach, 0, 3.7f));
            wall.Layer = Game.Layers.PlayerWall;
            wall.Add(new BoxCollider { Size = new Vector3(0.4f, 14, 8) });
        }
    }
}
