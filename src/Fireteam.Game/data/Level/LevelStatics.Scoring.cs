/*
 * Turns game events into points. AddCommandPoints sends the kind through Book, which raises one
 * counter, may move multiplierPoints and returns how the event is to be presented; SetMultiplier
 * then derives the multiplier that scales the award. The result goes to the level total, the
 * wallet and the floating text. Zombie kills take a shorter path with no multiplier. The counters,
 * multiplierPoints and multiplier are static state shared with the rest of the class and start
 * afresh with ResetLevelStatics.
 */
using static Fireteam.Game.GameSettings;
using Kind = Fireteam.Game.CommandPoints.CommandPointsType;

namespace Fireteam.Game;

public static partial class LevelStatics
{
    /// <summary>
    /// How a booking is presented; the amount is paid in all three cases.
    /// </summary>
    private enum Booking
    {
        /// <summary>
        /// No text appears; the result for kinds that no switch arm names.
        /// </summary>
        Silent,
        Shown,
        /// <summary>
        /// Shows the text as Shown does, and also notifies the Multiplier object.
        /// </summary>
        Kill,
    }

    /// <summary>Books one award or penalty: counts it, moves the multiplier, pays the wallet and shows the amount.</summary>
    public static void AddCommandPoints(int amount, Vector3 position, float yIncrement, Kind kind)
    {
        // Runs before SetMultiplier, so the event's own multiplier points already count: a kill
        // that crosses a step is paid at the new rate.
        Booking booking = Book(kind);
        if (kind == Kind.EnemyTower)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.MOBA_MASTER);

        SetMultiplier();
        Multiplier? timer = FindMultiplier();
        // Pick-ups and losses do not notify the Multiplier object, even where a loss has changed
        // the points.
        if (booking == Booking.Kill)
            timer?.MultiplierUpdated();

        // Only gains are scaled; a penalty is taken at face value. The cast drops the fraction: at
        // a multiplier of 1.5, 15 gives 22, while -15 stays -15.
        int awarded = (int)(amount * (amount >= 0 ? multiplier : 1));
        // The level total, the wallet and the text all use the scaled amount, so they agree with
        // one another.
        tempCommandPoints = Functions.AddSaturating(tempCommandPoints, awarded);
        CommandPoints.AddCommandPoints(awarded);
        if (booking != Booking.Silent)
            showCommandPoints.OrNull()?.InstantiateCommandPointsText(awarded, position, yIncrement, kind);
    }

    /// <summary>Books one zombie kill. There is no multiplier in zombie levels.</summary>
    public static void AddZombiePoints(int amount, Vector3 position, float yIncrement, ZombiePoints.ZombiePointsType kind)
    {
        // BookPickUp suits zombies because it counts and shows without adding multiplier points.
        // An unlisted kind is not counted or shown, but its score is still added below.
        Booking booking = kind switch
        {
            ZombiePoints.ZombiePointsType.Chicken => BookPickUp(ref zombieChickenKillCount),
            ZombiePoints.ZombiePointsType.Normal => BookPickUp(ref zombieNormalKillCount),
            ZombiePoints.ZombiePointsType.Vomit => BookPickUp(ref zombieVomitKillCount),
            ZombiePoints.ZombiePointsType.Explosive => BookPickUp(ref zombieExplosiveKillCount),
            ZombiePoints.ZombiePointsType.Giant => BookPickUp(ref zombieGiantKillCount),
            _ => Booking.Silent,
        };
        tempZombiePoints = Functions.AddSaturating(tempZombiePoints, amount);
        ZombieScore.AddScore(amount);
        // The text gets the one kind Zombie, whichever zombie was killed.
        if (booking != Booking.Silent)
            showCommandPoints.OrNull()?.InstantiateCommandPointsText(amount, position, yIncrement, Kind.Zombie);
    }

    /// <summary>Pays the medal of a dog tag that was picked up.</summary>
    public static void AddDogTag(Vector3 position, float yIncrement) => DogTags.AddDogTags(1);

    /// <summary>Holds the multiplier points within their bounds and derives the multiplier from them.</summary>
    public static void SetMultiplier()
    {
        // multiplierStep3 is only the ceiling of the points and opens no further multiplier.
        // Without this bound, surplus points would have to be lost before a penalty could lower
        // the multiplier.
        multiplierPoints = Math.Clamp(multiplierPoints, 0, multiplierStep3);
        // Tested from the top down with strict comparisons: points equal to multiplierStep1 still
        // give multiplier1, and one more gives multiplier2.
        multiplier = multiplierPoints > multiplierStep2 ? multiplier3
            : multiplierPoints > multiplierStep1 ? multiplier2
            : multiplier1;
    }

    /// <summary>Takes multiplier points away, as a hit on the squad does.</summary>
    public static void DecreaseMultiplierPoints(int value)
    {
        // Expects a positive value to take away. The points may drop below zero here, until
        // SetMultiplier brings them back to 0 on the next line.
        multiplierPoints -= value;
        SetMultiplier();
        FindMultiplier()?.MultiplierUpdated();
    }

    /// <summary>
    /// Keeps the object found, and searches by tag again once OrNull yields null for it. The result
    /// can itself be null in a scene without one, so callers use a null-conditional call.
    /// </summary>
    private static Multiplier? FindMultiplier() =>
        multiplierScript = multiplierScript.OrNull() ?? Scene.Find<Multiplier>(Tags.Multiplier);

    /// <summary>
    /// Only the matching arm runs, so an event raises one counter at most. BootCamp is shown
    /// without being counted. A new kind needs an arm here, or it is paid silently, and its counter
    /// must be covered by ResetCounters.
    /// </summary>
    private static Booking Book(Kind kind) => kind switch
    {
        Kind.Civilian => BookLoss(ref civilianKillCount, civilianMultiplierPoints),
        Kind.Soldier => BookLoss(ref soldierKillCount, soldierMultiplierPoints),
        Kind.CivilianBuilding => BookLoss(ref civilianBuildingsDestroyCount, civilianBuildingsMultiplierPoints),
        Kind.Animal => BookLoss(ref animalKillCount, animalMultiplierPoints),
        Kind.Hostage => BookLoss(ref hostageKillCount, hostageMultiplierPoints),
        Kind.Enemy => BookKill(ref enemyKillCount, enemyMultiplierPoints),
        Kind.SpecialEnemy => BookKill(ref specialEnemyKillCount, specialEnemyMultiplierPoints),
        Kind.EnemyLightVehicle => BookKill(ref enemyLightVehicleDestroyedCount, enemyLightVehicleMultiplierPoints),
        Kind.EnemyHeavyVehicle => BookKill(ref enemyHeavyVehicleDestroyedCount, enemyHeavyVehicleMultiplierPoints),
        Kind.EnemyBarrack => BookKill(ref enemyBarrackDestroyedCount, enemyBarrackMultiplierPoints),
        Kind.EnemyTower => BookKill(ref enemyTowerDestroyedCount, enemyTowerMultiplierPoints),
        Kind.EnemyBunker => BookKill(ref enemyBunkerDestroyedCount, enemyBunkerMultiplierPoints),
        Kind.EnemyRadioTower => BookKill(ref enemyRadioTowerDestroyedCount, enemyRadioTowerMultiplierPoints),
        Kind.Intelligence => BookPickUp(ref intelligenceGatheredCount),
        Kind.Card => BookPickUp(ref cardGatheredCount),
        Kind.WMD => BookPickUp(ref wmdGatheredCount),
        Kind.DropIntelligence => BookPickUp(ref dropIntelligenceGatheredCount),
        Kind.EnemyMissiles => BookKill(ref enemyMissilesDestroyedCount, enemyMissilesMultiplierPoints),
        Kind.EnemyRookie => BookKill(ref enemyRookieKillCount, enemyRookieMultiplierPoints),
        Kind.Snowman => BookPickUp(ref snowmanGatheredCount),
        Kind.EnemyGeneral => BookKill(ref enemyGeneralKillCount, enemyGeneralMultiplierPoints),
        Kind.EnemyJuggernaut => BookKill(ref enemyJuggernautKillCount, enemyJuggernautMultiplierPoints),
        Kind.EnemySuicide => BookKill(ref enemySuicideKillCount, enemySuiciedMultiplierPoints),
        Kind.EnemySniper => BookKill(ref enemySniperKillCount, enemySniperMultiplierPoints),
        Kind.SmallDogTags => BookPickUp(ref smallDogTagsGatheredCount),
        Kind.EnemyRadar => BookKill(ref enemyRadarDestroyedCount, enemyRadarMultiplierPoints),
        Kind.EnemyOiltank => BookKill(ref enemyOiltankDestroyedCount, enemyOiltankMultiplierPoints),
        Kind.EnemyGrenadier => BookKill(ref enemyGrenadierKillCount, enemyGrenadierMultiplierPoints),
        Kind.EnemyFlamer => BookKill(ref enemyFlamerKillCount, enemyFlamerMultiplierPoints),
        Kind.EnemyNuclearMissile => BookKill(ref enemyNuclearMissileDestroyedCount, enemyNuclearMissileMultiplierPoints),
        Kind.EnemyBTR => BookKill(ref enemyBTRDestroyedCount, enemyBTRMultiplierPoints),
        Kind.EnemyVan => BookKill(ref enemyVanDestroyedCount, enemyVanMultiplierPoints),
        Kind.EnemyMig => BookKill(ref enemyMigDestroyedCount, enemyMigMultiplierPoints),
        Kind.EnemyTrainContainer => BookKill(ref enemyTrainContainerDestroyedCount, enemyTrainContainerMultiplierPoints),
        Kind.EnemyChemicalContainer => BookKill(ref enemyChemicalContainerDestroyedCount, enemyChemicalContainerMultiplierPoints),
        Kind.EnemyGatlingGunner => BookKill(ref enemyGatlingGunnerKillCount, enemyGatlingGunnerMultiplierPoints),
        Kind.SuperiorEnemy => BookKill(ref superiorEnemyKillCount, superiorEnemyMultiplierPoints),
        Kind.BootCamp => Booking.Shown,
        _ => Booking.Silent,
    };

    private static Booking BookPickUp(ref int counter)
    {
        counter++;
        return Booking.Shown;
    }

    /// <summary>
    /// Adds the points as they come, so the sign of the setting decides whether the multiplier
    /// points fall.
    /// </summary>
    private static Booking BookLoss(ref int counter, int points)
    {
        counter++;
        multiplierPoints += points;
        return Booking.Shown;
    }

    /// <summary>
    /// Leaves multiplierPoints unbounded for the moment; AddCommandPoints calls SetMultiplier right
    /// after booking.
    /// </summary>
    private static Booking BookKill(ref int counter, int points)
    {
        counter++;
        multiplierPoints += points;
        return Booking.Kill;
    }
}
