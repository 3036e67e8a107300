/*
 * Carries an orb from attack to end. Attack sets isFollowing and calls StartChase, whose routine
 * steers the body frame by frame. A touch then stops the chase and either shows the final blast at
 * once or sticks the orb, after which cajaOff and cajaOn schedule each other until the strikes are
 * spent. These endings go through desactivar, and OnDisable cancels leftover timers and resets the
 * flags.
 */
namespace Ostrana.Game;

// The chase, the burst on the ground and the thirteen strikes of an orb that sticks to its victim.
public sealed partial class specialPower
{
    private const int Strikes = 13;
    private const float StrikeBeat = 0.05f;
    private const int FinalBlast = 4;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Suelo && !xplotarAlTocar) BurstOnGround();
        if (!atachedPower || pegadoEnEnemigo) return;

        this.Shake(0.1f);
        // Read before StopChase clears it: only an orb that was chasing is carried along with its
        // target by OnFrame.
        var wasChasing = isFollowing;
        StopChase();
        var victim = idPlayer switch
        {
            1 => Tags.Player,
            0 => Tags.Enemigo,
            _ => null,
        };
        if (victim is null || (other.Tag != victim && other.Tag != Tags.Suelo)) return;

        cuerpo.Velocity = Vector3.Zero;
        if (xplotarAlTocar)
        {
            ShowFinalBlast();
            caja?.Enabled = false;
            desactivar();
            return;
        }

        stuckToTarget = wasChasing;
        pegadoEnEnemigo = true;
        After(0.3f, cajaOff);
    }

    private void BurstOnGround()
    {
        Node.Rotation = Quaternion.Identity;
        // Makes OnFrame return before Rise or Attack can set the velocity again.
        idAction = 1;
        explotionSound?.PlayOnce(0.1f);
        cuerpo.Velocity = Vector3.Zero;
        this.Shake(0.1f);
        alip?.Stop();
        explotion?.Active = true;
        After(1, desactivar);
    }

    private void cajaOff()
    {
        caja?.Enabled = false;
        // The first call finds times at 0, 0.3 s after sticking; each strike adds two beats of
        // 0.05 s, so the orb ends about 1.6 s after the touch.
        if (times > Strikes - 1)
        {
            desactivar();
            return;
        }

        After(StrikeBeat, cajaOn);
        for (var i = 0; i < transObjs.Length; i++)
        {
            if (i == 3) transObjs[i].Active = false;
            else if (i != FinalBlast) transObjs[i].Active = true;
        }
    }

    // The last strike is a big power.
    private void cajaOn()
    {
        times++;
        if (times == Strikes) ShowFinalBlast();
        caja?.Enabled = true;
        After(StrikeBeat, cajaOff);
    }

    private void ShowFinalBlast()
    {
        Node.Tag = Tags.BigPower;
        Piece(FinalBlast)?.ShowAt(Node.Position);
    }

    private void DetachBlast(string tag)
    {
        Node.Tag = tag;
        // Unparented, the blast can stay visible once the orb's own node is switched off.
        Piece(FinalBlast)?.SetParent(null);
    }

    private void ShowAsStream()
    {
        DetachBlast(Tags.Pico);
        Piece(1)?.Active = false;
        Piece(2)?.Active = false;
        Piece(3)?.Active = true;
    }

    private void StartChase()
    {
        var prey = idPlayer == Side.Player ? Side.Fighter(Side.Rival) : Side.Fighter(Side.Player);
        layer = Side.AttackLayer(idPlayer);
        targetRigidbody = prey?.body;
        if (targetRigidbody is null)
        {
            Log.Warning($"{Node.Path} has nobody to chase.");
            return;
        }

        StartRoutine(Chase(targetRigidbody));
    }

    private IEnumerable<Wait> Chase(RigidBody prey)
    {
        while (isFollowing && prey.Exists())
        {
            var offset = prey.Node.Position - Node.Position;
            var direction = Vector3.Normalize(offset);
            if (float.IsFinite(direction.X))
                Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Looking(direction), rotationSpeed * Time.Delta);
            // Stopping for nearness leaves isFollowing and the last velocity as they are, so the
            // orb flies straight on and its touch still counts as a chase.
            if ((offset.Length() <= stoppingDistance && !denegarStop) || pegadoEnEnemigo) yield break;
            if (float.IsFinite(direction.X)) cuerpo.Velocity = direction * velocidad;
            yield return Wait.NextFrame;
        }
    }

    private void StopChase()
    {
        isFollowing = false;
        StopRoutines();
    }
}
