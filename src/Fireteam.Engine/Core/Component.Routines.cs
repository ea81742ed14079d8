namespace Fireteam.Engine;

public abstract partial class Component
{
    /// <summary>Runs a routine up to its first wait. It goes on while the component is disabled and dies with it.</summary>
    /// <param name="steps">An iterator that yields what it waits for.</param>
    /// <param name="kind">A name for <see cref="CancelRoutines(string)"/>, usually the method's own by nameof.</param>
    public Routine Run(IEnumerator<Wait> steps, string? kind = null) => World.Current.Routines.Start(new Routine(this, kind, steps));

    /// <summary>Does something after a wait in game time; after 0 seconds means in the next frame.</summary>
    public Routine After(float seconds, Action action, string? kind = null) => Run(Later(Wait.Seconds(seconds), action), kind);

    /// <summary>Does something after a wait in real time, which goes on while the game is paused.</summary>
    public Routine AfterReal(float seconds, Action action, string? kind = null) => Run(Later(Wait.RealSeconds(seconds), action), kind);

    /// <summary>Cancels this component's pending routines of one kind.</summary>
    public void CancelRoutines(string kind) => World.Current.Routines.Cancel(this, kind);

    /// <summary>Cancels all of this component's pending routines.</summary>
    public void CancelRoutines() => World.Current.Routines.Cancel(this, null);

    private static IEnumerator<Wait> Later(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
