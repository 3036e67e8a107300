/*
 * Resolves a hit while the shield is up, in place of the pain and damage reactions. TakeOnShield
 * gives ground, wears the shield, adds the big-power effects if needed, and then sets golpeado
 * until normalidad clears it after the basicPain clip.
 */
namespace Ostrana.Game;

// A hit that lands on the raised shield: it hurts nobody, wears the shield and pushes both fighters apart.
public sealed partial class saludWarrior
{
    private const float ShieldPush = 0.25f;
    private const float BigHitWear = 0.2f;

    private void TakeOnShield(Collider attack)
    {
        var (tag, name) = (attack.Tag, attack.Name);
        if (tag == normalPainHit || tag == strongpainHit) GiveGround();
        // A ki blast with no rebound effect ends here, with no wear, stun or final push.
        if (name == NodeNames.KiBlast && !Rebound(attack.Node)) return;

        // Big powers reach recibirGolpe again in BlockBigPower: a sphere tagged BigHit passes 0.2
        // twice, one with another tag 0 and then 0.2.
        Shield?.recibirGolpe(tag == Tags.BigHit ? BigHitWear : 0);
        if (name != NodeNames.KiBlast) HitStop(0.3f, 0.05f);
        this.Shake(0.1f);
        if (Opponent?.ClipName == Clips.Spear && name == NodeNames.SpearBox) StopRush(Opponent, attack);

        var big = IsBigPower(tag) || name is NodeNames.Sphere or NodeNames.SecondSphere;
        if (big && name != NodeNames.Pillar) BlockBigPower(attack);

        golpeado = true;
        After(basicPain?.Length ?? 0, normalidad);
        war.Push(ShieldPush * AwayFrom(attack.Node), 0);
        BrakeOpponent(BrakeOn.Shield);
    }

    /// <summary>Both slide apart: the blow's force goes into the shield.</summary>
    private void GiveGround()
    {
        if (Opponent is not { } opponent) return;
        restWarriors = Node.X - opponent.Node.X;
        opponent.velocidadZero3(0);
        // In the open stage this pushes the fighter alone; near the edges agregarFuerza also
        // pushes back an opponent closer than 1.7.
        agregarFuerza(ShieldPush * AwayFrom(opponent.Node), 0, false);
        opponent.detenerBody();
    }

    /// <returns>False when there was no rebound effect to show.</returns>
    private static bool Rebound(Node blast)
    {
        if (Instance<poolObject>.Current?.getRebotPows() is not { } rebound) return false;
        rebound.Position = blast.Position;
        if (blast.Get<poder>() is { } power) rebound.Get<rebotar>()?.cambiarColoresBasicPow(power.colorTest);
        rebound.Active = true;
        return true;
    }

    private void BlockBigPower(Collider power)
    {
        // The result is ignored, so a missing spark does not cancel the block.
        if (power.Name == NodeNames.BeamHead) ShowBeamSpark(power);
        this.Shake(0.6f);
        animator.SetBool(Params.ChoqueDePoder, false);
        if (power.Name != NodeNames.UppercutBox)
        {
            genPlotions(power.Node, KeepSize);
            Hub.reproducirSonidoNormal(superPoderGolpeado);
        }

        Shield?.recibirGolpe(BigHitWear);
    }
}
