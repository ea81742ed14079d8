/*
 * Boils the squad down to two figures, fire power and strength, which Groupstats turns into bars.
 * OnStart works out the ceiling of both for squads of one to three, from fully trained soldiers
 * plus the best specialist. The current figures add up the active soldiers and the specialists
 * bought. The potential figures come from MeasureWith, which adds an item to the real game state,
 * measures again and then puts the squad and uniform back.
 */
using static Fireteam.Game.PlayerPurchasedStuff;

namespace Fireteam.Game;

/// <summary>Rates the squad's toughness and fire power, and knows the best that a squad of each size could reach.</summary>
public class CalcMaxProperties : Component
{
    /// <summary>What one soldier brings to a fight.</summary>
    public record struct SoldierPower(
        float cooldown, float range, float damage, float rounds, float health, float firePower = 0, float strength = 0);

    private const int MaxSquadSize = 3;
    private const float TrialSeconds = 60;
    private const float BurstPause = 0.15f;
    private const float Weight = 0.75f;

    public Template baseSoldier = null!;
    public Template deltaForce = null!;
    public Template machineGunner = null!;
    public Template medic = null!;
    public Template airborne = null!;
    public Template grenadier = null!;
    public Template soldierBullet = null!;
    public float[] maxFirePower = new float[MaxSquadSize];
    public float[] maxStrength = new float[MaxSquadSize];

    private float BulletDamage => soldierBullet.Prototype.Require<BulletHit>().hitForce;

    private float BaseRange => baseSoldier.Prototype.Require<CharacterBase>().shootingDestroyBullet;

    private (ItemType Kind, SoldierPower Power)[] Specialists =>
    [
        (ItemType.deltaForce, PowerOf(deltaForce)), (ItemType.machineGunner, PowerOf(machineGunner)),
        (ItemType.medic, PowerOf(medic)), (ItemType.airborne, PowerOf(airborne)), (ItemType.grenadier, PowerOf(grenadier)),
    ];

    private IEnumerable<SoldierPower> Hired => Specialists.Where(entry => IsItemBought(entry.Kind)).Select(entry => entry.Power);

    /// <summary>The damage of a minute's firing, weighted by range.</summary>
    public static float CalcFirePower(SoldierPower power)
    {
        // A burst is at least one shot, so its pause always uses up time, even with no rounds and no cooldown on record.
        int burst = Math.Max(1, (int)power.rounds);
        int shots = 0;
        // A shot counts as soon as any time is left. With a cooldown of 1 and bursts of 2, two
        // shots take 2.15 seconds: 27 bursts use 58.05, and two more shots begin in the remaining
        // 1.95, which makes 56. At damage 2 and range 4 the result is 0.75 * 56 * 2 * 5 = 420.
        for (float left = TrialSeconds; left > 0;)
            left -= MathF.Max(0, power.cooldown) + (++shots % burst == 0 ? BurstPause : 0);
        return Weight * shots * power.damage * (1 + power.range);
    }

    /// <summary>Gives a soldier the best training and every upgrade.</summary>
    public static void SetTrainingsAndUpgrades(ref SoldierPower power)
    {
        GameSettings.TrainingUpgradeValues training = GameSettings.trainingDeltaForceValues;
        // A shorter cooldown means more shots, so unlike the factors below, these raise fire power
        // only when the values are negative.
        power.cooldown *= (1 + training.rateOfFire) * (1 + GameSettings.upgradeMagazine);
        power.range *= (1 + training.shootingRange) * (1 + GameSettings.upgradeScope);
        power.damage *= (1 + training.shootingHitDamage) * (1 + GameSettings.upgradeHeavyBarrel);
        // Training scales health, and armour is then added flat: health 100 with training 0.2 and
        // armour of 10 and 20 gives 150.
        power.health = power.health * (1 + training.hitPoints) + GameSettings.upgradeLightArmor + GameSettings.upgradeHeavyArmor;
    }

    /// <summary>No package is on sale, so every kind leads back to the default training.</summary>
    public static void SetTrainingPackage(ItemType kind) => GameSettings.SetTrainingValues(GameSettings.trainingDefaultValues);

    /// <summary>
    /// Sizes outside the table take the nearest entry, so 0 reads as one soldier and 4 as three.
    /// </summary>
    public float GetMaxFirePower(int soldierCount) => maxFirePower[Math.Clamp(soldierCount, 1, MaxSquadSize) - 1];

    public float GetMaxStrength(int soldierCount) => maxStrength[Math.Clamp(soldierCount, 1, MaxSquadSize) - 1];

    /// <summary>
    /// The training factor and the flat armour bonus apply per head, specialists included: health
    /// 100 with 0.1 and 5 counts as 115.
    /// </summary>
    public float GetCurrentStrength() =>
        SoldierStorage.activeSoldiers.Select(soldier => soldier.hp).Concat(Hired.Select(power => power.health))
        .Sum(hp => hp * (1 + GetTrainingValue(UpgradeType.HitPoints)) + GetUpgradeValue(UpgradeType.DamageReduction));

    public float GetCurrentFirePower() => SoldierStorage.activeSoldiers.Select(PowerOf).Concat(Hired).Sum(CalcFirePower);

    public float GetPotentialFirePower(ItemType kind) => MeasureWith(kind, GetCurrentFirePower);

    public float GetPontentialStength(ItemType kind) => MeasureWith(kind, GetCurrentStrength);

    protected override void OnStart()
    {
        (int rounds, float cooldown, float health) = (0, 0, 0);
        // Fills the three values by reference; range and damage come from the templates instead.
        // The upgrades must be applied before general is rated below.
        SoldierStorage.GetGeneralData(ref rounds, ref cooldown, ref health);
        var general = new SoldierPower(cooldown, BaseRange, BulletDamage, rounds, health);
        SetTrainingsAndUpgrades(ref general);

        SoldierPower[] specialists = [.. Specialists.Select(entry => Rated(entry.Power))];
        general = Rated(general);
        for (int size = 1; size <= MaxSquadSize; size++)
        {
            // One specialist is reckoned on top of the soldiers, so a best of 200 and soldiers of
            // 100 make 500 for a squad of three. The best in fire power and the best in strength
            // need not be the same specialist.
            maxFirePower[size - 1] = specialists.Max(power => power.firePower) + size * general.firePower;
            maxStrength[size - 1] = specialists.Max(power => power.strength) + size * general.strength;
        }
    }

    private static SoldierPower Rated(SoldierPower power) =>
        power with { firePower = CalcFirePower(power), strength = power.health };

    /// <summary>
    /// The two bonuses multiply: training 0.1 and upgrade 0.2 give 1.1 * 1.2 = 1.32, and zero for
    /// both leaves the value unchanged.
    /// </summary>
    private static float Bonus(UpgradeType type) => (1 + GetTrainingValue(type)) * (1 + GetUpgradeValue(type));

    private static float MeasureWith(ItemType kind, Func<float> measure)
    {
        // No item means no potential; Groupstats then lets the current value stand in for it.
        if (kind == ItemType.empty)
            return 0;

        // Taken before AddItem touches the state. The squad goes into a new array, so replacing
        // entries in the old one cannot alter what is put back.
        SoldierStorage.SoldierData[] squad = [.. SoldierStorage.activeSoldiers];
        Uniforms.UniformTypes uniform = Uniforms.GetUniform();
        AddItem(kind);
        float value = measure();
        UseItem(kind);
        Uniforms.SetUniform(uniform);
        SoldierStorage.activeSoldiers = squad;
        return value;
    }

    private SoldierPower PowerOf(Template specialist)
    {
        CharacterBase character = specialist.Prototype.Require<CharacterBase>();
        return new(character.shootingCooldown, character.shootingDestroyBullet, BulletDamage, character.maxShootCount,
            character.hitPoints);
    }

    private SoldierPower PowerOf(SoldierStorage.SoldierData soldier) => new(
        soldier.shootingCooldown * Bonus(UpgradeType.RateOfFire), BaseRange * Bonus(UpgradeType.ShootingRange),
        BulletDamage * Bonus(UpgradeType.ShootingDamage), soldier.shootingRound, soldier.hp);
}
