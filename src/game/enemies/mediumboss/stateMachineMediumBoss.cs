namespace Ostrana.Game;

/// <summary>The state machine of a medium boss.</summary>
public sealed class stateMachineMediumBoss : EnemyMachine
{
    public Component? specialEvent;
}
