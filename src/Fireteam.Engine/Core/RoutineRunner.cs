/*
 * Start runs a routine's first step at once, and ResumeDue advances the due ones and then drops
 * those that are over. Cancel only marks routines, so it can be called while the list is being
 * walked.
 */
namespace Fireteam.Engine;

/// <summary>Resumes the world's routines in the order in which they began.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        if (routine.IsPending)
        {
            routines.Add(routine);
            routine.Resume(world);
        }

        return routine;
    }

    public void ResumeDue()
    {
        // Walks by index because a resumed routine may start others, which append to this list.
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(world);
        routines.RemoveAll(static routine => !routine.IsPending);
    }

    public void Cancel(Component owner, string? kind)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (kind is null || routine.Kind == kind))
                routine.Cancel();
        }
    }
}
