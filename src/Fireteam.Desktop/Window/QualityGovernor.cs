namespace Fireteam.Desktop;

/// <summary>Steps the quality down while the machine cannot keep up, and back up when it has had plenty to spare for a while.</summary>
public sealed class QualityGovernor(Quality best)
{
    private const double SlowFrame = 1 / 27.0;
    private const double FastFrame = 1 / 75.0;
    private const double SecondsBeforeLowering = 2.5;

    /// <summary>A frame longer than this was held up by loading, not by drawing.</summary>
    private const double LongestCounted = 0.25;

    private readonly Quality[] ladder = [.. Quality.All.SkipWhile(quality => quality != best)];
    private double secondsBeforeRaising = 4;
    private double slowFor;
    private double fastFor;
    private int rung;

    public Quality Quality => ladder[rung];

    /// <summary>Takes note of how long a frame took to draw, and how long it was on show.</summary>
    public void Note(double drawSeconds, double frameSeconds)
    {
        var counted = Math.Min(frameSeconds, LongestCounted);
        slowFor = Math.Max(0, slowFor + (drawSeconds > SlowFrame ? counted : -counted));
        fastFor = drawSeconds < FastFrame ? fastFor + counted : Math.Max(0, fastFor - 4 * counted);
        if (slowFor > SecondsBeforeLowering && rung < ladder.Length - 1)
        {
            // Waiting longer after every fall keeps it from swinging between two rungs.
            (rung, slowFor, fastFor, secondsBeforeRaising) = (rung + 1, 0, 0, secondsBeforeRaising * 2);
        }
        else if (fastFor > secondsBeforeRaising && rung > 0)
        {
            (rung, fastFor) = (rung - 1, 0);
        }
    }
}
