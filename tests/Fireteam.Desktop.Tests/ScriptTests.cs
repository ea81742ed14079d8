using System.Diagnostics;
using System.Text.RegularExpressions;
using static System.StringComparison;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// The scripts of the sources, run as a developer runs them, from a copy beside a stand-in for the .NET SDK that builds
/// nothing: it notes what it is asked, in which folder, and how many of it run at once.
/// </summary>
public sealed class ScriptTests : IDisposable
{
    /// <summary>The scripts that a developer starts, and the one that builds and starts a program for them.</summary>
    private static readonly string[] Scripts = ["play", "dev", "test", "tools/build-and-run"];

    /// <summary>The sources, whose build put this suite in artifacts/bin/Fireteam.Desktop.Tests/release.</summary>
    private static readonly string Sources = Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    /// <summary>What the system's list of its libraries says, as the scripts ask for it.</summary>
    private static readonly Lazy<string> SystemLibraries = new(() => Run("sh", "-c", "PATH=\"$PATH:/sbin\" ldconfig -p"));

    private readonly DirectoryInfo place = Directory.CreateTempSubdirectory("fireteam-scripts-");

    public ScriptTests()
    {
        foreach (var script in Scripts)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Copy, script))!);
            File.Copy(Path.Combine(Sources, script), Path.Combine(Copy, script));
        }

        // What it installs is the machine's business, and has been seen to by the time that the tests run.
        StandIn(Path.Combine(Copy, "tools/install-test-packages"), "exit 0");

        // Where a CDPATH leads first: a folder of the same name as the copy, with the same folder in it.
        Directory.CreateDirectory(Path.Combine(Elsewhere, Path.GetFileName(Copy), "tools"));

        Directory.CreateDirectory(Path.Combine(Notes, "running"));
        StandIn(Path.Combine(Tools, "dotnet"), $"""
            [ "$1" = --list-sdks ] && echo '10.0.100 [{Tools}]' && exit 0
            mkdir '{Notes}/running/'$$
            printf '%s\t%s\t%s\n' "$(ls '{Notes}/running' | wc -l)" "$PWD" "$*" >>'{Notes}/calls'
            sleep 0.1
            rmdir '{Notes}/running/'$$
            """);
        Libraries(SystemLibraries.Value);
    }

    public void Dispose() => place.Delete(recursive: true);

    /// <summary>The folder from which the developer starts the scripts: the one that holds the sources.</summary>
    private string Parent => Directory.CreateDirectory(Path.Combine(place.FullName, "work")).FullName;

    private string Copy => Path.Combine(Parent, "my sources");

    private string Elsewhere => Path.Combine(place.FullName, "elsewhere");

    private string Tools => Directory.CreateDirectory(Path.Combine(place.FullName, "bin")).FullName;

    private string Notes => Directory.CreateDirectory(Path.Combine(place.FullName, "notes")).FullName;

    /// <summary>A script, how it builds its program, from which project, and the program in artifacts that it starts.</summary>
    [Theory]
    [InlineData("play --window 1x1", "publish", "src/Fireteam.Desktop", "precompiled/fireteam/fireteam.dll --window 1x1")]
    [InlineData("dev --help", "build", "tools/Fireteam.Dev", "bin/Fireteam.Dev/release/Fireteam.Dev.dll --help")]
    public void A_program_is_built_and_started_from_the_sources_whatever_folder_and_cdpath_it_is_started_from(
        string command, string build, string project, string program)
    {
        var elsewhere = Everything(Elsewhere);

        var said = Start(command);

        Assert.True(said.ExitCode == 0, said.Complaints);
        var calls = Calls();
        Assert.Equal(2, calls.Length);
        Assert.StartsWith($"{build} ", calls[0].Arguments);
        Assert.Contains($" {Copy}/{project} ", calls[0].Arguments);
        Assert.Equal($"{Copy}/artifacts/{program}", calls[1].Arguments);
        Assert.Equal([Copy], Directory.GetFileSystemEntries(Parent));
        Assert.Equal(elsewhere, Everything(Elsewhere));
    }

    [Fact]
    public void The_tests_run_in_the_sources_on_no_more_processors_at_once_than_they_may_use()
    {
        // The first of the processors that this test may use, from a list such as "0-3,8".
        var allowed = File.ReadLines("/proc/self/status").Single(line => line.StartsWith("Cpus_allowed_list:", Ordinal));
        var processor = new string([.. allowed.Split(':')[1].Trim().TakeWhile(char.IsAsciiDigit)]);

        var said = Start("test", ["taskset", "-c", processor]);

        Assert.True(said.ExitCode == 0, said.Output + said.Complaints);
        Assert.EndsWith(" passed, 0 failed", said.Output.TrimEnd());
        var calls = Calls();
        Assert.Contains(calls, call => call.Arguments.StartsWith("build Fireteam.slnx ", Ordinal));
        Assert.All(calls, call => Assert.Equal(Copy, call.Folder));
        Assert.Equal(1, calls.Max(call => call.AtOnce));
    }

    /// <summary>
    /// Libraries that the game opens, with the Debian package that has each, and whether it starts without: SDL opens the X
    /// extensions for the pointer and the displays only where it finds them.
    /// </summary>
    [Theory]
    [InlineData("libX11.so.6", "libx11-6", true)]
    [InlineData("libGL.so.1", "libgl1", true)]
    [InlineData("libfontconfig.so.1", "libfontconfig1", true)]
    [InlineData("libssl.so.3", "libssl3", true)]
    [InlineData("libXi.so.6", "libxi6", false)]
    [InlineData("libXrandr.so.2", "libxrandr2", false)]
    public void Play_names_a_library_that_the_game_opens_and_the_system_lacks(string library, string package, bool isNeeded)
    {
        var lines = SystemLibraries.Value.Split('\n');
        Assert.Contains(lines, line => line.StartsWith($"\t{library} (", Ordinal));
        Libraries(string.Join('\n', lines.Where(line => !line.StartsWith($"\t{library} (", Ordinal))));

        var said = Start("play");

        var named = $"Fireteam {(isNeeded ? "needs" : "goes without")} {library}. On Debian or Ubuntu: sudo apt-get install {package}";
        Assert.Matches(new Regex($"^{Regex.Escape(named)}( |$)", RegexOptions.Multiline), said.Complaints);
        Assert.Equal(isNeeded ? 2 : 0, said.ExitCode);
        Assert.Equal(isNeeded ? 0 : 2, Calls().Length);
    }

    /// <summary>
    /// Starts a script of the copy from the copy's parent folder, as "my sources/play" say, as a shell that exports a CDPATH
    /// would: one that leads first to a folder of the same name elsewhere.
    /// </summary>
    private (int ExitCode, string Output, string Complaints) Start(string command, string[]? launcher = null)
    {
        var words = command.Split(' ');
        var script = $"{Path.GetFileName(Copy)}/{words[0]}";
        string[] line = [.. launcher ?? [], "sh", "-c", "exec \"$@\"", "sh", script, .. words[1..]];
        var start = new ProcessStartInfo(line[0], line[1..])
        {
            WorkingDirectory = Parent,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["CDPATH"] = $"{Elsewhere}:.",
                ["PATH"] = $"{Tools}:{Environment.GetEnvironmentVariable("PATH")}",
            },
        };
        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), $"{command} did not end.");
        return (process.ExitCode, output, complaints.Result.Trim());
    }

    /// <summary>What the stand-in for the SDK was asked to do but tell its version, in order.</summary>
    private (int AtOnce, string Folder, string Arguments)[] Calls()
    {
        var calls = Path.Combine(Notes, "calls");
        if (!File.Exists(calls))
            return [];
        return
        [
            .. File.ReadLines(calls).Select(line => line.Split('\t', 3)).Select(part => (int.Parse(part[0]), part[1], part[2])),
        ];
    }

    /// <summary>Has the stand-in for the system's list of its libraries say this.</summary>
    private void Libraries(string listing)
    {
        var file = Path.Combine(Notes, "libraries");
        File.WriteAllText(file, listing);
        StandIn(Path.Combine(Tools, "ldconfig"), $"cat '{file}'");
    }

    private static void StandIn(string path, string script)
    {
        File.WriteAllText(path, $"#!/bin/sh\n{script}\n");
        Run("chmod", "+x", path);
    }

    /// <summary>Every file and folder under a folder, by its path there.</summary>
    private static string[] Everything(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)).Order(),
    ];

    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return said;
    }
}
