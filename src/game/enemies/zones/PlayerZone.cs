namespace Ostrana.Game;

/// <summary>A trigger that acts when player 1's fighter enters it.</summary>
public abstract class PlayerZone : Component
{
    protected static warrior Player => warrior.Twarrior;

    protected abstract void OnPlayerEnter();

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) OnPlayerEnter();
    }
}
