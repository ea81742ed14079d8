/*
 * Opens and closes the briefing window of the map screen. Three things run side by side: a tween
 * on the window that also marks the end of the change, a tween on the dark background, and a fade
 * of the other renderers that FadeInfoWindow advances each frame. CollectInfoWindowParts has to
 * run first, as it gathers the renderers that are faded.
 */
namespace Fireteam.Game;

public partial class MapScreenLogic
{
    private const float FadePerSecond = 4;

    private static readonly Vector3 DimmerPosition = new(0, 0, 326.1f);

    public SceneObject infoWindow = null!;
    public SceneObject blackBackgroundForInfoWindow = null!;
    public bool isInfoWindowOpen;
    public bool fadeAway;
    public bool fadeIn;
    public Vector3 infoWindowPos;
    public Vector3 infoWindowHiddenPos;

    private List<Renderer> meshRenderers = [];
    /// <summary>
    /// The background's colour as first found. Load can run again after a fade has changed it, so
    /// ??= keeps the first value.
    /// </summary>
    private Color? infoBGPlaneColor;
    private float infoWindowAlpha = 1;

    private Material Dimmer => blackBackgroundForInfoWindow.Require<Renderer>().Material;

    /// <summary>Opens the selected level's briefing, or closes it.</summary>
    public void OpenInfo()
    {
        if (!isLevelSelected)
            return;

        if (isInfoWindowOpen)
            HideInfoWindow(fast: false);
        else
            ShowInfoWindow(fast: false);
    }

    public void ClickBackround()
    {
        if (isInfoWindowOpen)
            OpenInfo();
    }

    private void CollectInfoWindowParts()
    {
        meshRenderers = infoWindow.GetAllInTree<Renderer>(includeInactive: true);
        // The background has its own tween and its own full alpha, so the common fade must not
        // touch it.
        meshRenderers.RemoveAll(part => part.Owner == blackBackgroundForInfoWindow);
        infoBGPlaneColor ??= Dimmer.Color;
        infoWindow.Active = isInfoWindowOpen = false;
    }

    private void ShowInfoWindow(bool fast)
    {
        float seconds = fast ? 0.2f : 0.3f;
        infoWindow.Active = true;
        infoWindow.Position = infoWindowPos;
        infoWindow.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // The window counts as open only when fully grown; until then ClickBackround does nothing.
        infoWindow.TweenScale(1, seconds).Linear().InRealTime().Then(() => (isInfoWindowOpen, fadeIn) = (true, false));
        (fadeAway, fadeIn) = (false, true);
        // Clamping turns -1 into an alpha of 0, wherever an earlier fade stopped.
        infoWindowSetAlpha(-1);
        FadeDimmer(0, 1, seconds);
    }

    private void HideInfoWindow(bool fast)
    {
        float seconds = fast ? 0.1f : 0.3f;
        isInfoWindowOpen = false;
        // Tweening to the present scale changes nothing visible and serves as a timer. The window
        // stays active until it ends, which keeps IsInFront false.
        infoWindow.TweenScale(infoWindow.LocalScale, seconds).Then(() => infoWindow.Active = fadeAway = false);
        (fadeAway, fadeIn) = (true, false);
        FadeDimmer(1, 0, seconds);
    }

    /// <summary>
    /// from and to are shares of the background's own alpha: at 0.6, fading from 0 to 1 ends at
    /// 0.6.
    /// </summary>
    private void FadeDimmer(float from, float to, float seconds)
    {
        float alpha = infoBGPlaneColor?.A ?? 1;
        Dimmer.Opacity = from * alpha;
        blackBackgroundForInfoWindow.TweenAlpha(to * alpha, seconds).Linear();
        blackBackgroundForInfoWindow.Position = DimmerPosition;
    }

    private void FadeInfoWindow()
    {
        // At 4 per second a full fade takes a quarter of a second.
        if (fadeAway || fadeIn)
            infoWindowSetAlpha((fadeIn ? FadePerSecond : -FadePerSecond) * Clock.FrameTime);
    }

    /// <summary>Changes the alpha of the whole window by an amount.</summary>
    private void infoWindowSetAlpha(float amount)
    {
        infoWindowAlpha = Maths.Clamp01(infoWindowAlpha + amount);
        foreach (Renderer part in meshRenderers)
            part.Material.Opacity = infoWindowAlpha;
    }
}
