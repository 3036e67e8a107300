namespace Ostrana.Game;

// Hits fill the meter; a transformation drains it.
public abstract partial class SideMeters
{
    protected const int KeptTransformation = 2;

    public float trans = 100;
    public float transDisminuir;

    /// <summary>What a hit adds to the meter: a part that a transformation's flash turns off, and the fighter's own.</summary>
    public int valorTrans = 2;

    public float xtraValorTra;

    /// <summary>1 from when the meter is full until it is spent.</summary>
    public int idTrans;

    public Node transBar = null!;

    private Routine? drain;

    /// <summary>What the meter holds once it has filled, and so how long the transformation lasts.</summary>
    protected abstract float FilledTrans { get; }

    public void llenarTrans()
    {
        if (idTrans == 1) return;
        transDisminuir += valorTrans + xtraValorTra;
        DrawTrans();
        if (transDisminuir < trans) return;
        transDisminuir = FilledTrans;
        idTrans = 1;
        OnTransReady(true);
    }

    public void activarVaceadoTrans() => Fighter.Transformar();

    public void StartTransformationDrain()
    {
        drain?.Stop();
        drain = StartRoutine(transActived());
    }

    /// <summary>Ends the transformation at once.</summary>
    public void finTrans()
    {
        EmptyTrans();
        drain?.Stop();
        Fighter.DesactivarTrans();
        OnTransReady(false);
    }

    /// <summary>The transformation stays on for good, and the meter starts over.</summary>
    public void restablecerValsBasicsTrans()
    {
        EmptyTrans();
        MarkTransformationKept();
        Fighter.Node.Get<transformations>()?.Enabled = false;
    }

    protected abstract void MarkTransformationKept();

    /// <summary>The meter has filled, or the transformation that it paid for has ended.</summary>
    protected virtual void OnTransReady(bool ready) { }

    protected void DrawTrans() => Bars.Show(transBar, transDisminuir / trans);

    private IEnumerable<Wait> transActived()
    {
        yield return Wait.Seconds(0.2f);
        while (transDisminuir > 0)
        {
            transDisminuir--;
            DrawTrans();
            yield return Wait.Seconds(0.2f);
        }

        finTrans();
    }

    private void EmptyTrans()
    {
        (idTrans, transDisminuir) = (0, 0);
        DrawTrans();
    }
}
