/*
 * Enabling the state waits tiempoReaxion and then carries out idAtack, either a fixed blow or one
 * drawn from posibilidades. A blow passes through Strike, terminar and activar, which wait out its
 * clip and a random pause before the machine goes on to Pursuit. The draw can instead hand over to
 * the combo or the retreat.
 */
namespace Ostrana.Game;

/// <summary>One close attack of a boss.</summary>
public sealed class ataquesBoss : BossState
{
    public const int Strong = 0;
    public const int Drawn = 1;
    public const int SecondBasic = 2;
    public const int ThirdBasic = 3;

    public Clip strongAnimation = null!;
    public Clip basic2Animatios = null!;
    public Clip basic3Animation = null!;
    public float Min;
    public float Max;
    public float tiempoReaxion = 0.1f;
    public int idAtack;
    public int tipoAtack;

    /// <summary>0 combo, 1 strong, 2 back away, 3 second basic, 4 third basic.</summary>
    public int[] posibilidades = [];

    public void switchAtack(int id)
    {
        switch (id)
        {
            case Strong: Strike(Params.Strong, strongAnimation); break;
            case Drawn: DrawAttack(); break;
            case SecondBasic: Strike(Params.Basic2, basic2Animatios); break;
            case ThirdBasic: Strike(Params.Basic3, basic3Animation); break;
        }
    }

    protected override void OnEnable()
    {
        // A boss that is hurt, down or in its super attack strikes no blow, but still leaves by
        // way of terminar.
        if (salud.pain || Down.Enabled || machine.superAtack.Enabled) After(strongAnimation.Length, terminar);
        else After(tiempoReaxion, reaxion);
    }

    private void reaxion() => switchAtack(idAtack);

    private void DrawAttack()
    {
        // The drawn numbers are not the ids of switchAtack: a drawn 3 becomes SecondBasic, which
        // is 2. A number outside 0 to 4 starts neither a blow nor a timer.
        tipoAtack = Draw(posibilidades);
        switch (tipoAtack)
        {
            case 0: machine.activarEstado(machine.comboSpecial); break;
            case 1: switchAtack(Strong); break;
            case 2: machine.activarEstado(machine.alejar); break;
            case 3: switchAtack(SecondBasic); break;
            case 4: switchAtack(ThirdBasic); break;
        }
    }

    private void Strike(string trigger, Clip clip)
    {
        animator.SetTrigger(trigger);
        After(clip.Length, terminar);
    }

    private void terminar()
    {
        animator.SetFloat(Params.Walk, 0);
        // With a clip of 1.2 seconds, Min 0.5 and Max 1, the boss moves on 1.7 to 2.2 seconds
        // after the blow begins.
        AfterAbout(Min, Max, activar);
    }

    private void activar() => machine.activarEstado(machine.Pursuit);
}
