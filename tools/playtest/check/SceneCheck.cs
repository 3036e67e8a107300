using System.Reflection;

namespace Ostrana.Playtesting;

/// <summary>Opens every scene of the game in turn and lists what is wired wrong in it, templates included.</summary>
public static class SceneCheck
{
    private static readonly HashSet<string> KnownTags =
    [
        Node.NoTag, Camera.MainTag,
        .. typeof(Tags).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!),
    ];

    /// <summary>Each problem, as "scene: object: what".</summary>
    public static List<string> Run()
    {
        var problems = new List<string>();
        problems.AddRange(ModeProblems());
        using var game = new Playtest();
        foreach (var name in GameScenes.All.Keys)
        {
            try
            {
                game.Open(name);
                problems.AddRange(Problems(game.World).Select(problem => $"{name}: {problem}"));
            }
            catch (Exception failure)
            {
                problems.Add($"{name}: does not open: {failure.Message}");
            }
        }

        return problems;
    }

    /// <summary>What is wrong with the open scene.</summary>
    public static IEnumerable<string> Problems(World world)
    {
        foreach (var node in Reachable(world.Scenes.Roots))
        {
            if (!KnownTags.Contains(node.Tag)) yield return $"{node.Path}: the tag \"{node.Tag}\" does not exist";
            foreach (var component in node.Components)
            {
                foreach (var problem in Wiring(component)) yield return $"{node.Path}: {component.GetType().Name}: {problem}";
            }

            if (node.Get<Label>() is { } label)
            {
                foreach (var problem in LabelCheck.Problems(label)) yield return $"{node.Path}: {problem}";
            }
        }
    }

    /// <summary>Every object of the trees, and of the templates that their components hold, each once.</summary>
    private static List<Node> Reachable(IEnumerable<Node> roots)
    {
        var found = new List<Node>();
        var seen = new HashSet<Node>();
        var waiting = new Stack<Node>(roots.Reverse());
        while (waiting.TryPop(out var next))
        {
            foreach (var node in next.Tree(includeInactive: true).Where(seen.Add))
            {
                found.Add(node);
                foreach (var held in node.Components.SelectMany(Templates)) waiting.Push(held);
            }
        }

        return found;
    }

    private static IEnumerable<Node> Templates(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        let value = field.GetValue(component)
        from node in value is Node one ? [one] : (value as IEnumerable<Node> ?? [])
        where node is not null
        select node;

    private static IEnumerable<string> Wiring(Component component)
    {
        if (component is IChecked checkedOne)
        {
            foreach (var problem in checkedOne.Problems()) yield return problem;
        }

        var nullability = new NullabilityInfoContext();
        // A read-only field is the component's own state, which it fills as it runs, not wiring that a scene sets.
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly))
        {
            var (value, declared) = (field.GetValue(component), nullability.Create(field));
            if (value is null && !field.FieldType.IsValueType && declared.WriteState == NullabilityState.NotNull)
                yield return $"{field.Name} is left empty";
            if (field.GetCustomAttribute<AtLeastAttribute>() is { } least && value is Array list && list.Length < least.Count)
                yield return $"{field.Name} holds {list.Length} entries, fewer than {least.Count}";
            // A list whose entries may be empty fills them as they are asked for.
            if (value is Array entries && declared.ElementType?.ReadState == NullabilityState.NotNull && entries.Cast<object?>().Any(entry => entry is null))
                yield return $"{field.Name} has an empty entry";
        }

        if (component is cargarEscenna { loadScene: not "" and var scene } && !GameScenes.All.ContainsKey(scene))
            yield return $"loadScene names the scene \"{scene}\", which does not exist";
    }

    /// <summary>A mode that the menu offers must lead to scenes that exist.</summary>
    private static IEnumerable<string> ModeProblems() =>
        from mode in ModeButtons.Shown(everyMode: false)
        from scene in mode.Needs
        where !GameScenes.All.ContainsKey(scene)
        select $"{SceneNames.MainScene}: the mode button \"{mode.Name}\" is shown, but the scene \"{scene}\" does not exist";
}
