namespace Ostrana.Game;

/// <summary>
/// An orb of a special finisher: it rises and waits in the air, harmless, until the fighter's signal; then it falls on the
/// opponent or chases it, and may stick to it and strike it thirteen times.
/// </summary>
public sealed partial class specialPower : Component
{
    private const float Lifetime = 9;
    private const float Waiting = 2;
    private const float Steadfast = 0.3f;

    /// <summary>Rise, fall and chase speed; sideways and depth speed while rising.</summary>
    public float velocidad = 0.1f;
    public float velocidadx = 0.2f;
    public float velocidadz;
    public float rangoX = 9;

    /// <summary>Where above the camera the orb waits.</summary>
    public float topeYMin = 0.5f;
    public float topeYMax = 1;
    public Node? explotion;
    public AudioClip? explotionSound;

    /// <summary>The explosion's tag in a fight of fighter against fighter.</summary>
    public string tagVersusMode = "";
    public ParticleSystem? alip;

    /// <summary>1 once the orb has burst on the ground.</summary>
    public int idAction;
    public int layer;

    /// <summary>The signal has come; the chase has begun.</summary>
    public bool atack;
    public bool ataqueSeguido;

    /// <summary>Attacks at once, without waiting for the signal.</summary>
    public bool followNow;

    /// <summary>Sticks to its victim, or bursts on touching it.</summary>
    public bool atachedPower;
    public bool xplotarAlTocar;
    public float topeY;
    public float topeZ;

    /// <summary>0 falls straight down at the signal, 1 chases the opponent.</summary>
    public int idFollow;

    /// <summary>0 a plain orb; 1 and 2 orbs made of separate effect pieces.</summary>
    public int idAtached;
    public RigidBody? targetRigidbody;
    public float rotationSpeed = 2;
    public float stoppingDistance = 1;
    public bool isFollowing;
    public bool pegadoEnEnemigo;
    public bool denegarStop;
    public Node? specialLight;

    /// <summary>The owner: 0 player 1's side, 1 the rival's.</summary>
    public int idPlayer;

    /// <summary>The strikes of a stuck orb.</summary>
    public int times;
    public int idExplotion;

    /// <summary>Entries 1 to 3 are the orb's visible pieces, entry 4 its final blast.</summary>
    public Node[] transObjs = [];

    private bool stuckToTarget;

    public RigidBody cuerpo { get; private set; } = null!;

    public BoxCollider? caja { get; private set; }

    public List<Renderer> render { get; private set; } = [];

    private static float CameraY => Camera.Main?.Node.Y ?? 0;

    private static float CameraZ => Camera.Main?.Node.Z ?? 0;

    protected override void OnCreate()
    {
        (cuerpo, caja) = (Node.Require<RigidBody>(), Node.Get<BoxCollider>());
        alip ??= Node.Get<ParticleSystem>();
        NotificationCenter.AddObserver(this, Notices.ActivarSpecialAtack);
        render = Node.GetAllInChildren<Renderer>(includeInactive: true);
        Node.DrawOn(SortingLayers.Warrior);
        Node.Layer = Layers.Default;
        if (tagVersusMode.Length > 0) explotion?.Tag = tagVersusMode;
        if (explotion is not null) idExplotion = 1;
    }

    protected override void OnEnable()
    {
        times = 0;
        ataqueSeguido = isFollowing = pegadoEnEnemigo = stuckToTarget = false;
        denegarStop = true;
        alip?.Play();
        After(Lifetime, desactivar);
        topeY = CameraY + Dice.Range(topeYMin, topeYMax);
        topeZ = CameraZ - Dice.Range(-1f, 1f);
        velocidadx = Dice.Range(-rangoX, rangoX);
        velocidadz = Dice.Range(-1.5f, 1.5f);
        asignarLayer(idPlayer);
        if (idFollow == 1) LightTheWay();
        if (idAtached == 2) DetachBlast(Tags.BigPower);
        else if (idAtached == 1) ShowAsStream();
        After(Steadfast, desactivarDenegarStop);
    }

    protected override void OnFrame()
    {
        if (stuckToTarget && targetRigidbody.Exists()) Node.Position = targetRigidbody.Node.Position;
        if (idAction == 1) return;
        if (!atack && !followNow) Rise();
        else Attack();
    }

    protected override void OnDisable()
    {
        CancelAll();
        StopRoutines();
        atack = denegarStop = false;
        idAction = 0;
        Node.Layer = Layers.Harmless;
        ataqueSeguido = isFollowing = pegadoEnEnemigo = stuckToTarget = false;
        caja?.Enabled = true;
        if (idAtached != 1) return;
        Piece(1)?.Active = false;
        Piece(2)?.Active = false;
    }

    /// <summary>1 puts the orb, and its explosion, on the rival's attack layer; 0 on player 1's.</summary>
    public void asignarLayer(int id)
    {
        if (id is not (0 or 1)) return;
        var attackLayer = Side.AttackLayer(id);
        Node.Layer = attackLayer;
        if (idExplotion == 1) explotion!.Layer = attackLayer;
    }

    /// <summary>Makes the orbs of a rival's finisher wait higher and spread wider.</summary>
    public void cambiarTopesY()
    {
        (topeYMin, topeYMax) = (1.5f, 2);
        rangoX += 5;
    }

    /// <summary>The fighter's signal: each orb attacks after its own short delay.</summary>
    public void activarSpecialAtack() => After(Dice.Range(0.5f, 1.3f), atackGo);

    public void desactivarSeguir() => StopRoutines();

    public void desactivar()
    {
        if (idFollow == 1 && specialLight is not null)
        {
            specialLight.SetParent(Node.Parent);
            specialLight.Active = false;
        }

        explotion?.Active = false;
        Node.Active = false;
    }

    private void Rise()
    {
        if (Node.Y >= topeY + Waiting && Node.Z >= topeZ)
        {
            cuerpo.Velocity = Vector3.Zero;
            Node.Layer = Layers.Harmless;
        }
        else
        {
            cuerpo.Velocity = new Vector3(velocidadx, velocidad, velocidadz);
        }
    }

    private void Attack()
    {
        asignarLayer(idPlayer);
        if (idFollow == 0)
        {
            cuerpo.Velocity = new Vector3(0, -velocidad, 0);
        }
        else if (idFollow == 1 && !ataqueSeguido)
        {
            Node.Tag = Tags.Pico;
            isFollowing = true;
            StartChase();
            ataqueSeguido = true;
        }
    }

    private void atackGo() => atack = true;

    private void desactivarDenegarStop() => denegarStop = false;

    private void LightTheWay()
    {
        if (specialLight is not null)
        {
            specialLight.SetParent(null);
            specialLight.Rotation = Quaternion.Identity;
            specialLight.ShowAt(Node.Position);
        }

        After(4, activarSpecialAtack);
    }

    private Node? Piece(int index) => index < transObjs.Length ? transObjs[index] : null;
}
