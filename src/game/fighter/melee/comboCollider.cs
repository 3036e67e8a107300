namespace Ostrana.Game;

/// <summary>A melee hit box, live only in the frames of its blow.</summary>
public sealed class comboCollider : Component
{
    // skeleton
    public string tagName = Tags.Combo;

    public void detenerSpear() { }
}
