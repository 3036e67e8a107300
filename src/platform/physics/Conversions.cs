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
    /// A point in a node's space, the turn of the node's axes and their lengths, all as <paramref name="toSpace"/> gives
    /// them. A mirrored node keeps its mirrored point, but the turn comes out proper: the shapes are symmetric, so flipping
    /// an axis leaves them whole.
    /// </summary>
    public static (Vector3 Point, Quaternion Turn, Vector3 Lengths) Place(Matrix4x4 toSpace, Vector3 localPoint)
    {
        var m = toSpace;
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

    /// <summary>
    /// From a node's space to that of the body above it, built from the local poses in between rather than from world
    /// matrices, so that it reads the same, to the bit, for as long as the bones in between hold still.
    /// </summary>
    public static Matrix4x4 ToBody(Node node, Node body)
    {
        var m = Matrix4x4.Identity;
        for (var at = node; at != body && at is not null; at = at.Parent) m *= Local(at);
        return m * Matrix4x4.CreateScale(body.Scale);
    }

    private static Matrix4x4 Local(Node node)
    {
        var local = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        var scale = node.LocalScale;
        (local.X, local.Y, local.Z) = (local.X * scale.X, local.Y * scale.Y, local.Z * scale.Z);
        local.Translation = node.LocalPosition;
        return local;
    }
}
