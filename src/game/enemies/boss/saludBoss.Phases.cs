namespace Ostrana.Game;

// The ladder of phases: each damage climbs at most one rung, and only the last rung can kill.
public sealed partial class saludBoss
{
    public float condi1 = 180;
    public float condi2 = 145;
    public float condi3 = 110;
    public float condi4 = 90;
    public float condi5 = 75;
    public float condi6 = 46;
    public float condi7 = 10;

    /// <summary>The phase, 0 to 6.</summary>
    public int idActivarAtaques;

    /// <summary>It answers beams and dodges powers.</summary>
    public bool superAtackActivated;

    public override void restarSalud(float danho)
    {
        var total = danhoExtra + danho;
        salud -= total;
        healthBar.healthB.vaciarsaludBoss(total);
        switchActAt(idActivarAtaques);
    }

    public void volar()
    {
        if (muerto) return;
        machine.activarEstado(machine.volar);
        Player.docombo.idVolar = 1;
    }

    private void switchActAt(int phase)
    {
        if (phase == 0 && salud < condi1) (Down.min, Down.max) = (0.3f, 0.7f);
        switch (phase)
        {
            case 0 when salud < condi2: AfterAbout(5, 7, volar); break;
            case 1 when salud < condi3: bossfly.activarAtaques(bossFly.Volleys); break;
            case 2 when salud < condi4: AllowSpecials(); break;
            case 3 when salud < condi5: ScheduleSuperAttack(); break;
            case 4 when salud < condi6: superAtackActivated = true; break;
            case 5 when salud < condi7: (bossfly.specialAtMin, bossfly.speialAtMax) = (0.5f, 1.5f); break;
            case 6 when salud < 1 && !muerto: morir(); return;
            default: return;
        }

        idActivarAtaques++;
    }

    /// <summary>
    /// From now on each take-off starts the specials' timer; a boss already in the air starts it at once, or it would never
    /// break off into them while it stays aloft.
    /// </summary>
    private void AllowSpecials()
    {
        bossfly.idTurnos = bossFly.Specials;
        if (bossfly.Enabled) bossfly.activarAtaques(bossFly.Specials);
    }

    private void ScheduleSuperAttack() => AfterAbout(13.5f, 33.3f, activarSuperAtack);

    private void activarSuperAtack()
    {
        if (IsFree) machine.activarEstado(machine.superAtack);
        ScheduleSuperAttack();
    }

    private void WeakenForTower()
    {
        salud /= TowerDivisor;
        condi1 /= TowerDivisor;
        condi2 /= TowerDivisor;
        condi3 /= TowerDivisor;
        condi4 /= TowerDivisor;
        condi5 /= TowerDivisor;
        condi6 /= TowerDivisor;
        condi7 /= TowerDivisor;
    }
}
