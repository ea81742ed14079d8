namespace Fireteam.Engine;

/// <summary>
/// Gives off particles of one style. An effect is an object with an emitter and, often, more of them on its children:
/// playing, stopping, pausing and clearing reach those too.
/// </summary>
public sealed partial class ParticleEmitter(ParticleStyle style) : Component
{
    private Particle[] particles = [];
    private bool isInField;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnCreate { get; set; }

    /// <summary>Whether emission goes on until it is stopped; at first as the style says.</summary>
    public bool Loops { get; set; } = style.Loops;

    /// <summary>Destroys the object once the effect has ended or been stopped and its last particle is gone.</summary>
    public bool DestroysObjectWhenDone { get; set; }

    /// <summary>Multiplies the size of every particle.</summary>
    public float SizeScale { get; set; } = 1;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A picture for flat particles to show in place of their look's own shape.</summary>
    public Texture? Texture { get; set; }

    /// <summary>True from <see cref="Play"/> until the effect has run out. Stopping and pausing end it at once.</summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || isRunningOut);

    /// <summary>Whether particles are still to be born.</summary>
    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds from playing to the end of the first round of emission.</summary>
    public float Duration => Style.Delay + Style.Duration;

    public Interval Lifetime => Style.Lifetime;

    /// <summary>The number of live particles.</summary>
    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Where a live particle is in the world.</summary>
    public Vector3 PositionOf(int index) =>
        Style.FollowsEmitter ? Owner.ToWorld(particles[index].Position) : particles[index].Position;

    /// <summary>A live particle's velocity in the world.</summary>
    public Vector3 VelocityOf(int index) =>
        Style.FollowsEmitter ? Vector3.TransformNormal(particles[index].Velocity, Owner.Matrix) : particles[index].Velocity;

    /// <summary>A live particle's present diameter in the world.</summary>
    public float SizeOf(int index) =>
        particles[index].Size * Style.SizeAt(particles[index].Progress) * SizeScale * (Style.FollowsEmitter ? OwnerScale : 1);

    public Color ColorOf(int index) => Style.ColorAt(particles[index].Progress, particles[index].Seed) * Tint;

    /// <summary>Starts the effect, or resumes it after a pause. A loop that runs goes on; a one-off starts over.</summary>
    public void Play() => ForTree(Owner, static emitter => emitter.Begin());

    /// <summary>Ends the emission; live particles finish their lives.</summary>
    public void Stop() => ForTree(Owner, static emitter => emitter.End());

    /// <summary>Stops after some game time. The wait belongs to the effect, so it outlives whoever asked.</summary>
    public void StopAfter(float seconds) => After(seconds, Stop);

    /// <summary>Freezes the effect until it is played again.</summary>
    public void Pause() => ForTree(Owner, static emitter => emitter.IsPaused = true);

    /// <summary>Removes the live particles.</summary>
    public void Clear() => ForTree(Owner, static emitter => emitter.Count = 0);

    /// <summary>Releases some particles of this emitter alone, now, whether it plays or not.</summary>
    public void Emit(int count)
    {
        var random = World.Use<ParticleField>().Random;
        for (var i = 0; i < count; i++)
            Bear(random, Vector3.Zero);
        JoinField();
    }

    protected override void OnCreate()
    {
        if (PlaysOnCreate)
            Play();
    }

    private float OwnerScale => MathF.Abs(Owner.Scale.X);

    private static void ForTree(SceneObject root, Action<ParticleEmitter> act)
    {
        foreach (var component in root.Components)
        {
            if (component is ParticleEmitter emitter)
                act(emitter);
        }

        foreach (var child in root.Children)
            ForTree(child, act);
    }

    private static bool HasLiveParticles(SceneObject root)
    {
        foreach (var component in root.Components)
        {
            if (component is ParticleEmitter { IsRunning: true } emitter && (emitter.Count > 0 || emitter.IsEmitting))
                return true;
        }

        foreach (var child in root.Children)
        {
            if (HasLiveParticles(child))
                return true;
        }

        return false;
    }

    private void JoinField()
    {
        if (isInField)
            return;

        isInField = true;
        World.Use<ParticleField>().Add(this);
    }
}
