namespace Ostrana.Platform;

/// <summary>The least number of entries that a scene must put in a list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AtLeastAttribute(int count) : Attribute
{
    public int Count => count;
}

/// <summary>A component that can say what is wrong with the way a scene has set it up. `./playtest check` asks.</summary>
public interface IChecked
{
    IEnumerable<string> Problems();
}
