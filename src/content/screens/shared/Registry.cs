namespace Ostrana.Content;

/// <summary>The registry of fighter templates, poses and pictures, kept for the whole run.</summary>
public static class Registry
{
    /// <summary>The roster ids whose fight templates the registry holds; the fight set-up holds 0 to 4 itself.</summary>
    private const int FirstHeld = 5;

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
    /// Where the fighters' own fight templates are registered. Until they are, each slot holds an inactive, empty template
    /// under the fighter's name, so that the menus can be walked to the door of the fight.
    /// </summary>
    private static void FightTemplates(Node node, instanciarObjects registry)
    {
        var held = Enumerable.Range(FirstHeld, PersonajeId.RosterCount - FirstHeld).Select(id => Unbuilt(node, Cast.All[id].Name)).ToArray();
        (registry.broko, registry.palmera, registry.pecu, registry.gona, registry.NormalVBoss, registry.refri) = (held[0], held[1], held[2], held[3], held[4], held[5]);
        (registry.celu, registry.dodo, registry.saibai, registry.nanap, registry.shavon, registry.blaKuma) = (held[6], held[7], held[8], held[9], held[10], held[11]);
        (registry.bubu, registry.jiji, registry.cool, registry.mimi, registry.flaw) = (held[12], held[13], held[14], held[15], held[16]);
        registry.FightEditedWar = Unbuilt(node, "created fighter");
        registry.basicSameCollision = Unbuilt(node, "same collision");
    }

    private static Node Unbuilt(Node node, string name) => node.Child($"{name} template").Hidden();
}
