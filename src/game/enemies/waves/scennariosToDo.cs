/*
 * Turns a count of defeated enemies into the pace of the stage. Each call of sumarEnemigos raises
 * the count, and when it equals the threshold of the present step, idToDo moves on and EndStep
 * schedules either the next wave or the camera's release. A camera stop starts the first wave of
 * each group through activarEnemigos, which advances its own counter, idActivacion, so the two
 * counters must stay in step.
 */
namespace Ostrana.Game;

/// <summary>The wave director: it counts defeated enemies, and by the count releases the next wave or frees the camera.</summary>
public sealed partial class scennariosToDo : Component
{
    /// <summary>The step in which kills are only counted.</summary>
    public const int HordeStep = 10;

    public int idToDo;
    public int enemigosDerrotados;
    /// <summary>
    /// Thresholds are running totals within a group, not sizes of single waves. With the default
    /// values, waves of 2, 4 and 8 make 14, yet step 2 ends at 11, so the next 8 arrive while three
    /// are still standing, and 22 ends the group.
    /// </summary>
    public int condicionEnDerrotados1 = 2;
    public int condicionEnDerrotados2 = 6;
    public int condicionEnDerrotados3 = 11;
    public int condicionEnDerrotados4 = 22;
    public int secondDerrotados1 = 5;
    public int seconDerrotados2 = 10;
    public int seconDerrotados3 = 15;

    /// <summary>1 drops the clock item at the third stop.</summary>
    public int idItem;
    public Node? clockTime;

    /// <summary>1 switches <see cref="objetoActivar"/> on after the first stop.</summary>
    public int idAcontesimiento;
    public Node? objetoActivar;
    public Node? mediumBoss;
    public Node? victoryScreen;
    public Node? humoHit;

    public static scennariosToDo scenario => Instance<scennariosToDo>.Required;

    /// <summary>The count that ends the present step.</summary>
    private int? Threshold => idToDo switch
    {
        0 => condicionEnDerrotados1,
        1 => condicionEnDerrotados2,
        2 => condicionEnDerrotados3,
        3 => condicionEnDerrotados4,
        4 => secondDerrotados1,
        5 => seconDerrotados2,
        6 => seconDerrotados3,
        7 => 5,
        8 => 13,
        _ => null,
    };

    public void sumarEnemigos()
    {
        enemigosDerrotados++;
        // The horde step has no threshold; it only passes the total on to the tournament.
        if (idToDo == HordeStep) Instance<tournament>.Current?.Defeated = enemigosDerrotados;
        else if (enemigosDerrotados == Threshold) EndStep(idToDo++);
    }

    public void normalizarCamara()
    {
        camara.cama.idPositionTarget = 0;
        healthBar.healthB.goArrow?.Active = true;
    }

    public void activarObjeto() => objetoActivar?.Active = true;

    public void activaritemTime()
    {
        if (idItem == 1 && Camera.Main is { } view) clockTime?.ShowAt(new Vector3(view.Node.X, 1, 0.5f));
    }

    public void victoryShow() => victoryScreen?.Active = true;

    public void crearHumo(Node positionn) => humoHit?.ShowAt(positionn.Position);

    public void cancelarInvoke() => CancelAll();

    protected override void OnCreate()
    {
        Instance<scennariosToDo>.Current ??= this;
        // Marked as dead until the first wave wakes them; Take accepts a shorter array.
        foreach (var enemy in firstEnemigos.Take(FirstWaveSize)) enemy.Require<saludMalotes>().muerto = true;
        Node.Get<AudioSource>()?.Volume = 0.7f;
    }

    private void EndStep(int step)
    {
        // Steps 3, 6 and 8 fall to the default and free the camera; the others call a wave.
        switch (step)
        {
            case 0 or 4 or 7: After(3, activarEnemigos); break;
            case 1 or 2: After(1, activarEnemigos); break;
            case 5: After(2, activarEnemigos); break;
            default: After(3, normalizarCamara); break;
        }

        // The following group's thresholds start from zero again: 5, 10, 15 after step 3, then 5
        // and 13 after step 6.
        if (step is 3 or 6) enemigosDerrotados = 0;
        if (step == 3 && idAcontesimiento == 1) After(1, activarObjeto);
        if (step == 7) activaritemTime();
    }
}
