namespace Ostrana.Game;

/// <summary>A one-shot effect (explosion, flash, dust) that ends itself, and whose dust takes the colour of the stage.</summary>
public sealed class explotions : Component
{
    public const int DestroyAtEnd = 0;
    public const int HideAtEnd = 1;

    public const int LivesForClip = 0;
    public const int LivesForTime = 1;
    public const int LivesForClipToo = 2;

    public const int Spins = 1;
    public const int StandsStraight = 2;

    /// <summary>The stage whose dust keeps its own colour.</summary>
    private const int OwnDustStage = 4;
    private const float SpinStep = 30;

    /// <summary>Its length is the effect's life when <see cref="idTipoTime"/> goes by the clip.</summary>
    public Clip? explotion;
    public int idTipoDestruction;
    public int idTipoTime;
    public int idRotation;
    public float time = 3;

    /// <summary>Keeps the renderer's own sorting layer.</summary>
    public bool denegarLAyerName;

    /// <summary>Dash dust and beam dust take the colour of the stage's dust.</summary>
    public bool polvoDash, polvoKame;

    /// <summary>The two sprites of a teleport flash.</summary>
    public SpriteRenderer[] sprites = [];

    private float rotacion;

    public void cambiarColor(Color color1, Color color2)
    {
        if (sprites.Length > 0) sprites[0].Color = color1;
        if (sprites.Length > 1) sprites[1].Color = color2;
    }

    public void destruir()
    {
        if (idTipoDestruction == DestroyAtEnd) Node.Destroy();
        else if (idTipoDestruction == HideAtEnd) Node.Active = false;
    }

    protected override void OnCreate()
    {
        if (!denegarLAyerName) Node.Get<Renderer>()?.SortingLayer = SortingLayers.Ki;
    }

    protected override void OnStart()
    {
        if (Instance<player2Manipulator>.Current is null || Instance<arcadeMode>.Current is not { idStage: not OwnDustStage }) return;
        if (Instance<estadoJuego>.Current?.particColor is not { } stageDust) return;
        if (polvoDash) Node.Get<ParticleSystem>()?.StartColor = stageDust.StartColor;
        if (!polvoKame) return;
        foreach (var dust in Node.GetAllInChildren<ParticleSystem>(includeInactive: true).Where(system => system.Node != Node).Take(2))
            dust.StartColor = stageDust.StartColor;
    }

    protected override void OnEnable()
    {
        if (idTipoTime is LivesForClip or LivesForClipToo) After(explotion?.Length ?? 0, destruir);
        else if (idTipoTime == LivesForTime) After(time, destruir);

        if (idRotation == StandsStraight)
        {
            Node.Rotation = Quaternion.Identity;
        }
        else if (idRotation == Spins)
        {
            Node.Angles = new Vector3(0, 0, rotacion);
            rotacion += SpinStep;
        }
    }

    protected override void OnDisable() => CancelAll();
}
