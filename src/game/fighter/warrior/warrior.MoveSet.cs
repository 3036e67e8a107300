namespace Ostrana.Game;

// Which entries of the move catalogues the fighter uses.
public sealed partial class warrior
{
    /// <summary>The beam clips, by beam id.</summary>
    public static readonly IReadOnlyList<string> kamePowersNames =
    [
        "kuSuperAtack", "veSuperAtack", "bangAtack", "coSuperAtack", "dodoAttack", "veSuperAtack",
        "lazSuperAtackEdit", "bangAtack", "brokoAtack", "pKameha", "gBigPower", "shaBangAtack",
    ];

    /// <summary>A created fighter's record chooses the beam, and the other moves.</summary>
    public bool CrearKameEdit;
    public bool specialPowersEdit;

    /// <summary>The super special's pool waits for the record to say what goes in it.</summary>
    public bool evitarCrearPoderesSpecialPowerScript;
    public int valorIdekameEdit;
    public int idSuperSpecialEdit;
    public int idComboStyle;
    public int idKiEdit;

    /// <summary>The stance: a layer of the animator.</summary>
    public int idStandEdit;

    /// <summary>Tells the animator the move set, which it forgets while the fighter is out of the ring.</summary>
    public void asignarValoresfightinStyleEdited()
    {
        animator.SetLayerWeight(idStandEdit, 1);
        animator.SetInt(Params.IdKameha, valorIdekameEdit);
        animator.SetInt(Params.IdSuperSpecial, idSuperSpecialEdit);
        animator.SetInt(Params.IdKi, idKiEdit);
        cambiarComboStyle();
    }

    public void cambiarComboStyle()
    {
        if (ComboStyles.Of(idComboStyle) is { } style) (hit1, hit2, hit3, sHit) = style;
        (comboScript.hit1, comboScript.hit2, comboScript.hit3) = (hit1, hit2, hit3);
        animator.SetInt(Params.IdComb, idComboStyle);
    }

    /// <summary>Fights with that beam: its template says how it is launched.</summary>
    public void UseBeam(int id, Node template)
    {
        (valorIdekameEdit, superPower, kamePower) = (id, kamePowersNames[id], template);
        if (template.Get<BeamForm>() is not { } form) return;
        (idTipoKame, idAsignacionTipoPoderVS, kamehaClip) = (form.Launch, form.Tagging, form.Clip);
        (kamePower2, kamePower3, sonidoKame) = (form.Second, form.Third, form.Sound);
    }

    /// <summary>Fights with that super special: its ki burst says how it is made.</summary>
    public void UseSuperSpecial(int id, Node burst, Node? shot)
    {
        (idSuperSpecialEdit, superKi) = (id, burst);
        warSpecialPowerScript?.poderes = shot;
        burst.Get<SuperForm>()?.ApplyTo(this);
    }

    private void TakeBeam(int id) => UseBeam(id, Hub.kamePowersobj[id]);

    private void TakeMoves(Record record, outfit model)
    {
        var super = record.SuperSpecial;
        if (super >= 0 && super < Hub.superKisObjs.Length) UseSuperSpecial(super, Hub.superKisObjs[super], Hub.superSpecialPowObjs[super]);
        warSpecialPowerScript?.objectsAmount();
        model.asignarColoresTransportAura(this);
        (idComboStyle, idKiEdit, idStandEdit) = (record.ComboStyle, record.KiPose, record.Stance);
        (idSMov1, idSMov2, idSMov3) = record.SpecialMoves;
    }
}
