namespace Ostrana.Game;

// What the trap does when something comes near.
public sealed partial class actionTraps
{
    private const float AimSeconds = 0.5f;

    /// <summary>A rock fall, a shooter, or something that plays its attack clip.</summary>
    public bool rocas, enemigo, ataquer;

    /// <summary>Seconds before the second rock, between later rocks, and between shots.</summary>
    public float timeToSoltar = 0.5f, soltarObjetosStones = 0.35f, timeToShot = 0.3f;

    /// <summary>The stage's detector leaves this object alone; it clears away used road instead.</summary>
    public bool undetector;

    /// <summary>Its boxes are switched off when a flying robot spots the player.</summary>
    public Node? hideObject;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) SpotPlayer();
        if (!undetector && other.Name == "detector") Node.Active = false;
        if (undetector && other.Name == "carretera to hide") other.Node.Active = false;
    }

    private void SpotPlayer()
    {
        if (bigBola || rocas) Node.Get<BoxCollider>()?.Enabled = false;
        if (bigBola) cuerpo?.IsKinematic = false;
        if (rocas) DropRock(timeToSoltar);

        if (enemigo && !encontrado)
        {
            encontrado = true;
            After(AimSeconds, disparar);
            After(3, olvidar);
        }

        if (flyBot && !encontrado)
        {
            foreach (var box in hideObject?.GetAll<BoxCollider>() ?? []) box.Enabled = false;
            if (!IsPending(disparar)) After(AimSeconds, disparar);
        }

        if (ataquer && !encontrado)
        {
            Attack(true);
            After(4, finAtack);
        }
    }

    private void DropRock(float untilNext)
    {
        obstaculos.ElementAtOrDefault(veces)?.Get<RigidBody>()?.IsKinematic = false;
        After(untilNext, soltar);
    }

    private void soltar()
    {
        veces = veces < valor ? veces + 1 : 0;
        if (veces > 0) DropRock(soltarObjetosStones);
    }

    private void Attack(bool attacking)
    {
        encontrado = attacking;
        Node.Get<Animator>()?.SetBool(Params.Atacar, attacking);
    }

    private void finAtack() => Attack(false);

    private void disparar()
    {
        if (!IsRunning || !(encontrado || flyBot)) return;
        genBalas();
        After(timeToShot, disparar);
    }

    private void genBalas()
    {
        if (poolObjectEnemies.poolEnemies.GetBasicPower() is not { } shot) return;
        shot.Rotation = Node.Rotation;
        shot.Get<basicEnemiePoder>()?.inversa = Node.Rotation.Y != 0;
        shot.ShowAt(Node.Position);
    }

    private void olvidar()
    {
        CancelAll();
        encontrado = false;
    }
}
