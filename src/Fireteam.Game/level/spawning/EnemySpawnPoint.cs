namespace Fireteam.Game;

/// <summary>A place where enemies enter the level.</summary>
public sealed class EnemySpawnPoint : Component
{
    private const float LongObserveRadius = 1000;

    public Template? enemy;

    /// <summary>Its enemies know at once where their target is, however far away.</summary>
    public bool isLongObserve;

    /// <summary>Creates an enemy here; none without a template.</summary>
    /// <param name="isTargetSquad">False sends a long observer at the level's protected object instead.</param>
    public SceneObject? SpawnEnemy(bool isTargetSquad = true)
    {
        if (enemy?.Create(Owner.Position, Owner.Rotation) is not { } spawned)
            return null;

        if (isLongObserve && spawned.Get<CharacterEnemy>() is { } character)
        {
            if (!isTargetSquad)
                character.SetObserveTargetsToEnemiesTarget(spawned.Position);
            character.observeShortRadius = LongObserveRadius;
            character.isLongShortObserve = true;
        }

        Observers.AddEnemy(spawned);
        return spawned;
    }

    /// <summary>Creates another kind of enemy, now and from now on.</summary>
    public SceneObject? SpawnEnemy(Template template)
    {
        enemy = template;
        return SpawnEnemy();
    }
}
