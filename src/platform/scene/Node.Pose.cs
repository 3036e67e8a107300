namespace Ostrana.Platform;

// x runs right, y up and z into the screen. Angles are in degrees.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Matrix4x4 inverse;
    private bool moved = true;

    /// <summary>Whether <see cref="inverse"/> is that of the present <see cref="matrix"/>, and whether it has one.</summary>
    private bool inverted, invertible;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Pitch, yaw and roll against the parent, each in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>From this node's space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            if (!moved) return matrix;
            var local = Matrix4x4.CreateFromQuaternion(localRotation);
            local.X *= localScale.X;
            local.Y *= localScale.Y;
            local.Z *= localScale.Z;
            local.Translation = localPosition;
            matrix = Parent is null ? local : local * Parent.Matrix;
            moved = inverted = false;
            return matrix;
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * Rotations.Mirror(localRotation, Parent.Scale);
        set => LocalRotation = Parent is null ? value : Rotations.Mirror(Quaternion.Conjugate(Parent.Rotation) * value, Parent.Scale);
    }

    /// <summary>Pitch, yaw and roll in the world, each in [0, 360). Yaw 0 faces +x and yaw 180 faces −x.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales down to this node: exact unless a turned child is scaled unevenly.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? localScale : Parent.Scale * localScale;
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Z
    {
        get => Position.Z;
        set => Position = Position with { Z = value };
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The node's own +z, along which a camera looks.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>Widgets ask this of the same few nodes many times a frame, so the inverse is kept until the node moves.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var toWorld = Matrix;
        if (!inverted) (invertible, inverted) = (Matrix4x4.Invert(toWorld, out inverse), true);
        return invertible ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(angles));

    /// <summary>Points <see cref="Forward"/> at a place in the world.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    private void MarkMoved()
    {
        if (moved) return;
        moved = true;
        foreach (var child in children) child.MarkMoved();
    }
}
