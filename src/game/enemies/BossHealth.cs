namespace Ostrana.Game;

/// <summary>The health of an enemy with a bar on the HUD: it staggers where others are thrown, and falls in slow motion.</summary>
public abstract class BossHealth : EnemyHealth
{
    public bool inmune;
    public Clip strongPain = null!;
    public bool detener;
    public float tiempo;

    public Avatido avatido => Down;

    public void normalizar()
    {
        pain = bigHit = false;
        animator.SetBool(Params.Golpeado, false);
    }

    public void normalidad() => normalizar();

    protected static void EmptyBar(Node? bar) => bar?.LocalScale = bar.LocalScale with { X = 0 };

    protected void TakeLightHit()
    {
        Flinch(FlinchTime, normalidad);
        if (PlayerIsTransformed) this.Shake(Jolt);
        animator.SetBool(Params.Golpeado, true);
        animator.SetTrigger(Params.Pain);
        restarSalud(1);
    }

    protected void TakeStrongHit(Vector3 push)
    {
        Fight.funcionPuntosCombo();
        pain = bigHit = true;
        Cancel(normalidad);
        animator.SetBool(Params.Golpeado, true);
        animator.SetTrigger(Params.StrongPain);
        SetVelocity(z: 0);
        cuerpo.AddForce(push, ForceKind.Impulse);
        this.Shake(Jolt);
        sonidoBig();
        genHits();
        restarSalud(2);
    }

    /// <summary>Almost stops time for the last blow, eases it, and calls <paramref name="normalTime"/> when it should go on.</summary>
    protected void FallInSlowMotion(float seconds, Action normalTime)
    {
        if (!detener) StartRoutine(EaseTime());
        After(0.05f, lowTime);
        After(seconds, normalTime);
    }

    protected virtual void OnTimeEased() { }

    private IEnumerable<Wait> EaseTime()
    {
        detener = true;
        yield return Wait.Seconds(0.1f);
        tiempo++;
        OnTimeEased();
        Time.Scale = 0.1f;
    }

    private void lowTime()
    {
        animator.SetTrigger(Params.Lanzado);
        Time.Scale = 0.02f;
    }
}
