/*
 * Runs the armour as a race between hits and a timer. It starts as a mode of its own in
 * BeginArmour or as the explosion that follows a strike, and while armor is set each touch goes to
 * HitArmour. Enough hits or Xploe end it through LoseArmour, which clears the flags at once and
 * disables the component when the clip is over.
 */
namespace Ostrana.Game;

// The armour, which explodes unless it is broken in time.
public sealed partial class bossSpecialAtacks
{
    private const int HitsToBreak = 51;

    public bool armor;
    public Node? specialXplotion;
    public Material? armorMaterial;

    /// <summary>The lengths of the break and of the explosion.</summary>
    public Clip[] specialsClipAnimations = [];
    public AudioClip[] specialSounds = [];
    public AudioSource? reprod;

    /// <summary>Switched on for a moment at each hit, to flash the body.</summary>
    public Animator? specialAnimator;

    private Material? defaultMaterial;

    public void specialAnimatorTest()
    {
        if (Input.DeveloperPressed(Key.B)) FlashArmour();
    }

    private void BeginArmour()
    {
        // Set before Engage and TeleportTo, which both read it to keep the attack box off.
        armor = true;
        bossFlyScript.Enabled = false;
        Cancel(inhabilitar);
        Engage(striking: true);
        cuerpo.UseGravity = true;
        TeleportTo(new Vector3(Dice.Range(-1, 1), 0.8f, Dice.Range(0, 2)));
        animator.SetTrigger(Params.Prepare);
        After(10, Xploe);
    }

    private void HitArmour()
    {
        times++;
        (reprod ?? salud.audios)?.PlayOneShot(AnyOf(specialSounds));
        this.Shake(0.1f);
        FlashArmour();
        // Engage zeroed times, so hits 1 to 50 return here and the 51st breaks the armour.
        if (times < HitsToBreak) return;
        LoseArmour(Params.Breack, LengthOf(specialsClipAnimations, 0));
        Flash(Node.Position);
        Impulse(Node.IsTurned() ? -3 : 3, 0);
    }

    private void FlashArmour()
    {
        if (armorMaterial is not null) Node.Get<SpriteRenderer>()?.Material = armorMaterial;
        specialAnimator?.Enabled = true;
        After(0.05f, normalMaterial);
    }

    private void normalMaterial()
    {
        // OnDisable calls this too, so a special that ends in mid-flash does not leave the armour
        // material on.
        if (defaultMaterial is not null) Node.Get<SpriteRenderer>()?.Material = defaultMaterial;
        specialAnimator?.Enabled = false;
    }

    private void Xploe()
    {
        // The timer is not cancelled when the armour breaks; the cleared flag stops it here.
        if (!armor) return;
        LoseArmour(Params.Xplote, LengthOf(specialsClipAnimations, 1));
        specialXplotion?.ShowAt(Node.Position);
    }

    private void LoseArmour(string trigger, float seconds)
    {
        // With activado false, OnTriggerEnter ignores touches while the closing clip plays.
        armor = activado = false;
        animator.SetTrigger(trigger);
        After(seconds, finSpecialXplotion);
    }

    private void finSpecialXplotion() => Enabled = false;
}
