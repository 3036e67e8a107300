namespace Ostrana.Game;

// Where the fighter may be, how large it is drawn, and what the camera makes of it.
public sealed partial class warrior
{
    private const float MaxSeparation = 11;
    private const float RosterScale = 1.8f;
    private const float LowestY = -100;

    public float scalaX = RosterScale;
    public float scalaEdit = RosterScale;

    /// <summary>What a transformation adds to the scale.</summary>
    public float xtraScala;

    /// <summary>The fighter's x minus the opposing fighter's.</summary>
    public float resta3;

    /// <summary>The fighters are as far apart as they may be, and this one got there at <see cref="posTope"/>.</summary>
    public bool topado;
    public float posTope;

    /// <summary>The point that the camera aims at.</summary>
    public Node? targetY { get; set; }

    private static camm? FightCamera => Camera.Main?.Node.Get<camm>();

    /// <summary>A little short of the midpoint, towards the world's origin.</summary>
    public static Vector3 centerOfChars(Vector3 p1, Vector3 p2) => (p1 + p2) * 0.4f;

    public static Vector3 centerOfCharsToCam2(Node t1, Node t2) => (t1.Position + t2.Position) * 0.5f;

    public Vector3 centerOfCharsToCam() => centerOfCharsToCam2(Node, Opponent ?? Node);

    private void KeepNearOpponent()
    {
        if (enemiWar.Exists()) resta3 = Node.X - enemiWar.Node.X;
        var far = enemiWar.Exists() && Math.Abs(resta3) > MaxSeparation;
        if (far && !topado) posTope = Node.X;
        topado = far;
        if (!far) return;
        Node.X = resta3 < 0 ? Math.Clamp(Node.X, posTope, posTope + MaxSeparation) : Math.Clamp(Node.X, posTope - MaxSeparation, posTope);
    }

    private void KeepInBounds()
    {
        var inside = limites.Limits.Clamp(Node.Position, LowestY);
        if (inside != Node.Position) Node.Position = inside;
    }

    private void FindTarget()
    {
        if (idPlayer2 == Side.Rival)
        {
            target = IDTipoMovimiento == Movement.SideScrolling ? Node : Twarrior.Node;
        }
        else if (Side.Fighter(Side.Rival) is { } rival)
        {
            target = rival.Node;
            if (targetY is null || targetY.Get<warrior>() is not null || !IsInTheRing) return;
            targetY.Position = IDTipoMovimiento == Movement.Versus ? centerOfChars(Node.Position, target.Position) : centerOfCharsToCam();
        }
    }

    private void SetCameraMargin()
    {
        if (!enemiWar.Exists()) return;
        var stacked = Math.Abs(resta) < 2 && Math.Abs(Node.Y - enemiWar.Node.Y) > 2;
        FightCamera?.margin = stacked ? 0 : -2;
    }

    // Facing left is a mirror image, so the figure shows its chest from either side.
    private void ScaleBody()
    {
        if (idTipoCreate is not (0 or 1)) return;
        var size = (idTipoCreate == 1 ? scalaEdit : RosterScale) + xtraScala;
        var scale = new Vector3(scalaX + xtraScala, size, FacesLeft ? -size : size);
        if (scale != Node.LocalScale) Node.LocalScale = scale;
    }
}
