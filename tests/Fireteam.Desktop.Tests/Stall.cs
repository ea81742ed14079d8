namespace Fireteam.Desktop.Tests;

/// <summary>
/// Holds the game's frames up for ever once a file stands at the path that <see cref="Aboard"/> names, as a file that never
/// answers would hold up the frame that opens it. It rides along with the <see cref="Lookout"/>.
/// </summary>
internal sealed class Stall : Component
{
    /// <summary>What it writes to the standard output as it holds the frame up.</summary>
    public const string Word = "stalled";

    private const string Variable = "STALL_ONCE_THERE";

    private static readonly string? Trigger = Environment.GetEnvironmentVariable(Variable);

    public static bool IsAboard => Trigger is not null;

    /// <summary>The variable that puts one on board a program, with the lookout.</summary>
    public static string Aboard(string trigger) => $"{Variable}={trigger}";

    protected override void OnLateFrame()
    {
        if (!File.Exists(Trigger))
            return;

        Console.WriteLine(Word);
        Thread.Sleep(Timeout.Infinite);
    }
}
