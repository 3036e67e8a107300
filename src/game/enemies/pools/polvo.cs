/*
 * Keeps dust at its owner's x and z at a fixed height, and switches its node off half a second
 * after the owner stops or a timer runs out. A caller first hands over the owner through one of
 * the two assigning methods, then activates the node. From then on OnStep moves the dust and polls
 * OwnerHasStopped, whose test depends on idCondicionDeactiv. While active, the dust also fills the
 * slot for its side in the current fight, so id has to be set before activation.
 */
namespace Ostrana.Game;

/// <summary>Dust that follows a dashing fighter or a low beam along the ground.</summary>
public sealed class polvo : Component
{
    public const int UntilDashEnds = 0;
    public const int Timed = 1;
    public const int UntilPowerStops = 2;

    public Node? padre;
    public bool iniciarDeactive;
    public ParticleSystem particula = null!;
    public ParticleSystem[] particulas = [];

    /// <summary>The side: 0 player 1, 1 the rival.</summary>
    public int id;
    public doCombo? docombo;
    public int idCondicionDeactiv;
    public RigidBody? cuerpoPadre;
    public float posY;
    public poder? podrScript;

    /// <summary>
    /// A missing doCombo, body or power never counts as stopped, because the patterns fail on null.
    /// Timed dust gets false here, so the timer in OnEnable has to end it.
    /// </summary>
    private bool OwnerHasStopped => idCondicionDeactiv switch
    {
        UntilDashEnds => docombo is { nume: 0 },
        UntilPowerStops => cuerpoPadre is { Velocity.X: 0 } || podrScript?.condicionStop() == true,
        _ => false,
    };

    public void asignarValores(int idv, Node padrev, doCombo docombov, int idDeactiv) =>
        (id, padre, docombo, idCondicionDeactiv) = (idv, padrev, docombov, idDeactiv);

    public void asignarValoresPoders(Node padrev, RigidBody cuerpo, poder poderv, int idDeactiv) =>
        (padre, cuerpoPadre, podrScript, idCondicionDeactiv) = (padrev, cuerpo, poderv, idDeactiv);

    public void IniciarDeactiv()
    {
        After(0.5f, desactivar);
        if (idCondicionDeactiv == UntilDashEnds) particula.Stop();
        if (idCondicionDeactiv != UntilPowerStops) return;
        foreach (var system in particulas) system.Stop();
    }

    protected override void OnEnable()
    {
        FillSlot(this);
        iniciarDeactive = false;
        particula.Play();
        posY = -0.2f;
        // Only dust without a body gets this timer. It disappears after 1.1 s at the latest: 0.6 s
        // here and 0.5 s in IniciarDeactiv.
        if (cuerpoPadre is null) After(0.6f, IniciarDeactiv);
    }

    protected override void OnStep()
    {
        if (padre.Exists()) Node.Position = padre.Position with { Y = posY };
        if (iniciarDeactive || !OwnerHasStopped) return;
        // Set first so that later steps do not start the ending again and add further timers.
        iniciarDeactive = true;
        IniciarDeactiv();
    }

    protected override void OnDisable()
    {
        CancelAll();
        iniciarDeactive = false;
        FillSlot(null);
    }

    private void desactivar() => Node.Active = false;

    private void FillSlot(polvo? dust)
    {
        // Without a running fight there is no slot to fill, and an id other than 0 or 1 leaves
        // both slots alone.
        if (Instance<estadoJuego>.Current is not { } fight) return;
        if (id == 0) fight.polvo1 = dust;
        else if (id == 1) fight.polvo2 = dust;
    }
}
