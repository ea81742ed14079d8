namespace Fireteam.Engine;

/// <summary>How a particle is mixed with what lies behind it.</summary>
public enum ParticleBlend
{
    /// <summary>Covers it, as far as the particle is opaque.</summary>
    Alpha,

    /// <summary>Adds its light to it.</summary>
    Additive,
}
