using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Fireteam.Game.Harwick.Events;

/// <summary>The body of one analytics request. The members are written in the order in which they stand here.</summary>
public abstract class GameEventDto
{
    internal static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly string[] EmptyMembers = ["\"\\w+?\":\"\",", ",\"\\w+?\":\"\"", "\"\\w+?\":\"\""];

    public string Type => GetType().Name;
    public long TimeStamp { get; set; } = Api.GetTimeStamp();
    public string? AdId { get; set; }
    public string? PlayerId { get; set; }
    public string? GameId { get; set; }
    public string? GameVersion { get; set; }
    public long InstallTimeStamp { get; set; }
    public string? Referrer { get; set; }
    public OrderedDictionary<string, object?> Data { get; } = [];

    /// <summary>Puts the real language codes in and takes out every member that is an empty text.</summary>
    public static string HandlePostData(string json)
    {
        json = json.Replace("thisShouldBeENHyphenUS", "en-US").Replace("thisShouldBeZHHyphenCN", "zh-CN");
        return EmptyMembers.Aggregate(json, (text, pattern) => Regex.Replace(text, pattern, ""));
    }

    /// <summary>Adds alternating keys and values to <see cref="Data"/>.</summary>
    public void AddUserData(object?[] data)
    {
        if (data.Length % 2 != 0)
        {
            throw new ArgumentException($"Data was added to GameEvent with odd number ({data.Length}) of data elements. "
                + "Event count is needed for pairing them to key-values");
        }

        for (var i = 0; i < data.Length; i += 2)
            Data[$"{data[i]}"] = data[i + 1];
    }

    public string Serialize() => JsonSerializer.Serialize(this, Json);
}
