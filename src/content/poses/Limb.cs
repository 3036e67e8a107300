namespace Ostrana.Content;

/// <summary>A part of the body that a blow is struck with.</summary>
public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
    Hands,
    Feet,
    LeftElbow,
    RightElbow,
    LeftKnee,
    RightKnee,
    Head,
    Body,

    /// <summary>The weapon in the right hand.</summary>
    Blade,
}
