namespace Ostrana.Content;

/// <summary>How the pelvis, chest or head is held, in degrees.</summary>
/// <param name="Turn">Towards the figure's right, where the camera is.</param>
/// <param name="Lean">Towards the opponent, however the part is turned.</param>
/// <param name="Bow">Towards where the part itself faces.</param>
public readonly record struct Attitude(float Turn, float Lean = 0, float Bow = 0)
{
    public Quaternion Rotation => Rotations.FromAngles(0, 0, -Lean) * Rotations.FromAngles(0, Turn, -Bow);

    public static Attitude Lerp(Attitude a, Attitude b, float t) =>
        new(float.Lerp(a.Turn, b.Turn, t), float.Lerp(a.Lean, b.Lean, t), float.Lerp(a.Bow, b.Bow, t));
}
