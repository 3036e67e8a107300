/*
 * Sorts trigger contacts into light hits, landings, big hits and traps, and applies the push,
 * damage and state change of each. A light hit from an airborne player on an enemy that is off the
 * ground becomes SlamDown, which HitGround completes on landing. Throw is KnockDown plus Stagger;
 * Stagger raises bigHit and schedules normalizar, which lowers it and restores the tag.
 * idStrongTaunt tells these steps where the enemy is, and idTipoColisiones picks the full or the
 * simple rules.
 */
namespace Ostrana.Game;

// What each kind of attack does to a stage enemy.
public sealed partial class saludMalotes
{
    private const float BigHitTime = 0.3f;
    private const string KillZoneName = "eliminador";

    /// <summary>Which way traps throw it: 0 the way that they face, 1 the other way.</summary>
    public int idTrapHit;

    /// <summary>Senses the ground while the enemy is slammed down.</summary>
    public BoxCollider? box;
    public Trail? stela;

    /// <summary>Where the dust of a slam rises.</summary>
    public Node? humoGen;

    /// <summary>Throws every enemy off its feet, to give a revived player room.</summary>
    public void aturdir()
    {
        if (muerto || machine is null || !IsRunning || IsFlyer) return;
        Node.Tag = Node.NoTag;
        Throw(Backwards, FY);
        PlayStrongHit();
    }

    /// <summary>A push back that neither hurts nor changes the state.</summary>
    public void respaldo()
    {
        Node.Tag = Node.NoTag;
        Stagger(Backwards, FY, 0);
        PlayStrongHit();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (idTipoColisiones is not (FullRules or SimpleRules)) return;
        if (!muerto) TakeHit(other);
        // Outside the muerto test, so a trap can still throw a body. bigHit is read after TakeHit,
        // which may just have raised it.
        if (idTipoColisiones == FullRules && other.Tag == Tags.DeathTrap && !bigHit) TakeTrap(other.Node);
    }

    private void TakeHit(Collider attack)
    {
        if (IsLight(attack)) TakeLightHit();
        else if (attack.Tag == Tags.Suelo && idStrongTaunt != OnGround) HitGround();
        else if (!bigHit) TakeBigHit(attack.Tag);

        if (idTipoColisiones == FullRules && attack.Name == KillZoneName) restarSalud(1000);
    }

    private void TakeLightHit()
    {
        if (idTipoColisiones == SimpleRules)
        {
            Flinch(0.5f, normalidad);
            restarSalud(1);
            return;
        }

        if (Down.avatido) return;
        if (idStrongTaunt != OnGround && !Player.ensuelo)
        {
            SlamDown();
            return;
        }

        Flinch(FlinchTime, normalidad);
        // Only an enemy on the ground loses health here; one that is jumping or flying when a
        // grounded player hits it merely flinches.
        if (idStrongTaunt == OnGround)
        {
            if (PlayerIsTransformed) this.Shake(Jolt);
            restarSalud(1);
        }

        // restarSalud may just have killed it, and a pain trigger must not then cut into the death
        // animation.
        if (muerto || !animator.IsRunning) return;
        animator.SetTrigger(Params.Pain);
        if (idAnimGolpeado == 1) animator.SetBool(Params.Golpeado, true);
    }

    private void TakeBigHit(string tag)
    {
        if (tag is not (Tags.PicoExplo or Tags.ComboStrong or Tags.Kame or Tags.BigPower)) return;
        // BigPower only throws: it scores no combo, leaves the tag alone and costs no health here.
        if (tag != Tags.BigPower)
        {
            Fight.funcionPuntosCombo();
            Node.Tag = Node.NoTag;
        }

        Throw(Backwards, FY);
        switch (tag)
        {
            case Tags.BigPower:
                sonidoAsig();
                break;
            case Tags.PicoExplo:
                PlayStrongHit();
                // With danhoExtra at 0.5 this costs 0.6, against 2.5 for ComboStrong and Kame.
                restarSalud(0.1f);
                break;
            default:
                sonidoBig();
                restarSalud(2);
                break;
        }
    }

    private void TakeTrap(Node trap)
    {
        Halt();
        // With FX at 1 and idTrapHit 0, a turned trap gives −1.5 and an unturned one 2; idTrapHit
        // 1 swaps the two.
        var away = trap.IsTurned() == (idTrapHit == 0) ? -1.5f * FX : FX + 1;
        if (idTrapHit is 0 or 1) Throw(away, FY + 1);
        else Throw(0, 0, scatter: false);
        sonidoAsig();
    }

    private void SlamDown()
    {
        Fight.funcionPuntosCombo();
        // A flyer needs its gravity back to come down, and it keeps its tag; others go untagged
        // until normalizar.
        if (idStrongTaunt == Flying) cuerpo.UseGravity = true;
        else Node.Tag = Node.NoTag;
        ShowSlam(true);
        animator.SetTrigger(Params.Lanzado);
        Stagger(0, -FY, 0);
        PlayStrongHit();
    }

    private void HitGround()
    {
        Instance<scennariosToDo>.Current?.crearHumo(humoGen ?? Node);
        this.Shake(Jolt);
        Impulse(0, -FY);
        ShowSlam(false);
        // Lets enemieFlying switch gravity off and lift the enemy again when it is next enabled.
        Node.Get<enemieFlying>()?.altura = false;
        // Set before the damage, because Fall reads it: an enemy still marked Jumping would die
        // without the throw backwards.
        idStrongTaunt = OnGround;
        restarSalud(1);
        KnockDown();
    }

    private void Throw(float x, float y, bool scatter = true)
    {
        KnockDown();
        Stagger(x, y, scatter && idTipoColisiones == FullRules ? Scatter() : 0);
    }

    private void Stagger(float x, float y, float z)
    {
        bigHit = true;
        // Clears old depth speed so that it does not add to the new push.
        SetVelocity(z: 0);
        Impulse(x, y, z);
        this.Shake(Jolt);
        genHits();
        Reschedule(BigHitTime, normalizar);
    }

    private void KnockDown()
    {
        // Damage in HitGround can already have deactivated the node through Explode, and no state
        // should start on it then. Enemies without a machine pass through.
        if (Node.ActiveInScene) machine?.activarEstado(machine.Avatido);
    }

    private void ShowSlam(bool shown)
    {
        box?.Enabled = shown;
        stela?.Enabled = shown;
    }

    private void normalidad()
    {
        if (muerto) return;
        pain = false;
        EndFlinch();
    }

    private void normalizar()
    {
        // A dead enemy keeps its cleared tag and its bigHit, so the end of the stagger does not
        // bring it back into play.
        if (muerto) return;
        Node.Tag = tagg;
        bigHit = false;
        EndFlinch();
    }

    private void EndFlinch()
    {
        if (idAnimGolpeado == 1 && animator.IsRunning) animator.SetBool(Params.Golpeado, false);
    }
}
