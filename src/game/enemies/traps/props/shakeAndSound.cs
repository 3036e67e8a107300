namespace Ostrana.Game;

/// <summary>Shakes the camera and plays a sound whenever it is switched on.</summary>
public sealed class shakeAndSound : Component
{
    public AudioSource audio = null!;

    protected override void OnEnable()
    {
        this.Shake(0.2f);
        audio.Play();
    }
}
