/*
 * StartFade begins again from clear, and each frame then adds a fixed step of alpha to the colour
 * read in OnStart, until FinalAlpha is reached.
 */
namespace Fireteam.Game;

/// <summary>Fades a curtain in over about 85 frames.</summary>
public sealed class InGameCurtainFade : Component
{
    private const float FinalAlpha = 0.85f;
    /// <summary>
    /// Counted by frame, not by time: at 60 frames a second the fade takes about 1.4 seconds.
    /// </summary>
    private const float StepPerFrame = 0.01f;

    private bool fading;
    private float fadeLevel;
    private Color color;

    public void StartFade() => (fading, fadeLevel) = (true, 0);

    protected override void OnStart() => color = Owner.Require<Renderer>().SharedMaterial.Color;

    protected override void OnFrame()
    {
        fading &= fadeLevel < FinalAlpha;
        if (!fading)
            return;

        fadeLevel = MathF.Min(FinalAlpha, fadeLevel + StepPerFrame);
        Owner.Require<Renderer>().Material.Color = color.WithAlpha(fadeLevel);
    }
}
