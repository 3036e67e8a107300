/*
 * Enabling triggers the wind-up, after which Atacar sends out a beam and finAtaque looks in 2
 * seconds later. Without a duel the attack then ends through destroySuperPowers; with luchaPoderes
 * set it goes on until that method is called from elsewhere, as for the notice observed in
 * OnCreate. The flags that OnEnable sets on salud are cleared in OnDisable.
 */
namespace Ostrana.Game;

/// <summary>A boss's charged beam. Meanwhile only a beam can hurt it, and a duel holds it here until that is decided.</summary>
public sealed class bossSuperAtack : BossState
{
    /// <summary>The wind-up.</summary>
    public Clip animationSP = null!;
    public AudioClip? sonidoKi;

    /// <summary>The attack is over.</summary>
    public bool listo;

    public void destroySuperPowers()
    {
        // The notice can arrive while another state runs, and must not pull the boss out of it;
        // listo keeps the attack from ending twice.
        if (listo || !IsRunning) return;
        listo = true;
        machine.activarEstado(machine.Pursuit);
    }

    protected override void OnCreate() => NotificationCenter.AddObserver(this, Notices.DestroySuperPowers);

    protected override void OnEnable()
    {
        salud.inmune = salud.vulnerable = true;
        Halt();
        animator.SetBool(Params.FinAtack, true);
        // A luchaPoderes left from an earlier duel would stop finAtaque from ending this attack.
        machine.luchaPoderes = listo = false;
        animator.SetTrigger(Params.SuperAtack);
        sonidoKi?.PlayOnce(0.3f);
        After(animationSP.Length, Atacar);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        salud.inmune = salud.vulnerable = false;
        animator.SetBool(Params.FinAtack, false);
    }

    private void Atacar()
    {
        Halt();
        var beam = machine.getKamehas();
        beam?.Require<poder>().inversa = Node.IsTurned();
        beam?.ShowAt(Node.Position);
        this.Shake(0.1f);
        After(2, finAtaque);
    }

    private void finAtaque()
    {
        if (!machine.luchaPoderes) destroySuperPowers();
    }
}
