using Jitter2.LinearMath;

namespace Ostrana.Platform;

/// <summary>Moves vectors and turns between the engine's types and ours; both are left-handed with y up.</summary>
internal static class Conversions
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static JMatrix ToJitterMatrix(this Quaternion q) => JMatrix.CreateFromQuaternion(q.ToJitter());

    /// <summary>
    /// The world pose of a point in a node's space, the turn of its axes and their lengths. A mirrored node keeps its
    /// mirrored point, but the turn comes out proper: the shapes are symmetric, so flipping an axis leaves them whole.
    /// </summary>
    public static (Vector3 Point, Quaternion Turn, Vector3 Lengths) Place(Node node, Vector3 localPoint)
    {
        var m = node.Matrix;
        var x = new Vector3(m.M11, m.M12, m.M13);
        var y = new Vector3(m.M21, m.M22, m.M23);
        var z = new Vector3(m.M31, m.M32, m.M33);
        var lengths = new Vector3(x.Length(), y.Length(), z.Length());
        var point = Vector3.Transform(localPoint, m);
        if (lengths.X < 1e-6f || lengths.Y < 1e-6f || lengths.Z < 1e-6f) return (point, Quaternion.Identity, lengths);
        (x, y, z) = (x / lengths.X, y / lengths.Y, z / lengths.Z);
        if (Vector3.Dot(Vector3.Cross(x, y), z) < 0) x = -x;
        var turn = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            x.X, x.Y, x.Z, 0,
            y.X, y.Y, y.Z, 0,
            z.X, z.Y, z.Z, 0,
            0, 0, 0, 1)));
        return (point, turn, lengths);
    }
}
