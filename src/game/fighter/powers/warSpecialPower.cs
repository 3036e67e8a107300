namespace Ostrana.Game;

/// <summary>A fighter's super special: a volley of orbs or a rush, fired from its own pool.</summary>
public sealed class warSpecialPower : Component
{
    // skeleton
    public int idAttack, idDirectPodrs;
    public float timeToShot, velocidadAtack;
    public bool unicoPoder, followPowers, desactivarTransformation;
    public Node? poderes;

    public Node? getObjects() => null;

    public void objectsAmount() { }
}
