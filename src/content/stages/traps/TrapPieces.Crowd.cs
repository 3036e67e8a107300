namespace Ostrana.Content;

// The night market's shoppers, who take to their heels when a fight breaks out among the stalls.
public static partial class TrapPieces
{
    private static readonly Color[] Coats =
    [
        Color.Hex(0x4a5a8a), Color.Hex(0x8a3a4a), Color.Hex(0x3a6a5a), Color.Hex(0xc08a3a), Color.Hex(0x6a4a7a), Color.Hex(0x2a2a3a),
    ];

    private static readonly Color[] Skins = [Color.Hex(0xf0c8a0), Color.Hex(0xc8905a), Color.Hex(0x8a5a3a), Color.Hex(0xe8b890)];

    /// <summary>How long one stride of a running shopper takes (s).</summary>
    private const float Stride = 0.42f;

    /// <summary>
    /// A shopper, switched off until something switches him on: then he runs along x at <paramref name="speed"/> (towards −x
    /// when it is negative), out of step with the others, and is gone four seconds later, well out of the picture.
    /// </summary>
    public static Node Shopper(Vector3 at, float speed, int seed)
    {
        var random = new RandomSource(seed);
        var (coat, trousers, skin) = (random.Pick(Coats), random.Pick(Coats).Darker(0.35f), random.Pick(Skins));
        var hair = random.Pick(new[] { Color.Hex(0x1a1418), Color.Hex(0x5a3a22), Color.Hex(0xb0a090) });
        var shopper = new Node("shopper") { LocalPosition = at, LocalRotation = Rotations.Yaw(speed < 0 ? 180 : 0) };
        var figure = shopper.Child("figure");
        var tall = random.Range(0.92f, 1.08f);
        figure.LocalScale = new Vector3(tall);

        figure.Adopt(Scenery.Piece("body", Shapes.Oval(0.17f, 0.34f, 0.13f, 10).Move(0, 1.12f, 0).Paint(coat)
            + Shapes.Ball(0.12f, 8).Move(0.01f, 1.58f, 0).Paint(skin)
            + Shapes.Oval(0.13f, 0.07f, 0.13f, 8).Move(-0.01f, 1.66f, 0).Paint(hair), Scenery.Near));
        foreach (var (name, height, length, width, color) in new[] { ("near leg", 0.8f, 0.78f, 0.1f, trousers), ("far leg", 0.8f, 0.78f, 0.1f, trousers), ("near arm", 1.38f, 0.56f, 0.08f, coat), ("far arm", 1.38f, 0.56f, 0.08f, coat) })
        {
            var side = name.StartsWith("near", StringComparison.Ordinal) ? -0.08f : 0.08f;
            var limb = figure.Child(name, new Vector3(0, height, side));
            limb.Adopt(Scenery.Piece(name, Shapes.Box(width, length, width, 0.03f).Move(0, -length / 2, 0).Paint(color), Scenery.Near));
        }

        // Some run off with what they were buying.
        if (random.Chance(0.5f))
        {
            var carried = random.Chance(0.5f)
                ? Shapes.Box(0.2f, 0.24f, 0.1f).Move(0, -0.66f, 0).Paint(Color.Hex(0xe8d8b0))
                : Shapes.Oval(0.1f, 0.13f, 0.1f, 8).Move(0, -0.72f, 0).Paint(Color.Hex(0xff6a3a)).Glow();
            figure.Find("near arm")!.Adopt(Scenery.Piece("carried", carried, Scenery.Near));
        }

        shopper.Add(new Animator { Controller = Controller.Playing(RunningClip) });
        shopper.Add(new actionTraps { idAction = TrapMotion.Drift, velocidad = speed, people = true, idColision = TrapContact.None });
        shopper.Active = false;
        return shopper;
    }

    /// <summary>Arms and legs swing against each other, and the body bobs twice a stride.</summary>
    private static readonly Clip RunningClip = new("run", Stride, tracks => tracks
        .Angles("figure/near leg", (0, new Vector3(0, 0, 38)), (Stride / 2, new Vector3(0, 0, -38)), (Stride, new Vector3(0, 0, 38)))
        .Angles("figure/far leg", (0, new Vector3(0, 0, -38)), (Stride / 2, new Vector3(0, 0, 38)), (Stride, new Vector3(0, 0, -38)))
        .Angles("figure/near arm", (0, new Vector3(0, 0, -45)), (Stride / 2, new Vector3(0, 0, 45)), (Stride, new Vector3(0, 0, -45)))
        .Angles("figure/far arm", (0, new Vector3(0, 0, 45)), (Stride / 2, new Vector3(0, 0, -45)), (Stride, new Vector3(0, 0, 45)))
        .Position("figure", (0, Vector3.Zero), (Stride / 4, new Vector3(0, 0.07f, 0)), (Stride / 2, Vector3.Zero), (Stride * 3 / 4, new Vector3(0, 0.07f, 0)), (Stride, Vector3.Zero)))
    {
        Loops = true,
    };
}
