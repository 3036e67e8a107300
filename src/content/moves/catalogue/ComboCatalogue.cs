/*
 * Turns a combo style's id into its four moves by pairing two tables by position: Rows holds the
 * poses, limb and timing of the blows, and ComboStyles.All holds their clip names. Of walks the
 * four steps, takes the row's blow or, where that is null, the one FirstNaming finds under the
 * same clip, and has Blow.Make build the Move. Built moves are kept in Made by clip name, so
 * styles that share a clip share its Move. Both tables must keep the same order of styles and of
 * steps.
 */
using static Ostrana.Content.Kicks;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>
/// The fifteen combo styles: four blows each, named by the clips that the rules know them by. A style that shares a clip
/// with another strikes that blow as the other does.
/// </summary>
public static class ComboCatalogue
{
    /// <summary>
    /// Static fields are set in the order they are written, and Rows reads these four while it is
    /// being filled, so they must stay above it; below it, the rows would be built from unset
    /// values.
    /// </summary>
    private static readonly Grip Palm = Grip.Palm, Claw = Grip.Claw;
    /// <summary>
    /// Only the reach differs from the light box; the rest is copied from it. Rows pass this in for
    /// blade blows, where Light would otherwise fall back to Boxes.Light.
    /// </summary>
    private static readonly Hit Blade = Boxes.Light with { Reach = 0.62f };
    private static readonly Hit BladeEnder = Boxes.Strong with { Reach = 0.66f };

    /// <summary>A style's name and its four blows; a null blow is struck as the style that first names its clip strikes it.</summary>
    private static readonly (Phrase Name, Blow?[] Blows)[] Rows =
    [
        (("Courier karate", "Kárate del mensajero"), [Light(JabReady, Jab, Limb.LeftHand), Light(CrossReady, Cross, Limb.RightHand),
            Light(LeadChamber, SnapKick, Limb.LeftFoot), Ender(RoundReady, Roundhouse, Limb.RightFoot)]),
        (("Open palm", "Palma abierta"), [Light(JabReady.Hands(Palm), LeadPalm, Limb.LeftHand), Light(CrossReady.Hands(Palm), RearPalm, Limb.RightHand),
            Light(ChopReady, Chop, Limb.RightHand), Ender(PushReady, Push, Limb.Hands)]),
        (("Street boxing", "Boxeo callejero"), [Light(JabReady, Jab, Limb.LeftHand), Light(CrossReady, Cross, Limb.RightHand),
            Light(HookReady, Hook, Limb.LeftHand), Ender(OverhandReady, Overhand, Limb.RightHand)]),
        (("Shadow kicks", "Patadas de sombra"), [Light(RearChamber, FrontKick, Limb.RightFoot), Light(RearChamber, LowKick, Limb.RightFoot),
            Light(LeadChamber, HighKick, Limb.LeftFoot), Ender(LeadChamber, SideKick, Limb.LeftFoot)]),
        (("Crane wings", "Alas de grulla"), [Light(ChopReady.Hands(Palm), SpearHand, Limb.LeftHand), Light(LeadChamber, SnapKick, Limb.LeftFoot),
            Light(BackfistReady, Backfist, Limb.LeftHand), Ender(StompReady, Knee, Limb.RightKnee)]),
        (("Forge hammer", "Martillo de forja"), [Light(HookReady, BodyBlow, Limb.RightHand), Light(HammerReady, Hammer, Limb.RightHand),
            Light(SwingReady, Swing, Limb.RightHand), Ender(HammerReady, Pound, Limb.Hands)]),
        (("Dockside brawl", "Pelea de muelle"), [Light(HookReady, Hook, Limb.LeftHand), Light(SwingReady, Swing, Limb.RightHand),
            Light(HeadbuttReady, Headbutt, Limb.Head), Ender(PushReady, Shoulder, Limb.Body)]),
        (("Ring wrestling", "Lucha de ring"), [Light(JabReady, Elbow, Limb.LeftElbow), Light(StompReady, Knee, Limb.RightKnee),
            Light(Spread, SweptLariat, Limb.RightHand), Ender(Grab, Heave, Limb.Hands)]),
        (("Courier's spin", "Giro del mensajero"), [null, Light(RoundReady, Whirl, Limb.RightFoot), null, null]),
        (("Tidal hooks", "Ganchos de marea"), [null, null, Light(BackfistReady, RearElbow, Limb.RightElbow), Ender(UppercutReady, LeadUppercut, Limb.LeftHand)]),
        (("Anvil rush", "Carga del yunque"), [null, null, Light(OverhandReady, Overhand, Limb.RightHand), Ender(Grab, GroundPunch, Limb.RightHand)]),
        (("Capoeira swing", "Vaivén de capoeira"), [Light(RoundReady, LowKick, Limb.RightFoot), Light(RoundReady, Roundhouse, Limb.RightFoot),
            Light(LeadChamber, SideKick, Limb.LeftFoot), Ender(RoundReady, Split, Limb.Feet)]),
        (("Sabre", "Sable"), [Light(Blades.Ready, Blades.Crosscut, Limb.Blade, Blade), Light(Blades.Raised, Blades.Downcut, Limb.Blade, Blade),
            Light(Blades.Trailing, Blades.Upcut, Limb.Blade, Blade), Ender(Blades.Drawn, Blades.Thrust, Limb.Blade, BladeEnder)]),
        (("Claws", "Garras"), [Light(RakeReady.Hands(Claw), Rake.Hands(Claw), Limb.RightHand), Light(LeadRakeReady.Hands(Claw), LeadRake.Hands(Claw), Limb.LeftHand),
            Light(RakeReady.Hands(Claw), Rake.Hands(Claw), Limb.RightHand), Ender(Spread.Hands(Claw), Rend.Hands(Claw), Limb.Hands)]),
        (("Long sword", "Espada larga"), [Light(Blades.Shouldered, Blades.Cleave, Limb.Blade, Blade), Light(Blades.Wound, Blades.Crosscut, Limb.Blade, Blade),
            Light(Blades.Trailing, Blades.Upcut, Limb.Blade, Blade), Ender(Blades.Overhead, Blades.Cleave, Limb.Blade, BladeEnder)]),
    ];

    /// <summary>
    /// Keyed by clip name and not by style id. It is filled on demand and read and written only
    /// under its own lock.
    /// </summary>
    private static readonly Dictionary<string, Move> Made = [];

    public static int Count => Rows.Length;

    public static Phrase NameOf(int id) => Rows[id].Name;

    /// <summary>The four blows of a style, from the stance that the chain starts in.</summary>
    public static (Move First, Move Second, Move Third, Move Ender) Of(int id)
    {
        // The id indexes this table and Rows alike, so a style needs an entry at the same place in
        // both.
        var (first, second, third, ender) = ComboStyles.All[id];
        string[] clips = [first, second, third, ender];
        var blows = new Move[4];
        // Held over all four steps, as a plain Dictionary can't take a write while another thread
        // uses it. StrikeOf and FirstNaming read only the tables, so they need no lock of their
        // own.
        lock (Made)
        {
            for (var step = 0; step < 4; step++)
            {
                var clip = clips[step];
                if (!Made.TryGetValue(clip, out var move))
                {
                    var blow = Rows[id].Blows[step] ?? FirstNaming(clip);
                    // Each blow after the first starts from the extreme of the one before, so the
                    // chain flows. Courier karate's second blow starts from Jab, winds up to
                    // CrossReady and strikes Cross. Step 0 has no blow before it and starts from
                    // the guard, which also keeps step - 1 from falling below zero.
                    Made[clip] = move = blow.Make(clip, step == 0 ? Poses.Guard : StrikeOf(id, step - 1));
                }

                blows[step] = move;
            }
        }

        return (blows[0], blows[1], blows[2], blows[3]);
    }

    /// <summary>
    /// Resolves a null blow as Of does, so that a chain still joins up when the blow before is
    /// borrowed from another style.
    /// </summary>
    private static Pose StrikeOf(int id, int step) => (Rows[id].Blows[step] ?? FirstNaming(ComboStyles.All[id].ToArray()[step])).Strike;

    /// <summary>The blow of the first style that names this clip.</summary>
    private static Blow FirstNaming(string clip)
    {
        for (var id = 0; id < Rows.Length; id++)
        {
            var index = Array.IndexOf(ComboStyles.All[id].ToArray(), clip);
            // A style that names the clip but leaves its own blow null is passed over, and the
            // search goes on to later ids.
            if (index >= 0 && Rows[id].Blows[index] is { } blow) return blow;
        }

        // Reached when a null blow's clip has no written blow in any row, which means the two
        // tables disagree.
        throw new InvalidOperationException($"no style strikes {clip}");
    }

    /// <summary>
    /// Keeps the tuple's order, so an index into the array is also the step's index into Blows.
    /// </summary>
    private static string[] ToArray(this (string, string, string, string) clips) => [clips.Item1, clips.Item2, clips.Item3, clips.Item4];

    /// <summary>Connects five frames after the press.</summary>
    private static Blow Light(Pose ready, Pose strike, Limb limb, Hit? hit = null) => new(ready, strike, limb, hit ?? Boxes.Light, 3, 3, 4, 14);

    /// <summary>A chain ender: a long wind-up, then eleven frames after the press.</summary>
    private static Blow Ender(Pose ready, Pose strike, Limb limb, Hit? hit = null) => new(ready, strike, limb, hit ?? Boxes.Strong, 8, 4, 6, 18);

    /// <summary>One blow of a chain: a wind-up, a snap, a held extreme and a recovery.</summary>
    private sealed record Blow(Pose Ready, Pose Strike, Limb Limb, Hit Hit, int WindUp, int Snap, int HoldFor, int RecoverIn)
    {
        /// <summary>
        /// The four counts run in the order of the calls: a light blow has 3, 3, 4 and 14, which
        /// add up to 24, and an ender 8, 4, 6 and 18, which add up to 36.
        /// </summary>
        public Move Make(string clip, Pose from) => new Move(clip, from).To(Ready, WindUp).Strike(Strike, Limb, Hit, Snap, HoldFor).Recover(RecoverIn);
    }
}
