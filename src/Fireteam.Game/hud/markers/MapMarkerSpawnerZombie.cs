namespace Fireteam.Game;

/// <summary>Marks the air drops and open swap points of a zombie level.</summary>
public sealed class MapMarkerSpawnerZombie : MapMarkerSpawnerBase
{
    public void SpawnAirDropMarker(SceneObject? tracker) => Spawn(tracker, hasRings: true).SetAirDropColor();

    public void SpawnSoldierMarker(SceneObject? tracker) => Spawn(tracker, hasRings: false).SetAirDropColor();
}
