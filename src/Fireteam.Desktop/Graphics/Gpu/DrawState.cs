/*
 * Bundles the switches that Graphics.Set compares as one value before it touches the context.
 */
namespace Fireteam.Desktop;

/// <summary>The fixed-function state of a draw call.</summary>
internal readonly record struct DrawState(bool Blends, bool WritesDepth, bool TwoSided, bool OnTop, PixelArea? Clip = null)
{
    public static DrawState Solid => new(Blends: false, WritesDepth: true, TwoSided: false, OnTop: false);

    public static DrawState SeeThrough => new(Blends: true, WritesDepth: false, TwoSided: true, OnTop: false);

    /// <summary>
    /// OnTop disables the depth test, so later draws cover earlier ones.
    /// </summary>
    public static DrawState Flat => SeeThrough with { OnTop = true };
}
