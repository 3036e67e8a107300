namespace Ostrana.Game;

/// <summary>Gives the body one push forwards when enabled, and switches itself off a little later.</summary>
public class badAtack : EnemyPart
{
    public float FX = 2;
    public float FY;
    public float tiempo = 1;

    protected override void OnEnable()
    {
        Impulse(Node.IsTurned() ? -FX : FX, FY);
        After(tiempo, desactivar);
    }

    protected override void OnDisable() => CancelAll();

    private void desactivar() => Enabled = false;
}

/// <summary>The same push, braked at its end.</summary>
public sealed class alejarOatacar : badAtack
{
    protected override void OnDisable()
    {
        base.OnDisable();
        SetVelocity(x: cuerpo.Velocity.X * 0.2f);
    }
}
