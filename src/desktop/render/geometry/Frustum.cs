using System.Runtime.Intrinsics;

namespace Ostrana.Desktop;

/// <summary>Tests in clip space for what lies outside the picture.</summary>
internal static class Frustum
{
    /// <summary>One bit for each of the six planes that the point lies beyond.</summary>
    public static byte PlanesOutside(Vector4 clip)
    {
        var (point, w) = (clip.AsVector128(), Vector128.Create(clip.W));
        var above = Vector128.GreaterThan(point, w).ExtractMostSignificantBits();
        var below = Vector128.LessThan(point, -w).ExtractMostSignificantBits();
        return (byte)((above & 7) | ((below & 7) << 3));
    }

    public static bool MissesBox(Vector3 center, Vector3 extent, in Matrix4x4 toClip)
    {
        var shared = byte.MaxValue;
        for (var corner = 0; corner < 8 && shared != 0; corner++)
        {
            var signs = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            shared &= PlanesOutside(Vector4.Transform(center + (extent * ((signs * 2) - Vector3.One)), toClip));
        }

        return shared != 0;
    }
}
