namespace Ostrana.Playtesting;

/// <summary>The stages' trap pieces set out in a row in a courtyard, seen as a fight sees them, near and from afar.</summary>
internal static class TrapSheets
{
    private static readonly (string View, Vector3 Camera)[] Views =
    [
        ("safe", new Vector3(-3.2f, 1.4f, -4.5f)),
        ("hazards", new Vector3(3.6f, 1.4f, -4.5f)),
        ("all", new Vector3(0, 2.2f, -9.5f)),
    ];

    public static void Write(string folder)
    {
        using var sheet = new ContactSheet(Path.Combine(folder, "traps"), 3, 1, 640, 360);
        foreach (var (view, camera) in Views)
        {
            using var game = Playtest.Of(scene => Yard(scene, camera));
            game.Wait(1.5f);
            sheet.Add($"trap pieces: {view}", game.Capture());
        }

        TempleGateViews(sheet);
        foreach (var plan in new[] { Rooftops.Plan, Highway.Plan, BuildingSite.Plan }) StageViews(sheet, plan, 0);
        foreach (var plan in new[] { IceBridges.Plan, CableLift.Plan, Forge.Plan }) StageViews(sheet, plan, 2);
        FollowedViews(folder, "great stair", GreatStair.Plan, [.. GreatStair.Plan.Stops.Select(x => ((Vector3?)new Vector3(x, StagePlace.Floor + GreatStair.Height(x) + 0.7f, 0.7f), 2.5f))]);

        // In the shaft the fall carries the fighter on from one view to the next.
        FollowedViews(folder, "the well", Well.Plan,
            [(new(10, 0.4f, 0.7f), 2.5f), (new(Well.ShaftMiddle, -0.9f, 0.7f), 5), (null, 9), (null, 6), (new(47, Well.Bottom + 0.7f, 0.7f), 2.5f), (new(95, Well.Bottom + 0.7f, 0.7f), 2.5f)]);
    }

    /// <summary>A stage of traps at the start, the middle and the end, with the fighter put there and the camera caught up.</summary>
    private static void StageViews(ContactSheet sheet, StagePlan plan, int world)
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, world);
        game.Open(plan.Scene);
        game.Until(() => Instance<warrior>.Current is { salud.muerto: false }, 10);
        foreach (var x in new[] { plan.Stops[0], plan.Stops[2], plan.Stops[3] })
        {
            // On the ground there, which need not be the floor, and with the camera at once: one left behind would sweep its
            // walls into the fighter on its way.
            warrior.Twarrior.Node.Position = new Vector3(x, Ground(x) + 0.6f, 0.7f);
            camara.cama.trans.X = camara.cama.targetY.X = x;
            game.Wait(2.5f);
            sheet.Add($"{plan.Scene} {plan.Place.Name}: x {x.ToText()}", game.Capture());
        }
    }

    /// <summary>The height of firm ground at x: a ray from high above.</summary>
    private static float Ground(float x) =>
        World.Current.Physics.Raycast(new Vector3(x, 30, 0.7f), -Vector3.UnitY, 60, 1 << Game.Layers.Ground)?.Point.Y ?? StagePlace.Floor;

    /// <summary>A stage of traps at the given places, with the fighter put there and the camera caught up: start, middle and end.</summary>
    private static void FollowedViews(string folder, string name, StagePlan plan, (Vector3? At, float Seconds)[] views)
    {
        using var sheet = new ContactSheet(Path.Combine(folder, $"traps-{name.Replace(' ', '-')}"), 3, 2, 640, 360);
        using var game = Playtest.Stage(plan.Scene);
        var player = warrior.Twarrior.Node;
        foreach (var (at, seconds) in views)
        {
            if (at is { } place) player.Position = place;
            game.Wait(seconds);
            sheet.Add($"{plan.Scene} {name}: x {((int)player.X).ToText()}, y {((int)player.Y).ToText()}", game.Capture());
        }
    }

    /// <summary>The temple gate at the start of each of its parts, with the fighter put there and the camera caught up.</summary>
    private static void TempleGateViews(ContactSheet sheet)
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.mundoSeleccionado) = (true, true, true, GameMode.Stages, 1);
        game.Open(TempleGate.Plan.Scene);
        game.Until(() => Instance<warrior>.Current is { salud.muerto: false }, 10);
        foreach (var x in TempleGate.Plan.Stops)
        {
            warrior.Twarrior.Node.Position = new Vector3(x, 0.4f, 0.7f);
            game.Wait(2.5f);
            sheet.Add($"{TempleGate.Plan.Scene} temple gate: x {x.ToText()}", game.Capture());
        }
    }

    private static void Yard(Scene scene, Vector3 camera)
    {
        var arena = Arenas.All[0];
        arena.Build(scene.Add("arena"));
        var ground = scene.Add("ground", new Vector3(0, -0.75f, 0.7f));
        (ground.Tag, ground.Layer) = (Tags.Suelo, Game.Layers.Ground);
        ground.Add(new BoxCollider { Size = new Vector3(40, 1, 8) });
        scene.Add("pools").Add(new poolObject());
        scene.Add(TrapPieces.MovingPlatform(new Vector3(-5.5f, 0.9f, 0.7f), 2.2f, reach: 0.6f));
        scene.Add(TrapPieces.FallingPlatform(new Vector3(-2.6f, 0.6f, 0.7f), 2));
        scene.Add(TrapPieces.BouncePad(new Vector3(-0.6f, 0.1f, 0.7f)));
        scene.Add(TrapPieces.SpearLauncher(new Vector3(1.4f, 0.1f, 0.7f)));
        scene.Add(TrapPieces.RockFall(new Vector3(4, -0.25f, 0.7f), rocks: 4, spread: 1.8f));
        scene.Add(TrapPieces.RollingBall(new Vector3(7, 1.6f, 0.7f)));
        var eye = scene.Add("camera", camera);
        eye.LocalRotation = Rotations.FromAngles(6, 0, 0);
        eye.Add(new Camera { FieldOfView = 42, Near = 0.1f, Far = 400, Background = Color.Black });
        eye.Tag = Camera.MainTag;
        arena.Dress(eye);
    }
}
