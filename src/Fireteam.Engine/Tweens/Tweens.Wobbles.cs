namespace Fireteam.Engine;

public static partial class Tweens
{
    private const float ShakesPerSecond = 24;

    /// <summary>Swells by <paramref name="amount"/> and swings back to rest, never through zero.</summary>
    public static Tween TweenPunchScale(this SceneObject target, Vector3 amount, float seconds, int swings = 6) =>
        Wobble(target, TweenChannels.Scale, seconds, () =>
        {
            var rest = target.LocalScale;
            return share => target.LocalScale = Vector3.Max(rest + amount * Swing(share, swings), rest / 2);
        });

    /// <summary>Kicks round by <paramref name="degrees"/> about the object's own axes and swings back to rest.</summary>
    public static Tween TweenPunchRotation(this SceneObject target, Vector3 degrees, float seconds, int swings = 6) =>
        Wobble(target, TweenChannels.Rotation, seconds, () =>
        {
            var rest = target.LocalRotation;
            return share => target.LocalRotation = rest * Rotations.Euler(degrees * Swing(share, swings));
        });

    /// <summary>Trembles by up to <paramref name="degrees"/> about each of the object's own axes, dying away.</summary>
    public static Tween TweenShakeRotation(this SceneObject target, Vector3 degrees, float seconds) =>
        Wobble(target, TweenChannels.Rotation, seconds, () =>
        {
            var rest = target.LocalRotation;
            var phase = new Vector3(Dice.Value, Dice.Value, Dice.Value) * MathF.Tau;

            // Rates with no common beat read as random, yet stay smooth from frame to frame.
            var rates = new Vector3(1, 0.73f, 0.59f) * (ShakesPerSecond * MathF.PI * seconds);
            return share =>
                target.LocalRotation = rest * Rotations.Euler(degrees * Vector3.Sin(phase + rates * share) * (1 - share));
        });

    private static Tween Wobble(SceneObject target, TweenChannels channels, float seconds, Func<Action<float>> begin) =>
        Runner.Add(new Tween(target, channels, seconds, () => new(1, begin())) { ReturnsToRest = true }).Linear();

    private static float Swing(float share, int swings) => MathF.Sin(share * swings * MathF.PI) * MathF.Pow(1 - share, 3);
}
