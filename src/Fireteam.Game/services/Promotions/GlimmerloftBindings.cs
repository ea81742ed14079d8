/*
 * Lets callers run with no social screen behind them: the interface always counts as inactive, and
 * closing the session has no effect.
 */
namespace Fireteam.Game;

/// <summary>Stands for the publisher's social service, and only logs.</summary>
public static class GlimmerloftBindings
{
    private const string Mark = "[[[[[[[[[[[[[[[[[[[";

    public static void InitGlimmerloftUI() => Log.Info($" {Mark} activate Glimmerloft");

    public static void ActivateGlimmerloftUI() => Log.Info($"{Mark} activate Glimmerloft");

    public static void DeactiveGlimmerloftUI() => Log.Info($"{Mark} DE-activate Glimmerloft");

    public static bool IsGlimmerloftUIActive() => false;

    public static void CloseGlimmerloftSession() { }
}
