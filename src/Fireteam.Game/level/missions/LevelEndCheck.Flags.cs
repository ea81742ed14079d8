/*
 * Holds one completion flag for each kind of objective and maps kinds to flags in two directions.
 * Judge runs the matching check and stores its result, while the two completion queries only read.
 * The callers ask the query first and call Judge only for a kind still open, which is what makes a
 * met objective final. CheckEndLevel and the mission clock decide from the main flags alone. Flags
 * belong to a kind, not to a list entry: if a level listed DestroyBuildings twice, only the first
 * entry would be announced and rewarded.
 */
using static Fireteam.Game.PrimaryMissions;
using static Fireteam.Game.SecondaryMissions;

namespace Fireteam.Game;

public sealed partial class LevelEndCheck
{
    // A kind that has been met stays met, and is never tested again.
    private bool isEndKillAllEnemies, isEndDestroyAllEnemyBuildings, isEndDestroyAllEnemyVehicles;
    /// <summary>
    /// These three depend on the level's own target lists, whereas the kinds with All in their name
    /// search the scene by tag.
    /// </summary>
    private bool isEndEliminate, isEndDestroyEnemyBuildings, isEndDestroyEnemyVehicles;
    /// <summary>
    /// Two of these are set outside Judge: isEndDriving by SetDrivingEnd and
    /// isEndGoToExtractionPoint by CheckPrimaryObjectives. Once isEndResque or isEndBodyguard is
    /// set, CheckCivilians is no longer called for that kind, so a later death among the civilians
    /// cannot lose the level through it.
    /// </summary>
    private bool isEndResque, isEndBodyguard, isEndDelay, isEndDelayWithTarget, isEndDriving, isEndGoToExtractionPoint;
    /// <summary>
    /// Kept apart from the main flags because a level may list the same kind as main and as bonus
    /// objective, and each is announced and counted on its own.
    /// </summary>
    private bool isSecondaryEndKillAllEnemies, isSecondaryEndDestroyAllEnemyBuildings, isSecondaryEndDestroyAllEnemyVehicles;
    private bool isSecondaryEndDestroyEnemyBuildings, isSecondaryEndDestroyEnemyVehicles, isSecondaryEndCollectAllDogTags;

    /// <summary>
    /// A kind without an arm here reads as unmet, and CheckEndLevel then stays false for a level
    /// that lists it. A new kind therefore needs a flag, an arm here, and one in Judge unless
    /// something else sets the flag.
    /// </summary>
    public bool IsLevelEndModeCompleted(LevelEndModes levelEndMode) => levelEndMode switch
    {
        LevelEndModes.KillAllEnemies => isEndKillAllEnemies,
        LevelEndModes.DestroyAllEnemyBuildings => isEndDestroyAllEnemyBuildings,
        LevelEndModes.DestroyAllEnemyVehicles => isEndDestroyAllEnemyVehicles,
        LevelEndModes.Eliminate => isEndEliminate,
        LevelEndModes.DestroyBuildings => isEndDestroyEnemyBuildings,
        LevelEndModes.DestroyVehicles => isEndDestroyEnemyVehicles,
        LevelEndModes.Resque => isEndResque,
        LevelEndModes.Bodyguard => isEndBodyguard,
        LevelEndModes.Delay => isEndDelay,
        LevelEndModes.DelayWithTarget => isEndDelayWithTarget,
        LevelEndModes.Driving => isEndDriving,
        LevelEndModes.GoToExtractionPoint => isEndGoToExtractionPoint,
        _ => false,
    };

    /// <summary>
    /// An unmet bonus objective holds nothing up, since CheckEndLevel does not look at these flags.
    /// </summary>
    public bool IsSecondaryLevelEndModeCompleted(SecondaryLevelEndModes secondaryLevelEndMode) => secondaryLevelEndMode switch
    {
        SecondaryLevelEndModes.KillAllEnemies => isSecondaryEndKillAllEnemies,
        SecondaryLevelEndModes.DestroyAllEnemyBuildings => isSecondaryEndDestroyAllEnemyBuildings,
        SecondaryLevelEndModes.DestroyAllEnemyVehicles => isSecondaryEndDestroyAllEnemyVehicles,
        SecondaryLevelEndModes.DestroyBuildings => isSecondaryEndDestroyEnemyBuildings,
        SecondaryLevelEndModes.DestroyVehicles => isSecondaryEndDestroyEnemyVehicles,
        SecondaryLevelEndModes.CollectAllDogTags => isSecondaryEndCollectAllDogTags,
        _ => false,
    };

    /// <summary>Tests a main objective and sets its flag. A drive and an escape are judged at the end point instead.</summary>
    private bool Judge(LevelEndModes kind) => kind switch
    {
        LevelEndModes.KillAllEnemies => isEndKillAllEnemies = CheckKillAllEnemies(),
        LevelEndModes.DestroyAllEnemyBuildings => isEndDestroyAllEnemyBuildings = CheckDestroyAllEnemyBuildings(),
        LevelEndModes.DestroyAllEnemyVehicles => isEndDestroyAllEnemyVehicles = CheckDestroyAllEnemyVehicles(),
        LevelEndModes.Eliminate => isEndEliminate = CheckEliminate(),
        LevelEndModes.DestroyBuildings => isEndDestroyEnemyBuildings = CheckDestroyEnemyBuildings(isPrimaryCheck: true),
        LevelEndModes.DestroyVehicles => isEndDestroyEnemyVehicles = CheckDestroyEnemyVehicles(isPrimaryCheck: true),
        LevelEndModes.Resque => isEndResque = CheckResque(),
        LevelEndModes.Bodyguard => isEndBodyguard = CheckBodyguard(),
        LevelEndModes.Delay => isEndDelay = CheckDelay(shareForSquad: 1),
        LevelEndModes.DelayWithTarget => isEndDelayWithTarget = CheckDelayWithTarget(),
        _ => false,
    };

    /// <summary>Tests a bonus objective and sets its flag.</summary>
    private bool Judge(SecondaryLevelEndModes kind) => kind switch
    {
        SecondaryLevelEndModes.KillAllEnemies => isSecondaryEndKillAllEnemies = CheckKillAllEnemies(),
        SecondaryLevelEndModes.DestroyAllEnemyBuildings =>
            isSecondaryEndDestroyAllEnemyBuildings = CheckDestroyAllEnemyBuildings(),
        SecondaryLevelEndModes.DestroyAllEnemyVehicles =>
            isSecondaryEndDestroyAllEnemyVehicles = CheckDestroyAllEnemyVehicles(),
        SecondaryLevelEndModes.DestroyBuildings =>
            isSecondaryEndDestroyEnemyBuildings = CheckDestroyEnemyBuildings(isPrimaryCheck: false),
        SecondaryLevelEndModes.DestroyVehicles =>
            isSecondaryEndDestroyEnemyVehicles = CheckDestroyEnemyVehicles(isPrimaryCheck: false),
        SecondaryLevelEndModes.CollectAllDogTags => isSecondaryEndCollectAllDogTags = CheckCollectAllDogTags(),
        _ => false,
    };
}
