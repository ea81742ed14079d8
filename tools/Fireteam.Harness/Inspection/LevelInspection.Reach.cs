/*
 * Checks that things stand on usable ground and that the squad can get to them, or near enough to
 * shoot. CheckReach chooses how nearness is measured, by flight, along the truck's road or over
 * the walking grid, and gives that measure to CheckGoals, which applies the same tests to each. On
 * foot the order matters: gates are tested while shut, then whatever can give way is switched off
 * and the grid rescanned, and at the end both are restored for the trial run that follows.
 */
using static Fireteam.Game.PrimaryMissions;

namespace Fireteam.Harness;

// Where things stand, and whether the squad can get to them.
public sealed partial class LevelInspection
{
    private const float PickUpReach = 3, DriveByReach = 7, RifleReach = 35, GunReach = 60, CheckPointReach = 3.5f;

    private static readonly string[] PickUpTags = [Tags.DogTag, Tags.Intel, Tags.WMD, Tags.ZuduroCombatQuote];
    private static readonly string[] TargetTags = [Tags.Enemy, Tags.EnemyDestructibleBuilding, Tags.Snowman];
    private static readonly string[] ZombiePointTags = [Tags.EnemySpawnPoint, Tags.ZombieAirDropPoint, Tags.ZombieDropPoint];

    /// <summary>
    /// Holds one entry for each solid box of a model, not for each piece, so a piece may appear
    /// several times. Built at first use and kept.
    /// </summary>
    private List<Solid> Solids => field ??=
    [
        .. level.Scenery.Placed.SelectMany(piece =>
            piece.Model.Solids.Select(box => new Solid(piece.Piece.Name, piece.Position, piece.FootprintOf(box)))),
    ];

    private static IEnumerable<SceneObject> Tagged(string[] tags) => tags.SelectMany(tag => Scene.FindAll(tag));

    private static StripShape LineOf(IEnumerable<Spot> spots) =>
        new([.. spots.Select(spot => new Vector3(spot.At, 0))], curved: true);

    /// <summary>
    /// Deep means two or more below the water's surface: with water at 10, footing at 8 is deep and
    /// at 8.5 is not.
    /// </summary>
    private bool IsDeep(Vector2 at) => level.Ground.Footing.At(at) <= Landscape.WaterLevel - 2;

    /// <summary>
    /// The bounding rectangle rules out most solids before the exact distance is taken. With no
    /// margin the point must lie inside the footprint; a margin also catches solids nearer than
    /// that, as for the ring where the crate may fall.
    /// </summary>
    private Solid? SolidAt(Vector2 at, float margin = 0) =>
        Solids.Find(solid => solid.Area.Grown(margin).Contains(at) && solid.Foot.Distance(at) < margin);

    private void CheckPlacing()
    {
        foreach (var (thing, _) in level.Things.Where(placed =>
            placed.Object.Exists() && (placed.Object.Has<Blink>() || PickUpTags.Contains(placed.Object.Tag))))
        {
            var at = thing.Position.XZ;
            Expect(!IsDeep(at), "stands in deep water", thing);
            // Gentle ground passes by its slope alone; steeper ground passes only if it is
            // walkable all the same.
            Expect(level.Ground.SlopeAt(at) < 1 || level.Ground.IsWalkable(at), "stands on a rock face", thing);
            // Destructible fences are exempt and may overlap scenery.
            if (thing.Tag != Tags.DestructibleFence && SolidAt(at) is { } solid)
                Expect(false, $"stands inside a {solid.Name}", thing);
        }
    }

    private void CheckReach(GameRun run)
    {
        // Nothing can be measured without a start or a grid; CheckFoundations has already reported
        // a missing start.
        if (level.Start is not { } start || Paths.Grid is not { } grid)
            return;

        if (IsFlown)
        {
            // The gap is the distance outside the ground's rectangle, and 0 anywhere over it. With
            // both reaches 0, pick-ups and targets must lie within the ground, while vehicles keep
            // the allowance of 10 that CheckGoals adds.
            CheckGoals(point => Math.Max(0, new BoxShape(level.Ground.Size / 2, level.Ground.Size).Distance(point.XZ)), 0, 0);
            return;
        }

        if (Objective == LevelEndModes.Driving)
        {
            // The truck's road is taken to be the route whose first spot is nearest the start;
            // routes of a single spot make no line and are passed over.
            var road = level.RoutesInUse.Where(route => route.Spots.Count > 1)
                .OrderBy(route => Vector2.Distance(route.Spots[0].At, start.XZ));
            if (road.Select(route => LineOf(route.Spots)).FirstOrDefault() is { } way)
                CheckGoals(point => way.Distance(point.XZ), DriveByReach, GunReach);
            return;
        }

        // Must come before the gates are opened, as afterwards the areas behind them would be
        // joined to the start.
        CheckGatesCut(grid, start);
        var opened = OpenWhatGivesWay(run);
        // The distance on the plan, heights ignored, between the goal and the nearest place that
        // can be walked to. If there is no such place the gap is so large that every limit fails.
        float Gap(Vector3 from, Vector3 to) =>
            grid.NearestReachable(from, to) is { } near ? Vector2.Distance(near.XZ, to.XZ) : float.MaxValue;
        Expect(Gap(start, start) < PickUpReach, $"the squad starts on closed ground at {Where(start)}", level.File["arrival"]);
        CheckGoals(point => Gap(start, point), PickUpReach, RifleReach);
        foreach (var thing in Scene.FindAll(Tags.CivilianSoldier).Concat(IsCampaign ? [] : Tagged(ZombiePointTags)))
            Expect(Gap(start, thing.Position) < CheckPointReach + 1, "cannot be reached from the start", thing);
        // Measured from where each walker stands, not from the squad's start, as enemies may walk
        // on ground of their own.
        foreach (var walker in Scene.FindComponents<CharacterBase>())
        {
            foreach (var point in walker.checkPoints)
                Expect(Gap(walker.Owner.Position, point.Position) < CheckPointReach, $"cannot walk to {Where(point.Position)}",
                    walker.Owner);
        }

        // The trial run uses this same scene, so the colliders and then the grid are put back as
        // they were.
        opened.ForEach(collider => collider.Enabled = true);
        Rescan(run);
    }

    /// <summary>The gap is how near to a point the squad can get.</summary>
    private void CheckGoals(Func<Vector3, float> gap, float pickUpReach, float fireReach)
    {
        foreach (var thing in Tagged(PickUpTags))
            Expect(gap(thing.Position) <= pickUpReach, "cannot be reached from the start", thing);
        foreach (var thing in Tagged(TargetTags))
            Expect(gap(thing.Position) <= fireReach, "is out of range of anywhere the squad can get to", thing);
        foreach (var vehicle in Tagged(EnemyVehicleTags))
        {
            // A vehicle's routes are those written within its own entry in the level file.
            var route = level.RoutesInUse.Where(route => route.Source.IsWithin(SourceOf(vehicle)))
                .SelectMany(route => route.Spots);
            // The vehicle's own position comes first, so one without a route is still tested where
            // it stands. A single place in range is enough: within 45 on foot, or 70 from a truck.
            var places = route.Select(spot => spot.At.AtHeight(0)).Prepend(vehicle.Position);
            Expect(places.Any(place => gap(place) <= fireReach + 10), "never comes in range of anywhere the squad can get to",
                vehicle);
        }

        // From a truck, spawn points need only be in range; the extraction must still be driven into.
        foreach (var (point, within, what, source) in level.Goals)
        {
            // In a driving level, goals more than 1 away from the end controller get 2 * 60 = 120;
            // the one at the controller keeps its own limit.
            bool isShotAt = Objective == LevelEndModes.Driving && point.DistanceTo(Controller!.Owner.Position) > 1;
            Expect(gap(point) <= (isShotAt ? 2 * fireReach : within),
                $"{what} at {Where(point)} cannot be reached from the start", source);
        }
    }

    private void CheckGatesCut(PathGrid grid, Vector3 start)
    {
        // Points of area 0 may be joined to the start; a point of any other area must be cut off.
        // Campaign levels are not tested.
        foreach (var point in IsCampaign ? [] : Tagged(ZombiePointTags).Where(point => !point.Name.Contains("area0")))
            Expect(!grid.AreJoined(start, point.Position), "can be reached with the gates shut", point);
    }

    /// <summary>
    /// Takes gates, fences that can be shot away, barrels and vehicles out of the way, and returns their colliders.
    /// </summary>
    private List<Collider> OpenWhatGivesWay(GameRun run)
    {
        var things = Tagged([Tags.DestructibleFence, Tags.ExplosiveBarrel, .. EnemyVehicleTags])
            .Concat(Scene.FindComponents<GateManager>()
            .SelectMany(gate => new[] { gate.gate1, gate.gate2 }).OfType<SceneObject>());
        // Only colliders that are enabled now are collected, so that switching the list on again
        // does not wake any that were off before.
        List<Collider> colliders =
            [.. things.SelectMany(thing => thing.GetAllInTree<Collider>()).Where(collider => collider.Enabled)];
        colliders.ForEach(collider => collider.Enabled = false);
        Rescan(run);
        return colliders;
    }

    /// <summary>
    /// Needed after each change to the colliders, since the grid otherwise still describes the
    /// earlier state. The run is stepped on before the caller measures again.
    /// </summary>
    private void Rescan(GameRun run)
    {
        Paths.Rescan(Bounds.Between(Vector3.Zero, level.Ground.Size.AtHeight(1)));
        run.Step(2);
    }

    /// <summary>The ground that one solid part of a piece of scenery stands on.</summary>
    private sealed record Solid(string Name, Vector3 Position, BoxShape Foot)
    {
        public Rect Area { get; } = Foot.Bounds;
    }
}
