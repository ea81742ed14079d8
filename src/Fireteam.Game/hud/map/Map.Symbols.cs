/*
 * Turns the scene's objects into points on the picture for the drawing code.
 * SetSoldiersAndObjectivesPositionsInMap runs on each ActivateMap, because the points depend on
 * the picture's rectangle, and again when the intel pack takes effect. It finds the squad, the way
 * out, the primary targets and the civilians, and only with the pack everything else. The primary
 * targets are kept as a list of objects, so that the intelligence can leave them out.
 */
using static Fireteam.Game.ObjectiveTargets;
using static Fireteam.Game.PrimaryMissions;

namespace Fireteam.Game;

// Where the symbols stand on the picture. The game is paused while they show, so they are found once.
public sealed partial class Map
{
    private bool drawSoldierIndicator = true;
    private Vector2 soldiersPosition;

    /// <summary>Null while the way out is shut, and in a level with nobody to escort.</summary>
    private Vector2? levelEndPosition, bodyguardsPosition;

    private Vector2[] primaryPositions = [], resquesPositions = [];

    // What the intel pack reveals, less whatever is drawn as an objective anyway.
    private bool showEnemyVehiclesInShowAllEnemies = true, showEnemyBuildingsInShowAllEnemies = true;
    private Vector2[] enemyPositions = [], buildingPositions = [], collectablesPositions = [];
    private Vector2[] tankPositions = [], technicalPositions = [], movingBarrackPositions = [], migPositions = [];

    private void SetSoldiersAndObjectivesPositionsInMap()
    {
        // Comes before the returns below, so the squad is placed even in a scene without a
        // "LevelEnd".
        FindSquad();
        if (Scene.FindNamed("LevelEnd") is not { } levelEnd)
            return;

        var levelEndCheck = levelEnd.Get<LevelEndCheck>();
        // The boot camp is asked only where "LevelEnd" carries no LevelEndCheck. If neither is
        // there, the way out counts as shut.
        bool isWayOutOpen = levelEndCheck?.isLandingZoneActivated ?? BootCamp.Find()?.isLandingZoneActivated == true;
        levelEndPosition = isWayOutOpen ? GetPositionInMap(levelEnd.Position) : null;
        if (levelEndCheck == null || GetLevelPrimaryMissions(LevelSettings.CurrentLevel) is not [_, ..] levelEndModes)
            return;

        // The last mode that has a target list wins. For DestroyVehicles followed by Resque that
        // is the vehicles, as Resque yields null. ToList fixes the lazy query, which is used again
        // for the intelligence.
        var primaries = levelEndModes.Select(mode => PrimaryTargets(mode, levelEndCheck))
            .LastOrDefault(found => found != null)?.ToList() ?? [];
        primaryPositions = PointsOf(primaries);
        FindCivilians(levelEndModes);
        if (showAllEnemies)
            GatherIntelligence(levelEndModes, primaries);
    }

    private void FindSquad()
    {
        // Without a soldier in the scene the start point stands in, and without that the symbol is
        // not drawn. The zero vector below only fills the unused position.
        Vector3? place = Scene.Find(Tags.Soldier).Exists()
            ? CharacterSoldierGroup.GetSoldiersCenterPosition()
            : Scene.Find(Tags.SoldierStartPoint)?.Position;
        drawSoldierIndicator = place.HasValue;
        soldiersPosition = GetPositionInMap(place ?? Vector3.Zero);
    }

    /// <summary>
    /// Null says that the mode has no targets of this sort, while an empty sequence still counts as
    /// found.
    /// </summary>
    private static IEnumerable<SceneObject>? PrimaryTargets(LevelEndModes mode, LevelEndCheck levelEndCheck) => mode switch
    {
        LevelEndModes.DestroyAllEnemyBuildings => Buildings,
        LevelEndModes.DestroyAllEnemyVehicles => Vehicles,
        LevelEndModes.Eliminate => Listed(levelEndCheck.primaryInfantryTargets),
        LevelEndModes.DestroyBuildings => Listed(levelEndCheck.primaryBuildingTargets),
        LevelEndModes.DestroyVehicles => Listed(levelEndCheck.primaryVehicleTargets),
        _ => null,
    };

    private void FindCivilians(LevelEndModes[] levelEndModes)
    {
        var civilians = Scene.FindAll(Tags.CivilianSoldier);
        if (levelEndModes.Contains(LevelEndModes.Resque))
            resquesPositions = PointsOf(civilians);
        // An escort gets a single symbol in the middle of all civilians, a rescue one for each of
        // them.
        if (levelEndModes.Contains(LevelEndModes.Bodyguard))
            bodyguardsPosition = GetPositionInMap(Middle(civilians));
    }

    private void GatherIntelligence(LevelEndModes[] levelEndModes, List<SceneObject> primaries)
    {
        showEnemyVehiclesInShowAllEnemies = !levelEndModes.Contains(LevelEndModes.DestroyAllEnemyVehicles);
        showEnemyBuildingsInShowAllEnemies = !levelEndModes.Contains(LevelEndModes.DestroyAllEnemyBuildings);
        (enemyPositions, buildingPositions) = (Others(Tags.Enemy), Others(Tags.EnemyDestructibleBuilding));
        (tankPositions, technicalPositions) = (Others(Tags.Tank), Others(Tags.Technical));
        (movingBarrackPositions, migPositions) = (Others(Tags.MovingBarrack), Others(Tags.Mig));
        collectablesPositions = PointsOf(Collectables);

        // Except drops the primary targets, which would otherwise be drawn twice, once as an
        // objective and once as an enemy.
        Vector2[] Others(string tag) => PointsOf(Tagged(tag).Except(primaries));
    }

    /// <summary>
    /// The mean position: members at x = 10 and x = 20 give 15. Math.Max avoids a division by zero,
    /// so an empty group gives the origin.
    /// </summary>
    private static Vector3 Middle(IReadOnlyList<SceneObject> group) =>
        group.Aggregate(Vector3.Zero, (sum, member) => sum + member.Position) / Math.Max(1, group.Count);

    /// <summary>
    /// Objects outside the area are kept, since GetPositionInMap moves them to just inside the
    /// picture's edge.
    /// </summary>
    private Vector2[] PointsOf(IEnumerable<SceneObject> items) => [.. items.Select(item => GetPositionInMap(item.Position))];
}
