namespace Fireteam.Game;

/// <summary>Flashes the screen's edges when a soldier or the protected target is hit.</summary>
public sealed class HitIndicator : Component
{
    /// <summary>A strip's thickness in pixels, of which a little lies outside the screen.</summary>
    private const float Strip = 66, Overhang = 3;

    /// <summary>For the top, right, bottom and left edge.</summary>
    public Texture[] indicatorTextures = [];

    public float timeToShowIndicator = 0.4f;

    /// <summary>The part of a flash spent fading in.</summary>
    public float fadeInRatio = 0.2f;

    public float minAlpha, maxAlpha = 0.3f;

    private Rect[] indicatorRects = [];
    private float timeToFadeIn, timeToSetOffCounter, timeToFadeInCounter;
    private bool showIndicators;
    private float alpha;

    /// <summary>A call during a flash does not restart it.</summary>
    public void FlashIndicators() => showIndicators |= LevelStatics.isLevelGameOn;

    protected override void OnStart()
    {
        FitToScreen();
        timeToFadeIn = timeToShowIndicator * fadeInRatio;
        ResetFlash();
    }

    protected override void OnScreenReshaped() => FitToScreen();

    protected override void OnFrame()
    {
        if (PauseGame.gamePaused || !showIndicators)
            return;

        if (!LevelStatics.isLevelGameOn || timeToSetOffCounter <= 0)
        {
            ResetFlash();
            return;
        }

        timeToSetOffCounter -= Clock.FrameTime;
        alpha = timeToFadeInCounter > 0
            ? MathF.Min(maxAlpha, alpha + Clock.FrameTime / timeToFadeIn)
            : MathF.Max(minAlpha, alpha - Clock.FrameTime / (timeToShowIndicator - timeToFadeIn));
        timeToFadeInCounter -= Clock.FrameTime;
    }

    protected override void OnLateFrame()
    {
        if (alpha <= 0 || LevelStatics.myMainCamera.OrNull() is not { } targetCamera)
            return;

        for (int i = 0; i < indicatorTextures.Length; i++)
            targetCamera.Overlay.Picture(indicatorRects[i], indicatorTextures[i], Color.White.WithAlpha(alpha));
    }

    private void ResetFlash() =>
        (showIndicators, alpha, timeToSetOffCounter, timeToFadeInCounter) = (false, 0, timeToShowIndicator, timeToFadeIn);

    private void FitToScreen()
    {
        const float inside = Strip - Overhang;
        float width = Screen.Width, height = Screen.Height;
        indicatorRects =
        [
            new(inside, -Overhang, width - 2 * inside, Strip),
            new(width - inside, 0, Strip, height),
            new(inside, height - inside, width - 2 * inside, Strip),
            new(-Overhang, 0, Strip, height),
        ];
    }
}
