namespace Fireteam.Game;

/// <summary>The boot camp's pulsing frame round the button to press next.</summary>
public static class PulsingHighlight
{
    private const float HalfPulse = 0.5f;

    private static readonly Color highLightColor = Color.White.WithAlpha(0);

    /// <summary>Does nothing if <paramref name="isOn"/> says that it pulses already.</summary>
    public static void StartPulse(this Renderer highlight, ref bool isOn)
    {
        if (isOn)
            return;

        highlight.Enabled = isOn = true;
        highlight.Material.Color = highLightColor;
        Fade(highlight, 1);
    }

    public static void StopPulse(this Renderer highlight, ref bool isOn)
    {
        highlight.Enabled = isOn = false;
        highlight.Owner.StopTweens();
    }

    private static void Fade(Renderer highlight, float alpha) =>
        highlight.Owner.TweenAlpha(alpha, HalfPulse).Eased(Ease.SineIn).InRealTime().Then(() => Fade(highlight, 1 - alpha));
}
