/*
 * Plays its whole show once, in OnStart: it shakes the camera, sounds a crash and starts the
 * effects above its pivot.
 */
namespace Fireteam.Game;

/// <summary>A building's rubble, which appears with a crash, a blast and smoke.</summary>
public sealed class BuildingBroken : Component
{
    public AudioClip[] brokenClips = [];
    public Template? explosionPrefab;
    public float explosionPositionYFromPivot = 8;
    public Template? smokePrefab;
    public float smokePositionYFromPivot = 8;
    /// <summary>
    /// BuildingState turns this to the angle of the old building's part just after creating the
    /// rubble.
    /// </summary>
    public SceneObject? rotatingPart;
    public bool useFake3DAudio;
    public float fake3DAudioVolumeMax = 1;
    public float fake3DAudioDistanceMax = 75;

    protected override void OnStart()
    {
        CameraFollowTarget.ShakeLevelCamera();
        Get<AudioSource>().Cue(brokenClips)
            .PlayNear(Owner, useFake3DAudio, PositionalAudio.FindListener(), fake3DAudioVolumeMax, fake3DAudioDistanceMax);
        FieldEffects.PlayOnce(explosionPrefab, Owner, explosionPositionYFromPivot);
        // Weaker devices go without the smoke but still get the blast.
        if (!GameSettings.IsLowiPhoneGeneration())
            FieldEffects.PlayOnce(smokePrefab, Owner, smokePositionYFromPivot);
    }
}
