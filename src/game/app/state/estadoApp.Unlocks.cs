namespace Ostrana.Game;

/// <summary>Names one field of the application state, so that tables can hold it.</summary>
public delegate ref T StateField<T>(estadoApp app);

// What the player has earned.
public sealed partial class estadoApp
{
    /// <summary>The bosses of towers 0 to 3, each playable once its tower is climbed.</summary>
    public static readonly IReadOnlyList<int> TowerBosses = [10, 11, 17, 18];

    private static readonly Dictionary<int, StateField<bool>> FighterFlags = new()
    {
        [3] = app => ref app.numero18lazul,
        [4] = app => ref app.tronko,
        [5] = app => ref app.brokoChar,
        [9] = app => ref app.nVegF,
        [10] = app => ref app.refriChar,
        [11] = app => ref app.celuChar,
        [14] = app => ref app.napF,
        [15] = app => ref app.shavonF,
        [16] = app => ref app.blakumaF,
        [17] = app => ref app.bubuChar,
        [18] = app => ref app.jijiChar,
        [19] = app => ref app.coolF,
        [20] = app => ref app.mimiF,
        [21] = app => ref app.flaF,
    };

    private static readonly StateField<bool>[] TowerIllustrations =
    [
        app => ref app.kumaArc, app => ref app.pitoArc, app => ref app.vegisArc, app => ref app.numeroAzulArc,
        app => ref app.tronkoArc, app => ref app.brokoArc, app => ref app.PalmeraArc, app => ref app.pecuArc,
        app => ref app.gondaArc, app => ref app.vegiBossArc, app => ref app.RefriArc, app => ref app.celuArc,
    ];

    private static readonly StateField<bool>[] StoryFigures =
        [app => ref app.kuma, app => ref app.pito, app => ref app.vegis, app => ref app.numeroAzul, app => ref app.tronkoSlasher];

    // The stages of the three worlds, and the worlds themselves. The first of each is open from the start.
    public bool ls1 = true, ls2, ls3, ls4, ls5, ls6, ls7;
    public bool ln2, ln3, ln4, ln5, ln6, ln7;
    public bool lm2, lm3, lm4, lm5, lm6, lm7;
    public bool boss1 = true, boss2, boss3, boss4;

    // Fighters bought in the shop, won in the towers, and two flags that only the file keeps.
    public bool numero18lazul, tronko, brokoChar, mimiF, blakumaF, napF, nVegF, shavonF, coolF, flaF;
    public bool refriChar, celuChar, bubuChar, jijiChar;
    public bool vegisChar, lasF;

    // The figures of the story's end, the hard mode that all five unlock, and the towers' illustrations.
    public bool kuma, pito, vegis, numeroAzul, tronkoSlasher;
    public bool hardMode;
    public bool kumaArc, pitoArc, vegisArc, numeroAzulArc, tronkoArc, brokoArc, PalmeraArc, pecuArc, gondaArc, vegiBossArc, RefriArc, celuArc;

    public static int StoryFigureCount => StoryFigures.Length;

    public int StoryFiguresUnlocked => StoryFigures.Count(flag => flag(this));

    /// <summary>Whether the player may pick this roster fighter.</summary>
    public bool Owns(int fighter) => !FighterFlags.TryGetValue(fighter, out var flag) || flag(this);

    /// <summary>Makes a locked fighter playable, and saves that.</summary>
    public void UnlockFighter(int fighter)
    {
        FighterFlags[fighter](this) = true;
        GuardarCharacters();
    }

    /// <summary>The flag of the illustration that fighter 0 to 11 earns by climbing a tower.</summary>
    public ref bool TowerIllustration(int fighter) => ref TowerIllustrations[fighter](this);

    /// <summary>The flag of the figure that fighter 0 to 4 earns by finishing the story.</summary>
    public ref bool StoryFigure(int fighter) => ref StoryFigures[fighter](this);

    public bool IsWorldOpen(int world) => world switch { 0 => boss1, 1 => boss2, 2 => boss3, _ => boss4 };

    /// <summary>Whether entry 0 to 6 of a world may be played; the last is its boss.</summary>
    public bool IsStageOpen(int world, int stage)
    {
        ReadOnlySpan<bool> open = world switch
        {
            0 => [ls1, ls2, ls3, ls4, ls5, ls6, ls7],
            1 => [ls1, ln2, ln3, ln4, ln5, ln6, ln7],
            2 => [ls1, lm2, lm3, lm4, lm5, lm6, lm7],
            _ => [],
        };
        return stage >= open.Length || open[stage];
    }
}
