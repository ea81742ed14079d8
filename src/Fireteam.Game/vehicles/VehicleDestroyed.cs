/*
 * Does all its work once, in OnStart: sound, blast, camera shake and smoke, then a rescan of the
 * paths. An effect template that is not set is skipped.
 */
namespace Fireteam.Game;

/// <summary>A wreck: it appears with a blast and smoke, and stays as an obstacle.</summary>
public sealed class VehicleDestroyed : Component
{
    public AudioClip? explosionClip;
    public Template? explosionPrefab;
    public float explosionPositionYFromPivot = 8;
    public Template? smokePrefab;
    public float smokePositionYFromPivot = 8;

    protected override void OnStart()
    {
        EffectSounds.PlayOnce(explosionClip);
        Show(explosionPrefab, explosionPositionYFromPivot);
        CameraFollowTarget.ShakeLevelCamera();
        Show(smokePrefab, smokePositionYFromPivot);
        // The rescan covers the hull's bounds, so that routes take account of the wreck; without a
        // collider there is no area to rescan.
        if (Get<Collider>() is { } hull)
            Paths.Rescan(hull.Bounds);
    }

    private void Show(Template? effect, float height)
    {
        if (effect is not null)
            effect.Create(Owner.Position + Vector3.Up * height).PlayParticlesWithAutoDestruct();
    }
}
