namespace Ostrana.Game;

/// <summary>The attack state of stage enemies and medium bosses: one blow or a hand-over, a rest, then back to following.</summary>
public sealed class Ataques : EnemyState<EnemyMachine>
{
    public const int StrongBlow = 0;
    public const int DrawnBlow = 1;
    public const int StrongBlowInView = 2;

    public Clip strongAnimation = null!;
    public Clip? strongweaponAnim;
    public float Min;
    public float Max;
    public int idAtack;
    public int tipoAtack;

    /// <summary>Chooses the draw table: 0 unarmed, 1 the first weapon, 2 the second.</summary>
    public int idWeapon;

    /// <summary>0 combo, 1 strong blow, 2 retreat, 3 second light blow, 4 second strong blow.</summary>
    public int[] posibilidades = [];

    /// <summary>0 combo, 1 retreat, 2 light blow, 3 strong blow, 4 second strong blow.</summary>
    public int[] posibilitiesWeapon = [];

    /// <summary>0 combo, 1 retreat, 2 third strong blow.</summary>
    public int[] posibilitiesWeapon2 = [];

    public EnemyHealth salud => field ??= Node.Require<EnemyHealth>();

    public void switchAtack(int id)
    {
        switch (id)
        {
            case StrongBlowInView when !IsInView && machine.enSuelo: terminar(); break;
            case StrongBlow or StrongBlowInView: Strike(Params.Strong); break;
            case DrawnBlow: DrawBlow(); break;
        }
    }

    protected override void OnEnable()
    {
        if (salud.muerto || salud.pain || salud.bigHit || Down.avatido) terminar();
        else switchAtack(idAtack);
    }

    private void DrawBlow()
    {
        tipoAtack = Draw(idWeapon switch { 0 => posibilidades, 1 => posibilitiesWeapon, 2 => posibilitiesWeapon2, _ => [] });
        if (idWeapon == 1 && tipoAtack is >= 2 and <= 4) animator.SetBool(Params.Weapon, true);
        switch (idWeapon, tipoAtack)
        {
            case (_, 0): machine.activarEstado(machine.comboSpecial); break;
            case (0, 2) or (1 or 2, 1): machine.activarEstado(machine.alejar); break;
            case (0, 1) or (1, 3): Strike(Params.Strong); break;
            case (0, 3): Strike(Params.Basic2); break;
            case (0, 4): Strike(Params.Strong2); break;
            case (1, 2): Strike(Params.Basic); break;
            case (1, 4): Strike(Params.Strong2, strongweaponAnim); break;
            case (2, 2): Strike(Params.Strong3); break;
        }
    }

    private void Strike(string trigger, Clip? timing = null)
    {
        animator.SetTrigger(trigger);
        After((timing ?? strongAnimation).Length, terminar);
    }

    private void terminar()
    {
        animator.SetFloat(Params.Walk, 0);
        AfterAbout(Min, Max, activar);
    }

    private void activar() => machine.activarEstado(machine.enemieFollow);
}
