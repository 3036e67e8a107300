namespace Ostrana.Game;

/// <summary>Backs an enemy away from player 1, rests, and draws what it does next.</summary>
public abstract class RetreatState<TMachine> : EnemyState<TMachine> where TMachine : EnemyMachine
{
    protected const float BigAttackTime = 3;

    public float tiempoTermino = 1.5f;

    /// <summary>How far the player was in x when the retreat began.</summary>
    public float distancia;
    public float velocida = 0.5f;

    /// <summary>It has stopped backing away.</summary>
    public bool detener;

    /// <summary>0 follows again, 1 retreats again, 2 and 3 are the big attacks; each kind of enemy adds its own.</summary>
    public int[] probabilidadesAlejar = [];

    /// <summary>The first times the first big attack.</summary>
    public Clip[] bigAttacks = [];

    protected virtual Component? Next => machine.enemieFollow;

    public void activarAlejar()
    {
        CancelAll();
        detener = false;
        distancia = ToPlayer.X;
        BeginRetreat();
    }

    protected override void OnEnable() => activarAlejar();

    protected override void OnDisable()
    {
        base.OnDisable();
        StopBacking();
    }

    protected virtual void BeginRetreat() => After(tiempoTermino, terminar);

    /// <summary>Acts on an entry of the draw table that only this kind of enemy has.</summary>
    protected virtual void Choose(int entry) { }

    protected void BackAway(float fromSide, bool held)
    {
        var backs = !detener && !held;
        if (backs) SetVelocity(x: fromSide < 0 ? velocida : -velocida);
        animator.SetFloat(Params.BackWalk, backs ? 1 : 0);
    }

    protected void StopBacking()
    {
        detener = true;
        animator.SetFloat(Params.BackWalk, 0);
    }

    protected virtual void terminar()
    {
        StopBacking();
        AfterAbout(0, 1.5f, OtherState);
    }

    protected void OtherState()
    {
        var entry = Draw(probabilidadesAlejar);
        switch (entry)
        {
            case 0: machine.activarEstado(Next); break;
            case 1: activarAlejar(); break;
            case 2: Prepare(bigAtack); break;
            case 3: Prepare(bigAtack2); break;
            default: Choose(entry); break;
        }
    }

    protected void Prepare(Action attack, float longestWait = 5)
    {
        CancelAll();
        StopBacking();
        AfterAbout(0, longestWait, attack);
    }

    protected void Perform(string trigger, float seconds, Action then)
    {
        CancelAll();
        animator.SetTrigger(trigger);
        After(seconds, then);
    }

    protected virtual void bigAtack2() => Perform(Params.Poder, BigAttackTime, finishBigAttack);

    protected void finishBigAttack() => machine.activarEstado(Next);

    private void bigAtack() => Perform(Params.Lanza, LengthOf(bigAttacks, 0), finishBigAttack);
}
