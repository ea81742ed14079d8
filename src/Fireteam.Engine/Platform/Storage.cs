using System.Runtime.InteropServices;

namespace Fireteam.Engine;

/// <summary>Whole files in the data folder. Failures come as exceptions that <see cref="IsFailure"/> recognises.</summary>
public static partial class Storage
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

    /// <summary>
    /// Replaces a file in one step: whenever the program dies, the old or the new one is there, whole, and once this
    /// returns the new one outlasts a power cut.
    /// </summary>
    public static void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Draft(name, bytes);
        try
        {
            File.Move(DraftOf(name), PathOf(name), overwrite: true);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // On a disk that is nearly full, half a photo would take the room that the next save needs.
            File.Delete(DraftOf(name));
            throw;
        }

        FlushFolder();
    }

    /// <summary>
    /// Replaces several files so that, whenever the program dies, either all the old ones or all the new ones count. The
    /// new ones are drafted whole first; then the journal, put in place in one step, says that they are complete; only
    /// then are they moved over the old ones. After a death <see cref="FinishWriteTogether"/> moves the rest.
    /// </summary>
    public static void WriteTogether(string journal, params (string Name, byte[] Bytes)[] files)
    {
        string[] names = [.. files.Select(file => file.Name)];

        // A journal still standing would vouch for the drafts that we are about to write. What it vouched for is
        // not what this write holds, so it is never completed here.
        DropWriteTogether(journal, names);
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
    /// files that the journal vouches for is moved into place, so check them first.
    /// </summary>
    public static void FinishWriteTogether(string journal, params string[] names)
    {
        if (!Exists(journal))
            return;
        foreach (string name in names.Where(name => File.Exists(DraftOf(name))))
            File.Move(DraftOf(name), PathOf(name), overwrite: true);

        // The files must be in place for good before the journal stops vouching for them.
        FlushFolder();
        File.Delete(PathOf(journal));
    }

    /// <summary>
    /// Forgets a <see cref="WriteTogether"/> that got as far as its journal, so that the files that it would have
    /// replaced stay. Throws when it cannot.
    /// </summary>
    public static void DropWriteTogether(string journal, params string[] names)
    {
        // The journal goes first: drafts without one count for nothing.
        OwnFile.Clear(PathOf(journal));
        DeleteDrafts(names);
    }

    /// <summary>
    /// What the draft of a file holds, or nothing when none stands. Anything at its name but a regular file of our own is
    /// no draft that a write left, and is a failure: a link too, for drafts are never written through one.
    /// </summary>
    public static byte[]? ReadDraft(string name)
    {
        var draft = new FileInfo(DraftOf(name));
        if (draft.LinkTarget != null)
            throw new IOException($"{draft.FullName} is a link.");
        return Path.Exists(draft.FullName) ? RegularFile.Read(draft.FullName, LargestFile) : null;
    }

    /// <summary>
    /// Deletes what a write that died left of these files before they were complete, and whatever else stands at their
    /// drafts' names: a link there would be written through. A link goes, never what it points to; a folder stays.
    /// </summary>
    public static void DeleteDrafts(params string[] names)
    {
        foreach (string name in names)
            OwnFile.Clear(DraftOf(name));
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
    /// free, and gives that path; a link is moved and not what it points to. Nothing is moved when nothing is there, and
    /// nothing is ever opened: where the folder refuses the rename, this throws and the thing stays where it is.
    /// </summary>
    public static string? SetAside(string name) => SetAside(Folder, name);

    /// <summary>Like <see cref="SetAside(string)"/>, in a folder given, for a file that is needed before the world is.</summary>
    public static string? SetAside(string folder, string name)
    {
        string path = Path.Join(folder, name);
        if (!Path.Exists(path))
            return null;

        string aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable{n}").First(free => !Path.Exists(free));
        Rename(path, aside);
        return aside;
    }

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>
    /// Gives whatever stands at a path another name in the same folder, or throws. .NET's moves copy where the system
    /// refuses to rename, as in a folder that may be read but not changed, and a copy of a pipe waits for its writer for ever.
    /// </summary>
    private static void Rename(string path, string newPath)
    {
        if (OperatingSystem.IsWindows())
        {
            // Within one volume Windows renames, and it has no pipes among the files.
            if (Directory.Exists(path))
                Directory.Move(path, newPath);
            else
                File.Move(path, newPath);
        }
        else if (Posix.Rename(path, newPath) != 0)
        {
            string reason = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            throw new IOException($"{path} cannot be renamed to {Path.GetFileName(newPath)}: {reason}");
        }
    }

    /// <summary>Where a file's draft is written, beside it.</summary>
    private static string DraftOf(string name) => PathOf(name + ".tmp");

    /// <summary>Writes a file's draft, a new file of our own (see <see cref="OwnFile"/>), and waits until it is on the disk.</summary>
    private static void Draft(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Folder);
        string draft = DraftOf(name);
        var file = OwnFile.Create(draft, FileShare.None);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            // On a disk that is nearly full, a draft cut short would take the room that the next save needs.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Makes what was renamed in the folder last through a power cut: a file's data is on the disk once it is flushed,
    /// but its name in the folder only once the folder is. Windows has no way to flush a folder; NTFS keeps its names
    /// in a journal of its own.
    /// </summary>
    private static void FlushFolder()
    {
        if (OperatingSystem.IsWindows())
            return;

        int folder = Posix.Open(Folder, Posix.ReadOnly);
        if (folder < 0)
            return;

        // A file system that cannot flush a folder says so, and the names are as safe on it as they can be.
        Posix.Fsync(folder);
        Posix.Close(folder);
    }

    /// <summary>Whether an exception is the disk's doing: full, read-only, missing or forbidden.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The C library's calls for what .NET has no call for. "libc" names it on Linux and macOS alike.</summary>
    private static partial class Posix
    {
        public const int ReadOnly = 0;

        [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial int Rename(string path, string newPath);

        [LibraryImport("libc", EntryPoint = "fsync")]
        public static partial int Fsync(int descriptor);

        [LibraryImport("libc", EntryPoint = "close")]
        public static partial int Close(int descriptor);
    }
}
