/*
 * Casts a grid of rays through the picture, one row a frame, and sets the main camera's far plane
 * by what they hit. OnStart takes the camera once and starts Scan, which asks PushesOut about each
 * row. A ray that needs more room moves the plane out and starts the rows again, and a whole pass
 * without one pulls it in.
 */
namespace Ostrana.Game;

/// <summary>Keeps the camera's far plane just beyond the farthest surface in view: it jumps out at once and creeps back in.</summary>
public sealed class ImprovisedOcclusionCulling : Component
{
    private static readonly float[] rayGridY =
        [1, 0.6f, 0.59f, 0.58f, 0.57f, 0.56f, 0.55f, 0.54f, 0.53f, 0.52f, 0.51f, 0.5f, 0.49f, 0.48f, 0.47f, 0.46f, 0.45f, 0.44f, 0.43f, 0.42f,
         0.41f, 0.4f, 0];

    private static readonly float[] rayGridX =
        [0, 0.01f, 0.06f, 0.11f, 0.16f, 0.21f, 0.26f, 0.31f, 0.36f, 0.41f, 0.43f, 0.45f, 0.47f, 0.48f, 0.49f, 0.5f, 0.51f, 0.52f, 0.53f,
         0.55f, 0.57f, 0.59f, 0.64f, 0.69f, 0.74f, 0.79f, 0.84f, 0.89f, 0.94f, 0.99f, 1];

    public int defaultFarPlane = 100, minDistance = 20, maxDistance = 200, farPlaneBuffer = 10, rateOfReceding = 16;

    /// <summary>How far the camera must see to show what lies at that point of the picture.</summary>
    public int CastOcclusionRay(float graphX, float graphY)
    {
        if (Camera.Main is not { } camera) return maxDistance;
        var origin = camera.ViewportToWorld(new Vector3(graphX, graphY, camera.Near));
        var direction = (camera.ViewportToWorld(new Vector3(graphX, graphY, camera.Near + 1)) - origin).Unit();
        return World.Physics.Raycast(origin, direction, maxDistance) is { } hit && hit.Distance < maxDistance
            ? farPlaneBuffer + (int)hit.Distance
            : maxDistance;
    }

    protected override void OnStart()
    {
        if (Camera.Main is not { } camera) return;
        camera.Far = defaultFarPlane;
        StartRoutine(Scan(camera));
    }

    private IEnumerable<Wait> Scan(Camera camera)
    {
        while (true)
        {
            for (var row = 0; row < rayGridY.Length; row++)
            {
                while (PushesOut(camera, rayGridY[row])) row = 0;
                yield return Wait.NextFrame;
            }

            // This may pull the plane in too far, which the next pass corrects: with a surface at
            // 95, a plane at 110 comes in to 94, and the ray's 105 then passes the limit of 104.
            camera.Far = Math.Max(camera.Far - rateOfReceding, minDistance);
        }
    }

    private bool PushesOut(Camera camera, float y)
    {
        // The limit is at least 1 beyond the whole part of Far, so each push raises Far and Scan's
        // inner loop, which does not wait for a frame, ends even with a buffer of 0.
        var beyond = Math.Max(farPlaneBuffer, 1) + (int)camera.Far;
        foreach (var x in rayGridX)
        {
            var distance = CastOcclusionRay(x, y);
            if (distance < beyond) continue;
            camera.Far = distance;
            return true;
        }

        return false;
    }
}
