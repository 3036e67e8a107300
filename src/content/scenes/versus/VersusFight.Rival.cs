namespace Ostrana.Content;

// The rival's mind: what it sets out to do, how it takes a heavy blow, and the switch between the two.
public static partial class VersusFight
{
    /// <summary>Weighted by repetition: it closes in and fights far more often than it hangs back.</summary>
    private static readonly RivalAction[] Actions =
    [
        RivalAction.Run, RivalAction.Run, RivalAction.Run, RivalAction.Rush, RivalAction.Charge, RivalAction.Blast, RivalAction.Blast,
        RivalAction.Beam, RivalAction.Wait, RivalAction.BackOff, RivalAction.Teleport, RivalAction.SpecialMove, RivalAction.SpecialMove,
        RivalAction.Transform,
    ];

    private static readonly RivalFallback[] Fallbacks =
        [RivalFallback.Run, RivalFallback.Run, RivalFallback.Blast, RivalFallback.Charge, RivalFallback.Rush, RivalFallback.BackOff, RivalFallback.Teleport];

    private static readonly PainReaction[] Reactions =
        [PainReaction.RunAway, PainReaction.RunToward, PainReaction.StepRight, PainReaction.StepLeft, PainReaction.Teleport, PainReaction.SpecialMove];

    /// <summary>The components that drive the rival, on one object, and the meters that it is handed to.</summary>
    internal sealed record Mind(Node Node, player2IA Ai, player2Manipulator Meters);

    internal static Mind RivalMind(bool tagBattle)
    {
        var node = new Node("rival mind");
        var ai = node.Add(new player2IA { posibilidades = Actions, otrasPosibilidades = Fallbacks, Enabled = false });
        var pain = node.Add(new player2painScript { probabilidades = Reactions, probabilidadesSalto = [0, 0, 1, 0], p2IaScript = ai, idTagBattle = tagBattle ? 1 : 0, Enabled = false });
        var machine = node.Add(new player2StateMAchine { iaScript = ai, painScript = pain, Enabled = false });
        var meters = new player2Manipulator
        {
            p2Script = ai,
            stateMachine = machine,
            painScript = pain,
            salud = FullHealth,
            finalHit = Sounds.FinalHit,
            deadGroundSound = Sounds.BodyFall,
            deadPolvo = FightEffects.Smoke("fall dust"),
        };
        return new Mind(node, ai, meters);
    }
}
