/*
 * Finds the listener once in OnStart, then sets the volume each frame while the source plays, with
 * the effect volume included.
 */
namespace Fireteam.Game;

/// <summary>Keeps a lasting sound as loud as its distance to the listener allows.</summary>
public sealed class Fake3DAudio : Component
{
    public bool useFake3DAudio = true;
    public float fake3DAudioVolumeMax = 1;
    /// <summary>
    /// At half this distance a sound keeps 1 - 0.25 = 75% of its maximum; from the full distance on
    /// it is silent.
    /// </summary>
    public float fake3DAudioDistanceMax = PositionalAudio.DefaultDistance;

    private SceneObject? audioListener;
    private AudioSource? source;

    protected override void OnStart()
    {
        source = Get<AudioSource>();
        audioListener = PositionalAudio.FindListener();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (useFake3DAudio && source is { IsPlaying: true } && audioListener.Exists())
            source.Volume =
                PositionalAudio.Volume(Owner.Position, audioListener.Position, fake3DAudioVolumeMax, fake3DAudioDistanceMax);
    }
}
