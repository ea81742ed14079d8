namespace Fireteam.Engine;

/// <summary>Where particles are born and which way they leave.</summary>
public enum ParticleShape
{
    /// <summary>On a disc of the style's radius, leaving within its spread of its direction.</summary>
    Cone,

    /// <summary>Inside a ball of the style's radius, leaving outwards.</summary>
    Sphere,

    /// <summary>Inside the half of that ball which the style's direction points at, leaving outwards.</summary>
    Dome,

    /// <summary>On a circle round the style's direction, leaving outwards, tilted towards it by the spread.</summary>
    Circle,

    /// <summary>Inside the style's box, leaving within its spread of its direction.</summary>
    Box,
}
