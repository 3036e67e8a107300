namespace Ostrana.Game;

/// <summary>The appearance of a humanoid model: its catalogue of things to wear, and which of them it wears.</summary>
public sealed partial class outfit : Component
{
    /// <summary>The palette that a record's colours index.</summary>
    [AtLeast(1)] public Color[] colores = [];

    [AtLeast(1)] public Node[] caras = [], pelos = [], cejas = [], bigotes = [], cascos = [], lentes = [], poleras = [], jakets = [];
    [AtLeast(1)] public Node[] guantes = [], cinturones = [], pantalones = [], zapatos = [];
    public Node[] accesorios = [];

    /// <summary>The bare feet.</summary>
    public Node[] PataToHide = [];

    /// <summary>The torso and the legs, which are grafted onto a fighter, and the model's main transform.</summary>
    [AtLeast(3)] public Node[] partesToReplace = [];

    public colorChangeEdit colorChangeEditScript = null!;
    public textureChanger? textureChangrScript;

    /// <summary>The model's sex, as in a record.</summary>
    public int idCuerpoBinario;

    /// <summary>What it puts on when created: creator slot <see cref="warriorTag"/>, generated rival 1 or generated rival 2.</summary>
    public bool cargarPersonaje, personajeRandom, personajeEnemyRandom2;

    public int warriorTag;
    public bool personajePantallaSeleccion;

    /// <summary>A model that is only on display, in a box of the slot panel.</summary>
    public bool charCase;

    /// <summary>1: element 0 of the shirts, or of the trousers, is underwear and is shown.</summary>
    public int idSostenes, idBoxers;

    /// <summary>1: the helmets come off whenever the model is enabled.</summary>
    public int idGorroToCharge;

    /// <summary>The model of the selection screen.</summary>
    public static outfit? charCreate => Instance<outfit>.Current;

    /// <summary>The open creator, if this is a model that it edits.</summary>
    public characterCreateManager? Creator => charCase ? null : Instance<characterCreateManager>.Current;

    public void cargarWarriorSegunCasilla(int id, int idTipoSiceCuerpo)
    {
        if (id is >= 0 and < FighterRecord.Slots) Dress(FighterRecord.OrNew(estadoApp.estApp.SlotParts(id)), estadoApp.estApp.SlotColours(id), idTipoSiceCuerpo);
    }

    public void cargarEnemieRandom(int idTipoSiceCuerpo, int idPOsitionTag)
    {
        var app = estadoApp.estApp;
        if (idPOsitionTag == 0) Dress(FighterRecord.OrNew(app.enemie1EditSelected), app.coloresEnemie1, idTipoSiceCuerpo);
        else if (idPOsitionTag == 1) Dress(FighterRecord.OrNew(app.enemie2EditSelected), app.coloresEnemie2, idTipoSiceCuerpo);
    }

    public void cargarEnemieRandom2(int idTipoSiceCuerpo) => cargarEnemieRandom(idTipoSiceCuerpo, 1);

    /// <summary>Wears a record. The result does not depend on what was worn before.</summary>
    public void Dress(int[] storedParts, int[] storedColors, int sizeRule = SizeRule.None)
    {
        if (FighterRecord.Repaired(storedParts) is not { Length: > 0 } parts) return;
        var colors = FighterRecord.Padded(storedColors);

        IsDressing = true;
        changeCaras(parts[Entry.Face]);
        foreach (var part in Entry.Wearables) Wear(part, parts[part], colors[part]);
        IsDressing = false;

        colorChangeEditScript.idColor = colors[Entry.Skin];
        TakeShape(BodyShape.Neutral);
        cambiarCuerpo(parts[Entry.BodyType]);
        ApplySize(sizeRule, parts[Entry.Size]);
    }

    /// <summary>While a whole record goes on, its pieces keep the record's colours instead of their own first ones.</summary>
    internal bool IsDressing { get; private set; }

    protected override void OnCreate()
    {
        if (personajeRandom) cargarEnemieRandom(SizeRule.None, 0);
        else if (personajeEnemyRandom2) cargarEnemieRandom2(SizeRule.None);
        else if (cargarPersonaje) cargarWarriorSegunCasilla(warriorTag, SizeRule.None);

        if (!charCase) return;
        idGorroToCharge = 1;
        foreach (var node in Node.Tree(includeInactive: false).Where(node => node.Name == "arm")) node.Active = false;
    }

    protected override void OnEnable()
    {
        if (personajePantallaSeleccion) Instance<outfit>.Current = this;
        if (idGorroToCharge == 1) esconderCascos();
        if (idSostenes == 1) Creator?.sosten = true;
    }

    protected override void OnStart() => Creator?.BeginOn(this);
}
