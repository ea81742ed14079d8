/*
 * Puts things other than regular save files at a save's name, restarts the game on them and checks
 * what loading and the next save make of them. The base class starts the game with a save key and
 * lists what was set aside, while each test lays its own obstacle between that start and the
 * restart. A pipe is laid through the nested helper, whose timer ends a blocked read, so that a
 * game that waits on it fails the test instead of stopping the run. The pipes need the Unix
 * programs mkfifo and ln.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Fireteam.Game.Tests;

/// <summary>What else than a save can stand at a save's name, as an attacker or an unlucky player leaves it.</summary>
public class SpecialFileTests : SaveTest
{
    public static TheoryData<string, string> Laid => new()
    {
        { Main, "pipe" },
        { Main, "link to a device without end" },
        { Main, "folder" },
        { Main, "link to nothing" },
        { Soldiers, "pipe" },
        { Soldiers, "link to a device without end" },
        { Soldiers, "folder" },
    };

    [Theory, MemberData(nameof(Laid))]
    public void AnythingButARegularFileIsSetAsideAndTheNextSaveIsWritten(string name, string kind)
    {
        string path = Storage.PathOf(name);
        // The name has to be free, because neither mkfifo nor a new link replaces what already
        // stands there.
        File.Delete(path);
        // The pipe is laid here, so the switch has no case for it; for the other kinds this is
        // null, which a using declaration accepts.
        using var pipe = kind == "pipe" ? new Pipe(path) : null;
        switch (kind)
        {
            case "link to a device without end":
                // A read to the end of this device never finishes, so the game must turn away from
                // it before it reads the whole.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                // The folder inside keeps the outer one from being empty, so a plain delete of an
                // empty folder could not clear the name.
                Directory.CreateDirectory(Path.Join(path, "inside"));
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, Path.Join(run.DataFolder, "gone"));
                break;
        }

        Restart();

        // The pattern is false for a null pipe, so this holds trivially for the kinds that lay
        // none.
        Assert.False(pipe is { HeldTheGameUp: true }, "The pipe held the game up.");
        Assert.True(SaveSystem.gameLoaded);
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(path));
        // Directory.GetFiles leaves folders out, so the folder case is only found by the second
        // search. Single also proves that one restart sets aside one thing, under the number 1.
        Assert.Equal(path + ".unreadable1", Assert.Single(SetAside.Concat(Directory.GetDirectories(run.DataFolder, "*.unreadable*"))));
        SaveSystem.SaveBoth(useCloud: false);
        // The result needs no assertion: a file that cannot be read back fails the test by its
        // exception.
        SerializableDictionary.Read(SaveSystem.ReadFile(name));
    }

    [Theory, InlineData(Main), InlineData(Soldiers), UnsupportedOSPlatform("windows")]
    public void APipeThatTheFolderWillNotLetBeMovedStaysWhereItIsAndIsSetAsideOnceItCanBe(string name)
    {
        string path = Storage.PathOf(name);
        File.Delete(path);
        // Laid before the folder is frozen, since both of its names are new entries there, and
        // disposed after the thaw, when the second name can be deleted again.
        using var pipe = new Pipe(path);
        List<string> errors;
        using (new FrozenFolder(run.DataFolder))
        {
            // Loading and saving both run while the folder is frozen; the errors are collected,
            // because a failed move is expected here.
            errors = run.TakeErrors(() =>
            {
                Restart();
                SaveSystem.SaveBoth(useCloud: false);
            });
        }

        Assert.False(pipe.HeldTheGameUp, "The pipe held the game up.");
        Assert.True(SaveSystem.gameLoaded);
        Assert.Contains(errors, error => error.Contains($"Could not move {name} aside"));
        Assert.True(Path.Exists(path));
        Assert.Empty(SetAside);

        // No restart is needed: the same save that could not clear the name before now moves the
        // pipe aside and writes the file.
        SaveSystem.SaveBoth(useCloud: false);
        Assert.Equal(path + ".unreadable1", Assert.Single(SetAside));
        SerializableDictionary.Read(SaveSystem.ReadFile(name));
    }

    [Fact]
    public void ALinkToASaveIsReadThrough()
    {
        CommandPoints.SetCommandPoints(999);
        SaveSystem.Save(useCloud: false);
        // Zeroed in memory after the save, so that 999 can only come back from the file.
        CommandPoints.SetCommandPoints(0);
        File.Move(Storage.PathOf(Main), Storage.PathOf("kept"));
        // The target is relative, so it resolves against the folder of the link, where the save
        // now lies as "kept".
        File.CreateSymbolicLink(Storage.PathOf(Main), "kept");

        Restart();

        Assert.Equal(999, CommandPoints.GetCommandPoints());
        Assert.Empty(SetAside);
    }

    /// <summary>
    /// A pipe that nobody writes to. Should a reader wait on it for longer than any read takes, its other end is opened, and
    /// again as often as a reader waits, so that the test fails rather than hangs.
    /// </summary>
    private sealed class Pipe : IDisposable
    {
        /// <summary>
        /// Both the delay before the first tick and the time between ticks. A test has to be done
        /// with its pipe within this time, as the first tick marks the game as held up.
        /// </summary>
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

        /// <summary>A second name of the same pipe, which stays where it is when the game moves the first.</summary>
        private readonly string otherName;
        private readonly Timer watch;

        public Pipe(string path)
        {
            otherName = path + ".other";
            Run("mkfifo", path);
            // Without -s this makes a hard link, so both names lead to the same pipe and renaming
            // one leaves the other usable.
            Run("ln", path, otherName);
            watch = new Timer(_ => OpenTheOtherEnd(), null, Patience, Patience);
        }

        public bool HeldTheGameUp { get; private set; }

        public void Dispose()
        {
            // The timer goes first, so that no new tick is started for a name that is about to
            // vanish.
            watch.Dispose();
            File.Delete(otherName);
        }

        private void OpenTheOtherEnd()
        {
            // Runs on a timer thread, while the game's thread may still be blocked in its read.
            HeldTheGameUp = true;
            // Opened for reading and writing, the pipe does not wait for a partner on Linux. A
            // blocked reader gets its writer and one byte, and then the end of the stream when
            // this handle closes.
            using var end = new FileStream(otherName, FileMode.Open, FileAccess.ReadWrite);
            end.WriteByte(1);
        }

        private static void Run(string program, params string[] arguments)
        {
            using var process = Process.Start(program, arguments);
            process.WaitForExit();
            // A program that fails stops the test here, before it could pass without a pipe in
            // place.
            Assert.Equal(0, process.ExitCode);
        }
    }
}
