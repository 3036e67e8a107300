namespace Ostrana.Content;

/// <summary>
/// One brawl stage as a line of the table: its place, its music, its enemies, where the camera stops, and what a win opens.
/// The camera holds at each of the four stops until the waves there are beaten; the fourth brings the medium boss.
/// </summary>
public sealed record StagePlan(string Scene, int World, int Entry, StagePlace Place, AudioClip Music)
{
    /// <summary>Where the fighter starts; the first two enemies wait a little ahead of it.</summary>
    public float Start { get; init; } = 0;

    /// <summary>The x of the four camera stops. The last one leaves room for the medium boss's fight between 103.4 and 114.3.</summary>
    public float[] Stops { get; init; } = [12, 38, 66, 108];

    /// <summary>The stage's right end, past which no one walks.</summary>
    public float Length { get; init; } = 118;

    /// <summary>The two common kinds, which alternate in the waves.</summary>
    public required EnemyKind[] Common { get; init; }

    public required EnemyKind Medium { get; init; }

    /// <summary>The kind that keeps coming at the last stop.</summary>
    public required EnemyKind Special { get; init; }

    public required MediumBossKind Boss { get; init; }

    /// <summary>A second boss who fights beside the first.</summary>
    public MediumBossKind? Partner { get; init; }

    public bool Meteors { get; init; }

    /// <summary>
    /// The props that stand in the way, in turn: one before the first stop and one past each stop but the last. Without them,
    /// those of the place.
    /// </summary>
    public Breakable[]? Breakables { get; init; }

    /// <summary>Whether seams of embers in the floor burn whoever crosses them between the stops; without it, as the place has.</summary>
    public bool? Vents { get; init; }

    /// <summary>Rolling ground without end behind the far props, where the place is open country.</summary>
    public StageHills? Hills { get; init; }

    /// <summary>A stair down from the stage's floor into a sunken last arena, where the last stop and the medium boss are.</summary>
    public StageDescent? Descent { get; init; }

    /// <summary>A second boss who breaks into the medium boss's fight when its health falls to 60, in a scripted ambush.</summary>
    public MediumBossKind? Ambusher { get; init; }

    /// <summary>Whether a clock item drops at the third stop.</summary>
    public bool ClockItem { get; init; } = true;

    /// <summary>The height of the ground at x: the stage's floor, or past the foot of its descent the sunken floor.</summary>
    public float FloorAt(float x) => Descent is { } descent && x >= descent.Foot ? descent.Floor : StagePlace.Floor;

    /// <summary>What the win unlocks: the next entry of the same world.</summary>
    public int Unlock => World switch
    {
        0 => Entry + 1,
        1 => Entry + 7,
        _ => Entry + 15,
    };
}

/// <summary>
/// A stair that leads down from the floor, which ends at <paramref name="Top"/>, to a sunken floor at height
/// <paramref name="Floor"/> that runs from <paramref name="Foot"/> to the stage's end.
/// </summary>
public sealed record StageDescent(float Top, float Foot, float Floor)
{
    /// <summary>The rise of one step.</summary>
    public const float Rise = 0.45f;

    public int Steps => (int)MathF.Ceiling((StagePlace.Floor - Floor) / Rise);
}
