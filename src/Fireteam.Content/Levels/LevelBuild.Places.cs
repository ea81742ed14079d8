namespace Fireteam.Content;

// Points, routes and volumes.
public sealed partial class LevelBuild
{
    /// <summary>The room kept along a route that is walked.</summary>
    public const float FootpathWidth = 6;

    private const float VolumeHeight = 60;

    private readonly List<(Vector3 Point, float Within, string What, LevelNode Source)> goals = [];
    private readonly List<(IReadOnlyList<Spot> Spots, float Width, LevelNode Source)> routesInUse = [];
    private readonly List<(IReadOnlyList<Vector2> Way, LevelNode Source)> lanes = [];

    /// <summary>Where the squad first stands on land, which the arrival sets. The content check walks from here.</summary>
    public Vector3? Start { get; set; }

    /// <summary>The places that the content check must be able to walk to, besides the things it knows by their tags.</summary>
    public IReadOnlyList<(Vector3 Point, float Within, string What, LevelNode Source)> Goals => goals;

    public IReadOnlyList<(IReadOnlyList<Spot> Spots, float Width, LevelNode Source)> RoutesInUse => routesInUse;

    /// <summary>The curves that vehicles will follow, which the content check must find clear.</summary>
    public IReadOnlyList<(IReadOnlyList<Vector2> Way, LevelNode Source)> Lanes => lanes;

    /// <summary>A place, on the ground.</summary>
    public Vector3 Point(LevelNode place) => Ground.OnGround(place.Spot.At);

    /// <summary>One place or a list of them, on the ground; none for a missing key.</summary>
    public List<Vector3> Points(LevelNode? places) => [.. (places?.Spots ?? []).Select(spot => Ground.OnGround(spot.At))];

    /// <summary>The places of a route, written out or named from "routes". Automatic scenery keeps off it.</summary>
    public IReadOnlyList<Spot> Route(LevelNode route, float width = FootpathWidth)
    {
        var spots = (route.IsWord ? route.Choice(routes) : route).Spots;
        routesInUse.Add((spots, width, route));
        foreach (var (from, to) in spots.Zip(spots.Skip(1).Append(spots[^1])))
            Scenery.KeepClear(new StripShape([new(from.At, width), new(to.At, width)], curved: false));
        return spots;
    }

    /// <summary>An invisible trigger over a circle or a rect, tall enough for the gunship; not yet added.</summary>
    public SceneObject Volume(string name, LevelNode area)
    {
        var shape = area.Area();
        Collider trigger = shape switch
        {
            OvalShape { Radii: var radii } when radii.X == radii.Y =>
                new CapsuleCollider { Radius = radii.X, Height = VolumeHeight + 2 * radii.X },
            BoxShape box => new BoxCollider { Size = box.Size.AtHeight(VolumeHeight) },
            _ => throw area.Fault("a trigger is 'circle x z radius' or 'rect x z width depth [yaw]'"),
        };
        trigger.IsTrigger = true;
        var volume = new SceneObject(name) { Layer = Layers.Volumes, LocalPosition = Ground.OnGround(shape.Bounds.Center) };
        volume.LocalRotation = Rotations.Yaw(shape.Yaw);

        // Culling goes by an object's middle, from which the squad may be far when it crosses a long line.
        volume.Tag = Tags.Terrain;
        return volume.With(trigger);
    }

    /// <summary>Keeps trees and rocks from being strewn near a point: a landing place, an extraction zone.</summary>
    public void KeepClear(Vector3 point, float radius) => Scenery.KeepClear(new OvalShape(point.XZ, new Vector2(radius)));

    /// <summary>Has the content check prove that a vehicle can follow a curve, which runs from 0 to 1.</summary>
    public void MustDrive(Func<float, Vector3> pointAt, float length, LevelNode source)
    {
        int steps = Math.Max(1, (int)(length / 2));
        lanes.Add(([.. Enumerable.Range(0, steps + 1).Select(step => pointAt((float)step / steps).XZ)], source));
    }

    /// <summary>Has the content check prove that the squad can walk to within some distance of a point.</summary>
    public void MustReach(Vector3 point, float within, string what, LevelNode source) => goals.Add((point, within, what, source));
}
