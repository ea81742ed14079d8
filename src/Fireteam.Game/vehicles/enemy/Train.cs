/*
 * Plays one looping-style rumble whose volume follows the distance between the squad's vehicle and
 * a line, not the place of this object. The vehicle is looked up once at the start, and the volume
 * is worked out again in each frame.
 */
namespace Fireteam.Game;

/// <summary>A train's rumble, which fades with the gun vehicle's distance from the line between two points.</summary>
public sealed class Train : Component
{
    public SceneObject? startPoint;
    public SceneObject? endPoint;
    public bool useFake3DAudio;
    public float fake3DAudioVolumeMax = 1;
    public float fake3DAudioDistanceMax = 75;

    private SceneObject? targetPoint;
    private AudioSource? rumble;

    protected override void OnStart()
    {
        targetPoint = Scene.Find(Tags.SoldierVehicle);
        rumble = Get<AudioSource>();
        rumble.ScaleByEffectVolume();
        // The volume is set before playing, so the rumble does not start at the wrong loudness.
        Fade();
        rumble?.Play();
    }

    protected override void OnFrame()
    {
        if (rumble is null || !Fade())
            return;

        if (PauseGame.gamePaused)
            rumble.Pause();
        else if (!rumble.IsPlaying)
            rumble.Play();
    }

    private bool Fade()
    {
        if (!useFake3DAudio || !targetPoint.Exists() || !startPoint.Exists() || !endPoint.Exists())
            return false;

        // The point of the line nearest to the vehicle stands for the source of the sound.
        var nearest = Functions.ClosestPointOnLine(startPoint.Position, endPoint.Position, targetPoint.Position);
        rumble?.Volume = PositionalAudio.Volume(nearest, targetPoint.Position, fake3DAudioVolumeMax, fake3DAudioDistanceMax);
        return true;
    }
}
