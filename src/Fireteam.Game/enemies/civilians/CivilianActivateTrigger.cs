namespace Fireteam.Game;

/// <summary>A volume that sets civilians walking, and brings enemies, when the first soldier enters it.</summary>
public sealed class CivilianActivateTrigger : Component
{
    public SceneObject[] civilians = [];
    public SceneObject[] enemySpawnPoints = [];

    // The collider lasts until the end of the frame, and a squad enters abreast.
    private bool hasFired;

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasFired || other.Owner.Tag != Tags.Soldier)
            return;

        hasFired = true;
        Get<Collider>()?.Destroy();
        foreach (var civilian in civilians)
            civilian.OrNull()?.Get<CharacterCivilian>()?.TriggerCharacter();
        foreach (var point in enemySpawnPoints)
            point.OrNull()?.Get<EnemySpawnPoint>()?.SpawnEnemy(true);
    }
}
