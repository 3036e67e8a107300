namespace Ostrana.Game;

// The champion's celebration: the title and the prize, music, fireworks, the background's glow and the winner's pose.
public sealed partial class tournamentMode
{
    public const int Prize = 3000;
    private const int PooledFireworks = 40;
    private const int FirstSeries = 30;
    private const int SecondSeriesLast = 17;

    private static readonly Vector3 WinnerPlace = new(0, -4.51f, -2);

    public List<Node> fireWorkList = [];
    public Node firework = null!;
    public bool willgrow = true;
    public int timesFireworks, timesFireworks2;
    public Color nuevoColor = Color.White, colorInicial = Color.White;
    public float duracionCambio = 2;
    public int[] idRandomPoses = [0, 1, 19, 14, 20, 13, 12, 21, 6, 9];

    /// <summary>The champion has been recorded and paid; a later celebration of the same title pays nothing.</summary>
    public bool premioPagado;

    /// <summary>The title has been counted among the day's challenges.</summary>
    public bool retoContado;

    public void activarVictoryObjs()
    {
        var app = estadoApp.estApp;
        if (!premioPagado)
        {
            premioPagado = true;
            if (app.personajeCreatedTest) app.idChamWarCreadi = app.idChampionWarrior = app.player1Edit[0] + CampeonId.FirstSlot;
            else app.idChampionWarrior = app.idCharacter;
            app.points += Prize;
            app.Guardar();
        }

        var screen = tournamentActionBtn.tournamentAction;
        screen.activarFinalObjs();
        screen.victoryObjs[2].Active = false;
        fireWorkList = [.. Enumerable.Range(0, PooledFireworks).Select(_ => NewFirework())];
        lanzarFireWorks();
        After(1.2f, lanzarFireWorks2);
        StartRoutine(Glow(screen.spriteRenderer));
        // A screen without the fighters' registry shows its own champion.
        if (Instance<instanciarObjects>.Current is { } registry)
        {
            registry.PoseOf(PersonajeId.PoseOf(app.idCharacter, idRandomPoses)).Spawn(WinnerPlace, Quaternion.Identity);
        }

        Camera.Main?.Node.Get<kuwaharaCameraEffectLite>()?.Enabled = true;
    }

    public void lanzarFireWorks()
    {
        if (timesFireworks >= FirstSeries)
        {
            panelCongratulationOnOff(0);
            return;
        }

        if (getFirework() is not { } shot) return;
        shot.Active = true;
        timesFireworks++;
        After(Dice.Looks.Range(0.15f, 0.6f), lanzarFireWorks);
    }

    public void lanzarFireWorks2()
    {
        if (timesFireworks2 > SecondSeriesLast || getFirework() is not { } shot) return;
        shot.Active = true;
        timesFireworks2++;
        After(Dice.Looks.Range(0.3f, 1.3f), lanzarFireWorks2);
    }

    /// <summary>The first firework at rest, or a new one while the pool may grow.</summary>
    public Node? getFirework()
    {
        if (fireWorkList.Find(shot => shot.Exists() && !shot.Active) is { } free) return free;
        if (!willgrow) return null;
        var grown = NewFirework();
        fireWorkList.Add(grown);
        return grown;
    }

    /// <summary>0 shows the congratulations panel and 1 hides it.</summary>
    public void panelCongratulationOnOff(int id)
    {
        if (id is 0 or 1) tournamentActionBtn.tournamentAction.victoryObjs[1].Active = id == 0;
    }

    private Node NewFirework()
    {
        var shot = firework.Spawn();
        shot.Active = false;
        return shot;
    }

    private IEnumerable<Wait> Glow(SpriteRenderer background)
    {
        for (var t = 0f; ; t += Time.Delta)
        {
            background.Color = t >= duracionCambio ? nuevoColor : Color.Lerp(colorInicial, nuevoColor, t / duracionCambio);
            if (t >= duracionCambio) yield break;
            yield return Wait.NextFrame;
        }
    }
}
