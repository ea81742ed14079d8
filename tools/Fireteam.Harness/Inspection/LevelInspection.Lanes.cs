/*
 * Finds what stands in the way of the lanes that vehicles take. CheckLanes tests the points of
 * each lane and a place on either side of them, and ObstacleAt names the first thing wrong at
 * each: water, rock, a steep bank, scenery or a building. Stretches between two points are not
 * sampled, so the result depends on how closely a lane's points lie.
 */
namespace Fireteam.Harness;

// Vehicles follow their curves blindly, so nothing may be in the way.
public sealed partial class LevelInspection
{
    private const float HalfTrack = 3;
    private const float SteepestDrive = 0.6f;

    private void CheckLanes()
    {
        foreach (var (way, source) in level.Lanes)
        {
            // Ground obstacles share one text per kind, so a lane through deep water is reported
            // once, at the first place found. Texts for scenery and buildings include their
            // position, so two rocks give two faults.
            var obstacles = TracksOf(way).Select(ObstacleAt).OfType<Obstacle>().DistinctBy(obstacle => obstacle.What);
            foreach (var (what, at) in obstacles)
                Expect(false, $"this route runs {what}{(at is { } place ? $" at {Where(place.AtHeight(0))}" : "")}", source);
        }
    }

    /// <summary>The places under the middle of a vehicle and under its wheels.</summary>
    private static IEnumerable<Vector2> TracksOf(IReadOnlyList<Vector2> way)
    {
        for (int i = 0; i < way.Count; i++)
        {
            // The direction runs from the previous point to the next; at either end the point
            // itself stands in for the missing neighbour.
            var heading = (way[Math.Min(i + 1, way.Count - 1)] - way[Math.Max(i - 1, 0)]).Unit;
            // A quarter turn: heading (0, 1) gives (3, 0), so the wheels are tested 3 to each
            // side.
            var aside = new Vector2(heading.Y, -heading.X) * HalfTrack;
            yield return way[i];
            yield return way[i] + aside;
            yield return way[i] - aside;
        }
    }

    private Obstacle? ObstacleAt(Vector2 at)
    {
        var ground = level.Ground;
        if (IsDeep(at))
            return new("into deep water", at);
        if (ground.Inside(Content.Barrier.Cliff).At(at) > 0)
            return new("into a rock face", at);
        // Hills alone are no obstacle; the slope must also exceed SteepestDrive.
        if (ground.Inside(Content.Barrier.Hills).At(at) > 0 && ground.SlopeAt(at) > SteepestDrive)
            return new("into a steep bank", at);
        if (SolidAt(at) is { } solid)
            return new($"through a {solid.Name} at {Where(solid.Position)}");

        // A negative distance means inside the footprint. When nothing is found the default tuple
        // has a null Object, which the pattern turns into no obstacle.
        return Buildings.Find(building => building.Foot.Distance(at) < 0).Object is { } struck
            ? new($"through the {struck.Name} at {Where(struck.Position)}")
            : null;
    }

    /// <summary>
    /// Built at first use and then kept, so buildings must already be in the scene by then.
    /// </summary>
    private List<(SceneObject Object, BoxShape Foot)> Buildings => field ??=
    [
        .. Scene.FindComponents<BuildingState>().Select(building => building.Get<BoxCollider>()).OfType<BoxCollider>()
            .Select(box => (box.Owner, new BoxShape(box.Bounds.Center.XZ, box.Size.XZ, YawOf(box.Owner)))),
    ];

    /// <summary>
    /// In degrees, with 0 facing along Z and 90 along X.
    /// </summary>
    private static float YawOf(SceneObject thing) => MathF.Atan2(thing.Forward.X, thing.Forward.Z) / Maths.DegreesToRadians;

    /// <summary>Ground has a place of its own to tell; a thing's is part of what it is.</summary>
    private sealed record Obstacle(string What, Vector2? At = null);
}
