using System.Text;
using Microsoft.Extensions.Configuration;

namespace Fireteam.Desktop;

/// <summary>What appsettings.json says, overridden by the environment's FIRETEAM_ variables.</summary>
public sealed class Settings
{
    private const string FileName = "appsettings.json";
    private const string Prefix = "FIRETEAM_";
    private const int SaveKeyBytes = 32;

    private readonly IConfiguration values;

    /// <exception cref="StartupException">A setting is malformed.</exception>
    public Settings(IConfiguration values)
    {
        this.values = values;
        if (this["SAVEKEY"] is { Length: > 0 } key && Encoding.UTF8.GetByteCount(key) != SaveKeyBytes)
            throw Malformed("SAVEKEY", $"exactly {SaveKeyBytes} plain characters");

        foreach (var name in (string[])["TUNINGSHEETURL", "EVENTSURL"])
        {
            if (this[name] != "" && !IsWebAddress(this[name]))
                throw Malformed(name, "an http or https address");
        }

        if (this["QUALITY"].ToLowerInvariant() is not ("" or "auto"))
            Quality = Quality.Named(this["QUALITY"]) ?? throw Malformed("QUALITY", "auto, high, medium, fair, low or lowest");
    }

    /// <summary>The system's place for this user's game data.</summary>
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "fireteam");

    public string DataFolder => this["DATADIR"] is { Length: > 0 } folder ? Path.GetFullPath(folder) : UsualDataFolder;

    /// <summary>Null leaves the choice to the game.</summary>
    public Quality? Quality { get; }

    /// <summary>A setting by its name without the prefix; empty if it is not set.</summary>
    public string this[string name] => values[name] ?? "";

    /// <exception cref="StartupException">The file or a setting is malformed.</exception>
    public static Settings Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        var values = new ConfigurationBuilder();
        try
        {
            // Read whole by the game, so that a pipe or a link to a device in its place stops the start instead of holding it up.
            if (Path.Exists(path))
                values.AddJsonStream(new MemoryStream(RegularFile.Read(path, Storage.LargestFile)));
            return new Settings(values.AddEnvironmentVariables(Prefix).Build());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(error.Message);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            throw new StartupException($"{path} is malformed: {error.GetBaseException().Message}");
        }
    }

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
                    throw Malformed("DATADIR", $"a folder for the saves, but {path} is a file");
            }
        }
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static StartupException Malformed(string name, string wanted) => new($"The setting {Prefix}{name} must be {wanted}.");
}
