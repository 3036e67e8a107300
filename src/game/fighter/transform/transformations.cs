namespace Ostrana.Game;

/// <summary>
/// A fighter's transformation: enabled exactly while the fighter is transformed, it changes the look, the aura and the
/// sounds, and puts them back when it ends. The meters decide how long it lasts.
/// </summary>
public sealed partial class transformations : Component
{
    /// <summary>The values of <see cref="id"/>.</summary>
    public const int Recolours = 0;
    public const int KiPose = 1;
    public const int Swells = 2;

    /// <summary>The edit variant of a created fighter whose transformation swells its body.</summary>
    public const int SwollenLook = 3;

    public int id;

    /// <summary>With <see cref="Recolours"/>: the transformed material and armour, rather than the hair or a body swap.</summary>
    public bool xtraTransformation;
    public Renderer? mainSprite;
    public Material? extraTextura;
    public Node[] xtraArmor = [];
    public ParticleSystem? partiExtra;

    /// <summary>The bodies swapped when there is neither extra material nor hair changer.</summary>
    public Node? normalObj, blueTransformation;
    public Picture? kiPose;

    /// <summary>The auras: transformed, normal and extra.</summary>
    public Node? blueKi, normalki, extraKi;
    public golpesSonidos? golpesSound;
    public AudioSource? audiowarriorBlue, audioKiBlue;
    public textureChanger? texturChangScript;

    private warrior war = null!;
    private Material? defaultTexture;
    private ParticleSystem? transKi;
    private AudioSource? audioWarriorBackUp, audioKiBackUp;

    /// <summary>The transformed look is on, from the start of the transformation until it has been undone.</summary>
    public bool IsTransformed { get; private set; }

    /// <summary>Ends the transformation; the look is undone a moment later.</summary>
    public void desactivarTrans()
    {
        transKi?.Stop();
        After(0.5f, TrueDesactive);
    }

    public void TrueDesactive()
    {
        Side.MarkTransformation(war.idPlayer2, 0);
        war.changeStelasColor(1);
        extraKi?.Active = false;
        normalki?.Active = true;
        partesToOmitir2();
        blueKi?.Active = false;
        if (audioWarriorBackUp is not null) war.kiSound = audioWarriorBackUp;
        golpesSound?.reprod = audioKiBackUp;
        if (war.ki) war.kiSound.Play();
        IsTransformed = false;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        war = Node.Require<warrior>();
        defaultTexture = mainSprite?.Material;
        transKi = blueKi?.GetInChildren<ParticleSystem>(includeInactive: true);
        audioWarriorBackUp = war.kiSound;
        audioKiBackUp = golpesSound?.reprod;
    }

    protected override void OnEnable()
    {
        war.changeStelasColor(0);
        war.transformation = true;
        war.activarSuperKi();
        Side.MarkTransformation(war.idPlayer2, 1);
        partesAomitir();
        IsTransformed = true;
        extraKi?.Active = true;
        normalki?.Active = false;
        blueKi?.Active = true;
        transKi?.Play();
        if (audiowarriorBlue is not null) war.kiSound = audiowarriorBlue;
        golpesSound?.reprod = audioKiBlue;
    }

    /// <summary>Puts the transformed look on.</summary>
    private void partesAomitir()
    {
        switch (id)
        {
            case Swells:
                war.idKiAnimation = 1;
                tamanhoBody(Grow);
                break;
            case KiPose:
                war.idKiAnimation = 1;
                if (war.spriteW is SpriteRenderer sprite) sprite.Sprite = kiPose;
                break;
            case Recolours:
                Recolour(transformed: true);
                war.idKiAnimation = 1;
                break;
        }
    }

    /// <summary>Takes the transformed look off.</summary>
    private void partesToOmitir2()
    {
        if (id == Swells) tamanhoBody(Shrink);
        else if (id == Recolours) Recolour(transformed: false);
    }

    private void Recolour(bool transformed)
    {
        if (xtraTransformation)
        {
            if (mainSprite is not null) mainSprite.Material = (transformed ? extraTextura : defaultTexture) ?? mainSprite.Material;
            if (partiExtra is null) return;
            foreach (var armour in xtraArmor) armour.Active = transformed;
            if (transformed) partiExtra.Play();
            else partiExtra.Stop();
        }
        else if (texturChangScript is not null)
        {
            if (transformed) texturChangScript.ChangeMaterials();
            else texturChangScript.RestoreMaterials();
        }
        else
        {
            normalObj?.Active = !transformed;
            blueTransformation?.Active = transformed;
        }
    }
}
