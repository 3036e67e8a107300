/*
 * Reflection ties the save record to the application state: a SavedAttribute on a field of
 * dataToSaveGame names its group and, if needed, the differently named field of estadoApp. Save
 * copies a group's fields into a fresh record and writes it to the file given by Of; Load reads
 * the record back and repairs each value before storing it. A new saved value thus needs only the
 * attribute and a matching public state field.
 */
using System.Reflection;

namespace Ostrana.Game;

/// <summary>Moves one group of the application state to and from its file.</summary>
public static class SaveFiles
{
    public static readonly NrbfFormat<dataToSaveGame> Format =
        new(nameof(dataToSaveGame), "Ostrana.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");

    /// <summary>
    /// A name without a public field in estadoApp gives null here, and the failure shows only when
    /// that group is saved or loaded.
    /// </summary>
    private static readonly ILookup<SaveGroup, (FieldInfo Member, FieldInfo State)> Members = (
        from member in typeof(dataToSaveGame).GetFields()
        let saved = member.GetCustomAttribute<SavedAttribute>()
        where saved is not null
        select (saved.Group, Pair: (member, typeof(estadoApp).GetField(saved.StateField ?? member.Name)!)))
        .ToLookup(entry => entry.Group, entry => entry.Pair);

    /// <summary>
    /// The names identify existing saves on disk, so changing one leaves the old file unread.
    /// </summary>
    public static DataFile Of(SaveGroup group) => new(group switch
    {
        SaveGroup.Main => "datas.dat",
        SaveGroup.Life => "dataLife.dat",
        SaveGroup.Characters => "dataper.dat",
        SaveGroup.Stages => "dataStage.dat",
        SaveGroup.CreatedFighters => "dataCreateWar5tTry.dat",
        SaveGroup.Illustrations => "dataIlustrations.dat",
        SaveGroup.Controls => "dataControlSet.dat",
        SaveGroup.TowerTimes => "dataTowerTime.dat",
        SaveGroup.Outfits => "ropas.dat",
        SaveGroup.Outfits2 => "ropas2.dat",
        SaveGroup.EnergyColours => "energyColors.dat",
        _ => throw new ArgumentOutOfRangeException(nameof(group)),
    });

    /// <summary>The record that the group's file would hold now.</summary>
    public static dataToSaveGame RecordOf(estadoApp app, SaveGroup group)
    {
        var record = new dataToSaveGame();
        // Fields of other groups keep the record's own initial values.
        foreach (var (member, state) in Members[group]) member.SetValue(record, state.GetValue(app));
        record.maxScore = Math.Max(record.maxScore, 0);
        record.maxScoreHard = Math.Max(record.maxScoreHard, 0);
        return record;
    }

    public static void Save(estadoApp app, SaveGroup group) => Of(group).Write(Format.Write(RecordOf(app, group)));

    /// <summary>False, with the state as it was, when the file is missing or damaged.</summary>
    public static bool Load(estadoApp app, SaveGroup group)
    {
        if (Of(group).Read(Format.Read) is not { } record) return false;
        // The fallback is whatever the state holds at this moment, so defaults must be in place
        // before loading.
        foreach (var (member, state) in Members[group]) state.SetValue(app, Repaired(member.GetValue(record), state.GetValue(app)!));
        return true;
    }

    /// <summary>What is missing from a loaded value, or unusable in it, comes from the default.</summary>
    private static object Repaired(object? loaded, object standard) => (loaded, standard) switch
    {
        (null, _) => standard,
        (float number, _) when !float.IsFinite(number) => standard,
        (int[] list, int[] full) => Filled(list, full),
        (string?[] names, string[] full) => Filled(Array.ConvertAll(names, name => name ?? ""), full),
        _ => loaded,
    };

    /// <summary>
    /// A saved [7, 8] against a default [1, 2, 3, 4] becomes [7, 8, 3, 4]; a longer saved list is
    /// kept whole.
    /// </summary>
    private static T[] Filled<T>(T[] list, T[] full) => list.Length >= full.Length ? list : [.. list, .. full[list.Length..]];
}
