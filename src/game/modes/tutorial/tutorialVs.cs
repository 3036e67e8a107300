namespace Ostrana.Game;

/// <summary>The versus tutorial: its lessons, and the count of the exercise that the player is doing.</summary>
public sealed class tutorialVs : Component
{
    // skeleton
    public int idAction, timesToPass;

    public static tutorialVs? tuto => Instance<tutorialVs>.Current;

    protected override void OnCreate() => Instance<tutorialVs>.Current = this;
}
