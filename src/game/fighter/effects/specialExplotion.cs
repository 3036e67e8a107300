/*
 * Runs one timed blast cycle. Enabling the node turns the hit box on, plays the listed effects and
 * schedules destruir after tiempo; destruir quiets what idTipoEllip selects and schedules
 * destruirFinal after realDestruction. With the defaults the end comes 0.5 + 1 = 1.5 after
 * enabling. A hidden node can be enabled again for another cycle, while a destroyed one cannot.
 */
namespace Ostrana.Game;

/// <summary>A blast with a fixed life: it hurts while it lives, its effects stop, and then it goes away.</summary>
public sealed class specialExplotion : Component
{
    public const int Destroyed = 0;
    public const int Hidden = 1;
    public const int HiddenWithExtra = 2;

    public const int StopsEffects = 0;
    public const int StopsBox = 1;

    public float tiempo = 0.5f;
    public float realDestruction = 1;
    public Node[] specialObject = [];
    public string nombreLayer = "";
    public int NumberSpeObj;
    public bool asignarLayerName;
    public int idTipoExplotion;
    public int idTipoEllip;

    /// <summary>Which medium boss is told that its big attack is over: 0 the first kind, 1 the second, others none.</summary>
    public int idTipoMediumBoss;
    public Node? specialObj;

    private BoxCollider? box;
    private ParticleSystem? ownEffect;

    public void destruir()
    {
        if (idTipoEllip == StopsBox)
        {
            box?.Enabled = false;
            ownEffect?.Stop();
            specialObj?.Active = false;
        }
        else if (idTipoEllip == StopsEffects)
        {
            foreach (var effect in specialObject) effect.Get<ParticleSystem>()?.Stop();
        }

        After(realDestruction, destruirFinal);
    }

    public void destruirFinal()
    {
        // The field defaults to 0, so a blast with no other value set posts BossNormalidad.
        if (idTipoMediumBoss is 0 or 1)
            NotificationCenter.PostNotification(this, idTipoMediumBoss == 0 ? Notices.BossNormalidad : Notices.BossNormalidad2);
        // Another type value leaves the node active and the box as it was, though the boss notice
        // has already gone out.
        if (idTipoExplotion is not (Destroyed or Hidden or HiddenWithExtra)) return;
        box?.Enabled = false;
        if (idTipoExplotion == Destroyed) Node.Destroy();
        else Node.Active = false;
    }

    protected override void OnCreate() => (box, ownEffect) = (Node.Get<BoxCollider>(), Node.Get<ParticleSystem>());

    protected override void OnStart()
    {
        if (nombreLayer.Length > 0 && NumberSpeObj >= 0 && NumberSpeObj < specialObject.Length)
            specialObject[NumberSpeObj].Get<Renderer>()?.SortingLayer = nombreLayer;
        if (asignarLayerName) Node.Get<Renderer>()?.SortingLayer = SortingLayers.Warrior;
    }

    protected override void OnEnable()
    {
        // Turns back on what destruir or destruirFinal switched off in the previous cycle.
        box?.Enabled = true;
        if (idTipoExplotion == HiddenWithExtra)
        {
            specialObj?.Active = true;
            ownEffect?.Play();
        }

        foreach (var effect in specialObject) effect.Get<ParticleSystem>()?.Play();
        After(tiempo, destruir);
    }
}
