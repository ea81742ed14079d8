namespace Fireteam.Desktop;

/// <summary>How much work goes into a frame.</summary>
/// <param name="Samples">Samples a pixel for smooth edges; 0 for none.</param>
/// <param name="BlursEdges">Whether edges are smoothed afterwards instead.</param>
/// <param name="ShadowSize">Texels along a side of the shadow map.</param>
/// <param name="SoftShadows">Whether a shadow's edge is blurred over several texels.</param>
/// <param name="WorldScale">The world's resolution as a share of the window's; the interface always has all of it.</param>
public sealed record Quality(string Name, int Samples, bool BlursEdges, int ShadowSize, bool SoftShadows, float WorldScale)
{
    public static Quality High { get; } = new("high", 4, BlursEdges: false, 3072, SoftShadows: true, 1);

    public static Quality Medium { get; } = new("medium", 4, BlursEdges: false, 2048, SoftShadows: false, 1);

    public static Quality Fair { get; } = new("fair", 0, BlursEdges: true, 2048, SoftShadows: false, 1);

    public static Quality Low { get; } = new("low", 0, BlursEdges: false, 1536, SoftShadows: false, 1);

    public static Quality Lowest { get; } = new("lowest", 0, BlursEdges: false, 1024, SoftShadows: false, 0.7f);

    /// <summary>
    /// What a machine without a graphics card starts with. A rasteriser on the processor pays for four samples a pixel in
    /// full, so it smooths edges with the cheaper blur instead: at 1280x720 that is the step from about 28 to over 30 frames.
    /// </summary>
    public static Quality InSoftware => Fair;

    /// <summary>Every quality, best first.</summary>
    public static IReadOnlyList<Quality> All { get; } = [High, Medium, Fair, Low, Lowest];

    public static Quality? Named(string name) =>
        All.FirstOrDefault(quality => quality.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
