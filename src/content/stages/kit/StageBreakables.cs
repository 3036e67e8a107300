namespace Ostrana.Content;

/// <summary>The kinds of prop that stand in a stage's way until blows, blasts or a beam break them.</summary>
public enum Breakable
{
    Crate,
    Barrel,
    Stall,
    Urn,
    IceBlock,

    /// <summary>Rock fallen across a mine's gallery, wall to wall: enemies cannot walk round it either.</summary>
    RockWall,
}

/// <summary>
/// Props with health of their own that stand on the fighters' line: they judder under blows, then fly apart into pieces that
/// tumble, drop through the floor and are gone. While one stands, enemies walk round it and the fighter must break it to
/// go on; a beam breaks any at once.
/// </summary>
public static class StageBreakables
{
    private static readonly Color Wood = Color.Hex(0x8a5a32), DarkWood = Color.Hex(0x5a3a22), Iron = Color.Hex(0x3a3a44), Clay = Color.Hex(0xb0603a),
        Ice = Color.Hex(0xb8dcf4), Stone = Color.Hex(0x5a5262), Ore = Color.Hex(0xffa040);

    /// <summary>A fresh prop does not shake; a blow shakes it this much, a judder and no more.</summary>
    private const float Judder = 0.05f;

    /// <summary>Enemies keep this much further from a prop than its own size.</summary>
    private const float Berth = 0.3f;

    /// <summary>What each place has standing in the way, and whether its floor burns.</summary>
    public static (Breakable[] Kinds, bool Vents) Of(string place) => place switch
    {
        "docks" => ([Breakable.Crate, Breakable.Barrel], false),
        "night market" => ([Breakable.Stall, Breakable.Crate, Breakable.Barrel], false),
        "plaza" => ([Breakable.Barrel, Breakable.Stall], false),
        "river trail" or "sunken court" or "altar" => ([Breakable.Urn, Breakable.Crate], false),
        "mine" => ([Breakable.RockWall, Breakable.Crate, Breakable.RockWall, Breakable.Barrel], true),
        "foothills" or "summit" => ([Breakable.IceBlock, Breakable.Crate], false),
        _ => ([Breakable.Crate], false),
    };

    public static Node Build(Breakable kind, Vector3 at, int seed) => kind switch
    {
        Breakable.Crate => Prop("crate", at, new Vector3(1, 1, 1), health: 5, Sounds.WoodBreak, CratePieces()),
        Breakable.Barrel => Prop("barrel", at, new Vector3(0.8f, 1.1f, 0.8f), health: 4, Sounds.WoodBreak, BarrelPieces()),
        Breakable.Stall => Prop("fruit cart", at, new Vector3(1.6f, 1.4f, 1), health: 7, Sounds.WoodBreak, StallPieces(seed)),
        Breakable.Urn => Prop("urn", at, new Vector3(0.8f, 1.1f, 0.8f), health: 4, Sounds.RockBreak, UrnPieces(seed)),
        Breakable.IceBlock => Prop("block of ice", at, new Vector3(1.1f, 1.1f, 1.1f), health: 6, Sounds.GlassBreak, IcePieces(seed)),
        _ => Prop("fallen rock", at with { Z = 0.7f }, new Vector3(1, 2.6f, 3.8f), health: 10, Sounds.RockBreak, RockPieces(seed)),
    };

    /// <summary>
    /// The prop stands on the floor at <paramref name="at"/>; its box blocks the fighter and hears his blows, and each piece is a
    /// body of its own that waits, held, until the break lets it go.
    /// </summary>
    private static Node Prop(string name, Vector3 at, Vector3 size, float health, AudioClip sound, IEnumerable<(Shape Look, Vector3 Size, Vector3 At)> pieces)
    {
        var prop = new Node(name) { LocalPosition = at with { Y = StagePlace.Floor + (size.Y / 2) } };
        prop.Add(new BoxCollider { Size = size });
        var parts = new List<Node>();
        foreach (var (look, box, place) in pieces)
        {
            var piece = prop.Adopt(Scenery.Piece("piece", look, Scenery.Near, place - new Vector3(0, size.Y / 2, 0)));
            piece.Layer = Game.Layers.Debris;
            piece.Add(new RigidBody { IsKinematic = true, Mass = 0.4f });
            piece.Add(new BoxCollider { Size = box, Center = new Vector3(0, box.Y / 2, 0) });
            parts.Add(piece);
        }

        var footprint = prop.Child("footprint");
        footprint.Add(new NavObstacle { Size = new Vector2(size.X + Berth, size.Z + Berth) });
        prop.Add(new danhoCosas
        {
            idTipo = danhoCosas.Breaks,
            idDetector = danhoCosas.ByAttacks,
            salud = health,
            shake = 0,
            shakeAmount = Judder,
            cuerpos = [.. parts],
            hide2 = footprint,
            sonido = sound,
            sonidoHit = Sounds.Block,
        });
        return prop;
    }

    private static (Shape, Vector3, Vector3) Piece(Shape look, Vector3 size, Vector3 at) => (look.Move(0, size.Y / 2, 0), size, at with { Y = at.Y - (size.Y / 2) });

    /// <summary>Four sides, a lid and a floor of planks, each with its battens.</summary>
    private static IEnumerable<(Shape, Vector3, Vector3)> CratePieces()
    {
        Shape Side(Vector3 size) => Shapes.Box(size.X, size.Y, size.Z, 0.02f).Paint(Wood) + Shapes.Box(size.X * 1.01f, size.Y * 0.16f, size.Z * 1.01f).Paint(DarkWood);
        foreach (var side in new[] { -1, 1 })
        {
            yield return Piece(Side(new Vector3(0.1f, 1, 1)), new Vector3(0.1f, 1, 1), new Vector3(side * 0.45f, 0.5f, 0));
            yield return Piece(Side(new Vector3(0.8f, 1, 0.1f)), new Vector3(0.8f, 1, 0.1f), new Vector3(0, 0.5f, side * 0.45f));
            yield return Piece(Shapes.Box(0.8f, 0.1f, 0.8f, 0.02f).Paint(Wood.Darker(0.1f)), new Vector3(0.8f, 0.1f, 0.8f), new Vector3(0, side < 0 ? 0.05f : 0.95f, 0));
        }
    }

    /// <summary>Eight staves and two iron hoops.</summary>
    private static IEnumerable<(Shape, Vector3, Vector3)> BarrelPieces()
    {
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8;
            // Each stave faces out from the barrel's axis and bellies out at the middle.
            var stave = Shapes.Box(0.27f, 1.1f, 0.06f, 0.02f).Bend(p => p + new Vector3(0, 0, 0.06f * (1 - MathF.Pow(p.Y / 0.55f, 2))))
                .Paint(Wood.Darker(i % 2 * 0.1f)).Turn(0, i * 45, 0);
            yield return Piece(stave, new Vector3(0.3f, 1.1f, 0.3f), new Vector3(MathF.Sin(angle) * 0.3f, 0.55f, MathF.Cos(angle) * 0.3f));
        }

        foreach (var height in new[] { 0.22f, 0.88f })
        {
            yield return Piece(Shapes.Hoop(0.35f, 0.025f, 16, 4).Paint(Iron), new Vector3(0.8f, 0.06f, 0.8f), new Vector3(0, height, 0));
        }
    }

    /// <summary>A hand cart of fruit: its bed, two wheels, a canopy and the fruit heaped in it.</summary>
    private static IEnumerable<(Shape, Vector3, Vector3)> StallPieces(int seed)
    {
        var random = new RandomSource(seed);
        var cloth = random.Pick(new[] { Color.Hex(0xd83a4a), Color.Hex(0xf0b030), Color.Hex(0x3aa0c0) });
        yield return Piece(Shapes.Box(1.6f, 0.5f, 1, 0.03f).Paint(Wood), new Vector3(1.6f, 0.5f, 1), new Vector3(0, 0.55f, 0));
        foreach (var side in new[] { -1, 1 })
        {
            yield return Piece(Shapes.Cylinder(0.3f, 0.08f, 12).Move(0, -0.04f, 0).Turn(90, 0, 0).Paint(DarkWood), new Vector3(0.6f, 0.6f, 0.1f), new Vector3(0.3f * side, 0.3f, 0.55f * side));
            yield return Piece(Shapes.Box(0.08f, 0.9f, 0.08f).Paint(DarkWood), new Vector3(0.08f, 0.9f, 0.08f), new Vector3(0.75f * side, 1.25f, -0.4f));
        }

        yield return Piece(Shapes.Box(1.8f, 0.08f, 1.2f).Turn(-10, 0, 0).Paint(cloth).Paint(Color.White, Region.Stripes(-2, 2, 5)), new Vector3(1.8f, 0.1f, 1.2f), new Vector3(0, 1.72f, 0));
        var fruit = random.Pick(new[] { Color.Hex(0xffa040), Color.Hex(0x80c040), Color.Hex(0xe04040) });
        yield return Piece(Shape.Many(6, i => Shapes.Ball(0.14f, 8).Move((i % 3 * 0.4f) - 0.4f, 0, (i / 3 * 0.3f) - 0.15f)).Paint(fruit), new Vector3(1.1f, 0.28f, 0.6f), new Vector3(0, 0.94f, 0));
    }

    /// <summary>A tall jar of fired clay in three bands, which part as sherds.</summary>
    private static IEnumerable<(Shape, Vector3, Vector3)> UrnPieces(int seed)
    {
        var band = new RandomSource(seed).Pick(new[] { Color.Hex(0x2a2a2a), Color.Hex(0xe8d8b0), Color.Hex(0x3a6a5a) });
        yield return Piece(Shapes.Lathe(12, (0, 0), (0.26f, 0), (0.38f, 0.35f)).Move(0, -0.175f, 0).Paint(Clay), new Vector3(0.76f, 0.35f, 0.76f), new Vector3(0, 0.175f, 0));
        yield return Piece(Shapes.Lathe(12, (0.38f, 0), (0.36f, 0.2f), (0.3f, 0.4f)).Move(0, -0.2f, 0).Paint(Clay.Darker(0.08f)).Paint(band, Region.Stripes(-1, 1, 2)), new Vector3(0.76f, 0.4f, 0.76f), new Vector3(0, 0.55f, 0));
        yield return Piece(Shapes.Lathe(12, (0.3f, 0), (0.18f, 0.2f), (0.2f, 0.35f), (0.16f, 0.35f)).Move(0, -0.175f, 0).Paint(Clay), new Vector3(0.6f, 0.35f, 0.6f), new Vector3(0, 0.925f, 0));
    }

    /// <summary>A frozen block, in four chunks with bevelled faces.</summary>
    private static IEnumerable<(Shape, Vector3, Vector3)> IcePieces(int seed)
    {
        var random = new RandomSource(seed);
        for (var i = 0; i < 4; i++)
        {
            var size = new Vector3(0.55f, 1.1f, 0.55f);
            var look = Shapes.Box(size.X, size.Y, size.Z, 0.06f).Paint(Ice.Lighter(random.Range(0, 0.15f))).Paint(Color.White, Region.Stripes(-1, 1, 1));
            yield return Piece(look, size, new Vector3((i % 2 * 0.55f) - 0.275f, 0.55f, (i / 2 * 0.55f) - 0.275f));
        }
    }

    /// <summary>Boulders heaped across the gallery, with a seam of glowing ore, held by a split timber.</summary>
    private static IEnumerable<(Shape, Vector3, Vector3)> RockPieces(int seed)
    {
        var random = new RandomSource(seed);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var size = new Vector3(0.9f, 0.85f, 0.95f) * random.Range(0.9f, 1.1f);
                var rock = Shapes.Oval(size.X / 2, size.Y / 2, size.Z / 2, 8).Paint(Stone.Lighter(random.Range(0, 0.12f)));
                if ((row + column + seed) % 4 == 0) rock += Shapes.Oval(size.X * 0.2f, size.Y * 0.12f, size.Z * 0.3f, 6).Move(-size.X * 0.38f, 0, 0).Paint(Ore).Glow();
                yield return Piece(rock, size, new Vector3(random.Range(-0.08f, 0.08f), 0.43f + (row * 0.85f), -1.42f + (column * 0.95f)));
            }
        }

        yield return Piece(Shapes.Box(0.2f, 0.2f, 3.8f).Paint(DarkWood), new Vector3(0.2f, 0.2f, 3.8f), new Vector3(-0.5f, 2.5f, 0));
    }
}
