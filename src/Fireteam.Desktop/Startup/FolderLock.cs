namespace Fireteam.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is playing on, where each would save over the other's
/// progress. The lock is the system's own on an open file, so it goes with the process, however that ends. The second copy
/// knocks on the way out, by setting the file's time, which needs no opening of it; the copy that holds it then comes forward.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "fireteam.lock";

    /// <summary>The answer of each system when another process holds the file: the error number that it gives.</summary>
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    private readonly FileStream? file;
    private DateTime lastKnock;

    private FolderLock(FileStream? file, string? trouble)
    {
        this.file = file;
        Trouble = trouble;
        lastKnock = KnockTime;
    }

    /// <summary>Why the folder could not be locked, on a disk that does not let it be; null when it is held.</summary>
    public string? Trouble { get; }

    /// <exception cref="StartupException">Another copy of the game holds the folder.</exception>
    public static FolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // A link would have the lock made wherever it points.
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            Knock(path);
            throw new StartupException($"Fireteam is running already, with its saves in {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null, error.Message);
        }
    }

    /// <summary>Whether a second copy has knocked since the last time this was asked.</summary>
    public bool WasKnocked()
    {
        var knock = KnockTime;
        if (knock == lastKnock)
            return false;
        lastKnock = knock;
        return true;
    }

    public void Dispose() => file?.Dispose();

    private DateTime KnockTime => file is null ? default : File.GetLastWriteTimeUtc(file.Name);

    /// <summary>Where the system does not let the time be set on a file held open, there is no knock, only the message.</summary>
    private static void Knock(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
