namespace Ostrana.Game;

/// <summary>A spare camera that circles with two fighters, always seeing them from the same side of the line between them.</summary>
public sealed class camaraFight : Component
{
    public Node player1 = null!;
    public Node player2 = null!;
    public Node centerPoint = null!;
    public float height;
    public Vector3 offset;

    /// <summary>
    /// The line's heading when the offset was taken. The camera turns by how far the line has turned since, so fighters
    /// who start side by side along x are seen from where the camera stood, not from the end of their line.
    /// </summary>
    private float startYaw;

    private Vector3 center => (player1.Position + player2.Position) / 2;

    protected override void OnStart()
    {
        centerPoint.Position = center;
        centerPoint.LookAt(player2.Position);
        startYaw = centerPoint.Angles.Y;
        offset = center - Node.Position;
    }

    protected override void OnFrameEnd()
    {
        centerPoint.Position = center;
        centerPoint.LookAt(player2.Position);
        Node.Position = center - Vector3.Transform(offset, Rotations.Yaw(centerPoint.Angles.Y - startYaw));
        Node.LookAt(center + new Vector3(0, height, 0));
    }
}
