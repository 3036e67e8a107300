namespace Ostrana.Game;

// Turning, walking and steering in flight.
public sealed partial class warrior
{
    private const float Walking = 5;

    public int IDTipoMovimiento;
    public float trueVelocityX;
    public float trueVelocityZ;
    public float velocidad = 10;
    public float velocidadZ;

    /// <summary>0 standing, 5 walking.</summary>
    public float moviendo;

    /// <summary>1 once the standing stop has stopped the body; walking again re-arms it.</summary>
    public int idDtener;

    /// <summary>The fighter's x minus its target's.</summary>
    public float resta;

    /// <summary>A body rush is under way, which nothing steers.</summary>
    public bool corriendo;

    /// <summary>The fighter is being pushed back out of a corner.</summary>
    public bool retroceder;

    public bool FacesLeft => Node.IsTurned();

    /// <summary>+1 or −1: the way along x in which the fighter looks.</summary>
    public float Ahead => FacesLeft ? -1 : 1;

    public void Face(bool left) => Node.TurnTo(left);

    /// <summary>Turns to the opponent; with none, only stands upright.</summary>
    public void scalaWarrior() => Face(Opponent is { } opponent ? Node.X > opponent.X : FacesLeft);

    /// <summary>Flies one frame's way towards the target: level (0), or in a spear rush (1), tilted along the line to it.</summary>
    public void respaldo2(int idRotate, float rest)
    {
        if (idVolar == 1) volando = true;
        velocidad = 0;
        if (Opponent is { } opponent)
        {
            var line = opponent.Position - Node.Position;

            // A rush within reach of its target along x holds still; the tilted fighter's own forward axis points into the
            // depth, which the bounds hold fixed, so it carries the rush no further.
            if (idRotate == 1 && Math.Abs(rest) > 0.8f)
            {
                TiltAlong(line);
                Node.Position += line.Unit() * trueVelocityX * Time.Delta;
            }
            else if (idRotate == 0 && !body.UseGravity)
            {
                Node.Position += line.Unit() * trueVelocityX * Time.Delta;
            }
        }

        if (idVolar == 1) body.UseGravity = false;
        body.Velocity = Vector3.Zero;
    }

    /// <summary>Faces along x towards the far end of the line, tilted to climb or dive along it.</summary>
    private void TiltAlong(Vector3 line, float maxDegrees = 90)
    {
        var climb = float.RadiansToDegrees(float.Atan2(line.Y, Math.Abs(line.X)));
        Node.Rotation = Rotations.FromAngles(0, line.X < 0 ? 180 : 0, Math.Clamp(climb, -maxDegrees, maxDegrees));
    }

    private void TipoMovimiento()
    {
        var busy = choque || kameha || ki || poder || salud.muerto;
        switch (IDTipoMovimiento)
        {
            case Movement.SideScrolling when !busy && !clashPower && !condicionsToDenegar() && ClipName != hit1:
            case Movement.Free when !busy && ClipName != hit1:
                RequestAirAttack();
                if (moveHorizontal != 0) WalkSideways(trueVelocityX);
                if (moveVertical != 0) WalkInDepth();
                break;
            case Movement.Free:
                velocidadZero(0);
                velocidad = velocidadZ = moviendo = 0;
                break;
            case Movement.Versus:
                if (target.Exists()) resta = Node.X - target.X;
                if (!busy && !condicionsToDenegar()) Steer();
                break;
            case Movement.Flight:
                salud.cambiadoTag = false;
                if (target.Exists()) resta = Node.X - target.X;
                if (!busy && !corriendo && !fallWhenFly && !condicionsToDenegar()) Steer();
                break;
            case Movement.TaggedOut:
                salud.cambiadoTag = true;
                ensuelo = (volando && !body.UseGravity) || GroundWithin(hitDistance);
                break;
        }
    }

    private void Steer()
    {
        RequestAirAttack();
        if (moveHorizontal != 0)
        {
            var takesOff = moveHorizontal * resta < 0 && MayTakeOff();
            if (takesOff) respaldo2(0, 0);
            WalkSideways(takesOff ? 0 : trueVelocityX);
        }

        // A versus fighter that gets this far counts as walking in depth, even with the stick at rest.
        if (moveVertical != 0 || IDTipoMovimiento == Movement.Versus) WalkInDepth();
    }

    private bool MayTakeOff() =>
        idVolar == 1 && ensuelo && docombo.nume == DashState.Idle && !choque && !transformation && !salud.golpeado && !ki
        && !CombosActive() && !saltado && !btnSaltar && (IDTipoMovimiento != Movement.Flight || (!bloqueando && !salti));

    private void WalkSideways(float speed)
    {
        velocidad = speed;
        if (IDTipoMovimiento != Movement.Flight || !CombosActive2()) Face(left: moveHorizontal < 0);
        (moviendo, idDtener) = (Walking, 0);
    }

    private void WalkInDepth() => (velocidadZ, moviendo, idDtener) = (trueVelocityZ, Walking, 0);

    // Each fighter strikes in the air on its own attack: the player's controls, or the rival AI's press.
    private void RequestAirAttack()
    {
        if (!ensuelo && (IsPlayerDriven ? AttackPressed : comboScript.golpear)) animator.SetBool(Params.AirHit, true);
    }

    private void Walk()
    {
        if (docombo.nume != DashState.Idle || corriendo || moviendo == 0 || specialMoving()) return;
        body.Velocity = new Vector3(Math.Abs(velocidad) * moveHorizontal, body.Velocity.Y, moveVertical * velocidadZ * 0.5f);
    }

    // The body is stopped once per stand, so a push that comes while the fighter stands still plays out.
    private void StopWhenStanding()
    {
        var idle = docombo.nume == DashState.Idle && moveHorizontal == 0 && moveVertical == 0;
        var rooted = ClipName == hit1 || poder || transformation || clashPower || teleporting || bloqueando;
        if (idle || rooted)
        {
            moviendo = velocidad = velocidadZ = 0;
            if (idDtener == 0) VporCero();
            idDtener = 1;
        }

        if (moveVertical > -0.98f && moveVertical < 0.98f) velocidadZ = 0;
    }
}
