namespace Ostrana.Game;

// The hits that throw the fighter off its feet. Most share one sequence; each says where it departs from it.
public sealed partial class saludWarrior
{
    private const float GetsUpAfter = 1.5f;

    /// <summary>What the opponent's spin special passes for a spin that hurts like a big power.</summary>
    private const string BigSpin = "big";

    /// <summary>The throw of a big power.</summary>
    private void Launch(string name, Node power)
    {
        BeginFall(groundLost: true, heavy: true);
        Topple(Params.Lanzado);
        if (name == NodeNames.UppercutBox) sonidoBig();
        else PlayOn(audio, superPoderGolpeado);
        animator.SetBool(Params.ChoqueDePoder, false);
        Side.Fighter(1 - idPlayer2)?.animator.SetBool(Params.ChoqueDePoder, false);
        Airborne(grounded: false);
        EndsPowers();
        ClearSideways();
        var away = AwayFrom(power);
        switch (name)
        {
            case NodeNames.RushBox or NodeNames.GreatExplosion or NodeNames.BlazingOrb:
                war.Push(2 * away, 5);
                break;
            case NodeNames.UppercutBox:
                genHits();
                genBigHits();
                war.Push(3 * away, 6);
                break;
            case NodeNames.Pillar:
                war.Push(0, 2);
                break;
            default:
                war.Push(away, 2);
                break;
        }

        EndFall(getsUp: true, cancelsRising: true);
    }

    /// <summary>A rolling trap runs the fighter over.</summary>
    private void Demolish()
    {
        golpeado = true;
        cancelarKameAtack();
        Topple(Params.Lanzado);
        PlayOn(audio, superPoderGolpeado);
        Airborne(grounded: false);
        EndsPowers();
        ClearDepth();
        war.Push(3, 2);
        EndFall(getsUp: true, cancelsRising: false);
        restarSalud(5);
    }

    /// <summary>Both fighters are thrown down by the blast that ends a beam duel.</summary>
    public void golpearAmbosEnemigosPorXplocion()
    {
        BeginFall(groundLost: true, heavy: true);
        Topple(Params.Lanzado);
        PlayOn(audio, superPoderGolpeado);
        animator.SetBool(Params.ChoqueDePoder, false);
        Instance<player2Manipulator>.Current?.warior?.animator.SetBool(Params.ChoqueDePoder, false);
        Instance<warrior>.Current?.animator.SetBool(Params.ChoqueDePoder, false);
        Airborne(grounded: false);
        EndsPowers();
        ClearDepth();
        genPlotions(Node, Large);
        EndFall(getsUp: true, cancelsRising: true);
    }

    /// <summary>A blow that catches the fighter in the air spins it away.</summary>
    public void azotadoAir(string nameColl, Node coll, string bigHit)
    {
        HitStop(0.2f, 0.05f);
        war.llenarKis(10);
        BeginFall(groundLost: false, heavy: true);
        Topple(Params.Girar);
        sonidoBig();
        Airborne(grounded: false);
        EndsPowers();
        body.Velocity = Vector3.Zero;
        var away = AwayFrom(coll);
        if (nameColl == NodeNames.Sphere || bigHit == BigSpin)
        {
            restarSalud(20);
            war.Push(2 * away, 4);
            if (bigHit != BigSpin) genPlotions(coll, KeepSize);
        }
        else
        {
            restarSalud(2);
            war.Push(away, 2);
        }

        EndFall(getsUp: true, cancelsRising: true);
        Node.SetParent(null);
        if (idPlayer2 == Side.Rival) Hub.funcionPuntosCombo();
        FillAttackersMeter();
        genHits();
    }

    /// <summary>The loser of a melee clash is thrown down.</summary>
    public void azotadoCollision()
    {
        war.llenarKis(10);
        BeginFall(groundLost: true, heavy: true);
        Topple(Params.Girar);
        audio?.Clip = superPoderGolpeado;
        sonidoBig();
        Airborne(grounded: false);
        EndsPowers();
        ClearDepth();
        war.Push(2 * Backwards, 4);
        EndFall(getsUp: true, cancelsRising: true);
        restarSalud(bigAtackDanho);
        Node.SetParent(null);
        HitStop(0.1f, 0.05f);
        FillAttackersMeter();
    }
}
