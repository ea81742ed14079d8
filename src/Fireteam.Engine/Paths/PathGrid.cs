namespace Fireteam.Engine;

/// <summary>Where characters can walk in a scene, read from its colliders at its start.</summary>
public sealed class PathGrid : Component
{
    private const float SkyHeight = 500;

    /// <summary>Something lower than this is stepped over.</summary>
    private const float StepHeight = 0.4f;

    /// <summary>Something higher up than this is walked under.</summary>
    private const float HeadHeight = 4.5f;

    private readonly List<Collider> nearby = [];

    /// <summary>The part of the map (x, z) that the grid covers.</summary>
    public required Rect Area { get; init; }

    /// <summary>The layers that are walked on; the highest surface counts.</summary>
    public required LayerMask Ground { get; init; }

    /// <summary>The layers whose solid colliders are walked round.</summary>
    public required LayerMask Obstacles { get; init; }

    /// <summary>How far paths keep from obstacles. A gap is sure to be open from twice this plus one cell, 6 units.</summary>
    public float Clearance { get; init; } = 2;

    /// <summary>The steepest rise over run that can be walked.</summary>
    public float MaxSlope { get; init; } = 0.7f;

    /// <summary>Rules out ground for reasons of the level's own, such as deep water.</summary>
    public Func<Vector3, bool>? IsForbidden { get; init; }

    internal PathSearch WorkerSearch => field ??= new PathSearch(Cells);

    private PathSearch OwnSearch => field ??= new PathSearch(Cells);

    private WalkCells Cells => field ??= Scan();

    public bool IsWalkable(Vector3 point) => Cells.IsOpen(Cells.IndexOf(point));

    /// <summary>Whether the very spot <paramref name="to"/> can be walked to from the open ground nearest <paramref name="from"/>.</summary>
    public bool AreJoined(Vector3 from, Vector3 to) => Cells.AreJoined(from, to);

    /// <summary>The place nearest to <paramref name="to"/> that can be walked to from <paramref name="from"/>.</summary>
    public Vector3? NearestReachable(Vector3 from, Vector3 to) =>
        Cells.FindEnds(from, to) is var (_, goal) ? Cells.PointOf(goal) : null;

    /// <summary>Searches at once, for tools and checks. The rules ask through a <see cref="PathRequester"/>.</summary>
    public WalkPath Find(Vector3 from, Vector3 to) => OwnSearch.Find(from, to);

    protected override void OnStart() => _ = Cells;

    internal override void OnPresenceChanged()
    {
        var paths = World.Use<PathSystem>();
        if (IsRunning || paths.Grid == this)
            paths.Grid = IsRunning ? this : null;
    }

    internal void Rescan(List<Bounds> boxes)
    {
        foreach (var box in boxes)
            MarkObstacles(Cells, box.Grown(Clearance + WalkCells.Size));
        Cells.LabelRegions();
    }

    private WalkCells Scan()
    {
        var cells = new WalkCells(Area);
        for (var i = 0; i < cells.Count; i++)
        {
            var hasGround = Physics.Cast(cells.PointOf(i).WithY(SkyHeight), Vector3.Down, out var hit, 2 * SkyHeight, Ground);
            cells.SetGround(i, hit.Point.Y, hasGround && IsForbidden?.Invoke(hit.Point) != true);
        }

        cells.CloseSlopes(MaxSlope);
        MarkObstacles(cells, Bounds.Between(Area.Min.AtHeight(0), Area.Max.AtHeight(0)));
        cells.LabelRegions();
        return cells;
    }

    private void MarkObstacles(WalkCells cells, Bounds box)
    {
        foreach (var i in cells.Within(box))
            cells.SetBlocked(i, false);

        Physics.Gather(new Bounds(box.Center, box.Size.WithY(2 * SkyHeight)).Grown(Clearance + WalkCells.Size), nearby, Obstacles);
        foreach (var collider in nearby)
        {
            if (collider is ConvexCollider { IsTrigger: false } obstacle)
                MarkObstacle(cells, obstacle.Solid);
        }
    }

    private void MarkObstacle(WalkCells cells, Solid solid)
    {
        var bounds = solid.Bounds;
        foreach (var i in cells.Within(bounds.Grown(Clearance)))
        {
            var ground = cells.PointOf(i);
            if (bounds.Max.Y > ground.Y + StepHeight && bounds.Min.Y < ground.Y + HeadHeight
                && solid.DistanceTo(ground.WithY(Maths.Clamp(solid.Center.Y, ground.Y, ground.Y + HeadHeight))) < Clearance)
            {
                cells.SetBlocked(i, true);
            }
        }
    }
}
