using System.Diagnostics;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// The real program started a second time on the folder that it plays on, as a player who double-clicks its icon again does:
/// from a launcher, whose console nobody reads, and on a bare display or under a window manager.
/// </summary>
public sealed class SecondCopyTests : DisplayAndFolder
{
    private const string WithWindowManager = "under a window manager";

    /// <summary>Far more than a second copy needs to start, knock and hear its answer.</summary>
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData("on a bare display")]
    [InlineData(WithWindowManager)]
    public void It_brings_the_running_game_forward_and_ends_at_once_without_a_box(string desktop)
    {
        using var manager = desktop == WithWindowManager ? new WindowManager(Display) : null;
        var log = Path.Combine(DataFolder, "fireteam.log");
        using var first = Start();
        var window = "";
        first.WaitUntil(() => (window = Display.FindWindow()) != "" && first.Sight?.Button("Play") is not null, "the title");
        using var other = new RunningGame("--window 320x180", $"DISPLAY={Display.Name}", "FIRETEAM_QUALITY=lowest", Lookout.Aboard);
        other.WaitUntil(() => Display.FrontWindow() is var front && front != "" && front != window, "another game in front");
        var firstLog = File.ReadAllText(log);

        EndsAtOnceWithoutABox(Start, DataFolder);
        first.WaitUntil(() => Display.FrontWindow() == window, "the first to come forward");
        Assert.StartsWith(firstLog, File.ReadAllText(log));
        first.Kill();

        using var third = Start();
        third.WaitUntil(() => third.Sight?.Button("Play") is not null, "the title after the first was killed");
    }

    [Theory]
    [InlineData("on a bare display")]
    [InlineData(WithWindowManager)]
    public void Where_the_running_game_does_not_answer_the_box_comes_on_top_and_stays_there(string desktop)
    {
        using var manager = desktop == WithWindowManager ? new WindowManager(Display) : null;
        using var first = Start();
        var window = "";
        first.WaitUntil(() => (window = Display.FindWindow()) != "" && first.Sight?.Button("Play") is not null, "the title");

        // A game busy for longer than the second copy waits, as a level that loads on a slow disk may keep it.
        first.Freeze();
        using var second = Start();
        var box = "";
        second.WaitUntil(() => (box = Display.FindBox()) != "", "the message box");
        Assert.True(Display.IsInFrontOf(box, window), "The box opened under the game.");

        // Come back to life, the game has several looks for knocks, and must not come forward over the box at any.
        first.Thaw();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.True(Display.IsInFrontOf(box, window), "The game came forward over the box.");

        Display.Answer(box);
        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains($"running already, with its saves in {DataFolder}", Assert.Single(second.Complaints));
    }

    /// <summary>
    /// A snapshot of the saves made of hard links, as `cp -al` makes one, gives the running game's lock file a second name too.
    /// </summary>
    [Fact]
    public void A_snapshot_of_the_folder_in_hard_links_leaves_the_running_game_holding_it()
    {
        var snapshot = Directory.CreateTempSubdirectory("fireteam-snapshot-").FullName;
        try
        {
            using var first = Start();
            first.WaitUntil(() => first.Sight?.Button("Play") is not null, "the title");
            var log = File.ReadAllText(Path.Combine(DataFolder, "fireteam.log"));
            using (var copy = Process.Start("cp", ["-al", DataFolder, Path.Combine(snapshot, "saves")]))
            {
                copy.WaitForExit();
                Assert.Equal(0, copy.ExitCode);
            }

            EndsAtOnceWithoutABox(Start, DataFolder);
            Assert.StartsWith(log, File.ReadAllText(Path.Combine(DataFolder, "fireteam.log")));
            Assert.DoesNotContain(Directory.GetFiles(DataFolder), name => name.Contains(".unreadable"));
        }
        finally
        {
            Directory.Delete(snapshot, recursive: true);
        }
    }

    /// <summary>
    /// A lock file that the player may not write, as one made read-only or unreadable, or one that root made when the game was
    /// once started as root, whether it was so before the game started or became so while it plays. Where the file is no longer the
    /// player's, the running game cannot answer the knock, and the second copy can only say so.
    /// </summary>
    [AsRootTheory("start the game as a player without root's rights, and give a file to another")]
    [InlineData("made read-only", true)]
    [InlineData("made read-only", false)]
    [InlineData("given to root", true)]
    [InlineData("made unreadable", true)]
    public void A_lock_file_that_the_player_may_not_write_still_keeps_a_second_copy_off(string change, bool whilePlaying)
    {
        var player = new OrdinaryUser(DataFolder);
        var lockFile = Path.Combine(DataFolder, "fireteam.lock");
        if (!whilePlaying)
        {
            File.WriteAllBytes(lockFile, []);
            player.Give(lockFile);
            Change(lockFile);
        }

        using var first = Start();
        first.WaitUntil(() => first.Sight?.Button("Play") is not null, "the title");
        var log = File.ReadAllText(Path.Combine(DataFolder, "fireteam.log"));
        if (whilePlaying)
            Change(lockFile);

        if (change == "given to root")
        {
            using var second = Start();
            SpinWait.SpinUntil(() => second.HasExited || second.Sight is not null || Display.FindBox() != "", Soon);
            Assert.True(second.Sight is null, "The second copy plays beside the first.");
            second.AnswerBox(Display);
            Assert.NotEqual(0, second.WaitForExit());
            Assert.Contains($"running already, with its saves in {DataFolder}", Assert.Single(second.Complaints));
        }
        else
        {
            EndsAtOnceWithoutABox(Start, DataFolder);
        }

        Assert.StartsWith(log, File.ReadAllText(Path.Combine(DataFolder, "fireteam.log")));

        void Change(string file)
        {
            if (change == "given to root")
                OrdinaryUser.GiveToRoot(file);
            else if (change == "made unreadable")
                OrdinaryUser.MakeUnreadable(file);
            else
                OrdinaryUser.MakeReadOnly(file);
        }

        RunningGame Start() => new(player.Launcher, "--window 320x180", $"DISPLAY={Display.Name}", "FIRETEAM_QUALITY=lowest",
            $"FIRETEAM_DATADIR={DataFolder}", player.HomeVariable, Lookout.Aboard);
    }

    /// <summary>
    /// A data folder on a USB stick, whose FAT keeps a file's times only to 2 s: a second copy can knock within the same 2 s as
    /// the time that the running game's lock has, as a double start does just after the game has made its lock.
    /// </summary>
    [OnFatFact]
    public void On_a_fat_disk_a_knock_within_the_two_seconds_of_the_lock_s_time_is_answered()
    {
        using var disk = new FatFolder(DataFolder);
        using var first = StartOn(disk);
        first.WaitUntil(() => first.Sight?.Button("Play") is not null, "the title");

        // The game, frozen for longer than it answers a knock, takes the time given to its lock meanwhile for one that came
        // while it was busy, and keeps it as its lock's: the start of two seconds on FAT's even ones, far enough ahead for the
        // freeze and a look after it, in which the second copy then knocks.
        long lockTime = (DateTimeOffset.UtcNow.ToUnixTimeSeconds() + 6) & ~1;
        first.Freeze();
        disk.Run("touch", "-d", $"@{lockTime}", Path.Combine(disk.Folder, "fireteam.lock"));
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        first.Thaw();
        var untilLockTime = DateTimeOffset.FromUnixTimeSeconds(lockTime) - DateTimeOffset.UtcNow;
        Thread.Sleep(untilLockTime > TimeSpan.Zero ? untilLockTime : TimeSpan.Zero);

        EndsAtOnceWithoutABox(() => StartOn(disk), disk.Folder);
    }

    /// <summary>Starts a second copy on the folder, which the running game answers: it ends at once, without a box.</summary>
    private void EndsAtOnceWithoutABox(Func<RunningGame> start, string folder)
    {
        using var second = start();
        for (var clock = Stopwatch.StartNew(); !second.HasExited; Thread.Sleep(50))
        {
            Assert.True(clock.Elapsed < Soon, "The second copy is still there.");
            Assert.True(Display.FindBox() == "", "The second copy opened a box.");
            Assert.True(second.Sight is null, "The second copy plays beside the first.");
        }

        Assert.NotEqual(0, second.WaitForExit());
        Assert.Contains($"running already, with its saves in {folder}", Assert.Single(second.Complaints));
    }

    private RunningGame StartOn(FatFolder disk) => new(disk.Launcher, "--window 320x180", $"DISPLAY={Display.Name}",
        "FIRETEAM_QUALITY=lowest", $"FIRETEAM_DATADIR={disk.Folder}", Lookout.Aboard);

    private RunningGame Start() => new("--window 320x180", $"DISPLAY={Display.Name}", "FIRETEAM_QUALITY=lowest",
        $"FIRETEAM_DATADIR={DataFolder}", Lookout.Aboard);
}
