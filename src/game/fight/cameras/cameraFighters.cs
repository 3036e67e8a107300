/*
 * Turns half the distance between p1 and p2 into the main camera's orthographic size or its depth,
 * then moves this node onto cameraHolder. The projection is read from the camera once, at start,
 * and picks the branch in each step.
 */
namespace Ostrana.Game;

/// <summary>A spare camera that only zooms, by size or by depth, to hold two fighters.</summary>
public sealed class cameraFighters : Component
{
    public Node cameraHolder = null!;
    public Node p1 = null!;
    public Node p2 = null!;
    public float orthoMin = 2, orthoMax = 6;
    public float zMin = 5, zMax = 10;
    public float targetZ;
    public CameraType cType;

    private Camera cam = null!;

    public enum CameraType
    {
        ortho,
        persp,
    }

    protected override void OnStart()
    {
        cam = Camera.Main!;
        cType = cam.Orthographic ? CameraType.ortho : CameraType.persp;
    }

    protected override void OnStep()
    {
        var half = Vector3.Distance(p1.Position, p2.Position) / 2;
        if (cType == CameraType.ortho)
        {
            // With the default limits, fighters 6 apart give a size of 3; closer than 4 it stays
            // at 2, and beyond 12 at 6.
            cam.OrthographicSize = Numbers.Clamp(half, orthoMin, orthoMax);
        }
        else
        {
            targetZ = half < Math.Abs(zMin) ? zMin : half > Math.Abs(zMax) ? zMax : -half;
            cam.Node.Position = new Vector3(0, 0.5f, targetZ);
        }

        Node.Position = cameraHolder.Position;
    }
}
