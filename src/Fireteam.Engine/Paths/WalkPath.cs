namespace Fireteam.Engine;

/// <summary>A way over the ground: the start, then a point every pace or so, a little above the ground.</summary>
public sealed class WalkPath(Vector3[] points)
{
    internal static WalkPath None { get; } = new([]);

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>There is no grid, or nowhere to stand. A goal out of reach is no failure: the path ends as near as it can.</summary>
    public bool Failed => points.Length == 0;
}
