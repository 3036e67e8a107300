using static Ostrana.Content.Poses;

namespace Ostrana.Content;

/// <summary>The thirteen stances a fighter breathes in between blows, each at its own pace, by id.</summary>
public static class StanceCatalogue
{
    private static readonly (Phrase Name, Pose Pose, int Frames, float Bounce)[] Rows =
    [
        (("Guard", "Guardia"), Guard.Hips(-0.02f, 0.97f), 110, 0.02f),
        (("Horse", "Caballo"), Horse.Spun(42), 130, 0.015f),
        (("Coiled", "Enroscado"), Coil, 90, 0.025f),
        (("Shell", "Caparazón"), Block, 70, 0.03f),
        (("Forward lunge", "Zancada"), Lunge, 120, 0.015f),
        (("Low crouch", "Agazapado"), Crouch, 100, 0.02f),
        (("At ease", "Descanso"), Rest, 150, 0.01f),
        (("Hands on hips", "Brazos en jarra"), Akimbo, 140, 0.012f),
        (("Arms folded", "Brazos cruzados"), ArmsFolded, 150, 0.01f),
        (("Pounce", "Al acecho"), Prowl, 80, 0.03f),
        (("Bouncing step", "Paso saltarín"), Step, 40, 0.045f),
        (("Upright", "Erguido"), Stand, 140, 0.012f),
        (("Kneeling", "De rodillas"), Kneel, 160, 0.008f),
    ];

    public static int Count => Rows.Length;

    public static Phrase NameOf(int id) => Rows[id].Name;

    public static Pose PoseOf(int id) => Rows[id].Pose;

    /// <summary>The stance's breathing, as the clip that a fighter stands in.</summary>
    public static Move Of(int id)
    {
        var (_, pose, frames, bounce) = Rows[id];
        return Move.Cycle(Clips.Stand, frames, phase => pose.Breathing(phase, bounce: bounce));
    }
}

/// <summary>The twelve poses in which a fighter gathers its ki, by id.</summary>
public static class KiPoseCatalogue
{
    private static readonly (Phrase Name, Pose Pose, float Strength)[] Rows =
    [
        (("Clenched", "Puños cerrados"), Casts.Clench, 1),
        (("Braced", "Afianzado"), Casts.Braced, 1),
        (("Roaring", "Rugido"), Casts.Roar, 1.5f),
        (("Charging", "Concentración"), Casts.Charge, 1),
        (("Arms raised", "Brazos al cielo"), Casts.ArmsUp, 1.2f),
        (("Prayer", "Plegaria"), Casts.Pray, 0.6f),
        (("Hand to the sky", "Mano al cielo"), Casts.HandUp, 1),
        (("Bellow", "Bramido"), Casts.Bellow, 1.8f),
        (("Bursting", "Estallido"), Casts.Burst, 1.4f),
        (("Rooted", "Enraizado"), Casts.Clench.Over(Horse), 1.2f),
        (("Orb in hand", "Orbe en mano"), Casts.Orb, 0.8f),
        (("Kneeling focus", "Foco de rodillas"), Casts.Clench.Over(Kneel), 0.8f),
    ];

    public static int Count => Rows.Length;

    public static Phrase NameOf(int id) => Rows[id].Name;

    /// <summary>The charge, breathing, surging and shaking with the pose's strength for as long as ki is gathered.</summary>
    public static Move Of(int id)
    {
        var (_, pose, strength) = Rows[id];
        return Move.Cycle(Clips.KiCharge, 96, phase => pose.Charging(phase, 96, strength)).Feeling(Expression.Effort);
    }
}
