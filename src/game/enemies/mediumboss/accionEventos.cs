/*
 * Stages the clash between the player's warrior and the medium boss when enabled. eventoEjecutado
 * lets this happen once, so later enables do nothing. OnEnable sets choque on the warrior, plays
 * the flash, shake and sound, and then puts both animators into the combination; finEvento repeats
 * only the flash.
 */
namespace Ostrana.Game;

/// <summary>The clash of the ambush: once enabled, it locks player 1 and the boss in an exchange of blows.</summary>
public sealed class accionEventos : Component
{
    public Node choqueLight = null!;
    public Node mediumBoss = null!;
    public AudioClip sonidoChoque = null!;
    public AudioClip sonidoCombinationGolpes = null!;
    public bool eventoEjecutado;

    /// <summary>
    /// Worked out at each read, so the closing flash appears midway between where the two stand by
    /// then: x 100 and 104 give 102.
    /// </summary>
    private Vector3 centerOfChars => (warrior.Twarrior.Node.Position + mediumBoss.Position) / 2;

    public void finEvento() => Flash();

    protected override void OnEnable()
    {
        if (eventoEjecutado) return;
        eventoEjecutado = warrior.Twarrior.choque = true;
        Flash();
        this.Shake(15);
        estadoJuego.estJuego.ataqueCombinacion(sonidoCombinationGolpes);
        warrior.Twarrior.animator.SetTrigger(Params.Combination);
        var boss = mediumBoss.Require<stateMachineMediumBoss>().animator;
        boss.SetFloat(Params.BackWalk, 0);
        boss.SetBool(Params.Combination, true);
    }

    private void Flash()
    {
        choqueLight.Spawn(centerOfChars, Quaternion.Identity).Active = true;
        arcadeMode.arcade.asignarSonidosSpecial(sonidoChoque);
    }
}
