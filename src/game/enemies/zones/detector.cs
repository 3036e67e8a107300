/*
 * Runs one stage change, chosen by IdAction, when player 1 enters. OnPlayerEnter first writes the
 * shared bounds for the actions that need them, then runs the action, and finally switches its own
 * node off for those meant to happen once. The fall actions work with caidaLibre and checkPoint:
 * BeginFall enables the fall script, and EndFall stops it and records where a revived player
 * returns.
 */
namespace Ostrana.Game;

/// <summary>
/// The order matters: OnPlayerEnter tests the range from Depth to NextSection, so a value placed
/// between them will also write the bounds.
/// </summary>
public enum ZoneAction
{
    Depth,
    BeginFall,
    EndFall,
    Bounds,
    EnableScript,
    DisableScript,
    NextSection,
    Show,
    EnableColliders,
    Checkpoint,
    ParkTrap,
}

/// <summary>The general trigger zone: it moves the stage's bounds and checkpoint and switches its objects.</summary>
public sealed class detector : PlayerZone
{
    public ZoneAction IdAction;
    public float limiteMinX = -100;
    public float limiteMaxX = 100;
    public float limiteMinZ = 0.08f;
    public float limiteMaxZ = 1.7f;
    public float posCheckY = -89;
    public float posCheckX = 18.38f;
    public float posYCase1 = -97.1f;
    public float posZtoChecpont;
    public Node? objeto;
    public Node? objeto2;
    public caidaLibre? script;
    public Component? scriptManipular;
    public Node[] objetos = [];
    public Node[] objetosToHide = [];
    public Node[] objetosToShow = [];
    public Animator[] objetosConAnimator = [];
    public bool stopCam;
    public bool asiganarCheckPoint;

    /// <summary>The start of a fall also releases a held player.</summary>
    public bool asignarPOsition;

    protected override void OnPlayerEnter()
    {
        if (IdAction is >= ZoneAction.Depth and <= ZoneAction.NextSection or ZoneAction.Checkpoint) WriteBounds();
        switch (IdAction)
        {
            case ZoneAction.BeginFall: BeginFall(); break;
            case ZoneAction.EndFall: EndFall(); break;
            case ZoneAction.EnableScript: scriptManipular?.Enabled = true; break;
            case ZoneAction.DisableScript: scriptManipular?.Enabled = false; break;
            case ZoneAction.NextSection: OpenSection(); break;
            case ZoneAction.Show: Switch(objetos, true); break;
            case ZoneAction.EnableColliders: Array.ForEach(objetos, node => node.Get<BoxCollider>()?.Enabled = true); break;
            case ZoneAction.Checkpoint: RecordCheckpoint(); break;
            case ZoneAction.ParkTrap: ParkTrap(); break;
        }

        // The remaining actions leave the node active, so entering again repeats them.
        if (IdAction is ZoneAction.Depth or ZoneAction.EndFall or ZoneAction.NextSection or ZoneAction.Show or ZoneAction.EnableColliders)
            Node.Active = false;
    }

    /// <summary>
    /// Showing the node again does not enable this component by itself; that takes a separate step.
    /// </summary>
    protected override void OnDisable() => Enabled = false;

    private static void Switch(Node[] nodes, bool active)
    {
        foreach (var node in nodes) node.Active = active;
    }

    private void WriteBounds()
    {
        var bounds = limites.Limits;
        (bounds.minZ, bounds.maxZ) = (limiteMinZ, limiteMaxZ);
        // These three change only the depth limits and keep the x limits already in force.
        if (IdAction is ZoneAction.Depth or ZoneAction.EnableScript or ZoneAction.DisableScript) return;
        (bounds.minX, bounds.maxX) = (limiteMinX, limiteMaxX);
    }

    private void BeginFall()
    {
        // Without the flag, the previously recorded place stays the one to return to.
        if (asiganarCheckPoint) checkPoint.check.Record(Node.X, Node.Y);
        objeto?.Position = Player.Node.Position;
        if (asignarPOsition) Player.salud.muerto = false;
        objeto2?.Y = posYCase1;
        Switch(objetosToShow, true);
        foreach (var animator in objetosConAnimator) animator.Enabled = true;
        script?.Enabled = true;
    }

    private void EndFall()
    {
        objeto?.Position = Player.Node.Position;
        // Disabling the script lets its OnDisable restore gravity and the direction of the shots.
        script?.Enabled = false;
        checkPoint.check.Record(posCheckX, posCheckY);
        // The running fall may be another one than script, so its whole node is switched off too.
        if (Instance<caidaLibre>.Current is { IsRunning: true } fall) fall.Node.Active = false;
        // checkPoint.comenzarOtrasVez tests this: with no current fall, a revival leaves the
        // bounds alone.
        Instance<caidaLibre>.Current = null;
        foreach (var animator in objetosConAnimator) animator.Enabled = false;
        // Hiding comes before showing, so a node in both lists ends up shown; OpenSection uses the
        // reverse order, and there it ends up hidden.
        Switch(objetosToHide, false);
        Switch(objetosToShow, true);
    }

    private void OpenSection()
    {
        Switch(objetos, true);
        Switch(objetosToHide, false);
        // 1 is camara.Hold: the aim point stops taking the player's x.
        if (stopCam) camara.cama.idPositionTarget = 1;
    }

    private void RecordCheckpoint()
    {
        checkPoint.check.Record(Node.X, Node.Y);
        // Read by the fall zone branch of checkPoint; comenzarOtrasVez puts the player at z 0
        // instead.
        checkPoint.check.posZ = posZtoChecpont;
        Switch(objetosToHide, false);
    }

    private void ParkTrap()
    {
        objeto?.X = 50;
        objeto?.Get<actionTraps>()?.Enabled = false;
    }
}
