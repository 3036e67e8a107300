namespace Ostrana.Game;

/// <summary>The flying state of a stage enemy: it rises, flies to a point in view and attacks from there.</summary>
public sealed class enemieFlying : EnemyState<stateMachine>
{
    public float velocidad = 0.2f;

    /// <summary>The x at which it will hover.</summary>
    public float resta;

    /// <summary>It has arrived.</summary>
    public bool listo;

    /// <summary>It is at flying height.</summary>
    public bool altura;

    protected override void OnCreate() => Node.Y = View.Y + Dice.Range(0, 0.5f);

    protected override void OnEnable()
    {
        if (!altura)
        {
            cuerpo.UseGravity = false;
            altura = true;
            Node.Y = View.Y + Dice.Range(0, 0.4f);
        }

        Node.Require<saludMalotes>().idStrongTaunt = saludMalotes.Flying;
        resta = View.X - Dice.Range(-2f, 2f);
    }

    protected override void OnFrame()
    {
        if (listo) Node.Rotation = Rotations.Yaw(ToPlayer.X < 0 ? 0 : 180);
        else if (Node.X > resta + 0.1f) Fly(-velocidad, yaw: 0);
        else if (Node.X < resta - 0.2f) Fly(velocidad, yaw: 180);
        else Arrive();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        altura = listo = false;
    }

    private void Fly(float speed, float yaw)
    {
        SetVelocity(x: speed);
        Node.Rotation = Rotations.Yaw(yaw);
        animator.SetFloat(Params.Walk, 1);
    }

    private void Arrive()
    {
        listo = true;
        animator.SetFloat(Params.Walk, 0);
        SetVelocity(x: 0);
        AfterAbout(0.6f, 1.5f, changeState);
    }

    private void changeState() => machine.activarEstado(machine.ataques);
}
