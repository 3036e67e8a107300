/*
 * Sorts each trigger contact into a reaction. A contact must pass the gate, then goes to the
 * shield if it is raised; otherwise it is counted for the tutorial, treated as a big power if its
 * tag says so, tested for a mutual hit and at last matched by tag and name in TakeBlow. Solid
 * collisions take a separate path to Demolish. Handlers that return false end the chain early, so
 * their order decides which reactions can still follow.
 */
namespace Ostrana.Game;

// What an attack that touches the fighter is, and which reaction it gets.
public sealed partial class saludWarrior
{
    private const int TutorialBlasts = 11;
    private const int TutorialBeams = 12;
    private const int TutorialRushes = 13;

    private bool IsBigPower(string tag) => tag == BigPowerHit || tag is Tags.Explotion or Tags.DeathTrap or Tags.BigPower;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PassesGate()) return;
        striker = other.Node;
        if (war.bloqueando)
        {
            TakeOnShield(other);
            return;
        }

        CountForTutorial(other);
        // A big power that returns true is not finished: it goes on to the mutual-hit test and
        // TakeBlow, where its name or tag may match again.
        if (IsBigPower(other.Tag) && !TakeBigPower(other)) return;
        // funcionCollisionGolpes returns true both when there was no clash and when one was
        // staged. The staged clash sets sameCollision, which is what keeps the blow from also
        // being dealt here.
        if (!funcionCollisionGolpes(other) || sameCollision) return;
        TakeBlow(other);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // This path skips PassesGate and the shield, so a blocking or teleporting fighter is run
        // over too; muerto alone stops it.
        if (collision.Tag == Tags.Demoledor && !muerto) Demolish();
    }

    /// <summary>Whether the hit gets through: never while the fighter is locked or out of reach, unless it was let through.</summary>
    private bool PassesGate()
    {
        var closed = muerto || war.transformation || colisionCombi || war.teleporting || cambiadoTag;
        if (!inivirInmortalidad) return !closed;
        // The permission is good for one hit: it is used up here, together with the transformation
        // lock and the kinematic body.
        body.IsKinematic = war.transformation = inivirInmortalidad = false;
        return true;
    }

    private void CountForTutorial(Collider other)
    {
        if (idTuto != 1 || idPlayer2 != Side.Rival || Instance<tutorialVs>.Current is not { } lesson) return;
        // Ki blasts count even while the fighter is still reeling; beams and rushes count only
        // when golpeado is not set.
        if (other.Name == NodeNames.KiBlast) Count(lesson, TutorialBlasts);
        if (golpeado) return;
        if (other.Tag == Tags.Kame) Count(lesson, TutorialBeams);
        if (other.Name == NodeNames.SpearBox) Count(lesson, TutorialRushes);
    }

    private static void Count(tutorialVs lesson, int action)
    {
        if (lesson.idAction == action) lesson.timesToPass++;
    }

    /// <returns>False when the hit can go no further.</returns>
    private bool TakeBigPower(Collider power)
    {
        var name = power.Name;
        if (name == NodeNames.BeamHead)
        {
            NotificationCenter.PostNotification(this, Notices.DestroySuperPowers);
            // Without a spark the beam ends here, before ki, throw and damage, although the notice
            // has already been posted.
            if (!ShowBeamSpark(power)) return false;
        }

        war.llenarKis(40);
        Launch(name, power.Node);
        // Named powers cost a fixed amount and the rest scale with bigAtackDanho. With
        // bigAtackDanho at 18, a storm takes 18 / 1.8 = 10 and an unlisted power takes 18.
        restarSalud(name switch
        {
            NodeNames.RushBox or NodeNames.GreatExplosion or NodeNames.GiantOrb => 25,
            NodeNames.UppercutBox or NodeNames.Pillar => 2,
            NodeNames.Storm => bigAtackDanho / 1.8f,
            _ => bigAtackDanho,
        });
        if (name == NodeNames.UppercutBox) HitStop(0.2f, 0.05f);
        if (name == NodeNames.BeamHead) genPlotions(power.Node, KeepSize);
        Node.SetParent(null);
        if (idPlayer2 == Side.Rival) Hub.funcionPuntosCombo();
        FillAttackersMeter();
        return true;
    }

    /// <returns>False when the pool had no spark to give.</returns>
    private bool ShowBeamSpark(Collider beam)
    {
        if (Instance<poolObject>.Current?.getkameSpark() is not { } spark) return false;
        var colour = beam.Node.Get<ParticleSystem>()?.StartColor ?? Color.White;
        spark.Get<rebotar>()?.valoresSparkManager(beam.Node, colour);
        spark.Active = true;
        return true;
    }

    // The tests are made one after another on the same hit: a collider has one tag, but the kill zone goes by name.
    private void TakeBlow(Collider attack)
    {
        var (tag, name) = (attack.Tag, attack.Name);
        if (tag == normalPainHit) NormalPain(attack, hurts: true);
        if (tag == Tags.Cenemigo3) HeavyPain();
        if (tag == strongpainHit) TakeStrongHit(attack);
        if (tag == Tags.BigHit) azotado(0);
        if (tag == Tags.SpecialBadHit) Grabbed();
        if (tag == Tags.SpecialWeapon) Thrown();
        if (name == NodeNames.KillZone) restarSalud(1000);
        if (tag == Tags.Pico) Pricked();
    }

    private void TakeStrongHit(Collider attack)
    {
        // Read before any reaction runs, so the tests below judge the opponent by its clip at the
        // moment of impact.
        var opponentClip = Opponent?.ClipName ?? "";
        BrakeOpponent(BrakeOn.StrongHit);
        // Two spear rushes have met: the clash script takes over, and neither the spin nor the
        // strong pain is applied.
        if (war.ClipName == Clips.Spear && attack.Name == NodeNames.SpearBox)
        {
            HitStop(0.3f, 0.05f);
            Hub.colCombiScript.Enabled = true;
            return;
        }

        // The fighter is spun away instead of flinching if the blow is a sphere, if its own clip
        // is one of those listed, or if the opponent is playing Sm31.
        var spins = attack.Name == NodeNames.Sphere
            || (attack.Name == NodeNames.SpearBox && war.ClipName == Clips.KumaAbatido)
            || war.ClipName is Clips.VePainLanzado or Clips.GLanzado or Clips.GirarPain
            || opponentClip == Clips.Sm31;
        if (!spins)
        {
            StrongPain(attack);
            return;
        }

        // Sm31 passes BigSpin, which makes azotadoAir take 20 and push harder; other spins do so
        // only when the box is a sphere, and else take 2.
        azotadoAir(attack.Name, attack.Node, opponentClip == Clips.Sm31 ? BigSpin : "");
        if (opponentClip == Clips.Spear) StopRush(Opponent, attack);
    }

    /// <summary>Ends the spear rush of the one that hit, which its own box knows how to stop.</summary>
    private static void StopRush(warrior? attacker, Collider attack) =>
        (attack.Node.Get<comboCollider>() ?? attacker?.comboColliderScript)?.detenerSpear();
}
