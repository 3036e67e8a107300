/*
 * Enabling the component runs the case that id picks. For the restarting kinds this can start a
 * chain of timers: HideFor hides obj, activarObj shows it again, and with a cloth moverTail and
 * normalTail then call each other in turn. Only Follows also acts when the component is disabled.
 */
namespace Ostrana.Game;

/// <summary>Shows a linked object with its own, or hides it a moment so that its cloth restarts in place; then twitches the cloth.</summary>
public sealed class mostrarEsconder : Component
{
    public const int Follows = 0;
    public const int RestartsInPoses = 1;
    public const int Restarts = 2;

    public Node obj = null!;
    public int id;
    public Cloth? cloth;

    /// <summary>The upward pull on the cloth between twitches.</summary>
    public float normalYforce = 10;

    protected override void OnEnable()
    {
        switch (id)
        {
            case Follows:
                obj.Active = true;
                break;
            case RestartsInPoses when World.Scenes.ActiveName is SceneNames.Loading or SceneNames.ArcadeScene:
                HideFor(0.5f);
                break;
            case Restarts when Instance<characterCreateManager>.Current is not null:
                cloth?.Enabled = false;
                break;
            case Restarts:
                // obj is hidden 0.15 seconds after enabling and shown again 0.25 later, so at 0.4
                // in all.
                After(0.15f, desactivarGameObj);
                break;
        }
    }

    protected override void OnDisable()
    {
        if (id == Follows) obj.Active = false;
    }

    private void desactivarGameObj() => HideFor(0.25f);

    private void HideFor(float seconds)
    {
        obj.Active = false;
        After(seconds, activarObj);
    }

    private void activarObj()
    {
        obj.Active = true;
        if (cloth is null) Enabled = false;
        else After(5, moverTail);
    }

    private void moverTail()
    {
        cloth?.ExternalAcceleration = new Vector3(Dice.Looks.Range(-50, 50), Dice.Looks.Range(-10, 80), 0);
        // Each of the pair drops the other's pending timer before it starts a new one, so a single
        // chain goes on: a twitch of 0.2 seconds, then a rest of 5 to 13.
        Cancel(normalTail);
        After(0.2f, normalTail);
    }

    private void normalTail()
    {
        cloth?.ExternalAcceleration = new Vector3(0, normalYforce, 0);
        Cancel(moverTail);
        After(Dice.Looks.Range(5, 13), moverTail);
    }
}
