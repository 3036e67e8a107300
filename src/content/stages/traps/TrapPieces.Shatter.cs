namespace Ostrana.Content;

/// <summary>The kinds of flimsy scenery that a body thrown into it, or a big attack, smashes at once.</summary>
public enum Shatterable
{
    CrateStack,
    MarketStall,
    BarrelPair,
    JarCluster,
    IcePillar,
}

// Flimsy things in the brawls' fighting grounds: crates, stalls, jars and ice that burst in a cloud of dust and chips when a
// fighter is knocked flying into them.
public static partial class TrapPieces
{
    private static readonly Color Clay = Color.Hex(0xb0603a), Ice = Color.Hex(0xb8dcf4), Batten = Color.Hex(0x5a3a22);

    /// <summary>What stands about each brawl's fighting grounds, to be smashed; a place that is not named has none.</summary>
    public static Shatterable[] ShatterablesOf(string place) => place switch
    {
        "docks" => [Shatterable.CrateStack, Shatterable.BarrelPair],
        "night market" => [Shatterable.MarketStall, Shatterable.CrateStack],
        "plaza" => [Shatterable.BarrelPair, Shatterable.MarketStall],
        "river trail" or "sunken court" or "altar" => [Shatterable.JarCluster],
        "mine" => [Shatterable.CrateStack, Shatterable.BarrelPair],
        "foothills" or "summit" => [Shatterable.IcePillar, Shatterable.CrateStack],
        _ => [],
    };

    /// <summary>
    /// A flimsy thing standing on the floor at <paramref name="at"/>. It is solid to the fighter, and walking into it does nothing; a fighter
    /// knocked flying into it, or a big power, smashes it with a crack, a shake of the camera and a burst of dust and chips in
    /// its own colours, left where it stood.
    /// </summary>
    public static Node Shatter(Shatterable kind, Vector3 at, int seed)
    {
        var size = SizeOf(kind);
        var (name, look, sound, chips) = kind switch
        {
            Shatterable.CrateStack => ("stacked crates", StackedCrates(seed), Sounds.WoodBreak, new[] { Wood, Batten }),
            Shatterable.MarketStall => ("lantern stall", LanternStall(seed), Sounds.WoodBreak, new[] { Wood, StallCloth(seed), Color.Hex(0xffa040) }),
            Shatterable.BarrelPair => ("pair of barrels", Barrels(seed), Sounds.WoodBreak, new[] { Wood, Iron }),
            Shatterable.JarCluster => ("clay jars", Jars(seed), Sounds.RockBreak, new[] { Clay, Clay.Darker(0.25f) }),
            _ => ("pillar of ice", IcePillar(seed), Sounds.GlassBreak, new[] { Ice, Color.White }),
        };

        var group = new Node(name) { LocalPosition = at };
        // It stands in the fighter's way alone: enemies come in through it, from behind it, and cannot be held behind it.
        var thing = group.Child("standing");
        thing.Layer = Game.Layers.PlayerWall;
        thing.Adopt(Scenery.Piece(name, look, Scenery.Near));
        thing.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0) });

        // The burst stays where the thing stood, so it is not a part of what is switched off.
        var burst = group.Adopt(ShatterBurst(chips, size));
        thing.Add(new specialObjects { polvo = burst, sonido = sound });
        return group;
    }

    /// <summary>The box that each kind fills, standing on the floor.</summary>
    private static Vector3 SizeOf(Shatterable kind) => kind switch
    {
        Shatterable.CrateStack => new Vector3(0.9f, 1.7f, 0.9f),
        Shatterable.MarketStall => new Vector3(1.5f, 1.9f, 0.8f),
        Shatterable.BarrelPair => new Vector3(1.5f, 1.1f, 0.8f),
        Shatterable.JarCluster => new Vector3(1.4f, 1.2f, 0.8f),
        _ => new Vector3(0.9f, 1.5f, 0.9f),
    };

    /// <summary>A cloud of dust in the floor's colour and a spray of chips that tumble, bounce off nothing and fall.</summary>
    private static Node ShatterBurst(Color[] chips, Vector3 size)
    {
        var burst = new Node("burst") { Active = false };
        burst.Particles("dust", new ParticleSystem
        {
            Material = EffectKit.Dust,
            Variants = 4,
            StartColor = Effects.DustColor,
            Burst = 30,
            Lifetime = (0.6f, 1.1f),
            Shape = EmitterShape.Ball,
            Extent = new Vector3(size.X * 0.4f, size.Y * 0.35f, size.Z * 0.4f),
            Speed = (0.6f, 2),
            Drag = 3,
            Gravity = new Vector3(0, 0.5f, 0),
            WorldSpace = true,
            Size = (0.45f, 0.8f),
            Spin = (-60, 60),
            SizeOverLife = new LifeCurve(0.5f, 1, 1.6f),
            ColorOverLife = EffectKit.FadeOut,
        }.Once(), new Vector3(0, size.Y * 0.45f, 0));
        for (var i = 0; i < chips.Length; i++)
        {
            burst.Particles($"chips {(i + 1).ToText()}", new ParticleSystem
            {
                Material = EffectKit.Dust with { Texture = EffectPictures.Shards },
                Variants = 4,
                StartColor = chips[i],
                Burst = 14,
                Lifetime = (0.8f, 1.3f),
                Shape = EmitterShape.Ball,
                Extent = new Vector3(size.X * 0.4f, size.Y * 0.4f, size.Z * 0.4f),
                Speed = (2.5f, 5),
                Drift = new Vector3(0, 3, 0),
                Gravity = new Vector3(0, -12, 0),
                WorldSpace = true,
                Size = (0.12f, 0.26f),
                Spin = (-540, 540),
                Roll = (0, 360),
            }.Once(), new Vector3(0, size.Y * 0.5f, 0));
        }

        return burst.HidesAfter(1.6f);
    }

    /// <summary>A crate with its edges battened and a brace across each face.</summary>
    private static Shape Crate(float side, Color wood)
    {
        var half = side / 2;
        var box = Shapes.Box(side, side, side, 0.02f).Paint(wood);
        var edges = Shape.Many(4, i => Shapes.Box(0.08f, side * 1.01f, 0.08f).Move(((i % 2 * 2) - 1) * half, 0, ((i / 2 * 2) - 1) * half))
            + Shape.Many(4, i => Shapes.Box(side * 1.01f, 0.08f, 0.08f).Move(0, ((i % 2 * 2) - 1) * half, ((i / 2 * 2) - 1) * half));
        var braces = Shape.Many(2, i => Shapes.Box(side * 1.3f, 0.07f, 0.03f).Turn(0, 0, 45).Move(0, 0, ((i * 2) - 1) * (half + 0.02f)));
        return box + (edges + braces).Paint(Batten);
    }

    /// <summary>Two crates, the upper set askew on the lower.</summary>
    private static Shape StackedCrates(int seed)
    {
        var random = new RandomSource(seed);
        return Crate(0.9f, Wood).Move(0, 0.45f, 0)
            + Crate(0.75f, Wood.Lighter(0.08f)).Turn(0, random.Range(8, 24), 0).Move(random.Range(-0.08f, 0.08f), 1.28f, 0);
    }

    private static Color StallCloth(int seed) => new RandomSource(seed).Pick(new[] { Color.Hex(0xd83a4a), Color.Hex(0x3aa0c0), Color.Hex(0x8a4ad0) });

    /// <summary>A trestle of baskets heaped with fruit under a striped awning, a paper lantern hung from its front pole.</summary>
    private static Shape LanternStall(int seed)
    {
        var random = new RandomSource(seed + 1);
        var table = Shapes.Box(1.4f, 0.08f, 0.7f).Move(0, 0.78f, 0) + Shape.Many(4, i => Shapes.Box(0.06f, 0.78f, 0.06f).Move(((i % 2 * 2) - 1) * 0.62f, 0.39f, ((i / 2 * 2) - 1) * 0.28f));
        var poles = Shape.Many(2, i => Shapes.Box(0.05f, 1.1f, 0.05f).Move(((i * 2) - 1) * 0.68f, 1.35f, -0.32f));
        var awning = Shapes.Box(1.6f, 0.05f, 0.9f).Turn(-14, 0, 0).Move(0, 1.86f, 0).Paint(StallCloth(seed)).Paint(Color.White, Region.Stripes(-2, 2, 6));
        var baskets = Shape.Many(3, i => Shapes.Cylinder(0.2f, 0.16f, 10).Move(-0.42f + (i * 0.42f), 0.82f, 0.05f)).Paint(Color.Hex(0xc89a5a));
        var fruit = Shape.Many(9, i => Shapes.Ball(0.08f, 6).Move(-0.5f + (i / 3 * 0.42f) + (i % 3 * 0.08f), 1.02f, (i % 3 * 0.07f) - 0.02f))
            .Paint(random.Pick(new[] { Color.Hex(0xffa040), Color.Hex(0x80c040), Color.Hex(0xe04040) }));
        var lantern = Shapes.Oval(0.14f, 0.18f, 0.14f, 8).Move(0.68f, 1.55f, -0.4f).Paint(Color.Hex(0xff6a3a)).Glow();
        return (table + poles).Paint(Wood) + awning + baskets + fruit + lantern;
    }

    /// <summary>Two barrels side by side, each with its staves and iron hoops.</summary>
    private static Shape Barrels(int seed)
    {
        var random = new RandomSource(seed);
        Shape Barrel() => Shapes.Lathe(14, (0, 0), (0.3f, 0), (0.36f, 0.55f), (0.3f, 1.1f), (0, 1.1f)).Paint(Wood.Darker(random.Range(0, 0.12f)))
            + Shape.Many(2, i => Shapes.Hoop(0.345f, 0.025f, 14, 4).Move(0, 0.22f + (i * 0.66f), 0)).Paint(Iron);
        return Barrel().Move(-0.38f, 0, 0) + Barrel().Turn(0, 30, 0).Move(0.38f, 0, 0.02f);
    }

    /// <summary>Three jars of fired clay of different heights, banded in dark slip.</summary>
    private static Shape Jars(int seed)
    {
        var random = new RandomSource(seed);
        Shape Jar(float scale) => Shapes.Lathe(12, (0, 0), (0.22f, 0), (0.34f, 0.4f), (0.26f, 0.8f), (0.14f, 0.95f), (0.17f, 1.05f), (0, 1.05f)).Scale(scale)
            .Paint(Clay.Lighter(random.Range(0, 0.1f))).Paint(Color.Hex(0x3a2a20), Region.Between(0.45f * scale, 0.55f * scale));
        return Jar(1.1f).Move(-0.4f, 0, 0) + Jar(0.8f).Move(0.15f, 0, 0.12f) + Jar(0.95f).Move(0.5f, 0, -0.1f);
    }

    /// <summary>A tall block of ice, bevelled and frosted, with a rime of snow on top.</summary>
    private static Shape IcePillar(int seed)
    {
        var random = new RandomSource(seed);
        var block = Shapes.Box(0.9f, 1.5f, 0.9f, 0.08f).Turn(0, random.Range(-12, 12), 0).Move(0, 0.75f, 0).Paint(Ice).Paint(Color.White, Region.Stripes(-1, 1, 2));
        var rime = Shapes.Oval(0.46f, 0.08f, 0.46f, 8).Move(0, 1.5f, 0).Paint(Color.Hex(0xf4f8ff));
        return block + rime;
    }
}

// Where they come down in a brawl: on the fighter's line at the back wall of a fighting ground, once he is in it, so that
// they never stand in his way on and the enemies' blows can send him flying into them.
public static partial class TrapPieces
{
    /// <summary>
    /// How far behind a camera stop their near face comes down: just inside the wall that holds the fighter in the fight, and
    /// clear of where the enemies that come in behind him appear.
    /// </summary>
    private const float ShatterBehind = 3.05f;

    /// <summary>How high above the floor they come down from, out of the picture, and how long they take (s).</summary>
    private const float ShatterDrop = 4.5f, ShatterFall = 0.35f;

    /// <summary>
    /// At every fighting ground after the first, something to smash comes down from above behind the fighter as he reaches it,
    /// and lands with a thump and a shake: the way back is shut while the fight lasts. He comes back from a knock-out at the
    /// camera stop, in front of it.
    /// </summary>
    public static void LayShatterables(Scene scene, StagePlan plan)
    {
        var kinds = ShatterablesOf(plan.Place.Name);
        if (kinds.Length == 0) return;
        for (var i = 1; i < plan.Stops.Length; i++)
        {
            var kind = kinds[i % kinds.Length];
            var x = plan.Stops[i] - ShatterBehind - (SizeOf(kind).X / 2);
            var dropped = scene.Add(DroppedShatter(kind, new Vector3(x, plan.FloorAt(x), 0.7f), i + (plan.Entry * 17)));
            var cue = scene.Add("shatterable's cue", new Vector3(plan.Stops[i], 1, 0.7f));
            cue.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 8, 6) });
            cue.Add(new detector { IdAction = ZoneAction.Show, objetos = [dropped] });
        }
    }

    /// <summary>A thing to smash, switched off until something switches it on: then it drops into place from above.</summary>
    public static Node DroppedShatter(Shatterable kind, Vector3 at, int seed)
    {
        var group = Shatter(kind, at, seed);
        group.Active = false;
        Landing(group, new ParticleSystem
        {
            Material = EffectKit.Dust,
            Variants = 4,
            StartColor = Effects.DustColor.WithAlpha(0.85f),
            Burst = 18,
            Lifetime = (0.5f, 0.9f),
            Shape = EmitterShape.Ring,
            Extent = new Vector3(0.6f, 0, 0.5f),
            Speed = (1, 2.4f),
            Drag = 3,
            Gravity = new Vector3(0, 0.5f, 0),
            WorldSpace = true,
            Size = (0.35f, 0.6f),
            SizeOverLife = new LifeCurve(0.5f, 1, 1.5f),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, 0.1f, 0), Sounds.Slam, 0.8f);
        group.Add(new Animator
        {
            Controller = Controller.Playing(new Clip("comes down", ShatterFall + 1, tracks => tracks
                .Position("standing", (0, new Vector3(0, ShatterDrop, 0)), (ShatterFall, Vector3.Zero, Ease.In), (ShatterFall + 1, Vector3.Zero))
                .Show("landing", ShatterFall))),
        });
        return group;
    }

    /// <summary>
    /// What shows as a falling thing lands: a burst of dust at <paramref name="dustAt"/>, and a shake of the camera with
    /// <paramref name="sound"/>, each time the hidden child "landing" that it adds to <paramref name="falling"/> is switched on.
    /// </summary>
    private static void Landing(Node falling, ParticleSystem dust, Vector3 dustAt, AudioClip sound, float volume)
    {
        var landing = falling.Child("landing");
        landing.Active = false;
        landing.Particles("dust", dust.Once(), dustAt);
        landing.Add(new shakeAndSound { audio = landing.Add(new AudioSource { Clip = sound, Volume = volume }) });
    }
}
