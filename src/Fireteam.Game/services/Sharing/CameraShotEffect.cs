/*
 * Plays the shutter sound while its object fades in and out in real time, then destroys the
 * object.
 */
namespace Fireteam.Game;

/// <summary>The shutter's sound and flash.</summary>
public sealed class CameraShotEffect : Component
{
    public AudioClip? shutterSound;
    public float fadeInTime;
    public float fadeOutTime;

    protected override void OnStart()
    {
        Audio.PlayOnce(shutterSound, GameSettings.audioEffectVolume);
        // The clip's length is waited out only after both fades; without a clip that wait is 0.
        Fade(1, fadeInTime).Then(() => Fade(0, fadeOutTime).Then(() => AfterReal(shutterSound?.Length ?? 0, () => Owner.Destroy())));
    }

    private Tween Fade(float alpha, float seconds) => Owner.TweenAlpha(alpha, seconds).Linear().InRealTime();
}
