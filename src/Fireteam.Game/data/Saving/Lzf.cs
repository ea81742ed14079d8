namespace Fireteam.Game;

/// <summary>
/// The LZF block format. A control byte below 32 is followed by that many literal bytes plus one. Any other holds a length
/// in its top three bits (7 means that a further byte is added) and, with the next byte, how far back to copy from.
/// </summary>
public static class Lzf
{
    private const int MaxLiterals = 32;
    private const int MinMatch = 3;
    private const int LongMatch = 7;
    private const int MaxMatch = 2 + LongMatch + byte.MaxValue;
    private const int MaxDistance = 1 << 13;
    private const int HashBits = 14;

    public static byte[] Compress(ReadOnlySpan<byte> input)
    {
        var output = new List<byte>(input.Length / 4);
        var lastSeen = new int[1 << HashBits];
        Array.Fill(lastSeen, -MaxDistance - 1);
        int literalsFrom = 0;
        for (int at = 0; at + MinMatch <= input.Length;)
        {
            ref int seen = ref lastSeen[Hash(input[at..])];
            int distance = at - seen;

            // Only as far as a match can reach: long runs of one byte would otherwise be scanned to their end at every step.
            ReadOnlySpan<byte> ahead = input.Slice(at, Math.Min(MaxMatch, input.Length - at));
            int length = distance <= MaxDistance ? ahead.CommonPrefixLength(input[seen..]) : 0;
            seen = at;
            if (length < MinMatch)
            {
                at++;
                continue;
            }

            WriteLiterals(output, input[literalsFrom..at]);
            WriteMatch(output, length, distance);
            literalsFrom = at += length;
        }

        WriteLiterals(output, input[literalsFrom..]);
        return [.. output];
    }

    /// <exception cref="InvalidDataException">The block is broken, or holds more than <paramref name="maxSize"/> bytes.</exception>
    public static byte[] Decompress(ReadOnlySpan<byte> block, int maxSize)
    {
        var output = new List<byte>();
        while (!block.IsEmpty)
        {
            int control = Take(ref block, 1)[0];
            if (control < MaxLiterals)
                output.AddRange(Take(ref block, control + 1));
            else
                CopyMatch(output, control, ref block);

            if (output.Count > maxSize)
                throw new InvalidDataException("The block unpacks to more than is allowed.");
        }

        return [.. output];
    }

    private static int Hash(ReadOnlySpan<byte> bytes) =>
        (int)((uint)(bytes[0] << 16 | bytes[1] << 8 | bytes[2]) * 2654435761u >> 32 - HashBits);

    private static void WriteLiterals(List<byte> output, ReadOnlySpan<byte> literals)
    {
        while (!literals.IsEmpty)
        {
            ReadOnlySpan<byte> run = Take(ref literals, Math.Min(MaxLiterals, literals.Length));
            output.Add((byte)(run.Length - 1));
            output.AddRange(run);
        }
    }

    private static void WriteMatch(List<byte> output, int length, int distance)
    {
        (int code, int back) = (length - 2, distance - 1);
        output.Add((byte)(Math.Min(code, LongMatch) << 5 | back >> 8));
        if (code >= LongMatch)
            output.Add((byte)(code - LongMatch));
        output.Add((byte)back);
    }

    private static void CopyMatch(List<byte> output, int control, ref ReadOnlySpan<byte> block)
    {
        int code = control >> 5;
        if (code == LongMatch)
            code += Take(ref block, 1)[0];
        int distance = ((control & 31) << 8 | Take(ref block, 1)[0]) + 1;
        if (distance > output.Count)
            throw new InvalidDataException("A run reaches back before the start of the block.");

        // Byte by byte, since a match may overlap what it writes.
        for (int i = 0; i < code + 2; i++)
            output.Add(output[^distance]);
    }

    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> bytes, int count)
    {
        if (count > bytes.Length)
            throw new InvalidDataException("A run goes past the end of the block.");
        ReadOnlySpan<byte> taken = bytes[..count];
        bytes = bytes[count..];
        return taken;
    }
}
