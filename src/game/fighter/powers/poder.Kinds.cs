/*
 * Sets a power off each time OnEnable calls Switch with nume. An aimed launch with a target gives
 * no speed here: it stores destino and sets idTarget, and Aim turns them into a single velocity
 * change on the next frame. Blasts get their velocity at once. Timers started at launch end the
 * flight through destruir or deshabilitarMPoder. The launches count on OnDisable having zeroed the
 * velocity, cleared dirigido and cancelled the old timers.
 */
namespace Ostrana.Game;

// How each kind of power sets off.
public sealed partial class poder
{
    private const float Lifetime = 3;

    /// <summary>Sets the power off by its kind. Every switch-on runs it twice, before and after the trail is attached.</summary>
    public void Switch(int num)
    {
        // A Body value without padre, like a number outside PowerKind, sets nothing off.
        switch (num)
        {
            case PowerKind.Aimed:
                LaunchAimed();
                break;
            case PowerKind.Body when padre:
                emit?.Play();
                Node.TurnTo(left: inversa);
                break;
            case PowerKind.Homing:
                LaunchHoming();
                break;
            case PowerKind.AimedAtPlayer:
                LaunchAtPlayer();
                break;
        }
    }

    private void LaunchAimed()
    {
        emit?.Play();
        sfera?.Enabled = true;
        // With miniPoder or unFollow set, the search is skipped and target keeps what it already
        // held.
        if (boss) AimAtPlayer1();
        else if (!miniPoder && !unFollow) ChooseTarget();

        destino = target;
        After(Lifetime, destruir);
        After(0.8f, padreEmit);
        if (kame) Node.SetParent(null);
        if (!FlashOnly) sonido?.PlayOnce(0.5f);
        idTarget = target.Exists() ? 1 : 0;
        // With idTarget 0 Aim doesn't run, so x speed is written here; overwriting it makes the
        // second run harmless.
        if (idTarget == 0) SetVelocityX((pod ?? this).inversa ? -velocidad : velocidad);
        if (colaTrailRender is { } trail)
        {
            trail.Node.Position = Node.Position;
            (trail.Lifetime, trail.Emitting) = (Lifetime, true);
        }

        cola?.Get<Renderer>()?.SortingLayer = SortingLayers.Warrior;
        HideClashSparks();
    }

    private void AimAtPlayer1()
    {
        // Each run rolls again, and StartDuelAsRival posts the last roll.
        timesToDefeat = Dice.Range(30, 40);
        var player = warrior.Twarrior.Node;
        (target, idTargetWarrior) = (player, 1);
        var owner = idRotacionY switch
        {
            2 => Side.Fighter(Side.Rival)?.Node,
            0 or 1 => Instance<stateMachineBoss>.Current?.Node,
            _ => null,
        };
        // The comparison is flipped when idRotacionY is 1: with the owner at x 5 and the player at
        // 2, 0 and 2 turn it left, 1 turns it right.
        if (owner.Exists()) owner.TurnTo(left: owner.X > player.X != (idRotacionY == 1));
        particulas.PlayAll();
    }

    // The player's beam only homes on what the player faces; a beam fired away from the opponent flies straight.
    private void ChooseTarget()
    {
        if (Instance<stateMachineBoss>.Current is { } boss)
        {
            target = boss.Node;
            FaceTest(evadir);
        }

        // Tested after the boss, so a rival replaces it as target.
        if (Side.Fighter(Side.Rival) is { } rival)
        {
            (target, idTargetWarrior) = (rival.Node, 0);
            FaceTest(evadir2);
        }

        times = 0;
    }

    private void FaceTest(Action evasion)
    {
        var player = warrior.Twarrior.Node;
        // An equal x counts as not facing, which clears target and leads to straight flight.
        var facesIt = target is not null && (target.X > player.X ? !player.IsTurned() : target.X < player.X && player.IsTurned());
        if (facesIt) After(0.1f, evasion);
        else target = null;
    }

    private void LaunchHoming()
    {
        ShowSpark();
        emit?.Play();
        idTarget = 0;
        if (bossEncontradoId == 0 && Side.Fighter(Side.Rival) is { } rival) target = rival.Node;
        else if (bossEncontradoId == 1 && Instance<stateMachineBoss>.Current is { } boss) target = boss.Node;

        // Whether it homes or not, a blast that meets nothing is put out: one that missed must not fly on for ever.
        After(Lifetime, deshabilitarMPoder);
        var ahead = target.Exists() && (inversa ? target.X < Node.X : target.X > Node.X);
        // The homing push adds up over both runs: from rest, velocidad 3 ends as speed 6. The
        // straight branch overwrites x instead.
        if (ahead) ChangeVelocity(Vector3.Normalize(target!.Position - Node.Position) * velocidad);
        else SetVelocityX(velocidad * multiplicarVeloX * (inversa ? -1 : 1));
    }

    private void LaunchAtPlayer()
    {
        emit?.Play();
        var player = warrior.Twarrior.Node;
        (target, destino, idTargetWarrior) = (player, player, 1);
        ShowSpark();
        ChangeVelocity(Vector3.Normalize(player.Position - Node.Position) * velocidad);
        After(Lifetime, deshabilitarMPoder);
    }

    private void ShowSpark()
    {
        // OnCreate detached the spark, so it stays at the launch point while the blast flies on.
        if (sparkId == 1 && xpulsionSpark is not null) xpulsionSpark.ShowAt(Node.Position);
    }

    private void evadir()
    {
        if (idVersusMode == 0) target?.Get<saludBoss>()?.desesperationAtack();
    }

    private void evadir2()
    {
        if (idVersusMode == 1 && Instance<player2Manipulator>.Current is { } rival)
        {
            rival.p2Script.superPower = Node;
            rival.p2Script.activarEvacion();
        }
        else if (idVersusMode != 1 && BossInScene)
        {
            target?.Get<saludBoss>()?.desesperationAtack();
        }
    }
}
