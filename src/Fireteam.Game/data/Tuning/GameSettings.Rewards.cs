/*
 * Prices kills, finds, missions and bonuses in CP, score multiplier points, zombie points and
 * experience, and turns a kind of event into its worth. CP take two steps: GetPoints picks the
 * field for a kind, and GetCommandPointsValue then doubles it unless it is negative. Experience is
 * doubled inside its own lookup, while zombie points come out as they stand. The lookups read
 * these writable fields at each call, so a changed number counts from the next lookup on. A kind
 * without an arm yields 0 and no error, so a new enum member needs both a field and an arm before
 * it pays anything.
 */
using Kind = Fireteam.Game.CommandPoints.CommandPointsType;
using XPType = Fireteam.Game.SoldierStorage.XPType;

namespace Fireteam.Game;

public static partial class GameSettings
{
    // CP by kind. Awards are doubled on the way out, penalties are not: see GetCommandPointsValue.
    public static int civilianCommandPoints = -250;
    /// <summary>
    /// The minus sign is all that marks a penalty. Entered as a positive 500, this would come out
    /// of GetCommandPointsValue as an award of 1000.
    /// </summary>
    public static int soldierCommandPoints = -500;
    public static int civilianBuildingsCommandPoints = -500;
    /// <summary>
    /// CharacterCematery.KillAnimal asks GetCommandPointsValue for the worth of the kind it is
    /// handed, so for Kind.Animal this number reaches the score as -50. Zombie animals are left out
    /// there.
    /// </summary>
    public static int animalCommandPoints = -50;
    public static int hostageCommandPoints = -3000;
    /// <summary>
    /// Pays 800 once doubled. When balancing awards against penalties, compare the doubled figure:
    /// one such award outweighs the loss of 500 for a soldier, although the table value of 400 does
    /// not.
    /// </summary>
    public static int enemyCommandPoints = 400;
    public static int specialEnemyCommandPoints = 600;
    public static int enemyLightVehicleCommandPoints = 1500;
    public static int enemyHeavyVehicleCommandPoints = 2000;
    public static int enemyBarrackCommandPoints = 1000;
    public static int enemyTowerCommandPoints = 1200;
    public static int enemyBunkerCommandPoints = 2000;
    public static int enemyRadioTowerCommandPoints = 750;
    public static int intelligenceCommandPoints = 2500;
    /// <summary>
    /// Pays 20000 after doubling, against 6000 for a secondary mission, whose table value is 3000.
    /// </summary>
    public static int primaryMissionCommandPoints = 10000;
    public static int cardCommandPoints = 500;
    public static int wmdCommandPoints = 5000;
    public static int dropIntelligenceCommandPoints = 500;
    public static int enemyMissilesCommandPoints = 1200;
    public static int enemyRookieCommandPoints = 200;
    public static int snowmanCommandPoints = 5000;
    public static int enemyGeneralCommandPoints = 1500;
    public static int enemyJuggernautCommandPoints = 1200;
    /// <summary>
    /// The largest entry among the CP fields; it is paid out as 50000.
    /// </summary>
    public static int bootCampCommandPoints = 25000;
    /// <summary>
    /// Reached through Kind.EnemySuicide, so a search for that spelling does not find this field.
    /// The matching experience is enemySuicideXP, the matching multiplier points
    /// enemySuiciedMultiplierPoints.
    /// </summary>
    public static int enemySuiciedCommandPoints = 750;
    public static int enemySniperCommandPoints = 1000;
    /// <summary>
    /// The three difficulty bonuses are awards like the rest and are doubled too: 1000, 2000 and
    /// 3000 are paid as 2000, 4000 and 6000.
    /// </summary>
    public static int difficultyBonusEasyCommandPoints = 1000;
    public static int difficultyBonusMediumCommandPoints = 2000;
    public static int difficultyBonusHardCommandPoints = 3000;
    public static int smallDogTagsIntelligenceCommandPoints = 250;
    public static int enemyRadarCommandPoints = 1200;
    public static int enemyOiltankCommandPoints = 1200;
    public static int enemyGrenadierCommandPoints = 750;
    public static int enemyFlamerCommandPoints = 750;
    public static int enemyNuclearMissileCommandPoints = 2500;
    public static int enemyBTRCommandPoints = 1750;
    public static int enemyVanCommandPoints = 1750;
    public static int secondaryMissionCommandPoints = 3000;
    /// <summary>
    /// Belongs to Kind.EnemyMig, though the field lacks the enemy prefix that
    /// enemyMigMultiplierPoints has.
    /// </summary>
    public static int migCommandPoints = 2500;
    public static int enemyTrainContainerCommandPoints = 1500;
    public static int enemyChemicalContainerCommandPoints = 1200;
    public static int enemyGatlingGunnerCommandPoints = 1200;
    public static int superiorEnemyCommandPoints = 800;
    /// <summary>
    /// This bonus and firstTimeBonus have no arm in GetPoints, so the doubling does not touch them:
    /// whoever reads the fields gets 5000 and 10000 as written.
    /// </summary>
    public static int zuduroCombatQuotePosted = 5000;
    public static int firstTimeBonus = 10000;

    // What each kill does to the score multiplier.
    public static int civilianMultiplierPoints = 0;
    /// <summary>
    /// The only loss in this group, and exactly as large as the gain for a plain enemy, so one
    /// cancels the other. The lookups below do not cover multiplier points, so no doubling applies
    /// to them.
    /// </summary>
    public static int soldierMultiplierPoints = -4;
    /// <summary>
    /// Zero keeps the punishment to CP alone: a civilian building costs 500 CP but leaves the
    /// multiplier points where they are. The same holds for civilians, animals and hostages.
    /// </summary>
    public static int civilianBuildingsMultiplierPoints = 0;
    public static int animalMultiplierPoints = 0;
    public static int hostageMultiplierPoints = 0;
    /// <summary>
    /// To be weighed against multiplierStep1, multiplierStep2 and multiplierStep3, which are 16, 32
    /// and 48. Four gains of 4 add up to 16, the first step, so changing this value changes how
    /// many kills a step takes.
    /// </summary>
    public static int enemyMultiplierPoints = 4;
    public static int specialEnemyMultiplierPoints = 4;
    public static int enemyLightVehicleMultiplierPoints = 8;
    /// <summary>
    /// Three times a plain enemy's gain: two of these add up to 24, which is past the first step of
    /// 16, and three to 36, past the second step of 32.
    /// </summary>
    public static int enemyHeavyVehicleMultiplierPoints = 12;
    public static int enemyBarrackMultiplierPoints = 8;
    public static int enemyTowerMultiplierPoints = 8;
    public static int enemyBunkerMultiplierPoints = 12;
    public static int enemyRadioTowerMultiplierPoints = 4;
    public static int enemyMissilesMultiplierPoints = 4;
    public static int enemyRookieMultiplierPoints = 4;
    public static int enemyGeneralMultiplierPoints = 4;
    public static int enemyJuggernautMultiplierPoints = 4;
    public static int enemySuiciedMultiplierPoints = 4;
    public static int enemySniperMultiplierPoints = 4;
    public static int enemyRadarMultiplierPoints = 4;
    public static int enemyOiltankMultiplierPoints = 4;
    public static int enemyGrenadierMultiplierPoints = 4;
    public static int enemyFlamerMultiplierPoints = 4;
    public static int enemyNuclearMissileMultiplierPoints = 4;
    public static int enemyBTRMultiplierPoints = 8;
    public static int enemyVanMultiplierPoints = 8;
    public static int enemyMigMultiplierPoints = 4;
    public static int enemyTrainContainerMultiplierPoints = 4;
    public static int enemyChemicalContainerMultiplierPoints = 4;
    public static int enemyGatlingGunnerMultiplierPoints = 4;
    public static int superiorEnemyMultiplierPoints = 4;

    /// <summary>
    /// The zombie scores form a scale of their own. GetZombiePointsValue returns them undoubled, so
    /// a giant is worth 7500 and not 15000, and CharacterCematery books no CP for a zombie's death.
    /// </summary>
    public static int zombiePointsChicken = 250;
    public static int zombiePointsNormal = 500;
    public static int zombiePointsVomit = 2500;
    public static int zombiePointsExplosive = 2500;
    public static int zombiePointsGiant = 7500;

    // Experience by source; GetXPValue doubles it.
    public static int enemyXP = 100;
    /// <summary>
    /// The factor in GetXPValue applies to the result of the whole switch, because a switch
    /// expression binds tighter than the multiplication. This 150 is therefore granted as 300, and
    /// a source without an arm stays at 0.
    /// </summary>
    public static int specialEnemyXP = 150;
    public static int barrackXP = 250;
    public static int towerXP = 350;
    public static int bunkerXP = 500;
    public static int radioTowerXP = 500;
    public static int enemyLightVehicleXP = 300;
    public static int enemyHeavyVehicleXP = 500;
    /// <summary>
    /// The largest experience entry, granted as 4000. That equals twenty plain enemies, who bring
    /// 200 each after doubling.
    /// </summary>
    public static int levelEndXP = 2000;
    public static int missilesXP = 500;
    public static int enemyRookieXP = 50;
    public static int enemyGeneralXP = 200;
    public static int enemyJuggernautXP = 250;
    public static int enemySuicideXP = 150;
    public static int enemySniperXP = 200;
    public static int radarXP = 500;
    public static int oiltankXP = 500;
    public static int enemyGrenadierXP = 150;
    public static int enemyFlamerXP = 150;
    public static int nuclearMissileXP = 750;
    public static int enemyBTRXP = 400;
    public static int enemyVanXP = 400;
    public static int migXP = 400;
    public static int trainContainerXP = 400;
    public static int chemicalContainerXP = 400;
    public static int enemyGatlingGunnerXP = 250;
    public static int superiorEnemyXP = 200;

    /// <summary>The CP that a kind is really worth: twice its table value, unless it is a penalty.</summary>
    public static int GetCommandPointsValue(Kind kind)
    {
        // A kind that GetPoints does not know arrives here as 0 and passes through the doubling as
        // 0, so it neither pays nor costs anything.
        int points = GetPoints(kind);
        // An enemy's 400 becomes 800, while a civilian's -250 stays -250. Doubling penalties as
        // well would make every mistake twice as dear, so the sign must be tested before the
        // factor is applied.
        return points >= 0 ? 2 * points : points;
    }

    /// <summary>The table value of a kind, or 0 when it has none.</summary>
    public static int GetPoints(Kind kind) => kind switch
    {
        Kind.Civilian => civilianCommandPoints,
        Kind.Soldier => soldierCommandPoints,
        Kind.CivilianBuilding => civilianBuildingsCommandPoints,
        Kind.Animal => animalCommandPoints,
        Kind.Hostage => hostageCommandPoints,
        Kind.Enemy => enemyCommandPoints,
        Kind.SpecialEnemy => specialEnemyCommandPoints,
        Kind.EnemyLightVehicle => enemyLightVehicleCommandPoints,
        Kind.EnemyHeavyVehicle => enemyHeavyVehicleCommandPoints,
        Kind.EnemyBarrack => enemyBarrackCommandPoints,
        Kind.EnemyTower => enemyTowerCommandPoints,
        Kind.EnemyBunker => enemyBunkerCommandPoints,
        Kind.EnemyRadioTower => enemyRadioTowerCommandPoints,
        Kind.Intelligence => intelligenceCommandPoints,
        Kind.PrimaryMission => primaryMissionCommandPoints,
        Kind.Card => cardCommandPoints,
        Kind.WMD => wmdCommandPoints,
        Kind.DropIntelligence => dropIntelligenceCommandPoints,
        Kind.EnemyMissiles => enemyMissilesCommandPoints,
        Kind.EnemyRookie => enemyRookieCommandPoints,
        Kind.Snowman => snowmanCommandPoints,
        Kind.EnemyGeneral => enemyGeneralCommandPoints,
        Kind.EnemyJuggernaut => enemyJuggernautCommandPoints,
        Kind.BootCamp => bootCampCommandPoints,
        Kind.EnemySuicide => enemySuiciedCommandPoints,
        Kind.EnemySniper => enemySniperCommandPoints,
        Kind.DifficultyBonusEasy => difficultyBonusEasyCommandPoints,
        Kind.DifficultyBonusMedium => difficultyBonusMediumCommandPoints,
        Kind.DifficultyBonusHard => difficultyBonusHardCommandPoints,
        Kind.SmallDogTags => smallDogTagsIntelligenceCommandPoints,
        Kind.EnemyRadar => enemyRadarCommandPoints,
        Kind.EnemyOiltank => enemyOiltankCommandPoints,
        Kind.EnemyGrenadier => enemyGrenadierCommandPoints,
        Kind.EnemyFlamer => enemyFlamerCommandPoints,
        Kind.EnemyNuclearMissile => enemyNuclearMissileCommandPoints,
        Kind.EnemyBTR => enemyBTRCommandPoints,
        Kind.EnemyVan => enemyVanCommandPoints,
        Kind.SecondaryMission => secondaryMissionCommandPoints,
        Kind.EnemyMig => migCommandPoints,
        Kind.EnemyTrainContainer => enemyTrainContainerCommandPoints,
        Kind.EnemyChemicalContainer => enemyChemicalContainerCommandPoints,
        Kind.EnemyGatlingGunner => enemyGatlingGunnerCommandPoints,
        Kind.SuperiorEnemy => superiorEnemyCommandPoints,
        _ => 0,
    };

    /// <summary>The experience that the squad gains from a source.</summary>
    public static int GetXPValue(XPType source) => 2 * source switch
    {
        XPType.Enemy => enemyXP,
        XPType.SpecialEnemy => specialEnemyXP,
        XPType.Barrack => barrackXP,
        XPType.Tower => towerXP,
        XPType.Bunker => bunkerXP,
        XPType.RadioTower => radioTowerXP,
        XPType.LightVehicle => enemyLightVehicleXP,
        XPType.HeavyVehicle => enemyHeavyVehicleXP,
        XPType.LevelEnd => levelEndXP,
        XPType.Missiles => missilesXP,
        XPType.EnemyRookie => enemyRookieXP,
        XPType.EnemyGeneral => enemyGeneralXP,
        XPType.EnemyJuggernaut => enemyJuggernautXP,
        XPType.EnemySuicide => enemySuicideXP,
        XPType.EnemySniper => enemySniperXP,
        XPType.Radar => radarXP,
        XPType.Oiltank => oiltankXP,
        XPType.EnemyGrenadier => enemyGrenadierXP,
        XPType.EnemyFlamer => enemyFlamerXP,
        XPType.NuclearMissile => nuclearMissileXP,
        XPType.BTR => enemyBTRXP,
        XPType.Van => enemyVanXP,
        XPType.Mig => migXP,
        XPType.TrainContainer => trainContainerXP,
        XPType.ChemicalContainer => chemicalContainerXP,
        XPType.EnemyGatlingGunner => enemyGatlingGunnerXP,
        XPType.SuperiorEnemy => superiorEnemyXP,
        _ => 0,
    };

    /// <summary>The score of a kill in a zombie level.</summary>
    public static int GetZombiePointsValue(ZombiePoints.ZombiePointsType kind) => kind switch
    {
        ZombiePoints.ZombiePointsType.Chicken => zombiePointsChicken,
        ZombiePoints.ZombiePointsType.Normal => zombiePointsNormal,
        ZombiePoints.ZombiePointsType.Vomit => zombiePointsVomit,
        ZombiePoints.ZombiePointsType.Explosive => zombiePointsExplosive,
        ZombiePoints.ZombiePointsType.Giant => zombiePointsGiant,
        _ => 0,
    };
}
