namespace Ostrana.Game;

/// <summary>A stage's trap or piece of moving scenery: one movement pattern, one reaction to contacts, and flags for the rest.</summary>
public sealed partial class actionTraps : Component, IChecked
{
    private const float SpeedRaise = 2;

    /// <summary>A <see cref="TrapMotion"/>.</summary>
    public int idAction;

    /// <summary>Some patterns move at this speed as the scene gives it, the others 2 faster.</summary>
    public float velocidad = 0.3f;

    /// <summary>The ends of a back-and-forth pattern: measured from the start, on x if <see cref="horizontal"/>, unless <see cref="auto"/>.</summary>
    public float topeMax = 1, topeMin = -1;

    public bool horizontal;

    /// <summary>The object carries the fighter.</summary>
    public bool auto;

    /// <summary>When enabled, take the ends from the camera or (1) from the first two <see cref="obstaculos"/>.</summary>
    public bool asignarTopesConCamaraPOs;

    public int idAsignarTopesMedianteObjs;

    /// <summary>The pattern that follows sinking, the impulse of a bounce, or the index of the last falling rock.</summary>
    public int valor = 8;

    /// <summary>Companions: rocks, what a big ball releases, a carrier's followers, end markers, or what a crash stops.</summary>
    public Node[] obstaculos = [];

    /// <summary>A projectile, or a figure of people: both go after <see cref="valor2"/> seconds.</summary>
    public bool desactivable, people;

    public float valor2 = 4;

    /// <summary>Seconds that a trail or particles get to die away.</summary>
    public float valorDesactiveobj = 2;

    /// <summary>A flying robot, which shifts the camera by <see cref="anguloNuevo"/> and shows <see cref="activatObject"/> when it goes.</summary>
    public bool flyBot;

    public float anguloNuevo = 0.15f;
    public Node? activatObject;

    /// <summary>Switches <see cref="activatObjects"/> on when disabled and when a ride starts.</summary>
    public bool activadorObjs;

    public Node[] activatObjects = [];

    /// <summary>Followed by the following patterns, and carried along by a rolling ball.</summary>
    public Node? seguirObj;

    public string sortinlayer = "warrior";

    /// <summary>1: the trap has flames that clips light and put out.</summary>
    public int idFireCombo;

    /// <summary>The player's input source, kept to give it back after a ride.</summary>
    public int tipoMo;

    private Vector3 start;
    private float velocidad2, tiempoTrail;
    private RigidBody? cuerpo;
    private ParticleSystem? alipsoid;
    private Trail? trail;

    private IEnumerable<ParticleSystem> fuego =>
        idFireCombo == 1 ? Node.GetAllInChildren<ParticleSystem>().Where(flame => flame.Node.Name is "parti1" or "parti2") : [];

    public void prenderFuego()
    {
        foreach (var flame in fuego) flame.Play();
    }

    public void apagarFuego()
    {
        foreach (var flame in fuego) flame.Stop();
    }

    public IEnumerable<string> Problems()
    {
        if (idAsignarTopesMedianteObjs == 1 && obstaculos.Length < 2) yield return "needs two end markers in obstaculos";
        if (rocas && obstaculos.Length <= valor) yield return $"needs {(valor + 1).ToText()} rocks in obstaculos";
        if (idAction is TrapMotion.SpinBeside or TrapMotion.Follow && seguirObj is null) yield return "has nothing to follow";
    }

    protected override void OnCreate()
    {
        cuerpo = Node.Get<RigidBody>();
        start = Node.Position;
        if (!auto)
        {
            var origin = horizontal ? start.X : start.Y;
            (topeMax, topeMin) = (topeMax + origin, topeMin + origin);
        }

        trail = Node.Get<Trail>();
        tiempoTrail = trail?.Lifetime ?? 0;
        alipsoid = Node.GetInChildren<ParticleSystem>();
        Node.Get<Renderer>()?.SortingLayer = sortinlayer;
        if (bigBola) Node.Tag = Node.NoTag;
        After(2, findTipoMo);

        velocidad2 = velocidad;
        velocidad += SpeedRaise + (Node.Name == "SpearLauncher" && idAction == TrapMotion.ShuttleFast ? 0.5f : 0);
    }

    protected override void OnEnable()
    {
        if (seguirObj is not null)
        {
            Node.SetParent(null);
        }
        else if (bigBola)
        {
            Node.Tag = Node.NoTag;
        }
        else if (desactivable)
        {
            After(valor2, desactivarObj);
            trail?.Lifetime = tiempoTrail;
            alipsoid?.Play();
        }
        else
        {
            if (people) JoinCrowd();
            if (flyBot) After(3, cambiarAnguloCam);
            TakeEnds();
        }
    }

    protected override void OnDisable()
    {
        CancelAll();
        if (anguloNuevo == 0) flyBot = false;
        // Called away, the robot gives the camera back. It leaves the fighter as he is: one on foot must not be held, and a
        // ride that calls it away holds its rider itself.
        if (flyBot)
        {
            ShiftCamera(0);
            activatObject?.Active = true;
        }

        if (activadorObjs) Show(activatObjects, true);
    }

    private static void Show(Node[] nodes, bool shown)
    {
        foreach (var node in nodes) node.Active = shown;
    }

    private static void ShiftCamera(float x)
    {
        if (Instance<camara>.Current is { } camera) camera.offset = camera.offset with { X = x };
    }

    // A crowd must not move in step.
    private void JoinCrowd()
    {
        After(valor2, desactivarObj);
        Node.Get<Animator>()?.Enabled = false;
        After(Dice.Looks.Range(0.05f, 0.4f), actAnim);
    }

    private void TakeEnds()
    {
        if (asignarTopesConCamaraPOs && Camera.Main is { } camera) (topeMin, topeMax) = (camera.Node.X - 2, camera.Node.X + 3);
        if (idAsignarTopesMedianteObjs != 1) return;
        if (obstaculos is [var lower, ..]) topeMin = lower.X;
        if (obstaculos is [_, var upper, ..]) topeMax = upper.X;
    }

    private void findTipoMo() => tipoMo = estadoJuego.estJuego.tipoMo;

    private void actAnim() => Node.Get<Animator>()?.Enabled = true;

    private void cambiarAnguloCam() => ShiftCamera(anguloNuevo);

    private void desactivarObj()
    {
        if (trail is null && alipsoid is null)
        {
            trueDesactibarObj();
            return;
        }

        trail?.Lifetime = 0;
        alipsoid?.Stop();
        After(valorDesactiveobj, trueDesactibarObj);
    }

    private void trueDesactibarObj()
    {
        cuerpo?.Velocity = Vector3.Zero;
        Node.Active = false;
    }
}
