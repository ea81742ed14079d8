/*
 * Keeps the fixed table of main objectives for levels 1 to 32 and answers lookups by level number.
 * Row builds each entry from one kind, one text key and an optional time limit, and the getters
 * read it back. A level missing from the table yields empty arrays and noTimeLimit rather than an
 * exception. MissionNotices.ShowObjectives walks the kinds and the text keys by the same index and
 * asks DoWeShowMarker which template fits, so the two arrays of a row must line up.
 */
namespace Fireteam.Game;

/// <summary>What must be done to finish each level of the campaign.</summary>
public static class PrimaryMissions
{
    /// <summary>The kinds of main objective.</summary>
    public enum LevelEndModes
    {
        /// <summary>
        /// No row holds this. An unknown level gets an empty array instead, unlike the bonus table,
        /// which stores its own NONE.
        /// </summary>
        NONE,
        KillAllEnemies,
        DestroyAllEnemyBuildings,
        DestroyAllEnemyVehicles,
        Eliminate,
        /// <summary>
        /// Goes with text keys that name particular structures, such as the radio tower of level 2,
        /// while level 3 uses DestroyAllEnemyBuildings.
        /// </summary>
        DestroyBuildings,
        DestroyVehicles,
        Resque,
        Bodyguard,
        Delay,
        DelayWithTarget,
        Driving,
        GoToExtractionPoint,
        Zombie,
    }

    /// <summary>One level's objectives, the text key of each, and its time limit in seconds.</summary>
    public readonly record struct LevelPrimarySettings(
        LevelEndModes[] levelEndModes, string[] levelEndTexts, float levelTimeLimit);

    /// <summary>
    /// Must stay below every real limit, since IsTimeLimitMission is a plain greater-than test. A
    /// limit of 0 would count as timed.
    /// </summary>
    public const float noTimeLimit = -1;
    /// <summary>
    /// Shared by levels 7, 15 and 23, so a change here moves all three.
    /// </summary>
    private const float TimedLevelSeconds = 300;

    /// <summary>
    /// Index initialisers let a repeated level number silently replace the earlier row, where Add
    /// would throw, so keep the keys unique. The interface protects the rows but not the arrays
    /// inside them: the getters hand out these same arrays, and a caller that writes to one changes
    /// the level for later lookups too.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, LevelPrimarySettings> levelEndModes =
        new Dictionary<int, LevelPrimarySettings>
        {
            [1] = Row(LevelEndModes.KillAllEnemies, "OBJECTIVE_KILL_ENEMY_INFANTRY"),
            [2] = Row(LevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_RADIO_TOWER"),
            [3] = Row(LevelEndModes.DestroyAllEnemyBuildings, "OBJECTIVE_DESTROY_ALL_ENEMY_BUILDINGS"),
            [4] = Row(LevelEndModes.Driving, "OBJECTIVE_SURVIVE"),
            [5] = Row(LevelEndModes.Resque, "OBJECTIVE_RESCUE_PRISONERS"),
            [6] = Row(LevelEndModes.Delay, "OBJECTIVE_SURVIVE"),
            [7] = Row(LevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_NUCLEAR_MISSILES", TimedLevelSeconds),
            [8] = Row(LevelEndModes.Zombie, "OBJECTIVE_ZOMBIE_1"),
            [9] = Row(LevelEndModes.DestroyVehicles, "OBJECTIVE_DESTROY_ALL_TECHNICALS"),
            [10] = Row(LevelEndModes.Bodyguard, "OBJECTIVE_PROTECT_JOURNALISTS"),
            [11] = Row(LevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_ALL_FUEL_TANKS"),
            [12] = Row(LevelEndModes.Driving, "OBJECTIVE_SURVIVE"),
            [13] = Row(LevelEndModes.DelayWithTarget, "OBJECTIVE_PROTECT_HELICOPTER"),
            [14] = Row(LevelEndModes.GoToExtractionPoint, "OBJECTIVE_ESCAPE"),
            [15] = Row(LevelEndModes.Eliminate, "OBJECTIVE_KILL_DRUG_LORD", TimedLevelSeconds),
            [16] = Row(LevelEndModes.Zombie, "OBJECTIVE_ZOMBIE_2"),
            [17] = Row(LevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_ALL_MISSILE_BATTERIES"),
            [18] = Row(LevelEndModes.Eliminate, "OBJECTIVE_ELIMINATE_TARGET_ENEMIES"),
            [19] = Row(LevelEndModes.Resque, "OBJECTIVE_RESCUE_PRISONERS"),
            [20] = Row(LevelEndModes.GoToExtractionPoint, "OBJECTIVE_ESCAPE"),
            [21] = Row(LevelEndModes.Delay, "OBJECTIVE_SURVIVE"),
            [22] = Row(LevelEndModes.DestroyAllEnemyVehicles, "OBJECTIVE_DESTROY_ALL_ENEMY_VEHICLES"),
            [23] = Row(LevelEndModes.DestroyVehicles, "OBJECTIVE_DESTROY_ALL_MIGS", TimedLevelSeconds),
            [24] = Row(LevelEndModes.Zombie, "OBJECTIVE_ZOMBIE_3"),
            [25] = Row(LevelEndModes.DestroyBuildings, "OBJECTIVE_BARRACKS"),
            [26] = Row(LevelEndModes.DestroyAllEnemyBuildings, "OBJECTIVE_DESTROY_ALL_ENEMY_BUILDINGS"),
            [27] = Row(LevelEndModes.Delay, "OBJECTIVE_SURVIVE"),
            [28] = Row(LevelEndModes.GoToExtractionPoint, "OBJECTIVE_ESCAPE"),
            [29] = Row(LevelEndModes.Driving, "OBJECTIVE_SURVIVE"),
            [30] = Row(LevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_ALL_MISSILE_BATTERIES"),
            [31] = Row(LevelEndModes.DestroyBuildings, "OBJECTIVE_CHEMICAL_TANKS"),
            [32] = Row(LevelEndModes.Zombie, "OBJECTIVE_ZOMBIE_4"),
        };

    /// <summary>The level's objectives; none for a level outside the campaign.</summary>
    public static LevelEndModes[] GetLevelPrimaryMissions(int levelNumber) =>
        levelEndModes.TryGetValue(levelNumber, out var row) ? row.levelEndModes : [];

    /// <summary>The text key of each of the level's objectives.</summary>
    public static string[] GetLevelPrimaryMissionTexts(int levelNumber) =>
        levelEndModes.TryGetValue(levelNumber, out var row) ? row.levelEndTexts : [];

    /// <summary>
    /// IndexOf gives -1 for a missing kind, so a level outside the table answers false for every
    /// kind, NONE included.
    /// </summary>
    public static bool IsLevelEndMode(int levelNumber, LevelEndModes levelEndMode) =>
        Array.IndexOf(GetLevelPrimaryMissions(levelNumber), levelEndMode) >= 0;

    /// <summary>
    /// Level 7 compares 300 &gt; -1 and is timed; level 1 compares -1 &gt; -1 and is not, and an
    /// unknown level ends the same way.
    /// </summary>
    public static bool IsTimeLimitMission(int levelNumber) => GetLevelTimeLimit(levelNumber) > noTimeLimit;

    /// <summary>The level's time limit in seconds, or <see cref="noTimeLimit"/>.</summary>
    public static float GetLevelTimeLimit(int levelNumber) =>
        levelEndModes.TryGetValue(levelNumber, out var row) ? row.levelTimeLimit : noTimeLimit;

    /// <summary>False for the kinds that have no place on the map and are shown as plain text.</summary>
    public static bool DoWeShowMarker(LevelEndModes levelEndMode) => levelEndMode is not
        (LevelEndModes.KillAllEnemies or LevelEndModes.Delay or LevelEndModes.DelayWithTarget or LevelEndModes.Driving);

    /// <summary>
    /// Wraps both values in arrays of length one, so index 0 of the kinds always belongs to index 0
    /// of the texts.
    /// </summary>
    private static LevelPrimarySettings Row(LevelEndModes kind, string textKey, float timeLimit = noTimeLimit) =>
        new([kind], [textKey], timeLimit);
}
