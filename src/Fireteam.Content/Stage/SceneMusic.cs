/*
 * Makes each tune's template on first use and hands out that same one afterwards: an audio source
 * paired with the agent component that goes with it.
 */
namespace Fireteam.Content;

/// <summary>The music objects that outlive their scene.</summary>
public static class SceneMusic
{
    public static Template Win => field ??= Ending("LevelEndWinAudio", Music.Win);

    public static Template Lose => field ??= Ending("LevelEndLoseAudio", Music.Lose);

    public static Template Overrun => field ??= Ending("ZombieLoseAudio", Sounds.ZombieDefeat);

    public static Template Menu => field ??= new("MenuMusic", music =>
    {
        music.Tag = Tags.MenuMusic;
        music.With(new AudioSource { Clip = Music.Menu, Loops = true, Volume = 0.8f }, new MenuMusicAgent());
    });

    /// <summary>
    /// An ending sounds from the moment it is created and is not set to loop, unlike the menu tune.
    /// </summary>
    private static Template Ending(string name, AudioClip clip) => new(name, music =>
    {
        music.Tag = Tags.LevelEndMusic;
        music.With(new AudioSource { Clip = clip, PlaysOnCreate = true, Volume = 0.85f }, new LevelEndAudioAgent());
    });
}
