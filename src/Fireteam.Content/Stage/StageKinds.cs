/*
 * Teaches the level format four words: "ambush", "paratroopers", "gate" and "fly-by". Apart from
 * the gate, each makes a trigger volume from the entry's value and fills it from the entry's
 * options. Places become objects through Marker, which sets them on the ground and keeps the space
 * round them clear, or through ViewOf for camera viewpoints. SpawnPoints also serves the waves of
 * a mission.
 */
namespace Fireteam.Content;

/// <summary>The words for triggers and gates in level files.</summary>
internal static class StageKinds
{
    private const float SpawnRoom = 4;

    public static void AddTo(LevelFormat format)
    {
        format.FreeKind("ambush", Ambush);
        format.FreeKind("paratroopers", Paratroopers);
        format.FreeKind("gate", entry => entry.Add(Gates.Between(entry.Level, entry.Value)));
        format.FreeKind("fly-by", FlyBy);
    }

    /// <summary>Spawn points for a map from kinds of enemy to places. Those who come out know where their target is.</summary>
    public static SceneObject?[] SpawnPoints(LevelBuild level, LevelNode send) =>
        [.. send.Entries.SelectMany(
            group => group.Value.Spots.Select(spot => SpawnPoint(level, EnemyNamed(group.Key, group.Value), spot, send)))];

    /// <summary>
    /// A word that names no enemy is reported together with the words that would have done.
    /// </summary>
    private static Template EnemyNamed(string word, LevelNode source) =>
        Enemies.ByName.TryGetValue(word, out var enemy) ? enemy : throw source.Unknown(word, Enemies.ByName.Keys);

    /// <summary>
    /// Unlike other markers, a spawn point must also be reachable to within 4, or whoever comes out
    /// could be cut off from the squad.
    /// </summary>
    private static SceneObject SpawnPoint(LevelBuild level, Template enemy, Spot spot, LevelNode source)
    {
        var point = Marker(level, "EnemySpawnPoint", spot).With(new EnemySpawnPoint { enemy = enemy, isLongObserve = true });
        level.MustReach(point.Position, SpawnRoom, "a spawn point", source);
        return level.Add(point);
    }

    /// <summary>
    /// The marker has no parent yet, so its local position is also its world position when the
    /// ground is kept clear. Each caller must then attach it, to the level or to a trigger. Without
    /// a facing it is turned by 180 degrees.
    /// </summary>
    private static SceneObject Marker(LevelBuild level, string name, Spot spot)
    {
        var marker = new SceneObject(
            name)
        { LocalPosition = level.Ground.OnGround(spot.At), LocalRotation = Rotations.Yaw(spot.YawOr(180)) };
        level.KeepClear(marker.Position, SpawnRoom);
        return marker;
    }

    private static void Ambush(LevelEntry entry)
    {
        var (level, options) = (entry.Level, entry.Options);
        var points = SpawnPoints(level, options.Require("send"));
        // The count covers all rounds together: three places and two "rounds" make six enemies,
        // and without "rounds" there is one for each place. A missing "rally" gives an empty list
        // of waypoints.
        level.Add(level.Volume("EnemySpawnTrigger", entry.Value)).Add(new EnemySpawnTrigger
        {
            spawnPoints = points,
            enemyCount = points.Length * (options["rounds"]?.Whole ?? 1),
            spawnCooldown = options["pause"]?.Number ?? 5,
            enemyWaypoints = [.. (options["rally"]?.Spots ?? []).Select(spot => level.Add(Marker(level, "Waypoint", spot)))],
        });
    }

    private static void Paratroopers(LevelEntry entry)
    {
        var level = entry.Level;
        var trigger = level.Add(level.Volume("EnemyParatrooperTrigger", entry.Value));
        trigger.Add(new EnemyParatrooperTrigger { enemyParatrooper = AirDrops.EnemyParatrooper });
        // The drops become children of the trigger, named in the file's order from Drop00.
        foreach (var (index, spot) in entry.Options.Require("drop").Spots.Index())
            Marker(level, $"Drop{index:00}", spot).SetParent(trigger);
    }

    private static void FlyBy(LevelEntry entry)
    {
        var level = entry.Level;
        var trigger = level.Add(level.Volume("CameraEventTrigger", entry.Value));
        // The viewpoints keep the order of the places under "show"; the transition is off unless
        // "fly" asks for it.
        trigger.Add(new CameraEventTrigger
        {
            eventCamera = LevelCameras.ShotCamera,
            eventPoints = [.. entry.Options.Require("show").Spots.Select(spot => ViewOf(level, spot, trigger))],
            useShowAndHideTransition = entry.Options["fly"]?.Flag ?? false,
            cameraMoveDistanceInTarget = 6,
            cameraSpeedInTarget = 2.4f,
            cameraSpeedShow = 70,
            cameraSpeedHide = 90,
        });
    }

    /// <summary>A viewpoint that looks down at a place along its facing, by default north.</summary>
    private static SceneObject ViewOf(LevelBuild level, Spot spot, SceneObject trigger)
    {
        var sight = level.Ground.OnGround(spot.At);
        var view = trigger.AddChild("EventPoint");
        // With no facing given, the view stands 51 above the place and 54 behind it. As it aims 6
        // above the ground, it looks down 45 over 54, or about 40 degrees. Position is set after
        // the parent, so the trigger's own place does not shift it.
        view.Position = sight + Rotations.Yaw(spot.YawOr(0)).Turn(new Vector3(0, 51, -54));
        view.LookAt(sight + Vector3.Up * 6);
        return view;
    }
}
