namespace Ostrana.Game;

/// <summary>A wall of the arena: it sets the bounds on its side, and sends the rival away when it is pressed against it.</summary>
public sealed class player2Scape : Component
{
    private const float TurnsBeyond = 7;

    public player2IA? p2IA;

    /// <summary>How far inside the wall the camera stops.</summary>
    public int topeLimites = 3;

    protected override void OnCreate()
    {
        var bounds = limites.Limits;
        if (Node.X > 0) (bounds.maxX, bounds.maxCamX) = (Node.X, Node.X - topeLimites);
        else (bounds.minX, bounds.minCamX) = (Node.X, Node.X + topeLimites);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag == Tags.Enemigo) Repel(jump: false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Enemigo) Repel(jump: true);
    }

    private void Repel(bool jump)
    {
        if (Instance<player2Manipulator>.Current?.warior is not { } rival) return;
        if (Math.Abs(Node.X) > TurnsBeyond) rival.Node.Rotation = Rotations.Yaw(Node.X > 0 ? 180 : 0);
        if (!p2IA.Exists() || estadoJuego.estJuego.tuto) return;
        p2IA.Cancel(p2IA.terminar);
        if (jump) p2IA.saltareichon();
        p2IA.escapar();
    }
}
