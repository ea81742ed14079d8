/*
 * Registers the civilian kinds with the level format and turns their entries into scene objects.
 * Villagers and chickens go through Kind, which places one template per thing, while pens and
 * journalists are free kinds that place whole groups with their triggers and ambushes. Prisoners
 * are handled in two steps: PlacePen notes them on the level, and LeadPrisonersHome gives them
 * their end points once the things are placed. Faults are thrown on the node of the level file
 * that caused them.
 */
namespace Fireteam.Content;

/// <summary>Villagers, chickens, prisoners and journalists as things that a level file can place.</summary>
internal static class CivilianKinds
{
    private const float PrisonerRoom = 4;

    public static void AddTo(LevelFormat format)
    {
        format.Kind("villager", entry => Any(entry.Level, Civilians.Villagers), SetUpVillager);
        format.Kind("chicken", entry => Any(entry.Level, Props.Chickens));
        format.FreeKind("pen", PlacePen);
        format.FreeKind("journalists", PlaceJournalists);
        // This has to wait because a pen may be placed before the extraction point that its
        // prisoners are led to.
        format.AfterThings.Add(LeadPrisonersHome);
    }

    private static Template Any(LevelBuild level, Template[] looks) => looks[level.Random.Next(looks.Length)];

    private static void SetUpVillager(PlacedThing placed)
    {
        var (villager, level) = (placed.Object.Require<CharacterCivilian>(), placed.Level);
        // One number sets both fields: "roam" 0 keeps the villager on his spot, 30 lets him wander
        // up to 30 units away, and leaving it out keeps the template's values.
        if (placed.Options["roam"]?.Number is { } roam)
            (villager.maxDistanceFromStartPosition, villager.isWandering) = (roam, roam > 0);
        if (placed.Options["route"] is not { } route)
            return;

        villager.checkPoints = Routes.CheckPoints(level, level.Route(route), placed.Index, _ => new CivilianCheckPointTrigger());
        villager.isLoopCheckPoints = placed.Options["loop"]?.Flag ?? false;
        // Reached by villagers with a route alone; the others need no trigger to set them off.
        AddStartTrigger(placed.Entry, [placed.Object], []);
    }

    private static void PlacePen(LevelEntry entry)
    {
        var level = entry.Level;
        if (entry.Value.Area() is not BoxShape { Size: { X: >= 20, Y: >= 20 } } yard)
            throw entry.Value.Fault("a pen is 'rect x z width depth [yaw]', at least 20 by 20");

        var count = entry.Options["prisoners"]?.Whole ?? 2;
        if (count is < 1 or > 6)
            throw entry.Options.Fault("a pen holds 1 to 6 prisoners");

        var center = yard.Bounds.Center;
        level.Scenery.KeepClear(yard);
        var pen = level.Add(
            new SceneObject("PrisonerActivate") { Tag = Tags.PrisonerActivate, LocalPosition = level.Ground.OnGround(center) });
        // The men stand around the centre, each turned 25 degrees further than the last: 150, 175,
        // 200 and so on up to 275 for a sixth.
        SceneObject[] prisoners =
        [
            .. Enumerable.Range(0, count).Select(i => entry.Add(level.Stand(
                Any(level, Civilians.Prisoners), center + Routes.PlaceInGroup(i).Unit * PrisonerRoom, 150 + 25 * i))),
        ];
        // Pairs each man with the next, so they walk in a chain: with three, the second follows
        // the first and the third the second. The first has nobody to follow, and a lone prisoner
        // yields no pair.
        foreach (var (leader, follower) in prisoners.Zip(prisoners.Skip(1)))
            follower.Require<CharacterCivilianSoldier>().targetToFollow = leader;
        if (level.IsNight)
            pen.Add(new PointLight { Range = yard.Size.Length() * 0.7f });
        pen.Add(new PrisonerActivate { civilians = prisoners, enemySpawnPoints = Ambush(entry) });
        foreach (var fence in PropKinds.FenceIn(entry, Props.WireFence(CampPaint.For(level.Theme))))
            fence.Require<DestructibleFence>().prisonerActivateTransform = pen;
        // The options go along with each prisoner so that a missing extraction point can be
        // reported at the pen that needs it.
        level.Note<Prisoners>().AddRange(prisoners.Select(prisoner => (prisoner, entry.Options)));
    }

    /// <summary>Gives each prisoner an end point of his own inside the extraction zone.</summary>
    private static void LeadPrisonersHome(LevelBuild level)
    {
        // The index runs on over all pens, so prisoners of different pens get different places in
        // the zone. Without prisoners the loop does not run, and the level needs no extraction
        // point.
        foreach (var (index, (prisoner, source)) in level.Note<Prisoners>().Index())
        {
            var home = level.Root.Children.FirstOrDefault(child => child.Tag == Tags.LevelEnd)
                ?? throw source.Fault("prisoners need an extraction point to be brought to");
            prisoner.Require<CharacterCivilianSoldier>().checkPoints = Routes.CheckPoints(
                level, [new Spot(home.Position.XZ, null, 0)], index, _ => new CivilianCheckPointTrigger { isEndPoint = true });
        }
    }

    private static void PlaceJournalists(LevelEntry entry)
    {
        var level = entry.Level;
        var route = level.Route(entry.Options.Require("route"), width: 12);
        // The looks repeat in turn: with two of them, a third spot gets the first look again.
        SceneObject[] crew =
        [
            .. entry.Spots.Select((spot, i) =>
                entry.Add(level.Stand(Civilians.Journalists[i % Civilians.Journalists.Length], spot.At, entry.YawAt(spot)))),
        ];
        foreach (var (index, journalist) in crew.Index())
        {
            journalist.Require<CharacterCivilianSoldier>().checkPoints =
                Routes.CheckPoints(level, route, index, isLast => new CivilianCheckPointTrigger { isEndPoint = isLast });
        }

        AddStartTrigger(entry, crew, Ambush(entry));
    }

    private static void AddStartTrigger(LevelEntry entry, SceneObject[] civilians, SceneObject[] ambush)
    {
        const float MeetingRadius = 22;
        const string Name = "CivilianActivateTrigger";
        // Without a "when" area the trigger is a volume of radius 22 around the first civilian, so
        // the list must not be empty in that case.
        var volume = entry.Options["when"] is { } area
            ? entry.Level.Volume(Name, area)
            : TargetParts.Volume(Name, civilians[0].Position, MeetingRadius);
        entry.Level.Add(volume).Add(new CivilianActivateTrigger { civilians = civilians, enemySpawnPoints = ambush });
    }

    /// <summary>The spawn points of an entry's "ambush", which lists enemies by kind and place.</summary>
    private static SceneObject[] Ambush(LevelEntry entry) =>
    [
        .. from item in entry.Options.List("ambush")
           let head = item.Head
           let enemy = Enemies.ByName.GetValueOrDefault(head.Key) ?? throw item.Unknown(head.Key, Enemies.ByName.Keys)
           from point in entry.Level.Points(head.Value)
           select entry.Level.Add(new SceneObject("EnemySpawnPoint") { LocalPosition = point }
               .With(new EnemySpawnPoint { enemy = enemy, isLongObserve = true }), item),
    ];

    /// <summary>
    /// PlacePen fills this list and LeadPrisonersHome reads it; its own type is what the level's
    /// note is asked for by.
    /// </summary>
    private sealed class Prisoners : List<(SceneObject Prisoner, LevelNode Source)>;
}
