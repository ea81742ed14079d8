namespace Fireteam.Game;

/// <summary>The game's one table of tuning values.</summary>
public static partial class GameSettings
{
    /// <summary>Whether the level was reached through the menus or started on its own.</summary>
    public enum GameMode
    {
        Mission,
        SingleTesting,
    }

    /// <summary>Which screen margins decide that a shooter is in sight.</summary>
    public enum EnemyCancelShootingType
    {
        Character,
        Vehicle,
    }

    public static string terrainName = "Terrain";
    public static string bootCampSceneName = "boot_camp";
    public static string mainMenuSceneName = "MainMenuNew";

    // Enemies turn towards their target only once in this many frames.
    public static int updateLookAtSkipCount = 6;
    public static int updateLookAtSkipCountLowIPhone = 8;
    public static int updateLookAtSkipCountHighIPhone = 4;
    public static float mainCameraShortClippinPlaneFar = 1;

    public static float characterGroundDistanceY = 0.15f;
    public static float noticeGrenadeDistance = 10;

    /// <summary>The unit of armour: upgrades, uniforms and difficulty all add multiples of one enemy bullet.</summary>
    public static float enemyBulletHitForce = 6;
    public static float enemyBulletHitForceValueForStarsRelatedHPToSoldier = enemyBulletHitForce;
    public static float bulletBuildingHitForceFactor = 1;
    public static float bulletVehicleHitForceFactor = 1;

    public static float flameMaxTime = 4;
    public static float flameDamage = 1.8f;
    public static float flameDamageCooldown = 0.9f;
    public static float flameDamageFactorBuildings = 2;

    public static int faceIdMax = 31;
    public static int faceIdCurrent = 1;
    public static int resurrectionPriceInMedals = 1;

    // Dying. The factors are fractions of the time that the body lies.
    public static float destroyTimeAfterDeathWaitMedi = 8;
    public static float bloodDecalTimeFromDestroyCharacterTime = 0.12f;
    public static float charDecalTimeFromDestroyCharacterTime = 0;
    public static float deathBlinkDurationTimeSoldierFactor = 0.75f;
    public static float deathBlinkDurationTimeWoundedFactor = 0.65f;
    public static float deathBlinkDurationFactor = 0.45f;
    public static float woundedDeadTime = 10;
    public static float woundedStopAudioAndEffectTimeFactor = 0.5f;

    /// <summary>The length of the ray that a tap casts.</summary>
    public static float clickHitAccuracy = 10000;
    public static bool isJoystick = true;
    public static float cameraShakeTime = 0.75f;
    public static float cameraShakeX = 2;
    public static float cameraShakeY = 2;
    public static float cameraShakeZ = 0;
    public static float waitTimeForSoldierSpawnToLevel = 7;
    public static Color blinkColor = new(1.6f, 1.6f, 1.6f, 1);
    public static Color charredColor = new(0.1f, 0.1f, 0.1f, 1);

    /// <summary>How far above their target crates and parachutists appear.</summary>
    public static float airDropYValue = 40;

    // Difficulty: easy is one star, hard is three.
    public static int enemyMaxShootCountEasy = -1;
    public static int enemyMaxShootCountHard = 1;
    public static float enemyShootingBulletSpeedFactorEasy = 0.9f;
    public static float enemyShootingBulletSpeedFactorHard = 1.1f;
    public static float enemyShootingRoundCooldownFactorHard = 0.4f;
    public static float enemyShootingDestroyBulletFactorHard = 1.25f;
    public static float enemyMaxShootingDistanceFactorHard = 1.25f;
    public static float enemyHitPointsFactorHard = 1.5f;
    public static float enemyAstarSpeedFactorHard = 1.25f;

    // The score multiplier, the points above which it steps up, and what takes points away.
    public static float multiplier1 = 1;
    public static float multiplier2 = 2;
    public static float multiplier3 = 4;
    public static int multiplierStep1 = 16;
    public static int multiplierStep2 = 32;
    public static int multiplierStep3 = 48;
    public static int flamerMultiplierPointsDecrease = 1;
    public static int enemyMultiplierPointsDecrease = 4;
    public static int enemiesTargetMultiplierPointsDecrease = 1;
    public static int timeMultiplierPointsDecrease = 4;

    // Healing, as fractions of full health.
    public static float hpFromDrops = 0.5f;
    public static float hpFromMedic = 0.2f;
    public static float hpFromPack = 1;
    public static float hpFromSpeedBoostDrops = 0.2f;
    public static float hpFromSpeedBoostPack = 0.5f;
    public static float hpFromRepairBox = 0.266667f;
    public static float speedBoostTimeFromDrops = 20;
    public static float speedBoostTimeFromPack = 40;

    // The best there is of each upgrade, for the squad's statistics.
    public static float upgradeMagazine = -0.25f;
    public static float upgradeScope = 0.25f;
    public static float upgradeHeavyBarrel = 0.25f;
    public static float upgradeLightArmor = enemyBulletHitForce;
    public static float upgradeHeavyArmor = 2 * enemyBulletHitForce;

    // What the store's packs grant.
    public static int realMoneyMenuCommandPoints1 = 200_000;
    public static int realMoneyMenuCommandPoints2 = 500_000;
    public static int realMoneyMenuCommandPoints3 = 1_000_000;
    public static int realMoneyMenuCommandPoints4 = 2_000_000;
    public static int realMoneyMenuCommandPoints5 = 10_000_000;
    public static int realMoneyMenuMedals1 = 7;
    public static int realMoneyMenuMedals2 = 15;
    public static int realMoneyMenuMedals3 = 24;
    public static int realMoneyMenuMedals4 = 50;
    public static int realMoneyMenuMedals5 = 200;

    /// <summary>The file of the shared screenshot.</summary>
    public static string shotFile => Storage.PathOf("Shot.jpg");

    /// <summary>No device that we support counts as low-end.</summary>
    public static bool IsLowiPhoneGeneration() => false;

    /// <summary>The effect that throws out a weapon's spent cases, or nothing when it is missing.</summary>
    public static Template? GetBulletShell(BulletHit.BulletShellType size) => Enum.IsDefined(size)
        ? Assets.Load<Template>(BulletShellPath(size))
        : new Template("BULLETSHELL", _ => { });

    public static string BulletShellPath(BulletHit.BulletShellType size) => $"Particles/Particle_Bulletshell_Spray_{size}";
}
