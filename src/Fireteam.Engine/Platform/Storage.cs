namespace Fireteam.Engine;

/// <summary>Whole files in the data folder. Failures come as exceptions that <see cref="IsFailure"/> recognises.</summary>
public static class Storage
{
    public static string Folder => World.Current.Setup.DataFolder;

    public static string PathOf(string name) => Path.Join(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>Replaces a file in one step: whenever the program dies, the old or the new one is there, whole.</summary>
    public static void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Folder);
        var draft = PathOf(name + ".tmp");
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch (IOException) when (File.Exists(draft))
        {
            // On a disk that is nearly full, half a photo would take the room that the next save needs.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Like <see cref="Write"/>, but logs a failure and returns false.</summary>
    public static bool TryWrite(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Write(name, bytes);
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error($"Could not write {name}", exception);
            return false;
        }
    }

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>Whether an exception is the disk's doing: full, read-only, missing or forbidden.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
