/*
 * Sums up the level for the debrief in five groups, each pairing kinds with their current
 * counters. CountOf adds up a group's events and ValueOf weighs them by the base CP of their kind,
 * so one list feeds both figures. The groups read live counters and must be queried before
 * ResetLevelStatics clears them.
 */
using Kind = Fireteam.Game.CommandPoints.CommandPointsType;

namespace Fireteam.Game;

public static partial class LevelStatics
{
    /// <summary>
    /// Builds a new array at each access, so the counts are those of that moment. A kind belongs in
    /// one group only, or GetAllSummedCP would add its value twice.
    /// </summary>
    private static (Kind Kind, int Count)[] EnemyInfantry =>
    [
        (Kind.EnemyRookie, enemyRookieKillCount),
        (Kind.Enemy, enemyKillCount),
        (Kind.SpecialEnemy, specialEnemyKillCount),
        (Kind.EnemyGeneral, enemyGeneralKillCount),
        (Kind.EnemyJuggernaut, enemyJuggernautKillCount),
        (Kind.EnemyGatlingGunner, enemyGatlingGunnerKillCount),
        (Kind.EnemySuicide, enemySuicideKillCount),
        (Kind.EnemyGrenadier, enemyGrenadierKillCount),
        (Kind.EnemyFlamer, enemyFlamerKillCount),
        (Kind.EnemySniper, enemySniperKillCount),
        (Kind.SuperiorEnemy, superiorEnemyKillCount),
    ];

    private static (Kind Kind, int Count)[] EnemyVehicles =>
    [
        (Kind.EnemyLightVehicle, enemyLightVehicleDestroyedCount),
        (Kind.EnemyHeavyVehicle, enemyHeavyVehicleDestroyedCount),
        (Kind.EnemyBTR, enemyBTRDestroyedCount),
        (Kind.EnemyVan, enemyVanDestroyedCount),
        (Kind.EnemyMig, enemyMigDestroyedCount),
        (Kind.EnemyTrainContainer, enemyTrainContainerDestroyedCount),
    ];

    private static (Kind Kind, int Count)[] EnemyBuildings =>
    [
        (Kind.EnemyBarrack, enemyBarrackDestroyedCount),
        (Kind.EnemyTower, enemyTowerDestroyedCount),
        (Kind.EnemyBunker, enemyBunkerDestroyedCount),
        (Kind.EnemyRadioTower, enemyRadioTowerDestroyedCount),
        (Kind.EnemyMissiles, enemyMissilesDestroyedCount),
        (Kind.EnemyRadar, enemyRadarDestroyedCount),
        (Kind.EnemyNuclearMissile, enemyNuclearMissileDestroyedCount),
        (Kind.EnemyOiltank, enemyOiltankDestroyedCount),
        (Kind.EnemyChemicalContainer, enemyChemicalContainerDestroyedCount),
    ];

    /// <summary>
    /// Soldiers lost are booked as losses too, but are not counted here.
    /// </summary>
    private static (Kind Kind, int Count)[] CollateralDamage =>
    [
        (Kind.Civilian, civilianKillCount),
        (Kind.Hostage, hostageKillCount),
        (Kind.Animal, animalKillCount),
        (Kind.CivilianBuilding, civilianBuildingsDestroyCount),
    ];

    /// <summary>
    /// Cards and snowmen are left out, so picking them up changes neither the collected count nor
    /// its CP.
    /// </summary>
    private static (Kind Kind, int Count)[] Intelligence =>
    [
        (Kind.DropIntelligence, dropIntelligenceGatheredCount),
        (Kind.Intelligence, intelligenceGatheredCount),
        (Kind.WMD, wmdGatheredCount),
        (Kind.SmallDogTags, smallDogTagsGatheredCount),
    ];

    public static int GetEnemyInfantryKillCount() => CountOf(EnemyInfantry);
    public static int GetEnemyInfantryKillCP() => ValueOf(EnemyInfantry);
    public static int GetEnemyVechileDestroyedCount() => CountOf(EnemyVehicles);
    public static int GetEnemyVechileDestroyedCP() => ValueOf(EnemyVehicles);
    public static int GetEnemyBuildingDestroyedCount() => CountOf(EnemyBuildings);
    public static int GetEnemyBuildingDestroyedCP() => ValueOf(EnemyBuildings);
    public static int GetCollateralDamageCount() => CountOf(CollateralDamage);
    /// <summary>
    /// Keeps the sign of the settings' values: GetAllSummedCP adds this figure, so negative values
    /// lower the total.
    /// </summary>
    public static int GetCollateralDamageCP() => ValueOf(CollateralDamage);
    public static int GetCollectedCount() => CountOf(Intelligence);
    public static int GetCollectedIntelligenceCP() => ValueOf(Intelligence);

    /// <summary>The CP of all five groups together, before any multiplier.</summary>
    public static int GetAllSummedCP() =>
        GetEnemyInfantryKillCP() + GetEnemyVechileDestroyedCP() + GetEnemyBuildingDestroyedCP() + GetCollateralDamageCP()
        + GetCollectedIntelligenceCP();

    /// <summary>
    /// Gives 0 for a level without such events. Sum throws on integer overflow instead of wrapping.
    /// </summary>
    private static int CountOf((Kind Kind, int Count)[] group) => group.Sum(entry => entry.Count);

    /// <summary>
    /// Multiplies the base value by the count: three kills worth 50 give 150, even if the
    /// multiplier paid more during play. The result can therefore differ from tempCommandPoints,
    /// which holds the scaled awards.
    /// </summary>
    private static int ValueOf((Kind Kind, int Count)[] group) =>
        group.Sum(entry => GameSettings.GetCommandPointsValue(entry.Kind) * entry.Count);
}
