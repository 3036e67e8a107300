/*
 * Turns a picked catalogue entry into animator parameters on the creator's model. Preview stores
 * the id and starts the matching method: beams, ki poses, special moves and combos write their id
 * first and raise a flag or trigger from a delayed callback, while a stance fades in as an
 * animator layer. Combo steps chain through combear, with comboTime as their shared position.
 * OnEnable hands this component to the open creator, which uses it to stop combos.
 */
namespace Ostrana.Game;

/// <summary>Plays the creator's picks on its model, and moves the catalogues' highlights onto them.</summary>
public sealed partial class modeloAnims : Component
{
    /// <summary>The <see cref="IDTipoAnims"/> of a model that does its combo for ever.</summary>
    public const int LoopsCombo = 2;

    private const float Lead = 0.1f;
    private const float HoldSeconds = 2;
    private const float timeCOmbos = 0.3f;

    /// <summary>
    /// In playing order; comboTime is the index into it.
    /// </summary>
    private static readonly string[] ComboSteps = [Params.Combo, Params.Combo2, Params.Combo3, Params.Spunch];

    public Animator anim = null!;
    public int IDTipoAnims;
    public float velocidadAnim = 0.8f;
    public int idCombo, idKameha, idKi, idSM, idStand;

    /// <summary>The next step of the combo.</summary>
    public int comboTime;

    [AtLeast(FighterRecord.Beams)] public Node[] kamePowers = [];

    /// <summary>The hand from which the one-handed beams start.</summary>
    public Node manoPosition = null!;

    /// <summary>The ki aura.</summary>
    public ParticleSystem parti = null!;

    /// <summary>The claws, out only during their own combo.</summary>
    [AtLeast(2)] public Node[] garras = [];

    /// <summary>Shows a move of a <see cref="Catalogue"/>. A super special is shown by its highlight.</summary>
    public void Preview(int catalogue, int id)
    {
        switch (catalogue)
        {
            case Catalogue.Combo:
                idCombo = id;
                iniciarCombo();
                break;
            case Catalogue.Beam:
                idKameha = id;
                kamehaAnim();
                break;
            case Catalogue.Stance: standAnimSelect(id); break;
            case Catalogue.KiPose: kiAnim(id); break;
            case Catalogue.SpecialMove: specialMovAnim(id); break;
        }
    }

    public void standAnimSelect(int id)
    {
        anim.Enabled = true;
        // Stance ids double as layer numbers, so the count of stance buttons bounds the layers to
        // clear before the new one fades in.
        for (var layer = 0; layer < standBtns.Length; layer++) anim.SetLayerWeight(layer, 0);
        idStand = id;
        StartRoutine(FadeStanceIn());
        // Written for every stance, so the extra turn of stance 9 is undone by the next pick.
        Node.LocalAngles = id == 9 ? new Vector3(-8, 19.66f, -4.61f) : new Vector3(-8, 0, 0);
    }

    public void specialMovAnim(int id)
    {
        idSM = id;
        Prepare(Params.SM, Params.IdSpecialMov, id);
        After(Lead, specialMovIng);
    }

    public void kiAnim(int id)
    {
        idKi = id;
        Prepare(Params.Ki, Params.IdKi, id);
        After(Lead, kiIng);
        parti.Play();
    }

    public void kamehaAnim()
    {
        anim.Enabled = true;
        // The id goes in 0.1 s ahead of the trigger, so the animator already holds the chosen beam
        // when kamehar fires.
        anim.SetInt(Params.IdKameha, idKameha);
        After(Lead, kamehar);
    }

    /// <summary>Called by the beam's clip.</summary>
    public void lanzarKameSuperPower() => kamePowers[idKameha].ShowAt(idKameha is 4 or 6 ? manoPosition.Position : Node.Position);

    public void iniciarCombo()
    {
        desactivarCombos();
        Cancel(combear);
        anim.Enabled = true;
        anim.SetInt(Params.IdComb, idCombo);
        // A restart in the middle of a chain, with comboTime at 1 to 3, waits 0.8 s instead of
        // 0.1. This must read comboTime before the reset below.
        After(comboTime == 0 ? Lead : 0.8f, combear);
        comboTime = 0;
    }

    public void desactivarCombos() => SetComboSteps(false);

    protected override void OnEnable() => characterCreateManager.createrManager?.modelAnimScript = this;

    protected override void OnStart() => MarkLockedButtons();

    protected override void OnStep()
    {
        if (IDTipoAnims == LoopsCombo)
        {
            (anim.Enabled, anim.Speed) = (true, velocidadAnim);
            SetComboSteps(true);
            anim.SetInt(Params.IdComb, idCombo);
        }

        garras[0].Active = garras[1].Active = anim.ClipName is Clips.ComboClaw or Clips.ComboClaw2 or Clips.ComboClaw3 or Clips.StrongClaw;
    }

    protected override void OnDisable()
    {
        // Drops the pending step but keeps comboTime, so a chain cut off here makes the next
        // iniciarCombo take the longer wait.
        Cancel(combear);
        parti.Stop();
    }

    private void SetComboSteps(bool value)
    {
        foreach (var step in ComboSteps) anim.SetBool(step, value);
    }

    private void combear()
    {
        desactivarCombos();
        anim.SetBool(ComboSteps[comboTime], true);
        comboTime = (comboTime + 1) % ComboSteps.Length;
        // From rest the steps start at about 0.1, 0.4, 0.7 and 1.0 s. After the fourth, (3 + 1) %
        // 4 gives 0 and the chain ends, with the last flag left set until desactivarCombos.
        if (comboTime != 0) After(timeCOmbos, combear);
    }

    private void Prepare(string flag, string choice, int id)
    {
        anim.Enabled = true;
        anim.SetBool(flag, false);
        anim.SetInt(choice, id);
        // A ki pose still waiting out its lead would otherwise start over the newer pick. kiAnim
        // schedules its own only after this call.
        Cancel(kiIng);
    }

    private void Hold(string flag)
    {
        anim.SetBool(flag, true);
        // Without this, the kiEnd of an earlier pick would stop the aura before the new two
        // seconds are over.
        Cancel(kiEnd);
        After(HoldSeconds, kiEnd);
    }

    private void specialMovIng() => Hold(Params.SM);

    private void kiIng() => Hold(Params.Ki);

    private void kiEnd()
    {
        anim.SetBool(Params.Ki, false);
        parti.Stop();
    }

    private void kamehar() => anim.SetTrigger(Params.Kameha);

    private IEnumerable<Wait> FadeStanceIn()
    {
        for (var weight = 0f; weight < 1;)
        {
            // A frame of 0.03 s adds 0.1, so the fade takes about ten such frames; the clamp ends
            // it at exactly 1.
            weight = Numbers.Clamp01(weight + (Time.Delta / 0.3f));
            anim.SetLayerWeight(idStand, weight);
            yield return Wait.NextFrame;
        }
    }
}
