namespace Fireteam.Game;

/// <summary>The button that fast-forwards the squad's arrival. It shows for a few seconds after any touch.</summary>
public sealed class SkipCinematicCamera : Component
{
    public const string PictureName = "SkipButton";

    private const float ReactionDelay = 0.1f;
    private const float FastForwardScale = 5;

    public float delayToHideSkipButton = 3;
    public float mySkipButtonRendererTransformFadeSpeed = 2;

    /// <summary>One over the seconds from the press to the fast-forward.</summary>
    public float fadeSpeed = 3;

    private Button? mySkipButtonUIActionBtn;
    private SceneObject? mySkipButtonRendererTransform;
    private List<Renderer> pictureParts = [];
    private float mySkipButtonRendererTransformFadeAlpha;
    private float timeToShowSkipButton;
    private bool isSkipButtonPressed;
    private bool isSkipButtonFade;

    /// <summary>Whether the picture is gone or fading out, rather than there or fading in.</summary>
    private bool skipButtonFadeFlag;

    private bool canTakeSkip = true;
    private bool isActive;
    private float fadeAlpha;

    /// <summary>The button's handler. It acts once.</summary>
    public void Skip()
    {
        if (isSkipButtonPressed)
            return;

        isSkipButtonPressed = true;
        SkipCameraEvent();
    }

    /// <summary>Clears the mission notices away and starts the fast-forward.</summary>
    public void SkipCameraEvent()
    {
        foreach (var notice in Scene.FindAll(Tags.Notification)
            .Where(notice => notice.Name.Contains("ission", StringComparison.Ordinal)))
            notice.Destroy();
        Run(WaitToActivateFade(ReactionDelay));
    }

    /// <summary>The arrival is over: time runs normally again, and the button is gone for good.</summary>
    public void EndFade()
    {
        canTakeSkip = false;
        CancelRoutines();

        // Faded out as well, or the dead button would stay on the screen for the rest of the level.
        Withdraw();
        isActive = false;
        Clock.Scale = 1;
    }

    protected override void OnStart()
    {
        mySkipButtonUIActionBtn = Owner.GetInTree<Button>();
        mySkipButtonRendererTransform = Owner.Child(PictureName);
        pictureParts = mySkipButtonRendererTransform?.GetAllInTree<Renderer>() ?? [];
        Withdraw();
        ShowPicture(0);
    }

    protected override void OnFrame()
    {
        if (canTakeSkip && !isSkipButtonPressed)
            WatchPointer();

        if (isSkipButtonFade)
            FadePicture();
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || (fadeAlpha += Clock.PhysicsStep * fadeSpeed) < 1)
            return;

        isActive = false;
        Clock.Scale = FastForwardScale;
    }

    private void FadePicture()
    {
        var goal = skipButtonFadeFlag ? 0 : 1;
        ShowPicture(Maths.MoveTowards(
            mySkipButtonRendererTransformFadeAlpha, goal, Clock.PhysicsStep * mySkipButtonRendererTransformFadeSpeed));
        isSkipButtonFade = mySkipButtonRendererTransformFadeAlpha != goal;
        if (!isSkipButtonFade && skipButtonFadeFlag)
            mySkipButtonUIActionBtn?.SetState(ControlState.Disabled);
    }

    private void WatchPointer()
    {
        if (Pointer.IsPointerDown())
        {
            timeToShowSkipButton = Clock.Time;
            CancelRoutines(nameof(WaitToActivateSkipButton));
            Run(WaitToActivateSkipButton(ReactionDelay), nameof(WaitToActivateSkipButton));
        }
        else if (!skipButtonFadeFlag && Clock.Time >= timeToShowSkipButton + delayToHideSkipButton)
        {
            isSkipButtonFade = skipButtonFadeFlag = true;
        }
    }

    private void Withdraw()
    {
        isSkipButtonFade = skipButtonFadeFlag = true;
        mySkipButtonUIActionBtn?.SetState(ControlState.Disabled);
    }

    private void ShowPicture(float alpha)
    {
        mySkipButtonRendererTransformFadeAlpha = alpha;
        foreach (var part in pictureParts)
            part.Material.Opacity = alpha;
    }

    private IEnumerator<Wait> WaitToActivateSkipButton(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (isSkipButtonPressed)
            yield break;

        (isSkipButtonFade, skipButtonFadeFlag) = (true, false);
        mySkipButtonUIActionBtn?.SetState(ControlState.Normal);
    }

    private IEnumerator<Wait> WaitToActivateFade(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scene.Find<AudioSource>(Tags.SoldierBoat)?.Stop();
        mySkipButtonUIActionBtn?.SetState(ControlState.Disabled);
        isActive = true;
    }
}
