namespace Ostrana.Game;

/// <summary>One illustration of the tower gallery: in colour, with its particles, once its fighter has climbed a tower.</summary>
public sealed class ArcadeIlustrations : Component
{
    /// <summary>The mist over a locked illustration carries this name; it clears once it is unlocked.</summary>
    public const string LockedMist = "particulas";

    public Animator? anim;

    /// <summary>The fighter 0 to 11 whose illustration this is.</summary>
    public int idPersonaje;

    /// <summary>1 adds the screen's special effects.</summary>
    public int idSpecialParticle;

    /// <summary>Seconds before the reveal.</summary>
    public float timeActive = 4;
    public ParticleSystem[] particulas = [];
    public ParticleSystem? parti;
    public SpriteRenderer? sprite;

    private static estadoApp App => estadoApp.estApp;

    private bool Unlocked => idPersonaje is >= 0 and < 12 && App.TowerIllustration(idPersonaje);

    public void activar()
    {
        anim?.Enabled = true;
        After(arcadeCongratulations.arcadeCongra?.clipApear?.Length ?? 0, activarParticulas);
    }

    public void activarParticulas()
    {
        foreach (var system in particulas) system.Play();
        if (idSpecialParticle != 1 || arcadeCongratulations.arcadeCongra is not { } screen) return;
        screen.specialParticle?.Active = true;
        screen.activarSpecialParticles();
    }

    protected override void OnCreate()
    {
        anim = Node.Get<Animator>();
        sprite = Node.Get<SpriteRenderer>();
    }

    protected override void OnStart()
    {
        parti = Array.Find(particulas, system => system.Node.Name == LockedMist);
        if (Unlocked)
        {
            parti?.Node.Active = false;
            sprite?.Color = Color.White;
            activarParticulas();
        }

        if (arcadeCongratulations.arcadeCongra is not { finalScreen: true } || idPersonaje != App.idCharacter || Unlocked) return;
        App.TowerIllustration(idPersonaje) = true;
        After(timeActive, activar);
        App.GuardarIlustraciones();
    }
}
