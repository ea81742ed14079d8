/*
 * Switches a marker between its two rings and its edge arrow. Follow calls AnimateRings after it
 * has placed the marker, and a small state machine does the rest: Stopped turns to Forward when
 * the target comes into view, Forward to Bump once the rings have grown, either of them to
 * Backward when the target leaves, and Backward to Stopped when they have shrunk. The outer ring's
 * clip is the clock for these changes. CollectRings must run first, as it finds the animators and
 * that clip.
 */
namespace Fireteam.Game;

public sealed partial class MapMarkerController
{
    public enum IndicatorAnimationState
    {
        Stopped,
        Forward,
        Backward,
        Bump,
    }

    public const string InnerClip = "objective_marker_grow_inner", OuterClip = "objective_marker_grow_outer";

    /// <summary>Breathing plays the end of the inner ring's clip, from this share on, slowly back and forth.</summary>
    private const float BreathFrom = 0.75f, BreathSpeed = 0.2f;

    /// <summary>Holds the two rings with their animators.</summary>
    public SceneObject animatedChild = null!;

    private IndicatorAnimationState ourAnimationState;
    private bool isBumpGoingDown = true;
    /// <summary>
    /// Starts true so that the first ShowRings(false) gets past its early return and really
    /// disables the renderers.
    /// </summary>
    private bool isAnimationShowing = true;
    private bool neverShowAnimation;
    private List<Animator> animations = [];
    private List<Renderer> renderers = [];
    /// <summary>
    /// Set by CollectRings, so one of the rings must have the outer clip.
    /// </summary>
    private ClipState outer = null!;

    /// <summary>Leaves only the edge arrow.</summary>
    public void SetAnimationToNone() => neverShowAnimation = true;

    private static ClipState ClipOf(Animator ring) => ring[InnerClip] ?? ring[OuterClip]!;

    private void CollectRings()
    {
        animations = animatedChild.GetAllInTree<Animator>();
        renderers = animatedChild.GetAllInTree<Renderer>();
        foreach (var ring in animations)
        {
            ring.Stop();
            // The state machine waits for times above the clip's length and below 0, so a clip
            // must neither loop nor stop by itself at its ends.
            ring.SetWrapOfAll(ClipWrap.Hold);
            outer = ring[OuterClip] ?? outer;
        }

        ShowRings(false);
    }

    private void AnimateRings(bool isInView)
    {
        switch (ourAnimationState)
        {
            case IndicatorAnimationState.Stopped when isInView:
                PlayAnimations(backward: false);
                break;
            // Stands before the test for a finished growth, so a target that leaves in that same
            // frame makes the rings shrink at once.
            case IndicatorAnimationState.Forward or IndicatorAnimationState.Bump when !isInView:
                PlayAnimations(backward: true);
                break;
            case IndicatorAnimationState.Forward when outer.Time > outer.Length:
                ourAnimationState = IndicatorAnimationState.Bump;
                break;
        }

        bool isShrinking = ourAnimationState == IndicatorAnimationState.Backward;
        // While the rings shrink the arrow stays away. It appears on the call after StopRings, so
        // the two do not overlap.
        Arrow.Enabled = !isInView && !isShrinking;
        ShowRings(isInView || isShrinking);

        if (ourAnimationState == IndicatorAnimationState.Bump && !neverShowAnimation)
            DoBumpAnimation();
        else if (isShrinking && outer.Time < 0)
            StopRings();
    }

    private void ShowRings(bool isShown)
    {
        isShown &= !neverShowAnimation;
        // The arrow turns the same object, and PointFromEdge sets its angle again on each call, so
        // this has to happen before the early return.
        if (isShown)
            Owner.Rotation = Quaternion.Identity;
        if (isShown == isAnimationShowing)
            return;

        isAnimationShowing = isShown;
        foreach (var ring in renderers)
            ring.Enabled = isShown;
    }

    private void PlayAnimations(bool backward)
    {
        ourAnimationState = backward ? IndicatorAnimationState.Backward : IndicatorAnimationState.Forward;
        foreach (var ring in animations)
        {
            var clip = ClipOf(ring);
            clip.Speed = backward ? -1 : 1;
            // A held clip's time may have run past its end. With a length of 1 and a time of 3,
            // playing backwards would show nothing for two seconds.
            clip.Time = MathF.Min(clip.Time, clip.Length);
            ring.Play(ring.Has(InnerClip) ? InnerClip : OuterClip);
        }
    }

    private void StopRings()
    {
        ourAnimationState = IndicatorAnimationState.Stopped;
        foreach (var ring in animations)
        {
            ring.Stop();
            // Shrinking ends below 0, so the time is set back for the next growth.
            ClipOf(ring).Time = 0;
        }
    }

    private void DoBumpAnimation()
    {
        foreach (var ring in animations)
        {
            if (ring[InnerClip] is not { } clip)
                continue;

            // Going down lasts until the progress falls below 0.75, and going up until the time
            // passes the clip's end. At a speed of 0.2, that quarter of a one-second clip takes
            // 1.25 seconds each way.
            isBumpGoingDown = isBumpGoingDown ? clip.Progress >= BreathFrom : clip.Time > clip.Length;
            clip.Speed = isBumpGoingDown ? -BreathSpeed : BreathSpeed;
        }
    }
}
