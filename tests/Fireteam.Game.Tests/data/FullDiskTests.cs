using System.Diagnostics;

namespace Fireteam.Game.Tests;

/// <summary>Saves on a real small disk that fills up, mounted where only the saver sees it.</summary>
public sealed class FullDiskTests : SaveTest
{
    [AsRootFact]
    public void A_full_disk_leaves_no_draft_and_a_failed_save_of_both_files_leaves_no_mixed_pair_behind()
    {
        string scratch = Directory.CreateTempSubdirectory("fireteam-disk-").FullName;
        try
        {
            string image = Path.Join(scratch, "disk.img"), mount = Directory.CreateDirectory(Path.Join(scratch, "disk")).FullName;
            Run("truncate", "-s", "16M", image);
            Run("mkfs.ext4", "-q", "-m", "0", image);

            // A mount namespace of the saver's own: the disk is mounted for it alone, and goes with it.
            const string Script = """
                mount -o loop "$0" "$1" && mkdir "$1/saves" && dotnet "$2" "$1/saves" "$3" "$4"
                status=$?; umount "$1"; exit $status
                """;
            string[] lines = Run("unshare", "--mount", "--propagation", "private", "sh", "-c", Script, image, mount,
                typeof(SaveLoop).Assembly.Location, Key, SaveLoop.OnANearlyFullDisk);

            string[] expected =
            [
                "drafts after a save on a full disk: []",
                "drafts after a save of both on a nearly full disk: []",
                "found: 12345 12345",
                "the map before its sound switch: unchanged",
                "found after the map's sound switch: 14345 14345 muted True",
                "the zombie level before its end: unchanged",
                $"found after the zombie debrief: {15345 + ZombieDebrief.AwardFor(12345)} 15345 record 12345",
            ];
            Assert.Equal(expected, lines);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>Runs a program to its end, and gives the lines of its output.</summary>
    private static string[] Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process process = Process.Start(start)!;
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), $"{program} did not end.");
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors.Result}");
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>A test that only root can run, where the system lets it mount a disk of its own: a container may not.</summary>
    private sealed class AsRootFactAttribute : FactAttribute
    {
        public AsRootFactAttribute() =>
            Skip = !Environment.IsPrivilegedProcess ? "Only root can mount the small disk that this fills."
                : !File.Exists("/dev/loop-control") ? "This system has no loop devices to mount the small disk on."
                : !PrivateMounts.ArePossible() ? "This system gives no process a mount namespace of its own."
                : null;
    }
}
