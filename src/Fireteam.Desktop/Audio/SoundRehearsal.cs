namespace Fireteam.Desktop;

/// <summary>
/// Synthesises the sounds in the background while the game starts, so that none is late the first time it is played.
/// </summary>
internal static class SoundRehearsal
{
    // A level's music takes much memory and fades in anyway, so it is left until it is asked for.
    private static readonly Lazy<AudioClip[]> Rehearsed = new(() =>
    [
        Music.Menu,
        .. typeof(Sounds).GetProperties().SelectMany(property => property.GetValue(null) switch
        {
            AudioClip one => [one],
            IEnumerable<AudioClip> takes => takes,
            _ => [],
        }),
        Music.Win,
        Music.Lose,
    ]);

    public static void Start() => new Thread(MakeAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void MakeAll()
    {
        foreach (var clip in Rehearsed.Value)
            _ = clip.Samples;
    }
}
