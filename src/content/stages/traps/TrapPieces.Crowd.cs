namespace Ostrana.Content;

// The night market's shoppers, who take to their heels when a fight breaks out among the stalls: flat painted figures
// in the ink of the gang girls, each dressed anew from the shoppers' sheet, most with something bought in the near hand.
public static partial class TrapPieces
{
    private const string Body = "figure/doll/body", Trunk = Body + "/trunk", Hips = Body + "/hips";

    /// <summary>The speed that the run's stride is made for (units a second); a shopper's run plays faster or slower to match his.</summary>
    private const float Pace = 3.1f;

    /// <summary>A stride of the run: eight poses, three frames apart.</summary>
    private const int Step = 3;

    /// <summary>How the near arm holds a bag, a basket or a parcel, and how it holds a lantern up.</summary>
    private const float CarryArm = -82, CarryElbow = 22, LanternArm = -40, LanternElbow = 78;

    /// <summary>The shoppers are a little darker and cooler than the fighters before them, under the market's night.</summary>
    private static readonly Color Night = Color.Hex(0xe8e0f0), Far = Color.Hex(0xb8b2c8);

    private static readonly CutRig Runner = new(Body, Trunk, Trunk + "/head", Trunk + "/near shoulder", Trunk + "/far shoulder", Hips + "/near thigh", Hips + "/far thigh", 90, Thigh: 112, Shin: 138)
    {
        FrontElbow = Trunk + "/near shoulder/upper/elbow",
        BackElbow = Trunk + "/far shoulder/upper/elbow",
        FrontKnee = Hips + "/near thigh/knee",
        BackKnee = Hips + "/far thigh/knee",
    };

    /// <summary>The near foot comes down ahead, the far heel kicks up behind, and the arms pump against the legs.</summary>
    private static readonly CutPose Strike = new()
    {
        Lean = 11,
        Head = -8,
        FrontLeg = 28,
        FrontKnee = 12,
        BackLeg = -22,
        BackKnee = 58,
        Front = -135,
        FrontElbow = 85,
        Back = -35,
        BackElbow = 100,
    };

    private static readonly CutPose Sink = Strike with { Lean = 13, FrontLeg = 4, FrontKnee = 42, BackLeg = -4, BackKnee = 96, Front = -110, Back = -60, BackElbow = 95 };

    private static readonly CutPose Drive = Sink with { Lean = 12, FrontLeg = -20, FrontKnee = 8, BackLeg = 36, BackKnee = 84, Front = -62, FrontElbow = 95, Back = -118, BackElbow = 80 };

    private static readonly CutPose Float = Drive with { Lean = 11, FrontLeg = -30, FrontKnee = 68, BackLeg = 38, BackKnee = 38, Front = -40, Back = -135, BackElbow = 85 };

    /// <summary>How far the hips rise over the lower foot in each of the four poses: off the floor only in the flight.</summary>
    private static readonly float[] Lift = [0, 0, 4, 14];

    private static readonly Clip EmptyHanded = Run("run", pose => pose);

    /// <summary>The near arm holds what it carries low and steady, so that it swings a little from the fist and no more.</summary>
    private static readonly Clip Carrying = Run("run carrying", pose => pose with { Front = CarryArm + ((pose.Front + 90) * 0.12f), FrontElbow = CarryElbow });

    /// <summary>The lantern is held up before the chest on its stick.</summary>
    private static readonly Clip Lighting = Run("run with a lantern", pose => pose with { Front = LanternArm + ((pose.Front + 90) * 0.08f), FrontElbow = LanternElbow });

    /// <summary>
    /// A shopper, switched off until something switches him on: then he runs along x at <paramref name="speed"/> (towards −x
    /// when it is negative), out of step with the others, and is gone four seconds later, well out of the picture.
    /// </summary>
    public static Node Shopper(Vector3 at, float speed, int seed)
    {
        var random = new RandomSource(seed);
        var shopper = new Node("shopper") { LocalPosition = at, LocalRotation = Rotations.Yaw(speed < 0 ? 180 : 0) };
        var figure = shopper.Child("figure");
        var size = FighterTemplates.RootScale * random.Range(1.04f, 1.16f);
        figure.LocalScale = new Vector3(size);
        figure.LocalPosition = new Vector3(0, Runner.LegLength / DollSheet.PixelsPerUnit * size, 0);
        var carried = Dress(figure, random);
        var run = carried == ShopperSheet.Lantern ? Lighting : carried is null ? EmptyHanded : Carrying;

        // Caught mid-stride, so that a shopper who has not yet set off stands in the run rather than stiff.
        run.Sample(shopper, random.Range(0, run.Length));
        shopper.Add(new Animator { Controller = Controller.Playing(run), Speed = MathF.Abs(speed) / Pace });
        shopper.Add(new actionTraps { idAction = TrapMotion.Drift, velocidad = speed, people = true, idColision = TrapContact.None });
        shopper.Active = false;
        return shopper;
    }

    /// <summary>
    /// The run, keyed on every frame between its poses, with the hips set on each so that the lower foot stays on the floor,
    /// and lifted off it by <see cref="Lift"/> in the stride's flight.
    /// </summary>
    private static Clip Run(string name, Func<CutPose, CutPose> arms)
    {
        CutPose[] half = [Strike, Sink, Drive, Float];
        var poses = half.Concat(half.Select(Mirror)).Append(Strike).Select(arms).ToArray();
        var lifts = Lift.Concat(Lift).Append(Lift[0]).ToArray();
        var move = new CutMove(name, loops: true);
        for (var frame = 0; frame <= (poses.Length - 1) * Step; frame++)
        {
            var (key, t) = (Math.Min(frame / Step, poses.Length - 2), (frame % Step) / (float)Step);
            if (frame == (poses.Length - 1) * Step) t = 1;
            var pose = Between(poses[key], poses[key + 1], t);
            var lift = lifts[key] + ((lifts[key + 1] - lifts[key]) * t);
            move.Key(frame, pose with { Airborne = true, Rise = Runner.HipHeight(pose) - Runner.LegLength + lift }, Ease.Linear);
        }

        return move.For(Runner);
    }

    private static CutPose Between(CutPose a, CutPose b, float t)
    {
        float Mix(float from, float to) => from + ((to - from) * t);
        return new CutPose
        {
            Lean = Mix(a.Lean, b.Lean),
            Head = Mix(a.Head, b.Head),
            Front = Mix(a.Front, b.Front),
            Back = Mix(a.Back, b.Back),
            FrontElbow = Mix(a.FrontElbow, b.FrontElbow),
            BackElbow = Mix(a.BackElbow, b.BackElbow),
            FrontLeg = Mix(a.FrontLeg, b.FrontLeg),
            BackLeg = Mix(a.BackLeg, b.BackLeg),
            FrontKnee = Mix(a.FrontKnee, b.FrontKnee),
            BackKnee = Mix(a.BackKnee, b.BackKnee),
        };
    }

    /// <summary>The same pose on the other foot, the arms swapped with the legs.</summary>
    private static CutPose Mirror(CutPose pose) => pose with
    {
        FrontLeg = pose.BackLeg,
        BackLeg = pose.FrontLeg,
        FrontKnee = pose.BackKnee,
        BackKnee = pose.FrontKnee,
        Front = pose.Back,
        Back = pose.Front,
        FrontElbow = pose.BackElbow,
        BackElbow = pose.FrontElbow,
    };

    /// <summary>Dresses the figure from the shoppers' sheet; gives back what the near hand carries, if anything.</summary>
    private static DollPiece? Dress(Node figure, RandomSource random)
    {
        var (doll, renderer) = DollLook.Frame(figure, ShopperSheet.Sheet);
        var body = doll.Child("body");
        var hips = body.Child("hips");
        var trunk = body.Child("trunk");

        var woman = random.Chance(0.5f);
        var look = random.Range(0, 3);
        var old = look == 2;
        var skin = ShopperSheet.FaceSkins[look];
        var face = (woman ? ShopperSheet.WomenFaces : ShopperSheet.MenFaces)[look];
        var heads = woman ? ShopperSheet.WomenHeads : ShopperSheet.MenHeads;
        var headwear = woman ? random.Pick(heads) : old ? random.Pick<DollPiece>([heads[3], heads[1], heads[2]]) : random.Pick(heads[..3]);
        DollPiece[] torsos = woman ? [ShopperSheet.Blouse, ShopperSheet.Blouse, ShopperSheet.Hoodie] : old ? [ShopperSheet.Jacket, ShopperSheet.Stout] : [ShopperSheet.Jacket, ShopperSheet.Stout, ShopperSheet.Hoodie];
        var torso = random.Pick(torsos);
        var skirted = woman && random.Chance(0.6f);
        var top = random.Pick(ShopperSheet.Tops);
        var bottom = skirted ? random.Pick(ShopperSheet.Skirts) : random.Pick(ShopperSheet.Bottoms);
        var hair = old ? ShopperSheet.Grey : random.Pick(ShopperSheet.HairColors);
        var worn = headwear == ShopperSheet.StrawHat ? Color.White : headwear == heads[1] && !woman ? random.Pick(ShopperSheet.HatColors)
            : headwear == heads[2] && woman ? random.Pick(ShopperSheet.Skirts).Lighter(0.2f) : hair;
        var carried = random.Pick<DollPiece?>([ShopperSheet.Bag, ShopperSheet.Basket, ShopperSheet.Parcel, ShopperSheet.Lantern, ShopperSheet.Bag, null]);

        var head = trunk.Child("head", new Vector3(4, 144, 0) / DollSheet.PixelsPerUnit);
        var (farUpper, farFore, _) = Arm(trunk, "far shoulder", -8, 138, top, skin, Night * Far, null);
        var shoes = skirted ? ShopperSheet.TightsCalf : random.Pick(ShopperSheet.TrouserCalves);
        var (farThigh, farCalf) = Leg(hips, "far thigh", -6, skirted, bottom, shoes, Night * Far);
        var hip = DollLook.Part(hips, "hip", 0, 0, skirted ? ShopperSheet.Skirt : ShopperSheet.Trousers, bottom * Night);
        var (nearThigh, nearCalf) = Leg(hips, "near thigh", 6, skirted, bottom, shoes, Night);
        var chest = DollLook.Part(trunk, "torso", 0, 0, torso, top * Night);
        var features = DollLook.Part(head, "face", 0, 0, face, Night);
        var crown = DollLook.Part(head, "hair", 0, 0, headwear, worn * Night);
        var (nearUpper, nearFore, held) = Arm(trunk, "near shoulder", 0, 136, top, skin, Night, carried);
        DollPart[] legs = skirted ? [farThigh, farCalf, nearThigh, nearCalf, hip] : [farThigh, farCalf, hip, nearThigh, nearCalf];
        renderer.Parts = [farUpper, farFore, .. legs, chest, features, crown, nearUpper, nearFore, .. held is null ? Array.Empty<DollPart>() : [held]];
        return carried;
    }

    private static (DollPart Upper, DollPart Fore, DollPart? Held) Arm(Node trunk, string name, float x, float y, Color top, int skin, Color light, DollPiece? carried)
    {
        var shoulder = trunk.Child(name, new Vector3(x, y, 0) / DollSheet.PixelsPerUnit);
        shoulder.LocalAngles = new Vector3(0, 0, -170);
        var upper = DollLook.Part(shoulder, "upper", 0, 0, ShopperSheet.Sleeve, top * light);
        upper.Node.LocalAngles = new Vector3(0, 0, Runner.ArmTurn);
        var fore = DollLook.Part(upper.Node, "elbow", 60, 2, ShopperSheet.Forearms[skin], light);
        if (carried is null) return (upper, fore, null);

        // The grip is the fist; what hangs from it is turned to hang plumb, or for the lantern to stand, while the arm holds it.
        var held = DollLook.Part(fore.Node, "carried", 60, 0, carried, light);
        held.Node.LocalAngles = new Vector3(0, 0, carried == ShopperSheet.Lantern ? -(LanternArm + LanternElbow) : -(CarryArm + CarryElbow));
        return (upper, fore, held);
    }

    private static (DollPart Thigh, DollPart Calf) Leg(Node hips, string name, float x, bool skirted, Color bottom, DollPiece shoes, Color light)
    {
        var tint = skirted ? light : bottom * light;
        var thigh = DollLook.Part(hips, name, x, -4, skirted ? ShopperSheet.TightsThigh : ShopperSheet.TrouserThigh, tint);
        var calf = DollLook.Part(thigh.Node, "knee", 4, -112, shoes, tint);
        return (thigh, calf);
    }
}
