namespace Fireteam.Desktop;

/// <summary>
/// Synthesises the sounds in the background while the game starts, so that none is late the first time it is played.
/// </summary>
internal static class SoundRehearsal
{
    public static void Start() => new Thread(MakeAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    // A level's music takes much memory and fades in anyway, so it is left until it is asked for.
    private static void MakeAll()
    {
        var sounds = typeof(Sounds).GetProperties().SelectMany(property => property.GetValue(null) switch
        {
            AudioClip one => [one],
            IEnumerable<AudioClip> takes => takes,
            _ => [],
        });
        foreach (var clip in sounds.Prepend(Music.Menu).Append(Music.Win).Append(Music.Lose))
            _ = clip.Samples;
    }
}
