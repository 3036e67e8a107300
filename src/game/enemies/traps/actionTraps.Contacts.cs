/*
 * Turns collisions into the trap's reactions. OnCollisionEnter picks one by idColision and
 * OnCollisionStay by idCollisionStay, and both first pass the contact to NoteRider, so that
 * CarryRiders knows who stands on the trap. Land and temblar only change idAction, and Move does
 * the rest frame by frame. Carry and Crash are the two ends of a ride: the first can take the
 * fighter's controls away, the second gives them back.
 */
namespace Ostrana.Game;

// What happens when a body touches the trap, rests on it or leaves it.
public sealed partial class actionTraps
{
    private const int BonusSeconds = 30;

    /// <summary>A <see cref="TrapContact"/>.</summary>
    public int idColision;

    /// <summary>A <see cref="TrapStay"/>.</summary>
    public int idCollisionStay;

    /// <summary>Seconds from the first step on a falling platform to its shake.</summary>
    public float tiempoToShake = 1;

    public bool bigBola, rolling;

    /// <summary>The big ball's landing, and the crash.</summary>
    public AudioClip? sonido, shoqueSuelo;

    /// <summary>Touching this carrier starts a ride, which with <see cref="detenerWarior"/> takes the controls away.</summary>
    public bool changeTopeMax, detenerWarior;

    /// <summary>What a crash sets loose, and what it hides.</summary>
    public Node[] desparentados = [], objetosToHide = [];

    public float yPosCheckpoint = -2.2f;

    /// <summary>The fighter stays out of play after the crash.</summary>
    public bool activarSpecialMuerte;

    private bool listoTouch;

    protected override void OnCollisionEnter(Collision collision)
    {
        NoteRider(collision);
        var byPlayer = collision.Tag == Tags.Player;
        switch (idColision)
        {
            case TrapContact.Falls when bigBola:
                if (collision.Tag == Tags.Suelo) Land();
                if (collision.Node.Name is "retroceder" or "muralla 2") Node.X = start.X;
                break;
            // The case above keeps a bigBola out of this one. encontrado stops further steps from
            // restarting the timer until normalidad clears it, and a veces of 0 starts the blink
            // count afresh.
            case TrapContact.Falls when !rocas && byPlayer && !encontrado:
                (veces, encontrado) = (0, true);
                After(tiempoToShake, temblar);
                break;
            case TrapContact.Bounces when byPlayer || collision.Tag == Tags.Suelo:
                Bounce();
                break;
            case TrapContact.Carries when byPlayer:
                Carry(collision.Node);
                break;
            case TrapContact.Crashes when collision.Node.Name == "H2":
                Crash(collision.Node);
                break;
        }
    }

    protected override void OnCollisionStay(Collision collision)
    {
        NoteRider(collision);
        // GroundsAndAimsCamera accepts whatever touches the trap; the other two need auto and the
        // player.
        var counts = idCollisionStay switch
        {
            TrapStay.GroundsAndAimsCamera => true,
            TrapStay.GroundsRider or TrapStay.GroundsRiderAndStarts => auto && collision.Tag == Tags.Player,
            _ => false,
        };
        if (!counts || Instance<warrior>.Current is not { } player) return;

        player.animator.SetBool(Params.Suelo, true);
        player.ensuelo = true;
        if (idCollisionStay == TrapStay.GroundsAndAimsCamera) player.targetY?.Position = Node.Position;
        if (idCollisionStay == TrapStay.GroundsRiderAndStarts) Enabled = true;
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (auto && collision.Tag == Tags.Player) SetDown(collision.Node);
    }

    private static void SetDown(Node rider)
    {
        Instance<warrior>.Current?.IDTipoMovimiento = Movement.SideScrolling;
        rider.SetParent(null);
    }

    private static void genPlotions(Node transfo) => poolObjectEnemies.poolEnemies.GetXplotions()?.ShowAt(transfo.Position);

    /// <summary>
    /// Refills shake: with a timeShake of 1.3 and a decreaseFactor of 1, Tremble runs for 1.3
    /// seconds before the drop.
    /// </summary>
    private void temblar() => (idAction, shake) = (TrapMotion.Shake, timeShake);

    private void Land()
    {
        Node.Tag = Tags.Demoledor;
        estadoJuego.estJuego.reproducirSonidoNormal(sonido);
        estadoJuego.estJuego.crearHumo(Node, 1, -0.6f);
        this.Shake(1);
        idAction = TrapMotion.Roll;
        if (!rolling) Show(obstaculos, true);
        rolling = true;
    }

    private void Bounce()
    {
        Node.Get<AudioSource>()?.Play();
        poolObject.Current.getSmoke()?.ShowAt(Node.Position - (Vector3.UnitY * 0.6f));
        this.Shake(0.25f);
        // Clearing the velocity first gives each bounce the same strength however fast the fall
        // was. valor is the upward impulse here.
        cuerpo?.Velocity = Vector3.Zero;
        cuerpo?.AddForce(new Vector3(0, valor, 0), ForceKind.Impulse);
    }

    /// <summary>
    /// Without changeTopeMax the trap is a plain carrier, and the fighter stays its child until
    /// SetDown. With it the ride starts, and the component switches itself off at the end.
    /// </summary>
    private void Carry(Node rider)
    {
        var player = warrior.Twarrior;
        player.velocidadZero(0);
        player.IDTipoMovimiento = Movement.Free;
        rider.SetParent(Node);
        if (!changeTopeMax) return;

        if (!listoTouch)
        {
            listoTouch = true;
            healthBar.healthB.playTime += BonusSeconds;
            player.Node.Position = Node.Position + new Vector3(-0.3f, 1, 0);
        }

        player.salud.muerto = true;
        if (detenerWarior) player.idMovement = InputSource.Frozen;
        velocidad = 0;
        topeMax += 100;
        // The trap itself stands still now, while the followers get a far longer way back and a
        // set speed: a Patrol then moves at 2 * 0.5 = 1 unit a second.
        foreach (var follower in obstaculos)
        {
            if (follower.Get<actionTraps>() is { } trap) (trap.topeMin, trap.velocidad) = (-100, 2);
        }

        // With followers the fighter is let go at once: SetDown undoes the parenting and the free
        // movement set above.
        if (obstaculos.Length > 0)
        {
            SetDown(rider);
            if (activadorObjs) Show(activatObjects, true);
        }

        Enabled = false;
    }

    private void Crash(Node obstacle)
    {
        var player = warrior.Twarrior;

        // A trap that was disabled in its first two seconds never learned the input source.
        findTipoMo();
        player.idMovement = tipoMo;
        // Carry set muerto for the ride; unless activarSpecialMuerte holds, this brings the
        // fighter back into play.
        player.salud.muerto = activarSpecialMuerte;
        healthBar.healthB.playTime += BonusSeconds;
        foreach (var loose in desparentados) loose.SetParent(null);
        Show(objetosToHide, false);

        shoqueSuelo?.PlayOnce(0.5f);
        this.Shake(1);
        genPlotions(Node);
        genPlotions(obstacle);
        // The shift gives the third explosion its own place, 0.7 to the left of the first.
        Node.X -= 0.7f;
        genPlotions(Node);

        // A rider must not be switched off with the vehicle.
        if (player.Node.IsWithin(Node) || player.Node.IsWithin(obstacle)) player.Node.SetParent(null);
        player.IDTipoMovimiento = Movement.SideScrolling;
        obstacle.SetParent(null);
        Instance<checkPoint>.Current?.Node.Y = yPosCheckpoint;
        player.salud.golpeado = true;
        player.agregarFuerza2(5, 6);
        player.normalizarGoleado();

        foreach (var stopped in obstaculos) stopped.Get<Animator>()?.Enabled = false;
        // Comes after the explosions, which need both positions, and after the fighter has been
        // detached.
        Node.Active = obstacle.Active = false;
        if (scroll2.scrol2 is not null) NotificationCenter.PostNotification(this, Notices.DetenerScroll);
    }
}
