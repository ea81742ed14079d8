/*
 * Counts real time, so that the interval does not depend on the game's clock, and starts
 * WaitToFlash when the interval has passed during a pause.
 */
namespace Fireteam.Game;

/// <summary>Flashes a store button and throws plus signs from it, every few seconds while a menu is open.</summary>
public sealed class ShopButtonHighLight : Component
{
    private const float FadeTime = 0.25f;
    private const float BurstLife = 2;

    public Template? plusParticles;
    public float flashInterval = 3;

    private float flashIntervalCounter;

    protected override void OnFrame()
    {
        if (flashIntervalCounter > flashInterval)
        {
            flashIntervalCounter = 0;
            // The counter is reset either way, so an interval that ends outside a pause is
            // skipped, not saved up.
            if (PauseGame.gamePaused)
                Run(WaitToFlash());
        }

        flashIntervalCounter += Clock.RealFrameTime;
    }

    private IEnumerator<Wait> WaitToFlash()
    {
        var plusParticlesTemp = plusParticles?.Create(Owner.Position, parent: Owner);
        Owner.TweenAlpha(1, FadeTime, withChildren: false).InRealTime();
        yield return Wait.RealSeconds(FadeTime);
        Owner.TweenAlpha(0, FadeTime, withChildren: false).InRealTime();
        // The burst lives 2 seconds in all, less than the default interval of 3, so it is gone
        // before the next.
        yield return Wait.RealSeconds(BurstLife - FadeTime);
        plusParticlesTemp?.Destroy();
    }
}
