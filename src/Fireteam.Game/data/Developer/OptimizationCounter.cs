namespace Fireteam.Game;

/// <summary>Logs how many health bars there are, at the start and ten seconds later.</summary>
public class OptimizationCounter : Component
{
    protected override void OnStart()
    {
        LogCount();
        After(10, LogCount);
    }

    private static void LogCount() => Log.Info($"COUNT: {Scene.FindComponents<HealthBar>().Count}");
}
