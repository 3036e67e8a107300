namespace Ostrana.Game;

/// <summary>What the rival may set out to do after a pause.</summary>
public enum RivalAction
{
    BackOff,
    Charge,
    Wait,
    Blast,
    Beam,
    Run,
    Transform,
    Rush,
    Teleport,
    SpecialMove,
}

/// <summary>What the rival does straight after a walk, or in place of an action that it could not do.</summary>
public enum RivalFallback
{
    Run,
    BackOff,
    Blast,
    Charge,
    Beam,
    Rush,
    Teleport,
    SpecialMove,
}

/// <summary>What the rival does after a strong hit.</summary>
public enum PainReaction
{
    StepRight,
    RunAway,
    RunToward,
    StepLeft,
    Teleport,
    SpecialMove,
}
