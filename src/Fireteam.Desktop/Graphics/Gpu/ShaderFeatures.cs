namespace Fireteam.Desktop;

/// <summary>
/// The switches of the shader sources. Each combination is compiled apart, so no pixel pays for what it does not use.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Jointed = 1 << 0,
    Sway = 1 << 1,
    DepthOnly = 1 << 2,
    Lit = 1 << 3,
    Shadows = 1 << 4,
    SoftShadows = 1 << 5,
    Pools = 1 << 6,
    Textured = 1 << 7,
    Water = 1 << 8,
    SeeThrough = 1 << 9,
    Additive = 1 << 10,
    Billow = 1 << 11,
}
