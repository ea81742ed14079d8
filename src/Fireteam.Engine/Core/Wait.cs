namespace Fireteam.Engine;

/// <summary>What a routine waits for. It never resumes in the frame in which it began to wait.</summary>
public readonly record struct Wait
{
    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until another routine has ended or been cancelled.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsPending);
}
