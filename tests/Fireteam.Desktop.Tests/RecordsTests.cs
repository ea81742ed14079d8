/*
 * Puts a records file, or something that cannot be read as one, where the game keeps its scores,
 * then reports a score of 500 through a new LocalGameServices. The outcome is judged by the answer
 * to the report, by what lies in the data folder and by the log lines that the GameRun gathers.
 * Reports that meet a pipe or an endless device run on another thread with a limit of twenty
 * seconds, so a read that hangs fails the test instead of stopping the whole run.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;

namespace Fireteam.Desktop.Tests;

public sealed class RecordsTests : IDisposable
{
    private const string FileName = "records.json", Board = "zombie1";
    private const string Kept = """{"Achievements":{"first":100},"Leaderboards":{"zombie1":[{"Score":900,"Date":"2026-01-02"}]}}""";

    private readonly GameRun run = new();
    private readonly DirectoryInfo elsewhere = Directory.CreateTempSubdirectory("fireteam-elsewhere-");

    private string PathOfFile => Path.Join(run.DataFolder, FileName);

    public void Dispose()
    {
        run.Dispose();
        elsewhere.Delete(recursive: true);
    }

    /// <summary>What a file that is not the game's may say, which the log must not quote.</summary>
    private const string Outside = "nothing of the game's";

    public static TheoryData<string> Unreadable =>
        ["not JSON", "no records", "pipe", "link to a device without end", "link to a text elsewhere", "folder"];

    [Theory, MemberData(nameof(Unreadable))]
    public async Task AnUnreadableFileIsSetAsideBeforeTheNextScoreIsKept(string kind)
    {
        // For a link these are the bytes of its target, so the later comparison also shows that
        // the text elsewhere was left as it was.
        byte[]? laid = Lay(kind);

        // On a pipe that nobody writes to, a read that waits would never come back.
        Assert.True(await Task.Run(() => Report(new LocalGameServices(), 500)).WaitAsync(TimeSpan.FromSeconds(20)));

        string aside = PathOfFile + ".unreadable1";
        // Path.Exists also accepts a folder, which File.Exists would deny.
        Assert.True(Path.Exists(aside));
        if (laid is not null)
            Assert.Equal(laid, File.ReadAllBytes(aside));
        Assert.Equal([500], ScoresInFile());
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(FileName));
        // The first seven letters, "nothing", are enough to catch a quotation that was cut short.
        Assert.DoesNotContain(run.Lines, line => line.Message.Contains(Outside[..7]));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public async Task APipeThatTheFolderWillNotLetBeMovedStaysAndNoRecordIsKeptOverIt()
    {
        Lay("pipe");
        bool kept;
        // The folder is frozen only while the score is reported, and released before the results
        // are looked at.
        using (new FrozenFolder(run.DataFolder))
            kept = await Task.Run(() => Report(new LocalGameServices(), 500)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.False(kept);
        Assert.True(Path.Exists(PathOfFile));
        Assert.Empty(Directory.GetFileSystemEntries(run.DataFolder, "*.unreadable*"));
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("cannot be moved aside"));
    }

    [Fact]
    public void ARecordsFileKeepsItsRecordsThroughTheNextScore()
    {
        File.WriteAllText(PathOfFile, Kept);

        Assert.True(Report(new LocalGameServices(), 500));

        Assert.Equal([900, 500], ScoresInFile());
        Assert.Empty(Directory.GetFileSystemEntries(run.DataFolder, "*.unreadable*"));
    }

    /// <summary>
    /// The answer is read as soon as ReportScore returns, so it must have been given by then; one
    /// that came later or not at all would count as not kept.
    /// </summary>
    private static bool Report(LocalGameServices services, long score)
    {
        bool kept = false;
        services.ReportScore(Board, score, answer => kept = answer);
        return kept;
    }

    private long[] ScoresInFile() =>
        [.. JsonDocument.Parse(File.ReadAllText(PathOfFile)).RootElement.GetProperty("Leaderboards").GetProperty(Board)
            .EnumerateArray().Select(entry => entry.GetProperty("Score").GetInt64())];

    /// <summary>Lays something unreadable at the file's name, and gives its bytes where it has any.</summary>
    private byte[]? Lay(string kind)
    {
        switch (kind)
        {
            case "not JSON":
                // Without its last nine characters the text stops inside the date, at 2026-0,
                // which leaves a string and all the brackets around it open.
                File.WriteAllText(PathOfFile, Kept[..^9]);
                return File.ReadAllBytes(PathOfFile);
            case "no records":
                // This is valid JSON, but it holds no object to take records from.
                File.WriteAllText(PathOfFile, "null");
                return File.ReadAllBytes(PathOfFile);
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [PathOfFile]))
                    mkfifo.WaitForExit();
                // Reading the pipe here would wait for a writer, so there are no bytes to compare.
                return null;
            case "link to a text elsewhere":
                string notes = Path.Join(elsewhere.FullName, "notes.txt");
                File.WriteAllText(notes, Outside);
                File.CreateSymbolicLink(PathOfFile, notes);
                return File.ReadAllBytes(PathOfFile);
            case "link to a device without end":
                File.CreateSymbolicLink(PathOfFile, "/dev/zero");
                // The device never reaches an end, so its bytes cannot be read for comparison
                // either.
                return null;
            default:
                Directory.CreateDirectory(PathOfFile);
                return null;
        }
    }
}
