namespace Ostrana.Game;

/// <summary>The combo state of every enemy: a first blow, which its clips follow up when it lands.</summary>
public sealed class enemieCombo : EnemyState<EnemyMachine>
{
    /// <summary>Set by the hit box when the blow has landed: the combo then needs the long pause.</summary>
    public bool golpe1;
    public Clip golpe1Clip = null!;
    public float Min = 0.5f;
    public float Max = 1.3f;
    public float timeFinCombo = 3;
    public string parametroAnimator = Params.Asestado;

    protected override void OnEnable()
    {
        if (Down.avatido) return;
        animator.SetBool(parametroAnimator, false);
        animator.SetTrigger(Params.Basic);
        After(golpe1Clip.Length, normalidad);
    }

    private void normalidad()
    {
        animator.SetFloat(Params.Walk, 0);
        After(golpe1 ? timeFinCombo : Dice.Range(Min, Max), activarMachine);
    }

    private void activarMachine() => machine.activarEstado(machine.Resumed);
}
