/*
 * Each frame OnFrame measures the way to the player, lets Behave act on idComportamiento and then
 * turns the boss. Timers choose what it does: seguirW begins a chase, poderes a volley and
 * activarSpecialAtack a special attack, and each starts itself again. The flags disparando and
 * specialAttacks help to keep these apart. A chase runs from Chase to LineUp and ends in the
 * attack state, while Volley falls back to Hover after one frame.
 */
namespace Ostrana.Game;

public enum FlightBehaviour
{
    Hover,
    Chase,
    LineUp,
    Climb,
    Volley,
}

/// <summary>The flight of a boss: it hovers, chases and fires volleys, and breaks off into its special attacks.</summary>
public sealed class bossFly : BossState
{
    public const int Volleys = 1;
    public const int Specials = 2;

    public float velocidad = 1;
    public float TopeZ = 0.05f;
    public float TopeY = 0.05f;

    /// <summary>After take-off it rises to this height.</summary>
    public float limiteAltura = -0.8f;
    public float specialAtMin = 2.5f;
    public float speialAtMax = 9.3f;
    public bool subir;
    public bool disparando;
    public bool siguiendo;

    /// <summary>A special attack runs.</summary>
    public bool specialAttacks;
    public FlightBehaviour idComportamiento;
    public int idRotacion;

    /// <summary>The volley, which fires while it is active.</summary>
    public Node basiPoder = null!;
    public Component specialAtackScript = null!;

    /// <summary>Which timer each take-off starts.</summary>
    public int idTurnos;

    private bool unavez;
    private float vel;

    private bool MayAct => !disparando && !specialAtackScript.Enabled && !specialAttacks && !Down.Enabled;

    public void activarAtaques(int numero)
    {
        if (numero == Specials) AfterAbout(specialAtMin, speialAtMax, activarSpecialAtack);
        else if (numero == Volleys) AfterAbout(5.2f, 7.4f, poderes);
    }

    public void activarSpecialAtack()
    {
        if (MayAct && !machine.superAtack.Enabled)
        {
            specialAttacks = true;
            specialAtackScript.Enabled = true;
            Enabled = false;
        }

        // The timer is set again last, since disabling the flight cancels it in OnDisable. It is
        // set even if no attack began, so a blocked try is repeated, by default 2.5 to 9.3 seconds
        // later.
        activarAtaques(Specials);
    }

    public void finPoderes()
    {
        disparando = false;
        animator.SetBool(Params.Atacando, false);
    }

    protected override void OnStart() => NotificationCenter.AddObserver(this, Notices.FinPoderes);

    protected override void OnEnable()
    {
        if (machine.superAtack.Enabled) Enabled = false;
        animator.SetFloat(Params.Walk, 0);
        subir |= !Down.avatido && !Down.Enabled && !specialAttacks;
        machine.volando = Player.volando = true;
        Player.IDTipoMovimiento = Movement.Versus;
        animator.SetBool(Params.Volando, true);
        cuerpo.UseGravity = false;
        AfterAbout(0.7f, 1, noSubir);
        activarAtaques(idTurnos);
        // seguirW starts itself again without end and OnDisable does not cancel it, so a second
        // start would leave two chains running.
        if (!unavez) AfterAbout(2.5f, 4.5f, seguirW);
        unavez = true;
    }

    protected override void OnFrame()
    {
        // While the boss is hurt nothing below sets its velocity, so the push of a blow can carry
        // it.
        if (salud.pain) return;
        var way = ToPlayer;
        // The height is not tested here, unlike in LineUp: with TopeZ at 0.05, a way of X 0.3, Y
        // 0.4 and Z 0.02 leads to an attack at once.
        if (!specialAttacks && !disparando && Math.Abs(way.X) < 0.5f && Math.Abs(way.Z) < TopeZ) machine.activarEstado(machine.ataques);
        Behave(way);
        Face(idRotacion, way.X);
        animator.SetFloat(Params.Walk, vel);
        if (Input.DeveloperPressed(Key.O)) FireVolley();
        // This has to follow Behave, whose Hover case halts the boss and would wipe out the rise.
        if (subir && !siguiendo && Node.Y < limiteAltura) SetVelocity(y: velocidad);
    }

    // The timers of the chase and of the volleys run on through the other states.
    protected override void OnDisable()
    {
        Cancel(noSubir);
        Cancel(activarSpecialAtack);
        idComportamiento = FlightBehaviour.Hover;
        animator.SetFloat(Params.Walk, 0);
        disparando = subir = false;
    }

    private void Behave(Vector3 way)
    {
        switch (idComportamiento)
        {
            case FlightBehaviour.Hover:
                vel = 0;
                if (!salud.bigHit) Halt();
                break;
            case FlightBehaviour.Chase when Math.Abs(way.X) >= 0.5f:
                PullToPlayer(velocidad);
                vel = 1;
                break;
            case FlightBehaviour.Chase:
                Halt();
                (vel, idComportamiento) = (0, FlightBehaviour.LineUp);
                break;
            case FlightBehaviour.LineUp when Math.Abs(way.Z) > TopeZ || Math.Abs(way.Y) > TopeY:
                // The pull shrinks with the distance, so it is made four times as strong for the
                // last stretch. The speed along x is zeroed each frame, so that height and depth
                // are what closes.
                SetVelocity(x: 0);
                PullToPlayer(velocidad * 4);
                break;
            case FlightBehaviour.LineUp:
                machine.activarEstado(machine.ataques);
                siguiendo = false;
                Halt();
                break;
            case FlightBehaviour.Climb when Math.Abs(way.Y) > TopeY:
                SetVelocity(y: float.CopySign(velocidad, way.Y));
                break;
            case FlightBehaviour.Climb:
                Halt();
                idComportamiento = FlightBehaviour.Hover;
                break;
            case FlightBehaviour.Volley:
                FireVolley();
                idComportamiento = FlightBehaviour.Hover;
                break;
        }
    }

    private void FireVolley()
    {
        basiPoder.Active = true;
        animator.SetBool(Params.Atacando, true);
    }

    private void noSubir() => subir = false;

    private void seguirW()
    {
        if (!salud.muerto && MayAct) (siguiendo, idComportamiento) = (true, FlightBehaviour.Chase);
        AfterAbout(4.5f, 7.5f, seguirW);
    }

    private void poderes()
    {
        // This timer outlives the state, so it must check Enabled itself. Either way the next try
        // comes in 20 to 40 seconds.
        if (Enabled && !specialAttacks && !Down.Enabled)
        {
            animator.SetBool(Params.Atacando, false);
            (disparando, idComportamiento) = (true, FlightBehaviour.Volley);
        }

        AfterAbout(20, 40, poderes);
    }
}
