using Fireteam.Desktop.Tests;

/// <summary>The runtime calls this, by its name, in a program whose DOTNET_STARTUP_HOOKS names this assembly.</summary>
internal static class StartupHook
{
    public static void Initialize() => Lookout.Board();
}
