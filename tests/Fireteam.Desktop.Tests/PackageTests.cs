using System.Diagnostics;

namespace Fireteam.Desktop.Tests;

/// <summary>The Linux package as a stranger gets it: unpacked far from the sources, run without .NET.</summary>
public sealed class PackageTests : IDisposable
{
    private const string Target = "linux-x64";

    /// <summary>Quotes, a space and a dollar, which the desktop entry must carry through to the program's path.</summary>
    private const string AwkwardName = "Joe's \"games\" $5";

    /// <summary>The version label is set in the body font: a blank one would be as flat as the ground behind it.</summary>
    private const float LighterThanGround = 0.25f;

    /// <summary>Where the install script puts the menu entry, under the user's data folder.</summary>
    private const string MenuEntry = "applications/fireteam.desktop";

    /// <summary>The development tools, which the solution's build has made beside this suite.</summary>
    private static readonly string Packager =
        Path.GetFullPath("../../Fireteam.Dev/release/Fireteam.Dev.dll", AppContext.BaseDirectory);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("fireteam-player-");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void The_linux_package_starts_without_dotnet_draws_its_text_and_installs_for_the_user()
    {
        var folder = Unpacked(Built());
        var program = Path.Combine(folder, "fireteam");
        foreach (var file in (string[])["install.sh", "fireteam.png", "fireteam.svg", "THIRD-PARTY-NOTICES.txt"])
            Assert.True(File.Exists(Path.Combine(folder, file)), $"The package lacks {file}.");
        // An entry in the folder could not know where the folder was unpacked, so it would start nothing.
        Assert.Empty(Directory.GetFiles(folder, "*.desktop"));

        using var display = new VirtualDisplay();
        using var game = RunningGame.Installed(program, "--window 960x540", $"DISPLAY={display.Name}", "LC_ALL=en_US");
        var window = "";
        game.WaitUntil(() => (window = display.FindWindow()) != "", "the window");
        var (place, size) = VersionLabel();
        game.WaitUntil(() => LightPixels(display.Picture(window), place, size) > 20, "the version number in the body font");
        var runtime = Assert.Single(game.LoadedLibraries, library => Path.GetFileName(library) == "libcoreclr.so");
        Assert.StartsWith(folder + "/", runtime);

        Assert.Equal(program, InstalledProgram(folder));
        string[] installed = [MenuEntry, "icons/hicolor/256x256/apps/fireteam.png", "icons/hicolor/scalable/apps/fireteam.svg"];
        Assert.All(installed, file => Assert.True(File.Exists(Path.Combine(home.FullName, file)), $"{file} was not installed."));

        Install(folder, "--uninstall");
        Assert.All(installed, file => Assert.False(File.Exists(Path.Combine(home.FullName, file)), $"{file} is left."));
        Assert.True(File.Exists(program), "Uninstalling took the game's own folder.");
    }

    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed: {said}{complaints.Result}");
        return said;
    }

    /// <summary>Where the version's label sits on the title, and the room its text takes, in parts of the viewport.</summary>
    private static (Vector2 Place, Vector2 Size) VersionLabel()
    {
        using var run = new GameRun();
        run.Open(Scene.NameAt(0)).WaitUntil(() => Scene.FindNamed("Version") is not null);
        var label = Scene.FindNamed("Version")!;
        return (GameRun.ScreenPointOf(label)!.Value / Screen.Size, new Vector2(90, 40) / Screen.Size);
    }

    /// <summary>The pixels in a box, from a point on its left edge, that are much lighter than its middling pixel.</summary>
    private static int LightPixels(PixelTexture picture, Vector2 place, Vector2 size)
    {
        var (left, bottom) = DisplayTools.PixelOf(picture, place - new Vector2(0, size.Y / 2));
        var (right, top) = DisplayTools.PixelOf(picture, place + new Vector2(size.X, size.Y / 2));
        var lightness = new List<float>();
        for (int x = left; x < right; x++)
        {
            for (int y = bottom; y < top; y++)
                lightness.Add(picture[x, y].Rgb.Length());
        }

        lightness.Sort();
        return lightness.Count(value => value > lightness[lightness.Count / 2] + LighterThanGround);
    }

    private string Built()
    {
        var output = Path.Combine(home.FullName, "downloads");
        Run("dotnet", Packager, "package", "--out", output, "--target", Target);
        return Assert.Single(Directory.GetFiles(output), file => file.EndsWith($"{Target}.tar.gz", StringComparison.Ordinal));
    }

    private string Unpacked(string archive)
    {
        var games = Directory.CreateDirectory(Path.Combine(home.FullName, AwkwardName)).FullName;
        Run("tar", "-xzf", archive, "-C", games);
        return Assert.Single(Directory.GetDirectories(games));
    }

    /// <summary>Installs the package for a user whose data is in the test's folder; returns what its menu entry starts.</summary>
    private string InstalledProgram(string folder)
    {
        Install(folder);
        var entry = File.ReadAllLines(Path.Combine(home.FullName, MenuEntry));
        var exec = Assert.Single(entry, line => line.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..];
        return DesktopEntryArgument(exec);
    }

    /// <summary>Runs the package's install script for a user whose data is in the test's folder.</summary>
    private void Install(string folder, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(folder, "install.sh"), arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName },
        };
        using var installing = Process.Start(start)!;
        installing.StandardOutput.ReadToEnd();
        installing.WaitForExit();
        Assert.Equal(0, installing.ExitCode);
    }

    /// <summary>Reads one quoted argument of a desktop entry's Exec: the file's own escapes first, then the quoting's.</summary>
    private static string DesktopEntryArgument(string value)
    {
        var unescaped = value.Replace(@"\\", "\u0001").Replace("%%", "%");
        Assert.True(unescaped.StartsWith('"') && unescaped.EndsWith('"'), $"The Exec value {value} is not one quoted argument.");
        var inner = unescaped[1..^1].Replace("\u0001", @"\");
        var text = new System.Text.StringBuilder();
        for (int i = 0; i < inner.Length; i++)
        {
            if (inner[i] == '\\' && i + 1 < inner.Length && inner[i + 1] is '"' or '`' or '$' or '\\')
                i++;
            else
                Assert.False(inner[i] is '"' or '`' or '$', $"The Exec value {value} leaves a {inner[i]} unescaped.");
            text.Append(inner[i]);
        }

        return text.ToString();
    }
}
