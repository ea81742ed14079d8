using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Fireteam.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is playing on, where each would save over the other's
/// progress. The lock is the system's own on an open file, so it goes with the process, however that ends. The second copy
/// knocks by moving the file's time earlier; the copy that holds it answers by putting the time as it was, and comes forward.
/// A second copy that has its answer ends without a word, since the player sees the game that was asked for; without one, its
/// message is the player's only answer.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "fireteam.lock";

    /// <summary>How long a second copy waits for its answer, once it has knocked.</summary>
    private static readonly TimeSpan LongestWaitForAnswer = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The copy that holds the lock answers only a knock that it knows to be younger than this: a window brought forward after
    /// the second copy has stopped waiting would cover its message.
    /// </summary>
    private static readonly TimeSpan OldestKnockAnswered = LongestWaitForAnswer - TimeSpan.FromSeconds(1);

    private static readonly TimeSpan BetweenLooksForAnswer = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// How far a knock moves the lock's time earlier: far more than any disk rounds a file's time to, as FAT keeps it only to
    /// 2 s, so that a knock never leaves the time as it was, however soon after the lock's time it comes.
    /// </summary>
    private static readonly TimeSpan KnockStep = TimeSpan.FromMinutes(1);

    private readonly SafeFileHandle? file;
    private readonly Stopwatch sinceLastLook = Stopwatch.StartNew();
    private DateTime lockTime;

    private FolderLock(SafeFileHandle? file, IReadOnlyList<string> warnings)
    {
        this.file = file;
        Warnings = warnings;
        lockTime = file is null ? default : File.GetLastWriteTimeUtc(file);
    }

    /// <summary>What the log is to say about the lock: something set aside, or why the folder is not locked.</summary>
    public IReadOnlyList<string> Warnings { get; }

    /// <summary>
    /// Takes the lock; something else at its name, as a folder, a link or a file that it may not write, is set aside first,
    /// unless another copy holds it.
    /// </summary>
    /// <exception cref="StartupException">Another copy of the game holds the folder.</exception>
    public static FolderLock Take(string folder)
    {
        List<string> warnings = [];
        try
        {
            return new(LockOwn(folder, warnings), warnings);
        }
        catch (IOException error) when (LockFile.IsHeldElsewhere(error))
        {
            throw RunningAlready(folder, isAnswered: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warnings.Add($"The data folder cannot be locked, so a second copy of the game would not be kept off it: {error.Message}");
            return new(null, warnings);
        }
    }

    /// <summary>
    /// Whether a second copy has knocked since the last look, early enough to be answered; it then ends without a word, and
    /// this copy is to come forward.
    /// </summary>
    public bool AnswerKnock()
    {
        var sinceLook = sinceLastLook.Elapsed;
        sinceLastLook.Restart();
        if (file is null)
            return false;

        try
        {
            var knock = File.GetLastWriteTimeUtc(file);
            if (knock == lockTime)
                return false;

            if (sinceLook > OldestKnockAnswered)
            {
                // The knock may be that old; its copy may be showing its message by now.
                lockTime = knock;
                return false;
            }

            File.SetLastWriteTimeUtc(file, lockTime);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose() => file?.Dispose();

    private static StartupException RunningAlready(string folder, bool isAnswered) =>
        new($"Fireteam is running already, with its saves in {folder}.", folder) { IsSeenOtherwise = isAnswered };

    /// <summary>Where the time cannot be set, as on a file of another user's, there is no answer, only the message.</summary>
    private static bool KnockAndWaitForAnswer(SafeFileHandle file)
    {
        try
        {
            File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(file) - KnockStep);
            var knock = File.GetLastWriteTimeUtc(file);
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < LongestWaitForAnswer; Thread.Sleep(BetweenLooksForAnswer))
            {
                if (File.GetLastWriteTimeUtc(file) != knock)
                    return true;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }

        return false;
    }

    /// <summary>
    /// The game's own lock file, locked, once whatever else stood at its name is set aside as an unreadable save is. A file
    /// there that another copy holds is that copy's lock, whatever names it has been given since and whoever may write it,
    /// so it is knocked on; only one that no copy holds is set aside, untouched. The world that knows the saves' folder is
    /// not made yet, so the folder is given.
    /// </summary>
    private static SafeFileHandle LockOwn(string folder, List<string> warnings)
    {
        string path = Path.Combine(folder, FileName);
        var found = LockFile.Open(path);
        if (found is (var own, true))
            return LockOrKnock(folder, own);

        // Held while it is set aside: a copy started meanwhile finds it held, rather than setting aside the lock made here.
        using (found is (var other, false) ? LockOrKnock(folder, other) : null)
        {
            if (Storage.SetAside(folder, FileName) is { } aside)
                warnings.Add($"{path} was not the game's lock file, and is set aside as {Path.GetFileName(aside)}.");
        }

        if (LockFile.Open(path) is not (var made, var isOwn))
            throw new IOException($"Something stays in the way at {path}.");
        if (!isOwn)
        {
            made.Dispose();
            throw new IOException($"{path} is made, but not as a file that the game may lock.");
        }

        return LockOrKnock(folder, made);
    }

    /// <summary>The file locked; where another copy holds it, that copy is knocked on, and this one is not to start.</summary>
    private static SafeFileHandle LockOrKnock(string folder, SafeFileHandle file)
    {
        bool isLocked = false;
        try
        {
            isLocked = LockFile.TryLock(file);
            return isLocked ? file : throw RunningAlready(folder, isAnswered: KnockAndWaitForAnswer(file));
        }
        finally
        {
            if (!isLocked)
                file.Dispose();
        }
    }
}
