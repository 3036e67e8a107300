namespace Ostrana.Game;

/// <summary>Plays one of its hit sounds each time it is switched on.</summary>
public sealed class golpesSonidos : Component
{
    [AtLeast(1)] public AudioClip[] sonidos = [];

    /// <summary>The entries of <see cref="sonidos"/> to choose from.</summary>
    [AtLeast(1)] public int[] idSounds = [0];
    public AudioSource? reprod;

    public List<AudioSource> Findedrepros { get; private set; } = [];

    protected override void OnCreate()
    {
        for (var node = Node; node is not null; node = node.Parent) Findedrepros.AddRange(node.GetAll<AudioSource>());
        // The sources play only when this component says so.
        foreach (var source in Findedrepros) source.PlayOnEnable = false;
    }

    protected override void OnEnable()
    {
        if (reprod is null || idSounds.Length == 0) return;
        var pick = idSounds[Dice.Looks.Range(0, idSounds.Length)];
        if (pick >= 0 && pick < sonidos.Length) reprod.Play(sonidos[pick]);
    }
}
