using System.Runtime.CompilerServices;

namespace Fireteam.Game;

/// <summary>Sounds that follow the player's effect volume. Everything here lets a missing clip or source pass.</summary>
public static class EffectSounds
{
    private static readonly ConditionalWeakTable<AudioSource, StrongBox<float>> OwnVolumes = [];

    /// <summary>Sets a source to its own volume times the effect volume, now and whenever the player changes that.</summary>
    public static void SetEffectVolume(this AudioSource source, float ownVolume)
    {
        OwnVolumes.GetOrCreateValue(source).Value = ownVolume;
        source.Volume = ownVolume * GameSettings.audioEffectVolume;
    }

    /// <summary>Notes how loud these sources are now, whoever set them, so that they can come back from silence.</summary>
    public static void RememberVolumes(IEnumerable<AudioSource> sources)
    {
        foreach (var source in sources.Where(source => source.Exists() && GameSettings.audioEffectVolume > 0))
            source.SetEffectVolume(source.Volume / GameSettings.audioEffectVolume);
    }

    /// <summary>Passes a changed effect volume on to engines, rotors and whatever else is already sounding.</summary>
    public static void FollowEffectVolume()
    {
        foreach (var (source, ownVolume) in OwnVolumes)
            source.OrNull()?.Volume = ownVolume.Value * GameSettings.audioEffectVolume;
    }

    /// <summary>Plays a clip once, equally loud wherever the squad is.</summary>
    public static void PlayOnce(AudioClip? clip, float volume = 1) =>
        Audio.PlayOnce(clip, volume * GameSettings.audioEffectVolume);

    /// <summary>Multiplies the source's volume by the effect volume, and returns the volume it had.</summary>
    public static float ScaleByEffectVolume(this AudioSource? source)
    {
        if (!source.Exists())
            return 0;

        var original = source.Volume;
        source.SetEffectVolume(original);
        return original;
    }

    /// <summary>Plays the source at its original volume times the current effect volume.</summary>
    public static void PlayEffect(this AudioSource? source, float originalVolume)
    {
        if (!source.Exists())
            return;

        source.SetEffectVolume(originalVolume);
        source.Play();
    }

    /// <summary>Plays a source that sounds only once in its life, at its own volume times the effect volume.</summary>
    public static void PlayEffect(this AudioSource? source) => source.PlayEffect(source?.Volume ?? 0);
}
