namespace Ostrana.Platform;

/// <summary>What a world is given by whoever runs it.</summary>
public sealed record WorldOptions
{
    /// <summary>How to build each scene, by name.</summary>
    public IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; } = new Dictionary<string, Action<Scene>>();

    /// <summary>Makes a scene's assets while it loads asynchronously. Without a window there are none to make.</summary>
    public Func<Scene, Task> PrepareScene { get; init; } = static _ => Task.CompletedTask;

    /// <summary>The folder of the save files and preferences.</summary>
    public string DataFolder { get; init; } = "";

    public long Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Whether the developer aids and their keys work.</summary>
    public bool Developer { get; init; }
}
