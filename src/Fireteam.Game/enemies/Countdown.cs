namespace Fireteam.Game;

/// <summary>The two ways in which the field's repeating timers run on the frame time.</summary>
public static class Countdown
{
    /// <summary>Counts down, and restarts in the very frame in which the counter runs out.</summary>
    public static bool Lapses(ref float counter, float period)
    {
        counter -= Clock.FrameTime;
        if (counter > 0)
            return false;

        counter = period;
        return true;
    }

    /// <summary>Restarts a counter that has run out; counts any other down.</summary>
    public static bool IsDue(ref float counter, float period)
    {
        var isDue = counter <= 0;
        counter = isDue ? period : counter - Clock.FrameTime;
        return isDue;
    }
}
