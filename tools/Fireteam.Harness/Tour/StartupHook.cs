using Fireteam.Harness;

/// <summary>
/// The runtime calls this before the real program's own start when DOTNET_STARTUP_HOOKS names this assembly, which lets the
/// benchmark measure the game as it is shipped. The runtime wants this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => LevelTour.BeginAtMenu();
}
