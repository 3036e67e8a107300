namespace Ostrana.Game;

// The fold-out panels, the name and the energy colours.
public sealed partial class characterCreateManager
{
    // The arguments of alertasExpandibles.
    public const int OpenFighterPanel = 0;
    public const int OpenNotice = 1;
    public const int CloseAllPanels = 2;
    public const int OpenRosterStyles = 3;
    public const int CloseNotice = 4;
    public const int OpenEnergyColors = 5;
    public const int CloseEnergyColors = 6;

    private static readonly string[] SpanishEnergyTitles = ["energía ki", "poder básico", "gran poder"];

    /// <summary>The fighter panel, a notice, the roster-style chooser and the energy-colour chooser.</summary>
    [AtLeast(4)] public Node[] alertas = [];

    public InputField nombreWarrior = null!;
    public Label colorKiTxt = null!;
    [AtLeast(FighterRecord.EnergyColors)] public Color[] colorKiEnergys = [];

    /// <summary>For ki, basic power and big power: the colour square, and the label that says that none is chosen.</summary>
    [AtLeast(3)] public Image[] cuadrosEnergyColors = [];

    [AtLeast(3)] public Node[] colorTexts = [];
    public int idColorEnergySection;

    private Image? cuadrosColorEnergy;

    /// <summary>The titles by which the three energy rows are told apart.</summary>
    public static IReadOnlyList<string> EnergyTitles { get; } = ["ki energy", "basic power", "big power"];

    private Span<int> Energies => idPartesOutfit.AsSpan(Entry.KiColor, 3);

    public static string EnergyTitle(int row) => Language.Pick(EnergyTitles[row], SpanishEnergyTitles[row]);

    public void asignarTituloColorEnergy(string title)
    {
        var row = EnergyTitles.ToList().IndexOf(title);
        if (row >= 0) idColorEnergySection = row;
        colorKiTxt.Text = row >= 0 ? EnergyTitle(row) : title;
    }

    public void asignarMainCuadroColorAsig(Image square) => cuadrosColorEnergy = square;

    public void asignarColorEnergies(int id)
    {
        cuadrosColorEnergy?.Color = colorKiEnergys[id];
        colorTexts[idColorEnergySection].Active = id == 0;
        Energies[idColorEnergySection] = id;
        alertas[3].Active = false;
    }

    public void cargarColorEnergies(int ki, int basic, int big)
    {
        foreach (var (row, id) in new[] { ki, basic, big }.Index())
        {
            colorTexts[row].Active = id == 0;
            if (id != 0) cuadrosEnergyColors[row].Color = colorKiEnergys[id];
        }
    }

    public void alertasExpandibles(int id)
    {
        switch (id)
        {
            case OpenFighterPanel:
                alertas[0].Active = true;
                cargarNombreWarrior();
                var own = idPartesOutfit[Entry.Style] == FighterRecord.OwnStyle;
                if (!own) caharacterCreatePanelScript.cargarFightingStyleImg(fightingStyleImg, idPartesOutfit[Entry.Style]);
                MarkStyle(own);
                break;
            case OpenNotice or CloseNotice:
                alertas[1].Active = id == OpenNotice;
                break;
            case CloseAllPanels:
                ShowOnly(alertas, -1);
                break;
            case OpenRosterStyles:
                alertas[2].Active = true;
                MarkStyle(own: false);
                break;
            case OpenEnergyColors or CloseEnergyColors:
                alertas[3].Active = id == OpenEnergyColors;
                break;
        }
    }

    /// <summary>Shows the record's values on the fighter panel. The name field has had its text since the fighter was loaded.</summary>
    public void cargarNombreWarrior()
    {
        cargarColorEnergies(Energies[0], Energies[1], Energies[2]);
        cargarFightingStyleEditValores();
    }
}
