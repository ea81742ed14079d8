using System.Runtime.InteropServices;

namespace Fireteam.Desktop;

/// <summary>Records the error that ended the program.</summary>
public static class CrashLog
{
    private const string FileName = "crash.log";

    /// <summary>A crash that comes back at every start must not fill the disk: past this only the latest reports stay.</summary>
    private const int KeptBytes = 1 << 20;

    /// <summary>Writes the error into a folder and returns what to tell the player, which names the report's file.</summary>
    public static (string Message, string File) Write(string folder, Exception error)
    {
        string path = Path.Combine(folder, FileName);
        Version? version = typeof(CrashLog).Assembly.GetName().Version;
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new StreamWriter(OwnFile.Append(path, KeptBytes)))
                file.Write($"{DateTimeOffset.Now:u} Fireteam {version} on {RuntimeInformation.OSDescription}\n{error}\n\n");
            return ($"Fireteam stopped because of an error: {error.Message} The details are in {path}", path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return ($"Fireteam stopped because of an error, and could not write {path}:\n{error}", path);
        }
    }
}
