namespace Fireteam.Desktop;

/// <summary>
/// Opens a file of the game's own, in a folder where anyone may have laid something at its name: a link would have the writing
/// go wherever it points, a second name of a file elsewhere would have that file overwritten, and a pipe would hold the game up.
/// So what is written is always a new file: whatever stood at the name is removed first (a link, never what it points to), and
/// the file is created only where nothing stands. A folder at the name stays, and the opening fails.
/// </summary>
internal static class OwnFile
{
    /// <summary>A new, empty file at the path.</summary>
    /// <exception cref="IOException">It cannot be made, or something was laid at the name again as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The system forbids it, or a folder stands at the name.</exception>
    public static FileStream Create(string path, int bufferSize)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize);
    }

    /// <summary>
    /// A new file at the path that starts with what the regular file there held, if it held no more than the bytes to keep;
    /// what a link points to is never taken over.
    /// </summary>
    /// <exception cref="IOException">It cannot be made, or something was laid at the name again as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The system forbids it, or a folder stands at the name.</exception>
    public static FileStream Append(string path, int keep)
    {
        byte[] before = Held(path, keep);
        var file = Create(path, bufferSize: 0);
        file.Write(before);
        return file;
    }

    private static byte[] Held(string path, int keep)
    {
        try
        {
            return new FileInfo(path).LinkTarget is null ? RegularFile.Read(path, keep) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing at all, a pipe, a folder, or more than is kept: the file starts afresh.
            return [];
        }
    }
}
