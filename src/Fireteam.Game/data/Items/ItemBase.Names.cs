/*
 * Lists the item identities and their groups for the other part of ItemBase, which stores one of
 * each per item. A member without a number takes the previous one plus 1, so inserting a name
 * inside a run shifts those after it, up to the next explicit number.
 */
namespace Fireteam.Game;

public partial class ItemBase
{
    /// <summary>Every item. Names and numbers are in save files: never change one, and never fill a gap.</summary>
    public enum ItemName
    {
        /// <summary>
        /// AirStrike is 0, so an unset ItemName reads as AirStrike and not as None, which is 106.
        /// </summary>
        AirStrike = 0, Bazooka, Grenade,
        Medipack = 3, Intelpack, Paratrooper, SpeedBoost,
        /// <summary>
        /// This run ends at FlamerSoldier = 12; 13 to 16 are unused.
        /// </summary>
        DeltaForceSoldier = 7, GrenadierSoldier, MedicSoldier, AirborneSoldier, MachineGunnerSoldier, FlamerSoldier,
        Uniform01 = 17, Uniform02, Uniform03, Uniform04, Uniform05, Uniform06, Uniform07, Uniform08, Uniform09, Uniform10,
        Uniform11, Uniform12, Uniform13, Uniform14, Uniform15, Uniform16, Uniform17, Uniform18, Uniform19, Uniform20, Uniform21,
        Uniform22, Uniform23, Uniform24, Uniform25, Uniform26, Uniform27, Uniform28, Uniform29, Uniform30,
        Barrel1 = 47, Barrel2, Barrel3, Barrel4, Barrel5,
        Armor1 = 52, Armor2, Armor3, Armor4, Armor5,
        Scope1 = 57, Scope2, Scope3, Scope4, Scope5,
        Magazine1 = 62, Magazine2, Magazine3, Magazine4, Magazine5,
        Muzzle1 = 67, Muzzle2, Muzzle3, Muzzle4, Muzzle5,
        Boots1 = 72, Boots2, Boots3, Boots4, Boots5,
        Rank1 = 77, Rank2, Rank3, Rank4, Rank5,
        CpPackage1 = 82, CpPackage2, CpPackage3, CpPackage4, CpPackage5,
        MedalsPackage1 = 87, MedalsPackage2, MedalsPackage3, MedalsPackage4, MedalsPackage5,
        RookiePack = 92, ValuePack,
        ZombieLevel1 = 94, ZombieLevel2, ZombieLevel3,
        /// <summary>
        /// The first six unlocks lie 90 above their soldiers, such as 99 for MedicSoldier = 9. The
        /// gatling gunner breaks the pattern with unlock 103 and soldier 104, so don't calculate
        /// one from the other.
        /// </summary>
        DeltaForceSoldierUnlock = 97, GrenadierSoldierUnlock, MedicSoldierUnlock, AirborneSoldierUnlock,
        MachineGunnerSoldierUnlock, FlamerSoldierUnlock, GatlingGunnerSoldierUnlock,
        GatlingGunnerSoldier = 104,
        ZombieLevel4 = 105,
        None = 106,
    }

    /// <summary>The groups that items fall into.</summary>
    public enum ItemCategory
    {
        /// <summary>
        /// Here None comes first, so an unset category does read as None.
        /// </summary>
        None,
        Weapon,
        SpecialWeapon,
        Wearable,
        MissionItem,
        Specialist,
        PermanentBoosts,
        Uniforms,
        Upgrades,
        ZombieLevel,
        SpecialistUnlock,
    }
}
