/*
 * Builds the layers of the game's sound effects as extension methods on Synth, each of which
 * returns a Signal. Small layers such as Tap, Thump and Clang are mixed into larger ones: Shot and
 * Blast add noise and a Thump, and Debris scatters many Taps. Voice shapes a buzzing throat with
 * moving vowel resonances, and both Bark and Cry pass their pitch curves through it. Chance comes
 * from the same Synth that makes the tones, so two calls with equal arguments can differ. The sums
 * are weighted by hand, and Normalised or Driven is applied where a layer needs a set level or
 * some grit.
 */
using static Fireteam.Engine.Curve;

namespace Fireteam.Content;

/// <summary>The layers that the sounds are built from.</summary>
internal static class Recipes
{
    /// <summary>The first three resonances of the mouth for each vowel.</summary>
    private static readonly Dictionary<char, float[]> Vowels = new()
    {
        ['a'] = [760, 1180, 2550],
        ['e'] = [540, 1820, 2500],
        ['i'] = [320, 2250, 2950],
        ['o'] = [520, 860, 2450],
        ['u'] = [340, 760, 2300],
    };

    /// <summary>
    /// Read side by side with the arrays in Vowels: entry n scales resonance n. A fourth loudness
    /// would need a fourth resonance for each vowel, or Voice would index past the end.
    /// </summary>
    private static readonly float[] FormantLoudness = [1, 0.7f, 0.3f];

    /// <summary>The overtones of a struck plate, which are no whole multiples of its note.</summary>
    private static readonly float[] PlateOvertones = [1, 1.59f, 2.14f, 2.92f, 4.06f];

    extension(Synth s)
    {
        /// <summary>A short burst of noise round one frequency.</summary>
        public Signal Tap(float hertz, float seconds, float resonance = 2) =>
            s.Noise(seconds).BandPass(s.About(hertz), resonance).Struck().Normalised();

        /// <summary>A low note that drops as it dies.</summary>
        public Signal Thump(float hertz, float seconds) => s.Sine(seconds, Glide(s.About(hertz) * 2.4f, hertz * 0.7f, seconds / 2)).Struck();

        // Strikes a plate by adding one dying sine per overtone to a short tap at three times the
        // note. Higher overtones are shorter and softer: the one at 4.06 lasts about half of the
        // given seconds and is mixed in at about a quarter.
        public Signal Clang(float hertz, float seconds) => PlateOvertones
            .Select(overtone => s.Sine(seconds / MathF.Sqrt(overtone), s.About(hertz * overtone, 0.04f)).Struck() * (1 / overtone))
            .Aggregate(s.Tap(hertz * 3, 0.02f), (all, ring) => all + ring)
            .Normalised();

        // Adds two quieter, shorter sines above the named note. A note of 440 Hz gets 880 Hz at
        // 0.4 for half the time and 1804 Hz at 0.15 for a fifth of it, which gives a bright start
        // and a plain ring.
        public Signal Chime(string note, float seconds = 0.5f) =>
            s.Sine(seconds, Song.Hertz(note)).Struck(0.003f) + s.Sine(seconds / 2, Song.Hertz(note) * 2).Struck() * 0.4f
            + s.Sine(seconds / 5, Song.Hertz(note) * 4.1f).Struck() * 0.15f;

        /// <summary>Chimes one after another.</summary>
        public Signal Jingle(string notes, float gap, float ring = 0.5f) => notes.Split(' ').Index()
            .Aggregate(new Signal(0), (all, note) => all.Add(s.Chime(note.Item, ring), note.Index * gap))
            .Reverberated(0.6f, 0.15f);

        /// <summary>A brass call that holds its last note.</summary>
        public Signal Bugle(string notes, float gap, float hold)
        {
            // Starts with no length at all and relies on Add to lengthen the call as the notes
            // come in.
            var (call, played) = (new Signal(0), notes.Split(' '));
            // Notes start one gap apart but are played for only 0.7 of it, so that repeated notes
            // stay apart. The last one gets the full hold: seven notes with a gap of 0.12 put it
            // at 0.72 s.
            foreach (var (i, note) in played.Index())
                call.Add(Band.Brass(s, Song.Hertz(note), i == played.Length - 1 ? hold : gap * 0.7f), i * gap);
            return call.Reverberated(0.9f, 0.2f).Normalised();
        }

        public Signal Birdsong()
        {
            // Drawn once, outside the lambda, so that the chirps of one song share the same slide.
            // It rises or falls depending on which of the two came out higher.
            var (from, to) = (s.Range(1800, 3600), s.Range(1800, 3600));
            return s.Repeat(s.Range(0.2f, 0.6f), s.Range(6, 11), () => s.Sine(0.08f, Glide(from, to, 0.08f)).Held(0.015f, 0.04f));
        }

        /// <summary>Air rushing past.</summary>
        public Signal Whoosh(float seconds, float fromHertz, float toHertz) => s.Noise(seconds)
            .BandPass(Through((0, fromHertz), (seconds, toHertz)), 1.6f).Held(seconds * 0.45f, seconds * 0.55f).Normalised();

        /// <summary>A gunshot: crack, body and tail. A weight of 1 is a rifle.</summary>
        public Signal Shot(float weight)
        {
            // The weight divides here and below, so it must be above zero. A heavier gun cracks
            // lower: the filter sits near 2200 Hz for a weight of 1 and near 647 Hz for 3.4.
            var crack = s.Noise(0.03f).HighPass(s.About(2200 / weight)).Struck(0.0003f);
            // Grows longer and darker with weight. At 2 the noise lasts 0.26 s and closes down to
            // 250 Hz, over a thump of about 78 Hz.
            var body = s.Noise(0.13f * weight).LowPass(Glide(s.About(6000), 500 / weight, 0.07f * weight), 1.2f).Struck().Normalised()
                + s.Thump(110 / MathF.Sqrt(weight), 0.11f * weight) * 0.8f;
            // Levelled to 0.16 so that the tail stays well below the shot, however long the weight
            // makes it.
            var tail = s.Noise(0.45f * weight).BandPass(Glide(1100, 300, 0.4f), 0.8f).Struck(0.02f).Normalised(0.16f);
            // Drive is applied to crack and body alone. The tail and the late tap are added
            // afterwards, so the distortion neither thickens them nor lifts their level.
            return (crack + body).Driven(2.2f) + tail + s.Tap(3400, 0.025f, 6).Delayed(0.07f) * 0.08f;
        }

        /// <summary>An explosion: crack, boom, rumble and falling debris. A size of 1 is a grenade.</summary>
        public Signal Blast(float size)
        {
            var crack = s.Noise(0.09f).HighPass(900).Struck(0.0005f) * 0.7f;
            // Size stretches the boom and lowers its thump by the square root, while the crack
            // above keeps its 0.09 s. A size of 1 gives 0.9 s of noise that closes to 160 Hz
            // within 0.35 s.
            var boom = s.Noise(0.9f * size).LowPass(Glide(s.About(4200), 160, 0.35f * size), 1).Struck(0.004f).Normalised()
                + s.Thump(52 / MathF.Sqrt(size), 0.6f * size);
            // Lasts about twice as long as the boom, so it is what remains once the boom has died.
            // The drift makes it roll between 0.4 and full level.
            var rumble = s.Noise(1.9f * size).LowPass(220).Shaped(s.Drift(0.4f, 1, 14)).Struck(0.08f).Normalised(0.55f);
            return ((crack + boom).Driven(2.6f) + rumble + s.Debris(1.1f * size, 1800).Delayed(0.18f) * 0.16f).Reverberated(size, 0.1f, 2);
        }

        // Falling bits: 45 taps for each second, rounded down, so 1.1 s gives 49 and anything
        // under 1/45 s gives none. The whole shower dies away together.
        public Signal Debris(float seconds, float hertz) =>
            s.Scatter(seconds, (int)(45 * seconds), () => s.Tap(s.About(hertz, 0.6f), s.Range(0.01f, 0.06f), 3)).Struck(0.02f).Normalised();

        // A roar whose filter wanders between 350 and 900 Hz, under 22 crackles a second, rounded
        // down: 1.4 s gets 30.
        public Signal Fire(float seconds) =>
            s.Noise(seconds).LowPass(s.Drift(350, 900, 9)).Normalised()
            + s.Scatter(seconds, (int)(22 * seconds), () => s.Tap(s.Range(1500, 5000), 0.008f)) * 0.6f;

        // A rising rush of noise with droplets over its first 70 per cent. Each droplet lasts 0.05
        // s of a 0.12 s glide, so it ends before its pitch reaches 1900 Hz.
        public Signal Splash(float seconds) =>
            s.Noise(seconds).BandPass(Glide(900, 3200, seconds), 0.9f).Struck(0.015f).Normalised()
            + s.Scatter(seconds * 0.7f, (int)(18 * seconds), () => s.Sine(0.05f, Glide(s.Range(400, 900), 1900, 0.12f)).Struck()) * 0.22f;

        /// <summary>A piston engine.</summary>
        public Signal Motor(float seconds, float firingsPerSecond, float brightness) =>
            (s.Repeat(seconds, firingsPerSecond, () => s.Thump(70, 0.05f) * s.Range(0.7f, 1) + s.Tap(420, 0.03f) * 0.4f)
                + s.Saw(seconds, firingsPerSecond * 2) * 0.35f).Driven(1.8f).LowPass(brightness);

        // Both the pitch and the strength of the noise wander slowly. For 420 Hz the band moves
        // between 252 and 630 Hz.
        public Signal Wind(float seconds, float hertz) =>
            s.Noise(seconds).BandPass(s.Drift(hertz * 0.6f, hertz * 1.5f, 0.5f), 2.2f).Shaped(s.Drift(0.35f, 1, 0.4f)).Normalised();

        /// <summary>A voice that slides through vowels. Roughness 0 is clear, 1 a growl.</summary>
        public Signal Voice(string vowels, float seconds, Curve pitch, float roughness = 0.2f)
        {
            // Multiplies the pitch, so the shake is in proportion to it: within 12 per cent either
            // way at a roughness of 1, and none at 0.
            var tremble = s.Drift(1 - 0.12f * roughness, 1 + 0.12f * roughness, 70);
            // The cords are a sawtooth whose level may drop to 1 - roughness, so a full growl
            // breaks up into silence and back. Breath is mixed in at 0.08 when clear and at 0.38
            // when roughest.
            var throat = s.Saw(seconds, new Curve(t => pitch.At(t) * tremble.At(t))).Shaped(s.Drift(1 - roughness, 1, 60))
                + s.Noise(seconds) * (0.08f + 0.3f * roughness);
            var mouth = new Signal(seconds);
            foreach (var (formant, loudness) in FormantLoudness.Index())
            {
                // Each vowel is reached in the middle of its equal share of the time: three vowels
                // in 0.6 s fall at 0.1, 0.3 and 0.5 s, with slides between them. A character that
                // is not in Vowels, a blank included, throws.
                var shape = Through([.. vowels.Select((vowel, i) => ((i + 0.5f) * seconds / vowels.Length, Vowels[vowel][formant]))]);
                // Filters a fresh copy of the throat each time, so that one resonance is not cut
                // out of what another has left.
                mouth.Add(new Signal([.. throat.Samples]).BandPass(shape, 7), 0, loudness);
            }

            return mouth.Held(0.015f, seconds * 0.35f).Normalised();
        }

        /// <summary>A shout over the radio: syllables parted by blanks, between two bursts of squelch.</summary>
        public Signal Bark(string syllables)
        {
            // The first syllable waits 0.04 s because its opening tap is placed 0.02 s ahead of it
            // and must not fall before zero.
            var (speech, at, pitch) = (new Signal(0), 0.04f, s.Range(150, 205));
            foreach (var syllable in syllables.Split(' '))
            {
                // One vowel lasts 0.12 s and two last 0.18 s. Syllables must be parted by single
                // blanks, since a double one would yield an empty syllable.
                var seconds = 0.06f + 0.06f * syllable.Length;
                speech.Add(s.Tap(s.Pick(1400, 2600, 3200), 0.03f), at - 0.02f, 0.3f);
                // The pitch jumps by 18 per cent, then falls below its start. The next syllable
                // begins 7 per cent lower, so 200 Hz is followed by 186 Hz, as in a spoken phrase.
                speech.Add(s.Voice(syllable, seconds, Through((0, pitch), (seconds / 3, pitch * 1.18f), (seconds, pitch * 0.88f))), at);
                (at, pitch) = (at + seconds + 0.025f, pitch * 0.93f);
            }

            // By now the start time lies 0.025 s past the last syllable, which is where the
            // closing squelch goes. The filters come last so that voice and squelch share the
            // narrow band of a radio.
            return (speech.Driven(3) + s.Tap(2400, 0.03f) * 0.3f + s.Tap(2000, 0.08f, 0.8f).Delayed(at) * 0.3f).HighPass(380).LowPass(3200);
        }

        /// <summary>A cry that rises and falls away.</summary>
        public Signal Cry(string vowels, float seconds, float pitch, float roughness) =>
            s.Voice(vowels, seconds, Through((0, pitch), (seconds / 6, pitch * 1.3f), (seconds, pitch * 0.62f)), roughness).Driven(1.6f);
    }
}
