namespace Ostrana.Game;

/// <summary>A zone that hurts the player, or pushes him in depth, for as long as he stays in it.</summary>
public sealed class colisionContinua : Component
{
    public const int Hurts = 0;
    public const int Pushes = 1;

    public int idAction;

    /// <summary>Physics steps for each point of damage.</summary>
    public float valor2 = 50;

    /// <summary>The push along z.</summary>
    public float valor3 = -27;

    /// <summary>Loops while the zone hurts.</summary>
    public AudioClip? sonido;

    public int veces;

    private ParticleSystem? elip;
    private bool obstaculo, sounding;

    protected override void OnStart() => elip = Node.GetInChildren<ParticleSystem>();

    protected override void OnTriggerStay(Collider other)
    {
        switch (idAction, other.Tag)
        {
            case (Hurts, Tags.Player): Hurt(); break;
            case (Pushes, Tags.Suelo): obstaculo = true; break;
            case (Pushes, Tags.Player) when !obstaculo: warrior.Twarrior.agregarVelocidad(0, 0, valor3); break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (idAction == Pushes && other.Tag == Tags.Suelo) obstaculo = false;
        if (idAction != Hurts || other.Tag != Tags.Player) return;
        elip?.Stop();
        sounding = false;
        estadoJuego.estJuego.LoopFalse();
    }

    private void Hurt()
    {
        if (elip is { IsPlaying: false }) elip.Play();
        if (!sounding) estadoJuego.estJuego.reproducirSonidoLoop(sonido);
        sounding = true;
        if (++veces < valor2) return;
        veces = 0;
        warrior.Twarrior.salud.restarSalud(1);
    }
}
