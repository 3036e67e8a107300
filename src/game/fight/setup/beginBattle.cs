namespace Ostrana.Game;

/// <summary>The start of a fight. The fighters are held until its animation's last event releases them.</summary>
public sealed class beginBattle : Component
{
    public Animator anim = null!;

    public void Go() => anim.SetTrigger(Params.Go);

    public void activarWarriors()
    {
        if (estadoApp.estApp.tagBattle) BenchPartners(estadoJuego.estJuego.warriors);
        warrior.Twarrior.salud.muerto = false;
        Node.Active = false;

        // Stages and boss fights start the same way, without a rival, and keep their own framing.
        if (Instance<player2Manipulator>.Current is not { warior: not null } rival) return;
        rival.warior.salud.muerto = false;
        rival.activarIaScript();
        LetCameraClose();
    }

    private static void BenchPartners(warrior[] fighters)
    {
        foreach (var partner in (warrior[])[fighters[1], fighters[3]])
        {
            partner.docombo.crearTeleportt();
            partner.Node.Active = false;
            partner.salud.muerto = false;
        }

        foreach (var fighter in fighters) fighter.asignarNameStandAnimAndIdMovement();
        fighters[0].asignarMainwarriors(0);
        fighters[2].asignarMainwarriors(1);
    }

    private static void LetCameraClose()
    {
        if (Camera.Main?.Node.Get<camm>() is not { } zoom) return;
        zoom.topeMinZ = estadoApp.estApp.volar ? -1.9f : -1.7f;
        if (!estadoApp.estApp.volar && zoom.Node.Get<camara>() is { } follow) follow.mainOffset.Y = 0.04f;
    }
}
