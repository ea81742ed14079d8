/*
 * Plays one round of the hand's gesture as a chain of timed routines, and starts the next round
 * from the end of the last. StartGesture schedules the showing, the start of the travel and, for a
 * drag, the press; OnFrame then moves the hand, and Arrive continues the chain with the release or
 * the tap. The chain has no end of its own: it repeats until DeactivateHandAnimation cancels the
 * routines. RememberRestingPose must run before the first Pose, which derives the scales and the
 * shadow's place from it.
 */
namespace Fireteam.Game;

public sealed partial class TutorialHand
{
    private const float RestAfterTravel = 0.1f;

    private static readonly Vector3 PressedShadowShift = new(1.2f, 0.6f, 0);
    private static readonly Vector3 BehindHand = new(0, 0, 30);

    public float handPressFactor = 0.9f;
    public float delayWaitToStarHandOverButtonAnimation = 0.15f;
    public float delayWaitToAnimateDown = 0.3f;
    public float delayWaitToAnimateUp = 0.15f;
    public float delayWaitToShow = 0.65f;
    public float delayWaitToEndHandOverButtonAnimation = 0.8f;

    private Vector3 handOriginalLocalScale;
    private Vector3 handShadowOriginalLocalScale;
    private Vector3 handShadowOriginalLocalPosition;

    /// <summary>A drag presses before it travels, a tap afterwards.</summary>
    private bool IsDrag => tutorialHandType is TutorialHandType.ShootBazooka or TutorialHandType.DuckCover;

    /// <summary>Shows the ripple of a tap under the fingertip.</summary>
    public void InstantiateTouchParticle()
    {
        // One ripple is created at the first tap; later taps move and replay it.
        myTouchParticle ??= touchParticle?.Create();
        myTouchParticle?.Position = Owner.Position + BehindHand;
        myTouchParticle?.Get<ParticleEmitter>()?.Play();
    }

    private static void Show(SceneObject? picture, bool isShown) => picture?.Get<Renderer>()?.Enabled = isShown;

    private void ShowHand(bool isShown)
    {
        Show(hand, isShown);
        Show(handShadow, isShown);
    }

    private void RememberRestingPose()
    {
        handOriginalLocalScale = hand.Parent!.LocalScale;
        handShadowOriginalLocalScale = handShadow.Parent!.LocalScale;
        handShadowOriginalLocalPosition = handShadow.Parent.LocalPosition;
    }

    private void StartGesture(float delay)
    {
        Owner.Position = startPoint;
        Run(WaitToShow(delay));
        // The press time is added to delay itself, so the travel is counted from the press: with a
        // delay of 0, a drag presses at 0.3 s and travels at 0.45 s, while a tap travels at 0.15
        // s.
        if (IsDrag)
            Run(WaitToAnimateDown(delay += delayWaitToAnimateDown));
        Run(WaitToStarHandOverButtonAnimation(delay + delayWaitToStarHandOverButtonAnimation));
    }

    private void Arrive() => Run(IsDrag ? WaitToAnimateUp(RestAfterTravel) : WaitToAnimateDown(RestAfterTravel));

    private IEnumerator<Wait> WaitToShow(float seconds)
    {
        // isActive is set before the hand is shown, because OnFrame turns the hand only while it
        // is set.
        yield return Wait.Seconds(seconds);
        (isActive, isPause) = (true, false);

        // It is turned to its new direction before it is shown.
        yield return Wait.Seconds(Clock.PhysicsStep);
        ShowHand(true);
    }

    private IEnumerator<Wait> WaitToStarHandOverButtonAnimation(float seconds)
    {
        yield return Wait.Seconds(seconds);
        (lerpValue, isMoveAnimation) = (0, true);
    }

    private IEnumerator<Wait> WaitToAnimateDown(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Pose(isPressed: true);
        // A drag stays pressed while it travels; Arrive releases it.
        if (IsDrag)
            yield break;

        InstantiateTouchParticle();
        Run(WaitToAnimateUp(delayWaitToAnimateUp));
    }

    private IEnumerator<Wait> WaitToAnimateUp(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Pose(isPressed: false);
        Run(WaitToEndHandOverButtonAnimation(delayWaitToEndHandOverButtonAnimation));
    }

    private IEnumerator<Wait> WaitToEndHandOverButtonAnimation(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ShowHand(false);
        StartGesture(delayWaitToShow);
    }

    private void Pose(bool isPressed)
    {
        var isAiming = tutorialHandType == TutorialHandType.ShootBazooka;
        var scale = isPressed ? handPressFactor : 1;
        // Unless aiming, the shadow's x is mirrored: a resting x of 2 becomes -2, and -0.8 when
        // pressed. Everything is computed from the resting pose, so repeated presses don't add up.
        var shadowRest = handShadowOriginalLocalPosition.WithX(handShadowOriginalLocalPosition.X * (isAiming ? 1 : -1));
        hand.Parent!.LocalScale = handOriginalLocalScale * scale;
        handShadow.Parent!.LocalScale = handShadowOriginalLocalScale * scale;
        handShadow.Parent.LocalPosition = shadowRest + (isPressed ? PressedShadowShift : Vector3.Zero);
        Show(specialWeaponSight, isPressed && isAiming);
        Show(swipeTrail, isPressed && IsDrag);
    }
}
