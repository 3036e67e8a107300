/*
 * Moves the bracket on each time its screen starts: tournamentActionBtn calls resultados, which
 * acts on the fight outcome that OnFrame stored in peleaGanada. A win leads to DrawRound, which
 * fills in the match winners and posts a result notice that the portraits answer by sliding or
 * fading. Each round pairs the winners of the one before, so rondas and the winners must survive
 * the fights between.
 */
namespace Ostrana.Game;

// Each return to the bracket after a won match draws the next round; the player's own match goes the player's way.
public sealed partial class tournamentMode
{
    /// <summary>The player's slot as the portraits know it.</summary>
    public int PlayerSlot => player1ScriptPort?.idFighter ?? player1Pos;

    public void resultados()
    {
        // The first visit comes before any fight; without this exit the unset peleaGanada would
        // eliminate the player at once.
        if (!torneoIniciado)
        {
            torneoIniciado = true;
            return;
        }

        if (eliminado) return;
        if (campeonDecidido)
        {
            Post(Notices.ResultadosRondaFinal);
            return;
        }

        if (!peleaGanada)
        {
            eliminado = true;
            return;
        }

        // Spends the win, so one victory draws just one round.
        peleaGanada = false;
        DrawRound();
    }

    private void DrawRound()
    {
        switch (rondas)
        {
            case 0:
                // Integer division finds the player's pair when no portrait is registered: slot 6
                // gives pair 3 here, then 1, then 0, which land in batalla4, batalla10 and
                // batalla13.
                Draw(first: 1, [idS1, idS2, idS3, idS4, idS5, idS6, idS7, idS8], player1ScriptPort?.idBatalla ?? (player1Pos / 2));
                Advance(Notices.ResultadosRonda1);
                break;
            case 1:
                (idS1, idS2, idS3, idS4) = ([batalla1, batalla2], [batalla3, batalla4], [batalla5, batalla6], [batalla7, batalla8]);
                Draw(first: 9, [idS1, idS2, idS3, idS4], player1ScriptPort?.diBatalla2 ?? (player1Pos / 4));
                Advance(Notices.ResultadosRonda2);
                break;
            case 2:
                (idS1, idS2) = ([batalla9, batalla10], [batalla11, batalla12]);
                Draw(first: 13, [idS1, idS2], player1ScriptPort?.idBatalla3 ?? (player1Pos / 8));
                Advance(Notices.ResultadosRonda3);
                break;
            case 3:
                idS1 = [batalla13, batalla14];
                // Nothing is drawn for the final: only a player who has just won it gets here.
                Ganador = PlayerSlot;
                campeonDecidido = true;
                Post(Notices.ResultadosRondaFinal);
                break;
        }
    }

    /// <summary>The winner of the n-th match of the bracket, counted from 1.</summary>
    public ref int Batalla(int n)
    {
        switch (n)
        {
            case 1: return ref batalla1;
            case 2: return ref batalla2;
            case 3: return ref batalla3;
            case 4: return ref batalla4;
            case 5: return ref batalla5;
            case 6: return ref batalla6;
            case 7: return ref batalla7;
            case 8: return ref batalla8;
            case 9: return ref batalla9;
            case 10: return ref batalla10;
            case 11: return ref batalla11;
            case 12: return ref batalla12;
            case 13: return ref batalla13;
            case 14: return ref batalla14;
            // Any number outside 1 to 14 reaches the champion's slot, so a wrong index would
            // overwrite Ganador.
            default: return ref Ganador;
        }
    }

    private void Draw(int first, int[][] pairs, int playerPair)
    {
        for (var k = 0; k < pairs.Length; k++) Batalla(first + k) = pairs[k][Dice.Range(0, 2)];
        // Replaces the random pick for the player's own match, so it must follow the loop.
        if (playerPair >= 0 && playerPair < pairs.Length) Batalla(first + playerPair) = PlayerSlot;
    }

    private void Advance(string notice)
    {
        Post(notice);
        rondas++;
    }

    private void Post(string notice) => NotificationCenter.PostNotification(this, notice);
}
