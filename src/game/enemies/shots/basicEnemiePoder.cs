/*
 * Flies a pooled or copied shot from activation until it is spent. OnEnable sets its speed from
 * the direction settings, so inversa must be set before the node is shown. OnTriggerEnter picks
 * the ending by idTipoCollision: it fades, bursts into smoke, or rolls back and drops fire. An
 * ending goes through Spend, which leaves the node active for a second before destruir returns it
 * by switching it off.
 */
namespace Ostrana.Game;

/// <summary>An enemy's straight shot. It vanishes on contact, bursts on the ground, or rolls back along it leaving fire.</summary>
public sealed class basicEnemiePoder : Component
{
    public const int Horizontal = 0;
    public const int Vertical = 1;
    public const int Free = 2;
    public const int Vanishes = 0;
    public const int Bursts = 1;
    public const int Rolls = 2;

    /// <summary>It flies towards +x.</summary>
    public bool inversa;
    public float velocidad = 3;

    /// <summary>The y and z speeds of a <see cref="Free"/> shot.</summary>
    public float velocidad2 = 1;
    public float velocidad3;
    public float colaTime = 1;
    public float TimeToDisable = 2.9f;
    public float timeToGenerate = 0.5f;
    public int idTipoDireccion;
    public int idTipoCollision;

    /// <summary>0: the shot lets out its trail and draws it in.</summary>
    public int idTrail;
    public AudioClip? sonido;

    private BoxCollider? caja;
    private ParticleSystem? elip;
    private Trail? trail;

    public RigidBody rigido => field ??= Node.Require<RigidBody>();

    protected override void OnCreate()
    {
        (caja, elip) = (Node.Get<BoxCollider>(), Node.GetInChildren<ParticleSystem>());
        if (idTrail == 0) trail = Node.GetInChildren<Trail>();
        Node.Get<Renderer>()?.SortingLayer = SortingLayers.Warrior;
    }

    /// <summary>
    /// With the default times an undisturbed shot lasts 4 s: 0.1 until the trail starts, 2.9 in
    /// flight and 1 to fade out.
    /// </summary>
    protected override void OnEnable()
    {
        After(0.1f, abilitarCola);
        caja?.Enabled = true;
        elip?.Play();
        var forwards = inversa ? velocidad : -velocidad;
        // Horizontal and vertical shots replace one axis and keep the speed already on the others;
        // a free shot sets all three. With velocidad 3 a shot moves at -3 along x, or at 3 when
        // inversa is set.
        rigido.Velocity = idTipoDireccion switch
        {
            Horizontal => rigido.Velocity with { X = forwards },
            Vertical => rigido.Velocity with { Y = velocidad },
            Free => new Vector3(forwards, velocidad2, velocidad3),
            _ => rigido.Velocity,
        };
    }

    protected override void OnDisable()
    {
        // Cleared so that the next user of a pooled shot starts from the default direction.
        inversa = false;
        CancelAll();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (idTipoCollision)
        {
            case Vanishes when other.Tag is Tags.Player or Tags.Suelo or Tags.Kame or Tags.Poder: deshabilitar(); break;
            case Bursts when other.Tag == Tags.Suelo: deshabilitar2(); break;
            // Tested before the ground case, so a limit that is also tagged as ground ends the
            // roll instead of turning it.
            case Rolls when other.Name is "limite3" or "limite4": deshabilitar(); break;
            case Rolls when other.Tag == Tags.Suelo: RollBack(); break;
        }
    }

    private void abilitarCola()
    {
        // Spend leaves the lifetime at 0, so a reused shot draws no trail for its first 0.1 s.
        trail?.Lifetime = colaTime;
        After(TimeToDisable, deshabilitar);
    }

    private void RollBack()
    {
        // Drops the normal lifetime, so the roll gets its own 10 s. It has to come first, or it
        // would cancel the timers set below.
        CancelAll();
        After(10, deshabilitar);
        generarSpecialPowers();
        elip?.Stop();
        // Turns the shot round and makes it faster by 1: with velocidad 3, one arriving at -3
        // leaves at 4, and one arriving at 3 leaves at -4.
        rigido.Velocity = new Vector3(rigido.Velocity.X < 0 ? velocidad + 1 : -(velocidad + 1), 0, 0);
    }

    private void generarSpecialPowers()
    {
        Instance<alejarBoss>.Current?.getSpecialBigPowers()?.ShowAt(Node.Position);
        // Repeats until CancelAll runs, which OnDisable does. When no alejarBoss is current
        // nothing is shown, but the timer goes on.
        After(timeToGenerate, generarSpecialPowers);
    }

    private void deshabilitar()
    {
        Spend();
        rigido.Velocity = rigido.Velocity with { X = 0, Y = 0 };
    }

    private void deshabilitar2()
    {
        if (sonido is not null) estadoJuego.estJuego.reproducirSonidoNormal(sonido);
        poolObject.Current.getSmoke()?.ShowAt(Node.Position - new Vector3(0, 0.6f, 0));
        Spend();
        // Moves the spent shot off the place of the burst, well before destruir runs at 1 s.
        // Unlike deshabilitar, this path leaves the velocity as it is.
        After(0.13f, changeTransform);
    }

    private void Spend()
    {
        // With the collider off, the fading shot cannot hit again; OnEnable switches it back on.
        caja?.Enabled = false;
        elip?.Stop();
        trail?.Lifetime = 0;
        After(1, destruir);
    }

    private void changeTransform() => Node.Position = estadoJuego.estJuego.Node.Position;

    private void destruir() => Node.Active = false;
}
