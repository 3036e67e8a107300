namespace Ostrana.Game;

/// <summary>The melee clash: both fighters strike at once and trade blows in place.</summary>
public sealed class collisionCombination : Component
{
    // skeleton
    public Vector3 centerOfChars() => Node.Position;
}
