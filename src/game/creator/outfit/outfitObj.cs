namespace Ostrana.Game;

/// <summary>A piece of an outfit: takes a colour, and hides what it covers while it is worn.</summary>
public sealed class outfitObj : Component
{
    public const int MaterialColored = 0;
    public const int ParticleColored = 1;
    public const int HidesLegs = 1;
    public const int HidesUpperLegs = 2;

    public outfit outfitScript = null!;

    /// <summary>The palette index that the piece takes when it is picked in the creator.</summary>
    public int colorInicial;

    /// <summary>Sub-objects that are shown and coloured with the piece.</summary>
    public Node[] partes = [];

    /// <summary>The piece hides itself the first time that it is enabled.</summary>
    public bool mainCloth;

    /// <summary>Hair leaves its sub-objects alone when it comes off.</summary>
    public bool pelo;

    /// <summary>0: the piece answers to any section of the creator; 1: only to the hair's, and only with <see cref="colorSection"/>.</summary>
    public int idChangeColorSection;

    public bool colorSection;

    /// <summary>1: what the piece hid stays hidden when it is disabled.</summary>
    public int idOnDisable;

    public int idSconderLegs, idHideCorreas, idHideMangasRasgads;

    /// <summary>When set, the piece repeats its colouring whenever it is enabled.</summary>
    public outfit? outfitScriptToColorCharge;

    public int idTipoColor;
    public ParticleSystem[] particules = [];

    /// <summary>Colours that would not show as light: the first gives the particles their own colour back, the list maps to the next.</summary>
    public Color colorSpecialToChange;

    public Color[] colrsLightToChange = [], lightColorsTrue = [];

    /// <summary>The colour last loaded from a record.</summary>
    public Color color1;

    private Color? trueColor;
    private bool listo, listo2;

    public MaterialColorChanger? colorChangerScript => Node.Get<MaterialColorChanger>();

    private IEnumerable<Node> Cloths => partes.Where(part => part.Get<Cloth>() is not null);

    public void cargarColor(Color color)
    {
        if (idTipoColor == MaterialColored) color1 = color;
        asignarColor(color);
    }

    public void asignarColor(Color color)
    {
        if (idTipoColor == ParticleColored) ColorParticles(color);
        else if (idTipoColor == MaterialColored) colorChangerScript?.Paint(color, partes);
    }

    /// <summary>Colours the piece again as it was coloured last, for parts of it that have come or gone since.</summary>
    public void RepeatColor()
    {
        if (colorChangerScript is { } changer) asignarColor(changer.Target);
    }

    public void esconderLegs() => ShowLegBones(false);

    public void mostrarLegs() => ShowLegBones(true);

    protected override void OnEnable()
    {
        if (outfitScript.Creator is { } creator) valoresAlActivarObjEnPantallaCrearWarrior(creator);
        else if (!listo && Cloths.Any()) After(0.2f, verificarCoths);
        listo = true;

        if (mainCloth && !listo2)
        {
            listo2 = true;
            Node.Active = false;
            return;
        }

        foreach (var part in partes) part.Active = true;
        Cover(worn: true);
        if (outfitScriptToColorCharge is not null) RepeatColor();

        // Nobody changes clothes in a fight, and a teleport that hides the body must not uncover anything.
        if (Instance<player2Manipulator>.Current is null) return;
        idOnDisable = 1;
        Enabled = false;
    }

    protected override void OnDisable()
    {
        if (idOnDisable == 1) return;
        if (!pelo) Array.ForEach(partes, part => part.Active = false);
        Cover(worn: false);
    }

    private void valoresAlActivarObjEnPantallaCrearWarrior(characterCreateManager creator)
    {
        var answers = idChangeColorSection == 0 || (idChangeColorSection == 1 && colorSection && creator.idSeccion == Entry.Hair);
        if (answers && !outfitScript.IsDressing && creator.outfitScript == outfitScript) creator.Register(this);
    }

    private void Cover(bool worn)
    {
        var shown = worn ? 0 : 1;
        if (idSconderLegs == HidesLegs) outfitScript.mostrarSconderPiernas(shown);
        if (idSconderLegs == HidesUpperLegs) outfitScript.mostrarSconderPiernas(2 + shown);
        if (idHideCorreas == 1) outfitScript.mostrarSconderCorreas(shown);
        if (idHideMangasRasgads == 1) outfitScript.mostrarSconderMangsRasgadas(shown);
    }

    private void ColorParticles(Color color)
    {
        trueColor ??= particules.FirstOrDefault()?.StartColor;
        if (color == colorSpecialToChange) color = trueColor ?? color;
        foreach (var (dull, light) in colrsLightToChange.Zip(lightColorsTrue))
        {
            if (color == dull) color = light;
        }

        foreach (var particles in particules) particles.StartColor = color;
    }

    // Switching cloth off and on makes it hang from where the model has ended up.
    private void verificarCoths()
    {
        foreach (var cloth in Cloths) cloth.Active = false;
        After(0.1f, activarCloths);
    }

    private void activarCloths()
    {
        foreach (var cloth in Cloths) cloth.Active = true;
    }

    private void ShowLegBones(bool shown) => outfitScript.partesCuerpo[5].Active = outfitScript.partesCuerpo[6].Active = shown;
}
