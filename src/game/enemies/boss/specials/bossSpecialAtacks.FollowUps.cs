/*
 * Carries out what follows a landed strike. LandStrike schedules atacar, which places the boss
 * above the player and picks the rain, the grab or the explosion by idDespuesAsestado. The rain
 * runs in its own component until a timer ends it, and the explosion reuses the armour. The grab
 * is a step machine that OnFrame advances through StepGrab while activarAgarreAtack is set, and
 * OnDisable puts it back to Reach.
 */
namespace Ostrana.Game;

/// <summary>
/// Timers move Hold to Slam and Wait to Fire; the other changes happen inside StepGrab. Wait has no
/// case there, so nothing moves until its timer fires.
/// </summary>
public enum GrabStep
{
    Reach,
    Lift,
    Hold,
    Slam,
    Wait,
    Fire,
    End,
}

// What follows a landed strike: the rain, the grab and slam, or the explosion.
public sealed partial class bossSpecialAtacks
{
    public const int Rain = 0;
    public const int Grab = 1;
    public const int Explosion = 2;

    private const float LiftHeight = 2.2f;
    private const float ImpactHeight = 0.28f;

    public int idDespuesAsestado;

    /// <summary>The rain, which works while it is enabled.</summary>
    public Component? scriptSpecialAttack;
    public AudioClip? explotionSound;
    public bool activarAgarreAtack;
    public GrabStep idSpecialAtaques;
    public float positionY;

    public void descativarDefinitivo2()
    {
        // The rain may have ended before its timer, and then there is nothing left to finish.
        if (scriptSpecialAttack is { Enabled: true }) Finish();
    }

    public void normalKinematic() => Player.body.IsKinematic = false;

    private void atacar()
    {
        // With an id outside the three, nothing follows and the special runs on until inhabilitar
        // ends it.
        if (scriptSpecialAttack is { Enabled: true } || idDespuesAsestado is < Rain or > Explosion) return;
        // From here touches count as hits on the armour, and Xploe needs the flag when it fires a
        // second later.
        armor = idDespuesAsestado == Explosion;
        HoverOverPlayer(1.5f);
        switch (idDespuesAsestado)
        {
            case Explosion:
                After(1, Xploe);
                break;
            case Grab:
                activarAgarreAtack = true;
                animator.SetTrigger(Params.FastFly);
                break;
            case Rain:
                animator.SetTrigger(Params.SpecialAtack);
                scriptSpecialAttack?.Enabled = true;
                AfterAbout(7, 9, descativarDefinitivo);
                break;
        }
    }

    private void descativarDefinitivo() => descativarDefinitivo2();

    private void HoverOverPlayer(float height) => TeleportTo(new Vector3(Player.Node.X, Player.Node.Y + height, Node.Z));

    private void StepGrab()
    {
        switch (idSpecialAtaques)
        {
            case GrabStep.Reach:
                animator.SetBool(Params.Follow, !machine.enSuelo);
                // The pull ends when the boss touches the ground, not at a set distance from the
                // player.
                if (machine.enSuelo) idSpecialAtaques = GrabStep.Lift;
                else PullToPlayer(velocidad);
                break;
            // Each frame adds 0.005, so a lift from 0.2 to 2.2 takes about 400 frames. The guarded
            // case must stand before the plain one, which catches the height once reached.
            case GrabStep.Lift when Node.Y < LiftHeight:
                Halt();
                positionY = Node.Y += 0.005f;
                Carry(yaw: 0, roll: 290);
                break;
            case GrabStep.Lift:
                (positionY, idSpecialAtaques) = (Node.Y, GrabStep.Hold);
                // Set once, because the step is already Hold on the next frame. Until asotar runs,
                // Hold pins both fighters at the saved height.
                After(2, asotar);
                break;
            case GrabStep.Hold:
                Node.Y = positionY;
                Carry(yaw: 180, roll: 290);
                break;
            // The fall gains 0.5 of speed per frame until the boss is at 0.28 or on the ground.
            case GrabStep.Slam when Node.Y > ImpactHeight && !machine.enSuelo:
                SetVelocity(y: cuerpo.Velocity.Y - 0.5f);
                Carry(yaw: 180, roll: -290, ownRoll: 180);
                break;
            case GrabStep.Slam:
                Impact();
                break;
            case GrabStep.Fire:
                machine.activarEstado(machine.superAtack);
                // The beam starts one frame before this component is switched off, so OnDisable
                // can find superAtack enabled and keep the boss immune.
                idSpecialAtaques = GrabStep.End;
                break;
            case GrabStep.End:
                Enabled = false;
                break;
        }
    }

    private void Carry(float yaw, float roll, float ownRoll = 0)
    {
        Node.Angles = new Vector3(0, 0, ownRoll);
        // Repeated on each carrying frame, with the speed zeroed, so that the player's own physics
        // cannot pull him out of the grip.
        Player.Node.Position = Node.Position;
        Player.Node.Angles = new Vector3(0, yaw, roll);
        Player.velocidadZero(0);
    }

    private void asotar()
    {
        idSpecialAtaques = GrabStep.Slam;
        ShowTrail(true);
    }

    private void Impact()
    {
        Player.Node.Y = ImpactHeight;
        if (explotionSound is not null) Fight.reproducirSonidoNormal(explotionSound);
        ShowTrail(false);
        this.Shake(2);
        // Zeroed before the copy below, so that neither fighter keeps the speed of the fall.
        SetVelocity(y: 0);
        Player.body.Velocity = cuerpo.Velocity;
        // Measured from the player's new height: 0.28 + 1.8 puts the boss at 2.08.
        HoverOverPlayer(1.8f);
        Node.StandUpright();
        Player.Node.StandUpright();
        Fight.crearHumo(Node, 1, -1.3f);
        // Leaves Slam at once; the boss is back in the air, and the next frame would slam it
        // again.
        idSpecialAtaques = GrabStep.Wait;
        Player.disminuirVida(3);
        After(1.5f, activarSuperPoder);
    }

    private void activarSuperPoder() => idSpecialAtaques = GrabStep.Fire;
}
