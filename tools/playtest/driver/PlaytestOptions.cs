namespace Ostrana.Playtesting;

/// <summary>What a scripted run starts from.</summary>
public sealed record PlaytestOptions
{
    /// <summary>Where the saves go; without one, a temporary folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public long Seed { get; init; } = 1;

    /// <summary>The local time at launch. It then moves on with the frames, not with the wall clock.</summary>
    public DateTime Now { get; init; } = new(2026, 6, 15, 12, 0, 0);

    public bool Developer { get; init; }

    /// <summary>Makes a coming scene's assets, as the window does; by default there are none to make.</summary>
    public Func<Scene, Task>? PrepareScene { get; init; }

    /// <summary>A scene to open in place of the game.</summary>
    public Action<Scene>? OnlyScene { get; init; }
}

/// <summary>A step that could not be taken, or an expectation that did not hold.</summary>
public sealed class PlaytestFailure(string reason, Exception? cause = null) : Exception(reason, cause);

internal sealed class ScriptedCalendar : TimeProvider
{
    public DateTime Now { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
