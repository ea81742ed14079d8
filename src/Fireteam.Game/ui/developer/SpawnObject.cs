namespace Fireteam.Game;

/// <summary>Drops copies of a template into the scene.</summary>
public sealed class SpawnObject : Component
{
    public Template? spawnObject;

    public void SpawnNewObject(Vector3 position) => spawnObject?.Create(position + Vector3.Up);
}
