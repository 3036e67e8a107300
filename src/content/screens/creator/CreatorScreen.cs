namespace Ostrana.Content;

/// <summary>
/// The character creator: the twenty slots in their boxes, then the dressing room where the fighter stands large on its
/// podium and changes at once with every pick of the panels beside it.
/// </summary>
public static partial class CreatorScreen
{
    /// <summary>The right-hand side of the screen, where the panels stand beside the podium.</summary>
    private const float PanelX = 290, PanelY = -24, PanelWidth = 660, PanelHeight = 500;

    /// <summary>What a new fighter starts with: a face, brows, short hair, a vest, trousers and shoes, and the own style.</summary>
    public static void Build(Scene scene)
    {
        AppObjects.Build(scene);
        var set = CreatorSet.Build(scene);
        var screen = scene.Canvas("canvas");
        var creator = scene.Add("creator").Add(new characterCreateManager
        {
            idPartesOutfit = FighterRecord.NewParts(),
            idColorsOutfit = new int[FighterRecord.Length],
            reproductor = scene.Add("buttonSounds").Add(new AudioSource()),
            audiosBtns = [Sounds.Slide, Sounds.Click, Sounds.Denied],
            xplotions = [.. Enumerable.Range(0, 3).Select(i => set.Adopt(Effects.HitSpark(HitWeight.Big, Theme.Cyan, 1.6f)).Hidden())],
            colorKiEnergys = [Theme.Muted, .. EnergyPresets],
            colrs = [Theme.Amber, Theme.Steel],
        });

        // The header comes first, so that the Esc of a panel above it closes that panel and not the creator.
        var header = screen.Header(("Create a fighter", "Crear luchador"), creator.volver);

        // Esc leaves; the focus is for the boxes and the panels, so that Enter never leaves by chance.
        header.Find("back")!.Require<Button>().Focusable = false;
        var editing = screen.Group("editing");
        var save = header.Group("savePlace", 520, 0).Hidden();
        save.Button("save", ("Save", "Guardar"), (0, 0, 200, 52), creator.guardarPersonaje, Tone.Main, Icons.Check);
        creator.objsEsconder = [screen.Group("kept hidden"), editing, save];
        Tabs(editing, creator);
        var catalogues = Fighter(editing, creator);
        var models = new[] { FighterRecord.Male, FighterRecord.Female }.Select(sex => Podium(set, sex, catalogues)).ToArray();
        var slots = Slots(screen, set, creator, models);
        Dialogs(screen, creator, slots);
    }

    /// <summary>The preset energy colours 1 to 7 of a record.</summary>
    private static Color[] EnergyPresets =>
    [
        new(0.98f, 1, 0.14f), new(1, 0.1933f, 0.1997f), new(0.2783019f, 1, 0.2783019f), new(0.11f, 0.65f, 0.811f),
        new(0.98f, 0.19f, 0.01f), new(0.87f, 0.15f, 0.98f), new(1, 1, 1),
    ];
}
