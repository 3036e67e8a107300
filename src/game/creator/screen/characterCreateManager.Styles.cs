namespace Ostrana.Game;

// Roster styles, the own style, and opening, closing and leafing through its catalogues.
public sealed partial class characterCreateManager
{
    // The arguments of accionObjsFightingStyles that concern no single catalogue.
    public const int TakeOwnStyle = 0;
    public const int HideOwnStyle = 3;

    // Indices into fightingStyleObjs.
    public const int OwnStylePanel = 0;
    public const int Holder = 4;
    public const int HolderAside = 7;
    public const int HolderHome = 8;

    /// <summary>The own-style panel, its catalogues and their locked-move markers (see <see cref="CatalogueParts"/>), and a holder.</summary>
    [AtLeast(15)] public Node[] fightingStyleObjs = [];

    public Image fightingStyleImg = null!;

    /// <summary>The first nine are those of <see cref="MoveLocks.Styles"/>.</summary>
    [AtLeast(9)] public Button[] btnsFightingStyles = [];

    [AtLeast(9)] public Node[] FSPadlocks = [];

    /// <summary>The own-style button, the roster-style button, and the highlight that marks one of them.</summary>
    [AtLeast(3)] public Node[] btnsYresplandor = [];

    [AtLeast(5)] public Node[] btnerasSpecialMovs = [];
    [AtLeast(2)] public Node[] btnerasComboMovs = [];

    /// <summary>The buttons for the previous and the next page.</summary>
    [AtLeast(2)] public Node[] btnsLeftRight = [], btnsLeftRightCombo = [];

    public int idBtnsSectionSM, idBtnsSectionCombs;

    /// <summary>
    /// For each <see cref="Catalogue"/>: the actions that open and close it, the indices of its panel and its locked-move marker in
    /// <see cref="fightingStyleObjs"/>, and that of its portrait in <see cref="warriorChainToUnlock"/>.
    /// </summary>
    public static IReadOnlyList<(int Open, int Close, int Panel, int? Marker, int Portrait)> CatalogueParts { get; } =
        [(1, 2, 1, 9, 0), (4, 5, 2, 10, 1), (6, 7, 3, 11, 2), (10, 11, 6, null, 0), (8, 9, 5, 12, 3), (12, 13, 13, 14, 4)];

    public void verificarBtnsFightingStyles()
    {
        foreach (var (button, fighter) in MoveLocks.Styles.Index())
        {
            if (!App.Owns(fighter)) (btnsFightingStyles[button].Interactable, FSPadlocks[button].Active) = (false, true);
        }
    }

    public void asignarFightingStyle(int id)
    {
        idPartesOutfit[Entry.Style] = id;
        alertas[2].Active = false;
        idPartesOutfit.AsSpan(Entry.Combo..Entry.Move1).Clear();
        cargarFightingStyleEditValores();
        modelAnimScript?.activarSuperSpecial(0, denied: false);
    }

    public void AsigFightingStyleImg(Picture picture) => fightingStyleImg.Sprite = picture;

    public void accionObjsFightingStyles(int id)
    {
        if (id == TakeOwnStyle)
        {
            fightingStyleObjs[OwnStylePanel].Active = true;
            idPartesOutfit[Entry.Style] = FighterRecord.OwnStyle;
            MarkStyle(own: true);
        }
        else if (id == HideOwnStyle)
        {
            foreach (var node in fightingStyleObjs.Where((_, index) => index != Holder)) node.Active = false;
        }

        foreach (var (catalogue, parts) in CatalogueParts.Index())
        {
            if (id == parts.Open) OpenCatalogue(catalogue);
            if (id == parts.Close) CloseCatalogue(catalogue);
        }
    }

    /// <summary>0 turns to the next page, the entry of a special move to that move's page, and anything else to the previous one.</summary>
    public void changePageSMovs(int id)
    {
        idBtnsSectionSM = id is >= Entry.Move1 and <= Entry.Move3 ? idPartesOutfit[id] / Catalogue.MovesOnAPage : Turned(idBtnsSectionSM, id);
        idBtnsSectionSM = ShowPage(btnerasSpecialMovs, btnsLeftRight, idBtnsSectionSM);
    }

    public void changePageSCombs(int id)
    {
        idBtnsSectionCombs = id == Entry.Combo ? idPartesOutfit[id] / Catalogue.CombosOnAPage : Turned(idBtnsSectionCombs, id);
        idBtnsSectionCombs = ShowPage(btnerasComboMovs, btnsLeftRightCombo, idBtnsSectionCombs);
    }

    private static int Turned(int page, int id) => id == 0 ? page + 1 : page - 1;

    private static int ShowPage(Node[] pages, Node[] arrows, int page)
    {
        page = Math.Clamp(page, 0, pages.Length - 1);
        ShowOnly(pages, page);
        (arrows[0].Active, arrows[1].Active) = (page > 0, page < pages.Length - 1);
        return page;
    }

    private void MarkStyle(bool own) => btnsYresplandor[2].ShowAt(btnsYresplandor[2].Position with { X = btnsYresplandor[own ? 0 : 1].X });

    private void OpenCatalogue(int catalogue)
    {
        fightingStyleObjs[CatalogueParts[catalogue].Panel].Active = true;
        if (catalogue != Catalogue.SuperSpecial) fightingStyleObjs[Holder].Position = fightingStyleObjs[HolderAside].Position;
    }

    private void CloseCatalogue(int catalogue)
    {
        if (MarkerOf(catalogue) is { Active: true })
        {
            Play(RefusalSound);
            return;
        }

        fightingStyleObjs[CatalogueParts[catalogue].Panel].Active = false;
        fightingStyleObjs[Holder].Position = fightingStyleObjs[HolderHome].Position;
        modelAnimScript?.desactivarCombos();
    }

    private Node? MarkerOf(int catalogue) => CatalogueParts[catalogue].Marker is { } index ? fightingStyleObjs[index] : null;
}
