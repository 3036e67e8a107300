namespace Ostrana.Game;

// The teleport behind the opponent, and the explosion it sets off in a beam clash.
public sealed partial class doCombo
{
    private const float Vanish = 0.3f;
    private const float Behind = 1.5f;

    /// <summary>How near a stage edge the opponent must be for the fighter to land in front of it instead.</summary>
    private const float EdgeMargin = 2;

    /// <summary>Starts a teleport: 0 behind the opponent, 1 to the tutorial's spot.</summary>
    public void teleportParametros(int idTipoTele)
    {
        realBody ??= FindBody();
        if (!war.kamehaming2 && !animator.GetBool(Params.ChoqueDePoder) && realBody is not null)
        {
            realBody.Active = false;
            btnTeleport = false;
            war.teleporting = true;
            if (war.idVolar == 1) war.Hover();
            crearTeleportt();
            war.restarValoresSpear();
            After(Vanish, idTipoTele == 1 ? teletrasportarTuto : teletrasportar);
        }
        else
        {
            btnTeleport = false;
        }

        craearXplocion();
    }

    /// <summary>Shows the teleport flash where the fighter stands.</summary>
    public void crearTeleportt() => Instance<estadoJuego>.Current?.crearTeleport(Node, telColor1, telColor2);

    /// <summary>A teleport into a beam clash knocks both fighters down.</summary>
    public void craearXplocion()
    {
        var opponent = war.enemiWar.Exists() ? war.enemiWar : null;
        if (!InPowerClash(war) && (opponent is null || !InPowerClash(opponent))) return;
        salud.golpearAmbosEnemigosPorXplocion();
        opponent?.salud.golpearAmbosEnemigosPorXplocion();
    }

    private static bool InPowerClash(warrior fighter) =>
        fighter.ClipName == fighter.choqPoder || fighter.animator.GetBool(Params.ChoqueDePoder);

    private bool MayTeleport() =>
        !war.kamehaming2 && !war.kamehaming && !animator.GetBool(Params.ChoqueDePoder) && HasKiToRush
        && !war.condicionsToDenegar() && !war.CombosActive() && !war.teleporting && nume == DashState.Idle && !war.ki
        && war.ClipName != dashName && !Busy && war.ensuelo;

    private void teletrasportar()
    {
        Reappear();
        if (war.Opponent is { } opponent)
        {
            var (x, left) = Landing(war.Node.X, opponent.X, limites.Limits);
            war.Node.Position = new Vector3(x, opponent.Y + 0.3f, war.Node.Z);
            war.Face(left);
        }

        crearTeleportt();
        craearXplocion();
    }

    private void teletrasportarTuto()
    {
        Reappear();
        if (Instance<tutorialVs>.Current is { } tutorial)
        {
            var spot = war.idPlayer2 == Side.Rival ? tutorial.posTeleportW2 : tutorial.posTeleportW1;
            war.Node.Position = new Vector3(spot[0], spot[1], war.Node.Z);
            war.Node.Rotation = Rotations.Yaw(spot[2]);
        }

        crearTeleportt();
    }

    /// <summary>Behind the opponent and facing its back, unless its back is to a stage edge.</summary>
    private static (float X, bool FacesLeft) Landing(float own, float opponent, limites bounds)
    {
        if (own < opponent)
            return opponent > bounds.maxX - EdgeMargin ? (opponent - Behind, false) : (opponent + Behind, true);
        return opponent < bounds.minX + EdgeMargin ? (opponent + Behind, true) : (opponent - Behind, false);
    }

    private void Reappear()
    {
        After(Vanish, endTeleporting);
        realBody?.Active = true;
    }

    private void endTeleporting() => war.teleporting = false;
}
