/*
 * Answers events that come from outside the action loop, such as a beam, a blast, a strong hit or
 * a wall. The answers press flags on war, and several set a timer through Hold so that terminar
 * leads back to the loop. activarEvacion only sets idEvacion; OnFrame then calls Evade in each
 * frame until btnSaltarFalse clears it. salto is the shared lock: while it is set, no new jump or
 * beam answer starts.
 */
namespace Ostrana.Game;

// What others set off: answers to beams and blasts, follow-ups and escapes.
public sealed partial class player2IA
{
    private const float JumpPressSeconds = 0.03f;
    private const float EvasionRange = 5;

    private enum BeamAnswer
    {
        Beam,
        Blast,
        Teleport,
        Shield,
    }

    /// <summary>A rival only minds powers once it is hurt enough.</summary>
    private bool IsWary => idTuto == 0 && !salto && Meters.saludDisminuir < saludEvacion;

    private bool InBeamDuel => war.animator.GetBool(Params.ChoqueDePoder);

    /// <summary>Player 1 has launched a beam.</summary>
    public void activarSuperPower()
    {
        // Being wary means health below saludEvacion: at the peak that is 125, above the full 120,
        // so even an unhurt rival answers.
        if (!IsWary || !HasKiToRush) return;
        salto = true;
        switch ((BeamAnswer)Dice.Range(0, 4))
        {
            case BeamAnswer.Beam:
                idRotacionPoder = 1;
                war.btnKame = true;
                break;
            case BeamAnswer.Blast:
                idRotacionPoder = 1;
                war.CP = true;
                break;
            case BeamAnswer.Teleport:
                war.docombo.btnTeleport |= CanTeleport;
                // A second timer, usually longer, follows below; the first to run cancels the
                // other through terminar.
                Hold(0.3f, 0.6f);
                break;
            case BeamAnswer.Shield:
                shieldFunction(2);
                break;
        }

        Hold(0.5f, 1.7f);
        After(0.3f, btnSaltoFalse);
    }

    /// <summary>The power in <see cref="superPower"/> is on its way.</summary>
    public void activarEvacion()
    {
        if (IsWary) idEvacion = 1;
    }

    public void btnSaltarFalse()
    {
        idEvacion = 0;
        war.btnSaltar = false;
        // The lock outlasts the press by a second, which spaces out the jumps.
        After(1, btnSaltoFalse);
    }

    public void btnSaltoFalse() => salto = false;

    /// <summary>Player 1 reels from a strong hit: one time in three a special move follows.</summary>
    public void ActivarSpecialMov()
    {
        // Makes no distance test, unlike specialMovesAtack.
        if (Dice.Range(0, 3) == 2) SpecialMoveIf(IsFree);
    }

    /// <summary>Follows a blow up with a spear rush.</summary>
    public void embestir()
    {
        if (!HasKiToRush)
        {
            Fail();
            return;
        }

        war.btnSpear = true;
        Hold(0.5f, 1.7f);
    }

    /// <summary>Gets away from a wall.</summary>
    public void escapar()
    {
        retroceder = test = btnleft = btnRight = war.btnRun = false;
        // Set before the choice, so the early return after a teleport also has an end.
        Hold(0.5f, 1);
        var opponent = (war.enemiWar?.Node ?? Player).X;
        // Pinned means that the rival stands between its opponent and a near wall: with maxX at
        // 10, an opponent at 8.5 and a rival at 9.5.
        var pinned = (war.Node.X > opponent && opponent > limites.Limits.maxX - EdgeMargin)
            || (war.Node.X < opponent && opponent < limites.Limits.minX + EdgeMargin);
        if (!(pinned || spears >= spearTope || UnderLongCombo()))
        {
            war.btnSpear = true;
        }
        else if (!Plays(war.superPower))
        {
            TeleportAndRecount();
            return;
        }

        if (!war.salud.muerto && !IsBeaming && !war.choque) war.btnRun = true;
    }

    /// <summary>Jumps out of a corner.</summary>
    public void saltareichon()
    {
        if (!war.ensuelo || war.bloqueando || war.salud.muerto || IsBeaming || war.kamehaming2 || InBeamDuel || salto) return;
        salto = war.btnSaltar = true;
        After(JumpPressSeconds, btnSaltarFalse);
    }

    public void telepor()
    {
        if (CanTeleport) TeleportAndRecount();
    }

    private void Evade()
    {
        if (IsBeaming || war.salud.golpeado) return;
        // Comes first because raising the shield clears salto, which is tested and then set below.
        shieldFunction(0.4f);
        if (salto || war.bloqueando || war.kamehaming2 || Plays(war.superPower)) return;
        // The shield is asked for at any distance; the jump or teleport waits until the power is
        // closer than 5.
        if (!superPower.Exists() || Math.Abs(superPower.X - war.Node.X) >= EvasionRange) return;

        salto = true;
        if (CanTeleport) Teleport();
        else if (!InBeamDuel) war.btnSaltar = true;
        After(JumpPressSeconds, btnSaltarFalse);
    }
}
