using static Ostrana.Content.Casts;
using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>How a super special strikes: a burst of beam, a stream of orbs, or the fighter's own body.</summary>
public enum SuperShape
{
    Blast,
    Orbs,
    Rush,
}

/// <summary>What a super special's orbs do once they are out.</summary>
public enum OrbHabit
{
    /// <summary>Rise, wait above, and rain down on the signal.</summary>
    Rain,

    /// <summary>Go for the opponent at once.</summary>
    Chase,

    /// <summary>Go for the opponent and cling to it, striking again and again.</summary>
    Stick,
}

/// <summary>
/// The sixteen super specials, by id: the fighter's strongest attack, with the pose that looses it, its shape, and how its
/// fighter is held while it runs. Ids 10 to 13 are transformations kept until the next full meter looses them.
/// </summary>
public static class SuperCatalogue
{
    /// <summary>
    /// A flying lunge, tipped forward but not flat: the near arm drives ahead along the flight, a blade held in it on the same
    /// line, the far arm flung back, the far knee drawn up and the near leg trailing, so that the body, a long coat and what the
    /// fist holds each show their own shape from the side.
    /// </summary>
    private static readonly Pose Comet = Guard.Hips(0, 1.15f).Trunk(34, 4).Look(30, -30)
        .RightArm(30, 1, Grip.Sword, wide: 4, elbow: 0).LeftArm(-128, 0.9f, Grip.Flat, wide: 26)
        .LeftLeg(-46, 0.55f, knee: 10, toe: 40).RightLeg(-122, 0.98f, toe: 60).Flipped(-40);

    private static readonly Row[] Rows =
    [
        new(("Final Wave", "Onda final"), Clench, Burst, SuperShape.Blast),
        new(("Rain of Orbs", "Lluvia de orbes"), ArmsUp, HandUp, SuperShape.Orbs, OrbHabit.Rain, Interval: 0.035f),
        new(("Ground Surge", "Oleada rasante"), Braced, Palms, SuperShape.Blast, From: SuperForm.Place.JustAboveGround),
        new(("Comet Rush", "Carga cometa"), Coil, Comet, SuperShape.Rush, Interval: 0.1f, Speed: 10),
        new(("Quake Wave", "Onda sísmica"), Roar, Cannon, SuperShape.Blast, From: SuperForm.Place.JustAboveGround),
        new(("Admiral's Barrage", "Andanada del almirante"), Point, Cannon, SuperShape.Orbs, OrbHabit.Chase, Interval: 0.12f),
        new(("Twin Suns", "Soles gemelos"), Orb, Palms, SuperShape.Blast),
        new(("Whirlpool", "Vorágine"), Charge, Burst, SuperShape.Blast, From: SuperForm.Place.OnTheSpot),
        new(("Talon Orb", "Orbe garra"), ThrowReady, Throw, SuperShape.Orbs, OrbHabit.Stick, Interval: 0.1f, SingleShot: true, FromMuzzle: true),
        new(("Lantern Dive", "Picada del farol"), Coil, Comet, SuperShape.Rush, From: SuperForm.Place.OnTheSpot, Interval: 0.1f, Speed: 10, Vulnerable: true),
        new(("Awakening", "Despertar"), Clench, Burst, SuperShape.Blast, KeptLook: 0),
        new(("Radiance", "Resplandor"), Pray, Palms, SuperShape.Blast, KeptLook: 1),
        new(("Eclipse Form", "Forma eclipse"), Roar, Burst, SuperShape.Blast, KeptLook: 2),
        new(("Beast Within", "La bestia interior"), Bellow, Roar, SuperShape.Blast, KeptLook: transformations.SwollenLook),
        new(("Meteor Volley", "Descarga de meteoros"), Orb, Throw, SuperShape.Orbs, OrbHabit.Rain, Interval: 0.08f),
        new(("Halo Blade", "Hoja del halo"), HandUp, Point, SuperShape.Blast, From: SuperForm.Place.OnTheSpot),
    ];

    private static readonly Dictionary<int, Move> Made = [];

    public static int Count => Rows.Length;

    public static Phrase NameOf(int id) => Rows[id].Name;

    public static SuperShape ShapeOf(int id) => Rows[id].Shape;

    /// <summary>The kept look of a transformation, or null for a super special that strikes at once.</summary>
    public static int? KeptLookOf(int id) => Rows[id].KeptLook;

    /// <summary>The clip of the attack, which the rules start with "specialTransform".</summary>
    public static Move Of(int id)
    {
        lock (Made)
        {
            if (Made.TryGetValue(id, out var made)) return made;
            var row = Rows[id];
            var move = new Move(Clips.SpecialTransform).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).To(row.Gather, 12).Tremble(14, 1.5f);
            move = row.Shape switch
            {
                SuperShape.Orbs => move.With(tracks => tracks.Enable<warSpecialPower>("")).To(row.Release, 4, Ease.Snap).Tremble(80, 2).Recover(16),
                SuperShape.Rush => move.With(tracks => tracks.Enable<warSpecialPower>("")).To(row.Release, 3, Ease.Snap).Hold(40)
                    .To(Skid, 8).Recover(14),
                _ => move.Call(nameof(warrior.lanzarKameha2)).To(row.Release, 4, Ease.Snap).Tremble(40, 2).Recover(16),
            };
            return Made[id] = move.Feeling(Expression.Effort);
        }
    }

    /// <summary>The form that tells a fighter how to make the super special, as its ki burst carries it.</summary>
    public static SuperForm Form(int id)
    {
        var row = Rows[id];
        return new SuperForm
        {
            From = row.From,
            KeptLook = row.KeptLook,
            Attack = row.Shape == SuperShape.Rush ? warSpecialPower.BodyRush : warSpecialPower.Shooting,
            Interval = row.Interval,
            RushSpeed = row.Speed,
            SingleShot = row.SingleShot,
            FromMuzzle = row.FromMuzzle,
            Vulnerable = row.Vulnerable,
        };
    }

    /// <summary>The orb that the super special streams, in the fighter's colour; null for one that streams nothing.</summary>
    public static Node? Shot(int id, Color energy)
    {
        if (Rows[id].Shape != SuperShape.Orbs) return null;
        var orb = Effects.Orb(energy);
        var power = orb.Require<specialPower>();
        (power.followNow, power.atachedPower) = Rows[id].Habit switch
        {
            OrbHabit.Chase => (true, false),
            OrbHabit.Stick => (true, true),
            _ => (false, false),
        };
        return orb;
    }

    private sealed record Row(Phrase Name, Pose Gather, Pose Release, SuperShape Shape, OrbHabit Habit = OrbHabit.Rain,
        SuperForm.Place From = SuperForm.Place.Aloft, int? KeptLook = null, float Interval = 0.3f, float Speed = 7, bool SingleShot = false,
        bool FromMuzzle = false, bool Vulnerable = false);
}
