/*
 * Marks the objectives of a campaign level when the HUD starts. OnStart reads the level number,
 * takes the first primary and first secondary mission, and turns each mode into a sequence of
 * scene objects that the Spawn methods mark and colour. The base's OnStart has to run first,
 * because it works out the camera corners that Spawn hands to each marker. The extraction marker
 * is not part of that path and appears when a caller asks for it.
 */
using static Fireteam.Game.ObjectiveTargets;
using static Fireteam.Game.PrimaryMissions;
using static Fireteam.Game.SecondaryMissions;

namespace Fireteam.Game;

/// <summary>Marks the targets of a campaign level's first main and first bonus objective, and later the way out.</summary>
public sealed class MapMarkerSpawner : MapMarkerSpawnerBase
{
    private const string Tracker = "ObjectiveMarkerTracker";

    public bool spawnMarkers = true;

    /// <summary>
    /// An object named "Missile" is marked through the tracker child of its parent. Without a
    /// parent, Spawn gets null and still makes a marker, which follows nothing.
    /// </summary>
    public void SpawnPrimaryMarker(SceneObject target) =>
        Spawn((target.Name == "Missile" ? target.Parent : target)?.Child(Tracker), hasRings: true).SetPrimaryTargetColor();

    public void SpawnPrimaryMarkerWithOutAnimation(SceneObject target) =>
        Spawn(target.Child(Tracker), hasRings: false).SetPrimaryTargetColor();

    public void SpawnSecondaryMarker(SceneObject target) =>
        Spawn(target.Child(Tracker), hasRings: true).SetSecondaryTargetColor();

    public void SpawnExtractionMarker(SceneObject? target) => Spawn(target, hasRings: false).SetExitTargetColor();

    protected override void OnStart()
    {
        base.OnStart();
        // Without level settings or an end check there is no mission to look up, so the level
        // starts without markers.
        if (!spawnMarkers || LevelSettings.Find() is not { levelNumber: var currentLevel }
            || LevelEndCheck.Find() is not { } level)
            return;

        // An empty mission list gives the mode's default value, not null, and the switches below
        // decide what that marks.
        var main = GetLevelPrimaryMissions(currentLevel).FirstOrDefault();
        foreach (var target in Structures(main, level))
            SpawnPrimaryMarker(target);
        // Structures and People match different modes, so at most one of these two loops finds
        // targets.
        foreach (var target in People(main, level))
            SpawnPrimaryMarkerWithOutAnimation(target);
        foreach (var target in Structures(GetLevelSecondaryMissions(currentLevel).FirstOrDefault(), level))
            SpawnSecondaryMarker(target);
    }

    private static IEnumerable<SceneObject> Structures(LevelEndModes mode, LevelEndCheck level) => mode switch
    {
        LevelEndModes.DestroyAllEnemyBuildings or LevelEndModes.DestroyBuildings =>
            ListedOr(level.primaryBuildingTargets, Buildings),
        LevelEndModes.DestroyAllEnemyVehicles or LevelEndModes.DestroyVehicles => ListedOr(level.primaryVehicleTargets, Vehicles),
        _ => [],
    };

    private static IEnumerable<SceneObject> Structures(SecondaryLevelEndModes mode, LevelEndCheck level) => mode switch
    {
        SecondaryLevelEndModes.DestroyAllEnemyBuildings or SecondaryLevelEndModes.DestroyBuildings =>
            ListedOr(level.secondaryBuildingTargets, Buildings),
        SecondaryLevelEndModes.DestroyAllEnemyVehicles or SecondaryLevelEndModes.DestroyVehicles =>
            ListedOr(level.secondaryVehicleTargets, Vehicles),
        _ => [],
    };

    /// <summary>
    /// Eliminate has no fallback: an empty infantry list marks nobody. The escort and rescue modes
    /// go by tag and ignore the level's lists.
    /// </summary>
    private static IEnumerable<SceneObject> People(LevelEndModes mode, LevelEndCheck level) => mode switch
    {
        LevelEndModes.Eliminate => Listed(level.primaryInfantryTargets),
        LevelEndModes.Resque or LevelEndModes.Bodyguard => Tagged(Tags.CivilianSoldier),
        _ => [],
    };

    /// <summary>
    /// Targets listed in the level win. An empty list means that everything in the second sequence
    /// is marked.
    /// </summary>
    private static IEnumerable<SceneObject> ListedOr(IEnumerable<Entity?> listed, IEnumerable<SceneObject> all) =>
        listed.Any() ? Listed(listed) : all;
}
