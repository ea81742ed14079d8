namespace Fireteam.Engine;

/// <summary>How a material takes light and mixes with what lies behind it.</summary>
public enum Shading
{
    /// <summary>Solid, under sun, sky and lamps. Turns see-through while the material's alpha is below 1.</summary>
    Lit,

    /// <summary>Solid, in its own colours whatever the light.</summary>
    Unlit,

    /// <summary>See-through by its alpha, in its own colours: markers, rings, interface pictures.</summary>
    Alpha,

    /// <summary>See-through by its alpha, under the light: ground marks, tracks, glass.</summary>
    LitAlpha,

    /// <summary>Adds its light to what lies behind: glows, beams, tracers.</summary>
    Additive,

    /// <summary>
    /// Rippling water in its vertex colours. A vertex's first texture coordinate is the depth: foam runs near 0.
    /// </summary>
    Water,
}
