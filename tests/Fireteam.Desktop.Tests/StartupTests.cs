/*
 * Checks how the game behaves when its options, settings, display or OpenGL cannot be used. Most
 * tests start the real program through RunningGame, then read its exit code, its Complaints and
 * the logs in its data folder. The tests of the settings file call Settings.Load in the test's own
 * process instead, and read the exception or the Warnings. Where a screen is needed, the
 * VirtualDisplay is declared before the game, so that the game is disposed of first and does not
 * lose its display while running.
 */
namespace Fireteam.Desktop.Tests;

public class StartupTests
{
    /// <summary>
    /// Each row has one bad input: where it is an option, the variable is the unrelated A=B, and
    /// where it is a variable, the arguments are empty.
    /// </summary>
    [Theory]
    [InlineData("--wndow 800x600", "A=B", "--wndow")]
    [InlineData("--window big", "A=B", "--window takes a size")]
    [InlineData("--window 0x600", "A=B", "0x600")]
    [InlineData("", "FIRETEAM_SAVEKEY=secret", "FIRETEAM_SAVEKEY is 6 bytes long")]
    [InlineData("", "FIRETEAM_QUALITY=ultra", "FIRETEAM_QUALITY is \"ultra\", but it must be auto,")]
    [InlineData("", "FIRETEAM_EVENTSURL=file:///etc/passwd", "FIRETEAM_EVENTSURL is \"file:///etc/passwd\"")]
    [InlineData("", "FIRETEAM_DATADIR=/dev/null/saves", "FIRETEAM_DATADIR is \"/dev/null/saves\"")]
    public void A_bad_option_or_setting_is_named(string arguments, string variable, string named)
    {
        using var game = new RunningGame(arguments, variable);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(game.Complaints, line => line.Contains(named));
        // A save key may be described by its length, here 6 bytes, but its text must not be
        // printed. The second condition catches the lines of a stack trace.
        Assert.DoesNotContain(game.Complaints, line => line.Contains("secret") || line.Contains("   at "));
    }

    /// <summary>
    /// The key is expected as the file spells it, so "quality" stays in lower case. In the fifth
    /// row the unknown "Qualty" must not hide the bad value that follows it.
    /// </summary>
    [Theory]
    [InlineData("\"Quality\": \"ultra\"", "\"Quality\" in {file} is \"ultra\", but it must be auto,")]
    [InlineData("\"DataDir\": \"\", \"quality\": \"Ultra\"", "\"quality\" in {file} is \"Ultra\"")]
    [InlineData("\"SaveKey\": \"secret\"", "\"SaveKey\" in {file} is 6 bytes long")]
    [InlineData("\"DataDir\": {\"a\": 1}", "\"DataDir\" in {file} is a group of values, but it must be a single value.")]
    [InlineData("\"Qualty\": 1, \"quality\": [\"low\"]", "\"quality\" in {file} is a list of values, but it must be a")]
    [InlineData("\"SaveKey\": [\"secret\"]", "\"SaveKey\" in {file} is a list of values")]
    public void A_bad_setting_in_the_file_is_named_by_its_file_and_key(string settings, string named)
    {
        // The doubled braces put single ones around the row's text, so a row holds only the
        // members of the JSON object.
        var file = SettingsFile($"{{ {settings} }}");

        var message = Assert.Throws<StartupException>(() => Settings.Load(file)).Message;

        Assert.Contains(named.Replace("{file}", file), message);
        Assert.DoesNotContain("secret", message);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    /// <summary>A misspelt key, or one that a later version reads, is named, but the game starts with the rest.</summary>
    [Fact]
    public void A_key_that_this_version_does_not_know_is_named_and_left_aside()
    {
        // Later and LATER differ only in case and share one warning, under the first spelling. The
        // warnings are compared in order, and Later comes before Qualty although the file has them
        // the other way round.
        var file = SettingsFile("""
            { "Qualty": "low", "quality": "Lowest", "LEADERBOARD_2": "board", "Later": { "Colour": "red" }, "LATER": 2 }
            """);

        var settings = Settings.Load(file);

        Assert.Equal(Quality.Named("lowest"), settings.Quality);
        Assert.Equal("board", settings["LEADERBOARD_2"]);
        Assert.Equal(
            [
                $"The setting \"Later\" in {file} is not one that this version of Fireteam knows, and is left aside.",
                $"The setting \"Qualty\" in {file} is not one that this version of Fireteam knows, and is left aside.",
            ],
            settings.Warnings);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    /// <summary>
    /// Makes a new folder for each call, so the caller deletes the file's parent folder and not
    /// just the file.
    /// </summary>
    private static string SettingsFile(string text)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("fireteam-").FullName, "appsettings.json");
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>Whatever the session leaves behind, as a desktop, a terminal or a server would.</summary>
    [Theory]
    [InlineData("WAYLAND_DISPLAY", "XDG_RUNTIME_DIR")]
    [InlineData("XDG_RUNTIME_DIR")]
    [InlineData("WAYLAND_DISPLAY", "XDG_RUNTIME_DIR=run/user")]
    [InlineData("WAYLAND_DISPLAY", "XDG_RUNTIME_DIR={empty}")]
    [InlineData("WAYLAND_DISPLAY={empty}/wayland-0", "XDG_RUNTIME_DIR")]
    public void Without_a_display_it_says_so_in_one_line(params string[] session)
    {
        var empty = Directory.CreateTempSubdirectory("fireteam-").FullName;
        using var game = new RunningGame("", [.. session.Select(variable => variable.Replace("{empty}", empty))]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("needs a display", Assert.Single(game.Complaints));
        // This deletes only an empty folder and throws otherwise, so it also checks that the game
        // left nothing there.
        Directory.Delete(empty);
    }

    [Fact]
    public void With_an_old_OpenGL_it_says_so_in_one_line_in_the_log_and_in_a_box_that_stands_alone()
    {
        using var display = new VirtualDisplay();
        // Mesa reports the version in this variable, so the game sees OpenGL 2.1, below the 3.3
        // that it needs.
        using var game = new RunningGame("", $"DISPLAY={display.Name}", "MESA_GL_VERSION_OVERRIDE=2.1");

        // Started from a menu entry, whose errors go to no terminal, the player would learn nothing from the console alone.
        var box = "";
        game.WaitUntil(() => (box = display.FindBox()) != "", "the message box");
        // The complaint is read while the box is still open, so it must be written without waiting
        // for the player's answer.
        Assert.Contains("needs OpenGL 3.3", Assert.Single(game.Complaints));
        Assert.Equal("", display.FindWindow());
        display.Answer(box);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("Error: Fireteam needs OpenGL 3.3", File.ReadAllText(Path.Combine(game.DataFolder, "fireteam.log")));
    }

    [Fact]
    public void On_a_terminal_a_failed_start_says_why_there_and_opens_no_box()
    {
        using var display = new VirtualDisplay();
        using var game = RunningGame.OnATerminal("", $"DISPLAY={display.Name}", "MESA_GL_VERSION_OVERRIDE=2.1");

        // A box would hold the game up until it was answered.
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || display.FindBox() != "", TimeSpan.FromMinutes(1)));
        // The wait above ends on an exit or on a box, so this check tells which of them it was.
        Assert.Equal("", display.FindBox());
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("needs OpenGL 3.3", game.LastLine);
    }

    [Fact]
    public void An_error_that_ends_the_program_is_written_to_the_data_folder()
    {
        // A driver that promises OpenGL 3.3 but cannot compile its shaders.
        using var display = new VirtualDisplay();
        // OpenGL 3.3 goes with GLSL 3.30, but here Mesa offers only 1.40. The start therefore gets
        // past the version check and fails later, at the shaders.
        using var game = new RunningGame(
            "", $"DISPLAY={display.Name}", "MESA_GL_VERSION_OVERRIDE=3.3", "MESA_GLSL_VERSION_OVERRIDE=140");

        game.AnswerBox(display);
        Assert.NotEqual(0, game.WaitForExit());
        var log = Path.Combine(game.DataFolder, "crash.log");
        // The console has to give the log's full path, while the cause itself is looked for in the
        // log.
        Assert.Contains(game.Complaints, line => line.Contains(log));
        Assert.Contains("shader", File.ReadAllText(log));
    }
}
