namespace Ostrana.Tests;

/// <summary>
/// The smallest versus fight in which hits can land: two fighters, the fight hub, both sides' shields and meters.
/// The fighters' own frame and step are left off, since the ring has no ground, camera or stage; a test sets the
/// flags that they would set. The app state, the HUD and the rival's side are registered without their screens.
/// </summary>
internal sealed class Ring : IDisposable
{
    public const float FullHealth = 100;

    private readonly Playtest game;

    public Ring()
    {
        game = Playtest.Of(_ => { });
        Game.Layers.SetUp(game.World.Physics);
        var announcer = Keep(new Node("announcer").With(new AudioSource())).Add(new announcer { ko = Sound(), winner = Sound() });
        announcer.reproductor = announcer.Node.Require<AudioSource>();
        App = new estadoApp { reprod = Keep(new Node("hit sounds")).Add(new AudioSource()), announcerScript = announcer };
        Instance<estadoApp>.Current = App;
        Keep(new Node("arcade").With(new AudioSource(), new arcadeMode { sonidosBig = [Sound()] }));
        Instance<poolObjectEnemies>.Current = new poolObjectEnemies();
        PlayerSide = Meters(new healthBar
        {
            trandBtnImg = new(),
            shieldBtn = new(),
            poderImg = new(),
            kameImg = new(),
            spearBtnImg = new(),
            kameButon = new Node("beam button").With(new Image()),
            atackBtn = new Node("attack button").With(new Image()),
        });
        Instance<healthBar>.Current = PlayerSide;
        RivalSide = Meters(new player2Manipulator { p2Script = new player2IA(), painScript = new player2painScript() });
        Instance<player2Manipulator>.Current = RivalSide;

        ShieldP1 = MakeShield("shield P1", player1: true);
        ShieldP2 = MakeShield("shield P2", player1: false);
        Clash = new collisionCombination { Enabled = false };
        var hub = new Node("hub");
        hub.Add(new AudioSource());
        Hub = hub.Add(new estadoJuego
        {
            hits = new Node("spark"),
            teleport = new Node("flash"),
            belt = null!,
            colCombiScript = Clash,
            shieldP1 = ShieldP1,
            shieldP2 = ShieldP2,
            stronghit = [Sound()],
            bigHit = [Sound()],
            mainImgsP = [new Image(), new Image()],
            secondImgPorts = [new Image(), new Image()],
        });
        Keep(hub);
        Keep(new Node("clash").With(Clash));

        Player = Keep(Fighter("player", x: 0)).Require<warrior>();
        Rival = Keep(Fighter("rival", x: 3)).Require<warrior>();
        RivalSide.AsignarPlayer2(Rival);
        (Player.salud.idPlayer2TipoTrans, Rival.salud.idPlayer2TipoTrans) = (1, 2);
        (Player.enemiWar, Rival.enemiWar, Player.idEnemyWar, Rival.idEnemyWar) = (Rival, Player, 1, 1);

        // The fighters' presentation takes longer than this before the battle start releases them.
        game.Wait(1.1f);
    }

    public estadoApp App { get; }

    public estadoJuego Hub { get; }

    public healthBar PlayerSide { get; }

    public player2Manipulator RivalSide { get; }

    public shieldBlocker ShieldP1 { get; }

    public shieldBlocker ShieldP2 { get; }

    public collisionCombination Clash { get; }

    public warrior Player { get; }

    public warrior Rival { get; }

    /// <summary>What the battle start does: both fighters may be hurt.</summary>
    public void Release() => Player.salud.muerto = Rival.salud.muerto = false;

    /// <summary>An attack object with that tag and name touches the fighter.</summary>
    public void Hit(warrior victim, string tag, string name = "attack")
    {
        var attack = Keep(new Node(name) { Tag = tag, Position = victim.Node.Position }).Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f) });

        // The physics tells the touch inside the next step; the box is live for that frame only, as a blow's is.
        game.Frames();
        attack.Node.Active = false;
    }

    /// <summary>The versus tutorial's lesson under way, registered without its screens.</summary>
    public tutorialVs Lesson(int action) => Instance<tutorialVs>.Current = new tutorialVs { idAction = action };

    public void Frames(int count = 1) => game.Frames(count);

    public void Tap(Key key) => game.Tap(key);

    public void Until(Func<bool> condition, float seconds) => game.Until(condition, seconds);

    public void Wait(float seconds) => game.Wait(seconds);

    public void Dispose() => game.Dispose();

    private static AudioClip Sound() => new("thud", 0.1f, _ => new float[10]);

    private static T Meters<T>(T side) where T : SideMeters
    {
        (side.salud, side.saludDisminuir, side.saludDisminuir2) = (FullHealth, FullHealth, FullHealth);
        (side.health, side.ki, side.transBar, side.MaxKi) = (new Node("health"), new Node("ki"), new Node("trans"), 500);
        side.winLoseScreen = new Node("results").With(new victoryOrLoose());
        return side;
    }

    public static Node Fighter(string name, float x)
    {
        var node = new Node(name) { Position = new Vector3(x, 0, 0.7f) };
        var voice = node.Add(new AudioSource());
        node.With(new RigidBody { UseGravity = false, Locks = Locks.Rotation }, new CapsuleCollider { Radius = 0.3f, Height = 1.2f }, new Animator(), new doCombo());
        node.Add(new saludWarrior { basicPain = new Clip { Name = "vePain", Length = 0.4f }, mediumPain = new Clip { Name = "vePain2", Length = 0.6f } });
        // Left off, so that it does not switch the fighter on: these tests drive the intake directly.
        node.Add(new combos { golpeador = node.Child("fist"), Enabled = false });
        node.Add(new transformations { Enabled = false });
        node.Add(new warrior { Enabled = false, kiSound = voice, reprod = voice });
        // Fists and feet are live only in the frames of a blow.
        node.Child(NodeNames.LightBox).Add(new BoxCollider { IsTrigger = true, Enabled = false }).Node.Layer = Game.Layers.AttackBox;
        node.Child(NodeNames.StrongBox).Add(new BoxCollider { IsTrigger = true, Enabled = false }).Node.Layer = Game.Layers.AttackBox;
        return node;
    }

    private shieldBlocker MakeShield(string name, bool player1)
    {
        var main = new shieldBlocker { shieldPLayer1 = player1, idTipoShield = shieldBlocker.Main };
        var root = new Node(name).With(main);
        main.SHieldBody = root.Child("body");
        main.SHieldBody.Active = false;
        main.SHieldBody.Add(new shieldBlocker { idTipoShield = shieldBlocker.BodyWatcher, mainShieldScript = main, SHieldBody = main.SHieldBody });
        Keep(root);
        return main;
    }

    public Node Keep(Node node) => game.World.Scenes.Add(node);
}

/// <summary>A test that throws a fighter about: it waits, skipped, for the physics to take pushes.</summary>
internal sealed class PushFactAttribute : FactAttribute
{
    public PushFactAttribute()
    {
        if (!BodiesTakePushes()) Skip = "Rigid bodies do not take pushes yet.";
    }

    public static bool BodiesTakePushes()
    {
        try
        {
            new RigidBody().AddForce(Vector3.Zero, ForceKind.Impulse);
            return true;
        }
        catch (NotImplementedException)
        {
            return false;
        }
    }
}

/// <summary>A table of cases that throw a fighter about; see <see cref="PushFactAttribute"/>.</summary>
internal sealed class PushTheoryAttribute : TheoryAttribute
{
    public PushTheoryAttribute()
    {
        if (!PushFactAttribute.BodiesTakePushes()) Skip = "Rigid bodies do not take pushes yet.";
    }
}
