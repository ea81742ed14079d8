using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Configuration.EnvironmentVariables;

namespace Fireteam.Desktop;

/// <summary>What appsettings.json says, overridden by the environment's FIRETEAM_ variables.</summary>
public sealed class Settings
{
    private const string FileName = "appsettings.json";
    private const string Prefix = "FIRETEAM_";
    private const int SaveKeyBytes = 32;

    /// <summary>
    /// The settings that this version reads, by their names without the prefix, each read where it is used. A file that a
    /// later version wrote may have others, which this one leaves aside.
    /// </summary>
    private static readonly HashSet<string> Known = new(
        [
            "DATADIR", "SAVEKEY", "QUALITY", "STORE", "STOREPREFIX", "STORELINK", "EVENTSURL", "GAMEID", "TUNINGSHEETURL",
            "FAQURL", "SOCIALURL", .. AchievementAgent.IdSettings,
        ],
        StringComparer.OrdinalIgnoreCase);

    private readonly IConfiguration values;
    private readonly string file;

    /// <param name="values">The file's settings, and the environment's over them.</param>
    /// <param name="file">Where the file's settings were read from.</param>
    /// <exception cref="StartupException">A setting is malformed.</exception>
    public Settings(IConfiguration values, string file)
    {
        (this.values, this.file) = (values, file);
        Warnings = CheckFileKeys();

        // A key is never shown, not even a wrong one.
        if (this["SAVEKEY"] is { Length: > 0 } key && Encoding.UTF8.GetByteCount(key) is var bytes and not SaveKeyBytes)
            throw Malformed("SAVEKEY", $"exactly {SaveKeyBytes} plain characters", shown: $"{bytes} bytes long");

        foreach (var name in (string[])["TUNINGSHEETURL", "EVENTSURL"])
        {
            if (this[name] != "" && !IsWebAddress(this[name]))
                throw Malformed(name, "an http or https address");
        }

        if (this["QUALITY"].ToLowerInvariant() is not ("" or "auto"))
            Quality = Quality.Named(this["QUALITY"]) ?? throw Malformed("QUALITY", "auto, high, medium, fair, low or lowest");
    }

    public string DataFolder => DataFolderNamed(this["DATADIR"]);

    /// <summary>The data folder as far as it is known before the file is read, since the environment's setting wins.</summary>
    public static string DataFolderOfEnvironment => DataFolderNamed(Environment.GetEnvironmentVariable(Prefix + "DATADIR"));

    /// <summary>Null leaves the choice to the game.</summary>
    public Quality? Quality { get; }

    /// <summary>What the console and the log are to say about the file: the keys that this version does not know.</summary>
    public IReadOnlyList<string> Warnings { get; }

    /// <summary>A setting by its name without the prefix; empty if it is not set.</summary>
    public string this[string name] => values[name] ?? "";

    /// <summary>From the file beside the program, and the environment.</summary>
    /// <exception cref="StartupException">The file or a setting is malformed.</exception>
    public static Settings Load() => Load(Path.Combine(AppContext.BaseDirectory, FileName));

    /// <summary>From a file, if there is one, and the environment.</summary>
    /// <exception cref="StartupException">The file or a setting is malformed.</exception>
    public static Settings Load(string path)
    {
        var values = new ConfigurationBuilder();
        try
        {
            // Read whole by the game, so that a pipe or a link to a device in its place stops the start instead of holding it up.
            if (Path.Exists(path))
                values.AddJsonStream(new MemoryStream(RegularFile.Read(path, Storage.LargestFile)));
            return new Settings(values.AddEnvironmentVariables(Prefix).Build(), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(error.Message, path);
        }
        // A file that is not JSON at all fails in the parser itself; one that is JSON but not an object of settings, after it.
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException)
        {
            throw new StartupException($"{path} is malformed: {OneLine(error.GetBaseException().Message)}", path);
        }
    }

    // The parser quotes what it could not read, line breaks and all, and the complaint is one line.
    private static string OneLine(string message) =>
        string.Join(' ', message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    /// <summary>Makes the data folder. On a full or read-only disk the game does without, and logs each save that fails.</summary>
    /// <exception cref="StartupException">A file stands where the folder should.</exception>
    public void PrepareDataFolder()
    {
        try
        {
            Directory.CreateDirectory(DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            for (var path = DataFolder; path is not null; path = Path.GetDirectoryName(path))
            {
                if (File.Exists(path))
                {
                    throw Malformed(
                        "DATADIR", $"a folder for the saves, and {path} is a file", places: [this["DATADIR"], path]);
                }
            }
        }
    }

    /// <summary>The system's place for this user's game data.</summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "fireteam");

    private static string DataFolderNamed(string? setting) =>
        setting is { Length: > 0 } folder ? Path.GetFullPath(folder) : UsualDataFolder;

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <param name="name">The setting's name without the prefix.</param>
    /// <param name="wanted">What it must be.</param>
    /// <param name="shown">What to say of its value, if not the value itself.</param>
    /// <param name="places">The files and folders that the rest of the message names.</param>
    private StartupException Malformed(string name, string wanted, string? shown = null, string[]? places = null)
    {
        var complaint = $"is {shown ?? $"\"{this[name]}\""}, but it must be {wanted}";
        var source = (values as IConfigurationRoot)?.Providers.LastOrDefault(provider => provider.TryGet(name, out _));
        return source is null or EnvironmentVariablesConfigurationProvider
            ? new($"The setting {Prefix + name} {complaint}.", places ?? [])
            : InFile(KeyAsSpelt(source, name), complaint, places ?? []);
    }

    /// <summary>
    /// A key that this version does not know is named, as a misspelt one would be, but does not stop the start. A known one
    /// with a group or a list of values would otherwise read as missing.
    /// </summary>
    /// <exception cref="StartupException">A known key has no single value.</exception>
    private List<string> CheckFileKeys()
    {
        List<string> warnings = [];
        var fromFile = (values as IConfigurationRoot)?.Providers.FirstOrDefault(
            provider => provider is not EnvironmentVariablesConfigurationProvider);
        foreach (var key in fromFile?.GetChildKeys([], null).Distinct(StringComparer.OrdinalIgnoreCase) ?? [])
        {
            var inside = fromFile!.GetChildKeys([], key).ToList();
            if (!Known.Contains(key))
            {
                warnings.Add(
                    $"The setting \"{key}\" in {file} is not one that this version of Fireteam knows, and is left aside.");
            }
            else if (inside.Count > 0)
            {
                var shape = inside.All(item => int.TryParse(item, out _)) ? "a list" : "a group";
                throw InFile(key, $"is {shape} of values, but it must be a single value", []);
            }
        }

        return warnings;
    }

    /// <summary>What is wrong with a key of the file, named as the file spells it.</summary>
    private StartupException InFile(string key, string complaint, string[] places) =>
        new($"The setting \"{key}\" in {file} {complaint}.", [file, .. places]);

    private static string KeyAsSpelt(IConfigurationProvider source, string name) =>
        source.GetChildKeys([], null).First(key => key.Equals(name, StringComparison.OrdinalIgnoreCase));
}
