namespace Ostrana.Game;

/// <summary>Jitters the camera when a blow, a beam or a boss asks for it.</summary>
public sealed class camaraShake : Component
{
    public Node? camTransform;

    /// <summary>The seconds of shaking left.</summary>
    public float shake;

    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;
    public bool tembl;

    private Vector3 displacement;

    public void ShakeEnemie(Notification notification) => Begin(notification, amplitude: 0.1f);

    public void ShakePecial(Notification notification) => Begin(notification, amplitude: 0.5f);

    public void ShakeMasLento(Notification notification) => Begin(notification, amplitude: 0.05f);

    public void temblar() => (tembl, shake) = (true, 1.5f);

    public void temblarfinal() => (tembl, shake) = (true, 15);

    public void sttoptemblar() => tembl = false;

    protected override void OnStart()
    {
        string[] notices =
            [Notices.Temblar, Notices.ShakeEnemie, Notices.Temblarfinal, Notices.Sttoptemblar, Notices.ShakeMasLento, Notices.ShakePecial];
        foreach (var notice in notices) NotificationCenter.AddObserver(this, notice);
    }

    protected override void OnFrame()
    {
        if (tembl && (shake <= 0 || Time.Scale == 0)) (tembl, shake) = (false, 0);
        if (tembl) shake -= Time.Delta * decreaseFactor;
        else if (displacement == Vector3.Zero) return;

        // Each jolt replaces the last, so the camera ends where it would have been. In slow motion it sways rather than rattles.
        var next = tembl ? Numbers.Lerp(displacement, Dice.Looks.InUnitBall() * shakeAmount, Time.Scale) : Vector3.Zero;
        (camTransform ?? Node).Position += next - displacement;
        displacement = next;
    }

    private void Begin(Notification notification, float amplitude) =>
        (shakeAmount, tembl, shake) = (amplitude, true, notification.data is float seconds ? seconds : 0);
}
