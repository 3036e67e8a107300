namespace Ostrana.Game;

/// <summary>Marks its fighter as busy with a beam-like move for as long as it is switched on.</summary>
public sealed class specialParameterInAnimatio : Component
{
    /// <summary>Only 0 does anything.</summary>
    public int idAction;
    public warrior? war;

    private warrior? War => war ??= Node.GetInParents<warrior>();

    protected override void OnEnable()
    {
        if (idAction == 0 && War is { } fighter) fighter.kamehaming = true;
    }

    protected override void OnDisable()
    {
        if (idAction != 0 || War is not { } fighter) return;
        fighter.kamehaming = false;
        fighter.animator.SetBool(Params.Asestado, false);
    }
}
