namespace Ostrana.Game;

/// <summary>One firework: a random colour at one of its places, with one of its bangs; it puts itself away a second later.</summary>
public sealed class fireWork : Component
{
    [AtLeast(1)] public Color[] colores = [];
    [AtLeast(1)] public Vector3[] posiciones = [];
    public ParticleSystem particl = null!;
    [AtLeast(1)] public AudioClip[] clips = [];
    public AudioSource audioS = null!;

    public void desactivar() => Node.Active = false;

    protected override void OnEnable()
    {
        if (colores.Length > 0) particl.StartColor = Dice.Looks.Pick(colores);
        particl.SimulationSpeed = Dice.Looks.Range(1f, 2f);
        if (posiciones.Length > 0) Node.Position = Dice.Looks.Pick(posiciones);
        if (clips.Length > 0) audioS.PlayOneShot(Dice.Looks.Pick(clips));
        this.Restart(1, desactivar);
    }
}
