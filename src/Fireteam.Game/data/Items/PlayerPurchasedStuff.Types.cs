namespace Fireteam.Game;

public static partial class PlayerPurchasedStuff
{
    /// <summary>The kinds that are counted. The numbers are in save files: never change one, and never fill a gap.</summary>
    public enum ItemType
    {
        empty = 0,
        deltaForce = 1, grenadier, medic, machineGunner,
        magazine = 5, scope, heavyBarrel, lightArmor, heavyArmor,
        airborne = 12,
        uniform01 = 14, uniform02, uniform03, uniform04, uniform05, uniform06, uniform07, uniform08, uniform09, uniform10,
        uniform11, uniform12, uniform13, uniform14, uniform15, uniform16, uniform17, uniform18, uniform19, uniform20, uniform21,
        uniform22, uniform23, uniform24, uniform25, uniform26, uniform27, uniform28, uniform29, uniform30,
        flamer = 44,
        rank = 45,
        gatlingGunner = 46,
    }

    /// <summary>The groups that the kinds fall into.</summary>
    public enum ItemClass
    {
        empty = 0,
        specialist = 1,
        weaponUpgrade = 2,
        armorUpgrade = 3,
        uniform = 6,
    }

    /// <summary>The squad's properties that training and upgrades improve.</summary>
    public enum UpgradeType
    {
        HitPoints,
        RateOfFire,
        ShootingRange,
        ItemDropRate,
        ShootingDamage,
        DamageReduction,
        Speed,
        Accuracy,
    }
}
