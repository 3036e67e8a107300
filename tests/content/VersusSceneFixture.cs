using System.Reflection;

namespace Ostrana.Tests;

/// <summary>
/// The versus scene with what the menus leave running before it (the application state, the tower run, the template
/// registry, the rewarded ad and the daily challenges), and a fighter template of the fewest parts.
/// </summary>
public static class VersusSceneFixture
{
    private static readonly Controller Stance = Controller.Playing(new Clip("stand", 1) { Loops = true });

    /// <summary>Comes from a scene that leaves the menus' objects behind, as a selection does, after <paramref name="app"/> has made its choices.</summary>
    public static Playtest Open(Action<estadoApp>? app = null)
    {
        var chosen = false;
        var game = Playtest.Of(scene =>
        {
            if (chosen) VersusFight.Build(scene, _ => Fighter());
            else AddMenusLeftovers(scene);
        });
        chosen = true;
        app?.Invoke(estadoApp.estApp);
        game.Open(game.Scene);
        return game;
    }

    /// <summary>A fighter with the parts that the fight reads. It stands still: its own frame step is left off.</summary>
    public static Node Fighter()
    {
        var node = new Node("fighter");
        node.Child(NodeNames.Figure);
        var striker = node.Child("golpeador");
        node.Add(new RigidBody { UseGravity = false });
        node.Add(new CapsuleCollider());
        node.Add(new Animator { Controller = Stance });
        node.Add(new saludWarrior());
        node.Add(new doCombo());
        node.Add(new combos { golpeador = striker }).Enabled = false;
        node.Add(new transformations());
        node.Add(new warrior
        {
            kiSound = node.Add<AudioSource>(),
            reprod = node.Add<AudioSource>(),
            kamehaClip = new Clip("beam", 1),
            podPosition = node.Child("hands"),
            basicPodPosition = node.Child("fist"),
            power = new Node("blast"),
            kamePower = new Node("beam"),
            kis = [node.Child("aura").Add(new ParticleSystem { PlayOnEnable = false })],
        }).Enabled = false;
        return node;
    }

    /// <summary>The objects that the scene itself brought, without those that the menus left.</summary>
    public static IEnumerable<Node> SceneObjects(Playtest game) =>
        game.World.Scenes.Roots.Where(root => !root.Persistent).SelectMany(root => root.Tree());

    /// <summary>What `./playtest check` reports: a required field left empty, a list too short, or a component's own complaint.</summary>
    public static List<string> Unwired(Playtest game)
    {
        var nullability = new NullabilityInfoContext();
        List<string> problems = [];
        foreach (var component in SceneObjects(game).SelectMany(node => node.Components))
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var value = field.GetValue(component);
                var required = !field.FieldType.IsValueType && nullability.Create(field).WriteState == NullabilityState.NotNull;
                if (required && (value is null || value is Node { IsDestroyed: true } || value is Component { IsDestroyed: true }))
                    problems.Add($"{component}: {field.Name} is empty");
                if (field.GetCustomAttribute<AtLeastAttribute>() is { } least && value is System.Collections.ICollection list && list.Count < least.Count)
                    problems.Add($"{component}: {field.Name} holds {list.Count} of {least.Count}");
            }

            if (component is IChecked checkedOne) problems.AddRange(checkedOne.Problems().Select(problem => $"{component}: {problem}"));
        }

        return problems;
    }

    private static void AddMenusLeftovers(Scene scene)
    {
        var appNode = scene.Add("app");
        var app = new estadoApp
        {
            interstitailScript = appNode.Add<Interstitial>(),
            reprod = appNode.Add<AudioSource>(),
            announcerScript = AppObjects.Voice(appNode.Child("announcer")),
            idModoDeJuego = GameMode.Tower,
            tutorial = true,
            newFunctions = true,
        };
        appNode.Add(app);
        appNode.Add<videoReward>();

        var run = scene.Add("arcade").With(new AudioSource());
        run.Add(new arcadeMode
        {
            player2MirrowColor = Material.Default,
            defaultmaterial = Material.Default,
            listaDeFighters = [1],
            mainTorreToRandom = [1, 2, 3, 4, 6, 7, 8, 12],
            torre1 = [1],
            torre2 = [2],
            torre3 = [3],
            torre4 = [4],
        });
        var registry = scene.Add("registry");
        registry.Add(new instanciarObjects
        {
            FightEditedWar = Fighter(),
            createdWarriorIcon = Icons.Person,
            createdWarriorIcon2 = Icons.Person,
            WarriorVs = [.. Enumerable.Range(0, PersonajeId.RosterCount).Select(_ => new Node("pose"))],
        });

        var challenges = scene.Add("challenges");
        var clock = challenges.Child("bonus clock").Add<Label>();
        clock.Node.Active = false;
        challenges.Add(new dailyChallengeManager { desafiosObj = challenges.Child("panel"), cronometro = clock });
    }
}
