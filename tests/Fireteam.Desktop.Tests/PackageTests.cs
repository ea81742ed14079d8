using System.Diagnostics;
using System.IO.Compression;
using System.Reflection.PortableExecutable;
using System.Xml.Linq;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// The packages as a stranger gets them: Linux's unpacked far from the sources and run without .NET, Windows' installed under
/// Wine.
/// </summary>
public sealed class PackageTests(PackageTests.Downloads downloads) : IClassFixture<PackageTests.Downloads>, IDisposable
{
    private const string UninstallKey = @"HKCU\Software\Microsoft\Windows\CurrentVersion\Uninstall";

    /// <summary>Quotes, a space and a dollar, which the desktop entry must carry through to the program's path.</summary>
    private const string AwkwardName = "Joe's \"games\" $5";

    /// <summary>The version label is set in the body font: a blank one would be as flat as the ground behind it.</summary>
    private const float LighterThanGround = 0.25f;

    /// <summary>Where the install script puts the menu entry, under the user's data folder.</summary>
    private const string MenuEntry = "applications/fireteam.desktop";

    /// <summary>Where the player's own programs are, in the test's folder, before the system's.</summary>
    private const string PlayerTools = "bin";

    /// <summary>The program that rebuilds the desktop's index of menu entries, where a system has it.</summary>
    private const string MenuTool = "update-desktop-database";

    /// <summary>The index that the program keeps beside the menu entries, under the user's data folder.</summary>
    private const string MenuIndex = "applications/mimeinfo.cache";

    /// <summary>The notices' file at the top of each package's folder.</summary>
    private const string Notices = "THIRD-PARTY-NOTICES.txt";

    /// <summary>
    /// What names the installer builder's code that the installer and its uninstaller carry, its copyright holders, and the
    /// start and end of its two licences' texts: the stub's zlib licence and the LZMA decoder's Common Public License with
    /// the decoder's exception.
    /// </summary>
    private static readonly string[] InstallerCode =
    [
        "NSIS installer and uninstaller code", "NSIS LZMA decoder", "Nullsoft and Contributors", "Igor Pavlov",
        "The zlib License", "This software is provided 'as-is', without any express or implied",
        "3. This notice may not be removed or altered from any source", "Common Public License version 1.0",
        "THE ACCOMPANYING PROGRAM IS PROVIDED UNDER THE TERMS OF THIS COMMON PUBLIC LICENSE",
        "Each party waives its rights to a jury trial in any resulting litigation.",
        "Special exception for LZMA compression module", "Any modifications or additions to files from the LZMA compression",
    ];

    /// <summary>The player's home, where the test's own files are too.</summary>
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("fireteam-player-");

    /// <summary>The data folder that XDG_DATA_HOME names, where a test sets one.</summary>
    private string? dataHome;

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void The_linux_package_starts_without_dotnet_draws_its_text_and_installs_for_the_user()
    {
        var folder = Unpacked(downloads.Linux);
        var program = Path.Combine(folder, "fireteam");
        foreach (var file in (string[])["install.sh", "fireteam.png", "fireteam.svg", Notices])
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

        var before = HomeBesideTheGame();
        Assert.Equal(program, InstalledProgram(folder));
        string[] installed = [MenuEntry, "icons/hicolor/256x256/apps/fireteam.png", "icons/hicolor/scalable/apps/fireteam.svg"];
        Assert.All(installed, file => Assert.True(File.Exists(Path.Combine(Data, file)), $"{file} was not installed."));
        Assert.True(File.Exists(Path.Combine(Data, MenuIndex)), $"The system's {MenuTool} made no index.");

        // As after moving the folder: the second install takes the first one's place, and knows what that one made.
        InstallFromParent(folder);
        Assert.Equal(program, DesktopEntryArgument(ExecOf(File.ReadAllLines(Path.Combine(Data, MenuEntry)))));
        Install(folder, "--uninstall");
        Assert.True(File.Exists(program), "Uninstalling took the game's own folder.");
        // The index too, which the install's refresh made in the folder that the install made for the entry, and the data
        // folder, which a new home has not.
        Assert.Equal(before, HomeBesideTheGame());
    }

    [Fact]
    public void Uninstalling_on_linux_keeps_what_was_there_before_and_refreshes_the_menu_where_the_tool_is()
    {
        dataHome = Path.Combine(home.FullName, "data");
        var folder = Unpacked(downloads.Linux);
        string[] others = ["applications/other.desktop", MenuIndex, "icons/hicolor/scalable/apps/other.svg"];
        foreach (var other in others)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Data, other))!);
            File.WriteAllText(Path.Combine(Data, other), "");
        }

        // A stand-in for the tool that notes each time that it is asked to rebuild the index, and of which folder.
        var refreshes = Path.Combine(home.FullName, "refreshes");
        var tool = Path.Combine(Directory.CreateDirectory(Path.Combine(home.FullName, PlayerTools)).FullName, MenuTool);
        File.WriteAllText(tool, $"#!/bin/sh\necho \"$@\" >>'{refreshes}'\n");
        Run("chmod", "+x", tool);

        Install(folder);
        Install(folder, "--uninstall");
        Assert.All(others, other => Assert.True(File.Exists(Path.Combine(Data, other)), $"{other} was taken."));
        Assert.False(Directory.Exists(Path.Combine(Data, "icons/hicolor/256x256")), "The install's folder is left.");
        Assert.Equal(["-q " + Path.Combine(Data, "applications")], File.ReadLines(refreshes).Distinct());
        Assert.Equal(2, File.ReadLines(refreshes).Count());
    }

    [Fact]
    public void The_windows_program_names_the_game_and_draws_at_each_monitors_own_resolution()
    {
        using var zip = ZipFile.OpenRead(downloads.WindowsZip);
        using var memory = new MemoryStream();
        using (var file = zip.Entries.Single(entry => entry.Name == "fireteam.exe").Open())
            file.CopyTo(memory);
        using var program = new WindowsResources(memory.ToArray());

        var manifest = XDocument.Parse(program.Manifest).Root!;
        XNamespace assembly = "urn:schemas-microsoft-com:asm.v1";
        Assert.Equal("Fireteam", manifest.Element(assembly + "assemblyIdentity")?.Attribute("name")?.Value);
        var settings = manifest.Descendants().Where(element => element.Name.LocalName == "windowsSettings").SelectMany(
            element => element.Elements()).ToDictionary(element => element.Name, element => element.Value);
        XNamespace since2016 = "http://schemas.microsoft.com/SMI/2016/WindowsSettings";
        XNamespace since2005 = "http://schemas.microsoft.com/SMI/2005/WindowsSettings";
        Assert.Equal("PerMonitorV2", settings.GetValueOrDefault(since2016 + "dpiAwareness"));
        Assert.Equal("true/pm", settings.GetValueOrDefault(since2005 + "dpiAware"));
        Assert.Contains("Fireteam", program.VersionText("LegalCopyright"));
        Assert.All((string[])["OriginalFilename", "InternalName"], key => Assert.Equal("fireteam.exe", program.VersionText(key)));
    }

    [Fact]
    public void The_windows_installer_runs_on_64_bit_wine_names_its_own_code_and_a_second_install_takes_the_first_ones_place()
    {
        using (var installer = new WindowsResources(File.ReadAllBytes(downloads.WindowsInstaller)))
            Assert.Equal(Machine.Amd64, installer.Machine);
        using var wine = new WinePrefix(Path.Combine(home.FullName, "wine"));
        var entry = $@"{UninstallKey}\Fireteam";

        wine.Run(downloads.WindowsInstaller, "/S");
        var first = wine.Value(entry, "InstallLocation");
        Assert.True(first is not null, "The installer made no entry among the installed apps.");
        Assert.EndsWith(@"\AppData\Local\Programs\Fireteam", first);
        var files = Directory.GetFiles(wine.UnixPath(first), "*", SearchOption.AllDirectories);
        Assert.Contains(files, file => Path.GetFileName(file) == "fireteam.exe");
        // In kilobytes, as the installed apps show it; the uninstaller that it writes beside the game counts for little.
        var installed = files.Sum(file => new FileInfo(file).Length) / 1024.0;
        Assert.InRange(Convert.ToInt32(wine.Value(entry, "EstimatedSize"), 16), installed * 0.99, installed * 1.01);

        // The installed notices are the zip's and then the installer's own code, which the zip does not hold.
        using var zip = ZipFile.OpenRead(downloads.WindowsZip);
        var top = Path.GetFileNameWithoutExtension(downloads.WindowsZip);
        using var zipped = new StreamReader(zip.GetEntry($"{top}/{Notices}")!.Open());
        var zipNotices = zipped.ReadToEnd();
        var installedNotices = File.ReadAllText(Path.Combine(wine.UnixPath(first), Notices));
        Assert.StartsWith(zipNotices, installedNotices, StringComparison.Ordinal);
        var added = installedNotices[zipNotices.Length..];
        Assert.All(InstallerCode, text => Assert.Contains(text, added, StringComparison.Ordinal));
        Assert.All(["NSIS", "Nullsoft", "Common Public License"], text => Assert.DoesNotContain(text, zipNotices));

        wine.Run(downloads.WindowsInstaller, "/S", @"/D=C:\Games\Fireteam");
        Assert.Equal(["Fireteam"], wine.Subkeys(UninstallKey));
        Assert.Equal(@"C:\Games\Fireteam", wine.Value(entry, "InstallLocation"));
        Assert.False(Directory.Exists(wine.UnixPath(first)), "The second install left the first one's folder behind.");

        wine.Run(@"C:\Games\Fireteam\uninstall.exe", "/S");
        WinePrefix.WaitUntil(() => wine.Subkeys(UninstallKey).Length == 0, "the uninstaller to take the entry out");
        WinePrefix.WaitUntil(() => !Directory.Exists(wine.UnixPath(@"C:\Games\Fireteam")), "the uninstaller to remove the game");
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

    private string Unpacked(string archive)
    {
        var games = Directory.CreateDirectory(Path.Combine(home.FullName, AwkwardName)).FullName;
        Run("tar", "-xzf", archive, "-C", games);
        return Assert.Single(Directory.GetDirectories(games));
    }

    /// <summary>Installs the package for the player; returns what its menu entry starts.</summary>
    private string InstalledProgram(string folder)
    {
        Install(folder);
        return DesktopEntryArgument(ExecOf(File.ReadAllLines(Path.Combine(Data, MenuEntry))));
    }

    /// <summary>The player's data folder, where the install puts the game among the programs.</summary>
    private string Data => dataHome ?? Path.Combine(home.FullName, ".local/share");

    private static string ExecOf(string[] entry) =>
        Assert.Single(entry, line => line.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..];

    /// <summary>Every file and folder in the test's folder, by its path there, but the unpacked game's.</summary>
    private string[] HomeBesideTheGame() =>
    [
        .. Directory.GetFileSystemEntries(home.FullName, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(home.FullName, path))
            .Where(path => path.Split('/')[0] != AwkwardName).Order(),
    ];

    /// <summary>Runs the package's install script for the player, whose home is the test's folder.</summary>
    private void Install(string folder, params string[] arguments) =>
        Install(new ProcessStartInfo(Path.Combine(folder, "install.sh"), arguments));

    /// <summary>
    /// Runs the install script as "sh FOLDER/install.sh" from the folder's parent, in a shell that exports a CDPATH, which
    /// leads first to a folder of the same name elsewhere.
    /// </summary>
    private void InstallFromParent(string folder)
    {
        var name = Path.GetFileName(folder);
        var elsewhere = Directory.CreateTempSubdirectory("fireteam-elsewhere-");
        try
        {
            elsewhere.CreateSubdirectory(name);
            var start = new ProcessStartInfo("sh", [$"{name}/install.sh"]) { WorkingDirectory = Path.GetDirectoryName(folder) };
            start.Environment["CDPATH"] = $"{elsewhere.FullName}:.";
            Install(start);
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    private void Install(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.Environment["HOME"] = home.FullName;
        if (dataHome is null)
            start.Environment.Remove("XDG_DATA_HOME");
        else
            start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["PATH"] = $"{Path.Combine(home.FullName, PlayerTools)}:{Environment.GetEnvironmentVariable("PATH")}";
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

    /// <summary>The packages that the tests try, built once for them all.</summary>
    public sealed class Downloads : IDisposable
    {
        /// <summary>The development tools, which the solution's build has made beside this suite.</summary>
        private static readonly string Packager =
            Path.GetFullPath("../../Fireteam.Dev/release/Fireteam.Dev.dll", AppContext.BaseDirectory);

        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fireteam-downloads-");

        public Downloads() =>
            Run("dotnet", Packager, "package", "--out", folder.FullName, "--target", "linux-x64", "--target", "win-x64");

        public string Linux => Named("linux-x64.tar.gz");

        public string WindowsZip => Named("win-x64.zip");

        public string WindowsInstaller => Named("win-x64-setup.exe");

        public void Dispose() => folder.Delete(recursive: true);

        private string Named(string ending) =>
            Assert.Single(Directory.GetFiles(folder.FullName), file => file.EndsWith(ending, StringComparison.Ordinal));
    }
}
