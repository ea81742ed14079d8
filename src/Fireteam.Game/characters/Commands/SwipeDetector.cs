namespace Fireteam.Game;

/// <summary>Detects quick vertical one-finger swipes. The right mouse button counts as a swipe down.</summary>
public static class SwipeDetector
{
    /// <summary>How far the finger may drift sideways, as a share of the screen's width.</summary>
    public static float comfortZone = 0.5f;

    /// <summary>The least travel, as a share of the screen's height.</summary>
    public static float minSwipeDist = 0.25f;
    public static float maxSwipeTime = 0.5f;
    public static bool couldBeSwipe;
    public static SwipeDirection lastSwipe;

    private static float startTime;
    private static Vector2 startPos;

    public enum SwipeDirection
    {
        None,
        Up,
        Down,
    }

    public static bool CouldBeSwipe() => couldBeSwipe;

    /// <summary>Follows the touch by one frame, and returns the swipe that ended in this frame.</summary>
    public static SwipeDirection CheckSwipe()
    {
        var swipe = Input.Touches is [var touch] ? Follow(touch) : SwipeDirection.None;
        return Input.WasPressed(Key.MouseRight) ? SwipeDirection.Down : swipe;
    }

    private static SwipeDirection Follow(Touch touch)
    {
        var travel = touch.Position - startPos;
        var seconds = Clock.Time - startTime;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (lastSwipe, couldBeSwipe, startPos, startTime) = (SwipeDirection.None, true, touch.Position, Clock.Time);
                break;
            case TouchPhase.Moved when MathF.Abs(travel.X) > comfortZone * Screen.Width:
            case TouchPhase.Moved or TouchPhase.Still when seconds > maxSwipeTime:
                couldBeSwipe = false;
                break;
            case TouchPhase.Ended when couldBeSwipe && seconds < maxSwipeTime
                && MathF.Abs(travel.Y) > minSwipeDist * Screen.Height:
                return lastSwipe = travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        }

        return SwipeDirection.None;
    }
}
