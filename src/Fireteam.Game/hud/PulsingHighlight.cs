namespace Fireteam.Game;

/// <summary>The boot camp's pulsing frame round the button to press next.</summary>
public static class PulsingHighlight
{
    private const float HalfPulse = 0.5f;

    /// <summary>Does nothing if it pulses already.</summary>
    public static void StartPulse(this Renderer highlight)
    {
        if (highlight.Enabled)
            return;

        highlight.Enabled = true;
        highlight.Material.Color = Color.White.WithAlpha(0);
        Fade(highlight, 1);
    }

    public static void StopPulse(this Renderer highlight)
    {
        highlight.Enabled = false;
        highlight.Owner.StopTweens();
    }

    private static void Fade(Renderer highlight, float alpha) =>
        highlight.Owner.TweenAlpha(alpha, HalfPulse).Eased(Ease.SineIn).InRealTime().Then(() => Fade(highlight, 1 - alpha));
}
