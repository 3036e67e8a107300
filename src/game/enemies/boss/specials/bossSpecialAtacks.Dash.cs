/*
 * Drives the dash and the button mash that it can lead to. BeginDash starts the chase, and OnFrame
 * calls ataques to keep pulling until OnTriggerEnter reports the player and calls BeginMash. A
 * dash that touches nobody ends in desactivar; a mash ends in finalizar, which compares the
 * presses with timesToDefeat. Both close through Finish, and OnDisable then frees the player and
 * resets the flags.
 */
namespace Ostrana.Game;

// The dash, and the mash duel that its touch starts.
public sealed partial class bossSpecialAtacks
{
    public float timeToDisable = 2;
    public float distanciaColision = 0.5f;

    /// <summary>0 for a model that faces +x at rest, 1 for one that faces −x.</summary>
    public int idRotacion;
    public AudioClip? sonifoVolarRapido;
    public AudioClip? sonidoChoque;
    public AudioClip sonidoCombinationGolpes = null!;

    /// <summary>The player wins the mash with more presses than this.</summary>
    public int timesToDefeat;

    private bool smashCombo;
    private bool mashing;

    /// <summary>One pull of the dash.</summary>
    public void ataques()
    {
        // OnFrame still calls this during the mash, where a further pull would move the boss and
        // undo the layer that BeginMash set.
        if (golpeando) return;
        Node.Layer = Layers.Default;
        PullToPlayer(velocidad);
    }

    private void BeginDash()
    {
        Engage(striking: false);
        cuerpo.UseGravity = false;
        bossFlyScript.Enabled = false;
        ShowBody(true);
        // Stays set until OnDisable, so the animation is triggered once per special.
        if (!smashCombo)
        {
            smashCombo = true;
            animator.SetTrigger(Params.FastFly);
            animator.SetBool(Params.Follow, true);
        }

        ataques();
        After(timeToDisable, desactivar);
        sonifoVolarRapido?.PlayOnce(volume);
        ShowTrail(true);
    }

    private void desactivar()
    {
        // After a touch, finalizar ends the special instead of this timer.
        if (asestado || golpeando) return;
        var bounds = limites.Limits;
        // With maxX at 5, a boss at 6 lands at 4. The checks run in turn, so one outside a corner
        // is brought in on both axes.
        if (Node.X > bounds.maxX) TeleportTo(new Vector3(bounds.maxX - 1, 0, Node.Z));
        if (Node.X < bounds.minX) TeleportTo(new Vector3(bounds.minX + 1, 0, Node.Z));
        if (Node.Z > bounds.maxZ) TeleportTo(new Vector3(Node.X, 0, bounds.maxZ - 1));
        if (Node.Z < bounds.minZ) TeleportTo(new Vector3(Node.X, 0, bounds.minZ + 1));
        Finish();
    }

    private void BeginMash()
    {
        Node.Layer = Layers.Rival;
        golpeando = mashing = true;
        Player.animator.SetBool(Params.DashPunch, false);
        // Takes the player's height and depth but keeps its own x, which SquareUp then adjusts.
        Node.Position = Player.Node.Position with { X = Node.X };
        Player.velocidadZero(0);
        Flash((Node.Position + Player.Node.Position) / 2);
        sonidoChoque?.PlayOnce(volume);
        Halt();
        animator.SetBool(Params.Combination, true);
        Player.combinationAtack();
        this.Shake(15);
        Fight.ataqueCombinacion(sonidoCombinationGolpes);
        Player.destroySuperPowers();
        if (idRotacion is 0 or 1) SquareUp();
        healthBar.healthB.activarTapBtn(1);
        AfterAbout(5, 7, finalizar);
    }

    private void SquareUp()
    {
        // With idRotacion 0, an unturned boss faces right: the player at x = 4 is turned to yaw
        // 180 and the boss stands at 3.7.
        var bossFacesRight = Node.IsTurned() == (idRotacion == 1);
        var gap = idRotacion == 0 ? 0.3f : distanciaColision;
        Player.Node.SetYaw(bossFacesRight ? 180 : 0);
        Node.X = Player.Node.X + (bossFacesRight ? -gap : gap);
    }

    private void finalizar()
    {
        healthBar.healthB.activarTapBtn(2);
        salud.inmune = Fight.combinationAtack = false;
        // OnFrame counts from the start of the dash, so presses before the touch count too. A tie
        // goes to the boss: with a limit of 40, it takes 41 presses to win.
        if (times > timesToDefeat)
        {
            Player.animator.SetBool(Params.DashPunch, true);
            Player.animator.SetBool(Params.Meteor, false);
        }
        else
        {
            animator.SetTrigger(Params.Strong);
        }

        // mashing stays set, so OnDisable still reaches EndMash, which calls finCombinationAtack.
        After(0.3f, Finish);
    }

    private void EndMash()
    {
        mashing = Fight.combinationAtack = false;
        healthBar.healthB.activarTapBtn(2);
        Player.finCombinationAtack(0);
    }
}
