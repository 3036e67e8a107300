namespace Ostrana.Game;

/// <summary>A spare camera that circles with two fighters, always seeing them from the same side of the line between them.</summary>
public sealed class camaraFight : Component
{
    public Node player1 = null!;
    public Node player2 = null!;
    public Node centerPoint = null!;
    public float height;
    public Vector3 offset;

    private Vector3 center => (player1.Position + player2.Position) / 2;

    protected override void OnStart()
    {
        centerPoint.Position = center;
        offset = center - Node.Position;
    }

    protected override void OnFrameEnd()
    {
        centerPoint.Position = center;
        centerPoint.LookAt(player2.Position);
        Node.Position = center - Vector3.Transform(offset, Rotations.Yaw(centerPoint.Angles.Y));
        Node.LookAt(center + new Vector3(0, height, 0));
    }
}
