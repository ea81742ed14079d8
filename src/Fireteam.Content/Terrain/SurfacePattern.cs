namespace Fireteam.Content;

/// <summary>The marks that are drawn over a surface.</summary>
public enum SurfacePattern
{
    None,
    Ruts,
    CentreLine,
    Runway,
    Rails,
    Slabs,
    Flagstones,
    Furrows,
    Cracks,

    /// <summary>A close net of cracks, as in dried mud.</summary>
    Crazing,
}
