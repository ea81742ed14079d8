namespace Fireteam.Desktop.Tests;

/// <summary>The real program, told to end from outside, as the system tells it when the player logs out.</summary>
public sealed class EndingTests : DisplayAndFolder
{
    /// <summary>What a shell reports of a program that SIGTERM ended.</summary>
    private const int EndedByTheSignal = 143;

    /// <summary>Far more than the game takes to end when told to, far less than the system's patience at a log-out.</summary>
    private static readonly TimeSpan LongestEnd = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_game_held_up_in_a_frame_ends_on_the_first_signal_all_the_same()
    {
        var trigger = Path.Combine(DataFolder, "stall");
        using var game = new RunningGame("--window 320x180", $"DISPLAY={Display.Name}", "FIRETEAM_QUALITY=lowest",
            $"FIRETEAM_DATADIR={DataFolder}", Lookout.Aboard, Stall.Aboard(trigger));
        game.WaitUntil(() => game.Sight?.Button("Play") is not null, "the title");
        File.WriteAllText(trigger, "");
        game.WaitUntil(() => game.LastLine == Stall.Word, "the frame to be held up");

        game.AskToEnd();

        Assert.True(SpinWait.SpinUntil(() => game.HasExited, LongestEnd), "The game did not end on being told to.");
        Assert.Equal(EndedByTheSignal, game.WaitForExit());
    }
}
