using SkiaSharp;

namespace Ostrana.Content;

// The rooftops' pieces: the roofs themselves, the cradle that carries a fighter across a gap, and the turrets.
public static partial class TrapPieces
{
    /// <summary>How far down a roof's walls reach: below the fall zone, so that nothing is seen to stand on air.</summary>
    private const float RoofDepth = 14;

    private static readonly Color Parapet = Color.Hex(0xc8b8a8);

    private static readonly PaintedPicture RoofFelt = FloorPictures.Concrete("roof felt", new SKColor(0x5a, 0x52, 0x5e), new SKColor(0x3a, 0x34, 0x40), new SKColor(0x6a, 0x5a, 0x6a), 61);

    /// <summary>
    /// The flat top of a building from <paramref name="from"/> to <paramref name="to"/>, its surface at <paramref name="top"/>,
    /// with its walls going down to the street and a pale parapet along its front edge, so that where it ends reads at once.
    /// </summary>
    public static Node Roof(float from, float to, float top, int seed)
    {
        var random = new RandomSource(seed);
        var width = to - from;
        var roof = new Node("roof") { LocalPosition = new Vector3((from + to) / 2, top, 0.7f), Tag = Tags.Suelo, Layer = Game.Layers.Ground };
        var wall = random.Pick(new[] { Color.Hex(0x9a5a4a), Color.Hex(0xb8906a), Color.Hex(0x7a8898), Color.Hex(0xa07080) });
        var block = Shapes.Box(width, RoofDepth, 6, 0.04f).Move(0, -RoofDepth / 2, 2.2f).Paint(wall.Darker(0.15f))
            + Shapes.Box(width + 0.1f, 0.16f, 0.2f).Move(0, 0.06f, -0.78f).Paint(Parapet)
            + Shapes.Box(0.2f, 0.16f, 6).Move(-width / 2, 0.06f, 2.2f).Paint(Parapet) + Shapes.Box(0.2f, 0.16f, 6).Move(width / 2, 0.06f, 2.2f).Paint(Parapet);
        var windows = Shape.Many((int)(width / 1.8f) * 4, i =>
        {
            var (column, row) = (i % (int)(width / 1.8f), i / (int)(width / 1.8f));
            return Shapes.Box(0.8f, 1.1f, 0.05f).Move(-(width / 2) + 1.1f + (column * 1.8f), -1.6f - (row * 2.4f), -0.82f);
        });
        roof.Adopt(Scenery.Piece("building", block, Scenery.Near));
        var felt = roof.Adopt(Scenery.Ground("roofing", width / 2 - 0.05f, -0.75f, 5.1f, RoofFelt, 1.4f));
        felt.LocalPosition = new Vector3(0, 0.005f, 0);
        roof.Adopt(Scenery.Piece("windows", windows.Paint(Color.Hex(0xffc880)), Scenery.Lamp));
        foreach (var x in new[] { random.Range(-width / 2 + 1, width / 2 - 1) })
            roof.Adopt(Scenery.Piece("vent", Shapes.Box(0.7f, 0.6f, 0.7f, 0.03f).Move(x, 0.3f, 2.6f).Paint(Steel) + Shapes.Cylinder(0.22f, 0.3f, 10).Move(x, 0.6f, 2.6f).Paint(Steel.Darker(0.3f)), Scenery.Near));
        roof.Add(new BoxCollider { Size = new Vector3(width, 0.3f, 3), Center = new Vector3(0, -0.15f, 0) });

        // The walls are slick, so that one who falls beside them and pushes on is not held up by them: a touch takes the mean
        // of both sides' friction, and this cancels a fighter's.
        var walls = roof.Child("walls");
        walls.Layer = Game.Layers.Ground;
        walls.Add(new BoxCollider { Size = new Vector3(width, RoofDepth - 0.3f, 3), Center = new Vector3(0, -(RoofDepth + 0.3f) / 2, 0), Friction = -1 });
        return roof;
    }

    /// <summary>
    /// A window-cleaner's cradle in the gap between two roofs, going up and down on its cables between the roofs' height and
    /// <paramref name="drop"/> below it: a fighter jumps on as it comes up and off again at the top.
    /// </summary>
    public static Node Cradle(Vector3 at, float drop, float speed = 0.9f) =>
        Cradle(MovingPlatform(at - (Vector3.UnitY * (drop / 2)), CradleWidth, vertical: true, reach: drop / 2, speed: speed));

    /// <summary>
    /// A cradle that runs on its trolley along a wide gap at the roofs' height, <paramref name="across"/> either way of where
    /// it is put: a fighter steps on where it touches one roof and off where it touches the other.
    /// </summary>
    public static Node TravellingCradle(Vector3 at, float across, float speed) => Cradle(MovingPlatform(at, CradleWidth, reach: across, speed: speed));

    private const float CradleWidth = 3;

    private static Node Cradle(Node cradle)
    {
        const float width = CradleWidth;
        cradle.Name = "cradle";
        var rails = Shapes.Box(width, 0.05f, 0.05f).Move(0, 0.6f, 0.55f).Paint(Safe)
            + Shape.Many(2, i => Shapes.Box(0.05f, 0.6f, 0.05f).Move((i * (width - 0.1f)) - ((width - 0.1f) / 2), 0.3f, 0.55f)).Paint(Safe.Darker(0.2f));
        var cables = Shape.Many(2, i => Shapes.Box(0.03f, 14, 0.03f).Move((i * (width - 0.2f)) - ((width - 0.2f) / 2), 7.6f, 0.55f)).Paint(Iron.Lighter(0.3f));
        cradle.Adopt(Scenery.Piece("rails", rails, Scenery.Near));
        cradle.Adopt(Scenery.Piece("cables", cables, Scenery.Middle));
        return cradle;
    }

    /// <summary>
    /// A gun on a swivel that spots the fighter in front of it. Its red lamp lights and its barrel rises the moment it does,
    /// half a second before the first bolt, and it fires for three seconds. With <paramref name="patrol"/> it runs to and
    /// fro on a rail that far either side, always facing the way it goes, and stands still while it fires. Like every
    /// shooter it is made facing −x, the way that the shots of a trap that is not turned fly.
    /// </summary>
    public static Node Turret(Vector3 at, bool facesLeft = true, float sight = 4, float patrol = 0)
    {
        var turret = new Node("turret") { LocalPosition = at, LocalRotation = facesLeft ? Quaternion.Identity : Rotations.Yaw(180) };
        var stand = Shapes.Cylinder(0.3f, 0.25f, 12).Move(0, -0.32f, 0).Paint(Iron) + Shapes.Box(0.5f, 0.36f, 0.5f, 0.05f).Paint(Iron.Lighter(0.1f))
            + Shapes.Box(0.52f, 0.07f, 0.52f).Move(0, 0.1f, 0).Paint(Danger).Paint(Iron, Region.Stripes(-0.3f, 0.3f, 4));
        turret.Adopt(Scenery.Piece("swivel", stand, Scenery.Near));
        var eye = new Vector3(sight, 1.6f, 1.6f);
        turret.Add(new BoxCollider { IsTrigger = true, Size = eye, Center = new Vector3(-sight / 2, 0.3f, 0) });
        var shooter = turret.Add(new actionTraps { enemigo = true, idColision = TrapContact.None, timeToShot = 0.9f });
        if (patrol > 0)
        {
            (shooter.idAction, shooter.horizontal, shooter.velocidad, shooter.topeMin, shooter.topeMax) = (TrapMotion.Patrol, true, 0.4f, -patrol, patrol);
            (shooter.euler, shooter.euler2) = (180, 0);
        }

        // The wind-up: the gun's head has an eye of the same reach, which plays the aiming clip for as long as the gun is busy.
        var head = turret.Child("head");
        var barrel = head.Child("barrel");
        barrel.Adopt(Scenery.Piece("gun", Shapes.Cylinder(0.07f, 0.55f, 10).Turn(0, 0, 90).Move(-0.45f, 0, 0).Paint(Iron.Lighter(0.2f)) + Shapes.Box(0.2f, 0.18f, 0.26f).Move(-0.16f, 0, 0).Paint(Iron), Scenery.Near));
        barrel.Adopt(Scenery.Piece("muzzle", Shapes.Ball(0.05f, 8).Move(-0.72f, 0, 0).Paint(Glow), Scenery.Lamp));
        var lamp = head.Child("warning lamp", new Vector3(0.1f, 0.28f, 0));
        lamp.Adopt(Scenery.Piece("lamp", Shapes.Ball(0.09f, 8).Paint(Danger.Lighter(0.3f)), Scenery.Lamp));
        lamp.Child("glow").Lit(Danger, 1.6f, 3);
        lamp.Active = false;
        head.Add(new BoxCollider { IsTrigger = true, Size = eye, Center = new Vector3(-sight / 2, 0.3f, 0) });
        head.Add(new actionTraps { ataquer = true, idColision = TrapContact.None });
        head.Add(new Animator { Controller = TurretAim });
        return turret;
    }

    /// <summary>The rooftops' goal: a radio mast with a beacon that turns, and a flag on a pole that snaps in the wind.</summary>
    public static Node SignalMast(Vector3 at)
    {
        var frame = Shape.Many(3, i => Shapes.Box(0.08f, 7, 0.08f).Move(MathF.Cos(i * 2.1f) * 0.4f, 3.5f, MathF.Sin(i * 2.1f) * 0.4f)).Paint(Danger)
            + Shape.Many(7, i => Shapes.Hoop(0.42f, 0.03f, 8, 3).Move(0, 0.5f + i, 0)).Paint(Color.White);
        var mast = Scenery.Piece("signal mast", frame, Scenery.Near, at);
        var beacon = mast.Child("beacon", new Vector3(0, 7.2f, 0));
        beacon.Adopt(Scenery.Piece("lamp", Shapes.Box(0.5f, 0.2f, 0.2f).Move(0.2f, 0, 0).Paint(Safe), Scenery.Lamp));
        beacon.Child("light").Lit(Safe, 2, 8);
        Scenery.Turning(beacon, Vector3.UnitY, 120);
        var flag = mast.Child("flag", new Vector3(0, 5.6f, -0.1f));
        flag.Adopt(Scenery.Piece("cloth", Shapes.Box(1.2f, 0.7f, 0.02f).Move(0.6f, 0, 0).Paint(Safe).Paint(Danger, Region.Stripes(-1, 1, 3)), Scenery.Near));
        Scenery.Turning(flag, Vector3.UnitY, 160, swing: 20);
        return mast;
    }

    private static readonly Controller TurretAim = new(states =>
    {
        var rest = states.State(new Clip("turret rest", 1, tracks => tracks.Hide("warning lamp").Angles("barrel", (0f, Vector3.Zero))));
        var aiming = states.State(new Clip("turret aim", 0.4f, tracks => tracks
            .Show("warning lamp", 0, 0.25f)
            .Angles("barrel", (0f, Vector3.Zero), (0.15f, new Vector3(0, 0, -8)), (0.4f, new Vector3(0, 0, -6))))
        { Loops = true });
        rest.To(aiming, When.On(Params.Atacar));
        aiming.To(rest, When.Off(Params.Atacar));
    });
}
