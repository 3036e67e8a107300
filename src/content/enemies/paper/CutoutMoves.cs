/*
 * Writes the poses of flat figures once, as joint angles, and strings them into clips that For
 * fits to a rig. Poses are copied from one another, so a change to Ready or Guard carries on into
 * those built on it. CutPose is a struct and static initialisers run from top to bottom, so a pose
 * must stand below its base and above the clips that use it, or it is read as zeros without an
 * error. Clips add keys in frame order, 60 to the second; Tremble shakes the last key, so it must
 * directly follow the pose to be held.
 */
namespace Ostrana.Content;

/// <summary>
/// The clips of the flat figures, cut-out style: each blow draws far back and shakes before it snaps, so that a player
/// reads it from across the screen, and a light blow lands between the fifth and the seventh frame of its snap.
/// </summary>
public static class CutoutMoves
{
    /// <summary>
    /// CutMove.Roll drops an arm's track if even one key of the clip has NaN for it, so a single
    /// Ready key among moving poses would freeze the shoulders for the whole clip. Elbows keep
    /// their own tracks.
    /// </summary>
    private const float Rest = float.NaN;

    /// <summary>Arms at their rest, weight on both feet, the body a little ahead.</summary>
    public static readonly CutPose Ready = new() { Lean = 5, Head = -3, Front = Rest, Back = Rest, FrontElbow = 30, BackElbow = 20, FrontLeg = 14, BackLeg = -12, FrontKnee = 10, BackKnee = 14 };

    /// <summary>
    /// The head turns on the trunk, so its tilt is Lean plus Head: 5 - 3 and 7 - 5 both give 2
    /// degrees, and only the chest seems to move.
    /// </summary>
    private static readonly CutPose Inhale = Ready with { Lean = 7, Head = -5, Rise = 3 };

    private static readonly CutPose Guard = Ready with { Front = -30, Back = -55, FrontElbow = 70, BackElbow = 60 };

    /// <summary>
    /// On a rig with an ArmTurn of 90 the front arm's track gets -95 + 9 - 90 = -176. Adding Lean
    /// cancels the trunk's roll, so the arm still points at -95 on screen.
    /// </summary>
    private static readonly CutPose StrideA = Guard with { FrontLeg = 26, BackLeg = -24, FrontKnee = 6, BackKnee = 34, Front = -95, Back = -40, Lean = 9 };

    private static readonly CutPose Pass = Guard with { FrontLeg = 2, BackLeg = 0, FrontKnee = 30, BackKnee = 4, Front = -70, Back = -65, Lean = 8, Rise = 5 };

    private static readonly CutPose StrideB = Guard with { FrontLeg = -24, BackLeg = 26, FrontKnee = 34, BackKnee = 6, Front = -40, Back = -95, Lean = 9 };

    private static readonly CutPose PassB = Pass with { FrontKnee = 4, BackKnee = 30 };

    private static readonly CutPose JabReady = Guard with { Lean = -6, Head = 2, Front = -150, FrontElbow = 100, Back = -25, FrontLeg = 20, BackLeg = -20, BackKnee = 16, Ahead = -6 };

    private static readonly CutPose JabOut = JabReady with { Lean = 16, Head = -6, Front = 0, FrontElbow = 0, Back = -80, FrontLeg = 24, BackLeg = -26, Ahead = 12 };

    private static readonly CutPose SwingReady = Guard with
    {
        Lean = -18,
        Head = 8,
        Front = 155,
        FrontElbow = 50,
        Back = -15,
        BackElbow = 20,
        FrontLeg = 22,
        BackLeg = -24,
        BackKnee = 22,
        Ahead = -12,
    };

    private static readonly CutPose SwingOut = SwingReady with { Lean = 28, Head = -10, Front = -25, FrontElbow = 0, Back = -130, FrontLeg = 32, BackLeg = -28, FrontKnee = 16, Ahead = 20 };

    private static readonly CutPose HammerReady = Guard with
    {
        Lean = -20,
        Head = 12,
        Front = 105,
        Back = 95,
        FrontElbow = 40,
        BackElbow = 40,
        FrontLeg = 8,
        BackLeg = -10,
        FrontKnee = 0,
        BackKnee = 0,
        Rise = 8,
    };

    /// <summary>
    /// Rise is put back to 0 because the 8 of HammerReady would otherwise carry over and hold the
    /// feet off the floor during the blow.
    /// </summary>
    private static readonly CutPose HammerDown = HammerReady with
    {
        Lean = 36,
        Head = -16,
        Front = -45,
        Back = -55,
        FrontElbow = 0,
        BackElbow = 0,
        FrontLeg = 30,
        BackLeg = -30,
        FrontKnee = 34,
        BackKnee = 10,
        Ahead = 16,
        Rise = 0,
    };

    /// <summary>
    /// Blown, Tumbling, Lying and Sprawled are built on this in turn and keep its Ahead of -16, so
    /// the hips do not slide between their clips.
    /// </summary>
    private static readonly CutPose Flinch = Guard with { Lean = -24, Head = 20, Front = -150, Back = -125, FrontElbow = 70, FrontLeg = -6, BackLeg = -22, BackKnee = 24, Ahead = -16 };

    private static readonly CutPose Blown = Flinch with { Fall = 35, Front = 120, Back = 150, FrontLeg = 34, BackLeg = 12, Airborne = true };

    private static readonly CutPose Tumbling = Blown with { Fall = 78, Lean = -8, Front = 145, Back = 170, FrontLeg = 44, BackLeg = 22, FrontKnee = 30, BackKnee = 40 };

    /// <summary>On the back, the hips just off the floor.</summary>
    private static readonly CutPose Lying = Tumbling with
    {
        Fall = 90,
        Lean = 0,
        Head = 10,
        Front = -75,
        Back = -105,
        FrontElbow = 20,
        BackElbow = 10,
        FrontLeg = 8,
        BackLeg = -4,
        FrontKnee = 20,
        BackKnee = 6,
        Rise = -228,
    };

    private static readonly CutPose Sprawled = Lying with { Head = 14, Front = -60, FrontElbow = 40, FrontKnee = 40 };

    /// <summary>
    /// Starts from Guard rather than Lying, so Fall and Airborne are off and the feet set the
    /// height. With a thigh of 112 and a shin of 138 the front leg reaches 38 + 130 = 168 of 250
    /// pixels, and the hips sink by 82.
    /// </summary>
    private static readonly CutPose Kneel = Guard with
    {
        Lean = 30,
        Head = -10,
        Front = -70,
        Back = -100,
        FrontLeg = 70,
        FrontKnee = 90,
        BackLeg = -20,
        BackKnee = 110,
        Ahead = -10,
    };

    private static readonly CutPose Crouch = Guard with { Lean = 22, Front = -130, Back = -140, FrontLeg = 46, FrontKnee = 80, BackLeg = 12, BackKnee = 70 };

    private static readonly CutPose Spring = Guard with { Lean = 6, Front = 60, Back = 40, FrontLeg = 10, BackLeg = -16, FrontKnee = 10, BackKnee = 12, Airborne = true };

    private static readonly CutPose Tuck = Spring with { Lean = 20, Front = -30, Back = -20, FrontLeg = 70, FrontKnee = 100, BackLeg = 48, BackKnee = 110, Rise = 30 };

    public static readonly CutMove Stance = new CutMove(Clips.Stand, loops: true).Key(0, Ready).Key(28, Inhale).Key(56, Ready);

    /// <summary>
    /// Two steps of 18 frames make a loop of 0.6 seconds; it ends on the pose it starts from, or
    /// the legs would jump at each turn.
    /// </summary>
    public static readonly CutMove Walk = new CutMove(Clips.Walk, loops: true)
        .Key(0, StrideA).Key(9, Pass).Key(18, StrideB).Key(27, PassB).Key(36, StrideA);

    /// <summary>The fist is drawn back to the shoulder and held, then snaps out for three frames and holds.</summary>
    public static readonly CutMove Jab = new CutMove(Clips.Combo)
        .Key(0, Guard).Key(12, JabReady, Ease.Out).Tremble(6).Sound(18, Sounds.Swing)
        .Key(21, JabOut, Ease.Snap).Live(EnemyMoves.Fist, 20, 27, new Vector3(0.33f, 0.14f, 0)).Key(27, JabOut).Key(42, Guard);

    /// <summary>The big swing: the arm goes up and back, the body coils and shakes, and a warning sounds.</summary>
    public static readonly CutMove Haymaker = new CutMove(Clips.VeStrongHit)
        .Sound(0, Sounds.Warning, 0.35f).Key(0, Guard).Key(18, SwingReady, Ease.Out).Tremble(12, 1.6f).Sound(28, Sounds.HeavySwing)
        .Key(34, SwingOut, Ease.Snap).Live(EnemyMoves.Heavy, 32, 40, new Vector3(0.34f, 0.1f, 0)).Key(40, SwingOut).Key(58, Guard);

    /// <summary>Both fists go up over the head and come down like a hammer.</summary>
    public static readonly CutMove Slam = new CutMove(Clips.BigStrongHit)
        .Sound(0, Sounds.Warning, 0.35f).Key(0, Guard).Key(20, HammerReady, Ease.Out).Tremble(10, 1.4f).Sound(28, Sounds.HeavySwing)
        .Key(34, HammerDown, Ease.Snap).Live(EnemyMoves.Heavy, 32, 40, new Vector3(0.32f, 0.02f, 0)).Key(40, HammerDown).Key(60, Guard);

    public static readonly CutMove Pain = new CutMove(Clips.Pain).Key(0, Guard).Key(3, Flinch, Ease.Snap).Key(8, Flinch).Key(20, Guard);

    /// <summary>
    /// Ends on Tumbling, where Down begins, and Down ends on Lying, where Beaten and GetUp begin.
    /// Change such a shared pose on both sides, or the figure jumps between clips.
    /// </summary>
    public static readonly CutMove Thrown = new CutMove(Clips.Lanzado).Key(0, Flinch).Key(4, Blown, Ease.Snap).Key(16, Tumbling).Key(46, Tumbling);

    public static readonly CutMove Down = new CutMove(Clips.KumaAbatido).Key(0, Tumbling).Key(6, Lying, Ease.In).Key(12, Sprawled, Ease.Out).Key(52, Lying);

    public static readonly CutMove Beaten = new CutMove(Clips.KnockOut, loops: true).Key(0, Lying).Key(75, Sprawled).Key(150, Lying);

    public static readonly CutMove GetUp = new CutMove(Clips.GetUp).Key(0, Lying).Key(10, Kneel, Ease.Out).Key(18, Kneel).Key(30, Guard);

    /// <summary>
    /// The feet still plant the hips in Crouch; from Spring on Airborne frees them. The clip itself
    /// lifts them by only 30 pixels and ends on a held Tuck, without a landing.
    /// </summary>
    public static readonly CutMove Jump = new CutMove(Clips.VeJump).Key(0, Crouch).Key(6, Spring, Ease.Out).Key(18, Tuck).Key(38, Tuck);

    /// <summary>The clips of a rig, as the foot soldiers' controller plays them.</summary>
    public static EnemyClips For(CutRig rig) => new(
        Stance.For(rig), Walk.For(rig), Jab.For(rig), Haymaker.For(rig), Slam.For(rig), Pain.For(rig), Thrown.For(rig), Down.For(rig), Beaten.For(rig),
        GetUp.For(rig), Jump.For(rig), null);
}
