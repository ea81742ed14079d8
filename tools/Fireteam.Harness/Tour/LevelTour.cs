using System.Diagnostics;
using System.Text.Json;

namespace Fireteam.Harness;

/// <summary>Leads the real program from level to level, prints a <see cref="TourStop"/> for each as JSON, and quits.</summary>
public sealed class LevelTour : Component
{
    /// <summary>The environment variable that lists the levels, with spaces between them.</summary>
    public const string RouteVariable = "LEVEL_TOUR";

    private const float SecondsInMenu = 3;
    private const float SecondsInLevel = 1;
    private const double Megabyte = 1 << 20;

    private static string shownScene = "";

    internal static void BeginAtMenu() => Log.Written += entry =>
    {
        if (entry.Message.Split(' ') is not ["Showing", var scene])
            return;

        if (scene == GameSettings.mainMenuSceneName && Scene.FindComponent<LevelTour>() is null)
            new SceneObject("Tour") { SurvivesSceneLoads = true }.With(new LevelTour()).Spawn();
        shownScene = scene;
    };

    protected override void OnStart() => Run(Visit(Environment.GetEnvironmentVariable(RouteVariable)!.Split(' ')));

    private static IEnumerator<Wait> Visit(string[] levels)
    {
        yield return Wait.RealSeconds(SecondsInMenu);
        foreach (var level in levels)
        {
            GameRun.ChooseLevel(level, stars: 1);
            var clock = Stopwatch.StartNew();
            Scene.LoadInBackground(level);
            yield return Wait.Until(() => shownScene == level);
            var (loadSeconds, heap) = (clock.Elapsed.TotalSeconds, GC.GetTotalMemory(forceFullCollection: false) / Megabyte);

            yield return Wait.RealSeconds(SecondsInLevel);
            using var process = Process.GetCurrentProcess();
            Console.WriteLine(JsonSerializer.Serialize(
                new TourStop(level, loadSeconds, process.WorkingSet64 / Megabyte, process.PeakWorkingSet64 / Megabyte, heap)));

            // A player too comes back to the menus between two levels.
            Scene.Load(GameSettings.mainMenuSceneName);
            yield return Wait.Until(() => shownScene != level);
        }

        Device.Quit();
    }
}
