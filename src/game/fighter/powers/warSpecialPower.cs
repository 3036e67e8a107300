namespace Ostrana.Game;

/// <summary>
/// A fighter's super special, switched on by its clip: a stream of shots from a pool of its own, or a body rush at the
/// opponent that ends in a braking slide.
/// </summary>
public sealed class warSpecialPower : Component
{
    public const int Shooting = 0;
    public const int BodyRush = 1;
    public const int ShotsOnRequest = 2;

    private const int Pooled = 50;

    /// <summary>Below this height a rush brakes.</summary>
    private const float BrakingHeight = 0.5f;

    /// <summary>The shot to pool.</summary>
    public Node? poderes;

    /// <summary>Firing, or, in a rush, braking.</summary>
    public bool disparando;

    /// <summary>Each shot leaves the fighter's muzzle and knows its owner.</summary>
    public bool followPowers;
    public bool unicoPoder;

    /// <summary>The fighter may be hit a moment after the attack begins.</summary>
    public bool desactivarTransformation;
    public float timeToShot = 0.3f;
    public float velocidadAtack = 7;

    /// <summary>One of <see cref="Shooting"/>, <see cref="BodyRush"/> and <see cref="ShotsOnRequest"/>.</summary>
    public int idAttack;

    /// <summary>1: the shots are machine-gun shots aimed the way the fighter faces.</summary>
    public int idDirectPodrs;

    /// <summary>The dust where a rush lands.</summary>
    public Node? humo;

    private warrior? war;
    private Pool? PoolList;

    /// <summary>Makes the pool afresh, from the shot that is set now.</summary>
    public void objectsAmount() => PoolList = Pool.Of(poderes, Pooled);

    /// <summary>Whether any shot of the stream is still out.</summary>
    public bool ShotsOut => PoolList?.Items.Any(shot => shot.ActiveInScene) == true;

    /// <summary>A free shot; when all are out, a new one.</summary>
    public Node? getObjects() => PoolList?.Take(grow: true);

    /// <summary>Fires one shot.</summary>
    public void getPoderes()
    {
        if (getObjects() is not { } shot || war is null) return;
        if (!followPowers && idAttack != ShotsOnRequest) shot.Position = Node.Position;
        if (followPowers)
        {
            shot.Position = war.podPosition.Position;
            shot.Get<specialPower>()?.idPlayer = war.idPlayer2;
        }

        shot.Layer = Side.AttackLayer(war.idPlayer2);
        if (idDirectPodrs == 1 && shot.Get<MachingunPowers>() is { } gun)
        {
            (gun.invertir, gun.idWar) = (Node.IsTurned(), war.idPlayer2);
            shot.Position = war.podPosition.Position;
        }

        shot.Active = true;
    }

    protected override void OnCreate()
    {
        war = Node.Get<warrior>();
        war?.warSpecialPowerScript = this;
        if (war is not null && !war.evitarCrearPoderesSpecialPowerScript) objectsAmount();
    }

    protected override void OnEnable()
    {
        if (war is null) return;
        if (idAttack == BodyRush) Rush(war);
        else if (idAttack == Shooting) StartShooting();
        if (desactivarTransformation) war.activarInivirInmortalidad();
    }

    protected override void OnStep()
    {
        if (idAttack != BodyRush || war is null || Node.Y >= BrakingHeight || disparando) return;
        disparando = true;
        war.body.Velocity = new Vector3(war.body.Velocity.X / 2, war.body.Velocity.Y, 0);
        humo?.ShowAt(Node.Position);
        After(0.3f, activarAbruptaAnim);
    }

    protected override void OnDisable()
    {
        disparando = false;
        CancelAll();
        if (war is null) return;
        war.corriendo = false;
        if (idAttack == BodyRush)
        {
            war.desactivarTransformation();
            war.animator.SetBool(Params.Abrupta, false);
        }

        if (war.idVolar == 0) war.gravedadOn();
    }

    private void Rush(warrior fighter)
    {
        (fighter.body.IsKinematic, fighter.body.UseGravity) = (false, false);
        fighter.corriendo = true;
        fighter.animator.SetBool(Params.Asestado, false);
        if (fighter.Opponent is not { } opponent) return;
        Node.TurnTo(left: opponent.X <= Node.X);
        var line = Vector3.Normalize(opponent.Position - Node.Position);
        if (float.IsFinite(line.X)) fighter.body.Velocity += line * velocidadAtack;
    }

    private void StartShooting()
    {
        disparando = true;
        disparar();
    }

    private void disparar()
    {
        if (disparando && !unicoPoder) After(timeToShot, disparar);
        getPoderes();
    }

    private void activarAbruptaAnim()
    {
        war?.animator.SetBool(Params.Abrupta, true);
        war?.velocidadZero(0);
    }
}
