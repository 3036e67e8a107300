namespace Ostrana.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Plays with keys alone for the time, or until a results panel opens.</summary>
    public void Bot(float seconds) => throw new NotImplementedException();
}
