/*
 * At its start it asks the current colorChangeEdit for its model's hands, and does nothing if it
 * gets none. idSpecialPowsToActive then picks one of two ways: a single effect that a routine
 * moves with a hand, or effects placed once and left there. Only the single effect is switched off
 * again when the component is disabled.
 */
namespace Ostrana.Game;

/// <summary>Puts effects in the hands of the created model that is in the scene, if there is one.</summary>
public sealed class findCanvas : Component
{
    public const int BothHands = 0;
    public const int FollowsOneHand = 1;

    [AtLeast(1)] public Node[] poderes = [];
    public Node[] ObjsToHide = [];
    public int idSpecialPowsToActive;

    public void desactivar() => Node.Active = false;

    protected override void OnStart()
    {
        if (colorChangeEdit.colrChngeEditScript?.manosToEnding is not { } hands) return;
        if (idSpecialPowsToActive == FollowsOneHand)
        {
            StartRoutine(Follow(hands[1]));
            poderes[0].Active = true;
            Node.Get<ParticleSystem>()?.Stop();
        }
        else if (idSpecialPowsToActive == BothHands)
        {
            // Zip ends with the shorter list, so three effects for two hands leave the third
            // untouched.
            foreach (var (effect, hand) in poderes.Zip(hands)) (effect.Position, effect.Active) = (hand.Position, true);
            foreach (var hidden in ObjsToHide) hidden.Active = false;
        }
    }

    protected override void OnDisable()
    {
        if (idSpecialPowsToActive == FollowsOneHand) poderes[0].Active = false;
    }

    private IEnumerable<Wait> Follow(Node hand)
    {
        while (true)
        {
            poderes[0].Position = hand.Position;
            yield return Wait.NextFrame;
        }
    }
}
