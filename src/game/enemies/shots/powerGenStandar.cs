namespace Ostrana.Game;

/// <summary>A muzzle that fires when it is enabled, as an attack's clip does at the right moment.</summary>
public sealed class powerGenStandar : Component
{
    public const int OneCopy = 0;
    public const int RepeatedBullets2 = 1;
    public const int RepeatedBullets3 = 2;
    public const int OnePooledShot = 3;

    public Node? poder;
    public Node generadorPosicion = null!;

    /// <summary>What <see cref="poder"/> is: 0 a straight shot, 1 a ball.</summary>
    public int idTipoPoder;

    /// <summary>0 for an owner that faces −x at rest, 1 for one that faces +x.</summary>
    public int rotacionY;
    public int valorY;
    public int idTipoGen;
    public float tiempoDisparo = 0.6f;

    protected override void OnEnable()
    {
        switch (idTipoGen)
        {
            case OneCopy: FireCopy(); break;
            case RepeatedBullets2 or RepeatedBullets3: disparar(); break;
            case OnePooledShot: FirePooledShot(); break;
        }
    }

    protected override void OnDisable() => CancelAll();

    private void FireCopy()
    {
        if (poder is null) return;
        if (idTipoPoder == 0) poder.Require<basicEnemiePoder>().inversa = Node.Rotation.Y != valorY && rotacionY == 0;
        else if (idTipoPoder == 1) poder.Require<balaredonda>().asignar(Node, warrior.Twarrior.Node);
        poder.Spawn(generadorPosicion.Position, Quaternion.Identity).Active = true;
    }

    private void disparar()
    {
        var bullet = idTipoGen == RepeatedBullets2 ? poolObject.Current.GetBalasE2() : poolObject.Current.GetBalasE3();
        bullet?.ShowAt(generadorPosicion.Position);
        After(tiempoDisparo, disparar);
    }

    private void FirePooledShot()
    {
        if (poolObjectEnemies.poolEnemies.GetBasicPower() is not { } shot) return;
        shot.Rotation = Node.Rotation;
        if (rotacionY is 0 or 1) shot.Require<basicEnemiePoder>().inversa = Node.IsTurned() == (rotacionY == 0);
        shot.ShowAt(generadorPosicion.Position);
    }
}
