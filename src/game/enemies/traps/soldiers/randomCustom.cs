namespace Ostrana.Game;

/// <summary>Gives a flat soldier a random look when it starts, and stands it upright again whenever it goes back to its pool.</summary>
public sealed class randomCustom : Component
{
    /// <summary>The sprite name of the head that wears no glasses.</summary>
    public const string VisoredHead = "refriSoldiersS_1";

    private const int ArmParts = 3;

    public SpriteRenderer cabeza = null!, pecho = null!, cuerpo = null!, brazo = null!, brazo2 = null!, pierna = null!, pierna2 = null!;
    public SpriteRenderer hombrera = null!, hombrera2 = null!, gafas = null!;
    public Node gafasObj = null!;

    [AtLeast(1)] public Picture[] cabezas = [], pechos = [], cuerpos = [], brazos = [], piernas = [];

    /// <summary>Shoulder pads, in pairs by index.</summary>
    [AtLeast(1)] public Picture[] hombreras = [], hombreras2 = [];

    /// <summary>Parts that may be recoloured, and the sprites that they then show.</summary>
    public SpriteRenderer[] partesToChange = [];

    public Picture[] repuestos = [];
    public bool colorChange;
    [AtLeast(8)] public Color[] colores = [];

    /// <summary>Drawn for each choice of yes (1) or no.</summary>
    [AtLeast(1)] public int[] posibilidades = [];

    /// <summary>Which parts are recoloured: 0 all, 1 those after the first three, 2 the first three.</summary>
    [AtLeast(1)] public int[] posibilitiesBrazosPiernas = [];

    /// <summary>The pivots of the rest pose, and the body's home.</summary>
    public Node body = null!, head = null!, cadera = null!, arm = null!, arm2 = null!, padre = null!;

    public Node? mainTransform;

    private float bodyZ, headZ, caderaZ;

    /// <summary>The sprite names of the heads that take a colour.</summary>
    public static IReadOnlyList<string> TintedHeads { get; } = ["refriSoldiersS_7", "refriSoldiersS_9", "refriSoldiersS_10"];

    protected override void OnStart()
    {
        PaperDoll.ShrinkAtRandom(mainTransform, 0.025f);
        (bodyZ, headZ, caderaZ) = (body.Angles.Z, head.Angles.Z, cadera.Angles.Z);

        cabeza.Sprite = Dice.Pick(cabezas);
        pecho.Sprite = Dice.Pick(pechos);
        pierna.Sprite = pierna2.Sprite = Dice.Pick(piernas);
        brazo.Sprite = brazo2.Sprite = Dice.Pick(brazos);
        cuerpo.Sprite = Dice.Pick(cuerpos);
        var pads = Dice.Range(0, hombreras.Length);
        (hombrera.Sprite, hombrera2.Sprite) = (hombreras[pads], hombreras2[pads]);

        if (DrawsYes() && !cabeza.Shows(VisoredHead)) gafas.Color = new Color(Dice.Rules.Next(), Dice.Rules.Next(), Dice.Rules.Next());
        else gafasObj.Active = false;

        if (colorChange) Recolor();
    }

    protected override void OnDisable()
    {
        body.Position = padre.Position;
        body.RollTo(bodyZ);
        head.RollTo(headZ);
        cadera.RollTo(caderaZ);
        arm.RollTo(Dice.Range(280, 300));
        arm2.RollTo(Dice.Range(280, 300));
    }

    private bool DrawsYes() => Dice.Pick(posibilidades) == 1;

    private void Recolor()
    {
        var tinted = TintedHeads.Any(cabeza.Shows);
        var color = tinted ? Dice.Pick(colores) : colores[7];
        if (tinted) cabeza.Color = color;
        if (!DrawsYes()) return;

        var group = tinted ? Dice.Pick(posibilitiesBrazosPiernas) : 0;
        for (var i = 0; i < partesToChange.Length; i++)
        {
            if (group == 0 || group == (i < ArmParts ? 2 : 1)) (partesToChange[i].Sprite, partesToChange[i].Color) = (repuestos[i], color);
        }
    }
}
