using System.Reflection;

namespace Ostrana.Tests;

/// <summary>
/// The smallest ring in which fighters' moves can be played: the app state, the stage bounds and two fighters whose
/// own frame step is left off, so that a test runs the dash and the melee chain one step at a time. The fighter under
/// test stands on the rival's side, whose meters are the lighter to set up; its opponent stands for player 1.
/// </summary>
internal sealed class FighterRing : IDisposable
{
    public static readonly Clip Stand = new("stand", 1) { Loops = true };
    public static readonly Clip DashClip = new(Clips.Dash, 0.5f);

    private static readonly PropertyInfo ClipRead = typeof(warrior).GetProperty(nameof(warrior.clip))!;

    private static readonly Controller Moves = new(states =>
    {
        states.State(Stand);
        foreach (var name in new[] { Clips.Combo, Clips.Combo2, Clips.Combo3, Clips.StrongPunch, Clips.Spear, Clips.Pain })
            states.State(new Clip(name, 0.4f) { Loops = true });
        states.State(DashClip);
    });

    private FighterRing(float minX, float maxX)
    {
        Game = Playtest.Of(scene =>
        {
            scene.Add("app").With(new estadoApp { interstitailScript = new Interstitial() });
            scene.Add("bounds").Add(new limites { minX = minX, maxX = maxX });
            scene.Add("rival meters").Add(new player2Manipulator { contadorEnemies = new Label() });
            scene.Add(MakeFighter("fighter", 2));
            scene.Add(MakeFighter("rival", 3));
        });
        Ostrana.Game.Layers.SetUp(Game.World.Physics);
        Fighter = Find("fighter");
        Rival = Find("rival");
        (Fighter.enemiWar, Rival.enemiWar) = (Rival, Fighter);
        Fighter.idPlayer2 = Side.Rival;
        foreach (var fighter in new[] { Fighter, Rival })
        {
            fighter.ensuelo = true;

            // Fighters are made held; the battle start would release them.
            fighter.salud.muerto = false;
            fighter.idMovement = InputSource.Flags;
            fighter.IDTipoMovimiento = Movement.Free;
        }
    }

    public Playtest Game { get; }

    public warrior Fighter { get; }

    public warrior Rival { get; }

    public doCombo Dash => Fighter.docombo;

    public combos Chain => Fighter.comboScript;

    public static FighterRing Open(float minX = -10, float maxX = 10) => new(minX, maxX);

    public void Dispose() => Game.Dispose();

    /// <summary>Plays a clip on the fighter, as its frame step would see it next.</summary>
    public void Play(warrior fighter, string clip)
    {
        fighter.animator.Play(clip);
        ReadClip(fighter);
    }

    public static void ReadClip(warrior fighter) => ClipRead.SetValue(fighter, fighter.animator.CurrentClip);

    /// <summary>One frame of the fighter's own step for its quick moves and its melee chain.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Frames();
            ReadClip(Fighter);
            Fighter.docombo.UpdateFunction();
            Fighter.comboScript.UpdateFunction();
        }
    }

    /// <summary>Lets something touch a trigger, as the physics would report it.</summary>
    public static void Touch(Component box, Collider other) =>
        typeof(Component).GetMethod("OnTriggerEnter", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(box, [other]);

    private static Node MakeFighter(string name, float x)
    {
        var node = new Node(name) { Position = new Vector3(x, 0, 0.7f) };
        node.Child(NodeNames.Figure);
        var striker = node.Child("golpeador");
        node.Add(new RigidBody { UseGravity = false, Locks = Locks.Rotation });
        node.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.2f });
        node.Add(new Animator { Controller = Moves });
        node.Add(new saludWarrior());
        node.Add(new doCombo { dashClip = DashClip });
        node.Add(new combos { golpeador = striker }).Enabled = false;
        node.Add(new transformations { Enabled = false });
        node.Add(new warrior()).Enabled = false;
        return node;
    }

    private warrior Find(string name) => Game.World.Scenes.All<warrior>().First(fighter => fighter.Node.Name == name);
}
