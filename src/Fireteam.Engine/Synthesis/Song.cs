using System.Runtime.InteropServices;

namespace Fireteam.Engine;

/// <summary>Makes one note: its pitch in hertz, and how long the key is held.</summary>
public delegate Signal Instrument(Synth synth, float hertz, float seconds);

/// <summary>
/// A sequencer in four-four time. A part is written bar by bar, bars parted by "|", and the steps of a bar share it evenly.
/// A step is a note such as "F#3" or "Bb2", a chord such as "D3+F3+A3", "-" to hold, or "." to rest.
/// </summary>
public sealed class Song
{
    private const string Scale = "C D EF G A B";
    private const float RoomSeconds = 1.6f;

    private readonly Synth synth;
    private readonly float barSeconds;
    private readonly int leastFrames;
    private readonly List<Placed> placed = [];
    private readonly Dictionary<(Instrument, string, float), Signal> notes = [];

    private Song(string name, float barSeconds, float seconds) =>
        (synth, this.barSeconds, leastFrames) = (new Synth(name), barSeconds, Signal.CountOf(seconds));

    /// <summary>Stereo music. What rings on past the last bar of a loop is heard over its first; otherwise it fades there.</summary>
    public static AudioClip Clip(string name, float tempo, int bars, bool loops, Action<Song> compose)
    {
        var barSeconds = 4 * 60 / tempo;
        var seconds = bars * barSeconds;
        return new AudioClip(name, seconds, channels: 2, makeStored: () =>
        {
            var song = new Song(name, barSeconds, seconds + 2 * RoomSeconds);
            compose(song);
            return song.MixDown(seconds, loops);
        });
    }

    /// <summary>The pitch of a note such as "A4".</summary>
    public static float Hertz(string note)
    {
        var semitone = Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    /// <summary>Plays a part over a range of bars, repeating it to fill them. Pan goes from -1, left, to 1.</summary>
    public Song Play(Range bars, Instrument instrument, float gain, string part, float pan = 0)
    {
        var written = part.Split('|');
        for (var bar = bars.Start.Value; bar < bars.End.Value; bar++)
        {
            var steps = written[(bar - bars.Start.Value) % written.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var step = 0; step < steps.Length; step++)
            {
                var seconds = (1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count()) * barSeconds / steps.Length;
                foreach (var note in steps[step] is "-" or "." ? [] : steps[step].Split('+'))
                    Place(Note(instrument, note, seconds), bar + (float)step / steps.Length, gain, pan);
            }
        }

        return this;
    }

    /// <summary>Plays a drum: one letter a step, "X" hard, "x" plain, "o" soft and "." a rest.</summary>
    public Song Drum(Range bars, Func<Synth, Signal> drum, float gain, string part, float pan = 0)
    {
        Signal[] takes = [drum(synth).Normalised(), drum(synth).Normalised(), drum(synth).Normalised()];
        var written = part.Split('|', StringSplitOptions.TrimEntries);
        for (var bar = bars.Start.Value; bar < bars.End.Value; bar++)
        {
            var steps = written[(bar - bars.Start.Value) % written.Length];
            for (var step = 0; step < steps.Length; step++)
            {
                var force = steps[step] switch { 'X' => 1, 'x' => 0.65f, 'o' => 0.3f, _ => 0 };
                if (force > 0)
                    Place(synth.Pick(takes), bar + (float)step / steps.Length, gain * synth.About(force), pan);
            }
        }

        return this;
    }

    private Signal Note(Instrument instrument, string note, float seconds)
    {
        if (!notes.TryGetValue((instrument, note, seconds), out var made))
            notes[(instrument, note, seconds)] = made = instrument(synth, Hertz(note), seconds).Normalised();
        return made;
    }

    private void Place(Signal sound, float bar, float gain, float pan) => placed.Add(
        new(sound, Signal.CountOf(bar * barSeconds), gain * MathF.Sqrt((1 - pan) / 2), gain * MathF.Sqrt((1 + pan) / 2)));

    /// <summary>
    /// The channels are summed one after the other in a single scratch, long enough for the last note and the ring of the room
    /// after it, so nothing is copied to grow. A loop's ring is then laid over its start, a fitted track fades. The left
    /// channel then waits in the stored samples themselves, whose pair of shorts a frame has the room of one float, while the
    /// right is made in the same scratch.
    /// </summary>
    private short[] MixDown(float seconds, bool loops)
    {
        var count = Signal.CountOf(seconds);
        var played = placed.Aggregate(leastFrames, (end, note) => Math.Max(end, note.Start + note.Sound.Samples.Length));
        var stored = new short[2 * count];
        var left = MemoryMarshal.Cast<short, float>(stored.AsSpan());
        using var scratch = new Scratch(played + Signal.CountOf(RoomSeconds));
        var side = scratch.Span;
        for (var channel = 0; channel < 2; channel++)
        {
            side.Clear();
            foreach (var note in placed)
                Add(side[note.Start..], note.Sound.Samples, channel == 0 ? note.Left : note.Right);
            Signal.HighPass(side[..played], 30); // the room's own length is added after, in silence
            Signal.Reverberate(side, RoomSeconds, 0.16f, size: 1.3f + 0.17f * channel);
            if (loops)
                RingOverStart(side, count);
            else
                Signal.EndWithoutClick(side[..count], seconds);
            if (channel == 0)
                side[..count].CopyTo(left);
        }

        var right = side[..count];
        Signal.Drive(left, right, 1.3f);
        Signal.Shape(left, 0.6f);
        Signal.Shape(right, 0.6f);
        for (var i = 0; i < count; i++)
        {
            var leftSample = left[i]; // read before its room is written over
            (stored[2 * i], stored[2 * i + 1]) = (AudioClip.Stored(leftSample), AudioClip.Stored(right[i]));
        }

        return stored;
    }

    private static void Add(Span<float> into, float[] sound, float gain)
    {
        for (var i = 0; i < sound.Length; i++)
            into[i] += sound[i] * gain;
    }

    /// <summary>What sounds on past the loop's end is heard again from its start.</summary>
    private static void RingOverStart(Span<float> side, int count)
    {
        for (var i = count; i < side.Length; i++)
            side[i % count] += side[i];
    }

    /// <summary>A note or a drum stroke, and its gain in each channel.</summary>
    private readonly record struct Placed(Signal Sound, int Start, float Left, float Right);
}
