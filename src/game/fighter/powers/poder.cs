namespace Ostrana.Game;

/// <summary>
/// A power object: a ki blast, a beam's body or its flying head, or the rival's or a boss's power. It is made once into a
/// pool and re-armed completely each time it is switched on, because nothing of one shot may carry into the next.
/// </summary>
public sealed partial class poder : Component
{
    /// <summary>A beam head's extra speed over the template's.</summary>
    private const float HeadBoost = 4.5f;

    public float velocidad = 3;

    /// <summary>How hard a beam duel pushes.</summary>
    public float velWithTarget = 0.00001f;
    public AudioClip? sonido;

    /// <summary>Fired to the left.</summary>
    public bool inversa;

    /// <summary>A beam head, a beam body and a ki blast.</summary>
    public bool kame;
    public bool padre;
    public bool miniPoder;

    /// <summary>The aim, or the duel's push, has been applied.</summary>
    public bool dirigido;

    /// <summary>Never takes a target.</summary>
    public bool unFollow;

    /// <summary>A <see cref="PowerKind"/>.</summary>
    public int nume;

    /// <summary>1 when the launch found a target to aim at.</summary>
    public int idTarget;

    /// <summary>How a boss-flagged power turns its owner towards player 1 at launch.</summary>
    public int idRotacionY;

    /// <summary>0 a beam head that duels, 1 a power that only bursts where it meets another.</summary>
    public int idTipoBigCollision;

    /// <summary>The beam body whose direction a head follows when it flies straight.</summary>
    public poder? pod;

    /// <summary>When set, this power does not move along x.</summary>
    public poder? colision;

    /// <summary>The emitter at the fighter's hands.</summary>
    public Node? papad;

    /// <summary>The trail.</summary>
    public Node? cola;
    public Node? target;
    public Node? choqueExplotion;
    public Node? xpulsionSpark;
    public Vector3 direccion;
    public Node? destino;

    /// <summary>A beam body's head, which flies off when the body is switched on.</summary>
    public Node? hijo;

    /// <summary>The rival's or a boss's power: it aims at player 1 and owns the duel's threshold.</summary>
    public bool boss;

    /// <summary>The tag of the opposing power with which this one duels.</summary>
    public string namepoderEnemigo = Tags.BadBigPower;
    public AudioClip? choqueSound;
    public AudioClip? choquePoderesSound;
    public AudioClip? poderWinSound;
    public AudioClip? shoqueSuelo;
    public ParticleSystem? choquePo;
    public modificarEllipsoid? simulateWorldPartis;

    /// <summary>For a ki blast: the tag of the opposing attack that puts it out, and of the body at which it stops.</summary>
    public string miniPoderColision = Tags.Cenemigo;
    public string miniPoderEnemiColision = Tags.Enemigo;

    /// <summary>1 in a fight of fighter against fighter, 0 against a boss.</summary>
    public int idVersusMode;

    /// <summary>The parts that <see cref="cambiarTag"/> retags.</summary>
    public Node[] hijos = [];
    public float multiplicarVeloX = 1;

    /// <summary>1 marks a flash that fades by itself a moment after it appears and takes no part in a duel.</summary>
    public int idGenPolvo;

    /// <summary>1 when a boss was in the scene when the power was made.</summary>
    public int bossEncontradoId;
    public int sparkId;

    /// <summary>Whom the power aims at: 1 player 1, 0 the rival.</summary>
    public int idTargetWarrior;

    /// <summary>The low-beam dust may still be raised.</summary>
    public bool polvoGenerado;

    public RigidBody rigido { get; private set; } = null!;

    public SphereCollider? sfera { get; private set; }

    public BoxCollider? caja { get; private set; }

    public ParticleSystem? emit { get; private set; }

    public ParticleSystem[] particulas { get; private set; } = [];

    public List<Renderer> renderers { get; private set; } = [];

    public Trail? colaTrailRender { get; private set; }

    public Trail? mainCOlaTrail { get; private set; }

    /// <summary>The fighter whose pool made this power; null for a boss's.</summary>
    public warrior? Owner { get; set; }

    private bool FlashOnly => idGenPolvo == 1;

    private static bool BossInScene => Instance<stateMachineBoss>.Current is not null;

    protected override void OnCreate()
    {
        rigido = Node.Require<RigidBody>();
        (caja, sfera, emit) = (Node.Get<BoxCollider>(), Node.Get<SphereCollider>(), Node.Get<ParticleSystem>());
        particulas = Node.Particles();
        renderers = Node.GetAllInChildren<Renderer>(includeInactive: true);
        Node.DrawOn(SortingLayers.Warrior);
        if (BossInScene) bossEncontradoId = 1;
        if (xpulsionSpark is not null)
        {
            xpulsionSpark.SetParent(null);
            sparkId = 1;
        }

        if (kame) velocidad += HeadBoost;
        colaTrailRender = cola?.GetInChildren<Trail>(includeInactive: true);
        mainCOlaTrail = Node.Get<Trail>();
    }

    protected override void OnStart()
    {
        NotificationCenter.AddObserver(this, Notices.DestroySuperPowers);
        NotificationCenter.AddObserver(this, Notices.RecibirTimes);
        if (kameColorChange) Recolour(colorTest);
    }

    protected override void OnEnable()
    {
        conclusion = false;
        caja?.Enabled = true;
        if (miniPoder && idColorWarCreado == 1) Recolour(colorTest);
        hijo?.ShowAt(Node.Position);
        Switch(nume);
        if (cola is not null)
        {
            cola.Get<ParticleSystem>()?.Play();
            cola.SetParent(Node);
            cola.ShowAt(Node.Position);
        }

        Switch(nume);
        polvoGenerado = true;
        if (FlashOnly)
        {
            foreach (var renderer in renderers) (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayers.Ki, 1);
            if (colaTrailRender is not null) (colaTrailRender.SortingLayer, colaTrailRender.SortingOrder) = (SortingLayers.Ki, 1);
            After(0.35f, destroySuperPowers);
        }
        else if (kame)
        {
            After(0.04f, getPolvs);
        }
    }

    protected override void OnFrame()
    {
        if (colision is not null) SetVelocityX(0);
        if (idTarget == 1) Aim();
        CountPresses();
    }

    protected override void OnDisable()
    {
        if (miniPoder) RestoreBlastColour();
        StopTrail(colaTrailRender, 0.1f);
        rigido.Velocity = Vector3.Zero;
        if (kame && !FlashOnly) EndOwnersBeam();
        emit?.Stop();
        CancelAll();
        times = 0;
        colisionP = dirigido = polvoGenerado = false;
    }

    private void Aim()
    {
        if (destino.Exists()) direccion = destino.Position - Node.Position;
        if (!dirigido)
        {
            dirigido = true;
            ChangeVelocity(Vector3.Normalize(direccion) * velocidad);
            return;
        }

        estadoJuego.estJuego.velocidadKame = rigido.Velocity.X;
    }

    private void SetVelocityX(float x) => rigido.Velocity = rigido.Velocity with { X = x };

    // A velocity change is the same whatever the mass, so it is written straight into the velocity.
    private void ChangeVelocity(Vector3 change)
    {
        if (float.IsFinite(change.X)) rigido.Velocity += change;
    }

    private static void StopTrail(Trail? trail, float lifetime)
    {
        if (trail is null) return;
        (trail.Lifetime, trail.Emitting) = (lifetime, false);
    }
}

/// <summary>The values of <see cref="poder.nume"/>: how a power sets off when it is switched on.</summary>
public static class PowerKind
{
    /// <summary>Beam heads and boss-flagged powers: aimed at a target found at launch, or straight on.</summary>
    public const int Aimed = 0;

    /// <summary>A beam's body, which stays with the fighter.</summary>
    public const int Body = 1;

    /// <summary>A ki blast that homes once on the opponent in front, or flies straight.</summary>
    public const int Homing = 2;

    /// <summary>A ki blast aimed at player 1: the rival's, in a fight of fighter against fighter.</summary>
    public const int AimedAtPlayer = 3;
}
