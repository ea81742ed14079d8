/*
 * Offers the destructible buildings to level files by name and finishes each one that is placed.
 * The template comes from the kind, in the paint of the level's theme. SetUp then adds to the
 * placed object what depends on the level and the entry: a lamp at night, guards, and a door with
 * the trigger that sends soldiers out. Posts and Doorstep on the kind decide which of the last two
 * apply.
 */
namespace Fireteam.Content;

/// <summary>The destructible buildings as things that a level file can place, with their guards and their garrisons.</summary>
internal static class BuildingKinds
{
    private const float AlarmRadius = 50;

    public static void AddTo(LevelFormat format)
    {
        foreach (var (name, kind) in Buildings.ByName)
            format.Kind(name, entry => kind.In(CampPaint.For(entry.Level.Theme)), placed => SetUp(placed, kind));
        // Homes differ only in trim colour, so the first can stand for whichever one AnyHome drew;
        // SetUp reads only size, posts and doorstep.
        format.Kind("civilian-house", entry => AnyHome(entry.Level), placed => SetUp(placed, Buildings.Homes[0]));
    }

    private static Template AnyHome(LevelBuild level) =>
        Buildings.Homes[level.Random.Next(Buildings.Homes.Count)].In(CampPaint.For(level.Theme));

    private static void SetUp(PlacedThing placed, BuildingKind kind)
    {
        if (placed.Level.IsNight)
            placed.Object.AddChild("Lamplight", Vector3.Forward * (kind.Size.Z / 2 + 2)).Add(new PointLight { Range = 24 });
        if (kind.Posts.Length > 0)
            PostGuards(placed, kind.Posts);
        if (kind.Doorstep is { } doorstep)
            Garrison(placed, doorstep);
    }

    private static void PostGuards(PlacedThing placed, Vector3[] posts)
    {
        // By default one post stays empty: a bunker's three posts get two guards. SetUp calls this
        // only when there are posts, so the default is never negative.
        var count = placed.Options["guards"]?.Whole ?? posts.Length - 1;
        if (count < 0 || count > posts.Length)
            throw placed.Options.Fault($"this building has room for 0 to {posts.Length} guards");

        foreach (var post in posts.Take(count))
            placed.Object.AddChild(Enemies.Guard.Build()).LocalPosition = post;
    }

    private static void Garrison(PlacedThing placed, Vector3 doorstep)
    {
        var (level, options, building) = (placed.Level, placed.Options, placed.Object);
        var door = building.AddChild("EnemySpawnPoint");
        // Only the doorstep's place on the map counts, because the height comes from the ground.
        door.Position = level.Ground.OnGround(building.ToWorld(doorstep).XZ);
        door.Add(
            new EnemySpawnPoint { enemy = options["sends"]?.Choice(Enemies.ByName) ?? Enemies.Rookie, isLongObserve = true });
        level.KeepClear(door.Position, 7);

        // The spawner is the building's child: that is how a hit finds it, and how it opens the door.
        const string Name = "EnemySpawnTrigger";
        // An area under "when" replaces the default volume round the building.
        var alarm =
            options["when"] is { } area ? level.Volume(Name, area) : TargetParts.Volume(Name, building.Position, AlarmRadius);
        alarm.SetParent(building);
        alarm.Add(new EnemySpawnTrigger
        {
            spawnPoints = [door],
            enemyCount = options["count"]?.Whole ?? 4,
            spawnCooldown = options["pause"]?.Number ?? 3.5f,
            enemyWaypoints = [.. level.Points(options["rally"])
                .Select(point => level.Add(new SceneObject("Waypoint") { LocalPosition = point }))],
        });
    }
}
