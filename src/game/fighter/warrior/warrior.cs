namespace Ostrana.Game;

/// <summary>
/// The fighter: player 1's, the rival's and their tag partners alike. Where it is spawned decides its side, and its side
/// decides whether the controls or the rival AI write its button flags.
/// </summary>
public sealed partial class warrior : Component
{
    /// <summary>A fighter spawned to the left of this line fights for player 1.</summary>
    private const float SideLine = 1.6f;
    private const float PlayerPartnerX = -0.65f;
    private const float RivalPartnerX = 3.7f;

    public bool player1;
    public int idPlayer2;

    /// <summary>1 when the rival AI answers this fighter's beams.</summary>
    public int idPlayer2Evacion;

    /// <summary>1 in a fight of fighter against fighter.</summary>
    public int idEnemyWar;

    /// <summary>The base of the rival AI's melee reach with this fighter.</summary>
    public float distanciaGolpeerEnemieMode = 0.5f;

    /// <summary>The body's main renderer, which a rival of the same character has recoloured.</summary>
    public Renderer? spriteW;
    public Node? PrendaFlameante;
    public Node? PrendaFlameante2;
    public AudioSource kiSound = null!;
    public AudioSource reprod = null!;

    private CapsuleCollider? capsul;
    private (Vector3 Center, float Radius, float Height) capsuleAtRest;

    /// <summary>Player 1's fighter in the ring.</summary>
    public static warrior Twarrior => Instance<warrior>.Required;

    public RigidBody body { get; private set; } = null!;

    public Collider coll { get; private set; } = null!;

    public Animator animator { get; private set; } = null!;

    public saludWarrior salud { get; private set; } = null!;

    public doCombo docombo { get; private set; } = null!;

    public combos comboScript { get; private set; } = null!;

    public transformations transWar { get; private set; } = null!;

    public specialMoves? smScript { get; set; }

    /// <summary>The hit box that was switched on last.</summary>
    public comboCollider? comboColliderScript { get; set; }

    /// <summary>The opposing fighter in the ring; null in the stages.</summary>
    public warrior? enemiWar { get; set; }

    /// <summary>What the fighter aims at: the opposing fighter, or the boss.</summary>
    public Node? target { get; set; }

    /// <summary>The clip that was playing when the frame began.</summary>
    public Clip? clip { get; private set; }

    public string ClipName => clip?.Name ?? "";

    /// <summary>The one that the fighter is up against, if there is just one.</summary>
    public Node? Opponent => enemiWar.Exists() ? enemiWar.Node : target.Exists() && target != Node ? target : null;

    public SideMeters Meters => SideMeters.Of(idPlayer2);

    private static estadoJuego Hub => estadoJuego.estJuego;

    private static estadoApp App => estadoApp.estApp;

    private static bool InVersus => Instance<player2Manipulator>.Current is not null;

    protected override void OnCreate()
    {
        (body, coll, animator) = (Node.Require<RigidBody>(), Node.Require<Collider>(), Node.Require<Animator>());
        (salud, docombo) = (Node.Require<saludWarrior>(), Node.Require<doCombo>());
        (comboScript, transWar) = (Node.Require<combos>(), Node.Require<transformations>());
        capsul = Node.Get<CapsuleCollider>();
        if (capsul is not null) capsuleAtRest = (capsul.Center, capsul.Radius, capsul.Height);

        hitDistance += 0.3f;
        fuerzaSalto += 0.3f;
        Node.DrawOn(SortingLayers.Warrior);
        After(1, findTarget);
        NotificationCenter.AddObserver(this, Notices.DestroySuperPowers);

        player1 = Node.X < SideLine;
        if (player1)
        {
            Instance<warrior>.Current = this;
            After(0.3f, stablecerKii);
        }
        else
        {
            Face(left: true);

            // A fighter set down on the line itself fights for the rival, but does not count as one arriving.
            if (Node.X > SideLine) ArriveAsRival();
        }

        ScheduleCreatedLook();
    }

    protected override void OnEnable()
    {
        if (enemiWar.Exists() && Math.Abs(Node.X - enemiWar.Node.X) > MaxSeparation) Node.X = 0;
        asignarValoresfightinStyleEdited();
    }

    protected override void OnStart()
    {
        if (App.volar && Instance<stateMachineBoss>.Current is null) idVolar = docombo.idVolar = 1;
        if (InVersus || App.idModoDeJuego is >= 1 and <= 3) idEnemyWar = 1;
        if (idVolar == 1) IDTipoMovimiento = Movement.Flight;

        if (player1) JoinPlayerSide();
        else JoinRivalSide();

        MakePools();
        MakeKiBurst();
        Meters.xtraValorTra = 0.7f;
        targetY = camara.cama.targetY;
        if (!arcadeMode.arcade.torreSeleccionada) Hub.tipoMo = idMovement;
        if (PrendaFlameante is not null) After(0.5f, activarRopaFlameante);
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;
        KeepNearOpponent();
        KeepInBounds();
        clip = animator.CurrentClip;
        FindTargetAndGround();
        StartCharging();
        Charge();
        TipoMovimiento();
        ReadInput();
        if (!choque && !poder && !salud.golpeado && !ki && !CombosActive() && ClipName != Clips.Lanzado)
        {
            Walk();
            RequestBeam();
            JumpFromGround();
        }

        docombo.UpdateFunction();
        comboScript.UpdateFunction();
        animator.SetFloat(Params.Vertical, moveVertical);
    }

    protected override void OnStep()
    {
        SlipOffWallsInTheAir();
        TriggerSpecialMoves();
        animator.SetBool(Params.PoderM, PoderAnim);
        if (idPlayer2 == Side.Player) SetCameraMargin();
        HoldShield();
        if (!choque && !salud.golpeado)
        {
            RequestBlast();
            StopWhenStanding();
        }

        StopCharging();
        animator.SetBool(Params.Suelo, ensuelo);
        animator.SetFloat(Params.Walk, bloqueando ? 0 : moviendo);
        animator.SetBool(Params.Ki, ki || idKiAnimation == 1);
        if (!ensuelo) touchGround = false;
        if (idEnemyWar == 1) enemiWar = Side.Fighter(1 - idPlayer2);
        ApplyGravityRules();
        if (CombosActive2()) scalaWarrior();
        RequestTag();
        HoldStillInBeam();
    }

    // Anything may turn a fighter during the frame, and the mirror has to follow before it is drawn.
    protected override void OnFrameEnd() => ScaleBody();

    protected override void OnDisable()
    {
        valoresPrdeterminados();
        if (capsul is not null) (capsul.Center, capsul.Radius, capsul.Height) = capsuleAtRest;
    }

    private void ArriveAsRival()
    {
        if (Instance<estadoJuego>.Current is not { } hub) return;
        if (App.idModoDeJuego == GameMode.Survival && hub.firstEnemyAppear) docombo.crearTeleportt();
        hub.firstEnemyAppear = true;
    }

    private void JoinPlayerSide()
    {
        Hub.asignarPortraits(Side.Player);
        idMovement = InputSource.Controls;
        Instance<warrior>.Current = this;
        if (InVersus) idPlayer2Evacion = salud.idPlayer2TipoTrans = 1;
        if (App.tagBattle) TakeTagSlot(firstSlot: 0, partner: Node.X <= PlayerPartnerX);
        comboScript.golpeador.Tag = comboScript.tagName;
    }

    private void JoinRivalSide()
    {
        var manager = player2Manipulator.player2;
        Hub.asignarPortraits(Side.Rival);
        idTargetY = 1;
        manager.establecerKi(maxKi);
        FightCamera?.f2 = Node;
        manager.AsignarPlayer2(this);
        manager.llenarKi(1, kiAcumulacion);
        (Node.Tag, Node.Layer) = (Tags.Enemigo, Layers.Rival);
        comboScript.golpeador.Tag = comboScript.tagName;
        salud.strongObj?.Tag = Tags.Cenemigo2;
        salud.idPlayer2TipoTrans = 2;
        if (!App.tagBattle) return;

        TakeTagSlot(firstSlot: 2, partner: Node.X >= RivalPartnerX);
        var id = idTagWar == 0 ? arcadeMode.arcade.idEnemie : arcadeMode.arcade.idEnemie2;
        if ((id == App.idCharacter && !App.personajeCreatedTest) || (id == App.idChar2 && !App.personajeCreatedTest2))
            manager.cambiarColorAClone(this);
    }

    private void findTarget()
    {
        if (Instance<stateMachineBoss>.Current is { } boss) target = boss.Node;
    }

    private void activarRopaFlameante()
    {
        PrendaFlameante?.Active = true;
        PrendaFlameante2?.Active = true;
    }
}
