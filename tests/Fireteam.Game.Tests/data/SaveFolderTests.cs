/*
 * Checks how saving and starting cope with links, folders and bad drafts at the names the save
 * system uses, and when an interrupted save of both files is completed or dropped. Tests stage a
 * folder state, often an old pair with a newer pair as drafts beside a journal, then save or
 * Restart and compare Counts with the bytes on disk. Counts pairs a number from the main file with
 * one from the soldier file, so unequal numbers reveal a mixed pair. The last tests make the
 * folder refuse changes and trace the system calls of a separate process.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Fireteam.Game.Tests;

/// <summary>Save files beside what an attacker or bad luck lays in the data folder: links, folders, damaged drafts.</summary>
public sealed partial class SaveFolderTests : SaveTest, IDisposable
{
    private const string Precious = "someone else's file";

    /// <summary>A folder outside the data folder, where links point.</summary>
    private readonly string outside = Directory.CreateTempSubdirectory("fireteam-outside-").FullName;

    /// <summary>
    /// Three drafts, three kinds of link and two moments give 18 cases.
    /// </summary>
    public static TheoryData<string, string, bool> Links
    {
        get
        {
            TheoryData<string, string, bool> links = [];
            foreach (string draft in (string[])[Main + ".tmp", Soldiers + ".tmp", Journal + ".tmp"])
            {
                foreach (string kind in (string[])["symbolic", "dangling", "hard"])
                {
                    links.Add(draft, kind, true);
                    links.Add(draft, kind, false);
                }
            }

            return links;
        }
    }

    public static TheoryData<string, string> DamagedDrafts
    {
        get
        {
            TheoryData<string, string> drafts = [];
            foreach (string name in (string[])[Main, Soldiers])
            {
                string[] kinds = ["empty", "cut short", "not a save", "an empty save", "the other file's", "a link to a good one",
                    "a folder"];
                foreach (string kind in kinds)
                    drafts.Add(name, kind);
            }

            return drafts;
        }
    }

    /// <summary>
    /// Naming IDisposable again on this class makes a call through the interface reach this method,
    /// although it hides the base's instead of overriding it. The base must therefore be called
    /// here.
    /// </summary>
    public new void Dispose()
    {
        Directory.Delete(outside, recursive: true);
        base.Dispose();
    }

    [Theory, MemberData(nameof(Links))]
    public void ALinkAtADraftsNameIsRemovedAndNothingIsWrittenThroughIt(string draft, string kind, bool laidBeforeStart)
    {
        string target = Path.Join(outside, "target");
        // For a dangling link the target is never created, so a file found there later was written
        // through the link.
        if (kind != "dangling")
            File.WriteAllText(target, Precious);
        if (laidBeforeStart)
        {
            LayLink(draft, kind, target);
            Restart();
            // Path.Exists catches a hard link, which has no link target. LinkTarget reads the link
            // itself, so a symbolic one counts even when it points nowhere.
            Assert.False(Path.Exists(Storage.PathOf(draft)) || new FileInfo(Storage.PathOf(draft)).LinkTarget != null);
        }
        else
            LayLink(draft, kind, target);

        // Each file alone first: a save of both clears its drafts' names before it writes.
        SaveSystem.Save(useCloud: false);
        SaveSystem.SaveSoldiers(useCloud: false);
        SavedPair(3);

        // A hard link shares its content with the target, so writing into the draft without
        // removing it first would change this text.
        Assert.Equal(kind == "dangling" ? null : Precious, File.Exists(target) ? File.ReadAllText(target) : null);
        Assert.Empty(Directory.GetFileSystemEntries(run.DataFolder, "*.tmp"));
        Restart();
        Assert.Equal((3, 3), Counts);
    }

    [Theory, MemberData(nameof(DamagedDrafts))]
    public void AJournalIsCompletedOnlyWhenBothItsDraftsCanBeRead(string damaged, string kind)
    {
        (byte[] Main, byte[] Soldiers) old = SavedPair(1), saved = SavedPair(2);
        LayCutShort(old, saved);
        string draft = Storage.PathOf(damaged + ".tmp");
        byte[] good = File.ReadAllBytes(draft);
        // The name must be free, because copying, linking and creating a folder below do not
        // replace an existing file.
        File.Delete(draft);
        switch (kind)
        {
            case "empty":
                File.WriteAllBytes(draft, []);
                break;
            case "cut short":
                // Sixteen bytes are one whole AES block, so the length still fits the cipher and
                // the fault must be noticed further in.
                File.WriteAllBytes(draft, good[..^16]);
                break;
            case "not a save":
                File.WriteAllBytes(draft, Sealed("<html/>"));
                break;
            case "an empty save":
                // Well formed but without a single item, so being parseable is not enough to
                // count.
                File.WriteAllBytes(draft, Sealed(Xml()));
                break;
            case "the other file's":
                // A complete save under the wrong name: the draft has to be checked for belonging
                // to its own file.
                File.Copy(Storage.PathOf((damaged == Main ? Soldiers : Main) + ".tmp"), draft);
                break;
            case "a link to a good one":
                // The content is good here; being a link is alone the reason for refusal.
                File.WriteAllBytes(Path.Join(outside, "good"), good);
                File.CreateSymbolicLink(draft, Path.Join(outside, "good"));
                break;
            default:
                Directory.CreateDirectory(draft);
                break;
        }

        Restart();

        Assert.Equal((1, 1), Counts);
        Assert.Equal(old.Main, Storage.Read(Main));
        Assert.Equal(old.Soldiers, Storage.Read(Soldiers));
        Assert.False(Storage.Exists(Journal));
        // GetFiles lists no folders, so the one laid in the last case may stay.
        Assert.Empty(Directory.GetFiles(run.DataFolder, "*.tmp"));
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains($"draft of {damaged}"));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void AJournalThatTheFolderKeptFromBeingCompletedAtStartIsWhatTheGameLoadsAndWhatItsNextSaveKeeps()
    {
        (byte[] Main, byte[] Soldiers) old = SavedPair(1), saved = SavedPair(2);
        LayCutShort(old, saved);
        using (new FrozenFolder(run.DataFolder))
        {
            // The drafts cannot be moved while the folder is frozen, yet the game must show the
            // newer pair's counts.
            Restart();
            Assert.Equal((2, 2), Counts);
        }

        // One file alone, as a purchase or the sound switch saves it.
        SaveSystem.Save(useCloud: false);

        // Saving the main file alone must first bring the soldiers' draft into place, or the next
        // start would find the two files from different saves.
        Assert.Equal(saved.Soldiers, Storage.Read(Soldiers));
        Assert.Empty(Directory.GetFiles(run.DataFolder, "*.tmp").Concat(Directory.GetFiles(run.DataFolder, Journal)));
        Restart();
        Assert.Equal((2, 2), Counts);
    }

    [Theory, InlineData(false), InlineData(true), UnsupportedOSPlatform("windows")]
    public void AfterASaveOfBothFilesFailedNoFileIsSavedAloneWhileTheSquadIsOutAndWhatWaitsIsSavedWithItBack(bool journalAtStart)
    {
        (byte[] Main, byte[] Soldiers) old = SavedPair(1);
        // SavedPair(2) overwrites both files, and LayCutShort then leaves the older pair in place
        // with the newer as drafts.
        if (journalAtStart)
            LayCutShort(old, SavedPair(2));
        List<string> errors;
        using (new FrozenFolder(run.DataFolder))
        {
            errors = run.TakeErrors(() =>
            {
                Restart();
                (CommandPoints.commandPoints, GameSettings.faceIdCurrent) = (3, 3);
                // Fails in the frozen folder, so the counts of 3 exist only in memory from here
                // on.
                SaveSystem.SaveBoth(useCloud: false);
            });
        }

        // The folder takes writes again, but the squad is picked: the sound switch, a purchase or an achievement would
        // save one file beside the other's older state, and both would lose the squad.
        SoldierStorage.activeSoldiers = [new() { id = 99 }];
        CommandPoints.SetCommandPoints(4);
        SaveSystem.SaveVolumes();
        SaveSystem.Save(useCloud: false);
        SaveSystem.SaveSoldiers(useCloud: false);

        Assert.Contains(errors, error => error.StartsWith("Could not", StringComparison.Ordinal));
        Assert.Equal(old.Main, Storage.Read(Main));
        Assert.Equal(old.Soldiers, Storage.Read(Soldiers));
        // One warning for each of the three saves above, which all have to wait.
        Assert.Equal(3, run.Lines.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("waits to be saved")));

        // Back in the barracks, the squad and what waited are saved with the next save of either file.
        SoldierStorage.MoveActiveSoldiersToLiving();
        CommandPoints.SetCommandPoints(5);
        SaveSystem.Save(useCloud: false);
        Restart();
        // The 5 was set just now; the face id 3 comes from the failed save, so saving the main
        // file alone has to write the soldier file too.
        Assert.Equal((5, 3), Counts);
        Assert.Contains(SoldierStorage.GetLivingSoldierList(), soldier => soldier.id == 99);
    }

    [Fact]
    public void ASaveOfOneFileDropsASaveOfBothThatTheGameDidNotLoadFrom()
    {
        (byte[] Main, byte[] Soldiers) saved = SavedPair(2), old = SavedPair(1);
        LayCutShort(old, saved);

        SaveSystem.Save(useCloud: false);

        Assert.Equal(old.Soldiers, Storage.Read(Soldiers));
        Assert.False(Storage.Exists(Journal));
        Restart();
        Assert.Equal((1, 1), Counts);
    }

    [Fact]
    public void ASaveOfBothThatStoppedAtItsJournalIsCompletedByTheNextSaveOfOneFile()
    {
        SavedPair(1);
        string blocker = Storage.PathOf(Main + ".unmovable");
        File.Move(Storage.PathOf(Main), blocker);
        // A folder under the main file's name lets the drafts and journal be written but stops the
        // move that follows.
        Directory.CreateDirectory(Storage.PathOf(Main));
        (CommandPoints.commandPoints, GameSettings.faceIdCurrent) = (2, 2);
        Assert.Single(run.TakeErrors(() => SaveSystem.SaveBoth(useCloud: false)));
        Assert.True(Storage.Exists(Journal));

        Directory.Delete(Storage.PathOf(Main));
        SaveSystem.Save(useCloud: false);
        Restart();

        // The face id 2 was only in the soldiers' draft, so finding it proves that the journal was
        // completed and not dropped.
        Assert.Equal((2, 2), Counts);
    }

    [Fact]
    public void EverySaveFlushesTheFolderAfterItsRenamesAndBeforeItsJournalGoes()
    {
        string folder = Storage.PathOf("traced"), trace = Storage.PathOf("calls.trace");
        // Child processes and threads are followed, and descriptors are printed with their paths,
        // since fsync names only a descriptor.
        var start = new ProcessStartInfo("strace", ["--follow-forks", "-qq", "--decode-fds=path", $"--output={trace}",
            "--trace=rename,renameat,renameat2,unlink,unlinkat,fsync,fdatasync", "dotnet", typeof(SaveLoop).Assembly.Location,
            folder, Key, SaveLoop.Once]);
        using (Process saver = Process.Start(start)!)
        {
            Assert.True(saver.WaitForExit(TimeSpan.FromMinutes(2)));
            Assert.Equal(0, saver.ExitCode);
        }

        // Calls outside the folder are dropped and paths made relative, so a flush of the folder
        // itself appears as ".".
        List<(string Call, string Name)> calls = [.. File.ReadLines(trace).Select(line => Call().Match(line))
            .Where(call => call.Success && call.Groups["path"].Value.StartsWith(folder, StringComparison.Ordinal))
            .Select(call => (call.Groups["call"].Value, Path.GetRelativePath(folder, call.Groups["path"].Value)))];
        // Each rename needs a folder flush before its window closes. The window ends at the
        // journal's removal or, for the journal's own rename, at the next rename; with neither, it
        // runs to the end of the trace. Two drafts moved in a row may therefore share one flush.
        foreach ((int at, var rename) in calls.Index().Where(call => call.Item.Call.StartsWith("rename", StringComparison.Ordinal)))
        {
            // The journal must count before a draft is moved, and the drafts must be in place before it goes.
            int until = calls.FindIndex(at + 1, call => call.Call.StartsWith("unlink", StringComparison.Ordinal) && call.Name == Journal
                || rename.Name == Journal + ".tmp" && call.Call.StartsWith("rename", StringComparison.Ordinal));
            Assert.True(calls[(at + 1)..(until < 0 ? calls.Count : until)].Any(call => call.Call == "fsync" && call.Name == "."),
                $"Nothing flushed the folder after {rename.Name} was renamed: {string.Join(", ", calls)}");
        }
    }

    private void LayLink(string draft, string kind, string target)
    {
        string path = Storage.PathOf(draft);
        // The argument orders differ: ln takes the existing file first, CreateSymbolicLink the new
        // name.
        if (kind == "hard")
            Run("ln", target, path);
        else
            File.CreateSymbolicLink(path, target);
    }

    /// <summary>
    /// Takes the call and its first absolute path, after an optional process number. For example,
    /// 412 fsync(37&lt;/data/traced&gt;) gives fsync and /data/traced; for a rename it is the old
    /// name.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"^(?:\d+ +)?(?<call>\w+)\((?:[^<]*<)?(?:AT_FDCWD, )?""?(?<path>/[^"">]*)")]
    private static partial System.Text.RegularExpressions.Regex Call();

    private static void Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
