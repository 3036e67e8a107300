namespace Ostrana.Game;

/// <summary>Plays a particle effect, or sets off an explosion at a point, each time it is switched on.</summary>
public sealed class particulas : Component
{
    public const int Plays = 1;
    public const int Explodes = 2;

    public ParticleSystem? MainParticula;
    public int idActivar;

    /// <summary>The fighter whose explosion goes off, in a fight.</summary>
    public warrior? war;
    public Node? xplotionObj;

    /// <summary>Which of the creator's three explosions goes off next.</summary>
    private int times;

    protected override void OnEnable()
    {
        if (idActivar == Plays) MainParticula?.Play();
        else if (idActivar == Explodes && xplotionObj is not null) Explode(xplotionObj);
    }

    protected override void OnDisable() => MainParticula?.Stop();

    private void Explode(Node at)
    {
        if (Instance<estadoJuego>.Current is not null)
        {
            war?.salud.genPlotions(at, saludWarrior.Small);
            return;
        }

        if (characterCreateManager.createrManager is not { xplotions: { Length: > 0 } blasts }) return;
        var blast = blasts[times % blasts.Length];
        blast.Position = at.Position;
        blast.Replay();
        times = (times + 1) % 3;
    }
}
