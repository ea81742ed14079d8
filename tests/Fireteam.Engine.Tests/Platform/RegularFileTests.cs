using System.Diagnostics;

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
        if (length is { } expected)
            Assert.Equal(expected, (await reading).Length);
        else
            Assert.IsAssignableFrom<IOException>(await Record.ExceptionAsync(() => reading));
    }

    [Fact]
    public void NothingAtThePathIsAMissingFile() =>
        Assert.Throws<FileNotFoundException>(() => RegularFile.Read(Path.Join(folder, "none"), Limit));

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
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                File.CreateSymbolicLink(path, aside);
                break;
        }
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
