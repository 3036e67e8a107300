namespace Ostrana.Game;

/// <summary>A ball that is flung once from a start towards a target, or homes in on it.</summary>
public sealed class balaredonda : Component
{
    public const int FlungOnce = 0;
    public const int Homing = 1;

    public AudioClip? sonidoFirebala;
    public float volumeSoundbala = 1;
    public float tiempoDestruction = 2;

    /// <summary>The start and the target.</summary>
    public Node? mCnnon;
    public Node? cannonn;

    /// <summary>It has been flung.</summary>
    public bool posicion;

    /// <summary>The force for each unit of distance to the target.</summary>
    public float velocidad = 1;
    public float velocidadY = 0.0001f;
    public int idTipoSeguimiento;

    /// <summary>What it switches with its trail: 0 also the particles and the collider, 1 nothing more.</summary>
    public int idTipoCola;

    /// <summary>When set, the renderers keep their sorting layers.</summary>
    public MeshRenderer? specialMesh;

    private Trail? cola;
    private SphereCollider? sphere;
    private ParticleSystem? ellipsoid;

    private RigidBody Body => field ??= Node.Require<RigidBody>();

    public void asignar(Node inicio, Node fin) => (mCnnon, cannonn) = (inicio, fin);

    protected override void OnCreate() =>
        (cola, sphere, ellipsoid) = (Node.GetInChildren<Trail>(), Node.Get<SphereCollider>(), Node.GetInChildren<ParticleSystem>());

    protected override void OnStart()
    {
        if (specialMesh is null) Node.GetAllInChildren<Renderer>().ForEach(part => part.SortingLayer = SortingLayers.Warrior);
    }

    protected override void OnEnable()
    {
        After(tiempoDestruction, destruir);
        sonidoFirebala?.PlayOnce(volumeSoundbala);
        SetLive(true);
        if (velocidadY != 0) Body.AddForce(new Vector3(0, velocidadY, 0), ForceKind.Impulse);
    }

    protected override void OnFrame()
    {
        if (!cannonn.Exists() || Time.Delta == 0) return;
        var direccion = cannonn.Position - Node.Position;
        if (idTipoSeguimiento == FlungOnce && !posicion)
        {
            if (mCnnon.Exists()) Node.Position = mCnnon.Position;
            posicion = true;
        }
        else if (idTipoSeguimiento != Homing)
        {
            return;
        }

        Body.AddForce(direccion * velocidad);
    }

    protected override void OnDisable()
    {
        Body.Velocity = Vector3.Zero;
        (mCnnon, cannonn, posicion) = (null, null, false);
        CancelAll();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Poder or Tags.Suelo or Tags.Player or Tags.Kame) destruir();
    }

    private void destruir()
    {
        SetLive(false);
        After(0.3f, desactivar);
    }

    private void SetLive(bool live)
    {
        if (cola is null || idTipoCola is not (0 or 1)) return;
        cola.Enabled = live;
        if (idTipoCola == 1) return;
        sphere?.Enabled = live;
        if (live)
        {
            ellipsoid?.Play();
            return;
        }

        ellipsoid?.Stop();
        Body.Velocity = Vector3.Zero;
    }

    private void desactivar() => Node.Active = false;
}
