/*
 * Starts the game through its play script and observes it from outside. Creating an instance
 * starts the process, and disposing it kills the process and deletes its data folder, so each
 * instance belongs in a using. StartSeconds polls the log in that folder, while Tour reads
 * standard output, where a hook loaded into the game reports each level.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Fireteam.Dev;

/// <summary>The game as a player starts it, in a process and a data folder of its own, with its sound going nowhere.</summary>
internal sealed class RealProgram : IDisposable
{
    private const int Starts = 5;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);
    /// <summary>
    /// Four folders above the one this tool runs from, so it depends on the depth of the build
    /// output.
    /// </summary>
    private static readonly string PlayScript = Path.GetFullPath("../../../../play", AppContext.BaseDirectory);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("fireteam-");
    private readonly Process process;

    private RealProgram(string display, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(PlayScript, ["--window", "1280x720"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["SDL_AUDIO_DRIVER"] = "dummy", ["FIRETEAM_DATADIR"] = data.FullName },
        };
        // Applied last, so a variable passed in wins over one set above.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    /// <summary>Brings the game's build up to date, which any start does.</summary>
    public static void Build()
    {
        using var asked = Process.Start(new ProcessStartInfo(PlayScript, "--version") { RedirectStandardOutput = true })!;
        asked.WaitForExit();
    }

    /// <summary>The middling time from starting the process until the splash is on the screen.</summary>
    public static double StartSeconds(string display) => Enumerable.Range(0, Starts).Select(_ =>
    {
        // Runs from before the constructor, so making the data folder and launching the script
        // count too.
        var clock = Stopwatch.StartNew();
        using var game = new RealProgram(display);
        while (!game.HasLogged($"Showing {SceneNames.Splash}"))
        {
            // The wait is also the pause between looks at the log, so the time is good to about 10
            // ms. It returns true if the game has ended early.
            if (game.process.WaitForExit(10) || clock.Elapsed > LongestStart)
                throw new UsageException("The game did not get to its splash.");
        }

        // The time is read before the using kills the game, so cleaning up is not counted.
        return clock.Elapsed.TotalSeconds;
    }).Order().ElementAt(Starts / 2);

    /// <summary>Has the game load one level after another.</summary>
    public static List<TourStop> Tour(string display, IReadOnlyList<string> levels)
    {
        // The .NET runtime runs the assembly named in DOTNET_STARTUP_HOOKS before the game's own
        // Main. The route is joined by spaces, so level names must not contain any.
        using var game = new RealProgram(
            display, ("DOTNET_STARTUP_HOOKS", typeof(LevelTour).Assembly.Location), (LevelTour.RouteVariable, string.Join(' ', levels)));
        // Returns only once the game has closed its output, so the tour has to end by itself.
        var lines = game.process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Expects exactly one JSON line per level, in the order of the route; any further line on
        // standard output makes the count wrong and throws.
        return lines.Length == levels.Count
            ? [.. lines.Select(line => JsonSerializer.Deserialize<TourStop>(line)!)]
            : throw new UsageException($"The game ended after {lines.Length} of {levels.Count} levels.");
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the end, and the folder should go only when the game no longer
        // writes to it.
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }

    private bool HasLogged(string line)
    {
        var path = Path.Join(data.FullName, "fireteam.log");
        if (!File.Exists(path))
            return false;

        // Sharing for reading and writing lets the log be opened while the game still has it open
        // for writing.
        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(line);
    }
}
