namespace Fireteam.Engine;

/// <summary>How a track travels from a key to the next one.</summary>
public enum KeyShape
{
    /// <summary>
    /// A curve through the keys that never overshoots them, and eases at the ends of a clip that does not loop.
    /// </summary>
    Smooth,

    /// <summary>At an even pace.</summary>
    Linear,

    /// <summary>Stays put, then jumps.</summary>
    Step,
}
