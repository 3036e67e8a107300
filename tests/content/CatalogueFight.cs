namespace Ostrana.Tests;

/// <summary>
/// A versus fight opened as the menus open it, with the rival's AI switched off, so that a test presses both fighters' flags
/// itself and gives either fighter the moves it wants to see.
/// </summary>
internal sealed class CatalogueFight : IDisposable
{
    private const float Left = 1, Apart = 0.9f;

    private CatalogueFight(Playtest game)
    {
        Game = game;
        Player = warrior.Twarrior;
        Rival = player2Manipulator.player2.warior;
        foreach (var fighter in new[] { Player, Rival }) fighter.idMovement = InputSource.Flags;
        LetGo();

        // The rival's AI is switched back on by its pain and its special-move hooks: it stays off, and what it pressed is let go.
        game.FrameRan += LetGo;
    }

    private void LetGo()
    {
        var meters = player2Manipulator.player2;
        (meters.stateMachine.Enabled, meters.p2Script.Enabled, meters.painScript.Enabled) = (false, false, false);
        foreach (var fighter in new[] { Player, Rival })
        {
            (fighter.CP, fighter.btnRun, fighter.btnRun2, fighter.btnSpear, fighter.btnSaltar, fighter.btnTag) = (false, false, false, false, false, false);
            (fighter.btnKi, fighter.btnShield, fighter.btnKame, fighter.smBtn) = (false, false, false, false);
            (fighter.specialMov1, fighter.specialMov2, fighter.specialMov3) = (false, false, false);
            (fighter.btnLeft, fighter.btnRigh, fighter.btnUp, fighter.btnDown) = (false, false, false, false);
        }
    }

    public Playtest Game { get; }

    public warrior Player { get; }

    public warrior Rival { get; }

    public static CatalogueFight Open(int player = 0, int rival = 1, long seed = 5) => new(Versus(player, rival, seed));

    /// <inheritdoc cref="Playtest.Versus"/>
    public static Playtest Versus(int player, int rival, long seed, Action<estadoApp>? choices = null) => Playtest.Versus(player, rival, seed, choices);

    public void Dispose() => Game.Dispose();

    public warrior OpponentOf(warrior fighter) => fighter == Player ? Rival : Player;

    /// <summary>The health that the fighter's side has left.</summary>
    public float Health(warrior fighter) => Meters(fighter).saludDisminuir;

    /// <summary>Gives the fighter these moves and sets both fighters up a punch apart, facing, healthy, full of ki and with no transformation due.</summary>
    /// <returns>What still held either fighter after ten seconds; empty when they are ready.</returns>
    public string Ready(warrior fighter, MovePicks? picks)
    {
        if (picks is not null)
        {
            FighterMoves.Apply(fighter, picks, fighter.shadowColor);
            fighter.MakePools();
            fighter.animator.Rebind();
        }

        if (picks is not null) (fighter.idTipoTransformation, fighter.idMantenerTrans) = picks.Transformation == TransformationKind.Attack ? (1, 0) : (0, 0);
        if (!Game.Within(10, () => Free(Player) && Free(Rival)))
            return $"player: {string.Join(", ", Holding(Player))} in {Player.ClipName}; rival: {string.Join(", ", Holding(Rival))} in {Rival.ClipName}";
        Place(fighter == Player ? Left : Left + Apart, Player);
        Place(fighter == Player ? Left + Apart : Left, Rival);
        Game.Wait(0.4f);
        Place(fighter == Player ? Left : Left + Apart, Player);
        Place(fighter == Player ? Left + Apart : Left, Rival);
        Game.Frames();
        // The meters start over too: a rival whose transformation meter has filled transforms at the next chance, in place of the move.
        foreach (var side in new SideMeters[] { healthBar.healthB, player2Manipulator.player2 })
            (side.saludDisminuir, side.saludDisminuir2, side.transDisminuir, side.idTrans) = (side.salud, side.salud, 0, 0);
        foreach (var one in new[] { Player, Rival }) one.kiAcumulacion = one.maxKi;
        return "";
    }

    /// <summary>On its feet with nothing holding it.</summary>
    public bool Free(warrior fighter) => Holding(fighter) is [];

    /// <summary>What keeps the fighter from acting.</summary>
    public string[] Holding(warrior fighter) =>
    [
        .. new (bool Holds, string What)[]
        {
            (!fighter.ensuelo, $"in the air at {fighter.Node.Y.ToText()}{(fighter.volando ? " flying" : "")}"), (fighter.specialMove, "special move"), (fighter.kamehaming, "beam"), (fighter.kameha, "beam asked"),
            (fighter.transformation, "transforming"), (fighter.salud.golpeado, "hit"), (fighter.docombo.nume != DashState.Idle, "dash"),
            (fighter.kamehaming2, "beam out"), (fighter.teleporting, "teleporting"), (fighter.specialMovhitDetected, "special hit"),
            (fighter.condicionsToDenegar(), "barred"), (fighter.CombosActive(), "combo"), (fighter.ClipName != Clips.Stand, fighter.ClipName),
        }.Where(one => one.Holds).Select(one => one.What),
    ];

    public string[] LiveBoxes(warrior fighter) => [.. Boxes.All.Where(hit => fighter.Node.Find(hit.Box)?.Active == true).Select(hit => hit.Box)];

    private static SideMeters Meters(warrior fighter) => fighter.idPlayer2 == Side.Player ? healthBar.healthB : player2Manipulator.player2;

    private void Place(float x, warrior fighter)
    {
        fighter.Node.Position = new Vector3(x, fighter.Node.Y, fighter.Node.Z);
        fighter.body.Velocity = Vector3.Zero;
        fighter.scalaWarrior();
    }
}
