/*
 * Builds a special move from its id on first request and keeps it for later ones. Each entry of
 * Rows pairs a name with a function from SpecialShapes that already holds its poses, limbs and
 * distances and waits only for a clip name. Of supplies that name from ClipOf, stamps the id on
 * the result and stores it in Made under a lock. A row's place in the table is its id, so the
 * order of the rows decides which name, clip and move belong together.
 */
using static Ostrana.Content.Grip;
using static Ostrana.Content.Kicks;
using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;
using static Ostrana.Content.SpecialShapes;

namespace Ostrana.Content;

/// <summary>
/// The special moves, by id: the clip of move n is "sm" and n. Those that brake on a hit or stop on a shield all carry the
/// fighter forward.
/// </summary>
public static class SpecialCatalogue
{
    /// <summary>
    /// The strike of move 1 and the follow-up of move 45, so a change here shows in both. It starts
    /// from Heave and resets the hips and both arms. It must stay above Rows, because static fields
    /// are set in written order and the rows take its value as they are built.
    /// </summary>
    private static readonly Pose RisingPalm = Heave.Hips(0.3f, 1.04f).RightArm(44, 1, Palm, wide: 6, elbow: 10).LeftArm(-100, 0.6f, Palm, wide: 20);

    /// <summary>
    /// The number in front of each row is only a note for the reader; the code goes by position, so
    /// a row put in the middle shifts the id and clip of those after it. Arguments left out take
    /// the shape's defaults: move 3 turns twice and move 5 three times. Distances also set the
    /// move's Reach: move 4 is a Lunge with forward 4, giving 4 * 0.55 = 2.2, and move 7 a Flurry
    /// with forward 4.5, giving 0.7 + 4.5 * 0.3 = 2.05. Kicks.Slide is written in full because
    /// Slide alone also names the shape.
    /// </summary>
    private static readonly (Phrase Name, Func<string, SpecialMove> Make)[] Rows =
    [
        /* 0 */ (("Eclipse Step", "Paso eclipse"), Lunge(Blades.Wound, Blades.Crosscut, Limb.Blade, Blades.Raised, Blades.Downcut, Limb.Blade, forward: 6.5f, reach: 0.95f)),
        /* 1 */ (("Rising Palm", "Palma ascendente"), Rising(UppercutReady.Hands(Palm), RisingPalm, Limb.RightHand, forward: 0.8f, up: 4.5f)),
        /* 2 */ (("Rising Fang", "Colmillo ascendente"), Rising(UppercutReady, RisingFist, Limb.RightHand, forward: 1.2f)),
        /* 3 */ (("Whirlwind", "Torbellino"), Spin(RoundReady, Roundhouse, Limb.RightFoot)),
        /* 4 */ (("Star Palm", "Palma estelar"), Lunge(PushReady, LeadPalm, Limb.LeftHand, PushReady, Push, Limb.Hands, forward: 4)),
        /* 5 */ (("Gale Spin", "Giro de vendaval"), Spin(RoundReady, HighKick, Limb.LeftFoot, turns: 3)),
        /* 6 */ (("Knee Lift", "Rodillazo alto"), Rising(StompReady, FlyingKnee, Limb.RightKnee, forward: 1.5f, up: 4)),
        /* 7 */ (("Blitz", "Bombardeo"), Flurry(Hook, Limb.LeftHand, Swing, Limb.RightHand, UppercutReady, Uppercut, Limb.RightHand, forward: 4.5f, times: 2)),
        /* 8 */ (("Lantern Spark", "Chispa de farol"), Shot(Casts.ThrowReady, Casts.Throw, Limb.RightHand)),
        /* 9 */ (("Crane Turn", "Giro de grulla"), Spin(RoundReady, HighKick, Limb.LeftFoot)),
        /* 10 */ (("Heron Dive", "Picada de garza"), Dive(DiveKick, Limb.LeftFoot, up: 6)),
        /* 11 */ (("Beak Thrust", "Pico certero"), Lunge(ChopReady, Straight.Hands(Beak), Limb.RightHand, LeadChamber, SnapKick, Limb.LeftFoot)),
        /* 12 */ (("Anvil Drop", "Caída del yunque"), Slam(HammerReady, Pound, Limb.Hands)),
        /* 13 */ (("Bellows Uppercut", "Gancho de fuelle"), Rising(UppercutReady, Uppercut, Limb.RightHand, forward: 0.6f, up: 3.5f)),
        /* 14 */ (("Hundred Palms", "Cien palmas"), Flurry(LeadPalm, Limb.LeftHand, RearPalm, Limb.RightHand, PushReady, Push, Limb.Hands)),
        /* 15 */ (("Magma Fall", "Caída de magma"), Slam(HammerReady, GroundPunch, Limb.RightHand, up: 5.5f)),
        /* 16 */ (("Rivet Gun", "Remachadora"), Flurry(Jab, Limb.LeftHand, Cross, Limb.RightHand, HammerReady, Hammer, Limb.RightHand, forward: 1.5f, times: 4)),
        /* 17 */ (("Condor Stoop", "Picado del cóndor"), Dive(DropKick, Limb.Feet, up: 5)),
        /* 18 */ (("Wick Slide", "Mecha rasante"), Slide(Kicks.Slide, Limb.LeftFoot)),
        /* 19 */ (("Gate Breaker", "Rompepuertas"), Slam(HammerReady, Pound, Limb.Hands, up: 4)),
        /* 20 */ (("Falling Press", "Prensa en caída"), Slam(HammerReady.Hands(Palm), Hammer.Hands(Palm), Limb.Hands)),
        /* 21 */ (("Meia Lua", "Media luna"), Spin(RoundReady, Roundhouse, Limb.RightFoot, turns: 1)),
        /* 22 */ (("Jaguar Pounce", "Salto del jaguar"), Lunge(Pounce, Rake.Hands(Claw), Limb.RightHand, Spread.Hands(Claw), Rend.Hands(Claw), Limb.Hands, forward: 5.5f)),
        /* 23 */ (("Ember Spit", "Escupitajo de brasa"), Shot(Casts.BowlReady, Casts.Bowl, Limb.Hands)),
        /* 24 */ (("Pelt Fury", "Furia de la piel"), Flurry(Rake.Hands(Claw), Limb.RightHand, LeadRake.Hands(Claw), Limb.LeftHand, Spread.Hands(Claw), Rend.Hands(Claw), Limb.Hands)),
        /* 25 */ (("Ground Sweep", "Barrido"), Slide(FloorSweep, Limb.RightFoot, forward: 3)),
        /* 26 */ (("Cartwheel Drop", "Rueda y caída"), Dive(AxeKick, Limb.RightFoot, up: 5.5f)),
        /* 27 */ (("Flare Rise", "Destello ascendente"), Rising(Crouch, SkyKick, Limb.RightFoot, forward: 0.8f, up: 5.5f)),
        /* 28 */ (("Drum Roll", "Redoble"), Charge(Shoulder, Limb.Body)),
        /* 29 */ (("Eruption", "Erupción"), Rising(Crouch, RisingFist, Limb.RightHand, forward: 0.5f, up: 6)),
        /* 30 */ (("Chain Charge", "Carga encadenada"), Charge(Shoulder, Limb.Body, forward: 5)),
        /* 31 */ (("Riposte", "Estocada"), Lunge(Blades.Drawn, Blades.Thrust, Limb.Blade, Blades.Raised, Blades.Downcut, Limb.Blade, reach: 0.95f)),
        /* 32 */ (("Ring Splash", "Plancha"), Slam(Grab, Pound, Limb.Hands, up: 4.5f)),
        /* 33 */ (("Mask Lifter", "Levantamáscaras"), Rising(Grab, Heave, Limb.Hands, forward: 0.5f, up: 4)),
        /* 34 */ (("Boarding Rush", "Abordaje"), Lunge(CrossReady, Straight, Limb.RightHand, HookReady, Hook, Limb.LeftHand, forward: 5.5f)),
        /* 35 */ (("Rocket Uppercut", "Gancho cohete"), Rising(UppercutReady, RisingFist, Limb.RightHand, forward: 1, up: 5.5f)),
        /* 36 */ (("Glass Shards", "Esquirlas de vidrio"), Shot(Casts.ThrowReady, Casts.Throw, Limb.RightHand, shots: 3)),
        /* 37 */ (("Maelstrom", "Remolino"), Spin(RoundReady, Roundhouse, Limb.RightFoot, turns: 3)),
        /* 38 */ (("Cricket Leap", "Salto de grillo"), Dive(DiveKick, Limb.LeftFoot, up: 5)),
        /* 39 */ (("Silent Cuts", "Cortes silenciosos"), Flurry(Blades.Crosscut, Limb.Blade, Blades.Upcut, Limb.Blade, Blades.Overhead, Blades.Cleave, Limb.Blade, reach: 0.95f)),
        /* 40 */ (("Bark Ram", "Embestida de corteza"), Lunge(Coil, FlyingKick, Limb.LeftFoot, LeadChamber, SideKick, Limb.LeftFoot, forward: 6)),
        /* 41 */ (("Arrow", "Flecha"), Lunge(LeadChamber, FlyingKick, Limb.LeftFoot, RoundReady, Roundhouse, Limb.RightFoot, forward: 5.5f)),
        /* 42 */ (("Ring Drop", "Caída del anillo"), Dive(DiveKick, Limb.LeftFoot, up: 5)),
        /* 43 */ (("Broadside", "Andanada"), Shot(Casts.Point, Casts.Cannon, Limb.Hands, shots: 2)),
        /* 44 */ (("Shadow Slide", "Desliz de sombra"), Slide(Kicks.Slide, Limb.LeftFoot, forward: 5.5f)),
        /* 45 */ (("Turning Prayer", "Plegaria giratoria"), Lunge(Spread.Hands(Palm), Lariat.Hands(Palm), Limb.RightHand, UppercutReady.Hands(Palm), RisingPalm, Limb.RightHand, forward: 2)),
        /* 46 */ (("Horn Charge", "Carga de cuernos"), Charge(Headbutt, Limb.Head, forward: 6)),
        /* 47 */ (("Admiral's Hammer", "Martillo del almirante"), Slam(OverhandReady, Overhand, Limb.RightHand)),
        /* 48 */ (("Cargo Drop", "Carga al suelo"), Slam(Grab, GroundPunch, Limb.RightHand, up: 4.5f)),
        /* 49 */ (("Tail Whip", "Latigazo de cola"), Spin(RoundReady, Roundhouse.Spun(180), Limb.RightFoot)),
        /* 50 */ (("Braid Drop", "Caída de trenza"), Dive(AxeKick, Limb.RightFoot, up: 5.5f)),
        /* 51 */ (("Wing Gust", "Ráfaga de alas"), Spin(Spread, Lariat, Limb.Hands, turns: 2)),
        /* 52 */ (("Dock Tackle", "Placaje del muelle"), Charge(Shoulder, Limb.Body, forward: 6)),
        /* 53 */ (("Thousand Cuts", "Mil cortes"), Flurry(Blades.Crosscut, Limb.Blade, Blades.Downcut, Limb.Blade, Blades.Drawn, Blades.Thrust, Limb.Blade, times: 4, reach: 0.95f)),
        /* 54 */ (("Piston Flurry", "Ráfaga de pistón"), Flurry(Jab, Limb.LeftHand, Straight, Limb.RightHand, CrossReady, Straight, Limb.RightHand, forward: 3)),
        /* 55 */ (("Harbour Lunge", "Embestida del puerto"), Lunge(CrossReady, Straight, Limb.RightHand, UppercutReady, Uppercut, Limb.RightHand, forward: 4.5f)),
        /* 56 */ (("Flying Slash", "Tajo volador"), Lunge(Blades.Wound, Blades.Crosscut, Limb.Blade, Blades.Trailing, Blades.Upcut, Limb.Blade, forward: 6, reach: 0.95f)),
        /* 57 */ (("Cutlass Storm", "Tormenta de alfanje"), Flurry(Hook, Limb.LeftHand, Backfist, Limb.LeftHand, RoundReady, Roundhouse, Limb.RightFoot)),
        /* 58 */ (("Thief's Spin", "Giro del ladrón"), Spin(RoundReady, Whirl, Limb.RightFoot, turns: 2)),
        /* 59 */ (("Sunspot", "Mancha solar"), Shot(Casts.Orb, Casts.Palms, Limb.Hands)),
        /* 60 */ (("Orbit", "Órbita"), Spin(Spread.Hands(Palm), Lariat.Hands(Palm), Limb.Hands, turns: 3)),
        /* 61 */ (("Grasshopper Kicks", "Patadas de saltamontes"), Flurry(FrontKick, Limb.RightFoot, SnapKick, Limb.LeftFoot, RoundReady, Roundhouse, Limb.RightFoot)),
        /* 62 */ (("Jade Uppercut", "Gancho de jade"), Rising(UppercutReady, LeadUppercut, Limb.LeftHand, forward: 0.8f, up: 5)),
        /* 63 */ (("Obsidian Fall", "Caída de obsidiana"), Slam(HammerReady, Hammer, Limb.RightHand, up: 5)),
        /* 64 */ (("Corkscrew", "Sacacorchos"), Drive(CrossReady.Hips(-0.2f, 0.86f), Straight.Hips(0.5f, 0.78f), Limb.RightHand)),
        /* 65 */ (("Pile Driver", "Martinete"), Drive(HookReady, BodyBlow, Limb.RightHand, forward: 2.5f)),
        /* 66 */ (("Overload", "Sobrecarga"), Shot(Casts.Charge, Casts.Burst, Limb.Hands)),
    ];

    /// <summary>
    /// Starts empty and gains an entry the first time an id is asked for. Filling Rows makes the
    /// poses and the functions, but no clip is built until Of calls one.
    /// </summary>
    private static readonly Dictionary<int, SpecialMove> Made = [];

    /// <summary>
    /// Valid ids run from 0 to one less than this, so a row added at the end is counted without any
    /// other change here.
    /// </summary>
    public static int Count => Rows.Length;

    /// <summary>
    /// Reads the table directly, without building the move or taking the lock. An id outside the
    /// table throws.
    /// </summary>
    public static Phrase NameOf(int id) => Rows[id].Name;

    /// <summary>
    /// Works from the number alone and doesn't look at Rows, so it gives a name even for an id that
    /// has no move. The Lunge and Flurry shapes pass this name through Clips.HitOf to name the clip
    /// of their follow-up, so changing the pattern here changes those names too.
    /// </summary>
    public static string ClipOf(int id) => "sm" + id.ToText();

    /// <summary>The move of that id, made once.</summary>
    public static SpecialMove Of(int id)
    {
        // Covers the lookup and the building together, so two threads asking for the same new id
        // can't both build it, and the Dictionary is never written while another call here reads
        // it.
        lock (Made)
        {
            // The shape functions are given only a clip name, so the id is put on afterwards with
            // a copy, and it is that copy which is stored and returned. For id 12, Rows[12] is
            // called with ClipOf(12) and makes the Slam called Anvil Drop, which then gets Id 12.
            // An id outside the table isn't found in Made, so it reaches Rows[id] and throws
            // there; nothing is stored and the lock is let go.
            if (!Made.TryGetValue(id, out var move)) Made[id] = move = Rows[id].Make(ClipOf(id)) with { Id = id };
            // On either path this is the value held in Made, complete with its Id.
            return move;
        }
    }
}
