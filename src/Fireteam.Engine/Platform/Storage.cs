namespace Fireteam.Engine;

/// <summary>Whole files in the data folder. Failures come as exceptions that <see cref="IsFailure"/> recognises.</summary>
public static class Storage
{
    public static string Folder => World.Current.Setup.DataFolder;

    public static string PathOf(string name) => Path.Join(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether anything at all stands at the name: a file, a folder, a pipe, or a link even to nothing.</summary>
    public static bool IsTaken(string name) => Path.Exists(PathOf(name));

    /// <summary>
    /// The most that the game reads of any file in its folders. What it writes there stays far below: a save of a whole
    /// campaign is a few kilobytes, and a roster of a thousand soldiers about ten.
    /// </summary>
    public const int LargestFile = 32 << 20;

    /// <summary>A whole regular file; anything else at the name, or a file larger than <see cref="LargestFile"/>, is a failure.</summary>
    public static byte[] Read(string name) => RegularFile.Read(PathOf(name), LargestFile);

    /// <summary>Replaces a file in one step: whenever the program dies, the old or the new one is there, whole.</summary>
    public static void Write(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Draft(name, bytes);
            File.Move(DraftOf(name), PathOf(name), overwrite: true);
        }
        catch (IOException) when (File.Exists(DraftOf(name)))
        {
            // On a disk that is nearly full, half a photo would take the room that the next save needs.
            File.Delete(DraftOf(name));
            throw;
        }
    }

    /// <summary>
    /// Replaces several files so that, whenever the program dies, either all the old ones or all the new ones count. The
    /// new ones are drafted whole first; then the journal, put in place in one step, says that they are complete; only
    /// then are they moved over the old ones. After a death <see cref="FinishWriteTogether"/> moves the rest.
    /// </summary>
    public static void WriteTogether(string journal, params (string Name, byte[] Bytes)[] files)
    {
        string[] names = [.. files.Select(file => file.Name)];

        // A journal still standing would vouch for drafts that we are about to write over.
        FinishWriteTogether(journal, names);
        try
        {
            foreach ((string name, byte[] bytes) in files)
                Draft(name, bytes);
            Write(journal, []);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            DeleteDrafts(names);
            throw;
        }

        FinishWriteTogether(journal, names);
    }

    /// <summary>
    /// Completes a <see cref="WriteTogether"/> that got as far as its journal; throws when it cannot. Any draft of these
    /// files that the journal vouches for is moved into place.
    /// </summary>
    public static void FinishWriteTogether(string journal, params string[] names)
    {
        if (!Exists(journal))
            return;
        foreach (string name in names.Where(name => File.Exists(DraftOf(name))))
            File.Move(DraftOf(name), PathOf(name), overwrite: true);
        File.Delete(PathOf(journal));
    }

    /// <summary>
    /// Deletes what a write that died left of these files before they were complete. Such a draft is a plain file: a
    /// link at its name was put there by someone else, and stays.
    /// </summary>
    public static void DeleteDrafts(params string[] names)
    {
        foreach (string name in names.Where(name => new FileInfo(DraftOf(name)) is { Exists: true, LinkTarget: null }))
            File.Delete(DraftOf(name));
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

    /// <summary>
    /// Moves whatever stands at the name out of the way, to the first of name.unreadable1, name.unreadable2... that is
    /// free, and gives that path; a link is moved and not what it points to. Nothing is moved when nothing is there.
    /// </summary>
    public static string? SetAside(string name)
    {
        string path = PathOf(name);
        if (!Path.Exists(path))
            return null;

        string aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable{n}").First(free => !Path.Exists(free));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    private static string DraftOf(string name) => PathOf(name + ".tmp");

    /// <summary>Writes a file's draft and waits until it is on the disk.</summary>
    private static void Draft(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Folder);
        using var file = new FileStream(DraftOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Whether an exception is the disk's doing: full, read-only, missing or forbidden.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
