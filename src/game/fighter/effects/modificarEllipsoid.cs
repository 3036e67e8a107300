namespace Ostrana.Game;

/// <summary>Shows a power ball's glow while it is enabled, and lets the glow die away when the beams are cleared.</summary>
public sealed class modificarEllipsoid : Component
{
    public Node bolaPoder = null!;

    private ParticleSystem? glow;

    /// <summary>Lets the glow fade, then switches the component off.</summary>
    public void deshabilitarParticulas()
    {
        glow?.Stop();
        After(1, desactivar);
    }

    public void desactivar() => Enabled = false;

    protected override void OnCreate() => glow = bolaPoder.GetInChildren<ParticleSystem>(includeInactive: true);

    protected override void OnEnable()
    {
        bolaPoder.Active = true;
        glow?.Play();
    }

    protected override void OnDisable() => bolaPoder.Active = false;
}
