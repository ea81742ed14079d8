namespace Fireteam.Engine;

/// <summary>Asks for paths on behalf of its object.</summary>
public sealed class PathRequester : Component
{
    internal (Vector3 From, Vector3 To, Action<WalkPath> Answer)? Pending { get; set; }

    /// <summary>Whether an answer is still to come.</summary>
    public bool IsBusy => Pending is not null;

    /// <summary>The answer comes at the start of the next frame. A later request in the same frame replaces this one.</summary>
    public void Request(Vector3 from, Vector3 to, Action<WalkPath> answer)
    {
        World.Use<PathSystem>().Enlist(this);
        Pending = (from, to, answer);
    }

    /// <summary>Drops the request that is waiting, if any.</summary>
    public void Cancel() => Pending = null;
}
