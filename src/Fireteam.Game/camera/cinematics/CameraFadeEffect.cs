namespace Fireteam.Game;

/// <summary>A fade of the whole picture. Its owner draws it in every late frame step.</summary>
public sealed class CameraFadeEffect : ScreenCover
{
    private const float Overhang = 5;

    /// <summary>Nothing is drawn until the owner switches this on, after <see cref="Initialize"/>.</summary>
    public bool fadeEnabled;

    public Color fadeColor;
    public float fadeAlpha;

    private Rect? fadeArea;

    private static Rect WholeScreen => new Rect(0, 0, Screen.Width, Screen.Height).Grown(Overhang);

    public void Initialize()
    {
        (fadeAlpha, fadeEnabled, fadeColor) = (0, false, Color.White.WithAlpha(0));
        fadeArea = WholeScreen;
    }

    /// <summary>0 is clear, 1 black.</summary>
    public void SetAlpha(float alpha) => (fadeAlpha, fadeColor) = (alpha, Color.Black.WithAlpha(alpha));

    public void Draw()
    {
        if (!fadeEnabled || fadeArea is null)
            return;

        // The screen may have taken a new width since the fade began.
        fadeArea = WholeScreen;
        Fill(WholeScreen, fadeColor);
    }

    protected override void Reject(string reason) => throw new ArgumentException(reason);
}
