/*
 * Takes over the rival's buttons after a strong hit, then hands control back. Once
 * player2StateMAchine enables it, OnEnable starts acciones, which either teleports or waits a
 * moment before iniciarAccion draws a reaction. Each reaction sets a timer through EndWithin,
 * whose terminar makes the state machine disable this component and enable iaScript. OnDisable
 * releases the buttons and cancels the timers. With idTuto at 1 no reaction starts.
 */
namespace Ostrana.Game;

/// <summary>What the rival does for a moment after a strong hit, before its mind takes over again.</summary>
public sealed class player2painScript : Component
{
    private const float CorneredBeyond = 9.5f;

    private static readonly int[] posibilidadsTagScape = [3, 4, 5, 6, 7];
    private static readonly int[] posibilidadsTeleport = [6, 8, 10, 12, 14];

    [AtLeast(1)] public PainReaction[] probabilidades = [];

    /// <summary>A drawn 1 adds a jump.</summary>
    [AtLeast(4)] public int[] probabilidadesSalto = [];

    public int idTuto, idTagBattle;
    public player2IA? p2IaScript;

    private bool salto;

    public warrior war { get; set; } = null!;

    public void iniciarAccion()
    {
        switch (Dice.Pick(probabilidades))
        {
            case PainReaction.StepRight:
                Move(ref war.btnRigh);
                break;
            case PainReaction.StepLeft:
                Move(ref war.btnLeft);
                break;
            case PainReaction.RunAway:
                // A yaw of 180 faces left, so a rival at 2 with player 1 at 5 turns left, away
                // from it. Unlike TurnTowardPlayer this has no dead zone, so a side is chosen even
                // when they overlap.
                war.Node.Rotation = Rotations.Yaw(war.Node.X < warrior.Twarrior.Node.X + 0.5f ? 180 : 0);
                Move(ref war.btnRun);
                break;
            case PainReaction.RunToward:
                player2IA.TurnTowardPlayer(war.Node);
                Move(ref war.btnRun);
                break;
            case PainReaction.Teleport:
                player2Manipulator.player2.p2Script.telepor();
                EndWithin(0.5f, 0.7f);
                break;
            case PainReaction.SpecialMove when p2IaScript is not null:
                p2IaScript.specialMovesAtack();
                EndWithin(0.5f, 1);
                break;
            // Needs its own case: without a timer here nothing would lead back to the mind.
            case PainReaction.SpecialMove:
                EndWithin(0.25f, 0.35f);
                break;
        }
    }

    public void terminar()
    {
        LetGo();
        player2StateMAchine.player2Machine.activarEstado(player2StateMAchine.player2Machine.iaScript);
    }

    protected override void OnCreate()
    {
        if (estadoJuego.estJuego.tuto) idTuto = 1;
        if (estadoApp.estApp.tagBattle) idTagBattle = 1;
    }

    protected override void OnEnable()
    {
        if (idTuto == 0) acciones();
    }

    protected override void OnDisable()
    {
        LetGo();
        // CancelAll drops the timer that would have cleared this, so it is cleared by hand.
        salto = false;
        CancelAll();
    }

    private void acciones()
    {
        var combo = estadoJuego.estJuego.combo;
        // The limit is drawn from 6 to 14 in steps of 2: a combo of 9 passes on 6 or 8, and one of
        // 6 never does.
        if (combo > Dice.Pick(posibilidadsTeleport) && Math.Abs(war.Node.X) > CorneredBeyond)
        {
            player2Manipulator.player2.p2Script.telepor();
            EndWithin(0.3f, 0.5f);
            return;
        }

        After(Dice.Range(0.25f, 0.55f), iniciarAccion);
        if (idTagBattle == 1 && combo > Dice.Pick(posibilidadsTagScape)) war.btnTag = true;
    }

    /// <summary>
    /// Takes the flag by reference, so one method can press any of the three that LetGo releases.
    /// </summary>
    private void Move(ref bool button)
    {
        button = true;
        EndWithin(0.5f, 1);
        saltari();
    }

    private void saltari()
    {
        if (Dice.Pick(probabilidadesSalto) != 1 || salto || !war.ensuelo) return;
        if (war.animator.ClipName == war.superPower || war.animator.GetBool(Params.ChoqueDePoder)) return;
        // Stays set for 0.03 and then 1 more second, so no second jump starts in that time.
        salto = true;
        war.body.AddForce(new Vector3(0, war.fuerzaSalto, 0), ForceKind.Impulse);
        After(0.03f, btnSaltarFalse);
    }

    private void btnSaltarFalse() => After(1, btnSaltoFalse);

    private void btnSaltoFalse() => salto = false;

    private void EndWithin(float least, float most) => After(Dice.Range(least, most), terminar);

    private void LetGo() => war.btnRigh = war.btnLeft = war.btnRun = false;
}
