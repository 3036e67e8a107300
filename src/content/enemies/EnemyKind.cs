namespace Ostrana.Content;

/// <summary>How a kind of enemy fights: its state machine's states and what its retreat may turn into.</summary>
public enum Tactic
{
    /// <summary>Walks up, jabs and swings, and now and then backs off.</summary>
    Brawler,

    /// <summary>Keeps its distance and fires straight shots after a visible aim.</summary>
    Shooter,

    /// <summary>Leaps high out of its retreat and comes down on the player.</summary>
    Jumper,

    /// <summary>Hovers in view and fires down at the player.</summary>
    Flyer,

    /// <summary>Rushes in and bursts when beaten, throwing whoever stands by.</summary>
    Bomber,

    /// <summary>Leaps onto the player with a shriek, holds on while its fuse burns, and bursts.</summary>
    Clinger,
}

/// <summary>One kind of stage enemy, as a line of the table in <see cref="EnemyKinds"/>.</summary>
public sealed record EnemyKind(string Name, Tactic Tactic, float Health, IEnemyLook Look)
{
    /// <summary>Against a fighter's height.</summary>
    public float Size { get; init; } = 0.96f;

    public float Speed { get; init; } = 1.3f;

    /// <summary>The colour of its shots and bursts.</summary>
    public Color Energy { get; init; } = Color.Hex(0xff5a3a);

    /// <summary>Whether it carries the long blow of a weapon in place of its haymaker.</summary>
    public bool Armed { get; init; }
}
