namespace Fireteam.Content;

/// <summary>How an enemy shoots on two stars.</summary>
/// <param name="Burst">Shots in a burst. One star takes one away, so it is 2 or more.</param>
/// <param name="ShotPause">Seconds between the shots of a burst.</param>
/// <param name="BurstPause">Seconds between bursts.</param>
/// <param name="Spread">The widest miss, in degrees.</param>
internal sealed record Gun(
    BulletStorage.BulletShooterType Bullets,
    int Burst, float ShotPause, float BurstPause, float Spread, float Range, float BulletSpeed)
{
    /// <summary>Bullets fly this many times the range, so that a miss carries on past the squad.</summary>
    private const float Overshoot = 1.5f;

    public T Issue<T>(T enemy) where T : CharacterEnemy
    {
        enemy.maxShootingDistance = enemy.observeDistance = Range;
        return Load(enemy);
    }

    public T Load<T>(T shooter) where T : CharacterBase
    {
        (shooter.bulletShooterType, shooter.maxShootCount) = (Bullets, Burst);
        (shooter.shootingCooldown, shooter.shootingRoundCooldown, shooter.shootingShuffleAngle) = (ShotPause, BurstPause, Spread);
        (shooter.shootingBulletSpeed, shooter.shootingDestroyBullet) = (BulletSpeed, Overshoot * Range / BulletSpeed);
        return shooter;
    }
}
