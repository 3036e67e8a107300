namespace Ostrana.Game;

// Player 1's combos and their points, and the limiter that rations mutual hits.
public sealed partial class estadoJuego
{
    private const float ComboGap = 1.25f;
    private const int PointsPerHit = 10;
    private const int PraisedAbove = 6;

    private static readonly int[] topeCollisiones = [1, 2, 3];

    /// <summary>The hits of the running combo, and the points of the last one.</summary>
    public int combo, puntos;

    /// <summary>0 idle, 1 after a first hit, 2 in a combo.</summary>
    public int idCombo;

    public int ptsComboHArdMod = 20;
    public bool sameHit, sameHit2;
    public int timesCollision, topeCols;

    public void funcionPuntosCombo()
    {
        combo++;
        Cancel(noCombo);
        if (idCombo == 0)
        {
            idCombo = 1;
            After(ComboGap, noCombo);
            return;
        }

        healthBar.healthB.ShowCombo(combo, restart: idCombo == 1);
        idCombo = 2;
        Cancel(terminarCombo);
        After(ComboGap, terminarCombo);
    }

    public void noCombo() => idCombo = combo = 0;

    public void terminarCombo()
    {
        puntos = arcadeMode.arcade.idDificultad switch
        {
            Difficulty.Normal => combo * PointsPerHit,
            Difficulty.Hard => combo * ptsComboHArdMod,
            _ => puntos,
        };
        if (combo > PraisedAbove) estadoApp.estApp.announcerScript.randomSoundsCombos();
        noCombo();
        healthBar.healthB.deshabilitarComBoPanel(puntos);
    }

    /// <summary>Whether another mutual hit may be staged.</summary>
    public bool TopeSameCollision() => timesCollision < topeCols;

    /// <summary>The first report of a mutual hit shows its spark; those that follow within 0.2 s count against the cap.</summary>
    public void activarSameHitObj(Node spark)
    {
        if (sameHit)
        {
            timesCollision++;
            return;
        }

        sameHit = spark.Active = true;
        After(0.2f, desactivarSameHitBool);
    }

    public void desactivarSameHitBool() => sameHit = false;

    public void activarSameHitObj2(Node spark)
    {
        if (sameHit) sameHit2 = spark.Active = true;
    }

    public void desactivarSameHitObj() => sameHit = sameHit2 = false;

    /// <summary>Once the cap is reached, the second big hit arms the limiter again.</summary>
    public void sumarSameCollisions()
    {
        if (TopeSameCollision() || ++timesCollision < topeCols + 2) return;
        timesCollision = 0;
        topeCols = Dice.Pick(topeCollisiones);
    }
}
