namespace Ostrana.Content;

/// <summary>The shape of a hand and its wrist. Angles are degrees.</summary>
/// <param name="Curl">0 is flat and 1 a fist.</param>
/// <param name="Twist">Turns the palm of an outstretched arm down.</param>
/// <param name="Bend">Bends the wrist back.</param>
/// <param name="Cock">Tips what the fist holds towards the line of the arm.</param>
public readonly record struct Grip(float Curl, float Twist = 0, float Bend = 0, float Cock = 0)
{
    public static Grip Fist => new(1, 10);

    public static Grip Punch => new(1, 80);

    public static Grip Loose => new(0.3f, 15);

    public static Grip Knife => new(0);

    public static Grip Flat => new(0.03f, 80);

    public static Grip Palm => new(0.08f, 80, 70);

    public static Grip Claw => new(0.42f, 70, 35);

    public static Grip Cup => new(0.3f, -60, 20);

    public static Grip Beak => new(0.35f, 80, -65);

    public static Grip Sword => new(1, Cock: 25);

    public static Grip Cut => new(1, Cock: 65);

    public static Grip Lerp(Grip a, Grip b, float t) =>
        new(float.Lerp(a.Curl, b.Curl, t), float.Lerp(a.Twist, b.Twist, t), float.Lerp(a.Bend, b.Bend, t), float.Lerp(a.Cock, b.Cock, t));
}
