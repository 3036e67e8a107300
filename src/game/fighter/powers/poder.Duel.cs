namespace Ostrana.Game;

// The beam duel: two heads lock, push to and fro while the player mashes attack, and the loser is pushed back.
public sealed partial class poder
{
    private const float PressingTime = 7;
    private const float PushInterval = 0.5f;
    private const float Sway = 0.125f;
    private const float FinalPush = 0.5f;
    private const float HeldTrailTime = 17;

    /// <summary>Attack presses counted during the duel, and how many the player needs to win it.</summary>
    public int times;
    public int timesToDefeat;

    /// <summary>The time for pressing is over.</summary>
    public bool conclusion;

    /// <summary>In a duel.</summary>
    public bool colisionP;

    /// <summary>The boss-flagged head hands every power its threshold, so both heads judge by the same number.</summary>
    public void recibirTimes(Notification notification)
    {
        if (notification.data is int threshold) timesToDefeat = threshold;
    }

    private void StartDuel(Collider other)
    {
        if (miniPoder || colisionP || other.Tag != namepoderEnemigo) return;
        if (idTipoBigCollision == 1)
        {
            Burst();
            return;
        }

        if (idTipoBigCollision != 0) return;
        emit?.Play();
        estadoJuego.estJuego.colision = true;
        colaTrailRender?.Lifetime = 8;
        if (boss) StartDuelAsRival();
        else StartDuelAsPlayer(other);

        cola?.Get<deshabilitador>()?.cancelar();
        cola?.Get<Renderer>()?.SortingLayer = SortingLayers.Warrior;
    }

    private void StartDuelAsRival()
    {
        NotificationCenter.PostNotification(this, Notices.RecibirTimes, timesToDefeat);
        colisionP = true;
        simulateWorldPartis?.Enabled = true;
        HoldTrail();
        if (idVersusMode == 1) Side.Fighter(Side.Rival)?.choquePoder();
        else if (Instance<stateMachineBoss>.Current is { } machine) machine.luchaPoderes = true;
        rigido.Velocity = Vector3.Zero;
        After(PushInterval, impulso);
        After(PressingTime, concluir);
        Instance<healthBar>.Current?.activarTapBtn(1);
    }

    private void StartDuelAsPlayer(Collider other)
    {
        Burst();
        colisionP = true;
        if (choquePo is not null)
        {
            var middle = (Node.Position + other.Node.Position) / 2;
            choquePo.Node.ShowAt(middle with { Z = 0 });
            choquePo.Play();
        }

        HoldTrail();
        choqueSound?.PlayOnce();
        rigido.Velocity = Vector3.Zero;
        warrior.Twarrior.choquePoder();
        After(PushInterval, impulso);
        this.Shake(8);
        After(PressingTime, concluir);
    }

    private void Burst()
    {
        if (choqueExplotion is not null) choqueExplotion.Spawn(Node.Position, Quaternion.Identity).Active = true;
        estadoJuego.estJuego.reproducirSonidoLoop(choquePoderesSound);
    }

    private void HoldTrail()
    {
        Descolar();
        colaTrailRender?.Lifetime = HeldTrailTime;
    }

    private void CountPresses()
    {
        if (colisionP && FighterHelpers.AttackPressed()) times++;
    }

    private void impulso()
    {
        Push(-Sway);
        After(PushInterval, impulso2);
    }

    private void impulso2()
    {
        Push(Sway);
        if (!conclusion)
        {
            After(PushInterval, impulso);
            return;
        }

        if (cola is not null)
        {
            cola.SetParent(Node);
            cola.Position = Node.Position;
        }

        if (boss)
        {
            colaTrailRender?.Lifetime = 8;
        }
        else
        {
            estadoJuego.estJuego.sonidoStop();
            poderWinSound?.PlayOnce();
        }

        // Only a count below the threshold loses: the beams are pushed towards player 1.
        Push(times < timesToDefeat ? -FinalPush : FinalPush, fromRest: false);
    }

    /// <summary>Pushes the head along the line from player 1 to the opponent; a negative share pushes towards player 1.</summary>
    private void Push(float share, bool fromRest = true)
    {
        if (fromRest) (rigido.Velocity, dirigido) = (Vector3.Zero, false);
        if (DuelLine() is { } line) direccion = line;
        ApplyForceOnce(direccion * velWithTarget * share);
        dirigido = true;
    }

    // A force applied once acts as over one unscaled physics step.
    private void ApplyForceOnce(Vector3 force)
    {
        if (!rigido.IsKinematic) rigido.Velocity += force / rigido.Mass * Time.RealDelta;
    }

    private Vector3? DuelLine()
    {
        var opponent = idVersusMode switch
        {
            1 => Side.Fighter(Side.Rival)?.Node,
            0 => Instance<stateMachineBoss>.Current?.Node,
            _ => null,
        };
        return opponent is null ? null : opponent.Position - warrior.Twarrior.Node.Position;
    }

    private void concluir()
    {
        conclusion = true;
        Instance<healthBar>.Current?.activarTapBtn(2);
        After(PressingTime, verificarParaXplotion);
    }

    private void verificarParaXplotion() => estadoJuego.estJuego.verificacionXplosiones();
}
