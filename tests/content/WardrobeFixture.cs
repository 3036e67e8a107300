using System.Runtime.CompilerServices;

namespace Ostrana.Tests;

/// <summary>Models for created fighters in a running world, records that wear something of every list, and what a dressed model shows.</summary>
public static class WardrobeFixture
{
    public static CreatedModel Model(Playtest game, int sex)
    {
        var root = new Node("set");
        var model = Mannequin.Build(root, sex);
        game.World.Scenes.Add(root);
        return model;
    }

    /// <summary>A record that wears something of every list, picked by the seed.</summary>
    public static (int[] Parts, int[] Colours) Full(int seed)
    {
        var (parts, colours) = (new int[FighterRecord.Length], new int[FighterRecord.Length]);
        int[] counts = [5, 16, 6, 12, 24, 11, 19, 27, 15, 14, 16, 15];
        for (var part = 0; part < counts.Length; part++) parts[part] = 1 + ((seed * (part + 3)) % (counts[part] - 1));
        parts[Entry.Accessory] = 1 + (seed % 9);
        parts[Entry.BodyType] = seed % 3;
        parts[Entry.Size] = FighterRecord.NormalSize;
        parts[Entry.Style] = FighterRecord.OwnStyle;
        foreach (var part in Entry.Wearables) colours[part] = (seed + (part * 5)) % 24;
        colours[Entry.Skin] = seed % 12;
        return (parts, colours);
    }

    /// <summary>The record with every part and colour replaced by <paramref name="value"/>, the body type and sex kept.</summary>
    public static int[] Zeroed(int[] record, int value)
    {
        var zeroed = (int[])record.Clone();
        foreach (var part in Entry.Wearables.Prepend(Entry.Face)) zeroed[part] = value;
        return zeroed;
    }

    /// <summary>Which variant of the worn hair shows: "normal", "corto", or null when none does.</summary>
    public static string? HairShown(outfit look) => look.pelos[look.idPelo].Children.FirstOrDefault(variant => variant.Active)?.Name;

    /// <summary>What the model costs to draw: its meshes, merged where they share a material.</summary>
    public static List<MeshRenderer> Drawn(CreatedModel model) =>
        [.. model.Figure.Owner.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled && renderer.Mesh is not null && renderer.CombinedBy is null)];

    /// <summary>The meshes that the model shows, each as it was made, merged or not.</summary>
    public static List<MeshRenderer> Worn(CreatedModel model) =>
        [.. model.Figure.Owner.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled && renderer.Mesh is not null && !IsMerged(renderer))];

    /// <summary>Everything that shows: the visible meshes in their colours, and the shape of the body.</summary>
    public static string Snapshot(CreatedModel model)
    {
        var shown = Worn(model).Select(renderer =>
            $"{renderer.Node.Path} {renderer.Material.Color} {renderer.Material.Texture is not null} {RuntimeHelpers.GetHashCode(renderer.Mesh)}");
        var body = model.Look.partesCuerpo.Take(8).Select(part => $"{part.Name} {part.LocalScale} {part.LocalPosition} {part.Active}");
        return string.Join("\n", shown.Concat(body));
    }

    private static bool IsMerged(Renderer renderer) => renderer.Node.Parent is { Name: "combined" } holder && holder.Parent?.Get<SkinCombiner>() is not null;
}
