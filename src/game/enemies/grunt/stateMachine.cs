namespace Ostrana.Game;

/// <summary>The state machine of a stage enemy.</summary>
public sealed class stateMachine : EnemyMachine
{
    private const float BottomOfTheWorld = -94;

    /// <summary>1 mirrors the model when it turns.</summary>
    public int idRotation;
    public float scalaZ1 = -1;
    public float scalaZ2 = 1;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (idRotation == 1) Mirror(scalaZ1, scalaZ2);

        // Tested here, not in a state: an enemy that is thrown over an edge never lands, so never leaves the down state.
        if (Node.Y < BottomOfTheWorld && Node.Get<saludMalotes>() is { muerto: false } health) health.asesinar();
    }
}
