namespace Ostrana.Game;

/// <summary>Switches things off: other components (0), its own object after a while (1), or its object once, at once (2).</summary>
public sealed class deshabilitador : Component
{
    public const int DisablesComponents = 0;
    public const int HidesLater = 1;
    public const int HidesOnce = 2;

    public Component[] scriptToDisabled = [];

    /// <summary>Seconds before the object hides itself, in role 1.</summary>
    public float tiempo = 8;
    public int idAction;
    public Animator? animator;

    public void deshactivar() => Node.Active = false;

    /// <summary>Keeps the object up: a beam's trail, left behind, must stay visible.</summary>
    public void cancelar() => CancelAll();

    protected override void OnCreate() => animator = Node.Get<Animator>();

    protected override void OnEnable()
    {
        switch (idAction)
        {
            case DisablesComponents:
                DisableTargets();
                break;
            case HidesLater:
                After(tiempo, deshactivar);
                break;
            case HidesOnce:
                After(0, deshactivar);
                animator?.SetBool(Params.Puntos, false);
                break;
        }
    }

    protected override void OnDisable()
    {
        if (idAction is not (DisablesComponents or HidesLater or HidesOnce)) return;
        CancelAll();
        if (idAction == DisablesComponents) DisableTargets();
        if (idAction == HidesOnce) Enabled = false;
    }

    private void DisableTargets()
    {
        foreach (var target in scriptToDisabled) target.Enabled = false;
    }
}
