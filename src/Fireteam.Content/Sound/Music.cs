/*
 * Holds the game's music as text, which Song turns into clips. Each Play or Drum call names a span
 * of bars, an instrument from Band, a level and a pattern. Bars are parted by upright strokes, and
 * the marks in a bar share its time equally, so sixteen marks run twice as fast as eight. A
 * pattern shorter than its span repeats, so its number of bars should divide the span. The clips
 * are static properties, so reading the first one runs Song.Clip for them all.
 */
using static Fireteam.Content.Band;

namespace Fireteam.Content;

/// <summary>The score. The squad's theme opens with a rising fifth, and comes back in the intro and the victory.</summary>
public static class Music
{
    /// <summary>
    /// Eight bars of eight marks. A dash holds the note before it and a dot is silence, so the
    /// first bar is D4 for three eighths, D4 for one and A4 for four. The pieces are joined as
    /// plain text, so the stroke at the end of the first is needed to keep bars four and five
    /// apart.
    /// </summary>
    private const string Theme =
        "D4 - - D4 A4 - - - | Bb4 - A4 G4 F4 - - - | F4 - - G4 A4 - C5 - | G4 - - - - - . . | "
        + "D4 - - D4 A4 - - - | Bb4 - C5 D5 F5 - D5 - | D5 - Bb4 G4 A4 - C#5 - | D5 - - - - - . .";

    /// <summary>
    /// One chord fills each bar except the seventh, where G minor and A major take half a bar each.
    /// The C#5 at the end of the theme's seventh bar belongs to that A major chord. Melody, chords
    /// and bass are separate strings that must change harmony at the same places.
    /// </summary>
    private const string ThemeChords = "D3+F3+A3 | D3+F3+Bb3 | C3+F3+A3 | C3+E3+G3 | D3+F3+A3 | D3+F3+Bb3 | D3+G3+Bb3 C#3+E3+A3 | D3+F3+A3";

    /// <summary>
    /// Follows the chords' roots bar by bar, with G1 giving way to A1 halfway through bar seven.
    /// The intro spells out the same roots in longer notes instead of using this string.
    /// </summary>
    private const string ThemeBass =
        "D2 - . D2 D2 - A1 - | Bb1 - . Bb1 Bb1 - F2 - | F2 - . F2 F2 - C2 - | C2 - . C2 C2 - E2 - | "
        + "D2 - . D2 D2 - A1 - | Bb1 - . Bb1 Bb1 - F2 - | G1 - . G1 A1 - A1 - | D2 - . D2 D2 - A1 -";

    /// <summary>
    /// Two bars of sixteen marks, where letters are hits and dots are rests. The menu and the intro
    /// repeat it, and the victory adds further bars to it.
    /// </summary>
    private const string March = "X..ox.o.X.ooxoo. | X..ox.o.X.x.xooo";

    /// <summary>
    /// Three rounds of the eight-bar harmony. The melody passes from horn to flute to brass, one
    /// round each, while the short strings join in the second round and the kick in the third.
    /// Parts run up to bar 24, the clip's full length, so that the loop comes round without a gap.
    /// The clip's name is taken from the property, so renaming one renames the other.
    /// </summary>
    public static AudioClip Menu { get; } = Song.Clip(nameof(Menu), 100, 24, loops: true, song => song
        .Play(0..24, Strings, 0.1f, ThemeChords, -0.3f)
        .Play(0..24, Bass, 0.26f, ThemeBass)
        .Play(0..8, Horn, 0.32f, Theme, 0.15f)
        .Play(8..16, Flute, 0.22f, "A4 - D5 E5 F5 - - - | F5 - D5 - Bb4 - - - | C5 - F5 G5 A5 - - - | G5 - E5 - C5 - - - | "
            + "F5 - E5 D5 A4 - - - | Bb4 - D5 - F5 - - - | G5 - F5 - E5 - - - | D5 - - - - - . .", 0.25f)
        .Play(8..24, Spiccato, 0.13f, "D4 A3 D4 F4 D4 A3 D4 F4 | D4 Bb3 D4 F4 D4 Bb3 D4 F4 | C4 A3 C4 F4 C4 A3 C4 F4 | C4 G3 C4 E4 C4 G3 C4 E4 | "
            + "D4 A3 D4 F4 D4 A3 D4 F4 | D4 Bb3 D4 F4 D4 Bb3 D4 F4 | D4 Bb3 D4 G4 C#4 A3 C#4 E4 | D4 A3 D4 F4 D4 A3 D4 F4", -0.5f)
        .Play(16..24, Brass, 0.34f, Theme, 0.1f)
        .Drum(0..24, Snare, 0.18f, March, 0.2f)
        .Drum(0..24, Tom, 0.34f, "X.....o.x....... | X.....o.x...o.x.")
        .Drum(16..24, Kick, 0.36f, "X...x...X...x...")
        .Drum(0..24, Cymbal, 0.1f, "X|.|.|.|.|.|.|.", -0.3f));

    /// <summary>Dust and guitars.</summary>
    public static AudioClip Level1 { get; } = Song.Clip(nameof(Level1), 122, 24, loops: true, song => song
        .Play(0..24, Bass, 0.3f, "E2 E2 . E2 E2 . G2 E2 | E2 E2 . E2 E2 . D2 E2 | F2 F2 . F2 F2 . A2 F2 | D2 D2 . D2 F2 . E2 D2")
        .Play(0..24, Strings, 0.07f, "E3+G3+B3 | E3+G3+B3 | F3+A3+C4 | D3+F3+A3", -0.35f)
        .Play(0..24, Guitar, 0.1f, ". . E3+B3 . . E3+B3 . . | . . E3+B3 . . E3+B3 . . | . . F3+C4 . . F3+C4 . . | . . D3+A3 . . D3+A3 . .", 0.5f)
        .Play(4..12, Guitar, 0.36f, "E4 - - B4 - - A4 B4 | G4 - E4 - - - . . | F4 - - C5 - - B4 C5 | A4 - F4 - - - . . | "
            + "E4 - - B4 - - D5 E5 | D5 - B4 - G4 - B4 - | C5 - A4 - F4 - A4 - | F4 - - - D4 - - -", -0.1f)
        .Play(16..24, Brass, 0.3f, "E4 - B4 - - - - - | A4 B4 G4 - E4 - - - | F4 - C5 - - - - - | D5 C5 A4 - F4 - - - | "
            + "E5 - - - B4 - - - | D5 - B4 - G4 - B4 - | C5 - - A4 F4 - A4 - | A4 - F4 - - - . .")
        .Drum(0..24, Kick, 0.44f, "X.....x.X....... | X.....x.X..x....")
        .Drum(0..24, Snare, 0.25f, "....X..o....X... | ....X..o....X..o | ....X..o....X... | ....X..o..o.XoxX", 0.1f)
        .Drum(0..24, Shaker, 0.08f, "XoxoXoxoXoxoXoxo", -0.4f)
        .Drum(12..16, Tom, 0.36f, "X..x..x.X..x.xx.")
        .Drum(0..24, Cymbal, 0.1f, "X|.|.|.|.|.|.|.", 0.3f));

    /// <summary>Wood and skins.</summary>
    public static AudioClip Level2 { get; } = Song.Clip(nameof(Level2), 112, 24, loops: true, song => song
        .Play(0..24, Bass, 0.3f, "A1 - . A1 . C2 E2 . | A1 - . A1 . G2 E2 . | F2 - . F2 . C2 F2 . | G2 - . G2 . D2 E2 .")
        .Play(0..24, Marimba, 0.17f, "A3 . E4 A4 . E4 C4 . A3 . E4 A4 . G4 E4 . | A3 . E4 A4 . E4 C4 . A3 . E4 C5 . A4 E4 . | "
            + "F3 . C4 F4 . C4 A3 . F3 . C4 A4 . F4 C4 . | G3 . D4 G4 . D4 B3 . G3 . D4 B4 . G4 E4 .", -0.45f)
        .Play(8..24, Strings, 0.07f, "A3+C4+E4 | A3+C4+E4 | A3+C4+F4 | B3+D4+G4", 0.4f)
        .Play(4..12, Flute, 0.25f, "A4 - - E5 - - D5 E5 | G5 - E5 - - - . . | F5 - E5 C5 A4 - C5 - | D5 - - - - - . . | "
            + "A4 - - E5 - - G5 A5 | C6 - A5 - E5 - - - | F5 - A5 - F5 E5 C5 - | B4 - D5 - B4 - . .", 0.15f)
        .Play(16..24, Brass, 0.28f, "A3 - . A3 E4 - - - | . . G4 E4 A4 - - - | A4 - . F4 C4 - F4 - | G4 - - - D4 - - - | "
            + "A3 - . A3 E4 - - - | . . G4 A4 C5 - - - | C5 - A4 - F4 - A4 - | B4 - G4 - E4 - . .")
        .Drum(0..24, Tom, 0.42f, "X..x..x...x.x... | X..x..x...x.x.xo")
        .Drum(0..24, Bongo, 0.18f, "..xo.x.oX.o..xo. | ..xo.x.oX.oxoxox", 0.5f)
        .Drum(0..24, Shaker, 0.08f, "xoXoxoXoxoXoxoXo", -0.3f)
        .Drum(12..24, Snare, 0.22f, "....X.......X..o")
        .Drum(12..24, Kick, 0.34f, "X.......X.x....."));

    /// <summary>Ice and iron.</summary>
    public static AudioClip Level3 { get; } = Song.Clip(nameof(Level3), 126, 24, loops: true, song => song
        .Play(0..24, Bass, 0.29f, "C2 C2 C2 C2 C2 C2 C2 Eb2 | Ab1 Ab1 Ab1 Ab1 Ab1 Ab1 Ab1 C2 | F2 F2 F2 F2 F2 F2 F2 Ab2 | G2 G2 G2 G2 G1 G1 B1 D2")
        .Play(0..24, Spiccato, 0.15f, "C4 C4 G4 C4 C4 G4 C4 C4 Eb4 C4 C4 G4 C4 C4 D4 Eb4 | C4 C4 Ab4 C4 C4 Ab4 C4 C4 Eb4 C4 C4 Ab4 C4 C4 D4 Eb4 | "
            + "C4 C4 Ab4 C4 C4 Ab4 C4 C4 F4 C4 C4 Ab4 C4 C4 Eb4 F4 | B3 B3 G4 B3 B3 G4 B3 B3 D4 B3 B3 G4 B3 B3 F4 D4", -0.4f)
        .Play(4..12, Horn, 0.34f, "C4 - G4 - | Ab4 - - G4 | F4 - Ab4 C5 | B4 - G4 - | C5 - G4 - | Eb5 - - C5 | Ab4 - F4 Ab4 | G4 - - .", 0.2f)
        .Play(12..16, Bell, 0.18f, "G5 . Eb5 C5 | Ab5 . Eb5 C5 | Ab5 . F5 C5 | G5 D5 B4 .", 0.4f)
        .Play(16..24, Brass, 0.2f, "C4+G4 - - C4+G4 Eb4+C5 - - - | Eb4+C5 - - Eb4+Bb4 C4+Ab4 - - - | "
            + "C4+F4 - - F4+Ab4 Ab4+C5 - F4+D5 - | G4+D5 - - - D4+B4 - - -", 0.1f)
        .Play(12..24, Strings, 0.07f, "C3+G3+Eb4 | C3+Ab3+Eb4 | C3+Ab3+F4 | B2+G3+D4", 0.4f)
        .Drum(0..24, Kick, 0.42f, "X...x...X...x... | X...x...X...x.x.")
        .Drum(4..24, Snare, 0.24f, "....X..o.o..X... | ....X..o.o..Xoxx")
        .Drum(0..24, Hat, 0.07f, "o.X.o.X.o.X.o.Xo", 0.4f)
        .Drum(0..24, Anvil, 0.08f, "................ | ............X...", -0.5f)
        .Drum(0..24, Cymbal, 0.1f, "X|.|.|.", 0.3f));

    /// <summary>
    /// Five rounds of a four-bar pattern, which is why it is 20 bars long where the other loops
    /// have 24. The first round has no tune; the bell then leads for two rounds and the organ for
    /// the last two. The organ also plays the quiet chords throughout, so a change to that
    /// instrument alters both parts. The Ab against D gives the tune its uneasy sound.
    /// </summary>
    public static AudioClip Zombie { get; } = Song.Clip(nameof(Zombie), 104, 20, loops: true, song => song
        .Play(0..20, Bass, 0.3f, "D2 . D2 . Eb2 . D2 Ab1 | D2 . D2 . F2 . Eb2 D2 | Bb1 . Bb1 . Db2 . Bb1 F2 | A1 . A1 . Bb1 . A1 C#2")
        .Play(0..20, Organ, 0.07f, "D3+F3+A3 | D3+F3+Ab3 | Db3+F3+Bb3 | C#3+E3+Bb3", -0.3f)
        .Play(4..12, Bell, 0.22f, "D5 . A5 . Ab5 . F5 . | D5 . . . Ab4 . . . | Bb4 . F5 . E5 . Db5 . | C#5 . . . A4 . . .", 0.4f)
        .Play(12..20, Organ, 0.22f, "D4 - - A4 Ab4 - F4 - | D5 - - - Ab4 - - - | Bb4 - - F5 E5 - Db5 - | C#5 - Bb4 - A4 - - -", 0.2f)
        .Drum(0..20, Kick, 0.46f, "X.x.....X.x.....")
        .Drum(4..20, Snare, 0.22f, "....X.......X... | ....X.......X.ox")
        .Drum(8..20, Tom, 0.26f, "................ | ..........x.x.xX", -0.2f)
        .Drum(0..20, Hat, 0.06f, "x.ox.ox.x.ox.ox.", 0.4f));

    /// <summary>
    /// The theme once through, without a loop. The parts end at bar 8 of 9, which leaves a bar for
    /// the last notes to die away. The snare's span, 2 to 7, is five bars, so the two-bar march
    /// breaks off after its first bar in the third round.
    /// </summary>
    public static AudioClip Intro { get; } = Song.Clip(nameof(Intro), 100, 9, loops: false, song => song
        .Play(0..8, Strings, 0.13f, ThemeChords, -0.3f)
        .Play(0..8, Horn, 0.36f, Theme, 0.15f)
        .Play(0..8, Bass, 0.2f, "D2 | Bb1 | F2 | C2 | D2 | Bb1 | G1 A1 | D2")
        .Drum(0..8, Tom, 0.45f, "X.....o.x.......")
        .Drum(2..7, Snare, 0.16f, March, 0.2f)
        .Drum(0..8, Cymbal, 0.14f, "X|.|.|.|.|.|.|X"));

    /// <summary>
    /// Takes only the march from the shared strings; the brass has a tune of its own. It stands in
    /// D major, with F# where the theme has F, and climbs through B flat and C to the closing D
    /// chord. The snare adds three bars to the march's two to fill the five, and the stroke that
    /// opens the added text starts the third bar.
    /// </summary>
    public static AudioClip Win { get; } = Song.Clip(nameof(Win), 116, 6, loops: false, song => song
        .Play(0..5, Brass, 0.36f, "D4 - D4 D4 A4 - - - | B4 - A4 G4 A4 - - - | Bb4 - - Bb4 C5 - - C5 | D5 | F#4+A4+D5")
        .Play(0..5, Strings, 0.13f, "D3+F#3+A3 | D3+G3+B3 D3+F#3+A3 | D3+F3+Bb3 E3+G3+C4 | D3+F#3+A3+D4 | D3+F#3+A3+D4", -0.3f)
        .Play(0..5, Bass, 0.28f, "D2 D2 D2 D2 | G2 G2 D2 D2 | Bb1 Bb1 C2 C2 | D2 | D2")
        .Drum(0..5, Snare, 0.24f, March + "| X.ooX.ooXoxoXxxx | X.......ooooxxxx | X", 0.2f)
        .Drum(0..5, Tom, 0.45f, "X.x.|X.x.|XxXx|X|X")
        .Drum(0..5, Cymbal, 0.18f, "X|.|.|X|X"));

    /// <summary>
    /// The last bar of each tuned part is a single mark, so the final D minor sounds for a whole
    /// bar. The snare stops a bar earlier and leaves the ending to the others. The fourth bar is
    /// empty, for the sound to fade.
    /// </summary>
    public static AudioClip Lose { get; } = Song.Clip(nameof(Lose), 76, 4, loops: false, song => song
        .Play(0..3, Horn, 0.36f, "A4 - - A4 F4 - D4 - | G4 - F4 - E4 - C#4 - | D4")
        .Play(0..3, Strings, 0.14f, "D3+F3+A3 | D3+G3+Bb3 C#3+E3+A3 | D3+F3+A3", -0.3f)
        .Play(0..3, Bass, 0.22f, "D2 | G1 A1 | D2")
        .Drum(0..3, Tom, 0.42f, "X...x... | X...x..o | X")
        .Drum(0..2, Snare, 0.12f, "x.....oox.....oo", 0.2f));

    /// <summary>
    /// Only the level tracks are found by path. The other clips are read straight from their
    /// properties, as the chapter intro does with Intro.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        // The level tracks are built alike: 24 bars looped over four-bar harmony, with the opening
        // four bars free of melody. One lead plays bars 4 to 12 and the brass takes over from 16
        // to the end. The path comes from LevelMusic, so the enum value here decides which level
        // track is fetched under it.
        catalog.Add(LevelMusic.TrackPath(LevelMusic.AudioClipName.Music01), () => Level1);
        catalog.Add(LevelMusic.TrackPath(LevelMusic.AudioClipName.Music02), () => Level2);
        catalog.Add(LevelMusic.TrackPath(LevelMusic.AudioClipName.Music03), () => Level3);
    }
}
