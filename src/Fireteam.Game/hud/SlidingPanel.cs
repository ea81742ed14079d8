namespace Fireteam.Game;

/// <summary>
/// Slides an object between its place and a hiding place, in real time. However the requests overlap it ends exactly at one
/// of the two, and it leaves alone whatever else moves the object.
/// </summary>
public sealed class SlidingPanel(SceneObject target, Vector3 hideOffset)
{
    /// <summary>How much of the offset has been applied.</summary>
    private float share;

    private Tween? slide;

    public SceneObject Target => target;

    /// <summary>Whether it is in its place or on its way there.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>With no seconds it moves at once. A later request cancels this one, and then it never arrives.</summary>
    public void Show(float seconds, float delay = 0, Action? arrived = null)
    {
        IsShown = true;
        SlideTo(0, seconds);
        slide?.Delayed(delay).Then(() => arrived?.Invoke());
    }

    public void Hide(float seconds)
    {
        IsShown = false;
        SlideTo(1, seconds);
    }

    private void SlideTo(float goal, float seconds)
    {
        slide?.Cancel();
        slide = seconds > 0 ? target.TweenValue(share, goal, seconds, Apply).Eased(Ease.ExpoOut).InRealTime() : null;
        if (slide == null)
            Apply(goal);
    }

    private void Apply(float next)
    {
        target.Position += hideOffset * (next - share);
        share = next;
    }
}
