namespace Ostrana.Game;

/// <summary>A special move's hit box: tagged for its owner's victims, it reacts to the first of them it touches.</summary>
public sealed class specialMovDetected : Component
{
    public const int Continues = 0;
    public const int Strong = 1;

    public warrior? war;
    public BoxCollider? caja;

    /// <summary>0 a normal hit that goes on into the move's continuation, 1 a strong hit.</summary>
    public int idColision;

    private warrior War => war ??= Node.GetInParents<warrior>() ?? throw new MissingInstanceException(typeof(warrior));

    protected override void OnCreate()
    {
        caja ??= Node.Get<BoxCollider>();
        Node.Layer = Side.AttackLayer(War.idPlayer2);
    }

    protected override void OnEnable()
    {
        caja?.Enabled = true;
        if (idColision == Continues) Node.Tag = Side.LightTag(War.idPlayer2);
        else if (idColision == Strong) Node.Tag = Side.StrongTag(War.idPlayer2);
    }

    protected override void OnDisable()
    {
        War.animator.ResetTrigger(Params.SmHit);
        caja?.Enabled = false;
    }

    // One contact for each time the box is switched on.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!Node.ActiveInScene || caja is { Enabled: false } || other.Tag != Side.VictimTag(War.idPlayer2)) return;
        caja?.Enabled = false;
        if (idColision != Continues) return;
        War.velocidadZero2(0.1f);
        War.animator.SetTrigger(Params.SmHit);
        War.aireParar();
    }
}
