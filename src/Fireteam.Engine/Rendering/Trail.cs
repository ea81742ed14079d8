namespace Fireteam.Engine;

/// <summary>A ribbon along the way that its object has just come, which narrows and fades. Disabling it wipes it.</summary>
public sealed class Trail() : Renderer(Material.Alpha)
{
    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>The width at the object, in world units.</summary>
    public float Width { get; set; } = 1;

    /// <summary>The real seconds after which a point is gone.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>Where the object was at which real time, oldest first.</summary>
    public ListView<(Vector3 Position, float Time)> Points => new(points);

    public override Bounds Bounds
    {
        get
        {
            var box = new Bounds(Owner.Position, Vector3.Zero);
            foreach (var point in points)
                box = box.Including(point.Position);
            return box.Grown(Width / 2);
        }
    }

    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Clock.RealTime - points[0].Time > Duration)
            points.RemoveAt(0);
        if (points.Count == 0 || points[^1].Position != Owner.Position)
            points.Add((Owner.Position, Clock.RealTime));
    }
}
