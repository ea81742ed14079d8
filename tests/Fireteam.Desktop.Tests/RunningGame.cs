using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Fireteam.Desktop.Tests;

/// <summary>The real program, in a process and a data folder of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> complaints = new();

    /// <param name="arguments">The command line.</param>
    /// <param name="environment">
    /// Variables as NAME=VALUE, or NAME alone for one that is to be unset. There is no display and no sound device unless they
    /// give one.
    /// </param>
    public RunningGame(string arguments, params string[] environment)
        : this([], arguments, environment)
    {
    }

    /// <param name="launcher">A program, with its options, that is to start the game and stay with it to the end.</param>
    /// <param name="arguments">The command line.</param>
    /// <param name="environment">Variables as NAME=VALUE. There is no display and no sound device unless they give one.</param>
    public RunningGame(string[] launcher, string arguments, params string[] environment)
        : this([.. launcher, "dotnet", GameFile, .. Split(arguments)], environment, findsDotnet: true)
    {
    }

    private RunningGame(string[] command, string[] environment, bool findsDotnet)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["SDL_AUDIO_DRIVER"] = "none";
        start.Environment["FIRETEAM_DATADIR"] = DataFolder;
        if (!findsDotnet)
            HideDotnet(start.Environment);
        foreach (var parts in environment.Select(variable => variable.Split('=', 2)))
        {
            if (parts is [var unset])
                start.Environment.Remove(unset);
            else
                start.Environment[parts[0]] = parts[1];
        }

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        process.OutputDataReceived += (_, line) => LastLine = line.Data ?? LastLine;
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>The program in another folder, which holds a copy of it.</summary>
    /// <param name="folder">Where its files are.</param>
    /// <param name="arguments">The command line.</param>
    /// <param name="environment">Variables as NAME=VALUE. There is no display and no sound device unless they give one.</param>
    public static RunningGame From(string folder, string arguments, params string[] environment) =>
        new(["dotnet", Path.Combine(folder, "fireteam.dll"), .. Split(arguments)], environment, findsDotnet: true);

    /// <summary>An installed program, started where no .NET can be found: none on the path, no DOTNET_ setting.</summary>
    /// <param name="program">The program file.</param>
    /// <param name="arguments">The command line.</param>
    /// <param name="environment">Variables as NAME=VALUE. There is no display and no sound device unless they give one.</param>
    public static RunningGame Installed(string program, string arguments, params string[] environment) =>
        new([program, .. Split(arguments)], environment, findsDotnet: false);

    /// <summary>
    /// The program with a terminal for its console, as a player who starts it from one has. What it writes there comes as its
    /// standard output.
    /// </summary>
    /// <param name="arguments">The command line.</param>
    /// <param name="environment">Variables as NAME=VALUE. There is no display and no sound device unless they give one.</param>
    public static RunningGame OnATerminal(string arguments, params string[] environment) =>
        OnATerminalFrom(AppContext.BaseDirectory, arguments, environment);

    /// <summary>The program in another folder, which holds a copy of it, with a terminal for its console.</summary>
    /// <param name="folder">Where its files are.</param>
    /// <param name="arguments">The command line.</param>
    /// <param name="environment">Variables as NAME=VALUE. There is no display and no sound device unless they give one.</param>
    public static RunningGame OnATerminalFrom(string folder, string arguments, params string[] environment)
    {
        var program = Path.Combine(folder, "fireteam.dll");
        var line = string.Join(' ', ((string[])["exec", "dotnet", program, .. Split(arguments)]).Select(Quoted));
        return new(["script", "--quiet", "--return", "--command", line, "/dev/null"], environment, findsDotnet: true);

        static string Quoted(string part) => $"'{part.Replace("'", @"'\''")}'";
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("fireteam-").FullName;

    /// <summary>What the lookout saw last, if there is one on board and the main menu has come.</summary>
    public Sight? Sight => LastLine is { } line ? JsonSerializer.Deserialize<Sight>(line) : null;

    public bool HasExited => process.HasExited;

    /// <summary>The latest line of its standard output.</summary>
    public string? LastLine { get; private set; }

    /// <summary>The files of native code that the process has loaded, as the system lists them.</summary>
    public IEnumerable<string> LoadedLibraries =>
        File.ReadAllLines($"/proc/{process.Id}/maps").Select(line => line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length == 6 && fields[5].StartsWith('/')).Select(fields => fields[5]).Distinct();

    /// <summary>The names of its threads, as the system lists them.</summary>
    public IEnumerable<string> ThreadNames =>
        Directory.GetDirectories($"/proc/{process.Id}/task").Select(thread => File.ReadAllText($"{thread}/comm").Trim());

    /// <summary>The lines that it has written to its error output.</summary>
    public string[] Complaints => [.. complaints.Where(line => line != "")];

    private static string GameFile => Path.Combine(AppContext.BaseDirectory, "fireteam.dll");

    private static string[] Split(string arguments) => arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static void HideDotnet(IDictionary<string, string?> environment)
    {
        foreach (var name in environment.Keys.Where(name => name.StartsWith("DOTNET_", StringComparison.Ordinal)).ToList())
            environment.Remove(name);
        var folders = (environment["PATH"] ?? "").Split(Path.PathSeparator);
        var withoutDotnet = folders.Where(folder => !File.Exists(Path.Combine(folder, "dotnet")));
        environment["PATH"] = string.Join(Path.PathSeparator, withoutDotnet);
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits for something to come true while the game runs.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.False(process.HasExited, $"The game ended while waiting for {what}: {string.Join('\n', Complaints)}");
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    /// <summary>Waits for the message box that tells why it stops, and answers it as the player would.</summary>
    public void AnswerBox(VirtualDisplay display)
    {
        var box = "";
        WaitUntil(() => (box = display.FindBox()) != "", "the message box");
        display.Answer(box);
    }

    /// <summary>Asks it to end, as closing its window would.</summary>
    public void AskToEnd() => Signal("TERM");

    /// <summary>Stops it where it is, as a game that is busy for a while stands still, until it is thawed.</summary>
    public void Freeze() => Signal("STOP");

    public void Thaw() => Signal("CONT");

    /// <summary>Ends it at once, as a crash would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    private void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    public void Dispose()
    {
        Kill();
        process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
