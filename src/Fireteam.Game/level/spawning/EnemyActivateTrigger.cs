namespace Fireteam.Game;

/// <summary>A volume that starts waiting enemies along their routes whenever a soldier walks in.</summary>
public sealed class EnemyActivateTrigger : Component
{
    public SceneObject?[] enemies = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.Has<CharacterSoldier>())
            return;

        foreach (var enemy in enemies)
            enemy.OrNull()?.Get<CharacterEnemy>()?.TriggerCharacter();
    }
}
