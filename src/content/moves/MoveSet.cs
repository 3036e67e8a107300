namespace Ostrana.Content;

/// <summary>
/// How a fighter's transformation runs: it lasts while the meter drains, is kept until the next full meter, or is only an attack.
/// </summary>
public enum TransformationKind
{
    Ordinary,
    Kept,
    Attack,
}

/// <summary>A special move: its clip, what it goes on with when its first blow lands, and how it carries the fighter.</summary>
/// <param name="Follow">Played on the trigger of the move's hit; null for a move whose blow ends it.</param>
public sealed record SpecialMove(Move Clip, Move? Follow = null)
{
    /// <summary>Its number in the catalogue, which the fighter sets in "idSpecialMov" to play it.</summary>
    public int Id { get; init; }

    /// <summary>How far off along x the opponent may stand for the move to reach it, as a player learns it.</summary>
    public float Reach { get; init; } = 1;
}

/// <summary>
/// What makes one fighting style: the clips that differ from style to style. The clips that all fighters share are in
/// <see cref="SharedMoves"/>, and <see cref="FighterController"/> wires both into one state machine.
/// </summary>
public sealed record MoveSet
{
    public required string Style { get; init; }

    public required Move Stance { get; init; }

    public required Move Walk { get; init; }

    /// <summary>Stepping back, still facing the opponent.</summary>
    public required Move BackWalk { get; init; }

    public required Move Run { get; init; }

    /// <summary>The four steps of the chain, each started by a press while the one before plays.</summary>
    public required Move Jab { get; init; }

    public required Move Second { get; init; }

    public required Move Third { get; init; }

    public required Move Finisher { get; init; }

    /// <summary>The ender struck with down held: it slams the opponent away.</summary>
    public required Move Low { get; init; }

    /// <summary>The ender struck with up held: it throws the opponent up.</summary>
    public required Move Rising { get; init; }

    public required Move Air { get; init; }

    /// <summary>The blow that a press turns a dash into.</summary>
    public required Move DashBlow { get; init; }

    /// <summary>The flurry traded in a clash.</summary>
    public required Move Clash { get; init; }

    public required Move Blast { get; init; }

    public required Move Beam { get; init; }

    public required Move BeamHold { get; init; }

    /// <summary>Special moves 1, 2 and 3, played for "idSpecialMov" 0, 1 and 2.</summary>
    public required SpecialMove[] Specials { get; init; }

    public required TransformationKind Transformation { get; init; }

    /// <summary>The transformation's attack, and the super special's.</summary>
    public required Move Unleash { get; init; }

    public required Move Victory { get; init; }

    /// <summary>Held while the fighter gathers ki.</summary>
    public Move KiCharge { get; init; } = SharedMoves.KiCharge;

    /// <summary>How fast the chain and the special moves play against the clips' own pace.</summary>
    public float Tempo { get; init; } = 1;
}
