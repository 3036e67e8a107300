namespace Ostrana.Game;

/// <summary>The versus tutorial: its lessons, and the spots to which its teleport lesson sends the fighters.</summary>
public sealed class tutorialVs : Component
{
    // skeleton
    public Vector3 posTeleportW1, posTeleportW2;

    public static tutorialVs tuto => Instance<tutorialVs>.Required;

    protected override void OnCreate() => Instance<tutorialVs>.Current = this;
}
