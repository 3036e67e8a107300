namespace Ostrana.Game;

/// <summary>Hides its object, or disables components, after a while or once.</summary>
public sealed class deshabilitador : Component
{
    // skeleton
    /// <summary>Keeps the object as it is: nothing that was timed happens.</summary>
    public void cancelar() => CancelAll();
}
