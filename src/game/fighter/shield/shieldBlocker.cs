namespace Ostrana.Game;

/// <summary>
/// A side's energy shield. Hits and holding wear it down; worn too far it breaks for a while; lowered, it grows back.
/// The main shield keeps the state; a watcher on its visible body notices when the body is shown and hidden.
/// </summary>
public sealed class shieldBlocker : Component
{
    public const int Main = 0;
    public const int BodyWatcher = 1;

    private const float BreaksBelow = 0.3f;
    private const float HitCost = 0.05f;
    private const float WearPerFrame = 0.01f;
    private const float GrowthPerFrame = 0.005f;
    private const float WearsAfter = 2;
    private const float GrowsAfter = 2;
    private const float BrokenFor = 3;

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

    /// <summary>A hit on the raised shield; big hits cost it more.</summary>
    public void recibirGolpe(float valorXtra)
    {
        stelaEscudo();
        if (escudoRoto)
        {
            SHieldBody.Active = false;
            activarBrokeShield();
        }
        else
        {
            scala -= valorXtra + HitCost;
            if (scala < BreaksBelow) Break(strengthAfter: 1);
            SizeBody(scala);
            Instance<estadoJuego>.Current?.reproducirSonidoNormal(shieldClip);
            regrowth?.Stop();
        }

        agrandarShield = true;
    }

    /// <summary>One frame of wear while the shield is held.</summary>
    /// <returns>False once the shield is broken, which ends the wear.</returns>
    public bool decadenciaEscudo()
    {
        if (escudoRoto)
        {
            SHieldBody.Active = false;
            activarBrokeShield();
            return false;
        }

        scala -= WearPerFrame;
        if (scala < BreaksBelow) Break(strengthAfter: 0);
        SizeBody(scala);
        return true;
    }

    public void activarBrokeShield()
    {
        breakerHield?.Replay();
        if (shieldPLayer1) Instance<healthBar>.Current?.btnShieldFunc(0);
    }

    public void reactivarEscudo()
    {
        escudoRoto = false;
        SizeBody(scala);
        scala = 1;
        if (shieldPLayer1) Instance<healthBar>.Current?.btnShieldFunc(1);
    }

    /// <summary>The shield was lowered: it starts to grow back a moment from now.</summary>
    public void iniciarAgrandar()
    {
        regrowth?.Stop();
        After(GrowsAfter, startAgrandar);
        agrandarShield = false;
    }

    public void startAgrandar()
    {
        regrowth?.Stop();
        regrowth = StartRoutine(Regrow());
    }

    /// <summary>Starts the wear of a shield held too long; the watcher runs it, so that lowering the shield ends it.</summary>
    public void encogerShield()
    {
        if (mainShieldScript is not { } main) return;
        decay?.Stop();
        decay = StartRoutine(Wear(main));
    }

    public void stelaEscudo()
    {
        if (shieldStela is null) return;
        shieldStela.LocalScale = SHieldBody.LocalScale;
        shieldStela.Replay();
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

    private static IEnumerable<Wait> Wear(shieldBlocker main)
    {
        while (main.decadenciaEscudo()) yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> Regrow()
    {
        while (true)
        {
            if (!escudoRoto)
            {
                scala += GrowthPerFrame;
                SizeBody(scala);
                if (scala > 1) (scala, agrandarShield) = (1, true);
            }

            if (agrandarShield) yield break;
            yield return Wait.NextFrame;
        }
    }

    private void Break(float strengthAfter)
    {
        (scala, escudoRoto) = (strengthAfter, true);
        activarBrokeShield();
        After(BrokenFor, reactivarEscudo);
    }

    private void SizeBody(float size) => SHieldBody.LocalScale = new Vector3(size);
}
