/*
 * Starts the game on a virtual display, works it with xdotool and judges it by its picture, its
 * window's geometry, its files and its exit code, and in most tests by the Sight that the Lookout
 * reports. The game runs in its own time, so a test waits for a state to show before it sends the
 * next input. TitleButtons finds where the buttons should be by opening the title scene in the
 * test's own process, and Click and ShowsAccentAt turn those points into pixels of the real
 * window. Play wraps a whole run, for tests that start the game on a prepared data folder.
 */
namespace Fireteam.Desktop.Tests;

/// <summary>The real program in a real window, worked from outside.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>How far above the Play button's middle, in parts of the screen's height, it is yellow and not lettered.</summary>
    private const float PlayClearOfLettering = 0.047f;

    private static readonly Color Accent = Color.Hex(0xF2B233);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has a display to
    /// itself.
    /// </summary>
    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void Instant_clicks_and_keys_count_at_any_window_size_and_without_a_sound_device()
    {
        // The points are fractions of the screen, so one pair serves both 640x360 and full screen,
        // which have the same shape.
        var (play, options) = TitleButtons(16f / 9);
        using var game = new RunningGame("--window 640x360", $"DISPLAY={display.Name}", "FIRETEAM_QUALITY=low", Lookout.Aboard);
        var window = "";
        game.WaitUntil(() => (window = display.FindWindow()) != "", "the window");
        // Sight tells that the button can be pressed, and the pixel that it has been drawn. Both
        // are needed before a click at that place means anything.
        game.WaitUntil(() => Offers("Play") && ShowsAccentAt(window, play), "the title screen");
        Click(window, options);
        game.WaitUntil(() => Offers("CloseOptions") && !ShowsAccentAt(window, play), "the options to open");
        display.Run("xdotool", "key Escape");
        game.WaitUntil(() => Offers("Play") && ShowsAccentAt(window, play), "the options to close");

        display.Run("xdotool", "key alt+Return");
        // The virtual display is 1920 pixels wide, so a picture of that width means full screen.
        game.WaitUntil(() => Picture(window).Width == 1920, "full screen");
        display.Run("xdotool", "key alt+Return");
        game.WaitUntil(() => Picture(window).Width == 640, "the old size");

        // A window narrower than the screen can be has bars above and below.
        (play, _) = TitleButtons(4f / 3);
        display.Run("xdotool", $"windowsize {window} 500 700");
        // At a width of 500 a 4:3 picture is 375 high, which leaves 162.5 of the 700 rows on
        // either side of it. Row 100 therefore lies in a bar, and row 510 lies inside the picture,
        // which ends at 537.5.
        game.WaitUntil(
            () => Picture(window) is { Width: 500 } tall && tall[250, 100] == Color.Black && tall[250, 510] != Color.Black
                && ShowsAccentAt(window, play), "bars of a 4:3 screen");
        Click(window, play);
        game.WaitUntil(() => Offers("ArrowForward"), "the map");

        game.AskToEnd();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Complaints);

        bool Offers(string button) => game.Sight?.Button(button) is not null;
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("3", 3)]
    public void A_software_renderer_leaves_a_core_to_the_game_unless_the_player_has_set_its_threads(string set, int threads)
    {
        using var game = new RunningGame("--window 320x180", $"DISPLAY={display.Name}", $"LP_NUM_THREADS={set}", Lookout.Aboard);
        game.WaitUntil(() => game.Sight?.Button("Play") is not null, "the title screen");

        // With an empty variable, 8 processors give 7 threads, and a single processor still gives
        // 1.
        var expected = threads > 0 ? threads : Math.Max(1, Environment.ProcessorCount - 1);
        // Mesa's software renderer names its worker threads after itself, so they can be counted
        // by that prefix.
        Assert.Equal(expected, game.ThreadNames.Count(name => name.StartsWith("llvmpipe", StringComparison.Ordinal)));
        game.AskToEnd();
        Assert.Equal(0, game.WaitForExit());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_says_once_that_it_cannot_save_goes_on_and_ends_cleanly_when_its_folder_is_full_or_read_only(bool isFull)
    {
        // Permissions do not bind the administrator, so these stand in: a device that is always full for the log, and a
        // folder at the save's draft, which is never written through a link; a folder that takes nothing.
        var folder = Directory.CreateTempSubdirectory("fireteam-");
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "fireteam.log"), "/dev/full");
        Directory.CreateDirectory(Path.Combine(folder.FullName, "savedata_1.tmp"));
        // The read-only case uses a path under /proc, where no folder can be made. The folder
        // prepared above then goes unused and is only deleted.
        string data = isFull ? folder.FullName : "/proc/fireteam";
        using var game = new RunningGame("--window 320x180", $"DISPLAY={display.Name}", "FIRETEAM_QUALITY=lowest",
            $"FIRETEAM_DATADIR={data}", "LC_ALL=en_US", Lookout.Aboard);

        game.WaitUntil(() => game.Sight?.Texts.Any(text => text.Contains($"\n{data}\n", StringComparison.Ordinal)) == true,
            "the notice that nothing is saved, with the folder");
        // Sight lists only buttons with nothing in front of them, so a missing Play shows that the
        // notice covers the title. Escape then has to bring the button back.
        Assert.Null(game.Sight!.Button("Play"));
        display.Run("xdotool", "key Escape");
        game.WaitUntil(() => game.Sight?.Button("Play") is not null, "the title screen");
        game.AskToEnd();
        Assert.Equal(0, game.WaitForExit());
        Assert.StartsWith("Error: Could not write savedata_1", Assert.Single(game.Complaints));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_window_comes_back_where_and_as_it_was_left_unless_the_command_line_says_otherwise()
    {
        // The four runs share this folder, and each starts from what the one before it left, so
        // their order matters.
        var folder = Directory.CreateTempSubdirectory("fireteam-");
        var left = (X: 300, Y: 200, Width: 800, Height: 450);

        Play(folder, "--window 640x360", (game, window) =>
        {
            display.Run("xdotool", $"windowsize {window} {left.Width} {left.Height} windowmove {window} {left.X} {left.Y}");
            game.WaitUntil(() => display.Geometry(window) == left, "the window to move");
        });
        Play(folder, "", (game, window) =>
        {
            game.WaitUntil(() => display.Geometry(window) == left, "the place it was left in");
            display.Run("xdotool", "key alt+Return");
            game.WaitUntil(() => display.Geometry(window).Width == 1920, "full screen");
        });
        // The run before this one ended in full screen. The window's earlier place must have been
        // kept beside that state, or there would be nothing to go back to.
        Play(folder, "", (game, window) =>
        {
            game.WaitUntil(() => display.Geometry(window).Width == 1920, "full screen once more");
            display.Run("xdotool", "key alt+Return");
            game.WaitUntil(() => display.Geometry(window) == left, "the place it had before full screen");
        });
        // A size on the command line wins over the kept full screen. Only the size is checked
        // here, not the position.
        Play(folder, "--window 640x360", (game, window) =>
            game.WaitUntil(() => display.Geometry(window) is { Width: 640, Height: 360 }, "the size that it was given"));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("{ not a place", 0, 0, 1280, 720)]
    [InlineData("""{"X": 5000, "Y": -5000, "Width": 800, "Height": 450, "Fullscreen": false}""", 1120, 0, 800, 450)]
    [InlineData("""{"X": 100, "Y": 100, "Width": 4000, "Height": 3000, "Fullscreen": false}""", 0, 0, 1920, 1080)]
    public void A_kept_place_that_is_off_every_display_or_unreadable_gives_way(string kept, int x, int y, int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("fireteam-");
        File.WriteAllText(Path.Combine(folder.FullName, WindowPlace.FileName), kept);

        // A window 800 wide that was kept at X 5000 is moved to 1920 - 800 = 1120, and Y -5000
        // becomes 0. One of 4000x3000 is cut to the display's 1920x1080. The unreadable row falls
        // back to 1280x720, and its position is not compared.
        Play(folder, "", (game, window) => game.WaitUntil(
            () => display.Geometry(window) is var place && place.Width == width && place.Height == height
                && (width == 1280 || (place.X, place.Y) == (x, y)), "a place on the display"));
        // Only the unreadable row is 1280 wide, so the log must name the file in that case and
        // must not in the others.
        Assert.Equal(width == 1280, File.ReadAllText(Path.Combine(folder.FullName, "fireteam.log")).Contains(WindowPlace.FileName));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_title_music_reaches_the_sound_device()
    {
        var recording = Path.GetTempFileName();
        // SDL's disk driver writes the sound to a file in place of a device, so the test can read
        // what would have been played.
        using var game = new RunningGame(
            "--window 320x180", $"DISPLAY={display.Name}", "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");

        // Each sample of each channel is a four-byte float. Only bytes other than zero are counted
        // against this, so silence does not help to reach it.
        const int BytesOfFiveSeconds = 5 * AudioClip.SampleRate * Mixer.Channels * sizeof(float);
        game.WaitUntil(() => File.ReadAllBytes(recording).Count(part => part != 0) > BytesOfFiveSeconds, "five seconds of sound");
        File.Delete(recording);
    }

    [Fact]
    public void A_window_given_a_new_shape_while_playing_is_filled_at_once_and_its_buttons_follow()
    {
        using var game = new RunningGame("--window 1280x720", $"DISPLAY={display.Name}", "FIRETEAM_QUALITY=lowest", Lookout.Aboard);
        var window = "";
        game.WaitUntil(() => (window = display.FindWindow()) != "" && game.Sight?.Button("Play") is not null, "the title");

        var (play, _) = TitleButtons(1000f / 600);
        display.Run("xdotool", $"windowsize {window} 1000 600");
        // Sight gives the button's middle, while play lies above the lettering, so the same offset
        // is added before the two are compared.
        game.WaitUntil(
            () => game.Sight?.Button("Play") is { } spot
                && Vector2.Distance(new(spot.X, spot.Y + PlayClearOfLettering), play) < 0.005f,
            "the Play button to stand where a 5:3 screen has it");
        game.WaitUntil(() => Picture(window) is { Width: 1000 } picture && !HasBars(picture) && ShowsAccentAt(window, play),
            "the title to fill the window");
        Click(window, play);
        game.WaitUntil(() => game.Sight?.Button("ArrowForward") is not null, "the map");
        // This is checked once, without waiting, so the map must already fill the window when its
        // button is first offered.
        Assert.False(HasBars(Picture(window)));

        game.AskToEnd();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Complaints);

        // A bar is a black edge, above and below or at the sides.
        static bool HasBars(PixelTexture p)
        {
            var tenths = Enumerable.Range(1, 9).ToArray();
            // Nine points along an edge must be black, and so must the nine opposite, so a few
            // dark spots in the scene do not count as a bar. At a width of 1000 they are columns
            // 100 to 900.
            return tenths.All(i => p[i * p.Width / 10, 0] == Color.Black && p[i * p.Width / 10, p.Height - 1] == Color.Black)
                || tenths.All(i => p[0, i * p.Height / 10] == Color.Black && p[p.Width - 1, i * p.Height / 10] == Color.Black);
        }
    }

    /// <summary>
    /// In viewport points on a screen of that shape: a spot on the Play button clear of its lettering, and the Options button.
    /// </summary>
    private static (Vector2 Play, Vector2 Options) TitleButtons(float aspect)
    {
        using var run = new GameRun(new RunOptions { Aspect = aspect });
        run.Open(Scene.NameAt(0)).WaitUntil(() => Scene.FindNamed("Play") is not null);
        run.Wait(3);
        // Dividing by the screen's size gives fractions from 0 to 1, which fit a window of any
        // size with that shape.
        Vector2 Of(string name) => GameRun.ScreenPointOf(Scene.FindNamed(name)!)!.Value / Screen.Size;
        return (Of("Play") + new Vector2(0, PlayClearOfLettering), Of("TitleOptions"));
    }

    /// <summary>
    /// Takes a new picture on each call, so a condition that is polled sees the window as it is at
    /// that moment.
    /// </summary>
    private Color ColorAt(string window, Vector2 point)
    {
        var picture = Picture(window);
        var (x, y) = DisplayTools.PixelOf(picture, point);
        return picture[x, y];
    }

    /// <summary>
    /// The tolerance lets the drawn yellow differ a little from the exact accent colour.
    /// </summary>
    private bool ShowsAccentAt(string window, Vector2 point) => ColorAt(window, point).Rgb.DistanceTo(Accent.Rgb) < 0.12f;

    /// <summary>Moves, presses and releases in one go, with no time in between, and leaves the pointer in a corner.</summary>
    private void Click(string window, Vector2 point)
    {
        var picture = Picture(window);
        var (x, y) = DisplayTools.PixelOf(picture, point);
        // The picture's rows count up from the bottom and xdotool's down from the top, so y is
        // turned over: 100 in a window 360 high becomes 260.
        display.Run(
            "xdotool",
            $"mousemove --window {window} {x} {picture.Height - y} mousedown 1 mouseup 1 mousemove --window {window} 5 5");
    }

    private PixelTexture Picture(string window) => display.Picture(window);

    /// <summary>Runs the game in a data folder up to its title screen, does something, and ends it as closing would.</summary>
    private void Play(DirectoryInfo folder, string arguments, Action<RunningGame, string> act)
    {
        using var game = new RunningGame(arguments, $"DISPLAY={display.Name}", "FIRETEAM_QUALITY=lowest",
            $"FIRETEAM_DATADIR={folder.FullName}", Lookout.Aboard);
        var window = "";
        game.WaitUntil(() => (window = display.FindWindow()) != "" && game.Sight?.Button("Play") is not null, "the title");
        // The title is up by now, so act can send input at once. It must leave the game running,
        // because the end is asked for below.
        act(game, window);
        game.AskToEnd();
        // The program has ended before this method returns, so a following run in the same folder
        // finds what this one saved.
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Complaints);
    }
}
