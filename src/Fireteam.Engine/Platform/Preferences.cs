/*
 * Serves lookups from a dictionary in memory, filled from one JSON file when the instance is
 * constructed; each change rewrites that whole file.
 */
using System.Text.Json;

namespace Fireteam.Engine;

/// <summary>A few texts by key that outlast the run.</summary>
public sealed class Preferences : WorldSystem
{
    private const string FileName = "preferences.json";

    /// <summary>
    /// Read finds its folder through World.Current, so a world must be current before construction.
    /// </summary>
    private readonly Dictionary<string, string> values = Read();

    private static Dictionary<string, string> Values => World.Use<Preferences>().values;

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>Stores a text at once; null removes the key.</summary>
    public static void Set(string key, string? value)
    {
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
        // A failed write is only logged, and the change still holds in memory.
        Storage.TryWrite(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            // A file holding just the JSON word null deserializes to null, hence the fallback to
            // an empty dictionary.
            return Storage.Exists(FileName) ? JsonSerializer.Deserialize<Dictionary<string, string>>(Storage.Read(FileName)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsFailure(exception))
        {
            Log.Warning($"The preferences could not be read and start afresh: {exception.Message}");
            return [];
        }
    }
}
