namespace Ostrana.Content;

/// <summary>What the screens show of the player's created fighter, when one is chosen: its name and a model in its look.</summary>
public static class CreatedFighter
{
    /// <summary>The chosen created fighter's name, or null when the player fights with a roster fighter.</summary>
    public static string? ChosenName(bool partner = false)
    {
        if (Instance<estadoApp>.Current is not { } app || !(partner ? app.personajeCreatedTest2 : app.personajeCreatedTest)) return null;
        var slot = app.player1Edit[partner ? 1 : 0];
        return slot is >= 0 and < FighterRecord.Slots ? FighterRecord.CleanName(app.nameCharsEidt[slot]) : "";
    }

    /// <summary>A model under <paramref name="owner"/> that wears the chosen created fighter's slot when it comes to life; null for none.</summary>
    public static Figure? ChosenModel(Node owner)
    {
        if (ChosenName() is null) return null;
        var app = estadoApp.estApp;
        var sex = FighterRecord.Repaired(app.warrior1EditSelected) is { Length: > 0 } parts ? parts[Entry.Sex] : FighterRecord.Male;
        var model = Mannequin.Build(owner, sex);
        (model.Look.cargarPersonaje, model.Look.warriorTag) = (true, app.player1Edit[0]);
        return model.Figure;
    }
}
