/*
 * Holds one key of a curve and lets tuples convert into it, so that a row of keys can be written
 * as plain literals. Numbers and vectors alike end up in one Vector4, which KeyCurve can then
 * interpolate in a single way.
 */
namespace Fireteam.Engine;

/// <summary>
/// A value at a time in seconds. Written as a tuple: <c>(0.5f, 0, 90, 0)</c>, <c>(0.5f, vector)</c> or <c>(0.5f, 2)</c>.
/// </summary>
public readonly record struct ClipKey(float Time, Vector4 Value, KeyShape Shape = KeyShape.Smooth)
{
    /// <summary>
    /// W is 0, and the shape stays Smooth unless the tuple names one.
    /// </summary>
    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, KeyShape Shape) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0), key.Shape);

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, new Vector4(key.Value, 0));

    public static implicit operator ClipKey((float Time, Vector3 Value, KeyShape Shape) key) =>
        new(key.Time, new Vector4(key.Value, 0), key.Shape);

    /// <summary>
    /// A lone number fills all four components: 2 becomes (2, 2, 2, 2).
    /// </summary>
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator ClipKey((float Time, float Value, KeyShape Shape) key) =>
        new(key.Time, new Vector4(key.Value), key.Shape);
}
