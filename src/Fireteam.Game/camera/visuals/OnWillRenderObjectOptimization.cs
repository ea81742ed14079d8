/*
 * Pauses the emitter as soon as the object goes out of view, and leaves the restart to OnFrame,
 * which reads isSeen.
 */
namespace Fireteam.Game;

/// <summary>Runs the particles on its object's first child only while the object is seen.</summary>
public sealed class OnWillRenderObjectOptimization : Component
{
    private ParticleEmitter? particles;
    private bool isSeen;

    protected override void OnStart()
    {
        particles = Owner.Children is [var childTransform, ..] ? childTransform.Get<ParticleEmitter>() : null;
        if (particles is { IsPlaying: false })
            particles.Pause();
    }

    protected override void OnFrame()
    {
        // Checked in every frame step, so an emitter that has stopped by itself starts again while
        // the object is seen.
        if (isSeen && particles is { IsPlaying: false })
            particles.Play();
    }

    protected override void OnVisibilityChanged(bool isVisible)
    {
        isSeen = isVisible;
        if (!isVisible && particles is { IsPlaying: true })
            particles.Pause();
    }
}
