namespace Ostrana.Game;

/// <summary>The eleven save files, each with its own share of <see cref="dataToSaveGame"/>.</summary>
public enum SaveGroup
{
    Main,
    Life,
    Characters,
    Stages,
    CreatedFighters,
    Illustrations,
    Controls,
    TowerTimes,
    Outfits,
    Outfits2,
    EnergyColours,
}

/// <summary>The file that fills a member of the record, and the state's field behind it when that has another name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute(SaveGroup group, string? stateField = null) : Attribute
{
    public SaveGroup Group => group;

    public string? StateField => stateField;
}
