namespace Fireteam.Content;

/// <summary>A vehicle's way through a level, as its entry gives it: a curve over the ground, with the stops along it.</summary>
internal sealed class Roadway
{
    /// <summary>Close enough for the waypoints to follow the ground.</summary>
    private const float WaypointSpacing = 8;

    private const float ClearWidth = 14;
    private const float UntilTargetsFall = -1;

    private readonly LevelBuild level;
    private readonly Spline curve;
    private readonly bool loops;
    private readonly List<Stop> stops = [];

    /// <summary>Reads "loop", "delay", "after" and "stops". The way begins at <paramref name="start"/> if there is one.</summary>
    public Roadway(LevelBuild level, LevelNode route, LevelNode options, Vector2? start)
    {
        this.level = level;
        List<Vector2> corners = [.. level.Route(route, ClearWidth).Select(spot => spot.At)];
        if (start is { } first && Vector2.Distance(first, corners[0]) > 1)
            corners.Insert(0, first);
        loops = options["loop"]?.Flag ?? false;
        if (loops && corners.Count > 1 && corners[^1] == corners[0])
            corners.RemoveAt(corners.Count - 1);
        if (corners.Count < (loops ? 3 : 2) || corners.Zip(corners.Skip(1)).Any(pair => pair.First == pair.Second))
            throw route.Fault("a vehicle's route needs two places or more (three for a loop), each different from the last");

        curve = new Spline([.. (loops ? Circuit(corners) : Follow(corners)).Select(level.Ground.OnGround)]);
        level.MustDrive(share => curve.PointAt(share), Length, route);
        Delay = options["delay"]?.Number ?? 0;
        if (options["after"] is { } targets)
            stops.Add(new(0, UntilTargetsFall, Watch(targets)));
        stops.AddRange(options.List("stops").Select(ReadStop).OrderBy(stop => stop.Distance));
    }

    public float Length => curve.Length;

    /// <summary>The seconds before the vehicle sets off.</summary>
    public float Delay { get; }

    public Vector3 PointAt(float distance) => curve.PointAt(distance / Length);

    /// <summary>
    /// Puts a vehicle on the way and gives it its segments. A train's head starts <paramref name="headStart"/> along it, and each
    /// car keeps its distance <paramref name="behind"/> the head.
    /// </summary>
    public void Assign(VehicleMove move, float headStart = 0, float behind = 0)
    {
        var start = headStart - behind;
        move.Owner.Position = PointAt(start);
        move.Owner.LookAt(PointAt(start + 2));

        float[] marks = [start, .. stops.Select(stop => MathF.Max(stop.Distance, headStart) - behind), Length - behind];
        var holder = level.Add(new SceneObject($"{move.Owner.Name}Route"));
        move.vehiclePath = [.. marks.Zip(marks.Skip(1), (from, to) => AddSegment(holder, from, to))];
        move.pathStartDelay = [Delay, .. stops.Select(stop => stop.Wait)];
        move.pathStartTriggerTargets = [.. stops.Select(stop => stop.Trigger).OfType<SceneObject>()];
        (move.loop, move.Enabled) = (loops, true);
    }

    /// <summary>The same curve that a road through these corners takes.</summary>
    private static List<Vector2> Follow(IEnumerable<Vector2> corners) =>
        [.. new StripShape([.. corners.Select(corner => new Vector3(corner, 1))], curved: true).Walk(2)
            .Select(place => place.At)];

    /// <summary>
    /// Curves through an extra corner at both ends and cuts those off again, so that the lap closes without a kink.
    /// </summary>
    private static List<Vector2> Circuit(List<Vector2> corners)
    {
        var points = Follow([corners[^1], .. corners, corners[0], corners[1]]);
        bool IsAtStart(Vector2 point) => Vector2.Distance(point, corners[0]) < 2;
        return [corners[0], .. points[(points.FindIndex(IsAtStart) + 3)..(points.FindLastIndex(IsAtStart) - 2)], corners[0]];
    }

    private SceneObject AddSegment(SceneObject holder, float from, float to)
    {
        var segment = holder.AddChild("Segment");
        var spans = (int)MathF.Ceiling((to - from) / WaypointSpacing);
        for (var i = 0; i <= spans; i++)
            segment.AddChild($"{i:0000}", PointAt(Maths.Lerp(from, to, (float)i / Math.Max(spans, 1))));
        return segment;
    }

    private Stop ReadStop(LevelNode stop)
    {
        var place = level.Point(stop.Require("at"));
        var distance = Enumerable.Range(0, (int)Length + 1).MinBy(along => PointAt(along).SquaredDistanceTo(place));
        return stop["until"] is { } targets
            ? new(distance, UntilTargetsFall, Watch(targets))
            : new(distance, MathF.Max(0, stop.Require("wait").Number), null);
    }

    private SceneObject Watch(LevelNode names)
    {
        var trigger = new SoldierTechnicalStartPathTrigger();
        level.Later(() => trigger.targets = [.. level.Named(names)]);
        return level.Add(new SceneObject("RouteTrigger").With(trigger));
    }

    private readonly record struct Stop(float Distance, float Wait, SceneObject? Trigger);
}
