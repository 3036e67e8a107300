/*
 * Serves sparks, teleport flashes, smoke, dust and sounds to callers that mostly name just a place
 * or a clip. Sparks and flashes come from two pools that MakePools fills from OnStart, so nothing
 * may ask for them earlier. A clash starts in ataqueCombinacion, after which generarHists keeps
 * scheduling itself until combinationAtack is cleared. Clash sounds play on this object's own
 * source, while strong and big hits use the one held by estadoApp.
 */
namespace Ostrana.Game;

// The small effects and the sounds that everything in a fight shares.
public sealed partial class estadoJuego
{
    private const int miniHitsAmount = 5;
    private const int teleportAmount = 4;
    private const float DustRisesBelow = 1.1f;

    public Node hits = null!;
    public Node teleport = null!;
    public Node? humoHit;
    public Node belt = null!;

    /// <summary>The dust under each side's charging fighter.</summary>
    [AtLeast(2)] public ParticleSystem[] kiHumos = [];

    [AtLeast(1)] public AudioClip[] stronghit = [];
    [AtLeast(1)] public AudioClip[] bigHit = [];

    /// <summary>The range of the time between two sparks of a clash.</summary>
    public float minHit = 0.2f, maxHit = 0.5f;

    public bool combinationAtack;
    public bool willGrow = true;
    public Vector3 beltTransform;

    public AudioSource sonido { get; private set; } = null!;

    public Pool miniHitsList { get; private set; } = null!;

    public Pool teleportList { get; private set; } = null!;

    public Node? getMiniHits() => miniHitsList.Take(willGrow);

    public Node? getTeleports() => teleportList.Take(willGrow);

    public void crearTeleport(Node trans, Color color1, Color color2)
    {
        if (getTeleports() is not { } flash) return;
        // The flash is coloured and placed before it is activated, so it does not show up at its
        // last spot first.
        flash.Get<explotions>()?.cambiarColor(color1, color2);
        flash.Position = trans.Position with { Z = 0.4f };
        flash.Active = true;
    }

    public void activarHits(Node trans)
    {
        if (getMiniHits() is not { } spark) return;
        spark.Position = trans.Position;
        spark.LocalScale = new Vector3(Dice.Looks.Range(0.15f, 0.3f), Dice.Looks.Range(0.15f, 0.3f), 1);
        spark.Active = true;
    }

    /// <summary>Showers sparks between the fighters until <see cref="combinationAtack"/> is cleared.</summary>
    public void ataqueCombinacion(AudioClip? sound)
    {
        reproducirSonidoLoop(sound);
        combinationAtack = true;
        generarHists();
    }

    public void generarHists()
    {
        // Clearing the flag cancels nothing by itself: the pending call notices it, so the looped
        // sound can run on for up to maxHit seconds.
        if (!combinationAtack)
        {
            sonidoStop();
            return;
        }

        // This object is itself moved to the spark's place, because activarHits reads the position
        // from a node, so its own position changes with every spark.
        Node.Position = colCombiScript.centerOfChars() + new Vector3(Dice.Looks.Range(-0.3f, 0.5f), Dice.Looks.Range(-0.3f, 0.3f), 0);
        activarHits(Node);
        After(Dice.Range(minHit, maxHit), generarHists);
    }

    /// <summary>The hit smoke: 0 at the place, 1 raised above it.</summary>
    public void crearHumo(Node positionn, int id, float valorAgregado)
    {
        if (humoHit is null || id is not (0 or 1)) return;
        humoHit.Position = positionn.Position + new Vector3(0, id == 1 ? valorAgregado : 0, 0);
        humoHit.Active = true;
    }

    public void activarHumoKi(int idWar, Node trans)
    {
        // A fighter at height 1.1 or more gets no dust. Below that only x is taken from it, and
        // the dust lies at a fixed height and depth.
        if (trans.Y >= DustRisesBelow) return;
        kiHumos[idWar].Node.Position = new Vector3(trans.X, -0.05f, 0.7f);
        kiHumos[idWar].Play();
    }

    public void desactuvarHumoKi(int idWar) => kiHumos[idWar].Stop();

    public void activarBelt(Node trans, Vector3 vec)
    {
        belt.Active = true;
        belt.SetParent(trans);
        (belt.Rotation, belt.LocalScale, belt.Position) = (trans.Rotation, trans.LocalScale, trans.Position);
        beltTransform = vec;
    }

    public void reproducirSonidoNormal(AudioClip? sond) => PlayOnOwnSource(sond, loop: false);

    public void reproducirSonidoLoop(AudioClip? sond) => PlayOnOwnSource(sond, loop: true);

    public void sonidoStop() => sonido.Stop();

    public void LoopFalse() => sonido.Loop = false;

    public void strongHitSounds() => PlayOnSharedSource(Dice.Looks.Pick(stronghit));

    public void bigHitSounds() => PlayOnSharedSource(bigHit[0]);

    public void desactivarMusic() => poolObjectEnemies.poolEnemies.Node.Get<AudioSource>()?.Stop();

    private static void PlayOnSharedSource(AudioClip clip)
    {
        var source = estadoApp.estApp.reprod;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>
    /// One source plays one clip at a time, so a new sound replaces both the clip and the loop
    /// setting of the last; a plain sound during a clash ends its loop.
    /// </summary>
    private void PlayOnOwnSource(AudioClip? clip, bool loop)
    {
        (sonido.Loop, sonido.Clip) = (loop, clip);
        sonido.Play();
    }

    private void MakePools()
    {
        miniHitsList = new Pool(hits).Fill(miniHitsAmount);
        teleportList = new Pool(teleport).Fill(teleportAmount);
    }
}
