/*
 * Holds the tallies of one level: kills, destroyed objects, pick-ups and zombies. AddCommandPoints
 * and AddZombiePoints raise them by reference, one per booking, and the summary groups and getters
 * read them. At the end AddStatisticsToPermanent passes them on in the order of
 * PermanentStatistics.Counters. ResetLevelStatics then clears them through ResetCounters, so the
 * transfer has to come first or it would add only zeros.
 */
namespace Fireteam.Game;

public static partial class LevelStatics
{
    public static int civilianKillCount;
    /// <summary>
    /// Booked as a loss that moves the multiplier points, yet part of no summary group, so it shows
    /// up in neither the collateral count nor its CP.
    /// </summary>
    public static int soldierKillCount;
    public static int civilianBuildingsDestroyCount;
    public static int animalKillCount;
    public static int hostageKillCount;
    public static int enemyRookieKillCount;
    public static int enemyKillCount;
    /// <summary>
    /// Separate from enemyKillCount: each booking raises a single counter, so the infantry total
    /// can add them all without counting a kill twice.
    /// </summary>
    public static int specialEnemyKillCount;
    public static int superiorEnemyKillCount;
    public static int enemyGeneralKillCount;
    public static int enemySuicideKillCount;
    public static int enemyGrenadierKillCount;
    public static int enemyFlamerKillCount;
    public static int enemySniperKillCount;
    public static int enemyJuggernautKillCount;
    public static int enemyGatlingGunnerKillCount;
    public static int enemyLightVehicleDestroyedCount;
    public static int enemyHeavyVehicleDestroyedCount;
    public static int enemyBTRDestroyedCount;
    public static int enemyVanDestroyedCount;
    public static int enemyMigDestroyedCount;
    public static int enemyBarrackDestroyedCount;
    public static int enemyTowerDestroyedCount;
    public static int enemyBunkerDestroyedCount;
    public static int enemyRadioTowerDestroyedCount;
    public static int enemyMissilesDestroyedCount;
    public static int enemyRadarDestroyedCount;
    /// <summary>
    /// Cleared by name in ResetCounters, because the table of lifetime counters does not reach it.
    /// </summary>
    public static int enemyNuclearMissileDestroyedCount;
    public static int enemyOiltankDestroyedCount;
    /// <summary>
    /// Summed with the vehicles, while the chemical container below is summed with the buildings.
    /// </summary>
    public static int enemyTrainContainerDestroyedCount;
    public static int enemyChemicalContainerDestroyedCount;

    /// <summary>
    /// Pick-ups raise their counter without touching the multiplier points. Cards and snowmen stay
    /// out of the summary's intelligence group; the other four are in it.
    /// </summary>
    public static int intelligenceGatheredCount;
    public static int smallDogTagsGatheredCount;
    public static int cardGatheredCount;
    public static int wmdGatheredCount;
    public static int snowmanGatheredCount;
    public static int dropIntelligenceGatheredCount;

    /// <summary>
    /// Raised by AddZombiePoints alone, and in no summary group. Like the nuclear missiles, these
    /// five are cleared by name, so a new zombie counter needs its own line in ResetCounters.
    /// </summary>
    public static int zombieChickenKillCount;
    public static int zombieNormalKillCount;
    public static int zombieVomitKillCount;
    public static int zombieExplosiveKillCount;
    public static int zombieGiantKillCount;

    public static int GetCivilianKillCount() => civilianKillCount;
    public static int GetSoldierKillCount() => soldierKillCount;
    public static int GetCivilianBuildingDestroyedCount() => civilianBuildingsDestroyCount;
    public static int GetAnimalKillCount() => animalKillCount;
    public static int GetHostageKillCount() => hostageKillCount;
    public static int GetEnemyRookieKillCount() => enemyRookieKillCount;
    public static int GetEnemyKillCount() => enemyKillCount;
    public static int GetSpecialEnemyKillCount() => specialEnemyKillCount;
    public static int GetSuperiorEnemyKillCount() => superiorEnemyKillCount;
    public static int GetEnemyGeneralKillCount() => enemyGeneralKillCount;
    public static int GetEnemySuicideKillCount() => enemySuicideKillCount;
    public static int GetEnemyGrenadierKillCount() => enemyGrenadierKillCount;
    public static int GetEnemyFlamerKillCount() => enemyFlamerKillCount;
    public static int GetEnemySniperKillCount() => enemySniperKillCount;
    public static int GetEnemyJuggernautKillCount() => enemyJuggernautKillCount;
    public static int GetEnemyGatlingGunnerKillCount() => enemyGatlingGunnerKillCount;
    public static int GetEnemyLightVehicleDestroyedCount() => enemyLightVehicleDestroyedCount;
    public static int GetEnemyHeavyVehicleDestroyedCount() => enemyHeavyVehicleDestroyedCount;
    public static int GetBTRDestroyedCount() => enemyBTRDestroyedCount;
    public static int GetVanDestroyedCount() => enemyVanDestroyedCount;
    public static int GetMigDestroyedCount() => enemyMigDestroyedCount;
    public static int GetEnemyBarrackDestroyedCount() => enemyBarrackDestroyedCount;
    public static int GetEnemyTowerDestroyedCount() => enemyTowerDestroyedCount;
    public static int GetEnemyBunkerDestroyedCount() => enemyBunkerDestroyedCount;
    /// <summary>
    /// Counts the radio towers destroyed, not those still standing; the same holds for the getters
    /// below that leave "Destroyed" out of their names.
    /// </summary>
    public static int GetEnemyRadioTowerCount() => enemyRadioTowerDestroyedCount;
    public static int GetEnemyMissilesCount() => enemyMissilesDestroyedCount;
    public static int GetEnemyRadarCount() => enemyRadarDestroyedCount;
    public static int GetEnemyNuclearMissileCount() => enemyNuclearMissileDestroyedCount;
    public static int GetEnemyOiltankCount() => enemyOiltankDestroyedCount;
    public static int GetEnemyTrainContainerCount() => enemyTrainContainerDestroyedCount;
    public static int GetEnemyChemicalContainerCount() => enemyChemicalContainerDestroyedCount;
    public static int GetIntelligenceGatheredCount() => intelligenceGatheredCount;
    /// <summary>
    /// Returns the small dog tags alone; the intelligence items have their own getter above.
    /// </summary>
    public static int GetSmallDogDagsIntelligenceGatheredCount() => smallDogTagsGatheredCount;
    public static int GetCardGatheredCount() => cardGatheredCount;
    public static int GetWMDGatheredCount() => wmdGatheredCount;
    public static int GetSnowmanGatheredCount() => snowmanGatheredCount;
    public static int GetDropIntelligenceGatheredCount() => dropIntelligenceGatheredCount;

    /// <summary>Adds this level's counters to the lifetime statistics.</summary>
    public static void AddStatisticsToPermanent() =>
        PermanentStatistics.IncreaseOldValues([.. PermanentStatistics.Counters.Select(counter => counter.Level())]);

    // Those kept for life go by their table; the rest are the nuclear missiles and the zombies.
    private static void ResetCounters()
    {
        // Each table entry's first element returns a reference to its field, so assigning to the
        // call writes the counter itself. A counter in neither the table nor the lines below would
        // carry its value into the next level.
        foreach (var (level, _) in PermanentStatistics.Counters)
            level() = 0;
        enemyNuclearMissileDestroyedCount = 0;
        zombieChickenKillCount = zombieNormalKillCount = zombieVomitKillCount = 0;
        zombieExplosiveKillCount = zombieGiantKillCount = 0;
    }
}
