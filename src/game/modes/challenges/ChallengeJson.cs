/*
 * Turns a ChallengeListWrapper into text for the preferences store and back again. Write and Read
 * mirror each other and take their keys from nameof, so renaming a field of dailyChallenge or of
 * the wrapper changes the stored key, and a set saved under the former name reads back with that
 * field's default. Read judges only the shape of the text and the kind of its values. Whether
 * amounts and flags fit together is left to IsUsable in dailyChallengeManager, which draws a new
 * set when the stored one is refused.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ostrana.Game;

/// <summary>The day's challenges as compact JSON, with the keys in their fixed order and numbers the same in every culture.</summary>
public static class ChallengeJson
{
    /// <summary>
    /// The relaxed encoder leaves accented letters and signs such as + or &amp; as they are;
    /// quotes, backslashes and control characters are still escaped, so the text stays valid JSON.
    /// </summary>
    private static readonly JsonWriterOptions Compact = new() { Indented = false, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(ChallengeListWrapper wrapper)
    {
        using var buffer = new MemoryStream();
        // The writer holds output back until it is flushed, which disposing does, so this block
        // must end before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, Compact))
        {
            json.WriteStartObject();
            json.WriteStartArray(nameof(wrapper.challenges));
            foreach (var challenge in wrapper.challenges) Write(json, challenge);
            json.WriteEndArray();
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Null when the text is not JSON, holds no list, or a key has a value of the wrong kind. Missing keys keep their defaults.</summary>
    public static ChallengeListWrapper? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            if (!document.RootElement.TryGetProperty(nameof(ChallengeListWrapper.challenges), out var list)) return null;
            if (list.ValueKind != JsonValueKind.Array) return null;
            var wrapper = new ChallengeListWrapper();
            foreach (var entry in list.EnumerateArray())
            {
                // One entry that is not an object rejects the whole list, not just itself.
                if (entry.ValueKind != JsonValueKind.Object) return null;
                wrapper.challenges.Add(ReadOne(entry));
            }

            return wrapper;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static void Write(Utf8JsonWriter json, dailyChallenge challenge)
    {
        json.WriteStartObject();
        json.WriteString(nameof(challenge.description), challenge.description);
        json.WriteNumber(nameof(challenge.currentAmount), challenge.currentAmount);
        json.WriteNumber(nameof(challenge.targetAmount), challenge.targetAmount);
        json.WriteBoolean(nameof(challenge.isCompleted), challenge.isCompleted);
        json.WriteBoolean(nameof(challenge.rewardClaimed), challenge.rewardClaimed);
        json.WriteNumber(nameof(challenge.rewardAmount), challenge.rewardAmount);
        // Stored as its number, so renumbering the enum would change the kind of challenges
        // already saved.
        json.WriteNumber(nameof(challenge.challengeType), (int)challenge.challengeType);
        json.WriteBoolean(nameof(challenge.RewardConseguido), challenge.RewardConseguido);
        json.WriteEndObject();
    }

    // GetString, GetInt32 and GetBoolean throw on a value of another kind, which makes the whole text unusable.
    private static dailyChallenge ReadOne(JsonElement entry)
    {
        // An entry without a targetAmount keeps this 0, which IsReachable later refuses.
        var challenge = new dailyChallenge("", 0, 0, default);
        if (entry.TryGetProperty(nameof(challenge.description), out var text)) challenge.description = text.GetString() ?? "";
        if (entry.TryGetProperty(nameof(challenge.currentAmount), out var current)) challenge.currentAmount = current.GetInt32();
        if (entry.TryGetProperty(nameof(challenge.targetAmount), out var target)) challenge.targetAmount = target.GetInt32();
        if (entry.TryGetProperty(nameof(challenge.isCompleted), out var completed)) challenge.isCompleted = completed.GetBoolean();
        if (entry.TryGetProperty(nameof(challenge.rewardClaimed), out var claimed)) challenge.rewardClaimed = claimed.GetBoolean();
        if (entry.TryGetProperty(nameof(challenge.rewardAmount), out var reward)) challenge.rewardAmount = reward.GetInt32();
        // The cast takes any integer: 9 passes here as an undefined kind and is refused later by
        // Enum.IsDefined.
        if (entry.TryGetProperty(nameof(challenge.challengeType), out var type)) challenge.challengeType = (dailyChallenge.ChallengeType)type.GetInt32();
        if (entry.TryGetProperty(nameof(challenge.RewardConseguido), out var offered)) challenge.RewardConseguido = offered.GetBoolean();
        return challenge;
    }
}
