namespace Fireteam.Game;

/// <summary>A rider's place on a wagon.</summary>
public sealed class SpawnEnemyToTrain : Component
{
    private const float RangeFactor = 1.25f;

    public Template? spawnEnemy;

    /// <summary>Creates an enemy who rides with the wagon and leads his targets.</summary>
    public void SpawnNewEnemy(Vector3 position)
    {
        if (spawnEnemy?.Create(Owner.Position, Owner.Rotation) is not { } rider)
            return;

        rider.Get<GroundDistanceCheck>()?.useGroundLevelCheck = false;
        if (rider.Get<CharacterEnemy>() is { } enemy)
        {
            enemy.UsePreShooting();
            if (enemy.bulletShooterType != BulletStorage.BulletShooterType.EnemySniper)
            {
                enemy.shootingBulletSpeed *= RangeFactor;
                enemy.shootingDestroyBullet *= RangeFactor;
            }
        }

        rider.Position = position;
        rider.SetParent(Owner.Parent);
    }
}
