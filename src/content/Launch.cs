namespace Ostrana.Content;

/// <summary>How every run of the game begins, in a window or without one.</summary>
public static class Launch
{
    /// <summary>A world with all of the game's scenes, whose first frame opens the main menu.</summary>
    public static World Game(WorldOptions options)
    {
        var world = new World(options with { Scenes = GameScenes.All });
        Ostrana.Game.Layers.SetUp(world.Physics);
        world.Scenes.OpenAsync(SceneNames.MainScene);
        return world;
    }
}
