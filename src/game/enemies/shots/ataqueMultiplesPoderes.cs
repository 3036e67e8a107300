/*
 * Runs a volley by timers while its node is active. OnEnable waits a random moment, then
 * comenzarAtaque fires the first shot and sets the end; atacar reschedules itself until finAtaque
 * cancels it and realFin switches the node off. Being disabled early stops the volley through
 * CeaseFire too.
 */
namespace Ostrana.Game;

/// <summary>A flying boss's volley of homing shots. Activating its object starts it.</summary>
public sealed class ataqueMultiplesPoderes : Component
{
    public float beginAtackMin = 1;
    public float beginAtackMax = 2;
    public float timeBtweenPoderes = 0.5f;
    public float finAtaqueMin = 3;
    public float finAtackax = 6;
    public ParticleSystem? emitt;

    protected override void OnStart() => emitt?.SortingLayer = SortingLayers.Warrior;

    protected override void OnEnable()
    {
        emitt?.Play();
        After(Dice.Range(beginAtackMin, beginAtackMax), comenzarAtaque);
    }

    protected override void OnDisable() => CeaseFire();

    private void comenzarAtaque()
    {
        atacar();
        After(Dice.Range(finAtaqueMin, finAtackax), finAtaque);
    }

    private void atacar()
    {
        var power = poolObject.Current.GetPooledObject();
        // A ball forgets its start and target when disabled, so a pooled one needs them again
        // before it is shown.
        power?.Require<balaredonda>().asignar(Node, warrior.Twarrior.Node);
        power?.ShowAt(Node.Position);
        After(timeBtweenPoderes, atacar);
    }

    private void finAtaque()
    {
        CeaseFire();
        // Has to follow CeaseFire, whose CancelAll would otherwise drop this timer and leave the
        // node active.
        After(0.5f, realFin);
    }

    private void CeaseFire()
    {
        CancelAll();
        emitt?.Stop();
        NotificationCenter.PostNotification(this, Notices.FinPoderes);
    }

    private void realFin() => Node.Active = false;
}
