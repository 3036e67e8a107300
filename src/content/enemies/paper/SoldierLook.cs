/*
 * Builds the node tree of a flat soldier and hands it to the component that varies it. Dress gets
 * a doll and a renderer from Frame, hangs pieces of SoldierSheet on the hips and the trunk, lists
 * them for the renderer, and gives randomCustom the same parts along with the lists of other
 * pieces. The look itself keeps nothing about a soldier, so one instance can dress any number of
 * roots.
 */
namespace Ostrana.Content;

/// <summary>
/// A flat soldier: hips with two stiff legs, and above them a trunk with the chest, the head with its glasses, and two
/// arms under shoulder plates. Its parts, plates, glasses and squad colour are drawn anew for each soldier.
/// </summary>
public sealed class SoldierLook : DollLook
{
    private const string Body = "doll/body", Trunk = Body + "/trunk";

    public static SoldierLook Look { get; } = new();

    public override bool Female => false;

    /// <summary>
    /// The paths must match the names that Dress gives its nodes, such as cadera and leg2. A leg is
    /// one stiff piece, so its whole length counts as Thigh and Shin is 0.
    /// </summary>
    public override CutRig Rig { get; } = new(Body, Trunk, Trunk + "/head", Trunk + "/arm", Trunk + "/arm2", Body + "/cadera/leg", Body + "/cadera/leg2", ArmTurn: 0, Thigh: 250, Shin: 0);

    public override void Dress(Node root, Color energy)
    {
        var (doll, renderer) = Frame(root, SoldierSheet.Sheet);
        var home = doll.Child("padre");
        var body = doll.Child("body");
        var hips = body.Child("cadera");
        var trunk = body.Child("trunk");
        // Only the far arm and leg take this tint, as they use the near side's pieces; the far
        // pad's piece is already painted dark.
        var shade = Color.Hex(0xc4c0d0);

        var farArm = Part(trunk, "arm2", -10, 146, SoldierSheet.Arms[0], shade);
        var farPad = Part(farArm.Node, "pad", 0, 0, SoldierSheet.FarPads[0]);
        var farLeg = Part(hips, "leg2", -8, -4, SoldierSheet.Legs[0], shade);
        var belt = Part(hips, "belt", 0, 0, SoldierSheet.Bodies[0]);
        var nearLeg = Part(hips, "leg", 6, -4, SoldierSheet.Legs[0]);
        var chest = Part(trunk, "chest", 0, 0, SoldierSheet.Chests[0]);
        var head = Part(trunk, "head", 6, 150, SoldierSheet.Heads[0]);
        var glasses = Part(head.Node, "glasses", 0, 0, SoldierSheet.Glasses);
        var nearArm = Part(trunk, "arm", -2, 144, SoldierSheet.Arms[0]);
        var nearPad = Part(nearArm.Node, "pad", 0, 0, SoldierSheet.Pads[0]);
        renderer.Parts = [farArm, farPad, farLeg, belt, nearLeg, chest, head, glasses, nearArm, nearPad];
        // The sleeves are painted reaching straight ahead, so 72 of the 90 degrees down leaves
        // them hanging a little forward. The pads are children of the arms and turn with them.
        foreach (var arm in new[] { nearArm, farArm }) arm.Node.LocalAngles = new Vector3(0, 0, -72);

        // Blanks run arm, chest, leg, belt. Below, repuestos must follow partesToChange index by
        // index, so the arm's and the leg's blank each stand twice: six parts from four pieces.
        var blanks = SoldierSheet.Blanks;
        root.Add(new randomCustom
        {
            cabeza = head,
            pecho = chest,
            cuerpo = belt,
            brazo = nearArm,
            brazo2 = farArm,
            pierna = nearLeg,
            pierna2 = farLeg,
            hombrera = nearPad,
            hombrera2 = farPad,
            gafas = glasses,
            gafasObj = glasses.Node,
            cabezas = SoldierSheet.Heads,
            pechos = SoldierSheet.Chests,
            cuerpos = SoldierSheet.Bodies,
            brazos = SoldierSheet.Arms,
            piernas = SoldierSheet.Legs,
            hombreras = SoldierSheet.Pads,
            hombreras2 = SoldierSheet.FarPads,
            partesToChange = [nearArm, farArm, chest, nearLeg, farLeg, belt],
            repuestos = [blanks[0], blanks[0], blanks[1], blanks[2], blanks[2], blanks[3]],
            colorChange = true,
            colores = SoldierSheet.Colors,
            posibilidades = [0, 1],
            posibilitiesBrazosPiernas = [0, 0, 1, 2],
            body = body,
            head = head.Node,
            cadera = hips,
            arm = nearArm.Node,
            arm2 = farArm.Node,
            padre = home,
            mainTransform = doll,
        });
    }
}
