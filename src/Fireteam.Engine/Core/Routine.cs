/*
 * Steps through an enumerator of waits: each resumption runs the procedure to its next yield and
 * stores when it may go on. It stops being pending once the steps run out or throw, it is
 * cancelled, or its owner finishes.
 */
namespace Fireteam.Engine;

/// <summary>A procedure that runs over many frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private bool isOver;
    private Wait wait;
    private double resumeAt;
    private int waitingSinceFrame;

    internal Routine(Component owner, string? kind, IEnumerator<Wait> steps) => (Owner, Kind, this.steps) = (owner, kind, steps);

    public bool IsPending => !isOver && !Owner.IsFinished;

    internal Component Owner { get; }
    internal string? Kind { get; }

    public void Cancel() => isOver = true;

    internal void ResumeIfDue(World world)
    {
        if (IsPending && world.Frame > waitingSinceFrame && Now(world) + World.TimeTolerance >= resumeAt)
            Resume(world);
    }

    internal void Resume(World world)
    {
        try
        {
            // An unmet condition leaves the stored wait untouched, so it is asked again at the
            // next resumption.
            if (wait.Condition?.Invoke() == false)
                return;

            if (steps.MoveNext())
                (wait, waitingSinceFrame) = (steps.Current, world.Frame);
            else
                isOver = true;
            // Uses the clock of the wait just yielded: a wait of 2 yielded at time 5 is due at 7.
            resumeAt = Now(world) + wait.Duration;
        }
        catch (Exception exception)
        {
            isOver = true;
            Owner.Report(exception);
        }
    }

    private double Now(World world) => wait.IsReal ? world.RealTime : world.Time;
}
