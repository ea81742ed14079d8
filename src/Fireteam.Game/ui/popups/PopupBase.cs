/*
 * Moves, scales and fades the two parts that a derived popup carries. The derived class must call
 * FindParts before showing or hiding, since that fills the part fields and reads the dimmer's full
 * opacity before a hide changes it. Showing and hiding run as real-time tweens or take effect at
 * once. An animated hide also sets fadeAway, which stays set and makes OnFrame fade the renderers
 * of the whole tree. Destroying the popup is left to the derived class.
 */
namespace Fireteam.Game;

/// <summary>
/// The pop-in and fade-out of every popup: a <see cref="ScreenParts.Popup"/> in front of a <see cref="ScreenParts.Dimmer"/>.
/// </summary>
public abstract class PopupBase : Component
{
    private static readonly Vector3 OpeningScale = new(0.5f, 0.5f, 1);
    private static readonly Vector3 ClosingScale = new(0.8f, 0.8f, 1);

    public float elementsShowTime = 0.3f;
    public float elementsHideTime = 0.15f;
    public Vector3 hidePos = new(0, -250, 0);

    /// <summary>The popup is on its way out.</summary>
    public bool isRemoveStarted;

    private SceneObject popupPart = null!;
    private Renderer blackBackGroundPart = null!;
    private float blackBackGroundStartAlpha;
    private bool fadeAway;

    /// <summary>Everything that fades; buttons and labels are renderers too.</summary>
    private List<Renderer> meshRenderers = [];

    public virtual void ShowAllElements(bool useAnimation)
    {
        // Only the animated way ends in OnShown.
        if (useAnimation)
        {
            (popupPart.LocalScale, popupPart.LocalPosition) = (OpeningScale, Vector3.Zero);
            popupPart.TweenScale(Vector3.One, elementsShowTime).Eased(Ease.ExpoOut).InRealTime();
            FadeDimmer(blackBackGroundStartAlpha, elementsShowTime).Then(OnShown);
        }
        else
            PlaceAtOnce(-hidePos, blackBackGroundStartAlpha);
    }

    public virtual void HideAllElements(bool useAnimation)
    {
        if (useAnimation)
        {
            fadeAway = true;
            popupPart.LocalPosition = Vector3.Zero;
            popupPart.TweenScale(ClosingScale, elementsHideTime).Eased(Ease.ExpoIn).InRealTime();
            FadeDimmer(0, elementsHideTime);
        }
        else
            PlaceAtOnce(hidePos, 0);
    }

    public IEnumerator<Wait> ShowAfterStart(float waitTime)
    {
        yield return Wait.RealSeconds(waitTime);
        // The popup may have started to close during the wait.
        if (!isRemoveStarted)
            ShowAllElements(true);
    }

    protected virtual void OnShown() { }

    protected void FindParts()
    {
        meshRenderers = Owner.GetAllInTree<Renderer>();
        popupPart = Owner.Child(ScreenParts.Popup)!;
        blackBackGroundPart = Owner.Child(ScreenParts.Dimmer)!.Require<Renderer>();
        blackBackGroundStartAlpha = blackBackGroundPart.Material.Opacity;
    }

    /// <summary>
    /// Without an interface camera the offset counts from the world's origin.
    /// </summary>
    protected void StandBeforeCamera(Vector3 offset) =>
        Owner.Position = (CameraSelector.GetOrtho()?.Owner.Position ?? default) + offset;

    protected override void OnFrame()
    {
        if (!fadeAway)
            return;

        foreach (var renderer in meshRenderers)
        {
            // Takes off the share of the hide time that the frame lasted: 0.03 s of 0.15 s is 0.2,
            // so full opacity is gone in five frames.
            if (renderer.Exists())
                renderer.Material.Opacity = MathF.Max(0, renderer.Material.Opacity - Clock.FrameTime / elementsHideTime);
        }
    }

    /// <summary>
    /// The offset is added to the present position, so one instant show undoes one instant hide,
    /// from y 0 to -250 and back. The animated ways set the local position to zero instead.
    /// </summary>
    private void PlaceAtOnce(Vector3 offset, float dimmerAlpha)
    {
        popupPart.Position += offset;
        blackBackGroundPart.Material.Opacity = dimmerAlpha;
    }

    private Tween FadeDimmer(float alpha, float seconds) => blackBackGroundPart.Owner.TweenAlpha(alpha, seconds).InRealTime();
}
