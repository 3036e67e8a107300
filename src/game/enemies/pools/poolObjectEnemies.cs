/*
 * Stocks the scene with enemies and the effects around them, and hands them out through getters
 * that return null when their pool was not made. OnCreate registers the component and OnStart
 * fills the pools; the troop pools and shots are skipped when idActivasion is not 0. Troop lists
 * are mixed from several templates by Troops, while hit sparks go through Sparks, which gives them
 * different angles. Some getters pass willGrow and others forbid growth, which caps how many of
 * those effects can be out at once.
 */
namespace Ostrana.Game;

/// <summary>The scene's pools of enemies, their shots, hit sparks, explosions and meteors. Its node also plays the music.</summary>
public sealed class poolObjectEnemies : Component
{
    public const int TwoKinds = 0;
    public const int ListedKinds = 1;
    public const int ThreeKinds = 3;

    private const int SparkCount = 8;
    private const int SparkTurn = 30;

    public int PooledAmount = 15;

    /// <summary>Which templates fill the list of common enemies.</summary>
    public int idBasicEnemies;

    /// <summary>Anything but 0 leaves out the enemies and their shots.</summary>
    public int idActivasion;
    public Node? enemigos;
    public Node? enemigoBasic2;
    public Node? enemigoBasic3;
    public Node? enemigoMedio;
    public Node? specialEnemi;
    public Node? basicPowers;
    public Node? hit;
    public Node? xpltion;
    public Node? xploEnemy;
    public Node? meteoros;
    public Node? sameCollisionHit;
    public Node? bigHit;
    public Node[] mediumEnemie = [];
    public Node[] basicEnemiesArray = [];
    public bool willGrow = true;
    public int hitRoteichon;
    public int hitRoteichon2;

    private Pool? PolList;
    private Pool? eneMedioList;
    private Pool? SpeEnemieList;
    private Pool? shots;
    private Pool? hitList;
    private Pool? bigHitList;
    private Pool? plotionList;
    private Pool? enemyPlotionList;
    private Pool? meteorosList;
    private Pool? basicSameCollision;

    public static poolObjectEnemies poolEnemies => Instance<poolObjectEnemies>.Required;

    public IReadOnlyList<Node> basicPowerList => shots?.Items ?? [];

    /// <summary>
    /// Decides what Troops mixes into PolList. An unlisted value gives no kinds, so the pool then
    /// exists but starts empty.
    /// </summary>
    private Node?[] CommonKinds => idBasicEnemies switch
    {
        TwoKinds => [enemigos, enemigoBasic2],
        ListedKinds => [.. basicEnemiesArray],
        ThreeKinds => [enemigos, enemigoBasic2, enemigoBasic3],
        _ => [],
    };

    public Node? GetPooledEnemigos() => PolList?.Take(willGrow);

    public Node? GetPooledEnemigosMedio() => eneMedioList?.Take(willGrow);

    public Node? GetPooledEnemigosSpecials() => SpeEnemieList?.Take(willGrow);

    public Node? GetBasicPower() => shots?.Take(willGrow);

    /// <summary>
    /// Growth is refused, so at most the eight sparks made in OnStart are in use and a caller may
    /// get null in a crowded moment.
    /// </summary>
    public Node? GetHits() => hitList?.Take(grow: false);

    public Node? GetBigHits() => bigHitList?.Take(grow: false);

    public Node? GetXplotions() => plotionList?.Take(willGrow);

    public Node? GetXplotionsEnemy() => enemyPlotionList?.Take(willGrow);

    /// <summary>
    /// Draws on the same seven meteors as getMeteoros, but never adds to them; the other getter
    /// may, if willGrow is set.
    /// </summary>
    public Node? GetMeteo() => meteorosList?.Take(grow: false);

    public Node? getMeteoros() => meteorosList?.Take(willGrow);

    public Node? GetSameCollisionHit() => basicSameCollision?.Take(grow: false);

    /// <summary>Fells the special enemies that still stand, without counting them.</summary>
    public void hideSpecialEnemies()
    {
        foreach (var enemy in SpeEnemieList?.Items ?? [])
        {
            // The pattern skips nodes without saludMalotes as well as enemies already dead, so
            // morir is not called on those a second time.
            if (enemy.ActiveInScene && enemy.Get<saludMalotes>() is { muerto: false } health) health.morir();
        }
    }

    /// <summary>
    /// The first one created keeps the place; a later one does not replace it while it is
    /// registered.
    /// </summary>
    protected override void OnCreate() => Instance<poolObjectEnemies>.Current ??= this;

    protected override void OnStart()
    {
        if (idActivasion == 0)
        {
            // The first argument goes to the pool's constructor, apart from the kinds that fill
            // the list.
            PolList = Troops(enemigos, CommonKinds);
            eneMedioList = Troops(enemigoMedio, mediumEnemie);
            SpeEnemieList = Pool.Of(specialEnemi, PooledAmount);
            shots = Pool.Of(basicPowers, 9);
        }

        hitList = Sparks(hit, ref hitRoteichon);
        bigHitList = Sparks(bigHit, ref hitRoteichon2);
        plotionList = Pool.Of(xpltion, 4);
        enemyPlotionList = Pool.Of(xploEnemy, 4);
        meteorosList = Pool.Of(meteoros, 7);
        // Must stay the last step: without an instanciarObjects that has a clash spark the method
        // ends here, and a pool made below it would be missing.
        if (Instance<instanciarObjects>.Current?.basicSameCollision is not { } clashSpark) return;
        sameCollisionHit = clashSpark;
        basicSameCollision = Pool.Of(clashSpark, SparkCount);
    }

    /// <summary>Each spark stands at its own angle, so that hits in a row do not look alike.</summary>
    private static Pool? Sparks(Node? template, ref int roll)
    {
        // From a roll of 0 the eight sparks get 0, 30, 60 and so on up to 210 degrees. The roll is
        // passed by reference, so the caller's field ends at 240.
        var sparks = Pool.Of(template, SparkCount);
        foreach (var spark in sparks?.Items ?? [])
        {
            spark.Angles = new Vector3(0, 0, roll);
            roll += SparkTurn;
        }

        return sparks;
    }

    /// <summary>The kinds alternate, so that a wave taken from the head of the list is mixed.</summary>
    private Pool Troops(Node? reinforcement, IReadOnlyList<Node?> kinds)
    {
        var pool = new Pool(reinforcement);
        // One node of each kind is added per pass, so the amount counts per kind. With 15 passes
        // and two kinds the list holds 30 nodes in the order first, second, first, second.
        for (var pass = 0; pass < PooledAmount; pass++)
        {
            // OfType drops templates left null, so an empty slot only shortens the pass.
            foreach (var kind in kinds.OfType<Node>()) pool.Add(kind);
        }

        return pool;
    }
}
