namespace Ostrana.Game;

/// <summary>The horde spawner: waves of stage enemies that keep coming without a clock.</summary>
public sealed class tournament : Component
{
    // skeleton
    public int Defeated { get; set; }
}
