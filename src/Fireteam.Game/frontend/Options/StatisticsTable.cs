/*
 * Builds the rows that the options panel prints as statistics, from the game's lifetime counters.
 * Groups pairs three headings with their row arrays, and the panel turns the keys into text and
 * the values into strings. The order here is the order on screen.
 */
using static Fireteam.Game.PermanentStatistics;

namespace Fireteam.Game;

/// <summary>The lifetime statistics as the options panel lists them: three groups of text keys and values.</summary>
public static class StatisticsTable
{
    /// <summary>
    /// Put together anew on each read, so the values are current at that moment; rows already
    /// listed do not follow later changes.
    /// </summary>
    public static (string Heading, (string Key, object Value)[] Rows)[] Groups =>
        [("STATISTICS_BAD", Losses), ("STATISTICS_GOOD", Kills), ("STATISTICS_NEUTRAL", Records)];

    /// <summary>
    /// Values are typed as object so that plain counters and ready-made strings can share a table.
    /// A new row needs only a text key and a value.
    /// </summary>
    private static (string, object)[] Losses =>
    [
        ("STATISTICS_SOLDIERS_KIA", soldierKillCount),
        ("STATISTICS_HOSTAGES_KIA", hostageKillCount),
        ("STATISTICS_ANIMALS", animalKillCount),
        ("STATISTICS_CIVILIANS", civilianKillCount),
    ];

    private static (string, object)[] Kills =>
    [
        ("STATISTICS_ROOKIES", enemyRookieKillCount),
        ("STATISTICS_ENEMY_TOTAL", enemyKillCount),
        ("STATISTICS_SPECIALS", specialEnemyKillCount),
        ("STATISTICS_SUPERIOR", superiorEnemyKillCount),
        ("STATISTICS_GENERALS", enemyGeneralKillCount),
        ("STATISTICS_SUICIDERS", enemySuicideKillCount),
        ("STATISTICS_SNIPERS", enemySniperKillCount),
        ("STATISTICS_GRENADIERS", enemyGrenadierKillCount),
        ("STATISTICS_FLAMERS", enemyFlamerKillCount),
        ("STATISTICS_GATLING_GUN", enemyGatlingGunnerKillCount),
        ("STATISTICS_LIGHT_VEHICLES", enemyLightVehicleDestroyedCount),
        ("STATISTICS_HEAVY_VEHICLES", enemyHeavyVehicleDestroyedCount),
        ("STATISTICS_ARMORED_PERSONNELL_CARRIER", enemyBTRDestroyedCount),
        ("STATISTICS_VANS", enemyVanDestroyedCount),
        ("STATISTICS_FIGHTER_JETS", enemyMigDestroyedCount),
        ("STATISTICS_TOWERS", enemyTowerDestroyedCount),
        ("STATISTICS_BARRACKS", enemyBarrackDestroyedCount),
        ("STATISTICS_BUNKERS", enemyBunkerDestroyedCount),
        ("STATISTICS_RADIOS", enemyRadioTowerDestroyedCount),
        ("STATISTICS_MISSILES", enemyMissilesDestroyedCount),
        ("STATISTICS_RADARS", enemyRadarDestroyedCount),
        ("STATISTICS_OILS", enemyOiltankDestroyedCount),
        ("STATISTICS_TRAIN_CONTAINERS", enemyTrainContainerDestroyedCount),
        ("STATISTICS_CHEMICAL_CONTAINERS", enemyChemicalContainerDestroyedCount),
    ];

    /// <summary>
    /// These need shaping first, so several are strings. A walking distance of 1234 is shown as
    /// 1.23. One hit in three shots gives 33.33; the factor 100.0 makes the division fractional,
    /// and with no shots the result is 0.00 instead of a division by zero. The earned points leave
    /// out the permanent ones.
    /// </summary>
    private static (string, object)[] Records =>
    [
        ("STATISTICS_WALKED", $"{walkingDistance * 0.001:0.00}"),
        ("STATISTICS_PERCENTAGE", $"{(bulletsShot > 0 ? bulletsHitToEnemies * 100.0 / bulletsShot : 0):0.00}"),
        ("STATISTICS_EARNED", CommandPoints.earnedCommandPoints - CommandPoints.permanentCommandPoints),
        ("REAL_MONEY_MEDALS", $"{DogTags.GetCollectedDogTagsCount()}/{DogTags.GetMaxCollectableDogTagsCount()}"),
        ("STATISTICS_DOG_TAGS", smallDogTagsGatheredCount),
        ("INGAME_DEBRIEF_COMBAT_QUOTE", ZuduroCombatQuotes.GetCollectedAmountAsString()),
    ];
}
