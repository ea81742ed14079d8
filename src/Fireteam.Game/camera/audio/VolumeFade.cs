namespace Fireteam.Game;

/// <summary>The loop behind every timed volume fade. It runs in game time.</summary>
public static class VolumeFade
{
    /// <summary>A routine that hands <paramref name="apply"/> the progress, from just above 0 up to 1, once a frame.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply)
    {
        for (var progress = 0f; progress <= 1;)
        {
            progress += seconds > 0 ? Clock.FrameTime / seconds : float.PositiveInfinity;
            apply(Maths.Clamp01(progress));
            yield return Wait.NextFrame;
        }
    }
}
