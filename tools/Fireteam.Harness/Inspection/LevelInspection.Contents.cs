/*
 * Checks that an opened level holds the objects its missions and its kind of play depend on. The
 * constructor calls the checks for foundations, objectives, collectables and special levels in
 * that order, once the level is open in a game run and before anything is tested for reach. They
 * read the live scene, the level's own file and the mission tables, and hand each verdict to
 * Expect, which records a fault and carries on, so one inspection can report several.
 * CheckCollectables also fills the shared list of ids that CampaignIds exposes.
 */
using static Fireteam.Game.PrimaryMissions;
using static Fireteam.Game.SecondaryMissions;

namespace Fireteam.Harness;

// What a level must hold.
public sealed partial class LevelInspection
{
    /// <summary>
    /// Ids run from 0 to 511, as the limit itself is out of range.
    /// </summary>
    private const int IdLimit = 512;
    private const float LeastEndShot = 4;
    /// <summary>
    /// Measured upwards from the thing's own position, not from sea level or the ground.
    /// </summary>
    private const float FlyingHeight = 20;

    /// <summary>
    /// Shared with the reach checks, which open the way through these vehicles and test whether
    /// each comes in range.
    /// </summary>
    private static readonly string[] EnemyVehicleTags =
        [Tags.Tank, Tags.Technical, Tags.MovingBarrack, Tags.Mig, Tags.TrainContainer];

    /// <summary>
    /// Only the first mission listed for a campaign level is inspected. The boot camp and zombie
    /// levels get NONE, which falls to the last arm in CheckObjectives and so needs nothing.
    /// </summary>
    private LevelEndModes Objective => IsCampaign ? GetLevelPrimaryMissions(level.Number)[0] : LevelEndModes.NONE;

    private SecondaryLevelEndModes Bonus => IsCampaign ? GetLevelSecondaryMissions(level.Number)[0] : SecondaryLevelEndModes.NONE;

    /// <summary>
    /// Decided by the gunship's presence in the scene, so it holds only once the level has been
    /// opened.
    /// </summary>
    private bool IsFlown => Scene.FindNamed(SpawnSoldiersToStart.GunshipName) is not null;

    private void CheckFoundations()
    {
        // Other objects may carry the terrain tag, as long as just one of them has "Level" in its
        // name.
        Expect(Scene.FindAll(Tags.Terrain).Count(ground => ground.Name.Contains("Level")) == 1,
            "there must be exactly one level ground");
        Expect(Count(Tags.Water) <= 1, "water volumes overlap");
        foreach (string name in (string[])[Tags.LevelEnd, "ShootingTargetSpecial"])
            Expect(Scene.FindNamed(name) is not null, $"no object is named {name}");
        Expect(Scene.Objects.Any(thing => thing.Tag == Tags.Multiplier), "no object is tagged Multiplier");

        // The collider must be as large as the map's area, and the object must stand at the corner
        // of least X and greatest Y. An area from (10, 20) to (110, 100) needs a size of 100 by 80
        // and a position of (10, 100). If Features is missing, both checks fail.
        var features = Scene.Find(Tags.Features);
        Expect(features?.Has<Medievac>() == true, "Features is missing or has no Medievac");
        Expect(
            features?.Get<BoxCollider>()?.Bounds.Size.XZ == level.MapArea.Size
                && features.Position.XZ == new Vector2(level.MapArea.X, level.MapArea.Max.Y),
            "Features does not mark out the map's area");
        Expect(level.Start is not null, "the squad has nowhere to start");
        // Only campaign levels may have this component; in the boot camp and zombie levels its
        // mere presence is a fault.
        Expect(IsCampaign || Scene.FindComponent<ColliderOptimization>() is null, "this level must not cull its colliders");
        foreach (var (thing, _) in level.Things.Where(placed => placed.Object.Has<Blink>()))
            Expect(thing.IsActiveInScene, "is switched off at load, so blasts would miss it", thing);
    }

    /// <summary>
    /// Counts what each mission needs and reports a count of zero. It relies on the level's end
    /// controller for target lists and waves.
    /// </summary>
    private void CheckObjectives()
    {
        // Without a controller there are no lists to count, so the remaining checks are skipped,
        // those of the civilian soldiers included. Only a campaign level is at fault for that.
        if (Controller is not { } controller)
        {
            Expect(!IsCampaign, "the level has no controller");
            return;
        }

        // Each arm gives a count and the words for what is lacking. Where two things are needed
        // their counts are multiplied, so that either one missing gives zero: three waves with
        // nothing to defend make 3 * 0 = 0. Missions that need nothing counted give 1 and pass.
        var (main, mainNeed) = Objective switch
        {
            LevelEndModes.KillAllEnemies => (Count(Tags.Enemy), "enemies"),
            LevelEndModes.DestroyAllEnemyBuildings => (Count(Tags.EnemyDestructibleBuilding), "enemy buildings"),
            LevelEndModes.DestroyAllEnemyVehicles => (Count(EnemyVehicleTags), "enemy vehicles"),
            LevelEndModes.Eliminate =>
                (controller.primaryInfantryTargets.Count(target => target?.Has<CharacterEnemy>() == true),
                    "soldiers as 'targets'"),
            LevelEndModes.DestroyBuildings => (controller.primaryBuildingTargets.Count, "'targets'"),
            LevelEndModes.DestroyVehicles => (controller.primaryVehicleTargets.Count, "'targets'"),
            LevelEndModes.Resque => (Count(Tags.PrisonerActivate), "a pen"),
            LevelEndModes.Bodyguard =>
                (Scene.FindComponents<CivilianActivateTrigger>().Count * Count(Tags.CivilianSoldier), "journalists"),
            LevelEndModes.Delay => (controller.waves.Count, "'waves'"),
            LevelEndModes.DelayWithTarget =>
                (controller.waves.Count * Count(Tags.EnemiesTarget), "'waves' and something to defend"),
            LevelEndModes.Driving => (Count(Tags.SoldierVehicle), "an arrival by truck"),
            _ => (1, ""),
        };
        // Works as the switch above, but on the bonus target lists; a level with no bonus mission
        // takes the last arm and passes.
        var (bonus, bonusNeed) = Bonus switch
        {
            SecondaryLevelEndModes.KillAllEnemies => (Count(Tags.Enemy), "enemies standing at the start"),
            SecondaryLevelEndModes.DestroyAllEnemyBuildings => (Count(Tags.EnemyDestructibleBuilding), "enemy buildings"),
            SecondaryLevelEndModes.DestroyAllEnemyVehicles => (Count(EnemyVehicleTags), "enemy vehicles"),
            SecondaryLevelEndModes.DestroyBuildings => (controller.secondaryBuildingTargets.Count, "'bonus-targets'"),
            SecondaryLevelEndModes.DestroyVehicles => (controller.secondaryVehicleTargets.Count, "'bonus-targets'"),
            _ => (1, ""),
        };
        Expect(main > 0, $"the objective {Objective} needs {mainNeed}");
        Expect(bonus > 0, $"the bonus objective {Bonus} needs {bonusNeed}");

        // These missions end at a place, so the file itself must give one; finding the end object
        // in the scene is not enough.
        bool needsEnd = Objective is LevelEndModes.GoToExtractionPoint or LevelEndModes.Driving or LevelEndModes.Resque;
        Expect(!needsEnd || level.File["extraction"] is not null, $"the objective {Objective} needs an 'extraction'");
        Expect(Objective != LevelEndModes.GoToExtractionPoint || !controller.isInstantlyEnd,
            "an escape must not end on the spot");
        CheckCivilianSoldiers(controller.Owner);
    }

    /// <summary>
    /// Each civilian soldier needs a last check point that is marked as the end and names him as
    /// its target. One with no check points fails as well.
    /// </summary>
    private void CheckCivilianSoldiers(SceneObject end)
    {
        foreach (var civilian in Scene.FindAll(Tags.CivilianSoldier))
        {
            var last = civilian.Require<CharacterBase>().checkPoints.LastOrDefault()?.Get<CivilianCheckPointTrigger>();
            Expect(last is { isEndPoint: true } && last.targetCharacter == civilian, "has no end point of his own", civilian);
            // A missing or disabled zone passes. Otherwise the civilian must start strictly
            // outside it: with a radius of 5, a distance of 5 is a fault and 5.1 is not.
            Expect(
                end.Get<SphereCollider>() is not { Enabled: true } zone
                    || zone.Radius < civilian.Position.DistanceTo(end.Position),
                "starts inside the extraction",
                civilian);
        }
    }

    private void CheckCollectables()
    {
        // Sorted ids must be exactly 0 up to one less than the number wanted, so for three tags 0,
        // 1, 2 passes while 0, 1, 1 and 1, 2, 3 fail. Zombie levels want none, and the boot camp
        // is exempt.
        int wanted = IsCampaign ? DogTags.GetDogTagsOriginalCountInLevel(level.Number) : 0;
        var slots = Scene.FindComponents<DogTag>().Select(tag => tag.dogTagID).Order().ToList();
        Expect(IsBootCamp || slots.SequenceEqual(Enumerable.Range(0, wanted)),
            $"the level hides {wanted} dog tags, not {slots.Count}");
        int quotes = Scene.FindComponents<ZuduroCombatQuote>().Count;
        Expect(quotes == (IsCampaign ? 1 : 0), $"the level hides {(IsCampaign ? "one" : "no")} quote, not {quotes}");

        // Intel of other types is left out, so its ids are neither checked nor passed on to
        // CampaignIds.
        ids.AddRange(Scene.FindComponents<Intel>().Where(intel => intel.intelType == Intel.IntelType.IntelTable)
            .Select(intel => ("intel", intel.intelID)));
        ids.AddRange(Scene.FindComponents<WMD>().Select(weapon => ("weapon", weapon.wmdID)));
        ids.AddRange(Scene.FindComponents<Snowman>().Select(snowman => ("snowman", snowman.snowmanID)));
        // An id must be unique within its kind only: intel 7 and weapon 7 may both exist. Two
        // snowmen with id 7 each count 2 and are each reported, but Faults merges the equal
        // messages.
        foreach (var (kind, id) in ids)
            Expect(id is >= 0 and < IdLimit && ids.Count(other => other == (kind, id)) == 1,
                $"{kind} id {id} is repeated or out of range");
    }

    /// <summary>
    /// Applies the rules that hold only for certain missions or ways of play, each behind its own
    /// condition; a level may meet several of them.
    /// </summary>
    private void CheckSpecialLevels()
    {
        if (Objective == LevelEndModes.DestroyAllEnemyBuildings || Bonus == SecondaryLevelEndModes.DestroyAllEnemyBuildings)
        {
            // Either mission asks for the destruction of all enemy buildings, so a building state
            // of the civilian type is refused wherever it stands.
            foreach (var building in Scene.FindComponents<BuildingState>())
                Expect(building.commandPointsType != CommandPoints.CommandPointsType.CivilianBuilding,
                    "would have to be destroyed; use a cottage", building.Owner);
        }

        // EnemyVehicleTags includes the train containers, so a wagon would add to the count that
        // CheckObjectives makes for this mission.
        Expect(Objective != LevelEndModes.DestroyAllEnemyVehicles || Count(Tags.TrainContainer) == 0,
            "wagons count as vehicles but get no marker");
        if (IsCampaign && IsTimeLimitMission(level.Number))
        {
            // A missing end camera, animator or default clip each gives a length of 0, so they are
            // reported in the same way as an ending that is too short.
            float seconds =
                CameraExtensions.GetCinematicCameraEnd()?.Owner.GetInTree<Animator>(includeInactive: true)?.Default?.Length ?? 0;
            Expect(seconds >= LeastEndShot, $"a level against the clock needs an 'ending' of {LeastEndShot} s or more");
        }

        if (Objective == LevelEndModes.DelayWithTarget)
            CheckAttackers();
        if (Objective == LevelEndModes.Driving)
            CheckDriving();
        if (IsFlown)
            CheckFlying();
        if (IsBootCamp)
            Expect(LevelSettings.CurrentLevel == 1, "the boot camp's number is 1");
        // Found by its controller rather than by the level's number; the check below reports a
        // level that should have one and does not.
        if (ZombieEndCheck.Find() is { } zombies)
            CheckZombieAreas(zombies);
        Expect(IsCampaign || IsBootCamp || ZombieEndCheck.Find() is not null, "a zombie level needs its controller");
    }

    private void CheckAttackers()
    {
        // Gathers the spawn points of every wave into one list, so the second check below needs
        // just one suitable enemy in the whole level. With no spawn points the first check passes
        // and the second fails.
        var points = Scene.FindComponents<EnemyWave>().SelectMany(wave => wave.spawnPoints)
            .Select(point => point!.Require<EnemySpawnPoint>()).ToList();
        Expect(points.All(point => point.isLongObserve), "every wave must observe from afar");
        Expect(
            points.Any(point => point.enemy?.Prototype.Get<CharacterEnemy>() is CharacterEnemyNormal or CharacterEnemyThrower),
            "only standard enemies, grenadiers and suicide runners go for the helicopter, and no wave has any");
    }

    /// <summary>
    /// Everything to be picked up, and the level's end, must have an enabled trigger whose top is
    /// at least FlyingHeight above it. A thing at height 3 needs one that reaches 23; solid or
    /// disabled colliders do not count.
    /// </summary>
    private void CheckFlying()
    {
        foreach (var thing in Tagged([.. PickUpTags, Tags.LevelEnd]))
        {
            var triggers = thing.GetAllInTree<Collider>().Where(collider => collider is { IsTrigger: true, Enabled: true });
            Expect(triggers.Any(trigger => trigger.Bounds.Max.Y >= thing.Position.Y + FlyingHeight),
                "is too low to be flown into", thing);
        }
    }

    private void CheckDriving()
    {
        var camera = CameraExtensions.LevelCamera?.Owner;
        Expect(camera?.Has<CameraFollowTarget>() == true && camera.Has<CameraFollowTargetVehicle>(),
            "the camera needs both ways of following");
        Expect(Count(Tags.WMD) == 0, "the truck cannot pick up a weapon of mass destruction");
        // A source that is not a map has no keys to look up, so IsMap must be tested first.
        foreach (var (thing, source) in level.Things)
            Expect(!source.IsMap || source["when"] is null, "waits for feet, which never come; use 'delay' or 'after'", thing);
    }

    /// <summary>
    /// Compares the file's list of areas with the controller's count, then checks the points of
    /// each listed area, even if the two numbers differ.
    /// </summary>
    private void CheckZombieAreas(ZombieEndCheck zombies)
    {
        var areas = level.File.List("areas");
        Expect(areas.Count == zombies.areaCount, $"this level has {zombies.areaCount} areas, not {areas.Count}",
            level.File["areas"]);
        // Anything with Health is a fault in itself here, hence the condition that never holds.
        foreach (var (thing, _) in level.Things.Where(placed => placed.Object.Has<Health>()))
            Expect(false, "would be gone after a replay", thing);

        for (int area = 0; area < areas.Count; area++)
        {
            // A point belongs to an area by its name alone, counted from zero: the first area in
            // the file owns the points with "area0" in their names.
            int Points(string tag) => Scene.FindAll(tag).Count(point => point.Name.Contains($"area{area}"));
            Expect(Points(Tags.EnemySpawnPoint) is >= 6 and <= 10, $"area {area} needs 6 to 10 spawn points", areas[area]);
            Expect(Points(Tags.ZombieAirDropPoint) == 1, $"area {area} needs exactly one air-drop point", areas[area]);
            Expect(Points(Tags.ZombieDropPoint) > 0, $"area {area} needs a drop point", areas[area]);
        }
    }
}
