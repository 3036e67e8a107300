namespace Ostrana.Content;

/// <summary>
/// A flat gang girl: hips with legs hinged at the knee, and above them a trunk with the torso, a face under dyed hair,
/// and arms hinged at the elbow, the near one holding her weapon if she draws one. Her parts, colours, weapon and long
/// hair are drawn anew for each girl.
/// </summary>
public sealed class GangGirlLook : DollLook
{
    private const string Body = "doll/body", Trunk = Body + "/trunk", Hips = Body + "/hips";

    /// <summary>The arm's pivot holds the arm a quarter turn on, so that its rest angles leave it hanging and held out.</summary>
    private const float ArmTurn = 90;

    public static GangGirlLook Look { get; } = new();

    public override bool Female => true;

    public override CutRig Rig { get; } = new(Body, Trunk, Trunk + "/head", Trunk + "/shoulder2", Trunk + "/shoulder", Hips + "/thigh", Hips + "/thigh2", ArmTurn, Thigh: 112, Shin: 138)
    {
        FrontElbow = Trunk + "/shoulder2/upper/elbow",
        BackElbow = Trunk + "/shoulder/upper/elbow",
        FrontKnee = Hips + "/thigh/knee",
        BackKnee = Hips + "/thigh2/knee",
    };

    public override void Dress(Node root, Color energy)
    {
        var (doll, renderer) = Frame(root, GangGirlSheet.Sheet);
        var body = doll.Child("body");
        var hips = body.Child("hips");
        var trunk = body.Child("trunk");
        var shade = Color.Hex(0xc4c0d0);

        var head = trunk.Child("head", new Vector3(4, 150, 0) / DollSheet.PixelsPerUnit);
        var longHair = Part(head, "long hair", 0, 0, GangGirlSheet.LongHair);
        var (farShoulder, farUpper, farFore, _) = Arm(trunk, "shoulder", -8, 138, shade, -150);
        var (farThigh, farCalf) = Leg(hips, "thigh2", -6, shade);
        var hip = Part(hips, "hip", 0, 0, GangGirlSheet.Hips[1]);
        var (nearThigh, nearCalf) = Leg(hips, "thigh", 6, Color.White);
        var torso = Part(trunk, "torso", 0, 0, GangGirlSheet.Torsos[1]);
        var chest = Part(trunk, "chest", 0, 0, GangGirlSheet.Chests[0]);
        var face = Part(head, "face", 0, 0, GangGirlSheet.Faces[0]);
        var hair = Part(head, "hair", 0, 0, GangGirlSheet.Hair[0]);
        var (nearShoulder, nearUpper, nearFore, weapon) = Arm(trunk, "shoulder2", 0, 136, Color.White, -80);
        renderer.Parts = [longHair, farUpper, farFore, farThigh, farCalf, hip, nearThigh, nearCalf, torso, chest, face, hair, weapon!, nearUpper, nearFore];

        root.Add(new randomSuitGirl
        {
            torzo = torso,
            pecho = chest,
            cadera = hip,
            cara = face,
            hair = [hair, longHair],
            pierna = [nearThigh, farThigh],
            pantorilla = [nearCalf, farCalf],
            brazo = [nearFore, farFore],
            brazoSuperior = [nearUpper, farUpper],
            torzos = GangGirlSheet.Torsos,
            pechos = GangGirlSheet.Chests,
            caderas = GangGirlSheet.Hips,
            caras = GangGirlSheet.Faces,
            cabellos = GangGirlSheet.Hair,
            piernas = GangGirlSheet.Thighs,
            pantorrillas = GangGirlSheet.Calves,
            brazos = GangGirlSheet.Forearms,
            BrazosUp = GangGirlSheet.UpperArms,
            weapons = GangGirlSheet.Weapons,
            weapon = [weapon!.Node],
            hairColor = GangGirlSheet.HairColors,
            clothColor = GangGirlSheet.ClothColors,
            provabilidades = [0, 1, 1, 2, 2],
            posibiliHair = [0, 1],
            brazoPos = farShoulder,
            brazoPos2 = nearShoulder,
            longHair = longHair.Node,
            mainTransform = doll,
        });
    }

    private static (Node Shoulder, DollPart Upper, DollPart Fore, DollPart? Weapon) Arm(Node trunk, string name, float x, float y, Color shade, float rest)
    {
        var shoulder = trunk.Child(name, new Vector3(x, y, 0) / DollSheet.PixelsPerUnit);
        shoulder.LocalAngles = new Vector3(0, 0, rest);
        var upper = Part(shoulder, "upper", 0, 0, GangGirlSheet.UpperArms[0], shade);
        upper.Node.LocalAngles = new Vector3(0, 0, ArmTurn);
        var fore = Part(upper.Node, "elbow", 62, 2, GangGirlSheet.Forearms[0], shade);
        fore.Node.LocalAngles = new Vector3(0, 0, 30);
        var weapon = shade == Color.White ? Part(fore.Node, "weapon", 64, 0, GangGirlSheet.Weapons[0]) : null;

        // Held in the fist a little above the line of the forearm, so that a swing carries it ahead.
        weapon?.Node.LocalAngles = new Vector3(0, 0, -70);
        return (shoulder, upper, fore, weapon);
    }

    private static (DollPart Thigh, DollPart Calf) Leg(Node hips, string name, float x, Color shade)
    {
        var thigh = Part(hips, name, x, -4, GangGirlSheet.Thighs[1], shade);
        var calf = Part(thigh.Node, "knee", 4, -112, GangGirlSheet.Calves[2], shade);
        return (thigh, calf);
    }
}
