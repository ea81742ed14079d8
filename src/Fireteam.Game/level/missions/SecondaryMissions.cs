/*
 * Keeps the fixed table of bonus objectives for levels 1 to 32, keyed by the same level numbers as
 * PrimaryMissions. Row makes an entry with one kind and one text key, while NoBonus makes one with
 * the kind NONE and no text. MissionNotices.ShowObjectives loops over the text keys and leaves out
 * the bonus heading when there are none, so a NONE entry puts nothing on the screen. Code that
 * reads the kinds must allow for both a lone NONE and an empty array.
 */
namespace Fireteam.Game;

/// <summary>The bonus objective of each level of the campaign.</summary>
public static class SecondaryMissions
{
    /// <summary>The kinds of bonus objective; a name shared with the main kinds means the same test.</summary>
    public enum SecondaryLevelEndModes
    {
        /// <summary>
        /// Marks a campaign level without a bonus: 1, 6, 8, 16, 24 and 32, which take in all four
        /// zombie levels. A level outside the table has no kinds at all, not even this one.
        /// </summary>
        NONE,
        KillAllEnemies,
        DestroyAllEnemyBuildings,
        DestroyAllEnemyVehicles,
        /// <summary>
        /// Match the main kinds by name and never by cast: this is 4 here but 5 in LevelEndModes,
        /// which has Eliminate before it. Levels 11 and 30 use this kind for both the main and the
        /// bonus objective, so there only the text key tells the two apart.
        /// </summary>
        DestroyBuildings,
        DestroyVehicles,
        /// <summary>
        /// Has no counterpart among the main kinds.
        /// </summary>
        CollectAllDogTags,
    }

    /// <summary>One level's bonus objectives and their text keys. A lone NONE has no key.</summary>
    public readonly record struct LevelSecondarySettings(
        SecondaryLevelEndModes[] secondaryLevelEndModes, string[] levelSecondaryEndTexts);

    /// <summary>
    /// Every level of the main table has a row here too, even without a bonus. A repeated number
    /// would silently replace the earlier row. The getters return the arrays stored here, not
    /// copies, so callers must only read them.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, LevelSecondarySettings> secondaryLevelEndModes =
        new Dictionary<int, LevelSecondarySettings>
        {
            [1] = NoBonus(),
            [2] = Row(SecondaryLevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_GUARD_TOWER"),
            [3] = Row(SecondaryLevelEndModes.KillAllEnemies, "OBJECTIVE_KILL_ENEMY_INFANTRY"),
            [4] = Row(SecondaryLevelEndModes.KillAllEnemies, "OBJECTIVE_KILL_ENEMY_INFANTRY"),
            [5] = Row(SecondaryLevelEndModes.DestroyAllEnemyBuildings, "OBJECTIVE_DESTROY_ALL_ENEMY_BUILDINGS"),
            [6] = NoBonus(),
            [7] = Row(SecondaryLevelEndModes.KillAllEnemies, "OBJECTIVE_KILL_ENEMY_INFANTRY"),
            [8] = NoBonus(),
            [9] = Row(SecondaryLevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_GUARD_TOWER"),
            [10] = Row(SecondaryLevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_ALL_FUEL_TANKS"),
            [11] = Row(SecondaryLevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_RADAR"),
            [12] = Row(SecondaryLevelEndModes.DestroyVehicles, "OBJECTIVE_DESTROY_TANK"),
            [13] = Row(SecondaryLevelEndModes.CollectAllDogTags, "OBJECTIVE_COLLECT_ALL_DOG_TAGS"),
            [14] = Row(SecondaryLevelEndModes.KillAllEnemies, "OBJECTIVE_KILL_ENEMY_INFANTRY"),
            [15] = Row(SecondaryLevelEndModes.DestroyAllEnemyBuildings, "OBJECTIVE_DESTROY_ALL_ENEMY_BUILDINGS"),
            [16] = NoBonus(),
            [17] = Row(SecondaryLevelEndModes.CollectAllDogTags, "OBJECTIVE_COLLECT_ALL_DOG_TAGS"),
            [18] = Row(SecondaryLevelEndModes.DestroyVehicles, "OBJECTIVE_DESTROY_ALL_TANKS"),
            [19] = Row(SecondaryLevelEndModes.KillAllEnemies, "OBJECTIVE_KILL_ENEMY_INFANTRY"),
            [20] = Row(SecondaryLevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_ALL_RADIO_TOWERS"),
            [21] = Row(SecondaryLevelEndModes.CollectAllDogTags, "OBJECTIVE_COLLECT_ALL_DOG_TAGS"),
            [22] = Row(SecondaryLevelEndModes.DestroyAllEnemyBuildings, "OBJECTIVE_DESTROY_ALL_ENEMY_BUILDINGS"),
            [23] = Row(SecondaryLevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_ALL_FUEL_TANKS"),
            [24] = NoBonus(),
            [25] = Row(SecondaryLevelEndModes.DestroyAllEnemyBuildings, "OBJECTIVE_DESTROY_ALL_ENEMY_BUILDINGS"),
            [26] = Row(SecondaryLevelEndModes.DestroyVehicles, "OBJECTIVE_DESTROY_ALL_TANKS"),
            [27] = Row(SecondaryLevelEndModes.CollectAllDogTags, "OBJECTIVE_COLLECT_ALL_DOG_TAGS"),
            [28] = Row(SecondaryLevelEndModes.KillAllEnemies, "OBJECTIVE_KILL_ENEMY_INFANTRY"),
            [29] = Row(SecondaryLevelEndModes.DestroyVehicles, "OBJECTIVE_TANK_CARS"),
            [30] = Row(SecondaryLevelEndModes.DestroyBuildings, "OBJECTIVE_DESTROY_RADAR"),
            [31] = Row(SecondaryLevelEndModes.CollectAllDogTags, "OBJECTIVE_COLLECT_ALL_DOG_TAGS"),
            [32] = NoBonus(),
        };

    /// <summary>The bonus objectives of a level; none for a level outside the campaign.</summary>
    public static SecondaryLevelEndModes[] GetLevelSecondaryMissions(int levelNumber) =>
        secondaryLevelEndModes.TryGetValue(levelNumber, out var row) ? row.secondaryLevelEndModes : [];

    /// <summary>The text key of each bonus objective; none for a level outside the campaign.</summary>
    public static string[] GetLevelSecondaryMissionTexts(int levelNumber) =>
        secondaryLevelEndModes.TryGetValue(levelNumber, out var row) ? row.levelSecondaryEndTexts : [];

    /// <summary>
    /// Works on an array already fetched, so one lookup can serve several tests. An empty array
    /// gives false, while a null one makes IndexOf throw; GetLevelSecondaryMissions never returns
    /// null. Asking for NONE is true for level 1 but false for level 33.
    /// </summary>
    public static bool DoesContain(SecondaryLevelEndModes[] array, SecondaryLevelEndModes mode) =>
        Array.IndexOf(array, mode) >= 0;

    /// <summary>False for the kinds that have no place on the map and are shown as plain text.</summary>
    public static bool DoWeShowMarker(SecondaryLevelEndModes secondaryEndMode) =>
        secondaryEndMode is not (SecondaryLevelEndModes.CollectAllDogTags or SecondaryLevelEndModes.KillAllEnemies);

    /// <summary>
    /// Keeps kinds and texts at equal length, which the shared index in ShowObjectives relies on.
    /// </summary>
    private static LevelSecondarySettings Row(SecondaryLevelEndModes kind, string textKey) => new([kind], [textKey]);

    /// <summary>
    /// The text array is empty on purpose: a key here would bring up the bonus heading and a line
    /// for NONE.
    /// </summary>
    private static LevelSecondarySettings NoBonus() => new([SecondaryLevelEndModes.NONE], []);
}
