using static Ostrana.Content.Casts;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>
/// The twelve beams, by id: how the fighter gathers and lets go of each, how thick it flies, the colour it has when its fighter
/// brings none, how it leaves the fighter and how it hurts another, and the hand it leaves from: the one that points it, or
/// between the two where both push it out. Beams that share a clip are cast the same way.
/// </summary>
public static class BeamCatalogue
{
    private static readonly (Phrase Name, Pose Gather, Pose Release, float Width, Color Color, int Launch, int Tagging, Limb From)[] Rows =
    [
        (("Courier's Wave", "Onda del mensajero"), Orb.Hips(-0.14f, 0.88f), Palms, 1, Color.Hex(0x38e0ff), BeamLaunch.Beam, BeamTagging.BigPower, Limb.Hands),
        (("Harbour Cannon", "Cañón del puerto"), CrossReady.Hips(-0.14f, 0.86f), Cannon, 1.3f, Color.Hex(0x9a5cff), BeamLaunch.Beam, BeamTagging.BigPower, Limb.Hands),
        (("Spark Shower", "Lluvia de chispas"), ThrowReady, Throw, 0.7f, Color.Hex(0xffe040), BeamLaunch.Orbs, BeamTagging.Orbs, Limb.Hands),
        (("Gear Lance", "Lanza de engranaje"), Charge, Point, 1.05f, Color.Hex(0x3c8cff), BeamLaunch.Beam, BeamTagging.BigPower, Limb.LeftHand),
        (("Drum Rush", "Embestida del tambor"), Braced, Shoulder, 1, Color.Hex(0xff5fb0), BeamLaunch.BodyRush, BeamTagging.AfterRush, Limb.Hands),
        (("Violet Tide", "Marea violeta"), CrossReady.Hips(-0.14f, 0.86f), Cannon, 1.6f, Color.Hex(0xc070ff), BeamLaunch.Beam, BeamTagging.BigPower, Limb.Hands),
        (("Braid Lash", "Latigazo de trenza"), HandUp, Point, 0.45f, Color.Hex(0x4060ff), BeamLaunch.Beam, BeamTagging.Blow, Limb.LeftHand),
        (("Lantern Volley", "Descarga del farol"), ThrowReady, Throw, 0.8f, Color.Hex(0xc8ff3c), BeamLaunch.Orbs, BeamTagging.Orbs, Limb.Hands),
        (("Iron Roar", "Rugido de hierro"), Bellow, Burst, 1.5f, Color.Hex(0xff3030), BeamLaunch.Beam, BeamTagging.BigPower, Limb.Hands),
        (("Mountain Prayer", "Plegaria de la montaña"), Pray.Hips(0, 1.1f), Palms, 1.15f, Color.Hex(0xffc640), BeamLaunch.Beam, BeamTagging.BigPower, Limb.Hands),
        (("Crane Needle", "Aguja de grulla"), ArmsUp, Point, 0.4f, Color.Hex(0x80ffd0), BeamLaunch.Beam, BeamTagging.Blow, Limb.LeftHand),
        (("Beast Breath", "Aliento de la bestia"), Roar, Bellow, 1.4f, Color.Hex(0xffa020), BeamLaunch.BodyRush, BeamTagging.AfterRush, Limb.Hands),
    ];

    private static readonly Dictionary<string, Move> Made = [];

    public static int Count => Rows.Length;

    /// <summary>The frame of every beam's clip at which the beam is released, and the frames of its recovery at the end.</summary>
    public const int ReleaseFrame = 44, RecoveryFrames = 16;

    /// <summary>The frames in which the arm is flung out into the release.</summary>
    private const int Snap = 3;

    public static Phrase NameOf(int id) => Rows[id].Name;

    public static Color ColorOf(int id) => Rows[id].Color;

    public static (int Launch, int Tagging) KindOf(int id) => (Rows[id].Launch, Rows[id].Tagging);

    /// <summary>The beam's clip: the gathering, the release at its event and the push that holds it.</summary>
    public static Move Of(int id)
    {
        var clip = warrior.kamePowersNames[id];
        lock (Made)
        {
            if (Made.TryGetValue(clip, out var made)) return made;
            var (_, gather, release, _, _, _, _, from) = Rows[FirstNaming(clip)];
            // The arm is flung out before the beam is let go, so that the beam leaves from where the hand points it.
            return Made[clip] = new Move(clip).Carry(Boxes.Muzzle, from, 0.1f).To(gather, 10).Tremble(ReleaseFrame - 10 - Snap).To(release, Snap, Ease.Snap)
                .Call(nameof(warrior.crearKame)).Tremble(44 + Snap, 1.5f).Recover(RecoveryFrames).Feeling(Expression.Effort);
        }
    }

    /// <summary>The flying beam of that id, in the fighter's colour, made to the beam's width and told how it is launched.</summary>
    public static Node Template(int id, Color energy)
    {
        var (_, _, _, width, _, launch, tagging, _) = Rows[id];
        var beam = launch == BeamLaunch.Orbs ? Effects.Orb(energy) : Effects.Beam(energy);
        beam.LocalScale = new Vector3(width);
        beam.Add(new BeamForm { Launch = launch, Tagging = tagging, Clip = Of(id).Clip, Sound = Sounds.BeamFire });
        return beam;
    }

    private static int FirstNaming(string clip) => warrior.kamePowersNames.ToList().IndexOf(clip);
}
