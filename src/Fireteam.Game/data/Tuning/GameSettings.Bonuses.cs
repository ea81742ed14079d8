namespace Fireteam.Game;

public static partial class GameSettings
{
    /// <summary>A training package. Each value is added to 1 to make a factor.</summary>
    public readonly record struct TrainingUpgradeValues(
        float hitPoints, float shootingHitDamage, float shootingRange, float rateOfFire, float itemDropRate);

    public static TrainingUpgradeValues trainingDefaultValues = new(0, 0, 0, 0, 0);
    public static TrainingUpgradeValues trainingBootCampValues = new(0.05f, 0, 0, -0.05f, 0);
    public static TrainingUpgradeValues trainingInfantryValues = new(0.05f, 0, 0.05f, -0.05f, -0.05f);
    public static TrainingUpgradeValues trainingMarineValues = new(0.1f, 0.05f, 0.05f, -0.05f, -0.05f);
    public static TrainingUpgradeValues trainingAirborneValues = new(0.1f, 0.05f, 0.1f, -0.1f, -0.05f);
    public static TrainingUpgradeValues trainingRangerValues = new(0.1f, 0.1f, 0.1f, -0.1f, -0.1f);
    public static TrainingUpgradeValues trainingSpecOpsValues = new(0.15f, 0.1f, 0.1f, -0.15f, -0.15f);
    public static TrainingUpgradeValues trainingDeltaForceValues = new(0.2f, 0.2f, 0.2f, -0.2f, -0.15f);

    // The training package in force.
    public static float trainingHitPoints;
    public static float trainingShootingHitDamage;
    public static float trainingShootingRange;
    public static float trainingRateOfFire;
    public static float trainingItemDropRate;

    // The bonuses of the upgrade levels that the player owns.
    public static float upgradeAddedHitPoints;
    public static float upgradeAddedShootingHitDamage;
    public static float upgradeAddedShootingRange;
    public static float upgradeAddedRateOfFire;
    public static float upgradeAddedAccuracy;
    public static float upgradeAddedSpeed;

    // The effects of the uniform that the squad wears.
    public static string camoTextureName = "Uniforms/uniform_01";
    public static int camoCommandPointsBonusValue;
    public static float camoArmorValue;
    public static float camoObserveShortRadiusFactor = 1;
    public static float camoObserveLongRadiusFactor = 1;
    public static float camoObserveDistanceFactor = 1;

    /// <summary>Puts a training package in force.</summary>
    public static void SetTrainingValues(TrainingUpgradeValues values) =>
        (trainingHitPoints, trainingShootingHitDamage, trainingShootingRange, trainingRateOfFire, trainingItemDropRate) = values;

    /// <summary>Overrides the upgrade bonuses with values from the tuning sheet.</summary>
    public static void UpdateUpgradeAddedValues(float barrel, float armor, float scope, float magazine, float bullets)
    {
        upgradeAddedShootingRange = barrel;
        upgradeAddedHitPoints = armor;
        upgradeAddedAccuracy = scope;
        upgradeAddedRateOfFire = magazine;
        upgradeAddedShootingHitDamage = bullets;
    }
}
