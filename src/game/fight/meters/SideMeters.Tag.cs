namespace Ostrana.Game;

// The benched partner's bars, and the gauge that must refill between two switches.
public abstract partial class SideMeters
{
    private const int TintedTagImages = 2;

    /// <summary>Which fighter of the pair is in the ring.</summary>
    public int idTagPlayer;

    /// <summary>The partner has been called in after a knock-out.</summary>
    public bool tagEnd;

    public Node healthTagBar = null!;
    public Node kiTagBar = null!;

    /// <summary>While it is shown the side cannot switch.</summary>
    public Image tagBarra = null!;

    /// <summary>The first two are dimmed while the gauge refills; the others are hidden.</summary>
    [AtLeast(TintedTagImages)] public Image[] tagPanelImgs = [];

    public abstract void LlamarTagWarrior();

    public void RestartTagGauge()
    {
        tagBarra.FillAmount = 0;
        tagBarra.Enabled = true;
        iniciarTagLlenar();
    }

    public void iniciarTagLlenar()
    {
        LightTagPanel(false);
        if (!estadoJuego.estJuego.HasLostAFighter(Side)) StartRoutine(tagLLenar());
    }

    public void establecerBarrasTagBattle(int id)
    {
        healthTagBar.LocalScale = health.LocalScale;
        if (id is not (0 or 1)) return;
        idTagPlayer = id;
        DrawHealth();
    }

    public virtual void establecerKiTagBattle(float KiSuma)
    {
        establecerBarraKi();
        KiSum = KiSuma;
        DrawKi();
    }

    public void establecerBarraKi() => kiTagBar.LocalScale = ki.LocalScale;

    protected void HideTagPanelOutsideTagBattles()
    {
        if (estadoApp.estApp.tagBattle) return;
        foreach (var image in tagPanelImgs) image.Enabled = false;
    }

    /// <summary>After the side's first knock-out in a tag battle, sends for the partner.</summary>
    protected bool CallPartner()
    {
        if (!estadoApp.estApp.tagBattle || !estadoJuego.estJuego.HasLostAFighter(Side) || tagEnd) return false;
        tagEnd = true;
        After(2, LlamarTagWarrior);
        return true;
    }

    private IEnumerable<Wait> tagLLenar()
    {
        while (tagBarra.FillAmount < 1)
        {
            yield return Wait.Seconds(0.2f);
            if (estadoJuego.estJuego.HasNoPartner(Side))
            {
                LightTagPanel(false);
                tagBarra.FillAmount = 0;
                yield break;
            }

            tagBarra.FillAmount = Math.Min(tagBarra.FillAmount + 0.02f, 1);
        }

        tagBarra.Enabled = false;
        LightTagPanel(true);
    }

    private void LightTagPanel(bool lit)
    {
        foreach (var image in tagPanelImgs.AsSpan(0, TintedTagImages)) image.Color = lit ? Color.White : healthBar.healthB.colorOff;
        foreach (var image in tagPanelImgs.AsSpan(TintedTagImages)) image.Enabled = lit;
    }
}
