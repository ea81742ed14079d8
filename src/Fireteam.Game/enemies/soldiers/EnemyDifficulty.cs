/*
 * Adjusts a shooter's values in place by the level's stars: three is hard, one is easy, and any
 * other number leaves them alone. The changes add to or multiply what is there, so a second call
 * for the same shooter would compound them.
 */
namespace Fireteam.Game;

/// <summary>How the level's stars change the shooting of enemy soldiers and guards.</summary>
internal static class EnemyDifficulty
{
    private const int EasyStars = 1;
    private const int HardStars = 3;

    public static bool IsHard => LevelStatics.levelStars == HardStars;

    public static void ScaleShooting(CharacterBase shooter, ref float maxShootingDistance)
    {
        if (IsHard)
        {
            ScaleBursts(shooter, GameSettings.enemyMaxShootCountHard, GameSettings.enemyShootingBulletSpeedFactorHard);
            shooter.shootingRoundCooldown *= GameSettings.enemyShootingRoundCooldownFactorHard;
            shooter.shootingDestroyBullet *= GameSettings.enemyShootingDestroyBulletFactorHard;
            maxShootingDistance *= GameSettings.enemyMaxShootingDistanceFactorHard;
        }
        else if (LevelStatics.levelStars == EasyStars)
        {
            ScaleBursts(shooter, GameSettings.enemyMaxShootCountEasy, GameSettings.enemyShootingBulletSpeedFactorEasy);
        }
    }

    private static void ScaleBursts(CharacterBase shooter, int extraShots, float bulletSpeedFactor)
    {
        // Names with these words keep their burst size and bullet speed. On hard their cooldown,
        // bullet lifetime and range are still scaled, as ScaleShooting does that itself.
        if (shooter.Owner.Name.Contains("Sniper") || shooter.Owner.Name.Contains("Suicide"))
            return;

        shooter.maxShootCount += extraShots;
        shooter.shootingBulletSpeed *= bulletSpeedFactor;
    }
}
