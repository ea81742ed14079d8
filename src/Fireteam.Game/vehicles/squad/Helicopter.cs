/*
 * Plays a scripted arrival: the animation clip flies the craft while timers raise the dust and
 * hand over the camera. Each frame keeps the rotor sound in step with the pause, until the clip
 * ends and the whole rig is cleared away. The audio listener is tied to the landing zone on
 * creation and released at that end.
 */
namespace Fireteam.Game;

/// <summary>
/// The transport that brings the squad in. Its parent, the rig, holds the dust and goes when the flight is over.
/// </summary>
public sealed class Helicopter : Component
{
    private const float DustDelay = 3;
    private const float DustTime = 4.5f;
    private const float HandOverDelay = 5;
    private const float RemovalDelay = 1;

    private static readonly Vector3 OutOfSight = new(999);

    public bool isActive;
    public Texture? snowLandingTexture;

    private AudioListenerMaker? audioListenerMaker;

    /// <summary>Starts the flight.</summary>
    public void StartHelicopter()
    {
        var dust = Owner.Parent?.Child("Dust");
        if (snowLandingTexture is not null && LevelSettings.IsSnow)
            dust?.Get<ParticleEmitter>()?.Texture = snowLandingTexture;

        var rotor = Get<AudioSource>();
        rotor.ScaleByEffectVolume();
        rotor?.Play();
        Get<Animator>()?.Play();
        isActive = true;
        After(DustDelay, () => dust.Emit(true));
        // Both delays count from the start of the flight, so the dust stops after 3 + 4.5 = 7.5
        // seconds.
        After(DustDelay + DustTime, () => dust.Emit(false));
        After(HandOverDelay, () => CameraExtensions.GetCameraInStart()?.EndFollow(0));
    }

    protected override void OnCreate()
    {
        audioListenerMaker = Camera.Main?.Get<AudioListenerMaker>();
        if (Owner.Parent?.Child("EndPoint") is { } landingZone)
            audioListenerMaker?.SetHelicopterEndPointFollow(landingZone);
    }

    protected override void OnStart()
    {
        // With a cinematic camera present, the flight waits for a call to StartHelicopter.
        if (CameraExtensions.GetCinematicCameraStart(true) is null)
            StartHelicopter();
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        var rotor = Get<AudioSource>();
        if (PauseGame.gamePaused)
            rotor?.Pause();
        else if (rotor is { IsPlaying: false })
            rotor.Play();
        if (Get<Animator>()?.IsPlaying == true)
            return;

        // Cleared first, so the steps below run only once.
        isActive = false;
        rotor?.Stop();
        var rig = Owner.Parent ?? Owner;
        // The rig lives on for another second, so it is moved away to vanish at once.
        rig.Position = OutOfSight;
        audioListenerMaker.OrNull()?.StopHelicopterEndPointFollow();
        rig.Destroy(RemovalDelay);
    }
}
