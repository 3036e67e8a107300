/*
 * Drives the horde through test, which spawns, moves the phase on when enough enemies are
 * defeated, and schedules itself again. OnStart sets the difficulty, queues the first tick and has
 * enemiesAmount fill the three pools. Each spawn then goes from Spawn through Take, which finds a
 * free enemy or makes one, to Place.
 */
namespace Ostrana.Game;

// Each tick takes enemies of the tiers of the present phase from their pools and sets them down in the stage.
public sealed partial class tournament
{
    private const int SecondPhaseAfter = 10;
    private const int ThirdPhaseAfter = 20;
    private const float DropHeight = 6;
    private const float MiddleDepth = 0.76f;

    private bool Hard => idDificul == Difficulty.Hard;

    public void test()
    {
        Spawn(genEnemies, idCrear == 0 ? 1 : 0, 4);
        // The 11th defeat ends the first phase. tiempo goes back to the value OnStart kept in
        // firstTime, and tier 2 joins from the next tick, as a tick moves on by one phase at most.
        if (idCrear == 0 && Defeated > SecondPhaseAfter) (idCrear, tiempo) = (1, firstTime);
        else if (idCrear == 1)
        {
            Spawn(genEnemiesDos, 0, 2);
            if (Defeated > ThirdPhaseAfter) idCrear = 2;
        }
        else if (idCrear == 2)
        {
            Spawn(genEnemiesDos, 0, Hard ? 4 : 2);
            Spawn(genEnemiesTres, 0, Hard ? 3 : 2);
        }

        After(tiempo, test);
    }

    /// <summary>
    /// Needs idDificul to be set. Random picks may repeat a template, and a difficulty other than
    /// normal or hard leaves the pools empty.
    /// </summary>
    public void enemiesAmount()
    {
        if (idDificul == Difficulty.Normal)
        {
            foreach (var template in enemigos) firstEnemiesList.Add(template);
            for (var i = 0; i < 5; i++) secondEnemiesList.Add(Dice.Pick(enemigosDos));
            for (var i = 0; i < 3; i++) thirdEnemiesList.Add(Dice.Pick(enemigosTres));
        }
        else if (Hard)
        {
            foreach (var template in enemigosHard) firstEnemiesList.Add(template);
            foreach (var template in enemigosDosHard) secondEnemiesList.Add(template);
            foreach (var template in enemigosTresHard) thirdEnemiesList.Add(template);
        }
    }

    public void genEnemies() => Place(getEnemies());

    public void genEnemiesDos() => Place(getEnemiesDos());

    public void genEnemiesTres() => Place(getEnemiesTres());

    public Node? getEnemies() => Take(firstEnemiesList, enemigos, enemigosHard);

    public Node? getEnemiesDos() => Take(secondEnemiesList, enemigosDos, enemigosDosHard);

    public Node? getEnemiesTres() => Take(thirdEnemiesList, enemigosTres, enemigosTresHard);

    /// <summary>Draws a count, both ends included, and places that many of a tier.</summary>
    private void Spawn(Action placeOne, int least, int most)
    {
        // The added 1 makes the top count possible: 0 and 2 draw 0, 1 or 2. This is the number of
        // attempts, and fewer enemies appear when Take returns null.
        cantidad = Dice.Range(least, most + 1);
        for (var i = 0; i < cantidad; i++) placeOne();
    }

    private Node? Take(Pool pool, Node[] normal, Node[] hard)
    {
        // The pool is kept from growing by itself, because a new enemy must come from a random
        // template of the difficulty. OnStart clears willGrow off normal, so there a tier with no
        // free enemy is skipped.
        if (pool.Take(grow: false) is { } free) return free;
        if (!willGrow) return null;
        var templates = idDificul switch { Difficulty.Normal => normal, Difficulty.Hard => hard, _ => [] };
        return templates.Length == 0 ? null : pool.Add(Dice.Pick(templates));
    }

    private void Place(Node? enemy)
    {
        if (enemy is null) return;
        var x = Dice.Pick(distancia);
        // With the default distanciaGenZ of 1.5, depth runs from -0.74 to 2.26.
        enemy.ShowAt(new Vector3(x, DropHeight, MiddleDepth + Dice.Range(-distanciaGenZ, distanciaGenZ)));
    }
}
