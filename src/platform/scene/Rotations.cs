namespace Ostrana.Platform;

/// <summary>Angles in degrees and quaternions. Roll is applied first, then pitch, then yaw; half turns are exact.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll)
    {
        var (sx, cx) = float.SinCosPi(pitch / 360);
        var (sy, cy) = float.SinCosPi(yaw / 360);
        var (sz, cz) = float.SinCosPi(roll / 360);
        return new Quaternion(
            (cy * sx * cz) + (sy * cx * sz),
            (sy * cx * cz) - (cy * sx * sz),
            (cy * cx * sz) - (sy * sx * cz),
            (cy * cx * cz) + (sy * sx * sz));
    }

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => FromAngles(0, degrees, 0);

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
        var sinPitch = 2 * ((w * x) - (y * z));
        if (Math.Abs(sinPitch) > 0.999999) return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
        return new Vector3(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * ((x * z) + (w * y)), 1 - (2 * ((x * x) + (y * y))))),
            Degrees(Math.Atan2(2 * ((x * y) + (w * z)), 1 - (2 * ((x * x) + (z * z))))));
    }

    /// <summary>The upright rotation whose +z points along <paramref name="direction"/>.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        var level = float.Hypot(direction.X, direction.Z);
        return Quaternion.CreateFromYawPitchRoll(float.Atan2(direction.X, direction.Z), -float.Atan2(direction.Y, level), 0);
    }

    /// <summary>The rotation as it looks through the mirror that the negative axes of <paramref name="scale"/> make.</summary>
    internal static Quaternion Mirror(Quaternion rotation, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new Quaternion(rotation.X * sign.Y * sign.Z, rotation.Y * sign.X * sign.Z, rotation.Z * sign.X * sign.Y, rotation.W);
    }

    private static float Degrees(double radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 4) + 720) % 360);
}
