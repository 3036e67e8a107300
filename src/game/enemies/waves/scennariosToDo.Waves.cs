namespace Ostrana.Game;

// What each wave holds, and where its enemies appear.
public sealed partial class scennariosToDo
{
    private const int FirstWaveSize = 2;
    private const int LastWave = 9;

    /// <summary>The next wave.</summary>
    public int idActivacion;
    public int cantidadActivar2 = 4;
    public int cantidadActivar3 = 8;
    public int cantidadActivar4 = 8;
    public int cantidadSecondEnemies1 = 5;
    public int cantidadSecondEnemies2 = 6;
    public int cantidadSecondEnemies3 = 4;

    /// <summary>The two that stand in the scene and make the first wave.</summary>
    public Node[] firstEnemigos = [];

    /// <summary>The offsets from the camera at which enemies appear.</summary>
    public float[] distancia = [];
    public float distanciaGenZ = 0.5f;

    private static poolObjectEnemies Barracks => poolObjectEnemies.poolEnemies;

    public void activarEnemigos()
    {
        healthBar.healthB.goArrow?.Active = false;
        if (idActivacion > LastWave) return;
        switch (idActivacion++)
        {
            case 0: WakeFirstEnemies(); break;
            case 1: Repeat(cantidadActivar2, genEnemies); break;
            case 2: Repeat(cantidadActivar3, genEnemies); break;
            case 3: Repeat(cantidadActivar4, genEnemies); break;
            case 4: Repeat(cantidadSecondEnemies1, genEnemiesMedio); break;
            case 5: Repeat(cantidadSecondEnemies2, genEnemiesMedio); break;
            case 6: Repeat(cantidadSecondEnemies3, genEnemiesMedio); break;
            case 7: Repeat(5, genEnemiesMedio); break;
            case 8: Repeat(4, GenerateMixedPair); break;
            case LastWave: Repeat(4, genEnemiesSpecials); break;
        }
    }

    public void genEnemies() => Release(Barracks.GetPooledEnemigos());

    public void genEnemiesMedio() => Release(Barracks.GetPooledEnemigosMedio());

    public void genEnemiesSpecials() => Release(Barracks.GetPooledEnemigosSpecials());

    public void generarSpecialEnemies()
    {
        Repeat(4, genEnemiesSpecials);
        After(30, generarSpecialEnemies);
    }

    private static void Repeat(int times, Action spawn)
    {
        for (var i = 0; i < times; i++) spawn();
    }

    private void GenerateMixedPair()
    {
        genEnemiesMedio();
        genEnemies();
    }

    private void WakeFirstEnemies()
    {
        for (var i = 0; i < FirstWaveSize; i++)
        {
            if (i < firstEnemigos.Length) firstEnemigos[i].Require<saludMalotes>().Wake();
            else CountAbsentee();
        }
    }

    private void Release(Node? enemy)
    {
        if (enemy is null || distancia.Length == 0 || Camera.Main is not { } view)
        {
            CountAbsentee();
            return;
        }

        var x = view.Node.X + Dice.Pick(distancia);
        enemy.ShowAt(new Vector3(x, view.Node.Y, Dice.Range(-distanciaGenZ, distanciaGenZ) + 0.5f));
    }

    /// <summary>
    /// An enemy that could not come counts as defeated, or the step's count would never be reached. The count waits a frame,
    /// because a camera stop clears it just after asking for its wave.
    /// </summary>
    private void CountAbsentee()
    {
        if (idToDo != HordeStep) After(0, sumarEnemigos);
    }
}
