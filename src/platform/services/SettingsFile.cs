using System.Text.Json;

namespace Ostrana.Platform;

/// <summary>Reads settings from a JSON file. A missing or broken one gives the defaults and a line in the log.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    public static T Read<T>(string path) where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? throw new JsonException("It is empty.");
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Using the default settings, since {path} cannot be read: {problem.Message}");
            return new T();
        }
    }
}
