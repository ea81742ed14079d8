using System.Diagnostics;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// The boxes that the real program shows when it stops, started from a launcher, on a small screen, on a bare display or
/// under a window manager, and under the C locale of a minimal session.
/// </summary>
public sealed class BoxTests : IDisposable
{
    private const string WithWindowManager = "under a window manager";
    private const string Unreported = "a crash that cannot be reported";
    private const int ScreenWidth = 1024;
    private const int ScreenHeight = 768;

    /// <summary>A player's long folder, named in their own language.</summary>
    private const string LongFolder = "Jeux vidéo/une très longue collection de jeux de stratégie/fireteam-1.0.0-linux-x64";

    /// <summary>A driver too old for the game, which stops once its log is started, and names the log in the box too.</summary>
    private const string OldOpenGl = "MESA_GL_VERSION_OVERRIDE=2.1";

    private static readonly string[] CLocale = ["LANG=C", "LC_ALL", "LC_CTYPE"];

    private readonly VirtualDisplay display = new($"-screen 0 {ScreenWidth}x{ScreenHeight}x24");
    private readonly string folder = Directory.CreateTempSubdirectory("fireteam-").FullName;

    public static TheoryData<string, string> Stops => new()
    {
        { "a settings file that is not JSON", "on a bare display" },
        { "a settings file that is not JSON", WithWindowManager },
        { "a data folder inside a file", "on a bare display" },
        { "a data folder inside a file", WithWindowManager },
        { "an old OpenGL", "on a bare display" },
        { "an old OpenGL", WithWindowManager },
        { "a crash", "on a bare display" },
        { "a crash", WithWindowManager },
        { Unreported, "on a bare display" },
        { Unreported, WithWindowManager },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void Every_box_fits_the_screen(string stop, string desktop)
    {
        using var manager = desktop == WithWindowManager ? new WindowManager(display) : null;
        string saves = Path.Combine(folder, LongFolder, "saves");
        using var game = stop switch
        {
            "a settings file that is not JSON" => NotJson(CLocale),
            "a data folder inside a file" =>
                new RunningGame("", [$"DISPLAY={display.Name}", $"FIRETEAM_DATADIR={InsideAFile()}/saves", .. CLocale]),
            "an old OpenGL" =>
                new RunningGame("", [$"DISPLAY={display.Name}", $"FIRETEAM_DATADIR={saves}", OldOpenGl, .. CLocale]),
            "a crash" => new RunningGame("", [$"DISPLAY={display.Name}", $"FIRETEAM_DATADIR={saves}", .. Crashing, .. CLocale]),
            // Where no folder can be made, the message holds the whole error, and the console all its lines.
            _ => new RunningGame("", [$"DISPLAY={display.Name}", "FIRETEAM_DATADIR=/proc/fireteam", .. Crashing, .. CLocale]),
        };

        var box = Box(game);
        var (x, y, width, height) = display.Geometry(box);
        Assert.True(x >= 0 && x + width <= ScreenWidth && y >= 0 && y + height <= ScreenHeight,
            $"The box stands at {x}, {y} and is {width} by {height} pixels, on a screen of {ScreenWidth} by {ScreenHeight}.");
        display.Answer(box);
        Assert.NotEqual(0, game.WaitForExit());
        // The console keeps the message in one line, save a crash that could not be reported, which it gives whole.
        if (stop != Unreported)
            Assert.Single(game.Complaints);
    }

    /// <summary>The box under the C locale is the very picture of the box under a UTF-8 one, every letter drawn.</summary>
    [Theory]
    [InlineData("on a bare display")]
    [InlineData(WithWindowManager)]
    public void Under_a_C_locale_a_box_shows_every_letter(string desktop)
    {
        using var manager = desktop == WithWindowManager ? new WindowManager(display) : null;

        var underUtf8 = PictureOfBox(["LC_ALL=C.UTF-8"]);
        var underC = PictureOfBox(CLocale);

        Assert.Equal((underUtf8.Width, underUtf8.Height), (underC.Width, underC.Height));
        Assert.True(underUtf8.Bytes.SequenceEqual(underC.Bytes), "The box under the C locale shows another text.");
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A driver that promises OpenGL 3.3 but cannot compile its shaders.</summary>
    private static string[] Crashing => ["MESA_GL_VERSION_OVERRIDE=3.3", "MESA_GLSL_VERSION_OVERRIDE=140"];

    private PixelTexture PictureOfBox(string[] locale)
    {
        using var game = NotJson(locale);
        var box = Box(game);
        PixelTexture picture = display.Picture(box), before;
        // The box draws itself a moment after it is shown.
        var clock = Stopwatch.StartNew();
        do
        {
            Thread.Sleep(200);
            (before, picture) = (picture, display.Picture(box));
        }
        while (!before.Bytes.SequenceEqual(picture.Bytes) && clock.Elapsed < TimeSpan.FromSeconds(10));

        display.Answer(box);
        Assert.NotEqual(0, game.WaitForExit());
        return picture;
    }

    /// <summary>The program from a long folder, whose settings file is not JSON, as one that a player began to edit.</summary>
    private RunningGame NotJson(string[] locale)
    {
        var program = Path.Combine(folder, LongFolder, "program");
        if (!Directory.Exists(program))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(program)!);
            Process.Start("cp", ["-r", AppContext.BaseDirectory, program]).WaitForExit();
            File.WriteAllText(Path.Combine(program, "appsettings.json"), "{");
        }

        return RunningGame.From(program, "", [$"DISPLAY={display.Name}", $"FIRETEAM_DATADIR={folder}/saves", .. locale]);
    }

    /// <summary>A file in the long folder, where the data folder is asked to be.</summary>
    private string InsideAFile()
    {
        var file = Path.Combine(folder, LongFolder, "a file");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "");
        return file;
    }

    private string Box(RunningGame game)
    {
        var box = "";
        game.WaitUntil(() => (box = display.FindBox()) != "", "the message box");
        return box;
    }
}
