/*
 * Holds the current sound volumes next to their default and muted presets. Muting and restoring
 * copy a preset over the current value, so a volume set in between is not remembered.
 */
namespace Fireteam.Game;

public static partial class GameSettings
{
    private const float VolumeTolerance = 1e-6f;

    public static float audioEffectVolume = 0.7f;
    public static float audioMusicVolume = 1;
    public static float audioMusicVolumeInGameMenu = 0.4f;
    public static float defaultAudioEffectVolume = 0.7f;
    public static float defaultAudioMusicVolume = 1;
    public static float defaultAudioMusicVolumeInGameMenu = 0.4f;
    public static float mutedAudioEffectVolume = 0;
    public static float mutedAudioMusicVolume = 0;
    public static float mutedAudioMusicVolumeInGameMenu = 0;

    public static void MuteAudioEffects() => audioEffectVolume = mutedAudioEffectVolume;

    public static void SetAudioEffectsVolumeToDefault() => audioEffectVolume = defaultAudioEffectVolume;

    /// <summary>
    /// Both music volumes change together, here and in SetMusicVolumeToDefault, which lets
    /// IsMusicMuted test just one of them.
    /// </summary>
    public static void MuteMusic()
    {
        audioMusicVolume = mutedAudioMusicVolume;
        audioMusicVolumeInGameMenu = mutedAudioMusicVolumeInGameMenu;
    }

    public static void SetMusicVolumeToDefault()
    {
        audioMusicVolume = defaultAudioMusicVolume;
        audioMusicVolumeInGameMenu = defaultAudioMusicVolumeInGameMenu;
    }

    /// <summary>
    /// Compares with the muted preset and not with zero, so it still holds if that preset is
    /// changed.
    /// </summary>
    public static bool AreAudioEffectsMuted() => MathF.Abs(audioEffectVolume - mutedAudioEffectVolume) < VolumeTolerance;

    public static bool IsMusicMuted() => MathF.Abs(audioMusicVolume - mutedAudioMusicVolume) < VolumeTolerance;
}
