/*
 * Keeps running totals in static fields and ties each int total to the level counter of the same
 * name through the Counters table. The bulk methods never name those fields: they walk the table
 * by index, and its delegates return references, so assigning to a call's result writes the field
 * itself. The position in the table is therefore the only link between a value in an int list and
 * its counter. The two bullet totals and the distance stand outside the table, with their own
 * method for adding, and only Reset touches both groups.
 */
namespace Fireteam.Game;

/// <summary>The player's lifetime statistics, summed over every level ever played.</summary>
public static class PermanentStatistics
{
    /// <summary>
    /// This and the int counters below are added to, saved, loaded and reset only through their
    /// entries in Counters. A new field without an entry there is skipped by all four. The order of
    /// the declarations has no effect, but moving an entry in the table would make stored lists
    /// load into the wrong counters.
    /// </summary>
    public static int civilianKillCount;
    public static int soldierKillCount;
    public static int civilianBuildingsDestroyCount;
    public static int animalKillCount;
    public static int hostageKillCount;
    public static int enemyRookieKillCount;
    public static int enemyKillCount;
    public static int specialEnemyKillCount;
    public static int enemyGeneralKillCount;
    public static int enemySuicideKillCount;
    public static int enemySniperKillCount;
    public static int enemyJuggernautKillCount;
    public static int enemyLightVehicleDestroyedCount;
    public static int enemyHeavyVehicleDestroyedCount;
    public static int enemyBarrackDestroyedCount;
    public static int enemyTowerDestroyedCount;
    public static int enemyBunkerDestroyedCount;
    public static int enemyRadioTowerDestroyedCount;
    public static int enemyMissilesDestroyedCount;
    public static int enemyRadarDestroyedCount;
    public static int enemyOiltankDestroyedCount;
    public static int intelligenceGatheredCount;
    public static int smallDogTagsGatheredCount;
    public static int cardGatheredCount;
    public static int wmdGatheredCount;
    public static int snowmanGatheredCount;
    public static int dropIntelligenceGatheredCount;
    public static int enemyGrenadierKillCount;
    public static int enemyFlamerKillCount;
    public static int enemyBTRDestroyedCount;
    public static int enemyVanDestroyedCount;
    public static int enemyMigDestroyedCount;
    public static int enemyTrainContainerDestroyedCount;
    public static int enemyChemicalContainerDestroyedCount;
    public static int enemyGatlingGunnerKillCount;
    /// <summary>
    /// Last in the table, at index 35 of 36, so a stored list needs all 36 values to restore it.
    /// </summary>
    public static int superiorEnemyKillCount;

    /// <summary>
    /// A long cannot be reached through CounterRef, which returns a reference to an int. This total
    /// and the two below are thus not in the array from SaveOldValues, and have to be stored and
    /// restored separately.
    /// </summary>
    public static long bulletsShot;
    public static long bulletsHitToEnemies;
    public static float walkingDistance;

    /// <summary>Adds one level's counters, given in save order.</summary>
    public static void IncreaseOldValues(params int[] counts)
    {
        // The loop is bounded by the list given, so a short list leaves the later totals as they
        // were, while one longer than the table throws once the counters before that point have
        // been raised. AddSaturating stands in place of a plain +, which would wrap a total past
        // int.MaxValue round to a negative number.
        for (int i = 0; i < counts.Length; i++)
            Counters[i].Lifetime() = Functions.AddSaturating(Counters[i].Lifetime(), counts[i]);
    }

    /// <summary>
    /// Takes the amounts to add, not new totals, so calling it twice for the same level counts that
    /// level twice.
    /// </summary>
    public static void IncreaseNewValues(long shots, long hits, float distance)
    {
        bulletsShot += shots;
        bulletsHitToEnemies += hits;
        walkingDistance += distance;
    }

    /// <summary>The counters in save order.</summary>
    public static int[] SaveOldValues() => [.. Counters.Select(counter => counter.Lifetime())];

    /// <summary>Sets the counters from a stored list. New counters join at its end, so a shorter one leaves them at 0.</summary>
    public static void LoadOldValues(params int[] counts)
    {
        // Bounded by the table, unlike the loop in IncreaseOldValues, so no counter keeps its
        // earlier value and surplus stored values are ignored. A list of 27 values, for example,
        // fills indexes 0 to 26, up to dropIntelligenceGatheredCount, and sets
        // enemyGrenadierKillCount and the eight after it to 0.
        for (int i = 0; i < Counters.Length; i++)
            Counters[i].Lifetime() = i < counts.Length ? counts[i] : 0;
    }

    public static void Reset()
    {
        // With no arguments, params passes an empty array, so no index is below its length and all
        // the table's counters become 0.
        LoadOldValues();
        // The totals outside the table are not reached by the call above and are cleared by hand.
        bulletsShot = 0;
        bulletsHitToEnemies = 0;
        walkingDistance = 0;
    }

    /// <summary>A counter, to read or to set.</summary>
    internal delegate ref int CounterRef();

    /// <summary>Each lifetime counter beside the level's counter of the same name, in save order.</summary>
    internal static readonly (CounterRef Level, CounterRef Lifetime)[] Counters =
    [
        (() => ref LevelStatics.civilianKillCount, () => ref civilianKillCount),
        (() => ref LevelStatics.soldierKillCount, () => ref soldierKillCount),
        (() => ref LevelStatics.civilianBuildingsDestroyCount, () => ref civilianBuildingsDestroyCount),
        (() => ref LevelStatics.animalKillCount, () => ref animalKillCount),
        (() => ref LevelStatics.hostageKillCount, () => ref hostageKillCount),
        (() => ref LevelStatics.enemyRookieKillCount, () => ref enemyRookieKillCount),
        (() => ref LevelStatics.enemyKillCount, () => ref enemyKillCount),
        (() => ref LevelStatics.specialEnemyKillCount, () => ref specialEnemyKillCount),
        (() => ref LevelStatics.enemyGeneralKillCount, () => ref enemyGeneralKillCount),
        (() => ref LevelStatics.enemySuicideKillCount, () => ref enemySuicideKillCount),
        (() => ref LevelStatics.enemySniperKillCount, () => ref enemySniperKillCount),
        (() => ref LevelStatics.enemyJuggernautKillCount, () => ref enemyJuggernautKillCount),
        (() => ref LevelStatics.enemyLightVehicleDestroyedCount, () => ref enemyLightVehicleDestroyedCount),
        (() => ref LevelStatics.enemyHeavyVehicleDestroyedCount, () => ref enemyHeavyVehicleDestroyedCount),
        (() => ref LevelStatics.enemyBarrackDestroyedCount, () => ref enemyBarrackDestroyedCount),
        (() => ref LevelStatics.enemyTowerDestroyedCount, () => ref enemyTowerDestroyedCount),
        (() => ref LevelStatics.enemyBunkerDestroyedCount, () => ref enemyBunkerDestroyedCount),
        (() => ref LevelStatics.enemyRadioTowerDestroyedCount, () => ref enemyRadioTowerDestroyedCount),
        (() => ref LevelStatics.enemyMissilesDestroyedCount, () => ref enemyMissilesDestroyedCount),
        (() => ref LevelStatics.enemyRadarDestroyedCount, () => ref enemyRadarDestroyedCount),
        (() => ref LevelStatics.enemyOiltankDestroyedCount, () => ref enemyOiltankDestroyedCount),
        (() => ref LevelStatics.intelligenceGatheredCount, () => ref intelligenceGatheredCount),
        (() => ref LevelStatics.smallDogTagsGatheredCount, () => ref smallDogTagsGatheredCount),
        (() => ref LevelStatics.cardGatheredCount, () => ref cardGatheredCount),
        (() => ref LevelStatics.wmdGatheredCount, () => ref wmdGatheredCount),
        (() => ref LevelStatics.snowmanGatheredCount, () => ref snowmanGatheredCount),
        (() => ref LevelStatics.dropIntelligenceGatheredCount, () => ref dropIntelligenceGatheredCount),
        (() => ref LevelStatics.enemyGrenadierKillCount, () => ref enemyGrenadierKillCount),
        (() => ref LevelStatics.enemyFlamerKillCount, () => ref enemyFlamerKillCount),
        (() => ref LevelStatics.enemyBTRDestroyedCount, () => ref enemyBTRDestroyedCount),
        (() => ref LevelStatics.enemyVanDestroyedCount, () => ref enemyVanDestroyedCount),
        (() => ref LevelStatics.enemyMigDestroyedCount, () => ref enemyMigDestroyedCount),
        (() => ref LevelStatics.enemyTrainContainerDestroyedCount, () => ref enemyTrainContainerDestroyedCount),
        (() => ref LevelStatics.enemyChemicalContainerDestroyedCount, () => ref enemyChemicalContainerDestroyedCount),
        (() => ref LevelStatics.enemyGatlingGunnerKillCount, () => ref enemyGatlingGunnerKillCount),
        (() => ref LevelStatics.superiorEnemyKillCount, () => ref superiorEnemyKillCount),
    ];
}
