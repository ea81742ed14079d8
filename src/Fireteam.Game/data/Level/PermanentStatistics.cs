namespace Fireteam.Game;

/// <summary>The player's lifetime statistics, summed over every level ever played.</summary>
public static class PermanentStatistics
{
    private const int CounterCount = 36;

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
    public static int superiorEnemyKillCount;

    public static long bulletsShot;
    public static long bulletsHitToEnemies;
    public static float walkingDistance;

    /// <summary>Adds one level's counters, given in save order.</summary>
    public static void IncreaseOldValues(params int[] counts)
    {
        for (int i = 0; i < counts.Length; i++)
            Counter(i) = Functions.AddSaturating(Counter(i), counts[i]);
    }

    public static void IncreaseNewValues(long shots, long hits, float distance)
    {
        bulletsShot += shots;
        bulletsHitToEnemies += hits;
        walkingDistance += distance;
    }

    /// <summary>The counters in save order.</summary>
    public static int[] SaveOldValues() => [.. Enumerable.Range(0, CounterCount).Select(i => Counter(i))];

    /// <summary>Sets the counters from a stored list. New counters join at its end, so a shorter one leaves them at 0.</summary>
    public static void LoadOldValues(params int[] counts)
    {
        for (int i = 0; i < CounterCount; i++)
            Counter(i) = i < counts.Length ? counts[i] : 0;
    }

    public static void Reset()
    {
        LoadOldValues();
        bulletsShot = 0;
        bulletsHitToEnemies = 0;
        walkingDistance = 0;
    }

    private static ref int Counter(int saveIndex)
    {
        switch (saveIndex)
        {
            case 0: return ref civilianKillCount;
            case 1: return ref soldierKillCount;
            case 2: return ref civilianBuildingsDestroyCount;
            case 3: return ref animalKillCount;
            case 4: return ref hostageKillCount;
            case 5: return ref enemyRookieKillCount;
            case 6: return ref enemyKillCount;
            case 7: return ref specialEnemyKillCount;
            case 8: return ref enemyGeneralKillCount;
            case 9: return ref enemySuicideKillCount;
            case 10: return ref enemySniperKillCount;
            case 11: return ref enemyJuggernautKillCount;
            case 12: return ref enemyLightVehicleDestroyedCount;
            case 13: return ref enemyHeavyVehicleDestroyedCount;
            case 14: return ref enemyBarrackDestroyedCount;
            case 15: return ref enemyTowerDestroyedCount;
            case 16: return ref enemyBunkerDestroyedCount;
            case 17: return ref enemyRadioTowerDestroyedCount;
            case 18: return ref enemyMissilesDestroyedCount;
            case 19: return ref enemyRadarDestroyedCount;
            case 20: return ref enemyOiltankDestroyedCount;
            case 21: return ref intelligenceGatheredCount;
            case 22: return ref smallDogTagsGatheredCount;
            case 23: return ref cardGatheredCount;
            case 24: return ref wmdGatheredCount;
            case 25: return ref snowmanGatheredCount;
            case 26: return ref dropIntelligenceGatheredCount;
            case 27: return ref enemyGrenadierKillCount;
            case 28: return ref enemyFlamerKillCount;
            case 29: return ref enemyBTRDestroyedCount;
            case 30: return ref enemyVanDestroyedCount;
            case 31: return ref enemyMigDestroyedCount;
            case 32: return ref enemyTrainContainerDestroyedCount;
            case 33: return ref enemyChemicalContainerDestroyedCount;
            case 34: return ref enemyGatlingGunnerKillCount;
            case 35: return ref superiorEnemyKillCount;
            default: throw new ArgumentOutOfRangeException(nameof(saveIndex));
        }
    }
}
