using System.Text.Json;

namespace Ostrana.Platform;

/// <summary>Named texts and numbers, kept in one file of the data folder.</summary>
public sealed class Preferences
{
    private readonly DataFile file = new("preferences.json");
    private readonly SortedDictionary<string, JsonElement> entries;

    public Preferences() => entries = new(file.Read(Parse) ?? [], StringComparer.Ordinal);

    public static Preferences Current => World.Current.Service<Preferences>();

    /// <summary>Null when the entry is absent or is not a text.</summary>
    public string? GetText(string key) =>
        entries.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } entry ? entry.GetString() : null;

    /// <summary>0 when the entry is absent or is not a whole number.</summary>
    public int GetNumber(string key) =>
        entries.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } entry && entry.TryGetInt32(out var number) ? number : 0;

    public void Set(string key, string text) => entries[key] = JsonSerializer.SerializeToElement(text);

    public void Set(string key, int number) => entries[key] = JsonSerializer.SerializeToElement(number);

    public void Flush() => file.Write(JsonSerializer.SerializeToUtf8Bytes(entries));

    private static Dictionary<string, JsonElement> Parse(byte[] bytes)
    {
        try
        {
            var parsed = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes) ?? throw new JsonException("It is empty.");

            // Texts are decoded only when asked for, and a broken one must show now.
            foreach (var entry in parsed.Values.Where(entry => entry.ValueKind == JsonValueKind.String)) entry.GetString();
            return parsed;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(problem.Message, problem);
        }
    }
}
