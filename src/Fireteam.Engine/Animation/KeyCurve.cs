/*
 * Turns keys in any order into a value for any time. The constructor sorts them and, for a loop,
 * may append a copy of the first key; At finds the segment around the time and blends its two ends
 * by the shape of the earlier key. Smooth segments take their end slopes from Slope, which
 * compares the paces of the neighbouring segments.
 */
namespace Fireteam.Engine;

/// <summary>The curve through a row of keys. Clips sample it once, when they are built.</summary>
public sealed class KeyCurve
{
    private readonly ClipKey[] keys;
    private readonly bool loops;

    /// <summary>With a <paramref name="loopLength"/> the curve returns to its first key after that many seconds.</summary>
    public KeyCurve(IEnumerable<ClipKey> keys, float? loopLength = null)
    {
        List<ClipKey> ordered = [.. keys.OrderBy(key => key.Time)];
        if (ordered.Count == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));

        // Keys at 0.2 and 0.8 with a loop length of 1 gain a copy of the first at 1.2, which
        // closes the loop.
        if (loopLength is { } length && ordered[^1].Time < length)
            ordered.Add(ordered[0] with { Time = ordered[0].Time + length });

        this.keys = [.. ordered];
        loops = loopLength != null;
    }

    /// <summary>The value at a time in seconds.</summary>
    public Vector4 At(float time)
    {
        // Times before the first key belong to the closing segment: with keys from 0.2 to 1.2, 0.1
        // is read at 1.1.
        if (loops && time < keys[0].Time)
            time += keys[^1].Time - keys[0].Time;
        if (time <= keys[0].Time)
            return keys[0].Value;

        // The strict comparison means that the later of two keys at one time wins, and that the
        // span below is never 0.
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next < 0)
            return keys[^1].Value;

        ClipKey from = keys[next - 1], to = keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        return from.Shape switch
        {
            KeyShape.Step => from.Value,
            KeyShape.Linear => Vector4.Lerp(from.Value, to.Value, t),
            _ => Hermite(from.Value, Slope(next - 1) * span, to.Value, Slope(next) * span, t),
        };
    }

    private static Vector4 Hermite(Vector4 from, Vector4 fromSlope, Vector4 to, Vector4 toSlope, float t)
    {
        // The slopes are changes per whole segment, not per second, hence the factor of span in
        // At.
        float t2 = t * t, t3 = t2 * t;
        return from + (to - from) * (3 * t2 - 2 * t3) + fromSlope * (t3 - 2 * t2 + t) + toSlope * (t3 - t2);
    }

    private Vector4 Slope(int index)
    {
        int last = keys.Length - 1;
        if (!loops && (index == 0 || index == last))
            return Vector4.Zero;

        // In a loop the last key repeats the first, so both use the last segment as arriving and
        // segment 0 as leaving.
        int arriving = index == 0 ? last - 1 : index - 1, leaving = index == last ? 0 : index;
        Vector4 before = Pace(arriving), after = Pace(leaving);
        // Taking over a straight neighbour's pace avoids a kink where the two meet.
        if (keys[arriving].Shape == KeyShape.Linear)
            return before;
        if (keys[leaving].Shape == KeyShape.Linear)
            return after;

        // The harmonic mean is 0 at a turning point, which is what keeps the curve from overshooting.
        var slope = Vector4.Zero;
        for (int axis = 0; axis < 4; axis++)
        {
            // Paces of 1 and 3 give 1.5. The test also rules out a divisor of 0.
            if (before[axis] * after[axis] > 0)
                slope[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        }

        return slope;
    }

    private Vector4 Pace(int segment)
    {
        float span = keys[segment + 1].Time - keys[segment].Time;
        return span > 0 ? (keys[segment + 1].Value - keys[segment].Value) / span : Vector4.Zero;
    }
}
