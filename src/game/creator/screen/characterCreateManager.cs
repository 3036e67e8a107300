namespace Ostrana.Game;

/// <summary>The character creator: edits one record on a live model, and stores it in its slot only when it is saved.</summary>
public sealed partial class characterCreateManager : Component
{
    private const int SectionSound = 0;
    private const int PickSound = 1;
    private const int RefusalSound = 2;

    /// <summary>The record being edited. The scene gives what a new fighter starts with.</summary>
    [AtLeast(FighterRecord.Length)] public int[] idPartesOutfit = [], idColorsOutfit = [];

    public bool personajeExistente;

    /// <summary>The main panels and the buttons that open them. The first two use the body palette.</summary>
    [AtLeast(2)] public Node[] paneles = [], mainBtns = [];

    public Node resplandorMainBtns = null!;

    /// <summary>The body palette and the part palette.</summary>
    [AtLeast(2)] public Node[] panelsColrs = [];

    /// <summary>Hidden at the start; all but the first are shown when editing begins.</summary>
    public Node[] objsEsconder = [];

    public Node? panelCasillasPersonajes;
    public caharacterCreatePanel caharacterCreatePanelScript = null!;

    /// <summary>The face buttons' pictures, and what they show for a woman.</summary>
    public Image[] btnPortraits = [];

    public Picture[] girlFacePortraits = [];

    /// <summary>The explosions that the clips of a preview use in turn.</summary>
    [AtLeast(3)] public Node[] xplotions = [];

    public AudioSource reproductor = null!;

    /// <summary>The sounds of a section, a pick and a refusal.</summary>
    [AtLeast(3)] public AudioClip[] audiosBtns = [];

    /// <summary>The creator is open from the first tap on a slot until its scene ends.</summary>
    public static characterCreateManager? createrManager => Instance<characterCreateManager>.Current;

    /// <summary>The model being edited, from when it starts.</summary>
    public outfit? outfitScript { get; private set; }

    private static estadoApp App => estadoApp.estApp;

    private static int Slot => App.player1Edit[0];

    public void asignarPublicStatic() => Instance<characterCreateManager>.Current = this;

    public void asignarOutfitScript(outfit model) => outfitScript = model;

    public void activarPanelCasillas() => panelCasillasPersonajes?.Active = true;

    public void reproducirSound(AudioClip clip) => reproductor.Play(clip);

    public void activarObjsIniciales()
    {
        foreach (var node in objsEsconder.Skip(1)) node.Active = true;
        panelsColrs[0].Active = true;
        resplandorMainBtns.ShowAt(mainBtns[0].Position);
    }

    public void cambiarCarasPortraitsBtns()
    {
        foreach (var (image, picture) in btnPortraits.Zip(girlFacePortraits)) image.Sprite = picture;
    }

    public void activarPaneles(int id)
    {
        ShowOnly(paneles, id);
        resplandorMainBtns.ShowAt(mainBtns[id].Position);
        ShowOnly(panelsColrs, id < 2 ? 0 : personajeExistente ? -1 : 1);
        Cancel(verificarSeccion);
        if (id >= 2 && personajeExistente) After(0.1f, verificarSeccion);
    }

    /// <summary>Starts from a stored fighter: the one in the slot being edited.</summary>
    public void asignarPersonajeExistente(int[] parts, int[] colors)
    {
        personajeExistente = true;
        (idPartesOutfit, idColorsOutfit) = (FighterRecord.Repaired(parts), FighterRecord.Padded(colors));
        nombreWarrior.Text = FighterRecord.CleanName(App.nameCharsEidt[Slot]);
        if (App.KiPowersColorEstado[Slot] != 1) Energies.Clear();
    }

    public void guardarPersonaje()
    {
        if (Slot is >= 0 and < FighterRecord.Slots)
        {
            App.nameCharsEidt[Slot] = FighterRecord.CleanName(nombreWarrior.Text);
            App.KiPowersColorEstado[Slot] = Energies.ContainsAnyExcept(0) ? 1 : 0;
            App.SlotParts(Slot) = idPartesOutfit;
            App.SlotColours(Slot) = idColorsOutfit;
        }

        App.GuardarCreatedWarrior(Slot);
        App.GuardarEnergyColors();
        volver();
    }

    public void volver() => World.Scenes.Open(SceneNames.MainScene);

    /// <summary>Takes a model that has just started as the one to edit, and dresses it in the record.</summary>
    internal void BeginOn(outfit model)
    {
        asignarOutfitScript(model);
        model.Dress(idPartesOutfit, idColorsOutfit, SizeRule.Creator);
        foreach (var part in Entry.Wearables) outfitObjScripts[part] = model.WornPiece(part);
    }

    protected override void OnStart()
    {
        foreach (var node in objsEsconder) node.Active = false;
        verificarPadlocks();
        verificarBtnsFightingStyles();
        resplandorMainBtns.Active = false;
        After(0.2f, activarPanelCasillas);
    }

    private static void ShowOnly(Node[] nodes, int index)
    {
        for (var i = 0; i < nodes.Length; i++) nodes[i].Active = i == index;
    }

    private void Play(int sound) => reproducirSound(audiosBtns[sound]);
}
