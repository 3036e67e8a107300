namespace Ostrana.Game;

/// <summary>
/// The selection screens' buttons: fighter, partner, world and stage choices, the next and back buttons, and the fighter shop.
/// One instance per scene is the principal; the shared buttons are bound to it, each stage button carries its own.
/// </summary>
public sealed partial class multipleButton : Component
{
    public bool principal;
    public bool botonSelectScennary;
    public bool hideCharacters;

    /// <summary>0: the next and portrait buttons act; any other value makes them do nothing.</summary>
    public int idAction;

    /// <summary>A stage button's stage, 0 to 6.</summary>
    public int idNumeroBoton;
    public Animator? animator;

    /// <summary>An effect restarted on some choices, and the confirm panel with the next button.</summary>
    public Node? objeto, objeto2;
    public Node? candado;
    public Node? panelChampion, championBelt;
    public Node? PanlCharCreate;
    public AudioSource? sonidoBoton;

    /// <summary>How far the back button goes: 0 out of the scene, 1 to the fighter choice, 2 to the world choice.</summary>
    public int estadoVolver;

    /// <summary>The scene of the chosen stage, per world.</summary>
    public string[] nombreStages = [];

    /// <summary>Element 0 is the glow over a chosen button.</summary>
    public Node[] resplandores = [];
    public Node[] btnsJefasos = [], imgsBosses = [];

    /// <summary>One preview model per roster id.</summary>
    public Node[] fightersModels = [];
    public Node[] specialLights = [], specialLights2 = [], tagModObjs = [];
    public float scaleX = 2.849204f, scaleY = 2.790095f;
    public AudioClip? sonido1, sonido2;

    /// <summary>Which fighter a choice sets: 0 the main one, 1 the tag partner.</summary>
    public int idTagWar;
    public Color lockColor = Color.Black;
    public Label? texto;
    public Image? imagen;
    public caharacterCreatePanel? caharcterCreatePanelScript;

    public static multipleButton mlButon => Instance<multipleButton>.Required;

    private static estadoApp App => estadoApp.estApp;

    public void sonido2Repro() => Denied();

    protected override void OnCreate()
    {
        if (principal)
        {
            Instance<multipleButton>.Current = this;
            sonido1 = sonidoBoton?.Clip;
        }

        lockColor = Color.Black;
    }

    protected override void OnEnable()
    {
        if (!botonSelectScennary) return;
        var own = Node.Get<AudioSource>();
        sonido1 = own?.Clip;
        activarDesativarStages();
    }

    protected override void OnDisable()
    {
        if (!botonSelectScennary) return;
        Node.Get<AudioSource>()?.Clip = sonido1;
        texto?.Color = Color.White;
        imagen?.Color = Color.White;
        candado?.Active = false;
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        ShowPortraitLocks();
        if (botonSelectScennary) (texto, imagen) = (Node.GetInChildren<Label>(), Node.Get<Image>());
        if (principal) DimLockedWorlds();
        if (!App.tagBattle) return;
        foreach (var shown in tagModObjs) shown.Active = true;
    }

    private void Confirm() => sonidoBoton?.Play(sonido1);

    private void Denied() => sonidoBoton?.Play(sonido2);

    private static void Restart(Node? effect)
    {
        if (effect is null) return;
        effect.Active = false;
        effect.Active = true;
    }
}
