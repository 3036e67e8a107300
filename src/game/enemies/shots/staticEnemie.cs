namespace Ostrana.Game;

/// <summary>A turret: it fires six-second bursts along a fixed line while player 1 is in its zone.</summary>
public sealed class staticEnemie : Component
{
    public Node inicio = null!;
    public Node fin = null!;

    /// <summary>Seconds between bullets.</summary>
    public float max = 0.5f;
    public Node canon = null!;

    /// <summary>A part that is set loose from the turret.</summary>
    public Node? can;
    public bool disparando;

    protected override void OnEnable() => can?.SetParent(null);

    protected override void OnDisable()
    {
        CancelAll();
        detener();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (disparando || !IsRunning || other.Tag != Tags.Player) return;
        disparando = true;
        CancelAll();
        disparar();
        After(6, detener);
    }

    private void disparar()
    {
        if (!disparando) return;
        if (poolObject.Current.GetBalasE() is { } bullet)
        {
            bullet.Require<balaredonda>().asignar(inicio, fin);
            bullet.Rotation = Node.Rotation;
            bullet.ShowAt(canon.Position);
        }

        After(max, disparar);
    }

    private void detener() => disparando = false;
}
