namespace Ostrana.Game;

/// <summary>
/// A side's energy shield. Hits and holding wear it down; worn too far it breaks for a while; lowered, it grows back.
/// The main shield keeps the state; a watcher on its visible body notices when the body is shown and hidden.
/// </summary>
public sealed partial class shieldBlocker : Component
{
    public const int Main = 0;
    public const int BodyWatcher = 1;

    private const float WearsAfter = 2;

    public AudioClip? shieldClip;

    /// <summary>The strength, 0 to 1, which is also the size of the visible shield.</summary>
    public float scala = 1;

    /// <summary>The visible shield: active exactly while the shield is up.</summary>
    public Node SHieldBody = null!;
    public Node? breakerHield;

    /// <summary>A fading copy of the shield, shown at its size when a hit lands.</summary>
    public Node? shieldStela;
    public bool escudoRoto;

    /// <summary>Ends the regrowth at its next step.</summary>
    public bool agrandarShield;

    /// <summary>Player 1's shield, which lights and dims the shield button.</summary>
    public bool shieldPLayer1;

    public int idTipoShield;

    /// <summary>The main shield that a body watcher reports to.</summary>
    public shieldBlocker? mainShieldScript;

    private Routine? regrowth;
    private Routine? decay;

    /// <summary>1 raises the shield and 0 lowers it.</summary>
    public void activarShield(int id)
    {
        if (id is 0 or 1) SHieldBody.Active = id == 1;
    }

    /// <summary>Starts the wear of a shield held too long; the watcher runs it, so that lowering the shield ends it.</summary>
    public void encogerShield()
    {
        if (mainShieldScript is not { } main) return;
        decay?.Stop();
        decay = StartRoutine(Wear(main));
    }

    protected override void OnStart()
    {
        if (idTipoShield == Main && shieldPLayer1) Instance<healthBar>.Current?.btnShieldFunc(1);
    }

    protected override void OnEnable()
    {
        if (idTipoShield != BodyWatcher) return;
        decay?.Stop();
        After(WearsAfter, encogerShield);
    }

    protected override void OnDisable()
    {
        if (idTipoShield != BodyWatcher) return;
        mainShieldScript?.iniciarAgrandar();
        // A wear that has not begun yet never begins.
        CancelAll();
    }

    private void SizeBody(float size) => SHieldBody.LocalScale = new Vector3(size);
}
