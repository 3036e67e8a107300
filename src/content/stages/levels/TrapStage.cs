namespace Ostrana.Content;

/// <summary>What the stages of traps share beside the frame.</summary>
internal static class TrapStage
{
    /// <summary>
    /// A stage without camera stops has no use for the camera's walls, and they would do harm: a fighter put back at a
    /// checkpoint far behind the camera would meet the wall on its way to him and be swept along before it.
    /// </summary>
    public static void WithoutCameraWalls(Scene scene)
    {
        var camera = scene.Roots.First(root => root.Tag == Camera.MainTag);
        foreach (var name in new[] { "left wall", "right wall" }) camera.Find(name)?.Active = false;
    }
}
