using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// A folder on a FAT disk, as a USB stick has one: an image mounted by the kernel's vfat, or by FUSE's fusefat where the
/// kernel has none, in a mount namespace of its own, which only the programs started through <see cref="Launcher"/> see.
/// </summary>
internal sealed class FatFolder : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Mounts the image, says so, and holds the namespace until its input ends.</summary>
    private const string Script = """
        { mount -t vfat -o loop "$0" "$1" 2>/dev/null || fusefat -o rw+ "$0" "$1"; } >&2 || exit 1
        echo mounted
        read -r _
        umount "$1"
        """;

    private readonly Process holder;
    private readonly ConcurrentQueue<string> complaints = new();

    /// <param name="scratch">A folder for the image and the mount.</param>
    public FatFolder(string scratch)
    {
        string image = Path.Combine(scratch, "fat.img");
        Folder = Directory.CreateDirectory(Path.Combine(scratch, "fat")).FullName;
        RunToEnd("truncate", ["-s", "32M", image]);
        RunToEnd("mkfs.fat", [image]);
        var start = new ProcessStartInfo("unshare", ["--mount", "--propagation", "private", "sh", "-c", Script, image, Folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        holder = Process.Start(start)!;
        holder.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        holder.BeginErrorReadLine();
        Assert.True(holder.StandardOutput.ReadLine() == "mounted", $"The FAT image was not mounted: {string.Join('\n', complaints)}");
    }

    /// <summary>Where the disk is mounted, as the programs started through <see cref="Launcher"/> see it.</summary>
    public string Folder { get; }

    /// <summary>What starts a program where it sees the disk: to be given before the program.</summary>
    public string[] Launcher => ["nsenter", $"--mount=/proc/{holder.Id}/ns/mnt", "--"];

    /// <summary>Runs a program to its end where it sees the disk.</summary>
    public void Run(params string[] command) => RunToEnd(Launcher[0], [.. Launcher[1..], .. command]);

    public void Dispose()
    {
        holder.StandardInput.Close();
        if (!holder.WaitForExit(Patience))
            holder.Kill();
        holder.Dispose();
    }

    private static void RunToEnd(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(Patience), $"{program} did not end.");
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors.Result}");
    }
}

/// <summary>A test on a FAT disk, which only root can mount, and only where the system gives it the means.</summary>
internal sealed class OnFatFactAttribute : FactAttribute
{
    public OnFatFactAttribute() =>
        Skip = !Environment.IsPrivilegedProcess ? "Only root can mount the FAT disk that this plays on."
            : !IsThere("mkfs.fat") ? "There is no mkfs.fat to make the FAT disk: tools/install-test-packages installs it."
            : !CanMountFat() ? "This system can mount no FAT disk: its kernel has no vfat, and FUSE's fusefat is missing or has no /dev/fuse."
            : !PrivateMounts.ArePossible() ? "This system gives no process a mount namespace of its own."
            : null;

    private static bool CanMountFat() =>
        File.ReadAllText("/proc/filesystems").Contains("vfat") || (IsThere("fusefat") && File.Exists("/dev/fuse"));

    private static bool IsThere(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/sbin").Append("/sbin")
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
