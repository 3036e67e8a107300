/*
 * Carries a dash from the button press to its stop. UpdateFunction starts one through MayDash and
 * StartDash, which sets nume and schedules detener; DashMotion then steers the body on frames when
 * no power or special move holds it back. Once subir or bajar is set, the dash is vertical until
 * detener clears them.
 */
namespace Ostrana.Game;

// The dash: along the ground, or straight up or down in a fight with flight.
public sealed partial class doCombo
{
    private const float FullPush = 0.99f;
    private const float SidewaysDash = 0.98f;

    /// <summary>Ends a dash.</summary>
    public void detener()
    {
        nume = DashState.Idle;
        // Reads subir and bajar, so it must run before they are cleared.
        SlowDown(vertical: subir || bajar);
        subir = bajar = false;
        // A leftward dash leaves this negative.
        if (!war.ensuelo) war.velocidad = velo;
    }

    private bool MayDash() =>
        (war.btnRun || war.btnRun2) && nume == DashState.Idle && !war.CombosActive() && !Busy && war.ensuelo
        && !war.bloqueando && !war.PoderAnim && !war.poder
        && war.ClipName != Clips.Lanzado && war.ClipName != war.superPower && war.ClipName != Clips.Spear;

    private void StartDash()
    {
        getPolvs();
        animator.SetBool(Params.DashPunch, false);
        nume = DashState.Dashing;
        // The dash ends 0.2 seconds before its clip: a 0.6 second clip gives 0.4.
        var length = (dashClip?.Length ?? 0) - 0.2f;
        var vertical = war.moveVertical;
        if (idVolar == 1)
        {
            After(vertical > FullPush || vertical < -FullPush ? 0.3f : length, detener);
            if (vertical > -SidewaysDash && vertical < SidewaysDash) animator.SetTrigger(Params.Dash);
        }
        else
        {
            After(length, detener);
            animator.SetTrigger(Params.Dash);
        }
    }

    private void DashMotion()
    {
        var velocity = Body.Velocity;
        if (war.choque || salud.golpeado || salud.muerto)
        {
            // The dash state stays on until its timer ends; only the sideways motion stops, so a
            // fall goes on.
            Body.Velocity = new Vector3(0, velocity.Y, 0);
            return;
        }

        if (idVolar == 1 && war.ensuelo) StartVerticalDash(velocity);
        // A vertical dash skips the steering below, which would overwrite its velocity along x.
        if (subir || bajar) return;

        var left = war.FacesLeft;
        war.velocidad = left ? -velo : velo;
        Body.Velocity = new Vector3(war.velocidad, velocity.Y, 0);
        if (left ? war.moveHorizontal > FullPush : war.moveHorizontal < -FullPush) CancelDash();
    }

    private void StartVerticalDash(Vector3 velocity)
    {
        // Checking the opposite flag keeps a rise from turning into a drop midway, and the
        // reverse.
        if (war.moveVertical > FullPush && !bajar)
        {
            subir = true;
            if (war.idVolar == 1) war.IDTipoMovimiento = Movement.Flight;
            war.volando = true;
            Body.UseGravity = false;
            war.velocidad = velo;
            Body.Velocity = new Vector3(velocity.X, velo, 0);
        }
        else if (war.moveVertical < -FullPush && !subir && !war.sueloFly)
        {
            bajar = true;
            war.velocidad = velo;
            Body.Velocity = new Vector3(velocity.X, -velo, 0);
        }
    }

    private void CancelDash()
    {
        // Left pending, this timer would cut short a dash begun soon after.
        Cancel(detener);
        animator.SetTrigger(Params.Normalidad);
        detener();
    }

    /// <summary>Leaves a fifth of the speed along x, and the fall unless the move was vertical.</summary>
    private void SlowDown(bool vertical)
    {
        var velocity = Body.Velocity;
        // At velocity (3.5, -2) this leaves (0.7, -2), or (0.7, 0) after a vertical move.
        Body.Velocity = new Vector3(0.2f * velocity.X, vertical ? 0 : velocity.Y, 0);
    }
}
