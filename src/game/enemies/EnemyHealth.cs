namespace Ostrana.Game;

/// <summary>What the health of stage enemies, medium bosses and bosses has in common: the sound, spark and push of a hit.</summary>
public abstract class EnemyHealth : EnemyPart
{
    protected const float Jolt = 0.1f;

    public bool pain;
    public bool bigHit;
    public bool muerto;
    public float FX = 3;
    public float FY = 5;
    public float salud = 10;
    public float danhoExtra;
    public Clip? normalPain;
    public AudioClip[] dolor = [];
    public AudioClip[] golpeSound = [];
    public AudioClip[] gPStrong = [];

    public AudioSource? audios => field ??= Node.Get<AudioSource>();

    protected static bool PlayerIsTransformed => Fight.idTrans == 1;

    protected float FlinchTime => normalPain?.Length ?? 0;

    /// <summary>The x part of a push that throws the enemy onto its back.</summary>
    protected float Backwards => Node.Rotation.Y == 1 ? FX : -FX;

    public abstract void restarSalud(float danho);

    public void genHits() => poolObjectEnemies.poolEnemies.GetHits()?.ShowAt(Node.Position);

    /// <summary>The sound of a light hit. Like <see cref="sonidoBig"/>, it also sets the extra damage and feeds the gauge.</summary>
    public void sonidoAsig()
    {
        Voice(AnyOf(dolor));
        if (WeighBlow()) AnyOf(golpeSound)?.PlayOnce(0.5f);
        else if (PlayerIsTransformed) Fight.strongHitSounds();
    }

    public void sonidoBig()
    {
        if (WeighBlow()) PlayStrongHit();
        else if (PlayerIsTransformed) Fight.bigHitSounds();
    }

    protected static bool IsLight(Collider attack) => attack.Tag is Tags.Combo or Tags.Poder;

    protected static float Scatter(float reach = 0.7f) => Dice.Range(-reach, reach);

    protected virtual void PlayStrongHit() => AnyOf(gPStrong)?.PlayOnce(0.5f);

    protected void Voice(AudioClip? clip)
    {
        if (clip is null || audios is null) return;
        audios.Clip = clip;
        audios.Play();
    }

    /// <summary>What every light hit that lands does before its damage.</summary>
    protected void Flinch(float seconds, Action recover)
    {
        Fight.funcionPuntosCombo();
        sonidoAsig();
        SetVelocity(z: 0);
        Reschedule(seconds, recover);
        pain = true;
        genHits();
    }

    /// <returns>Whether the blow came from an untransformed player.</returns>
    private bool WeighBlow()
    {
        if (PlayerIsTransformed) danhoExtra = 0.1f;
        if (Fight.idTrans != 0) return false;
        danhoExtra = 0;
        healthBar.healthB.llenarTrans();
        return true;
    }
}
