/*
 * Holds the installation's identity and session count, and stores them as one JSON text under a
 * single preferences key. Api loads the record at its start and copies values from it into each
 * event. The extension methods that change a value write the whole record back.
 */
using System.Text.Json;

namespace Fireteam.Game.Harwick;

/// <summary>What the analytics client remembers of this installation.</summary>
public sealed class HarwickData
{
    public string PlayerId { get; set; } = "";
    public string AdId { get; set; } = "";
    public string GameId { get; set; } = "";
    public long InstallTimeStamp { get; set; }
    public string Referrer { get; set; } = "";
    /// <summary>
    /// Stays 0 until the first start has been reported, which is how Api tells an install from a
    /// later start.
    /// </summary>
    public int Sessions { get; set; }
}

/// <summary>Keeps the record in the preferences; every change is written at once.</summary>
public static class HarwickDataExtensions
{
    public const string PLAYERPREFS_DATAKEY = "harwickData";

    public static string Serialize(this HarwickData data) => JsonSerializer.Serialize(data, Events.GameEventDto.Json);

    /// <summary>
    /// The JSON text null would give no object; throwing JsonException lets LoadRecord treat it
    /// like broken JSON.
    /// </summary>
    public static HarwickData Deserialize(string json) =>
        JsonSerializer.Deserialize<HarwickData>(json) ?? throw new JsonException("The record is empty.");

    public static void Save(this HarwickData data) => Preferences.Set(PLAYERPREFS_DATAKEY, data.Serialize());

    public static void SetInstallReferrer(this HarwickData data, string referrer)
    {
        data.Referrer = referrer;
        data.Save();
    }

    public static void SetAdvertisingIdentifier(this HarwickData data, string adId)
    {
        data.AdId = adId;
        data.Save();
    }

    public static void IncreaseSessions(this HarwickData data)
    {
        data.Sessions++;
        data.Save();
    }
}
