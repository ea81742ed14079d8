namespace Fireteam.Engine;

/// <summary>One live particle. Position and velocity are in world space unless its style follows the emitter.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>The diameter at birth, which the style's ramp multiplies.</summary>
    public float Size;

    /// <summary>Degrees turned about the view axis; for a lump, about an axis of the renderer's choosing.</summary>
    public float Roll;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>The height of the floor that it bounces on, where its style has one.</summary>
    public float Floor;

    /// <summary>A number from 0 to 1 that stays the same for life, for variety in tint, shape and axis.</summary>
    public float Seed;

    /// <summary>How much of its life is over, from 0 to 1.</summary>
    public readonly float Progress => Age / Lifetime;
}
