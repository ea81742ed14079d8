namespace Fireteam.Game;

/// <summary>
/// Pulses a button to draw the eye. On the HUD's corner buttons it also marks the corner as no place for orders.
/// </summary>
public sealed class AnimateButton : Component
{
    private const float PulseScale = 1.2f;
    private const float SettleTime = 1;

    /// <summary>The share of each half of the pulse over which the highlight fades.</summary>
    private const float HighlightShare = 0.4f;

    /// <summary>What is scaled; the component's own object unless set.</summary>
    public SceneObject? button;

    /// <summary>Pulses by itself whenever it can be pressed.</summary>
    public bool isBuyButton;

    public float downScaleFactor = 0.7f;
    public float animationOutDuration = 1;
    public float animationInDuration = 0.8f;

    /// <summary>An overlay that fades with the pulse, in the boot camp only.</summary>
    public Renderer? highlightTransform;

    private Tween? animateScale;
    private Vector3 originalScale, downScale;
    private bool isPlay;

    /// <summary>True in the growing half of the pulse.</summary>
    private bool animationFlag = true;

    private float animationHighlightTimer;

    private SceneObject Scaled => button ?? Owner;

    public bool IsAnimating() => isPlay;

    public void StartAnimation()
    {
        if (isPlay)
            return;

        (isPlay, animationFlag, animationHighlightTimer) = (true, true, 0);
        Run(WaitToPulse());
    }

    public void StopAnimation()
    {
        if (!isPlay)
            return;

        isPlay = false;
        CancelRoutines();
        highlightTransform.OrNull()?.Material.Opacity = 0;
        if (animateScale != null)
            ScaleTo(originalScale, SettleTime);
    }

    /// <summary>The button's size on screen, in the bottom left corner.</summary>
    public Rect CalculateDeadZone() => HudZones.BottomLeft(HudZones.SizeOnScreen(Scaled.Require<Button>(), Scaled));

    /// <summary>The button's size on screen, in the top left corner, where the HQ button stands.</summary>
    public Rect CalculateHqDeadZone() => HudZones.TopLeft(CalculateDeadZone().Size);

    protected override void OnCreate()
    {
        button ??= Owner;
        if (Scene.Name != GameSettings.bootCampSceneName)
            highlightTransform?.Owner.Destroy();
    }

    protected override void OnStart()
    {
        originalScale = Owner.LocalScale;
        downScale = originalScale * downScaleFactor;
        string name = Scaled.Name;
        bool isZombieLevel = MenuProperties.nextMissionIsZombie;
        if (name.Contains("MapButton") && !isZombieLevel)
            GameSettings.mapButtonZone = CalculateDeadZone();
        else if (name.Contains("HqButton") ? !isZombieLevel : name.Contains("ZombiePauseButton") && isZombieLevel)
            GameSettings.hqButtonZone = CalculateHqDeadZone();
    }

    protected override void OnFrame()
    {
        if (isBuyButton)
        {
            var state = Owner.Require<Button>().State;
            if (state == ControlState.Disabled)
                StopAnimation();
            else if (state == ControlState.Normal)
                StartAnimation();
        }

        if (isPlay && highlightTransform.Exists())
            FadeHighlight(highlightTransform);
    }

    private void FadeHighlight(Renderer highlight)
    {
        if (Owner.Name.Contains("Grenade"))
            highlight.Enabled = PlayerInventory.DoesPlayerHave(ItemBase.ItemName.Grenade);

        animationHighlightTimer += Clock.FrameTime;
        float duration = animationFlag ? animationOutDuration : animationInDuration;
        if (animationHighlightTimer >= duration)
            return;

        float share = Maths.Clamp01(animationHighlightTimer / (HighlightShare * duration));
        highlight.Material.Opacity = animationFlag ? share : 1 - share;
    }

    private IEnumerator<Wait> WaitToPulse()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            (animationFlag, animationHighlightTimer) = (true, 0);
            ScaleTo(PulseScale * (isBuyButton ? downScale : originalScale), animationOutDuration);
            yield return Wait.Seconds(animationOutDuration);

            (animationFlag, animationHighlightTimer) = (false, 0);
            ScaleTo(originalScale, animationInDuration);
            yield return Wait.Seconds(animationInDuration);
        }
    }

    private void ScaleTo(Vector3 scale, float seconds)
    {
        animateScale?.Cancel();
        animateScale = Scaled.TweenScale(scale, seconds).Eased(Ease.ElasticOut);
    }
}
