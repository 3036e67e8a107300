/*
 * Drives a hit box through one switched-on spell, with idAction choosing the behaviour. OnEnable
 * opens the collider and makes this box its fighter's comboColliderScript, then starts effects or,
 * for Pulsing, a chain in which PulseCycle and PulseOff schedule each other until times reaches
 * timesToDisable. OnTriggerEnter answers a contact by the other collider's tag. OnDisable closes
 * the collider and stops the effects of the variants that run them.
 */
namespace Ostrana.Game;

// What each variant of box does when it is switched on, when something enters it and when it is switched off.
public sealed partial class comboCollider
{
    public const int EnemyBlow = 0;
    public const int Stopper = 1;
    public const int Opener = 2;
    public const int Pulsing = 3;
    public const int Burst = 4;
    public const int Streaming = 5;
    public const int OpenerToo = 6;

    /// <summary>
    /// Seconds that a pulse stays live and then off; an opener's rush request waits as long, so a
    /// change here shifts both.
    /// </summary>
    private const float Pulse = 0.15f;

    protected override void OnEnable()
    {
        SwitchCollider(true);
        Register();
        switch (idAction)
        {
            case Pulsing:
                times = 0;
                this.Shake(0.4f);
                After(0.3f, PulseCycle);
                if (desactivarPart3) After(0.35f, StopEffects);
                break;
            case Burst:
                CancelAll();
                particulas.PlayAll();
                break;
            case Streaming:
                particulas.PlayAll();
                specialTrail?.Emitting = true;
                repro?.Play();
                if (asestarAnimDenegar) war?.animator.SetBool(Params.Asestado, false);
                break;
        }
    }

    protected override void OnDisable()
    {
        SwitchCollider(false);
        times = 0;
        if (asestarDenedarEditWar) war?.animator.SetBool(Params.Asestado, false);
        switch (idAction)
        {
            case Pulsing or Burst:
                // A pending PulseCycle would otherwise switch the collider back on after the box
                // has been disabled.
                CancelAll();
                particulas.StopAll();
                break;
            case Streaming:
                desactivarParticulasColas();
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (idAction)
        {
            case EnemyBlow when other.Tag == Tags.Player && accionColision is not null:
                accionColision.golpe1 = true;
                accionColision.animator.SetBool(accionColision.parametroAnimator, true);
                break;
            case Stopper when other.Tag == tagName && war is not null:
                war.velocidadZero(0);
                war.agregarFuerzaX(0);
                war.animator.SetBool(Params.Asestado, true);
                break;
            case Opener or OpenerToo when IsOpponent(other):
                // Closing at the first contact limits the box to one opening per enable.
                SwitchCollider(false);
                if (embestirColisionador && war is { idPlayer2: Side.Rival }) After(Pulse, embestir);
                break;
            case Burst when IsOpponent(other):
                SwitchCollider(false);
                break;
        }
    }

    /// <summary>
    /// False without a fighter, so the openers and Burst ignore contacts then.
    /// </summary>
    private bool IsOpponent(Collider other) => war is not null && other.Tag == Side.VictimTag(war.idPlayer2);

    // Live for a pulse, off for a pulse, as many times as it is told; then its effects fade.
    private void PulseCycle()
    {
        // With 6 pulses the first starts 0.3 s after enabling, the last ends at 1.95 s, this test
        // passes at 2.1 s and the effects stop at 2.45 s.
        if (times >= timesToDisable)
        {
            After(0.35f, StopEffects);
            return;
        }

        SwitchCollider(true);
        After(Pulse, PulseOff);
    }

    private void PulseOff()
    {
        SwitchCollider(false);
        times++;
        After(Pulse, PulseCycle);
    }

    private void StopEffects() => particles.StopAll();
}
