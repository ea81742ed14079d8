namespace Fireteam.Engine;

/// <summary>
/// Makes a file of the game's own, in a folder where anyone may have laid something at its name: a link would have the writing
/// go wherever it points, a second name of a file elsewhere would have that file overwritten, and a pipe would hold the game up.
/// So what is written is always a new file: whatever stood at the name is removed first (a link, never what it points to), and
/// the file is created only where nothing stands. A folder at the name stays, and the making fails.
/// </summary>
public static class OwnFile
{
    /// <summary>
    /// A new, empty file at the path, unbuffered, so that a full disk fails the write and not a close that would fail again.
    /// </summary>
    /// <exception cref="IOException">It cannot be made, a folder stands at the name, or something was laid there again.</exception>
    /// <exception cref="UnauthorizedAccessException">The system forbids it.</exception>
    public static FileStream Create(string path, FileShare share)
    {
        Clear(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize: 0);
    }

    /// <summary>
    /// A new file at the path that starts with what the regular file there held, or its last lines, as many as the bytes to
    /// keep hold; what a link points to is never taken over, nor a file with another name as well, which may be one outside
    /// the folder.
    /// </summary>
    /// <exception cref="IOException">It cannot be made, a folder stands at the name, or something was laid there again.</exception>
    /// <exception cref="UnauthorizedAccessException">The system forbids it.</exception>
    public static FileStream Append(string path, int keep)
    {
        byte[] before = Held(path, keep);
        var file = Create(path, FileShare.Read);
        file.Write(before);
        return file;
    }

    /// <summary>
    /// What a file of the game's own holds, which the game may quote as it complains of it: a link at the name, which may
    /// lead outside the folder, is not read, nor a file with another name as well, nor anything but a regular file.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    /// <exception cref="IOException">It is no regular file of the game's own, is over the limit, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The system forbids reading it.</exception>
    public static byte[] Read(string path, int limit) => new FileInfo(path).LinkTarget is null
        ? RegularFile.Read(path, limit, withNoOtherName: true)
        : throw new IOException($"{path} is a link.");

    /// <summary>Removes a file, a link or anything else at a path but a folder, which may hold what is not ours.</summary>
    internal static void Clear(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path) && new FileInfo(path).LinkTarget == null)
        {
            // Making a file there will fail, and say why.
        }
        catch (DirectoryNotFoundException)
        {
            // Without the folder, nothing stands there.
        }
    }

    private static byte[] Held(string path, int keep)
    {
        try
        {
            return new FileInfo(path).LinkTarget is null ? RegularFile.ReadLastLines(path, keep, withNoOtherName: true) : [];
        }
        catch (Exception error) when (Storage.IsFailure(error))
        {
            // Nothing at all, a pipe, a folder or a second name: the file starts afresh.
            return [];
        }
    }
}
