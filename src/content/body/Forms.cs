/*
 * Holds the measured shapes of the bare bodies as tables of rings, each initialised once and
 * shared by its readers. A ring's first number is its place along the part and the sizes follow; X
 * or Z, where given, moves it off the axis. Rings run in one direction within a table, upwards for
 * trunks, feet and skull and downwards for arms and legs, so a new ring belongs between its
 * neighbours in that order.
 */
namespace Ostrana.Content;

/// <summary>The cross-sections of the plain male and female bodies. Arms are in the upper arm's space and heads in the head's.</summary>
internal static class Forms
{
    /// <summary>
    /// Starts at 0.985, below the 1.18 where the legs begin, so trunk and legs overlap by 0.195 and
    /// leave no gap at the hips.
    /// </summary>
    public static Profile MaleTrunk { get; } = new(
        new(0.985f, 0.02f, 0.03f, 0.03f), new(1.03f, 0.095f, 0.115f, 0.15f), new(1.11f, 0.122f, 0.145f, 0.2f),
        new(1.2f, 0.12f, 0.125f, 0.18f), new(1.29f, 0.118f, 0.105f, 0.162f), new(1.39f, 0.134f, 0.115f, 0.18f),
        new(1.48f, 0.148f, 0.135f, 0.212f), new(1.53f, 0.172f, 0.145f, 0.23f), new(1.61f, 0.18f, 0.155f, 0.244f),
        new(1.69f, 0.143f, 0.148f, 0.25f), new(1.745f, 0.098f, 0.125f, 0.215f), new(1.795f, 0.062f, 0.098f, 0.12f),
        new(1.83f, 0.058f, 0.08f, 0.074f), new(1.97f, 0.066f, 0.062f, 0.066f))
    { Squareness = 0.25f };

    /// <summary>
    /// Spans the same 0.985 to 1.97 as the male trunk but has 15 rings to its 14, so rings of the
    /// two match by height and not by index.
    /// </summary>
    public static Profile FemaleTrunk { get; } = new(
        new(0.985f, 0.02f, 0.03f, 0.03f), new(1.03f, 0.09f, 0.125f, 0.16f), new(1.11f, 0.112f, 0.158f, 0.212f),
        new(1.2f, 0.108f, 0.128f, 0.185f), new(1.3f, 0.096f, 0.085f, 0.132f), new(1.39f, 0.102f, 0.086f, 0.134f),
        new(1.47f, 0.118f, 0.1f, 0.156f), new(1.51f, 0.17f, 0.108f, 0.17f), new(1.565f, 0.19f, 0.114f, 0.18f),
        new(1.64f, 0.14f, 0.116f, 0.186f), new(1.7f, 0.096f, 0.108f, 0.195f), new(1.745f, 0.066f, 0.09f, 0.16f),
        new(1.785f, 0.046f, 0.07f, 0.08f), new(1.83f, 0.044f, 0.06f, 0.052f), new(1.97f, 0.054f, 0.05f, 0.051f))
    { Squareness = 0.22f };

    /// <summary>
    /// The zero size of the first ring closes the shoulder to a point. The sizes dip at -0.33
    /// between the fuller rings at -0.2 and -0.45, and the two Z shifts move just the rings at
    /// -0.045 and -0.125.
    /// </summary>
    public static Profile MaleArm { get; } = new(
        new(0.085f, 0), new(0.07f, 0.052f), new(0.028f, 0.09f), new(-0.045f, 0.108f, 0.104f, 0.1f, Z: 0.012f),
        new(-0.125f, 0.082f, 0.088f, 0.08f, Z: 0.006f), new(-0.2f, 0.098f, 0.092f, 0.08f), new(-0.275f, 0.084f, 0.074f, 0.072f),
        new(-0.33f, 0.058f, 0.062f, 0.06f), new(-0.38f, 0.064f, 0.068f, 0.066f), new(-0.45f, 0.082f, 0.074f, 0.074f),
        new(-0.56f, 0.062f, 0.06f, 0.056f), new(-0.66f, 0.043f, 0.043f, 0.036f), new(-0.71f, 0.042f, 0.042f, 0.03f));

    /// <summary>
    /// Begins lower than the male arm, at 0.058 against 0.085, yet both end at -0.71, so the wrists
    /// agree in place.
    /// </summary>
    public static Profile FemaleArm { get; } = new(
        new(0.058f, 0), new(0.047f, 0.038f), new(0.014f, 0.063f), new(-0.045f, 0.07f), new(-0.115f, 0.06f, 0.062f, 0.056f),
        new(-0.2f, 0.06f, 0.06f, 0.053f), new(-0.33f, 0.043f, 0.046f, 0.044f), new(-0.38f, 0.045f, 0.048f, 0.046f),
        new(-0.45f, 0.054f, 0.05f, 0.05f), new(-0.56f, 0.042f), new(-0.66f, 0.033f, 0.033f, 0.028f), new(-0.71f, 0.035f, 0.035f, 0.025f));

    /// <summary>
    /// Ends at 0.09, inside the foot's range of 0 to 0.15, so the ankle is covered by both.
    /// </summary>
    public static Profile MaleLeg { get; } = new(
        new(1.18f, 0.05f, 0.05f, 0.04f), new(1.09f, 0.108f, 0.12f, 0.094f), new(0.96f, 0.126f, 0.116f, 0.11f),
        new(0.8f, 0.11f, 0.092f, 0.094f), new(0.67f, 0.078f, 0.068f, 0.07f), new(0.61f, 0.08f, 0.062f, 0.067f),
        new(0.545f, 0.065f, 0.076f, 0.067f), new(0.44f, 0.063f, 0.1f, 0.078f), new(0.3f, 0.052f, 0.066f, 0.056f),
        new(0.17f, 0.044f, 0.047f, 0.041f), new(0.09f, 0.046f, 0.05f, 0.043f));

    /// <summary>
    /// Eleven rings like the male leg, at the same heights but for the third, 0.97 against 0.96.
    /// </summary>
    public static Profile FemaleLeg { get; } = new(
        new(1.18f, 0.05f, 0.05f, 0.04f), new(1.09f, 0.1f, 0.13f, 0.104f), new(0.97f, 0.114f, 0.116f, 0.11f),
        new(0.8f, 0.096f, 0.084f, 0.088f), new(0.67f, 0.068f, 0.06f, 0.062f), new(0.61f, 0.068f, 0.055f, 0.058f),
        new(0.545f, 0.056f, 0.066f, 0.058f), new(0.44f, 0.054f, 0.085f, 0.066f), new(0.3f, 0.044f, 0.055f, 0.047f),
        new(0.17f, 0.036f, 0.039f, 0.034f), new(0.09f, 0.04f, 0.044f, 0.037f));

    /// <summary>
    /// Longest near the sole, 0.225 at 0.03, and drawn in to 0.048 at 0.15, close to the sizes of
    /// the leg's last ring.
    /// </summary>
    public static Profile Foot { get; } = new(
        new(0, 0.215f, 0.07f, 0.06f), new(0.03f, 0.225f, 0.076f, 0.066f), new(0.06f, 0.2f, 0.074f, 0.058f),
        new(0.082f, 0.12f, 0.066f, 0.05f), new(0.115f, 0.068f, 0.052f, 0.044f), new(0.15f, 0.048f, 0.048f, 0.042f))
    { Squareness = 0.35f };

    /// <summary>
    /// Zero sizes close both ends. X shrinks from 0.1 at the lowest ring to 0.008 at 0.075 and is
    /// then left out, so the jaw is set off the axis while the cranium is centred on it.
    /// </summary>
    public static Profile Skull { get; } = new(
        new(-0.06f, 0, 0, 0, X: 0.1f), new(-0.05f, 0.026f, 0.04f, 0.026f, X: 0.094f), new(-0.015f, 0.068f, 0.07f, 0.068f, X: 0.062f),
        new(0.03f, 0.112f, 0.098f, 0.108f, X: 0.029f), new(0.075f, 0.136f, 0.13f, 0.129f, X: 0.008f), new(0.12f, 0.138f, 0.155f, 0.134f),
        new(0.175f, 0.147f, 0.165f, 0.139f), new(0.23f, 0.128f, 0.148f, 0.123f), new(0.275f, 0.08f, 0.098f, 0.079f), new(0.298f, 0));
}
