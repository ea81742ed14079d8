namespace Fireteam.Engine;

/// <summary>
/// One change of an object over time, made by <see cref="Tweens"/> and refined by chaining. It takes its start value when its
/// delay ends, completes even with a duration of 0, and dies with its object.
/// </summary>
public sealed class Tween
{
    private readonly Func<Motion> begin;
    private Action<float>? apply;
    private Action? whenDone;
    private Ease ease = Ease.QuadOut;
    private Repeat repeat;
    private float seconds;
    private float? speed;
    private bool isReal;
    private bool isOver;

    /// <summary>Negative while the delay lasts.</summary>
    private double elapsed;

    internal Tween(SceneObject target, TweenChannels channels, float seconds, Func<Motion> begin) =>
        (Target, Channels, this.seconds, this.begin) = (target, channels, seconds, begin);

    private enum Repeat
    {
        Never,
        FromStart,
        BackAndForth,
    }

    /// <summary>Whether it is waiting for its delay or under way.</summary>
    public bool IsPending => !isOver && Target.Exists();

    internal SceneObject Target { get; }
    internal TweenChannels Channels { get; }

    /// <summary>A punch or shake ends where it began, and must do so even when it is cut short.</summary>
    internal bool ReturnsToRest { get; init; }

    /// <summary>The default is <see cref="Ease.QuadOut"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Replaces the duration by the time the way takes at this many units (or degrees) a second.</summary>
    public Tween AtSpeed(float unitsPerSecond)
    {
        speed = unitsPerSecond;
        return this;
    }

    /// <summary>Ignores the time scale, and so goes on while the game is paused.</summary>
    public Tween InRealTime()
    {
        isReal = true;
        return this;
    }

    /// <summary>Starts again from the beginning for ever.</summary>
    public Tween Looping()
    {
        repeat = Repeat.FromStart;
        return this;
    }

    /// <summary>Runs there and back for ever.</summary>
    public Tween PingPong()
    {
        repeat = Repeat.BackAndForth;
        return this;
    }

    /// <summary>Called once at the end; never for a tween that was cancelled or replaced.</summary>
    public Tween Then(Action action)
    {
        whenDone += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Cancel()
    {
        if (IsPending && ReturnsToRest)
            apply?.Invoke(1);
        isOver = true;
    }

    internal void Advance(TweenRunner runner)
    {
        var step = isReal ? Clock.RealFrameTime : Clock.FrameTime;
        elapsed += step;
        if (elapsed < -World.TimeTolerance || (step == 0 && seconds > 0))
            return;

        if (apply is null)
        {
            runner.CancelRivalsOf(this);
            (var distance, apply) = begin();
            seconds = speed > 0 ? distance / speed.Value : seconds;
        }

        if (seconds > 0 && (repeat != Repeat.Never || elapsed + World.TimeTolerance < seconds))
        {
            var laps = (float)(elapsed / seconds);
            apply(ease.Apply(repeat == Repeat.BackAndForth ? Maths.PingPong(laps, 1) : laps % 1));
            return;
        }

        isOver = true;
        apply(1);
        whenDone?.Invoke();
    }

    /// <summary>The length of a tween's way, and what puts the object at a share of it.</summary>
    internal readonly record struct Motion(float Distance, Action<float> Apply);
}
