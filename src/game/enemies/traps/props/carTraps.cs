/*
 * Sends a car off with a single push and switches its node off when the trip's time is up, or 2
 * seconds after a hit. OnEnable starts a trip, OnTriggerEnter turns it into an explosion, and
 * OnDisable restores the boxes, renderers and explosion, so that the same node can make another
 * trip.
 */
namespace Ostrana.Game;

/// <summary>A car of the traffic, which explodes when something hits it.</summary>
public sealed class carTraps : Component
{
    /// <summary>The push that it gets when it sets off; drawn anew for each later trip.</summary>
    public float velocidad = 1;

    public float timeToHide = 4;
    public RigidBody cuerpo = null!;
    public Node explotion = null!;

    private List<BoxCollider> cajas = [];
    private List<Renderer> renderers = [];

    protected override void OnCreate() => (cajas, renderers) = (Node.GetAllInChildren<BoxCollider>(), Node.GetAllInChildren<Renderer>());

    protected override void OnEnable()
    {
        cuerpo.Velocity = Vector3.Zero;
        cuerpo.AddForce(new Vector3(velocidad, 0, 0));
        After(timeToHide, esconder);
        if (Instance<warrior>.Current is { salud.muerto: true }) esconder();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.Player or Tags.Enemigo or Tags.Kame or Tags.BadBigPower)) return;
        // The trip's own timer has to go first, or it could hide the node before the explosion has
        // had its 2 seconds.
        Cancel(esconder);
        After(2, esconder);
        cuerpo.Velocity = Vector3.Zero;
        explotion.Active = true;
        After(0.5f, desactivarCajas);
        renderers.ForEach(renderer => renderer.Enabled = false);
    }

    protected override void OnDisable()
    {
        // A timer left over from this trip would otherwise cut into the next one.
        CancelAll();
        velocidad = Dice.Range(300, 500);
        explotion.Active = false;
        cajas.ForEach(box => box.Enabled = true);
        renderers.ForEach(renderer => renderer.Enabled = true);
    }

    private void esconder() => Node.Active = false;

    private void desactivarCajas() => cajas.ForEach(box => box.Enabled = false);
}
