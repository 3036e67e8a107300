namespace Ostrana.Content;

/// <summary>The registry of fighter templates, poses and pictures, kept for the whole run.</summary>
public static class Registry
{
    public static void Build(Scene scene)
    {
        var node = scene.Add("instanciarObjects");
        var roster = node.Add(new FightRoster());
        node.Add(new instanciarObjects
        {
            WarriorVs = new Node?[PersonajeId.RosterCount],
            ilustraciones = [.. Cast.All.Select(member => Gallery.Illustration(member.Id))],
            createdWarriorIcon = Icons.Person,
            createdWarriorIcon2 = Icons.Person,
            randomIcon = Icons.Icon("M12 2a10 10 0 1 0 .01 0zM9 8.5q0-3 3-3t3 3q0 2-3 3v2.5M12 16.5v2"),
            // A created fighter is dressed over the first fighter's body and moves until the creator gives it its own.
            MakeTemplate = id => roster.Template(id == PersonajeId.Created ? 0 : id),
            MakePose = VictoryPoses.Template,
            basicSameCollision = node.Child("same collision template").Hidden(),
        });
        node.Add(new CreatedPortraits());
    }

    /// <summary>The fight template of a roster fighter, made the first time that it is asked for.</summary>
    public static Node RosterTemplate(int id) => instanciarObjects.extraWarriors.Node.Require<FightRoster>().Template(id);
}

/// <summary>Holds the fight templates of the roster, each made on its first request, standing outside the world until copied.</summary>
internal sealed class FightRoster : Component
{
    private readonly Node?[] templates = new Node?[PersonajeId.RosterCount];

    public Node Template(int id) => templates[id] ??= FighterTemplates.Build(id);
}
