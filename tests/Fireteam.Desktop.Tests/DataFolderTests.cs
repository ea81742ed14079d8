using System.Diagnostics;

namespace Fireteam.Desktop.Tests;

/// <summary>The real program, started on files that an attacker or an unlucky player has left in its way.</summary>
public sealed class DataFolderTests : DisplayAndFolder
{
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

    [Fact]
    public void A_second_copy_on_the_folder_brings_the_first_forward_and_ends_until_the_first_has_gone_however()
    {
        var log = Path.Combine(DataFolder, "fireteam.log");
        using var first = Start();
        var window = "";
        first.WaitUntil(() => (window = Display.FindWindow()) != "" && first.Sight?.Button("Play") is not null, "the title");
        using var other = new RunningGame("--window 320x180", $"DISPLAY={Display.Name}", "FIRETEAM_QUALITY=lowest", Lookout.Aboard);
        other.WaitUntil(() => Display.FrontWindow() is var front && front != "" && front != window, "another game in front");
        var firstLog = File.ReadAllText(log);

        using (var second = Start())
        {
            second.AnswerBox(Display);
            Assert.NotEqual(0, second.WaitForExit());
            Assert.Contains($"running already, with its saves in {DataFolder}", Assert.Single(second.Complaints));
        }

        first.WaitUntil(() => Display.FrontWindow() == window, "the first to come forward");
        Assert.StartsWith(firstLog, File.ReadAllText(log));
        first.Kill();

        using var third = Start();
        third.WaitUntil(() => third.Sight?.Button("Play") is not null, "the title after the first was killed");
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device without end")]
    public void A_settings_file_that_cannot_be_read_stops_the_start_and_is_named(string kind)
    {
        // A copy of the program, whose settings file beside it can be laid without touching the one that the other tests use.
        var program = Path.Combine(DataFolder, "program");
        Run("cp", "-r", AppContext.BaseDirectory, program);
        var settings = Path.Combine(program, "appsettings.json");
        File.Delete(settings);
        Lay(kind, settings);

        using var game = RunningGame.From(program, "", $"DISPLAY={Display.Name}", $"FIRETEAM_DATADIR={DataFolder}");

        game.AnswerBox(Display);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(settings, Assert.Single(game.Complaints));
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

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
