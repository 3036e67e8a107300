namespace Ostrana.Game;

// Picking the moves of the own style. A locked move is shown on the model but not taken.
public sealed partial class characterCreateManager
{
    private static readonly string[] LabelPrefixes = ["c ", "b ", "f ", "s ", "k ", "", "", ""];
    private static readonly int[][] HintsOfMove = [[0], [1, 2, 3, 4, 5, 8], [3, 4, 5, 6, 7, 8]];

    /// <summary>For each catalogue, the locked move that was picked last.</summary>
    private readonly int[] lastLocked = new int[Catalogue.SpecialMove + 1];

    [AtLeast(Catalogue.Count)] public Label[] moveEditTxts = [];

    /// <summary>Show whose unlock opens the locked move that was picked.</summary>
    [AtLeast(5)] public Image[] warriorChainToUnlock = [];

    /// <summary>Describes the chosen super special.</summary>
    public Label txtFinalAbility = null!;

    /// <summary>Which of the three special moves is being chosen.</summary>
    public int idSeccionSpecialMovs;

    /// <summary>The pieces of the hint that shows how the special move is done.</summary>
    [AtLeast(9)] public Node[] comandosSMvs = [];

    /// <summary>The highlight of the special move being chosen, and of the other two.</summary>
    [AtLeast(2)] public Color[] colrs = [];

    /// <summary>The preview of the model being edited, from when that is shown.</summary>
    public modeloAnims? modelAnimScript { get; internal set; }

    public void asignarComboId(int id) => Pick(Catalogue.Combo, id);

    public void asignarBigPowerId(int id) => Pick(Catalogue.Beam, id);

    public void asignarSuperSpecialId(int id)
    {
        StartRoutine(FadeIn(txtFinalAbility, 0.3f));
        Pick(Catalogue.SuperSpecial, id);
    }

    public void asignarKiId(int id) => Pick(Catalogue.KiPose, id);

    public void asignarStandId(int id) => Pick(Catalogue.Stance, id);

    public void asignarSM1Id(int id) => Pick(Catalogue.SpecialMove + idSeccionSpecialMovs, id);

    public void asignarIdSeccionSpecialMoves(int section)
    {
        if (section is < 0 or > 2) return;
        idSeccionSpecialMovs = section;
        foreach (var (move, highlight) in (modelAnimScript?.resplandors[Catalogue.SpecialMove..] ?? []).Index())
        {
            highlight.Active = true;
            highlight.Get<Graphic>()?.Color = colrs[move == section ? 0 : 1];
        }

        foreach (var (index, hint) in comandosSMvs.Index()) hint.Active = HintsOfMove[section].Contains(index);
    }

    public void asignarMOveText(int index, string text) => moveEditTxts.ElementAtOrDefault(index)?.Text = LabelPrefixes[index] + text;

    public void cargarFightingStyleEditValores()
    {
        var moves = idPartesOutfit.AsSpan(Entry.Move1, 3);
        if (!moves.ContainsAnyExcept(0)) (moves[0], moves[1], moves[2]) = (2, 3, 1);

        for (var catalogue = 0; catalogue < Catalogue.Count; catalogue++)
        {
            var id = idPartesOutfit[Catalogue.EntryOf(catalogue)];
            asignarMOveText(catalogue, (id + 1).ToText());
            modelAnimScript?.asignarResplandores(catalogue, id, denied: false);
        }
    }

    private static IEnumerable<Wait> FadeIn(Label text, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            text.Color = text.Color.WithAlpha(elapsed / duration);
            yield return Wait.NextFrame;
        }

        text.Color = text.Color.WithAlpha(1);
    }

    private void Pick(int choice, int id)
    {
        var catalogue = Math.Min(choice, Catalogue.SpecialMove);
        var owner = MoveLocks.LockedBy(catalogue, id);
        modelAnimScript?.Preview(catalogue, id);
        modelAnimScript?.asignarResplandores(choice, id, denied: owner is not null);

        if (owner is { } fighter)
        {
            Refuse(catalogue, id, fighter);
            return;
        }

        idPartesOutfit[Catalogue.EntryOf(choice)] = id;
        asignarMOveText(choice, (id + 1).ToText());
        MarkerOf(catalogue)?.Active = false;
        Play(PickSound);
    }

    private void Refuse(int catalogue, int id, int fighter)
    {
        if (id == lastLocked[catalogue]) Play(RefusalSound);
        else MarkerOf(catalogue)?.Active = false;

        lastLocked[catalogue] = id;
        MarkerOf(catalogue)?.Active = true;
        warriorChainToUnlock[CatalogueParts[catalogue].Portrait].Sprite = instanciarObjects.extraWarriors.ilustraciones[fighter];
    }
}
