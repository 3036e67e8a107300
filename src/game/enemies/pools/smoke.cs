namespace Ostrana.Game;

/// <summary>A puff of smoke whose collider is live only while it billows.</summary>
public sealed class smoke : Component
{
    public ParticleSystem? ellip;
    public float tiempoSmoke = 0.2f;
    public float tiempoDeath = 0.6f;

    /// <summary>1: the puff leaves its parent when it is created.</summary>
    public int idPArent;

    private BoxCollider? box;

    protected override void OnCreate()
    {
        box = Node.Get<BoxCollider>();
        ellip ??= Node.GetInChildren<ParticleSystem>();
        if (idPArent == 1) Node.SetParent(null);
    }

    protected override void OnEnable()
    {
        ellip?.Play();
        box?.Enabled = true;
        After(tiempoSmoke, emittOff);
    }

    protected override void OnDisable() => CancelAll();

    private void emittOff()
    {
        box?.Enabled = false;
        ellip?.Stop();
        After(tiempoDeath, objectOff);
    }

    private void objectOff() => Node.Active = false;
}
