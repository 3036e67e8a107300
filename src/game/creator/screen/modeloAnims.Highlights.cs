namespace Ostrana.Game;

// The catalogues' buttons and highlights.
public sealed partial class modeloAnims
{
    /// <summary>One highlight for each <see cref="Catalogue"/>.</summary>
    [AtLeast(Catalogue.Count)] public Node[] resplandors = [];

    /// <summary>The buttons of each catalogue, by move id.</summary>
    [AtLeast(1)] public Node[] comboBtns = [], bigPowsBtns = [], finalSpecialBtn = [], standBtns = [], kiBtns = [], smBtns = [];

    /// <summary>A picture of each super special, and its description in either language.</summary>
    [AtLeast(FighterRecord.SuperSpecials)] public Node[] superSpecials = [];

    [AtLeast(FighterRecord.SuperSpecials)] public string[] txtIngles = [], txtSpanish = [];

    public void asignarResplandores(int catalogue, int id, bool denied)
    {
        if (catalogue is < 0 or >= Catalogue.Count) return;

        // As a child of its button, a highlight comes and goes with that button's page.
        var button = ButtonsOf(catalogue)[id];
        resplandors[catalogue].SetParent(button, keepWorldPose: false);
        resplandors[catalogue].LocalPosition = Vector3.Zero;
        if (catalogue == Catalogue.SuperSpecial) activarSuperSpecial(id, denied);
    }

    public void activarSuperSpecial(int id, bool denied)
    {
        for (var i = 0; i < superSpecials.Length; i++) superSpecials[i].Active = i == id && !denied;
        if (characterCreateManager.createrManager?.txtFinalAbility is { } text) text.Text = Language.Pick(txtIngles[id], txtSpanish[id], text.Text);
    }

    private Node[] ButtonsOf(int catalogue) => catalogue switch
    {
        Catalogue.Combo => comboBtns,
        Catalogue.Beam => bigPowsBtns,
        Catalogue.SuperSpecial => finalSpecialBtn,
        Catalogue.Stance => standBtns,
        Catalogue.KiPose => kiBtns,
        _ => smBtns,
    };

    private void MarkLockedButtons()
    {
        for (var catalogue = 0; catalogue <= Catalogue.SpecialMove; catalogue++)
        {
            foreach (var (id, button) in ButtonsOf(catalogue).Index())
            {
                if (MoveLocks.LockedBy(catalogue, id) is not null && button.GetInChildren<Label>() is { } label)
                    (label.Text, label.Color) = ("?", new Color(1, 0, 0));
            }
        }
    }
}
