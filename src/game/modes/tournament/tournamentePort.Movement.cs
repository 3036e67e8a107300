/*
 * Runs a portrait's movement as a small state machine on idPOsition, which the mover methods set
 * after a result notice. States 1, 4 and 7 slide, 2, 5 and 8 settle, and 3, 6 and 9 match no case,
 * so the portrait rests. Dividing by 3 picks the waypoint: 4 and 5 both give 1.
 */
namespace Ostrana.Game;

// A winner slides across to its next waypoint, then settles onto it.
public sealed partial class tournamentePort
{
    private const int ToChampion = 10;

    protected override void OnFrame()
    {
        switch (idPOsition)
        {
            case 1 or 4 or 7:
                Slide(posiciones[idPOsition / 3], arrived: () => idPOsition++);
                break;
            case 2 or 5 or 8:
                SettleOnto(posiciones[idPOsition / 3]);
                break;
            case ToChampion:
                Slide(posiciones[3], arrived: () =>
                {
                    Bracket.activarVictoryObjs();
                    // Leaves the champion state, or the celebration would start again on the next
                    // frame.
                    idPOsition = 0;
                });
                break;
        }
    }

    private bool ShortOf(Node waypoint) => idLadoPlayer == 0 ? Node.X < waypoint.X : Node.X > waypoint.X;

    private void Slide(Node waypoint, Action arrived)
    {
        if (ShortOf(waypoint)) Node.X += 2 * velocidad * Time.Delta;
        else arrived();
    }

    private void SettleOnto(Node waypoint)
    {
        Node.Position = nuevaPosicion = Numbers.Lerp(Node.Position, waypoint.Position, velocidadY * Time.Delta);
        distancia = Vector3.Distance(nuevaPosicion, waypoint.Position);
        // The lerp covers only part of the remaining gap each frame, so closeness ends it.
        if (distancia >= distanciaMinima) return;
        Bracket.portTraitPos[idFighter] = Node.Position;
        idPOsition++;
        if (player1) tournamentActionBtn.tournamentAction.InicairActivacionBtn();
    }
}
