namespace Fireteam.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is playing on, where each would save over the other's
/// progress. The lock is the system's own on an open file, so it goes with the process, however that ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "fireteam.lock";

    /// <summary>The answer of each system when another process holds the file: the error number that it gives.</summary>
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    private readonly FileStream? file;

    private FolderLock(FileStream? file, string? trouble)
    {
        this.file = file;
        Trouble = trouble;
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
            throw new StartupException($"Fireteam is running already, with its saves in {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null, error.Message);
        }
    }

    public void Dispose() => file?.Dispose();
}
