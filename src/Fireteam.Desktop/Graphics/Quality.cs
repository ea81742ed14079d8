namespace Fireteam.Desktop;

/// <summary>How much work goes into a frame.</summary>
/// <param name="Samples">Samples a pixel for smooth edges; 0 for none.</param>
/// <param name="ShadowSize">Texels along a side of the shadow map.</param>
/// <param name="SoftShadows">Whether a shadow's edge is blurred over several texels.</param>
/// <param name="WorldScale">The world's resolution as a share of the window's; the interface always has all of it.</param>
public sealed record Quality(string Name, int Samples, int ShadowSize, bool SoftShadows, float WorldScale)
{
    public static Quality High { get; } = new("high", 4, 3072, SoftShadows: true, 1);

    public static Quality Medium { get; } = new("medium", 4, 2048, SoftShadows: false, 1);

    public static Quality Low { get; } = new("low", 0, 1536, SoftShadows: false, 1);

    public static Quality Lowest { get; } = new("lowest", 0, 1024, SoftShadows: false, 0.7f);

    /// <summary>Every quality, best first.</summary>
    public static IReadOnlyList<Quality> All { get; } = [High, Medium, Low, Lowest];

    public static Quality? Named(string name) =>
        All.FirstOrDefault(quality => quality.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
