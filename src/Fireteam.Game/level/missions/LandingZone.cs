namespace Fireteam.Game;

/// <summary>The extraction zone, as the campaign levels and the boot camp both open it.</summary>
public static class LandingZone
{
    public const string RingsName = "rings";
    public const string MarkerName = "marker";

    /// <summary>Puts a zone on the ground under a level controller.</summary>
    public static SceneObject? Open(Template? template, SceneObject controller, float heightAboveGround) =>
        template?.Create(
            Ground.Below(controller.Position) + Vector3.Up * heightAboveGround ?? controller.Position, controller.Rotation);

    /// <summary>Has the HUD point the way to the zone.</summary>
    public static void PointAt(SceneObject? target)
    {
        if (target.Exists())
            MapMarkerSpawnerBase.Find<MapMarkerSpawner>()?.SpawnExtractionMarker(target);
    }

    public static void StopRings(SceneObject? zone) => zone.OrNull()?.Child(RingsName)?.Get<ParticleEmitter>()?.Stop();
}
