namespace Ostrana.Game;

/// <summary>The follow camera: its rig glides after an aim point that keeps level with player 1.</summary>
public sealed class camara : Component
{
    public const int Follow = 0;
    public const int Hold = 1;
    public const int FollowAtFixedDepth = 2;

    private const float FixedDepth = -3;
    private const float AirHeight = 3;
    private const float CatchUpRate = 5;

    /// <summary>The step that the offsets are measured for. They shrink with the step, or slow motion would carry the view off.</summary>
    private const float OffsetSeconds = 0.02f;

    /// <summary>What the aim point takes its x from.</summary>
    public Node? target;

    /// <summary>The aim point.</summary>
    public Node targetY = null!;

    /// <summary>Where the camera looks in the survival ending, and how the pose is turned and scaled.</summary>
    public Node posWarriorDesenlace = null!;

    /// <summary>The rig.</summary>
    public Node trans = null!;

    public camm cammScript = null!;
    public float velocidadSeguimiento = 1;
    public int idPositionTarget;
    public Vector3 offset, mainOffset, airOffset;

    public static camara cama => Instance<camara>.Required;

    /// <summary>Closes in on the winner, leaving room for the results beside it.</summary>
    public void victoryState()
    {
        var winner = warrior.Twarrior.Node;
        (limites.Limits.minCamX, limites.Limits.maxCamX) = (-100, 100);
        winner.Rotation = Rotations.Yaw(180);
        velocidadSeguimiento = 0.5f;
        mainOffset = airOffset = new Vector3(-0.15f, 0.05f, 0);
        target = targetY = winner;
        (cammScript.velocidadZoom, cammScript.f2, cammScript.topeMinZ) = (0.3f, winner, -1.8f);
    }

    /// <summary>
    /// After a defeat in a versus fight, frames the rival who won as the victory frames player 1, with the same room for the
    /// results. A continue closes the results, and the framing of the fight comes back.
    /// </summary>
    public void defeatState()
    {
        if (estadoApp.estApp.idModoDeJuego == GameMode.Stages || cammScript.f2 is not { } winner || winner == cammScript.Node) return;
        var bounds = limites.Limits;
        var (minCamX, maxCamX, follow, main, air, aim, aimPoint) = (bounds.minCamX, bounds.maxCamX, velocidadSeguimiento, mainOffset, airOffset, target, targetY);
        var (zoom, first, nearest) = (cammScript.velocidadZoom, cammScript.f1, cammScript.topeMinZ);
        unframe = () =>
        {
            (bounds.minCamX, bounds.maxCamX, velocidadSeguimiento, mainOffset, airOffset, target, targetY) = (minCamX, maxCamX, follow, main, air, aim, aimPoint);
            (cammScript.velocidadZoom, cammScript.f1, cammScript.topeMinZ) = (zoom, first, nearest);
        };
        (bounds.minCamX, bounds.maxCamX) = (-100, 100);
        velocidadSeguimiento = 0.5f;
        mainOffset = airOffset = new Vector3(-0.15f, 0.05f, 0);
        target = targetY = winner;
        (cammScript.velocidadZoom, cammScript.f1, cammScript.topeMinZ) = (0.3f, winner, -1.8f);
    }

    private Action? unframe;

    protected override void OnCreate() => Instance<camara>.Current = this;

    protected override void OnStart()
    {
        target = warrior.Twarrior.Node;
        if (estadoApp.estApp.idModoDeJuego == GameMode.Stages) Node.Position += new Vector3(15, 0.5f, 0);
        (mainOffset, airOffset) = (new Vector3(0, 0.05f, 0), Vector3.Zero);
    }

    protected override void OnFrame()
    {
        if (unframe is not null && Instance<healthBar>.Current?.winLoseScreen.ActiveInScene != true)
        {
            unframe();
            unframe = null;
        }

        if (idPositionTarget is Follow or FollowAtFixedDepth && target is not null && target != targetY) targetY.X = target.X;
        if (idPositionTarget is Hold or FollowAtFixedDepth) Node.Z = FixedDepth;
    }

    protected override void OnStep()
    {
        offset = targetY.Y < AirHeight ? mainOffset : airOffset;
        var gap = (targetY.Position - trans.Position) with { Z = 0 };
        var targetPos = trans.Position + (gap * CatchUpRate * Time.Delta);
        trans.Position = Numbers.Lerp(trans.Position, targetPos + (offset * Time.Delta / OffsetSeconds), velocidadSeguimiento);
    }
}
