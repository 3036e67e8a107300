namespace Ostrana.Game;

// Swapping the two fighters of a side in a tag battle.
public sealed partial class estadoJuego
{
    private const float EntryGap = 3;
    private const float EntryEdge = 7;

    /// <summary>Player 1's pair, then the rival's. The fighters put themselves here when they start.</summary>
    public readonly warrior[] warriors = new warrior[4];

    public Node tagBtn = null!;

    /// <summary>One of the side's fighters has been knocked out.</summary>
    public bool Tag1Dead, Tag2Dead;

    /// <summary>The side has no partner left.</summary>
    public bool tag1Acabado, tag2Acabado;

    public void changeCharP1() => SwitchIfAllowed(side: 0);

    public void changeCharP2() => SwitchIfAllowed(side: 1);

    public void changeCharP1Final() => Switch(side: 0, mindEdges: false);

    public void changeCharP2Final()
    {
        Switch(side: 1, mindEdges: false);

        // The knock-out cancelled the mind's timers, so it has to start afresh even when it is still enabled.
        player2Manipulator.player2.activarIaScript();
        After(2, activarIa);
    }

    public void activarIa()
    {
        if (Instance<player2Manipulator>.Current is { stateMachine.Enabled: true, p2Script.Enabled: false } rival) rival.activarIaScript();
    }

    public bool HasLostAFighter(int side) => side == 0 ? Tag1Dead : Tag2Dead;

    public bool HasNoPartner(int side) => side == 0 ? tag1Acabado : tag2Acabado;

    /// <summary>Where along x the partner comes in: behind the leaving fighter, unless that is past the edge.</summary>
    public static float EntryX(float leaving, float opponent, bool mindEdges)
    {
        if (!mindEdges) return leaving + (leaving < opponent ? -EntryGap : EntryGap);
        var behind = leaving > opponent ? 1 : -1;
        return leaving + (behind * (leaving * behind > EntryEdge ? -EntryGap : EntryGap));
    }

    private void SwitchIfAllowed(int side)
    {
        if (!SideMeters.Of(side).tagBarra.IsRunning && !colCombiScript.Enabled && !HasNoPartner(side)) Switch(side, mindEdges: true);
    }

    private void Switch(int side, bool mindEdges)
    {
        var meters = SideMeters.Of(side);
        var slot = 1 - meters.idTagPlayer;
        if (warriors[(side * 2) + meters.idTagPlayer] is not { IsRunning: true } leaving) return;
        var incoming = warriors[(side * 2) + slot];
        var opponent = SideMeters.Of(1 - side).Fighter;

        meters.RestartTagGauge();
        leaving.IDTipoMovimiento = Movement.TaggedOut;
        leaving.kising = false;
        if (side == 1) leaving.idMovement = InputSource.Cleared;
        leaving.ejecutarSeactivarObj();

        var knockedOut = leaving.salud.avatidoTag;
        var spot = leaving.Node.Position;
        incoming.Node.Position = knockedOut ? spot with { X = 0, Y = 2 } : spot with { X = EntryX(spot.X, opponent.Node.X, mindEdges) };
        if (knockedOut) Retire(leaving, side);

        incoming.enemiWar = opponent;
        incoming.valoresPrdeterminados();
        incoming.Node.Active = true;
        incoming.docombo.crearTeleportt();
        if (!knockedOut) incoming.docombo.spearAction();
        incoming.asignarMainwarriors(side);
        incoming.IDTipoMovimiento = Movement.Flight;

        ShowPortraits(side, slot);
        meters.establecerBarrasTagBattle(slot);
    }

    private void Retire(warrior beaten, int side)
    {
        beaten.docombo.crearTeleportt();
        beaten.Node.Active = false;
        if (side == 0) tag1Acabado = true;
        else tag2Acabado = true;
    }
}
