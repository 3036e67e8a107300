namespace Ostrana.Content;

/// <summary>The registry of fighter templates, poses and pictures, kept for the whole run.</summary>
public static class Registry
{

    public static void Build(Scene scene)
    {
        var node = scene.Add("instanciarObjects");
        var registry = new instanciarObjects
        {
            WarriorVs = [.. Cast.All.Select(member => VictoryPoses.Template(member.Id))],
            ilustraciones = [.. Cast.All.Select(member => Gallery.Illustration(member.Id))],
            createdWarriorIcon = Icons.Person,
            createdWarriorIcon2 = Icons.Person,
            randomIcon = Icons.Icon("M12 2a10 10 0 1 0 .01 0zM9 8.5q0-3 3-3t3 3q0 2-3 3v2.5M12 16.5v2"),
        };
        FightTemplates(node, registry);
        node.Add(registry);
    }

    /// <summary>
    /// Every roster fighter's fight template, kept under the registry for the whole run: the registry's fields hold 5 to 21,
    /// and the fight set-up takes 0 to 4 from here by <see cref="RosterTemplate"/>.
    /// </summary>
    private static void FightTemplates(Node node, instanciarObjects registry)
    {
        var all = Cast.All.Select(member => FighterTemplates.Build(member.Id)).ToArray();
        node.Add(new FightRoster { Templates = all });
        (registry.broko, registry.palmera, registry.pecu, registry.gona, registry.NormalVBoss, registry.refri) = (all[5], all[6], all[7], all[8], all[9], all[10]);
        (registry.celu, registry.dodo, registry.saibai, registry.nanap, registry.shavon, registry.blaKuma) = (all[11], all[12], all[13], all[14], all[15], all[16]);
        (registry.bubu, registry.jiji, registry.cool, registry.mimi, registry.flaw) = (all[17], all[18], all[19], all[20], all[21]);

        // A created fighter is dressed over the first fighter's body, and fights with its record's moves.
        registry.FightEditedWar = CreatedFighters.Template();
        registry.basicSameCollision = Unbuilt(node, "same collision");
    }

    /// <summary>The fight template of a roster fighter.</summary>
    public static Node RosterTemplate(int id) => instanciarObjects.extraWarriors.Node.Require<FightRoster>().Templates[id];

    private static Node Unbuilt(Node node, string name) => node.Child($"{name} template").Hidden();
}

/// <summary>Holds the fight templates of the whole roster, which stand outside the world until they are copied.</summary>
internal sealed class FightRoster : Component
{
    public Node[] Templates = [];
}
