using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Fireteam.Desktop.Tests;

/// <summary>The real program, started on files that an attacker or an unlucky player has left in its way.</summary>
public sealed class DataFolderTests : DisplayAndFolder
{
    private const string LogName = "fireteam.log", CrashName = "crash.log";

    /// <summary>A file of the player's elsewhere, whose line a JSON parser's complaint would quote whole.</summary>
    private const string NotTheGames = "not the game's";

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device without end")]
    [InlineData("folder")]
    public void What_is_not_a_regular_file_holds_up_no_start_and_a_save_there_is_set_aside(string kind)
    {
        foreach (var name in (string[])["savedata_1", "soldierssavedata_1", WindowPlace.FileName, "records.json"])
            Lay(kind, Path.Combine(DataFolder, name));

        using var game = Start();
        game.WaitUntil(() => game.Sight?.Button("Play") is not null, "the title");
        game.AskToEnd();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Complaints);
        Assert.All((string[])["savedata_1", "soldierssavedata_1"],
            name => Assert.True(Path.Exists(Path.Combine(DataFolder, $"{name}.unreadable1")), $"{name} was set aside."));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to a file outside")]
    [InlineData("hard link to a file outside")]
    public void Something_else_at_the_lock_file_name_is_set_aside_untouched_and_a_second_copy_is_still_kept_off(string kind)
    {
        const string Untouched = "the player's own";
        var longAgo = new DateTime(2001, 2, 3, 4, 5, 6, DateTimeKind.Utc);
        var outside = Directory.CreateTempSubdirectory("fireteam-outside-").FullName;
        try
        {
            var file = Path.Combine(outside, "notes.txt");
            File.WriteAllText(file, Untouched);
            File.SetLastWriteTimeUtc(file, longAgo);
            var lockFile = Path.Combine(DataFolder, "fireteam.lock");
            if (kind == "link to a file outside")
                File.CreateSymbolicLink(lockFile, file);
            else if (kind == "hard link to a file outside")
                Run("ln", file, lockFile);
            else
                Lay(kind, lockFile);

            using var first = Start();
            first.WaitUntil(() => first.Sight?.Button("Play") is not null, "the title");

            // Frozen, the first cannot answer the second copy's knock by putting the time back, which would hide the knock.
            first.Freeze();
            using var second = Start();
            SpinWait.SpinUntil(
                () => second.HasExited || second.Sight is not null || Display.FindBox() != "", TimeSpan.FromMinutes(2));
            Assert.True(second.Sight is null, "A second copy plays beside the first.");
            Assert.Equal(longAgo, File.GetLastWriteTimeUtc(file));
            second.AnswerBox(Display);
            Assert.NotEqual(0, second.WaitForExit());
            Assert.Contains("running already", Assert.Single(second.Complaints));

            first.Kill();
            Assert.Equal(Untouched, File.ReadAllText(file));
            Assert.True(Path.Exists($"{lockFile}.unreadable1"), "What stood there was set aside.");
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device without end")]
    public void A_settings_file_that_cannot_be_read_stops_the_start_and_is_named(string kind)
    {
        var program = CopyOfProgram();
        var settings = Path.Combine(program, "appsettings.json");
        File.Delete(settings);
        Lay(kind, settings);

        using var game = RunningGame.From(program, "", $"DISPLAY={Display.Name}", $"FIRETEAM_DATADIR={DataFolder}");

        game.AnswerBox(Display);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(settings, Assert.Single(game.Complaints));
    }

    /// <summary>A file that a player edits by hand and gets wrong: not JSON at all, or JSON but no object of settings.</summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(" \n\t ", false)]
    [InlineData("{", false)]
    [InlineData("this is not json\n", false)]
    [InlineData("[]", false)]
    [InlineData("", true)]
    [InlineData("this is not json", true)]
    public void A_settings_file_that_is_not_json_stops_the_start_and_is_named(string text, bool onATerminal)
    {
        var program = CopyOfProgram();
        var settings = Path.Combine(program, "appsettings.json");
        File.WriteAllText(settings, text);
        string[] environment = [$"DISPLAY={Display.Name}", $"FIRETEAM_DATADIR={DataFolder}", $"XDG_DATA_HOME={UsualFolders}"];

        using var game = onATerminal
            ? RunningGame.OnATerminalFrom(program, "", environment)
            : RunningGame.From(program, "", environment);

        // Where nobody may read the console, a box says it; a box on a terminal would hold the game up unseen.
        if (!onATerminal)
            game.AnswerBox(Display);
        Assert.Equal(2, game.WaitForExit());
        // The terminal's line begins with what the console says to the terminal itself.
        var said = onATerminal ? game.LastLine : Assert.Single(game.Complaints);
        Assert.Matches($"^(\\e.*)?{Regex.Escape(settings)} is malformed: ", said);
        Assert.False(File.Exists(Path.Combine(DataFolder, "crash.log")), "It was taken for a crash.");
        Assert.Empty(Directory.GetFileSystemEntries(UsualFolders));
    }

    [Fact]
    public void A_key_that_this_version_does_not_know_is_named_on_the_console_and_in_the_log_and_the_start_goes_on()
    {
        var program = CopyOfProgram();
        var settings = Path.Combine(program, "appsettings.json");
        File.WriteAllText(settings, """{ "Qualty": "low" }""");

        // With no display, the start goes on as far as the window.
        using var game = RunningGame.From(program, "", $"FIRETEAM_DATADIR={DataFolder}");

        Assert.Equal(2, game.WaitForExit());
        var warning = $"The setting \"Qualty\" in {settings} is not one that this version of Fireteam knows, and is left aside.";
        Assert.Equal($"Warning: {warning}", game.Complaints[0]);
        Assert.Contains("needs a display", Assert.Single(game.Complaints[1..]));
        Assert.Contains($"Warning: {warning}", File.ReadAllText(Path.Combine(DataFolder, "fireteam.log")));
    }

    [Fact]
    public void A_crash_before_the_settings_are_read_is_reported_in_the_data_folder_that_the_environment_names()
    {
        var crashLog = Path.Combine(DataFolder, "crash.log");
        File.WriteAllText(crashLog, "An earlier crash\n");

        using (var game = Crashing())
        {
            Assert.Equal(3, game.WaitForExit());
            Assert.Contains($"The details are in {crashLog}", string.Join('\n', game.Complaints));
        }

        Assert.StartsWith("An earlier crash\n", File.ReadAllText(crashLog));
        Assert.Contains("Microsoft.Extensions.Configuration.Json", File.ReadAllText(crashLog));
        Assert.Empty(Directory.GetFileSystemEntries(UsualFolders));
    }

    /// <summary>
    /// Each file that the game writes in its folder beside the saves, with something laid at its name (or its draft's) by an
    /// attacker of the folder: a link must lead the writing to no file elsewhere, nor bring that file's content in (as the
    /// crash report, which keeps what the file before it held, would take over a second name of a file elsewhere, and the
    /// log would quote it in the complaint that the window's place does not parse), and a pipe must not hold the game up.
    /// </summary>
    [Theory]
    [MemberData(nameof(FilesAndWhatIsLaidThere))]
    public void What_is_laid_at_a_file_that_the_game_writes_takes_the_writing_nowhere_else(string name, string kind)
    {
        var outside = Directory.CreateTempSubdirectory("fireteam-outside-").FullName;
        try
        {
            var target = Path.Combine(outside, "the player's own");
            var path = Path.Combine(DataFolder, name);
            File.WriteAllText(target, NotTheGames);
            LayLink(kind, path, target);

            var (file, part) = RunUntilWritten(name);
            string written = ReadOwn(file);
            Assert.Contains(part, written);
            Assert.DoesNotContain(NotTheGames, written);
            if (File.Exists(Path.Combine(DataFolder, LogName)))
                Assert.DoesNotContain(NotTheGames, ReadOwn(LogName));
            Assert.Equal(["the player's own"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
            Assert.Equal(NotTheGames, File.ReadAllText(target));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    public static TheoryData<string, string> FilesAndWhatIsLaidThere()
    {
        var data = new TheoryData<string, string>();
        foreach (var name in (string[])[LogName, CrashName, WindowPlace.FileName + ".tmp"])
        {
            foreach (var kind in (string[])["link", "hard link", "dangling link", "pipe"])
                data.Add(name, kind);
        }

        // The window's place is read too, and a pipe there is no file to read (see the test of what is not a regular file).
        data.Add(WindowPlace.FileName, "link");
        data.Add(WindowPlace.FileName, "hard link");
        return data;
    }

    /// <summary>Runs the game as far as it writes the file (or the draft of one), and gives that file and a part of it.</summary>
    private (string File, string Part) RunUntilWritten(string name)
    {
        switch (name)
        {
            case LogName:
                using (var game = new RunningGame("", $"FIRETEAM_DATADIR={DataFolder}"))
                    Assert.Equal(2, game.WaitForExit());
                return (name, "needs a display");
            case CrashName:
                using (var game = Crashing())
                    Assert.Equal(3, game.WaitForExit());
                return (name, "Microsoft.Extensions.Configuration.Json");
            default:
                using (var game = Start())
                {
                    game.WaitUntil(() => game.Sight?.Button("Play") is not null, "the title");
                    game.AskToEnd();
                    Assert.Equal(0, game.WaitForExit());
                }

                return (WindowPlace.FileName, "\"Width\"");
        }
    }

    /// <summary>A file in the data folder that must be the game's own: a pipe left there fails here, and holds nothing up.</summary>
    private string ReadOwn(string name)
    {
        var path = Path.Combine(DataFolder, name);
        Assert.Null(new FileInfo(path).LinkTarget);
        return Encoding.UTF8.GetString(RegularFile.Read(path, Storage.LargestFile));
    }

    /// <summary>Stands in for the player's own folders, where the system's usual data folder is.</summary>
    private string UsualFolders => Directory.CreateDirectory(Path.Combine(DataFolder, "home")).FullName;

    /// <summary>A copy of the program, whose files can be laid without touching those that the other tests use.</summary>
    private string CopyOfProgram()
    {
        var program = Path.Combine(DataFolder, "program");
        Run("cp", "-r", AppContext.BaseDirectory, program);
        return program;
    }

    /// <summary>The program as a damaged install has it, which crashes as it reads the settings.</summary>
    private RunningGame Crashing()
    {
        var program = CopyOfProgram();
        File.WriteAllText(Path.Combine(program, "Microsoft.Extensions.Configuration.Json.dll"), "Not a library");
        return RunningGame.From(program, "", $"FIRETEAM_DATADIR={DataFolder}", $"XDG_DATA_HOME={UsualFolders}");
    }

    private RunningGame Start() => new("--window 320x180", $"DISPLAY={Display.Name}", "FIRETEAM_QUALITY=lowest",
        $"FIRETEAM_DATADIR={DataFolder}", Lookout.Aboard);

    private static void Lay(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                Run("mkfifo", path);
                break;
            case "link to a device without end":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <param name="kind">A link, a hard link or a dangling link to the target, or a pipe in its place.</param>
    /// <param name="path">Where to lay it.</param>
    /// <param name="target">A file outside the game's folder.</param>
    private static void LayLink(string kind, string path, string target)
    {
        switch (kind)
        {
            case "link":
                File.CreateSymbolicLink(path, target);
                break;
            case "hard link":
                Run("ln", target, path);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(target)!, "nothing yet"));
                break;
            default:
                Lay(kind, path);
                break;
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
