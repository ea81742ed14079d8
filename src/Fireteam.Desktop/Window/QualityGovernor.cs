namespace Fireteam.Desktop;

/// <summary>
/// Steps the quality down while the machine cannot keep up, and back up when it has had plenty to spare for a while.
/// </summary>
public sealed class QualityGovernor(Quality best)
{
    private const double SlowFrame = 1 / 27.0;

    /// <summary>A blurred world is worse than a slow one, so resolution is given up only below this rate.</summary>
    private const double UnplayableFrame = 1 / 16.0;

    /// <summary>Leaves room for the next rung, and lets a frame that waited for a 60 Hz monitor count as fast.</summary>
    private const double FastFrame = 1 / 52.0;

    private const double SecondsBeforeLowering = 3;
    private const double LongestWait = 45;

    /// <summary>A frame longer than this was held up by loading, not by drawing.</summary>
    private const double LongestCounted = 0.25;

    private readonly Quality[] ladder = [.. Quality.All.SkipWhile(quality => quality != best)];
    private double secondsBeforeRaising = 2;
    private double slowFor;
    private double fastFor;
    private int rung;

    public Quality Quality => ladder[rung];

    /// <summary>Takes note of how long a frame took to draw, and how long it was on show.</summary>
    public void Note(double drawSeconds, double frameSeconds)
    {
        var counted = Math.Min(frameSeconds, LongestCounted);
        var slow = ladder[Math.Min(rung + 1, ladder.Length - 1)].WorldScale < 1 ? UnplayableFrame : SlowFrame;
        var fast = Quality.WorldScale < 1 ? SlowFrame : FastFrame;
        slowFor = Math.Max(0, slowFor + (drawSeconds > slow ? counted : -counted));
        fastFor = drawSeconds < fast ? fastFor + counted : Math.Max(0, fastFor - counted);
        if (slowFor > SecondsBeforeLowering && rung < ladder.Length - 1)
        {
            // Waiting longer after every fall keeps it from swinging between two rungs.
            (rung, slowFor, fastFor, secondsBeforeRaising) = (rung + 1, 0, 0, Math.Min(secondsBeforeRaising * 2, LongestWait));
        }
        else if (fastFor > secondsBeforeRaising && rung > 0)
        {
            (rung, fastFor) = (rung - 1, 0);
        }
    }
}
