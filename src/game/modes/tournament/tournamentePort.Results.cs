/*
 * Answers the notices that tournamentMode and the fight button post, each to every portrait, so
 * each handler first works out whether it concerns its own slot. Result handlers compare the
 * recorded match winner with idFighter, then either schedule a mover method, which OnFrame carries
 * out, or start the fade. Rival handlers depend on derrotado from those fades to pass over beaten
 * fighters.
 */
namespace Ostrana.Game;

// The bracket's notices: who moves on, who fades, and who is the player's next rival.
public sealed partial class tournamentePort
{
    private const float MoveDelay = 1.5f;

    public void resultadosRonda1()
    {
        // Matches count from 1 and idBatalla from 0, so idBatalla 3 reads batalla4.
        if (Bracket.Batalla(1 + idBatalla) == idFighter)
        {
            After(MoveDelay, mover1);
            return;
        }

        Bracket.portTraitPos[idFighter] = Node.Position;
        StartFade();
    }

    public void resultadosRonda2()
    {
        if (diBatalla2 is >= 0 and <= 3) Settle(Bracket.Batalla(9 + diBatalla2) == idFighter, mover2, keepPlace: true);
    }

    public void resultadosRonda3()
    {
        if (idBatalla3 is 0 or 1) Settle(Bracket.Batalla(13 + idBatalla3) == idFighter, mover3, keepPlace: true);
    }

    public void resultadosRondaFinal() => Settle(Bracket.Ganador == idFighter, mover4, keepPlace: false);

    /// <summary>
    /// With no registered player portrait this compares null with a number, which is false, and no
    /// rival is named.
    /// </summary>
    public void asignarEnemigo() => NameRivalIf(Bracket.player1ScriptPort?.idBatalla == idBatalla);

    public void asignarEnemigo2() => NameRivalIf(Bracket.player1ScriptPort?.diBatalla2 == diBatalla2);

    public void asignarEnemigo3() => NameRivalIf(Bracket.player1ScriptPort?.idBatalla3 == idBatalla3);

    /// <summary>
    /// The final has no pair to compare; the player and derrotado checks alone pick the rival.
    /// </summary>
    public void asignarEnemigoFinal() => NameRivalIf(true);

    private void Settle(bool won, Action move, bool keepPlace)
    {
        if (Faded) return;
        if (won)
        {
            After(MoveDelay, move);
            return;
        }

        if (keepPlace) Bracket.portTraitPos[idFighter] = Node.Position;
        StartFade();
    }

    private void NameRivalIf(bool samePair)
    {
        if (!player1 && !derrotado && samePair) arcadeMode.arcade.idEnemie = Fighter;
    }

    private void StartFade()
    {
        if (spriteRenderer is { } sprite) StartRoutine(Fade(sprite));
    }

    private IEnumerable<Wait> Fade(SpriteRenderer sprite)
    {
        for (var t = 0f; ; t += Time.Delta)
        {
            // Ends on the defeated colour itself, which is how a faded portrait is told apart.
            sprite.Color = t >= duracionCambio ? nuevoColor : Color.Lerp(colorInicial, nuevoColor, t / duracionCambio);
            // Set on the first pass, so a portrait still fading can't be named as rival.
            derrotado = true;
            if (t >= duracionCambio) yield break;
            yield return Wait.NextFrame;
        }
    }
}
