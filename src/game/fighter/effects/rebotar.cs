namespace Ostrana.Game;

/// <summary>A spark that flies off and dies on the ground, or a burst that throws a set of such sparks.</summary>
public sealed class rebotar : Component
{
    public const int TrailedSpark = 0;
    public const int Burst = 1;
    public const int Spark = 2;

    private const float TrailTime = 0.1f;
    private const float LowestRise = 3;
    private const float FadesAfter = 0.5f;
    private const float BurstLife = 2.7f;

    public RigidBody? cuerpo;

    /// <summary>How fast a spark may fly off along each axis.</summary>
    public float veloX, veloY, veloZ;
    public ParticleSystem? partis;
    public Trail? trail;
    public int idRebote;

    /// <summary>The sparks that a burst throws.</summary>
    public Node[] reboteObj = [];
    public Color colorCambiar = Color.White;

    private bool IsSpark => idRebote is TrailedSpark or Spark;

    /// <summary>Puts the effect where something struck and keeps the colour that its sparks are to take.</summary>
    public void valoresSparkManager(Node trans, Color co)
    {
        Node.Position = trans.Position;
        colorCambiar = co;
    }

    public void asignarColor(Color colr) => partis?.StartColor = colr;

    /// <summary>Takes the colour of the ki blast that bounced off a shield.</summary>
    public void cambiarColoresBasicPow(Color colr)
    {
        asignarColor(colr);
        if (trail is not null) ChangeTrailColor(trail, Color.Black, Color.Black, colr);
    }

    public static void ChangeTrailColor(Trail colaTrail, Color start, Color end, Color middle) =>
        colaTrail.Colors = new Gradient((0, start.WithAlpha(1)), (0.5f, middle.WithAlpha(1)), (1, end.WithAlpha(0)));

    public void desactivarPartis()
    {
        partis?.Stop();
        trail?.Lifetime = 0;
        After(FadesAfter, desactivar);
    }

    public void desactivarPartis2()
    {
        partis?.Stop();
        After(FadesAfter, desactivar);
    }

    public void desactivar() => Node.Active = false;

    protected override void OnEnable()
    {
        if (idRebote == Burst)
        {
            foreach (var spark in reboteObj)
            {
                spark.Position = Node.Position;
                spark.Get<rebotar>()?.asignarColor(colorCambiar);
                spark.Active = true;
            }

            After(BurstLife, desactivar);
            return;
        }

        if (!IsSpark) return;
        cuerpo?.Velocity = new Vector3(Dice.Looks.Range(-veloX, veloX), Dice.Looks.Range(LowestRise, veloY), Dice.Looks.Range(-veloZ, veloZ));
        var life = Dice.Looks.Range(0.3f, 1.5f);
        if (idRebote == Spark)
        {
            After(life, desactivarPartis2);
            return;
        }

        After(life, desactivarPartis);
        trail?.Emitting = true;
        trail?.Lifetime = TrailTime;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsSpark || other.Tag != Tags.Suelo) return;
        Cancel(desactivarPartis);
        Cancel(desactivarPartis2);
        partis?.Stop();
        cuerpo?.Velocity = Vector3.Zero;
        if (idRebote == TrailedSpark) trail?.Lifetime = 0;
        After(FadesAfter, desactivar);
    }

    // Every spark is pooled: one shown again must not be put away by the timers of its last flight.
    protected override void OnDisable() => CancelAll();
}
