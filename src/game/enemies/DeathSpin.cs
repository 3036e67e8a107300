namespace Ostrana.Game;

/// <summary>The cartwheel of an enemy felled by a transformed player.</summary>
internal static class DeathSpin
{
    public static IEnumerable<Wait> Of(Node body, float degreesPerSecond, int steps)
    {
        var upright = Rotations.Yaw(body.Angles.Y);
        for (var step = 0; step < steps; step++)
        {
            yield return Wait.Seconds(0.01f);
            body.Rotate(new Vector3(0, 0, degreesPerSecond * Time.Delta));
        }

        body.Rotation = upright;
    }
}
