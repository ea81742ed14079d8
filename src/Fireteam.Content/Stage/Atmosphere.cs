namespace Fireteam.Content;

/// <summary>A level's music, ambient sound, weather and fog, by its part of the world and its time of day.</summary>
internal static class Atmosphere
{
    private const float AmbienceVolume = 0.55f;

    public static void Add(LevelBuild level)
    {
        // The rules choose a campaign level's track, and keep this one for the zombie levels.
        level.AddTagged(Tags.LevelMusic)
            .With(new AudioSource { Clip = Music.Zombie, Loops = true, Volume = 0 }, new LevelMusic());

        var (ambience, weather) = Of(level);
        level.AddTagged(Tags.Ambient)
            .Add(new AudioSource { Clip = ambience, Loops = true, PlaysOnCreate = true, Volume = AmbienceVolume });
        if (level.File["weather"]?.Flag ?? true)
            level.Camera.AddChild(weather.Build());
    }

    public static LevelSettings.FogType FogOf(LevelBuild level) =>
        level.File["fog"]?.Choice<LevelSettings.FogType>() ?? level switch
        {
            { IsNight: true } => LevelSettings.FogType.Night,
            { Theme.IsSnowy: true } => LevelSettings.FogType.DaySnow,
            _ => level.Theme == Theme.Jungle ? LevelSettings.FogType.DayLush : LevelSettings.FogType.DayDesert,
        };

    private static (AudioClip Ambience, Template Weather) Of(LevelBuild level) => level switch
    {
        { Theme.IsSnowy: true } => (Sounds.SnowAmbience, Effects.Snowfall),
        _ when level.Theme == Theme.Works => (Sounds.WorksAmbience, Effects.Ashfall),
        { IsNight: true } => (Sounds.NightAmbience, Effects.Fireflies),
        _ when level.Theme == Theme.Jungle => (Sounds.JungleAmbience, Effects.FallingLeaves),
        _ => (Sounds.DesertAmbience, Effects.DesertWind),
    };
}
