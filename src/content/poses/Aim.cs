namespace Ostrana.Content;

/// <summary>Where a hand or foot lies, seen from its shoulder or hip. Blending aims swings the limb through an arc.</summary>
/// <param name="Angle">Degrees in the plane of the fight: 0 is ahead, 90 up, −90 down, ±180 behind.</param>
/// <param name="Reach">1 is a straight limb.</param>
/// <param name="Wide">Degrees out of that plane, away from the other limb.</param>
/// <param name="Roll">Degrees that the elbow or knee points outwards.</param>
public readonly record struct Aim(float Angle, float Reach, float Wide = 0, float Roll = 0)
{
    public static Aim Lerp(Aim a, Aim b, float t) => new(
        float.Lerp(a.Angle, b.Angle, t), float.Lerp(a.Reach, b.Reach, t), float.Lerp(a.Wide, b.Wide, t), float.Lerp(a.Roll, b.Roll, t));

    /// <param name="side">1 for a left limb and −1 for a right one.</param>
    internal static Aim Along(Vector3 offset, float limbLength, int side, float roll)
    {
        var angle = float.RadiansToDegrees(float.Atan2(offset.Y, offset.X));
        var wide = float.RadiansToDegrees(float.Atan2(offset.Z * side, float.Hypot(offset.X, offset.Y)));
        return new Aim(angle, offset.Length() / limbLength, wide, roll);
    }

    /// <summary>The limb's direction, and the one at right angles to it in which its joint sticks out.</summary>
    /// <param name="bend">1 for a knee, which leads, and −1 for an elbow, which trails.</param>
    internal (Vector3 Direction, Vector3 Pole) Axes(int side, int bend)
    {
        var (sinAngle, cosAngle) = float.SinCosPi(Angle / 180);
        var (sinWide, cosWide) = float.SinCosPi(Wide / 180);
        var (sinRoll, cosRoll) = float.SinCosPi(Roll / 180);
        var inPlane = new Vector3(cosAngle, sinAngle, 0);
        var across = new Vector3(0, 0, side);
        var outwards = (across * cosWide) - (inPlane * sinWide);
        return ((inPlane * cosWide) + (across * sinWide), (new Vector3(-sinAngle, cosAngle, 0) * (bend * cosRoll)) + (outwards * sinRoll));
    }
}

public readonly record struct Arm(Aim Aim, Grip Grip)
{
    public static Arm Lerp(Arm a, Arm b, float t) => new(Aim.Lerp(a.Aim, b.Aim, t), Grip.Lerp(a.Grip, b.Grip, t));
}

/// <summary>A leg that stands on a spot of the floor or, with none, hangs from the hip by its aim.</summary>
/// <param name="Spot">Where the ankle is over the floor; y is a lift above it.</param>
/// <param name="Toe">Degrees that the foot points down.</param>
/// <param name="Level">1 while the foot keeps to the floor's level, 0 while it goes with the shin.</param>
public readonly record struct Leg(Vector3? Spot, Aim Aim, float Toe, float Level);
