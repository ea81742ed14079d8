namespace Fireteam.Engine;

/// <summary>
/// Starts tweens: <c>panel.TweenMove(to, 0.35f).Eased(Ease.ExpoOut).InRealTime().Then(Done)</c>. The tweens of an object that
/// is switched off wait for it.
/// </summary>
public static partial class Tweens
{
    private static TweenRunner Runner => World.Use<TweenRunner>();

    /// <summary>Whether a tween of the object is waiting or under way; any, or one that writes those channels.</summary>
    public static bool IsTweening(this SceneObject target, TweenChannels? channels = null) => Runner.Any(target, channels);

    /// <summary>Stops the object's tweens where they are; all, or those that write those channels.</summary>
    public static void StopTweens(this SceneObject target, TweenChannels? channels = null) => Runner.Cancel(target, channels);

    /// <summary>Freezes the object's tweens, those in real time too, or lets them go on.</summary>
    public static void HoldTweens(this SceneObject target, bool isHeld) => Runner.Hold(target, isHeld);

    public static Tween TweenMove(this SceneObject target, Vector3 to, float seconds = 0) =>
        Slide(target, TweenChannels.Position, seconds, () => target.Position, _ => to, value => target.Position = value);

    public static Tween TweenLocalMove(this SceneObject target, Vector3 to, float seconds = 0) =>
        Slide(target, TweenChannels.Position, seconds, () => target.LocalPosition, _ => to, value =>
            target.LocalPosition = value);

    /// <summary>Moves by an offset in the world, from wherever the object is when the tween begins.</summary>
    public static Tween TweenMoveBy(this SceneObject target, Vector3 offset, float seconds = 0) =>
        Slide(target, TweenChannels.Position, seconds, () => target.Position, from => from + offset, value =>
            target.Position = value);

    public static Tween TweenMoveX(this SceneObject target, float x, float seconds = 0) =>
        Slide(target, TweenChannels.X, seconds, () => target.Position, from => from.WithX(x),
            value => target.Position = target.Position.WithX(value.X));

    public static Tween TweenMoveY(this SceneObject target, float y, float seconds = 0) =>
        Slide(target, TweenChannels.Y, seconds, () => target.Position, from => from.WithY(y),
            value => target.Position = target.Position.WithY(value.Y));

    public static Tween TweenLocalMoveX(this SceneObject target, float x, float seconds = 0) =>
        Slide(target, TweenChannels.X, seconds, () => target.LocalPosition, from => from.WithX(x),
            value => target.LocalPosition = target.LocalPosition.WithX(value.X));

    public static Tween TweenLocalMoveY(this SceneObject target, float y, float seconds = 0) =>
        Slide(target, TweenChannels.Y, seconds, () => target.LocalPosition, from => from.WithY(y),
            value => target.LocalPosition = target.LocalPosition.WithY(value.Y));

    /// <summary>Moves on a smooth curve from where the object stands through points of the world.</summary>
    public static Tween TweenMoveAlong(this SceneObject target, Vector3[] points, float seconds = 0) =>
        Start(target, TweenChannels.Position, seconds, () =>
        {
            var curve = new Spline([target.Position, .. points]);
            return new(curve.Length, share => target.Position = curve.PointAt(share));
        });

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds = 0) =>
        Slide(target, TweenChannels.Scale, seconds, () => target.LocalScale, _ => to, value => target.LocalScale = value);

    public static Tween TweenScale(this SceneObject target, float to, float seconds = 0) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>Any number. The object only lends the tween its lifetime and, if given, its channels.</summary>
    public static Tween TweenValue(this SceneObject target, float from, float to, float seconds, Action<float> set,
        TweenChannels channels = TweenChannels.None) =>
        Start(target, channels, seconds, () => new(MathF.Abs(to - from), share => set(float.Lerp(from, to, share))));

    /// <summary>Any colour, such as a label's. It counts as the object's colour tween.</summary>
    public static Tween TweenValue(this SceneObject target, Color from, Color to, float seconds, Action<Color> set) =>
        Start(target, TweenChannels.Color, seconds, () => new(1, share => set(Color.Lerp(from, to, share))));

    private static Tween Start(SceneObject target, TweenChannels channels, float seconds, Func<Tween.Motion> begin) =>
        Runner.Add(new Tween(target, channels, seconds, begin));

    private static Tween Slide(SceneObject target, TweenChannels channels, float seconds, Func<Vector3> get,
        Func<Vector3, Vector3> goal, Action<Vector3> set) => Start(target, channels, seconds, () =>
    {
        var from = get();
        var to = goal(from);
        return new(from.DistanceTo(to), share => set(Vector3.Lerp(from, to, share)));
    });
}
