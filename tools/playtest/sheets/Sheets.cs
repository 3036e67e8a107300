namespace Ostrana.Playtesting;

/// <summary>The kinds of contact sheet, each with what writes it into a folder.</summary>
internal static class Sheets
{
    public static IReadOnlyDictionary<string, Action<string>> Kinds { get; } = new Dictionary<string, Action<string>>
    {
        ["fighters"] = FighterSheets.Write,
        ["places"] = folder =>
        {
            PlaceSheets.Write(folder);
            StageSheets.Write(folder);
        },
        ["screens"] = ScreenSheets.Write,
        ["effects"] = EffectSheets.Write,
        ["moves"] = MoveSheets.Write,
        ["wardrobe"] = WardrobeSheets.Write,
        ["enemies"] = EnemySheets.Write,
    };
}
