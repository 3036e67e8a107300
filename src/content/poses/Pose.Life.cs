namespace Ostrana.Content;

// Small motions laid over a pose, so that no figure stands like a statue.
public sealed partial record Pose
{
    /// <summary>The pose at a phase, from 0 to 1, of one breath. The arms and head follow the body a little late.</summary>
    /// <param name="bounce">How far the hips dip.</param>
    /// <param name="sway">How far the hips rock to and fro.</param>
    public Pose Breathing(float phase, float bounce = 0.025f, float sway = 0)
    {
        var (swell, late) = (float.CosPi(2 * phase), float.CosPi(2 * (phase - 0.12f)));
        return Shifted(sway * float.SinPi(2 * phase), bounce * (swell - 1) / 2).Nudged(bow: -2.2f * swell, arms: 3.5f * late, nod: -late);
    }

    /// <summary>The pose shaking with strain, at some frame. It repeats every twelve.</summary>
    public Pose Trembling(float frame, float strength = 1)
    {
        var (fast, slow) = (float.SinPi(frame / 2) * strength, float.SinPi(frame / 3) * strength);
        return Shifted(0.007f * fast, 0.007f * slow).Nudged(bow: 0.9f * slow, arms: 1.8f * fast, nod: slow);
    }

    /// <summary>
    /// The pose gathering strength, at a phase of one heave of a loop that many frames long: the body sinks and swells with a
    /// deep breath, the arms draw in and out with it, and all of it shakes.
    /// </summary>
    public Pose Straining(float phase, int frames, float strength = 1)
    {
        var heave = float.CosPi(2 * phase);
        return Shifted(0, 0.07f * (heave - 1) / 2).Nudged(bow: -6 * heave, arms: 10 * float.CosPi(2 * (phase - 0.1f)), nod: -3 * heave)
            .Trembling(phase * frames, 2.5f * strength);
    }

    /// <summary>
    /// The pose gathering ki, at a phase of a loop that many frames long: one deep breath, on which power surges twice, the
    /// second time harder. Breathing out, the body sinks and curls over its arms; at each surge it rises, the chest opens, the
    /// arms flex out and up, the head is thrown back and the shaking peaks, and the hips rock a little under it all.
    /// </summary>
    public Pose Charging(float phase, int frames, float strength = 1)
    {
        static float Pulse(float phase, float at) => float.Exp(-float.Pow(MathF.IEEERemainder(phase - at, 1) / 0.07f, 2));
        var (breath, surge) = (float.CosPi(2 * phase), (0.65f * Pulse(phase, 0.3f)) + Pulse(phase, 0.76f));
        var curl = (1 - breath) / 2;
        return Shifted(0.014f * float.SinPi(2 * phase), (-0.065f * curl) + (0.045f * surge))
            .Nudged(bow: (9 * curl) - (14 * surge), arms: (7 * breath) + (16 * surge), nod: (5 * curl) - (16 * surge), wide: 18 * surge)
            .Trembling(phase * frames, strength * (1.6f + (2.6f * surge)));
    }

    /// <summary>A looping clip of the pose, breathing.</summary>
    public Clip Idle(string name, int frames = 110, float bounce = 0.025f, float sway = 0) =>
        Move.Cycle(name, frames, phase => Breathing(phase, bounce, sway));

    private static Arm Raised(Arm arm, float degrees) => arm with { Aim = arm.Aim with { Angle = arm.Aim.Angle + degrees } };

    private static Arm Spread(Arm arm, float degrees) => arm with { Aim = arm.Aim with { Wide = arm.Aim.Wide + degrees } };

    private Pose Nudged(float bow, float arms, float nod, float wide = 0) => this with
    {
        ChestHeld = ChestHeld with { Bow = ChestHeld.Bow + bow },
        HeadHeld = HeadHeld with { Bow = HeadHeld.Bow + nod },
        LeftArmHeld = Spread(Raised(LeftArmHeld, arms), wide),
        RightArmHeld = Spread(Raised(RightArmHeld, arms), wide),
    };
}
