using static Fireteam.Game.ObjectiveTargets;
using static Fireteam.Game.PrimaryMissions;

namespace Fireteam.Game;

public sealed partial class Map
{
    /// <summary>In drawing order. The game is paused while they show, so they are found once.</summary>
    private readonly List<(Texture? Texture, Vector2 Point, Motion Motion)> symbols = [];

    private enum Motion
    {
        Still,
        Pulsing,
        Rotating,
    }

    private void SetSoldiersAndObjectivesPositionsInMap()
    {
        symbols.Clear();
        if (Scene.FindAll(Tags.Soldier) is [_, ..] squad)
            AddPulsing(soldierIndicator, Middle(squad));
        else if (Scene.Find(Tags.SoldierStartPoint) is { } start)
            AddPulsing(soldierIndicator, start.Position);

        if (Scene.FindNamed("LevelEnd") is not { } levelEnd)
            return;

        if (BootCamp.Find() is { isLandingZoneActivated: true })
            AddPulsing(endPointIndicator, levelEnd.Position);

        var levelEndModes = GetLevelPrimaryMissions(LevelSettings.CurrentLevel);
        if (levelEnd.Get<LevelEndCheck>() is not { } levelEndCheck || levelEndModes.Length == 0)
            return;

        var primaries = levelEndModes.Select(mode => PrimaryTargets(mode, levelEndCheck))
            .LastOrDefault(found => found != null)?.ToList() ?? [];
        if (showAllEnemies)
            AddIntelligence(levelEndModes, primaries);
        if (levelEndCheck.isLandingZoneActivated)
            AddPulsing(endPointIndicator, levelEnd.Position);
        AddObjectives(levelEndModes, primaries);
    }

    private static IEnumerable<SceneObject>? PrimaryTargets(LevelEndModes mode, LevelEndCheck levelEndCheck) => mode switch
    {
        LevelEndModes.DestroyAllEnemyBuildings => Buildings,
        LevelEndModes.DestroyAllEnemyVehicles => Vehicles,
        LevelEndModes.Eliminate => Listed(levelEndCheck.primaryInfantryTargets),
        LevelEndModes.DestroyBuildings => Listed(levelEndCheck.primaryBuildingTargets),
        LevelEndModes.DestroyVehicles => Listed(levelEndCheck.primaryVehicleTargets),
        _ => null,
    };

    /// <summary>Everything hostile or worth collecting that is not already drawn as an objective.</summary>
    private void AddIntelligence(LevelEndModes[] levelEndModes, List<SceneObject> primaries)
    {
        AddStill(enemyCharacterIndicator, Tagged(Tags.Enemy).Except(primaries));
        if (!levelEndModes.Contains(LevelEndModes.DestroyAllEnemyVehicles))
            AddStill(vehicleIndicator, Vehicles.Except(primaries));
        if (!levelEndModes.Contains(LevelEndModes.DestroyAllEnemyBuildings))
            AddStill(buildingIndicator, Buildings.Except(primaries));
        AddStill(collectableIndicator, Collectables);
    }

    private void AddObjectives(LevelEndModes[] levelEndModes, List<SceneObject> primaries)
    {
        foreach (var target in primaries)
        {
            symbols.Add((primaryIndicator, GetPositionInMap(target.Position), Motion.Still));
            symbols.Add((objectiveIndicator, GetPositionInMap(target.Position), Motion.Rotating));
        }

        var civilians = Scene.FindAll(Tags.CivilianSoldier);
        if (levelEndModes.Contains(LevelEndModes.Resque))
        {
            foreach (var hostage in civilians)
                AddPulsing(prisonersIndicator, hostage.Position);
        }

        if (levelEndModes.Contains(LevelEndModes.Bodyguard))
            AddPulsing(prisonersIndicator, Middle(civilians));
    }

    private static Vector3 Middle(IReadOnlyList<SceneObject> group) =>
        group.Aggregate(Vector3.Zero, (sum, member) => sum + member.Position) / Math.Max(1, group.Count);

    private void AddPulsing(Texture? texture, Vector3 position) =>
        symbols.Add((texture, GetPositionInMap(position), Motion.Pulsing));

    private void AddStill(Texture? texture, IEnumerable<SceneObject> items) =>
        symbols.AddRange(items.Select(item => (texture, GetPositionInMap(item.Position), Motion.Still)));
}
