/*
 * Lends out reusable nodes for effects and shots, so that firing does not have to build new ones.
 * OnCreate publishes the component as Current, OnStart builds the pools, and the getters take a
 * node from them. A getter returns null while its pool has not been made, so callers must allow
 * for that. They also place and show the node themselves, as basicEnemiePoder does with ShowAt.
 */
namespace Ostrana.Game;

/// <summary>The scene's pools of dust, smoke, sparks, enemy bullets and boss powers.</summary>
public sealed class poolObject : Component
{
    /// <summary>
    /// Sizes the boss powers alone; the other pools have their sizes written out in OnStart.
    /// </summary>
    public int PooledAmount = 15;
    public Node? poderes;
    public Node? balasEnemigas;
    public Node? balasEnemigas2;
    public Node? balasEnemigas3;
    public Node? smoke;
    public Node? polvoDash;
    public Node? polvoKame;
    public Node? powRebote;
    public Node? kameSpark;
    public bool willGrow = true;
    public bool crearBalasEnemigas;
    public bool humo;

    private Pool? PolList;
    private Pool? balasEList;
    private Pool? balasEList2;
    private Pool? balasEList3;
    private Pool? smokeList;
    private Pool? polvoDashList;
    private Pool? polvoKamelist;
    private Pool? hardPolvoList;
    private Pool? powRebLista;
    private Pool? kameSparkList;

    public static poolObject Current => Instance<poolObject>.Required;

    /// <summary>Makes the boss's powers, which only a boss stage needs.</summary>
    public void poderesAmount() => PolList = Pool.Of(poderes, PooledAmount);

    /// <summary>
    /// Gives null until poderesAmount has been called, since OnStart does not make this pool.
    /// </summary>
    public Node? GetPooledObject() => PolList?.Take(willGrow);

    public Node? GetBalasE() => balasEList?.Take(willGrow);

    public Node? GetBalasE2() => balasEList2?.Take(willGrow);

    public Node? GetBalasE3() => balasEList3?.Take(willGrow);

    public Node? getSmoke() => smokeList?.Take(willGrow);

    public Node? getPolvoDash() => polvoDashList?.Take(willGrow);

    public Node? getPolvoKames() => polvoKamelist?.Take(willGrow);

    /// <summary>
    /// This pool may grow only while a player2Manipulator is current, the same object that supplies
    /// its template in OnStart.
    /// </summary>
    public Node? gethardPolvos() => hardPolvoList?.Take(willGrow && Instance<player2Manipulator>.Current is not null);

    public Node? getRebotPows() => powRebLista?.Take(willGrow);

    public Node? getkameSpark() => kameSparkList?.Take(willGrow);

    protected override void OnCreate() => Instance<poolObject>.Current = this;

    protected override void OnStart()
    {
        // With the flag off the list stays null and GetBalasE returns null; the other two bullet
        // pools do not depend on it.
        if (crearBalasEnemigas) balasEList = Pool.Of(balasEnemigas, 20);
        balasEList2 = Pool.Of(balasEnemigas2, 5);
        balasEList3 = Pool.Of(balasEnemigas3, 5);
        if (humo) smokeList = Pool.Of(smoke, 5);
        polvoDashList = Pool.Of(polvoDash, 5);
        polvoKamelist = Pool.Of(polvoKame, 5);
        hardPolvoList = Pool.Of(Instance<player2Manipulator>.Current?.deadPolvo, 5);
        powRebLista = Pool.Of(powRebote, 5);
        kameSparkList = Pool.Of(kameSpark, 2);
    }
}
