namespace Ostrana.Content;

/// <summary>
/// The stage tutorial: a short river trail where a zone ahead of the fighter shows one lesson at a time (walking, jumping,
/// fighting three soldiers, charging ki, three ki blasts at a target, a beam through a wall of planks, and the last word),
/// each revealing its own control, then leads back to the main menu.
/// </summary>
public static class StageTutorial
{
    private const float Length = 46;

    /// <summary>Where the zone waits while a lesson ends by a deed and not by walking on.</summary>
    private const float Parked = 500;

    private const float TargetX = 29, WallX = 33;

    private const int OnlyBeams = -1;

    /// <summary>Each lesson's title and instruction, in English and Spanish.</summary>
    private static readonly (Phrase Title, Phrase Text)[] Lessons =
    [
        (("Move", "Muévete"), ("Use the arrows, or the stick, to walk on to the right.", "Usa las flechas, o el stick, para avanzar hacia la derecha.")),
        (("Jump", "Salta"), ("Press A to jump. A jump clears an enemy's head.", "Pulsa A para saltar. Un salto pasa por encima de un enemigo.")),
        (("Fight", "Pelea"), ("Press S again and again to chain blows. Beat the three soldiers!", "Pulsa S una y otra vez para encadenar golpes. ¡Vence a los tres soldados!")),
        (("Charge ki", "Carga ki"), ("Hold E to gather ki until the bar is well filled.", "Mantén E para reunir ki hasta llenar bien la barra.")),
        (("Ki blast", "Ráfaga de ki"), ("Press W to fire ki blasts. Hit the target three times.", "Pulsa W para lanzar ráfagas de ki. Acierta tres veces al blanco.")),
        (("Charge again", "Carga de nuevo"), ("Hold E once more: the beam needs a full charge.", "Mantén E otra vez: el rayo necesita una carga completa.")),
        (("Beam", "Rayo"), ("Press Q to fire a beam through the wall of planks.", "Pulsa Q para lanzar un rayo contra el muro de tablas.")),
        (("Transform", "Transfórmate"), ("Blows fill the purple bar. When it is full, press F to transform.", "Los golpes llenan la barra morada. Cuando esté llena, pulsa F para transformarte.")),
        (("Well done!", "¡Bien hecho!"), ("You are ready for the stages. Close this to go back to the menu.", "Ya estás listo para las fases. Cierra esto para volver al menú.")),
    ];

    /// <summary>The zone's place after each lesson: the next lesson's spot, or parked while a deed ends the lesson.</summary>
    private static readonly float[] NextSpots = [9, 15, 24, Parked, Parked, Parked, 38, Parked, Parked];

    /// <summary>How long each lesson's panel waits before it can be closed.</summary>
    private static readonly float[] Delays = [1, 1, 1, 1.5f, 1, 1, 1, 1, 1.5f, 1.5f];

    private static readonly StagePlan Plan = new(SceneNames.StageTutorial, 1, 0, new Jungle(Jungle.Part.RiverTrail), Music.Worlds[1])
    {
        Start = 0,
        Length = Length,
        Stops = [0, 0, 0, 0],
        Common = [EnemyKinds.Raider],
        Medium = EnemyKinds.Raider,
        Special = EnemyKinds.Raider,
        Boss = new("Chieftain", EnemyKinds.Brute, 30),
    };

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster)
    {
        var (hud, _, addCamera) = StageFrame.AddFrame(scene, Plan, roster);
        var meters = hud.Meters;
        var controls = meters.BtnsTransform.Parent!;
        var pads = meters.BtnsTransform;
        var director = scene.Add("director");
        director.Add(new scennariosToDo { idToDo = scennariosToDo.HordeStep });

        var overlay = scene.Canvas("lessons", TutorialOverlay.Order);
        TutorialOverlay.PausesOnEscape(overlay);
        // The OK sits inside the panel's lower right corner, under the text.
        var panel = overlay.Panel("panel", (0, 150, 760, 220), Theme.Cyan);
        var title = panel.Node.Value("title", "", (40, 66, 600, 50), 36, Theme.Gold);
        var text = panel.Node.Value("text", "", (50, 4, 580, 76), 24, Theme.Body with { Bold = true });
        var icon = panel.Node.Image("icon", Icons.Attack, (-300, 10, 96, 96), Theme.Amber);
        var close = overlay.Group("close", 276, 76).Hidden();
        var lesson = new tutorial
        {
            txt1 = title,
            txt2 = text,
            textos = [.. Lessons.Select(step => step.Title.English)],
            textos2 = [.. Lessons.Select(step => step.Text.English)],
            textosEs = [.. Lessons.Select(step => step.Title.Spanish)],
            textosEs2 = [.. Lessons.Select(step => step.Text.Spanish)],
            bnsImages = [Icons.Next, Icons.Jump, Icons.Attack, Icons.Ki, Icons.Blast, Icons.Ki, Icons.Beam, Icons.Transform, Icons.Star],
            btnAddSpanish = Icons.Transform,
            positionX = NextSpots,
            panel = panel.Node,
            controles = controls,
            boton = close,
            btnIcon = icon.Node,
            tiempo = Delays,
            colorPanel = Color.White.WithAlpha(0.6f),
        };
        close.Button("ok", ("OK", "OK"), (0, 0, 160, 54), lesson.CerrarPanel, Tone.Main, Icons.Check);
        panel.Node.Active = false;

        Node Pad(string name) => pads.Find(name)!;
        lesson.botonesUI = [meters.baseStick, Pad("jump"), Pad("attack"), Pad("ki"), Pad("blast"), Pad("ki"), Pad("beam"), meters.btnTransformation.Node, Pad("attack")];

        // Each lesson shows its own control; until then it, and its key, are out of play.
        foreach (var control in lesson.botonesUI.Skip(1)) control.Active = false;
        foreach (var name in new[] { "spear", "shield", "dash", "special" }) Pad(name).Active = false;
        lesson.enemigosE = [.. Soldiers(scene)];
        (lesson.murallaFalsa, _) = (Wall(scene), Target(scene));

        var zone = scene.Add("lesson zone", new Vector3(3, 1, 0.7f));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 8, 6) });
        zone.Add(lesson);
        addCamera();
    }

    /// <summary>The three soldiers of the fighting lesson, who wait out of play until it starts.</summary>
    private static IEnumerable<Node> Soldiers(Scene scene)
    {
        var squad = scene.Add("soldiers");
        for (var i = 0; i < 3; i++)
        {
            var soldier = squad.Adopt(EnemyTemplates.Build(i == 1 ? EnemyKinds.Clinger : EnemyKinds.Raider));
            soldier.LocalPosition = new Vector3(17 + (i * 1.1f), StagePlace.Floor + 1, 0.3f + (i * 0.4f));
            var health = soldier.Require<saludMalotes>();
            (health.idSumarDerrota, health.salud) = (saludMalotes.CountedByTutorial, 2);
            yield return soldier;
        }
    }

    /// <summary>A straw target on a post, which counts the ki blasts that hit it and shakes with each.</summary>
    private static Node Target(Scene scene)
    {
        var target = scene.Add("target", new Vector3(TargetX, StagePlace.Floor, 0.7f));
        var post = Shapes.Cylinder(0.08f, 1.2f, 8).Paint(Color.Hex(0x6a4a30));
        var face = Shapes.Cylinder(0.45f, 0.12f, 20).Turn(90, 0, 0).Move(0, 1.4f, 0);
        var rings = face.Paint(Color.Hex(0xf0e0b0)) + Shapes.Cylinder(0.3f, 0.13f, 20).Turn(90, 0, 0).Move(0, 1.4f, -0.01f).Paint(Color.Hex(0xd03a2a))
            + Shapes.Cylinder(0.12f, 0.14f, 16).Turn(90, 0, 0).Move(0, 1.4f, -0.02f).Paint(Color.Hex(0xf0e0b0));
        target.Adopt(Scenery.Piece("dummy", post + rings, Scenery.Near));
        var box = target.Child("box", new Vector3(0, 0.9f, 0));
        box.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.9f, 1.8f, 1.4f) });
        box.Add(new danhoCosas { idDetector = danhoCosas.ByTutorialShots, idTipo = danhoCosas.Breaks, salud = 30, sonidoHit = Sounds.WoodBreak });
        return target;
    }

    /// <summary>A wall of planks across the trail that only a beam breaks; its planks fly apart.</summary>
    private static Node Wall(Scene scene)
    {
        var wall = scene.Add("wall of planks", new Vector3(WallX, StagePlace.Floor + 1.5f, 0.7f));
        wall.Add(new BoxCollider { Size = new Vector3(0.5f, 3, 4) });
        var planks = Enumerable.Range(0, 6).Select(i =>
        {
            var plank = wall.Adopt(Scenery.Piece("plank", Shapes.Box(0.25f, 3, 0.7f, 0.03f).Paint(Color.Hex(0x8a5a32).Darker(i % 2 * 0.12f)), Scenery.Near,
                new Vector3(0, 0, -1.75f + (i * 0.7f))));
            plank.Add(new RigidBody { IsKinematic = true });
            plank.Add(new BoxCollider { Size = new Vector3(0.25f, 3, 0.7f) });
            plank.Layer = Game.Layers.Debris;
            return plank;
        }).ToArray();
        // No detector of its own: blows and blasts do nothing to it, and only a beam's touch breaks it.
        wall.Add(new danhoCosas { idDetector = OnlyBeams, idTipo = danhoCosas.Breaks, idDestroyKame = danhoCosas.TeachesBeam, cuerpos = planks, sonido = Sounds.WoodBreak });
        return wall;
    }
}
