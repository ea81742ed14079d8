/*
 * Checks that RegularFile.Read accepts ordinary files up to a size limit, directly or through a
 * link, and refuses everything else with an IOException. Lay builds each kind of thing in a
 * temporary folder, which Dispose removes after each case. A second theory checks which lines
 * OwnFile.Append keeps of a file it goes on from.
 */
using System.Diagnostics;
using System.Text;

namespace Fireteam.Engine.Tests;

public sealed class RegularFileTests : IDisposable
{
    private const int Limit = 1000;

    private readonly string folder = Directory.CreateTempSubdirectory("regular").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>What stands at the name, laid out in the folder; null for nothing at all.</summary>
    public static TheoryData<string, int?> Laid => new()
    {
        { "file", 3 },
        { "file at the limit", Limit },
        { "link to a file", 3 },
        { "file over the limit", null },
        { "pipe", null },
        { "link to a pipe", null },
        { "link to a device without end", null },
        { "folder", null },
        { "link to nothing", null },
    };

    [Theory, MemberData(nameof(Laid))]
    public async Task OnlyARegularFileWithinTheLimitIsRead(string kind, int? length)
    {
        string path = Path.Join(folder, "it");
        Lay(kind, path);

        // A pipe must not hold the reader up, so a read that never comes back fails here rather than hanging the tests.
        var reading = Task.Run(() => RegularFile.Read(path, Limit)).WaitAsync(TimeSpan.FromSeconds(20));
        // A length means that the read must succeed. Otherwise an IOException or a type derived
        // from it is wanted, so the TimeoutException of a read that hangs fails the test too.
        if (length is { } expected)
            Assert.Equal(expected, (await reading).Length);
        else
            Assert.IsAssignableFrom<IOException>(await Record.ExceptionAsync(() => reading));
    }

    /// <summary>
    /// Throws wants exactly this type, so a plain IOException would not do for a missing file.
    /// </summary>
    [Fact]
    public void NothingAtThePathIsAMissingFile() =>
        Assert.Throws<FileNotFoundException>(() => RegularFile.Read(Path.Join(folder, "none"), Limit));

    /// <summary>What the file held, and what of it a new file that goes on from it starts with, keeping ten bytes.</summary>
    public static TheoryData<string, string> Kept => new()
    {
        { "one\ntwo\n", "one\ntwo\n" },
        { "012345678\n", "012345678\n" },
        { "line one\nline two\nthree\n", "three\n" },
        { "0123456789\nabcdefghi\n", "abcdefghi\n" },
        { "one\n" + new string('x', 30), "" },
    };

    /// <summary>
    /// In the fourth case the last ten bytes are exactly "abcdefghi\n", a whole line, so it is kept
    /// although the cut falls right at its start.
    /// </summary>
    [Theory, MemberData(nameof(Kept))]
    public void AFileGoneOnFromKeepsItsLastWholeLinesThatFit(string before, string kept)
    {
        string path = Path.Join(folder, "report");
        File.WriteAllText(path, before);

        // The block closes the file before it is read back.
        using (var file = OwnFile.Append(path, keep: 10))
            file.Write("new\n"u8);

        Assert.Equal(kept + "new\n", Encoding.UTF8.GetString(File.ReadAllBytes(path)));
    }

    /// <summary>
    /// Puts one kind of thing at the path. The links point to a second name in the same folder,
    /// except for the one to the device.
    /// </summary>
    private void Lay(string kind, string path)
    {
        string aside = Path.Join(folder, "aside");
        switch (kind)
        {
            case "file":
                File.WriteAllBytes(path, [1, 2, 3]);
                break;
            case "file at the limit":
                File.WriteAllBytes(path, new byte[Limit]);
                break;
            case "file over the limit":
                // One byte more than the largest file that is accepted, so the two cases pin the
                // limit itself.
                File.WriteAllBytes(path, new byte[Limit + 1]);
                break;
            case "link to a file":
                File.WriteAllBytes(aside, [1, 2, 3]);
                File.CreateSymbolicLink(path, aside);
                break;
            case "pipe":
                MakePipe(path);
                break;
            case "link to a pipe":
                MakePipe(aside);
                File.CreateSymbolicLink(path, aside);
                break;
            case "link to a device without end":
                // Reading this device never reaches an end, so a reader that simply read to the
                // end would not return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // Nothing is created at the target here, so the link dangles. A kind that is
                // missing from the switch ends up here as well.
                File.CreateSymbolicLink(path, aside);
                break;
        }
    }

    /// <summary>
    /// Makes a named pipe with the system's mkfifo command, which has to be present on the machine
    /// that runs the tests.
    /// </summary>
    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        // Without this check a failed mkfifo would leave nothing at the path, and the resulting
        // missing file is an IOException too, so the pipe cases would pass without a pipe.
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
