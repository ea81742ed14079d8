namespace Fireteam.Game;

/// <summary>Removes an explosion's effect, or a trail left behind, once its particles have played out.</summary>
public sealed class ExplosionDestroy : Component
{
    private const float Grace = 1;

    /// <summary>How long an effect that loops may stay.</summary>
    public float particleDestroyTime = 10;

    public static bool IsLooping(SceneObject effect) => effect.Get<ParticleEmitter>() is { Loops: true };

    protected override void OnStart()
    {
        var own = Get<ParticleEmitter>();
        var firstChilds = Owner.Children is [var first, ..] ? first.Get<ParticleEmitter>() : null;
        if ((own is { Loops: false } ? own : firstChilds) is { Loops: false } oneOff)
            Run(WaitToDestroy(oneOff.Duration + oneOff.Lifetime.Min + Grace));
        else if ((own ?? firstChilds) is not null)
            Run(WaitToDestroy(particleDestroyTime));
    }

    private IEnumerator<Wait> WaitToDestroy(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Owner.Destroy();
    }
}
